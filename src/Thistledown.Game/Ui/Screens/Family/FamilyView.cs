/*
 * Builds the family tab as three cards in a row with a hint below. A card is locked, waiting or
 * taken, and Place derives these states from two bindings of the tab's context. The widgets for
 * all three states are created up front and bindings show or hide them, so a card changes state
 * without being rebuilt.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Family;

public static class FamilyView
{
    /// <summary>
    /// Shared by the bright and the faded portrait, so that one replaces the other without a jump.
    /// </summary>
    private const float PortraitSize = 360;

    private static readonly Color Rose = Color.Hex(0xF08BA4);
    private static readonly Color Faded = Color.White.WithAlpha(0.35f);

    public static Widget Build(FamilyTabContext tab) => Board(Column(
        Row(
            Place(new("Mate", Illustrations.MatePortrait, Rose, tab.MateLvl, tab.GetMateCommand),
                tab.MateAvailable, tab.MateExists, tab.MateName),
            Place(new("Child1", Illustrations.ChildPortrait, UiColors.Blue, tab.Child1Lvl, tab.GetChild1Command),
                tab.Child1Available, tab.Child1Exists, tab.Child1Name),
            Place(new("Child2", Illustrations.ChildPortrait, UiColors.Amber, tab.Child2Lvl, tab.GetChild2Command),
                tab.Child2Available, tab.Child2Exists, tab.Child2Name)).Spaced(32).Grow(),
        Well(Row(Icon(Icons.Heart, 56), Body("FamilyHint").Lines(1)))).Spaced(24));

    private static Widget Place(Slot slot, IBindable<bool> available, IBindable<bool> exists, IBindable<string> name)
    {
        // Someone already there outranks the level. With available false and exists true, the
        // place is neither locked nor waiting, so it shows as taken. With both false it is locked,
        // and with available true and exists false it is waiting.
        var (isLocked, isWaiting) = (available.Or(exists).Not(), available.And(exists.Not()));
        // The slot's name is part of the text keys: "Mate" gives "FamilyMateInvite" here and
        // "FamilyMate" for the title.
        var invite = PrimaryButton($"Family{slot.Name}Invite", slot.Invite).Wide(400);
        var needs = Row(Icon(Icons.LevelBadge, 64), Heading(Text.Key("FamilyUnlocksAt", Text.Plain(slot.Level))).Lines(1));
        // Exactly one of the three widgets in the bottom stack is visible at a time, since the
        // states exclude each other. The fixed height keeps the card from changing size between
        // them.
        return Card(isLocked.Select(locked => locked ? UiColors.Disabled : slot.Color), Column(
            Title($"Family{slot.Name}").Lines(1).Margins(top: 16),
            Stack(
                Rays(520, Color.White).VisibleWhen(exists),
                Icon(slot.Portrait, PortraitSize).Bobbing(6).VisibleWhen(exists),
                Icon(slot.Portrait, PortraitSize).With(image => image.Color = Faded).HiddenWhen(exists),
                Icon(Icons.Lock, 128).At(Anchor.BottomRight, 48, 40).VisibleWhen(isLocked),
                Icon(Icons.Heart, 128).At(Anchor.BottomRight, 48, 40).Pulsing().VisibleWhen(isWaiting)).Grow(),
            Stack(
                needs.VisibleWhen(isLocked),
                invite.At(Anchor.Center).VisibleWhen(isWaiting),
                Sheet(Title(Text.Plain(name)).Truncated()).VisibleWhen(exists)).High(112).Margins(16, 0, 16, 16))).Grow();
    }

    /// <summary>
    /// The parts of a place that stay fixed. What can change is passed to Place as bindings.
    /// </summary>
    private sealed record Slot(string Name, Sprite Portrait, Color Color, int Level, Action Invite);
}
