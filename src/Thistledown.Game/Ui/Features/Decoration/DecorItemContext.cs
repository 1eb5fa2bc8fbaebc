using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>The card of one decoration.</summary>
public sealed class DecorItemContext : DataContext
{
    public Property<Sprite?> Icon { get; } = new();
    public Property<string> Id { get; } = new("");
    public Property<bool> Interactible { get; } = new(true);
    public Property<bool> Selected { get; } = new();
    public Property<bool> Owned { get; } = new(true);
    public Property<bool> Placed { get; } = new();
    public Property<bool> IsNew { get; } = new();
    public Property<Color> RarityColor { get; } = new();
    public Property<string> RarityLocalizeKey { get; } = new("");
    public Property<Color> RarityLabelColor { get; } = new(Color.White);

    public int Index { get; init; }
    public Action<int>? OnItemSelected { get; init; }

    public static DecorItemContext For(DecorationItem item, int index, ColorSettings colors, Action<int> onSelected) => new()
    {
        Id = { Value = item.Id },
        RarityColor = { Value = colors.GetcolorForRarity(item.Rarity) },
        RarityLocalizeKey = { Value = item.Rarity.ToString() },
        Index = index,
        OnItemSelected = onSelected,
    };

    public void SelectItemCommand() => OnItemSelected?.Invoke(Index);
}
