namespace Scripting;

/// <summary>
/// An error raised by a script, or one that a host function wants raised in the script that called it.
/// </summary>
public sealed class LuaException(string message) : Exception(message)
{
    /// <summary>Where on the stack the offending value lay, if the error is about one.</summary>
    internal int Index { get; init; }

    /// <summary>The message without its traceback.</summary>
    public string Error =>
        Message.IndexOf("\nstack traceback:", StringComparison.Ordinal) is >= 0 and var end ? Message[..end] : Message;
}
