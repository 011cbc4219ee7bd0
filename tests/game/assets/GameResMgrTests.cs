/*
 * Runs Lua snippets against the asset manager, bound as res, and checks what scripts get back,
 * which errors are logged and which bundles stay loaded. A test registers its assets, calls Start
 * and then runs scripts whose note function records its arguments: spaces part the values of one
 * call, commas the calls. AwaitNotes steps the host until enough notes are in, as asynchronous
 * loads answer later. Loaded and UsesOf then show what is held; a bundle without uses stays until
 * an idle pass such as Sweep, unless it is unloaded by force.
 */
using Core;
using Game.Framework;

namespace Game.Tests;

public sealed class GameResMgrTests : ResourceFixture
{
    [Theory]
    [InlineData("Prefab", "Ship.prefab", "Ship")]
    [InlineData("TextAsset", "Story.txt", "Story")]
    [InlineData("AudioClip", "Beep.wav", "Beep")]
    [InlineData("Texture", Sheet, "sheet")]
    [InlineData("Sprite", Sheet, "left")]
    [InlineData("Atlas", Atlas, "icons")]
    [InlineData("Material", "Hull.mat", "Hull")]
    [InlineData("Shader", "Plain.shader", "Engine/Unlit")]
    public void Scripts_load_each_kind_of_asset_both_ways(string kind, string path, string name)
    {
        AddImages();
        Resources.Template("Ship.prefab").Text("Story.txt");
        Resources.Add("Beep.wav", new BundleWriter().AddAudio("Beep.wav", OneSampleOfSound()).ToArray());
        Resources.Add(
            "Hull.mat", new BundleWriter().AddMaterial("Hull.mat", """{ "shader": "Engine/Unlit" }""").ToArray());
        Resources.Add("Plain.shader", new BundleWriter().AddShader("Plain.shader", UnlitSource()).ToArray());
        Start();

        // The kind becomes part of the method's name, so each row calls its own pair, such as
        // LoadPrefabAsync and LoadPrefabSync.
        Lua.Run($"res:Load{kind}Async('{path}', note, 0)");
        AwaitNotes(1);
        Lua.Run($"note(res:Load{kind}Sync('{path}'), res:Load{kind}Sync('nowhere'))");

        // The callback gets the path in lower case and the asset; an unknown path gives nil. A
        // sprite load on the sheet yields its sprite left, and a shader bears the name from its
        // source, not its file's.
        Assert.Equal($"{path.ToLowerInvariant()} {name}, {name} nil", Notes);
        // One use for each successful load; the failed one on nowhere adds none.
        Assert.Equal(2, TestResources.UsesOf(path));
    }

    [Fact]
    public void A_failed_load_is_told_with_the_scripts_line_and_the_reason()
    {
        // Gone.prefab is known to the game but its file is not there, so it fails for another
        // reason than a mistyped path.
        Resources.Template("UI/Hello.prefab").Missing("UI/Gone.prefab");
        Start();
        // Lets the console name the running script's line. It is static and so is put back once
        // the last error is in.
        EngineConsole.ScriptPlace = Lua.State.Where;

        Lua.Run("""
            local a = 1
            res:LoadPrefabSync('UI/Helo.prefab')
            res:LoadPrefabAsync('UI/Helo.prefab', note, 0)
            res:LoadSpritesSync('Far/Away.png')
            res:LoadPrefabSync('UI/Gone.prefab')
            """);
        // Even a load that is bound to fail must not call back from within the call.
        Assert.Equal("", Notes);
        AwaitNotes(1);
        EngineConsole.ScriptPlace = static () => null;

        // One error for each failure: the file that was looked for in vain is only a detail of the log.
        string[] errors = [.. Host.Errors];
        Assert.Collection(
            errors,
            error => Assert.EndsWith(
                "] sync load single asset path=ui/helo.prefab fail! test.lua:2: "
                + "There is no asset 'UI/Helo.prefab'. The nearest is 'ui/hello.prefab'.",
                error),
            error => Assert.EndsWith(
                "] sync load mutil asset path=far/away.png fail! test.lua:4: There is no asset 'Far/Away.png'.", error),
            error => Assert.Matches(@"\] sync load single asset path=ui/gone.prefab fail! test\.lua:5: \w", error),
            error => Assert.EndsWith(
                "] [AssetLoadMgr._CoLoadAssetAsync]loading asset fail localPath=ui/helo.prefab test.lua:3: "
                + "There is no asset 'UI/Helo.prefab'. The nearest is 'ui/hello.prefab'.",
                error));
        // This path is listed, so the reason must be the unreadable file and not an unknown name.
        Assert.DoesNotContain("There is no asset", errors[2]);
        Assert.Equal("ui/helo.prefab nil", Notes);
    }

    [Theory]
    [InlineData(
        "note(res:LoadShaderSync('UI/T.prefab'))", "nil", "",
        "sync load single asset path=ui/t.prefab fail! test.lua:1: its asset is of type SceneObject, not Shader")]
    [InlineData(
        "res:LoadShaderAsync('UI/T.prefab', note, 0)", "ui/t.prefab nil", "",
        "[AssetLoadMgr._CoLoadAssetAsync]loading asset fail localPath=ui/t.prefab "
        + "its asset is of type SceneObject, not Shader")]
    [InlineData(
        "note(res:LoadSpritesSync('UI/T.prefab'))", "nil", "",
        "sync load mutil asset path=ui/t.prefab fail! test.lua:1: its asset is of type SceneObject, not Sprite")]
    [InlineData(
        "note(res:LoadPrefabSync('UI/T.prefab'), res:LoadTextureSync('UI/T.prefab'))", "T nil", "ui/t.prefab",
        "sync load single asset path=ui/t.prefab fail! test.lua:1: it was first loaded as type SceneObject, not Texture")]
    public void A_typed_load_of_another_kind_of_asset_gives_nil_with_an_error_and_keeps_no_use(
        string load, string notes, string kept, string error)
    {
        Resources.Template("UI/T.prefab");
        Start();
        EngineConsole.ScriptPlace = Lua.State.Where;
        Lua.Run(load);
        // The synchronous rows have their note already; the wait is for the asynchronous one.
        AwaitNotes(1);
        EngineConsole.ScriptPlace = static () => null;

        Assert.Equal(notes, Notes);
        // Only the end is compared, as the log puts a prefix before it.
        Assert.EndsWith(error, Assert.Single(Host.Errors));
        Assert.Equal(kept == "" ? 0 : 1, TestResources.UsesOf("UI/T.prefab"));
        // With no use left the root mark goes too, so that the idle pass takes the bundle.
        TestResources.Sweep();
        Assert.Equal(kept, TestResources.Loaded);
    }

    [Fact]
    public void An_error_in_a_load_s_callback_is_told_as_the_script_s_own()
    {
        Resources.Text("Story.txt");
        Start();
        var heard = new List<(string Message, string Stack)>();
        // Kept in a variable so that the same delegate is removed again; Written is static and
        // would go on calling it after the test.
        ConsoleListener hear = (message, stack, kind) => heard.Add((message, stack));
        EngineConsole.Written += hear;
        try
        {
            Lua.Run("res:LoadTextAssetAsync('Story.txt', function() error('no story') end, 0)");
            Host.StepUntil(() => Host.Errors.Count > 0);
        }
        finally
        {
            EngineConsole.Written -= hear;
        }

        (string message, string stack) = Assert.Single(heard, entry => entry.Message.Contains("no story"));
        // The message carries Lua's own traceback, and the next check rules out .NET stack frames
        // in either text.
        Assert.Matches(@"test\.lua:1: no story\nstack traceback:\n", message);
        Assert.DoesNotContain("   at ", message + stack);
    }

    [Fact]
    public void Scripts_get_atlas_sprites_by_name_and_run_groups()
    {
        AddImages();
        Start();
        // With two dollar signs only double braces insert a value, so Lua's single braces stay as
        // written. An empty list completes within the call and returns nil, hence empty before
        // nil; error stands as the callback for single paths and would raise if it were called.
        Lua.Run($$"""
            note(res:LoadSomeBundlesAsyn({}, 0, 1, error, function() note('empty') end))
            group = res:LoadSomeBundlesAsyn({ '{{Atlas}}' }, 0, 1, note, function() note('all') end)
            """);
        // Four notes: empty, nil, the atlas's own result and all.
        AwaitNotes(4);
        // Releasing the group does not unload the atlas at once, so both asynchronous calls answer
        // before the last line's note, and no wait is needed. A name the atlas lacks gives nil.
        Lua.Run($"""
            group:Release()
            res:LoadAtlasSpriteAsync('{Atlas}', 'left', note, 0)
            res:LoadAtlasSpriteAsync('{Atlas}', 'none', note, 0)
            note(res:LoadAtlasSpriteSync('{Atlas}', 'right'), #res:LoadSpritesSync('{Sheet}'))
            """);

        Assert.Equal($"empty, nil, {Atlas} true, all, left left(Clone), none nil, right(Clone) 2", Notes);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 6)]
    public void Idle_bundles_go_at_the_first_pass_after_their_idle_time(bool isBigMemory, float seconds)
    {
        // Set before Start; it decides whether an idle bundle stays for 20 s or for 6 s.
        os.isBigMemory = isBigMemory;
        Resources.Text("a.txt");
        Start();
        GameResMgr.Ins!.ForceCleanupMemory();
        // Two loads make two uses, and the one UnloadAsset gives both back under a path in other
        // case.
        Lua.Run("res:LoadAssetSync('a.txt'); res:LoadAssetSync('a.txt'); res:UnloadAsset('A.TXT', 2, 1000)");

        // Looks half a second before and after the limit: at 19.5 s and 20.5 s, or at 5.5 s and
        // 6.5 s.
        Host.StepSeconds(seconds - 0.5f);
        Assert.Equal("a.txt", TestResources.Loaded);
        Host.StepSeconds(1);
        Assert.Equal("", TestResources.Loaded);
    }

    [Fact]
    public void Scripts_run_the_idle_pass_when_it_is_due_and_unload_at_once_with_force()
    {
        Resources.Text("a.txt").Text("b.txt");
        Start();
        Lua.Run("""
            note(res:PathToLower(nil) == '', res:PathToLower('Ui/A.TXT'))
            Game.Framework.GameResMgr.CleanupTimeInterval = 2
            res:CleanupMemoryNow()
            res:LoadAssetAsyn('A.txt', note, 0)
            """);
        AwaitNotes(2);
        Lua.Run("res:UnloadAsset('a.txt')");
        Assert.Equal("true ui/a.txt, a.txt a", Notes);

        // The clock moves on without a step, so the pass can come only from the script's own call,
        // which is due as 15 s exceed the interval of 2 s.
        Host.RealTime += 15;
        Lua.Run("res:CleanupMemoryInterval(); res:DumpLoadedReference()");
        Assert.Equal("", TestResources.Loaded);
        Assert.True(Resources.Logged("LoadedItems Num =0") && Resources.Logged("LoadRequestMgr Dump"));

        // The interval set above is noted again after ClearCaches, which must leave it at 2.
        Lua.Run("res:LoadAssetSync('b.txt'); res:ClearCaches(); note(Game.Framework.GameResMgr.CleanupTimeInterval)");
        // With force, b.txt goes at once although its load was never given back and no time has
        // passed.
        Lua.Run("res:UnloadAssetImmediate('B.TXT', true)");
        Assert.Equal("", TestResources.Loaded);
        Lua.Run("res:LoadAssetSync('a.txt'); res:AppQuitUnloadAllAsset()");
        Assert.Equal(("", "true ui/a.txt, a.txt a, 2"), (TestResources.Loaded, Notes));
    }

    [Fact]
    public void Scripts_preload_by_a_group_of_their_own_and_unload_with_force_what_is_parked_too()
    {
        // a.txt depends on b.txt, so loading the one brings in both.
        Resources.Template("Ship.prefab").Text("a.txt", "b.txt").Text("b.txt");
        Start();
        Lua.Run("Core.AssetLoader.AssetGroup.New():SetLoadInfo({ 'A.txt' }, 0, 0, nil, note)");
        AwaitNotes(1);
        SceneObject parked = Lua.Eval<SceneObject>("res:LoadPrefabSync('Ship.prefab'):Copy()");
        // The parked copy holds the prefab's only use, which an ordinary unload would have to
        // leave alone.
        CachePoolMgr.Recycle("Ship.prefab", parked, hidden: true, needRecycle: true);

        Lua.Run("res:ForceRecycleAndUnloadAsset('Ship.prefab')");
        // The forced unload destroys the parked copy and takes the prefab, but leaves the two
        // files of the group.
        Assert.Equal(("a.txt b.txt", true), (TestResources.Loaded, parked.IsDestroyed));
        // The group was never released, and still its files go.
        Lua.Run("res:UnLoadAllAssets()");
        Assert.Equal("", TestResources.Loaded);
    }

    [Fact]
    public void Scripts_give_up_groups_and_what_was_already_watched_still_completes()
    {
        Resources.Text("a.txt").Text("b.txt").Text("c.txt");
        Start();
        // With no load allowed to start, the scripts can cancel and clear their requests while
        // these are still waiting.
        Core.AssetLoader.LoadRequestMgr.SetMaxLoadingCount(0);
        Lua.Run("""
            local function all() note('all') end
            group = Core.AssetLoader.AssetGroup.TryLoad({ 'a.txt', 'b.txt' }, 0, 0, note, all)
            group:CancelLoadRequests()
            other = Core.AssetLoader.AssetGroup.TryLoad({ 'C.txt' }, 0, 0, note, all)
            other:ClearLoadRequests()
            other:Release()
            """);
        Core.AssetLoader.LoadRequestMgr.SetMaxLoadingCount(5);
        Resources.Settle();
        Lua.Run("group:Release()");
        TestResources.Sweep();

        // The group's first step watched one path of each; the cancelled one is dropped unread.
        Assert.Equal(("a.txt false", "c.txt"), (Notes, TestResources.Loaded));
    }

    [Fact]
    public void The_flag_of_an_asynchronous_unloading_stands_until_that_is_done()
    {
        Start();
        Lua.Run("operation = res:AsyncUnloadUnusedAssets()");
        Assert.Equal((true, false), (os.isUnloadingUnusedAssets, Lua.Eval<bool>("operation.isDone")));
        // The flag and the operation are both still pending right after the call; two steps are
        // enough to finish them.
        Host.Step(2);
        Assert.Equal((false, true), (os.isUnloadingUnusedAssets, Lua.Eval<bool>("operation.isDone")));
    }

    [Fact]
    public void A_restart_unloads_everything_and_registers_the_shaders_anew()
    {
        AddShaders();
        Start();
        Lua.Run("res:InitShaders()");
        // Held across the restart, to show that the old shader object itself is destroyed and not
        // reused.
        Shader first = Lua.Eval<Shader>("res:GetShader('Engine/Unlit')");

        Lua.Run("res:ResetInitFinished(); res:UnInit(); res:Init()");
        // Checked before any step: UnInit has to unload within the call, and Init must not have
        // loaded anything yet.
        Assert.Equal(("", true), (TestResources.Loaded, first.IsDestroyed));
        // ResetInitFinished took the flag back, so it has to rise again before the shaders are
        // registered.
        Host.StepUntil(() => Lua.Eval<bool>("res:IsInitFinished()"));
        Lua.Run("res:InitShaders()");

        Assert.True(Lua.Eval<Shader>("res:GetShader('Engine/Unlit')").Exists());
        Assert.True(Resources.Logged("Shader WarmUp Finished"));
    }

    [Fact]
    public void A_load_right_after_a_scripts_restart_finds_its_dependencies()
    {
        AddShaders();
        Start();
        // All in one chunk, without a step between. Unlike in the test above the finished flag is
        // not reset, and it must still hold here while InitShaders can already load.
        Lua.Run("res:UnInit() res:Init() res:InitShaders()");

        Assert.True(Lua.Eval<bool>("res:IsInitFinished() and res:GetShader('Engine/Unlit') ~= nil"));
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Registers a shader and a collection of variants that depends on it, so InitShaders works
    /// only if dependencies are resolved. Scripts then ask for the shader by its own name,
    /// Engine/Unlit.
    /// </summary>
    private void AddShaders()
    {
        const string Variants = "Shader/CommonShaderVariants.shadervariants";
        Resources.Add("plain.shader", new BundleWriter().AddShader("plain.shader", UnlitSource()).ToArray());
        Resources.Add(
            Variants, new BundleWriter().AddVariants(Variants, ("plain.shader", [])).ToArray(), "plain.shader");
    }

    /// <summary>
    /// The groups are joined into one string, which needs an even number of hex digits or
    /// FromHexString throws.
    /// </summary>
    private static byte[] OneSampleOfSound() => Convert.FromHexString(
        "52494646" + "26000000" + "57415645" + "666d7420" + "10000000" + "01000100" + "401f0000" + "803e0000"
        + "02001000" + "64617461" + "02000000" + "0000");

    /// <summary>
    /// Reads the engine's own shader from the source tree, so the tests need the repository at
    /// hand, and the name they expect has to match that file.
    /// </summary>
    private static string UnlitSource() => File.ReadAllText(Repository.PathOf("engine/rendering/shaders/Unlit.shader"));
}
