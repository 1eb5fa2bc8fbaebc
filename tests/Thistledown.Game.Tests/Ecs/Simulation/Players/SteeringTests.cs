/*
 * Steers the hedgehog by stick, drag and key, and checks how it moves and what the camera makes of
 * it. Short tests in the Glade pin down speeds, directions and the blocking of input. The last one
 * runs at random through each place and checks ground, tilt and view in each frame. Input goes in
 * through the playthrough, and the results are read from its Position, Heading and Camera.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Simulation.Orientation;
using Thistledown.Game.Tests.Ecs.Content.Locations;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Players;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(0f, 1f, 7.65f, 0f)]
    [InlineData(0f, -0.5f, -3.83f, 0f)]
    [InlineData(1f, 0f, 0f, 54f)]
    [InlineData(-0.5f, 0.04f, 0f, -27f)]
    [InlineData(0.04f, 0.04f, 0f, 0f)]
    [InlineData(0.8f, 0.8f, 5.02f, 38.2f)]
    public void Half_a_second_of_the_stick_walks_and_turns_this_far(float x, float y, float forwards, float degrees)
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        var start = game.Position;

        game.Steer(new Vector2(x, y), seconds: 0.5f);

        Assert.Equal(forwards, game.Position.Z - start.Z, 0.1f);
        // Taken as a signed difference, so a left turn reads -27 and not 333.
        Assert.Equal(degrees, Scalar.DeltaAngle(0, game.Heading), 0.5f);
    }

    [Fact]
    public void Dragging_the_stick_right_turns_towards_what_is_on_the_right_of_the_screen()
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        game.Wait(1);
        // A fixed point in the world, 30 deep and near the right edge. When the camera turns right
        // with the hedgehog, it must slide left on the screen.
        var onTheRight = game.Camera.ScreenToWorld(new Vector3(game.Engine.Screen.Size * new Vector2(0.9f, 0.5f), 30));
        var seenAt = game.Camera.WorldToScreen(onTheRight).X;
        var stick = game.Shown<Joystick>().Single();

        game.Drag(stick.CanvasCenter, stick.CanvasCenter + new Vector2(300, 0));
        game.Wait(1);

        Assert.InRange(game.Heading, 3, 90);
        Assert.True(game.Camera.WorldToScreen(onTheRight).X < seenAt - 20, "The camera did not follow the turn");
        // Letting go must bring the stick back to its centre, or the hedgehog would keep turning.
        Assert.Equal(Vector2.Zero, stick.Push);
    }

    [Fact]
    public void A_drag_over_the_world_does_nothing_during_the_tutorial()
    {
        using var game = Playthrough.From(Saves.BeforeTutorial);
        // Lets the camera come to rest, so that a later movement can only come from the drag.
        game.Wait(2);
        var eye = game.Camera.Transform.Position;

        game.SwingCamera(40);

        Assert.InRange(Vector3.Distance(eye, game.Camera.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void A_held_key_runs_until_a_window_covers_the_stick()
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        var animator = game.Hedgehog.animator.Value;
        var idle = animator.State;

        game.Engine.Input.Queue.PressKey(Key.W);
        game.Wait(0.5f);
        Assert.True(game.Hedgehog.isMoving);
        Assert.NotSame(idle, animator.State);

        // The key stays down, so it is the block alone that must stop the run and bring back the
        // idle animation.
        game.Get<SignalBus>().Fire(new BlockUiSignal { State = true });
        game.Wait(0.5f);
        Assert.False(game.Hedgehog.isMoving);
        Assert.Same(idle, animator.State);
    }

    [Theory, MemberData(nameof(TravelTests.Places), MemberType = typeof(TravelTests))]
    public void Running_wild_keeps_the_player_on_the_ground_and_the_camera_in_the_open(string place)
    {
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        // The fixed seed repeats the same run each time, so a failure can be reproduced.
        var (dice, physics) = (new Random(7), game.Engine.Physics);
        var (ground, walls) = (LayerMask.Of(Layers.Terrain), LayerMask.Of(Layers.HouseWalls));

        for (var frame = 0; frame < 60 * 90; frame++)
        {
            if (frame % 150 == 0)
                game.Steer(new Vector2(dice.NextSingle() - 0.5f, dice.Next(5) == 0 ? -1 : 1));
            var (before, lean) = (game.Position, game.Hedgehog.transform.Value.Up);
            game.Step();

            var (feet, eye) = (game.Position, game.Camera.Transform.Position);
            Assert.True(game.Engine.Navigation.IsWalkable(feet), $"{feet} is not walkable");
            Assert.True(physics.FindGround(feet, ground, out var under));
            Assert.Equal(under.Point.Y, feet.Y, 0.01f);
            // A walking step stays below 0.5. A move of over 50 is let through as a change of
            // location, and anything between is an unwanted jump.
            Assert.True(game.DistanceTo(before) is < 0.5f or > 50, $"Jumped from {before} to {feet}");
            // Limits the change of tilt to 1.5 degrees a frame, so the body may not snap to a new
            // slope.
            Assert.InRange(Vector3.Angle(lean, game.Hedgehog.transform.Value.Up), 0, 1.5f);
            // While the circle transition covers the screen, the camera is not held to the checks
            // below.
            if (game.Get<CircleTransitionUIContext>().IsEnabled.Value)
                continue;

            Assert.True(eye.Y > feet.Y + 2, $"{eye} has sunk to {feet}");
            Assert.False(physics.Linecast(feet, eye, walls, out _), $"A wall hides {feet} from {eye}");
            // Having no ground below the eye at all is allowed, as at the edge of the terrain.
            Assert.True(!physics.FindGround(eye, ground, out var below) || eye.Y > below.Point.Y + 1, $"{eye} is in the ground");
        }
    }
}
