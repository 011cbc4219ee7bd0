using Core;
using Scripting;

[assembly: Bind(typeof(SingletonComponentBase), "Init", "UnInit", "IsInited")]
[assembly: Bind(typeof(SceneSingleton<>), "Ins", "HasInstance", "DestroyInstance", "ClearDestroy", "DestroySelf")]
