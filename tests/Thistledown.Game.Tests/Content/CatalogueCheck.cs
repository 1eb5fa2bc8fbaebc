/*
 * Holds the catalogue, the map, the chests and the level rewards to one another and to the ids
 * that the code names. The tests only read the data that ContentCheck loads, and they report
 * through its Expect methods, so one run lists the faults of a test together. Several rules lean
 * on each other: what chests leave out must come from level rewards, and what orders ask for must
 * be spawned by a location other than the glade.
 */
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Tests.Content;

public sealed class CatalogueCheck : ContentCheck
{
    private const int GladeId = 3;

    // An order asks for all kinds but one at most, and the orders window has six rows.
    private const int GatheredKinds = 7;

    /// <summary>
    /// Wearables and home decorations are different types, so both are reduced to the three values
    /// that the checks below need.
    /// </summary>
    private static IEnumerable<(string Id, Price Price, ItemRarity Rarity)> Decor =>
    [
        .. Wearables.Select(item => (item.Id, item.Price, item.Rarity)),
        .. Config.DecorItems.Select(item => (item.Id, item.Price, item.Rarity)),
    ];

    [Fact]
    public void Ids_are_unique_and_those_that_the_code_names_exist()
    {
        // AllIds joins every kind, so a hat and a rug may not share an id either.
        ExpectUnique("The catalogue", AllIds);
        ExpectIncludes("Items", Config.Items.Select(item => item.Id), OrderGenerator.TutorialItem);
        ExpectIncludes("SpecialItems", Config.SpecialItems.Select(item => item.Id), "Anchor");
        ExpectIncludes("Skins", Config.Skins.Select(item => item.Id), Config.GameConfig.DefaultSkin);
        ExpectIncludes("Hats", Config.Hats.Select(item => item.Id), EmptySlots.Hat, "1_Headband", "Hat1");
        ExpectIncludes("Noses", Config.Noses.Select(item => item.Id), EmptySlots.Face);
        ExpectIncludes("Clothes", Config.Clothes.Select(item => item.Id), EmptySlots.Clothes);
        ExpectIncludes("Outside objects", DecorationsOf(HomeDecorationType.OutsideGeneral), "hay_1");
        ExpectIncludes("Rugs", DecorationsOf(HomeDecorationType.Rugs), "Carpet2_Round_Grey");
        // This works in both directions: a default that IsStarterItem misses is a fault, and so is
        // any other wearable that it accepts.
        ExpectExactly(
            "What chests take for starter items",
            Wearables.Select(item => item.Id).Where(ChestUtils.IsStarterItem),
            Config.GameConfig.DefaultSkin, EmptySlots.Hat, EmptySlots.Face, EmptySlots.Clothes);
    }

    [Fact]
    public void Orders_ask_only_for_what_can_be_had()
    {
        // Equal bounds demand exactly this number.
        ExpectBetween("The number of Items", Config.Items.Count, GatheredKinds, GatheredKinds);
        Expect(Config.SpecialItems.Count >= OrderGenerator.SpecialOrderRows, "SpecialItems", "too few for a special order");
        foreach (var item in Config.Items)
            Expect(item.Price > 0, item.Id, "pays nothing");

        // The glade is left out because it grows only the tutorial's mushroom. If it counted, an
        // item that grows nowhere else would pass although no place on the map offers it.
        var onTheMap = Config.Locations.Where(location => location.LocationId != GladeId);
        // One item may grow in several locations, and without Distinct ExpectExactly would report
        // it as listed twice.
        var spawned = onTheMap.SelectMany(location => location.Items).Select(spawn => spawn.ItemId).Distinct();
        ExpectExactly("What the map's locations spawn", spawned, Config.Items.Select(item => item.Id));
    }

    [Fact]
    public void Locations_are_numbered_as_the_map_expects_and_spawn_soundly()
    {
        // Number and name are compared together, so two swapped names are a fault even though both
        // names exist. The order of the list does not matter.
        ExpectExactly(
            "Locations.json", Locations.Locations, new(0, "Home"), new(1, "Forest"), new(2, "Island"), new(GladeId, "Glade"));
        Expect(Config.GameConfig is { StartSceneId: 0, TutorialSceneId: GladeId }, "GameConfig", "starts in the wrong place");
        ExpectExactly("Locations", Config.Locations.Select(each => each.LocationId), Locations.Locations.Select(each => each.Id));

        foreach (var (id, spawns) in Config.Locations)
        {
            // GatheringCheck compares the items lying in a place with the count of a single entry,
            // which two entries for one item would upset.
            ExpectUnique($"Location {id}", spawns.Select(spawn => spawn.ItemId));
            foreach (var spawn in spawns)
                Expect(spawn is { Count: > 0, SpawnIntervalMilis: > 0 }, spawn.SpawnerId, "needs a count and an interval");
            // The list pattern matches only a list of exactly one entry, so a second spawner in
            // the glade is a fault as well.
            if (id == GladeId)
                Expect(spawns is [{ ItemId: OrderGenerator.TutorialItem, Count: 1 }], "Glade", "needs just the one mushroom");
        }
    }

    [Fact]
    public void Decor_is_priced_in_dust()
    {
        foreach (var (id, price, _) in Decor)
        {
            Expect(price.CurrencyId == CurrencyType.Dust, id, $"is priced in {price.CurrencyId}");
            // Starter items may cost nothing; any other decor needs a price above zero.
            Expect(price.Amount > 0 || ChestUtils.IsStarterItem(id), id, "is free");
        }
    }

    [Fact]
    public void Every_draw_from_a_chest_finds_something()
    {
        ItemRarity[] opened = [ItemRarity.Common, ItemRarity.Epic, ItemRarity.Legendary];
        ExpectExactly("Chests", Chests.Chests.Select(chest => chest.Rarity), opened);
        // Exclusive items are never drawn from a chest, so no chest may list that rarity.
        // Levels_give_what_neither_chests_nor_shops_do makes sure that they can be had as rewards.
        var drawn = Enum.GetValues<ItemRarity>().Except([ItemRarity.Exclusive]);
        foreach (var (rarity, odds) in Chests.Chests)
        {
            // A chest must list each drawable rarity once. Chances of 70, 25 and 4 would then fail
            // the next check, as they add up to 99.
            ExpectExactly($"The {rarity} chest", odds.Select(entry => entry.Rarity), drawn);
            ExpectBetween($"The sum of the {rarity} chest's chances", odds.Sum(entry => entry.Chance), 100, 100);
        }

        ExpectExactly("The chests' categories", Chests.Items.Select(entry => entry.Type), Enum.GetValues<GameItemType>());
        ExpectBetween("The sum of the categories' chances", Chests.Items.Sum(entry => entry.Probability), 100, 100);

        // The pools are built from the real configuration by the game's own class. Only the common
        // pool of each category has to hold something; an empty pool of another rarity is not
        // reported here.
        var pools = new ChestUtils(new GameStateController(Config));
        foreach (var category in Enum.GetValues<GameItemType>())
            Expect(pools.PoolOf(ItemRarity.Common, category).Count > 0, category, "has no common item");

        // Entries worth no dust are dropped first, so a rarity with an amount of 0 is reported as
        // lacking, just like one without an entry.
        var worthDust = Chests.DuplicatesData.Where(entry => entry.DustAmount > 0).Select(entry => entry.Rarity);
        ExpectExactly("DuplicatesData", worthDust, Enum.GetValues<ItemRarity>());
    }

    [Fact]
    public void Levels_give_what_neither_chests_nor_shops_do()
    {
        var rewards = Config.ProgressRewards.Where(reward => reward.RewardType == ProgressRewardType.Item).ToList();
        var landscape = Config.DecorItems.Where(item => !item.Type.IsPlacedObject()).ToList();
        // An exclusive landscape item appears in both halves. That does no harm, since
        // ExpectIncludes only asks whether each id is present.
        var rewardsOnly = Decor.Where(item => item.Rarity == ItemRarity.Exclusive).Select(item => item.Id)
            .Concat(landscape.Select(item => item.Id));
        ExpectIncludes("ProgressRewards", rewards.Select(reward => reward.Id), rewardsOnly);
        // The opposite direction: a reward whose id is misspelt would match no decor.
        foreach (var reward in rewards)
            Expect(Decor.Any(item => item.Id == reward.Id), $"The reward of level {reward.Level}", $"{reward.Id} is no decor");

        // The first look of each kind is the everyday one. Without it, choosing another look could not be undone.
        foreach (var looks in landscape.GroupBy(item => item.Type, item => item.Id))
        {
            // Find takes the first match in list order, which is the lowest level because
            // TuningCheck keeps the rewards rising. If the catalogue lists looks A and B, and B is
            // given at level 3 but A at level 5, this finds B and reports it. A kind that is never
            // given yields null and is reported too.
            var firstGiven = rewards.Find(reward => looks.Contains(reward.Id));
            Expect(firstGiven?.Id == looks.First(), looks.Key, $"another look is given before {looks.First()}");
        }
    }

    private static IEnumerable<string> DecorationsOf(HomeDecorationType type) =>
        Config.DecorItems.Where(item => item.Type == type).Select(item => item.Id);
}
