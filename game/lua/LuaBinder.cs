using Scripting;
using Scripting.Generated;

namespace Game.Lua;

/// <summary>Joins a machine to the engine and the game.</summary>
public static class LuaBinder
{
    static LuaBinder() => EngineConsole.ScriptErrorText = static error => (error as LuaException)?.Message;

    /// <summary>Defines <c>Looper</c> and <c>Routine</c>.</summary>
    public const string SupportScript = "StellvaneSupport.lua";

    /// <summary>Everything that is declared in the folder "bindings".</summary>
    public static IReadOnlyList<LuaClass> Classes => Bindings.Classes;

    /// <summary>The scripters' reference: the annotations of each class, and of what the machine itself adds.</summary>
    public static IEnumerable<(string Name, string Text)> ReferencePages =>
        Classes.Select(c => (c.Name, c.Reference!()))
            .Prepend(("Routine", Resource("Routine.lua")))
            .Prepend(("Looper", Resource("Looper.lua")))
            .Prepend(("GameApp", Resource("GameApp.lua")))
            .Prepend(("_builtins", LuaState.Annotations));

    /// <summary>
    /// Builds a machine on another thread and throws it away. The first one of a process spends most of its time on
    /// loading and compiling the bindings, which no frame should have to wait for.
    /// </summary>
    public static Task WarmUp() => Task.Run(static () =>
    {
        using var state = new LuaState();
        foreach (var library in LuaLibrary.All)
            state.Open(library);
        Bind(state);
        Start(state);
    });

    /// <summary>
    /// Registers every binding, and connects the machine to the engine's console. No script runs yet.
    /// </summary>
    public static void Bind(LuaState state)
    {
        state.Print = Core.DebugLogger.Print;
        state.Warn = EngineConsole.Warning;
        state.IsDestroyed = static target => target is EngineObject { IsDestroyed: true };
        state.Register(Classes);
    }

    /// <summary>
    /// Runs the support script, which comes before the game's own. The loader's copy wins, so that an update can
    /// replace it; otherwise the one built into the program serves.
    /// </summary>
    public static void Start(LuaState state)
    {
        if (state.Loader.Contains(SupportScript))
        {
            state.DoFile(SupportScript);
            return;
        }

        state.DoString(Resource(SupportScript), SupportScript);
    }

    private static string Resource(string name)
    {
        using var reader = new StreamReader(typeof(LuaBinder).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
