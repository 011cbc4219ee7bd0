/*
 * Plays 300 random runs of 40 steps against the resource manager, the pools and the entities, and
 * keeps a simple model of who holds what beside them. Act performs one operation and updates the
 * model, CheckUses compares the model with the cache after each step, and Finish gives everything
 * back, after which nothing may be loaded. Callbacks check that they come at most once, for the
 * right path and not after a restart. The managers live on from run to run, so a run that leaves
 * something behind also spoils the next.
 */
using Core.AssetLoader;
using Game.Framework;
using Pelma.Game;

namespace Game.Tests;

/// <summary>
/// Loads, groups, cancels, failures, pooling, entities, restarts and releases in random order over a small graph.
/// </summary>
public sealed class RandomUseTests : ResourceFixture
{
    private const string Shell = "Prefabs/BaseObjs/pref_EntityBase.prefab";
    private const string ScriptError = "a script's error";

    /// <summary>
    /// Each entry lists the direct needs of a path. "paint" is reached by several routes, for
    /// example from "base" directly and through ship, hull and gun, so a use count that is wrong on
    /// one route shows up on another. "lost" and "broken" cannot load, but "tank", which needs
    /// "lost", still can.
    /// </summary>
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

    /// <summary>
    /// One entry for each use taken and not given back. A path can be listed several times, and
    /// each entry owes one UnloadAsset.
    /// </summary>
    private readonly List<(string Path, SceneObject Template)> _inUse = [];
    private readonly List<AssetGroup> _groups = [];
    private readonly List<EntityBase> _entities = [];

    /// <summary>The bodies that each entity's present use has asked for and not yet been given.</summary>
    private readonly Dictionary<EntityBase, List<string>> _asked = [];

    /// <summary>
    /// Entities that were deleted, kept for DeleteAgain. The pool can hand one out again, so an
    /// entry may also be back in _entities.
    /// </summary>
    private readonly List<EntityBase> _handedBack = [];

    /// <summary>Bodies shown since before a restart, which took their assets along.</summary>
    private readonly HashSet<SceneObject> _stale = [];

    private readonly List<string> _faults = [];
    /// <summary>
    /// Paths whose bundles may stay loaded without any use, which Finish has to flush.
    /// </summary>
    private readonly HashSet<string> _preloaded = [];
    private Random _random = new();
    /// <summary>
    /// Requests still waiting for their callback; it has to be zero again when a run ends.
    /// </summary>
    private int _unanswered;

    /// <summary>Goes up with each restart, which abandons every load that is under way.</summary>
    private int _era;

    private static GameResMgr Manager => GameResMgr.Ins!;

    [Fact]
    public void What_is_in_use_stays_each_callback_comes_once_and_nothing_is_left_at_the_end()
    {
        foreach ((string path, string[] needs) in Graph)
            Resources.Add(path, TestBundles.Template(path), needs);
        Resources.Template(Shell, File.ReadAllText(Repository.PathOf("content/assets/" + Shell)));
        // Both paths were added like the others, so their loads fail because of the file, not
        // because the path is unknown.
        File.Delete(Resources.FileOf("lost"));
        File.WriteAllText(Resources.FileOf("broken"), "nonsense");
        Start();
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        Core.DebugLogger.Flags = default;

        for (int seed = 0; seed < 300; seed++)
        {
            // The seed fixes the choices but not the timing, since files are read and decoded on
            // other threads. A failing seed may therefore need several tries, or the runs before
            // it, to fail again.
            _random = new Random(seed);
            // The upper bound is exclusive, so one to three loads run at a time and requests often
            // have to queue.
            LoadRequestMgr.SetMaxLoadingCount(_random.Next(1, 4));
            for (int step = 0; step < 40; step++)
            {
                Act();
                CheckUses();
            }
            Finish();
            // Comparing everything in one tuple puts the seed, the faults and the leftovers into a
            // single failure message.
            Assert.Equal((seed, "", 0, ""), (seed, string.Join('\n', _faults), _unanswered, TestResources.Loaded));
        }
    }

    private static bool CanLoad(string path) => path is not ("lost" or "broken");

    /// <summary>
    /// Lists the bundles that must be present while the path is in use, needs first and possibly
    /// repeated. Needs that cannot load are dropped together with what lies below them:
    /// Tree("tank") gives paint, gun, tank, without the hull and rock that only "lost" asks for.
    /// </summary>
    private static IEnumerable<string> Tree(string path) => Graph[path].Where(CanLoad).SelectMany(Tree).Append(path);

    private void Act()
    {
        string path = Paths[_random.Next(Paths.Length)];
        // The index may be one past the end, which gives null. That covers an empty list and lets
        // some steps go by without an entity.
        EntityBase? entity = _entities.ElementAtOrDefault(_random.Next(_entities.Count + 1));
        // The list is built anew for each step because its actions capture the path and entity
        // just drawn. An action that is listed more often is more likely: Step has three of the 28
        // places. Recycling a copy moves its use from the model to the pool, so it needs no
        // UnloadAsset. Adding or reordering entries changes what each seed plays.
        Action[] actions =
        [
            () => Take(path, Manager.LoadPrefabSync(path)),
            () => Take(path, Manager.LoadAllAssetSync<SceneObject>(path, 0)?.FirstOrDefault()),
            () => Request(path),
            () => Request(path),
            () => Preload(path),
            StartGroup,
            () => TakeAny(_groups, group => group.Release()),
            () => _groups.ElementAtOrDefault(_random.Next(3))?.CancelLoadRequests(),
            () => _groups.ElementAtOrDefault(_random.Next(3))?.ClearLoadRequests(),
            () => TakeAny(_inUse, use => Manager.UnloadAsset(use.Path)),
            () => TakeAny(_inUse, use => Manager.UnloadAsset(use.Path)),
            () => GiveBackTooMuch(path),
            () => TakeAny(_inUse, use => CachePoolMgr.Recycle(use.Path, use.Template.Copy(), true, true)),
            () => CachePoolMgr.PrepareGameObject(path, 2, _random.Next(3)),
            () => DestroyParked(path),
            CreateEntity,
            () => Ask(entity, path, () => entity!.LoadBodyAsync(path, _random.Next(3))),
            () => Ask(entity, path, () => entity!.LoadBodyAsync(path, _random.Next(3))),
            () => Ask(entity, entity?.Path ?? path, () => entity!.LoadBodyAsync(entity.Path ?? path)),
            () => Ask(entity, path, () => entity!.LoadBody(path)),
            () => entity?.RemoveMainBody(_random.Next(2) == 0),
            () => TakeAny(_entities, DeleteEntity),
            DeleteAgain,
            () => CachePoolMgr.OnPoolTimer(),
            TestResources.Sweep,
            Step,
            Step,
            Step,
        ];
        actions[_random.Next(actions.Length)]();
        // With 12,000 steps in all, this comes to about 40 restarts over the whole test.
        if (_random.Next(300) == 0)
            Restart();
    }

    private void Step()
    {
        // Gives the reading and decoding threads a chance to finish something between two frames.
        Thread.Yield();
        Host.Step();
    }

    private void TakeAny<T>(List<T> items, Action<T> use)
    {
        if (items.Count == 0)
            return;
        T item = items[_random.Next(items.Count)];
        // The item leaves the model before it is used, so nothing that runs during the call can
        // pick it a second time.
        items.Remove(item);
        use(item);
    }

    private void Take(string path, SceneObject? template)
    {
        Expect(template != null == CanLoad(path), $"{path} gave {template}");
        if (template != null)
            _inUse.Add((path, template));
    }

    /// <summary>A script that gives back more uses than it took must not cost the next user its bundle.</summary>
    private void GiveBackTooMuch(string path)
    {
        // Only where no pooled or shown body has a use, which the surplus would take.
        int count = _inUse.Count(use => use.Path == path);
        // Example: with two uses in the model and two counted, three are given back. If a parked
        // body held a third, 2 would differ from 3 and the step is skipped.
        if (count == 0 || count != TestResources.UsesOf(path))
            return;
        _inUse.RemoveAll(use => use.Path == path);
        Manager.UnloadAsset(path, count + 1);
    }

    private void Request(string path)
    {
        int calls = 0, era = _era;
        // Counted before the call, because the answer may come before LoadPrefabAsync returns.
        _unanswered++;
        Manager.LoadPrefabAsync(path, (_, template) =>
        {
            // The bookkeeping comes before MaybeFail, since a throw would otherwise lose the use
            // that the callback has just received, and Finish would never give it back.
            Expect(++calls == 1, $"{path} was answered twice");
            Expect(era == _era, $"{path} was answered after a restart");
            _unanswered--;
            Take(path, template);
            MaybeActInside();
            MaybeFail();
        }, _random.Next(3));
    }

    /// <summary>Now and then a script's callback fails, which must not stop the loader's bookkeeping.</summary>
    private void MaybeFail()
    {
        if (_random.Next(8) == 0)
            throw new InvalidOperationException(ScriptError);
    }

    private void Preload(string path)
    {
        int calls = 0, era = _era;
        _unanswered++;
        _preloaded.Add(path);
        Manager.LoadOneBundleAsync(path, _random.Next(3), 0, (_, isLoaded) =>
        {
            // A preload takes no use, so nothing goes into _inUse; only the flag is compared with
            // what the path can do.
            Expect(++calls == 1 && era == _era && isLoaded == CanLoad(path), $"{path} was preloaded wrongly");
            _unanswered--;
        });
    }

    private void StartGroup()
    {
        string[] paths = _random.GetItems(Paths, _random.Next(8));
        // Paths are drawn with repeats, and each repeat expects its own report, so this is a list
        // and not a set.
        List<string> unreported = [.. paths];
        int ends = 0;
        _preloaded.UnionWith(paths);
        _groups.Add(AssetGroup.TryLoad(paths, _random.Next(3), 0, (path, _) =>
        {
            Expect(unreported.Remove(path), $"{path} was reported twice");
            MaybeActInside();
            // The end callback is checked for coming too early or twice, but not for coming at
            // all, since a group may be cancelled, cleared or cut off by a restart.
            MaybeFail();
        }, () => Expect(++ends == 1 && unreported.Count == 0, "a group ended early or twice")));
    }

    private void MaybeActInside()
    {
        // Starts a load from within a callback, while the loader is still busy answering. The
        // chance of one in five keeps such chains short.
        if (_random.Next(5) == 0)
            Request(Paths[_random.Next(Paths.Length)]);
    }

    private void CreateEntity()
    {
        EntityBase entity = EntityBase.Create("EntityBase")!;
        Expect(!_entities.Contains(entity), "an entity in use was handed out again");
        // The callback holds on to this very list. If the pool hands the same entity out again, a
        // body asked for in its former use is not in the new list and is reported.
        List<string> asked = _asked[entity] = [];
        entity.OnLoadBodyCallback = (path, body) =>
        {
            Expect(asked.Remove(path!.ToLowerInvariant()), $"{path} came to an entity that did not ask for it");
            Expect(body != null == CanLoad(path.ToLowerInvariant()), $"{path} came as {body}");
        };
        _entities.Add(entity);
    }

    private void Ask(EntityBase? entity, string path, Action load)
    {
        if (entity is null)
            return;
        // Noted before the load starts, because the body may be delivered before the call returns.
        _asked[entity].Add(path.ToLowerInvariant());
        load();
    }

    private void DeleteEntity(EntityBase entity)
    {
        // A deleted entity is owed nothing more, and with the list empty any body that still
        // arrives counts as a fault. Removing the entity from _entities is left to the caller,
        // since Finish calls this from ForEach, which does not allow the list to change.
        _asked[entity].Clear();
        entity.DeleteSelf();
        _handedBack.Add(entity);
    }

    /// <summary>A second hand-back, by a script that kept its reference, must not park the entity twice.</summary>
    private void DeleteAgain()
    {
        EntityBase? old = _handedBack.ElementAtOrDefault(_random.Next(_handedBack.Count + 1));
        // If the entity is in use again, this call would be a valid first hand-back of that use,
        // so it is skipped.
        if (old != null && !_entities.Contains(old))
            old.DeleteSelf();
    }

    /// <summary>What a restart does to the pools and the assets. Uses taken before it are void.</summary>
    private void Restart()
    {
        // Callbacks compare the era they were created in with this one, so any answer to an
        // earlier request now counts as a fault.
        _era++;
        // Entities outlive the restart with their bodies still shown, but those bodies no longer
        // own uses, and CheckUses must pass over them.
        _stale.UnionWith(_entities.Select(entity => entity.BodyObject).OfType<SceneObject>());
        CachePoolMgr.Destroy();
        RestartResources();
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        _inUse.Clear();
        _unanswered = 0;
        _groups.Clear();
        _preloaded.Clear();
        foreach (List<string> asked in _asked.Values)
            asked.Clear();
    }

    /// <summary>Takes every parked body out of the pool, destroying it together with its use.</summary>
    private void DestroyParked(string path)
    {
        while (CachePoolMgr.PopPool(path) is { } body)
        {
            Expect(Tree(path).All(AssetCacheMgr.HasExist), $"a parked {path} lost something");
            // With needRecycle false the body is destroyed instead of going back into the pool,
            // which is what lets the loop end.
            CachePoolMgr.Recycle(path, body, hidden: true, needRecycle: false);
        }
    }

    private void CheckUses()
    {
        // Holds one path for each holder the model knows, so that grouping gives the least number
        // of uses each path must have.
        List<string> owners = [];
        foreach ((string path, SceneObject template) in _inUse)
        {
            Expect(template.Exists() && Tree(path).All(AssetCacheMgr.HasExist), $"{path} lost something while in use");
            owners.Add(path);
        }

        foreach (EntityBase entity in _entities)
        {
            if (entity.BodyObject is not { } body || _stale.Contains(body))
                continue;
            string path = entity.Path!.ToLowerInvariant();
            Expect(body.Transform.Parent == entity.Transform, $"the body {path} left its entity");
            Expect(Tree(path).All(AssetCacheMgr.HasExist), $"the body {path} lost something while shown");
            owners.Add(path);
        }

        // Parked bodies own uses too, which are not counted here.
        foreach (IGrouping<string, string> owned in owners.GroupBy(path => path))
            Expect(TestResources.UsesOf(owned.Key) >= owned.Count(), $"{owned.Key} has fewer uses than owners");
    }

    private void Finish()
    {
        _groups.ForEach(group => group.Release());
        _groups.Clear();
        _entities.ForEach(DeleteEntity);
        _entities.Clear();
        _handedBack.Clear();
        // Bounded by the wall clock, since the reads and decodes run on other threads.
        Host.StepUntil(() => !Paths.Any(LoadRequestMgr.IsInLoading), patience: 10);
        CheckUses();
        Expect(_asked.Values.All(asked => asked.Count == 0), "an entity still waits for a body");

        // Only now, after the wait, is the list complete: requests answered while stepping have
        // added uses of their own.
        _inUse.ForEach(use => Manager.UnloadAsset(use.Path));
        _inUse.Clear();
        Array.ForEach(Paths, DestroyParked);

        // What a group preloaded stays by design, until a use is taken and given back.
        foreach (string path in _preloaded.Where(AssetCacheMgr.HasExist))
        {
            // Taking a use and giving it back brings the count to zero again, which releases the
            // bundle. The filter runs as the loop goes, so a path that an earlier round already
            // released is passed over.
            Manager.LoadPrefabSync(path);
            Manager.UnloadAsset(path);
        }
        _preloaded.Clear();

        // Parked entities are destroyed, and each gives back the use of the template it was copied from.
        CachePoolMgr.ForceRecycle("EntityBase");
        CachePoolMgr.SetDefaultPoolMax();
        Host.Step();
        TestResources.Sweep();
        // Exceptions thrown on purpose by MaybeFail are left out; any other one becomes a fault of
        // this run.
        _faults.AddRange(Host.Console.Where(line => line.Kind == EntryKind.Exception)
            .Select(line => line.Message).Where(message => !message.Contains(ScriptError, StringComparison.Ordinal)));
        Host.Console.Clear();
    }

    private void Expect(bool condition, string fault)
    {
        // Records the fault instead of throwing, because many checks run inside callbacks, where
        // an exception would land in the console like those of MaybeFail.
        if (!condition)
            _faults.Add(fault);
    }
}
