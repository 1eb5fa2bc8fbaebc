using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>The pictures that one painter keeps, of whatever kind; they share the work of making new ones.</summary>
internal sealed class PictureShelf
{
    /// <summary>A window full of boxes settles all at once, which must not cost a frame.</summary>
    private const int MostNewPerFrame = 2;

    private readonly List<IEndsFrames> _kinds = [];
    private readonly Dictionary<Type, IEndsFrames> _byLook = [];
    private int _madeThisFrame;

    public Pictures<TLook> Of<TLook>() where TLook : IEquatable<TLook>
    {
        if (_byLook.TryGetValue(typeof(TLook), out var kind)) return (Pictures<TLook>)kind;
        var pictures = new Pictures<TLook>(this);
        _kinds.Add(_byLook[typeof(TLook)] = pictures);
        return pictures;
    }

    public bool MayMakeOne() => ++_madeThisFrame <= MostNewPerFrame;

    public void EndFrame()
    {
        foreach (var kind in _kinds) kind.EndFrame();
        _madeThisFrame = 0;
    }
}

internal interface IEndsFrames
{
    void EndFrame();
}

/// <summary>
/// Pictures of painting that stands still, each found by all that decides its pixels, so none is ever out of date.
/// Without a graphics card a picture is one quick copy, where lines and blurs cost many times more.
/// </summary>
internal sealed class Pictures<TLook>(PictureShelf shelf) : IEndsFrames where TLook : IEquatable<TLook>
{
    private const int FramesToSettle = 3;
    private const int FramesKeptUnseen = 120;
    private const float MostPixels = 1_500_000;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Stretched = new(SKFilterMode.Linear);

    private readonly Dictionary<Look, Entry> _entries = [];
    private int _frame;

    /// <summary>
    /// False for painting that is turned or huge, which the caller then paints itself. What is painted must depend only on
    /// the content and the rect's size: a picture is shared by all rects of that size, and painted at the origin.
    /// <paramref name="reach"/> is how far, in local units, the paint may spill out of the rect.
    /// </summary>
    public bool TryDraw(Painter painter, SKRect rect, float reach, in TLook content, Action<Painter, SKRect, TLook> paint)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { ScaleX: > 0, SkewX: 0, SkewY: 0 } && matrix.ScaleX == matrix.ScaleY;
        if (!isUpright) return false;

        // What pulses or pops is pictured at the size it rests at and stretched, so that it is not pictured anew each frame.
        var isMoving = painter.Motion != 1;
        var scale = isMoving ? matrix.ScaleX / painter.Motion : matrix.ScaleX;
        var margin = reach * scale + 1;
        var box = isMoving ? SKRect.Create(margin, margin, rect.Width * scale, rect.Height * scale) : matrix.MapRect(rect);
        var pixels = SKRectI.Ceiling(SKRect.Inflate(box, margin, margin), outwards: true);
        if (box.Width < 1 || box.Height < 1 || (float)pixels.Width * pixels.Height > MostPixels) return false;

        var look = new Look(content, rect.Size, scale, box.Location - pixels.Location, pixels.Size);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, look, out var isKnown);
        if (!isKnown) entry.FirstSeen = _frame;
        entry.LastSeen = _frame;
        if (entry.Picture is null && (_frame - entry.FirstSeen < FramesToSettle || !shelf.MayMakeOne())) return false;

        var picture = entry.Picture ??= Paint(look, paint);
        canvas.Save();
        if (isMoving)
        {
            canvas.Translate(rect.Left, rect.Top);
            canvas.Scale(1 / scale);
            canvas.DrawImage(picture, -look.Corner.X, -look.Corner.Y, Stretched);
        }
        else
        {
            canvas.ResetMatrix();
            canvas.DrawImage(picture, pixels.Left, pixels.Top, Exact);
        }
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

        _frame++;
    }

    private static SKImage Paint(in Look look, Action<Painter, SKRect, TLook> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(look.Pixels.Width, look.Pixels.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(look.Corner);
        surface.Canvas.Scale(look.Scale);
        paint(new Painter { Canvas = surface.Canvas }, SKRect.Create(look.Size), look.Content);
        return surface.Snapshot();
    }

    private readonly record struct Look(TLook Content, SKSize Size, float Scale, SKPoint Corner, SKSizeI Pixels);

    private record struct Entry(int FirstSeen, int LastSeen, SKImage? Picture);
}
