using System.Text;
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>
/// A box to type in; it shows and sets a bound text, and turns down letters that its typeface cannot draw. Its children are the
/// hint shown while it is empty, but for floating ones, which are always there.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float DoubleClickSeconds = 0.3f;
    private const float CaretWidth = 3;

    private readonly Property<string> _value;
    private readonly TextEditor _editor;
    private readonly TextBlock _block = new();
    private readonly TextStyle _textStyle;
    private Vector2 _scroll;
    private float _sinceCaretMoved;
    private float _sincePress = DoubleClickSeconds;

    public TextField(Property<string> value, TextStyle textStyle, int maxLength, bool multiline = false)
    {
        (_value, _textStyle, Multiline) = (value, textStyle, multiline);
        _editor = new(maxLength, multiline, CanDraw);
        Follow(value, text =>
        {
            _editor.Reset(text ?? "");
            InvalidateLayout();
        });
    }

    /// <summary>Whether the bound text is set only when the field loses the keyboard, instead of on every keystroke.</summary>
    public bool OnlyUpdateValueOnEndEdit { get; init; }

    /// <summary>Whether the text wraps and Enter starts a new line.</summary>
    public bool Multiline { get; }

    public BoxStyle Style { get; set; }

    /// <summary>The look while it has the keyboard; its border's colour also marks the selection.</summary>
    public BoxStyle FocusedStyle { get; set; }

    public string Text
    {
        get => _editor.Text;
        set => _value.Value = value;
    }

    public bool HasFocus => Canvas?.Focus == this;

    protected internal override float CornerRadius => Style.Radius;

    /// <summary>Whether the last keystroke brought letters that were turned down. It is lowered by the next.</summary>
    public Property<bool> Refuses { get; } = new();

    /// <summary>The top of the caret, in the field's own units.</summary>
    public Vector2 CaretPlace => PlaceOf(_editor.Caret) + Origin;

    /// <summary>Whether the whole text is in view, with no need to scroll.</summary>
    public bool ShowsAll => Multiline ? _block.Size.Y <= Room.Y : _block.Size.X <= Room.X;

    private Vector2 Room => Size - Padding.Total;
    private Vector2 Origin => Padding.TopLeft - _scroll + new Vector2(0, Multiline ? 0 : (Room.Y - _block.LineHeight) / 2);

    public void Focus()
    {
        if (IsShown) Canvas!.Focus = this;
    }

    public void Blur()
    {
        if (HasFocus) Canvas!.Focus = null;
    }

    internal void EndEdit()
    {
        Refuses.Value = false;
        _value.Value = _editor.Text;
    }

    internal void Apply(Keystroke stroke)
    {
        if (stroke.Key is Key.Up or Key.Down)
        {
            Canvas!.Layout();
            var step = new Vector2(0, (stroke.Key == Key.Up ? -0.5f : 1.5f) * _block.LineHeight);
            _editor.MoveTo(IndexAt(PlaceOf(_editor.Caret) + step), stroke.Modifiers.HasFlag(KeyModifiers.Shift));
        }
        _editor.Apply(stroke, Canvas!.Input.Clipboard);
        Refuses.Value = _editor.Refused;
        _sinceCaretMoved = 0;
        InvalidateLayout();
        if (!OnlyUpdateValueOnEndEdit) _value.Value = _editor.Text;
    }

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        if (_sincePress < DoubleClickSeconds) _editor.SelectAll();
        else _editor.MoveTo(IndexAt(point - Origin), select: false);
        _sincePress = _sinceCaretMoved = 0;
        InvalidateLayout();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        _editor.MoveTo(IndexAt(point - Origin), select: true);
        InvalidateLayout();
    }

    protected override void OnHidden() => Blur();

    protected override void OnUpdate(float deltaTime)
    {
        _sinceCaretMoved += deltaTime;
        _sincePress += deltaTime;
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        base.ArrangeContent(corner, size);
        var font = Canvas!.Fonts.Get(_textStyle.Face, _textStyle.Size);
        _block.Break(_editor.Text, font, Multiline ? size.X : float.PositiveInfinity);
        KeepInView(PlaceOf(_editor.Caret));
    }

    protected override void Paint(Painter painter)
    {
        painter.Box(LocalBounds, HasFocus ? FocusedStyle : Style);
        var (caret, origin) = (PlaceOf(_editor.Caret), Origin);
        var depth = painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Create(Padding.Left - CaretWidth, Padding.Top, Room.X + 2 * CaretWidth, Room.Y));
        if (HasFocus) PaintSelection(painter, origin);
        _block.Draw(painter.Canvas, origin, 0, 0, painter.Fill(_textStyle.Color));
        if (HasFocus && _sinceCaretMoved % BlinkSeconds <= BlinkSeconds / 2)
        {
            caret += origin;
            var bar = SKRect.Create(caret.X - CaretWidth / 2, caret.Y, CaretWidth, _block.LineHeight);
            painter.RoundRect(bar, CaretWidth, _textStyle.Color);
        }
        painter.Canvas.RestoreToCount(depth);
    }

    protected override void PaintChildren(Painter painter)
    {
        // By index: walking the list through its interface would allocate in every frame.
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IgnoreLayout || _editor.Text.Length == 0) Children[i].Draw(painter);
        }
    }

    private void PaintSelection(Painter painter, Vector2 origin)
    {
        for (var i = 0; i < _block.Lines.Count; i++)
        {
            var line = _block.Lines[i];
            var (from, to) = (Math.Max(line.Start, _editor.SelectionStart), Math.Min(line.End, _editor.SelectionEnd));
            if (from >= to) continue;
            var corner = origin + new Vector2(_block.WidthOf(line.Start, from), i * _block.LineHeight);
            var band = SKRect.Create(corner.X, corner.Y, _block.WidthOf(from, to), _block.LineHeight);
            painter.RoundRect(band, CaretWidth, FocusedStyle.Border.WithAlpha(0.4f));
        }
    }

    /// <summary>Scrolls as little as keeps the caret in view, with the letters on either side of it whole.</summary>
    private void KeepInView(Vector2 caret)
    {
        var (before, after) = (PlaceOf(_editor.Previous).X, PlaceOf(_editor.Next).X);
        var least = new Vector2(Math.Max(caret.X, after), caret.Y + _block.LineHeight) - Room;
        var most = Vector2.Min(new(Math.Min(caret.X, before), caret.Y), _block.Size - Room);
        _scroll = Vector2.Max(Vector2.Min(Vector2.Max(_scroll, least), most), Vector2.Zero);
    }

    private bool CanDraw(Rune letter) => Canvas?.Fonts.Draws(_textStyle.Face, letter) ?? true;

    private Vector2 PlaceOf(int index)
    {
        var row = _block.Lines.Count - 1;
        while (_block.Lines[row].Start > index)
            row--;
        var line = _block.Lines[row];
        return new(_block.WidthOf(line.Start, Math.Min(index, line.End)), row * _block.LineHeight);
    }

    private int IndexAt(Vector2 place)
    {
        var line = _block.Lines[Math.Clamp((int)(place.Y / _block.LineHeight), 0, _block.Lines.Count - 1)];
        for (var index = line.Start; index < line.End;)
        {
            var next = index + (char.IsHighSurrogate(_editor.Text[index]) ? 2 : 1);
            if (place.X < (_block.WidthOf(line.Start, index) + _block.WidthOf(line.Start, next)) / 2) return index;
            index = next;
        }
        return line.End;
    }
}
