using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

public enum DecorationIconSize : uint
{
    Small = 0,
    Large = HomeDecorationTraits.WideCell,
}

public enum DecorationPlacementType : uint
{
    Single = 0,
    Multiple = HomeDecorationTraits.PlacedObject,
}

/// <summary>The rules of one kind of decoration. It changes the player's data; the window writes the file.</summary>
public abstract class DecorationTabController(IReadOnlyList<DecorationItem> catalogue)
{
    public abstract HomeDecorationType DecorationType { get; }

    /// <summary>Every item of this kind, owned or not.</summary>
    public IReadOnlyList<DecorationItem> Items => field ??= [.. catalogue.Where(item => item.Type == DecorationType)];

    public DecorationIconSize IconSize => DecorationType.HasWideCell() ? DecorationIconSize.Large : DecorationIconSize.Small;

    public Vector2 CellSize => IconSize == DecorationIconSize.Large ? new(383, 190) : new(190, 190);

    public DecorationPlacementType PlacementType =>
        DecorationType.IsPlacedObject() ? DecorationPlacementType.Multiple : DecorationPlacementType.Single;

    public virtual string? CurrentItemId => null;

    public abstract void ApplyItemWithId(string id);

    public virtual bool IsItemPlaced(string id) => false;

    public virtual void RemoveItemId(string id) { }
}

/// <summary>A kind of which one item is chosen at a time.</summary>
public abstract class SingleItemTabController(IReadOnlyList<DecorationItem> catalogue) : DecorationTabController(catalogue)
{
    /// <summary>Until one is chosen, the everyday look, which the catalogue lists first.</summary>
    public sealed override string? CurrentItemId => string.IsNullOrEmpty(CurrentItem) ? Items[0].Id : CurrentItem;

    protected abstract string? CurrentItem { get; }

    public sealed override void ApplyItemWithId(string id) => ApplyItem(id);

    protected abstract void ApplyItem(string id);
}

/// <summary>A kind whose items stand about the home, each at most once.</summary>
public abstract class MultipleItemTabController(Contexts contexts, IReadOnlyList<DecorationItem> catalogue)
    : DecorationTabController(catalogue)
{
    protected GameContext World => contexts.game;

    /// <summary>Keeps the place and the turn that the item's object has in the world.</summary>
    public sealed override void ApplyItemWithId(string id)
    {
        if (World.GetEntityWithId(id) is { } placed)
            ApplyItem(id, placed.position.Value, placed.rotation.Value.EulerAngles.Y);
    }

    public sealed override bool IsItemPlaced(string id) => IsPlaced(id);

    public sealed override void RemoveItemId(string id) => RemoveItem(id);

    protected abstract bool IsPlaced(string id);

    protected abstract void RemoveItem(string id);

    protected abstract void ApplyItem(string id, Vector3 position, float yaw);
}
