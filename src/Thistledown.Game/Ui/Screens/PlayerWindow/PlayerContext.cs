/*
 * Runs the full-screen menu: it opens and closes on bus signals and sends a tab path to the right
 * tab. OpenPlayerWindowAction becomes an OpenPlayerWindowSignal, whose handler waits a frame,
 * opens the window and calls OpenTabByPath. The opening and closing hooks drive the currency
 * counters and swap the world's camera for the window's. Injection fills _tabs through the
 * property setters, so it must be done before a tab can be found. The view hands its widgets back
 * through the Widget properties, for hiding the previews and aiming the currency effects.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Screens.Community;
using Thistledown.Game.Ui.Screens.Family;
using Thistledown.Game.Ui.Screens.HomeDecor;
using Thistledown.Game.Ui.Screens.Progress;
using Thistledown.Game.Ui.Screens.Settings;
using Thistledown.Game.Ui.Screens.Shop;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

/// <summary>The full-screen menu. It opens on a tab path, such as "shop/gems", and rests the world's camera meanwhile.</summary>
public sealed class PlayerContext : BaseWindowContext
{
    public const string GemShopPath = "shop/gems";
    public const string PreviewCameraId = "playerPreview";
    public const string DecorPreviewCameraId = "decorPreviewCam";

    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerContext));
    /// <summary>
    /// The index is the number of the OpenTab action less one, so OpenTab3Action gives index 2,
    /// "decor". Each entry must equal the Id of a registered tab, or OpenTabByPath logs an error
    /// instead of opening it.
    /// </summary>
    private static readonly string[] TabIds = ["shop", "collection", "decor", "progress", "family", "settings", "community"];

    /// <summary>
    /// Filled by AddTab in the order of injection. Lookups go by Id, so that order does not matter.
    /// </summary>
    private readonly List<ITab> _tabs = [];
    private readonly Contexts _contexts;
    private readonly RoutineScheduler _routines;
    private readonly CurrencyCounter[] _counters;
    /// <summary>
    /// Read once, at construction; a later change of the configuration does not reach it.
    /// </summary>
    private readonly string _startTab;

    public PlayerContext(
        SignalBus bus,
        Contexts contexts,
        PlayerStateController playerState,
        GameStateController gameState,
        RoutineScheduler routines,
        Tweener tweener) : base(bus)
    {
        (_contexts, _routines, _startTab) = (contexts, routines, gameState.State.GameConfig.StartPlayerWindowTab);
        // The amount properties have initializers, which run before this body, so they already
        // exist when the counters take them.
        _counters =
        [
            new(CurrencyType.Coins, CointsAmount, playerState, tweener),
            new(CurrencyType.Dust, DustAmount, playerState, tweener),
            new(CurrencyType.Gems, GemsAmount, playerState, tweener),
        ];

        bus.Subscribe<OpenPlayerWindowAction>(OnOpenPlayerWindow);
        bus.Subscribe<OpenPlayerWindowSignal>(OnOpenWindowSignal);
        bus.Subscribe<ClosePlayerwindowAction>(CloseWindow);
        bus.Subscribe<OpenTab1Action>(OnTab1Opened);
        bus.Subscribe<OpenTab2Action>(OnTab2Opened);
        bus.Subscribe<OpenTab3Action>(OnTab3Opened);
        bus.Subscribe<OpenTab4Action>(OnTab4Opened);
        bus.Subscribe<OpenTab5Action>(OnTab5Opened);
        bus.Subscribe<OpenTab6Action>(OnTab6Opened);
        bus.Subscribe<OpenTab7Action>(OnTab7Opened);
        bus.Subscribe<ShowCurrencyFxSignal>(OnShowCurrencyFx);
    }

    /// <summary>
    /// The setter passes the value through AddTab, so injecting a tab is what registers it. A new
    /// tab property needs the same setter, or no path will find it.
    /// </summary>
    [Inject] public required ShopContext ShopContext { get; set => field = AddTab(value); }
    [Inject] public required CollectionContext CollectionTabContext { get; set => field = AddTab(value); }
    [Inject] public required HomeDecorTabContext DecorTabContext { get; set => field = AddTab(value); }
    [Inject] public required PlayerProgressTabContex PlayerProgressTab { get; set => field = AddTab(value); }
    [Inject] public required FamilyTabContext FamilyTabContext { get; set => field = AddTab(value); }
    [Inject] public required SettingsContext SettingsTabContext { get; set => field = AddTab(value); }
    [Inject] public required CommunityTabContext CommunityTabContext { get; set => field = AddTab(value); }
    /// <summary>
    /// This one is not a tab, so it has a plain setter and stays out of _tabs.
    /// </summary>
    [Inject] public required CoinsFxContext CoinsFxContext { get; set; }

    public Property<int> CointsAmount { get; } = new();
    public Property<int> DustAmount { get; } = new();
    public Property<int> GemsAmount { get; } = new();
    /// <summary>
    /// Null while no tab is open; the view takes the lit button and the title from it.
    /// </summary>
    public Property<string?> OpenedTabId { get; } = new();

    /// <summary>The frame between the request and the opening, in which nothing else may be asked for.</summary>
    public Property<bool> IsAboutToOpen { get; } = new();

    /// <summary>The window has the screen to itself, and the world's camera is off.</summary>
    public Property<bool> PlayerWindowCameraEnabled { get; } = new();

    /// <summary>The part of the view that shows the preview stages.</summary>
    public Widget? PlayerRender { get; set; }

    /// <summary>
    /// The three counters are set while the view is built, and are null until then. Currency
    /// effects fly to their centres.
    /// </summary>
    public Widget? CoinsRectTransform { get; set; }
    public Widget? DustRectTransform { get; set; }
    public Widget? GemsRectTransform { get; set; }

    public void OpenTabByIndex(int index)
    {
        // An index outside the array, negative or above 6, gives null and is ignored.
        if (TabIds.ElementAtOrDefault(index) is { } id) OpenTabByPath(new TabPath(id));
    }

    public void OpenTabByPath(TabPath path)
    {
        // The part is read before the path moves on: for "shop/gems" the id is "shop", and the
        // shop tab then receives the path at "gems".
        var id = path.Part;
        path.Next();
        // The lookup comes before CloseAllTabs, so an unknown id leaves the current tab open.
        if (_tabs.Find(tab => tab.Id == id) is not { } found)
        {
            Log.Err("Tab not found with id " + id);
            return;
        }

        // This also sets OpenedTabId to null, so observers see null before the new id, even when
        // the same tab is opened again.
        CloseAllTabs();
        found.Open(path);
        OpenedTabId.Value = id;
        Bus.Fire(new TabOpenedSignal { Id = id });
    }

    public void CloseAllTabs()
    {
        foreach (var tab in _tabs)
            tab.Close();
        OpenedTabId.Value = null;
    }

    /// <summary>
    /// Both signals go out as the opening starts, so listeners hear them before OnOpened has taken
    /// the screen.
    /// </summary>
    protected override void OnOpeningStarted()
    {
        foreach (var counter in _counters)
            counter.Refresh();
        Bus.Fire<PlayerWindowOpenedSignal>();
        Bus.Fire(new PlayerContextOpenedSignal { State = true });
    }

    protected override void OnOpened()
    {
        foreach (var counter in _counters)
            counter.Follow();
        // The world's camera goes off only here, so it keeps running while the window is still
        // opening.
        TakeScreen(true);
    }

    protected override void OnClosingStarted()
    {
        foreach (var counter in _counters)
            counter.Release();
        // The camera returns as the closing starts, so the world is there again before the window
        // has gone.
        TakeScreen(false);
    }

    protected override void OnClosed()
    {
        // The two preview cameras need switching off only if the stages were showing. Both are
        // switched, because one widget holds both stages and does not tell which was in use.
        if (PlayerRender is { Visible: true })
        {
            PlayerRender.Visible = false;
            _contexts.SwitchOrbitalCamera(PreviewCameraId, false);
            _contexts.SwitchOrbitalCamera(DecorPreviewCameraId, false);
        }

        Bus.Fire(new PlayerContextOpenedSignal { State = false });
    }

    private T AddTab<T>(T tab) where T : ITab
    {
        _tabs.Add(tab);
        return tab;
    }

    /// <summary>
    /// It goes through the signal rather than opening directly, so the action and other requests
    /// share the one-frame wait.
    /// </summary>
    private void OnOpenPlayerWindow() => Bus.Fire(new OpenPlayerWindowSignal { Path = _startTab });

    private void OnOpenWindowSignal(OpenPlayerWindowSignal signal) => _routines.Start(OpenOnNextFrame(new TabPath(signal.Path)));

    // The tab buttons, left to right, and the keys 1 to 7.
    private void OnTab1Opened() => OpenTabByIndex(0);

    private void OnTab2Opened() => OpenTabByIndex(1);

    private void OnTab3Opened() => OpenTabByIndex(2);

    private void OnTab4Opened() => OpenTabByIndex(3);

    private void OnTab5Opened() => OpenTabByIndex(4);

    private void OnTab6Opened() => OpenTabByIndex(5);

    private void OnTab7Opened() => OpenTabByIndex(6);

    private IEnumerable<Wait> OpenOnNextFrame(TabPath path)
    {
        // The flag is up for the one frame of the wait and drops before the window opens. The tab
        // comes last, once the window has been asked to open.
        IsAboutToOpen.Value = true;
        yield return Wait.Frame;
        IsAboutToOpen.Value = false;
        OpenWindow();
        OpenTabByPath(path);
    }

    /// <summary>
    /// The two cameras always move in opposite directions: taking the screen turns the window's on
    /// and the player's off.
    /// </summary>
    private void TakeScreen(bool taken)
    {
        PlayerWindowCameraEnabled.Value = taken;
        _contexts.SwitchPlayerCamera(!taken);
    }

    private void OnShowCurrencyFx(ShowCurrencyFxSignal signal)
    {
        // Any currency other than coins and dust flies to the gems counter.
        var counter = signal.CurrencyType switch
        {
            CurrencyType.Coins => CoinsRectTransform,
            CurrencyType.Dust => DustRectTransform,
            _ => GemsRectTransform,
        };
        // Without a built view there is no target, and the effect is dropped.
        if (counter is not null)
            CoinsFxContext.ShowCurrencyFx(signal.CurrencyType, signal.Amount, signal.From.AsVector2(), counter.CanvasCenter);
    }
}
