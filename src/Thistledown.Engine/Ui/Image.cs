using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>A sprite, kept in proportion. It asks for no room of its own: give it a size, or let it fill its parent.</summary>
public sealed class Image(Sprite? sprite = null) : Widget, IColored
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the whole widget and is cropped, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null) return;
        var ratio = Size / Sprite.Size;
        var size = Sprite.Size * (Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = (Size - size) / 2;
        if (Covers) painter.Canvas.ClipRect(LocalBounds);
        painter.Sprite(Sprite, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Color);
    }
}
