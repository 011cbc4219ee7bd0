using Core;

/// <summary>
/// A toggle group that knows which of its toggles is selected, moves a marker under it and reports what the user
/// selects, with a sound.
/// </summary>
public class UIToggleGroup : ToggleGroup
{
    /// <summary>
    /// The selection marker, which moves under the selected toggle, at its own place among the children; nil unless
    /// set. A new one moves at the next change of selection, not when it is set.
    /// </summary>
    public Transform? SelectState;

    /// <summary>
    /// Called with the toggle that became selected, its index in the list from 0, and true: when the user turns one on,
    /// at start and at RefreshListener for the one that is on, and by SetSelected with sendClick. Nil unless set.
    /// </summary>
    public Action<Toggle, int, bool>? onToggleClick;

    /// <summary>
    /// The row of the button sounds that a newly selected toggle plays, with playAudio, by its id in the sounds'
    /// table; 0 unless set, and an id that the table lacks plays nothing.
    /// </summary>
    public int audioId;

    /// <summary>Whether selecting a toggle plays the sound of audioId; on unless set.</summary>
    public bool playAudio = true;

    protected Toggle? selected;
    protected Toggle[]? ToggleList;

    /// <summary>
    /// The index of the selected toggle in the list, or -1 before any is selected and when RefreshListener left it out.
    /// </summary>
    public int SelectIndex => selected is null || ToggleList is null ? -1 : Array.IndexOf(ToggleList, selected);

    /// <summary>
    /// The toggle at an index of its list, from 0, in hierarchy order; nil outside the list, and for a toggle destroyed
    /// since.
    /// </summary>
    public Toggle? GetToggle(int index) =>
        ToggleList is { } list && index >= 0 && index < list.Length ? list[index].OrNull() : null;

    /// <summary>
    /// How many toggles its list holds: all below it as it woke, the inactive ones too, or the active ones at the last
    /// RefreshListener.
    /// </summary>
    public int GetToggleLength() => ToggleList?.Length ?? 0;

    /// <summary>
    /// Turns the toggle at the index, from 0, on and the others off without telling them. Only turning on moves the
    /// selection, and only <paramref name="sendClick"/> reports it; no sound plays. An index outside the list, or an
    /// inactive toggle, changes nothing.
    /// </summary>
    public void SetSelected(int index, bool isOn, bool sendClick)
    {
        if (GetToggle(index) is not { } toggle || !toggle.SceneObject.ActiveSelf)
            return;
        toggle.SetIsOnWithoutNotify(true);
        try
        {
            NotifyToggleOn(toggle, sendCallback: false);
        }
        catch (ArgumentException)
        {
            // A toggle of another group, or of none, is switched on all the same.
        }
        if (!isOn || toggle == selected)
            return;
        Select(toggle);
        if (sendClick)
            onToggleClick?.Invoke(toggle, index, true);
    }

    /// <summary>
    /// Takes the toggles that are active now, and listens to them afresh: every other listener of their OnValueChanged,
    /// the scripts' own too, is dropped, as at start.
    /// </summary>
    public void RefreshListener()
    {
        ToggleList = [.. GetComponentsInChildren<Toggle>(includeInactive: false)];
        Listen();
    }

    public void OnToggleValueChange(Toggle toggle, bool isOn, bool canPlayAudio)
    {
        if (!isOn || toggle == selected)
            return;
        Select(toggle);
        onToggleClick?.Invoke(toggle, SelectIndex, true);
        if (canPlayAudio && playAudio)
            AudioManager.PlayBtnAudio(audioId);
    }

    protected override void OnWake() => ToggleList = [.. GetComponentsInChildren<Toggle>(includeInactive: true)];

    /// <summary>The toggle that is on already is adopted without a sound.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Listen();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (SelectState, onToggleClick, selected, ToggleList) = (null, null, null, null);
    }

    private void Listen()
    {
        foreach (Toggle toggle in ToggleList ?? [])
        {
            toggle.OnValueChanged.RemoveAllListeners();
            toggle.OnValueChanged.AddListener(isOn => OnToggleValueChange(toggle, isOn, canPlayAudio: true));
            OnToggleValueChange(toggle, toggle.IsOn, canPlayAudio: false);
        }
    }

    private void Select(Toggle toggle)
    {
        selected = toggle;
        if (SelectState.OrNull() is not { } marker)
            return;
        int index = marker.SiblingIndex;
        marker.SetParent(toggle.Transform, keepWorldPose: false);
        marker.SiblingIndex = index;
    }
}
