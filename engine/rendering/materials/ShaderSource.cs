using System.Globalization;
using System.Text;

namespace Engine;

internal enum ShaderStage
{
    /// <summary>
    /// Must stay first: _stage starts at the zero value, so lines above any stage directive go to
    /// both stages.
    /// </summary>
    Both,
    Vertex,
    Fragment,
}

/// <param name="Lod">The level of detail of the run of passes it belongs to; see
/// <see cref="Shader.GlobalMaximumLod"/>.</param>
internal sealed record ShaderPass(string Name, RenderState State, int Lod = 0);

/// <summary>A shader file taken apart: what its directives declare, and the GLSL of each stage of each pass.</summary>
internal sealed class ShaderSource
{
    /// <summary>
    /// Keywords take bits 0 to 15 of a variant and Instanced bit 16; Shader.Program packs the pass
    /// from bit 17 up, so the three depend on each other.
    /// </summary>
    public const int MostKeywords = 16;

    /// <summary>Added to a variant, compiles it for batches that carry their poses per instance.</summary>
    public const int Instanced = 1 << MostKeywords;

    /// <summary>
    /// Equals Passes.Count - 1 while no pass is declared, which is how lines above the first pass
    /// come to be tagged for every pass.
    /// </summary>
    private const int AllPasses = -1;

    /// <summary>
    /// Holds one entry per line of the file, directives included; error messages and GLSL line
    /// numbers both rely on that.
    /// </summary>
    private readonly List<(int Pass, ShaderStage Stage, string Code)> _lines = [];
    /// <summary>
    /// The state set above the first pass, copied into each pass as it is added. Unset, it is the
    /// first member of each enum: blend off, cull back, depth on.
    /// </summary>
    private RenderState _sharedState;
    private ShaderStage _stage;
    private string? _mainTexture;
    private string? _mainColor;
    private int _lod;

    public ShaderSource(string text, string file)
    {
        File = file;
        try
        {
            foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
            {
                // The comment is cut off only to read directives; other lines are kept whole.
                string[] words = line.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                string code = words is ["#pragma", .. var directive] ? Declare(directive) : line;
                // Stored after Declare has run, so a pass or stage directive's own line already
                // belongs to what it opens.
                _lines.Add((Passes.Count - 1, _stage, code));
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // The failing line is not stored yet, hence the + 1.
            throw new FormatException($"{file}, line {_lines.Count + 1}: {exception.Message}");
        }

        if (Name == "")
            throw new FormatException($"{file}: '#pragma shader NAME' is missing.");
        // The lines of a file without a pass directive are tagged AllPasses, so this one unnamed
        // pass gets them all.
        if (Passes.Count == 0)
            Passes.Add(new ShaderPass("", _sharedState, _lod));
        MainTexture = PropertyIds.Of(_mainTexture ?? "_MainTex");
        MainPlacement = PropertyIds.PlacementOf(MainTexture);
        MainColor = PropertyIds.Of(_mainColor ?? "_Color");
    }

    public string File { get; }
    public string Name { get; private set; } = "";
    public int Queue { get; private set; } = RenderQueues.Opaque;
    public List<string> Keywords { get; } = [];
    public List<ShaderPass> Passes { get; } = [];

    /// <summary>
    /// The declared properties. A texture's entry holds the <see cref="PlainTexture"/> that stands in.
    /// </summary>
    public PropertySet Defaults { get; } = new();

    public int MainTexture { get; }
    public int MainPlacement { get; }
    public int MainColor { get; }

    /// <summary>The whole text of one stage. The file's lines keep their numbers, as source string 0.</summary>
    public string Glsl(int pass, ShaderStage stage, int variant)
    {
        var text = new StringBuilder("#version 330 core\n");
        text.AppendLine(stage == ShaderStage.Vertex ? "#define VERTEX" : "#define FRAGMENT");
        // Without a declared texture there is no placement uniform to name, so a constant of scale
        // 1 and offset 0 is used.
        text.Append("#define MAIN_PLACEMENT ")
            .AppendLine(_mainTexture is null ? "vec4(1, 1, 0, 0)" : _mainTexture + Shader.PlacementSuffix);
        // Bit n stands for Keywords[n], as in Shader.VariantOf: with keywords A, B, C, variant 5
        // defines A and C.
        foreach (string keyword in Keywords.Where((_, bit) => (variant >> bit & 1) != 0))
            text.Append("#define ").AppendLine(keyword);
        if ((variant & Instanced) != 0)
            text.AppendLine("#define INSTANCING");
        // The prelude is numbered as source string 1, so compile messages tell its lines from the
        // file's.
        text.AppendLine("#line 1 1").AppendLine(StockAssets.Text("Prelude.glsl")).AppendLine("#line 1 0");

        bool hasOwnStage = false;
        foreach ((int linePass, ShaderStage lineStage, string code) in _lines)
        {
            bool belongs = (linePass == AllPasses || linePass == pass)
                && (lineStage == ShaderStage.Both || lineStage == stage);
            // The stage directive's own line counts too, so even an empty vertex part suppresses
            // the default main below. Code meant for both stages does not count.
            hasOwnStage |= belongs && lineStage == stage;
            // A skipped line leaves a blank one, or the numbers of those after it would shift.
            text.AppendLine(belongs ? code : "");
        }
        if (stage == ShaderStage.Vertex && !hasOwnStage)
            text.AppendLine("void main() { placeVertex(aPosition, MAIN_PLACEMENT); }");
        return text.ToString();
    }

    private RenderState State
    {
        // Before the first pass this is the shared state, afterwards the newest pass's own, so a
        // later blend, cull or depth leaves other passes alone.
        get => Passes.Count == 0 ? _sharedState : Passes[^1].State;
        set
        {
            if (Passes.Count == 0)
                _sharedState = value;
            else
                Passes[^1] = Passes[^1] with { State = value };
        }
    }

    /// <summary>Takes in a directive and returns the GLSL that stands in its line.</summary>
    private string Declare(string[] words)
    {
        switch (words)
        {
            case ["shader", _, ..]:
                // The line was split at blanks, so a quoted name with spaces is joined again; a
                // run of blanks becomes one space.
                Name = string.Join(' ', words[1..]).Trim('"');
                break;
            case ["queue", var queue]:
                Queue = ReadQueue(queue);
                break;
            case ["keywords", .. var keywords]:
                Keywords.AddRange(keywords);
                if (Keywords.Count > MostKeywords)
                    throw new FormatException($"a shader has at most {MostKeywords} keywords");
                break;
            case ["pass", .. { Length: <= 1 } name]:
                Passes.Add(new ShaderPass(name.FirstOrDefault(""), _sharedState, _lod));
                _stage = ShaderStage.Both;
                break;
            case ["lod", var lod]:
                // Counts for passes added after it, so it must stand above their pass directives.
                // Signs are refused.
                _lod = int.Parse(lod, NumberStyles.None, CultureInfo.InvariantCulture);
                break;
            case ["vertex" or "fragment"]:
                _stage = Choice<ShaderStage>(words[0]);
                break;
            case ["blend", var mode]:
                State = State with { Blend = Choice<BlendMode>(mode) };
                break;
            case ["cull", var mode]:
                State = State with { Cull = Choice<CullMode>(mode) };
                break;
            case ["depth", var mode]:
                State = State with { Depth = Choice<DepthMode>(mode) };
                break;
            default:
                return DeclareProperty(words);
        }
        return "";
    }

    private string DeclareProperty(string[] words)
    {
        switch (words)
        {
            case ["float", var name, var value]:
                Defaults.SetFloat(name, Number(value));
                return $"uniform float {name};";
            case ["color" or "vector", var name, var x, var y, var z, var w]:
                // The first color property becomes the main one; a vector never does.
                _mainColor ??= words[0] == "color" ? name : null;
                Defaults.SetVector(name, new Vector4(Number(x), Number(y), Number(z), Number(w)));
                return $"uniform vec4 {name};";
            case ["texture", var name, var standIn]:
                _mainTexture ??= name;
                Defaults.Set(PropertyIds.Of(name), new PropertyValue(default, Choice<PlainTexture>(standIn)));
                Defaults.SetVector(name + Shader.PlacementSuffix, new Vector4(1, 1, 0, 0));
                return $"uniform sampler2D {name}; uniform vec4 {name}{Shader.PlacementSuffix};";
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is no directive, or has the wrong arguments");
        }
    }

    /// <summary>
    /// Numbers are clamped, so 9000 becomes 5000 and -5 becomes 0.
    /// </summary>
    private static int ReadQueue(string word) => word switch
    {
        "background" => RenderQueues.Background,
        "opaque" => RenderQueues.Opaque,
        "transparent" => RenderQueues.Transparent,
        "overlay" => RenderQueues.Overlay,
        _ => Math.Clamp(int.Parse(word, CultureInfo.InvariantCulture), 0, RenderQueues.Last),
    };

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Enum.TryParse also accepts numbers, so the letter check makes "1" an error rather than a
    /// member. The word is never empty, because the split drops empty entries.
    /// </summary>
    private static T Choice<T>(string word) where T : struct, Enum =>
        char.IsLetter(word[0]) && Enum.TryParse(word, ignoreCase: true, out T choice)
            ? choice
            : throw new FormatException($"expected one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");
}

/// <summary>What a texture property shows while it has no texture.</summary>
internal enum PlainTexture
{
    White,
    Black,
    Gray,
    Clear,
}
