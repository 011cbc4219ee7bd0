using Game.Sdk;

public partial class UtilTool
{
    /// <summary>Quits through the platform SDK when its bridge exists, else through the engine.</summary>
    public static void CheckQuitGameApp()
    {
        if (QuillonSdkMgr.HasInstance())
            QuillonSdkMgr.Ins!.QuitGameApp();
        else
            App.Quit();
    }
}
