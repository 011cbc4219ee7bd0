/*
 * Extracts the fenced code blocks from the Markdown guides and puts them to use, so that an
 * example which no longer works fails a test. Blocks yields each block with its file and line, and
 * the tests pick from it by language. JSON blocks that look like templates go through
 * TemplateCheck and a search for their assets; Lua blocks of the guides run one after another on
 * one sample shell. The README's template and script are instead packed together and played as a
 * small game. The first two tests collect their failures and assert at the end, so one run reports
 * every broken example.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Lua;
using Scripting;

namespace Game.Tests;

/// <summary>
/// What the README and the guides show a scripter works as shown: each template is one the packer takes and names
/// only assets that the sample has, and each piece of Lua runs on the sample's shell.
/// </summary>
public sealed partial class GuideExampleTests
{
    /// <summary>
    /// What the pieces of Lua take as given: the objects and values that a screen would have at hand, each made when a
    /// piece first names it.
    /// </summary>
    private const string StandIns = """
        local function object(name, ...)
            local made = Engine.SceneObject(name)
            for _, kind in ipairs({ ... }) do made:AddComponent(kind) end
            return made
        end
        local makers = {
            ship = function() return object('ship') end,
            icon = function() return object('Icon') end,
            lamp = function() return object('Lamp') end,
            planet = function() return object('Planet') end,
            panel = function() return object('Panel', Engine.Canvas, Engine.CanvasGroup) end,
            root = function() return object('Root', Engine.Canvas) end,
            buy = function() return object('Buy'):AddComponent(UIButton) end,
            t = function() return object('T').transform end,
            camera = function()
                return object('Camera', Engine.Camera, Game.QZCamera.BaseCamera3D, Game.QZCamera.BaseCamera2D,
                    Game.QZCamera.SpaceMapCamera3D, BaseCameraController)
            end,
            entity = function() return Pelma.Game.EntityBase.Create('ActorBase') end,
            bar = function() return { value = 0 } end,
            view = function() return { Tick = function() end, Done = function() end, Show = function() end } end,
            url = function() return 'http://127.0.0.1:9/none' end,
            descriptorSet = function() return DescriptorSet end,
        }
        return function()
            return setmetatable({}, { __index = function(env, name)
                local make = makers[name]
                if not make then return _G[name] end
                local made = make()
                rawset(env, name, made)
                return made
            end })
        end
        """;

    /// <summary>
    /// Sorted, so that blocks and failures come in the same order on every machine; subfolders of
    /// docs are not searched.
    /// </summary>
    private static readonly string[] Guides =
        [.. Directory.GetFiles(Repository.PathOf("docs"), "*.md").Order(), Repository.PathOf("README.md")];

    [Fact]
    public void Every_template_of_the_guides_is_one_the_packer_takes_with_assets_that_the_sample_has()
    {
        ComponentTypes.Register(typeof(LuaBinder).Assembly);
        ComponentTypes.Register(typeof(Core.DebugLogger).Assembly);
        var mistakes = new List<string>();
        foreach (var (file, line, json) in Blocks("json", "jsonc"))
        {
            // A block that starts with a quote, such as "Image": { }, is only the inside of a
            // components object and needs the wrapping to parse.
            string template = json.TrimStart().StartsWith('"') ? $$"""{ "components": { {{json}} } }""" : json;
            // Other JSON, such as a settings example, is passed over.
            if (!IsTemplate(template))
                continue;
            // A piece of a template names objects of the whole, which the guide leaves out.
            mistakes.AddRange(TemplateCheck.Run(template, $"{file}:{line}")
                .Where(mistake => template == json || !mistake.Contains("there is no object")));
            foreach (Match asset in AssetReference().Matches(template))
            {
                // What follows a '#' names something inside the asset, so "UI/a.png#b" is looked
                // up as "UI/a.png".
                string path = asset.Groups[1].Value.Split('#')[0];
                if (!Path.Exists(Repository.PathOf($"content/assets/{path}"))
                    && !Path.Exists(Repository.PathOf($"content/builtin/{path}")))
                    mistakes.Add($"{file}:{line}: the sample has no asset '{path}'");
            }
        }
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_piece_of_Lua_in_the_guides_runs_on_the_sample()
    {
        // The guides play a clip that a game would bring itself.
        byte[] tune = TestMedia.Encode("ogg", "-f lavfi -i sine=frequency=440:duration=1 -c:a libvorbis");
        // The tune goes in through the adding callback because the guides' pieces load it by this
        // path from the sample's own assets.
        using var sample = new TestSample(adding: boot => boot.Write("assets/Music/Title.ogg", tune));
        var lua = GameLuaMgr.Ins!.GetMainState()!;
        // Set as a real global, since the descriptorSet maker reads it from there.
        lua.SetGlobal("DescriptorSet", File.ReadAllBytes(Repository.PathOf("content/assets/Proto/Game.pb")));
        // StandIns is the body of a function that returns a factory. Calling the body here stores
        // the factory as a global, and each later call of it gives a fresh environment whose
        // objects are made on first use and then kept.
        lua.DoString($"StandIns = (function() {StandIns} end)()", "stand-ins");
        var failures = new List<string>();
        // The README's script is a whole program and has its own test below.
        foreach (var (file, line, code) in Blocks("lua").Where(block => block.File != "README.md"))
        {
            try
            {
                // Each piece runs in its own globals, which fall back on the real ones.
                lua.SetGlobal("Piece", code);
                // The leading '=' makes Lua use the chunk name as it stands, so an error begins
                // with the guide's file and line.
                lua.DoString($"""
                    local env = StandIns()
                    local run = assert(loadstring(Piece, '={file}:{line}'))
                    setfenv(run, env)()
                    """, "guide");
                // Two frames let callbacks and timers that the piece has set up run before the
                // next piece starts.
                sample.Host.Step(2);
            }
            catch (LuaException error)
            {
                // Caught for each piece, so the later ones still run.
                failures.Add(error.Error);
            }
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void The_first_screen_of_the_README_packs_runs_and_counts_its_hails()
    {
        // Assert.Single demands exactly one such block, so adding a second JSON or Lua block to
        // the README fails here.
        var (_, _, template) = Assert.Single(Blocks("json"), block => block.File == "README.md");
        var (_, _, script) = Assert.Single(Blocks("lua"), block => block.File == "README.md");
        using var boot = new TestBoot();
        boot.Write("assets/UI/Hello.prefab", template);
        boot.Write("lua/Main.lua", script);
        boot.Play().Host.Step(2);

        var hail = Scene.FindComponents<UIButton>().Single().Transform;
        boot.Host.Click(hail.Position.XY);
        boot.Host.StepSeconds(0.5f);
        boot.Host.Click(hail.Position.XY);
        boot.Host.StepSeconds(0.5f);

        // Two clicks must count as two hails, so the text proves that the script, the template and
        // the click handling work together.
        Assert.Equal("Hails sent: <b>2</b>", hail.GetComponentInChildren<TextGraphic>()!.Text);
        Assert.Empty(boot.Errors);
    }

    /// <summary>
    /// Reads the guides lazily and yields each fenced block in one of the languages, with the line
    /// on which its code starts.
    /// </summary>
    private static IEnumerable<(string File, int Line, string Code)> Blocks(params string[] languages)
    {
        foreach (string path in Guides)
        {
            string[] lines = File.ReadAllLines(path);
            string name = Path.GetRelativePath(Repository.PathOf(""), path);
            for (int i = 0; i < lines.Length; i++)
            {
                // The whole rest of the fence line must equal a language: "json" does not match
                // "jsonc", and an indented fence is not seen.
                if (!lines[i].StartsWith("```", StringComparison.Ordinal)
                    || !languages.Contains(lines[i][3..].Trim()))
                    continue;
                int start = i + 1;
                // Leaves i on the closing fence, which the outer loop then steps over. A block
                // without one runs to the end of the file.
                while (++i < lines.Length && !lines[i].StartsWith("```", StringComparison.Ordinal))
                {
                }
                yield return (name, start + 1, string.Join('\n', lines[start..i]));
            }
        }
    }

    private static bool IsTemplate(string json)
    {
        try
        {
            // Guide examples may hold comments and trailing commas, which plain JSON parsing would
            // reject.
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(json, options);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.EnumerateObject().Any(p => p.Name is "components" or "children");
        }
        catch (JsonException)
        {
            // Text that does not parse counts as no template and is skipped by the caller.
            return false;
        }
    }

    /// <summary>
    /// Matches an object whose sole property is "asset" and captures the path in group 1.
    /// </summary>
    [GeneratedRegex("""\{\s*"asset"\s*:\s*"([^"]+)"\s*\}""")]
    private static partial Regex AssetReference();
}
