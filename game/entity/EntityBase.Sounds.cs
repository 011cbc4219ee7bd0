using System.Globalization;
using Core;
using Core.Collections;

namespace Pelma.Game;

// The entity only moves its sounds along with it: it neither starts nor stops them.
public partial class EntityBase
{
    private readonly DictionaryView<string, SoundInstance> _mSoundEventDict = new();

    /// <summary>Has the sound follow the entity. False when it does already.</summary>
    public bool AddSoundEvent(SoundInstance instance)
    {
        string handle = instance.Handle.ToString(CultureInfo.InvariantCulture);
        if (_mSoundEventDict.ContainsKey(handle))
            return false;
        _mSoundEventDict.Add(handle, instance);
        return true;
    }

    /// <summary>
    /// Stops the sound following the entity, by the decimal text of its handle; it plays on where it is. Always true.
    /// </summary>
    public bool RemoveSoundEvent(string handle)
    {
        _mSoundEventDict.Remove(handle);
        return true;
    }

    /// <summary>Forgets every sound that follows the entity; the sounds play on where they are.</summary>
    public void ClearSoundEvents() => _mSoundEventDict.Clear();

    /// <summary>Puts the sounds where the entity is. Runs every frame by itself.</summary>
    public void OnSoundEventUpdate()
    {
        if (_mSoundEventDict.Count == 0 || !CachedGameObject.Exists())
            return;

        var place = SoundPlace.Of(CachedGameObject.Transform);
        foreach ((_, SoundInstance instance) in _mSoundEventDict)
            instance.SetPlace(place);
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[EntityBase.Update]Exception={0}", error.Message);
        }
    }

    /// <summary>The work of each frame.</summary>
    protected virtual void _OnUpdateTick() => OnSoundEventUpdate();
}
