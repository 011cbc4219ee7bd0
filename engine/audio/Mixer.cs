namespace Engine;

/// <summary>
/// Adds up everything that sounds. An output device pulls the result from its own thread; without one, sounds run
/// their course unheard, by the frame clock.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>Guards the list of voices and the progress of each.</summary>
    internal static readonly Lock Gate = new();

    private static readonly List<Voice> Voices = [];

    static Mixer()
    {
        Loop.Register(Phase.Audio, Step);
        App.Stopped += () =>
        {
            lock (Gate)
                Voices.Clear();
            (Volume, HasOutput) = (1, false);
        };
    }

    /// <summary>
    /// The volume of everything together, from 0 (silent) to 1 (as mixed), 1 by default; a value above 1 is kept as
    /// 1, and one below 0, or NaN, as 0.
    /// </summary>
    public static float Volume { get; set => field = Voice.Limit(value, 1); } = 1;

    /// <summary>Set by the output that calls <see cref="Read"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next frames, left before right. Any thread may call.</summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (App.IsHalted)
            return;
        lock (Gate)
        {
            foreach (Voice voice in Voices)
                voice.AddTo(buffer);
        }
        float volume = Volume;
        foreach (ref float sample in buffer)
            sample = Math.Clamp(sample * volume, -1, 1);
    }

    /// <summary>The caller holds <see cref="Gate"/>.</summary>
    internal static void Add(Voice voice)
    {
        if (!Voices.Contains(voice))
            Voices.Add(voice);
    }

    // Only this thread changes the list, so it may read it freely.
    private static void Step()
    {
        if (Voices.Count == 0)
            return;
        SoundPlace ears = AudioListener.Place;
        lock (Gate)
        {
            foreach (Voice voice in Voices)
            {
                voice.Aim(ears);
                if (!HasOutput)
                    voice.Skip(Clock.UnscaledDelta);
            }
            Voices.RemoveAll(static voice => !voice.IsPlaying);
        }
    }
}
