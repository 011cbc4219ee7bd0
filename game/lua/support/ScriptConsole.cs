using System.Text;

namespace Game.Lua;

internal static class ScriptConsole
{
    /// <summary>
    /// Writes an error line, "Error: " and the message, to the standard output and game.log in the data folder. It
    /// takes any bytes, since reporting an error must not fail, and adds none of the host's stack. A message beyond
    /// 32768 characters keeps its start and end, with a line that says how much was left out.
    /// </summary>
    public static void Error(ReadOnlySpan<byte> message) =>
        EngineConsole.Write(EntryKind.Error, Encoding.UTF8.GetString(message));
}
