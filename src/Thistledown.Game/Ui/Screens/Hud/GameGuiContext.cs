/*
 * Turns the game's signals into bindable state for the heads-up display, and the display's
 * commands into signals. The constructor stores its services, subscribes, fills in the player's
 * balances and level, and opens the window; after that the handlers set the properties the view is
 * bound to. A change of scene clears the buttons, notices and trash of the old place, and the
 * signal after loading sets up the new one. Tutorial signals unlock the parts singly, or together
 * once its scene is completed.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>The heads-up display. It is open from the start and stays open through changes of scene.</summary>
public sealed partial class GameGuiContext : InstantWindowContext
{
    private const float OrderNoticeSeconds = 4;
    private const float DecorPopSeconds = 0.3f;

    /// <summary>Long enough to be seen once the orders, where levels are earned, are closed.</summary>
    private const float LevelNoticeSeconds = 12;

    private static readonly ILog Log = LogManager.GetLogger(nameof(GameGuiContext));

    private readonly PlayerStateController _player;
    private readonly GameController _game;
    private readonly Contexts _contexts;
    private readonly AssetService _assets;
    private readonly Clock _clock;
    private readonly RoutineScheduler _routines;
    private readonly Tweener _tweens;

    public GameGuiContext(
        SignalBus bus,
        PlayerStateController player,
        GameController game,
        TutorialController tutorial,
        Contexts contexts,
        AssetService assets,
        Clock clock,
        RoutineScheduler routines,
        Tweener tweens) : base(bus)
    {
        (_player, _game, _contexts) = (player, game, contexts);
        (_assets, _clock, _routines, _tweens) = (assets, clock, routines, tweens);

        // Both flags are made before Subscribe, which takes ShowLevelNotice.Raise as a handler: a
        // delegate binds to its object at once, so a flag that was still null would throw there.
        ShowNewCompletedOrderNotification = new(routines, OrderNoticeSeconds);
        ShowLevelNotice = new(routines, LevelNoticeSeconds);
        Subscribe();
        // Needs the player and the tweener, so it comes after the fields are set.
        FollowPlayer();
        OpenWindow();
        // If the tutorial's scene is already behind the player, the unlocking is done here instead
        // of waiting for the signal.
        if (tutorial.IsTutorialSceneCompleted) OnTutorialSceneCompleted();

        MenusEnabled.Value = tutorial.IsTutorialCompleted;
        bus.Subscribe<OpenTutorialUiAction>(_ => MenusEnabled.Value = true);
        // Closing returns the menus to what the tutorial's state says at that moment: they stay on
        // if it was completed meanwhile, and go off again if not.
        bus.Subscribe<CloseTutorialUiAction>(_ => MenusEnabled.Value = tutorial.IsTutorialCompleted);
    }

    public Property<bool> PickUpBtnEnabled { get; } = new();
    public Property<bool> PutDownBtnEnabled { get; } = new();
    public Property<bool> PutInInventoryBtnEnabled { get; } = new();
    public Property<bool> HasCompletedOrders { get; } = new();
    public TimedFlag ShowNewCompletedOrderNotification { get; }
    public TimedFlag ShowLevelNotice { get; }
    public Property<bool> IsHome { get; } = new();
    public Property<bool> IsOutside { get; } = new();

    // The tutorial unlocks these one by one.
    public Property<bool> JoystickEnabled { get; } = new();
    public Property<bool> OrdersEnabled { get; } = new();
    public Property<bool> PlayerMenuEnabled { get; } = new();
    public Property<bool> MapEnabled { get; } = new();
    public Property<bool> CurrencyEnabled { get; } = new();
    public Property<bool> HelpEnabled { get; } = new();
    public Property<bool> OtherEnabled { get; } = new();

    /// <summary>False while the tutorial leaves the player to walk, when a window would be in its way.</summary>
    public Property<bool> MenusEnabled { get; } = new();

    /// <summary>The decorating buttons, which change with the place.</summary>
    public LinearLayout? DecorBtnLayout { get; set; }

    public void OpenFeedbackCommand() => Bus.Fire<OpenFeedbackDialogAction>();

    public void OpenWikiCommand() => Bus.Fire(new OpenWikiSignal());

    public void LandscapeDecorCommand() => Log.Info("Open decor ui!");

    public void OnHasCompletedOrders(HasCompletedOrdersSignal signal) => HasCompletedOrders.Value = signal.HasCompletedOrders;

    public void OnNewCompletedOrder() => ShowNewCompletedOrderNotification.Raise();

    private void Subscribe()
    {
        Bus.Subscribe<SceneChangeStartedSignal>(OnSceneChange);
        Bus.Subscribe<PickUpButtonEnabledSignal>(OnPickUpBtnStateChanged);
        Bus.Subscribe<PutDownButtonEnabledSignal>(OnPutDownBtnStateChanged);
        // Raising the flag is not enough to show the notice: the view also asks for a waiting
        // reward and an unlocked player button.
        Bus.Subscribe<LevelUpSignal>(ShowLevelNotice.Raise);
        Bus.Subscribe<ItemReceivedSignal>(OnItemReceived);
        Bus.Subscribe<CurrencyClickAction>(OnCurrencyClicked);
        Bus.Subscribe<AfterSceneLoadedSignal>(OnAfterSceneLoaded);
        Bus.Subscribe<OpenGameUiSignal>(OpenWindow);
        Bus.Subscribe<CloseGameUiSignal>(CloseWindow);
        Bus.Subscribe<HomeRegionChangedSignal>(OnHomeRegionChanged);
        Bus.Subscribe<TrashIsCloseSignal>(OnTrashClose);
        Bus.Subscribe<TutorialSceneCompletedSignal>(OnTutorialSceneCompleted);
        Bus.Subscribe<ShowJoystickSignal>(() => JoystickEnabled.Value = true);
        Bus.Subscribe<ShowPlayerWindowIconSignal>(() => PlayerMenuEnabled.Value = true);
        // Unlike the joystick, player and help unlocks beside it, this one can also lock its
        // button again, because the signal carries the state.
        Bus.Subscribe<ShowMapSignal>(signal => MapEnabled.Value = signal.Enabled);
        Bus.Subscribe<ShowHelpSignal>(() => HelpEnabled.Value = true);
        Bus.Subscribe<CircleReachedSignal>(OnDropPointReached);
    }

    private void OnSceneChange()
    {
        // These buttons act on things of the scene being left, so they go out before the next one
        // loads and its own signals offer them again.
        PickUpBtnEnabled.Value = PutDownBtnEnabled.Value = PutInInventoryBtnEnabled.Value = false;
        ResetItemNotices();
        ForgetTrash();
    }

    private void OnPickUpBtnStateChanged(PickUpButtonEnabledSignal signal) => PickUpBtnEnabled.Value = signal.State;

    private void OnPutDownBtnStateChanged(PutDownButtonEnabledSignal signal) => PutDownBtnEnabled.Value = signal.State;

    /// <summary>
    /// The handler takes no argument, so a click on coins or dust leads to the gem shop just as one
    /// on gems does.
    /// </summary>
    private void OnCurrencyClicked() => Bus.Fire(new OpenPlayerWindowSignal { Path = PlayerContext.GemShopPath });

    private void OnAfterSceneLoaded()
    {
        IsHome.Value = _game.CurrentLocationId == GameController.HomeLocationId;
        // Each load begins outside, which replaces the region left from the last place. A
        // HomeRegionChangedSignal can then move it inside.
        EnterRegion(HomeRegionType.Outside);
    }

    private void OnHomeRegionChanged(HomeRegionChangedSignal signal) => EnterRegion(signal.RegionType);

    private void EnterRegion(HomeRegionType region)
    {
        IsOutside.Value = region == HomeRegionType.Outside;
        // The layout is null until the view is built; then only IsOutside changes. Otherwise the
        // buttons pop from half size to full, a little past it on the way because of OutBack, even
        // if the region is the same as before.
        if (DecorBtnLayout is { } buttons) _tweens.To(0.5f, 1, DecorPopSeconds, scale => buttons.Scale = scale, Ease.OutBack);
    }

    // Past the tutorial's own scene, everything it unlocks one by one is there at once.
    private void OnTutorialSceneCompleted()
    {
        // Runs from the constructor or from the signal. It sets flags only to true, so running it
        // twice changes nothing more, though a later ShowMapSignal can still lock the map.
        JoystickEnabled.Value = OrdersEnabled.Value = PlayerMenuEnabled.Value = MapEnabled.Value = true;
        CurrencyEnabled.Value = HelpEnabled.Value = OtherEnabled.Value = true;
    }

    private void OnDropPointReached() => OrdersEnabled.Value = true;
}
