/*
 * Builds the program for one set of features and looks up the uniforms that callers set later.
 * Both stages share a generated header, and a failed compile or link throws with the driver's log.
 * The constructor leaves the new program in use.
 */
using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>One variant of a pair of shaders, compiled and linked.</summary>
internal sealed class ShaderProgram
{
    public const int MostBones = 64;
    public const int PictureUnit = 0, ShadowUnit = 1, RippleUnit = 2;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        // None drops out because its bits are zero; Lit | Cutout gives the lines "#define LIT" and
        // "#define CUTOUT".
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version first, and the defines must precede the common source for it to
        // test them.
        string header = $"#version 330 core\n#define MOST_BONES {MostBones}\n{string.Concat(defines)}{Source("common.glsl")}";

        Handle = gl.CreateProgram();
        Attach(gl, ShaderType.VertexShader, header + Source($"{name}.vert"));
        Attach(gl, ShaderType.FragmentShader, header + Source($"{name}.frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform1 writes to the program in use, so this must come before the texture units are
        // set.
        gl.UseProgram(Handle);
        // A variant without an active View block yields uint.MaxValue, which is no valid index to
        // bind.
        if (gl.GetUniformBlockIndex(Handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, 0);
        gl.Uniform1(gl.GetUniformLocation(Handle, "picture"), PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), ShadowUnit);
        gl.Uniform1(gl.GetUniformLocation(Handle, "ripples"), RippleUnit);
        // A uniform this variant does not use gets location -1, and OpenGL ignores writes to it.
        Bones = gl.GetUniformLocation(Handle, "bones");
        UvPlace = gl.GetUniformLocation(Handle, "uvPlace");
        Rim = gl.GetUniformLocation(Handle, "rim");
        Dye = gl.GetUniformLocation(Handle, "dye");
        Additive = gl.GetUniformLocation(Handle, "additive");
    }

    public uint Handle { get; }

    public int Bones { get; }

    public int UvPlace { get; }

    public int Rim { get; }

    public int Dye { get; }

    public int Additive { get; }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Needs Handle to be created already, as the compiled shader is attached to it.
    /// </summary>
    private void Attach(GL gl, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // While attached, the shader is only flagged for deletion, so linking still works.
        gl.DeleteShader(shader);
    }
}
