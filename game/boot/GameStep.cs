using Core;

namespace Game.Framework;

/// <summary>The start-up scene's component: its first wake boots the game, and any later one restarts it.</summary>
public sealed class GameStep : Component
{
    /// <summary>The built-in scene that a host loads to start the game.</summary>
    public const string SceneName = "Startup";

    protected override void OnWake()
    {
        if (Scene.Find(Constants.BOOT_OBJ) is not null)
        {
            GameFramework.Ins?.SetRestart();
            return;
        }

        _ = new SceneObject(Constants.BOOT_OBJ) { SurvivesSceneLoads = true };
        _ = GameFramework.Ins;
    }
}
