/*
 * Shows the Harbour screen in a window and drives it with a Lua script whose printed lines a test
 * in another process waits for. Main sets up the window, the host and the Lua state, hands the
 * screen to the script and then runs the loop.
 */
using Devices;
using Game.Lua;
using Scripting;

namespace Desktop.Tests;

/// <summary>
/// What this assembly does when it is run as a program: it shows one scripted screen in a real window, and prints
/// what reaches the script.
/// </summary>
internal static class HarbourProgram
{
    /// <summary>
    /// "shown" and "editing" are printed once each, the latter guarded by self.edited, as OnUpdate
    /// runs again and again. An event's line ends in whether the log has been scrolled by more than
    /// 100.
    /// </summary>
    private const string Script = """
        local name = screen.transform:Find("Name"):GetComponent("InputField")
        local lines = screen.transform:Find("Log/Lines")
        local window = {}

        function window:OnUpdate()
            if Engine.Clock.frame == 2 then print("shown") end
            if name.isEditing and not self.edited then self.edited = true print("editing") end
        end

        function window:OnEvent(sender, code, args)
            print("event", sender.name, code, args[1], args[2], "scrolled", lines.anchoredPosition.y > 100)
        end

        name.onSubmit:AddListener(function(text) print("name", text) end)
        UtilTool.BasePanelAwake(screen, window)
        screen:GetComponent("LuaWindowBase").enableUpdate = true
        """;

    public static SceneObject ShowScreen() =>
        Template.Parse(File.ReadAllText(Repository.PathOf("tests/desktop/ui/Harbour.prefab")), "Harbour.prefab").Copy();

    /// <summary>
    /// Needs one argument, the folder used for both data paths.
    /// </summary>
    private static void Main(string[] arguments)
    {
        using var window = new Window(headless: false);
        var host = new DesktopHost(window);
        App.Start(host, new AppSetup { PersistentDataPath = arguments[0], DataPath = arguments[0] });
        // Comes before the screen is built and before the script asks for "LuaWindowBase" by name.
        ComponentTypes.Register(typeof(LuaWindowBase).Assembly);

        using var lua = new LuaState();
        LuaBinder.Bind(lua);
        LuaBinder.Start(lua);
        // The script reads this global on its first line, so it must be set before DoString.
        lua.SetGlobal("screen", ShowScreen());
        lua.DoString(Script, "harbour.lua");
        // Lets the test wait until a pointer position has been taken in by a frame.
        Loop.Register(Phase.EndOfFrame, () => Console.WriteLine($"pointer x {Input.MousePosition.X}"));
        host.Run(frameLimit: null);
    }
}
