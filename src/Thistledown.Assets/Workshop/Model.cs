using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Workshop;

/// <summary>A thing that the player can own: its mesh, built on first use, and the view that shows it best.</summary>
public sealed class Model(string id, Func<Shape> recipe, IconPainter? view = null)
{
    private readonly Lazy<Mesh> _mesh = new(() => recipe().ToMesh());

    public string Id => id;

    public Mesh Mesh => _mesh.Value;

    public Sprite PaintIcon() => (view ?? IconPainter.ThreeQuarter).Paint(id, Mesh);
}
