namespace Engine;

/// <summary>There is no stereo display, so every eye sees what <see cref="Mono"/> does.</summary>
public enum StereoEye
{
    Left,
    Right,
    Mono,
}
