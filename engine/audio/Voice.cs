namespace Engine;

/// <summary>One playing of a clip. The main thread steers it, and the mixer moves it on.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>Changes of loudness are spread over about 5 ms, because a step would be heard as a click.</summary>
    private const float Glide = 1f / 240;

    private double _position;
    private Vector2 _gain, _wantedGain;
    private float _fade, _fadePerFrame;

    public float Volume { get; set => field = Limit(value, 4); } = 1;

    /// <summary>The speed, and with it the pitch; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Limit(value, 16); } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Null for a sound that is heard the same everywhere.</summary>
    public SoundRange? Range { get; set; }

    public SoundPlace Place { get; set; } = SoundPlace.At(Vector3.Zero);

    /// <summary>From <see cref="Start"/> until it has ended or faded out; also while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it has yet to be started, or was stopped since. Running out does not count.</summary>
    public bool WasStopped { get; private set; } = true;

    public double Time => _position / clip.SampleRate;

    private double Stride => (double)Pitch * clip.SampleRate / Mixer.SampleRate;

    /// <summary>Brings a setting into its range, also one that is not a number.</summary>
    public static float Limit(float value, float most) => value > 0 ? MathF.Min(value, most) : 0;

    public void Start(double time = 0)
    {
        WasStopped = false;
        SoundPlace ears = Range is null ? default : AudioListener.Place;
        lock (Mixer.Gate)
        {
            Aim(ears);
            (_position, _gain, _fade, _fadePerFrame, IsPlaying) = (time * clip.SampleRate, _wantedGain, 1, 0, true);
            Mixer.Add(this);
        }
    }

    public void Stop(float fadeSeconds = 0)
    {
        WasStopped = true;
        lock (Mixer.Gate)
        {
            if (fadeSeconds > 0 && !IsPaused)
                _fadePerFrame = 1 / (fadeSeconds * Mixer.SampleRate);
            else
                IsPlaying = false;
        }
    }

    /// <summary>Works out how loud it is in each ear. This and the two below need the mixer's lock.</summary>
    public void Aim(in SoundPlace ears) => _wantedGain = Volume * (Range?.GainAt(Place.Position, ears) ?? Vector2.One);

    public void AddTo(Span<float> buffer)
    {
        if (IsPaused)
            return;
        short[] samples = clip.Samples;
        (int channels, double stride) = (clip.Channels, Stride);
        int frames = samples.Length / channels;
        for (int i = 0; i + 1 < buffer.Length && GoesOn(frames); i += Mixer.Channels)
        {
            int here = (int)_position, next = here + 1 < frames ? here + 1 : Loops ? 0 : here;
            _gain = Vector2.Lerp(_gain, _wantedGain, Glide);
            Vector2 sound = Vector2.Lerp(FrameAt(here), FrameAt(next), (float)(_position - here)) * _gain * _fade;
            buffer[i] += sound.X;
            buffer[i + 1] += sound.Y;
            _position += stride;
            _fade -= _fadePerFrame;
        }

        Vector2 FrameAt(int frame) =>
            new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / 32768;
    }

    public void Skip(float seconds)
    {
        if (IsPaused)
            return;
        _position += Stride * seconds * Mixer.SampleRate;
        _fade -= _fadePerFrame * seconds * Mixer.SampleRate;
        GoesOn(clip.Samples.Length / clip.Channels);
    }

    private bool GoesOn(int frames)
    {
        if (_position >= frames && Loops && frames > 0)
            _position %= frames;
        return IsPlaying &= _position < frames && _fade > 0;
    }
}
