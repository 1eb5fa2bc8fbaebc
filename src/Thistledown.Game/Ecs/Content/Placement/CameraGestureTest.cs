/*
 * Turns touches into camera movement or into a new position for the decoration being placed. The
 * place mode signals set the item id and centre the camera; a touch on that item then drags it,
 * and any other touch pans. Drags act at once, while a pinch only moves _targetPos, which OnUpdate
 * approaches frame by frame. Touch handlers are attached when the camera entity loses its disabled
 * state and detached when it gains it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>A decorating camera: a drag pans it, or moves the object being placed, and a pinch raises and lowers it.</summary>
/// <param name="panArea">Where the camera may be, seen from above.</param>
/// <param name="objectMask">The layers of what can be dragged.</param>
/// <param name="groundMask">The layers it is dragged over.</param>
public sealed class CameraGestureTest(Bounds panArea, LayerMask objectMask, LayerMask groundMask)
    : Script, ICameraDisabledListener, ICameraDisabledRemovedListener
{
    public const float RayLength = 300f;

    /// <summary>
    /// How far a pinch may go below the starting height, which is also the ceiling: a camera that
    /// starts at 25 stays between 10 and 25.
    /// </summary>
    private const float HeightRange = 15f;
    /// <summary>
    /// Compared with a squared distance, so the glide ends about 0.32 units from its target.
    /// </summary>
    private const float ArrivedDistanceSquared = 0.1f;

    /// <summary>Nearer the horizon than this, the ground is too far off to be pulled by.</summary>
    private const float ShallowestSight = 0.38f;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly TouchController _touch = null!;
    [Inject] private readonly Variables _variables = null!;

    private readonly RayHit[] _hitPoints = new RayHit[5];
    private Camera _cam = null!;
    private Vector3 _startPos;
    private Vector3 _targetPos;
    private Vector3 _pointerAtTouch;
    private Vector3 _cameraAtTouch;
    /// <summary>
    /// From the object's position to the ground point first touched, kept level so that a dragged
    /// object takes the height of the ground.
    /// </summary>
    private Vector3 _offset;
    private bool _isDrag;
    private bool _isPinch;
    private string? _itemId;
    private EntityRef<GameEntity> _selectedEntity;

    private Ray PointerRay => _cam.ScreenToRay(_touch.CurrentPos.AsVector2());

    public void OnCameraDisabledRemoved(GameEntity entity)
    {
        // Detaching first keeps a repeated event from attaching the handlers twice, and ends a
        // gesture left unfinished.
        StopListening();
        _touch.OnPinch += OnPinch;
        _touch.OnTouchDown += OnTouchDown;
        _touch.OnTouchUp += OnTouchUp;
        _touch.OnDrag += OnDrag;
        // The target is reset too, because the next pinch starts from it.
        Transform.Position = _targetPos = _startPos;
    }

    public void OnCameraDisabled(GameEntity entity) => StopListening();

    /// <summary>
    /// Subscribes to the entity and the signals only; touches are attached later, in
    /// OnCameraDisabledRemoved.
    /// </summary>
    protected override void OnStart()
    {
        _cam = Owner.Get<Camera>()!;
        _targetPos = _startPos = Transform.Position;
        var entity = _contexts.game.GetEntityWithId(Owner.Get<IdViewComponent>()!.Id)!;
        entity.AddCameraDisabledListener(this);
        entity.AddCameraDisabledRemovedListener(this);
        _signalBus.Subscribe<OpenPlaceModeUiSignal>(OnPlaceModeOpened);
        _signalBus.Subscribe<ClosePlaceModeUiAction>(OnPlaceModeClosed);
    }

    protected override void OnUpdate()
    {
        if (!_isPinch || Vector3.DistanceSquared(Transform.Position, _targetPos) <= ArrivedDistanceSquared)
            return;

        // A fraction of what remains, so the glide slows as it nears: 0.02 s at speed 5 covers a
        // tenth. The clamp stops a long frame from overshooting.
        var share = Scalar.Clamp01(Clock.DeltaTime * _variables.PinchLerpSpeed.Value);
        ApplyPosition(Vector3.Lerp(Transform.Position, _targetPos, share));
    }

    protected override void OnDestroy()
    {
        StopListening();
        _signalBus.Unsubscribe<OpenPlaceModeUiSignal>(OnPlaceModeOpened);
        _signalBus.Unsubscribe<ClosePlaceModeUiAction>(OnPlaceModeClosed);
    }

    private void StopListening()
    {
        _touch.OnPinch -= OnPinch;
        _touch.OnTouchDown -= OnTouchDown;
        _touch.OnTouchUp -= OnTouchUp;
        _touch.OnDrag -= OnDrag;
        OnTouchUp();
    }

    private void OnPlaceModeOpened(OpenPlaceModeUiSignal signal)
    {
        _itemId = signal.ItemId;
        var target = _contexts.game.GetEntityWithId(_itemId)?.position.Value ?? _contexts.game.SpotForNewDecoration();

        // A camera that leans stands back, along its line of sight, from what it looks at.
        var forward = Transform.Forward;
        // Keeps the camera's height: at height 20 over a target at 0, with forward.Y at -0.5, the
        // factor is -40 and the camera ends 20 above the target.
        _targetPos = ApplyPosition(target + forward * ((Transform.Position.Y - target.Y) / forward.Y));
    }

    private void OnPlaceModeClosed() => _itemId = null;

    private void OnTouchDown()
    {
        _isDrag = true;
        (_pointerAtTouch, _cameraAtTouch) = (_touch.CurrentPos, Transform.Position);
        // Without a selected entity OnDrag pans, so this is the outcome unless the touch finds the
        // item.
        _selectedEntity = default;
        if (FindObjectBeingPlaced() is not { } touched)
            return;

        _selectedEntity = touched;
        if (Host.Physics.Raycast(PointerRay, RayLength, groundMask, out var ground))
            _offset = (ground.Point - touched.position.Value) with { Y = 0f };
    }

    private GameEntity? FindObjectBeingPlaced()
    {
        if (_itemId is null)
            return null;

        foreach (var hit in _hitPoints.AsSpan(0, Host.Physics.RaycastAll(PointerRay, RayLength, objectMask, _hitPoints)))
        {
            // Other decorations may lie under the pointer as well; only the one with the current
            // item id may be dragged.
            if (hit.Collider.Owner.GetLinkedEntity<GameEntity>() is { hasId: true } entity && entity.id.Id == _itemId)
                return entity;
        }

        return null;
    }

    private void OnDrag(Vector3 step)
    {
        if (!_isDrag)
            return;

        if (!_selectedEntity.TryGet(out var dragged))
            Pan();
        else if (Host.Physics.Raycast(PointerRay, RayLength, groundMask, out var ground))
            dragged.ReplacePosition(ground.Point - _offset);
    }

    /// <summary>
    /// Works from the state at touch down rather than adding up steps, so the ground stays under
    /// the finger even after the camera was held at an edge. Ground pulled 3 units along x moves
    /// the camera 3 the other way.
    /// </summary>
    private void Pan()
    {
        var pulled = ToGroundUnder(_touch.CurrentPos) - ToGroundUnder(_pointerAtTouch);
        _targetPos = ApplyPosition((_cameraAtTouch - pulled) with { Y = _cameraAtTouch.Y });
    }

    /// <summary>
    /// Gives the path from the camera to ground at height 0. From height 20, a sight.Y of -0.5
    /// gives length 40; at -0.1 the limit of 0.38 gives about 53 instead of 200.
    /// </summary>
    private Vector3 ToGroundUnder(Vector3 pointer)
    {
        var sight = _cam.ScreenToRay(pointer.AsVector2()).Direction;
        return sight * (_cameraAtTouch.Y / MathF.Max(-sight.Y, ShallowestSight));
    }

    private void OnTouchUp() => _isDrag = _isPinch = false;

    private void OnPinch(Vector2 centre, float delta)
    {
        _isPinch = true;
        var height = _targetPos.Y + GesturePace.FrameSeconds * delta * _variables.PinchSpeed.Value;
        // Changes the target alone and leaves the movement to OnUpdate.
        _targetPos = ClampPos(_targetPos with { Y = Math.Clamp(height, _startPos.Y - HeightRange, _startPos.Y) });
    }

    /// <summary>
    /// Returns the clamped position, so callers store in _targetPos the place actually reached.
    /// </summary>
    private Vector3 ApplyPosition(Vector3 position) => Transform.Position = ClampPos(position);

    /// <summary>
    /// Limits x and z only; the height passes through unchanged.
    /// </summary>
    private Vector3 ClampPos(Vector3 position) => Vector2.Clamp(position.XZ, panArea.Min.XZ, panArea.Max.XZ).AtHeight(position.Y);
}
