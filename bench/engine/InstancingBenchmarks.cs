using Shader = Engine.Shader;

namespace Bench;

/// <summary>How the benchmark's cells are drawn.</summary>
public enum CellDrawing
{
    Instanced,
    OneByOne,

    /// <summary>The frame without the cells, which the other two subtract.</summary>
    None,
}

/// <summary>
/// 1,000 hexagonal cells of two types: drawn as one instanced batch per material they should take at most half the
/// time of the same cells drawn one by one, the time of a frame without them taken off both. The draw calls per frame
/// come from <see cref="InstancingCalls"/>.
/// </summary>
public class InstancingBenchmarks
{
    public const int Cells = 1000;

    private readonly List<Matrix4x4>[] _poses = [[], []];
    private readonly Material[] _materials = new Material[2];
    private TestHost _host = null!;
    private Mesh _hexagon = null!;

    [Params(CellDrawing.Instanced, CellDrawing.OneByOne, CellDrawing.None)]
    public CellDrawing Drawing { get; set; }

    [GlobalSetup]
    public void BuildCells()
    {
        _host = TestHost.WithGraphics(256, 256);
        var camera = new SceneObject("camera").AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.Transform.Position) = (true, 60, new(0, 0, -10));
        _hexagon = TestMeshes.Hexagon();
        for (int type = 0; type < 2; type++)
        {
            _materials[type] = new Material(Shader.Find(Shader.UnlitName)!)
            {
                Color = type == 0 ? Color.Green : Color.Blue,
                EnableInstancing = Drawing == CellDrawing.Instanced,
            };
        }
        for (int i = 0; i < Cells; i++)
        {
            (int x, int y) = (i % 40, i / 40);
            var place = new Vector3(3 * x - 60, -4 * y - (x % 2 == 1 ? 2 : 0) + 50, 0);
            _poses[(x + y) % 2].Add(Matrix4x4.CreateScale(1.5f, 1.73f, 1.5f) * Matrix4x4.CreateTranslation(place));
        }
        Frame();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame()
    {
        for (int type = 0; type < 2 && Drawing != CellDrawing.None; type++)
            MeshDrawing.DrawInstanced(_hexagon, 0, _materials[type], _poses[type], _poses[type].Count, null, 0);
        _host.Step();
        Gpu.Gl.Finish();
    }
}

/// <summary>The draw calls that a frame of the benchmark's cells takes, and what it allocates.</summary>
public sealed class InstancingCalls : IMeasurement
{
    public IEnumerable<string> Take()
    {
        foreach (CellDrawing drawing in (CellDrawing[])[CellDrawing.Instanced, CellDrawing.OneByOne])
        {
            var cells = new InstancingBenchmarks { Drawing = drawing };
            cells.BuildCells();
            long calls = Painter.DrawCallCount;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
                cells.Frame();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            calls = Painter.DrawCallCount - calls;
            cells.Stop();
            yield return $"{InstancingBenchmarks.Cells} cells of 2 materials, {drawing}: " +
                $"{calls / 100.0:F0} draw calls a frame, {bytes} bytes in 100 frames";
        }
    }
}
