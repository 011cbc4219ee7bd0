/*
 * Moves localised texts in two directions. On import, ReadLanguageTable passes each CSV row to
 * _AddLanguageRowItems, which unescapes the text and hands it to Localization. On export,
 * LoadMainTable2 runs a Lua file and LoadDictTable2 flattens its nested tables into the shared
 * ModuleDict2, which LuaTableToCsv then writes out in ordinal key order.
 */
using Core;
using Core.IO;
using Game.Lua;
using Scripting;

namespace Varnik.Lang;

/// <summary>Reads the language tables: CSV rows of key and text, without a header row.</summary>
public static class LocalizeLoader
{
    public const string LangName = "LanguageTb";
    public const string LangPath = "Config/Localization/";

    /// <summary>What <see cref="LuaTableToCsv"/> has collected.</summary>
    public static readonly SortedDictionary<string, string> ModuleDict2 = new(StringComparer.Ordinal);

    static LocalizeLoader() => App.Stopped += ModuleDict2.Clear;

    /// <summary>Adds a table's texts to <see cref="Localization"/>. A missing file is passed over.</summary>
    public static void ReadLanguageTable(string language, string tableName)
    {
        foreach (List<string> row in CsvFileTools.ReadRows(language, tableName))
            _AddLanguageRowItems(row);
    }

    /// <summary>
    /// A development aid: writes the texts of the scripts' own table, { Module = { key = text } }, to
    /// "LanguageTb.csv" in the data folder.
    /// </summary>
    public static void LuaTableToCsv()
    {
        if (!GameLuaMgr.HasInstance() || GameLuaMgr.Ins!.GetMainState() is not { } state)
            throw new InvalidOperationException("The export needs a Lua machine.");

        // The loading below only adds or overwrites entries, so keys from an earlier export would
        // otherwise stay in the file.
        ModuleDict2.Clear();
        LoadMainTable2(state, $"{LangPath}/{LangName}");
        using var writer = new CsvWriter(Path.Combine(App.PersistentDataPath, LangName + ".csv"));
        foreach ((string key, string text) in ModuleDict2)
            writer.WriteRow(new[] { key, text.ReplaceLineEndings(@"\n") }, autoClearItems: false);
    }

    public static void LoadMainTable2(LuaState state, string file)
    {
        if (os.isEditor)
            file = file.Replace("CN/", "", StringComparison.Ordinal);
        DebugLogger.Log("LoadMainTable = " + file);
        // A LuaException ends the loading but is only logged, so LuaTableToCsv still writes the
        // entries gathered up to then.
        try
        {
            using LuaFunction? dofile = state.GetFunction("dofile");
            using LuaTable modules = dofile?.Invoke<string, LuaTable>(file)
                ?? throw new LuaException($"{file} returns no table");
            foreach ((object module, object? texts) in modules.ToDictionary())
            {
                // Each nested table is a reference of its own and is released after its turn; a
                // value that is not a table is skipped.
                using var table = texts as LuaTable;
                if (table is not null)
                    LoadDictTable2($"{module}", table);
            }
        }
        catch (LuaException ex)
        {
            EngineConsole.Exception(ex);
        }
    }

    public static void LoadDictTable2(string module, LuaTable table)
    {
        // Module "Shop" with key 5 gives "Shop.5"; a repeated name keeps the later text, and a
        // null text becomes "".
        foreach ((object key, object? text) in table.ToDictionary())
            ModuleDict2[FormattableString.Invariant($"{module}.{key}")] = FormattableString.Invariant($"{text}");
    }

    internal static bool _AddLanguageRowItems(List<string> rowItems)
    {
        const string invalid = "[LocalizeLoader._AddLanguageRowItems()] Invlid rowItems.Count={0}";
        switch (rowItems)
        {
            // Columns after the second are ignored.
            case [var key, var text, ..]:
                // Turns the two characters \n, as the export writes them, back into a line break.
                Localization.AddValue(key, text.Replace(@"\n", "\n").Replace("，/", ","));
                return true;
            case [var only]:
                DebugLogger.Error(invalid + ", rowString={1}", 1, only);
                return false;
            default:
                DebugLogger.Error(invalid, 0);
                return false;
        }
    }
}
