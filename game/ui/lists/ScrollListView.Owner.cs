using Scripting;

namespace FrameWork;

public partial class ScrollListView
{
    private const string CountFunction = "CellCount";
    private const string SizeFunction = "CellSizeByIndex";
    private const string CellFunction = "CellAtIndex";

    /// <summary>Takes precedence over a Lua table.</summary>
    public void SetViewDelegate(ListViewDelegate? viewDelegate) => ViewDelegate = viewDelegate;

    /// <summary>
    /// The owner table, whose "CellCount", "CellSizeByIndex" and "CellAtIndex" get it as their first argument. Each
    /// function is looked up the first time it is needed and kept: a later table lends only itself, not its functions.
    /// </summary>
    public void SetLuaDelegate(LuaTable? table)
    {
        if (!ReferenceEquals(table, luaEnv))
            luaEnv?.Dispose();
        luaEnv = table;
    }

    private int OwnerCount()
    {
        if (ViewDelegate is { } owner)
            return owner.CellCount();
        if (LuaFunctionOf(CountFunction) is { } function)
            return function.Invoke<LuaTable, int>(luaEnv!);
        return count;
    }

    private Vector2 OwnerSize(int index)
    {
        if (ViewDelegate is { } owner)
            return owner.CellSizeByIndex(index);
        if (LuaFunctionOf(SizeFunction) is { } function)
            return function.Invoke<LuaTable, int, Vector2>(luaEnv!, index);
        return Vector2.Zero;
    }

    private RectTransform? OwnerCell(RectTransform? spare, int index)
    {
        if (ViewDelegate is { } owner)
            return owner.CellAtIndex(spare, index).OrNull();
        if (LuaFunctionOf(CellFunction) is { } function)
            return function.Invoke<LuaTable, RectTransform?, int, RectTransform>(luaEnv!, spare, index).OrNull();
        return spare;
    }

    /// <summary>A table without the function counts as no owner for that call, and is asked again next time.</summary>
    private LuaFunction? LuaFunctionOf(string name)
    {
        if (luaEnv is not { IsAlive: true } table)
            return null;
        if (luaFunctionDict.TryGetValue(name, out LuaFunction? kept) && kept.IsAlive)
            return kept;
        if (table.GetFunction(name) is not { } found)
            return null;
        luaFunctionDict[name] = found;
        return found;
    }

    private void ReleaseOwner()
    {
        foreach (LuaFunction function in luaFunctionDict.Values)
            function.Dispose();
        luaFunctionDict.Clear();
        luaEnv?.Dispose();
        luaEnv = null;
        ViewDelegate = null;
    }
}
