using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>
/// Pictures of the boxes that stand still. A box is up to five coats of paint, and its picture is one.
/// A picture is found by all that decides its pixels, so none is ever out of date.
/// </summary>
internal sealed class BoxPictures
{
    private const int FramesToSettle = 3;
    private const int FramesKeptUnseen = 120;
    private const float MostPixels = 1_500_000;

    /// <summary>A window full of boxes settles all at once, which must not cost a frame.</summary>
    private const int MostNewPerFrame = 2;

    /// <summary>A blur fades out within three times its size, and a shadow falls by once more.</summary>
    private const float ShadowReach = 4;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<Look, Entry> _entries = [];
    private int _frame;
    private int _madeThisFrame;

    /// <summary>False for a box that is moving, turned, plain or huge, which is cheaper to paint afresh.</summary>
    public bool TryDraw(SKCanvas canvas, SKRect rect, in BoxStyle style)
    {
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { ScaleX: > 0, SkewX: 0, SkewY: 0 } && matrix.ScaleX == matrix.ScaleY;
        if (!isUpright || style is { ShadowBlur: 0, Sheen: 0, LipDepth: 0 }) return false;

        var (box, margin) = (matrix.MapRect(rect), style.ShadowBlur * ShadowReach * matrix.ScaleX + 1);
        var pixels = SKRectI.Ceiling(SKRect.Inflate(box, margin, margin), outwards: true);
        if (box.Width < 1 || box.Height < 1 || (float)pixels.Width * pixels.Height > MostPixels) return false;

        var look = new Look(style, rect.Size, matrix.ScaleX, box.Location - pixels.Location, pixels.Size);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, look, out var isKnown);
        if (!isKnown) entry.FirstSeen = _frame;
        entry.LastSeen = _frame;
        if (entry.Picture is null && (_frame - entry.FirstSeen < FramesToSettle || ++_madeThisFrame > MostNewPerFrame))
            return false;

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(entry.Picture ??= Paint(look), pixels.Left, pixels.Top, Exact);
        canvas.Restore();
        return true;
    }

    public void EndFrame()
    {
        foreach (var (look, entry) in _entries)
        {
            if (_frame - entry.LastSeen <= (entry.Picture is null ? 0 : FramesKeptUnseen)) continue;
            entry.Picture?.Dispose();
            _entries.Remove(look);
        }

        (_frame, _madeThisFrame) = (_frame + 1, 0);
    }

    private static SKImage Paint(in Look look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(look.Pixels.Width, look.Pixels.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(look.Corner);
        surface.Canvas.Scale(look.Scale);
        new Painter { Canvas = surface.Canvas }.Coats(SKRect.Create(look.Size), look.Style);
        return surface.Snapshot();
    }

    private readonly record struct Look(BoxStyle Style, SKSize Size, float Scale, SKPoint Corner, SKSizeI Pixels);

    private record struct Entry(int FirstSeen, int LastSeen, SKImage? Picture);
}
