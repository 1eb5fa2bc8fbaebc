/*
 * Invites a mate and children through the player's window and checks their names, their entities
 * in the world and what a restart keeps. OpenTab has to come before Invite, and Invite only opens
 * the naming form, so the test itself then types a name and confirms it, or closes the window. The
 * last test leaves the window alone and follows a stored family through the door.
 */
using Thistledown.Engine.Input;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ui.Screens.Family;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.FamilyAi;

public sealed class FamilyTests
{
    private const int LongestName = CreatePlayerFormContext.LongestName;

    /// <summary>
    /// The levels sit around the steps: the first place opens exactly at 3 and the third exactly at
    /// 7, while the second opens somewhere from 4 to 6.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void Each_place_in_the_family_opens_at_its_level(int level, int open)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithPlayer(player => player.Stats.SetLevel(level)));
        OpenTab(game);
        string[] buttons = ["FamilyMateInvite", "FamilyChild1Invite", "FamilyChild2Invite"];
        // The slice also fixes the order of opening, so with two open they must be the mate and
        // the first child.
        Assert.Equal(buttons[..open], buttons.Where(game.CanClick));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_child_then_a_mate_and_another_child_take_their_places_and_are_there_after_a_restart(string language)
    {
        using var game = Playthrough.From(Saves.WellOff, new PlaythroughOptions { Language = language });
        OpenTab(game);
        // Names of full length in wide letters, one from each alphabet, are used in both
        // languages, so the font and the space on the cards have to cope with either.
        var (widest, widestRussian) = (new string('W', LongestName), new string('Щ', LongestName));
        // Ids count those who came before: the first child is Child0, the second, after the mate, Child2.
        (string Place, string Id, string Name)[] newcomers =
            [("Child1", "Child0", "Pip"), ("Mate", "Mate", widest), ("Child2", "Child2", widestRussian)];
        foreach (var (place, id, name) in newcomers)
        {
            Invite(game, place);
            game.Type(name);
            game.Click("NameMemberConfirm");
            game.Wait(0.5f);
            Assert.True(game.Sees(name));
            Assert.True(game.World.GetEntityWithId(id)!.hasView);
        }

        game.Restart();
        OpenTab(game);
        game.Browse("CollectionTab", "Hats", "FamilyTab"); // the wardrobe names them too, each on a button
        // Taken after the restart, so the names read from it come from the saved game and not from
        // the typing above.
        var tab = game.Get<FamilyTabContext>();
        Assert.Equal((widest, "Pip", widestRussian), (tab.MateName.Value, tab.Child1Name.Value, tab.Child2Name.Value));
        // Two children at 0.3 and the mate at 0.5; they are sorted because the test does not rely
        // on the order of the group.
        Assert.Equal([0.3f, 0.3f, 0.5f], Family(game).Select(member => member.transform.Value.Scale.X).Order());
    }

    [Fact]
    public void A_stored_hoglet_shows_on_the_first_card_and_the_next_one_on_the_second()
    {
        using var game = Playthrough.From(Saves.WellOff.WithPlayer(player =>
        {
            var pip = new MutableFamilyMember();
            pip.SetId("Child0");
            pip.SetName("Pip");
            player.Family.Add(pip);
        }));
        OpenTab(game);
        var tab = game.Get<FamilyTabContext>();
        Assert.Equal(("Pip", true, false), (tab.Child1Name.Value, tab.Child1Exists.Value, game.CanClick("FamilyChild1Invite")));

        Invite(game, "Child2");
        game.Type("Burr");
        game.Click("NameMemberConfirm");
        game.Wait(0.5f);

        Assert.Equal(("Pip", "Burr"), (tab.Child1Name.Value, tab.Child2Name.Value));
        // Only Pip came before, so the newcomer's id is Child1 although the card is Child2. Cards
        // and ids count differently.
        Assert.True(game.World.GetEntityWithId("Child1")!.hasView);
        Assert.False(game.CanClick("FamilyChild2Invite"));
    }

    [Fact]
    public void One_letter_is_no_name_and_closing_the_window_adds_nobody()
    {
        using var game = Playthrough.From(Saves.WellOff);
        var form = game.Get<CreateFamilyMemberContext>();
        OpenTab(game);
        Invite(game, "Mate");
        game.Type("H");
        // Confirms with Enter instead of the button, so the key has to refuse a name that is too
        // short as well.
        game.Press(Key.Enter);
        Assert.True(form.IsError.Value && game.Sees("Name your mate"));

        game.Click(InputActionId.CloseCreateFamilyMember);
        Invite(game, "Child1");
        // The same form object serves both invitations, so the error left by the mate's has to be
        // gone when it opens for a child.
        Assert.True(!form.IsError.Value && game.Sees("Name your hoglet"));
        Assert.Equal(0, game.Player.FamilyCount);
    }

    [Fact]
    public void The_family_follows_through_the_door_and_strolls_on_its_side_of_it()
    {
        using var game = Playthrough.From(Saves.WithFamily);
        foreach (var region in new[] { HomeRegionType.LivingRoom, HomeRegionType.Outside })
        {
            game.GoThroughDoor(region);
            Assert.Equal(3, Family(game).Count(member => game.DistanceTo(member.position.Value) < 8));

            // The members rest at different moments, so those seen resting are gathered over the
            // frames; waiting for all three to rest at once could take very long.
            var rested = new HashSet<GameEntity>();
            game.WaitUntil(() =>
            {
                rested.UnionWith(Family(game).Where(member => member.hasFamilyIdleState));
                return rested.Count == 3;
            });
            // A member left on the other side of the door would have no path to the player, even
            // if it stood close by.
            Assert.All(Family(game), member => Assert.True(game.Engine.Navigation.AreConnected(game.Position,
                member.position.Value)));
        }
    }

    private static GameEntity[] Family(Playthrough game) => game.World.GetGroup(GameMatcher.Family).GetEntities();

    private static void OpenTab(Playthrough game)
    {
        game.Click(HudControls.PlayerWindow);
        game.Click("FamilyTab");
        // One step lets the tab appear before a test looks at its buttons.
        game.Step();
    }

    private static void Invite(Playthrough game, string id)
    {
        game.Click($"Family{id}Invite");
        game.Wait(0.5f);
    }
}
