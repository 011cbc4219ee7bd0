using System.Collections;
using Core;

namespace Game.FSM;

/// <summary>The user's repair: deletes everything downloaded and asks for a new start, which extracts again.</summary>
[GameState]
public sealed class ResPurgeState : BootState
{
    public override void OnStateEnter()
    {
        Window.ShowWindow();
        Window.SetPercent(0);
        RunDuringVisit(Purge());
    }

    private static IEnumerator Purge()
    {
        DebugLogger.Log("Start ExtractResource!");
        WritableFolder.Delete();
        yield return null;

        DebugLogger.Log("清除缓存完成!!!");
        Window.SetPercent(1);
        Window.ShowResPurgeSuccessMsg();
    }
}
