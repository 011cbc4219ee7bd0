namespace Engine;

/// <summary>Where a cast met a collider, in the world, and how far from the cast's start.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Point">Where it was met, in world space.</param>
/// <param name="Distance">How far along the cast, in world units.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
