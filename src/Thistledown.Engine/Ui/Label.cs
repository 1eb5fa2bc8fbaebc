using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>Text that wraps, and shrinks when wrapping is not enough. It follows its source and the language.</summary>
public sealed class Label : Widget, IColored
{
    private const float ShrinkStep = 2;

    /// <summary>Slack for rounding, so that a label fits the very size it asked for.</summary>
    private const float Tolerance = 0.5f;

    private readonly TextBlock _block = new();

    public Label(Text text, TextStyle style)
    {
        (Text, Style, Color) = (text, style, style.Color);
        Follow(text, _ => OnLanguageChanged());
    }

    public Text Text { get; }
    public TextStyle Style { get; set => SetLayout(ref field, value); }
    public Color Color { get; set; }
    public Align TextAlign { get; set; } = Align.Center;
    public int MaxLines { get; set => SetLayout(ref field, value); } = int.MaxValue;

    /// <summary>The words on the screen.</summary>
    public string Words { get; private set => SetLayout(ref field, value); } = "";

    /// <summary>Whether the text does not fit even at its least size.</summary>
    public bool Overflows { get; private set; }

    public override string ToString() => $"\"{Words}\"";

    protected internal override void OnLanguageChanged()
    {
        if (Canvas is not null) Words = Text.Resolve(Canvas.Localiser);
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        Fit(available);
        return Vector2.Min(_block.Size, available);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size) => Fit(size);

    protected override void Paint(Painter painter)
    {
        var room = Size - Padding.Total;
        var corner = Padding.TopLeft + new Vector2(0, (room.Y - _block.Size.Y) / 2);
        if (Style.OutlineWidth > 0)
        {
            // The outline is drawn twice, the second time lower, which gives the letters weight.
            var outline = painter.Stroke(Style.Outline, Style.OutlineWidth * 2);
            _block.Draw(painter.Canvas, corner, room.X, Share(TextAlign), outline);
            _block.Draw(painter.Canvas, corner + new Vector2(0, Style.OutlineWidth * 0.6f), room.X, Share(TextAlign), outline);
        }
        _block.Draw(painter.Canvas, corner, room.X, Share(TextAlign), painter.Fill(Color));
    }

    private void Fit(Vector2 room)
    {
        room += new Vector2(Tolerance);
        for (var size = Style.Size; ; size = Math.Max(Style.MinSize, size - ShrinkStep))
        {
            _block.Break(Words, Canvas!.Fonts.Get(Style.Face, size), MaxLines == 1 ? float.PositiveInfinity : room.X);
            Overflows = Words.Length > 0
                && (_block.SplitsWord || _block.Lines.Count > MaxLines || _block.Size.X > room.X || _block.Size.Y > room.Y);
            if (!Overflows || size <= Style.MinSize) return;
        }
    }
}
