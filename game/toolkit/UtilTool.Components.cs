// Components added by class name or by type.
public partial class UtilTool
{
    /// <summary>
    /// Adds a component of the class of that name, looked for first among the shell's own classes, then among all
    /// known by it. Whatever fails, an unknown name too, is an error line and adds nothing.
    /// </summary>
    public static void AddComponent(SceneObject? go, string scriptName)
    {
        if (!go.Exists())
            return;
        try
        {
            Type type = typeof(UtilTool).Assembly.GetType(scriptName) is { } own
                && own.IsAssignableTo(typeof(Component))
                    ? own
                    : ComponentTypes.Find(scriptName)
                    ?? throw new TypeLoadException($"There is no component class {scriptName}.");
            go.AddComponent(type);
        }
        catch (Exception exception)
        {
            EngineConsole.Error(EngineConsole.ScriptTextOf(exception) ?? exception.ToString());
        }
    }

    /// <summary>
    /// The component of that class on go, added when go has none; nil when go is missing or when adding fails, which
    /// is an error line.
    /// </summary>
    public static Component? GetOrAddComponent(SceneObject? go, Type type)
    {
        if (!go.Exists())
            return null;
        try
        {
            return go.GetComponent(type) ?? go.AddComponent(type);
        }
        catch (Exception exception)
        {
            EngineConsole.Error(EngineConsole.ScriptTextOf(exception) ?? exception.ToString());
            return null;
        }
    }
}
