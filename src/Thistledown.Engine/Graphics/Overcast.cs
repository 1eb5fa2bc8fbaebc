namespace Thistledown.Engine.Graphics;

/// <summary>Draws clouds over whatever sky a place has, for as long as it is live.</summary>
public sealed class Overcast : Drawable<Overcast>
{
    private const float ThickestHazeShare = 0.4f;

    private (Atmosphere Air, SkyMaterial Sky, Atmosphere Clouded) _last;

    /// <summary>From 0, no change, to 1, grey and without sun.</summary>
    public float Thickness { get; init; }

    /// <summary>The cast of the greys.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>How much snow lies on what faces up, from 0 to 1.</summary>
    public float Snow { get; init; }

    internal Atmosphere Over(Atmosphere air)
    {
        if (_last.Air != air || !ReferenceEquals(_last.Sky, air.Sky)) _last = (air, air.Sky, Clouded(air, air.Sky));
        return _last.Clouded;
    }

    private protected override List<Overcast> ListIn(GraphicsWorld world) => world.Overcasts;

    private Atmosphere Clouded(Atmosphere air, SkyMaterial sky) => new()
    {
        ToSun = air.ToSun,
        ShadowArea = air.ShadowArea,
        HazeStart = air.HazeStart * float.Lerp(1f, ThickestHazeShare, Thickness),
        HazeEnd = air.HazeEnd * float.Lerp(1f, ThickestHazeShare, Thickness),
        Snow = Snow,
        Sky = sky with
        {
            Zenith = Greyed(sky.Zenith),
            Horizon = Greyed(sky.Horizon),
            Clouds = Greyed(sky.Clouds),
            CloudCover = float.Lerp(sky.CloudCover, 1f, Thickness),
            Sunlight = Color.Lerp(sky.Sunlight, Greyed(sky.SkyLight), Thickness * 0.7f),
        },
    };

    private Color Greyed(Color color)
    {
        var grey = (color.R + color.G + color.B) / 3f;
        return Color.Lerp(color, Color.Lerp(new(grey, grey, grey, color.A), color, 0.3f) * Tint, Thickness);
    }
}
