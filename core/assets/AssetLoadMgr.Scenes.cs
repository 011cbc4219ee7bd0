using System.Collections;
using System.Globalization;

namespace Core.AssetLoader;

public static partial class AssetLoadMgr
{
    /// <summary>
    /// Told a scene's name by <see cref="_OnSceneLoaded"/>, which the engine does not call by itself.
    /// </summary>
    public static Action<string>? onSceneLoaded;

    /// <summary>
    /// Replaces the scene with one whose bundle is loaded. Progress is in whole percents that rise by at most one a
    /// frame, up to 100.
    /// </summary>
    public static void LoadSceneAsync(string levelName, Action<float>? onProgress) =>
        CoroutineMgr.StartCoroutine(_CoLoadScene(levelName, onProgress));

    public static void _OnSceneLoaded(string scene) => onSceneLoaded?.Invoke(scene);

    private static IEnumerator _CoLoadScene(string levelName, Action<float>? onProgress)
    {
        float start = Clock.RealTime;
        var load = SceneLoad.Start(levelName);
        load.AllowActivation = false;

        int displayed = 0;
        while (!load.IsDone && load.Progress < SceneLoad.Ready)
        {
            if (displayed < (int)(load.Progress * 100))
                displayed++;
            onProgress?.Invoke(displayed);
            yield return null;
        }

        load.AllowActivation = true;
        while (displayed < 100)
        {
            displayed++;
            onProgress?.Invoke(displayed);
            yield return null;
        }

        EngineConsole.Info(
            string.Create(CultureInfo.InvariantCulture, $"load {levelName} scene use time {Clock.RealTime - start}"));
    }
}
