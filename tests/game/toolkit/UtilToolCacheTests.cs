/*
 * Follows one UI material through a missing bundle, a load and a cache reset, using the asset's
 * reference count to tell a fresh load from a cached one.
 */
using Core.AssetLoader;
using Game.Framework;

namespace Game.Tests;

public sealed class UtilToolCacheTests
{
    [Fact]
    public void A_ui_material_is_loaded_once_and_again_after_a_failure_or_a_reset()
    {
        const string path = "shader/uigray.mat";
        using var host = new TestHost();
        using var lua = new TestLua();
        host.StepRoutinesUntil(GameResMgr.Ins!.IsInitFinished);
        // The bundle does not exist yet, and this failure must not be remembered.
        Assert.Null(UtilTool.GrayMaterial);

        host.Folder.Write("package/assets/android/" + path,
            new BundleWriter().AddMaterial(path, """{ "shader": "Engine/Unlit" }""").ToArray());
        Assert.Same(UtilTool.GrayMaterial, UtilTool.GrayMaterial);
        Assert.Equal(1, AssetCacheMgr.GetLoadedAsset(path)!.GetReference);

        lua.Run("UtilTool.ResetCacheData() assert(UtilTool.emptyColor.a == 0 and UtilTool.emptyColor.r == 1)");
        Assert.NotNull(UtilTool.GrayMaterial);
        // The reset forgets the material without giving back its reference, so loading again makes
        // two.
        Assert.Equal(2, AssetCacheMgr.GetLoadedAsset(path)!.GetReference);
    }
}
