using Thistledown.Game.State;
using Thistledown.Game.State.Player;
using Thistledown.Game.State.Tutorial;

namespace Thistledown.Harness;

/// <summary>The places in a player's life that tests and pictures start from.</summary>
public static class Saves
{
    public const string PlayerName = "Bramble";

    /// <summary>An empty data folder.</summary>
    public static Save FirstRun { get; } = new();

    /// <summary>The player has a name and is about to begin the tutorial.</summary>
    public static Save BeforeTutorial { get; } = FirstRun.WithPlayer(player =>
    {
        player.Profile.SetName(PlayerName);
        player.Profile.SetAge(12);
    });

    /// <summary>
    /// At home at level 2, with the news read and the game rated, so that no window opens by itself. Purse, wardrobe and home
    /// are bare; for what the tutorial really leaves, call <see cref="Playthrough.FollowTutorial"/>.
    /// </summary>
    public static Save AfterTutorial { get; } = BeforeTutorial
        .WithPlayer(player =>
        {
            player.Stats.SetLevel(2);
            player.SetLastClaimedReward(0);
        })
        .With(draft =>
        {
            draft.Edit<MutableTutorialData>("TutorialData", tutorial =>
            {
                tutorial.SetTutorialIndex(TutorialController.LastTutorialIndex);
                tutorial.SetTutorialSceneCompleted(true);
                tutorial.SetOrderFulfiled(true);
                tutorial.SetTutorialCompleted(true);
            });
            draft.Preferences.SetString("lnisxxxx", draft.Configuration.NewsData.Id);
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
        foreach (var (id, name) in new[] { (FamilyIds.Mate, "Hazel"), (FamilyIds.Child1, "Pip"), (FamilyIds.Child2, "Burr") })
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
