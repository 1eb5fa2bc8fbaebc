namespace Thistledown.Engine.Ui;

/// <summary>Brings a widget of a scroll view's content as near to the middle as the ends allow.</summary>
public static class ScrollExtensions
{
    private const float GlideSeconds = 0.5f;

    extension(ScrollView scroll)
    {
        public void CenterTargetHorizontally(Widget target, float seconds = GlideSeconds) =>
            scroll.ScrollTo(DistanceFromMiddle(scroll, target).X, seconds);

        public void CenterTargetVertically(Widget target, float seconds = GlideSeconds) =>
            scroll.ScrollTo(DistanceFromMiddle(scroll, target).Y, seconds);

        /// <summary>Along whichever axis the view scrolls.</summary>
        public void Center(Widget target, float seconds = GlideSeconds) =>
            scroll.ScrollTo(DistanceFromMiddle(scroll, target)[(int)scroll.Axis], seconds);
    }

    private static Vector2 DistanceFromMiddle(ScrollView scroll, Widget target)
    {
        scroll.Canvas?.Layout();
        var middle = target.Size / 2;
        for (var widget = target; widget is not null && widget != scroll; widget = widget.Parent)
            middle += widget.Position;
        return middle - scroll.Size / 2;
    }
}
