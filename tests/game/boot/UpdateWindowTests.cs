/*
 * Checks the update window and its message box from the player's side and from the scripts' side.
 * All but the last test boot the small game through TestBoot, act by a click, a controller call or
 * Lua, and read the outcome from the objects in the scene. Clicks and box movements need frames,
 * hence the steps between an action and its check.
 */
using Game.Download;
using Varnik.Lang;
using static Game.Tests.TestBoot;

namespace Game.Tests;

public sealed class UpdateWindowTests
{
    private static IUpdateApi Window => UIUpdateController.Ins;

    [Fact]
    public void A_retry_while_still_offline_keeps_the_box_usable()
    {
        using var boot = new TestBoot();
        boot.Start(Reachability.None).RunUntil(() => Question != null);
        boot.Agree();
        // Twenty frames let the offline retry run its course before the text is read; the second
        // Agree then proves that the button still works.
        boot.Host.Step(20);
        Assert.Equal(Localization.GetValue("Login.Ziyuan10"), Question);

        App.Reachability = Reachability.LocalNetwork;
        boot.Agree();
        boot.RunTo("GameMainState").Host.Step(6);
        Assert.Null(Question);
    }

    [Fact]
    public void A_box_shows_only_buttons_that_act_is_modal_and_acts_once()
    {
        using TestBoot boot = new TestBoot().Play();
        int pressed = 0;
        // A null callback hides its button, and the remaining one moves to the middle of the
        // screen.
        Window.ShowWarningBox("title", "text", "left", leftClick: null, "right", () => pressed++);
        Assert.False(Part(LeftButton)!.SceneObject.ActiveSelf);
        // This button belongs to the window behind the box. Were the box not modal, the purge
        // question would replace "text".
        boot.Click("img_bg/btn_fix_res");
        Assert.Equal("text", Question);
        Assert.Equal(Screen.Width / 2f, Part(RightButton)!.Position.X, tolerance: 1);

        boot.Agree();
        // Clicks directly, since Agree would first wait six frames and miss the box while it
        // closes. The count must stay at 1.
        boot.Host.Click(Part(RightButton)!.Position.XY);
        boot.Host.Step(6);
        Assert.Equal((1, null), (pressed, Question));

        boot.Click("img_bg/btn_fix_res");
        Assert.Equal(Localization.GetValue("Login.ResPurgeTip2"), Question);
        boot.Refuse();
        boot.Host.Step(6);
        Assert.Equal(("GameMainState", null), (State, Question));
    }

    [Fact]
    public void Scripts_set_the_progress_and_hide_destroy_and_rebuild_the_window()
    {
        using TestBoot boot = new TestBoot().Play();
        RunLua("resources = Game.Framework.GameResMgr.Ins; resources:UpdateWindowSetPercent(0.456)");
        // The percentage is cut off, not rounded: 0.456 gives 45, not 46. Below, 1.7 is limited to
        // 100.
        Assert.Equal("45%", TextOf("img_bg/txt_percent"));
        RunLua("resources:UpdateWindowSetPercent(1.7); resources:SetUpdateWindowShow(false)");
        Assert.Equal("100%", TextOf("img_bg/txt_percent"));
        Assert.Null(Scene.Find("UpdateWindow"));

        // A percentage set while the window is destroyed is not kept: the rebuilt one starts at
        // 0%, not 50%.
        RunLua("resources:DestroyUpdateWindow(); resources:UpdateWindowSetPercent(0.5)");
        RunLua("resources:SetUpdateWindowShow(true)");
        boot.Host.Step();
        Assert.Single(Scene.FindComponents<UIUpdateWindow>(includeInactive: true));
        Assert.Equal(("0%", "1.0.0_1"), (TextOf("img_bg/txt_percent"), TextOf("img_bg/txt_version")));
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void The_bar_and_the_main_button_are_drawn()
    {
        using TestBoot boot = new TestBoot { Draws = true }.Play();
        Window.SetPercent(0.5f);
        boot.Host.Step();
        Picture picture = boot.Host.Screenshot();
        int bar = (int)Part("img_bg/slider_progress")!.Position.Y;
        // At one half, x = 300 lies in the filled, bluish part of the bar and x = 460 in the empty
        // part.
        Assert.True(picture[300, bar].B > 220 && picture[460, bar].B < 90);

        Window.ShowResDownloadError();
        boot.Host.Step(8);
        Vector3 button = Part(RightButton)!.Position;
        Assert.True(boot.Host.Screenshot().Shows((int)button.X - 100, (int)button.Y, new Color32(0xFF, 0xC8, 0x57)));
    }

    [Fact]
    public void Without_the_template_it_is_reported_and_nothing_else_fails()
    {
        using var host = new TestHost();
        // Two calls need the missing template, yet only one error may be logged.
        Window.SetPercent(1);
        Window.ShowNetworkError();
        Assert.EndsWith("UpdateWindow Resources.Load Is Null", Assert.Single(host.Errors));
    }
}
