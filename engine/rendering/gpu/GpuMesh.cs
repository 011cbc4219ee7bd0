/*
 * Keeps a mesh's vertices and indices in GL buffers behind one vertex array, and brings them up to
 * date when the mesh is bound for drawing. Bind compares the version last uploaded with the mesh's
 * own: a difference sends everything through Upload, while an edited range alone goes through
 * UploadEdited. Both walk the attributes in the same order, since that order alone fixes where
 * each one lies in the buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine;

/// <summary>One buffer holds the attributes one after another, in the slots that Prelude.glsl gives them.</summary>
internal sealed unsafe class GpuMesh : GpuObject
{
    private const uint Position = 0, Normal = 1, Color = 2, Uv = 3, Uv2 = 4;

    private readonly uint _attributes = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    /// <summary>
    /// -1 until the first Upload, which also tells that upload to choose StaticDraw; later ones
    /// choose DynamicDraw.
    /// </summary>
    private int _version = -1;

    public GpuMesh(Mesh mesh) => Asset = mesh;

    public uint Handle { get; } = Gl.GenVertexArray();

    public bool IsCurrent => _version == Mesh.Version && Mesh.Edited.End == 0;

    private Mesh Mesh => (Mesh)Asset!;

    public void Bind()
    {
        Gl.BindVertexArray(Handle);
        if (_version != Mesh.Version)
            Upload();
        else if (Mesh.Edited.End > 0)
            UploadEdited();
        // Either path has sent the edits by now; left set, the range would be sent again at each
        // Bind.
        Mesh.Edited = default;
        // These values are the context's, and a draw with the attribute present may spoil them.
        if (Mesh.Colors.IsEmpty)
            Gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);
        if (Mesh.Normals.IsEmpty)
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
        _version = Mesh.Version;
        // The element buffer binding is stored in the bound vertex array, so Bind must bind Handle
        // first.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        Gl.BufferData(GLEnum.ElementArrayBuffer, Mesh.Indices, usage);

        // Four vertices with normals and one set of uvs take (4 + 4) * 12 + 4 * 8 = 128 bytes.
        int size = (Mesh.VertexCount + Mesh.Normals.Length) * sizeof(Vector3) + Mesh.Colors.Length * sizeof(Color32)
            + (Mesh.Uvs.Length + Mesh.Uvs2.Length) * sizeof(Vector2);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _attributes);
        Gl.BufferData(GLEnum.ArrayBuffer, (nuint)size, null, usage);
        nint offset = Append(Position, Mesh.Vertices, 3, GLEnum.Float, 0);
        offset = Append(Normal, Mesh.Normals, 3, GLEnum.Float, offset);
        offset = Append(Color, Mesh.Colors, 4, GLEnum.UnsignedByte, offset);
        nint afterUvs = Append(Uv, Mesh.Uvs, 2, GLEnum.Float, offset);
        // Without second uvs the slot reads the first ones, which start at offset, not afterUvs.
        if (Mesh.Uvs2.IsEmpty)
            Point(Uv2, !Mesh.Uvs.IsEmpty, 2, GLEnum.Float, offset);
        else
            Append(Uv2, Mesh.Uvs2, 2, GLEnum.Float, afterUvs);
    }

    private void UploadEdited()
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _attributes);
        // The innermost call runs first, so the offsets grow in Upload's order. They match the
        // buffer only while the array lengths are those of the last Upload.
        Patch(Mesh.Uvs2, Patch(Mesh.Uvs, Patch(Mesh.Colors, Patch(Mesh.Normals, Patch(Mesh.Vertices, 0)))));
    }

    private nint Patch<T>(ReadOnlySpan<T> values, nint offset) where T : unmanaged
    {
        (int start, int end) = Mesh.Edited;
        // For an edited range of 2 to 5, positions write 36 bytes from byte 24.
        if (!values.IsEmpty)
            Gl.BufferSubData(GLEnum.ArrayBuffer, offset + start * sizeof(T), MemoryMarshal.AsBytes(values[start..end]));
        return offset + values.Length * sizeof(T);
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
            // Stride 0 means tightly packed; colour bytes are normalized, so 255 reaches the
            // shader as 1.
            Gl.VertexAttribPointer(slot, components, type, normalized: type == GLEnum.UnsignedByte, 0, (void*)offset);
        }
        else
        {
            Gl.DisableVertexAttribArray(slot);
        }
    }
}
