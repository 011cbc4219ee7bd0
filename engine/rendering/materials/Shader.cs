using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// A named set of GLSL passes with their render state and declared properties; docs/shaders.md gives the format.
/// It is compiled when first drawn with, once for each set of keywords.
/// </summary>
public sealed class Shader : Asset
{
    public const string UnlitName = "Engine/Unlit";
    public const string LitName = "Engine/Lit";
    public const string SpriteName = "Engine/Sprite";
    public const string ErrorName = "Engine/Error";

    /// <summary>Put after a texture property's name, names the vector of its scale (x, y) and offset (z, w).</summary>
    public const string PlacementSuffix = "_Placement";

    private static readonly ConcurrentDictionary<string, Shader> Loaded = new();

    private static readonly Lazy<Dictionary<string, ShaderSource>> Embedded = new(() => StockAssets.ShaderFiles
        .Select(file => new ShaderSource(StockAssets.Text(file), file))
        .ToDictionary(source => source.Name));

    private readonly Dictionary<int, GpuProgram> _programs = [];
    private (int Maximum, int First, int End) _chosen = (int.MinValue, 0, 0);

    static Shader() => App.Stopped += () =>
    {
        Loaded.Clear();
        Globals.Clear();
        GlobalMaximumLod = int.MaxValue;
    };

    /// <summary>
    /// The most detail that shaders may draw with. A shader's passes come in runs of one level of detail each; a
    /// renderer draws the first run in the file whose level is no higher than this, and nothing when none is. The
    /// highest integer, so that every run may draw, unless set; a restart of the scripts keeps what was set. A new
    /// value counts from the next draw.
    /// </summary>
    public static int GlobalMaximumLod { get; set; } = int.MaxValue;

    private Shader(ShaderSource source)
    {
        (Source, Name) = (source, source.Name);
        Loaded[Name] = this;
    }

    /// <summary>
    /// Values for the uniforms that a shader does not declare as properties and that no material sets.
    /// </summary>
    public static PropertySet Globals { get; } = new();

    /// <summary>How many passes it draws in; a blit names one by its index, from 0.</summary>
    public int PassCount => Source.Passes.Count;

    /// <summary>
    /// The queue that the shader's file names with its queue directive, 2000 (opaque) when it names none. A material
    /// draws in it until its own renderQueue is set; see Material.renderQueue for what the numbers mean.
    /// </summary>
    public int RenderQueue => Source.Queue;

    public IReadOnlyList<string> Keywords => Source.Keywords;

    internal static Shader Error => Find(ErrorName)!;

    internal ShaderSource Source { get; }

    /// <summary>Reads a shader and makes it known to <see cref="Find"/>. Any thread may call.</summary>
    /// <exception cref="FormatException">A directive is wrong; the message names the file and the line.</exception>
    public static Shader Parse(string text, string file) => new(new ShaderSource(text, file));

    /// <summary>
    /// The shader of that name, such as "Engine/Unlit", that was loaded last, else the engine's own of that name;
    /// nil when neither has it. The letter case must match.
    /// </summary>
    public static Shader? Find(string name) =>
        Loaded.GetValueOrDefault(name)
        ?? (Embedded.Value.TryGetValue(name, out var source) ? new Shader(source) : null);

    /// <summary>
    /// The number that stands for a property's name, the same for the life of the process; names that differ in
    /// case have different numbers, and any string, "" too, has one.
    /// </summary>
    public static int PropertyId(string name) => PropertyIds.Of(name);

    /// <summary>Whether a renderer that draws every pass draws this one, at the present maximum level of
    /// detail.</summary>
    public bool DrawsPass(int pass)
    {
        if (_chosen.Maximum != GlobalMaximumLod)
        {
            List<ShaderPass> passes = Source.Passes;
            int first = passes.FindIndex(candidate => candidate.Lod <= GlobalMaximumLod), end = first;
            while (first >= 0 && end < passes.Count && passes[end].Lod == passes[first].Lod)
                end++;
            _chosen = (GlobalMaximumLod, first, end);
        }
        return pass >= _chosen.First && pass < _chosen.End;
    }

    /// <summary>The index, from 0, of the first pass of that name, matching case; -1 when none has it.</summary>
    public int FindPass(string name) => Source.Passes.FindIndex(pass => pass.Name == name);

    /// <summary>
    /// Compiles every pass for a set of keywords now, so that the first draw with them does not stall.
    /// </summary>
    public void WarmUp(params IEnumerable<string> keywords)
    {
        for (int pass = 0; pass < PassCount && Gpu.IsAttached; pass++)
            Program(pass, VariantOf(keywords));
    }

    internal GpuProgram Program(int pass, int variant)
    {
        int key = pass << ShaderSource.MostKeywords + 1 | variant;
        return _programs.TryGetValue(key, out GpuProgram? program) && program.IsLive
            ? program
            : _programs[key] = new GpuProgram(Source, pass, variant);
    }

    /// <summary>One bit for each of its keywords that is among the given ones.</summary>
    internal int VariantOf(IEnumerable<string> keywords) =>
        keywords.Select(keyword => Source.Keywords.IndexOf(keyword)).Where(bit => bit >= 0)
            .Aggregate(0, (bits, bit) => bits | 1 << bit);

    protected override void Release()
    {
        Loaded.TryRemove(KeyValuePair.Create(Source.Name, this));
        foreach (GpuProgram program in _programs.Values)
            program.Delete();
    }
}
