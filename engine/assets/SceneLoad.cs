namespace Engine;

/// <summary>
/// Replaces the scene with one from a loaded bundle or from the built-in resources, named by its file's name without
/// the extension or by its asset path. The tree is built in one frame and goes live in a later one.
/// </summary>
public sealed class SceneLoad : IOperation
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly string _name;
    private SceneObject? _tree;

    private SceneLoad(string name) => _name = name;

    /// <summary>While false, the load stops at <see cref="Ready"/> and the present scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Also true after a failure, which is logged and leaves the present scene as it was.</summary>
    public bool IsDone => Progress == 1;

    public static SceneLoad Start(string name)
    {
        var load = new SceneLoad(name);
        Loop.Post(load.Step);
        return load;
    }

    /// <summary>
    /// Loads the scene before returning. False, with an error line, when it is missing or unreadable.
    /// </summary>
    public static bool Now(string name)
    {
        if (Build(name) is not { } tree)
            return false;
        Activate(tree);
        return true;
    }

    private void Step()
    {
        if (_tree is null)
        {
            _tree = Build(_name);
            Progress = _tree is null ? 1 : Ready;
        }
        else if (AllowActivation)
        {
            Progress = 1;
            Activate(_tree);
        }

        if (!IsDone)
            Loop.Post(Step);
    }

    private static void Activate(SceneObject tree)
    {
        Scene.Load(tree);
        tree.DestroyNow();
    }

    private static SceneObject? Build(string name)
    {
        try
        {
            if (LoadedBundles.FindScene(name) is { } scene)
                return scene.Build();
            EngineConsole.Error($"The scene '{name}' is neither in a loaded bundle nor built in.");
        }
        catch (TemplateException error)
        {
            EngineConsole.Error(error.Message);
        }
        return null;
    }
}
