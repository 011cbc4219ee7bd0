namespace Engine;

/// <summary>
/// Frees the assets that nothing refers to any more. The garbage collector is the judge of that, so a reference counts
/// wherever it is held: in a component, a static field or a script. An asset whose bundle is still loaded is made
/// anew when it is next asked for.
/// </summary>
public sealed class UnusedAssets : IOperation
{
    private UnusedAssets()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>Runs a full collection at the start of the next frame.</summary>
    public static UnusedAssets Unload()
    {
        var operation = new UnusedAssets();
        Loop.Post(operation.Run);
        return operation;
    }

    private void Run()
    {
        List<(BundleEntry Entry, WeakReference Asset)> loosened = [];
        foreach (Bundle bundle in LoadedBundles.All)
        {
            foreach (BundleEntry entry in bundle.Entries)
            {
                if (entry.Loosen() is { } asset)
                    loosened.Add((entry, asset));
            }
        }

        GC.Collect();
        foreach ((BundleEntry entry, WeakReference asset) in loosened)
            entry.Asset = (EngineObject?)asset.Target;
        IsDone = true;
    }
}
