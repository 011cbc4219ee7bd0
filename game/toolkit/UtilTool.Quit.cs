using Game.Sdk;

public partial class UtilTool
{
    /// <summary>Always 1: the shell loads from bundles.</summary>
    public static int GetResourceMode() => (int)Core.Constants.ResourceMode;

    /// <summary>
    /// Quits in the orderly way through the engine, past the platform SDK: the game stops after this frame, with exit
    /// code 0.
    /// </summary>
    public static void EngineQuitGameApp() => App.Quit();

    /// <summary>
    /// Quits through the platform SDK when its bridge exists, else through the engine, as EngineQuitGameApp does. On
    /// the desktop both end in the orderly way, after this frame, with exit code 0.
    /// </summary>
    public static void CheckQuitGameApp()
    {
        if (QuillonSdkMgr.HasInstance())
            QuillonSdkMgr.Ins!.QuitGameApp();
        else
            App.Quit();
    }
}
