using SkiaSharp;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Debugging.Scripts;

// Each probe copies a few numbers into itself every frame, to be watched in a debugger.

public sealed class TransformDump : Script
{
    public Vector3 LocalPosition { get; private set; }
    public Vector3 WorldPosition { get; private set; }
    public Vector3 LocalScale { get; private set; }
    public Vector3 LossyScale { get; private set; }

    protected override void OnUpdate()
    {
        (LocalPosition, WorldPosition) = (Transform.LocalPosition, Transform.Position);
        (LocalScale, LossyScale) = (Transform.LocalScale, Transform.Scale);
    }
}

/// <summary>How upright its object is: 1 standing, 0 on its side, -1 upside down.</summary>
public sealed class DebugRotation : Script
{
    public float Y { get; private set; }

    protected override void OnUpdate() => Y = Transform.Up.Y;
}

public class PosDump(Widget widget) : Script
{
    /// <summary>How far it has been moved from where its anchor puts it.</summary>
    public Vector2 AnchoredPos { get; private set; }

    /// <summary>Its middle, on the canvas.</summary>
    public Vector2 Pos { get; private set; }

    /// <summary>Its middle, in its parent.</summary>
    public Vector2 LocalPos { get; private set; }

    public SKRect Rect { get; private set; }

    protected Widget Widget => widget;

    protected override void OnUpdate()
    {
        (AnchoredPos, Pos, Rect) = (widget.Offset, widget.CanvasCenter, widget.LocalBounds);
        LocalPos = widget.Position + widget.Offset + widget.Size / 2;
    }
}

public sealed class RectTest(Widget widget) : PosDump(widget)
{
    /// <summary>How much larger than its parent the widget is.</summary>
    public Vector2 SizeDelta { get; private set; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SizeDelta = Widget.Size - (Widget.Parent?.Size ?? Vector2.Zero);
    }
}

/// <summary>Where the middle of one widget lies in another's units.</summary>
public sealed class LocalPosTest(Widget widget, Widget other) : Script
{
    public Vector2 LocalPos { get; private set; }

    protected override void OnUpdate() => LocalPos = other.ToLocal(widget.CanvasCenter);
}
