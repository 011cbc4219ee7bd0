using System.Collections;
using Core;

namespace Varnik.Lang;

/// <summary>
/// Finds and masks forbidden words in what players type. The scripts supply the words; letter case counts, and the
/// shortest word wins. Main thread only.
/// </summary>
public sealed class WordFilterMgr : Core.Singleton<WordFilterMgr>
{
    private const char ReplaceChar = '*';
    private const int ProcessPerFrame = 300;

    private readonly WordTree _words = new();
    private bool _isInited;

    private WordFilterMgr()
    {
    }

    /// <summary>Does nothing: there is no list to load, since the words come from the scripts.</summary>
    public void Init(bool immediately)
    {
    }

    public void AddKeyWord(string? word) => _words.Add(word);

    public bool HasKeyWord(string? text) => _words.Find(text, 0) is not null;

    /// <summary>The words found, in the text's order.</summary>
    public List<string> FindKeyWord(string? text, bool isFindAll)
    {
        List<string> found = [];
        for (int from = 0; (isFindAll || found is []) && _words.Find(text, from) is var (start, end); from = end)
            found.Add(text![start..end]);
        return found;
    }

    /// <summary>
    /// The text with '*' over its forbidden words, even those spread out by other characters, and over the angle
    /// brackets that would make rich-text tags. A text of spaces becomes "".
    /// </summary>
    /// <param name="replaceStr">Has no effect.</param>
    public string ReplaceKeyWord(string? text, string? replaceStr)
    {
        if (text is null || !text.AsSpan().ContainsAnyExcept(' '))
            return "";

        char[] masked = text.ToCharArray();
        Mask(text, masked, static c => c is >= '\u4E00' and <= '\u9FBB');
        Mask(text, masked, char.IsAsciiLetter);
        Mask(masked, masked, static _ => true);
        masked.AsSpan().Replace('<', ReplaceChar);
        masked.AsSpan().Replace('>', ReplaceChar);
        return new string(masked);
    }

    /// <summary>Ends a running <see cref="_CoInit"/>.</summary>
    internal void _StartInit() => _isInited = true;

    /// <summary>Adds the first column of "mask_word.iex", spread over frames.</summary>
    internal IEnumerator _CoInit()
    {
        _isInited = false;
        var table = new TableTool();
        table.OpenFromData("mask_word.iex");

        // The table does not count its first row.
        int rows = table.GetFieldsNum() == 0 ? 0 : table.GetRecordsNum() + 1;
        for (int row = 0; row < rows && !_isInited; row++)
        {
            AddKeyWord(table.GetValue(row, 0));
            if ((row + 1) % ProcessPerFrame == 0)
                yield return null;
        }

        _isInited = true;
        yield return null;
    }

    /// <summary>Looks for words among the characters that count, and masks all that lies within each.</summary>
    private void Mask(ReadOnlySpan<char> text, Span<char> masked, Func<char, bool> counts)
    {
        Span<char> kept = text.Length <= 512 ? stackalloc char[text.Length] : new char[text.Length];
        Span<int> places = text.Length <= 512 ? stackalloc int[text.Length] : new int[text.Length];
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (counts(text[i]))
                (kept[count], places[count++]) = (text[i], i);
        }

        for (int from = 0; _words.Find(kept[..count], from) is var (start, end); from = end)
            masked[places[start]..(places[end - 1] + 1)].Fill(ReplaceChar);
    }
}
