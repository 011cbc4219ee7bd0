using Game.Framework;
using Game.Sdk;
using Scripting;

[assembly: Bind(typeof(GameUtilMgr), Module = "")]
[assembly: Bind(typeof(AnalyticsFacade), Module = "")]
[assembly: Bind(typeof(QuillonSdkMgr), Except =
    ["IsFirstAuthorization", "IsNeedAuthorization", "SetFirstAuthorization", "_QuillonSDKCallback", "_GeTuiIntentMsg"])]
