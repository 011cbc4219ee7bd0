using Core.AssetLoader;
using Game.Framework;

namespace Game.Tests;

/// <summary>Loads, groups, cancels, failures, pooling and releases in random order over a small graph.</summary>
public sealed class RandomUseTests : ResourceFixture
{
    private static readonly Dictionary<string, string[]> Graph = new()
    {
        ["ship"] = ["hull", "gun"],
        ["tank"] = ["gun", "lost"],
        ["base"] = ["ship", "paint"],
        ["hull"] = ["paint"],
        ["gun"] = ["paint"],
        ["paint"] = [],
        ["rock"] = [],
        ["lost"] = ["hull", "rock"],
        ["broken"] = ["ship"],
    };

    private static readonly string[] Paths = [.. Graph.Keys];

    private readonly List<(string Path, SceneObject Template)> _inUse = [];
    private readonly List<AssetGroup> _groups = [];
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _preloaded = [];
    private Random _random = new();
    private int _unanswered;

    private static GameResMgr Manager => GameResMgr.Ins!;

    [Fact]
    public void What_is_in_use_stays_each_callback_comes_once_and_nothing_is_left_at_the_end()
    {
        foreach ((string path, string[] needs) in Graph)
            Resources.Add(path, TestBundles.Template(path), needs);
        File.Delete(Resources.FileOf("lost"));
        File.WriteAllText(Resources.FileOf("broken"), "nonsense");
        Start();
        Core.DebugLogger.Flags = default;

        for (int seed = 0; seed < 150; seed++)
        {
            _random = new Random(seed);
            LoadRequestMgr.SetMaxLoadingCount(_random.Next(1, 4));
            for (int step = 0; step < 40; step++)
            {
                Act();
                CheckUses();
            }
            Finish();
            Assert.Equal((seed, "", 0, ""), (seed, string.Join('\n', _faults), _unanswered, TestResources.Loaded));
        }
    }

    private static bool CanLoad(string path) => path is not ("lost" or "broken");

    private static IEnumerable<string> Tree(string path) => Graph[path].Where(CanLoad).SelectMany(Tree).Append(path);

    private static void DestroyParked(string path)
    {
        while (CachePoolMgr.PopPool(path) is { } body)
            CachePoolMgr.Recycle(path, body, hidden: true, needRecycle: false);
    }

    private void Act()
    {
        string path = Paths[_random.Next(Paths.Length)];
        Action[] actions =
        [
            () => Take(path, Manager.LoadPrefabSync(path)),
            () => Request(path),
            () => Request(path),
            StartGroup,
            () => TakeAny(_groups, group => group.Release()),
            () => _groups.ElementAtOrDefault(_random.Next(3))?.CancelLoadRequests(),
            () => TakeAny(_inUse, use => Manager.UnloadAsset(use.Path)),
            () => TakeAny(_inUse, use => Manager.UnloadAsset(use.Path)),
            () => TakeAny(_inUse, use => CachePoolMgr.Recycle(use.Path, use.Template.Copy(), true, true)),
            () => CachePoolMgr.PrepareGameObject(path, 2, _random.Next(3)),
            () => DestroyParked(path),
            TestResources.Sweep,
            Step,
            Step,
            Step,
        ];
        actions[_random.Next(actions.Length)]();
    }

    private void Step()
    {
        Thread.Yield();
        Host.Step();
    }

    private void TakeAny<T>(List<T> items, Action<T> use)
    {
        if (items.Count == 0)
            return;
        T item = items[_random.Next(items.Count)];
        items.Remove(item);
        use(item);
    }

    private void Take(string path, SceneObject? template)
    {
        Expect(template != null == CanLoad(path), $"{path} gave {template}");
        if (template != null)
            _inUse.Add((path, template));
    }

    private void Request(string path)
    {
        int calls = 0;
        _unanswered++;
        Manager.LoadPrefabAsync(path, (_, template) =>
        {
            Expect(++calls == 1, $"{path} was answered twice");
            _unanswered--;
            Take(path, template);
            MaybeActInside();
        }, _random.Next(3));
    }

    private void StartGroup()
    {
        string[] paths = _random.GetItems(Paths, _random.Next(8));
        List<string> unreported = [.. paths];
        int ends = 0;
        _preloaded.UnionWith(paths);
        _groups.Add(AssetGroup.TryLoad(paths, _random.Next(3), 0, (path, _) =>
        {
            Expect(unreported.Remove(path), $"{path} was reported twice");
            MaybeActInside();
        }, () => Expect(++ends == 1 && unreported.Count == 0, "a group ended early or twice")));
    }

    private void MaybeActInside()
    {
        if (_random.Next(5) == 0)
            Request(Paths[_random.Next(Paths.Length)]);
    }

    private void CheckUses()
    {
        foreach ((string path, SceneObject template) in _inUse)
            Expect(template.Exists() && Tree(path).All(AssetCacheMgr.HasExist), $"{path} lost something while in use");
    }

    private void Finish()
    {
        _groups.ForEach(group => group.Release());
        _groups.Clear();
        while (Paths.Any(LoadRequestMgr.IsInLoading))
            Step();
        CheckUses();

        _inUse.ForEach(use => Manager.UnloadAsset(use.Path));
        _inUse.Clear();
        Array.ForEach(Paths, DestroyParked);

        // What a group preloaded stays by design, until a use is taken and given back.
        foreach (string path in _preloaded.Where(AssetCacheMgr.HasExist))
        {
            Manager.LoadPrefabSync(path);
            Manager.UnloadAsset(path);
        }
        _preloaded.Clear();
        TestResources.Sweep();
        _faults.AddRange(Host.Console.Where(line => line.Kind == EntryKind.Exception).Select(line => line.Message));
        Host.Console.Clear();
    }

    private void Expect(bool condition, string fault)
    {
        if (!condition)
            _faults.Add(fault);
    }
}
