/*
 * Tests three singleton families: scene managers that live as components, plain objects built
 * through a non-public constructor, and a simpler component singleton in the global namespace.
 * Reading Ins or instance finds or creates the object, so the order of reads matters in these
 * tests. Destroying a scene object is deferred until the host steps unless DestroyNow is used,
 * which leaves a time when a doomed manager still exists. The nested classes at the end each stand
 * for one configuration.
 */
namespace Core.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestHost _host = new();

    public SingletonTests()
    {
        // The field initialiser has already created the host, so logging is set up inside it.
        // Several tests compare informational messages in the host's console right after the call
        // that writes them.
        DebugLogger.Init(LogerLevel.Info);
        DebugLogger.Flags = ConsoleFlags.FlushOnWrite;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_manager_is_created_initialised_and_kept_under_the_boot_object_if_there_is_one()
    {
        Manager alone = Manager.Ins!;
        // The same instance after a scene load shows that the manager is not tied to the scene it
        // was created in.
        Scene.Load(new SceneObject("Next"));
        Assert.Same(alone, Manager.Ins);
        Assert.True(alone.IsInited());
        Assert.Equal("Manager！Init", Assert.Single(_host.Console).Message);

        _ = new SceneObject("BootObj");
        // Drops the first manager so that the next read creates one while BootObj exists.
        Manager.ClearDestroy();
        Assert.Equal("BootObj/Manager", Manager.Ins!.Transform.FullName);
    }

    [Fact]
    public void A_destroyed_manager_stays_away_until_its_mark_is_cleared()
    {
        Manager.Ins!.SceneObject.DestroyNow();
        // Destruction from outside leaves a mark on the type, so reading Ins gives null and a
        // warning instead of silently building a replacement.
        Assert.Null(Manager.Ins);
        Assert.Equal((EntryKind.Warning, "[SceneSingleton]【Manager】已被标记为销毁，返 Null！"), _host.Console[^1]);

        Manager.ClearDestroy();
        Assert.False(Manager.HasInstance());
        Assert.NotNull(Manager.Ins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_successor_asked_for_in_the_same_frame_is_not_the_doomed_one(bool byItself)
    {
        Manager old = Manager.Ins!;
        if (byItself)
            old.DestroySelf();
        else
            Manager.ClearDestroy();

        // Read before the step, while the old object is still waiting to be destroyed. Returning
        // it here would leave the caller with a dead manager one frame later.
        Manager successor = Manager.Ins!;
        _host.Step();

        Assert.True(old.IsDestroyed);
        Assert.False(successor.IsDestroyed);
        Assert.Same(successor, Manager.Ins);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_leaves_the_first_alone()
    {
        Manager first = new SceneObject("First").AddComponent<Manager>();
        Manager second = new SceneObject("Second").AddComponent<Manager>();
        _host.Step();

        // The last message still names First, so the second manager announced nothing before it
        // removed itself.
        Assert.Equal("创造了新的[SceneSingleton]First！", _host.Console[^1].Message);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Manager.Ins);
    }

    [Fact]
    public void A_manager_that_may_not_be_created_is_only_found_and_two_are_an_error()
    {
        Assert.Null(Placed.Ins);
        Assert.Contains("非自动创建", _host.Console[^1].Message);

        // Both copies stay, unlike in the Manager test above, so the lookup finds two, reports an
        // error and returns the first.
        Placed first = new SceneObject().AddComponent<Placed>();
        new SceneObject().AddComponent<Placed>();
        Assert.Same(first, Placed.Ins);
        Assert.Equal(["[SceneSingleton]类型【Placed】存在多个实例."], _host.Errors);
    }

    /// <summary>
    /// The rows are a proper template, a template lacking the component, and a bundle with nothing
    /// at the expected path.
    /// </summary>
    [Theory]
    [InlineData("Managers/Authored.prefab", """{ "components": { "Authored": { "level": 7 } } }""", null)]
    [InlineData("Managers/Authored.prefab", "{}", "未挂载该脚本【Authored】，ResPath【Managers/Authored】")]
    [InlineData("Elsewhere.prefab", "{}", "错误的路径【Managers/Authored】")]
    public void A_manager_with_a_template_is_a_copy_of_it_or_an_error(string path, string json, string? error)
    {
        // The template names its component as text, so the types of this assembly must be
        // registered before it is copied.
        ComponentTypes.Register(GetType().Assembly);
        TestBundles.InstallBuiltIn(new BundleWriter().AddTemplate(path, json));
        Authored? manager = Authored.Ins;
        _host.Step();

        if (error == null)
        {
            Assert.Equal(("Authored", 7, true), (manager!.Name, manager.level, manager.IsInited()));
            return;
        }

        Assert.Null(manager);
        Assert.EndsWith(error, Assert.Single(_host.Errors));
        // A copy that turned out to lack the component must not stay behind in the scene.
        Assert.True(Scene.Roots.IsEmpty);
    }

    [Fact]
    public void A_plain_manager_meets_itself_in_its_init_and_is_dropped_without_uninit()
    {
        Plain first = Plain.Ins;
        // The instance is published before Init runs; otherwise reading Ins inside Init would not
        // return this same object.
        Assert.Same(first, first.SeenInInit);

        Plain.DestroyInstance();
        // Still marked as initialised: DestroyInstance forgets the object without running its
        // uninit.
        Assert.True(first.IsInited());
        Assert.False(Plain.HasInstance());
        Assert.NotSame(first, Plain.Ins);

        Assert.Contains("public constructor", Assert.Throws<InvalidOperationException>(() => Open.Ins).Message);
    }

    [Fact]
    public void The_simple_singleton_is_initialised_only_when_it_had_to_be_created()
    {
        Simple placed = new SceneObject().AddComponent<Simple>();
        Assert.Same(placed, Simple.instance);
        // A component found in the scene is taken as it is; Init is called only on one that
        // instance creates, as the next read shows.
        Assert.False(placed.Inited);

        placed.SceneObject.DestroyNow();
        Assert.True(Simple.instance.Inited);
        Assert.Equal(typeof(Simple).FullName, Simple.instance.Name);
    }

    private sealed class Manager : SceneSingleton<Manager>;

    [AutoSingleton(false)]
    private sealed class Placed : SceneSingleton<Placed>
    {
        /// <summary>
        /// The empty override leaves out the inherited wake-up work, by which a second Manager
        /// removes itself, so two of these can coexist.
        /// </summary>
        protected override void OnWake() { }
    }

    [AutoSingleton(true, "Managers/Authored")]
    private sealed class Authored : SceneSingleton<Authored>
    {
        /// <summary>
        /// The default of 1 differs from the template's 7, so the test can tell a copy from a newly
        /// built component.
        /// </summary>
        [Saved] public int level = 1;
    }

    private sealed class Plain : Singleton<Plain>
    {
        private Plain() { }

        public Plain? SeenInInit { get; private set; }

        public override void Init()
        {
            base.Init();
            SeenInInit = Ins;
        }
    }

    /// <summary>
    /// With no constructor declared, C# supplies a public one, which is what the singleton refuses.
    /// </summary>
    private sealed class Open : Singleton<Open>;

    /// <summary>
    /// The global:: prefix is needed because Singleton alone would resolve to the one in Core, used
    /// by Plain.
    /// </summary>
    private sealed class Simple : global::Singleton<Simple>
    {
        public bool Inited { get; private set; }

        public override void Init() => Inited = true;
    }
}
