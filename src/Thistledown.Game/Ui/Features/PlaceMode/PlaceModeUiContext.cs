/*
 * Runs the session in which one decoration is moved, turned, and then placed, put away or
 * restored. OnOpenWindow starts two routines: one binds the entity after two frames, the other
 * turns and nudges it frame by frame. The view sets the rotation flags and Nudge, and the
 * placement listeners keep CanBePlaced current. Placing, destroying and cancelling end in Leave,
 * which stops the movement, settles the entity behind a transition and fires the closing action.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.PlaceMode;

/// <summary>Turns the one object that is being moved, and ends with it placed or put away.</summary>
public sealed class PlaceModeUiContext(SignalBus bus, Contexts contexts, RoutineScheduler routines, Clock clock)
    : InstantWindowContext(bus), IObjectCannotBePlacedListener, IObjectCannotBePlacedRemovedListener
{
    private const float DegreesPerSecond = 40f;
    private const float YouLabelDrop = 90f;

    /// <summary>How fast the arrow keys carry the object over the ground, in metres a second.</summary>
    private const float NudgeSpeed = 4f;

    private readonly Group<GameEntity> _playerGroup = contexts.game.GetGroup(GameMatcher.PlayerInput);
    private DecorationTabController? _controller;
    private Routine? _handle;
    /// <summary>
    /// Empty until BindEntity has run and again after Leave has settled, so a failing TryGet means
    /// there is nothing to move or settle.
    /// </summary>
    private EntityRef<GameEntity> _entity;
    private bool _isRotRight;
    private bool _isRotLeft;
    /// <summary>
    /// Tells a cancel whether to restore the object or to destroy it as new.
    /// </summary>
    private bool _wasPlaced;
    private (Vector3 Position, Quaternion Rotation) _before;

    public Property<string> ItemId { get; } = new("");

    public Property<bool> CanBePlaced { get; } = new();

    /// <summary>Where the arrow keys push the object this frame: x to the camera's right, y away from it.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>Kept just below the player.</summary>
    public Widget? YouLabel { get; set; }

    public void OnOpenWindow(OpenPlaceModeUiSignal signal)
    {
        (ItemId.Value, _controller) = (signal.ItemId, signal.Controller);
        _wasPlaced = signal.Controller?.IsItemPlaced(signal.ItemId) ?? false;
        // A flag left over from an earlier session would turn the object with nothing held.
        _isRotRight = _isRotLeft = false;
        var cameraId = signal.DecorationUiType == DecorationUiType.Inside
            ? DecorationController.InsideCamId
            : DecorationController.OutsideCamId;
        // The camera entity must exist by now. The handle is kept because the loop has no end of
        // its own and Leave has to stop it.
        _handle = routines.Start(FollowPlayerAndTurn(contexts.game.GetEntityWithId(cameraId)!.camera.Value));
        routines.Start(BindEntity());
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    public void OnPlaceObject() => PlaceObjectCommand();

    public void PlaceObjectCommand()
    {
        if (contexts.game.GetEntityWithId(ItemId.Value) is { } decoration)
            decoration.isApplyPositionToTransform = decoration.isApplyRotationToTransform = false;

        Leave(_ => Bus.Fire(new ObjectPlacedSignal { Id = ItemId.Value }));
    }

    /// <summary>
    /// The controller that opened the window, if there is one, drops the id before the signal goes
    /// out, so listeners find it already gone there.
    /// </summary>
    public void DestroyObjectCommand() => Leave(decoration =>
    {
        decoration.isDestroyed = true;
        _controller?.RemoveItemId(ItemId.Value);
        Bus.Fire(new ObjectDestroyedSignal { Id = ItemId.Value });
    });

    /// <summary>Leaves the object where it stood before, or puts a new one back.</summary>
    public void CancelCommand()
    {
        // Until BindEntity has run there is no remembered place to return to, so a cancel in the
        // first two frames does nothing.
        if (!_entity.TryGet(out _)) return;
        if (!_wasPlaced)
        {
            DestroyObjectCommand();
            return;
        }

        // Taken now because the delegate runs later, and the next binding overwrites the field.
        var (position, rotation) = _before;
        Leave(decoration =>
        {
            decoration.isApplyPositionToTransform = decoration.isApplyRotationToTransform = false;
            decoration.ReplacePosition(position);
            decoration.rotation.Value = rotation;
            (decoration.transform.Value.Position, decoration.transform.Value.Rotation) = (position, rotation);
            Bus.Fire(new ObjectPlacedSignal { Id = ItemId.Value });
        });
    }

    public void OnRotateRightStartedCommand() => _isRotRight = true;

    public void OnRotateRightEndedCommand() => _isRotRight = false;

    public void OnRotateLeftStartedCommand() => _isRotLeft = true;

    public void OnRotateLeftEndedCommand() => _isRotLeft = false;

    public void OnObjectCannotBePlaced(GameEntity entity) => CanBePlaced.Value = false;

    public void OnObjectCannotBePlacedRemoved(GameEntity entity) => CanBePlaced.Value = true;

    private IEnumerable<Wait> BindEntity()
    {
        // Meanwhile the world makes or selects the object.
        yield return Wait.Frame;
        // Nothing after this wait checks for the entity, so it must exist by the end of the second
        // frame.
        yield return Wait.Frame;

        var decoration = contexts.game.GetEntityWithId(ItemId.Value)!;
        _entity = decoration;
        // No frame passes between setting _entity and this line, so no turn or nudge can get in
        // before the starting place is remembered.
        _before = (decoration.position.Value, decoration.rotation.Value);
        decoration.AddObjectCannotBePlacedListener(this);
        decoration.AddObjectCannotBePlacedRemovedListener(this);
        // The listeners report later changes; the starting state has to be read here.
        CanBePlaced.Value = !decoration.isObjectCannotBePlaced;
    }

    private IEnumerable<Wait> FollowPlayerAndTurn(Camera camera)
    {
        while (true)
        {
            if (YouLabel?.Canvas is { } canvas && _playerGroup.GetSingleEntity() is { } player)
            {
                // The world position becomes a screen point and then a canvas point, for the label
                // is laid out in canvas units.
                var feet = canvas.FromScreen(camera.WorldToScreen(player.position.Value).AsVector2());
                YouLabel.CenterOn(feet + Vector2.UnitY * YouLabelDrop);
            }

            // With both directions held they cancel out, and the object stands still.
            if (_isRotRight != _isRotLeft)
                RotateEntity(_isRotRight ? 1 : -1);
            if (Nudge != Vector2.Zero)
                MoveEntity(camera.Transform);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Scaled by the frame time, so the speed does not depend on the frame rate: a frame of 0.05 s
    /// turns the object by 2 degrees.
    /// </summary>
    private void RotateEntity(int direction)
    {
        if (_entity.TryGet(out var decoration))
            decoration.rotation.Value *= Quaternion.AngleAxis(direction * DegreesPerSecond * clock.DeltaTime, Vector3.Up);
    }

    private void MoveEntity(Transform camera)
    {
        if (!_entity.TryGet(out var decoration)) return;
        // Without Y the camera's axes lie flat on the ground, and normalizing them below gives
        // back the length a tilted camera loses. A Nudge of (1, 0) in a frame of 0.05 s moves the
        // object 0.2 m.
        var (right, away) = (camera.Right with { Y = 0 }, camera.Forward with { Y = 0 });
        var step = Vector3.Normalize(right) * Nudge.X + Vector3.Normalize(away) * Nudge.Y;
        decoration.ReplacePosition(decoration.position.Value + step * NudgeSpeed * clock.DeltaTime);
    }

    private void Leave(Action<GameEntity> settle)
    {
        _handle?.Stop();
        Bus.BehindTransition(() =>
        {
            // A second Leave finds the entity already cleared and ends here, so settling and the
            // closing signals happen once.
            if (!_entity.TryGet(out var decoration))
                return;

            _entity = default;
            decoration.RemoveObjectCannotBePlacedListener(this);
            decoration.RemoveObjectCannotBePlacedRemovedListener(this);
            decoration.isSelected = false;
            settle(decoration);
            Bus.Fire<ShowDecorationUiSignal>();
            Bus.Fire<ClosePlaceModeUiAction>();
        });
    }
}
