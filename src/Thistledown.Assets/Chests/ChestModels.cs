/*
 * Builds the three chests from primitive shapes set out by hand-picked numbers. Each ChestModel is
 * given a body method and a lid method, and calls them when a mesh or icon is first read. Body and
 * lid are written apart but must fit: the front is +z, the hinge is at the back, and a lid is
 * modelled on y = 0 until ChestModel lifts it to the rim. Squared, Lining, Padding, Keyhole and
 * Jewel are shared, so a change to one of them shows on several chests.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.State;
using Thistledown.Game.State.Items;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Chests;

/// <summary>The three chests, each about five units wide.</summary>
public static class ChestModels
{
    /// <summary>
    /// Height of the rim and the hinge, and so of a shut lid's y = 0. Straps, linings and metal
    /// rims follow it, but the planks and the wall profiles have numbers of their own to change by
    /// hand.
    /// </summary>
    private const float RimHeight = 2.3f;

    /// <summary>
    /// The hinge's z is minus the half depth that the body gives to Squared: 1.5 here, 1.6 and 1.7
    /// below. Change both together, or the lid will turn about a line off the back edge.
    /// </summary>
    public static ChestModel Common { get; } = new("CommonChest", new(0f, RimHeight, -1.5f), WoodenBody, WoodenLid);

    public static ChestModel Epic { get; } = new("EpicChest", new(0f, RimHeight, -1.6f), VioletBody, VioletLid);

    public static ChestModel Legendary { get; } = new("LegendaryChest", new(0f, RimHeight, -1.7f), GoldenBody, GoldenLid);

    internal static void AddIconsTo(AssetCatalog catalog)
    {
        foreach (var rarity in new[] { ItemRarity.Common, ItemRarity.Epic, ItemRarity.Legendary })
            catalog.Add(IconAddresses.Chest(rarity), () => Of(rarity).Icon);
    }

    public static ChestModel Of(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => Common,
        ItemRarity.Epic => Epic,
        ItemRarity.Legendary => Legendary,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "There is no chest of this rarity."),
    };

    private static Shape WoodenBody()
    {
        // Three courses of 0.76 end at 2.28, just under the rim. The 0.96 shares draw in both
        // edges of a plank, which leaves a groove between courses; i % 2 tints the middle one.
        var planks = Many(3, i => Squared(2.2f, 1.5f, (0.96f, 0f), (1f, 0.08f), (1f, 0.68f), (0.96f, 0.76f))
            .Paint(Color.Lerp(Wood, Clay, i % 2 * 0.4f)).Move(0f, i * 0.76f, 0f));
        var strap = Block(0.5f, RimHeight, 0.14f).Paint(Iron)
            + Bead(0.11f).Row(3, new(0f, 0.76f, 0f)).Move(0f, 1.14f, 0.08f).Polished(Silver);
        var ring = Torus(0.4f, 0.08f, 10, 4).Turn(z: 100f).Move(2.32f, 1.2f, 0f) + Box(0.25f, 0.25f, 0.4f).Move(2.25f, 1.6f, 0f);
        return Merge(planks, Lining(2.2f, 1.5f, Bark), strap.Move(1.45f, 0f, 1.53f).Mirrored().Around(2),
            ring.Mirrored().Polished(Iron), (RoundedBox(1f, 1.1f, 0.25f, 0.12f).Polished(Brass) + Keyhole())
                .Move(0f, 1.7f, 1.56f));
    }

    private static Shape WoodenLid()
    {
        // Extruded one unit long and turned to lie along x, so the x of a later Scale is the
        // length itself: 4.5 for the boards, 0.52 for a strap.
        var barrel = Extrude(1f, [.. Curve.Arc(1.55f).Every(0.8f).Select(point => (point.X, point.Y * 0.85f))]).Turn(y: 90f);
        var boards = barrel.Scale(4.5f, 1f, 1f).Flat().Paint(Wood);
        // Up is turned by -60 to 60 degrees and stretched to the barrel's half depth, 1.55, and
        // height, 1.55 * 0.85 or about 1.31, which lays each seam on the curve. A new arc needs
        // new numbers here.
        var seams = Many(5, i => Box(4.52f, 0.05f, 0.05f)
            .Move(Quaternion.Euler(-60f + i * 30f, 0f, 0f) * Vector3.Up * new Vector3(1f, 1.31f, 1.55f)));
        var straps = barrel.Scale(0.52f, 1.08f, 1.07f).Move(1.45f, -0.01f, 0f).Mirrored().Polished(Iron);
        var sprig = Greenery(0.9f, 0.5f).Turn(x: 60f).Around(3) + Bloom(0.36f, Cream).Move(0f, 0.3f, 0f);
        return Merge(boards, Padding(2.05f, 1.35f, Bark, Brass), seams.Paint(Bark), straps,
            Box(0.45f, 0.75f, 0.2f).Polished(Brass).Move(0f, 0.15f, 1.66f), sprig.Turn(x: 25f).Move(-0.7f, 1.15f, 0.6f));
    }

    private static Shape VioletBody()
    {
        var walls = Squared(2.3f, 1.6f, (0f, 0.4f), (0.76f, 0.4f), (0.97f, 2.1f)).Shaded(Plum).Gloss(0.5f);
        var bands = Squared(2.3f, 1.6f, (0.7f, 0.3f), (0.84f, 0.3f), (0.84f, 0.65f), (0.7f, 0.7f))
            + Squared(2.3f, 1.6f, (0.9f, 1.95f), (1.03f, 2f), (1.03f, RimHeight), (1f, RimHeight));
        // Follows the leaning edge of the walls: x is 0.76 * 2.3 = 1.75 at the foot and 0.97 * 2.3
        // = 2.23 at the top. It is made for one corner and copied to the others below.
        var corner = Rod(new(1.78f, 0.5f, 1.24f), new(2.25f, 2.1f, 1.56f), 0.16f, 6)
            + Cone(0.14f, 0.5f, 6, 0.36f).Move(1.75f, 0f, 1.2f);
        var shield = Extrude(0.3f, (-0.65f, 0.5f), (0.65f, 0.5f), (0.6f, -0.3f), (0f, -0.85f), (-0.6f, -0.3f)).Polished(Silver)
            + Keyhole().Move(0f, 0f, 0.03f);
        // The front wall leans out 0.34 over a rise of 1.7, about 11 degrees. The side walls lean
        // 0.48, about 16, so the stars there get 5 more before they are turned sideways.
        var star = Extrude(0.1f, Outline.Star(4, 0.42f, 0.15f)).Turn(x: 11f);
        var stars = star.Move(1.25f, 1.3f, 1.4f).Mirrored() + star.Turn(x: 5f, y: 90f).Move(2.02f, 1.3f, 0f).Mirrored();
        return Merge(walls, (bands + corner.Mirrored().Around(2) + stars).Polished(Silver), Lining(2.3f, 1.6f, Navy),
            shield.Turn(x: 8f).Move(0f, 1.6f, 1.62f));
    }

    private static Shape VioletLid()
    {
        var roof = Squared(2.3f, 1.6f, (0f, 0f), (1f, 0f), (1f, 0.35f), (0.82f, 1f), (0.45f, 1.45f), (0f, 1.45f))
            .Shaded(Plum.Lighter(0.1f)).Gloss(0.6f);
        // The cord runs down a corner of the roof: shares 0.82 and 0.45 of the half sides give
        // (1.89, 1.31) and (1.03, 0.72). A new roof profile needs new points.
        var hip = Cord(0.15f, new(2.3f, 0.3f, 1.6f), new(1.89f, 1f, 1.31f), new(1.03f, 1.47f, 0.72f))
            + Cone(0.22f, 0.75f, 5).Turn(x: 15f, z: -20f).Move(2.25f, 0.3f, 1.55f);
        var silver = Merge(Squared(2.3f, 1.6f, (0.95f, -0.01f), (1.05f, -0.01f), (1.05f, 0.32f), (0.95f, 0.38f)),
            hip.Mirrored().Around(2),
            Block(2.2f, 0.16f, 1.6f).Move(0f, 1.42f, 0f));
        var crystal = Lathe(5, (0.2f, 0f), (0.36f, 0.8f), (0f, 1.25f)).Flat().PaintByHeight(Plum, Thistle, Ice)
            .Gloss().Glow(0.45f);
        var crystals = crystal + crystal.Scale(0.7f).Turn(z: -35f).Move(0.25f, 0f, 0f).Mirrored();
        return Merge(roof, Padding(2.1f, 1.4f, Navy, Silver), silver.Polished(Silver), crystals.Move(0f, 1.5f, 0f),
            Jewel(0.4f, Water, Silver).Turn(x: -22f).Move(0f, 0.62f, 1.55f));
    }

    private static Shape GoldenBody()
    {
        var belly = Squared(2.5f, 1.7f, (0f, 0.4f), (0.8f, 0.4f), (1f, 0.85f), (1.04f, 1.4f), (0.94f, 2f)).Polished(Gold);
        var rim = Squared(2.5f, 1.7f, (0.9f, 1.95f), (1.04f, 2.02f), (1.04f, RimHeight), (1f, RimHeight)).Polished(Autumn);
        var foot = Tube(Curve.Through(new(2.35f, 2f, 1.6f), new(2.6f, 1.3f, 1.78f), new(2.25f, 0.6f, 1.5f),
            new(2.5f, 0.3f, 1.7f)), 0.2f, 0.3f)
            + Ball(0.38f).Move(2.55f, 0.38f, 1.72f);
        var jewels = Jewel(0.34f, Teal, Cream).Move(1.5f, 1.25f, 1.77f).Mirrored()
            + Jewel(0.42f, Azure, Cream).Turn(y: 90f).Move(2.6f, 1.25f, 0f).Mirrored();
        var pearls = Bead(0.12f).Row(11, new(0.45f, 0f, 0f)).Move(0f, 2.15f, 1.79f).Paint(Color.White).Gloss();
        var sunburst = Extrude(0.25f, Outline.Star(10, 1f, 0.7f)).Polished(Autumn)
            + Jewel(0.55f, Cherry, Cream).Move(0f, 0f, 0.14f);
        return Merge(belly, rim, foot.Mirrored().Around(2).Polished(Autumn), jewels, pearls, Lining(2.5f, 1.7f, Cherry),
            sunburst.Move(0f, 1.45f, 1.85f));
    }

    private static Shape GoldenLid()
    {
        var vault = Extrude(1f, [.. Curve.Arc(1.7f).Every(0.5f).Select(point => (point.X, point.Y * 0.85f))]).Turn(y: 90f);
        var ribs = vault.Scale(0.5f, 1.1f, 1.06f).Row(3, new(2.35f, 0f, 0f)).Move(0f, -0.01f, 0f)
            + Block(5.3f, 0.3f, 3.65f).Move(0f, 0.01f, 0f);
        // Moved out first and turned afterwards, so the studs climb the vault, at 22 and 52
        // degrees. The upper one starts 0.1 nearer because the vault is flatter than a circle. The
        // row repeats the ribs' spacing, which gives each rib a pair.
        var studs = Many(2, i => Jewel(0.22f, i == 0 ? Azure : Teal, Cream).Move(0f, 0f, 1.74f - i * 0.1f)
            .Turn(x: -22f - i * 30f)).Row(3, new(2.35f, 0f, 0f));
        var point = Extrude(0.14f, (-0.42f, 0f), (0.42f, 0f), (0.42f, 0.4f), (0f, 1f), (-0.42f, 0.4f)).Polished(Gold)
            + Bead(0.15f).Paint(Color.White).Gloss().Move(0f, 1.05f, 0f);
        var crown = point.Turn(x: 16f).Move(0f, 0f, 0.68f).Around(6) + Dome(0.72f, 0.7f, 8).Paint(Plum)
            + Torus(0.76f, 0.14f, 12, 4).Paint(Cream);
        var wing = Many(4, i => Ellipsoid(0.3f, 1f - i * 0.15f, 0.16f, 6).Grounded().PaintByHeight(Gold, Cream, Color.White)
            .Glow(0.4f).Turn(z: -22f - i * 22f).Move(0f, 0f, i * 0.04f));
        return Merge(vault.Scale(5f, 1f, 1f).Shaded(Cherry).Gloss(0.5f), Padding(2.3f, 1.5f, Cherry, Gold), ribs.Polished(Gold),
            studs, crown.Move(0f, 1.55f, 0f), wing.Move(2.45f, 0.6f, 0f).Mirrored());
    }

    /// <summary>Sweeps a profile round a rectangle with these half sides; its radii are shares of them.</summary>
    private static Shape Squared(float x, float z, params (float X, float Y)[] profile) =>
        Lathe(4, profile).Turn(y: 45f).Scale(x * MathF.Sqrt(2f), 1f, z * MathF.Sqrt(2f)).Flat();

    /// <summary>The inside of a body, where treasure gleams.</summary>
    private static Shape Lining(float x, float z, Color color) =>
        Squared(x, z, (1f, RimHeight - 0.02f), (0.86f, RimHeight - 0.02f), (0.8f, 1.4f)).Paint(color)
        + Squared(x, z, (0.82f, 1.5f), (0f, 1.7f)).PaintByHeight(Gold, Cream).Glow()
        + Many(14, i => Cylinder(0.3f, 0.08f, 7).Turn(x: 12f + i % 3 * 12f, y: i * 80f)
            .Move(Vector3.Polar(0.16f * MathF.Sqrt(i), i * Scalar.GoldenAngle, 1.9f - i * 0.015f) * new Vector3(x, 1f, z)))
            .Polished(Gold).Glow(0.4f);

    /// <summary>The buttoned underside of a lid, which faces the player once it is open.</summary>
    private static Shape Padding(float x, float z, Color color, Color buttons) =>
        Squared(x, z, (0f, -0.14f), (0.82f, -0.14f), (1f, -0.02f)).Paint(color.Lighter(0.12f)).Glow(0.3f)
        + Bead(0.11f).Row(4, new(x * 0.42f, 0f, 0f)).Row(3, new(0f, 0f, z * 0.55f)).Move(0f, -0.14f, 0f).Polished(buttons);

    /// <summary>
    /// Moved forward by 0.14 to lie just before the face of a plate 0.25 thick, which is at 0.125.
    /// The violet shield is 0.3 thick, so its builder adds another 0.03.
    /// </summary>
    private static Shape Keyhole() =>
        (Dot(0.17f) + Polygon((-0.14f, -0.4f), (0.14f, -0.4f), (0f, 0f))).Paint(Soot).Move(0f, 0f, 0.14f);

    /// <summary>
    /// Cut at unit size, so that the setting grows with the stone when both are scaled. The last
    /// turn faces it along +z, and callers turn it further from there.
    /// </summary>
    private static Shape Jewel(float radius, Color stone, Color setting) =>
        (Lathe(6, (1f, 0f), (0.55f, 0.55f), (0f, 0.6f)).Flat().PaintWedges(6, stone, stone.Lighter(0.3f)).Gloss().Glow(0.35f)
            + Torus(1f, 0.18f, 6, 4).Polished(setting)).Scale(radius).Turn(x: 90f);
}
