using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Graphics;

/// <summary>
/// A joint of a posed mesh: its vertices turn about <paramref name="Pivot"/>, a point of the mesh, with the transform.
/// </summary>
public readonly record struct Bone(Transform Transform, Vector3 Pivot)
{
    /// <summary>Takes a vertex from the mesh into the world.</summary>
    public Matrix4x4 MeshToWorld => Matrix4x4.CreateTranslation(-Pivot) * Transform.LocalToWorld;
}

/// <summary>Draws a mesh where its object is, with one material for each submesh.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Drawable<MeshRenderer>
{
    public const int MaxBones = 16;

    public Mesh Mesh => mesh;

    /// <summary>This renderer's own slots; write one to change its look.</summary>
    public Material[] Materials { get; } = [.. mesh.Submeshes.Select((_, slot) =>
        materials.ElementAtOrDefault(slot) ?? Material.Default)];

    /// <summary>When there are any, each vertex follows the one it names.</summary>
    public Bone[] Bones { get; init; } = [];

    /// <summary>For scenery, which stands still. What moves has a <see cref="BlobShadow"/> instead.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>
    /// Promises that its object never moves and its materials never change, as with scenery. The light on it is then worked
    /// out once for each sky instead of in every frame.
    /// </summary>
    public bool StandsStill { get; init; }

    /// <summary>How far from the camera it is drawn in full. A little further on it has faded away.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Below 1, it lets so much of what is behind it show through.</summary>
    public float Opacity { get; set; } = 1f;

    public Bounds WorldBounds => mesh.Bounds.Transformed(Transform.LocalToWorld);

    private protected override List<MeshRenderer> ListIn(GraphicsWorld world) => world.Renderers;

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        if (CastsShadow) Host.Graphics.InvalidateShadows();
    }
}

/// <summary>A soft dark patch on the ground at its object's feet, tilted and scaled with the object.</summary>
public sealed class BlobShadow(float width, float length) : Drawable<BlobShadow>
{
    public Vector2 Size { get; } = new(width, length);

    public float Opacity { get; set; } = 0.35f;

    private protected override List<BlobShadow> ListIn(GraphicsWorld world) => world.BlobShadows;
}
