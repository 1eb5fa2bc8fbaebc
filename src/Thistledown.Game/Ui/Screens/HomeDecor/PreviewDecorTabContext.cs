/*
 * Holds the kinds of decoration for one area and shows one of them at a time. Buttons and groups
 * are parallel lists: the button at an index switches to the group at that index, through
 * OnTabSelected. Both lists must keep the same length and order.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.HomeDecor;

/// <summary>The yard's or the room's part of the catalogue, with one of its kinds showing.</summary>
public sealed class PreviewDecorTabContext : BaseTabContext
{
    public PreviewDecorTabContext(string id, IReadOnlyList<DecorGroupTabContext> groups, ItemUtils itemUtils)
    {
        Id = id;
        DecorTabs.Reset(groups);
        // The group's id leads to its icon and its text: "Lamps" would give "LampsTabIcon" and
        // "LampsKey".
        TabButtons.Reset(groups.Select((group, index) =>
            new PreviewDecorTabButtonContext(itemUtils.GetSpriteById($"{group.Id}TabIcon"), group.Id + "Key")
            {
                OnClickAction = () => OnTabSelected(index),
            }));
        // Shows the first kind from the start. With no groups the loop has nothing to do.
        OnTabSelected(0);
    }

    public override string Id { get; }
    public override string? DefaultTabId => null;

    public BoundCollection<PreviewDecorTabButtonContext> TabButtons { get; } = [];
    public BoundCollection<DecorGroupTabContext> DecorTabs { get; } = [];

    protected override void OnOpened()
    {
        // Opens the hidden groups too, since switching kinds just flips flags and would not load
        // their icons.
        foreach (var group in DecorTabs)
            group.Open(null);
    }

    private void OnTabSelected(int index)
    {
        // With three kinds and index 1, the buttons become true, false, true and the groups false,
        // true, false.
        for (var i = 0; i < DecorTabs.Count; i++)
            (TabButtons[i].Enabled.Value, DecorTabs[i].Enabled.Value) = (i != index, i == index);
    }
}

/// <summary>The button of one kind of decoration.</summary>
public sealed class PreviewDecorTabButtonContext(Sprite? icon, string categoryKey) : DataContext
{
    private const float DimmedAlpha = 139 / 255f;

    public Sprite? Icon => icon;
    public string CategoryKey => categoryKey;

    /// <summary>Its kind is not the one showing, so a click would switch to it.</summary>
    public Property<bool> Enabled { get; } = new(true);

    /// <summary>
    /// The kind now showing is drawn at full strength and the others at about 55 percent, 139 /
    /// 255.
    /// </summary>
    public IBindable<Color> Color => Enabled.Select(enabled => new Color(1, 1, 1, enabled ? DimmedAlpha : 1));

    public Action? OnClickAction { get; init; }

    public void OnClickCommand() => OnClickAction?.Invoke();
}
