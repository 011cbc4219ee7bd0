using System.Text;

namespace Engine;

/// <summary>A text with a caret and a selection, neither of which ever splits a surrogate pair.</summary>
internal sealed class EditedText
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Text[Start..End];

    /// <summary>The place one character to the left of the caret.</summary>
    public int Before => Whole(Caret - 1);

    public int After => Whole(Caret + 1) > Caret ? Caret + 1 : Whole(Caret + 2);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Whole(index);
        if (!select)
            Anchor = Caret;
    }

    public void Select(int anchor, int caret) => (Anchor, Caret) = (Whole(anchor), Whole(caret));

    /// <summary>Selects the run of letters and digits around the caret.</summary>
    public void SelectWord()
    {
        (int start, int end) = (Caret, Caret);
        while (start > 0 && char.IsLetterOrDigit(Text[start - 1]))
            start--;
        while (end < Text.Length && char.IsLetterOrDigit(Text[end]))
            end++;
        Select(start, end);
    }

    /// <summary>Puts as much in place of the selection as the limit, if above 0, leaves room for.</summary>
    public void Replace(string typed, int limit, bool multiline)
    {
        string before = Text[..Start], after = Text[End..];
        int room = limit > 0 ? limit - before.EnumerateRunes().Count() - after.EnumerateRunes().Count() : int.MaxValue;
        var text = new StringBuilder(before);
        foreach (Rune rune in typed.ReplaceLineEndings(multiline ? "\n" : " ").EnumerateRunes())
        {
            if ((!Rune.IsControl(rune) || rune.Value is '\n' or '\t') && room-- > 0)
                text.Append(rune.ToString());
        }
        Anchor = Caret = text.Length;
        Text = text.Append(after).ToString();
    }

    private int Whole(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        return index > 0 && char.IsSurrogatePair(Text, index - 1) ? index - 1 : index;
    }
}
