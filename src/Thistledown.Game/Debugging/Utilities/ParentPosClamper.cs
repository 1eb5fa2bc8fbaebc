using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Keeps a widget that is being moved about inside its parent, a little way from the edges.</summary>
public sealed class ParentPosClamper(Widget widget) : Script
{
    private static readonly Vector2 EdgeGap = new(15);

    protected override void OnUpdate()
    {
        if (widget.Parent is not { } parent) return;

        var corner = Vector2.Clamp(widget.Position + widget.Offset, EdgeGap, parent.Size - widget.Size - EdgeGap);
        widget.Offset = corner - widget.Position;
    }
}
