using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>How a <see cref="Gui"/> call draws its text and its box.</summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    public GuiStyle(GuiStyle other) => Look = other.Look;

    /// <summary>White text of 20 pixels at the top left, over nothing.</summary>
    public static GuiStyle Label => field ??= new GuiStyle();

    /// <summary>Centred white text over a dark box that lightens while it is pressed.</summary>
    public static GuiStyle Button => field ??= new GuiStyle
    {
        Alignment = TextAlignment.Center,
        Background = new Color(0.25f, 0.25f, 0.25f, 0.9f),
        PressedBackground = new Color(0.45f, 0.45f, 0.45f, 0.9f),
    };

    /// <summary>In pixels.</summary>
    public float FontSize { get => Look.FontSize; set => Look = Look with { FontSize = value }; }

    public FontStyle FontStyle { get => Look.FontStyle; set => Look = Look with { FontStyle = value }; }

    /// <summary>Null goes back to the default one.</summary>
    [AllowNull]
    public Font Font { get => Look.Font.OrNull() ?? Font.Default; set => Look = Look with { Font = value }; }

    public Color TextColor { get => Look.TextColor; set => Look = Look with { TextColor = value }; }

    /// <summary>Fills the rectangle behind the text; clear for none.</summary>
    public Color Background { get => Look.Background; set => Look = Look with { Background = value }; }

    /// <summary>The fill of a button while a press that began on it lasts.</summary>
    public Color PressedBackground
    {
        get => Look.PressedBackground;
        set => Look = Look with { PressedBackground = value };
    }

    public TextAlignment Alignment { get => Look.Alignment; set => Look = Look with { Alignment = value }; }

    /// <summary>Whether lines break at the rectangle's right edge; otherwise they run over it.</summary>
    public bool Wraps { get => Look.Wraps; set => Look = Look with { Wraps = value }; }

    /// <summary>All of it in one value, which tells at once whether anything changed.</summary>
    internal GuiLook Look { get; private set; } = new();
}

internal readonly record struct GuiLook()
{
    public float FontSize { get; init; } = 20;

    public FontStyle FontStyle { get; init; }

    public Font? Font { get; init; }

    public Color TextColor { get; init; } = Color.White;

    public Color Background { get; init; } = Color.Clear;

    public Color PressedBackground { get; init; } = Color.Clear;

    public TextAlignment Alignment { get; init; } = TextAlignment.TopLeft;

    public bool Wraps { get; init; }
}
