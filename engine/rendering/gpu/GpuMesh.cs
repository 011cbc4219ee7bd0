using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine;

/// <summary>One buffer holds the attributes one after another, in the slots that Prelude.glsl gives them.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : GpuObject
{
    private const uint Position = 0, Normal = 1, Color = 2, Uv = 3, Uv2 = 4;

    private readonly uint _attributes = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    private int _version = -1;

    public uint Handle { get; } = Gl.GenVertexArray();

    public bool IsCurrent => _version == mesh.Version;

    public void Bind()
    {
        Gl.BindVertexArray(Handle);
        if (!IsCurrent)
            Upload();
        // These values are the context's, and a draw with the attribute present may spoil them.
        if (mesh.Colors.IsEmpty)
            Gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);
        if (mesh.Normals.IsEmpty)
            Gl.VertexAttrib3(Normal, 0f, 0f, -1f);
    }

    protected override void DeleteHandles()
    {
        Gl.DeleteVertexArray(Handle);
        Gl.DeleteBuffer(_attributes);
        Gl.DeleteBuffer(_indices);
    }

    private void Upload()
    {
        GLEnum usage = _version < 0 ? GLEnum.StaticDraw : GLEnum.DynamicDraw;
        _version = mesh.Version;
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        Gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, usage);

        int size = (mesh.VertexCount + mesh.Normals.Length) * sizeof(Vector3) + mesh.Colors.Length * sizeof(Color32)
            + (mesh.Uvs.Length + mesh.Uvs2.Length) * sizeof(Vector2);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _attributes);
        Gl.BufferData(GLEnum.ArrayBuffer, (nuint)size, null, usage);
        nint offset = Append(Position, mesh.Vertices, 3, GLEnum.Float, 0);
        offset = Append(Normal, mesh.Normals, 3, GLEnum.Float, offset);
        offset = Append(Color, mesh.Colors, 4, GLEnum.UnsignedByte, offset);
        nint afterUvs = Append(Uv, mesh.Uvs, 2, GLEnum.Float, offset);
        if (mesh.Uvs2.IsEmpty)
            Point(Uv2, !mesh.Uvs.IsEmpty, 2, GLEnum.Float, offset);
        else
            Append(Uv2, mesh.Uvs2, 2, GLEnum.Float, afterUvs);
    }

    private static nint Append<T>(uint slot, ReadOnlySpan<T> values, int components, GLEnum type, nint offset)
        where T : unmanaged
    {
        if (!values.IsEmpty)
            Gl.BufferSubData(GLEnum.ArrayBuffer, offset, MemoryMarshal.AsBytes(values));
        Point(slot, !values.IsEmpty, components, type, offset);
        return offset + values.Length * sizeof(T);
    }

    private static void Point(uint slot, bool present, int components, GLEnum type, nint offset)
    {
        if (present)
        {
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, components, type, normalized: type == GLEnum.UnsignedByte, 0, (void*)offset);
        }
        else
        {
            Gl.DisableVertexAttribArray(slot);
        }
    }
}
