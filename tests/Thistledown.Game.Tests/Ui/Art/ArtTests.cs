/*
 * Draws the sprites offered by Icons and Illustrations on a bitmap with a margin and counts the
 * painted pixels, to catch art that is nearly empty or spills over its bounds. Reflection finds
 * the sprites, so a newly added property is tested without a change here.
 */
using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Tests.Ui.Art;

public sealed class ArtTests
{
    private const int Side = 100;
    private const int Margin = 20;

    [Fact]
    public void Every_sprite_fills_a_fair_share_of_its_bounds_and_is_not_cut_off_by_them()
    {
        var sprites = new[] { typeof(Icons), typeof(Illustrations) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sprite> ?? [(Sprite)value!])
            .ToList();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            var (inside, outside) = CountPaintedPixels(sprite);
            Assert.True(inside > Side * Side / 5, $"{sprite.Name} is nearly empty");
            // The loading scene runs off its edges on purpose.
            Assert.True(outside == 0 || sprite == Illustrations.Loading, $"{sprite.Name} is cut off");
        });
    }

    private static (int Inside, int Outside) CountPaintedPixels(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side + 2 * Margin, Side + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        // Each axis is scaled by itself, so a sprite of whatever proportions fills the 100 by 100
        // square.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Trace(canvas);

        var bounds = SKRectI.Create(Margin, Margin, Side, Side);
        var painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).ToList();
        // Pixels are stored row by row, 140 to a row: index 2820 is x 20, y 20, the first pixel
        // inside.
        var inside = painted.Count(pixel => bounds.Contains(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width));
        return (inside, painted.Count - inside);
    }
}
