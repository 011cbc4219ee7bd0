/*
 * Checks loading of the language tables, formatting of texts with arguments, labels bound to keys,
 * the export of script texts and the shipped tables. The constructor writes small CN and EN tables
 * into a temporary host; CN is in force unless a test configures or sets another language. Tests
 * call Init, or reach it through SetLocale or ReloadLocale, before they read texts. Localization
 * is static, so values belong to the last language loaded.
 */
using System.Text.Json;
using Core;
using Varnik.Lang;

namespace Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestHost _host = new();

    public LocalizationTests()
    {
        DebugLogger.Init(LogerLevel.Info);
        _host.Folder.Write("package/assets/Datas/CN/LanguageTb.csv", "Gold,金币\nMail,{0}个{1}\n");
        _host.Folder.Write("package/assets/Datas/EN/LanguageTb.csv", "Gold,gold\nMail,{0} {1}\n");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tables_load_in_the_configured_language_and_bad_rows_are_logged()
    {
        _host.Folder.Write("package/assets/Datas/app.iex", "DEFAULT_LANGUAGE=EN");
        // Each row tries one rule. Gold is already in the main table, so the first value stays and
        // the repeat is logged; Lonely has no value and is logged, and looking it up returns the
        // key. In row 7 a written \n becomes a line break, the wide comma with its slash becomes a
        // plain comma, and the third column is dropped.
        _host.Folder.Write("data/LocalFile/Datas/EN/ServerCodeTb.csv", "Gold,later\nLonely\n7,a\\nb，/c,ignored\n");
        using var lua = new TestLua();

        lua.Run("L = Varnik.Lang.Localization assert(L.Init() and L._isInited and L.Contains('7'))");

        Assert.Equal("EN gold a\nb,c Lonely ", lua.Show(
            "L.currentLanguage, L.GetValue('Gold'), L.GetValue('7'), L.GetValue('Lonely'), L.GetValue(nil)"));
        Assert.Collection(_host.Errors,
            error => Assert.EndsWith("存在相同的多语言KEY = Gold", error),
            error => Assert.EndsWith("Invlid rowItems.Count=1, rowString=Lonely", error));

        // A language set by hand wins over the configured EN when Init runs again.
        lua.Run("L.SetLocale('CN', false) assert(not L._isInited) L.Init()");
        Assert.Equal("金币", Localization.GetValue("Gold"));
    }

    [Fact]
    public void A_missing_or_unreadable_main_table_is_logged_and_the_other_still_loads()
    {
        _host.Folder.Write("package/assets/Datas/CN/ServerCodeTb.csv", "7,full");
        string main = _host.Folder.PathOf("package/assets/Datas/CN/LanguageTb.csv");

        // The exclusive handle makes reading the main table fail while Init runs. Gold then comes
        // back as its own key, and the second table still supplies 7.
        using (File.Open(main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Localization.Init();
        Assert.Contains("CN/LanguageTb cannot be read", Assert.Single(_host.Errors));
        Assert.Equal(("Gold", "full"), (Localization.GetValue("Gold"), Localization.GetValue("7")));

        File.Delete(main);
        Localization.ReloadLocale();
        Assert.True(_host.Logged("No texts were found in CN/LanguageTb"));
    }

    /// <summary>
    /// A placeholder without an argument gives NULL, but an explicit nil gives nothing.
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold, so it shows that int64 arguments
    /// stay exact. Escaped braces are only undone when there are arguments. A leading @ looks up a
    /// key, and an unknown key shows without the @; inside a JSON description the @ is plain text,
    /// and a nested object with a key does the lookup.
    /// </summary>
    [Theory]
    [InlineData("'Lv.{0}/{1}', 5", "Lv.5/NULL")]
    [InlineData("'{0:D2}:{1:F1} {2} {3,3}', 5, 2, 1.5, 'x'", "05:2.0 1.5   x")]
    [InlineData("'{0}|{1}', nil, int64('9007199254740993')", "|9007199254740993")]
    [InlineData("'{10}', 1", "NULL")]
    [InlineData(@"[[\{x\} {0}]], 'a'", "{x} a")]
    [InlineData(@"[[\{x\} {0}]]", @"\{x\} {0}")]
    [InlineData("'Mail', '@Gold', '@Unknown'", "金币个Unknown")]
    [InlineData("""'{0}', '{"key":"Mail","param":[3.0,{"key":"Gold"}]}'""", "3个金币")]
    [InlineData("""'{0}', '{"key":"Mail","param":["@Gold"]}'""", "@Gold个NULL")]
    [InlineData("""'{0}|{1}', '{"other":1}', '{"key":5}'""", """{"other":1}|""")]
    public void Scripts_format_texts(string arguments, string expected)
    {
        Localization.Init();
        using var lua = new TestLua();
        Assert.Equal(expected, lua.Eval<string>($"Varnik.Lang.Localization.ToFormat({arguments})"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_description_that_cannot_be_read_is_logged_and_shown_as_it_is()
    {
        string deep = string.Concat(Enumerable.Repeat("""{"key":"a","param":[""", 20_000))
            + string.Concat(Enumerable.Repeat("]}", 20_000));
        // Broken JSON, a missing key, a broken format, an enormous width and nesting 20,000 deep
        // each log one error and come back unchanged.
        string[] descriptions =
            ["{oops}", """{"param":[]}""", """{"key":"{","param":[1]}""", """{"key":"{0,900000}","param":[1]}""", deep];

        Assert.All(descriptions, json => Assert.Equal(json, Localization.ToFormat("{0}", json)));
        Assert.Equal(descriptions.Length, _host.Errors.Count);
    }

    [Fact]
    public void A_description_cannot_multiply_itself_without_end()
    {
        object description = "x";
        // Each level repeats the one below eight times, so 14 levels would give 8^14, about 4.4
        // million million characters. The result must stay within 32,768 and not be empty.
        for (int i = 0; i < 14; i++)
            description = new { key = "{0}{0}{0}{0}{0}{0}{0}{0}", param = new[] { description } };
        Assert.InRange(LocalizaFormater.JsonToKeyValue(JsonSerializer.Serialize(description)).Length, 1, 1 << 15);
    }

    [Fact]
    public void A_bound_label_follows_its_key_its_arguments_and_the_language()
    {
        // The tables are loaded before the template is copied, since the label must show its text
        // right after the copy.
        Localization.Init();
        TestBundles.InstallBuiltIn(new BundleWriter().AddTemplate("label.prefab", """
            { "components": { "RichLabel": {}, "LocalizeText": { "textKey": "Mail", "params": ["2", "@Gold"] } } }
            """));
        SceneObject copy = BuiltIn.Load<SceneObject>("label.prefab")!.Copy();
        RichLabel label = copy.GetComponent<RichLabel>()!;
        Assert.Equal("2个金币", label.Text);
        using var lua = new TestLua();
        lua["text"] = copy.GetComponent<LocalizeText>();

        lua.Run("text:SetParams(3, 'x') text:Append('!') text:SetColor(Engine.Color.red)");
        Assert.Equal(("3个x!", Color.Red), (label.Text, label.Color));
        lua.Run("text:SetText('')");
        Assert.Equal("NULL KEY", label.Text);

        // An inactive label follows the language too. Its key and parameters outlived SetText(''),
        // while the appended '!' is gone.
        copy.SetActive(false);
        lua.Run("Varnik.Lang.Localization.SetLocale('EN', true)");
        Assert.Equal("3 x", label.Text);
    }

    [Fact]
    public void The_export_writes_the_scripts_texts_as_a_table()
    {
        // B comes first in the script but A in the file, so keys are sorted. The value is quoted
        // for its comma, and its line break is written as \n to keep one row per text.
        _host.InstallScripts(("config_localization__languagetb", @"return { B = { x = 'a,\nb' }, A = { y = 'c' } }"));
        _host.LoadScripts();
        LocalizeLoader.LuaTableToCsv();
        Assert.Equal("A.y,c\nB.x,\"a,\\nb\"\n", File.ReadAllText(_host.Folder.PathOf("data/LanguageTb.csv")));
    }

    [Fact]
    public void Every_shipped_language_has_the_same_keys_and_all_that_the_shell_shows()
    {
        FileTools.CopyDir(Repository.PathOf("content/Datas"), _host.Folder.PathOf("data/LocalFile/Datas"));
        string[] shown =
        [
            "Common.tip", "Common.confirm", "Common.cancel", "Login.ResPurgeTip", "Login.ResPurgeTip2",
            "Login.ResPurgeSuccess", "Login.FixRes",
            .. Enumerable.Range(1, 23).Except([7, 13, 14]).Select(number => $"Login.Ziyuan{number}"),
        ];
        // The first language's keys are copied as the reference, and SetEquals then fails on a
        // missing key as well as on an extra one.
        HashSet<int>? keys = null;
        foreach (string language in Localization.LangNames)
        {
            Localization.SetLocale(language, changeAll: false);
            Assert.All(shown, key => Assert.True(Localization.Contains(key), $"{language} lacks {key}"));
            Assert.Contains("12.35 MB", Localization.ToFormat("Login.Ziyuan5", 12.349f));
            Assert.True((keys ??= [.. Localization._mStringValues.Keys]).SetEquals(Localization._mStringValues.Keys));
        }
        Assert.Empty(_host.Errors);
    }
}
