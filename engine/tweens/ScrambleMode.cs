namespace Engine;

/// <summary>What a text tween shows in place of the letters it has not reached. Scripts pass these numbers.</summary>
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
