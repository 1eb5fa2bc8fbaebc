using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics;

/// <summary>One speck of an effect, in the world or, for a local effect, in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    public float BirthSize;
    public Color BirthColor;

    /// <summary>From -1 to 1: sets its spin and its weaving apart from the others'.</summary>
    public float Quirk;

    public readonly float SizeIn(ParticleEffect effect) => BirthSize * float.Lerp(1f, effect.Growth, Age);

    public readonly float DegreesIn(ParticleEffect effect) =>
        effect.Spin == 0f ? 0f : Quirk * (360f + effect.Spin * Age * effect.Lifetime);

    public readonly Color ColorIn(ParticleEffect effect) =>
        BirthColor.WithAlpha(BirthColor.A * Fade(Age, effect.FadeIn) * Fade(1f - Age, effect.FadeOut));

    private static float Fade(float share, float length) => share >= length ? 1f : Scalar.SmoothStep(0f, length, share);
}

/// <summary>Gives off particles, which vanish with it. To let them die away, clear <see cref="IsEmitting"/>.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Drawable<ParticleEmitter>
{
    private const float FlutterRadiansPerSecond = 2.2f;

    private Particle[] _particles =
        new Particle[(int)(effect.Rate * (effect.Lifetime + Frames.Clock.LongestFrame)) + effect.Burst + 1];
    private int _count;
    private float _owed;
    private bool _isFresh;

    public ParticleEffect Effect => effect;

    public bool IsEmitting { get; set; } = true;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Gives off some particles at once. The emitter must be live.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    internal void Advance(float seconds)
    {
        var followed = effect.FollowsCamera ? Host.Graphics.MainCamera : null;
        if (followed is not null && Host.Graphics.ShelterOf(followed) is not null)
        {
            Reset();
            return;
        }

        // The first particles wait for the end of a frame, by when the emitter and the camera have been put in place.
        if (_isFresh) Begin();
        Step(seconds);
        if (followed is not null) KeepAround(followed.Transform.Position + effect.Offset);
    }

    private protected override List<ParticleEmitter> ListIn(GraphicsWorld world) => world.Emitters;

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        Reset();
    }

    private void Reset() => (_count, _owed, _isFresh) = (0, 0f, true);

    /// <summary>What is left behind comes back in ahead, so a camera cannot outrun the weather.</summary>
    private void KeepAround(Vector3 middle)
    {
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            var away = particle.Position - middle;
            particle.Position -= new Vector3(Overshoot(away.X, effect.Extents.X), 0f, Overshoot(away.Z, effect.Extents.Z));
        }

        static float Overshoot(float away, float half) => half > 0f ? MathF.Round(away / (half * 2f)) * half * 2f : 0f;
    }

    private void Begin()
    {
        _isFresh = false;
        for (var time = 0f; effect.IsPrewarmed && time < effect.Lifetime; time += Frames.Clock.LongestFrame)
            Step(Frames.Clock.LongestFrame);
        Emit(effect.Burst);
    }

    private void Step(float seconds)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            Move(ref _particles[i], seconds);
            if (_particles[i].Age >= 1f) _particles[i] = _particles[--_count];
        }

        if (!IsEmitting) return;

        // Each is moved on by the time since it fell due, so that a long frame does not release them in clumps.
        for (_owed += effect.Rate * seconds; _owed >= 1f; _owed--) Move(ref Spawn(), (_owed - 1f) / effect.Rate);
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds / effect.Lifetime;
        particle.Velocity = (particle.Velocity + effect.Acceleration * seconds) / (1f + effect.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        if (effect.Flutter == 0f) return;

        var (sin, cos) = MathF.SinCos(particle.Age * effect.Lifetime * FlutterRadiansPerSecond + particle.Quirk * MathF.PI);
        particle.Position += new Vector3(sin, 0f, cos * particle.Quirk) * (effect.Flutter * seconds);
    }

    private ref Particle Spawn()
    {
        if (_count == _particles.Length) Array.Resize(ref _particles, _count * 2);
        var position = effect.Offset + Spread(effect.Extents);
        var velocity = effect.Velocity + Spread(effect.VelocitySpread);
        if (effect.FollowsCamera) position += (Host.Graphics.MainCamera?.Transform ?? Transform).Position;
        else if (!effect.IsLocal) (position, velocity) = (Transform.TransformPoint(position), Transform.Rotation * velocity);

        _particles[_count] = new Particle
        {
            Position = position,
            Velocity = velocity,
            BirthSize = effect.Size * (1f + effect.SizeSpread * Chance()),
            BirthColor = Color.Lerp(effect.Color, effect.OtherColor ?? effect.Color, MathF.Abs(Chance())),
            Quirk = Chance(),
        };
        return ref _particles[_count++];
    }

    private Vector3 Spread(Vector3 most) => most * new Vector3(Chance(), Chance(), Chance());

    private float Chance() => Host.Graphics.Chance.NextSingle() * 2f - 1f;
}
