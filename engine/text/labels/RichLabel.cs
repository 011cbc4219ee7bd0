using System.Globalization;

namespace Engine;

/// <summary>Text with margins, an outline, a gradient and the tags b, i, u, s, color, size, link and br.</summary>
public partial class RichLabel : TextGraphic
{
    [Saved] private Color32 _faceColor = Color.White;
    [Saved] private Color32 _outlineColor = Color.Black;
    [Saved] private float _outlineWidth;
    [Saved] private Vector4 _margin;
    [Saved] private bool _usesGradient;
    [Saved] private CornerColors _gradient = new();

    /// <summary>Multiplies the letters, and leaves their outline alone; white unless set.</summary>
    public Color32 FaceColor { get => _faceColor; set => ChangeMesh(ref _faceColor, value); }

    /// <summary>The colour of the outline, drawn when outlineWidth is above 0; black unless set.</summary>
    public Color32 OutlineColor { get => _outlineColor; set => ChangeMesh(ref _outlineColor, value); }

    /// <summary>
    /// How far the outline reaches beyond the letters' edges, in the units of its rectangle; 0, for none, unless set,
    /// and a negative width draws none either.
    /// </summary>
    public float OutlineWidth { get => _outlineWidth; set => ChangeMesh(ref _outlineWidth, value); }

    /// <summary>
    /// Space kept free inside the rectangle, in its units: left, top, right and bottom; none unless set. Preferred
    /// sizes include it, rendered ones do not. A negative margin lets the text reach that far beyond the rectangle.
    /// </summary>
    public Vector4 Margin { get => _margin; set => ChangeAll(ref _margin, value); }

    /// <summary>
    /// Whether the gradient's corner colours multiply the letters that no tag colours; off unless set.
    /// </summary>
    public bool UsesGradient { get => _usesGradient; set => ChangeMesh(ref _usesGradient, value); }

    /// <summary>
    /// Multiplies each letter that no tag colours, while <see cref="UsesGradient"/> is on; white at every corner unless
    /// set.
    /// </summary>
    public CornerColors Gradient { get => _gradient; set => ChangeMesh(ref _gradient, value); }

    /// <summary>The text without its tags.</summary>
    public string ParsedText => Markup.Spell(Block.Letters);

    /// <summary>The links of the present text, in the order they appear; empty when it has none.</summary>
    public IReadOnlyList<LinkInfo> Links => Block.Layout.Links;

    /// <summary>
    /// The width of the text as it is laid out now, in the units of its rectangle, margins left out; 0 without text.
    /// </summary>
    public float RenderedWidth => GetRenderedSize().X;

    /// <summary>
    /// The height of the text as it is laid out now, in the units of its rectangle, margins left out; 0 without text.
    /// </summary>
    public float RenderedHeight => GetRenderedSize().Y;

    private protected override TagSet Tags => TagSet.Rich;

    private protected override Vector4 Insets => _margin;

    private TextBlock Block => Arrange(ShownText, _scroll);

    /// <summary>
    /// Sets the text from a composite format such as "{0} / {1}", where {0} is the first number. Numbers are written
    /// out in full, with a point for decimals, unless the placeholder gives a format of its own, as {0:F2} or {0:N0}
    /// do. A placeholder with no number for it, or a format that is not well formed, is an error.
    /// </summary>
    public void SetNumbers(string format, params float[] numbers) =>
        Text = string.Format(CultureInfo.InvariantCulture, format, Array.ConvertAll(numbers, Plain));

    /// <summary>
    /// The size that a text would take in this label, margins included, wrapped to a width if one above 0 is given; nil
    /// counts as the empty text. A height above 0 leaves out the lines beyond it, but never the first, when the label
    /// truncates.
    /// </summary>
    public Vector2 GetPreferredSize(string? text, float width = 0, float height = 0) =>
        SizeOf(text ?? "", width, height);

    /// <summary>
    /// The size of the text as it is laid out now, in the units of its rectangle, margins left out; (0, 0) without
    /// text.
    /// </summary>
    /// <param name="onlyVisible">Leaves out truncated lines, and the blanks at the ends of lines.</param>
    public Vector2 GetRenderedSize(bool onlyVisible = false)
    {
        TextBlock block = Block;
        Vector2 size = default;
        foreach (ref readonly TextLine line in onlyVisible ? block.Lines : block.Layout.Lines)
        {
            float width = onlyVisible ? block.Width(line) : block.Box(line, line.First, line.End)?.Width ?? 0;
            if (width > 0 || (!onlyVisible && !block.Letters.IsEmpty))
                size = new Vector2(Math.Max(size.X, width), line.Bottom);
        }
        return size;
    }

    /// <summary>
    /// The index, from 0, in <see cref="Links"/> of the link at a point of the screen, in pixels from the bottom left,
    /// as the camera sees it (nil for the camera of an overlay canvas, which ignores any other); -1 when there is none.
    /// </summary>
    public int FindLink(Vector2 screenPoint, Camera? camera)
    {
        // An overlay is seen through no camera, whichever one the caller holds.
        camera = Canvas is { IsOverlay: true } ? null : camera;
        if (!RectTransform.TryScreenToLocal(screenPoint, camera, out Vector2 point))
            return -1;
        TextBlock block = Block;
        ReadOnlySpan<TextLine> lines = block.Lines;
        for (int i = 0; i < block.Layout.Links.Count; i++)
        {
            // Only the lines that the link spans, or a long text's every click would walk its lines once a link.
            (_, _, int first, int count) = block.Layout.Links[i];
            for (int line = FirstEndingAfter(lines, first); line < lines.Length && lines[line].First < first + count;
                line++)
            {
                if (block.Box(lines[line], first, first + count)?.Contains(point) == true)
                    return i;
            }
        }
        return -1;
    }

    /// <summary>The first of the lines, which follow one another, that ends after a letter.</summary>
    private static int FirstEndingAfter(ReadOnlySpan<TextLine> lines, int letter)
    {
        (int low, int high) = (0, lines.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (lines[middle].End > letter)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        if (_marks is { } marks)
        {
            _builtFor = null;
            AddEditedText(mesh, marks);
        }
        else
            AddText(mesh, Block);
    }

    private protected override Color ColorOf(in Letter letter) => base.ColorOf(letter) * (Color)_faceColor;

    private static object Plain(float number)
    {
        string shortest = number.ToString(CultureInfo.InvariantCulture);
        return decimal.TryParse(shortest, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal digits)
            ? digits
            : number;
    }

    private Color OutlineColorOf(in Letter letter) => (Color)_outlineColor * new Color(1, 1, 1, base.ColorOf(letter).A);

    private void AddText(GraphicMesh mesh, in TextBlock block)
    {
        Rect[]? rooms = RoomToBuild(block);
        bool leftOut = false;
        // All outlines go first, or each would cover the letter before it.
        if (_outlineWidth > 0)
            leftOut |= AddLetters(mesh, block, _outlineWidth, rooms);
        leftOut |= AddLetters(mesh, block, outline: 0, rooms);
        leftOut |= AddRules(mesh, block, rooms);
        _builtFor = leftOut ? rooms : null;
    }

    /// <returns>Whether any letter was left out for lying outside the rooms.</returns>
    private bool AddLetters(GraphicMesh mesh, in TextBlock block, float outline, Rect[]? rooms)
    {
        bool leftOut = false;
        foreach (ref readonly TextLine line in block.Lines)
        {
            Vector2 origin = block.Origin(line);
            if (!Reaches(rooms, line, origin))
            {
                leftOut = true;
                continue;
            }
            foreach (ref readonly Letter letter in block.Letters[line.First..line.End])
            {
                if (letter.IsBlank)
                    continue;
                if (!Reaches(rooms, line, origin, letter))
                {
                    leftOut = true;
                    continue;
                }
                GlyphImage image = _pen.Place(letter, origin with { X = origin.X + letter.Left }, outline);
                Span<UIVertex> quad = AddQuad(mesh, image, outline > 0 ? OutlineColorOf(letter) : ColorOf(letter));
                if (_usesGradient && outline == 0 && letter.Style.Color is null)
                    _gradient.Tint(quad);
            }
        }
        return leftOut;
    }
}
