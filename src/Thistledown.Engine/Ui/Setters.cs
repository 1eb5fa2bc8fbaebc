using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>Ready-made ways to show a bound value: <c>arrow.Bind(place, Setters.RectTransformPositionBinding)</c>.</summary>
public static class Setters
{
    public static void UiTextColorSetter(IColored target, Color color) => target.Color = color;

    /// <summary>Gives the target, and any further labels, one of two colours.</summary>
    public static Action<IColored, bool> UiTextBoolColorSwitcher(Color active, Color inactive, params Label[] labels) =>
        (target, isActive) =>
        {
            target.Color = isActive ? active : inactive;
            foreach (var label in labels)
                label.Color = target.Color;
        };

    /// <summary>Takes one of two bound colours, as it is at the moment of the switch.</summary>
    public static Action<IColored, bool> GraphicColorSwitcher(IBindable<Color> enabled, IBindable<Color> disabled) =>
        (target, isEnabled) => target.Color = (isEnabled ? enabled : disabled).Value;

    public static void CanvasGroupBlockRaycastBinding(Widget group, bool blocksPointer) => group.PassesPointer = !blocksPointer;

    public static void IgnoreLayoutEnabler(Widget widget, bool floats) => widget.IgnoreLayout = floats;

    public static void GridViewSizeBinding(GridLayout grid, Vector2 cell) => grid.CellSize = cell;

    /// <summary>Shifts a widget from its anchored place; y is up, as on the screen.</summary>
    public static void RectTransformPositionBinding(Widget widget, Vector2 shift) => widget.Offset = new(shift.X, -shift.Y);

    public static void RectTransformXBinding(Widget widget, float right) => widget.Offset = widget.Offset with { X = right };

    public static void RectTransformYBinding(Widget widget, float up) => widget.Offset = widget.Offset with { Y = -up };

    public static void DissolveEffectBinding(DissolveEffect effect, bool dissolves)
    {
        if (dissolves) effect.Play();
        else effect.Restore();
    }

    public static Action<Widget, bool> TweenPlayBinding(TweenAnimation tween) => Either(tween.Restart, null);

    public static Action<Widget, bool> TweenPlayBackBinding(TweenAnimation tween) => Either(tween.PlayBackwards, null);

    public static Action<Widget, bool> TweenPlayStopBinding(TweenAnimation tween) => Either(tween.Restart, tween.Rewind);

    public static Action<Widget, bool> TweenOpenCloseBinding(TweenAnimation tween) => Either(tween.Restart, tween.PlayBackwards);

    private static Action<Widget, bool> Either(Action whenTrue, Action? whenFalse) =>
        (_, value) => (value ? whenTrue : whenFalse)?.Invoke();
}
