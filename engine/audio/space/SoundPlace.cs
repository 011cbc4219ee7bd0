namespace Engine;

/// <summary>Where in the world something sounds or listens, and which way it is turned.</summary>
public readonly record struct SoundPlace(Vector3 Position, Quaternion Rotation)
{
    public static SoundPlace At(Vector3 position) => new(position, Quaternion.Identity);

    public static SoundPlace Of(Transform transform) => new(transform.Position, transform.Rotation);
}
