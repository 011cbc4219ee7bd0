using Scripting;

// Scripted windows.
public partial class UtilTool
{
    /// <summary>
    /// Makes the object a window driven by the table, putting a LuaWindowBase on it when it has none. The table's
    /// functions OnStart, OnEnable, OnDisable, OnUpdate, OnEvent(sender, code, args) and OnLinkEvent(sender, link) are
    /// read now, and each is called with the table as self, OnUpdate each frame only while the window's enableUpdate is
    /// on (off unless set); the click adapters below the object report to it. A nil table makes a window that hears
    /// nothing. A second call with another table makes that one self, but the functions stay those read first.
    /// </summary>
    public static void BasePanelAwake(SceneObject go, LuaTable? luaTable) =>
        (go.GetComponent<LuaWindowBase>() ?? go.AddComponent<LuaWindowBase>()).OnLuaAwake(luaTable);
}
