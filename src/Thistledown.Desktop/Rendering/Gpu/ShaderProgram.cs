using System.Reflection;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>A linked pair of embedded shaders. Any of them may use the view block and the uniforms named here.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const uint ViewBinding = 0;

    private static readonly Assembly OwnAssembly = typeof(ShaderProgram).Assembly;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _model;
    private readonly int _tint;
    private readonly int _dye;
    private readonly int _fade;
    private readonly int _firstRow;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
        : this(gl, name, OwnAssembly, defines) { }

    public ShaderProgram(GL gl, string name, Assembly assembly, params IEnumerable<string> defines)
        : this(gl, name, assembly, defines, captures: []) { }

    private ShaderProgram(GL gl, string name, Assembly assembly, IEnumerable<string> defines, string[] captures)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        header += Read(OwnAssembly, "View");
        Attach(ShaderType.VertexShader, header + Read(assembly, $"{name}.vertex"));
        Attach(ShaderType.FragmentShader, header + Read(assembly, $"{name}.fragment"));
        if (captures.Length > 0)
            gl.TransformFeedbackVaryings(_handle, (uint)captures.Length, captures, TransformFeedbackBufferMode.InterleavedAttribs);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");

        Use();
        (_model, _tint) = (gl.GetUniformLocation(_handle, "model"), gl.GetUniformLocation(_handle, "tint"));
        (_dye, _fade) = (gl.GetUniformLocation(_handle, "dye"), gl.GetUniformLocation(_handle, "fade"));
        _firstRow = gl.GetUniformLocation(_handle, "firstRow");
        gl.Uniform1(gl.GetUniformLocation(_handle, "picture"), PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "shadowMap"), ShadowUnit);
        if (gl.GetUniformBlockIndex(_handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(_handle, block, ViewBinding);
    }

    /// <summary>A shader whose vertex outputs of these names are written, one after the other, to a buffer.</summary>
    public static ShaderProgram Capturing(GL gl, string name, string[] outputs, params IEnumerable<string> defines) =>
        new(gl, name, OwnAssembly, defines, outputs);

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Sets the mesh's place in the world: one matrix, or one for each bone.</summary>
    public void SetModel(params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices) _gl.UniformMatrix4(_model, (uint)matrices.Length, transpose: false, (float*)first);
    }

    public void SetTint(Vector4 tint) => _gl.Uniform4(_tint, tint.X, tint.Y, tint.Z, tint.W);

    public void SetDye(Vector4 dark, Vector4 light) =>
        _gl.Uniform4(_dye, [dark.X, dark.Y, dark.Z, dark.W, light.X, light.Y, light.Z, light.W]);

    /// <summary>Sets the distances from the eye between which the mesh fades away, and how much of it is drawn nearer.</summary>
    public void SetFade(float start, float end, float opacity) => _gl.Uniform3(_fade, start, end, opacity);

    /// <summary>Sets the row of the picture that the target's first row stands for, where one of them holds a band of the other.</summary>
    public void SetFirstRow(int row) => _gl.Uniform1(_firstRow, row);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
