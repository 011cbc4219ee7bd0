/*
 * Checks the desktop's answers to the SDK bridge that the Lua scripts call. The constructor
 * defines a Lua table, results, and a GameApp.SdkResult that adds each answer to it as "CODE
 * argument". Tests call the bridge through Run, then Results steps one frame, because answers
 * arrive only then, and returns the collected lines. Side effects are read from the host: quit
 * requests, opened addresses and the file of records.
 */
using System.Reflection;
using Game.Lua;
using Game.Sdk;

namespace Desktop.Tests;

public sealed class DesktopActivityTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is set up before the bridge's
    /// instance is read below.
    /// </summary>
    private readonly TestHost _host = new(setup => setup with { Activity = new DesktopActivity() });
    private readonly QuillonSdkMgr _sdk = QuillonSdkMgr.Ins!;

    public DesktopActivityTests() =>
        Run("sdk, results = Game.Sdk.QuillonSdkMgr.Ins, {}"
            + " GameApp = { SdkResult = function(code, argument) table.insert(results, code .. ' ' .. argument) end }");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_operation_of_the_bridge_is_answered_and_none_pretends()
    {
        string[] skipped = ["Init", "UnInit", "SetFirstAuthorization", "AgreementPrivacy", "ApkReinstallActive"];
        // Reflection finds the operations, so a public method added to the bridge is tested
        // without a change here.
        foreach (MethodInfo operation in typeof(QuillonSdkMgr)
                     .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                     .Where(method => !method.IsSpecialName && method.Name[0] != '_' && !skipped.Contains(method.Name)))
        {
            // Strings carry the name of their parameter, so roleName is passed as 'the roleName'
            // and can be looked for in the records. Booleans are true and other types get 7.
            IEnumerable<string> arguments = operation.GetParameters().Select(parameter =>
                parameter.ParameterType == typeof(string) ? $"'the {parameter.Name}'"
                : parameter.ParameterType == typeof(bool) ? "true" : "7");
            Run($"sdk:{operation.Name}({string.Join(", ", arguments)})");
        }

        string[] codes = [.. Results().Select(result => result.Split(' ')[0])];
        // Whatever does not end in _FAIL must be one of these three. The sort makes the comparison
        // independent of the order in which reflection lists the methods.
        Assert.Equal(["EXIT_SUCCESS", "LOGIN_SUCCESS", "LOGOUT_SUCCESS"],
            codes.Where(code => !code.EndsWith("_FAIL", StringComparison.Ordinal)).Distinct()
                .Order(StringComparer.Ordinal));
        Assert.Equal(2, codes.Count(code => code == "PAY_FAIL"));
        Assert.True(App.QuitRequested);

        string records = File.ReadAllText(_host.Folder.PathOf("data/" + DesktopActivity.RecordsFile));
        Assert.Matches("SubmitRoleLevel.*\"roleName\":\"the roleName\".*\"levelTime\":\"the levelTime\"", records);
        Assert.Matches("SetLocalNotification.*\"msg\":\"the msg\"", records);
        // The id of the account must stay out of the file, though it was passed in like the other
        // texts.
        Assert.DoesNotContain("the openId", records);
    }

    [Fact]
    public void The_scripts_quit_through_the_bridge_and_the_desktop_really_quits()
    {
        Run("UtilTool.CheckQuitGameApp()");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_guest_stays_the_same_and_hears_of_it_only_in_the_next_frame()
    {
        // The assert runs in the same chunk as the calls, before any frame step, so it fails if an
        // answer comes at once.
        Run("sdk:GuestLogin() sdk:Logout() sdk:GuestLogin() assert(#results == 0)");
        string[] results = Results();
        Assert.StartsWith("LOGIN_SUCCESS guest-", results[0]);
        // Index 1 is the logout, so this compares the guest before it with the guest after it.
        Assert.Equal(results[0], results[2]);
    }

    [Fact]
    public void Parameters_come_from_the_settings_and_the_consent_is_remembered()
    {
        _host.Folder.Write("package/assets/Datas/sdk.iex", "thirdChannelID=12");
        // The settings file is written after the activity was made, so the value is read later
        // than its construction. A consent not yet given reads as an empty text.
        Assert.Equal(("12", ""),
            (_sdk.GetSdkParam("thirdChannelID"), _sdk.GetSdkParam("IsFirstAuthorizationSuccess")));

        _sdk.AgreementPrivacy();
        // A second activity sees the consent, so it is kept outside the instance that received it.
        Assert.Equal("1", new DesktopActivity().GetSdkParam("IsFirstAuthorizationSuccess"));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        Run("sdk:OpenUrlInApp('https://example.org/terms') sdk:OpenUrlInApp('file:///etc/passwd')");
        // Only the refused address is answered; the web address shows up in the host's list and
        // gives no result.
        Assert.Equal(["OPEN_URL_FAIL "], Results());
        Assert.Equal([new Uri("https://example.org/terms")], _host.OpenedAddresses);
    }

    private static void Run(string code) => GameLuaMgr.Ins!.GetMainState()!.DoString(code);

    private string[] Results()
    {
        _host.Step();
        // The verbatim string leaves \n for Lua to read as a line break. With no results the array
        // holds one empty text and is not empty.
        return GameLuaMgr.Ins!.GetMainState()!.DoString<string>(@"return table.concat(results, '\n')").Split('\n');
    }
}
