using Varnik.Lang;

// Forbidden words.
public partial class UtilTool
{
    /// <summary>Adds words to the forbidden ones, beside those of the word list. A nil list adds none.</summary>
    public static void AddExpandMaskWords(string?[]? words)
    {
        foreach (string? word in words ?? [])
            WordFilterMgr.Ins.AddKeyWord(word);
    }

    /// <summary>The text with its forbidden words masked.</summary>
    public static string WordFilterProcess(string? str) => WordFilterMgr.Ins.ReplaceKeyWord(str, "*");

    /// <summary>True when the text holds a forbidden word.</summary>
    public static bool WordFilterCheck(string? str) => WordFilterMgr.Ins.HasKeyWord(str);

    /// <summary>The opposite question: true when the text is clean and not empty. Gives the first word found.</summary>
    public static bool WordFilterCheck2(string? str, out string maskWord)
    {
        maskWord = WordFilterMgr.Ins.FindKeyWord(str, isFindAll: false) is [var first] ? first : "";
        return maskWord == "" && !string.IsNullOrEmpty(str);
    }
}
