namespace Engine;

/// <summary>How a sound is played when its identifier is asked for.</summary>
public sealed record SoundEvent
{
    public const float DefaultFadeOut = 0.05f;

    public Guid Id { get; init; }

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>The seconds that <see cref="StopMode.FadeOut"/> takes.</summary>
    public float FadeOut { get; init; } = DefaultFadeOut;

    /// <summary>Null for a sound that has no place in the world.</summary>
    public SoundRange? Range { get; init; }
}
