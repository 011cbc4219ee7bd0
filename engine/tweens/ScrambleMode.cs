namespace Engine;

/// <summary>What a text tween shows where the letters that it has not reached yet will go. Scripts pass these numbers.</summary>
public enum ScrambleMode
{
    /// <summary>The rest of the text that it found.</summary>
    None,

    /// <summary>Random letters of both cases and digits.</summary>
    All,

    Uppercase,
    Lowercase,
    Numerals,

    /// <summary>Random characters of those that the tween was given.</summary>
    Custom,
}
