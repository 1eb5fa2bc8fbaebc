using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Workshop;

/// <summary>A thing that the player can own: its mesh, built on first use, and the view that shows it best.</summary>
public sealed class Model(string id, Func<Shape> recipe, IconPainter? view = null)
{
    public string Id => id;

    public Rotor? Rotor { get; init; }

    /// <summary>What it gives off: spray, sparks.</summary>
    public ParticleEffect? Effect { get; init; }

    /// <summary>All of it, standing still.</summary>
    public Mesh Mesh => field ??= Rotor is null ? Body : (recipe() + Rotor.AtRest).ToMesh();

    private Mesh Body => field ??= recipe().ToMesh();

    public Sprite PaintIcon() => (view ?? IconPainter.ThreeQuarter).Paint(id, Mesh);

    /// <summary>The thing with its moving parts. Only what stands still casts a shadow.</summary>
    public SceneObject Build(string name, bool castsShadow)
    {
        var thing = new SceneObject(name).With(new MeshRenderer(Body) { CastsShadow = castsShadow });
        if (Rotor is not null) thing.With(Rotor.Build());
        if (Effect is not null) thing.Add(new ParticleEmitter(Effect));
        return thing;
    }
}
