using SkiaSharp;

namespace Thistledown.Engine.Graphics;

/// <summary>A picture for the interface. A vector drawing is turned into pixels once for each size it is shown at.</summary>
public sealed class Sprite
{
    // Sizes are rounded up to a few per doubling, so that a picture that pops or pulses is not drawn afresh every frame.
    private const float SizesPerDoubling = 2f;
    private const int SmallestSide = 32;
    private const int LargestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Action<SKCanvas> _draw;
    private readonly Dictionary<int, SKImage> _images = [];

    private Sprite(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, _draw) = (name, size, draw);

    public string Name { get; }

    /// <summary>The size in the drawing's own units; only the proportions matter to those who show it.</summary>
    public Vector2 Size { get; }

    /// <summary>A drawing in a box of the given size, y down.</summary>
    public static Sprite Drawn(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, new(width, height), draw);

    public static Sprite FromImage(string name, SKImage image) => Drawn(
        name, image.Width, image.Height,
        canvas => canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) => new(name, Size, _draw);

    /// <summary>Stretches the picture over a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var matrix = canvas.TotalMatrix;
        var pixelsPerUnit = float.Hypot(matrix.ScaleX, matrix.SkewY);
        canvas.DrawImage(ImageFor(MathF.Max(area.Width, area.Height) * pixelsPerUnit), area, Smooth, paint);
    }

    /// <summary>Draws the picture as vectors, in its own units: the way to make it part of another drawing.</summary>
    public void Trace(SKCanvas canvas) => _draw(canvas);

    /// <summary>The picture with its longer side at least this many pixels long.</summary>
    public SKImage ImageFor(float longerSide)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(longerSide, SmallestSide, LargestSide)) * SizesPerDoubling);
        lock (_images)
        {
            if (!_images.TryGetValue(step, out var image))
                _images[step] = image = Rasterise(MathF.Pow(2f, step / SizesPerDoubling));
            return image;
        }
    }

    private SKImage Rasterise(float longerSide)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * longerSide / MathF.Max(Size.X, Size.Y)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        _draw(surface.Canvas);
        return surface.Snapshot();
    }
}
