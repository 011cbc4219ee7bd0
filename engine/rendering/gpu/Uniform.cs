using Silk.NET.OpenGL;

namespace Engine;

/// <summary>
/// A uniform of a compiled program, which takes a property's value in whatever type the GLSL gave it.
/// </summary>
internal sealed unsafe record Uniform(int Id, int Location, UniformType Type, int Length, int TextureUnit)
{
    private readonly int _width = Type switch
    {
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        UniformType.FloatMat4 => 16,
        _ => 1,
    };

    /// <summary>The program must be in use. What the value does not reach is set to zero.</summary>
    public void Set(in PropertyValue value)
    {
        GL gl = Gpu.Gl;
        int size = _width * Length;
        float* numbers = stackalloc float[Math.Max(size, 4)];
        if (value.Reference is float[] array)
            array.AsSpan(0, Math.Min(array.Length, size)).CopyTo(new Span<float>(numbers, size));
        else
            *(Vector4*)numbers = value.Vector;

        switch (Type)
        {
            case UniformType.Float:
                gl.Uniform1(Location, (uint)Length, numbers);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(Location, (uint)Length, numbers);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(Location, (uint)Length, numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(Location, (uint)Length, numbers);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(Location, (uint)Length, transpose: false, numbers);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(Location, (int)numbers[0]);
                break;
        }
    }

    public void Set(Texture texture)
    {
        Gpu.Gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        texture.OnGpu.Bind();
        Gpu.Gl.Uniform1(Location, TextureUnit);
    }
}
