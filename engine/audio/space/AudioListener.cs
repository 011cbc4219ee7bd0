namespace Engine;

/// <summary>
/// The player's ears, where its object is. Of those that run, the one enabled last counts, and when it stops the one
/// before it; without any, the main camera listens, and without that, the world's origin.
/// </summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    internal static SoundPlace Place =>
        (Running is [.., var last] ? last.Transform : Camera.Main?.Transform) is { } ears
            ? SoundPlace.Of(ears)
            : SoundPlace.At(Vector3.Zero);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
