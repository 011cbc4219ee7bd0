using Varnik.Lang;

// Forbidden words.
public partial class UtilTool
{
    /// <summary>
    /// Adds words to the forbidden ones, beside those of the word list, until a restart; letter case counts. A
    /// nil list, and nil or "" in it, add none.
    /// </summary>
    public static void AddExpandMaskWords(string?[]? words)
    {
        foreach (string? word in words ?? [])
            WordFilterMgr.Ins.AddKeyWord(word);
    }

    /// <summary>
    /// The text with '*' over each character of its forbidden words, and over every angle bracket, so that no rich-text
    /// tag survives. A word spread out by other characters is found too, and what lies between its letters is starred
    /// with it: "z.o.r.b" gives "*******" when "zorb" is forbidden. Letter case counts. Nil, "" and a text of spaces
    /// give "".
    /// </summary>
    public static string WordFilterProcess(string? str) => WordFilterMgr.Ins.ReplaceKeyWord(str, "*");

    /// <summary>
    /// True when the text holds a forbidden word, unbroken and in its case: unlike WordFilterProcess, it does not see
    /// "z.o.r.b" as "zorb". False for nil and "".
    /// </summary>
    public static bool WordFilterCheck(string? str) => WordFilterMgr.Ins.HasKeyWord(str);

    /// <summary>
    /// The opposite question: true when the text is clean and not empty, false for nil and "". Gives the first
    /// forbidden word found, unbroken as WordFilterCheck finds it, or "" when there is none.
    /// </summary>
    public static bool WordFilterCheck2(string? str, out string maskWord)
    {
        maskWord = WordFilterMgr.Ins.FindKeyWord(str, isFindAll: false) is [var first] ? first : "";
        return maskWord == "" && !string.IsNullOrEmpty(str);
    }
}
