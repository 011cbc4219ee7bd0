using System.IO.Hashing;
using System.Runtime.InteropServices;
using Core;

namespace Varnik.Lang;

/// <summary>The texts of the language in force, by key. An unknown key stands for itself. Main thread only.</summary>
public static class Localization
{
    /// <summary>The language, "CN", used when the application settings name none.</summary>
    public const string DEFAULT_LANGUAGE = "CN";

    /// <summary>
    /// The tables of a language, by their file names under "Datas/" and the language's folder without ".csv", in
    /// loading order: "LanguageTb" and "ServerCodeTb" unless set, and again after a restart. The first text of a key
    /// wins. A script reads a copy; it sets a new list, nil being an error, and then calls ReloadLocale.
    /// </summary>
    public static string[] LangTableNames = StockTables;

    /// <summary>
    /// The language in force, such as "EN", which is also the name of its tables' folder under "Datas/"; "" before a
    /// language is loaded, and again after a restart. SetLocale changes it and loads that language's tables. Setting it
    /// from a script loads nothing: the texts change at the next ReloadLocale or Init, and "" makes Init take the
    /// settings' language again. nil is an error.
    /// </summary>
    public static string currentLanguage = "";

    /// <summary>
    /// The languages that scripts may offer: "CN", "EN" and "TW" unless set, and again after a restart. Nothing here
    /// reads it.
    /// </summary>
    public static string[] LangNames = StockLanguages;

    /// <summary>
    /// Free for the scripts' own use; nothing here reads it. Nil unless set, and again after a restart.
    /// </summary>
    public static string? Default;

    /// <summary>
    /// The texts by the hash of their key, which is the same in every run. A script reads a copy; setting a table
    /// replaces every text until the next load.
    /// </summary>
    public static Dictionary<int, string> _mStringValues = [];

    /// <summary>
    /// True after Init, false after Destroy, and false again after SetLocale or ReloadLocale, though their tables are
    /// loaded then: only Init sets it. Nothing here reads it, so setting it changes nothing else.
    /// </summary>
    public static bool _isInited;

    static Localization() => App.Stopped += () =>
    {
        Destroy();
        (LangTableNames, LangNames, currentLanguage, Default) = (StockTables, StockLanguages, "", null);
    };

    private static string[] StockTables => ["LanguageTb", "ServerCodeTb"];

    private static string[] StockLanguages => ["CN", "EN", "TW"];

    /// <summary>
    /// Forgets the texts and loads the language already set, or else the one that the setting DEFAULT_LANGUAGE of
    /// Datas/app.iex names, "CN" when it names none. Always returns true.
    /// </summary>
    public static bool Init()
    {
        Destroy();
        if (currentLanguage == "")
        {
            var settings = new IniTool();
            settings.OpenFromData(PathTools.AppFileName);
            string configured = settings.ReadValue("DEFAULT_LANGUAGE", "");
            currentLanguage = configured == "" ? DEFAULT_LANGUAGE : configured;
        }
        LoadLanguageTable();
        _isInited = true;
        return true;
    }

    /// <summary>Forgets every text, so that each key stands for itself until the next load.</summary>
    public static void Destroy()
    {
        _isInited = false;
        _mStringValues.Clear();
    }

    /// <summary>
    /// Adds to the texts those of the tables of LangTableNames in the language in force, each read from
    /// Datas/LANGUAGE/TABLE.csv, the writable copy first, else the package's; a key that has a text already keeps it,
    /// with an error line. A missing table adds nothing, and a first table without texts gives a warning line. A table
    /// that cannot be read is logged, and its keys stand for themselves.
    /// </summary>
    public static void LoadLanguageTable()
    {
        foreach (string table in LangTableNames)
        {
            try
            {
                LocalizeLoader.ReadLanguageTable(currentLanguage, table);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                DebugLogger.Error("[Localization] {0}/{1} cannot be read: {2}", currentLanguage, table, ex.Message);
                continue;
            }

            // A language may do without its later tables, but not without the first.
            if (_mStringValues.Count == 0 && table == LangTableNames[0])
                DebugLogger.Warning("[Localization] No texts were found in {0}/{1}", currentLanguage, table);
        }
    }

    /// <summary>Loads the language in force again, and every bound label and image follows.</summary>
    public static void ReloadLocale() => SetLocale(currentLanguage, changeAll: true);

    /// <summary>
    /// Makes the language of that name, such as "EN", the one in force, forgets the texts and loads its tables, as
    /// LoadLanguageTable does; with <paramref name="changeAll"/>, every bound label and image follows. A language
    /// without tables loads nothing, with a warning line, and every key then stands for itself.
    /// </summary>
    public static void SetLocale(string country, bool changeAll)
    {
        currentLanguage = country;
        Destroy();
        LoadLanguageTable();
        if (!changeAll)
            return;
        // Hidden ones too: they apply their key only when first shown.
        foreach (LocalizeText text in Scene.FindComponents<LocalizeText>(includeInactive: true))
            text.Reload();
    }

    /// <summary>Whether the language in force has a text for the key; false for nil and "".</summary>
    public static bool Contains(string? key) => !string.IsNullOrEmpty(key) && _mStringValues.ContainsKey(HashOf(key));

    /// <summary>
    /// The key's text in the language in force; the key itself when it has none, and "" for nil or an empty key.
    /// </summary>
    public static string GetValue(string? key) => string.IsNullOrEmpty(key) ? "" : Find(key) ?? key;

    /// <summary>
    /// Gives the key a text in the language in force, until the next load of a language; a key that has a text
    /// already is refused with an error line, and a nil or empty key is ignored.
    /// </summary>
    public static void AddValue(string? key, string text)
    {
        if (!string.IsNullOrEmpty(key) && !_mStringValues.TryAdd(HashOf(key), text))
            DebugLogger.Error("存在相同的多语言KEY = " + key);
    }

    /// <summary>
    /// The key's text, or the key itself when it has none, with the arguments in its {0}, {1} ...; a placeholder
    /// without an argument shows "NULL", and without arguments the text is returned as it stands; nil and "" give "".
    /// An argument "@Key" is that key's text, or Key itself when it has none, and one such as {"key": "Mail.Title",
    /// "param": [3]} the text that it describes, or itself when it describes none. A text that is not a valid pattern,
    /// such as "{0 oops", is an error.
    /// </summary>
    public static string ToFormat(string? key, params object?[]? args) => LocalizaFormater.ComplexFormat(key, args);

    internal static string? Find(ReadOnlySpan<char> key) => _mStringValues.GetValueOrDefault(HashOf(key));

    private static int HashOf(ReadOnlySpan<char> key) => (int)XxHash32.HashToUInt32(MemoryMarshal.AsBytes(key));
}
