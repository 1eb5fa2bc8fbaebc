using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>The button of one character who can be dressed.</summary>
public sealed class CharSelectionItemContext(SignalBus bus, PreviewCharDto character) : DataContext
{
    public string CharId => character.Id;
    public Sprite? Icon => character.Icon;

    /// <summary>The player goes by a translated word; the family by the names they were given.</summary>
    public bool HasKey => CharId == PreviewCharController.DefaultCharId;

    public string CharKey => HasKey ? character.Name : "";
    public string CharName => HasKey ? "" : character.Name;
    public Property<bool> IsSelected { get; } = new();

    public void OnCharSelectedCommand()
    {
        IsSelected.Value = true;
        bus.Fire(new PreviewCharSelectedSignal { CharId = CharId });
    }
}

/// <summary>The card of one wearable.</summary>
public sealed class DecorItemContext(SignalBus bus, DecorItemDto item, ColorSettings colors, AssetService assets)
    : ItemCardContext(item.Rarity, item.IconId, colors, assets)
{
    public string ItemId => item.Id;
    public int Price => item.Price.Amount;
    public Property<bool> IsSelected { get; } = new();
    public Property<bool> IsOwned { get; } = new();
    public Property<bool> IsWorn { get; } = new();
    public Widget? RectTransform { get; set; }

    public void OnSelected()
    {
        IsSelected.Value = true;
        bus.Fire(new DecorItemSelectedSignal { ItemId = ItemId });
    }
}

/// <summary>A card for a list of skins alone; the collection uses <see cref="DecorItemContext"/> for every kind.</summary>
public sealed class SkinItemContext(SignalBus bus, DecorItemDto skin, Sprite icon) : DataContext
{
    public string SkinId => skin.Id;
    public Sprite Icon => icon;
    public int Price => skin.Price.Amount;
    public Property<bool> IsSelected { get; } = new();

    public void OnSelected()
    {
        IsSelected.Value = true;
        bus.Fire(new SkinSelectedSignal { SkinId = SkinId });
    }
}
