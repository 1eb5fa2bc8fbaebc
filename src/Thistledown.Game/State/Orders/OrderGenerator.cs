using Thistledown.Game.Core.Randomness;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Orders;

/// <summary>Makes up orders.</summary>
public sealed class OrderGenerator(GameData game, IRandomService random)
{
    public const int SpecialOrderRows = 4;
    public const string TutorialItem = "mushroom";
    public const int TutorialCoins = 200;
    public const int TutorialSpareXp = 10;

    /// <summary>The most of one item that an order asks for.</summary>
    public const int MaxCount = 5;

    private const int MinRows = 2;
    private const int MinXp = 80;
    private const int MaxXp = 159;

    private readonly HashSet<string> _askable =
        [.. game.Items.Select(item => item.Id), .. game.SpecialItems.Select(item => item.Id)];

    /// <summary>Whether an order may ask for the item: only what is gathered can be brought.</summary>
    public bool CanAskFor(string itemId) => _askable.Contains(itemId);

    /// <summary>It asks for curios and pays neither coins nor experience: its reward is a chest.</summary>
    public MutableOrder GenerateSpecialOrder() =>
        NewOrder(coins: 0, xp: 0, Shuffled(game.SpecialItems).Take(SpecialOrderRows).Select(item => (item.Id, RollCount())));

    /// <summary>It asks for two or more kinds of item, but never for all of them.</summary>
    public MutableOrder GenerateOrder()
    {
        var items = Shuffled(game.Items);
        var rowCount = random.Range(MinRows, items.Count);
        var xp = random.Range(MinXp, MaxXp + 1);
        var rows = items.Take(rowCount).Select(item => (Item: item, Count: RollCount())).ToList();
        return NewOrder(rows.Sum(row => row.Count * row.Item.Price), xp, rows.Select(row => (row.Item.Id, row.Count)));
    }

    /// <summary>It pays for the first level and the first chest.</summary>
    public MutableOrder GenerateTutorialOrder() =>
        NewOrder(TutorialCoins, game.PlayerProgress.XpPerLevel[0] + TutorialSpareXp, [(TutorialItem, 1)]);

    private static MutableOrder NewOrder(int coins, int xp, IEnumerable<(string ItemId, int Count)> rows)
    {
        var order = new MutableOrder();
        order.SetCoins(coins);
        order.SetXp(xp);
        foreach (var (itemId, count) in rows)
        {
            var resource = new MutableOrderResource();
            resource.SetItemId(itemId);
            resource.SetCount(count);
            order.Resources.Add(resource);
        }

        return order;
    }

    private int RollCount() => random.Range(1, MaxCount + 1);

    private List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        list.FisherYatesShuffle(random);
        return list;
    }
}
