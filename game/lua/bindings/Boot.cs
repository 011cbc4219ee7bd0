using Core.FSM;
using Game.FSM;
using Scripting;

[assembly: Bind(typeof(GameStateMgr), "GetTarState", "GetCurrentState", "GotoState", "Init", "UnInit", "Tick",
    "OnStateConfirmed", "FirstLaunch", "Launch", "Movie", "ResExtract", "ResVersion", "ConfDownload", "ResDownload",
    "ResCheck", "ResPurge", "CheckResPurge", "ResSubpackage", "CheckApkOrResVersion", "ApkVersion", "ApkDownload",
    "ApkForce", "CoreInit", "ResPreload", "GameInit", "GameMain", "GameVersion", "CurrentStateName", "CurrentSubState")]
[assembly: Bind(typeof(IState), "name", "OnGetSubState")]
