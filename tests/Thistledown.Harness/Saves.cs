using Thistledown.Game.State;
using Thistledown.Game.State.Gifts;
using Thistledown.Game.State.Orders;
using Thistledown.Game.State.Player;
using Thistledown.Game.State.Safe;
using Thistledown.Game.State.Tutorial;

namespace Thistledown.Harness;

/// <summary>The places in a player's life that tests and pictures start from.</summary>
public static class Saves
{
    public const string PlayerName = "Bramble";

    /// <summary>The hat from the tutorial's chest, which the player wears after it.</summary>
    public const string TutorialHat = "1_Headband";

    /// <summary>The first gift's coins, as the seeded dice give them.</summary>
    private const int FirstGift = 62;

    /// <summary>An empty data folder.</summary>
    public static Save FirstRun { get; } = new();

    /// <summary>The player has a name and is about to begin the tutorial.</summary>
    public static Save BeforeTutorial { get; } = FirstRun.WithPlayer(player =>
    {
        player.Profile.SetName(PlayerName);
        player.Profile.SetAge(12);
    });

    /// <summary>
    /// What the tutorial leaves, at home at level 2: the first gift claimed, the tutorial's order shipped, the headband worn,
    /// a hay bale in the yard and a rug in the room. Beyond that the news is read and the game rated, so that no window opens
    /// by itself.
    /// </summary>
    public static Save AfterTutorial { get; } = BeforeTutorial
        .WithItems((OrderGenerator.TutorialItem, 0))
        .Wearing(TutorialHat)
        .InYard(("hay_1", 15, 3, 0))
        .InRoom(("Carpet2_Round_Grey", 0, 4, 0))
        .With(draft =>
        {
            var (rules, earned) = (draft.Configuration, FirstGift + OrderGenerator.TutorialCoins);
            draft.Edit<MutablePlayerData>("PlayerState", player =>
            {
                player.Stats.SetLevel(2);
                player.Stats.SetXp(OrderGenerator.TutorialSpareXp);
                player.SetLastClaimedReward(0);
                // The tutorial buys a common chest, and claims the first level's reward.
                var (coins, gems) = (earned - rules.ChestPrices.CommonChestCoinPrice, rules.ProgressRewards[0].Amount);
                player.Bank.Single(entry => entry.Id == CurrencyType.Coins).SetAmount(coins);
                player.Bank.Single(entry => entry.Id == CurrencyType.Gems).SetAmount(gems);
            });
            draft.Edit<MutableTutorialData>("TutorialData", tutorial =>
            {
                tutorial.SetTutorialIndex(TutorialController.LastTutorialIndex);
                tutorial.SetTutorialSceneCompleted(true);
                tutorial.SetOrderFulfiled(true);
                tutorial.SetTutorialCompleted(true);
            });
            draft.Edit<MutableOrders>("Orders", orders => orders.Orders[OrdersController.TutorialSlot] = null);
            draft.Edit<MutableGiftData>("GiftData", gift =>
            {
                gift.SetLastGiftAmount(FirstGift);
                gift.SetNextGiftTime(draft.Now.AddMinutes(rules.GiftSettings.GiftIntervalMinutes).Ticks);
            });
            draft.Edit<MutableSafeData>(
                "SafeData", safe => safe.SetAmount(earned * rules.SafeSettings.CoinMultiplierPercents / 100f));
            draft.Preferences.SetInt("ttrgfft", 1);
            draft.Preferences.SetInt("orders_count", 1);
            draft.Preferences.SetString("lnisxxxx", rules.NewsData.Id);
            draft.Preferences.SetInt("has_rated", 1);
        });

    /// <summary>At level 8, with level rewards to claim and enough of every currency to go shopping.</summary>
    public static Save WellOff { get; } = AfterTutorial
        .WithPlayer(player => player.Stats.SetLevel(8))
        .WithCurrency(CurrencyType.Coins, 2400)
        .WithCurrency(CurrencyType.Dust, 1500)
        .WithCurrency(CurrencyType.Gems, 320);

    /// <summary>Well off, with a mate and two children who wear what the player does.</summary>
    public static Save WithFamily { get; } = WellOff.WithPlayer(player =>
    {
        (string Id, string Name)[] family = [(FamilyIds.Mate, "Hazel"), (FamilyIds.Child(1), "Pip"), (FamilyIds.Child(2), "Burr")];
        foreach (var (id, name) in family)
        {
            var member = new MutableFamilyMember();
            member.SetId(id);
            member.SetName(name);
            member.SetHappiness(100);
            member.Decor.SetSkin(player.Decor.Skin);
            member.Decor.SetClothing(player.Decor.Clothing);
            member.Decor.SetHat(player.Decor.Hat);
            member.Decor.SetFace(player.Decor.Face);
            player.Family.Add(member);
        }
    });

    /// <summary>The player, or a member of the family, owns and wears a hat, and a coat if one is named.</summary>
    public static Save Wearing(this Save save, string hat, string? skin = null, string? memberId = null) =>
        save.Owning(skin is null ? [hat] : [hat, skin]).WithPlayer(player =>
        {
            var decor = player.Family.Find(member => member.Id == memberId)?.Decor ?? player.Decor;
            decor.SetHat(hat);
            decor.SetSkin(skin ?? decor.Skin);
        });
}
