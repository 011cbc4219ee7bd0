namespace Engine;

public sealed partial class VideoPlayer
{
    /// <summary>How far the sound may drift from the picture, in seconds, before it is brought back.</summary>
    private const double Drift = 0.15;

    /// <summary>How long before its end a looping video starts to decode its beginning.</summary>
    private const double LoopLead = 1;

    private const float SoundFade = 0.01f;

    private FrameReader? _frames;

    /// <summary>Decodes ahead at the place where the video is expected to jump.</summary>
    private FrameReader? _nextPass;

    private Voice? _voice;
    private double _time;

    /// <summary>The time whose picture is awaited. Until it is there, time stands still.</summary>
    private double? _destination;

    private bool _isSeeking;

    protected internal override void OnFrameStep()
    {
        if (_opening is { IsCompleted: true })
            FinishOpening(_opening);
        if (_file is null || _frames is null)
            return;

        if (_frames.Error is { } error)
            Fail(error);
        else if (_destination is { } destination)
            Arrive(_file.Facts, _frames, destination);
        else if (_wantsToPlay)
            Advance(_file, _frames, Clock.UnscaledDelta);
    }

    /// <summary>The very end of a video belongs to its last frame.</summary>
    private static int FrameAt(VideoFacts facts, double time) =>
        facts.FrameAt(Math.Max(Math.Min(time, facts.Duration - 0.5 / facts.FrameRate), 0));

    private void GoTo(double time)
    {
        int frame = FrameAt(_file!.Facts, time);
        if (_frames?.LeadsTo(frame) != true)
        {
            _frames?.Dispose();
            if (_nextPass?.LeadsTo(frame) == true)
                (_frames, _nextPass) = (_nextPass, null);
            else
                _frames = new FrameReader(_file, frame);
        }
        _destination = time;
        _voice?.Stop(SoundFade);
    }

    private void Arrive(VideoFacts facts, FrameReader frames, double destination)
    {
        int frame = FrameAt(facts, destination);
        bool isFirst = Picture is null, wasSeeking = _isSeeking;
        if (!frames.IsComplete && frames.End <= frame)
            return;
        frames.Show(frame, Picture ??= new Texture(facts.Width, facts.Height) { Name = Path.GetFileName(_address) });
        (_time, _destination, _isSeeking) = (destination, null, false);

        if (isFirst)
            Report(VideoEvent.FirstFrameReady);
        if (wasSeeking && _frames == frames)
            Report(VideoEvent.SeekFinished);
    }

    private void Advance(VideoFile file, FrameReader frames, double elapsed)
    {
        VideoFacts facts = file.Facts;
        // With a decoder that falls behind, the video runs slow and the game does not.
        double wanted = _time + elapsed, reach = frames.IsComplete ? facts.Duration : frames.End / facts.FrameRate;
        _time = Math.Max(_time, Math.Min(wanted, Math.Min(reach, facts.Duration)));
        frames.Show(facts.FrameAt(_time), Picture!);
        if (Loops && facts.Duration - _time <= LoopLead)
            PrepareSeek(0);

        if (_time < facts.Duration)
        {
            KeepSoundInStep();
        }
        else if (Loops)
        {
            frames.Dispose();
            _voice?.Stop(SoundFade);
            (_frames, _nextPass, _time) = (_nextPass!, null, 0);
            Advance(file, _frames, wanted - facts.Duration);
        }
        else
        {
            _wantsToPlay = false;
            Report(VideoEvent.PlayFinished);
        }
    }

    private void KeepSoundInStep()
    {
        if (_voice is null)
            return;
        VideoSpeaker? speaker = Speaker is { IsRunning: true } ? Speaker : null;
        (_voice.Volume, _voice.Range) = (Volume * (speaker?.Volume ?? 1), speaker?.Range);
        if (speaker is not null)
            _voice.Place = SoundPlace.Of(speaker.Transform);
        // Starting from where this frame began loses nothing of the opening.
        if (_voice.WasStopped)
            _voice.Start(Math.Max(_time - Math.Min(Clock.UnscaledDelta, Drift / 2), 0));
        else if (_time - _voice.Time > Drift)
            _voice.Start(_time);
        // Sound that has run ahead waits, so that nothing is heard twice.
        _voice.IsPaused = _voice.Time - _time > Drift;
    }
}
