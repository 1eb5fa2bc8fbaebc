using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Desktop.Rendering;

/// <summary>
/// Draws the meshes in view: solid ones nearest first, so hidden pixels are skipped, small things after the rest, and clear
/// ones last.
/// </summary>
internal sealed class MeshPass(GL gl, MaterialBinder materials, MeshCache meshes, LightBaker baker)
{
    // Swaying and posed vertices leave their mesh's bounds.
    private const float BoundsMargin = 1f;

    private const float FadeEnd = 1.14f;

    /// <summary>Farther than any eye sees, for what fades only because it is seen through.</summary>
    private const float NeverFaded = 1e30f;
    private const float SharpShadowDistance = 102f;

    // Snow lies on scenery and on the far country. Flowers and what moves keep their colours, and stand out against it.
    private const float SnowfieldWidth = 30f;

    // Without a graphics card, other cores can fill one batch's pixels while this one works on the next batch's vertices.
    // The first batch is smaller, so that they start sooner.
    private const int IndicesPerBatch = 45_000;
    private const int IndicesInFirstBatch = 20_000;

    private readonly List<Item> _opaque = [];
    private readonly List<Item> _figures = [];
    private readonly List<Item> _blended = [];
    private readonly Matrix4x4[] _bones = new Matrix4x4[MeshRenderer.MaxBones];
    private int _batchSize = IndicesPerBatch;

    /// <summary>Sorts what the camera sees, and bakes the light on what stands still where that has changed.</summary>
    public void Collect(
        GraphicsWorld world, in CameraView view, Matrix4x4? worldToShadow, bool isSnowy, in LightBaker.Lighting light)
    {
        _opaque.Clear();
        _figures.Clear();
        _blended.Clear();
        foreach (var renderer in world.Renderers)
        {
            var bounds = renderer.WorldBounds;
            bounds = Bounds.Around(bounds.Center, bounds.Extents + new Vector3(BoundsMargin));
            if (!view.Sees(bounds, renderer.Owner.Layer, renderer.DrawDistance * FadeEnd)) continue;

            // Corners without gloss get no highlight, so one program serves glossy and plain meshes alike. Each program the
            // software renderer compiles keeps megabytes, and the corners' arithmetic is cheap beside the pixels.
            var features = (renderer.Bones.Length > 0 ? ShaderFeatures.Bones : ShaderFeatures.None) | ShaderFeatures.Gloss;
            if (renderer.Mesh.Sways) features |= ShaderFeatures.Sway;
            if (isSnowy && TakesSnow(renderer, bounds)) features |= ShaderFeatures.Snow;

            // By the far side, which puts the ground and the sea after what stands on them.
            var distance = (Vector3.Abs(bounds.Center - view.Eye) + bounds.Extents).Length();
            if (distance > renderer.DrawDistance || renderer.Opacity < 1f) features |= ShaderFeatures.Fade;

            var layout = 0u;
            if (LightBaker.Suits(renderer))
            {
                layout = baker.LayoutFor(renderer, light, features);
                features |= ShaderFeatures.Baked;
            }

            var isShaded = worldToShadow is { } projection && ShadowMap.Reaches(bounds, projection);
            var isSharp = renderer.CastsShadow && view.DistanceTo(bounds) < SharpShadowDistance;
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                var material = renderer.Materials[slot];
                if (material.Shading == Shading.Hidden || renderer.Mesh.Submeshes[slot].IndexCount == 0) continue;
                var solids = renderer.Bones.Length > 0 ? _figures : _opaque;
                var item = new Item(
                    renderer, slot, isShaded ? features | ShadowsOn(material, isSharp) : features, distance, layout);
                (material.Blending == Blending.Opaque ? solids : _blended).Add(item);
            }
        }

        _opaque.Sort(static (a, b) => (a.IsSmall, a.Distance).CompareTo((b.IsSmall, b.Distance)));
        _blended.Sort(static (a, b) => (b.Distance, a.Slot).CompareTo((a.Distance, b.Slot)));
        baker.BakeStale();
    }

    public void DrawOpaque()
    {
        _batchSize = IndicesInFirstBatch;
        Draw(_opaque);
    }

    /// <summary>Posed meshes come after the blob shadows, which would otherwise darken their feet.</summary>
    public void DrawFigures() => Draw(_figures);

    public void DrawBlended() => Draw(_blended);

    /// <summary>What casts a shadow, the landscape but its small things (trees beyond a place cast none), what is wide.</summary>
    private static bool TakesSnow(MeshRenderer renderer, Bounds bounds) => renderer.CastsShadow
        || (renderer.StandsStill && !float.IsFinite(renderer.DrawDistance)) || bounds.Size.X > SnowfieldWidth;

    // Plants and figures have vertices enough to carry a shadow. The ground, trunks, walls and water need it by the pixel.
    private static ShaderFeatures ShadowsOn(Material material, bool isSharp) =>
        (isSharp && !material.SoftensShadows) || material.Shading == Shading.Water
            ? ShaderFeatures.Shadows
            : ShaderFeatures.VertexShadows;

    private void Draw(List<Item> items)
    {
        var unsentIndices = 0;
        foreach (var (renderer, slot, features, _, layout) in items)
        {
            ref readonly var toWorld = ref renderer.Transform.LocalToWorld;
            _bones[0] = toWorld;
            for (var i = 0; i < renderer.Bones.Length; i++) _bones[i] = renderer.Bones[i].MeshToWorld;
            var shader = materials.Bind(renderer.Materials[slot], features);
            shader.SetModel(_bones.AsSpan(0, Math.Max(1, renderer.Bones.Length)));
            if ((features & ShaderFeatures.Fade) != 0) SetFade(shader, renderer);
            gl.FrontFace(toWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            var part = renderer.Mesh.Submeshes[slot];
            var mesh = meshes[renderer.Mesh];
            mesh.Draw(part, layout == 0 ? mesh.Layout : layout);

            unsentIndices += part.IndexCount;
            if (unsentIndices < _batchSize) continue;
            gl.Flush();
            (unsentIndices, _batchSize) = (0, IndicesPerBatch);
        }

        items.Clear();
    }

    private static void SetFade(ShaderProgram shader, MeshRenderer renderer)
    {
        var from = float.IsFinite(renderer.DrawDistance) ? renderer.DrawDistance : NeverFaded;
        shader.SetFade(from, from * FadeEnd, renderer.Opacity);
    }

    /// <summary>One slot to draw. Its vertex array is the mesh's own where <paramref name="Layout"/> is 0.</summary>
    private readonly record struct Item(MeshRenderer Renderer, int Slot, ShaderFeatures Features, float Distance, uint Layout)
    {
        // Small things have many corners for their pixels. Sent after the large surfaces, they keep the main thread busy
        // while the other cores fill those surfaces in, rather than leaving the other cores waiting early in a frame.
        public bool IsSmall => float.IsFinite(Renderer.DrawDistance);
    }
}
