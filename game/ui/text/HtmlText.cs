using System.Text;

/// <summary>
/// A label that reads two tags of its own: <c>&lt;a href='name' color='#ffcc00'&gt;</c> for a coloured link that
/// reports its name when clicked, and <c>&lt;u&gt;</c> to underline. Every other tag is dropped, so the label's own
/// tags reach it only escaped, as <c>&amp;lt;b&amp;gt;</c>.
/// </summary>
/// <remarks>
/// A link or an underline covers only the text just before its closing tag: text before a tag nested in it is
/// coloured, but neither clickable nor underlined. Character i of <see cref="m_OutputText"/> owns the vertices 4i to
/// 4i + 3, colour tags included, which is what the ranges count in.
/// </remarks>
public class HtmlText : Label, IClickListener
{
    /// <summary>How far below a line its underline lies.</summary>
    private const float UnderlineDrop = 3;

    private static readonly StringBuilder s_TextBuilder = new();

    private readonly List<UnderlineInfo> _underlines = [];
    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly GraphicMesh _underscore = new();
    private string m_OutputText = "";

    /// <summary>Called with the name of a link that is clicked.</summary>
    public Action<string>? onHrefClick;

    public IReadOnlyList<HrefInfo> HrefInfos => m_HrefInfos;

    public IReadOnlyList<UnderlineInfo> Underlines => _underlines;

    /// <summary>What is laid out and drawn: the text with its links made colour tags and every other tag gone.</summary>
    public string OutputText => m_OutputText;

    protected override string ShownText => m_OutputText;

    /// <summary>Every change of text or look reads the tags again.</summary>
    public override void MarkMeshDirty()
    {
        base.MarkMeshDirty();
        m_OutputText = GetOutputText(Text);
    }

    public virtual string GetOutputText(string text)
    {
        StringBuilder builder = s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        _underlines.Clear();
        string pendingName = "";
        string piece = "";
        var reader = new TagReader(text);
        while (reader.Read())
        {
            if (reader.Node == MarkupNode.Text)
            {
                piece = reader.Value;
                builder.Append(piece);
                continue;
            }

            int pieceStart = 4 * (builder.Length - piece.Length);
            switch (reader.Name, reader.Node)
            {
                case ("a", MarkupNode.StartTag):
                    builder.Append("<color='").Append(reader.GetAttribute("color")).Append("'>");
                    pendingName = reader.GetAttribute("href") ?? "";
                    break;
                case ("a", _) when reader.Node is MarkupNode.EndTag or MarkupNode.VoidTag:
                    m_HrefInfos.Add(new HrefInfo
                    {
                        startIndex = pieceStart,
                        endIndex = 4 * builder.Length + 3,
                        name = pendingName,
                    });
                    pendingName = "";
                    builder.Append("</color>");
                    break;
                case ("u", MarkupNode.EndTag):
                    _underlines.Add(new UnderlineInfo
                    {
                        show = true,
                        startIndex = pieceStart,
                        endIndex = 4 * builder.Length - 1,
                        color = Color,
                    });
                    break;
            }
            piece = "";
        }
        string output = builder.ToString();
        builder.Clear();
        return output;
    }

    /// <summary>Nothing calls it: moves every link after a vertex two characters earlier.</summary>
    public void HrefInfosIndexAdjust(int imgIndex)
    {
        foreach (HrefInfo link in m_HrefInfos)
        {
            if (link.startIndex > imgIndex)
                (link.startIndex, link.endIndex) = (link.startIndex - 8, link.endIndex - 8);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!RectTransform.TryScreenToLocal(pointer.Position, pointer.PressCamera, out Vector2 point))
            return;
        foreach (HrefInfo link in m_HrefInfos)
        {
            foreach (Rect box in link.boxes)
            {
                if (box.Contains(point))
                {
                    onHrefClick?.Invoke(link.name);
                    return;
                }
            }
        }
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        base.BuildMesh(mesh);
        ReadOnlySpan<UIVertex> vertices = mesh.Vertices;
        foreach (HrefInfo link in m_HrefInfos)
            Box(vertices, link.startIndex, link.endIndex, link.boxes);
        foreach (UnderlineInfo underline in _underlines)
            Box(vertices, underline.startIndex, underline.endIndex, underline.boxes);
        if (_underlines.Count > 0)
            AddUnderlines(mesh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onHrefClick = null;
    }

    /// <summary>One box a line: a vertex left of the box on another height has wrapped.</summary>
    private static void Box(ReadOnlySpan<UIVertex> vertices, int start, int end, List<Rect> boxes)
    {
        boxes.Clear();
        if (start < 0 || start >= vertices.Length)
            return;
        Vector2 min = vertices[start].Position.XY, max = min;
        for (int i = start; i < end && i < vertices.Length; i++)
        {
            Vector2 at = vertices[i].Position.XY;
            if (at.X <= min.X && at.Y != min.Y)
            {
                boxes.Add(new Rect(min, max - min));
                (min, max) = (at, at);
            }
            else
            {
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }
        boxes.Add(new Rect(min, max - min));
    }

    /// <summary>Each underline is the underscore's glyph stretched along its boxes, in the underline's colour.</summary>
    private void AddUnderlines(GraphicMesh mesh)
    {
        _underscore.Clear();
        AddText(_underscore, "_");
        if (_underscore.Vertices.Length < 4)
            return;
        Span<UIVertex> glyph = _underscore.Vertices[..4];
        // The corners run clockwise from the top left.
        float thickness = glyph[1].Position.Y - glyph[2].Position.Y;
        foreach (UnderlineInfo underline in _underlines)
        {
            if (!underline.show)
                continue;
            foreach (Rect box in underline.boxes)
            {
                if (box.Width <= 0 || box.Height <= 0)
                    continue;
                var bottom = new Vector2(box.X, box.Y - UnderlineDrop);
                ReadOnlySpan<Vector2> corners =
                [
                    bottom + new Vector2(0, thickness), bottom + new Vector2(box.Width, thickness),
                    bottom + new Vector2(box.Width, 0), bottom,
                ];
                Span<UIVertex> quad = mesh.AddQuads(1);
                for (int corner = 0; corner < 4; corner++)
                {
                    quad[corner] = glyph[corner];
                    quad[corner].Position = corners[corner].WithZ(0);
                    quad[corner].Color = underline.color;
                }
            }
        }
    }
}
