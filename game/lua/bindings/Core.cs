using Core;
using Core.Pool;
using Core.UI;
using Game.Lua;
using Scripting;

[assembly: Bind(typeof(Global))]
[assembly: Bind(typeof(DebugLogger), "Init", "SetLogLevel", "Log", "Warning", "Error", "Flags")]
[assembly: Bind(typeof(FileTools), Except = ["WriteFile", "WriteAllBytesSafely", "WriteAllLinesSafely",
    "WriteAllTextSafely", "Overwrite", "CopyTo", "DeleteSafely", "Makedirs", "Mkdir", "CopyDir",
    "CopyAndReplaceDirectory"])]
[assembly: Extend(typeof(ScriptFiles), On = typeof(FileTools))]
[assembly: Bind(typeof(SimpleTimer), Except = ["Ceiling"])]
[assembly: Bind(typeof(TimerData))]
[assembly: Bind(typeof(PooledClassObject))]

[assembly: Bind(typeof(UIWindowBase), "Init", "UnInit", "Dispose", "OnUIEvent", "OnLinkEvent", "PlayTouchEffect",
    "Visible", "enableUpdate", "id")]
[assembly: Bind(typeof(LinkInfo))]
