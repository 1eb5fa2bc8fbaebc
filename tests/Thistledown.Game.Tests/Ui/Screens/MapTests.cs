/*
 * Checks travel by the map and the markers that point at things in the world. The marker tests add
 * a MapElement to the active scene, place it relative to the camera, step the game and then find
 * the MapMarkerView whose MapElementTransform belongs to it. Positions are compared in canvas
 * units, where y grows downwards. Travel tests also check that the main camera and game input come
 * back.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Screens.Markers;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens;

public sealed class MapTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_map_takes_the_player_to_every_place(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });

        // Home comes last because the save starts there, and the map offers no journey to the
        // place the player is in.
        foreach (var place in (string[])["Forest", "Island", "Home"])
        {
            game.TravelByMap(place);

            Assert.Equal(place, game.SceneName);
            Assert.NotNull(game.Engine.Graphics.MainCamera);
            Assert.True(game.Get<GameInputController>().IsGameState);
        }
    }

    [Fact]
    public void A_dialog_lists_what_grows_and_offers_no_journey_to_where_the_player_is()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.Click(HudControls.Map);

        game.Click("Island");
        Assert.True(game.Sees("Coconut"));
        game.Click(InputActionId.CloseLocationDialog);
        game.Click("Home");
        game.Wait(0.5f);
        Assert.False(game.Sees("Coconut"));
        Assert.False(game.CanClick("MapTravel"));
        // The world has no main camera while the map is open; it must be back once the map is
        // left.
        Assert.Null(game.Engine.Graphics.MainCamera);

        // Two presses with a pause between them lead from the Home dialog back to the game.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.NotNull(game.Engine.Graphics.MainCamera);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void A_marker_sits_on_what_is_in_view_and_points_from_the_border_at_what_is_not()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var thing = new SceneObject("Thing").With(new MapElement(Icons.Basket));
        game.Engine.Scenes.Active!.Add(thing);
        // A fixed, wide screen keeps the expected sides independent of the default size.
        game.Engine.Screen.Size = new(1600, 720);
        game.Wait(1);
        var (eye, size) = (game.Camera.Transform, game.Engine.Ui.Size);

        // Where the thing is as the camera sees it; where the marker is, in rough halves of the screen; where it points.
        (Vector3, Vector2, float)[] cases =
        [
            (new(0, 0, 50), new(0, 0), 180),
            (new(90, 0, 10), new(1, 0), 90),
            (new(0, 90, 10), new(0, -1), 0),
            (new(-20, 0, -50), new(-1, 0), 270),
            (new(0, 9, -50), new(0, 1), 180),
        ];
        foreach (var (seenAt, side, heading) in cases)
        {
            // Rotating the offset by the camera and adding its position turns camera space into
            // world space, whatever way the camera faces.
            thing.Transform.Position = eye.Position + Vector3.Transform(seenAt, eye.Rotation);
            game.Step(2);

            var marker = game.Shown<MapMarkerView>().Single(shown => shown.MapElementTransform == thing.Transform);
            // Maps the canvas from 0..size to -1..1 and rounds, so a marker need not touch the
            // edge: at 95% of the width, 0.95 * 2 - 1 = 0.9 counts as side 1.
            Assert.Equal(side, Vector2.Round(marker.CanvasCenter / size * 2 - Vector2.One));
            // Adding 360 before the remainder makes -90 and 270 equal and turns 360 into 0.
            Assert.Equal(heading, (MathF.Round(marker.Heading) + 360) % 360);
            // A marker must not catch clicks meant for what lies beneath it.
            Assert.Null(game.Engine.Ui.HitTest(marker.CanvasCenter));
        }
    }

    [Fact]
    public void Markers_at_the_border_cover_neither_each_other_nor_the_joystick()
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        // Both twins sit at their parent's position, so their markers would coincide unless
        // something pushes them apart.
        var twins = game.Engine.Scenes.Active!.Add(new SceneObject("Twins")
            .With(Enumerable.Range(0, 2).Select(_ => new SceneObject("Twin").With(new MapElement(Icons.Basket)))));
        game.Wait(2);
        var stick = game.Engine.Ui.Find(HudControls.Stick)!.CanvasCenter;

        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            // Turns a point far to the side around the viewing axis. It lies about 84 degrees off
            // that axis, so it stays out of view while its marker travels along the whole border.
            var seenAt = Quaternion.Euler(0, 0, degrees) * new Vector3(90, 0, 10);
            twins.Transform.Position = game.Camera.Transform.TransformPoint(seenAt);
            game.Step(2);

            var places = game.Shown<MapMarkerView>().Where(marker => marker.MapElementTransform!.Parent == twins.Transform)
                .Select(marker => marker.CanvasCenter).ToList();
            // The lower bound keeps the markers from overlapping; the upper one keeps them close
            // enough to still point at the same spot.
            Assert.InRange(Vector2.Distance(places[0], places[1]), 90, 250);
            Assert.All(places, place => Assert.True(Vector2.Distance(place, stick) > 200, $"{place} is on the joystick"));
        }
    }

    [Fact]
    public void Each_side_of_the_home_marks_its_own_door_and_the_forest_neither()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        Assert.Equal(["Cottage"], Marked());

        game.GoThroughDoor(HomeRegionType.LivingRoom);
        Assert.Equal(["WayOut"], Marked());

        game.TravelTo("Forest");
        Assert.DoesNotContain("Cottage", Marked());
        Assert.DoesNotContain("WayOut", Marked());

        // The map element hangs below the door object, hence the parent's name. Other markers are
        // filtered out, and each call looks at the markers shown at that moment.
        IEnumerable<string> Marked() =>
            game.Shown<MapMarkerView>().Select(marker => marker.MapElementTransform!.Parent!.Owner.Name)
                .Where(name => name is "Cottage" or "WayOut");
    }

    [Fact]
    public void Two_games_at_once_each_mark_only_their_own_things()
    {
        // Both games run in one process, so state shared between them would let a marker of the
        // first appear in the second.
        using var first = Playthrough.From(Saves.AfterTutorial);
        using var second = Playthrough.From(Saves.AfterTutorial);
        var thing = first.Engine.Scenes.Active!.Add(new SceneObject("Thing").With(new MapElement(Icons.Basket)));
        thing.Transform.Position = first.Camera.Transform.TransformPoint(new Vector3(0, 0, 20));

        first.Wait(1);
        second.Wait(1);

        Assert.Single(first.Shown<MapMarkerView>(), marker => marker.MapElementTransform == thing.Transform);
        Assert.DoesNotContain(second.Shown<MapMarkerView>(), marker => marker.MapElementTransform == thing.Transform);
    }
}
