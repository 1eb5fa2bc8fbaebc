/*
 * Lends pooled marker views to the registry's elements and places them in the late update.
 * OnCreate fills the pool, subscribes to the registry and marks the elements already there; Mark
 * and Unmark then move views between _elemPool and _viewMap. OnLateUpdate works in two passes: Aim
 * puts markers over the targets in view and collects the rest in _atBorder, whose bearings are
 * then spread apart and turned into places on the track.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>
/// Keeps a marker on every <see cref="MapElement"/> of its game's <see cref="MapRegistry"/>: over it while it is in view, else
/// at the screen's border.
/// </summary>
public sealed class MapController : Script
{
    public const int PoolSize = 20;

    private const string PoolIsEmpty = "No items in pool";

    // Farther than any two points of one place. The home's room lies beyond it, so the yard's markers do not show indoors.
    private const float Range = 1000;

    private static readonly ILog Log = LogManager.GetLogger(nameof(MapController));

    private readonly Widget _screenRect = new() { Visible = false };
    private readonly Stack<MapMarkerView> _elemPool = new(PoolSize);
    private readonly Dictionary<MapElement, MapMarkerView> _viewMap = new(PoolSize);
    /// <summary>
    /// Refilled on each update that shows markers; an index here is also the index of that marker's
    /// bearing.
    /// </summary>
    private readonly List<MapMarkerView> _atBorder = new(PoolSize);
    [Inject] private readonly MapRegistry _map = null!;

    protected override void OnCreate()
    {
        for (var made = 0; made < PoolSize; made++)
        {
            _elemPool.Push(new MapMarkerView { Visible = false });
            _screenRect.Add(_elemPool.Peek());
        }

        Host.Ui.Add(_screenRect, (int)UiLayer.WorldMarkers);
        _map.ElementAdded += Mark;
        _map.ElementRemoved += Unmark;
        // Elements registered before the subscription raised no event that reached this
        // controller, so they are marked here.
        foreach (var element in _map.Elements) LogConsole.Guard(element, Mark);
    }

    protected override void OnLateUpdate()
    {
        // Without a player whose camera is live there is nothing to project through, so the whole
        // layer is hidden.
        _screenRect.Visible = _map.Player is { Camera.IsLive: true };
        if (!_screenRect.Visible) return;

        // Made anew on each update, so the track follows a change in the canvas size.
        var track = new MarkerTrack(Host.Ui.Size);
        _atBorder.Clear();
        foreach (var marker in _viewMap.Values)
            Aim(marker, _map.Player!.Camera, track);

        Span<float> bearings = stackalloc float[_atBorder.Count];
        for (var i = 0; i < bearings.Length; i++)
            bearings[i] = float.DegreesToRadians(_atBorder[i].Heading);

        // Spread changes only this span. The bubbles move apart along the track, while their
        // arrows keep the true heading set by Aim.
        track.Spread(bearings);
        for (var i = 0; i < bearings.Length; i++)
            _atBorder[i].WaitAt(track.At(bearings[i]));
    }

    protected override void OnDestroy()
    {
        _map.ElementAdded -= Mark;
        _map.ElementRemoved -= Unmark;
        _screenRect.Destroy();
    }

    private void Mark(MapElement element)
    {
        // The pool does not grow: with 20 elements marked, one more throws. It never enters
        // _viewMap, so a later Unmark passes over it.
        if (!_elemPool.TryPop(out var marker))
        {
            Log.Err(PoolIsEmpty);
            throw new InvalidOperationException(PoolIsEmpty);
        }

        marker.SetIcon(element.Sprite);
        marker.MapElementTransform = element.Transform;
        _viewMap.Add(element, marker);
    }

    private void Unmark(MapElement element)
    {
        if (!_viewMap.Remove(element, out var marker)) return;

        (marker.Visible, marker.MapElementTransform) = (false, null);
        _elemPool.Push(marker);
    }

    private void Aim(MapMarkerView marker, Camera camera, MarkerTrack track)
    {
        var target = marker.MapElementTransform!.Position;
        // At 1000 or more from the camera a marker is hidden and takes no place on the border
        // either.
        marker.Visible = Vector3.Distance(target, camera.Transform.Position) < Range;
        if (!marker.Visible) return;

        var projected = camera.WorldToScreen(target);
        var point = Host.Ui.FromScreen(projected.AsVector2());
        // The depth test is needed because a point behind the camera can also be projected to
        // somewhere within the track.
        if (projected.Z > 0 && track.Shows(point))
        {
            marker.ShowOver(point);
            return;
        }

        // What lies behind the camera is projected to the wrong side. However tall it is, up would read as ahead.
        var heading = point - track.Middle;
        // A heading of (30, -50) becomes (-30, 50), so such a marker waits in the lower half of
        // the screen.
        if (projected.Z < 0) heading = new Vector2(-heading.X, Math.Abs(heading.Y));
        // A zero, infinite or NaN length gives no usable direction, so the marker then points
        // straight down.
        marker.PointAlong(heading.Length() is > 0 and < float.PositiveInfinity ? heading : Vector2.UnitY);
        _atBorder.Add(marker);
    }
}
