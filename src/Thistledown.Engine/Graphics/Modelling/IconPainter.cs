using SkiaSharp;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>
/// Makes pictures of models without a graphics card, on any thread. The model fills the frame, on a clear background.
/// Choose another view with <c>IconPainter.ThreeQuarter with { Pitch = 60f }</c>.
/// </summary>
public sealed record IconPainter
{
    private const float Margin = 0.02f;

    public static IconPainter ThreeQuarter { get; } = new();

    /// <summary>How far the eye has gone round from the model's front (+z) towards +x, in degrees.</summary>
    public float Yaw { get; init; } = -32f;

    /// <summary>How far the eye looks down, in degrees.</summary>
    public float Pitch { get; init; } = 22f;

    /// <summary>Tilts the picture, so that a long thing can lie along the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The side of the picture in pixels.</summary>
    public int Size { get; init; } = 256;

    /// <summary>As a share of the side.</summary>
    public float OutlineWidth { get; init; } = 0.016f;

    public Color OutlineColor { get; init; } = Color.Hex(0x4A3120);

    /// <summary>The part of the model that fills the frame, for a portrait; all of it when null.</summary>
    public Bounds? Focus { get; init; }

    public Sprite Paint(string name, Mesh mesh, params Material[] materials) =>
        Paint(name, new SceneObject(name).With(new MeshRenderer(mesh, materials)));

    /// <summary>Pictures an object as it is posed now, with those of its children that are switched on.</summary>
    public Sprite Paint(string name, SceneObject model) => Sprite.FromImage(name, Render(model));

    public SKImage Render(SceneObject model)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(Pitch, Yaw + 180f, Roll)));
        var renderers = model.GetInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        var parts = renderers.SelectMany(renderer => PartsOf(renderer, view)).OrderBy(part => part.Material.Blending).ToList();

        var frame = Focus is { } focus ? Bounds.Around(Vector3.Transform(focus.Center, view), focus.Extents) : BoundsOf(parts);
        var side = MathF.Max(frame.Size.X, frame.Size.Y) / (1f - 2f * (Margin + OutlineWidth));
        using var raster = new IconRaster(Size, frame.Center.AsVector2(), side);
        foreach (var part in parts) raster.Draw(part.Vertices, part.Indices, part.Material);
        return raster.Develop(OutlineWidth * Size, OutlineColor);
    }

    private static Bounds BoundsOf(List<Part> parts)
    {
        var bounds = Bounds.Empty;
        foreach (var part in parts)
        {
            foreach (var index in part.Indices) bounds = bounds.Including(part.Vertices[index].Position);
        }

        return bounds;
    }

    private static IEnumerable<Part> PartsOf(MeshRenderer renderer, Matrix4x4 view)
    {
        Matrix4x4[] toView = renderer.Bones is []
            ? [renderer.Transform.LocalToWorld * view]
            : [.. renderer.Bones.Select(bone => bone.MeshToWorld * view)];
        var vertices = renderer.Mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            ref var matrix = ref toView[Math.Min(vertex.Bone, toView.Length - 1)];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized;
        }

        return renderer.Materials
            .Select((material, slot) => new Part(vertices, renderer.Mesh, renderer.Mesh.Submeshes[slot], material))
            .Where(part => part.Material.Shading != Shading.Hidden);
    }

    private sealed record Part(Vertex[] Vertices, Mesh Mesh, Submesh Submesh, Material Material)
    {
        public ReadOnlySpan<int> Indices => Mesh.Indices.Slice(Submesh.FirstIndex, Submesh.IndexCount);
    }
}
