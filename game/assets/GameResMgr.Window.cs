using Game.Download;

namespace Game.Framework;

// The scripts keep the update window up while they build their first screen, and then put it away.
public sealed partial class GameResMgr
{
    /// <summary>Shows the boot's update window, building it again if it was destroyed, or hides it.</summary>
    public void SetUpdateWindowShow(bool isShow)
    {
        if (isShow)
            UIUpdateController.Ins.ShowWindow();
        else
            UIUpdateController.Ins.HideWindow();
    }

    /// <summary>
    /// Lets go of the update window for good; a later show builds a new one, in the language of that time.
    /// </summary>
    public void DestroyUpdateWindow() => UIUpdateController.Ins.DestroyWindow();

    /// <summary>
    /// Sets the update window's progress bar and its percentage, from 0 to 1; more counts as 1, less leaves the bar empty
    /// and shows the negative percentage. Nothing when the window is not built.
    /// </summary>
    public void UpdateWindowSetPercent(float percent) => UIUpdateController.Ins.SetPercent(percent);
}
