/*
 * Compiles and links one pass of a shader and records where its uniforms live. The constructor
 * does all the work: vertex stage, fragment stage, link, then the lookup of locations, which exist
 * only after a link. A failure at any step skips the rest and leaves IsBroken set, with no
 * uniforms listed.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Engine;

/// <summary>
/// One pass of a shader, compiled for one set of keywords. A failure is logged once, when it happens.
/// </summary>
internal sealed partial class GpuProgram : GpuObject
{
    public GpuProgram(ShaderSource source, int pass, int variant)
    {
        Handle = Gl.CreateProgram();
        State = source.Passes[pass].State;
        // Each step returns null on success, so the chain stops at the first failure and only that
        // log is reported.
        string? failure = Compile(ShaderType.VertexShader, source.Glsl(pass, ShaderStage.Vertex, variant))
            ?? Compile(ShaderType.FragmentShader, source.Glsl(pass, ShaderStage.Fragment, variant))
            ?? Link();
        if (failure is not null)
        {
            IsBroken = true;
            EngineConsole.Error($"The shader '{source.Name}' in {source.File} does not compile:\n"
                + LinePrefix().Replace(failure.Trim(), line => $"{source.File}, line {line.Groups[1]}: "));
            return;
        }
        Model = Gl.GetUniformLocation(Handle, "uModel");
        Tint = Gl.GetUniformLocation(Handle, "uTint");
        Uniforms = FindUniforms();
    }

    public uint Handle { get; }

    public RenderState State { get; }

    public bool IsBroken { get; }

    /// <summary>The locations of the two uniforms that change with every draw, or -1.</summary>
    public int Model { get; }

    /// <inheritdoc cref="Model"/>
    public int Tint { get; }

    /// <summary>All the others.</summary>
    public Uniform[] Uniforms { get; } = [];

    protected override void DeleteHandles() => Gl.DeleteProgram(Handle);

    /// <summary>Drivers write a place in source string 0 as "0:12(5):", "0(12) :" or "ERROR: 0:12:".</summary>
    [GeneratedRegex(@"^(?:[A-Z]+: )?0[:(](\d+)(?:\(\d+\)|\) )?: ?", RegexOptions.Multiline)]
    private static partial Regex LinePrefix();

    private string? Compile(ShaderType stage, string text)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, text);
        Gl.CompileShader(shader);
        string? failure = Gl.GetShader(shader, GLEnum.CompileStatus) == 0 ? Gl.GetShaderInfoLog(shader) : null;
        // A deleted shader that is attached lives on until its program goes, so DeleteHandles
        // needs to delete only the program.
        Gl.AttachShader(Handle, shader);
        Gl.DeleteShader(shader);
        return failure;
    }

    private string? Link()
    {
        Gl.LinkProgram(Handle);
        return Gl.GetProgram(Handle, GLEnum.LinkStatus) == 0 ? Gl.GetProgramInfoLog(Handle) : null;
    }

    private Uniform[] FindUniforms()
    {
        List<Uniform> found = [];
        int units = 0;
        for (uint i = 0, count = (uint)Gl.GetProgram(Handle, GLEnum.ActiveUniforms); i < count; i++)
        {
            string name = Gl.GetActiveUniform(Handle, i, out int length, out UniformType type);
            // GL lists an array under the name of its first element, "name[0]"; the property id is
            // that of the bare name.
            int location = Gl.GetUniformLocation(Handle, name), id = PropertyIds.Of(name.Replace("[0]", ""));
            // Samplers get texture units in the order GL lists them: for a sampler, a vector and a
            // sampler the units are 0, 0 (unused) and 1.
            if (location != Model && location != Tint)
                found.Add(new Uniform(id, location, type, length, type == UniformType.Sampler2D ? units++ : 0));
        }
        return [.. found];
    }
}
