/*
 * Ties signals to the PlayerStateController methods that handle them, so whoever fires one needs
 * no reference to the player document. InstallBindings makes its routes through To, which fixes
 * the receiving controller and leaves each line to name a signal and a handler.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.Player;

/// <summary>The signals that change the player document, but for those that the orders and the level rewards route.</summary>
public sealed class PlayerStateRoutesInstaller : Installer
{
    public override void InstallBindings()
    {
        To<PlayerCreatedSignal>((player, signal) => player.OnPlayerCreated(signal));
        To<ItemReceivedSignal>((player, signal) => player.OnItemReceived(signal));
        To<PlayerSkinChangedSignal>((player, signal) => player.OnPlayerSkinChanged(signal));
        To<PlayerClothingChangedSignal>((player, signal) => player.OnPlayerClothesChanged(signal));
        To<PlayerHatChangedSignal>((player, signal) => player.OnPlayerHatChanged(signal));
        To<PlayerFaceChangedSignal>((player, signal) => player.OnPlayerFaceChanged(signal));
        To<RewardSignal>((player, signal) => player.OnReward(signal));
        // The signal has no data, so it is discarded: the handler only moves LastClaimedReward on
        // by one. What a reward contains arrives by other signals, such as RewardSignal.
        To<RewardReceivedSignal>((player, _) => player.OnProgressRewardReceived());
        To<BuyDecorItemSignal>((player, signal) => player.OnBuyDecorItem(signal));
        To<BuyHomeDecorItemSignal>((player, signal) => player.OnBuyHomeDecorItem(signal));
        To<ItemPurchasedSignal>((player, signal) => player.OnItemPurchased(signal));
        To<TrashRewardSignal>((player, signal) => player.OnTrashCollected(signal));
        To<FamilyMemberCreatedSignal>((player, signal) => player.OnFamilyMemberCreated(signal));
    }

    /// <summary>
    /// Both type arguments of Route are inferred from the delegate's type.
    /// </summary>
    private void To<TSignal>(Action<PlayerStateController, TSignal> handle) where TSignal : class => Route(handle);
}
