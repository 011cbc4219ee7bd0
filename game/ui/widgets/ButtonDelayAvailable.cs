/// <summary>
/// Keeps the button of its object unusable for a moment after it starts, so that a tap meant for the screen before does
/// not land on it.
/// </summary>
public class ButtonDelayAvailable : Component
{
    /// <summary>Seconds of game time.</summary>
    public float delay_time = 0.5f;

    protected override void OnStart()
    {
        if (GetComponent<Button>() is not { } button)
            return;
        button.Enabled = false;
        // Counted whether or not the object stays active, as the button must come back either way.
        CallAfter(delay_time, () => button.OrNull()?.Enabled = true);
    }
}
