/*
 * Turns and zooms an orbital camera with simulated fingers and mouse, from raw input to the
 * camera's transform. The constructor builds the camera in the scene, steps so that it is taken
 * up, then adds the touch areas and switches it on by command. The shared Id ties view, zoom, drag
 * area and command together. Angles and Radius read the outcome from the camera itself.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.OrbitalCameras;

public sealed class OrbitalCameraTests : IDisposable
{
    private const string Id = "orbit";

    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial, new PlaythroughOptions
    {
        // A slow machine, on which a gesture must go no farther than on any other.
        FrameSeconds = 0.05f, ScreenSize = new Vector2(1920, 1080),
    });

    private readonly Camera _camera = new();

    public OrbitalCameraTests()
    {
        // The eye starts 2 from the stage, nearer than minRadius, but stands at 5 by the time the
        // tests begin.
        var eye = new SceneObject("Eye").At(new Vector3(0, 0, -2)).With(_camera);
        var stage = new SceneObject("Stage").With(eye);
        _game.Engine.Scenes.Active!.Add(stage.With(
            new OrbitalCameraZoomViewComponent(Id, speed: 1.2f, minRadius: 3, maxRadius: 8),
            new OrbitalCameraView(Id, eye.Transform, stage.Transform) { RotationSpeed = 12, MaxAngle = 60 }));
        _game.Step(2);

        var contexts = _game.Get<Contexts>();
        var dragArea = new OrbitalCameraDragAreaUi(Id, contexts, _game.Get<ITouchService>());
        _game.Engine.Ui.Add(new PinchInputModule(new OrbitalCameraPinchHandlerUi(Id, contexts), dragArea), (int)UiLayer.Windows);
        Switch(on: true);
    }

    private Vector3 Angles => _camera.Transform.Rotation.EulerAngles;

    /// <summary>
    /// Measured from the world's origin, so it equals the orbit's radius only while the stage
    /// stands there.
    /// </summary>
    private float Radius => _camera.Transform.Position.Length();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_drag_turns_it_round_its_point_and_tilts_it_within_its_limits()
    {
        var middle = _game.Engine.Ui.Size / 2;
        Assert.Equal(5, Radius, 0.01f);

        _game.Drag(middle, middle + new Vector2(50, 100));
        // 50 across gives 10 degrees and 100 up gives 20, so a unit of drag turns 0.2 degrees,
        // even at 20 frames a second.
        Assert.Equal(10, Angles.Y, 0.1f);
        Assert.Equal(20, Angles.X, 0.1f);

        _game.Drag(middle, middle + new Vector2(0, 500));
        // Another 500 would add 100 degrees to the 20, but MaxAngle holds the tilt at 60.
        Assert.Equal(60, Angles.X, 0.1f);
        Assert.Equal(5, Radius, 0.01f);

        Switch(on: false);
        // Once switched off, the same drag that gave 10 degrees before must add nothing.
        _game.Drag(middle, middle + new Vector2(50, 0));
        Assert.False(_camera.IsLive);
        Assert.Equal(10, Angles.Y, 0.1f);
    }

    [Fact]
    public void Two_fingers_and_the_wheel_zoom_without_turning_it()
    {
        var queue = _game.Engine.Input.Queue;
        queue.Touch(1, TouchPhase.Began, new Vector2(900, 500));
        queue.Touch(2, TouchPhase.Began, new Vector2(1000, 500));
        _game.Step(2);
        // The fingers go from 100 to 150 apart, and spreading them brings the camera nearer, from
        // 5 to 4.
        queue.Touch(1, TouchPhase.Moved, new Vector2(850, 500));
        _game.Step(4);
        Assert.Equal(4, Radius, 0.01f);
        // Compared as a difference of angles, because a heading a hair below zero may read as
        // nearly 360.
        Assert.Equal(0, Scalar.DeltaAngle(0, Angles.Y), 0.01f);

        // Both fingers are lifted first, so that the pinch is over before the wheel turns.
        queue.Touch(1, TouchPhase.Ended, new Vector2(850, 500));
        queue.Touch(2, TouchPhase.Ended, new Vector2(1000, 500));
        _game.Step(2);
        queue.MoveMouse(new Vector2(900, 500));
        // Far more than needed to zoom out, so the radius must stop at maxRadius.
        queue.TurnWheel(-20);
        _game.Step(3);
        Assert.Equal(8, Radius, 0.01f);
    }

    private void Switch(bool on)
    {
        // The switch is a command entity picked up by the game's systems, so it takes effect only
        // with the steps that follow.
        _game.World.CreateEntity().AddEnableOrbitalCameraCommand(Id, on);
        _game.Step(2);
    }
}
