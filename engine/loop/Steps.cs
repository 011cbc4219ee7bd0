/*
 * Queues components for their start and keeps one list per kind of step, which the loop's phases
 * and the GUI drawing walk. Add picks the lists from the component's ComponentKind, and Remove
 * takes it out of them again. Each list writes a component's place into its Slots, so removal
 * needs no search. The fixed, frame and late passes drain the start queue first, so a waiting
 * component starts before those steps run.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One number for each StepList: the place in that list plus one, so the default 0 means not
/// listed.
/// </summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int _slot;
}

/// <summary>
/// Calls the start and step hooks. A component is listed only for the steps that its class overrides.
/// </summary>
internal static class Steps
{
    private static readonly Queue<Component> Unstarted = new();
    private static readonly StepList Fixed = new(0, static component => component.OnFixedStep());
    private static readonly StepList Frame = new(1, static component => component.OnFrameStep());
    private static readonly StepList Late = new(2, static component => component.OnLateStep());
    private static readonly StepList Gui = new(3, static component => component.OnGui());
    private static Action[] _fixedSystems = [];

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Add(Component component)
    {
        var kind = ComponentKind.Of(component.GetType());
        if (kind.HasFixedStep)
            Fixed.Add(component);
        if (kind.HasFrameStep)
            Frame.Add(component);
        if (kind.HasLateStep)
            Late.Add(component);
        if (kind.HasGuiStep)
            Gui.Add(component);
    }

    public static void Remove(Component component)
    {
        Fixed.Remove(component);
        Frame.Remove(component);
        Late.Remove(component);
        Gui.Remove(component);
    }

    public static void AddFixedSystem(Action system)
    {
        // The array is replaced, not changed, so a walk in RunFixedSteps goes on over the old one.
        lock (Unstarted)
            _fixedSystems = [.. _fixedSystems, system];
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out Component? component))
            component.Start();
    }

    public static void RunFixedSteps()
    {
        // Each turn uses 0.02 s: from zero, 0.05 s of scaled time gives two steps and leaves 0.01
        // s over. The call that returns false also restores the frame's own Clock.Delta.
        while (Clock.BeginFixedStep())
        {
            RunStarts();
            Fixed.Run();
            foreach (Action system in _fixedSystems)
                Guard.Run(system);
            Routines.ResumeAfterFixedStep();
        }
    }

    public static void RunFrameSteps()
    {
        RunStarts();
        Frame.Run();
    }

    public static void RunLateSteps()
    {
        RunStarts();
        Late.Run();
    }

    /// <summary>For the drawing of a frame, whose overlay the hooks draw on.</summary>
    public static void RunGuiSteps() => Gui.Run();

    /// <summary>Removal leaves a hole and additions go to the end, so hooks can do either during a walk.</summary>
    private sealed class StepList(int slot, Action<Component> step)
    {
        private readonly List<Component?> _components = [];
        private bool _hasHoles;

        public void Add(Component component)
        {
            _components.Add(component);
            component.Slots[slot] = _components.Count;
        }

        public void Remove(Component component)
        {
            // Covers a class without this step and a second removal alike, so Steps.Remove can ask
            // all the lists.
            if (component.Slots[slot] == 0)
                return;
            _components[component.Slots[slot] - 1] = null;
            component.Slots[slot] = 0;
            _hasHoles = true;
        }

        public void Run()
        {
            if (_hasHoles)
                CloseHoles();
            // A component added during the walk lies past this count and first steps in the next
            // run.
            for (int i = 0, count = _components.Count; i < count; i++)
            {
                if (_components[i] is { } component)
                    Guard.Run(step, component);
            }
        }

        private void CloseHoles()
        {
            _components.RemoveAll(static component => component is null);
            // Places shift once holes close: with A, a hole and C, C's slot goes from 3 to 2.
            for (int i = 0; i < _components.Count; i++)
                _components[i]!.Slots[slot] = i + 1;
            _hasHoles = false;
        }
    }
}
