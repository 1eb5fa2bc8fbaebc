/*
 * Plays through decorating the yard, a room and the landscape: a test starts a game from a save,
 * clicks cards and buttons, drags on the canvas, then checks the screen, the world and often the
 * game after a restart. Decorating enters the yard's mode; ChooseDecoration, DragDecoration and
 * Place follow, which Put joins into one step, and Done leaves the mode. AssertVerdict tells
 * whether the chosen object may be placed, so it needs one in hand, while AssertStands checks
 * where an object is. Yard spots are offsets from the yard's centre, built by InYard.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Saving;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Harness;
using static Thistledown.Game.Ui.Features.Decoration.DecorationControls;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class DecoratingTests
{
    private const string Hay = "hay_1", Bench = "yard_bench", Well = "yard_well";
    private const string Rug = "rug_picnic", OtherRug = "rug_leaf", Table = "room_table";

    /// <summary>
    /// The common starting point: one object placed, the well at (22, 12), and a hay bale owned but
    /// not yet placed. Tests rely on both the spot and the count of 1.
    /// </summary>
    private static readonly Save WithWell = Saves.WellOff.Unfurnished().Swept().Owning(Hay).InYard((Well, 22, 12, 0));

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_bought_object_is_dragged_turned_and_placed_and_stands_there_after_a_restart(string language)
    {
        using var game = Playthrough.From(WithWell, new() { Language = language });
        game.OpenPlayerWindow();
        game.Browse("DecorTab", "DecorOutside", Bench, "BuyItem");
        game.LeavePlayerWindow();
        game.ClickAndPassTransition(HudControls.DecorateYard);
        Assert.True(game.Sees("1/10"));
        Assert.Null(game.Engine.Ui.Find(Card("yard_fountain")));
        game.ChooseDecoration(Bench);

        (Vector3 Spot, bool Fits)[] tries =
        [
            (InYard(44, 0), false), // beyond the fence
            (InYard(30, -5), true),
            (InYard(22, 12), false), // on the well
            (InYard(7, 0), false), // half on the path
            (InYard(16, -6), true),
        ];
        foreach (var (spot, fits) in tries)
        {
            game.DragDecoration(Bench, spot);
            AssertVerdict(game, Bench, fits);
        }

        // Turning runs at 40 degrees a second, so 2 seconds right and half a second left leave 80
        // - 20 = 60 degrees, the yaw expected at the end.
        game.Hold(TurnRight, seconds: 2);
        game.Hold(TurnLeft, seconds: 0.5f);
        game.ClickAndPassTransition(Place);
        Assert.True(game.Sees("2/10"));
        game.ClickAndPassTransition(Done);
        Assert.True(game.CanClick(HudControls.DecorateYard));
        Assert.InRange(game.DistanceTo(game.Camera.Transform.Position), 0, 20);
        // Reads the file itself, not the running game, to show that leaving the mode has already
        // saved the bench.
        Assert.Equal(2, game.Get<SaveFolder>().Load<MutablePlayerData>("PlayerState")!.OutsideDecor.ObjectsCount);

        game.Restart();
        AssertStands(game, Bench, InYard(16, -6), yaw: 60);
    }

    [Fact]
    public void Furniture_stands_on_a_rug_and_a_rug_does_not()
    {
        using var game = Playthrough.From(Saves.WithFamily.Unfurnished().Owning(Rug, OtherRug, Table), new() { Language = "ru" });
        var spot = HomeLayout.RoomCentre + new Vector3(-12, 0, 4);
        game.GoThroughDoor(HomeRegionType.LivingRoom);
        game.ClickAndPassTransition(HudControls.DecorateRoom);
        Put(game, Rug, spot);

        game.ChooseDecoration(OtherRug);
        game.DragDecoration(OtherRug, spot);
        AssertVerdict(game, OtherRug, fits: false);
        // The refused rug has to leave the hand before the table can be chosen, and it must not
        // come back after the restart.
        game.ClickAndPassTransition(PutAway);

        game.Click(Tab(HomeDecorationType.Furniture));
        game.ChooseDecoration(Table);
        // The same row as the rug but 12 further from the room's centre, where the table is
        // refused. Dragging it back to the rug's own spot then proves that the rug is not what
        // blocks it.
        game.DragDecoration(Table, spot with { X = HomeLayout.RoomCentre.X - 24 });
        AssertVerdict(game, Table, fits: false);
        game.DragDecoration(Table, spot);
        // 2.25 seconds at 40 degrees a second make the quarter turn checked after the restart.
        game.Hold(TurnRight, seconds: 2.25f);
        game.ClickAndPassTransition(Place);
        Assert.True(game.Sees("2/15"));

        // Where the table does not cover it, the rug can be picked again.
        game.Click(game.OnCanvas(spot - Vector3.Forward * game.Decoration(Rug).boxCollider.Collider.Size.Z * 0.47f));
        Assert.Equal(Rug, game.Get<DecorationUiContext>().ManuallySelectedId.Value);
        game.ClickAndPassTransition(Done);

        game.Restart();
        AssertStands(game, Rug, spot);
        AssertStands(game, Table, spot, yaw: 90);
        Assert.Null(game.World.GetEntityWithId(OtherRug));
        // The table blocks walking at this spot even though it stands on a rug.
        Assert.False(game.Engine.Navigation.IsWalkable(spot));
    }

    /// <summary>
    /// An object can be put away straight after the tap that selects it, or after Move has picked
    /// it up. Both ways must clear the count, the card, the world, the walking map and the player's
    /// data.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tapped_object_is_put_away(bool fromPlaceMode)
    {
        using var game = Decorating(WithWell);
        game.Click(game.OnCanvas(InYard(22, 12)));
        game.Wait(0.5f);
        if (fromPlaceMode)
        {
            game.ClickAndPassTransition(Move);
            game.ClickAndPassTransition(PutAway);
        }
        else
        {
            game.Click(PutAway);
            game.Step(2);
        }

        Assert.True(game.Sees("0/10"));
        Assert.All(game.Get<DecorationUiContext>().DecorTabs[0].Items, card => Assert.False(card.Placed.Value));
        Assert.Null(game.World.GetEntityWithId(Well));
        Assert.True(game.Engine.Navigation.IsWalkable(InYard(22, 12)));
        Assert.Equal(0, game.Player.OutsideDecor.ObjectsCount);
    }

    /// <summary>
    /// The limit is lowered to 1, so the yard is either exactly full or, with the bench added,
    /// holds 2 of 1. The surplus object is not taken away, and moving a placed one leaves the count
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ru", 1)]
    [InlineData("en", 2)] // a yard saved over its limit
    public void At_or_over_the_limit_a_new_object_is_refused_and_a_placed_one_still_moves(string language, int placed)
    {
        var save = WithWell.WithPlayer(player => player.OutsideDecor.SetMaxObjects(1));
        if (placed > 1) save = save.InYard((Bench, 15, 3, 0));
        using var game = Decorating(save, language);
        var message = game.Engine.Localiser.Get("DecorLimitReached");

        game.Click(Card(Hay));
        game.Wait(2);
        // The second refusal comes while the effects of the first may still show. The message must
        // be up 2 seconds after it and gone at 3.5 seconds, so repeated clicks do not pile up its
        // time on screen.
        game.Click(Card(Hay));
        game.Wait(2);
        Assert.True(game.Sees(message));
        game.Wait(1.5f);
        Assert.False(game.Sees(message));
        Assert.Null(game.World.GetEntityWithId(Hay));

        Put(game, Well, InYard(28, 4));
        Assert.True(game.Sees($"{placed}/1"));
        Assert.Equal(placed, game.Player.OutsideDecor.ObjectsCount);
    }

    [Fact]
    public void An_object_left_on_another_fits_again_once_the_other_is_gone()
    {
        using var game = Decorating(WithWell);
        game.ChooseDecoration(Hay);
        // The hay now overlaps the well, where the Place button would not be clickable; the signal
        // fired next goes round the button.
        game.DragDecoration(Hay, InYard(22, 12));

        // The tutorial places without asking.
        game.Get<SignalBus>().Fire<PlaceObjectSignal>();
        game.ChooseDecoration(Well);
        // The overlap counts against whichever object is in hand, so the well is refused on the
        // spot where it has stood all along.
        AssertVerdict(game, Well, fits: false);
        game.ClickAndPassTransition(PutAway);

        game.ChooseDecoration(Hay);
        AssertVerdict(game, Hay, fits: true);
    }

    [Fact]
    public void A_new_object_starts_on_the_nearest_free_spot_when_something_stands_at_the_spawn_point()
    {
        // InYard on the save takes offsets from the yard's centre, so the spawn point is turned
        // into one to set the well exactly on it.
        var spawn = HomeLayout.YardObjects - HomeLayout.YardCentre;
        using var game = Decorating(Saves.WellOff.Unfurnished().Swept().Owning(Hay, Bench).InYard((Well, spawn.X, spawn.Z, 0)));
        // Grows by one with each round: the hay has to avoid the well, and the bench has to avoid
        // both.
        var taken = new List<Vector3> { HomeLayout.YardObjects };
        foreach (var itemId in new[] { Hay, Bench })
        {
            game.ChooseDecoration(itemId);
            game.Wait(0.5f);
            AssertVerdict(game, itemId, fits: true);
            var standing = game.Decoration(itemId).transform.Value.Position;
            // The spot shown and the spot stored must agree, or the object would be placed
            // somewhere other than where the player sees it.
            Assert.Equal(standing, game.Decoration(itemId).position.Value);
            // At least 1 away means that it has moved off the taken spots; at most 12 means that
            // it did not go far to do so.
            Assert.All(taken, other => Assert.InRange(Vector3.Distance(standing, other), 1, 12));

            game.ClickAndPassTransition(Place);
            taken.Add(standing);
        }
    }

    [Fact]
    public void A_turn_swings_the_corners_of_a_long_object_over_the_border()
    {
        var halfLength = Assets.Decorations.DecorationModels.ById[Bench].Mesh.Bounds.Extents.X;
        // At 90 degrees the bench lies along the border and clears it. Its centre is set so that,
        // once turned to 0 degrees, its end reaches 39.5 east of the yard's centre.
        using var game = Decorating(Saves.WellOff.Unfurnished().Swept().InYard((Bench, 39.5f - halfLength, 0, 90)));
        game.ChooseDecoration(Bench);
        AssertVerdict(game, Bench, fits: true);

        // Takes the yaw from 90 back to 0. The centre stays put, so the turn alone must change the
        // verdict.
        game.Hold(TurnLeft, seconds: 2.25f);
        AssertVerdict(game, Bench, fits: false);
    }

    /// <summary>
    /// Escape does one thing at a time: with an object in hand it cancels that object, and with
    /// empty hands it leaves the mode.
    /// </summary>
    [Fact]
    public void Escape_takes_a_new_object_back_leaves_a_moved_one_where_it_stood_and_then_leaves()
    {
        using var game = Decorating(WithWell);
        game.ChooseDecoration(Hay);
        game.DragDecoration(Hay, InYard(22, 0));
        game.Press(Key.Escape);
        game.Wait(2);
        Assert.Null(game.World.GetEntityWithId(Hay));
        Assert.Equal(1, game.Player.OutsideDecor.ObjectsCount);

        game.Click(game.OnCanvas(InYard(22, 12)));
        game.Wait(0.5f);
        game.ClickAndPassTransition(Move);
        game.DragDecoration(Well, InYard(30, -5));
        // Turned by about 40 degrees as well as moved, so the check after Escape, which expects
        // yaw 0, covers both being undone.
        game.Hold(TurnRight, seconds: 1);
        game.Press(Key.Escape);
        game.Wait(2);
        AssertStands(game, Well, InYard(22, 12));

        game.Press(Key.Escape);
        game.WaitUntil(() => game.CanClick(HudControls.DecorateYard));
        game.Restart();
        AssertStands(game, Well, InYard(22, 12));
    }

    [Fact]
    public void The_arrows_carry_an_object_D_turns_it_and_Enter_places_it()
    {
        using var game = Decorating(WithWell);
        game.ChooseDecoration(Hay);
        game.Wait(0.5f);
        // The camera looks down at the yard, so its forward direction is flattened to the ground;
        // it is normalised below because flattening shortens it.
        var (from, away) = (game.Decoration(Hay).position.Value, game.Camera.Transform.Forward with { Y = 0 });

        // The keys are held one after the other. Half a second of Up should carry the hay about 2
        // units away from the camera, and one second of D should turn it about 40 degrees.
        foreach (var (key, seconds) in new[] { (Key.Up, 0.5f), (Key.D, 1f) })
        {
            game.Engine.Input.Queue.PressKey(key);
            game.Wait(seconds);
            game.Engine.Input.Queue.ReleaseKey(key);
        }
        game.Wait(0.2f);

        Assert.InRange(Vector3.Dot(game.Decoration(Hay).position.Value - from, Vector3.Normalize(away)), 1.6f, 2.4f);
        Assert.InRange(game.Decoration(Hay).rotation.Value.EulerAngles.Y, 30, 50);
        // The arrows belong to the object while it is in hand and must not start moving the focus
        // between buttons.
        Assert.False(game.Engine.Ui.ShowsFocus);
        game.Press(Key.Enter);
        game.Wait(2);
        Assert.Equal(2, game.Player.OutsideDecor.ObjectsCount);
    }

    [Fact]
    public void The_family_waits_meanwhile_and_everyone_steps_out_from_under_an_object()
    {
        using var game = Decorating(Saves.WithFamily.Unfurnished().Swept().Owning(Well));
        var family = game.World.GetGroup(GameMatcher.Family);
        game.Wait(3);
        foreach (var member in family)
            Assert.InRange(Vector3.Distance(member.position.Value, HomeLayout.Start), 3, 5);
        // The inner search also finds the member itself at distance 0, so a single match means
        // that nobody else is nearer than 3.
        Assert.All(family, one => Assert.Single(family, other => Vector3.Distance(one.position.Value, other.position.Value) < 3));

        game.ChooseDecoration(Well);
        // Puts the well next to the starting point, which the family was waiting around, so that
        // someone has to step aside.
        game.DragDecoration(Well, HomeLayout.Start - Vector3.Forward);
        game.ClickAndPassTransition(Place);
        game.ClickAndPassTransition(Done);
        Assert.InRange(game.DistanceTo(game.Decoration(Well).position.Value), 3, 8);
        foreach (var member in family)
            Assert.True(Vector3.Distance(member.position.Value, game.Decoration(Well).position.Value) > 3);

        // The well now stands where a game begins, so the player must be moved clear of it on
        // loading too, yet not far away.
        game.Restart();
        game.Wait(0.5f);
        Assert.InRange(game.DistanceTo(game.Decoration(Well).position.Value), 3, 8);
    }

    /// <summary>
    /// The yard's objects leave the world on a trip and are rebuilt on return; placing the well
    /// once more shows that picking and dragging still work with the cameras of the new visit.
    /// </summary>
    [Fact]
    public void Decorations_stay_at_home_and_the_cameras_work_on_coming_back()
    {
        using var game = Playthrough.From(WithWell);
        game.TravelTo("Forest");
        Assert.Empty(game.World.GetGroup(GameMatcher.OutsideObject));

        game.TravelTo("Home");
        game.ClickAndPassTransition(HudControls.DecorateYard);
        Put(game, Well, InYard(26, 2));
        AssertStands(game, Well, InYard(26, 2));
    }

    [Fact]
    public void The_windmills_sails_go_round_on_an_axle_that_stays_put()
    {
        using var game = Playthrough.From(Saves.WellOff.Unfurnished().Swept().InYard(("yard_windmill", 22, 12, 90)));
        var sails = game.Decoration("yard_windmill").transform.Value.Owner.Find("Rotor")!.Transform;
        // The rotor spins about its own up axis, so that is the axle, and its forward direction
        // serves as a mark on one sail.
        var (axle, sail) = (sails.Rotation * Vector3.Up, sails.Forward);

        game.Wait(2);

        // A dot product within 0.9 either way means that the sail is at least about 26 degrees
        // from where it was, and as far from a half turn.
        Assert.InRange(Vector3.Dot(sail, sails.Forward), -0.9f, 0.9f);
        Assert.Equal(1f, Vector3.Dot(axle, sails.Rotation * Vector3.Up), tolerance: 0.001f);
        // The windmill stands at a yaw of 90, which points the axle along the world's X axis.
        Assert.InRange(axle.X, 0.95f, 1f);
    }

    [Fact]
    public void A_drag_beside_the_object_pans_and_the_wheel_zooms_both_within_bounds()
    {
        using var game = Decorating(WithWell);
        var (camera, start) = (game.Camera.Transform, game.Camera.Transform.Position);
        game.ChooseDecoration(Well);

        // The ground follows the pointer, even when that passes over the object.
        var to = game.OnCanvas(InYard(26, 12));
        game.Drag(game.OnCanvas(InYard(12, 12)), to);
        Assert.InRange(Vector2.Distance(game.OnCanvas(InYard(12, 12)), to), 0, 40);
        AssertStands(game, Well, InYard(22, 12));

        // Five long pulls the same way ask for more than the camera may travel, so it ends at its
        // bound instead of off the yard.
        for (var pull = 0; pull < 5; pull++)
            game.Drag(new(200, 300), new(1700, 800));
        Assert.InRange(Vector2.Distance(camera.Position.XZ, HomeLayout.YardCentre.XZ), 20, 45);
        Assert.Equal(start.Y, camera.Position.Y);

        // The drop is counted from the starting height, not from the previous step. One notch
        // lowers the camera by 6; nine more would make 60 but stop at 15; nine back would rise
        // past the start but stop there.
        foreach (var (notches, drop) in new[] { (1, 6), (9, 15), (-9, 0) })
        {
            game.Engine.Input.Queue.TurnWheel(notches);
            game.Wait(0.5f);
            Assert.Equal(start.Y - drop, camera.Position.Y, tolerance: 0.4f);
        }

        game.ClickAndPassTransition(Place);
        game.ClickAndPassTransition(Done);
        game.ClickAndPassTransition(HudControls.DecorateYard);
        Assert.Equal(start, camera.Position);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_look_of_each_kind_is_asked_of_the_world_and_remembered(string language)
    {
        (HomeDecorationType Kind, string Id)[] choices =
        [
            (HomeDecorationType.Sky, "sky_night"), (HomeDecorationType.Grass, "grass_frost"),
            (HomeDecorationType.Weather, "weather_snow"),
        ];
        using var game = Playthrough.From(DecoratedSaves.Pretty, new() { Language = language });
        game.ClickAndPassTransition(HudControls.DecorateLandscape);
        Assert.False(game.CanClick(Card("sky_day")));
        List<string> asked = [];
        // The sky request lives in the meta context and the other two in the game world, so three
        // groups are watched. Watching starts after the mode has opened, which keeps earlier
        // requests out of the list.
        game.Get<Contexts>().meta.GetGroup(MetaMatcher.ChangeSkyboxRequest).EntityAdded +=
            e => asked.Add(e.changeSkyboxRequest.Id);
        game.World.GetGroup(GameMatcher.ChangeGrassRequest).EntityAdded += e => asked.Add(e.changeGrassRequest.Id);
        game.World.GetGroup(GameMatcher.ChangeWeatherRequest).EntityAdded += e => asked.Add(e.changeWeatherRequest.Id);

        foreach (var (kind, id) in choices)
        {
            game.Click(Tab(kind));
            game.Click(Card(id));
        }

        Assert.Equal(choices.Select(choice => choice.Id), asked);
        game.ClickAndPassTransition(Done);
        game.Restart();
        game.ClickAndPassTransition(HudControls.DecorateLandscape);
        var cards = game.Get<DecorationUiContext>().DecorTabs.SelectMany(page => page.Items);
        // Exactly three selected cards may be found, one of each kind, so an old choice that
        // stayed selected would fail here.
        Assert.Equal(choices.Select(choice => choice.Id), cards.Where(card => card.Selected.Value).Select(card => card.Id));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void An_empty_page_says_where_to_find_more(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.Unfurnished(), new() { Language = language });
        (string, string)[] pages =
            [(HudControls.DecorateYard, "DecorNoObjects"), (HudControls.DecorateLandscape, "DecorNoLooks")];
        foreach (var (mode, advice) in pages)
        {
            game.ClickAndPassTransition(mode);
            Assert.True(game.Sees(game.Engine.Localiser.Get(advice)));
            game.ClickAndPassTransition(Done);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_card_has_room_for_its_name(string language)
    {
        using var game = Decorating(DecoratedSaves.Pretty, language);
        ReadPage();
        game.ClickAndPassTransition(Done);
        game.GoThroughDoor(HomeRegionType.LivingRoom);
        game.ClickAndPassTransition(HudControls.DecorateRoom);
        ReadPage();
        game.Click(Tab(HomeDecorationType.Furniture));
        ReadPage();
        game.ClickAndPassTransition(Done);

        // Looks up the page anew on each call, since the mode and the tab change in between.
        // Single also demands that exactly one page is enabled.
        void ReadPage() => Assert.All(game.Get<DecorationUiContext>().DecorTabs.Single(page => page.Enabled.Value).Items,
            card => Assert.Contains(game.Engine.Localiser.Get(card.Id + "Key"), game.Texts));
    }

    /// <summary>
    /// East is X and north is Z, both counted from the yard's centre.
    /// </summary>
    private static Vector3 InYard(float east, float north) => HomeLayout.YardCentre + new Vector3(east, 0, north);

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static Playthrough Decorating(Save save, string language = "en")
    {
        var game = Playthrough.From(save, new() { Language = language });
        game.ClickAndPassTransition(HudControls.DecorateYard);
        return game;
    }

    /// <summary>
    /// Needs the mode to be open on the tab that has the item's card, and a spot that fits, since
    /// Place cannot be clicked otherwise.
    /// </summary>
    private static void Put(Playthrough game, string itemId, Vector3 spot)
    {
        game.ChooseDecoration(itemId);
        game.DragDecoration(itemId, spot);
        game.ClickAndPassTransition(Place);
    }

    /// <summary>
    /// The player learns the verdict twice, from the colour of the marker under the object and from
    /// the Place button, and the two must agree.
    /// </summary>
    private static void AssertVerdict(Playthrough game, string itemId, bool fits)
    {
        var marker = game.Decoration(itemId).view.Value.Find("Selection")!.Get<MeshRenderer>()!;
        Assert.True(marker.IsLive);
        Assert.Equal(fits ? OutsideObjectView.Allowed : OutsideObjectView.Refused, marker.Materials[0]);
        Assert.Equal(fits, game.CanClick(Place));
    }

    private static void AssertStands(Playthrough game, string itemId, Vector3 spot, float yaw = 0)
    {
        // After a restart or a trip the entity may not have its transform yet, so this waits for
        // it before reading.
        game.WaitUntil(() => game.Decoration(itemId).hasTransform);
        var transform = game.Decoration(itemId).transform.Value;
        Assert.InRange(Vector3.Distance(transform.Position, spot), 0, 0.1f);
        // DeltaAngle compares round the circle, so 359 degrees against 0 is a difference of 1. The
        // 2 degrees of slack allow for turns made by holding a button over whole frames.
        Assert.InRange(Scalar.DeltaAngle(transform.Rotation.EulerAngles.Y, yaw), -2, 2);
    }
}
