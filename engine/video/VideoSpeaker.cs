namespace Engine;

/// <summary>Gives a player's sound a volume and a place in the world: that of this component's object.</summary>
public sealed class VideoSpeaker : Component
{
    [Saved] private VideoPlayer? _player;

    /// <summary>The player whose sound it places; the sound comes from this object's position.</summary>
    public VideoPlayer? Player
    {
        get => _player.OrNull();
        set
        {
            if (_player?.Speaker == this)
                _player.Speaker = null;
            (_player = value)?.Speaker = this;
        }
    }

    /// <summary>The loudness of the player's sound, from 0 to 1; 1 unless set.</summary>
    [Saved] public float Volume { get; set; } = 1;

    /// <summary>The distance up to which it has its full volume.</summary>
    [Saved] public float Near { get; set; } = 1;

    /// <summary>The distance at which it has died away; 0 to be heard the same everywhere.</summary>
    [Saved] public float Far { get; set; }

    internal SoundRange? Range => Far > 0 ? new SoundRange(Near, Far) : null;

    protected override void OnWake() => Player = _player;
}
