namespace Engine;

/// <summary>
/// The 2D world: its gravity, and queries against the running flat colliders, which lie in the x-y plane and are
/// seen along z. It steps in every fixed step.
/// </summary>
public static class Physics2D
{
    private static PhysicsWorld2D? _world;

    static Physics2D()
    {
        Loop.RegisterFixedStep(static () => _world?.Step(Clock.FixedDelta));
        App.Stopped += static () => _world = null;
    }

    /// <summary>
    /// In units a second squared, pulling every dynamic body by its gravity scale; (0, -9.81) at start and after a
    /// restart. A new value pulls from the next fixed step on.
    /// </summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    internal static PhysicsWorld2D World => _world ??= new PhysicsWorld2D();

    /// <summary>
    /// The collider under a world point, among those whose layer has its bit in the mask, triggers included: the one
    /// nearest to a viewer looking along z, and of equals the one enabled last; nil when there is none.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1) => World.OverlapPoint(point, layerMask);
}
