/*
 * Drives the boss arrival shot from Lua and checks the camera pose, the copy of the ship, the
 * animation and the static instance. Each test has its own host and Lua state, because xUnit makes
 * a new object of the class for each. C# objects are handed over as Lua globals, a script calls
 * the component, and the host steps frames before most results are read. The last test covers the
 * virtual cameras that CameraBrain follows.
 */
using Testing;

namespace Game.Tests;

public sealed class BossShotTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    /// <summary>
    /// The Lua state goes first, while the host whose objects it refers to still exists.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_boss_camera_places_itself_and_shows_one_copy_of_the_ship_on_its_anchor()
    {
        var shot = new SceneObject("shot", typeof(Camera), typeof(BossComeCamera));
        var anchor = new SceneObject("anchor");
        anchor.Transform.Position = new Vector3(0, 5, 0);
        var ship = new SceneObject("boss");
        ship.Transform.Position = new Vector3(40, 0, 0);
        var brain = shot.AddComponent<CameraBrain>();
        // With the brain off, the pose read below comes from the boss camera alone.
        brain.Enabled = false;
        (_lua["anchor"], _lua["ship"], _lua["brain"]) = (anchor, ship.Transform, brain);
        // The calls overlap on purpose: the initial poses are overwritten by the last one, and
        // both SetLastPosEx and SetLastPos ask for a copy of the ship, of which one may remain.
        _lua.Run("""
            boss = BossComeCamera.Instance
            boss.initPointObj = anchor
            boss.movetime, boss.bossShowDelay, boss.bossMoveDelay, boss.bossAniDuration = 1, 2, 3, 4
            boss:SetInitPosEx(1, 2, 3)
            boss:SetInitPos(boss.CachedTransform.position + Engine.Vector3(1, 0, 0))
            boss:SetBossShip(ship)
            boss:SetCameraBrain(brain)
            boss:SetLastPosEx(7, 8, 9, 10, 20, 0, ship, "Arrive")
            boss:SetLastPos(Engine.Vector3(7, 8, 9), Engine.Vector3(10, 20, 0), ship, "")
            """);
        _host.Step();

        Assert.Equal(new Vector3(7, 8, 9), shot.Transform.Position);
        // The y angle comes out half a turn further than it was passed: 20 gives 200. x and z are
        // taken as they are.
        Assert.Equal(new Vector3(10, 200, 0), shot.Transform.LocalEulerAngles, new AngleComparer());
        SceneObject clone = Assert.Single(anchor.Transform.Children.ToArray()).SceneObject;
        Assert.Equal(("boss(Clone)", true), (clone.Name, clone.ActiveSelf));
        // The copy sits at the anchor's (0, 5, 0), not at the ship's own (40, 0, 0), and the
        // original is hidden while the copy shows.
        Assert.Equal(new Vector3(0, 5, 0), clone.Transform.Position);
        Assert.False(ship.ActiveSelf);
        Assert.Equal("1 2 3 4 true", _lua.Show("""
            boss.movetime, boss.bossShowDelay, boss.bossMoveDelay, boss.bossAniDuration, boss.initPointObj == anchor
            """));

        // Without an anchor the call fails only after part of its work: the camera already stands
        // at the new position, zero, and the previous copy is gone, as the checks after the next
        // frame show.
        Assert.Contains("anchor", _lua.Error("""
            boss.initPointObj = nil
            boss:SetLastPosEx(0, 0, 0, 0, 0, 0, ship, "")
            """));
        _host.Step();
        Assert.Equal(Vector3.Zero, shot.Transform.Position);
        Assert.Empty(anchor.Transform.Children.ToArray());

        // Makes a copy and removes it in one script, so no copy may be left after the frame.
        _lua.Run("boss.initPointObj = anchor boss:SetLastPosEx(0, 0, 0, 0, 0, 0, ship, '') boss:DestroyCloneShip()");
        _host.Step();
        Assert.Empty(anchor.Transform.Children.ToArray());
        Assert.Contains("ship", _lua.Error("boss:SetLastPosEx(0, 0, 0, 0, 0, 0, nil, '')"));

        // Leaves a copy, a shot camera and the instance in place, so that the destruction below
        // has all three to clear. On the way it shows that scripts can set Instance to nil and
        // back.
        _lua["shotCamera"] = new SceneObject("close-up").AddComponent<VirtualCamera>();
        _lua.Run("""
            boss:SetLastPosEx(0, 0, 0, 0, 0, 0, ship, '')
            boss.LookAtPointShotCamera = shotCamera
            BossComeCamera.Instance = nil
            assert(BossComeCamera.Instance == nil and boss.LookAtPointShotCamera == shotCamera)
            BossComeCamera.Instance = boss
            """);
        // Fetched before the object is destroyed, because its field is read afterwards.
        BossComeCamera component = shot.GetComponent<BossComeCamera>()!;
        shot.Destroy();
        _host.Step();
        // The copy is a child of the anchor, not of the destroyed object, so the component itself
        // has to remove it.
        Assert.Empty(anchor.Transform.Children.ToArray());
        Assert.Equal("true", _lua.Show("BossComeCamera.Instance == nil"));
        Assert.Null(component.LookAtPointShotCamera);
    }

    /// <summary>
    /// The newest camera takes over Instance. An older one may clear it on destruction only if it
    /// still is the instance, otherwise scripts would lose the camera in use.
    /// </summary>
    [Fact]
    public void An_older_boss_camera_that_goes_leaves_the_current_one_as_the_instance()
    {
        var older = new SceneObject("older", typeof(BossComeCamera));
        var current = new SceneObject("current", typeof(BossComeCamera));
        _lua["current"] = current;
        older.Destroy();
        _host.Step();
        Assert.Equal("true", _lua.Show("BossComeCamera.Instance == current:GetComponent('BossComeCamera')"));

        current.Destroy();
        _host.Step();
        Assert.Equal("true", _lua.Show("BossComeCamera.Instance == nil"));
    }

    [Fact]
    public void The_shot_plays_the_named_state_on_the_camera_s_animator()
    {
        var shot = new SceneObject("shot", typeof(Camera), typeof(BossComeCamera));
        Animator animator = shot.AddComponent<Animator>();
        foreach (string name in new[] { "Wait", "Arrive" })
            animator.AddState(new AnimatorState { Name = name, Length = 2 });
        (_lua["anchor"], _lua["ship"]) = (new SceneObject("anchor"), new SceneObject("boss").Transform);
        _lua.Run("""
            boss = BossComeCamera.Instance
            boss.initPointObj = anchor
            boss:SetLastPosEx(0, 0, 0, 0, 0, 0, ship, "")
            """);
        // An empty state name leaves the animator alone: after 1 of its 2 seconds it is still in
        // "Wait", the state added first.
        _host.Step(frames: 2, frameTime: 0.5f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Wait"));

        _lua.Run("boss:SetLastPos(Engine.Vector3(0, 0, 0), Engine.Vector3(0, 0, 0), ship, 'Arrive')");
        // Read without a frame in between, so the call itself must have entered the state, at time
        // 0.
        AnimatorStateInfo state = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal((true, 0f), (state.IsName("Arrive"), state.NormalizedTime));
    }

    [Fact]
    public void The_brain_follows_the_live_virtual_camera_once_the_boss_scene_starts_it()
    {
        var main = new SceneObject("main", typeof(Camera)) { Tag = Camera.MainTag };
        var brain = main.AddComponent<CameraBrain>();
        brain.Enabled = false;
        // The brain was switched off above and nothing here switches it on again; the test relies
        // on this component to do so within the two frames.
        main.AddComponent<BossAppearTest>();
        var wide = new SceneObject("wide").AddComponent<VirtualCamera>();
        var close = new SceneObject("close").AddComponent<VirtualCamera>();
        var boss = new SceneObject("boss");
        boss.Transform.Position = new Vector3(0, 0, 10);
        (wide.Transform.Position, close.Transform.Position) = (new Vector3(0, 50, 0), new Vector3(10, 0, 10));
        (_lua["close"], _lua["boss"]) = (close, boss.Transform);
        // Priority 5 puts this camera ahead of the wide one, which keeps its default.
        _lua.Run("close.priority, close.lookAt, close.fieldOfView = 5, boss, 30");

        var sign = new SceneObject("sign").AddComponent<AutoLookAtCam>();
        _host.Step(2);
        Assert.Equal(new Vector3(10, 0, 10), main.Transform.Position);
        // From (10, 0, 10) the boss at (0, 0, 10) lies in direction (-1, 0, 0). Directions are
        // compared by distance to allow for rounding.
        Assert.Equal(0, Vector3.Distance(-Vector3.Right, main.Transform.Forward), 1e-4f);
        Assert.Equal(30, main.GetComponent<Camera>()!.FieldOfView);
        // The sign stands at the origin, so the direction to the camera is the camera's normalized
        // position, about (0.71, 0, 0.71).
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(main.Transform.Position), sign.Transform.Forward), 1e-4f);

        // Once the leading camera is disabled, the brain takes the wide one's position within a
        // single frame.
        close.Enabled = false;
        _host.Step();
        Assert.Equal(new Vector3(0, 50, 0), main.Transform.Position);
    }

    private sealed class AngleComparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The differences wrap around, so 200 and -160 degrees count as equal; the three together
        /// must stay below 0.01 degrees.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) =>
            MathF.Abs(Maths.DeltaAngle(a.X, b.X)) + MathF.Abs(Maths.DeltaAngle(a.Y, b.Y)) +
            MathF.Abs(Maths.DeltaAngle(a.Z, b.Z)) < 0.01f;

        /// <summary>
        /// Values equal within a tolerance must share a hash code, which only a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
