/*
 * Packs small content trees and checks the package folder and the CDN folder that come out: index,
 * settings, script bundles, repeated and reduced packs, and the command line tool. A test first
 * writes its sources with Write or Folder.Write, then calls Pack with a copy of Options changed by
 * a with expression, and last reads the result back. Reading goes partly through the Core loaders,
 * such as FileTools, KeyFile and LoadBundle, and partly through raw files, so that both the stored
 * form and what a client sees are pinned.
 */
using System.Diagnostics;
using System.Text;
using Core;
using Core.AssetLoader;
using Tools.Packing;

namespace Tools.Tests;

public sealed class PackerTests : PackFixture
{
    [Fact]
    public void Every_row_of_the_index_describes_a_file_that_the_package_and_the_cdn_both_hold()
    {
        Write("Datas/CN/a,b.csv", "key,text");
        Write("Datas/table.bin", [4, 0, 255]);
        Write("assets/UIPre/Title.prefab", "{}");
        Write("assets/Notes.txt", "notes");
        Write("Videos/intro.mp4", [1, 2, 3]);
        Write("assets/.hidden", "x");

        PackResult pack = Pack(Options with { ResVersion = 7 });

        // A row holds the name, the digest, the length in bytes and a type number. The expected
        // list shows that a comma inside a file name survives the index format, that asset names
        // are lower-cased under android/, and that table.bin, intro.mp4 and .hidden get no row.
        List<string[]> rows = Rows("android_files.csv");
        Assert.Equal(
            [
                "Datas/CN/a,b.csv 1", "Datas/app.iex 1", "Datas/res_medium.csv 1", "Datas/res_minimum.csv 1",
                "android/android 11", "android/notes.txt 11", "android/uipre/title.prefab 6",
                "luapath/lua_dif.ab 2", "luapath/lua_org.ab 2", "res_version.iex 11",
            ],
            rows.Select(row => $"{row[0]} {row[3]}"));
        foreach (string[] row in rows)
        {
            // Bundles lie on disk under a name that carries their digest, other files under the
            // plain name of the row, so the stored name has to be worked out before the file can
            // be found.
            bool isBundle = row[0].StartsWith("android/", StringComparison.Ordinal) || row[3] == "2";
            string stored = isBundle ? AssetLoadMgr.WithDigest(row[0], row[1]) : row[0];
            foreach (string file in new[] { PathTools.PackagePath + stored, $"{pack.CdnFolder}/{stored}" })
                Assert.True(FileTools.CheckFileExacted(file, row[1]) && row[2] == $"{new FileInfo(file).Length}", file);
        }
        Assert.Equal(FileTools.GetData("android_files.csv"), File.ReadAllBytes($"{pack.CdnFolder}/android_files.csv"));
        Assert.Equal("7", KeyFile.Read(FileTools.GetData("res_version.iex"), "RESOURCE_VERSION"));
        Assert.Equal(["key", "text"], Assert.Single(Rows("Datas/CN/a,b.csv")));
        // The rows read back correctly one line above while the raw file lacks the word "key", so
        // the table is stored encoded and FileTools undoes that on reading.
        Assert.DoesNotContain("key", File.ReadAllText(PathTools.PackageDataPath + "CN/a,b.csv"));
        // These two have no row in the index, yet they must still be found in the package and come
        // back byte for byte.
        Assert.Equal([4, 0, 255], FileTools.GetData("Datas/table.bin"));
        Assert.Equal([1, 2, 3], FileTools.GetData("Videos/intro.mp4"));
    }

    [Fact]
    public void The_settings_and_the_version_files_lead_clients_to_the_cdn()
    {
        // The byte order mark stands directly before GAME_SDK, so reading that key below also
        // proves that the mark does not become part of its name. Without a CdnUrl option the
        // address is taken from UPDATE_URL here.
        Write("Datas/app.iex", "\uFEFFGAME_SDK=Some\r\nUPDATE_URL=http://old/\r\n");
        Assert.Equal("http://old/", Pack(Options with { AppVersion = "1.5" }).CdnUrl);

        PackResult pack = Pack(Options with { AppVersion = "2.1.3", ResVersion = 9, CdnUrl = "https://cdn.test/game" });

        byte[]? settings = FileTools.GetData("Datas/app.iex");
        // The option replaces the old UPDATE_URL and gains a closing slash there, while
        // TORMEL_ADMIN_URL gets the same address without one. GAME_SERVER is filled in although
        // the written file lacks it.
        Assert.Equal(
            ["Some", "https://cdn.test/game/", "https://cdn.test/game", "127.0.0.1:8471"],
            new[] { "GAME_SDK", "UPDATE_URL", "TORMEL_ADMIN_URL", "GAME_SERVER" }
                .Select(key => KeyFile.Read(settings, key)));
        Assert.Equal("2.1.3", File.ReadAllText($"{pack.PackageFolder}/version.txt"));
        // The number in the name is the major version times 100 plus the minor: 1.5 gives 105 and
        // 2.1.3 gives 201, the last part being left out. A client of the earlier 1.5 must read
        // about 2.1.3 too, so its file has the same text.
        Assert.All([105, 200, 201], number => Assert.Equal(
            "APP_VERSION=2.1.3\nRES_VERSION=9\nUPDATE_URL=https://cdn.test/game/\nAPK_URL=\nAPK_TYPE=1\n",
            File.ReadAllText($"{pack.CdnFolder}/android{number}.cfg")));
    }

    [Fact]
    public void Scripts_are_stored_under_their_mapped_names_and_the_last_overlay_wins()
    {
        Write("lua/game/UI/LoginView.lua", "return '登录'");
        Write("lua/Empty.lua", "");
        Folder.Write("first/lua/Main.lua", "return 2");
        Folder.Write("second/lua/Main.lua", "return 3");

        // Later sources override earlier ones, so Main.lua of "second" must win over that of
        // "first".
        Pack(Options with { Sources = [.. Options.Sources, Folder.PathOf("first"), Folder.PathOf("second")] });

        Bundle code = LoadBundle("luapath/lua_org.ab");
        // The path is lower-cased, its slashes become underscores and ".bytes" is added:
        // lua/game/UI/LoginView.lua becomes lua_game_ui_loginview.lua.bytes. The order is pinned
        // as well and is not alphabetical, since the two scripts at the root come before the
        // nested one.
        Assert.Equal(["lua_empty.lua.bytes", "lua_main.lua.bytes", "lua_game_ui_loginview.lua.bytes"], code.AssetNames);
        // Two line feeds follow a script's text, but an empty script stays empty.
        Assert.Equal(
            ["", "return 3\n\n", "return '登录'\n\n"],
            code.AssetNames.Select(
                name => Encoding.UTF8.GetString(EncryptTools.DecodeFull(code.Load<TextAsset>(name)!.Bytes))));
        Assert.Empty(LoadBundle("luapath/lua_dif.ab").AssetNames);
    }

    [Fact]
    public void The_same_input_gives_the_same_bytes_and_a_change_touches_only_its_own_files()
    {
        Write("assets/Icons.spriteatlas/a.png", TestBundles.Png(Color.White));
        Write("assets/Title.prefab", """
            { "components": { "SpriteRenderer": { "sprite": { "asset": "Icons.spriteatlas#a" } } } }
            """);
        string[] first = Snapshot(Pack());

        // The output lies inside a source folder here. The second of the two packs finds the files
        // of the first among its sources and must still give the same result, so output is not
        // taken in as content.
        PackOptions intoTheContent = Options with { Output = Folder.PathOf("content/out") };
        Assert.Equal(first, Snapshot(Pack(intoTheContent)));
        Assert.Equal(first, Snapshot(Pack(intoTheContent)));
        // The next packs write elsewhere, so a folder left here would no longer be their output
        // but ordinary content.
        Directory.Delete(intoTheContent.Output, recursive: true);
        // Unchanged content keeps its resource version and causes no write. The var pattern
        // matches any value and serves just to name the result.
        Assert.Equal((1, 0), Pack() is var again ? (again.ResVersion, again.FilesWritten) : default);
        // A new CDN address alters the settings but not the resource version.
        Assert.Equal(1, Pack(Options with { CdnUrl = "http://127.0.0.1:1/" }).ResVersion);

        Write("assets/Icons.spriteatlas/a.png", TestBundles.Png(Color.Black));
        PackResult changed = Pack();

        string[] second = Snapshot(changed);
        // Equal counts mean that the new atlas took the place of the old one, whose name carried
        // another digest, and was not added beside it.
        Assert.Equal((2, first.Length), (changed.ResVersion, second.Length));
        // Cutting at the first '@' or '.' drops digests and extensions, so names can be compared
        // across packs. Title.prefab refers to the changed atlas but is not listed, because a
        // dependent bundle keeps its bytes.
        Assert.Equal(
            ["cdn/android/icons", "cdn/android100", "cdn/android_files", "cdn/res_version"],
            second.Except(first).Select(line => line.Split('@', '.')[0])
                .Where(path => path[0] == 'c')
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Other_bytes_under_a_name_that_was_published_get_a_warning()
    {
        Write("assets/a.txt", "a");
        // The short digest has four hex digits, 65,536 values, so two contents can share one name.
        // Overwriting the published file imitates that: the next pack arrives at the same name and
        // finds other bytes there.
        File.WriteAllText(Directory.GetFiles(Pack().CdnFolder + "/android", "a@*").Single(), "an earlier edition");

        Assert.Contains("android/a.txt changed but kept its short digest", Assert.Single(Pack().Warnings));
    }

    /// <summary>
    /// Type 0 ships everything. Type 1 ships Title.prefab from the minimum list, Shared.txt because
    /// the prefab refers to it, and Boot.txt from preload.csv. Type 2 adds what matches "Map/" in
    /// the medium list and keeps the entries of type 1. Far.txt is in no list, so both reduced
    /// packages lack it.
    /// </summary>
    [Theory]
    [InlineData(0, "boot.txt far.txt map/a.txt shared.txt title.prefab")]
    [InlineData(1, "boot.txt shared.txt title.prefab")]
    [InlineData(2, "boot.txt map/a.txt shared.txt title.prefab")]
    public void A_reduced_package_holds_its_list_with_the_dependencies_and_what_the_boot_needs(int type, string shipped)
    {
        foreach (string name in new[] { "Boot", "Far", "Map/A", "Shared" })
            Write($"assets/{name}.txt", name);
        Write("assets/Title.prefab", """
            { "components": { "SpriteRenderer": { "sprite": { "asset": "Shared.txt" } } } }
            """);
        Write("Datas/app.iex", $"SUBPACKAGE={type}");
        Write("Datas/preload.csv", "Boot.txt");
        Write("Datas/res_minimum.csv", "Title.prefab");
        Write("Datas/res_medium.csv", "Map/\nMisspelt");

        PackResult pack = Pack();

        string[] expected = ["android", .. shipped.Split(' ')];
        Assert.Equal(expected, BundlesIn(PathTools.PackagePath));
        // The CDN keeps the whole set whatever the package holds: five assets and the bundle named
        // android.
        Assert.Equal(6, BundlesIn(pack.CdnFolder).Length);
        string list = type == 1 ? "Datas/res_minimum.csv" : "Datas/res_medium.csv";
        // The list inside a reduced package is not the written one but the resolved one, with
        // dependencies and boot files included.
        if (type > 0)
            Assert.Equal(expected, Rows(list).Select(row => row[0]));
        // An entry that matches nothing is a warning and not a refusal, even for types that do not
        // use its list.
        Assert.Contains("'Misspelt'", Assert.Single(pack.Warnings));

        // The index names bundles that a reduced package lacks, so the names come from the index
        // and the test for existence from the given root.
        static string[] BundlesIn(string root) =>
        [
            .. Rows("android_files.csv")
                .Where(row => row[0].StartsWith("android/", StringComparison.Ordinal))
                .Where(row => File.Exists(Path.Join(root, AssetLoadMgr.WithDigest(row[0], row[1]))))
                .Select(row => row[0]["android/".Length..]),
        ];
    }

    [Fact]
    public void The_command_packs_overlays_and_reports_a_refusal_by_its_exit_code()
    {
        string output = Folder.PathOf("out"), overlay = Folder.PathOf("content");

        Assert.Equal(0, Run("--out", output, "--overlay", overlay, "--res-version", "12", "--app-version", "1.2").Code);
        Assert.Contains("RES_VERSION=12", File.ReadAllText($"{output}/cdn/android102.cfg"));

        // The syntax error sits on the second line, and the message must open with path and line,
        // as "Main.lua:2:".
        Write("lua/Main.lua", "\nend");
        (int code, string errors) = Run("--out", output, "--overlay", overlay);
        Assert.Equal(1, code);
        Assert.StartsWith($"{overlay}/lua/Main.lua:2:", errors);

        // Arguments go over as a list, so a path with spaces needs no quoting. The exit code can
        // be read only once the process has ended, hence the wait before the return.
        static (int Code, string Errors) Run(params string[] arguments)
        {
            string executable = Repository.Executable("Stellvane.Tools");
            using Process tool = Process.Start(new ProcessStartInfo(executable, ["pack", .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            string errors = tool.StandardError.ReadToEnd();
            tool.WaitForExit();
            return (tool.ExitCode, errors);
        }
    }
}
