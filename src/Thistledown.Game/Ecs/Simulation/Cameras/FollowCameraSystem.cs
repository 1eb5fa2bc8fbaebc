/*
 * Moves the player's camera in each Execute in one of three ways: swinging it round the target by
 * touch, turning the target once to face away from it, or gliding it along behind. Two flags carry
 * the choice from frame to frame: an accepted touch sets _isRotating and a moving target clears
 * it, while _wasRotating remembers that a swing took place until the target has been turned. The
 * positions in all of this pass through CameraClearance, with the target's feet as the point to
 * keep in sight.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>
/// Glides the camera along behind the player. While the player stands, one finger swings it round; it stays where it is left
/// until the player walks, and the player then sets off the way the camera looks.
/// </summary>
public sealed class FollowCameraSystem : IExecuteSystem
{
    private const float SwingSpeed = 10f;
    private const float MaxSpeed = 100f;
    private const float TurnSharpness = 10f;

    private readonly GameContext _game;
    private readonly Group<GameEntity> _cameras;
    private readonly ITouchService _touch;
    private readonly GameInputController _gameInput;
    private readonly TutorialController _tutorial;
    private readonly CameraClearance _clearance;
    private readonly Clock _clock;
    private Vector3 _velocity;
    /// <summary>
    /// From the target's feet to the wanted place of the camera, before clearance. A wall moves the
    /// camera but not this offset, so the camera comes out again once it has swung past.
    /// </summary>
    private Vector3 _orbitOffset;
    private float _lastTouchX;
    private bool _isRotating;
    private bool _wasRotating;
    private bool _falseClick = true;

    public FollowCameraSystem(
        Contexts contexts,
        ITouchService touch,
       
        GameInputController gameInput,
        TutorialController tutorial,
        CameraClearance clearance,
        Clock clock)
    {
        (_game, _touch, _gameInput) = (contexts.game, touch, gameInput);
        (_tutorial, _clearance, _clock) = (tutorial, clearance, clock);
        _cameras = _game.GetGroup(FollowCameraRig.Cameras);
        // A swing left over from the cleared location must not turn the target afterwards.
        _game.GetGroup(GameMatcher.ClearLocation).EntityAdded += _ => Reset();
    }

    public void Execute()
    {
        if (FollowCameraRig.Find(_game, _cameras) is not { } rig)
            return;

        if (_touch.TouchStarted && _tutorial.IsTutorialSceneCompleted)
            BeginTouch(rig);
        // Comes after the touch is handled, so a touch that begins while the target walks does not
        // start a swing.
        if (rig.Target.isMoving)
            _isRotating = false;

        if (_isRotating)
            Swing(rig);
        else if (_wasRotating)
            FaceAwayFromCamera(rig);
        else
            Follow(rig);
    }

    public void Reset() => (_isRotating, _wasRotating, _falseClick) = (false, false, true);

    private void BeginTouch(FollowCameraRig rig)
    {
        // The verdict holds until another touch starts, so a finger put down at the wrong moment
        // cannot begin to swing later.
        _falseClick = _touch.TouchCount != 1 || _touch.TouchOverIU || !_gameInput.IsGameState;
        if (_falseClick)
            return;

        _lastTouchX = _touch.FirstTouchPosition.X;
        // A further touch during a swing goes on from where the last one left the camera; only the
        // first starts from behind the target.
        if (!_isRotating)
            ResetVector(rig);
        _isRotating = true;
    }

    private void ResetVector(FollowCameraRig rig) => _orbitOffset = rig.PointBehind - rig.Feet;

    private void Swing(FollowCameraRig rig)
    {
        if (!_touch.SingleTouchHolding || _falseClick)
            return;

        var touchX = _touch.FirstTouchPosition.X;
        // Grows with the finger's travel since the last handled frame: 30 units give 300 *
        // GesturePace.FrameSeconds, and a still finger gives 0.
        var angle = (touchX - _lastTouchX) * SwingSpeed * GesturePace.FrameSeconds;
        _orbitOffset = Quaternion.AngleAxis(angle, rig.Target.transform.Value.Up) * _orbitOffset;
        (_lastTouchX, _wasRotating) = (touchX, true);

        rig.Camera.Position = _clearance.OccludePos(rig.Feet, rig.Feet + _orbitOffset);
        rig.Camera.Rotation = rig.WantedRotation;
    }

    private void FaceAwayFromCamera(FollowCameraRig rig)
    {
        // Mirrors the camera through the feet: with feet at (10, 0, 0) and the camera at (7, 4,
        // 0), the target looks at (13, -4, 0).
        rig.Target.ReplaceLookAtPosition(rig.Feet + (rig.Feet - rig.Camera.Position));
        // Makes the turn happen once; the next frame without a swing follows again.
        _wasRotating = false;
    }

    private void Follow(FollowCameraRig rig)
    {
        var (camera, seconds) = (rig.Camera, _clock.SmoothDeltaTime);
        var goal = _clearance.OccludePos(rig.Feet, rig.PointBehind);
        // _velocity has to outlive the call, because SmoothDamp eases from the speed it reached in
        // the frame before.
        var glided = Vector3.SmoothDamp(camera.Position, goal, ref _velocity, rig.Config.PositionDumpSpeed, seconds, MaxSpeed);

        // The way to a clear place may itself cut through a corner or a hill.
        camera.Position = _clearance.OccludePos(rig.Feet, glided);
        // While the camera draws back, its rotation is left alone. Otherwise a frame of 0.02
        // seconds closes 0.02 * 10 = 0.2 of the remaining turn.
        if (!rig.IsDrawingBack)
            camera.Rotation = Quaternion.Slerp(camera.Rotation, rig.WantedRotation, seconds * TurnSharpness);
    }
}
