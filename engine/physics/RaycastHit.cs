namespace Engine;

/// <summary>Where a cast met a collider, in the world, and how far from the cast's start.</summary>
/// <param name="Collider">The collider that was met; nil in the hit of a cast that met nothing.</param>
/// <param name="Point">Where it was met, in world space; (0, 0, 0) when nothing was.</param>
/// <param name="Distance">How far along the cast from its start, in world units; 0 when nothing was met.</param>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, float Distance);
