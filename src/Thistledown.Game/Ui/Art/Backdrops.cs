/*
 * Extends Pen with the scenery that pictures share. Each extension paints at once and returns the
 * pen, so the order of a chain runs from back to front. Stand paints Shadow before its motif, and
 * Flowers hands a fixed mix to Strew. Wave returns nothing, because it is itself a motif in a
 * 100-unit square, to be passed to Put or Strew.
 */
using SkiaSharp;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>Skies, ground and scattered things, drawn in the picture's own units.</summary>
internal static class Backdrops
{
    public static Pen Sky(this Pen p, float width, float horizon) =>
        p.Blend(Box(0, 0, width, horizon), 0xFF6DB9F2, 0xFFA5D8F7, Haze, Cream);

    public static Pen Cloud(this Pen p, float x, float y, float size) =>
        p.Put(q => q.Blend(Motifs.CloudShape, White, White, Haze), x, y, size);

    /// <summary>Ground with a sunlit ridge.</summary>
    public static Pen Land(this Pen p, Shape shape, SKColor colour) =>
        p.Line(shape, colour.Lit(.4f), 7).Blend(shape, colour.Lit(.12f), colour.Mix(Pine, .35f));

    /// <summary>Stands a motif on the ground at a point, over its shadow.</summary>
    public static Pen Stand(this Pen p, Action<Pen> motif, float x, float ground, float size)
    {
        // A negative size mirrors the motif, so lift and shadow use its magnitude while Put gets
        // the sign. Ground 300 and size 100 put the centre at 257.
        var height = MathF.Abs(size);
        return p.Shadow(x, ground, height * .36f).Put(motif, x, ground - height * .43f, size);
    }

    public static Pen Shadow(this Pen p, float x, float y, float radius) =>
        p.Flat(Oval(x, y, radius, radius * .17f), Pine.Shaded(.3f).Faded(.25f));

    /// <summary>Strews motifs in turn over an area, larger towards its bottom edge, and the same way every time.</summary>
    public static Pen Strew(this Pen p, Shape area, int count, float size, params Action<Pen>[] motifs)
    {
        const float GoldenRatio = 1.618034f, Untidiness = .015f;
        var bounds = area.Path.TightBounds;
        for (var i = 0; i < count; i++)
        {
            var depth = (i + .5f) / count;
            // The fractional part of golden-ratio steps spreads neighbours apart without
            // randomness: 0, then about .63, then .22 of the width.
            var across = (i * GoldenRatio + MathF.Sin(i * i) * Untidiness + 1) % 1;
            var (x, y) = (bounds.Left + across * bounds.Width, bounds.Top + depth * bounds.Height);
            // Points outside the area are skipped, so fewer than count may appear. At least one
            // motif is needed, or the remainder divides by zero.
            if (area.Path.Contains(x, y))
                p.Put(motifs[(i + i / 7) % motifs.Length], x, y, size * (.6f + depth * .6f), MathF.Sin(i * 7) * 14);
        }

        return p;
    }

    public static Pen Flowers(this Pen p, Shape area, int count, float size) =>
        p.Strew(area, count, size, Nature.Daisy, Nature.Tuft, Nature.Poppy, Nature.Tuft, Nature.Buttercup);

    public static Pen Rays(this Pen p, float x, float y, float reach, SKColor colour) =>
        p.Put(q => q.Flat(Around("M50 50L44 0H56Z", 12, 50, 50), colour), x, y, reach * 2);

    public static void Wave(Pen p) => p.Line("M8 56Q22 60 30 44Q50 68 70 44Q78 60 92 56", White.Faded(.75f), 8);
}
