namespace Thistledown.Engine.Graphics;

/// <summary>The picture a particle shows.</summary>
public enum ParticleShape
{
    /// <summary>Fades from the middle outwards: glows, mist, fireflies.</summary>
    Glow,

    /// <summary>A round puff with a soft rim: smoke, dust, snow.</summary>
    Puff,

    /// <summary>A four-pointed star.</summary>
    Sparkle,

    Leaf,

    /// <summary>A thin line along the way it flies: rain.</summary>
    Streak,

    Disc,
    Crescent,
}

/// <summary>What an emitter's particles look like and how they move. Each spread is the most that chance adds or takes.</summary>
public sealed record ParticleEffect
{
    public ParticleShape Shape { get; init; } = ParticleShape.Puff;
    public bool IsAdditive { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; } = 10f;

    /// <summary>Particles born at once whenever the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; init; } = 1f;

    /// <summary>Starts as if it had long been running, as smoke and weather should.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Particles move, turn and scale with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Particles keep around the main camera, wherever the emitter is. There are none in a shelter.</summary>
    public bool FollowsCamera { get; init; }

    /// <summary>The middle of the box they are born in, from the emitter or the camera.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of that box; zero for a point.</summary>
    public Vector3 Extents { get; init; }

    public Vector3 Velocity { get; init; }
    public Vector3 VelocitySpread { get; init; }
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How fast they weave from side to side, as leaves and snow do.</summary>
    public float Flutter { get; init; }

    /// <summary>The fastest turn in degrees a second. Without any, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>The width at birth; the length, for a streak.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>As a share of the size.</summary>
    public float SizeSpread { get; init; } = 0.25f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle takes a colour between the two.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life in which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
