/*
 * Listens to game signals and to the player's level, and passes them to the analytics provider as
 * named events or through its dedicated calls. The constructor does all the wiring, and the
 * handlers then run as signals arrive. The only state that changes is the last level seen; the
 * other handlers work from their signal alone. Event and parameter names end up in the recorded
 * data, so renaming one separates new records from old ones.
 */
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Services.Analytics;

/// <summary>Turns what the player does into analytics events.</summary>
public sealed class GameAnalyticsController
{
    /// <summary>
    /// These must match the ids in TutorialStepSignal exactly, case included, or the start and the
    /// completion are not reported.
    /// </summary>
    private const string FirstTutorialStep = "joystick";
    private const string LastTutorialStep = "openHelpWindow";

    private readonly IAnalyticsProvider _analytics;
    private int _level;

    public GameAnalyticsController(SignalBus bus, PlayerStateController player, IAnalyticsProvider analytics)
    {
        _analytics = analytics;
        // Read before subscribing, so the level the player already has is the baseline. With a
        // start at 7, writing 7 again sends nothing and writing 8 sends one event.
        _level = player.PlayerData.Stats.Level;
        player.PlayerData.Stats.OnLevelChanged += OnLevelChanged;

        bus.Subscribe<PlayerCreatedSignal>(OnPlayerCreated);
        bus.Subscribe<PlayerSpendCurrencySignal>(OnCurrencySpend);
        bus.Subscribe<PlayerEarnCurrencySignal>(OnCurrencyEarn);
        bus.Subscribe<ItemPurchasedSignal>(OnItemPurchased);
        bus.Subscribe<TutorialStepSignal>(OnTutorialStep);
        bus.Subscribe<ChestItemsReceivedSignal>(OnChestItemsReceived);
        bus.Subscribe<OpenChestSignal>(OnChestOpened);
        bus.Subscribe<OpenOrdersAction>(OpenOrders);
        bus.Subscribe<SelectOrderSignal>(OrderSelected);
        bus.Subscribe<ShipOrderSignal>(OnShipOrder);
        bus.Subscribe<OpenMapAction>(OnOpenMap);
        bus.Subscribe<HomeRegionChangedSignal>(OnRegionChanged);
        bus.Subscribe<GiftAvailableSignal>(OnGiftOpened);
        bus.Subscribe<CollectProgressRewardSignal>(OnProgressReward);
        bus.Subscribe<CollectTrashSignal>(OnTrashCollected);
        bus.Subscribe<TabOpenedSignal>(OnTabOpened);
        bus.Subscribe<ChangeLocationSignal>(OnChangeLocation);
        bus.Subscribe<ItemReceivedSignal>(OnItemReceived);
    }

    // Every gain of experience writes the level, whether or not it rose.
    private void OnLevelChanged(int level)
    {
        // Any change counts, a drop as well as a rise, because only equality is tested.
        if (level == _level) return;
        _level = level;
        _analytics.OnLevelChanged(level);
    }

    private void OnPlayerCreated(PlayerCreatedSignal player) =>
        _analytics.TrackEvent("PlayerCreated", ("age", player.Age));

    private void OnCurrencySpend(PlayerSpendCurrencySignal spent) =>
        _analytics.SpendVirtualCurrency($"{spent.Type}", spent.PurchasedProductName, spent.Amount);

    private void OnCurrencyEarn(PlayerEarnCurrencySignal earned) =>
        _analytics.EarnVirtualCurrency($"{earned.Type}", earned.Amount);

    /// <summary>
    /// Purchases go through their own call with a transaction id and price, apart from the virtual
    /// currency that is spent and earned above.
    /// </summary>
    private void OnItemPurchased(ItemPurchasedSignal purchase) =>
        _analytics.TrackRealPurchase(purchase.TransactionId, purchase.Price, purchase.Id, purchase.IosCode);

    private void OnTutorialStep(TutorialStepSignal step)
    {
        // The general event is sent for every step, so the first step sends both TutorialStart and
        // Tutorial, and a step in between sends only Tutorial. Nothing here remembers earlier
        // steps, so a step signalled twice is reported twice.
        if (step.StepId == FirstTutorialStep) _analytics.TutorialStart();
        if (step.StepId == LastTutorialStep) _analytics.TutorialComplete();
        _analytics.TrackEvent("Tutorial", ("StepId", step.StepId), ("StageId", step.StageId));
    }

    private void OnChestItemsReceived(ChestItemsReceivedSignal chest)
    {
        // Each item is an event of its own: three items send three events and an empty chest sends
        // none.
        foreach (var item in chest.Items)
            _analytics.TrackEvent(
                "ChestItemReceived", ("id", item.Id), ("type", $"{item.ItemType}"), ("rarity", $"{item.Rarity}"));
    }

    private void OnChestOpened(OpenChestSignal chest)
    {
        // Reward chests send nothing from here, though their items are still reported by
        // OnChestItemsReceived when that signal comes. For the rest, ShowBuyMore separates bought
        // from free: with it set and Coins false, the event is ChestPurchased with the currency
        // Gems. A free chest is sent without its rarity.
        if (chest.IsReward) return;

        if (chest.ShowBuyMore)
            _analytics.TrackEvent("ChestPurchased", ("rarity", $"{chest.Rarity}"), ("currency", chest.Coins ? "Coins" : "Gems"));
        else
            _analytics.TrackEvent("OpenFreeChest");
    }

    private void OpenOrders() => _analytics.TrackEvent("OpenOrders");

    private void OrderSelected(SelectOrderSignal order) => _analytics.TrackEvent("SelectOrder", ("index", order.Index));

    private void OnShipOrder(ShipOrderSignal order) => _analytics.TrackEvent("ShipOrder", ("index", order.Index));

    private void OnOpenMap() => _analytics.TrackEvent("OpenMap");

    /// <summary>
    /// Only Outside is tested, so any other region type is reported as GoInside; a new type would
    /// need its own case to be told apart.
    /// </summary>
    private void OnRegionChanged(HomeRegionChangedSignal region) =>
        _analytics.TrackEvent(region.RegionType == HomeRegionType.Outside ? "GoOutside" : "GoInside");

    private void OnGiftOpened() => _analytics.TrackEvent("GetFreeGift");

    private void OnProgressReward(CollectProgressRewardSignal reward) =>
        _analytics.TrackEvent("ProgressRewardCollected", ("index", reward.Index));

    private void OnTrashCollected(CollectTrashSignal trash) => _analytics.TrackEvent("TrashCollected", ("index", trash.Index));

    private void OnTabOpened(TabOpenedSignal tab) => _analytics.TrackEvent("TabOpened", ("id", tab.Id));

    private void OnChangeLocation(ChangeLocationSignal travel) =>
        _analytics.TrackEvent("ChangeLocation", ("id", travel.LocationId));

    /// <summary>
    /// The amount travels as a parameter, so receiving five of an item in one signal is one event
    /// with a count of 5.
    /// </summary>
    private void OnItemReceived(ItemReceivedSignal item) =>
        _analytics.TrackEvent("ItemCollected", ("id", item.ItemId), ("count", item.ItemCount));
}
