using System.Text;

namespace Game.Lua;

internal static class ScriptConsole
{
    /// <summary>Takes any bytes, since reporting an error must not fail, and adds none of the host's stack.</summary>
    public static void Error(ReadOnlySpan<byte> message) =>
        EngineConsole.Write(EntryKind.Error, Encoding.UTF8.GetString(message));
}
