namespace Engine;

/// <summary>Why a program cannot do what it was started for, as one line for the person who started it.</summary>
public sealed class RefusalException(string message) : Exception(message);
