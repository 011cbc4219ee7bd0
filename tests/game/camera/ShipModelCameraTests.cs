/*
 * Checks how ShipModelCamera turns a model under a drag, eases it back and lets go when destroyed.
 * Create wakes the component with a rest angle of 10, and scripts reach it through the static
 * Instance. The constructor prepares a canvas with an object named Pad and a Lua log for the
 * callbacks; Drag then presses in the middle of the screen, moves and releases, one frame at a
 * time.
 */
using Testing;

namespace Game.Tests;

public sealed class ShipModelCameraTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly SceneObject _canvas = new("canvas", typeof(Canvas), typeof(CanvasRaycaster));
    private ShipModelCamera _ship = null!;

    public ShipModelCameraTests()
    {
        TestHub.Create();
        new SceneObject("Pad", typeof(Image)).Transform.SetParent(_canvas.Transform, keepWorldPose: false);
        _lua["caster"] = _canvas.GetComponent<CanvasRaycaster>();
        _lua.Run("""
            log = {}
            function note(word) log[#log + 1] = word end
            """);
    }

    private string Log => _lua.Eval<string>("table.concat(log, ', ')")!;

    /// <summary>The model turns opposite to the angle.</summary>
    private float Angle => -Maths.DeltaAngle(0, _ship.Transform.LocalEulerAngles.Y);

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_drag_over_the_named_object_turns_the_model_and_its_end_eases_it_back()
    {
        Create();
        _lua.Run("""
            local ship = ShipModelCamera.Instance
            ship:OnSetCaster(caster, "Pad")
            ship.OnRotateStartCall = function() note("start") end
            ship.OnRotateUpdateCall = function() note("update") end
            ship.OnRotateEndCall = function() note("end") end
            """);
        Drag(new Vector2(40, 0), frames: 2);
        Assert.Equal("start, update, end", Log);
        // 20 degrees a pixel a second: 40 pixels over frames of 1/30 s, less the first step of the return.
        Assert.InRange(_ship.TargetAngleX, 36, 10 + 40 * 20 / 30f);
        Assert.Equal(_ship.TargetAngleX, Angle, 0.01f);
        // Six seconds are enough for the return, and GetSrcAngleX still reports the rest angle
        // given in Create.
        _host.StepSeconds(6);
        Assert.Equal(10, Angle, 0.01f);
        Assert.Equal(10, _lua.Eval<double>("ShipModelCamera.Instance:GetSrcAngleX()"));
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// UpdateInput adds its x as degrees, 10 + 20 = 30, and leaves y and z aside. A drag over Pad
    /// adds 20 * 20 / 30 = 13.333, and a reset time of 0 keeps the sum of 43.333. With the wheel
    /// turning, the drag adds nothing and no end starts the return, so 30 stays. Over another
    /// object the drag turns nothing, but its end still brings 30 back to 10.
    /// </summary>
    [Theory]
    [InlineData("Elsewhere", 5, false, 10)]
    [InlineData("Pad", 0, false, 43.333f)]
    [InlineData("Pad", 5, true, 30)]
    public void Only_a_drag_over_the_object_without_the_wheel_turns_and_only_a_set_return_brings_it_back(
        string caster, float resetTime, bool wheel, float angle)
    {
        Create();
        _lua["name"] = caster;
        // The reset time is pasted in as text, so keep it whole: a fraction would be written with
        // the decimal sign of the current culture.
        _lua.Run($"""
            local ship = ShipModelCamera.Instance
            ship:OnSetCaster(caster, name)
            ship.ResetNeedTime = {resetTime}
            ship:UpdateInput(Engine.Vector3(20, 99, 99))
            ship.OnRotateStartCall = function() note("start") end
            ship.OnRotateEndCall = function() note("end") end
            """);
        Drag(new Vector2(20, 0), frames: 1, wheel);
        // The wheel turning in every frame of the drag makes even its end go unheard.
        Assert.Equal(wheel ? "" : caster == "Pad" ? "start, end" : "end", Log);
        _host.StepSeconds(6);
        Assert.Equal(angle, Angle, 0.01f);
    }

    [Fact]
    public void Closing_freezes_the_model_and_a_reset_puts_it_at_rest_at_once()
    {
        Create();
        _lua.Run("""
            local ship = ShipModelCamera.Instance
            ship:OnSetCaster(caster, "Pad")
            ship:UpdateInput(Engine.Vector3(30, 0, 0))
            """);
        _host.Step(2);
        float turned = Angle;
        Assert.True(turned > 10);

        _lua.Run("ShipModelCamera.Instance:OnOpenRotate(false)");
        Drag(new Vector2(40, 0), frames: 2);
        _host.StepSeconds(2);
        Assert.Equal(turned, Angle, 0.001f);
        Assert.False(_ship.Enabled);

        _lua.Run("ShipModelCamera.Instance:OnResetCamera()");
        // The component is off and no frame is stepped, so the reset has to turn the model within
        // the call. The target angle must go back too, or the model would leave 10 again once
        // reopened.
        Assert.Equal(10, Angle, 0.001f);
        Assert.Equal(10, _ship.TargetAngleX);
        _lua.Run("ShipModelCamera.Instance:OnOpenRotate(true)");
        _host.Step(3);
        Assert.Equal(10, Angle, 0.001f);
    }

    [Fact]
    public void Scripts_reach_every_setting_and_destruction_lets_go()
    {
        Create();
        // TargetAngleX reads back as 12 although MaxAngleX is 5, so storing a value does not apply
        // the limits.
        Assert.Equal("true false Pad true false 12 -5 5 7 2 3 true", _lua.Show("""
            local ship = ShipModelCamera.Instance
            ship.AllowOverUI, ship.OpenRotate, ship.CasterName, ship.RayCaster = true, false, "Pad", caster
            ship.AllowXAxis, ship.TargetAngleX, ship.MinAngleX, ship.MaxAngleX = false, 12, -5, 5
            ship.XAxisSpeed, ship.XStopSpeed, ship.ResetNeedTime = 7, 2, 3
            return ship.AllowOverUI, ship.OpenRotate, ship.CasterName, ship.RayCaster == caster, ship.AllowXAxis,
                ship.TargetAngleX, ship.MinAngleX, ship.MaxAngleX, ship.XAxisSpeed, ship.XStopSpeed,
                ship.ResetNeedTime, ship.CachedTransform == ship.transform
            """));
        Assert.Contains("CachedTransform", _lua.Error("ShipModelCamera.Instance.CachedTransform = nil"));

        // Turning is allowed again first, so that the silence after the destruction cannot come
        // from the switches set above.
        _lua.Run("""
            ShipModelCamera.Instance.OpenRotate = true
            ShipModelCamera.Instance.AllowXAxis = true
            ShipModelCamera.Instance.OnRotateEndCall = function() note("end") end
            """);
        _ship.DestroyNow();
        Assert.Null(ShipModelCamera.Instance);
        Assert.Null(_ship.RayCaster);
        Drag(new Vector2(40, 0), frames: 2);
        Assert.Equal("", Log);
        Assert.True(_lua.Eval<bool>("ShipModelCamera.Instance == nil"));
    }

    private void Create()
    {
        var holder = new SceneObject("ship");
        holder.SetActive(false);
        _ship = holder.AddComponent<ShipModelCamera>();
        // Set before activation, so that the component wakes with it as the angle to return to.
        _ship.TargetAngleX = 10;
        holder.SetActive(true);
        _host.Step();
    }

    /// <summary>
    /// Takes frames + 2 steps: the press, the moves and the release. Positions are worked out from
    /// the start and not added up, so the last move ends at from + by; frames must be at least 1
    /// for the pointer to move.
    /// </summary>
    private void Drag(Vector2 by, int frames, bool wheel = false)
    {
        Vector2 from = Screen.Size / 2;
        InputFeed.MouseMove(from);
        InputFeed.MouseButton(MouseButton.Left, down: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.MouseMove(from + by * i / frames);
            Step();
        }
        InputFeed.MouseButton(MouseButton.Left, down: false);
        Step();

        void Step()
        {
            if (wheel)
                InputFeed.Wheel(new Vector2(0, 1));
            _host.Step();
        }
    }
}
