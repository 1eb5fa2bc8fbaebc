/*
 * Grants level rewards on request without writing the player document itself. OnRewardCollected
 * checks the claim against the configuration and the player's progress, then picks a grant method
 * by reward type. Each grant method fires the signals that hand over the contents and then
 * RewardReceivedSignal, which makes PlayerStateController count the reward as claimed.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.State.ProgressRewards;

/// <summary>Checks each claim of a level reward and turns it into the signals that grant it.</summary>
public sealed class ProgressRewardsController(
    SignalBus signalBus,
    PlayerStateController playerStateController,
    GameStateController gameStateController,
    ChestsStateController chestsStateController,
    ItemUtils itemUtils)
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ProgressRewardsController));

    private ReadonlyPlayerData Player => playerStateController.PlayerData;

    public void OnRewardCollected(CollectProgressRewardSignal signal)
    {
        var reward = gameStateController.State.ProgressRewards.ElementAtOrDefault(signal.Index);
        // Rewards are claimed strictly in order: with LastClaimedReward at -1 only index 0 passes,
        // at 2 only index 3. An index outside the list gives a null reward and is refused too.
        if (reward is null || Player.Stats.Level < reward.Level || signal.Index != Player.LastClaimedReward + 1)
        {
            Log.Err("Trying to claim locked reward");
            return;
        }

        switch (reward.RewardType)
        {
            case ProgressRewardType.Gems: GrantCurrency(CurrencyType.Gems, reward.Amount); break;
            case ProgressRewardType.Dust: GrantCurrency(CurrencyType.Dust, reward.Amount); break;
            case ProgressRewardType.CommonChest: GrantChest(ItemRarity.Common); break;
            case ProgressRewardType.EpicChest: GrantChest(ItemRarity.Epic); break;
            case ProgressRewardType.LegendaryChest: GrantChest(ItemRarity.Legendary); break;
            case ProgressRewardType.Item: GrantItem(reward.Id, reward.Amount); break;
        }
    }

    private void GrantCurrency(CurrencyType currency, int amount)
    {
        // Returning before RewardReceivedSignal leaves LastClaimedReward as it was, so the reward
        // still counts as unclaimed.
        if (amount <= 0)
        {
            Log.ErrF("Amount of currency [{0}] must be >0", amount);
            return;
        }

        signalBus.Fire(new ProgressRewardCurrencySignal { CurrencyType = currency, Amount = amount });
        signalBus.Fire<RewardReceivedSignal>();
    }

    private void GrantChest(ItemRarity rarity)
    {
        signalBus.Fire(new OpenChestSignal { Rarity = rarity, IsReward = true });
        signalBus.Fire<RewardReceivedSignal>();
    }

    private void GrantItem(string id, int count)
    {
        // The id may name a game item or a home decoration; the rarity is null when neither lookup
        // finds one. The dust value is needed even for a new item, because the check comes before
        // ownership is known.
        var rarity = itemUtils.GetGameItem(id)?.Rarity ?? itemUtils.GetHomeDecorItem(id)?.Rarity;
        if (rarity is null || chestsStateController.DustFor(rarity.Value) is not { } dust)
        {
            Log.ErrF("Reward [{0}] is no decoration of a known rarity", id);
            return;
        }

        // Read before RewardSignal is fired, since its handler adds the item to the player's decor
        // and could change the answer.
        var isOwned = Player.Owns(id);
        var item = new ReceivedItem(id, itemUtils.GetItemTypeById(id))
        {
            Count = count,
            DustAmount = isOwned ? dust : null,
        };

        // An item already owned is paid out as dust instead: if its rarity is worth 20, the signal
        // carries 20 dust and no decor.
        signalBus.Fire(isOwned
            ? new RewardSignal { Currency = { [CurrencyType.Dust] = dust } }
            : new RewardSignal { Decor = { id } });
        signalBus.Fire<RewardReceivedSignal>();
        signalBus.Fire(new ShowItemSignal { Items = { item } });
    }
}
