namespace Core;

/// <summary>A line is written unless its level is below the logger's, so <see cref="None"/> filters nothing.</summary>
public enum LogerLevel
{
    None,
    Info,
    Warning,
    Error,
}
