/*
 * Builds two views over one DebugWindowContext: the debug window, a grid of shortcuts, and the
 * button that opens it. The button does not call the context but raises an input action, and the
 * dialog is likewise given an action to close by. The shortcuts differ: each hands its tile a
 * command that runs straight on the context.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Debugging.Window;

public sealed class DebugWindowConextHolder : InjectableContextHolder<DebugWindowContext>
{
    private const int SmallXp = 100;
    private const int LargeXp = 1000;

    /// <summary>
    /// The XP and safe tiles show the same constants that their commands use, so label and effect
    /// change together. The DebugEpicChest tile is right to call OpenCommonChestCommand, since that
    /// asks for an epic chest.
    /// </summary>
    protected override Widget BuildView(DebugWindowContext debug) =>
        Dialog(debug, "DebugTitle", close: InputActionId.CloseDebugWindow,
            Well(Grid(columns: 2,
                Shortcut(Icons.Gift, "DebugItems", debug.OpenMultipleItemsCommand),
                Shortcut(Icons.Video, "DebugChestShow", debug.OpenChestCommand),
                Shortcut(Icons.Chest, "DebugEpicChest", debug.OpenCommonChestCommand),
                Shortcut(Icons.Hats, "DebugStarterChest", debug.OpenCustomChestCommand),
                Shortcut(Icons.Experience, "DebugSmallXp", () => debug.IncreaseXpCommand(SmallXp), SmallXp),
                Shortcut(Icons.LevelBadge, "DebugLargeXp", () => debug.IncreaseXpCommand(LargeXp), LargeXp),
                Shortcut(Icons.Safe, "DebugSafe", debug.AddCoinsToSafeCommand, DebugWindowContext.SafeCoins),
                Shortcut(Icons.Clipboard, "DebugInput", debug.PrintInputCommand))).Wide(1360));

    /// <summary>
    /// One key serves as the title, the widget's name and, with "Note" added, the key of the small
    /// text: DebugSafe goes with DebugSafeNote. A new shortcut therefore needs both texts. The
    /// amount reaches every note, as 0 when none is given.
    /// </summary>
    private static Button Shortcut(Sprite icon, string key, Action command, int amount = 0) =>
        Tile(
            Row(
                Icon(icon, 96),
                Column(Choice(key).AlignLeft(), Note(Text.Key(key + "Note", Text.Plain(amount))).AlignLeft().Lines(1))
                    .Spaced(0).Grow()),
            command).Named(key).High(136);
}

/// <summary>The button that opens the debug window. It lies with the heads-up display, under every window.</summary>
public sealed class DebugWindowButtonHolder() : InjectableContextHolder<DebugWindowContext>(UiLayer.Hud)
{
    /// <summary>
    /// Its right margin mirrors the left margin of the console's opener at the same anchor, which
    /// keeps the two buttons apart.
    /// </summary>
    protected override Widget BuildView(DebugWindowContext debug) =>
        RoundButton(Icons.SettingsTab, size: 88, color: UiColors.Thistle).Named("DebugWindow")
            .Raises(InputActionId.OpenDebugWindow).WithKey(Key.F1).At(Anchor.Bottom).Margins(right: 120, bottom: 24)
            .VisibleWhen(debug.IsHudShown);
}
