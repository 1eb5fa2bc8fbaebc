using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Ui;

/// <summary>A sprite, kept in proportion. It asks for no room of its own: give it a size, or let it fill its parent.</summary>
public sealed class Image(Sprite? sprite = null) : Widget, IColored
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the whole widget and is cropped, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    /// <summary>The point of the sprite, from 0 to 1, shown at the top left. The sprite repeats beyond its edges.</summary>
    public Vector2 UvOffset { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null) return;
        var ratio = Size / Sprite.Size;
        var size = Sprite.Size * (Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = (Size - size) / 2;
        if (Covers) painter.Canvas.ClipRect(LocalBounds);
        var area = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        if (UvOffset == Vector2.Zero) painter.Sprite(Sprite, area, Color);
        else PaintRepeating(painter, Sprite, area);
    }

    private void PaintRepeating(Painter painter, Sprite picture, SKRect area)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(area);
        for (var tile = 0; tile < 4; tile++)
        {
            var place = area;
            place.Offset(
                (tile % 2 - Scalar.Repeat(UvOffset.X, 1)) * area.Width, (tile / 2 - Scalar.Repeat(UvOffset.Y, 1)) * area.Height);
            painter.Sprite(picture, place, Color);
        }
        painter.Canvas.Restore();
    }
}
