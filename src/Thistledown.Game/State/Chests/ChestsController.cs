/*
 * Turns a request to open a chest into loot on the next frame. For a rolled chest, each draw picks
 * a rarity, a category and then an item from the pools of ChestUtils, and an item already owned
 * becomes dust; a common chest also tries to add a resource for the special order. A custom chest
 * skips the rolls. Both fill a ChestLoot and end in HandOver, which fires the reward at once and
 * the shown items after a delay.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Chests;

/// <summary>Opens chests. Whoever sells one has charged for it already.</summary>
public sealed class ChestsController(
    SignalBus signalBus,
    ChestsStateController chestsState,
    OrdersController orders,
    PlayerStateController player,
    IRandomService random,
    ChestUtils pools,
    RoutineScheduler routines)
{
    private const int DrawsPerChest = 3;
    /// <summary>
    /// The limit is exclusive, so rarity rolls run from 1 to 100 and chances that total 100 always
    /// reach an entry.
    /// </summary>
    private const int RarityRollLimit = 101;
    private const int CategoryRollLimit = 100;
    private const int SmallShare = 3;
    private const float MinShareFactor = 0.7f;
    private const float MaxShareFactor = 1.25f;
    private const float ShowItemsDelay = 0.4f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(ChestsController));

    public void OnOpenChest(OpenChestSignal signal) => routines.NextFrame(() => OpenChestInternal(signal));

    /// <summary>Gives every listed item, owned or not.</summary>
    public void OnOpenCustomChest(OpenCustomChestSignal signal) => routines.NextFrame(() =>
    {
        var loot = new ChestLoot();
        foreach (var item in signal.Items)
            loot.AddDecor(item.Id, item.ItemType);
        HandOver(loot, ItemRarity.Common, skipAnimation: false);
    });

    private void OpenChestInternal(OpenChestSignal signal)
    {
        // The odds are looked up before anything is granted, so an unknown rarity ends here
        // without loot.
        if (chestsState.State.Chests.FirstOrDefault(chest => chest.Rarity == signal.Rarity) is not { } odds)
        {
            Log.ErrF("There is no chest of rarity {0}", signal.Rarity);
            return;
        }

        var loot = new ChestLoot();
        if (signal.ShowBuyMore)
        {
            loot.Show.ShowBuyChest = true;
            loot.Show.ChestRarity = signal.Rarity;
            loot.Show.CurrencyCoins = signal.Coins;
        }

        for (var draw = 0; draw < DrawsPerChest; draw++)
            AddItemWithRarity(GetRandomRarityForChest(odds), loot);
        if (signal.Rarity == ItemRarity.Common)
            AddSpecialResource(loot);

        HandOver(loot, signal.Rarity, signal.SkipAnimation);
        routines.NextFrame(() => signalBus.Fire(new ChestItemsReceivedSignal { Items = loot.Draws }));
    }

    // The reward is granted before it is shown, so quitting in mid-animation loses nothing.
    private void HandOver(ChestLoot loot, ItemRarity chestRarity, bool skipAnimation)
    {
        signalBus.Fire(loot.Reward);
        // Skipping the animation leaves out only this signal; the items are still shown after the
        // same delay.
        if (!skipAnimation)
            signalBus.Fire(new OpenOpenChestSignal { Rarity = chestRarity });
        routines.After(ShowItemsDelay, () => signalBus.Fire(loot.Show));
    }

    private ItemRarity GetRandomRarityForChest(ChestProbability odds) =>
        Roll(odds.Probabilities, entry => entry.Chance, RarityRollLimit)?.Rarity ?? ItemRarity.Common;

    private void AddItemWithRarity(ItemRarity rolled, ChestLoot loot)
    {
        var category = Roll(chestsState.State.Items, entry => entry.Probability, CategoryRollLimit)?.Type ?? GameItemType.Skin;
        var rarity = rolled;
        // Steps down one rarity at a time, keeping the category, until a pool has items or Common
        // is reached. This relies on the order of ItemRarity's values.
        while (rarity > ItemRarity.Common && pools.PoolOf(rarity, category).Count == 0)
            rarity--;

        var pool = pools.PoolOf(rarity, category);
        if (pool.Count == 0)
        {
            Log.ErrF("Chests have no {0} of rarity {1} or lower", category, rolled);
            return;
        }

        // The reward is fired only after all draws, so the player's data does not yet hold what
        // this chest gave earlier; the check of Reward.Decor catches such a repeat. Dust follows
        // the rarity of the pool used, not the one rolled.
        var id = PickOne(pool);
        if (!player.PlayerData.Owns(id) && !loot.Reward.Decor.Contains(id))
            loot.AddDecor(id, category);
        else if (chestsState.DustFor(rarity) is { } dust)
            loot.AddDuplicate(id, category, dust);
        else
            Log.ErrF("A duplicate of rarity {0} has no worth in dust", rarity);
        loot.Draws.Add(new ChestItemResult(id, rolled, category));
    }

    /// <summary>Adds curios for the special order: roughly what is missing of one kind, or a few spares if nothing is.</summary>
    private void AddSpecialResource(ChestLoot loot)
    {
        var order = orders.Orders.GetOrders(ReadonlyOrders.SpecialSlot)!;
        var wanted = Enumerable.Range(0, order.ResourcesCount)
            .Select(order.GetResources)
            .Select(row => (row.ItemId, Missing: row.Count - player.PlayerData.CountOf(row.ItemId)))
            .ToList();
        var lacking = wanted.FindAll(row => row.Missing > 0);

        if (lacking.Count > 0)
        {
            var (id, missing) = PickOne(lacking);
            // Small lacks are topped up before the random factor, and the cast drops the fraction:
            // a lack of 2 becomes 5 and grants 3 to 6, while a lack of 9 grants 6 to 11.
            var share = missing < SmallShare ? missing + SmallShare : missing;
            loot.AddResource(id, (int)(share * random.Range(MinShareFactor, MaxShareFactor)));
        }
        else if (wanted.Count > 0)
        {
            loot.AddResource(PickOne(wanted).ItemId, SmallShare);
        }
    }

    /// <summary>The entry at which the running sum of weights reaches a roll of 1 up to, but not including, the limit.</summary>
    private T? Roll<T>(IEnumerable<T> table, Func<T, int> weightOf, int limit) where T : class
    {
        // With weights 70, 25 and 5, a roll of 80 leaves 10 after the first entry and -15 after
        // the second, so the second is chosen. Null means the weights ran out first, and callers
        // supply a default.
        var left = random.Range(1, limit);
        foreach (var entry in table)
        {
            left -= weightOf(entry);
            if (left <= 0)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// The list must not be empty; each caller checks its count first.
    /// </summary>
    private T PickOne<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];
}
