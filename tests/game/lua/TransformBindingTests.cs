/*
 * Checks the transform members that Lua scripts call with plain numbers: setters, offsets,
 * directions, space conversions, tweens and shakes. The constructor builds the same small scene
 * for each case and leaves parent, t, s, gone and round as Lua globals, so that the chunks run
 * later can reach them. A typical test runs a call, reads a property back through its Get...Ex
 * member and compares the rounded text. Tweens are either moved by Seek and Finish inside the
 * script or played by stepping the host.
 */
using Testing;

namespace Game.Tests;

/// <summary>Each case starts with t at local (1, 2, 3) under a parent at (10, 0, 0), and s at (4, 6, 3).</summary>
public sealed class TransformBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    /// <summary>
    /// With false, SetParent keeps t's local position, which puts t at (11, 2, 3) in the world. The
    /// quarter turn of s points its forward along world x. The object of gone is destroyed while
    /// the script still holds its transform, which gives the tests a dead argument. round goes to
    /// hundredths by flooring, so tiny negative noise reads as 0 and not as -0.
    /// </summary>
    public TransformBindingTests() => _lua.Run("""
        local function node(x, y, z)
            local transform = Engine.SceneObject.New("node").transform
            transform:SetLocalPositionEx(x, y, z)
            return transform
        end
        parent, t, s, gone = node(10, 0, 0), node(1, 2, 3), node(4, 6, 3), node(9, 9, 9)
        t:SetParent(parent, false)
        s:SetLocalEuler(0, 90, 0)
        s:SetScaleTime(2)
        gone.sceneObject:DestroyNow()
        function round(...)
            local values = { ... }
            for i, value in ipairs(values) do values[i] = math.floor(value * 100 + 0.5) / 100 end
            return table.concat(values, " ")
        end
        """);

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Values are picked so that mixed-up spaces give other numbers. Transla(s, 2) moves by twice
    /// the position of s, (8, 12, 6). In t's own space, turned 90 degrees about y, that is (6, 12,
    /// -8) and ends at (17, 14, -5); with a final 0 it is taken in world space and ends at (19, 14,
    /// 9). Copying from nil or gone leaves t as it was. SetLocalPosScale(s, false) puts t at (14,
    /// 6, 3), under its parent, while true brings it to the world place of s.
    /// </summary>
    [Theory]
    [InlineData("t:SetPosY(5) t:PosOffsetXY(1, 1) t:PosOffsetZ(1)", "Position", "12 6 4")]
    [InlineData("t:SetLocalPosXY(7, 8) t:LocalPosPosOffsetX(1) t:LocalPosPosOffsetXY(0, 2)", "Position", "18 10 3")]
    [InlineData("t:SetPosScale()", "LocalPosition", "-10 0 0")]
    [InlineData("t:SetLocalPosScaleRot()", "Position", "10 0 0")]
    [InlineData("t:CopyPos(s)", "LocalPosition", "-6 6 3")]
    [InlineData("t:CopyPos(nil) t:CopyLocalPos(gone) t:SetLocalPosScaleRot(gone, true)", "Position", "11 2 3")]
    [InlineData("t:SetLocalPosScale(s, false)", "Position", "14 6 3")]
    [InlineData("t:SetLocalPosScale(s, true)", "Position", "4 6 3")]
    [InlineData("t:SetLocalPosScaleRot(s, true)", "Forward", "1 0 0")]
    [InlineData("t:SetLocalEuler(10, 20, 30) t:LocalRotationOffsetX(50) t:SetRotationZ(45)", "EulerAngles", "60 20 45")]
    [InlineData("parent:SetEulerY(30) t:SetEulerY(50) t:RotationOffset(5, 5, 5)", "LocalEulerAngles", "5 25 5")]
    [InlineData("t:SetRotationEx(s:GetRotationEx(0, 0, 0, 0)) t:RotateEx(0, 90, 0)", "Forward", "0 0 -1")]
    [InlineData("t:SetForwardEx(1, 0, 1) t:SetForwardX(0)", "Forward", "0 0 1")]
    [InlineData("t:SetUpXY(1, 0)", "Right", "0 -1 0")]
    [InlineData("t:LookAtEx(11, 2, -5)", "Forward", "0 0 -1")]
    [InlineData("t:RotateAroundEx(10, 0, 0, 0, 1, 0, 90)", "LocalPosition", "3 2 -1")]
    [InlineData("parent:SetScaleTime(3) t:SetScaleTime(2) t:SetScaleY(5) t:ScaleOffsetZ(1)", "LossyScale", "6 15 9")]
    [InlineData("t:SetScaleTime(3) t:SetScaleOne() t:ScaleOffset(1, 2, 3)", "LocalScale", "2 3 4")]
    [InlineData("t:SetPosZero() t:PosOffset(1, 2, 3)", "Position", "1 2 3")]
    [InlineData("t:SetLocalPosZero() t:LocalPosOffset(1, 1, 1)", "Position", "11 1 1")]
    [InlineData("t:EulerOffset(10, 20, 30) t:LocalEulerOffset(1, 1, 1)", "EulerAngles", "11 21 31")]
    [InlineData("t:LocalRotationOffset(10, 0, 0) t:SetLocalRotationEx(s:GetLocalRotationEx(0, 0, 0, 0))",
        "LocalEulerAngles", "0 90 0")]
    [InlineData("t:TranslaY(2) t:TranslaY(1, 0)", "Position", "11 5 3")]
    // The default space is the transform's own, and optional arguments overlap with overloads.
    [InlineData("t:CopyEuler(s) t:Transla(0, 0, 1, 2)", "Position", "13 2 3")]
    [InlineData("t:CopyEuler(s) t:Transla(0, 0, 1, 2, 0)", "Position", "11 2 5")]
    [InlineData("t:CopyRotation(s) t:Transla(s, 2)", "Position", "17 14 -5")]
    [InlineData("t:CopyRotation(s) t:Transla(s, 2, 0)", "Position", "19 14 9")]
    [InlineData("t:Transla(nil, 2) t:Transla(gone, 2, 0)", "Position", "11 2 3")]
    [InlineData("t:CopyEuler(s) t:TranslaX(2) t:TranslaZ(5, 0)", "Position", "11 2 6")]
    [InlineData("t:DOLookAtEx(14, 6, 3, 1):Finish()", "Forward", "0.6 0.8 0")]
    [InlineData("t:DOLookAtEx(14, 6, 3, 1, 4):Finish()", "Forward", "1 0 0")]
    [InlineData("t:DOLookAtEx(14, 2, 3, 1, 0, 0, 1):Finish()", "Up", "0 0 1")]
    [InlineData("t:DOLookAtEx(14, 2, 3, 1, 0, 0, 1, 4):Finish()", "Up", "0 1 0")]
    [InlineData("t:DOMoveEx(12, 2, 3, 1):Seek(0.5)", "Position", "11.75 2 3")]
    [InlineData("t:DOLocalMoveEx(2, 2, 3, 1, true):Seek(0.5)", "Position", "12 2 3")]
    [InlineData("t:DORotateEx(0, 280, 0, 1):Seek(0.5)", "EulerAngles", "0 300 0")]
    [InlineData("t:DOLocalRotateEx(0, 280, 0, 1, 1):Seek(0.5)", "EulerAngles", "0 210 0")]
    [InlineData("parent:SetEulerY(20) t:DORotateQuaternionEx(0, 1, 0, 1, 1):Finish()", "EulerAngles", "0 90 0")]
    [InlineData("parent:SetEulerY(20) t:DOLocalRotateQuaternionEx(0, 1, 0, 1, 1):Finish()", "EulerAngles", "0 110 0")]
    [InlineData("t:DOScaleEx(2, 3, 4, 1):Finish() t:DOBlendableScaleByEx(1, 1, 1, 1):Finish()", "LocalScale", "3 4 5")]
    [InlineData("t:DOPunchPositionEx(0, 2, 0, 1):Seek(0.05)", "Position", "11 4 3")]
    [InlineData("t:DOPunchScaleEx(0, 2, 0, 1, 5):Seek(0.1)", "LocalScale", "1 3 1")]
    [InlineData("t:DOPunchRotationEx(0, 0, 20, 1):Seek(0.05)", "EulerAngles", "0 0 20")]
    [InlineData("t:DOBlendablePunchRotationEx(20, 0, 0, 1):Seek(0.05)", "EulerAngles", "20 0 0")]
    [InlineData("parent:SetScaleTime(2) t:DOBlendableMoveByEx(2, 0, 0, 1):Finish()", "LocalPosition", "2 2 3")]
    [InlineData("parent:SetScaleTime(2) t:DOBlendableLocalMoveByEx(2, 0, 0, 1):Finish()", "LocalPosition", "3 2 3")]
    [InlineData("parent:SetEulerX(90) t:DOBlendableRotateByEx(0, 90, 0, 1):Finish()", "Forward", "0 -1 0")]
    [InlineData("parent:SetEulerX(90) t:DOBlendableLocalRotateByEx(0, 90, 0, 1):Finish()", "Forward", "1 0 0")]
    public void A_call_leaves_the_transform_as_expected(string calls, string property, string expected)
    {
        // Seek(0.5) on a one-second tween shows the default ease, which has covered 0.75 of the
        // way by then: x from 11 to 12 reads 11.75, and with snapping the local 1.75 becomes 2. A
        // turn to 280 degrees goes the short way by default, -80 * 0.75 = -60, read as 300; with
        // mode 1 it goes the long way, 280 * 0.75 = 210.
        _lua.Run(calls);
        // The property name picks the getter, and the three zeros hold the places of its results.
        Assert.Equal(expected, _lua.Eval<string>($"round(t:Get{property}Ex(0, 0, 0))"));
        // A callback or step that fails is reported to the host and not thrown here, so the list
        // is checked as well.
        Assert.Empty(_host.Errors);
    }

    /// <summary>Under a turned and moved parent, so that a mix-up of local and world shows too.</summary>
    [Theory]
    [InlineData("SetPos", "PosOffset", "Position")]
    [InlineData("SetLocalPos", "LocalPosPosOffset", "LocalPosition")]
    [InlineData("SetEuler", "EulerOffset", "EulerAngles")]
    [InlineData("SetRotation", "RotationOffset", "EulerAngles")]
    [InlineData("SetLocalEuler", "LocalEulerOffset", "LocalEulerAngles")]
    [InlineData("SetLocalRotation", "LocalRotationOffset", "LocalEulerAngles")]
    [InlineData("SetScale", "ScaleOffset", "LocalScale")]
    public void Each_single_axis_member_changes_its_own_axis(string setter, string offset, string property)
    {
        string read = $"round(t:Get{property}Ex(0, 0, 0))";
        // All three axes start at 1, then each gets a value of its own, so a setter that writes
        // the wrong axis or disturbs another one changes the text. The parent's quarter turn, on
        // top of its position, makes world and local values differ.
        _lua.Run($"parent:SetEulerY(90) t:Set{property}Ex(1, 1, 1) t:{setter}X(10) t:{setter}Y(20) t:{setter}Z(30)");
        Assert.Equal("10 20 30", _lua.Eval<string>(read));
        // The offsets differ per axis too: 10 + 1, 20 + 2 and 30 + 3 come out only if each one
        // lands on its own axis.
        _lua.Run($"t:{offset}X(1) t:{offset}Y(2) t:{offset}Z(3)");
        Assert.Equal("11 22 33", _lua.Eval<string>(read));
    }

    /// <summary>
    /// The vector (0.36, 0.48, 0.8) has length 1, and flipping signs keeps that length, so
    /// normalizing cannot alter the parts that must stay. For "XZ" the setter is given -0.36 and
    /// -0.8, and the direction must read (-0.36, 0.48, -0.8). The vector is set anew for each
    /// combination. A failed Lua assert leaves Run as an exception that names the axis and parts.
    /// </summary>
    [Fact]
    public void A_part_of_a_direction_is_replaced_and_the_rest_kept() => _lua.Run("""
        for _, axis in ipairs({ "Right", "Up", "Forward" }) do
            local get, set = t["Get" .. axis .. "Ex"], t["Set" .. axis .. "Ex"]
            for _, parts in ipairs({ "X", "Y", "Z", "XY", "XZ", "YZ" }) do
                set(t, 0.36, 0.48, 0.8)
                local wanted, given = { X = 0.36, Y = 0.48, Z = 0.8 }, {}
                for part in parts:gmatch(".") do
                    wanted[part] = -wanted[part]
                    given[#given + 1] = wanted[part]
                end
                t["Set" .. axis .. parts](t, unpack(given))
                assert(round(get(t, 0, 0, 0)) == round(wanted.X, wanted.Y, wanted.Z), axis .. parts)
            end
        end
        """);

    /// <summary>
    /// From t's local (1, 2, 3) to s's (4, 6, 3) is a 3-4-5 triangle, hence 5; a nil or destroyed
    /// target gives 0. The conversions tell apart what each one applies: for (0, 0, 1) under s, a
    /// point takes turn, scale 2 and position, (6, 6, 3); a vector turn and scale, (2, 0, 0); a
    /// direction the turn only, (1, 0, 0). The inverses mirror this, so a direction of length 2
    /// keeps its length.
    /// </summary>
    [Theory]
    [InlineData("t:LocalPosDist(s), t:PosDist(11, 2, 5), t:PosDist(nil), t:LocalPosDist(gone)", "5 2 0 0")]
    [InlineData("s:TransformPointEx(0, 0, 1, 0, 0, 0)", "6 6 3")]
    [InlineData("s:TransformVectorEx(0, 0, 1, 0, 0, 0)", "2 0 0")]
    [InlineData("s:TransformDirectionEx(0, 0, 1, 0, 0, 0)", "1 0 0")]
    [InlineData("s:InverseTransformPointEx(6, 6, 3, 0, 0, 0)", "0 0 1")]
    [InlineData("s:InverseTransformVectorEx(2, 0, 0, 0, 0, 0)", "0 0 1")]
    [InlineData("s:InverseTransformDirectionEx(2, 0, 0, 0, 0, 0)", "0 0 2")]
    public void A_query_answers_in_numbers(string query, string expected) =>
        Assert.Equal(expected, _lua.Eval<string>($"round({query})"));

    [Theory]
    [InlineData("DOShakePositionEx", "Position", "11 2 3")]
    [InlineData("DOShakeRotation", "Forward", "0 0 1")]
    [InlineData("DOShakeScaleEx", "LocalScale", "1 1 1")]
    public void A_shake_takes_its_duration_first(string member, string property, string resting)
    {
        // Only the first argument is 0.5. Were a 9 read as the duration, the shake would still be
        // running at the second reading.
        _lua.Run($"t:{member}(0.5, 9, 9, 0)");
        _host.Step(2);
        Assert.NotEqual(resting, _lua.Eval<string>($"round(t:Get{property}Ex(0, 0, 0))"));
        // Together with the two steps above this passes the end of the shake, where the resting
        // value must be back.
        _host.StepSeconds(0.5f);
        Assert.Equal(resting, _lua.Eval<string>($"round(t:Get{property}Ex(0, 0, 0))"));
    }

    /// <summary>
    /// Each call breaks another rule: missing result places, a nil transform, a destroyed one, an
    /// up vector with two of its three parts, and a rotate mode out of range. The second value is
    /// text that the error must contain.
    /// </summary>
    [Theory]
    [InlineData("t:GetPositionEx()", "GetPositionEx")]
    [InlineData("t.SetPosX(nil, 1)", "SetPosX")]
    [InlineData("gone:DOMoveEx(1, 2, 3, 1)", "destroyed")]
    [InlineData("t:DOLookAtEx(1, 2, 3, 1, 0, 1)", "DOLookAtEx")]
    [InlineData("t:DORotateEx(0, 90, 0, 1, 7)", "RotateMode")]
    public void A_bad_call_is_an_error_and_changes_nothing(string call, string mention)
    {
        Assert.Contains(mention, _lua.Error(call));
        // KillTweens returns how many tweens it killed, so 0 shows that the refused calls were
        // stopped before a tween was started on t.
        Assert.Equal(0, _lua.Eval<int>("t:KillTweens()"));
    }

    [Theory]
    [InlineData("Destroy")]
    [InlineData("DestroyNow")]
    public void Destroying_a_transform_is_refused_at_the_scripts_line_and_it_stays(string member)
    {
        Assert.Matches(@"test\.lua:2: .*goes only with its object", _lua.Error($"\nt:{member}()"));
        // A step gives a postponed destruction the chance to happen before the transform is
        // checked.
        _host.Step();
        Assert.True(_lua.Eval<bool>("t:Exists() and not t.awaitsDestruction"));
        Assert.Empty(_host.Errors);
    }

    /// <summary>Scripts written against the numbers pass them as they are.</summary>
    [Fact]
    public void The_codes_of_eases_loops_turns_axes_and_scrambling_are_fixed()
    {
        Assert.Equal(
            "0 6 31 35 2 3 16 5",
            _lua.Show("""
                Engine.Ease.Unset, Engine.Ease.OutQuad, Engine.Ease.InOutBounce, Engine.Ease.InOutFlash,
                Engine.LoopType.Incremental, Engine.RotateMode.LocalAxisAdd, Engine.AxisConstraint.W,
                Engine.ScrambleMode.Custom
                """));
        // The same codes passed as bare numbers: a linear ease and two incremental loops. At 1.5
        // the first loop has taken x from 1 to 3, and half of the second adds 1, hence 4.
        _lua.Run("t:DOLocalMoveEx(3, 2, 3, 1):WithEase(1):WithLoops(2, 2):Seek(1.5)");
        Assert.Equal("4 2 3", _lua.Eval<string>("round(t:GetLocalPositionEx(0, 0, 0))"));
    }

    [Fact]
    public void Scripts_chain_control_and_kill_the_tweens_they_get_back()
    {
        // The first move takes x from 1 to 3 and, being incremental, on to 5 in its second loop,
        // so "there" notes 5 after one second. The second move waits 0.5 and needs 0.5 to reach 0,
        // which makes the sequence two seconds long. The endless tween belongs to s and stays
        // outside the sequence.
        _lua.Run("""
            log = {}
            local function note(text) return function() log[#log + 1] = text .. " " .. round(t.localPosition.x) end end
            sequence = Engine.Sequence.New()
                :Then(t:DOLocalMoveEx(3, 0, 0, 0.5):WithEase(Engine.Ease.Linear)
                    :WithLoops(2, Engine.LoopType.Incremental))
                :ThenCall(note("there"))
                :Then(t:DOLocalMoveEx(0, 0, 0, 0.5):WithDelay(0.5):WhenCompleted(function() error("oops") end))
            sequence:WhenCompleted(note("done")):WhenKilled(note("killed"))
            endless = s:DOScaleEx(0, 0, 0, 1):WithLoops(Engine.Tween.Endless)
            sequence:Pause()
            """);
        // Paused before its first step, the sequence must not advance at all during this second.
        _host.StepSeconds(1);
        Assert.Equal("0 false", _lua.Show("sequence.elapsed, sequence.isPlaying"));
        _lua.Run("sequence:Play()");
        _host.StepSeconds(2);

        // The error in the inner tween's callback is reported to the host once and does not stop
        // the sequence: "done" and "killed" still follow, in that order.
        Assert.Equal("there 5, done 0, killed 0", _lua.Eval<string>("table.concat(log, ', ')"));
        Assert.Contains("oops", Assert.Single(_host.Errors));
        // Lua evaluates the list from left to right, so isAlive is read after KillTweens has ended
        // the endless tween.
        Assert.Equal("1 false", _lua.Show("s.sceneObject:KillTweens(), endless.isAlive"));
    }
}
