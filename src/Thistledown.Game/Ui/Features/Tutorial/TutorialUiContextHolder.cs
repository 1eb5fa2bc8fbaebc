/*
 * Builds the tutorial's overlay from the state in TutorialUiContext: a spotlight, a speech bubble,
 * a shield that blocks the pointer, a reminder for walks and a curtain for replays. Highlights
 * pairs flags with searches that find a control on the canvas, and BuildView hands the spotlight
 * the search whose flag is up. Clicks that the spotlight reports go back to the context as
 * commands. The names in the table must match those that the other windows give their widgets, or
 * the search finds nothing.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Framework.Theme;
using Thistledown.Game.Ui.Screens.Shop;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;
using Search = System.Func<Thistledown.Engine.Ui.UiCanvas, Thistledown.Engine.Ui.Widget?>;

namespace Thistledown.Game.Ui.Features.Tutorial;

public sealed class TutorialUiContextHolder() : InjectableContextHolder<TutorialUiContext>(UiLayer.Tutorial)
{
    /// <summary>The share of the usual dimming while there is something to admire, or somewhere to walk to.</summary>
    private const float LightDim = 0.4f;

    /// <summary>What the hedgehog says of the world, it says from above, so as not to hide it.</summary>
    private const float LiftOverWay = 356, LiftOverDecoration = 280;

    protected override Widget BuildView(TutorialUiContext tutorial)
    {
        // The four steps in which the player moves about. They share the highest lift, the light
        // dimming and the reminder.
        var isWalk = tutorial.StepJoystick.Or(tutorial.PickUpItem).Or(tutorial.DropItem).Or(tutorial.RunToDoor);
        // A walk is tested first, so the lift is 356 for a walk, 280 while an item is being placed
        // and 0 for other steps.
        var lift =
            isWalk.With(tutorial.PlaceDecorItem, (walks, places) => walks ? LiftOverWay : places ? LiftOverDecoration : 0);
        // Steps during which the scene behind the overlay matters: the spotlight's depth is 0.4
        // for them and 1 otherwise.
        var isWorthSeeing =
            isWalk.Or(tutorial.PlaceDecorItem).Or(tutorial.ClosePlayerWindow).Or(tutorial.CloseDecorWindow);
        var highlights = Highlights(tutorial);
        // The flags are read when AwaitsClick changes, so a step has to raise its own before that.
        // If no flag in the table is up, as in RunToDoor, Array.Find returns a default pair whose
        // Search is null, and the spotlight is given no target. The same happens once a step has
        // been answered.
        var spotlight = new Spotlight(OnHighlightClicked)
            .Bind(isWorthSeeing, (light, isLight) => light.Depth = isLight ? LightDim : 1)
            .Bind(tutorial.AwaitsClick, (light, awaits) =>
                light.PointAt(awaits ? Array.Find(highlights, each => each.Flag.Value).Search : null));

        // MsgAnim is down for a frame at the start of each step, which hides the bubble so that it
        // can appear again. A step with HideMessage keeps it hidden throughout.
        var isSpeaking = tutorial.AwaitsClick.And(tutorial.MsgAnim).And(tutorial.HideMessage.Not());
        // The reminder stands outside the group that needs IsEnabled, because its turn comes when
        // the overlay has closed and the walk's flag is still up.
        return Stack(
            Reminder(tutorial).VisibleWhen(isWalk.And(tutorial.IsEnabled.Not())),
            Shield(tutorial.IsEnabled),
            Stack(spotlight, SpeechBubble.Build(tutorial, spotlight, lift).VisibleWhen(isSpeaking))
                .VisibleWhen(tutorial.IsEnabled),
            Curtain().FadesWith(tutorial.IsReplaying, PopSeconds));

        void OnHighlightClicked()
        {
            // The joystick step closes the overlay directly, without passing through Answer. For
            // other steps the block's ClickAction decides, and without one the click does nothing.
            if (tutorial.StepJoystick.Value) tutorial.JoystickOkCommand();
            else tutorial.BlockClickCommand();
        }
    }

    /// <summary>
    /// Builds the table once for each view. The searches are delegates that take the canvas when
    /// they are called, so a control need not exist yet when the table is made.
    /// </summary>
    private static (IBindable<bool> Flag, Search Search)[] Highlights(TutorialUiContext tutorial)
    {
        // Tries the names in the order given and returns the first widget found, or null if the
        // canvas has none of them.
        static Search Named(params string[] names) =>
            canvas => names.Select(canvas.Find).FirstOrDefault(found => found is not null);
        // Finds a button by its input action instead of by a widget name.
        static Search Raising(int action) => canvas => canvas.FindButton(action);

        // A flag that serves two steps lists both names: SelectDecorItem looks for the hay's card
        // and then for the rug's, and OpenDecor for the yard's button and then for the room's.
        // CheckResources points at the first child of the resources widget, which must have one
        // when the search runs.
        return
        [
            (tutorial.StepJoystick, Named(HudControls.Stick)),
            (tutorial.OpenOrders, Named(HudControls.Orders)),
            (tutorial.SelectOrder, Named(OrdersControls.Note(OrdersController.TutorialSlot))),
            (tutorial.CheckResources, canvas => canvas.Find(OrdersControls.Resources)?.Children[0]),
            (tutorial.ShipOrder, Named(OrdersControls.Ship)),
            (tutorial.CloseOrders, Raising(InputActionId.CloseOrders)),
            (tutorial.OpenPlayerWindow, Named(HudControls.PlayerWindow)),
            (tutorial.GetReward, Named("ClaimReward")),
            (tutorial.OpenShop, Raising(InputActionId.OpenTab1)),
            (tutorial.OpenGift, Named(ShopControls.Gift)),
            (tutorial.SelectChestsTab, Named(ShopControls.ChestsTab)),
            (tutorial.BuyChest, Named(ShopControls.CommonForCoins)),
            (tutorial.OpenPlayerDecor, Raising(InputActionId.OpenTab2)),
            (tutorial.SelectHatsTab, Named("Hats")),
            (tutorial.SelectHat, Named(TutorialSteps.Hat)),
            (tutorial.ClosePlayerWindow, Raising(InputActionId.ClosePlayerwindow)),
            (tutorial.OpenMap, Named(HudControls.Map)),
            (tutorial.SelectHome, Named("Home")),
            (tutorial.GoHome, Raising(InputActionId.GoToLocation)),
            (tutorial.OpenDecor, Named(HudControls.DecorateYard, HudControls.DecorateRoom)),
            (tutorial.SelectDecorItem,
                Named(DecorationControls.Card(TutorialSteps.Hay), DecorationControls.Card(TutorialSteps.Rug))),
            (tutorial.PlaceDecorItem, Named(DecorationControls.Place)),
            (tutorial.CloseDecorWindow, Named(DecorationControls.Done)),
            (tutorial.OpenHelp, Named(HudControls.Help)),
        ];
    }

    // It stays a moment after the overlay has closed, until the window that the click asked for has come up.
    private static Widget Shield(IBindable<bool> isOpen) =>
        new Widget { BlocksPointer = true }.FadesWith(isOpen, PopSeconds)
            .Bind(isOpen, (shield, open) => shield.Opacity = open ? 1 : shield.Opacity);

    /// <summary>Says in a few words where to go, while the overlay is out of the way.</summary>
    private static Widget Reminder(TutorialUiContext tutorial) =>
        Pill(Heading(Text.Key(tutorial.StepMessageKey.Select(key => $"{key}Short"))).FontSize(32).Lines(1))
            .Padded(new Insets(88, 0, 40, 6)).High(80).At(Anchor.Bottom, 0, 48).ClickThrough().BouncingIn()
            .Overlaid(Icon(Illustrations.Portrait, 112).At(Anchor.Left, -36, 0));

    /// <summary>Hides the windows that flit by while finished steps are replayed.</summary>
    private static Drawing Curtain() =>
        Veil(UiColors.Dusk, Column(Icon(Illustrations.Portrait, 280).Bobbing(), OutlinedTitle("TutorialWhereWereWe")));
}
