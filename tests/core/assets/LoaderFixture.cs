using Core.AssetLoader;

namespace Core.Tests;

public abstract class LoaderFixture : IDisposable
{
    protected TestResources Resources { get; } = new();

    protected TestHost Host => Resources.Host;

    /// <summary>What the callbacks were told, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static string Loaded => TestResources.Loaded;

    public void Dispose()
    {
        Resources.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TextAsset? Load(string path) => AssetLoadMgr.LoadAssetSync<TextAsset>(path, 0);

    protected static void GiveBack(string path, int count = 1) => AssetCacheMgr.UnloadAsset(path, force: false, count);

    protected void Request(string path, int priority = 0) => AssetLoadMgr.LoadAssetAsync<TextAsset>(
        path, (name, asset) => Heard.Add(asset?.Text ?? "no " + name), priority, 0);

    protected AssetGroup Group(params string[] paths) =>
        AssetGroup.TryLoad(paths, 0, 0, (path, ok) => Heard.Add($"{path} {ok}"), () => Heard.Add("all"));

    protected void AwaitAnswers(int count) => Host.StepUntil(() => Heard.Count >= count);

    protected TextAsset? LoadBy(bool isAsync, string path)
    {
        if (!isAsync)
            return Load(path);

        List<TextAsset?> answers = [];
        AssetLoadMgr.LoadAssetAsync<TextAsset>(path, (_, asset) => answers.Add(asset), 0, 0);
        Host.StepUntil(() => answers.Count > 0);
        return answers.Single();
    }
}
