/*
 * Turns a material into graphics card state: a set of flags picks a variant of the surface shader,
 * which is compiled on first use and kept until disposal. Bind joins the caller's flags to those
 * the material implies, then sets tint, dye, texture, sampler, depth writes, blending and culling.
 * It leaves the model matrix and the blend function to others. LightBaker skips Bind and calls Use
 * with flags of its own.
 */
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

    /// <summary>Reads the light that <see cref="Bake"/> worked out.</summary>
    Baked = 16384,

    /// <summary>Works the light out by the vertex, into a buffer, and draws nothing.</summary>
    Bake = 32768,
}

/// <summary>Sets the graphics card up for a material, with a shader that does only what that material needs.</summary>
internal sealed class MaterialBinder : IDisposable
{
    private readonly GL _gl;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    // Sparks and clouds shrink to a few pixels, where the nearest texel would flicker.
    private readonly uint _smooth;

    /// <summary>
    /// The texture cache is only borrowed, so Dispose leaves it alone.
    /// </summary>
    public MaterialBinder(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (_gl, _textures, _smooth) = (gl, textures, gl.GenSampler());
        gl.SamplerParameter(_smooth, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.SamplerParameter(_smooth, SamplerParameterI.WrapS, (int)TextureWrapMode.Repeat);
        gl.SamplerParameter(_smooth, SamplerParameterI.WrapT, (int)TextureWrapMode.Repeat);
    }

    public ShaderProgram Bind(Material material, ShaderFeatures features = ShaderFeatures.None)
    {
        features |= FeaturesOf(material);
        // Cleared after the merge, so an unlit material drops these flags even when the caller
        // asks for them, and shares one variant either way.
        if (material.Shading == Shading.Unlit)
            features &= ~(ShaderFeatures.Shadows | ShaderFeatures.VertexShadows | ShaderFeatures.Gloss);
        var program = Use(features);
        program.SetTint(material.Tint.ToVector());
        if (material.Dye is { } dye) program.SetDye(dye.Dark.ToVector(), dye.Light.ToVector());
        var isOpaque = material.Blending == Blending.Opaque;
        if (material.Texture is { } texture)
        {
            _textures[texture].Bind(ShaderProgram.PictureUnit);
            // A bound sampler overrides the texture's own filter and wrapping; 0 hands control
            // back to the texture.
            _gl.BindSampler(ShaderProgram.PictureUnit, isOpaque ? 0 : _smooth);
        }

        // Blended surfaces and the sky write no depth, so they can't hide what is drawn after
        // them.
        _gl.DepthMask(isOpaque && (features & ShaderFeatures.Sky) == 0);
        Switch(EnableCap.Blend, !isOpaque);
        // Coverage turns alpha into a share of the samples, so a fading opaque mesh still writes
        // depth and needs no blending.
        Switch(EnableCap.SampleAlphaToCoverage, isOpaque && (features & ShaderFeatures.Fade) != 0);
        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        return program;
    }

    /// <summary>The shader with just these features, in use.</summary>
    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program)) _programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
        _gl.DeleteSampler(_smooth);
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

    private ShaderProgram Compile(ShaderFeatures features)
    {
        // A flags enum prints its names joined by commas: 9 gives "Lit, Texture", hence LIT and
        // TEXTURE. Renaming a member therefore changes what the shader source must test.
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        // Captured outputs must be named before linking. Their order, shade then sun, matches the
        // 4 and 3 floats LightBaker lays out.
        return (features & ShaderFeatures.Bake) != 0
            ? ShaderProgram.Capturing(_gl, "Surface", [LightBaker.ShadeOutput, LightBaker.SunOutput], defines)
            : new ShaderProgram(_gl, "Surface", defines);
    }

    /// <summary>
    /// Capabilities persist between draws, so both states are set explicitly.
    /// </summary>
    private void Switch(EnableCap capability, bool on)
    {
        if (on) _gl.Enable(capability);
        else _gl.Disable(capability);
    }
}
