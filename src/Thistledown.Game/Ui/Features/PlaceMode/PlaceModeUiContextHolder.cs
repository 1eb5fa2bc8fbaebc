/*
 * Builds the view of place mode: the label at the player, a header with the item's name, a back
 * button and the board of tools. Handlers that run on update turn held arrow keys into the
 * context's Nudge, and held turn buttons into started and ended commands. In return the context
 * moves the label through YouLabel, and its CanBePlaced switches the header's texts and enables
 * the Place button.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.PlaceMode;

public sealed class PlaceModeUiContextHolder : InjectableContextHolder<PlaceModeUiContext>
{
    private const float Edge = 32;

    // Nothing can be dragged while the tutorial points at Place, so the hint must not say so.
    [Inject] private readonly TutorialUiContext _tutorial = null!;

    protected override Widget BuildView(PlaceModeUiContext mode)
    {
        var tools = Tools(mode).At(Anchor.Bottom, Edge, Edge);
        var you = mode.YouLabel = Column(Icon(Icons.ArrowUp, 48), Tag("PlaceYou", UiColors.Blue).AtLeast(96).ClickThrough())
            .Spaced(0).At(Anchor.TopLeft);
        // The label follows the player and can run into the tools, so it turns transparent while
        // the two bounds overlap.
        you.Updated += _ => you.Opacity = you.CanvasBounds.IntersectsWith(tools.CanvasBounds) ? 0 : 1;

        var back = CloseButton().Named(DecorationControls.Back).Calls(mode.CancelCommand).At(Anchor.TopRight, Edge, Edge);
        // Its keys are all its own, for the arrows move the object rather than a focus.
        return Overlay(mode, you, Header(mode).At(Anchor.Top, Edge, Edge), back, tools).With(view => view.SkipsFocus = true);
    }

    /// <summary>
    /// The refusal depends on the spot alone, while the hint also needs the tutorial to be off;
    /// during the tutorial a good spot shows neither.
    /// </summary>
    private LinearLayout Header(PlaceModeUiContext mode) =>
        Column(
            Ribbon(Text.Key(mode.ItemId.Select(ItemUtils.NameKey))).At(Anchor.Center),
            Hint("PlaceHint").VisibleWhen(mode.CanBePlaced.And(_tutorial.IsEnabled.Not())),
            Refusal("PlaceRefused").HiddenWhen(mode.CanBePlaced)).Spaced(24);

    private static Panel Tools(PlaceModeUiContext mode)
    {
        // This button also carries the handler that reads the arrow keys, so Nudge is refreshed by
        // its updates.
        var left = TurnButton(Icons.RotateLeft, mode.OnRotateLeftStartedCommand, mode.OnRotateLeftEndedCommand, Key.A);
        var right = TurnButton(Icons.RotateRight, mode.OnRotateRightStartedCommand, mode.OnRotateRightEndedCommand, Key.D);
        // The arrows carry the object, as a drag does.
        left.Updated += _ => mode.Nudge = new(
            Held(left, Key.Right) - Held(left, Key.Left), Held(left, Key.Up) - Held(left, Key.Down));

        return Board(
            Row(
                Choice(DecorationControls.PutAway, Icons.PutAway, UiColors.Red, mode.DestroyObjectCommand).WithKey(Key.Delete),
                Row(
                    left.Named(DecorationControls.TurnLeft),
                    Note("PlaceTurnHint").Wide(224),
                    right.Named(DecorationControls.TurnRight)),
                Choice(DecorationControls.Place, Icons.TickLight, UiColors.Green, mode.PlaceObjectCommand)
                    .WithKey(Key.Enter, Key.E, Key.Space).EnabledWhen(mode.CanBePlaced)).Spaced(56))
            .Padded(new Insets(32, 24, 40, 32));
    }

    private static Button Choice(string caption, Sprite icon, Color color, Action command) =>
        IconButton(color, icon, caption, command).Sized(360, 112);

    /// <summary>
    /// As numbers, opposite keys subtract to 0: Right and Left held together give no sideways push.
    /// </summary>
    private static float Held(Control control, Key key) => control.IsKeyHeld(key) ? 1 : 0;

    private static Button TurnButton(Sprite icon, Action started, Action ended, Key key)
    {
        var button = RoundButton(icon, size: 112, color: UiColors.Blue).Overlaid(Keycap(key).At(Anchor.BottomRight, -12, -8));
        // Turns a state polled on each update into single events: started when it becomes true,
        // ended when it becomes false. Mouse and key count as one hold, so letting go of one while
        // the other is down does not end the turn.
        var isHeld = new Property<bool>();
        isHeld.Changed += () => (isHeld.Value ? started : ended)();
        button.Updated += _ => isHeld.Value = button.IsPressed || button.IsKeyHeld(key);
        return button;
    }
}
