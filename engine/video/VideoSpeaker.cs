namespace Engine;

/// <summary>Gives a player's sound a volume and a place in the world: that of this component's object.</summary>
public sealed class VideoSpeaker : Component
{
    [Saved] private VideoPlayer? _player;

    /// <summary>
    /// The player whose sound it places; the sound comes from this object's position while this component is active and
    /// enabled. Nil unless set; a player without a speaker is heard the same everywhere, and one set on a second
    /// speaker is placed by that one alone.
    /// </summary>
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

    /// <summary>
    /// A factor on the player's own volume: 1 unless set, 0 or less silent, above 1 louder, up to 4 times in all.
    /// </summary>
    [Saved] public float Volume { get; set; } = 1;

    /// <summary>
    /// The distance from the audio listener, in world units, up to which it has its full volume; 1 unless set. At 0 the
    /// fade begins at the listener, and one at or past far keeps the full volume up to far.
    /// </summary>
    [Saved] public float Near { get; set; } = 1;

    /// <summary>
    /// The distance from the audio listener, in world units, at and beyond which it is silent, fading to it from near.
    /// 0, the default, or less: heard the same everywhere.
    /// </summary>
    [Saved] public float Far { get; set; }

    internal SoundRange? Range => Far > 0 ? new SoundRange(Near, Far) : null;

    protected override void OnWake() => Player = _player;
}
