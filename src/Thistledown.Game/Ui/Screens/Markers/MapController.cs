using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>Keeps a marker on every <see cref="MapElement"/>: over it while it is in view, else at the screen's border.</summary>
public sealed class MapController : Script
{
    public const int PoolSize = 20;

    // Farther than any two points of one place. The home's room lies beyond it, so the yard's markers do not show indoors.
    private const float Range = 1000;

    private static readonly ILog Log = LogManager.GetLogger(nameof(MapController));

    // A marker at the border keeps clear of the buttons of the heads-up display.
    private static readonly Insets Border = new(232, 200, 264, 88);

    private readonly Widget _screenRect = new() { Visible = false };
    private readonly Stack<MapMarkerView> _elemPool = new(PoolSize);
    private readonly Dictionary<MapElement, MapMarkerView> _viewMap = new(PoolSize);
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
            Log.Err("No items in pool");
            return;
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

        foreach (var marker in _viewMap.Values)
            Place(marker, _player!.Camera);
    }

    protected override void OnDestroy()
    {
        if (I == this) I = null;
        _screenRect.Destroy();
    }

    private void Place(MapMarkerView marker, Camera camera)
    {
        var target = marker.MapElementTransform!.Position;
        marker.Visible = Vector3.Distance(target, camera.Transform.Position) < Range;

        var projected = camera.WorldToScreen(target);
        var (point, size) = (Host.Ui.FromScreen(new Vector2(projected.X, projected.Y)), Host.Ui.Size);
        if (projected.Z > 0 && point == Vector2.Clamp(point, Vector2.Zero, size))
        {
            marker.ShowOver(point);
            return;
        }

        // What lies behind the camera is projected through the middle of the screen to the wrong side.
        var middle = size / 2;
        var heading = projected.Z < 0 ? middle - point : point - middle;
        var overshoot = Math.Max(Math.Abs(heading.X) / middle.X, Math.Abs(heading.Y) / middle.Y);
        heading = overshoot > 0 && float.IsFinite(overshoot) ? heading / overshoot : middle with { X = 0 };
        marker.PointFrom(Vector2.Clamp(middle + heading, Border.TopLeft, size - Border.Total + Border.TopLeft), heading);
    }
}
