using Thistledown.Engine.Signals;

namespace Thistledown.Game.Services.Analytics;

/// <summary>Turns what the player does into analytics events.</summary>
public sealed class GameAnalyticsController
{
    private const string FirstTutorialStep = "joystick";
    private const string LastTutorialStep = "openHelpWindow";

    private readonly IAnalyticsProvider _analytics;
    private int _level;

    public GameAnalyticsController(SignalBus bus, PlayerStateController player, IAnalyticsProvider analytics)
    {
        _analytics = analytics;
        _level = player.PlayerData.Stats.Level;
        player.PlayerData.Stats.OnLevelChanged += OnLevelChanged;

        bus.Subscribe<PlayerCreatedSignal>(s => analytics.TrackEvent("PlayerCreated", ("name", s.Name), ("age", s.Age)));
        bus.Subscribe<PlayerSpendCurrencySignal>(s =>
            analytics.SpendVirtualCurrency($"{s.Type}", s.PurchasedProductName, s.Amount));
        bus.Subscribe<PlayerEarnCurrencySignal>(s => analytics.EarnVirtualCurrency($"{s.Type}", s.Amount));
        bus.Subscribe<ItemPurchasedSignal>(s => analytics.TrackRealPurchase(s.TransactionId, s.Price, s.Id, s.IosCode));
        bus.Subscribe<TutorialStepSignal>(OnTutorialStep);
        bus.Subscribe<ChestItemsReceivedSignal>(OnChestItemsReceived);
        bus.Subscribe<OpenChestSignal>(OnOpenChest);
        bus.Subscribe<OpenOrdersAction>(() => analytics.TrackEvent("OpenOrders"));
        bus.Subscribe<SelectOrderSignal>(s => analytics.TrackEvent("SelectOrder", ("index", s.Index)));
        bus.Subscribe<ShipOrderSignal>(s => analytics.TrackEvent("ShipOrder", ("index", s.Index)));
        bus.Subscribe<OpenMapAction>(() => analytics.TrackEvent("OpenMap"));
        bus.Subscribe<HomeRegionChangedSignal>(s =>
            analytics.TrackEvent(s.RegionType == HomeRegionType.Outside ? "GoOutside" : "GoInside"));
        bus.Subscribe<GiftAvailableSignal>(() => analytics.TrackEvent("GetFreeGift"));
        bus.Subscribe<CollectProgressRewardSignal>(s => analytics.TrackEvent("ProgressRewardCollected", ("index", s.Index)));
        bus.Subscribe<CollectTrashSignal>(s => analytics.TrackEvent("TrashCollected", ("index", s.Index)));
        bus.Subscribe<TabOpenedSignal>(s => analytics.TrackEvent("TabOpened", ("id", s.Id)));
        bus.Subscribe<ChangeLocationSignal>(s => analytics.TrackEvent("ChangeLocation", ("id", s.LocationId)));
        bus.Subscribe<ItemReceivedSignal>(s => analytics.TrackEvent("ItemCollected", ("id", s.ItemId), ("count", s.ItemCount)));
    }

    // Every gain of experience writes the level, whether or not it rose.
    private void OnLevelChanged(int level)
    {
        if (level == _level) return;
        _level = level;
        _analytics.OnLevelChanged(level);
    }

    private void OnTutorialStep(TutorialStepSignal step)
    {
        if (step.StepId == FirstTutorialStep) _analytics.TutorialStart();
        if (step.StepId == LastTutorialStep) _analytics.TutorialComplete();
        _analytics.TrackEvent("Tutorial", ("StepId", step.StepId), ("StageId", step.StageId));
    }

    private void OnChestItemsReceived(ChestItemsReceivedSignal chest)
    {
        foreach (var item in chest.Items)
            _analytics.TrackEvent(
                "ChestItemReceived", ("id", item.Id), ("type", $"{item.ItemType}"), ("rarity", $"{item.Rarity}"));
    }

    private void OnOpenChest(OpenChestSignal chest)
    {
        if (chest.IsReward) return;

        if (chest.ShowBuyMore)
            _analytics.TrackEvent("ChestPurchased", ("rarity", $"{chest.Rarity}"), ("currency", chest.Coins ? "Coins" : "Gems"));
        else
            _analytics.TrackEvent("OpenFreeChest");
    }
}
