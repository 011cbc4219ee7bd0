namespace Engine;

/// <summary>
/// How letters are drawn; the values add up, so that Bold + Italic is both, and Normal is none of them.
/// </summary>
[Flags]
public enum FontStyle : byte
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
