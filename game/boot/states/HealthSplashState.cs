/*
 * Copies the built-in splash window on entry, adds up frame times in Tick and asks for the movie
 * once they reach 3000 ms; leaving the state destroys the copy.
 */
using Core;

namespace Game.FSM;

/// <summary>Shows the health advice for three seconds, once in a process.</summary>
[GameState]
public sealed class HealthSplashState : BootState
{
    private const int showDurtion = 3000;

    private SceneObject? _objWindow;
    private float _tickTime;
    private bool _hadGoto;

    public override void OnStateEnter()
    {
        _tickTime = 0;
        _objWindow ??= BuiltIn.Load<SceneObject>("HealthSplash/HealthSplashWindow")?.Copy();
        _objWindow?.Name = "HealthSplashWindow";
        if (_objWindow?.Transform.Find("Canvas")?.GetComponent<CanvasScaler>() is { } scaler)
            scaler.MatchWidthOrHeight = Constants.MatchWidthOrHeight;
    }

    public override void Tick(int deltaMs)
    {
        // The count does not depend on the window, so a null template does not hold up the boot.
        _tickTime += deltaMs;
        if (_tickTime < showDurtion || _hadGoto)
            return;
        // Set first, so that a later tick cannot ask for the movie again.
        _hadGoto = true;
        States.Movie();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _objWindow.OrNull()?.Destroy();
        _objWindow = null;
    }
}
