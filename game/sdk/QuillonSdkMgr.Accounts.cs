using Core;

namespace Game.Sdk;

// Accounts, payment and role reports.
public sealed partial class QuillonSdkMgr
{
    /// <summary>
    /// Asks the platform to show the privacy agreement; the answer FIRST_AUTHORIZATION_SUCCESS or
    /// FIRST_AUTHORIZATION_FAIL comes to GameApp.SdkResult. A desktop records the consent in the saved settings and
    /// answers FIRST_AUTHORIZATION_SUCCESS.
    /// </summary>
    public void AgreementPrivacy() => Activity.Call("AgreementPrivacy");

    /// <summary>
    /// Asks the platform to log the player in; LOGIN_SUCCESS with the account's id as argument, or a failure, comes to
    /// GameApp.SdkResult. A desktop logs in as its guest, as GuestLogin does.
    /// </summary>
    public void Login() => Activity.Call("Login");

    /// <summary>
    /// Asks the platform to log the player in as a guest; the answer comes to GameApp.SdkResult. A desktop answers
    /// LOGIN_SUCCESS#guest- and an id made on the first login and kept in the saved settings.
    /// </summary>
    public void GuestLogin() => Activity.Call("GuestLogin");

    /// <summary>
    /// Asks the platform to log the player out; LOGOUT_SUCCESS comes to GameApp.SdkResult. A desktop answers so at
    /// once and keeps its guest's id for the next login.
    /// </summary>
    public void Logout() => Activity.Call("Logout");

    /// <summary>
    /// Asks the platform for the player's identity check; the answer comes to GameApp.SdkResult. A desktop answers
    /// VERIFY_FAIL#unsupported.
    /// </summary>
    public void Verify() => Activity.Call("Verify");

    /// <summary>
    /// Asks the platform to bind the account to a Facebook one; the answer comes to GameApp.SdkResult. A desktop answers
    /// BIND_FAIL#unsupported.
    /// </summary>
    public void FaceBookBind() => Activity.Call("FaceBookBind");

    /// <summary>
    /// Asks the platform to bind the account to a Google one; the answer comes to GameApp.SdkResult. A desktop answers
    /// BIND_FAIL#unsupported.
    /// </summary>
    public void GoogleBind() => Activity.Call("GoogleBind");

    /// <summary>
    /// Asks the platform to show its account settings; the answer comes to GameApp.SdkResult. A desktop answers
    /// ACCOUNT_SETTING_FAIL#unsupported.
    /// </summary>
    public void AccountSetting() => Activity.Call("AccountSetting");

    /// <summary>
    /// Asks the platform to take a payment for a good: the account, the good's name, id and amount, the order number,
    /// the server, the role and its level, each passed on untouched. The answer comes to GameApp.SdkResult. A desktop
    /// takes no payment and answers PAY_FAIL#unsupported.
    /// </summary>
    public void Pay(string openId, string goodName, string goodId, string amount, string tradeNo, string serverId,
        string serverName, string roleId, string roleName, int level)
    {
        Activity.Call("Pay", openId, goodName, goodId, amount, tradeNo, serverId, serverName, roleId, roleName, level);
        DebugLogger.Log("QuillonSdkMgr:Pay()");
    }

    /// <summary>
    /// Asks the platform to take a payment abroad, as Pay, with whether it is the first charge and the exchange rate,
    /// passed on untouched. A desktop answers PAY_FAIL#unsupported.
    /// </summary>
    public void PayOverSeas(string openId, string goodName, string goodId, string amount, string tradeNo,
        string serverId, string serverName, string roleId, string roleName, int level, bool isFirstCharge,
        int exchangeRate)
    {
        // The activity tells the two kinds of payment apart by their arguments.
        Activity.Call("Pay", openId, goodName, goodId, amount, tradeNo, serverId, serverName, roleId, roleName, level,
            isFirstCharge, exchangeRate);
        DebugLogger.Log("QuillonSdkMgr:PayOverSeas()");
    }

    /// <summary>
    /// Reports to the platform that a role was created, with the account, role, server, VIP level, currency and
    /// creation time, each passed on untouched; no answer comes. A desktop writes them, less openId, as a line of
    /// reports/activity.jsonl under the data folder.
    /// </summary>
    public void SubmitRoleCreate(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime)
    {
        Activity.Call("SubmitRoleCreate", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime);
        DebugLogger.Log("QuillonSdkMgr:SubmitRoleCreate()");
    }

    /// <summary>
    /// Reports to the platform that a role logged in, with the same facts as SubmitRoleCreate and the login time; no
    /// answer comes. A desktop records it as SubmitRoleCreate does.
    /// </summary>
    public void SubmitRoleLogin(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string loginTime) =>
        Activity.Call("SubmitRoleLogin", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, loginTime);

    /// <summary>
    /// Reports to the platform that a role went up a level, from oldLevel to newLevel, at levelTime, with the facts of
    /// SubmitRoleCreate; no answer comes. A desktop records it as SubmitRoleCreate does.
    /// </summary>
    public void SubmitRoleLevel(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, int oldLevel, int newLevel, string levelTime) =>
        Activity.Call("SubmitRoleLevel", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, oldLevel, newLevel, levelTime);

    /// <summary>
    /// Reports to the platform a change of a role's currency: the amount before, the change, its kind (a code of the
    /// game's server, passed on untouched), its time and a note, with the facts of SubmitRoleCreate; no answer comes. A
    /// desktop records it as SubmitRoleCreate does.
    /// </summary>
    public void SubmitRoleYuanbao(string openId, int userId, string roleId, string roleName, int level,
        string serverId, string serverName, int vip, int yuanbao, string roleCTime, int yuanbaoOld, int yuanbaoChange,
        int yuanbaoType, string yuanbaoTime, string changeMsg) =>
        Activity.Call("SubmitRoleYuanbao", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, yuanbaoOld, yuanbaoChange, yuanbaoType, yuanbaoTime, changeMsg);

    /// <summary>
    /// Reports to the platform that a role logged out, at logoutTime, with the facts of SubmitRoleCreate; no answer
    /// comes. A desktop records it as SubmitRoleCreate does.
    /// </summary>
    public void SubmitRoleLogout(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string logoutTime) =>
        Activity.Call("SubmitRoleLogout", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, logoutTime);

    /// <summary>
    /// Reports a named event to the platform's attribution service; no answer comes. A desktop writes it as a line of
    /// reports/activity.jsonl under the data folder.
    /// </summary>
    public void AdjustTrackNormalEvent(string eventName) => Activity.Call("AdjustTrackNormalEvent", eventName);

    /// <summary>
    /// Reports a payment event to the platform's attribution service, with its amount, in that currency's units, and
    /// the currency's code, such as "USD"; no answer comes. A desktop writes it as a line of reports/activity.jsonl
    /// under the data folder.
    /// </summary>
    public void AdjustTrackPayEvent(string eventName, float payAmount, string currency) =>
        Activity.Call("AdjustTrackPayEvent", eventName, payAmount, currency);

    /// <summary>Does nothing: no activity has a service centre, yet scripts ask for one.</summary>
    public void OpenServiceCenter(string? serverId, string? serverName, string? roleId, string? roleName,
        string? roleLevel, string? rolePhoto, string? totalRecharge)
    {
    }
}
