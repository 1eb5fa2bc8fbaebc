/*
 * Checks the numbers that designers tune: the tutorial's needs, level rewards, waiting times,
 * ranges, the store and the links in the help. Most rules compare one setting with another or with
 * a constant of OrderGenerator, so changing either side can break them. Nearly all faults are
 * collected through ContentCheck; the comparison of the animals is the exception and stops its
 * test at once.
 */
using Thistledown.Assets.Configuration;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Tests.Content;

public sealed class TuningCheck : ContentCheck
{
    private const int GemPackCount = 6;

    // The gift, the free chest and the safe come round at least once a day; a longer wait is a slip in the tuning.
    private const int LongestCountdownMinutes = 24 * 60 - 1;

    [Fact]
    public void The_tutorial_can_be_played_through()
    {
        Expect(Config.GameConfig.StartPlayerWindowTab == "progress", "StartPlayerWindowTab", "the tutorial needs \"progress\"");
        // Only the first reward is constrained, and whatever follows is accepted. An empty list
        // does not match and is a fault.
        Expect(
            Config.ProgressRewards is [{ Level: 2, RewardType: ProgressRewardType.Gems or ProgressRewardType.Dust }, ..],
            "The first level reward",
            "must be gems or dust at level 2");
        // The chest may not cost more than the coins that the tutorial provides, or the player
        // could not buy it.
        ExpectBetween("CommonChestCoinPrice", Config.ChestPrices.CommonChestCoinPrice, 1, OrderGenerator.TutorialCoins);
        // The second entry must exceed the experience left over from the tutorial's order, so that
        // the surplus does not lead on to another level.
        Expect(
            Config.PlayerProgress.XpPerLevel is [_, > OrderGenerator.TutorialSpareXp, ..],
            "XpPerLevel",
            "the tutorial's order must end at level 2");
    }

    [Fact]
    public void Level_rewards_rise_within_the_table_of_levels()
    {
        // Each reward's level becomes the lower bound for the next. Levels 2, 3, 3, 5 pass, while
        // in 2, 4, 3 the last is reported as below 4. CatalogueCheck relies on this order when it
        // looks for the first look given.
        var previousLevel = 2;
        foreach (var reward in Config.ProgressRewards)
        {
            ExpectBetween($"The level of {reward}", reward.Level, previousLevel, Config.PlayerProgress.XpPerLevel.Count);
            Expect(reward.Amount > 0, reward, "has no amount");
            // Comparing the two conditions catches both mistakes: an item without an id, and gems
            // or dust with one.
            Expect((reward.Id != "") == (reward.RewardType == ProgressRewardType.Item), reward, "only an item has an id");
            previousLevel = reward.Level;
        }

        Expect(Config.PlayerProgress.XpPerLevel.All(xp => xp > 0), "XpPerLevel", "has a level that takes no experience");
    }

    [Fact]
    public void The_daily_waits_fit_in_a_day()
    {
        var orderHours = Config.OrdersSettings.OrdersIntervalHours;
        // The range is tested first, so the remainder is never taken with 0. An interval of 8
        // hours passes; 5 fails, as 24 leaves a remainder of 4.
        Expect(orderHours is > 0 and < 24 && 24 % orderHours == 0, "OrdersIntervalHours", "does not divide the day");
        // The upper bound works out at 1439 minutes, one short of a full day.
        ExpectBetween("GiftIntervalMinutes", Config.GiftSettings.GiftIntervalMinutes, 1, LongestCountdownMinutes);
        ExpectBetween("FreeChestIntervalMinutes", Config.GiftSettings.FreeChestIntervalMinutes, 1, LongestCountdownMinutes);
        ExpectBetween("The safe's TimerMinutes", Config.SafeSettings.TimerMinutes, 1, LongestCountdownMinutes);
    }

    [Fact]
    public void Ranges_and_limits_are_sound()
    {
        var (trash, family) = (Config.YardTrashData, Config.FamilyData);
        // The subtracted 1 demands a minimum truly below the maximum, as it does for the family's
        // range. The trash and the idle times may have equal ends.
        ExpectBetween("The gift's MinCoins", Config.GiftSettings.MinCoins, 1, Config.GiftSettings.MaxCoins - 1);
        ExpectBetween("The trash's MinGems", trash.MinGems, 1, trash.MaxGems);
        ExpectBetween("The trash's MinCoins", trash.MinCoins, 1, trash.MaxCoins);
        // The two chances may add up to less than 100, but not to more.
        ExpectBetween("The sum of the trash's chances", trash.GemsChance + trash.CoinsChance, 0, 100);
        ExpectBetween("The family's MinRange", family.MinRange, 1, family.MaxRange - 1);
        ExpectBetween("The family's MinIdleTimeSeconds", family.MinIdleTimeSeconds, 0, family.MaxIdleTimeSeconds);
        Expect(trash.HoursPerItem > 0, "HoursPerItem", "must be positive");
        Expect(Config.SafeSettings.Capacity > 0, "The safe", "holds nothing");
        Expect(Config.GameConfig.DefaultMaxRoomObjects > 0, "The room", "holds nothing");

        var animals = ConfigurationFiles.LoadAnimals();
        ExpectUnique("Animals.json", animals.Select(animal => animal.AnimalPrefab));
        // This compares order as well as names. It throws on a difference, so the ranges below are
        // then not checked.
        Assert.Equal(
            ConfigurationFiles.LoadGameData().Animals.Select(animal => animal.PrefabId),
            animals.Select(animal => $"{animal.AnimalPrefab}"));
        foreach (var animal in animals)
        {
            ExpectBetween($"{animal.AnimalPrefab}'s MinWalkDistance", animal.MinWalkDistance, 1, animal.MaxWalkDistance);
            ExpectBetween($"{animal.AnimalPrefab}'s MinIdleTime", animal.MinIdleTime, 0, animal.MaxIdleTime);
        }
    }

    [Fact]
    public void The_store_sells_the_gem_packs_and_the_safe()
    {
        var packs = Config.ShopSettings.GemPacks;
        ExpectBetween("The number of gem packs", packs.Count, GemPackCount, GemPackCount);

        string[] offered = [.. packs.Select(pack => pack.IapSku), Config.SafeSettings.IapSku];
        ExpectUnique("The shop", offered);
        // The store must list each offered product once and nothing else. A pack without a store
        // entry and a store entry without a pack are both faults.
        ExpectExactly("Store.json", ConfigurationFiles.LoadStore().Items.Select(item => item.Id), offered);
    }

    [Fact]
    public void News_has_a_page_and_help_leads_somewhere()
    {
        Expect(Config.NewsData is { Id: not "", Data.Count: > 0 }, "The news", "needs an id and a page");

        var questions = Config.WikiData.WikiQuestions;
        // The ids are put in a list because each link below searches them again.
        var ids = questions.Select(question => question.Id).ToList();
        ExpectUnique("The help", ids);
        foreach (var (id, _, answers) in questions)
        {
            Expect(answers.Count > 0, $"Help question {id}", "has no answer");
            var actions = answers.SelectMany(answer => answer.Actions);
            // Only links of the Wiki type carry a question's id in their path, so the paths of
            // other actions are left unchecked.
            foreach (var link in actions.Where(each => each.ActionType == WikiActionType.Wiki))
                Expect(ids.Contains(link.Path), $"Help question {id}", $"leads to {link.Path}, which is no question");
        }
    }
}
