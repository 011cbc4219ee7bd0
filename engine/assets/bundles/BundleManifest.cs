namespace Engine;

/// <summary>Which bundles each bundle refers to, by name. It never holds a cycle.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The address of the manifest within its bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    private readonly IReadOnlyDictionary<string, string[]> _direct;

    /// <exception cref="DependencyCycleException">A bundle needs itself, directly or through others.</exception>
    public BundleManifest(IReadOnlyDictionary<string, string[]> directDependencies)
    {
        _direct = directDependencies;
        RefuseCycles();
    }

    public IEnumerable<string> BundleNames => _direct.Keys;

    /// <summary>A new array; empty for a name that is not listed.</summary>
    public string[] GetDirectDependencies(string bundleName) => [.. Direct(bundleName)];

    /// <summary>The direct dependencies, then theirs, and so on, each once.</summary>
    public string[] GetAllDependencies(string bundleName)
    {
        HashSet<string> seen = [];
        List<string> all = [.. Direct(bundleName).Where(seen.Add)];
        for (int i = 0; i < all.Count; i++)
            all.AddRange(Direct(all[i]).Where(seen.Add));
        return [.. all];
    }

    private string[] Direct(string bundleName) => _direct.GetValueOrDefault(bundleName, []);

    // Depth first with a stack of its own: the depth is the file's to choose.
    private void RefuseCycles()
    {
        Dictionary<string, bool> isOnTrail = [];
        Stack<(string Name, int Next)> trail = [];
        foreach (string start in _direct.Keys.Where(name => isOnTrail.TryAdd(name, true)))
        {
            trail.Push((start, 0));
            while (trail.TryPop(out (string Name, int Next) step))
            {
                if (Direct(step.Name).ElementAtOrDefault(step.Next) is not { } needed)
                {
                    isOnTrail[step.Name] = false;
                    continue;
                }
                trail.Push((step.Name, step.Next + 1));
                if (isOnTrail.TryAdd(needed, true))
                    trail.Push((needed, 0));
                else if (isOnTrail[needed])
                    throw Cycle(trail.Reverse().Select(entry => entry.Name), needed);
            }
        }
    }

    private static DependencyCycleException Cycle(IEnumerable<string> trail, string repeated) =>
        new([.. trail.SkipWhile(name => name != repeated), repeated]);
}
