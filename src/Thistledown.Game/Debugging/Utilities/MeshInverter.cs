using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Turns its object's mesh inside out, to be seen from within. The shared mesh is left as it is.</summary>
public sealed class MeshInverter : Script
{
    public bool InvertFaces { get; init; } = true;
    public bool InvertNormals { get; init; } = true;

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { } old) return;

        // A renderer keeps its mesh for life, so a new one takes its place.
        old.Destroy();
        Owner.Add(new MeshRenderer(Invert(old.Mesh), old.Materials)
        {
            Bones = old.Bones, CastsShadow = old.CastsShadow, DrawDistance = old.DrawDistance, StandsStill = old.StandsStill,
        });
    }

    private Mesh Invert(Mesh mesh)
    {
        var indices = mesh.Indices.ToArray();
        for (var first = 0; InvertFaces && first < indices.Length; first += 3)
            (indices[first], indices[first + 1]) = (indices[first + 1], indices[first]);

        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; InvertNormals && i < vertices.Length; i++)
            vertices[i].Normal = -vertices[i].Normal;

        return new Mesh(vertices, indices, [.. mesh.Submeshes]);
    }
}
