namespace Engine;

/// <summary>A state of an <see cref="Animator"/>: how long it lasts, whether it loops, the pose it moves.</summary>
[Saved]
public sealed class AnimatorState
{
    public string Name = "";

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length = 1;

    public bool Loop;

    /// <summary>Where a state that does not loop goes when its pass ends; empty: it holds its last pose.</summary>
    public string Next = "";

    /// <summary>Seconds of the blend into <see cref="Next"/>.</summary>
    public float NextDuration;

    /// <summary>Poses at times of the pass (0 to 1), in order. None: the state moves nothing.</summary>
    public List<AnimatorKey> Keys = [];

    /// <summary>Calls at times of the pass (0 to 1), made each time the pass goes by them.</summary>
    public List<AnimatorEvent> Events = [];
}

/// <summary>
/// A call by name at a time of its state's pass, on the components of the animator's object: to a method taking
/// one text, with <see cref="Argument"/>, or else to one taking nothing.
/// </summary>
[Saved]
public sealed class AnimatorEvent
{
    public float Time;

    public string Method = "";

    public string Argument = "";
}

/// <summary>The local pose of the animator's object at a time of its state's pass.</summary>
[Saved]
public sealed class AnimatorKey
{
    public float Time;

    public Vector3 Position;

    public Vector3 Euler;

    public Vector3 Scale = Vector3.One;
}

/// <summary>From <see cref="From"/> (any state when empty) to <see cref="To"/> while a parameter has a value.</summary>
[Saved]
public sealed class AnimatorTransition
{
    public string From = "";

    public string To = "";

    public string Parameter = "";

    public int Value;

    /// <summary>Seconds during which the animator is in the transition.</summary>
    public float Duration;
}

/// <summary>What an animator reports of the state it is in. All zero before it has been in one.</summary>
/// <param name="FullPathHash">
/// The hash of "Base Layer." and the state's name, as Animator.StringToHash gives it.
/// </param>
/// <param name="ShortNameHash">The hash of the state's own name, as Animator.StringToHash gives it.</param>
/// <param name="NormalizedTime">
/// Passes done: 2.5 is halfway through the third. It grows on after a last pass, falls below 0 when a negative speed
/// runs the state back past its start, and counts passes of 1 second for a state of no length.
/// </param>
/// <param name="Length">The length of one pass, in seconds at speed 1.</param>
public readonly record struct AnimatorStateInfo(
    int FullPathHash, int ShortNameHash, float NormalizedTime, float Length)
{
    /// <summary>
    /// Whether the state has this name alone, such as "Idle". The full path, "Base Layer.Idle", gives false.
    /// </summary>
    public bool IsName(string name) =>
        Animator.StringToHash(name) == ShortNameHash
        || Animator.StringToHash(Animator.LayerPrefix + name) == FullPathHash;
}
