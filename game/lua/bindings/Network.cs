using Game.Framework;
using Scripting;

[assembly: Bind(typeof(GameNetMgr))]
[assembly: Bind(typeof(GameNetMgr.NetClientConnectedDelegate))]
[assembly: Bind(typeof(GameNetMgr.NetClientErrorDelegate))]
[assembly: Bind(typeof(GameNetMgr.NetClientRecvDelegate))]
