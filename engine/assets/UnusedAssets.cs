using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Frees the assets that nothing refers to any more, with their graphics memory. The garbage collector is the judge of
/// that, so a reference counts wherever it is held: in a component, a static field or a script. An asset whose bundle
/// is still loaded is made anew when it is next asked for.
/// </summary>
public sealed class UnusedAssets : IOperation
{
    private UnusedAssets()
    {
    }

    /// <summary>
    /// Whether the unused assets have been freed: false until the collection at the start of the next frame has run.
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs a full collection at the start of the next frame.</summary>
    public static UnusedAssets Unload()
    {
        var operation = new UnusedAssets();
        Loop.Post(operation.Run);
        return operation;
    }

    // Not inlined, so that no copy of a reference is left on the stack during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(IAssetKeeper Keeper, WeakReference Asset)> Loosen()
    {
        List<(IAssetKeeper, WeakReference)> loosened = [];
        IEnumerable<IAssetKeeper> entries = LoadedBundles.All.SelectMany(bundle => bundle.Entries);
        foreach (IAssetKeeper keeper in entries.Concat(Gpu.Objects))
        {
            if (keeper.Asset is not null)
                loosened.Add((keeper, new WeakReference(keeper.Asset)));
            keeper.Asset = null;
        }
        return loosened;
    }

    private void Run()
    {
        List<(IAssetKeeper Keeper, WeakReference Asset)> loosened = Loosen();
        GC.Collect();
        foreach ((IAssetKeeper keeper, WeakReference asset) in loosened)
        {
            keeper.Asset = (EngineObject?)asset.Target;
            if (keeper.Asset is null)
                keeper.OnAssetFreed();
        }
        IsDone = true;
    }
}
