using Scripting;

[assembly: Bind(typeof(LuaWindowBase), "OnLuaAwake", "Init", "OnUIEvent", "OnLinkEvent", "Dispose", "prefabPath",
    "luaSrcPath", "sortingLayer")]
