using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Turns tagged text into styled letters. A tag that is unknown, malformed or without its partner is ordinary text.
/// Tags of different kinds may overlap. Main thread only: the working lists are shared.
/// </summary>
internal static class Markup
{
    private static readonly List<Tag> Tags = [];

    /// <summary>For each kind, the places in <see cref="Tags"/> of those that are open.</summary>
    private static readonly Stack<int>[] Open = [.. Enumerable.Range(0, Tag.KindCount).Select(_ => new Stack<int>())];

    private static readonly Stack<int> LinkStarts = new();

    /// <summary>Room for the tags of any ordinary text.</summary>
    private const int KeptTags = 1024;

    /// <summary>Links come in the order they end, so an inner one precedes the one around it.</summary>
    public static void Read(string text, TagSet allowed, TextStyle plain, List<Letter> letters, List<LinkInfo> links)
    {
        letters.Clear();
        links.Clear();
        FindTags(text, allowed, plain.Size);
        FitCapacity(letters, MostLetters(text));

        TextStyle style = plain;
        int position = 0;
        for (int i = 0; i < Tags.Count; i++)
        {
            Tag tag = Tags[i];
            if (!tag.IsComplete)
                continue;
            AddLetters(text, position, tag.Start, style, letters);
            position = tag.End;
            if (tag.Kind == TagKind.Break)
            {
                letters.Add(new Letter('\n', tag.Start, style));
            }
            else if (!tag.Closes)
            {
                Open[(int)tag.Kind].Push(i);
                if (tag.Kind == TagKind.Link)
                    LinkStarts.Push(letters.Count);
            }
            else if (Tags[Open[(int)tag.Kind].Pop()] is { Kind: TagKind.Link } opening)
            {
                int first = LinkStarts.Pop();
                string shown = Spell(CollectionsMarshal.AsSpan(letters)[first..]);
                links.Add(new LinkInfo(text[opening.Value], shown, first, letters.Count - first));
            }
            style = Apply(plain);
        }
        AddLetters(text, position, text.Length, style, letters);

        // What a long text needed should not stay with the shared list for good.
        Tags.Clear();
        if (Tags.Capacity > KeptTags)
            Tags.Capacity = KeptTags;
    }

    /// <summary>
    /// A list for a text of about this many letters: one that is too small grows by doubling, which would leave a
    /// long text with room for as many again, and one far too large holds memory that nothing uses.
    /// </summary>
    public static void FitCapacity<T>(List<T> list, int count)
    {
        if (list.Capacity < count || list.Capacity > 2 * count + KeptTags)
            list.Capacity = Math.Max(count, list.Count);
    }

    public static string Spell(ReadOnlySpan<Letter> letters)
    {
        var text = new StringBuilder(letters.Length);
        Span<char> units = stackalloc char[2];
        foreach (ref readonly Letter letter in letters)
            text.Append(units[..new Rune(letter.CodePoint).EncodeToUtf16(units)]);
        return text.ToString();
    }

    private static void FindTags(string text, TagSet allowed, float baseSize)
    {
        Tags.Clear();
        if (allowed == TagSet.None)
            return;
        for (int at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (!Tag.TryRead(text, at, allowed, baseSize, out Tag tag))
                continue;
            Stack<int> open = Open[(int)tag.Kind];
            if (tag is { Closes: false, IsComplete: false })
                open.Push(Tags.Count);
            else if (tag.Closes && open.TryPop(out int partner))
                CollectionsMarshal.AsSpan(Tags)[partner].IsComplete = tag.IsComplete = true;
            Tags.Add(tag);
        }
        foreach (Stack<int> open in Open)
            open.Clear();
    }

    /// <summary>Each letter takes at least one unit of the text outside the tags; a break takes the place of one.</summary>
    private static int MostLetters(string text)
    {
        int most = text.Length;
        foreach (ref readonly Tag tag in CollectionsMarshal.AsSpan(Tags))
        {
            if (tag.IsComplete)
                most -= tag.End - tag.Start - (tag.Kind == TagKind.Break ? 1 : 0);
        }
        return most;
    }

    private static TextStyle Apply(TextStyle plain) => new(
        Innermost(TagKind.Size)?.Size ?? plain.Size,
        plain.Style | Within(TagKind.Bold, FontStyle.Bold) | Within(TagKind.Italic, FontStyle.Italic)
            | Within(TagKind.Underline, FontStyle.Underline) | Within(TagKind.Strikethrough, FontStyle.Strikethrough),
        Innermost(TagKind.Color)?.Color);

    private static Tag? Innermost(TagKind kind) => Open[(int)kind].TryPeek(out int index) ? Tags[index] : null;

    private static FontStyle Within(TagKind kind, FontStyle style) => Open[(int)kind].Count > 0 ? style : default;

    private static void AddLetters(string text, int start, int end, TextStyle style, List<Letter> letters)
    {
        while (start < end)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start..end), out Rune rune, out int length);
            letters.Add(new Letter(rune.Value, start, style));
            start += length;
        }
    }
}
