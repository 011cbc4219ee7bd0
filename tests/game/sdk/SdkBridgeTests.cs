/*
 * Checks the bridge between the game and the phone's activity, which the host replaces with one
 * that records calls and gives prepared answers. Questions go out through QuillonSdkMgr or
 * NotchScreenTools and are counted in Calls; results come in through SendResult and are looked at
 * after a Step. An exception set as an answer is thrown at the caller.
 */
using Core;
using Game.Sdk;
using Game.Tools;

namespace Game.Tests;

public sealed class SdkBridgeTests
{
    [Theory]
    [InlineData(PlatformKind.Android, "1", true)]
    [InlineData(PlatformKind.Android, " 1", false)]
    [InlineData(PlatformKind.Linux, "", true)]
    public void Only_a_phone_is_asked_for_the_earlier_consent(PlatformKind platform, string answer, bool authorized)
    {
        using var host = new TestHost(setup => setup with { Device = new DeviceFacts { Platform = platform } });
        host.Activity.Parameters["IsFirstAuthorizationSuccess"] = answer;
        Assert.Equal(authorized, QuillonSdkMgr.Ins!.IsFirstAuthorization);
        // Reading the property asks the activity once on Android and not at all on Linux, where
        // consent counts as given.
        Assert.Equal(platform == PlatformKind.Android, host.Activity.Calls.Count == 1);
    }

    [Theory]
    [InlineData("EXIT_SUCCESS", true)]
    [InlineData("FIRST_AUTHORIZATION_FAIL#no", true)]
    [InlineData("PAY_FAIL", false)]
    public void Without_scripts_the_bridge_itself_decides_to_quit(string result, bool quits)
    {
        using var host = new TestHost();
        _ = new SceneObject(Constants.BOOT_OBJ);
        // Read only to create the bridge, which must exist before a result is sent to it.
        _ = QuillonSdkMgr.Ins;
        host.Activity.SendResult(result);
        host.Step();
        Assert.Equal(quits, App.QuitRequested);
    }

    [Fact]
    public void Results_reach_the_scripts_and_their_arguments_stay_out_of_the_log()
    {
        using var host = new TestHost();
        // With GameApp.SdkResult defined, the script gets EXIT_SUCCESS and the bridge no longer
        // quits by itself. The upper-casing keeps the script's own output from matching the later
        // search for "token".
        host.RunMain("""
            GameApp = {
                SdkResult = function(code, argument) print('> ' .. code .. '|' .. argument:upper()) end,
                GeTuiIntentMsg = function(message) print('> ' .. message) end,
            }
            assert(Game.Sdk.QuillonSdkMgr.Ins.Version == '2.5.8')
            """);

        foreach (string result in new[] { "LOGIN_SUCCESS#token#third", "", "EXIT_SUCCESS" })
            host.Activity.SendResult(result);
        Activity.Send("QuillonSdkMgr", "_GeTuiIntentMsg", "a#b");
        host.Step();

        // Only the part between the first and second '#' is the argument, and a missing one
        // arrives as an empty string. The other message is passed on whole, '#' included.
        Assert.Equal(["LOGIN_SUCCESS|TOKEN", "|", "EXIT_SUCCESS|", "a#b"], host.Said());
        Assert.True(host.Logged("_QuillonSDKCallback:LOGIN_SUCCESS"));
        Assert.False(host.Logged("token"));
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void Scripts_get_the_activitys_answers_and_its_failures()
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        host.Activity.Answers["IsInstalled"] = true;
        host.Activity.Answers["Login"] = new IOException("offline");

        lua.Run("sdk = Game.Sdk.QuillonSdkMgr.Ins assert(sdk:IsInstalled('a') and not pcall(function() return sdk.SetFirstAuthorization end))");
        lua.Run("sdk:OpenUrlInApp('u') sdk:OpenServiceCenter('', '', '', '', '', '', '')");

        // The last recorded call is still OpenUrlInApp, so OpenServiceCenter did not reach the
        // activity.
        Assert.Equal(["u", "xieyi"], host.Activity.Calls[^1].Arguments);
        Assert.Contains("offline", lua.Error("sdk:Login()"));
    }

    /// <summary>
    /// The leading flag is ignored. 44 wins over all later margins; without it, 30 or 9 goes before
    /// 80. Negative or unreadable margins are passed over, and too few fields give 0.
    /// </summary>
    [Theory]
    [InlineData("True#0#80#0#0", 80, 1)]
    [InlineData("True#0#80#0#30#extra", 30, 1)]
    [InlineData("false#44#80#9#30", 44, 1)]
    [InlineData("True#-5#80#9#x", 9, 1)]
    [InlineData("True#0#80", 0, 1)]
    [InlineData("", 0, 2)]
    public void The_notch_is_the_first_margin_and_any_answer_is_kept(string answer, float height, int questions)
    {
        using var host = new TestHost();
        host.Activity.Answers["NotchScreen"] = answer;
        NotchScreenTools.CheckNotchScreen();
        NotchScreenTools.CheckNotchScreen();
        Assert.Equal((height, questions), (NotchScreenTools.GetNotchHight(), host.Activity.Calls.Count));

        host.Activity.Answers["NotchScreen"] = new IOException("gone");
        // A new screen size makes the kept answer stale, so the next check asks again and meets
        // the exception.
        Screen.Resize(1334, 750);
        NotchScreenTools.CheckNotchScreen();
        Assert.Equal(0, NotchScreenTools.GetNotchHight());
        Assert.Contains("GetAndroidSafeArea Exception:gone", Assert.Single(host.Errors));
    }
}
