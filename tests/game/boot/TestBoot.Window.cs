using Game.Download;

namespace Game.Tests;

// The player's side: the update window and its box.
internal sealed partial class TestBoot
{
    public const string LeftButton = "msg_box/box/btns/btn_left";
    public const string RightButton = "msg_box/box/btns/btn_right";

    /// <summary>The text of the box, while that shows.</summary>
    public static string? Question => Part("msg_box") is { SceneObject.ActiveInHierarchy: true }
        ? TextOf("msg_box/box/txt_msg")
        : null;

    /// <summary>An object of the update window, by its path from the loading panel.</summary>
    public static Transform? Part(string path) => Scene.FindComponents<UIUpdateWindow>(includeInactive: true)
        .Find(window => !window.AwaitsDestruction)?.Transform.Find($"Canvas/LoadingPanel/{path}");

    public static string TextOf(string part) => Part(part)!.GetComponent<TextGraphic>()!.Text;

    /// <summary>Runs until a box is fully open; null if the main state comes first.</summary>
    public string? NextQuestion()
    {
        RunUntil(() => State == "GameMainState" || IsAsking());
        return IsAsking() ? Question : null;

        static bool IsAsking() => Question != null && Part("msg_box")!.LocalScale.X == 1;
    }

    /// <summary>Clicks a part of the update window with the mouse, once the box has stopped moving.</summary>
    public TestBoot Click(string part)
    {
        Host.Step(6);
        Host.Click(Part(part)!.Position.XY);
        Host.Step();
        return this;
    }

    public TestBoot Agree() => Click(RightButton);

    public TestBoot Refuse() => Click(LeftButton);
}
