using Silk.NET.OpenGL;
using Shader = Engine.Shader;

namespace Bench;

/// <summary>Mesh renderers that share a material should cost at most twice the bare GL calls, and no memory.</summary>
public class DrawingBenchmarks
{
    private const int Count = 1000;

    private readonly Matrix4x4[] _poses = new Matrix4x4[Count];
    private TestHost _host = null!;
    private Mesh _mesh = null!;
    private int _model;

    /// <summary>The picture is tiny, so that filling pixels does not hide what the calls cost.</summary>
    [GlobalSetup]
    public void BuildScene()
    {
        _host = TestHost.WithGraphics(64, 64);
        new SceneObject().AddComponent<Camera>();
        _mesh = Shapes.Quad();
        var material = new Material(Shader.Find(Shader.UnlitName)!);
        var random = new Random(1);
        for (int i = 0; i < Count; i++)
        {
            var renderer = new SceneObject().AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.SharedMaterial) = (_mesh, material);
            renderer.Transform.Position = new Vector3(random.Next(-25, 25), random.Next(-25, 25), random.Next(50, 100));
            _poses[i] = renderer.Transform.LocalToWorld;
        }
        // The bare calls go on with the program, the mesh and the state that this frame leaves bound.
        _host.Step();
        _model = material.Shader.Program(0, 0).Model;
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public unsafe void BareCalls()
    {
        GL gl = Gpu.Gl;
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        fixed (Matrix4x4* poses = _poses)
        {
            for (int i = 0; i < Count; i++)
            {
                gl.UniformMatrix4(_model, 1, transpose: false, (float*)(poses + i));
                gl.DrawElements(GLEnum.Triangles, (uint)_mesh.Indices.Length, GLEnum.UnsignedInt, null);
            }
        }
        gl.Finish();
    }

    [Benchmark]
    public void Renderers()
    {
        _host.Step();
        Gpu.Gl.Finish();
    }
}
