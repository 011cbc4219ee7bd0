/*
 * Drives ships, bullets, movers, material helpers, controllers and fight groups from Lua or C# and
 * checks the state they are left in, mostly after simulated frames. The constructor registers
 * templates, starts the fixture and leaves a Lua ship with a loaded body, which the banking and
 * controller tests use; the other tests build their own objects. Values passed to note in Lua
 * gather in Notes, parted by spaces within a call and by a comma between calls, so an expected
 * string reads in call order.
 */
using Pelma.Game;

namespace Game.Tests;

public sealed class ShipTests : EntityFixture
{
    private const string Hull = "Entity/Ship01.prefab";

    public ShipTests()
    {
        // Templates have to be registered before StartWith, which starts the fixture. The bullet's
        // flySpeed of 2 is fixed here so that the distance it covers can be worked out below.
        Resources.Template(
            "Prefabs/BaseObjs/pref_BaseBullet.prefab", """{ "components": { "BaseBullet": { "flySpeed": 2 } } }""");
        Resources.Template(Hull, """{ "name": "hull" }""").Template("Entity/Ship02.prefab", """{ "name": "other" }""");
        StartWith("SpaceShip");
        Lua["hull"] = Hull;
        // bank and yaw round to whole degrees and fold into 0 to 359: 359.8 becomes 360 and then
        // 0, and a bank of -40 reads 320.
        Lua.Run("""
            ship = Pelma.Game.EntityBase.Create('SpaceShip')
            ship:LoadBody(hull)
            avatar = ship.ShipAvatar
            function bank() return math.floor(avatar.localEulerAngles.z + 0.5) % 360 end
            function yaw() return math.floor(ship.transform.eulerAngles.y + 0.5) % 360 end
            """);
    }

    [Fact]
    public void A_ship_banks_toward_its_turn_and_levels_out_when_the_turn_ends()
    {
        Lua.Run("""
            note(avatar == ship.BodyObject.transform, ship.MaxRollAngle, ship.MaxRollSpeed, ship.EulerSmooth.z)
            ship.RollSmooth, ship.ShipAvatar = 30, avatar
            ship:RotationEx(1, 0, 0, 1)
            """);
        // Halfway through the one-second turn from yaw 0 to 90 the bank stands at its limit of 40
        // on the negative side, hence 320.
        Host.StepSeconds(0.5f);
        Lua.Run("note(bank(), yaw() > 0 and yaw() < 90)");
        Host.StepSeconds(0.6f);
        Host.Step();
        // The ship already faces along x, so this turn leaves yaw at 90 and only the bank moves,
        // to the positive side and up to the new limit of 20.
        Lua.Run("""
            note(bank(), yaw())
            ship.MaxRollAngle = 20
            ship:Rotation(Engine.Vector3(1, 0, 0), 1)
            """);
        Host.Step();
        Lua.Run("note(bank())");
        // Stopping holds the pose instead of levelling it: a second later the bank is still 20 and
        // yaw 90. ResetRotation then brings yaw back to 0.
        Lua.Run("ship:StopRotation()");
        Host.StepSeconds(1);
        Lua.Run("""
            note(bank(), yaw())
            ship:ResetRotation()
            note(yaw())
            """);

        // Straight ahead counts as a turn to the left.
        Assert.Equal("true 40 1 -50, 320 true, 0 90, 20, 20 90, 0", Notes);
    }

    [Fact]
    public void A_bullet_flies_its_speed_each_frame_whatever_the_frame_time()
    {
        Lua.Run("bullet = Pelma.Game.EntityBase.Create('BaseBullet')");
        var bullet = Lua.Eval<BaseBullet>("bullet");
        // The handler does nothing; it is set so that the last assertion can see DeleteSelf clear
        // it.
        bullet.onTriggerCall = _ => { };
        Host.Step(frameTime: 0.01f);
        Host.Step(frameTime: 0.2f);
        Host.Step();

        // flySpeed counts units per frame, not per second: three frames of different lengths give
        // 3 × 2 = 6.
        Assert.Equal(6, bullet.Transform.Position.Z, 4);
        Lua.Run("bullet:DeleteSelf()");
        Assert.Null(bullet.onTriggerCall);
    }

    [Fact]
    public void A_mover_keeps_its_description_at_its_speed_and_moves_nothing()
    {
        // Time is distance divided by speed: 3 / 2 = 1.5 for MoveTo and 6 / 2 = 3 for the first
        // path. The last path's delay is divided too, 1 / 2 = 0.5. A path leaves targetPos as
        // MoveToEx set it, so x is still 4. The three calls made once the handlers are set report
        // one 'ended' and no 'begin'; Dispose then clears the handlers and the transform and
        // zeroes targetPos.
        Lua.Run("""
            owner = Engine.SceneObject('owner').transform
            for i = 1, 2 do Engine.SceneObject('stop'):Copy(owner).transform.position = Engine.Vector3(i, 0, 0) end
            mover = Pelma.Move.MoveParent(owner)
            mover:SetSpeed(2)
            mover:MoveTo(Engine.Vector3(1, 2, 3), 3)
            note(mover.Time, mover.Delay, mover.targetPos.y, owner.position.y, mover.transform == owner)
            mover:MoveToEx(4, 5, 6, 4, 2)
            mover:MovePath(owner, 6)
            note(mover.Time, mover.Delay, mover.targetPos.x)
            mover:MovePath({ Engine.Vector3(1, 1, 1) }, 2, 1)
            note(mover.Time, mover.Delay)
            mover.OnMoveBegin = function() note('begin') end
            mover.OnMoveEnded = function() note('ended') end
            mover:StopMove()
            mover:OnMoveStepCallback(nil)
            mover:OnMoveCompleteCall(nil)
            mover.targetPos = Engine.Vector3(7, 7, 7)
            mover:Dispose()
            note(mover.transform, mover.OnMoveEnded, mover.OnMoveBegin, mover.targetPos.x)
            """);

        Assert.Equal("1.5 0 2 0 true, 3 0 4, 1 0.5, ended, nil nil nil 0", Notes);
    }

    [Fact]
    public void A_helper_owns_the_copies_of_its_renderers_materials()
    {
        var painted = new SceneObject("painted").AddComponent<MeshRenderer>();
        var shared = new Material(Shader.Find(Shader.UnlitName)!);
        // One material fills both slots, so a count of 2 shows that the helper keeps an entry per
        // slot.
        painted.SharedMaterials = [shared, shared];
        painted.SceneObject.AddComponent<MaterialHelper>();
        new SceneObject("bare").AddComponent<MeshRenderer>().SceneObject.AddComponent<MaterialHelper>();
        Lua.Run("""
            helper = Engine.Scene.Find('painted'):GetComponent(Pelma.Game.MaterialHelper)
            local materials = helper.Materials
            note(#materials, helper.Material == materials[1], helper.Material == helper.Material)
            note(Engine.Scene.Find('bare'):GetComponent(Pelma.Game.MaterialHelper).Material)
            """);
        // Fetched while the helper lives, so that its end can be checked afterwards: the helper's
        // copy goes with the object, the shared material stays.
        Material own = Lua.Eval<Material>("helper.Material");
        painted.SceneObject.Destroy();
        Host.Step();

        Assert.Equal("2 true true, nil", Notes);
        Assert.Equal((false, true), (own.Exists(), shared.Exists()));
    }

    [Fact]
    public void A_controller_steers_its_ship_by_the_pointer_or_by_named_keys()
    {
        var ctrl = new SceneObject("pilot").AddComponent<SpaceShipCtrl>();
        ctrl.ShipActor = Lua.Eval<SpaceShip>("ship");
        // The response is high enough for the smoothed input to reach its goal in one step, which
        // the exact comparisons rely on.
        ctrl.m_input.Response = new Vector4(30, 30, 30, 30);
        // The vertical offset ends up in X and the horizontal one in Y. Beyond the first 75, 112.5
        // is half of 225 and gives 0.5 in size; 450 sideways gives the full 1.
        InputFeed.MouseMove(Screen.Size * 0.5f + new Vector2(-450, 75 + 225 / 2f));
        Host.Step();
        Assert.Equal((-0.5f, -1f), (ctrl.SmoothedInput.X, ctrl.SmoothedInput.Y));

        Input.DefineAxis("Pitch", Key.S, Key.W);
        Input.DefineButton("Boost", Key.Space);
        ctrl.m_input.Mode = InputMode.Keyboard;
        ctrl.m_input.Keyboard.InputNames = new KeyboardInputNames { AxisX = "Pitch", Throttle = "Boost" };
        InputFeed.Key(Key.W, down: true);
        InputFeed.Key(Key.Space, down: true);
        Host.Step();
        // At full throttle the keyboard's sensitivity is 1.
        Assert.Equal(new Vector4(1.5f, 0, 0, 1), ctrl.SmoothedInput);
        // Pitch drops from 1.5 to 1 only in this second step, although the throttle was already 1
        // after the first: the sensitivity follows the throttle a frame late.
        Host.Step();
        Assert.Equal(new Vector4(1, 0, 0, 1), ctrl.SmoothedInput);

        ctrl.m_input.Keyboard.InputNames.AxisZ = "Nowhere";
        Assert.Contains("Nowhere", Assert.Throws<ArgumentException>(() => Input.NamedAxis("Nowhere")).Message);
    }

    [Fact]
    public void A_plain_object_flies_ahead_turns_about_its_axes_and_banks_its_avatar()
    {
        var flyer = new SceneObject("flyer").AddComponent<ShipMovement>();
        flyer.ShipAvatar = new SceneObject("avatar").Transform;
        flyer.ShipAvatar.SetParent(flyer.Transform);
        (flyer.InputResponse, flyer.RollBankAngleSmoooth, flyer.MoveSpeed) = (new Vector4(30), 30, 3);
        flyer.UpdateInput();
        Host.Step(frameTime: 0.1f);
        // Takes effect at once, with the 0.1 seconds of the frame just stepped: 3 × 0.1 = 0.3
        // units of travel. The avatar's 315 is a bank of -45.
        flyer.UpdateInput(new Vector4(0, 1, 0, 0), 1, 1);

        Assert.Equal(new Vector4(0, 1, 0, 0), flyer.SmoothedInput);
        Assert.Equal(7.5f, flyer.Transform.EulerAngles.Y, 3);
        Assert.Equal(0.3f, flyer.Transform.Position.Length(), 4);
        Assert.Equal(315, flyer.ShipAvatar.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_fight_group_spawns_four_ships_beside_itself_and_steers_them_to_its_target()
    {
        var group = new SceneObject("group").AddComponent<FightGroup>();
        group.Target = new SceneObject("target").Transform;
        // The target lies ahead at z 100, so ships that steer to it must gain depth, which the
        // last assertion checks.
        group.Target.Position = new Vector3(50, 0, 100);
        Host.Step();

        Assert.Equal(["hull(Clone)", "other(Clone)", "hull(Clone)", "other(Clone)"],
            group.mGroupList.Select(ship => ship.BodyObject!.Name));
        Assert.All(group.mGroupList, ship => Assert.InRange(ship.Transform.Position.X, 100, 499));
        Host.Step();
        Assert.Contains(Host.Console, line => line.Message.StartsWith("dot = ", StringComparison.Ordinal));
        Assert.All(group.mGroupList, ship => Assert.True(ship.Transform.Position.Z > 0));
    }
}
