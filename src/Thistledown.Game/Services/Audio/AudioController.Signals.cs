/*
 * Ties the signals of the game to sounds. The constructor calls ListenTo, which subscribes the
 * handlers, and most of them do no more than choose an id from SoundIds and hand it to PlaySound,
 * which needs a preloaded clip. Four handlers subscribed here are kept with the playback code
 * instead, because they steer the ambience: OnGameStart, OnSceneLoadStarted, OnChangeLocation and
 * OnHomeRegionChanged.
 */
using Thistledown.Engine.Signals;
using static Thistledown.Game.Services.Audio.SoundIds;

namespace Thistledown.Game.Services.Audio;

// Which sound answers which signal.
public sealed partial class AudioController
{
    private void ListenTo(SignalBus bus)
    {
        // The ambience follows three of these signals through a change of location:
        // ChangeLocationSignal fades it out, BeforeSceneLoadStarsSignal discards it, and
        // AfterSceneLoadedSignal loads the one for the new location.
        bus.Subscribe<AfterSceneLoadedSignal>(OnGameStart);
        bus.Subscribe<BeforeSceneLoadStarsSignal>(OnSceneLoadStarted);
        bus.Subscribe<ChangeLocationSignal>(OnChangeLocation);
        bus.Subscribe<ItemReceivedSignal>(OnItemCollected);
        bus.Subscribe<WindowClosedSignal>(OnWindowClosed);
        bus.Subscribe<WindowOpenedSignal>(OnWindowOpened);
        bus.Subscribe<HomeRegionChangedSignal>(OnHomeRegionChanged);
        bus.Subscribe<ItemPickedUpSignal>(OnItemPickedUp);
        // Each tab has an action type of its own and so needs its own subscription, though one
        // handler serves all seven. A new tab stays silent until its action is added here.
        bus.Subscribe<OpenTab1Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab2Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab3Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab4Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab5Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab6Action>(OnPlayerTabOpened);
        bus.Subscribe<OpenTab7Action>(OnPlayerTabOpened);
        bus.Subscribe<InnerTabOpened>(OnInnerTabOpened);
        bus.Subscribe<RewardReceivedSignal>(OnRewardReceived);
        bus.Subscribe<OrderCompletedSignal>(OnOrderCompleted);
        bus.Subscribe<ProgressRewardCurrencySignal>(OnProgressRewardCurrency);
        bus.Subscribe<ItemPurchasedSignal>(OnItemPurchased);
        bus.Subscribe<OpenOpenChestSignal>(OpenChestSignal);
        bus.Subscribe<GiftAvailableSignal>(OnOpenGift);
        bus.Subscribe<ObjectPlacedSignal>(OnObjectPlaced);
        bus.Subscribe<CollectTrashSignal>(OnCollectTrash);
        bus.Subscribe<DoorOpenedSignal>(OnDoorOpened);
        bus.Subscribe<TrashRewardSignal>(OnTrashReward);
        bus.Subscribe<LevelUpSignal>(OnLevelUp);
        bus.Subscribe<HasCompletedOrdersSignal>(OnNewOrderCompleted);
        bus.Subscribe<OpenPlayerWindowAction>(OnOpenPlayerWindow);
    }

    private void OnItemCollected() => PlaySound(ItemPutDownId);

    private void OnWindowClosed() => PlaySound(CloseWindowId);

    private void OnWindowOpened(WindowOpenedSignal signal)
    {
        // These three come back behind a transition, which has sounded already.
        if (signal.WindowContext is not (GameGuiContext or DecorationUiContext or PlaceModeUiContext))
            PlaySound(OpenWindowId);
    }

    /// <summary>
    /// Letting go of an item sounds the same as collecting one: both play ItemPutDownId.
    /// </summary>
    private void OnItemPickedUp(ItemPickedUpSignal signal) => PlaySound(signal.PickedUp ? ItemPickedUpId : ItemPutDownId);

    private void OnPlayerTabOpened() => PlaySound(PlayerTabOpenedId);

    private void OnInnerTabOpened() => PlaySound(InnerTabOpenedId);

    private void OnRewardReceived() => PlaySound(ProgressRewardReceivedId);

    private void OnOrderCompleted() => PlaySound(OrderCompletedId);

    /// <summary>
    /// The last arm takes every currency other than coins and dust, so a newly added type sounds
    /// like gems until it gets an arm.
    /// </summary>
    private void OnProgressRewardCurrency(ProgressRewardCurrencySignal signal) => PlaySound(signal.CurrencyType switch
    {
        CurrencyType.Coins => AddCoinsId,
        CurrencyType.Dust => AddDustId,
        _ => AddGemsId,
    });

    private void OnItemPurchased() => PlaySound(AddGemsId);

    private void OpenChestSignal(OpenOpenChestSignal signal)
    {
        var id = signal.Rarity switch
        {
            ItemRarity.Common => OpenCommonChestId,
            ItemRarity.Rare => OpenRareChestId,
            ItemRarity.Epic => OpenEpicChestId,
            ItemRarity.Legendary => OpenLegendaryChestId,
            _ => null,
        };
        // A rarity outside the four above has no sound. The check is needed because PlaySound
        // looks the id up in a dictionary, which throws on a null key.
        if (id is not null) PlaySound(id);
    }

    private void OnOpenGift() => PlaySound(OpenGiftId);

    private void OnObjectPlaced() => PlaySound(PlaceObjectId);

    private void OnCollectTrash(CollectTrashSignal signal)
    {
        // This sound is switched on and off by the signal. StopSound stops every channel playing
        // the id, so two starts in a row are both ended by one signal with Enabled false.
        if (signal.Enabled)
            PlaySound(CollectTrashId);
        else
            StopSound(CollectTrashId);
    }

    private void OnDoorOpened(DoorOpenedSignal signal) => PlaySound(signal.State ? OpenDoorId : CloseDoorId);

    private void OnTrashReward() => PlaySound(TrashRewardFoundId);

    private void OnLevelUp() => PlaySound(LevelUpId);

    private void OnNewOrderCompleted(HasCompletedOrdersSignal signal)
    {
        // The signal also reports that no completed orders are left, and that passes in silence.
        if (signal.HasCompletedOrders) PlaySound(NewOrderCompletedId);
    }

    private void OnOpenPlayerWindow() => PlaySound(OpenWindowId);
}
