using Thistledown.Engine.Signals;
using static Thistledown.Game.Services.Audio.SoundIds;

namespace Thistledown.Game.Services.Audio;

// Which sound answers which signal.
public sealed partial class AudioController
{
    private void ListenTo(SignalBus bus)
    {
        void Always<TSignal>(string id) where TSignal : class => bus.Subscribe<TSignal>(() => PlaySound(id));

        void Choose<TSignal>(Func<TSignal, string?> choose) where TSignal : class => bus.Subscribe<TSignal>(signal =>
        {
            if (choose(signal) is { } id) PlaySound(id);
        });

        bus.Subscribe<AfterSceneLoadedSignal>(OnGameStart);
        bus.Subscribe<BeforeSceneLoadStarsSignal>(OnSceneLoadStarted);
        bus.Subscribe<ChangeLocationSignal>(() => FadeAmbience(1f, 0f, FadeOutSeconds));
        bus.Subscribe<HomeRegionChangedSignal>(OnHomeRegionChanged);
        bus.Subscribe<CollectTrashSignal>(OnCollectTrash);

        Always<ItemReceivedSignal>(ItemPutDownId);
        Always<WindowClosedSignal>(CloseWindowId);
        Always<OpenPlayerWindowAction>(OpenWindowId);
        Always<OpenTab1Action>(PlayerTabOpenedId);
        Always<OpenTab2Action>(PlayerTabOpenedId);
        Always<OpenTab3Action>(PlayerTabOpenedId);
        Always<OpenTab4Action>(PlayerTabOpenedId);
        Always<OpenTab5Action>(PlayerTabOpenedId);
        Always<OpenTab6Action>(PlayerTabOpenedId);
        Always<OpenTab7Action>(PlayerTabOpenedId);
        Always<InnerTabOpened>(InnerTabOpenedId);
        Always<RewardReceivedSignal>(ProgressRewardReceivedId);
        Always<OrderCompletedSignal>(OrderCompletedId);
        Always<ItemPurchasedSignal>(AddGemsId);
        Always<GiftAvailableSignal>(OpenGiftId);
        Always<ObjectPlacedSignal>(PlaceObjectId);
        Always<TrashRewardSignal>(TrashRewardFoundId);
        Always<LevelUpSignal>(LevelUpId);

        Choose<WindowOpenedSignal>(signal => OpensSilently(signal.WindowContext) ? null : OpenWindowId);
        Choose<ItemPickedUpSignal>(signal => signal.PickedUp ? ItemPickedUpId : ItemPutDownId);
        Choose<DoorOpenedSignal>(signal => signal.State ? OpenDoorId : CloseDoorId);
        Choose<HasCompletedOrdersSignal>(signal => signal.HasCompletedOrders ? NewOrderCompletedId : null);
        Choose<ProgressRewardCurrencySignal>(signal => signal.CurrencyType switch
        {
            CurrencyType.Coins => AddCoinsId,
            CurrencyType.Dust => AddDustId,
            _ => AddGemsId,
        });
        Choose<OpenOpenChestSignal>(signal => signal.Rarity switch
        {
            ItemRarity.Common => OpenCommonChestId,
            ItemRarity.Rare => OpenRareChestId,
            ItemRarity.Epic => OpenEpicChestId,
            ItemRarity.Legendary => OpenLegendaryChestId,
            _ => null,
        });
    }

    private static bool OpensSilently(object? window) => window is null;

    private void OnCollectTrash(CollectTrashSignal signal)
    {
        if (signal.Enabled) PlaySound(CollectTrashId);
        else StopSound(CollectTrashId);
    }
}
