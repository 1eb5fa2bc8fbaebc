using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Graphics;

/// <summary>Everything that is to be drawn now. A renderer reads it and changes nothing.</summary>
public sealed class GraphicsWorld
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<BlobShadow> BlobShadows { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>The light of the place, for cameras that bring none of their own.</summary>
    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>The light of the place as the weather leaves it.</summary>
    public Atmosphere? OpenAir =>
        Atmosphere is not null && Overcasts is [.., var overcast] ? overcast.Over(Atmosphere) : Atmosphere;

    /// <summary>Changes whenever a caster of the sun's shadows comes or goes, so that they are drawn only then.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>The camera whose picture fills the screen.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null);

    internal List<Overcast> Overcasts { get; } = [];

    internal List<Shelter> Shelters { get; } = [];

    /// <summary>Particles and animators draw on their own numbers, so that they never change the luck of the game.</summary>
    internal Random Chance { get; } = new(1);

    /// <summary>Has the sun's shadows drawn again, after a caster was moved.</summary>
    public void InvalidateShadows() => ShadowVersion++;

    /// <summary>The light a camera sees by: its own, a shelter's, or that of the open air.</summary>
    public Atmosphere? AirFor(Camera camera) => camera.Atmosphere ?? ShelterOf(camera)?.Air ?? OpenAir;

    internal Shelter? ShelterOf(Camera camera)
    {
        foreach (var shelter in Shelters)
        {
            if (shelter.Holds(camera)) return shelter;
        }

        return null;
    }

    internal void AdvanceParticles(float seconds)
    {
        foreach (var emitter in Emitters) emitter.Advance(seconds);
    }
}

/// <summary>A component that is on one of the <see cref="GraphicsWorld"/>'s lists while it is live.</summary>
public abstract class Drawable<TSelf> : Component where TSelf : Drawable<TSelf>
{
    private protected abstract List<TSelf> ListIn(GraphicsWorld world);

    private protected override void OnLiveChanged()
    {
        var list = ListIn(Host.Graphics);
        if (IsLive) list.Add((TSelf)this);
        else list.Remove((TSelf)this);
    }
}
