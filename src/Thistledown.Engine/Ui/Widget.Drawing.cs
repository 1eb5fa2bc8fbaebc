using SkiaSharp;

namespace Thistledown.Engine.Ui;

// Offset, scale, rotation and opacity never cause layout, so they are what animations move.
public partial class Widget
{
    /// <summary>How far shadows and badges may reach outside a widget and still be drawn when it fades or scrolls.</summary>
    private const float Overhang = 128;

    /// <summary>A scale that changed once was set; one that changes frame after frame is moving.</summary>
    private const int FramesOfChangeToMove = 2;

    private float _drawnScale = 1;
    private int _scaleChanges;

    public float Opacity { get; set; } = 1;
    public float Scale { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A shift from the place that layout gave, y down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that scale and rotation keep still, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether children are cut off at this widget's edge, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether it paints its whole box solid. The world is not drawn while such a widget fills the screen.</summary>
    public virtual bool IsOpaque { get; set; }

    public Vector2 CanvasCenter => ToCanvas(Size / 2);

    /// <summary>The box this widget covers on the canvas, rotation aside.</summary>
    public SKRect CanvasBounds
    {
        get
        {
            var (from, to) = (ToCanvas(Vector2.Zero), ToCanvas(Size));
            return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
        }
    }

    private Matrix3x2 ToParent => Scale == 1 && Rotation == 0
        ? Matrix3x2.CreateTranslation(Position + Offset)
        : Matrix3x2.CreateScale(Scale, Size * Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Size * Pivot)
            * Matrix3x2.CreateTranslation(Position + Offset);

    public Vector2 ToCanvas(Vector2 localPoint)
    {
        var inParent = Vector2.Transform(localPoint, ToParent);
        return Parent?.ToCanvas(inParent) ?? inParent;
    }

    public Vector2 ToLocal(Vector2 canvasPoint) => FromParent(Parent?.ToLocal(canvasPoint) ?? canvasPoint);

    /// <summary>Shifts this widget so that its centre lies on a point of the canvas.</summary>
    public void CenterOn(Vector2 canvasPoint) => Offset = (Parent?.ToLocal(canvasPoint) ?? canvasPoint) - Position - Size / 2;

    /// <summary>Paints under the children, in local units.</summary>
    protected virtual void Paint(Painter painter) { }

    protected virtual void PaintChildren(Painter painter)
    {
        foreach (var child in _children)
            child.Draw(painter);
    }

    internal void Draw(Painter painter)
    {
        if (!Visible || Opacity <= 0 || Scale == 0) return;
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        canvas.Concat(ToParentMatrix);
        var reach = SKRect.Inflate(LocalBounds, Overhang, Overhang);
        var motion = painter.Motion;
        _scaleChanges = Scale == _drawnScale ? 0 : _scaleChanges + 1;
        _drawnScale = Scale;
        if (_scaleChanges >= FramesOfChangeToMove) painter.Motion = motion * Scale;
        if (!canvas.QuickReject(reach))
        {
            if (Opacity < 1) painter.BeginFade(FadeReach(), Opacity);
            Paint(painter);
            if (Clips) canvas.ClipRect(LocalBounds);
            PaintChildren(painter);
        }
        painter.Motion = motion;
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws again, on top of what the canvas holds, the children that float over this widget.</summary>
    internal void DrawFloatingChildren(Painter painter)
    {
        var depth = painter.Canvas.Save();
        painter.Canvas.Concat(ToCanvasMatrix);
        foreach (var child in _children)
        {
            if (child.IgnoreLayout) child.Draw(painter);
        }
        painter.Canvas.RestoreToCount(depth);
    }

    private SKMatrix ToCanvasMatrix => Parent is null ? ToParentMatrix : SKMatrix.Concat(Parent.ToCanvasMatrix, ToParentMatrix);

    private SKMatrix ToParentMatrix
    {
        get
        {
            var m = ToParent;
            return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        }
    }

    /// <summary>
    /// Where this widget and everything under it may paint, in its own units: a fade must hold a child that was moved or
    /// turned out of its parent's box, such as a lid flying off.
    /// </summary>
    private SKRect FadeReach()
    {
        var reach = SKRect.Inflate(LocalBounds, Overhang, Overhang);
        if (Clips) return reach;
        foreach (var child in _children)
        {
            if (child.Visible) reach.Union(child.ToParentMatrix.MapRect(child.FadeReach()));
        }
        return reach;
    }

    internal virtual bool Hides(SKRect canvasArea)
    {
        if (!Visible || Opacity < 1 || Rotation != 0) return false;
        if ((IsOpaque || Clips) && !CanvasBounds.Contains(canvasArea)) return false;
        if (IsOpaque) return true;
        foreach (var child in _children)
            if (child.Hides(canvasArea)) return true;
        return false;
    }

    // A widget scaled to nothing gives NaN, which lies inside no bounds.
    private Vector2 FromParent(Vector2 point) =>
        Matrix3x2.Invert(ToParent, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);
}
