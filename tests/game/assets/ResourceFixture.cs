using Game.Framework;

namespace Game.Tests;

/// <summary>Add bundles to <see cref="Resources"/>, then <see cref="Start"/> the resource manager on them.</summary>
public abstract class ResourceFixture : IDisposable
{
    protected const string Atlas = "ui/icons.spriteatlas";
    protected const string Sheet = "ui/sheet.png";

    private TestLua? _lua;

    protected TestResources Resources { get; } = new();

    protected TestHost Host => Resources.Host;

    /// <summary>
    /// With the resource manager as <c>res</c>, and <c>note</c>, whose arguments <see cref="Notes"/> gives.
    /// </summary>
    protected TestLua Lua => _lua ??= StartLua();

    protected string Notes => Lua.Eval<string>("table.concat(notes, ', ')");

    public void Dispose()
    {
        _lua?.Dispose();
        Resources.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static byte[] Png(int size) => new Texture(size, size).EncodeToPng();

    protected void Start() => Resources.Start(() => _ = GameResMgr.Ins);

    /// <summary>What a restart does to the assets. The scene and the machine stay.</summary>
    protected void RestartResources()
    {
        GameResMgr.Ins!.UnInit();
        SortImageAtlasMgr.Ins!.UnInit();
        GameResMgr.Ins.Init();
        SortImageAtlasMgr.Ins.Init();
        Host.StepUntil(GameResMgr.Ins.IsInitFinished);
    }

    /// <summary>An atlas and an image, each with the sprites "left" and "right".</summary>
    protected void AddImages()
    {
        SpriteLayout[] halves =
            [new("left", new Rect(0, 0, 2, 4), default), new("right", new Rect(2, 0, 2, 4), default)];
        Resources.Add(Atlas, new BundleWriter().AddAtlas(Atlas, new TextureSettings(), (Png(4), halves)).ToArray());
        Resources.Add(Sheet, new BundleWriter().AddImage(Sheet, Png(4), new TextureSettings(), halves).ToArray());
    }

    protected void AwaitNotes(int count) => Host.StepUntil(() => Lua.Eval<int>("#notes") >= count);

    private static TestLua StartLua()
    {
        var lua = new TestLua();
        lua.Run("""
            res, notes = Game.Framework.GameResMgr.Ins, {}
            function note(...)
                local parts = {}
                for i = 1, select('#', ...) do
                    local value = select(i, ...)
                    parts[i] = type(value) == 'userdata' and value.name or tostring(value)
                end
                notes[#notes + 1] = table.concat(parts, ' ')
            end
            """);
        return lua;
    }
}
