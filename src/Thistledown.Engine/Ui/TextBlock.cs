using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>
/// A text broken into lines in one font, and the glyph runs that draw it. A sign that the typeface cannot draw shows as a
/// replacement mark rather than as a gap.
/// </summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.28f;
    private const char Replacement = '\uFFFD';
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>Where the baseline lies below a line's middle, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly List<SKTextBlob?> _blobs = [];
    private string _text = "";
    private SKFont _font = null!;

    public SKFont Font => _font;
    public List<TextLine> Lines { get; } = [];
    public float LineHeight => _font.Size * LineSpacing;
    public Vector2 Size { get; private set; }

    /// <summary>Whether some word was wider than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(string text, SKFont font, float width)
    {
        (_text, _font, SplitsWord) = (Drawable(text, font), font, false);
        Lines.Clear();
        foreach (var blob in _blobs)
            blob?.Dispose();
        _blobs.Clear();

        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = EndOfLine(start, width);
            Lines.Add(new(start, end, WidthOf(start, end)));
            widest = Math.Max(widest, Lines[^1].Width);
            start = next;
        }
        Size = new(widest, Lines.Count * LineHeight);
    }

    public float WidthOf(int start, int end) => end > start ? _font.MeasureText(_text.AsSpan(start, end - start)) : 0;

    /// <summary>Draws the lines from a corner; each is shifted by <paramref name="share"/> of the width it leaves free.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, float width, float share, SKPaint paint)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            var letters = _text.AsSpan(line.Start..line.End);
            if (i == _blobs.Count) _blobs.Add(letters.IsEmpty ? null : SKTextBlob.Create(letters, _font));
            if (_blobs[i] is not { } blob) continue;
            var baseline = corner.Y + (i + 0.5f) * LineHeight + _font.Size * BaselineDrop;
            canvas.DrawText(blob, corner.X + (width - line.Width) * share, baseline, paint);
        }
    }

    /// <summary>
    /// The text with each sign that has a letter the typeface lacks put as one mark, and as many empty letters as keep every
    /// index where it was.
    /// </summary>
    private static string Drawable(string text, SKFont font)
    {
        if (IsDrawable(text, font)) return text;
        var shown = new StringBuilder(text.Length);
        for (var start = 0; start < text.Length;)
        {
            var sign = text.AsSpan(start, StringInfo.GetNextTextElementLength(text.AsSpan(start)));
            if (IsDrawable(sign, font)) shown.Append(sign);
            else shown.Append(font.ContainsGlyph(Replacement) ? Replacement : '?').Append(ZeroWidthSpace, sign.Length - 1);
            start += sign.Length;
        }
        return shown.ToString();
    }

    private static bool IsDrawable(ReadOnlySpan<char> text, SKFont font)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && !font.ContainsGlyph(letter.Value)) return false;
        }
        return true;
    }

    private (int End, int Next) EndOfLine(int start, float width)
    {
        var paragraphEnd = _text.IndexOf('\n', start) is >= 0 and var newline ? newline : _text.Length;
        if (paragraphEnd == start || WidthOf(start, paragraphEnd) <= width) return (paragraphEnd, paragraphEnd + 1);

        var fitting = start + Math.Max(1, _font.BreakText(_text.AsSpan(start, paragraphEnd - start), width));
        for (var end = Math.Min(fitting, paragraphEnd - 1); end > start; end--)
        {
            if (_text[end] == ' ') return (end, end + 1);
            if (_text[end - 1] == '-') return (end, end);
        }
        SplitsWord = true;
        return (fitting, fitting == paragraphEnd ? fitting + 1 : fitting);
    }
}

internal readonly record struct TextLine(int Start, int End, float Width);
