using Game.Download;

namespace Game.Framework;

// The scripts keep the update window up while they build their first screen, and then put it away.
public sealed partial class GameResMgr
{
    public void SetUpdateWindowShow(bool isShow)
    {
        if (isShow)
            UIUpdateController.Ins.ShowWindow();
        else
            UIUpdateController.Ins.HideWindow();
    }

    public void DestroyUpdateWindow() => UIUpdateController.Ins.DestroyWindow();

    public void UpdateWindowSetPercent(float percent) => UIUpdateController.Ins.SetPercent(percent);
}
