/*
 * Shows one marker as a bubble that turns beneath an icon that stays upright, and places it on the
 * canvas. MapController gives it a sprite and a target, then calls either ShowOver for a target in
 * view or PointAlong and later WaitAt for one at the border. The bubble's rotation doubles as the
 * stored Heading.
 */
using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>A round bubble with a picture in it and a point that aims at something in the world.</summary>
public sealed class MapMarkerView : Widget
{
    private const float Side = 128;
    private const float PointingDown = 180;
    private const float InViewScale = 0.8f;

    private static readonly Sprite Bubble = Sprite.Drawn(nameof(Bubble), (int)Side, (int)Side, DrawBubble);

    private readonly Image _arrow = new(Bubble);
    private readonly Image _icon = Icon((Sprite?)null, 60);

    public MapMarkerView()
    {
        (Width, Height, Anchor) = (Side, Side, Anchor.TopLeft);
        Add(_arrow);
        Add(_icon);
    }

    public Transform? MapElementTransform { get; set; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Heading => _arrow.Rotation;

    public void SetIcon(Sprite sprite) => _icon.Sprite = sprite;

    /// <summary>Rests its tip on a point of the canvas.</summary>
    public void ShowOver(Vector2 point)
    {
        // The scaled half side is 64 * 0.8 = 51.2, so the centre goes that far above the point,
        // and the tip, 61 * 0.8 = 48.8 below the centre, ends just over it.
        Place(point - Vector2.UnitY * (Side / 2 * InViewScale), InViewScale);
        _arrow.Rotation = PointingDown;
    }

    /// <summary>
    /// Y grows downward on the canvas, so it is negated: (1, 0) gives 90 degrees and (0, 1) gives
    /// 180.
    /// </summary>
    public void PointAlong(Vector2 direction) => _arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    public void WaitAt(Vector2 point) => Place(point, 1);

    private static void DrawBubble(SKCanvas canvas)
    {
        // The tip lies at (64, 3), the top of the square, so a rotation of 0 points straight up.
        using var drop = SKPath.ParseSvgPathData("M64 3L86 27A43 43 0 1 1 42 27Z");
        using var paint = new SKPaint { IsAntialias = true, Color = UiColors.Gold, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(drop, paint);
        paint.Color = UiColors.Cream;
        canvas.DrawCircle(Side / 2, Side / 2, 37, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (UiColors.Outline, SKPaintStyle.Stroke, 4);
        // Stroked after the fill, which would otherwise cover the inner half of the line.
        canvas.DrawPath(drop, paint);
    }

    /// <summary>
    /// Offset is the top left corner of the unscaled square: a centre of (200, 100) gives (136, 36)
    /// at either scale.
    /// </summary>
    private void Place(Vector2 centre, float scale) => (Offset, Scale) = (centre - new Vector2(Side / 2), scale);
}
