/*
 * Registers four lawn materials under grass addresses, each as a function, so registering paints
 * nothing. The meadow is the shared Turf; the others go through Lawn, which pairs a painted ground
 * with a dye from dark to light. The painters lay broad dabs first and finer strokes over them.
 * They draw places, shades and turns from one Dice in sequence, so adding or reordering a draw
 * changes the pattern that follows it.
 */
using SkiaSharp;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Game.State.Items;
using static Thistledown.Assets.Scenery.Surfaces;

namespace Thistledown.Assets.Places.Home.Moods;

/// <summary>The grasses that the player can sow. Each dyes the ground and its blades, and has brushwork of its own.</summary>
internal static class Lawns
{
    private const int Side = 512;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(LandscapeAddresses.Grass("grass_meadow"), () => Turf);
        catalog.Add(LandscapeAddresses.Grass("grass_clover"), () => Lawn(0x50B496, 0xB4F0B4, ground: 0x90C0B8, Clover));
        catalog.Add(LandscapeAddresses.Grass("grass_autumn"), () => Lawn(0xC08C3C, 0xFCE884, ground: 0xEEE8DC, Stubble));
        catalog.Add(LandscapeAddresses.Grass("grass_frost"), () => Lawn(0xA4D8D4, 0xFFFFFF, ground: 0xD4EAE8, Rime));
    }

    private static Material Lawn(uint dark, uint light, uint ground, Action<SKCanvas, Dice> draw) =>
        Brushed(Side, ground, draw) with { Dye = new(Color.Hex(dark), Color.Hex(light)) };

    private static void Clover(SKCanvas canvas, Dice dice)
    {
        Dabs(canvas, dice, 80, smallest: 16f, largest: 40f, 0x84B4B0, 0x9CC8B8);
        for (var i = 0; i < 520; i++)
        {
            var (shade, size) = (dice.Pick(0x74A8A4u, 0xACD8C0u, 0xC0E8CCu), dice.Between(3.6f, 6f));
            var leaves = dice.Chance(0.1f) ? 4 : 3;
            Stamp(canvas, shade, Anywhere(dice), dice.Angle(), paint =>
            {
                // Each oval sits off the centre and the canvas turns before the next, by 120
                // degrees for three leaves or 90 for four. At size 4 a leaf reaches from 0.6 to
                // 8.6 out, so the leaves meet near the stem.
                for (var leaf = 0; leaf < leaves; leaf++)
                {
                    canvas.DrawOval(0f, size * 1.15f, size * 0.9f, size, paint);
                    canvas.RotateDegrees(360f / leaves);
                }
            });
        }

        for (var i = 0; i < 36; i++) Star(canvas, 0xFFFFFF, Anywhere(dice), rays: 9, length: 6f, width: 0.5f, dice.Angle());
    }

    private static void Stubble(SKCanvas canvas, Dice dice)
    {
        Dabs(canvas, dice, 90, smallest: 16f, largest: 40f, 0xEADCC8, 0xF6F4E4);
        for (var i = 0; i < 800; i++)
            Leaf(canvas, dice.Pick(0xFFFFFFu, 0xDCCCB0u), Anywhere(dice), dice.Between(10f, 20f), 0.16f, 30f + dice.Spread(40f));
        for (var i = 0; i < 70; i++)
        {
            var (at, shade, turn) = (Anywhere(dice), dice.Pick(0xF09878u, 0xFFBC80u, 0xD8886Cu), dice.Angle());
            // Five blades fan out from one point, the middle one longest: lengths 10, 13.5, 17,
            // 13.5 and 10 at -84, -42, 0, 42 and 84 degrees from turn.
            for (var lobe = -2; lobe <= 2; lobe++) Leaf(canvas, shade, at, 17f - Math.Abs(lobe) * 3.5f, 0.5f, turn + lobe * 42f);
        }
    }

    private static void Rime(SKCanvas canvas, Dice dice)
    {
        Dabs(canvas, dice, 110, smallest: 14f, largest: 38f, 0xC8E4E4, 0xE0F0F0);
        for (var i = 0; i < 600; i++)
            Leaf(canvas, dice.Pick(0xF4FAFFu, 0xB8DCD8u), Anywhere(dice), dice.Between(8f, 16f), 0.18f, dice.Angle());
        for (var i = 0; i < 80; i++)
            Star(canvas, 0xFFFFFF, Anywhere(dice), rays: 6, dice.Between(7f, 16f), width: 0.22f, dice.Angle());
    }

    private static void Star(SKCanvas canvas, uint shade, Vector2 at, int rays, float length, float width, float turn)
    {
        // Spaces the rays evenly round the full circle: nine stand 40 degrees apart, six stand 60.
        for (var ray = 0; ray < rays; ray++) Leaf(canvas, shade, at, length, width, turn + 360f * ray / rays);
    }
}
