using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.YardTrash;

public sealed class TrashInTheYardTests
{
    private static readonly Vector3 Well = HomeLayout.YardCentre + new Vector3(25, 0, 10);

    [Theory]
    [InlineData(-3, 2)]
    [InlineData(0.9, 2)]
    [InlineData(2.5, 4)]
    [InlineData(100, 5)]
    public void A_pile_gathers_for_every_whole_hour_away_up_to_the_limit(double hours, int piles)
    {
        var lastCleared = new PlaythroughOptions().StartTime.AddHours(-hours);
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, lastCleared, Well, Well - Vector3.UnitZ * 20));

        Assert.Equal(Enumerable.Range(0, piles), game.Trash.Select(pile => pile.index.Value).Order());
    }

    [Fact]
    public void Piles_move_off_decorations_and_each_other_and_then_stay_put()
    {
        var (free, shared) = (HomeLayout.YardCentre - Vector3.UnitX * 25, Well - Vector3.UnitZ * 20);
        var save = WithTrash(Saves.AfterTutorial.InYard(("yard_well", 25, 10, 0)), default, Well, shared, shared, shared, free);
        using var game = Playthrough.From(save);
        game.LetTrashSettle();

        var spots = Spots(game);
        Assert.Equal(5, spots.Length);
        Assert.All(spots, spot =>
        {
            Assert.True(Outlines.IsPointInPolygon(spot.XZ, [.. HomeLayout.Yard.Select(corner => corner.XZ)]));
            Assert.True(Vector3.Distance(spot, Well) > 5);
            Assert.Single(spots, other => Vector3.Distance(spot, other) < 5);
        });

        game.Restart();
        game.LetTrashSettle();
        Assert.Equal(spots, Spots(game));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void What_is_found_under_a_pile_is_kept_and_the_pile_is_gone_until_hours_pass(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });
        var before = new[] { CurrencyType.Coins, CurrencyType.Gems }.ToDictionary(kind => kind, game.Player.AmountOf);
        game.LetTrashSettle();

        var reward = game.ClearTrashUntilLucky();
        Assert.True(game.Sees($"+{reward.Amount}"));
        game.Click("TrashFindTake");
        game.WaitUntil(() => game.CanClick(HudControls.Map));
        var left = Spots(game);

        game.Restart();
        Assert.Equal(before[reward.CurrencyType] + reward.Amount, game.Player.AmountOf(reward.CurrencyType));
        Assert.Equal(left, Spots(game));

        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(left.Length + 1, game.Trash.Count);
    }

    [Fact]
    public void The_button_is_offered_at_a_pile_only_and_clearing_turns_the_player_to_it()
    {
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, DateTimeOffset.MaxValue, Well));
        game.LetTrashSettle();
        game.WalkUpToTrash();
        game.WalkTo(HomeLayout.YardCentre);
        Assert.False(game.CanClick(HudControls.ClearTrash) || game.World.hasYardTrashTarget);

        game.WalkUpToTrash();
        var towardsPile = Quaternion.LookRotation(Well - game.Position).EulerAngles.Y;
        game.Face(HomeLayout.YardCentre);
        game.Click(HudControls.ClearTrash);
        game.Wait(1);
        Assert.InRange(Scalar.DeltaAngle(game.Heading, towardsPile), -15, 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_home_at_a_pile_takes_the_button_away_and_leaves_the_trash_where_it_is(bool isBeingCleared)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.LetTrashSettle();
        var spots = Spots(game);
        game.WalkUpToTrash();
        if (isBeingCleared) game.Click(HudControls.ClearTrash);

        game.TravelTo("Forest");
        game.Wait(2);
        Assert.Empty(game.Trash);
        Assert.False(game.CanClick(HudControls.ClearTrash) || game.World.hasYardTrashTarget);
        Assert.True(game.CanClick(HudControls.Map));

        game.TravelTo("Home");
        Assert.Equal(spots, Spots(game));
    }

    private static Vector3[] Spots(Playthrough game) =>
        [.. game.Trash.OrderBy(pile => pile.index.Value).Select(pile => pile.transform.Value.Position)];

    private static Save WithTrash(Save save, DateTimeOffset lastCleared, params Vector3[] spots) => save.With(draft =>
        draft.Edit<MutableYardSpawnableTrashData>("yardTrashData", trash =>
        {
            trash.SetLastClearTime(lastCleared.Ticks);
            foreach (var spot in spots)
            {
                trash.Positions.Add(new MutableYardTrashItem());
                trash.Positions[^1].SetPosition(spot);
            }
        }));
}
