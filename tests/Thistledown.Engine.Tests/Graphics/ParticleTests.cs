/*
 * Checks how many particles an emitter keeps alive, where they are born and that steady running
 * allocates nothing. Rising is the shared base effect, which tests vary using with; 40 a second
 * living 2 seconds settle at about 80. Emitters change only as the world runs, so each test runs
 * frames before it reads Particles.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEffect Rising = new() { Rate = 40, Lifetime = 2, Velocity = Vector3.UnitY };

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void A_stream_is_even_at_any_frame_rate_and_allocates_nothing(float frameSeconds)
    {
        var emitter = _world.Put(new ParticleEmitter(Rising with { IsPrewarmed = true }));
        // Past a fixed step, so that what a frame makes once, on its first time through each path, is made before counting.
        _world.Run((int)MathF.Ceiling(Clock.FixedDeltaTime / frameSeconds) + 1, frameSeconds);
        Assert.InRange(emitter.Particles.Length, 79, 81);

        // Nothing that allocates on this thread may come between the two readings, so the LINQ
        // over the particles waits until afterwards.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(300, frameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var heights = emitter.Particles.ToArray().Select(particle => particle.Position.Y).Order().ToList();
        Assert.InRange(heights.Count, 79, 81);
        // At one unit a second, births 1/40 second apart lie 1/40 unit apart, even when one long
        // frame makes several.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(1f / 40, pair.Second - pair.First, tolerance: 0.002f));
    }

    [Fact]
    public void Particles_die_away_after_emission_stops_and_a_burst_comes_with_every_switching_on()
    {
        var emitter = _world.Put(new ParticleEmitter(Rising with { Burst = 5 }));
        emitter.IsEmitting = false;
        _world.Run();
        emitter.Emit(200);
        _world.Run(19, 0.1f);
        // The 200 and the burst of 5 are still alive at 1.9 seconds; two more frames take them
        // past their lifetime of 2.
        Assert.Equal(205, emitter.Particles.Length);
        _world.Run(2, 0.1f);
        Assert.Equal(0, emitter.Particles.Length);

        emitter.Owner.SetActive(false).SetActive(true);
        _world.Run();
        // Emission is still off, so these five can come only from the burst.
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Theory]
    [InlineData(false, false, 11)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 101)]
    public void Particles_are_born_by_the_emitter_in_its_own_space_or_by_the_camera(bool isLocal, bool followsCamera, float x)
    {
        var effect = new ParticleEffect { Burst = 1, Offset = Vector3.UnitX, IsLocal = isLocal, FollowsCamera = followsCamera };
        var emitter = _world.Put(new ParticleEmitter(effect), new(10, 0, 0));
        _world.Put(new Camera(), new(100, 0, 0));
        _world.Run();
        // The offset of 1 is added to the emitter's 10 or the camera's 100, or stands alone in
        // local space.
        Near.Equal(new(x, 0, 0), emitter.Particles[0].Position);
    }
}
