using Core;
using Scripting;

[assembly: Bind(typeof(SingletonComponentBase), "Init", "UnInit", "IsInited")]
[assembly: Bind(typeof(SceneSingleton<>), "Ins", "HasInstance", "DestroyInstance", "ClearDestroy", "DestroySelf")]
[assembly: Bind(typeof(Core.Singleton<>), "Ins", "HasInstance", "CreateInstance", "DestroyInstance", "IsInited",
    "EmptyTypes", "Init", "UnInit", "DestroySelf")]
