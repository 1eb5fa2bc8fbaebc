using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework;

/// <summary>
/// The root of an animated window. It comes to the front on opening, blocks what lies under it, takes no input while it moves,
/// and reports the end of each opening and closing once.
/// </summary>
public sealed class WindowView : Widget
{
    private readonly IBindable<bool> _isOpened;
    private readonly Action _animationOver;
    private readonly Transition _openness;

    public WindowView(IBindable<bool> isEnabled, IBindable<bool> isOpened, Action animationOver, float seconds)
    {
        (_isOpened, _animationOver, _openness) = (isOpened, animationOver, new(seconds));
        BlocksPointer = true;
        Follow(isEnabled, enabled => Visible = enabled);
        Follow(isOpened, opened =>
        {
            Inert = true;
            if (opened) BringToFront();
        });
    }

    public WindowView(BaseWindowContext window, float seconds)
        : this(window.IsEnabled, window.IsOpened, window.OpenAnimOver, seconds) { }

    /// <summary>From 0, closed, to 1, open; what the window's look follows.</summary>
    public float Openness => _openness.Value;

    protected override void OnUpdate(float deltaTime)
    {
        if (!Inert || !_openness.Advance(_isOpened.Value, deltaTime)) return;
        Inert = false;
        _animationOver();
    }

    protected override void OnHidden() => _openness.Value = 0;
}
