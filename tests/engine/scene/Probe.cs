/*
 * Records the hooks of a component in one static journal so that tests can compare their order as
 * text. Each hook goes through Note, which writes the entry and then runs the reaction registered
 * under the same text, if there is one. Tests create probes with Add and read and empty the
 * journal with Take.
 */
namespace Engine.Tests;

/// <summary>Writes its hooks into a shared journal as "name.hook", and lets a test act inside them.</summary>
public class Probe : Component
{
    /// <summary>
    /// Stopping the app drops the reactions, so they do not reach the next test. The journal is
    /// kept and has to be emptied with Take.
    /// </summary>
    static Probe() => App.Stopped += () => Reactions.Clear();

    public static List<string> Journal { get; } = [];

    /// <summary>By journal entry.</summary>
    public static Dictionary<string, Action<Probe>> Reactions { get; } = [];

    public static Probe Add(string name, Component? parent = null)
    {
        var owner = new SceneObject(name);
        // The parent is set before the component is added, so a probe below an inactive object
        // does not wake. Without a parent the object becomes a root.
        owner.Transform.SetParent(parent?.Transform);
        return owner.AddComponent<Probe>();
    }

    /// <summary>The entries since the last call, but for the fixed steps.</summary>
    public static string Take()
    {
        string entries = string.Join(' ', Journal.Where(entry => !entry.EndsWith(".fixed")));
        Journal.Clear();
        return entries;
    }

    protected override void OnWake() => Note("wake");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected internal override void OnFixedStep() => Note("fixed");
    protected internal override void OnFrameStep() => Note("frame");
    protected internal override void OnLateStep() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected internal override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // The entry comes first, so entries made by the reaction follow it, and a reaction that
        // throws still leaves its hook recorded.
        Journal.Add($"{Name}.{hook}");
        Reactions.GetValueOrDefault($"{Name}.{hook}")?.Invoke(this);
    }
}
