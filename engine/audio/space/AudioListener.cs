namespace Engine;

/// <summary>The player's ears. The one enabled last counts; without any, the main camera listens.</summary>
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
