namespace Engine;

/// <summary>What a text tween shows in place of the letters it has not reached. Scripts pass these numbers.</summary>
public enum ScrambleMode
{
    /// <summary>The rest of the text that it found.</summary>
    None,

    /// <summary>Random letters of both cases and digits.</summary>
    All,

    /// <summary>Random capitals, A to Z.</summary>
    Uppercase,

    /// <summary>Random small letters, a to z.</summary>
    Lowercase,

    /// <summary>Random digits, 0 to 9.</summary>
    Numerals,

    /// <summary>Random characters of those that the tween was given; those of All when it was given none.</summary>
    Custom,
}
