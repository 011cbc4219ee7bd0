using Game.Framework;
using Scripting;

[assembly: Bind(typeof(GameNetMgr))]
