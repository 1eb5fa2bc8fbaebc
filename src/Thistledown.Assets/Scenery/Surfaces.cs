using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>The brushwork on scenery: nearly white patterns that tile, and take their colour from the paint under them.</summary>
public static class Surfaces
{
    /// <summary>The material slot for green leafy masses, whose gaps are shaded cool.</summary>
    public const int LeavesSlot = 1;

    /// <summary>The material slot of trunks that are big enough to show their bark.</summary>
    public const int BarkSlot = 2;

    /// <summary>The slot for blossom and autumn leaves, which a cool shade would turn grey.</summary>
    public const int WarmLeavesSlot = 3;

    public const int LeavesPerTile = 6;

    /// <summary>How many units of ground one tile of <see cref="Turf"/> or <see cref="Earth"/> covers.</summary>
    public const float GroundTile = 20f;

    private const int Side = 512;

    public static Material Turf { get; } = Brushed(Side, 0xF0F4F0, (canvas, dice) =>
    {
        Dabs(canvas, dice, 90, smallest: 16f, largest: 40f, 0xE5EEEA, 0xF9FAF0);
        for (var i = 0; i < 520; i++)
        {
            var (at, shade, turn) = (Anywhere(dice), dice.Pick(0xD6E6E0u, 0xDFEAE2u, 0xFFFFF4u), dice.Angle());
            var isClover = dice.Chance(0.6f);
            var (length, width, fan) = isClover ? (dice.Between(5f, 7f), 0.85f, 120f) : (dice.Between(8f, 13f), 0.3f, 42f);
            for (var leaf = 0; leaf < 3; leaf++) Leaf(canvas, shade, at, length, width, turn + leaf * fan);
        }
    });

    public static Material Earth { get; } = Brushed(Side, 0xF9F8F6, (canvas, dice) =>
    {
        Dabs(canvas, dice, 110, smallest: 10f, largest: 28f, 0xF5F2EE, 0xFDFCFB);
        Dabs(canvas, dice, 420, smallest: 1.5f, largest: 4.5f, 0xE4DCD4, 0xECE6DE, 0xFFFFFF);
    });

    /// <summary>Ripples left by the wind, which come and go.</summary>
    public static Material Sand { get; } = new()
    {
        Texture = Texture.Paint(Side, Side, uv =>
        {
            var ripple = MathF.Sin(MathF.Tau * (uv.Y * 18f + uv.X * 5f) + Wave(3, 1) * 2.6f + Wave(7, -2) * 1.1f);
            var strength = Scalar.SmoothStep(-0.6f, 1.4f, Wave(1, 2) + Wave(-2, 1) * 0.7f);
            var grain = Noise.Cell((int)(uv.X * Side / 2f), (int)(uv.Y * Side / 2f));
            var shade = 0.65f + ripple * strength * 0.3f + grain * 0.08f - (grain < -0.985f ? 0.6f : 0f);
            return Color.Lerp(Color.Hex(0xEEE6DA), Color.White, shade);

            float Wave(int across, int along) => MathF.Sin(MathF.Tau * (uv.X * across + uv.Y * along));
        }),
    };

    private static readonly Material GreenLeaves = Leaves(0xC8D8D6, 0xE2EAE4, 0xEEF2EA, 0xFFFFF4);
    private static readonly Material WarmLeaves = Leaves(0xF4D4DC, 0xFAE6EA, 0xFDF2F2, 0xFFFFFF);

    /// <summary>Long plates between furrows, running along v.</summary>
    public static Material Bark { get; } = Brushed(Side, 0xE6E2DE, (canvas, dice) =>
    {
        for (var i = 0; i < 150; i++)
            Leaf(canvas, dice.Pick(0xF2EEE8u, 0xFFFAF2u), Anywhere(dice), dice.Between(110f, 220f), 0.15f, dice.Spread(4f));
        for (var i = 0; i < 90; i++)
            Leaf(canvas, dice.Pick(0xBCB0ACu, 0xCCC2BCu), Anywhere(dice), dice.Between(90f, 240f), 0.04f, dice.Spread(5f));
    });

    /// <summary>The materials for the slots of a prop's mesh.</summary>
    public static Material[] OfProps => [Material.Default, GreenLeaves, Bark, WarmLeaves];

    /// <summary>Leaves that hang over each other like tiles on a roof.</summary>
    private static Material Leaves(uint shadow, params uint[] shades) => Brushed(Side / 2, shadow, (canvas, dice) =>
    {
        const float Step = Side / 2f / LeavesPerTile;
        foreach (var cell in Enumerable.Range(0, LeavesPerTile * LeavesPerTile * 2).OrderBy(_ => dice.Next()).ToArray())
        {
            var row = cell / LeavesPerTile;
            var at = new Vector2(cell % LeavesPerTile + row % 2 / 2f, row / 2f) * Step + dice.InCircle(Step / 4f);
            var turn = 180f + dice.Spread(38f);
            Leaf(canvas, shadow, at - new Vector2(0f, 4f), Step * 1.15f, 0.62f, turn);
            Leaf(canvas, dice.Pick(shades), at, Step * 1.15f, 0.62f, turn);
        }
    }) with { SoftensShadows = true };

    internal static Material Brushed(int side, uint background, Action<SKCanvas, Dice> draw) =>
        new() { Texture = Texture.Draw(side, side, Color.Hex(background), canvas => draw(canvas, new Dice(side))) };

    internal static Vector2 Anywhere(Dice dice) => new Vector2(dice.Next(), dice.Next()) * Side;

    internal static void Dabs(SKCanvas canvas, Dice dice, int count, float smallest, float largest, params uint[] shades)
    {
        for (var i = 0; i < count; i++)
        {
            var (radius, shade) = (dice.Between(smallest, largest), dice.Pick(shades));
            Stamp(canvas, shade, Anywhere(dice), dice.Angle(), paint => canvas.DrawOval(0f, 0f, radius, radius * 0.7f, paint));
        }
    }

    internal static void Leaf(SKCanvas canvas, uint shade, Vector2 at, float length, float width, float turn)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0f, 0f);
        outline.QuadTo(length * width, length * 0.4f, 0f, length);
        outline.QuadTo(-length * width, length * 0.4f, 0f, 0f);
        using var path = outline.Detach();
        Stamp(canvas, shade, at, turn, paint => canvas.DrawPath(path, paint));
    }

    internal static void Stamp(SKCanvas canvas, uint shade, Vector2 at, float turn, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Color.Hex(shade), IsAntialias = true };
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        draw(paint);
        canvas.Restore();
    }
}
