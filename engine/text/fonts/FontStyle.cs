namespace Engine;

[Flags]
public enum FontStyle : byte
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}
