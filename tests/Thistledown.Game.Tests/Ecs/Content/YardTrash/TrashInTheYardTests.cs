/*
 * Checks the trash piles in the home yard: how many gather, where they may lie and what clearing
 * them brings. WithTrash writes a clearing time and positions into a save, a Playthrough starts
 * from it, and Spots reads the piles back in index order for comparison after a restart or a
 * journey. Tests that depend on where piles lie let them settle first, because a saved pile may be
 * moved off an unsuitable spot.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Content.YardTrash;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.YardTrash;

public sealed class TrashInTheYardTests
{
    /// <summary>
    /// Just one test puts a well here. In the others this is open lawn, where a saved pile may
    /// stay.
    /// </summary>
    private static readonly Vector3 Well = HomeLayout.YardCentre + new Vector3(25, 0, 10);

    /// <summary>
    /// Two piles are saved in every row, so 0.9 hours adds none, 2.5 adds two, and 100 stops at
    /// five. With -3 the clearing lies in the future, which adds none and takes none away.
    /// </summary>
    [Theory]
    [InlineData(-3, 2)]
    [InlineData(0.9, 2)]
    [InlineData(2.5, 4)]
    [InlineData(100, 5)]
    public void A_pile_gathers_for_every_whole_hour_away_up_to_the_limit(double hours, int piles)
    {
        var lastCleared = new PlaythroughOptions().StartTime.AddHours(-hours);
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, lastCleared, Well, Well - Vector3.UnitZ * 20));

        // The indexes must run from 0 without gaps or repeats, whether a pile was saved or has
        // just been added.
        Assert.Equal(Enumerable.Range(0, piles), game.Trash.Select(pile => pile.index.Value).Order());
    }

    [Fact]
    public void Trips_home_add_no_trash_for_hours_already_counted()
    {
        var lastCleared = new PlaythroughOptions().StartTime.AddHours(-2.5);
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, lastCleared, Well, Well - Vector3.UnitZ * 20));
        // Two saved piles and two whole hours make 4. If a trip counted those hours again, the
        // number would rise to the limit of 5.
        for (var trip = 0; trip < 2; trip++)
        {
            game.TravelTo("Forest");
            game.TravelTo("Home");
            Assert.Equal(4, game.Trash.Count);
        }

        // The half hour left over still counts.
        game.Restart(after: TimeSpan.FromHours(0.6));
        // The half hour and 0.6 make 1.1 hours, enough for one more pile, while 0.6 alone would
        // add none.
        Assert.Equal(5, game.Trash.Count);
    }

    [Fact]
    public void A_clearing_stamped_by_a_clock_that_ran_ahead_holds_no_trash_back()
    {
        var aheadOfNow = new PlaythroughOptions().StartTime.AddDays(3);
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, aheadOfNow, Well));

        // The stamp is three days ahead, yet 1.2 hours add a second pile. Had the stamp been kept,
        // no hour would count until the clock had passed it.
        game.Restart(after: TimeSpan.FromHours(1.2));
        Assert.Equal(2, game.Trash.Count);
    }

    [Fact]
    public void Piles_move_off_decorations_and_each_other_and_then_stay_put()
    {
        var (free, shared) = (HomeLayout.YardCentre - Vector3.UnitX * 25, Well - Vector3.UnitZ * 20);
        // Five piles already reach the limit, so the default clearing time, however long ago, adds
        // none. One pile lies on the well and three share a spot, which forces moves of both
        // kinds.
        var save = WithTrash(Saves.AfterTutorial.InYard(("yard_well", 25, 10, 0)), default, Well, shared, shared, shared, free);
        using var game = Playthrough.From(save);
        game.LetTrashSettle();

        var spots = Spots(game);
        Assert.Equal(5, spots.Length);
        Assert.All(spots, spot =>
        {
            Assert.True(Outlines.IsPointInPolygon(spot.XZ, [.. HomeLayout.Yard.Select(corner => corner.XZ)]));
            Assert.True(Vector3.Distance(spot, Well) > 5);
            // The one spot within 5 of a pile is its own, so no two piles are closer than that.
            Assert.Single(spots, other => Vector3.Distance(spot, other) < 5);
        });

        game.Restart();
        game.LetTrashSettle();
        // The positions are compared exactly, so the moved spots must have been saved, not drawn
        // afresh.
        Assert.Equal(spots, Spots(game));
    }

    [Fact]
    public void Every_spot_that_a_pile_may_take_is_open_lawn_that_the_player_can_walk_to()
    {
        using var game = Playthrough.From(DecoratedSaves.Pretty);
        game.LetTrashSettle();
        var decor = game.Player.OutsideDecor;
        var placed = Enumerable.Range(0, decor.ObjectsCount).Select(i => game.Decoration(decor.GetObjects(i).Id).boxCollider.Collider);
        var (lawn, way) = (game.Get<OpenLawn>(), new List<Vector3>());
        // The spots are random, so one good draw would show little.
        for (var draw = 0; draw < 600; draw++)
        {
            var spot = lawn.RandomSpot();
            Assert.All(HomeLayout.WalkBeds, bed => Assert.True(Vector2.Distance(bed, spot.XZ) > HomeLayout.WalkBedRadius + 2));

            // The walk runs south from the door, never more than a stride off the line, and is over three wide on each side.
            Assert.True(MathF.Abs(spot.X - HomeLayout.Door.X) > 5);
            Assert.All(placed, box => Assert.True(Beyond(box, spot) > 1));
            Assert.True(game.Engine.Navigation.FindPath(game.Position, spot, way));
            // A path may be found and still stop short, so its last point must also lie on the
            // spot, seen from above.
            Assert.True(Vector2.Distance(way[^1].XZ, spot.XZ) < 0.1f);
        }
    }

    [Fact]
    public void A_pile_kept_on_the_walk_or_in_its_flowers_is_moved_onto_the_lawn_for_good()
    {
        var (inFlowers, byTheGate) = (HomeLayout.WalkBeds[3].AtHeight(0), HomeLayout.Door - Vector3.UnitZ * 48);
        // A clearing time in the far future adds no piles, which leaves the three saved ones with
        // known indexes.
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, DateTimeOffset.MaxValue, inFlowers, byTheGate, Well));
        game.LetTrashSettle();

        var spots = Spots(game);
        // A pile that already lies well is not moved along with the others, and keeps its index.
        Assert.Equal(Well, spots[2]);
        Assert.All(spots[..2], spot =>
        {
            Assert.True(Vector2.Distance(spot.XZ, inFlowers.XZ) > 5 && Vector2.Distance(spot.XZ, byTheGate.XZ) > 5);
            Assert.True(Outlines.IsPointInPolygon(spot.XZ, [.. HomeLayout.Yard.Select(corner => corner.XZ)]));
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
        // Both amounts are noted because the currency is not known until something is found.
        var before = new[] { CurrencyType.Coins, CurrencyType.Gems }.ToDictionary(kind => kind, game.Player.AmountOf);
        game.LetTrashSettle();

        var reward = game.ClearTrashUntilLucky();
        Assert.True(game.Sees($"+{reward.Amount}"));
        game.Click("TrashFindTake");
        game.WaitUntil(() => game.CanClick(HudControls.Map));
        // Read only once the map button can be clicked again, when the find is over. Clearing may
        // have taken several piles, so the number left is not fixed.
        var left = Spots(game);

        game.Restart();
        Assert.Equal(before[reward.CurrencyType] + reward.Amount, game.Player.AmountOf(reward.CurrencyType));
        Assert.Equal(left, Spots(game));

        game.Restart(after: TimeSpan.FromHours(1));
        // At least one pile was cleared, so at most four are left and the limit leaves room for
        // the new one.
        Assert.Equal(left.Length + 1, game.Trash.Count);
    }

    [Fact]
    public void The_button_is_offered_at_a_pile_only_and_clearing_turns_the_player_to_it()
    {
        using var game = Playthrough.From(WithTrash(Saves.AfterTutorial, DateTimeOffset.MaxValue, Well));
        game.LetTrashSettle();
        game.WalkUpToTrash();
        game.WalkTo(HomeLayout.YardCentre);
        // Both have to be false: the button must go, and so must the target behind it.
        Assert.False(game.CanClick(HudControls.ClearTrash) || game.World.hasYardTrashTarget);

        game.WalkUpToTrash();
        // The direction is worked out before the player is turned away, so that only the clearing
        // can bring the heading back to it.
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
        // Leaving in the middle of clearing must not keep the interface locked.
        Assert.True(game.CanClick(HudControls.Map));

        game.TravelTo("Home");
        Assert.Equal(spots, Spots(game));
    }

    /// <summary>How far a point is outside a box, seen from above.</summary>
    private static float Beyond(BoxCollider box, Vector3 point)
    {
        // Only the rotation is undone here, so distances stay in world units and the half size has
        // to be scaled. A box of size 4 at scale 2 reaches 4 from its centre: a point 7 along one
        // axis is 3 outside, and a point within gives 0.
        var local = Quaternion.Inverse(box.Transform.Rotation) * (point - box.Transform.TransformPoint(box.Center));
        var extents = (box.Size * box.Transform.Scale / 2).XZ;
        return Vector2.Max(Vector2.Abs(local.XZ) - extents, Vector2.Zero).Length();
    }

    private static Vector3[] Spots(Playthrough game) =>
        [.. game.Trash.OrderBy(pile => pile.index.Value).Select(pile => pile.transform.Value.Position)];

    /// <summary>
    /// The order of the spots becomes the index of the piles, so the third spot given is spots[2]
    /// in a test.
    /// </summary>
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
