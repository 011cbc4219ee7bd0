using Scripting;

// Scripted windows.
public partial class UtilTool
{
    /// <summary>Makes the object a window driven by the table.</summary>
    public static void BasePanelAwake(SceneObject go, LuaTable? luaTable) =>
        (go.GetComponent<LuaWindowBase>() ?? go.AddComponent<LuaWindowBase>()).OnLuaAwake(luaTable);
}
