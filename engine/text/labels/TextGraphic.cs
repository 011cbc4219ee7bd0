using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What the two labels share. Sizes are in units, and can be asked for as soon as the text is set.</summary>
public abstract partial class TextGraphic : Graphic, ILayoutSource
{
    private static TextLayout? _spare;

    [Saved] private string _text = "";
    [Saved] private Font? _font;
    [Saved] private float _fontSize = 24;
    [Saved] private FontStyle _fontStyle;
    [Saved] private TextAlignment _alignment = TextAlignment.TopLeft;
    [Saved] private float _lineSpacing = 1;
    [Saved] private bool _wraps = true;
    [Saved] private bool _truncates;
    [Saved] private bool _readsTags = true;

    private readonly TextLayout _layout = new();

    static TextGraphic() => App.Stopped += () => _spare = null;

    /// <summary>
    /// What it shows, empty unless set. A script that sets nil gets an error, and the text stays: set "" to clear it.
    /// </summary>
    [AllowNull]
    public string Text { get => _text ?? ""; set => ChangeAll(ref _text, value ?? ""); }

    /// <summary>
    /// The font it draws with: Font.default unless set, and again once the font set here is destroyed. A script that
    /// sets nil gets an error, and the font stays.
    /// </summary>
    [AllowNull]
    public Font Font { get => _font.OrNull() ?? Font.Default; set => ChangeAll(ref _font, value); }

    /// <summary>
    /// The size of the letters, in units of the canvas; 24 unless set. It is kept as set, and drawn and measured within
    /// 1 to 2000: 0, a negative size or NaN as 1.
    /// </summary>
    public float FontSize { get => _fontSize; set => ChangeAll(ref _fontSize, value); }

    /// <summary>Bold, italic, underline and the rest, combined as flags; Normal unless set.</summary>
    public FontStyle FontStyle { get => _fontStyle; set => ChangeAll(ref _fontStyle, value); }

    /// <summary>Where the text sits in the rectangle; TopLeft unless set.</summary>
    public TextAlignment Alignment { get => _alignment; set => ChangeMesh(ref _alignment, value); }

    /// <summary>
    /// Scales the distance between lines: 1, unless set, is the font's own, 2 twice that; 0 sets every line on the
    /// first one's baseline, and a negative value stacks them upwards.
    /// </summary>
    public float LineSpacing { get => _lineSpacing; set => ChangeAll(ref _lineSpacing, value); }

    /// <summary>Whether lines break at the rectangle's edge, or run over it; on unless set.</summary>
    public bool Wraps { get => _wraps; set => ChangeAll(ref _wraps, value); }

    /// <summary>
    /// Whether lines beyond the rectangle's height are left out, off unless set. The first one always shows.
    /// </summary>
    public bool Truncates { get => _truncates; set => ChangeMesh(ref _truncates, value); }

    /// <summary>
    /// Whether tags in the text take effect, on unless set; when off, they show as the text they are.
    /// </summary>
    public bool ReadsTags { get => _readsTags; set => ChangeAll(ref _readsTags, value); }

    /// <summary>
    /// The width that its text takes without wrapping, margins included, which are all that the empty text takes.
    /// </summary>
    public float PreferredWidth => SizeOf(ShownText, float.PositiveInfinity).X;

    /// <summary>
    /// The height that its text takes at the rectangle's present width, margins included, wrapped if it wraps.
    /// </summary>
    public float PreferredHeight => SizeOf(ShownText, RectTransform.Rect.Width).Y;

    /// <summary>What is measured and drawn. A subclass may rewrite <see cref="Text"/> here.</summary>
    protected virtual string ShownText => Text;

    private protected abstract TagSet Tags { get; }

    /// <summary>Left, top, right and bottom.</summary>
    private protected virtual Vector4 Insets => default;

    /// <summary>Its rectangle without the insets.</summary>
    private protected Rect Area =>
        new(RectTransform.Rect.Min + new Vector2(Insets.X, Insets.W), RectTransform.Rect.Size - InsetSize);

    private Vector2 InsetSize => new(Insets.X + Insets.Z, Insets.Y + Insets.W);

    public LayoutSize Measure(UIAxis axis) => new(0, (int)axis == 0 ? PreferredWidth : PreferredHeight);

    /// <summary>The size of a rectangle that holds the text, wrapped and truncated as in one of that size.</summary>
    private protected Vector2 SizeOf(string text, float width, float height = 0)
    {
        TextLayout layout = LayOut(text, width - InsetSize.X);
        if (!_truncates || height <= 0)
            return layout.Size + InsetSize;
        var area = new Rect(Vector2.Zero, new Vector2(width, height) - InsetSize);
        ReadOnlySpan<TextLine> lines = new TextBlock(layout, area, TextAlignment.TopLeft, truncate: true).Lines;
        if (lines.Length == layout.Lines.Length)
            return layout.Size + InsetSize;

        float widest = 0;
        foreach (ref readonly TextLine line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, lines[^1].Bottom) + InsetSize;
    }

    /// <summary>Valid until the next measuring or arranging.</summary>
    private protected TextBlock Arrange(string text, Vector2 shift = default)
    {
        Rect area = Area;
        return new TextBlock(LayOut(text, area.Width), new Rect(area.Min + shift, area.Size), _alignment, _truncates);
    }

    private TextLayout LayOut(string text, float width)
    {
        var style = new TextStyle(_fontSize > 1 ? Math.Min(_fontSize, TextStyle.MaxSize) : 1, _fontStyle);
        var source = new TextSource(text, Font, style, _readsTags ? Tags : TagSet.None);

        // A rectangle that has no width yet would otherwise give one line to each letter.
        TextLayout layout = text == ShownText ? _layout : _spare ??= new TextLayout();
        return layout.Update(source, _wraps && width > 0 ? width : float.PositiveInfinity, _lineSpacing);
    }
}
