/*
 * Handles the shell's account, payment and reporting calls in one of three ways: it sends a result
 * code back, refuses with a "_FAIL" code, or appends the details to the records file. The calls
 * come through IActivity.Call in the other half of the class, which finds a public method by its
 * name and number of arguments. Renaming a method or changing its parameter count therefore breaks
 * its callers without a compile error. Consent and the guest's id are kept in Prefs, so they
 * outlast the process.
 */
namespace Desktop;

// Accounts, payment and role reports. The only account is a guest, who belongs to the data folder.
internal sealed partial class DesktopActivity
{
    /// <summary>
    /// GetSdkParam answers "1" for this tag as soon as the key exists in Prefs, before it looks at
    /// the settings file.
    /// </summary>
    private const string ConsentKey = "IsFirstAuthorizationSuccess";
    private const string GuestKey = "activity.guest";

    public void AgreementPrivacy()
    {
        // Consent is saved before the answer goes out, so a script that reacts by reading it back
        // finds it stored.
        Prefs.SetInt(ConsentKey, 1);
        Prefs.Save();
        Answer("FIRST_AUTHORIZATION_SUCCESS");
    }

    public void Login() => GuestLogin();

    public void GuestLogin()
    {
        // An id is made only when none is stored, so later logins answer with the same guest. It
        // is "guest-" followed by 32 hexadecimal digits, and is saved before the shell hears of
        // it.
        if (Prefs.GetString(GuestKey) == "")
        {
            Prefs.SetString(GuestKey, $"guest-{Guid.NewGuid():N}");
            Prefs.Save();
        }
        Answer($"LOGIN_SUCCESS#{Prefs.GetString(GuestKey)}");
    }

    /// <summary>
    /// The stored guest id stays, so the next login returns to the same guest.
    /// </summary>
    public void Logout() => Answer("LOGOUT_SUCCESS");

    public void Verify() => Refuse("VERIFY");

    /// <summary>
    /// Both kinds of binding answer with the same "BIND_FAIL#unsupported", so the code does not
    /// tell which was asked for.
    /// </summary>
    public void FaceBookBind() => Refuse("BIND");

    public void GoogleBind() => Refuse("BIND");

    public void AccountSetting() => Refuse("ACCOUNT_SETTING");

    public void Pay(string openId, string goodName, string goodId, string amount, string tradeNo, string serverId,
        string serverName, string roleId, string roleName, int level) => Refuse("PAY");

    /// <summary>
    /// Told apart from the other Pay by its 12 arguments against 10. A further overload needs a
    /// count of its own, because the lookup ignores parameter types.
    /// </summary>
    public void Pay(string openId, string goodName, string goodId, string amount, string tradeNo, string serverId,
        string serverName, string roleId, string roleName, int level, bool isFirstCharge, int exchangeRate) =>
        Refuse("PAY");

    // The open id is what a guest logs in with, so it stays out of the records.
    public void SubmitRoleCreate(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime) =>
        Record(new { userId, roleId, roleName, level, serverId, serverName, vip, yuanbao, roleCTime });

    /// <summary>
    /// Record takes the calling method's name as the report's name, so calling it through a shared
    /// helper would file the entry under the helper's name.
    /// </summary>
    public void SubmitRoleLogin(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string loginTime) =>
        Record(new { userId, roleId, roleName, level, serverId, serverName, vip, yuanbao, roleCTime, loginTime });

    public void SubmitRoleLevel(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, int oldLevel, int newLevel, string levelTime) =>
        Record(new
        {
            userId,
            roleId,
            roleName,
            level,
            serverId,
            serverName,
            vip,
            yuanbao,
            roleCTime,
            oldLevel,
            newLevel,
            levelTime,
        });

    /// <summary>
    /// The names in the anonymous object go into the record as its field names, so renaming a
    /// parameter here changes what is written.
    /// </summary>
    public void SubmitRoleYuanbao(string openId, int userId, string roleId, string roleName, int level,
        string serverId, string serverName, int vip, int yuanbao, string roleCTime, int yuanbaoOld, int yuanbaoChange,
        int yuanbaoType, string yuanbaoTime, string changeMsg) =>
        Record(new
        {
            userId,
            roleId,
            roleName,
            level,
            serverId,
            serverName,
            vip,
            yuanbao,
            roleCTime,
            yuanbaoOld,
            yuanbaoChange,
            yuanbaoType,
            yuanbaoTime,
            changeMsg,
        });

    public void SubmitRoleLogout(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string logoutTime) =>
        Record(new { userId, roleId, roleName, level, serverId, serverName, vip, yuanbao, roleCTime, logoutTime });

    public void AdjustTrackNormalEvent(string eventName) => Record(new { eventName });

    public void AdjustTrackPayEvent(string eventName, float payAmount, string currency) =>
        Record(new { eventName, payAmount, currency });
}
