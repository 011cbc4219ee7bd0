namespace Engine;

/// <summary>How a sound stops: fading out, or at once.</summary>
public enum StopMode
{
    /// <summary>Over the time that its event gives.</summary>
    FadeOut,
    /// <summary>At once.</summary>
    Immediate,
}

/// <summary>
/// A handle to one prepared or playing sound event. Handles are never reused; with one that was released, or with the
/// default of 0, every operation does nothing.
/// </summary>
public readonly record struct SoundInstance
{
    internal SoundInstance(long handle) => Handle = handle;

    public long Handle { get; }

    /// <summary>Whether the handle still names a sound: until it is released.</summary>
    public bool IsValid => Sounds.Find(Handle) is not null;

    /// <summary>From <see cref="Start"/> until it has ended or faded out; also while paused.</summary>
    public bool IsPlaying => Voice is { IsPlaying: true };

    private Voice? Voice => Sounds.Find(Handle)?.Voice;

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public void Start() => Voice?.Start();

    /// <summary>
    /// Stops the sound: with FadeOut, unless given, over its event's fade; with Immediate at once, and a paused sound
    /// at once whatever the mode. Start plays it again from the beginning.
    /// </summary>
    public void Stop(StopMode mode = StopMode.FadeOut)
    {
        if (Sounds.Find(Handle) is { } playing)
            playing.Voice.Stop(mode == StopMode.FadeOut ? playing.Event.FadeOut : 0);
    }

    /// <summary>Holds the sound where it is, or lets it go on; it still counts as playing while paused.</summary>
    public void SetPaused(bool paused) => Voice?.IsPaused = paused;

    /// <summary>
    /// Multiplies its event's volume, from 0 for silence; the product is kept within 0 to 4, NaN counting as 0.
    /// </summary>
    public void SetVolume(float volume)
    {
        if (Sounds.Find(Handle) is { } playing)
            playing.Voice.Volume = playing.Event.Volume * volume;
    }

    /// <summary>
    /// Multiplies its event's pitch and speed: 2 plays an octave higher in half the time. The product is kept within 0
    /// to 16, a negative one or NaN counting as 0, and 0 holds the sound still.
    /// </summary>
    public void SetPitch(float pitch)
    {
        if (Sounds.Find(Handle) is { } playing)
            playing.Voice.Pitch = playing.Event.Pitch * pitch;
    }

    /// <summary>Makes the sound start over at its end, or stop there; it takes its event's choice until set.</summary>
    public void SetLooping(bool looping) => Voice?.Loops = looping;

    /// <summary>
    /// Where the sound comes from, in world space; heard only for an event that has a range, which a clip's instance
    /// has not.
    /// </summary>
    public void SetPlace(SoundPlace place) => Voice?.Place = place;

    /// <inheritdoc cref="SetPlace"/>
    public void SetPosition(Vector3 position) => SetPlace(SoundPlace.At(position));

    /// <summary>Gives up the handle. What is playing goes on to its end, and does not loop again.</summary>
    public void Release() => Sounds.Release(Handle);
}
