using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine;

/// <summary>
/// The poses of an instanced batch: one buffer, refilled for each batch and pointed at from the bound mesh's vertex
/// array, one matrix per instance in the four slots after the mesh's own.
/// </summary>
internal sealed unsafe class GpuInstances : GpuObject
{
    private const uint FirstSlot = 5;

    private readonly uint _buffer = Gl.GenBuffer();

    /// <summary>The mesh whose vertex array the next draw uses must be bound.</summary>
    public void Point(ReadOnlySpan<Matrix4x4> poses)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        // New storage for every batch: writing into what an earlier draw of the frame still reads would wait for it.
        Gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(poses), GLEnum.StreamDraw);
        for (uint column = 0; column < 4; column++)
        {
            Gl.EnableVertexAttribArray(FirstSlot + column);
            Gl.VertexAttribPointer(
                FirstSlot + column, 4, GLEnum.Float, normalized: false, (uint)sizeof(Matrix4x4),
                (void*)(column * sizeof(Vector4)));
            Gl.VertexAttribDivisor(FirstSlot + column, 1);
        }
    }

    /// <summary>Leaves the mesh's vertex array as a draw of single poses expects it.</summary>
    public static void Unpoint()
    {
        for (uint column = 0; column < 4; column++)
            Gpu.Gl.DisableVertexAttribArray(FirstSlot + column);
    }

    protected override void DeleteHandles() => Gl.DeleteBuffer(_buffer);
}
