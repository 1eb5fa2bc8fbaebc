using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Scenery;

/// <summary>The brushwork on scenery: nearly white patterns that tile, and take their colour from the paint under them.</summary>
public static class Surfaces
{
    /// <summary>The material slot of a prop's leafy masses.</summary>
    public const int LeavesSlot = 1;

    /// <summary>The material slot of trunks that are big enough to show their bark.</summary>
    public const int BarkSlot = 2;

    /// <summary>How many units of ground one tile of <see cref="Turf"/> or <see cref="Earth"/> covers.</summary>
    public const float GroundTile = 20f;

    private const int Side = 512;

    public static Material Turf { get; } = Brushed(Side, 0xF0F4F0, (canvas, dice) =>
    {
        for (var i = 0; i < 70; i++) Dab(canvas, dice.Pick(0xE9F0ECu, 0xF7F8F0u), Anywhere(dice), dice.Between(18f, 40f), 0.7f, dice.Angle());
        for (var i = 0; i < 420; i++)
        {
            var (at, shade, turn) = (Anywhere(dice), dice.Pick(0xD8E6E0u, 0xE0EAE2u, 0xFFFFF4u), dice.Angle());
            for (var leaf = 0; leaf < 3; leaf++) Leaf(canvas, shade, at, dice.Between(8f, 13f), 0.3f, turn + leaf * 42f);
        }
    });

    public static Material Earth { get; } = Brushed(Side, 0xF7F5F2, (canvas, dice) =>
    {
        for (var i = 0; i < 110; i++) Dab(canvas, dice.Pick(0xF2EEE8u, 0xFCFBF8u), Anywhere(dice), dice.Between(10f, 30f), 0.65f, dice.Angle());
        for (var i = 0; i < 420; i++) Dab(canvas, dice.Pick(0xE2D8CEu, 0xEAE2D8u, 0xFFFFFFu), Anywhere(dice), dice.Between(1.5f, 4.5f), 0.7f, dice.Angle());
    });

    /// <summary>Leaves that hang over each other like tiles on a roof.</summary>
    public static Material Leaves { get; } = Brushed(Side / 2, 0xCCDAD8, (canvas, dice) =>
    {
        const int Across = 6;
        const float Step = Side / 2f / Across;
        foreach (var cell in Enumerable.Range(0, Across * Across * 2).OrderBy(_ => dice.Next()).ToArray())
        {
            var row = cell / Across;
            var at = new Vector2(cell % Across + row % 2 / 2f, row / 2f) * Step + dice.InCircle(Step / 4f);
            var turn = 180f + dice.Spread(38f);
            Leaf(canvas, 0xC4D4D4, at - new Vector2(0f, 4f), Step * 1.15f, 0.62f, turn);
            Leaf(canvas, dice.Pick(0xE2EAE4u, 0xEEF2EAu, 0xFFFFF4u), at, Step * 1.15f, 0.62f, turn);
        }
    });

    /// <summary>Long plates between furrows, running along v.</summary>
    public static Material Bark { get; } = Brushed(Side, 0xE6E2DE, (canvas, dice) =>
    {
        for (var i = 0; i < 150; i++)
            Leaf(canvas, dice.Pick(0xF2EEE8u, 0xFFFAF2u), Anywhere(dice), dice.Between(110f, 220f), 0.15f, dice.Spread(4f));
        for (var i = 0; i < 90; i++)
            Leaf(canvas, dice.Pick(0xBCB0ACu, 0xCCC2BCu), Anywhere(dice), dice.Between(90f, 240f), 0.04f, dice.Spread(5f));
    });

    /// <summary>The materials for the slots of a prop's mesh.</summary>
    public static Material[] OfProps => [Material.Default, Leaves, Bark];

    private static Material Brushed(int side, uint background, Action<SKCanvas, Dice> draw) =>
        new() { Texture = Texture.Draw(side, side, Color.Hex(background), canvas => draw(canvas, new Dice(side))) };

    private static Vector2 Anywhere(Dice dice) => new Vector2(dice.Next(), dice.Next()) * Side;

    private static void Dab(SKCanvas canvas, uint shade, Vector2 at, float radius, float roundness, float turn) =>
        Stamp(canvas, shade, at, turn, paint => canvas.DrawOval(0f, 0f, radius, radius * roundness, paint));

    private static void Leaf(SKCanvas canvas, uint shade, Vector2 at, float length, float width, float turn)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0f, 0f);
        outline.QuadTo(length * width, length * 0.4f, 0f, length);
        outline.QuadTo(-length * width, length * 0.4f, 0f, 0f);
        using var path = outline.Detach();
        Stamp(canvas, shade, at, turn, paint => canvas.DrawPath(path, paint));
    }

    private static void Stamp(SKCanvas canvas, uint shade, Vector2 at, float turn, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Color.Hex(shade), IsAntialias = true };
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        draw(paint);
        canvas.Restore();
    }
}
