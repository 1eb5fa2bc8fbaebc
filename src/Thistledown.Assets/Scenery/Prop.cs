using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Scenery;

/// <summary>A piece of scenery that stands on y = 0, ready to be placed any number of times.</summary>
/// <param name="Room">The radius it wants free of paths and solid things when it is scattered.</param>
public sealed record Prop(Shape Shape, float Room = 0f)
{
    /// <summary>The ground it blocks, in its own frame; null for what can be walked through.</summary>
    public Footprint? Solid { get; init; }

    /// <summary>Set for small detail, which is drawn only this near to the eye and casts no shadow.</summary>
    public float? DrawDistance { get; init; }

    /// <summary>Loose leaves, blossom and the like, which are not missed from afar.</summary>
    public Shape Trimmings { get; init; } = Shape.Empty;

    /// <summary>Whether it leans with the slope, as whatever lies flat must.</summary>
    public bool HugsGround { get; init; }

    /// <summary>A few props of one kind, each from dice of its own.</summary>
    public static IReadOnlyList<Prop> Variants(int count, Func<Dice, Prop> make) =>
        [.. Enumerable.Range(1, count).Select(seed => make(new Dice(seed)))];

    public Prop Blocking(float radius) => this with { Solid = Footprint.Circle(Vector2.Zero, radius) };
}
