using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>The switches of the surface shader. Each is a define of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Shadows = 2,
    Water = 4,
    Texture = 8,
    Bones = 16,
    Sky = 32,
    Alpha = 64,
    Additive = 128,
    Dye = 256,
    Snow = 512,
    VertexShadows = 1024,
    Fade = 2048,
    Sway = 4096,
    Gloss = 8192,
}

/// <summary>Sets the graphics card up for a material, with a shader that does only what that material needs.</summary>
internal sealed class MaterialBinder(GL gl, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram Bind(Material material, ShaderFeatures features = ShaderFeatures.None)
    {
        features |= FeaturesOf(material);
        if (material.Shading == Shading.Unlit) features &= ~(ShaderFeatures.Shadows | ShaderFeatures.VertexShadows);
        if (!_programs.TryGetValue(features, out var program)) _programs[features] = program = Compile(features);
        program.Use();
        program.SetTint(material.Tint.ToVector());
        if (material.Dye is { } dye) program.SetDye(dye.Dark.ToVector(), dye.Light.ToVector());
        if (material.Texture is { } texture) textures[texture].Bind(ShaderProgram.PictureUnit);

        var isOpaque = material.Blending == Blending.Opaque;
        gl.DepthMask(isOpaque && (features & ShaderFeatures.Sky) == 0);
        Switch(EnableCap.Blend, !isOpaque);
        Switch(EnableCap.SampleAlphaToCoverage, isOpaque && (features & ShaderFeatures.Fade) != 0);
        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
    }

    private static ShaderFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Texture)
        | (material.Dye is null ? ShaderFeatures.None : ShaderFeatures.Dye)
        | material.Shading switch
        {
            Shading.Lit => ShaderFeatures.Lit,
            Shading.Water => ShaderFeatures.Lit | ShaderFeatures.Water,
            _ => ShaderFeatures.None,
        }
        | material.Blending switch
        {
            Blending.Alpha => ShaderFeatures.Alpha,
            Blending.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };

    private ShaderProgram Compile(ShaderFeatures features) =>
        new(gl, "Surface", features.ToString().ToUpperInvariant().Split(", "));

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
