namespace Thistledown.Engine.Ui;

public partial class Widget
{
    /// <summary>Whether the pointer stops here rather than reaching what lies under. Panels and controls do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and all its descendants.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>Leaves the controls in here out of the keyboard's focus, as a heads-up display's, whose keys steer.</summary>
    public bool SkipsFocus { get; set; }

    /// <summary>When false, the controls in here look disabled and do nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>When true, the controls in here look as usual but do nothing, as in a window that is still opening.</summary>
    public bool Inert { get; set; }

    public bool IsEnabled => Enabled && (Parent?.IsEnabled ?? true);

    /// <summary>Whether it is shown, and neither disabled nor inert. Something else may still cover it.</summary>
    public bool IsInteractive => IsShown && Enabled && !Inert && (Parent?.IsInteractive ?? true);

    protected virtual bool Contains(Vector2 localPoint) => LocalBounds.Contains(localPoint.X, localPoint.Y);

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Visible || PassesPointer || Opacity <= 0) return null;
        var point = FromParent(pointInParent);
        var inside = Contains(point);
        if (Clips && !inside) return null;
        for (var i = _children.Count - 1; i >= 0; i--)
            if (_children[i].HitTest(point) is { } hit) return hit;
        return inside && BlocksPointer ? this : null;
    }
}
