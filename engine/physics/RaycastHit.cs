namespace Engine;

/// <summary>Where a cast met a collider, in the world, and how far from the cast's start.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
