/*
 * Assembles the fireplace as one Shape with its back towards z = 0. Model merges the masonry,
 * arch, hearthstones, mantel, chimney and ornaments, placed from a few shared measurements, and
 * sets Fire at FirePlace. Masonry uses FirePlace too, as the centre of the glow on the back wall,
 * so the light moves with the flames. Sparks is a separate effect for the caller to place.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>The fireplace, against z = 0 and facing forward.</summary>
internal static class Hearth
{
    public const float Width = 12f;
    public const float Depth = 4.2f;

    private const float Breast = 2.4f;
    /// <summary>
    /// Half the width of the opening and also the radius of its arch, which starts at MouthCentre
    /// and so peaks at 1.7 + 2.7 = 4.4, under the mantel.
    /// </summary>
    private const float Mouth = 2.7f;
    private const float MouthCentre = 1.7f;
    private const float MantelHeight = 6.4f;

    public static readonly Vector3 FirePlace = new(0f, 0.9f, 1.7f);

    public static ParticleEffect Sparks => new()
    {
        Shape = ParticleShape.Glow, IsAdditive = true, IsPrewarmed = true, Rate = 16f, Lifetime = 1.1f, Size = 1.7f,
        Growth = 0.2f,
        Extents = new(1f, 0.2f, 0.3f), Velocity = new(0f, 2.2f, 0f), Flutter = 0.5f, Color = Ember.WithAlpha(0.6f),
        OtherColor = Tile,
    };

    public static Shape Model() => Merge(
        Masonry(),
        Joinery.Archway(Mouth, MouthCentre, 9).Move(0f, MouthCentre, Breast),
        Joinery.Stone(2.9f, 0.7f, Depth, 1).Row(4, new(2.9f, 0f, 0f)).Move(0f, 0.05f, Depth / 2f),
        RoundedBox(Width, 0.8f, Breast + 1.3f, 0.2f).Paint(Timber).Move(0f, MantelHeight, Breast / 2f + 0.4f),
        Box(8.6f, RoomShell.Height - MantelHeight, 1.8f).Taper(0.8f).Paint(Plaster)
            .Move(0f, (RoomShell.Height + MantelHeight) / 2f, 0.6f),
        Ornaments.Clock().Move(0f, 10f, 1.5f),
        Merge(
            Ornaments.Candle(1.3f).Move(-4.8f, 0f, 0f), Ornaments.Candle(0.8f).Move(-3.9f, 0f, 0.3f),
            Ornaments.Jar(Teal).Move(3f, 0f, 0f), Ornaments.PotPlant().Move(4.7f, 0f, 0f)).Move(0f, MantelHeight + 0.4f, 2.4f),
        Fire().Move(FirePlace));

    private static Shape Masonry()
    {
        const float Half = Width / 2f - 0.9f;
        // Left to right over the arch, so that the outline below runs round in one loop without
        // crossing itself.
        var mouth = Enumerable.Range(0, 9).Select(i => Curve.Arc(Mouth + 0.2f, 180f, 0f).At(i / 8f))
            .Select(point => (point.X, point.Y + MouthCentre));
        var wall = Extrude(
            Breast, [(-Half, 0f), (-Mouth, 0f), .. mouth, (Mouth, 0f), (Half, 0f), (Half, MantelHeight), (-Half, MantelHeight)]);
        // Widths alternate between 1.7 and 2.2, and i / 4 is whole-number division, so the top
        // stone alone gets 2.7. Each is moved inwards by half its extra width, which keeps the
        // outer edges flush.
        var quoins = Many(5, i => Joinery.Stone(1.7f + i % 2 * 0.5f + i / 4, 1.2f, Breast + 0.6f, i + 3)
            .Move(Half - 0.55f - i % 2 * 0.25f - i / 4 * 0.5f, 0.8f + i * 1.17f, Breast / 2f));
        // At 5.94 wide, against 5.8 for the hole in the wall, its side edges stay hidden.
        var back = Surface(4, 4, (u, v) => new((u - 0.5f) * Mouth * 2.2f, v * 5f, 0.6f))
            .Paint(point => Color.Ramp(Vector3.Distance(point, FirePlace) / 4f, Ember, Tile.Darker(0.25f), Furrow.Darker(0.45f)))
            .Glow();
        return Merge(wall.Paint(Cobble.Darker(0.25f)).Move(0f, 0f, Breast / 2f), quoins.Mirrored(), back);
    }

    private static Shape Fire()
    {
        var log = Rod(new(-1.7f, 0f, 0f), new(1.7f, 0f, 0f), 0.38f, 6).Paint(Furrow);
        var flame = Lathe(7, Outline.Smooth(2, (0f, 0f), (0.62f, 0.6f), (0.35f, 1.5f), (0f, 2.6f)));
        var outer = flame.PaintByHeight(Brass, Ember, Tile).Sway(0.35f);
        // The pale inner flame stands 0.5 forward, or the outer ones would hide it.
        var flames = Merge(
            outer.Scale(1.25f, 1.1f, 0.7f), outer.Scale(0.75f).Turn(z: 14f).Move(-0.85f, 0f, 0.1f),
            outer.Scale(0.85f).Turn(z: -12f).Move(0.8f, 0f, 0f),
            flame.Scale(0.7f, 0.6f, 0.5f).PaintByHeight(Color.White, Candlelight, Brass).Sway(0.2f).Move(0f, 0f, 0.5f));
        return Merge(
            log.Turn(y: 14f, z: 8f).Move(0f, -0.15f, 0.6f), log.Turn(y: -20f, z: -8f).Move(0f, -0.15f, 0.4f), flames.Glow());
    }
}
