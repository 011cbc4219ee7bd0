namespace Engine;

/// <summary>
/// Keeps at most one of its toggles on. The toggles join it through their <see cref="Toggle.Group"/>, while they are
/// enabled.
/// </summary>
public class ToggleGroup : Component
{
    [Saved] private bool _allowSwitchOff;

    private readonly List<Toggle> _toggles = [];

    /// <summary>
    /// Whether the last toggle that is on may be turned off; off unless set. While it is off, the first toggle to have
    /// joined is turned on, telling its listeners, on the group's first frame if none is on then; turning it off later,
    /// with none on, turns none on.
    /// </summary>
    public bool AllowSwitchOff { get => _allowSwitchOff; set => _allowSwitchOff = value; }

    /// <summary>Turns every other toggle off.</summary>
    /// <exception cref="ArgumentException">The toggle is not in this group.</exception>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        if (!_toggles.Contains(toggle))
            throw new ArgumentException($"The toggle '{toggle?.Name}' is not in the group '{Name}'.", nameof(toggle));
        foreach (Toggle other in _toggles.ToArray())
        {
            if (other != toggle)
                other.SwitchOff(sendCallback);
        }
    }

    /// <summary>Whether any of its toggles (those enabled that joined it) is on.</summary>
    public bool AnyTogglesOn() => _toggles.Exists(toggle => toggle.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(toggle => toggle.IsOn);

    /// <summary>
    /// Turns every toggle off, even where allowSwitchOff is off, telling their listeners unless sendCallback is false.
    /// </summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (Toggle toggle in _toggles.ToArray())
            toggle.SwitchOff(sendCallback);
    }

    internal bool Contains(Toggle toggle) => _toggles.Contains(toggle);

    internal bool AnyOtherOn(Toggle toggle) => _toggles.Exists(other => other != toggle && other.IsOn);

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    protected override void OnStart()
    {
        if (!_allowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0)
            _toggles[0].IsOn = true;
    }
}
