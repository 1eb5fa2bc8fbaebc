/*
 * Checks the camera that follows the player: swinging it by a drag, obstacles, warps and switching
 * it on and off. The constructor waits two seconds for the camera to come to rest, and Dispose
 * ends the game after each test. Eye and CameraYaw read the camera afresh each time, so a value
 * needed for comparison has to be stored before the game moves on.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Cameras;

public sealed class FollowCameraTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a slower game. Dispose ends whichever game is held
    /// at the time.
    /// </summary>
    private Playthrough _game = Playthrough.In("Glade", Saves.AfterTutorial);

    public FollowCameraTests() => _game.Wait(2);

    private Vector3 Eye => _game.Camera.Transform.Position;

    private float CameraYaw => _game.Camera.Transform.Rotation.EulerAngles.Y;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_swung_camera_stays_until_the_player_sets_off_the_way_it_looks()
    {
        _game.SwingCamera(40);
        var left = Eye;
        _game.Wait(1);
        Assert.Equal(left, Eye);
        Assert.Equal(40, CameraYaw, 2f);
        // The difference is taken round the circle, so a heading of 359.8 counts as -0.2 and not
        // as far from 0.
        Assert.Equal(0, Scalar.DeltaAngle(0, _game.Heading), 0.5f);

        _game.Steer(Vector2.UnitY, seconds: 0.2f);
        Assert.Equal(40, _game.Heading, 3f);
        Assert.NotEqual(left, Eye);
    }

    [Fact]
    public void A_drag_swings_it_just_as_far_on_a_slow_machine()
    {
        // The first game has to be ended here, as Dispose will reach only its replacement.
        _game.Dispose();
        _game = Playthrough.In("Glade", Saves.AfterTutorial, new() { FrameSeconds = 0.05f });
        _game.Wait(2);

        _game.SwingCamera(40);

        Assert.Equal(40, CameraYaw, 2f);
    }

    [Fact]
    public void A_drag_that_begins_on_a_control_neither_swings_nor_holds_the_camera()
    {
        var control = new DragArea().Sized(400, 400);
        _game.Engine.Ui.Add(control, (int)UiLayer.Windows);
        _game.Step();
        _game.Drag(control.CanvasCenter, control.CanvasCenter + new Vector2(400, 0));
        Assert.Equal(0, Scalar.DeltaAngle(0, CameraYaw), 0.5f);

        // The player now sets off sideways. A camera still held by the drag would not come round
        // to the new heading.
        _game.Steer(Vector2.UnitX, seconds: 0.5f);
        _game.Wait(2);
        Assert.Equal(_game.Heading, CameraYaw, 3f);
    }

    /// <summary>
    /// House walls must bring the camera within 5.6 in a single frame, while for obstacles 13 is
    /// enough at first. After three seconds both rows must meet the same limits.
    /// </summary>
    [Theory]
    [InlineData(Layers.HouseWalls, 5.6f)]
    [InlineData(Layers.Obstacles, 13f)]
    public void Something_behind_pulls_the_camera_in_and_it_eases_out_when_that_is_gone(int layer, float atOnceWithin)
    {
        var usual = _game.DistanceTo(Eye);
        // The wall's centre is 7 behind the player and it is 2 thick, so its near face is 6 away.
        // A camera within 5.6 is therefore on the player's side.
        var wall = _game.Engine.Scenes.Active!.Add(new SceneObject("Wall", layer)
            .At(_game.Position - Vector3.Forward * 7)
            .With(new BoxCollider(Vector3.Zero, new Vector3(40, 40, 2))));
        _game.Step();
        Assert.InRange(_game.DistanceTo(Eye), 0, atOnceWithin);

        _game.Wait(3);
        var settled = Eye;
        _game.Wait(0.7f);
        // The camera may not sway to and fro in front of the wall once it has settled.
        Assert.InRange(Vector3.Distance(settled, Eye), 0, 0.05f);
        Assert.InRange(_game.DistanceTo(Eye), 2, 5.2f);
        Assert.InRange(_game.Camera.WorldToScreen(_game.Position).Y / _game.Engine.Screen.Size.Y, 0.1f, 0.5f);

        wall.Destroy();
        _game.Wait(3);
        Assert.Equal(usual, _game.DistanceTo(Eye), 0.05f);
    }

    [Fact]
    public void A_warp_puts_the_camera_ahead_and_it_draws_back_without_spinning()
    {
        var usual = Eye;
        _game.World.CreateEntity().isWarpCamera = true;
        _game.Step();
        Assert.True(Eye.Z > _game.Position.Z + 10);

        // The condition is run again and again while the camera draws back, so the check on its
        // yaw covers the whole way and not just the end.
        _game.WaitUntil(() =>
        {
            Assert.Equal(0, Scalar.DeltaAngle(0, CameraYaw), 25f);
            return Vector3.Distance(usual, Eye) < 0.1f;
        });
    }

    [Fact]
    public void A_command_switches_the_camera_within_one_frame()
    {
        var camera = _game.Camera;
        // Off comes first because the camera is live at the start, so both commands bring about a
        // real change.
        foreach (var state in new[] { false, true })
        {
            _game.Get<Contexts>().meta.CreateEntity().AddEnablePlayerCamera(state);
            _game.Step();
            Assert.Equal(state, camera.IsLive);
        }
    }
}
