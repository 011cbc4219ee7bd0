using Core;

namespace Game.Sdk;

// Accounts, payment and role reports.
public sealed partial class QuillonSdkMgr
{
    public void AgreementPrivacy() => Activity.Call("AgreementPrivacy");

    public void Login() => Activity.Call("Login");

    public void GuestLogin() => Activity.Call("GuestLogin");

    public void Logout() => Activity.Call("Logout");

    public void Verify() => Activity.Call("Verify");

    public void FaceBookBind() => Activity.Call("FaceBookBind");

    public void GoogleBind() => Activity.Call("GoogleBind");

    public void AccountSetting() => Activity.Call("AccountSetting");

    public void Pay(string openId, string goodName, string goodId, string amount, string tradeNo, string serverId,
        string serverName, string roleId, string roleName, int level)
    {
        Activity.Call("Pay", openId, goodName, goodId, amount, tradeNo, serverId, serverName, roleId, roleName, level);
        DebugLogger.Log("QuillonSdkMgr:Pay()");
    }

    public void PayOverSeas(string openId, string goodName, string goodId, string amount, string tradeNo,
        string serverId, string serverName, string roleId, string roleName, int level, bool isFirstCharge,
        int exchangeRate)
    {
        // The activity tells the two kinds of payment apart by their arguments.
        Activity.Call("Pay", openId, goodName, goodId, amount, tradeNo, serverId, serverName, roleId, roleName, level,
            isFirstCharge, exchangeRate);
        DebugLogger.Log("QuillonSdkMgr:PayOverSeas()");
    }

    public void SubmitRoleCreate(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime)
    {
        Activity.Call("SubmitRoleCreate", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime);
        DebugLogger.Log("QuillonSdkMgr:SubmitRoleCreate()");
    }

    public void SubmitRoleLogin(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string loginTime) =>
        Activity.Call("SubmitRoleLogin", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, loginTime);

    public void SubmitRoleLevel(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, int oldLevel, int newLevel, string levelTime) =>
        Activity.Call("SubmitRoleLevel", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, oldLevel, newLevel, levelTime);

    public void SubmitRoleYuanbao(string openId, int userId, string roleId, string roleName, int level,
        string serverId, string serverName, int vip, int yuanbao, string roleCTime, int yuanbaoOld, int yuanbaoChange,
        int yuanbaoType, string yuanbaoTime, string changeMsg) =>
        Activity.Call("SubmitRoleYuanbao", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, yuanbaoOld, yuanbaoChange, yuanbaoType, yuanbaoTime, changeMsg);

    public void SubmitRoleLogout(string openId, int userId, string roleId, string roleName, int level, string serverId,
        string serverName, int vip, int yuanbao, string roleCTime, string logoutTime) =>
        Activity.Call("SubmitRoleLogout", openId, userId, roleId, roleName, level, serverId, serverName, vip, yuanbao,
            roleCTime, logoutTime);

    public void AdjustTrackNormalEvent(string eventName) => Activity.Call("AdjustTrackNormalEvent", eventName);

    public void AdjustTrackPayEvent(string eventName, float payAmount, string currency) =>
        Activity.Call("AdjustTrackPayEvent", eventName, payAmount, currency);

    /// <summary>Does nothing: no activity has a service centre, yet scripts ask for one.</summary>
    public void OpenServiceCenter(string? serverId, string? serverName, string? roleId, string? roleName,
        string? roleLevel, string? rolePhoto, string? totalRecharge)
    {
    }
}
