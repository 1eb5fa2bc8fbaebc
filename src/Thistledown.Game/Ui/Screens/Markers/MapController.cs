using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>Keeps a marker on every <see cref="MapElement"/>: over it while it is in view, else at the screen's border.</summary>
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
    private readonly List<MapMarkerView> _atBorder = new(PoolSize);
    private MapPlayer? _player;

    public static MapController? I { get; private set; }

    public void RegisterPlayer(MapPlayer player) => _player = player;

    public void UnregisterPlayer(MapPlayer player)
    {
        if (_player == player) _player = null;
    }

    public void RegisterElement(MapElement element)
    {
        if (!_elemPool.TryPop(out var marker))
        {
            Log.Err(PoolIsEmpty);
            throw new InvalidOperationException(PoolIsEmpty);
        }

        marker.SetIcon(element.Sprite);
        marker.MapElementTransform = element.Transform;
        _viewMap.Add(element, marker);
    }

    public void UnregisterElement(MapElement element)
    {
        if (!_viewMap.Remove(element, out var marker)) return;

        (marker.Visible, marker.MapElementTransform) = (false, null);
        _elemPool.Push(marker);
    }

    protected override void OnCreate()
    {
        I = this;
        for (var made = 0; made < PoolSize; made++)
        {
            _elemPool.Push(new MapMarkerView { Visible = false });
            _screenRect.Add(_elemPool.Peek());
        }

        Host.Ui.Add(_screenRect, (int)UiLayer.WorldMarkers);
    }

    protected override void OnLateUpdate()
    {
        _screenRect.Visible = _player is { Camera.IsLive: true };
        if (!_screenRect.Visible) return;

        var track = new MarkerTrack(Host.Ui.Size);
        _atBorder.Clear();
        foreach (var marker in _viewMap.Values)
            Aim(marker, _player!.Camera, track);

        Span<float> bearings = stackalloc float[_atBorder.Count];
        for (var i = 0; i < bearings.Length; i++)
            bearings[i] = float.DegreesToRadians(_atBorder[i].Heading);

        track.Spread(bearings);
        for (var i = 0; i < bearings.Length; i++)
            _atBorder[i].WaitAt(track.At(bearings[i]));
    }

    protected override void OnDestroy()
    {
        if (I == this) I = null;
        _screenRect.Destroy();
    }

    private void Aim(MapMarkerView marker, Camera camera, MarkerTrack track)
    {
        var target = marker.MapElementTransform!.Position;
        marker.Visible = Vector3.Distance(target, camera.Transform.Position) < Range;
        if (!marker.Visible) return;

        var projected = camera.WorldToScreen(target);
        var point = Host.Ui.FromScreen(projected.AsVector2());
        if (projected.Z > 0 && track.Shows(point))
        {
            marker.ShowOver(point);
            return;
        }

        // What lies behind the camera is projected to the wrong side. However tall it is, up would read as ahead.
        var heading = point - track.Middle;
        if (projected.Z < 0) heading = new Vector2(-heading.X, Math.Abs(heading.Y));
        marker.PointAlong(heading.Length() is > 0 and < float.PositiveInfinity ? heading : Vector2.UnitY);
        _atBorder.Add(marker);
    }
}
