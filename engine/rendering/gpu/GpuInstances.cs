using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine;

/// <summary>
/// The poses of an instanced batch: one buffer, refilled for each batch and pointed at from the bound mesh's vertex
/// array, one matrix per instance in the four slots after the mesh's own and its place in the batch in the next.
/// </summary>
internal sealed unsafe class GpuInstances : GpuObject
{
    private const uint FirstSlot = 5, PlaceSlot = FirstSlot + 4;

    private readonly uint _buffer = Gl.GenBuffer();

    /// <summary>One instance as the buffer holds it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Instance(in Matrix4x4 pose, int place)
    {
        public Matrix4x4 Pose = pose;

        /// <summary>Where the pose stands in the batch as it was given, which a draw may take out of order.</summary>
        public int Place = place;
    }

    public void Fill(ReadOnlySpan<Instance> instances)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        // New storage for every batch: writing into what an earlier draw of the frame still reads would wait for it.
        Gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(instances), GLEnum.StreamDraw);
    }

    /// <summary>The mesh whose vertex array the next draw uses must be bound; its instances start at this one.</summary>
    public void Point(int first)
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        nint start = first * sizeof(Instance);
        for (uint column = 0; column < 4; column++)
        {
            Gl.EnableVertexAttribArray(FirstSlot + column);
            Gl.VertexAttribPointer(
                FirstSlot + column, 4, GLEnum.Float, normalized: false, (uint)sizeof(Instance),
                (void*)(start + column * sizeof(Vector4)));
            Gl.VertexAttribDivisor(FirstSlot + column, 1);
        }
        Gl.EnableVertexAttribArray(PlaceSlot);
        Gl.VertexAttribIPointer(
            PlaceSlot, 1, GLEnum.Int, (uint)sizeof(Instance), (void*)(start + sizeof(Matrix4x4)));
        Gl.VertexAttribDivisor(PlaceSlot, 1);
    }

    /// <summary>Leaves the mesh's vertex array as a draw of single poses expects it.</summary>
    public static void Unpoint()
    {
        for (uint slot = FirstSlot; slot <= PlaceSlot; slot++)
            Gpu.Gl.DisableVertexAttribArray(slot);
    }

    protected override void DeleteHandles() => Gl.DeleteBuffer(_buffer);
}
