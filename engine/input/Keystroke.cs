namespace Engine;

/// <summary>A key that went down or repeated, or, with <see cref="Key.None"/>, text that was typed.</summary>
public readonly record struct Keystroke(Key Key, string Text, bool Shift, bool Control);
