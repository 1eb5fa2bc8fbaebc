/*
 * Builds the widgets of the heads-up display and binds them to a GameGuiContext. BuildView puts
 * the meters, buttons and joystick in one stack that UiHidden hides, and keeps the trash slider
 * and the notices outside it, so that they can show while the rest is gone. Buttons either call a
 * command of the context or raise an input action. Three widgets are handed back to the context,
 * which adds to them or animates them: the notice panel, the pool for idle notices and the column
 * of decorating buttons.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Hud;

public sealed class GameGuiContextHolder() : InjectableContextHolder<GameGuiContext>(UiLayer.Hud)
{
    private const float Edge = 40;
    private const float MenuButtonSize = 136;
    private const float ToolButtonSize = 104;
    private const float ActionButtonSize = 224;

    // Centred on the hedgehog, so that notices rise from its back.
    private const float NoticeRoom = 560;

    // The world's keys steer and pick up, so the focus never comes here: each button has a key of its own instead.
    protected override Widget BuildView(GameGuiContext hud) =>
        Overlay(hud,
            Stack(
                LevelMeter(hud).At(Anchor.TopLeft, 24, 16).VisibleWhen(hud.OtherEnabled),
                Purse(hud).At(Anchor.TopRight, Edge, 40).VisibleWhen(hud.CurrencyEnabled).EnabledWhen(hud.MenusEnabled),
                Tools(hud).At(Anchor.TopLeft, Edge, 176).EnabledWhen(hud.MenusEnabled),
                Menu(hud).At(Anchor.TopRight, Edge, 160).EnabledWhen(hud.MenusEnabled),
                new Joystick().At(Anchor.BottomLeft, Edge, Edge).VisibleWhen(hud.JoystickEnabled),
                Actions(hud).At(Anchor.BottomRight, 72, 88)).HiddenWhen(hud.UiHidden),
            TrashSlider(hud).VisibleWhen(hud.RemoveTrashSliderEnabled),
            Stack().High(NoticeRoom).At(Anchor.AlongBottom).With(panel => hud.ItemNotificationsPanel = panel),
            new Widget { Visible = false }.With(pool => hud.PoolRoot = pool)).With(view => view.SkipsFocus = true);

    /// <summary>
    /// The badge is 136 wide and lies over the left end of the pill. The pill starts at 72 and its
    /// padding adds 64, so the bar itself begins at 136, just where the badge ends, and no progress
    /// is hidden behind it.
    /// </summary>
    private static Widget LevelMeter(GameGuiContext hud) =>
        Stack(
            Pill(Bar(hud.LevelProgress, UiColors.Blue)).Padded(new Insets(64, 0, 16, 6))
                .Sized(360, 72).At(Anchor.Left).Margins(left: 72),
            Icon(Icons.LevelBadge, 136).At(Anchor.Left)
                .Overlaid(OutlinedTitle(Text.Plain(hud.Level)).Lines(1).Margins(28, 0, 28, 6)));

    private static LinearLayout Purse(GameGuiContext hud)
    {
        // Every counter raises the same action, so the click does not tell which currency it was
        // made on.
        static Button Counter(CurrencyType currency, IBindable<int> amount) =>
            CurrencyPill(currency, amount).Raises(InputActionId.CurrencyClick);

        return Row(
            Counter(CurrencyType.Coins, hud.CointsAmount),
            Counter(CurrencyType.Dust, hud.DustAmount),
            Counter(CurrencyType.Gems, hud.GemsAmount)).Spaced(24);
    }

    private static LinearLayout Tools(GameGuiContext hud)
    {
        static Button Tool(string name, Sprite icon, Key key) => RoundButton(icon, size: ToolButtonSize).Named(name).WithKey(key);

        // B serves both the yard and the room. One shows when IsOutside is true and the other when
        // it is false, so the key has one visible button at a time. The column around them also
        // needs IsHome and OtherEnabled, and goes to the context so that it can pop when the
        // region changes.
        return Column(
            Tool(HudControls.Help, Icons.Help, Key.H).Calls(hud.OpenWikiCommand).VisibleWhen(hud.HelpEnabled),
            Tool(HudControls.Feedback, Icons.Letter, Key.F).Calls(hud.OpenFeedbackCommand).VisibleWhen(hud.OtherEnabled),
            Column(
                Tool(HudControls.DecorateYard, Icons.DecorateYard, Key.B)
                    .Raises(InputActionId.OpenOutsideDecorWindow).VisibleWhen(hud.IsOutside),
                Tool(HudControls.DecorateLandscape, Icons.DecorateLandscape, Key.L)
                    .Raises(InputActionId.OpenLandscapeDecorWindow).VisibleWhen(hud.IsOutside),
                Tool(HudControls.DecorateRoom, Icons.DecorateRoom, Key.B)
                    .Raises(InputActionId.OpenInsideDecorWindow).HiddenWhen(hud.IsOutside))
                .VisibleWhen(hud.IsHome.And(hud.OtherEnabled)).With(buttons => hud.DecorBtnLayout = buttons));
    }

    // A locked button keeps its place, so that the others do not move when the tutorial reveals it.
    private static LinearLayout Menu(GameGuiContext hud)
    {
        static Button Entry(string name, Sprite icon, int action, Key key) =>
            RoundButton(icon, size: MenuButtonSize).Named(name).Raises(action).WithKey(key);

        // The visibility is set on the entry but the size on the stack around it, so a hidden
        // entry still takes up 136 by 136.
        static Widget Slot(Widget entry, IBindable<bool> isUnlocked) =>
            Stack(entry.BouncingIn().VisibleWhen(isUnlocked)).Sized(MenuButtonSize);

        // The tick lies on the button rather than on its slot, so it is hidden along with a locked
        // button.
        var orders = Entry(HudControls.Orders, Icons.Clipboard, InputActionId.OpenOrders, Key.O)
            .Overlaid(TickBadge(56).At(Anchor.TopLeft, -8, -8).Pulsing(0.1f).VisibleWhen(hud.HasCompletedOrders));
        var player = Entry(HudControls.PlayerWindow, Icons.Paw, InputActionId.OpenPlayerWindow, Key.Tab)
            .Overlaid(AlertBadge().VisibleWhen(hud.IsRewardWaiting));

        // The notices hang on the slots, which stay visible while their buttons are locked. Each
        // condition therefore has to include the unlock flag itself, or a notice could point at an
        // empty place.
        var isOrderNews = hud.ShowNewCompletedOrderNotification.And(hud.OrdersEnabled);
        // IsRewardWaiting follows the claiming of rewards, so the notice goes before its 12
        // seconds are over if the last reward is claimed.
        var isLevelNews = hud.ShowLevelNotice.And(hud.IsRewardWaiting).And(hud.PlayerMenuEnabled);

        return Column(
            Slot(orders, hud.OrdersEnabled).Overlaid(MenuNotice(UiColors.Green, "OrderIsReady", isOrderNews)),
            Slot(Entry(HudControls.Map, Icons.Map, InputActionId.OpenMap, Key.M), hud.MapEnabled),
            Slot(player, hud.PlayerMenuEnabled).Overlaid(MenuNotice(UiColors.Thistle, "NewLevel", isLevelNews)))
            .Spaced(32);
    }

    /// <summary>
    /// The right margin is the button's 136 plus a gap of 24, which puts the notice to the left of
    /// its button. The pivot in the middle of the right edge makes it grow out from the button's
    /// side instead of from its own centre.
    /// </summary>
    private static Widget MenuNotice(Color color, Text text, IBindable<bool> isShown) =>
        Notice(color, text)
            .Padded(new Insets(24, 0, 24, 10)).Sized(336, 80).At(Anchor.Right).Margins(right: MenuButtonSize + 24)
            .With(notice => notice.Pivot = new(1, 0.5f)).BouncingIn().FadesWith(isShown, PopSeconds);

    // When two show at once they share their keys, and the one in the corner answers.
    private static LinearLayout Actions(GameGuiContext hud)
    {
        // The name serves twice, as the control's name and as its caption, so changing the
        // constant in HudControls changes both. The caption is 224 + 48 = 272 wide, so it may
        // stick out past the button.
        static Button Action(string name, Sprite icon, Color color, IBindable<bool> isOffered) =>
            RoundButton(icon, size: ActionButtonSize, color: color).Named(name).WithKey(Key.E, Key.Space)
                .Overlaid(Outlined(name).FontSize(32).Lines(1).Sized(ActionButtonSize + 48, 48).At(Anchor.Bottom, 0, -64))
                .BouncingIn().VisibleWhen(isOffered);

        // The order decides which button is in the corner: picking up comes last. Putting down is
        // offered when either of its two flags is true, and both cases raise the same action.
        return Row(
            Action(HudControls.ClearTrash, Icons.Broom, UiColors.Thistle, hud.RemoveTrashButtonEnabled)
                .Calls(hud.RemoveTrashCommand),
            Action(HudControls.PutDown, Icons.PutDown, UiColors.Blue, hud.PutDownBtnEnabled.Or(hud.PutInInventoryBtnEnabled))
                .Raises(InputActionId.PutDownItem),
            Action(HudControls.PickUp, Icons.PickUp, UiColors.Green, hud.PickUpBtnEnabled).Raises(InputActionId.PickUpItem))
            .Spaced(48);
    }

    /// <summary>
    /// The bar follows the progress from 0 to 1 that the context's routine sets each frame.
    /// BuildView binds when the whole column shows.
    /// </summary>
    private static LinearLayout TrashSlider(GameGuiContext hud) =>
        Column(
            Icon(Icons.Broom, 160).Rocking(22, speed: 14, lean: -15),
            Pill(Bar(hud.RemoveTrashSliderProgress)).Padded(new Insets(16, 0, 16, 6)).Sized(560, 80),
            Outlined("ClearingTrash"))
        .Spaced(8).At(Anchor.Top, 0, 160).BouncingIn();
}
