using Thistledown.Engine.Binding;

namespace Thistledown.Engine.Ui;

/// <summary>
/// A list that unfolds from a control, over the rest of its window. A click beside it, or Esc, dismisses it.
/// Add it to its owner, where it waits while folded.
/// </summary>
public sealed class Popup : Button
{
    private const float Spacing = 8;

    /// <summary>How far it keeps from the edges of the screen.</summary>
    private const float Clearance = 24;

    private readonly Transition _unfold = new(0.12f);
    private readonly Widget _owner;
    private readonly Widget _content;
    private readonly IBindable<bool> _isOpen;

    public Popup(Widget owner, Widget content, IBindable<bool> isOpen, Action dismiss)
    {
        (_owner, _content, _isOpen) = (owner, content, isOpen);
        (IgnoreLayout, Springy, Visible, Keys, Focusable) = (true, false, false, [Input.Key.Escape], false);
        content.Anchor = Anchor.TopLeft;
        Add(content);
        Clicked += Dismiss;
        owner.Follow(isOpen, open => { if (open) Unfold(); });
        owner.ShownChanged += shown =>
        {
            if (shown) return;
            Dismiss();
            Fold();
        };

        void Dismiss()
        {
            if (isOpen.Value) dismiss();
        }
    }

    /// <summary>Raised when the closing animation is over.</summary>
    public event Action? Folded;

    protected override void OnUpdate(float deltaTime)
    {
        // While it folds away, the window under it is already back.
        _content.Inert = PassesPointer = !_isOpen.Value;
        if (_unfold.Advance(_isOpen.Value, deltaTime) && !_isOpen.Value) Fold();
        _content.Opacity = _unfold.Value;
        _content.Scale = float.Lerp(0.9f, 1, _unfold.Value);
    }

    // Below the owner if it fits there, else on whichever side has more room, cut down to that room: a list in it scrolls.
    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var (top, bottom) = (ToLocal(_owner.ToCanvas(Vector2.Zero)), ToLocal(_owner.ToCanvas(_owner.Size)));
        var (below, above) = (size.Y - Clearance - Spacing - bottom.Y, top.Y - Spacing - Clearance);
        var fitsBelow = _content.Measure(size).Y <= below || below >= above;
        _content.Measure(size with { Y = Math.Clamp(fitsBelow ? below : above, 0, size.Y) });
        _content.Arrange(corner, size);
        var place = new Vector2(
            (top.X + bottom.X - _content.Size.X) / 2,
            fitsBelow ? bottom.Y + Spacing : top.Y - Spacing - _content.Size.Y);
        _content.Offset = Vector2.Max(Vector2.Zero, Vector2.Min(place, Size - _content.Size));
        _content.Pivot = new(0.5f, fitsBelow ? 0 : 1);
    }

    private void Unfold()
    {
        _content.MinSize = _content.MinSize with { X = _owner.Size.X };
        (_content.Opacity, _content.Inert, PassesPointer) = (_unfold.Value, false, false);
        _owner.TopLevel.Add(this);
        Visible = true;
    }

    private void Fold()
    {
        if (!Visible) return;
        (Visible, _unfold.Value) = (false, 0);
        _owner.Add(this);
        Folded?.Invoke();
    }
}
