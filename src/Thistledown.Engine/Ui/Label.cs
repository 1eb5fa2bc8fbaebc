using System.Globalization;
using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>
/// Text that wraps, and shrinks when wrapping is not enough; a truncated line is then cut short. It follows its source and the
/// language.
/// </summary>
public sealed class Label : Widget, IColored
{
    private const float ShrinkStep = 2;

    /// <summary>Slack for rounding, so that a label fits the very size it asked for.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>How far, as a share of the size, letters may reach out of their lines.</summary>
    private const float GlyphOverhang = 0.35f;

    private const string Ellipsis = "…";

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

    /// <summary>
    /// Whether a single line that does not fit even at the least size is cut short with an ellipsis. For words that the
    /// player chose, which may be of any letters.
    /// </summary>
    public bool Truncates { get; set => SetLayout(ref field, value); }

    /// <summary>The words in the current language, whole.</summary>
    public string Words { get; private set => SetLayout(ref field, value); } = "";

    /// <summary>The words on the screen: <see cref="Words"/>, unless they are cut short.</summary>
    public string Shown { get; private set; } = "";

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
        if (Style.OutlineWidth == 0 && painter.Motion == 1)
        {
            _block.Draw(painter.Canvas, corner, room.X, Share(TextAlign), painter.Fill(Color));
            return;
        }

        // An outline goes over the letters three times, and moving letters would be made anew each frame: a picture is cheaper.
        var ink = new Ink(_block, Shown, _block.Font, Share(TextAlign), Color, Style.Outline, Style.OutlineWidth);
        var rect = SKRect.Create(corner.X, corner.Y, room.X, _block.Size.Y);
        painter.Still(rect, Style.OutlineWidth * 2 + _block.Font.Size * GlyphOverhang, ink, PaintInk);
    }

    private static void PaintInk(Painter painter, SKRect rect, Ink ink)
    {
        var (block, width, share) = (ink.Block, rect.Width, ink.Share);
        if (ink.OutlineWidth > 0)
        {
            // The outline is drawn twice, the second time lower, which gives the letters weight.
            var outline = painter.Stroke(ink.Outline, ink.OutlineWidth * 2);
            block.Draw(painter.Canvas, Vector2.Zero, width, share, outline);
            block.Draw(painter.Canvas, new Vector2(0, ink.OutlineWidth * 0.6f), width, share, outline);
        }
        block.Draw(painter.Canvas, Vector2.Zero, width, share, painter.Fill(ink.Fill));
    }

    private void Fit(Vector2 room)
    {
        room += new Vector2(Tolerance);
        for (var size = Style.Size; ; size = Math.Max(Style.MinSize, size - ShrinkStep))
        {
            Overflows = !Fits(Words, Canvas!.Fonts.Get(Style.Face, size), room);
            if (!Overflows) return;
            if (size > Style.MinSize) continue;
            if (Truncates && MaxLines == 1) Shorten(room);
            return;
        }
    }

    /// <summary>Keeps as many whole letters as fit before an ellipsis.</summary>
    private void Shorten(Vector2 room)
    {
        var letterStarts = StringInfo.ParseCombiningCharacters(Words);
        var (font, most, least) = (_block.Font, letterStarts.Length - 1, 0);
        while (least < most)
        {
            var kept = (least + most + 1) / 2;
            if (Fits(Words[..letterStarts[kept]] + Ellipsis, font, room)) least = kept;
            else most = kept - 1;
        }

        Overflows = !Fits(Words[..letterStarts[least]] + Ellipsis, font, room);
    }

    private bool Fits(string words, SKFont font, Vector2 room)
    {
        Shown = words;
        _block.Break(words, font, MaxLines == 1 ? float.PositiveInfinity : room.X);
        return words.Length == 0
            || !(_block.SplitsWord || _block.Lines.Count > MaxLines || _block.Size.X > room.X || _block.Size.Y > room.Y);
    }
}

/// <summary>
/// All that decides a label's pixels. The block is not compared: it holds the same lines for the same words, font and width,
/// so labels that read alike share a picture.
/// </summary>
internal readonly record struct Ink(
    TextBlock Block, string Words, SKFont Font, float Share, Color Fill, Color Outline, float OutlineWidth)
{
    public bool Equals(Ink other) =>
        Words == other.Words && Font == other.Font && Share == other.Share
        && (Fill, Outline, OutlineWidth) == (other.Fill, other.Outline, other.OutlineWidth);

    public override int GetHashCode() => HashCode.Combine(Words, Font, Share, Fill, Outline, OutlineWidth);
}
