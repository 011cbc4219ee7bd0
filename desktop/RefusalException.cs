namespace Desktop;

/// <summary>Why the game cannot run, as one line for the person who started it.</summary>
internal sealed class RefusalException(string message) : Exception(message);
