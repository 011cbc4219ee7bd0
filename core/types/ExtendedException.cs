/*
 * Formats an exception as text for messages; null gives the empty text.
 */
namespace Core;

public static class ExtendedException
{
    public static string ToStringEx(this Exception? ex) => ex == null ? "" : $"[{ex}\n\n StackTrace={ex.StackTrace}]";
}
