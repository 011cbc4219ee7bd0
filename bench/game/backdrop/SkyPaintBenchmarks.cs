using Nebrix;

namespace Bench;

/// <summary>
/// What painting a sky box costs its authoring side: six nebula faces from three nebulae at the draft size, and two
/// random star populations on six faces at the medium size.
/// </summary>
public class SkyPaintBenchmarks
{
    private TestHost _host = null!;
    private SpaceBox _box = null!;

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        SharedRandom.Seed(11);
        var cosmos = new SceneObject().AddComponent<Cosmos>();
        _box = new SceneObject().AddComponent<SpaceBox>();
        foreach (Nebula.NebulaType type in (Nebula.NebulaType[])[Nebula.NebulaType.Cloudy, Nebula.NebulaType.Veined, Nebula.NebulaType.Veined])
        {
            var nebula = new Nebula(cosmos);
            nebula.CreateNebula(type);
            _box.nebula.Add(nebula);
        }
        _box.starfield = new Starfield();
        _box.starfield.Create(_box);
        NebulaFaces.Paint(_box);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void NebulaFacesAtDraft() => NebulaFaces.Paint(_box);

    [Benchmark]
    public void RandomStarfieldAtMedium() => _box.starfield!.RandomStarfield();
}
