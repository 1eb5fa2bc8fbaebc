/*
 * Runs a Hedgehog in a real scene and checks its pose, its idle and its dust frame by frame. The
 * constructor loads the scene and adds the hedgehog before a test starts, and Dispose ends the
 * host after it; the tests then only set IsRunning and step frames.
 */
using Thistledown.Assets.Characters;
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Tests.Characters;

public sealed class HedgehogTests : IDisposable
{
    private const float Scale = 0.5f;

    private readonly EngineHost _host = new(new AssetCatalog());
    private readonly Hedgehog _hedgehog = new();

    /// <summary>
    /// Placed off the origin, turned and scaled, so that a pose that is right only for an
    /// untransformed root would fail.
    /// </summary>
    public HedgehogTests() =>
        _host.Scenes.LoadNow(new SceneRecipe("Stage")).Add(_hedgehog.Root.At(new Vector3(3f, 0f, 7f), yaw: 40f, Scale));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void In_every_pose_the_load_is_straight_above_the_root_and_worn_things_keep_their_size(int isRunning)
    {
        _hedgehog.Animator.SetInteger("IsRunning", isRunning);
        // Ten seconds of animation, checked at each frame, so a sway in the middle of a cycle is
        // caught too.
        for (var frame = 0; frame < 300; frame++)
        {
            _host.RunFrame(1f / 30f);
            Assert.Equal(0f, (_hedgehog.GrabPoint.Position - _hedgehog.Root.Transform.Position).XZ.Length(), 1e-4f);
            Assert.Equal(new Vector3(Scale), _hedgehog.HatAnchor.Scale);
            Assert.Equal(new Vector3(Scale), _hedgehog.FaceAnchor.Scale);
        }
    }

    [Fact]
    public void Two_that_appear_together_do_not_idle_in_step()
    {
        var twin = new Hedgehog();
        _hedgehog.Root.Scene!.Add(twin.Root);
        _host.RunFrame(0.1f);
        // Compares local positions, because the two roots stand in different places and world
        // positions would differ anyway.
        Assert.NotEqual(_hedgehog.GrabPoint.LocalPosition, twin.GrabPoint.LocalPosition);
    }

    [Fact]
    public void It_raises_dust_only_while_it_runs()
    {
        var dust = _hedgehog.Root.Get<ParticleEmitter>()!;
        foreach (var isRunning in new[] { 0, 1, 0 })
        {
            _hedgehog.Animator.SetInteger("IsRunning", isRunning);
            // One second in each state. In the last round that is also the time in which dust left
            // over from running has to vanish.
            for (var frame = 0; frame < 30; frame++) _host.RunFrame(1f / 30f);
            Assert.Equal(isRunning == 1, dust.Particles.Length > 0);
        }
    }
}
