/*
 * Builds a sky's four meshes the first time it is drawn and keeps them by SkyMaterial, so later
 * frames only bind and draw. The dome goes first, and stars, orb and clouds blend over it in that
 * order, so clouds can cover the moon.
 */
using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>Draws the sky wherever nothing solid has been drawn, below the horizon too.</summary>
internal sealed class SkyPass(MaterialBinder materials, MeshCache meshes)
{
    private const double CloudRadiansPerSecond = 0.003;

    private static readonly Material Dome = new() { Shading = Shading.Unlit, IsDoubleSided = true };
    private static readonly Material Stars = Dome with { Blending = Blending.Alpha, Texture = SpeckAtlas.Texture };

    private readonly Material _clouds = Stars with { Texture = CloudAtlas.Paint() };
    private readonly Dictionary<SkyMaterial, (Mesh Dome, Mesh Stars, Mesh Orb, Mesh Clouds)> _skies = [];

    public void Draw(SkyMaterial sky, double time)
    {
        if (!_skies.TryGetValue(sky, out var parts))
            _skies[sky] = parts = (SkyMeshes.Dome(sky), SkyMeshes.Stars(sky), SkyMeshes.Orb(sky), SkyMeshes.Clouds(sky));
        Draw(parts.Dome, Dome, Matrix4x4.Identity);
        Draw(parts.Stars, Stars, Matrix4x4.Identity);
        Draw(parts.Orb, Stars, Matrix4x4.Identity);
        // The remainder is taken in double precision before the cast, so the turn stays smooth at
        // large times. A full turn takes about 2094 seconds.
        Draw(parts.Clouds, _clouds, Matrix4x4.CreateRotationY((float)(time * CloudRadiansPerSecond % Math.Tau)));
    }

    private void Draw(Mesh mesh, Material material, Matrix4x4 turn)
    {
        // A sky without stars, orb or clouds gets empty meshes for them.
        if (mesh.TriangleCount == 0) return;
        materials.Bind(material, ShaderFeatures.Sky).SetModel(turn);
        meshes[mesh].Draw(mesh.Submeshes[0]);
    }
}
