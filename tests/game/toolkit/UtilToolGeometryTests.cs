/*
 * Checks UtilTool's vector, transform, line cast and segment helpers by calling them from Lua with
 * small numbers that can be worked out by hand. The constructor loads the near function and the
 * short names V3 and V2, on which the scripts depend. Calls return several numbers, and near
 * compares the whole list at once. In the argument lists, nils hold the places of output values,
 * and as many values come back as nils go in. The last test measures that the plain number forms
 * allocate no memory in a loop.
 */
using Scripting;

namespace Game.Tests;

public sealed class UtilToolGeometryTests : IDisposable
{
    // Compares the numbers that a call gives with those expected, to a ten-thousandth.
    private const string Near = """
        function near(expected, ...)
            local got = { ... }
            for i = 1, math.max(#got, #expected) do
                if not (got[i] and expected[i] and math.abs(got[i] - expected[i]) < 1e-4) then
                    error(table.concat(got, ', ') .. ' instead of ' .. table.concat(expected, ', '), 2)
                end
            end
        end
        V3 = Engine.Vector3
        V2 = Engine.Vector2
        """;

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    /// <summary>
    /// This runs before each test, as xUnit builds a new instance for it. The loop in near goes to
    /// the longer of the two lists, so a missing or surplus number fails as well as a wrong one,
    /// and error level 2 puts the blame on the calling line of the script.
    /// </summary>
    public UtilToolGeometryTests() => _lua.Run(Near);

    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Yaw is in degrees about the vertical axis: 0 faces along positive z, and 90 faces along
    /// positive x with the right side towards negative z.
    /// </summary>
    private static Transform Placed(string name, Vector3 position, float yaw = 0)
    {
        var go = new SceneObject(name);
        go.Transform.Position = position;
        go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return go.Transform;
    }

    [Fact]
    public void Vector_sums_differences_and_look_angles_come_back_as_numbers()
    {
        // Equal points have no direction and give zero angles, and a target straight below gives a
        // pitch of 90. The lerp holds its factor within 0 to 1, so 1.5 gives the end and -1 the
        // start, while 0.25 gives 0 + 0.25 * 4 = 1 for x. A vector as short as 0.00001 normalises
        // to zero. DebugHelper only has to run without an error.
        _lua.Run("""
            local same = UtilTool.GetLookAtAngle(V3(1, 2, 3), V3(1, 2, 3))
            near({ 0, 0, 0 }, same.x, same.y, same.z)
            local a = UtilTool.GetLookAtAngle(V3(1, 1, 1), V3(3, 1, 1))
            near({ 0, 90, 0 }, a.x, a.y, a.z)
            near({ 90, 0, 0 }, UtilTool.GetLookAtAngleEx(0, 0, 0, 0, -5, 0, nil, nil, nil))
            near({ 0, 180, 0 }, UtilTool.GetLookAtAngleEx(0, 0, 0, 0, 0, -1, nil, nil, nil))

            near({ 4, 6, 8 }, UtilTool.Vector3Lerp(V3(0, 2, 4), V3(4, 6, 8), 1.5, nil, nil, nil))
            near({ 1, 3, 5 }, UtilTool.Vector3Lerp(V3(0, 2, 4), V3(4, 6, 8), 0.25, nil, nil, nil))
            near({ 0, 2, 4 }, UtilTool.Vector3Lerp(V3(0, 2, 4), V3(4, 6, 8), -1, nil, nil, nil))
            near({ 0, 1, 2 }, UtilTool.Vector3Sub(V3(1, 2, 3), V3(1, 1, 1), nil, nil, nil))
            near({ 2, 3, 4 }, UtilTool.Vector3Add(V3(1, 2, 3), V3(1, 1, 1), nil, nil, nil))
            near({ 0, 0.6, 0.8 }, UtilTool.Vector3Normalize(V3(0, 3, 4), nil, nil, nil))
            near({ 0, 0, 0 }, UtilTool.Vector3Normalize(V3(0.00001, 0, 0), nil, nil, nil))
            near({ -2, 4, 0 }, UtilTool.Vector3MulNum(V3(-1, 2, 0), 2, nil, nil, nil))
            UtilTool.DebugHelper(V3(0, 0, 0), V3(1, 1, 1), Engine.Color(1, 0, 0, 1), 2)
            """);
        // A wrong type is reported with the number of the argument, here the second.
        Assert.Contains("argument 2", _lua.Error("UtilTool.Vector3Sub(V3(1, 2, 3), 'far', nil, nil, nil)"));
    }

    [Fact]
    public void A_transform_gives_its_axes_and_the_points_ahead_of_and_around_it()
    {
        _lua["ship"] = Placed("Ship", new Vector3(1, 2, 3), yaw: 90);
        _lua["planet"] = Placed("Planet", new Vector3(0, 0, 10));
        // GetRotatedPosition turns the offset by a transform's rotation. From the ship at yaw 90,
        // (2, 0, 0) points to negative z and gives (1, 2, 1). With planet as second transform the
        // position is the ship's but the rotation the planet's, so (3, 2, 3). With three numbers
        // instead, they are the position and the ship gives the rotation. MoveForward with a
        // direction uses world axes and does not normalise: 2 * (0, -1, 0.5) takes (4, 2, 3) to
        // (4, 0, 4).
        _lua.Run("""
            near({ 1, 2, 3 }, UtilTool.Vector3GetPosition(ship, nil, nil, nil))
            near({ 1, 0, 0 }, UtilTool.Vector3GetForward(ship, nil, nil, nil))
            near({ 0, 1, 0 }, UtilTool.Vector3GetUp(ship, nil, nil, nil))
            near({ 0, 0, -1 }, UtilTool.Vector3GetRight(ship, nil, nil, nil))

            near({ 1, 4, 3 }, UtilTool.GetForwardDistance(ship, 2, 0, 1, 0, nil, nil, nil))
            near({ 1, 2, 1 }, UtilTool.GetRotatedPosition(ship, 2, 0, 0, nil, nil, nil))
            near({ 3, 2, 3 }, UtilTool.GetRotatedPosition(ship, planet, 2, 0, 0, nil, nil, nil))
            near({ 10, 0, 8 }, UtilTool.GetRotatedPosition(ship, 10, 0, 10, 2, 0, 0, nil, nil, nil))

            UtilTool.MoveForward(nil, 3)
            UtilTool.MoveForward(nil, 3, 0, 1, 0)
            UtilTool.MoveForward(ship, 3)
            near({ 4, 2, 3 }, UtilTool.Vector3GetPosition(ship, nil, nil, nil))
            UtilTool.MoveForward(ship, 2, 0, -1, 0.5)
            near({ 4, 0, 4 }, UtilTool.Vector3GetPosition(ship, nil, nil, nil))
            """);
        // Reading an axis of nil is an error, although MoveForward accepts nil and does nothing.
        Assert.Contains("argument 1", _lua.Error("UtilTool.Vector3GetUp(nil, nil, nil, nil)"));
    }

    [Fact]
    public void A_point_beside_the_target_lies_to_the_left_of_the_line_unless_another_side_is_asked_for()
    {
        _lua["source"] = Placed("Source", Vector3.Zero);
        _lua["target"] = Placed("Target", new Vector3(0, 0, 10));
        _lua["east"] = Placed("East", new Vector3(10, 0, 0));
        // The result starts at the target and goes the given distance, 2, in a direction read in
        // the line's own axes: the first number runs along the line and the third to its left. So
        // (1, 0, 0) lands beyond the target at z 12, and (0, 0, 1) to the left at x -2. The length
        // of the direction does not count, as (0, 0, 5) still moves by 2.
        _lua.Run("""
            near({ -2, 0, 10 }, UtilTool.Vector3GetPositionOffset(source, target, 0, 0, 1, nil, nil, nil, 2))
            near({ 0, 0, 12 }, UtilTool.Vector3GetPositionOffset(source, target, 1, 0, 0, nil, nil, nil, 2))
            near({ 10, 0, 2 }, UtilTool.Vector3GetPositionOffset(source, east, 0, 0, 5, nil, nil, nil, 2))
            """);
    }

    [Fact]
    public void Line_casts_find_the_nearest_collider_of_the_layers_asked_for()
    {
        // The nearer wall is on layer 8 and the farther one on layer 0, so a mask can hide the
        // first and let the cast reach the second.
        foreach ((string name, float z, int layer) in new[] { ("Near", 5f, 8), ("Far", 10f, 0) })
        {
            var wall = new SceneObject(name) { Layer = layer };
            wall.Transform.Position = new Vector3(0, 0, z);
            wall.AddComponent<BoxCollider>();
        }
        // A unit box at z 5 has its near face at 4.5. Mask -1 takes all layers, mask 1 only layer
        // 0, so the cast goes on to 9.5, and 256 is the bit of layer 8. A miss gives false and
        // zeros. From z 20 backwards, the far wall is met at 10.5. The post spans z 1.5 to 2,
        // because its centre is moved by -0.25 and its depth is 0.5, so its face at 1.5 comes
        // first.
        _lua.Run("""
            local function cast(...) return { UtilTool.Vector3IsHitted(...) } end
            local hit = cast(V3(0, 0, 0), V3(0, 0, 20), -1, nil, nil, nil, nil)
            assert(hit[1] == true) near({ 0, 0, 4.5 }, unpack(hit, 2))
            hit = cast(V3(0, 0, 0), V3(0, 0, 20), 1, nil, nil, nil, nil)
            assert(hit[1] == true) near({ 0, 0, 9.5 }, unpack(hit, 2))
            hit = cast(V3(3, 0, 0), V3(3, 0, 20), -1, nil, nil, nil, nil)
            assert(hit[1] == false) near({ 0, 0, 0 }, unpack(hit, 2))

            hit = { UtilTool.Vector3IsHittedEx(0, 0, 20, 0, 0, 0, -1, nil, nil, nil, nil) }
            assert(hit[1] == true) near({ 0, 0, 10.5 }, unpack(hit, 2))
            hit = { UtilTool.Vector3IsHittedEx(0, 0, 0, 0, 0, 1, -1, nil, nil, nil, nil) }
            assert(hit[1] == false) near({ 0, 0, 0 }, unpack(hit, 2))

            local met, record = Engine.Physics.Linecast(V3(0, 0, 0), V3(0, 0, 20), nil, 256)
            assert(met and record.collider.sceneObject.name == 'Near' and math.abs(record.distance - 4.5) < 1e-4)
            near({ 0, 0, 4.5 }, UtilTool.Vector3GetHitPoint(record, nil, nil, nil))
            assert(record.point.z == 4.5)

            local post = Engine.SceneObject('Post'):AddComponent(Engine.BoxCollider)
            post.transform.position = V3(0, 0, 2)
            post.size, post.center = V3(1, 1, 0.5), V3(0, 0, -0.25)
            assert(post.size.z == 0.5 and post.center.z == -0.25)
            near({ 0, 0, 1.5 }, select(2, UtilTool.Vector3IsHitted(V3(0, 0, 0), V3(0, 0, 20), -1, nil, nil, nil, nil)))
            """);
    }

    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(-10, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(10, 180, false)]
    [InlineData(-10, 180, true)]
    [InlineData(5, 350, true)]
    public void A_planet_is_to_the_right_of_a_ship_by_the_way_the_ship_heads(float planetX, float yaw, bool right)
    {
        // The sign of the planet's offset along the ship's right axis decides. At yaw 180 that
        // axis is (-1, 0, 0), so x -10 is on the right. At yaw 350 its x part is still about 0.98,
        // so x 5 stays on the right. A planet at the ship's own position counts as not on the
        // right.
        _lua["planet"] = Placed("Planet", new Vector3(planetX, 0, 0));
        _lua["ship"] = Placed("Ship", Vector3.Zero, yaw);
        Assert.Equal(right, _lua.Eval<bool>("UtilTool.IsOnRightSide(planet, ship)"));
    }

    [Fact]
    public void The_other_side_test_reads_the_target_in_the_source_own_axes()
    {
        _lua["a"] = Placed("A", Vector3.Zero);
        _lua["b"] = Placed("B", new Vector3(-5, 0, 1));
        _lua["c"] = Placed("C", new Vector3(5, 0, 1));
        _lua["turned"] = Placed("Turned", Vector3.Zero, yaw: 180);
        // Here the source comes first, and the answer is true when the target has a negative x in
        // the source's axes. The point (-5, 0, 1) is true for a, but seen from the turned source
        // it reads as (5, 0, -1) and is false.
        Assert.Equal("true false false true", _lua.Show("""
            UtilTool.IsOnRightSideEx(a, b), UtilTool.IsOnRightSideEx(a, c),
            UtilTool.IsOnRightSideEx(turned, b), UtilTool.IsOnRightSideEx(turned, c)
            """));
    }

    [Fact]
    public void Orthonormal_bases_have_three_unit_axes_square_to_each_other()
    {
        // The first vector is the normal and the second is made square to it: (3, 3, 0) loses its
        // part along y and becomes (1, 0, 0). The third axis is the normal crossed with that, (0,
        // 0, -1). The loop adds a second vector parallel to the normal and one of zero length,
        // where nothing is left to normalise and some other axis has to be chosen, so only lengths
        // and right angles are compared.
        _lua.Run("""
            near({ 1, 0, 0 }, UtilTool.GetOrthoNormalize(0, 2, 0, 3, 3, 0, nil, nil, nil))
            near({ 1, 0, 0, 0, 0, -1 }, UtilTool.GetOrthoNormalize2(0, 2, 0, 3, 3, 0, nil, nil, nil, nil, nil, nil))
            for _, case in ipairs({ { 0, 1, 0, 0, 5, 0 }, { 1, 2, 3, -2, 0.5, 7 }, { 0, 0, 1, 0, 0, 0 } }) do
                local n = V3(case[1], case[2], case[3]).normalized
                local tx, ty, tz, bx, by, bz = UtilTool.GetOrthoNormalize2(case[1], case[2], case[3],
                    case[4], case[5], case[6], nil, nil, nil, nil, nil, nil)
                local t, b = V3(tx, ty, tz), V3(bx, by, bz)
                near({ 1, 1, 0, 0, 0 }, t:Length(), b:Length(),
                    V3.Dot(n, t), V3.Dot(n, b), V3.Dot(t, b))
            end
            """);
    }

    [Fact]
    public void Points_on_a_segment_are_cut_by_parts_or_measured_from_either_end()
    {
        // The two last numbers of the InLine calls are a part and a whole: 3 of 4 on a length of
        // 10 gives 7.5. The fraction is held within the segment, so 9 of 4 gives the end, -2 of 4
        // the start, and 1 of 0 the end. The offset calls take a distance instead: 2 from the end
        // of a length of 10 gives 8. Where both ends coincide, the point itself comes back and not
        // an undefined value.
        _lua.Run("""
            local b, e = V3(0, 0, 0), V3(10, 0, 0)
            local cases = { { 3, 4, 7.5 }, { 9, 4, 10 }, { -2, 4, 0 }, { 1, 0, 10 }, { 0, 1, 0 }, { 1, 3, 10 / 3 } }
            for _, case in ipairs(cases) do
                local p = UtilTool.GetPosVector3InLine(b, e, case[1], case[2])
                near({ case[3], 0, 0 }, p.x, p.y, p.z)
            end
            local still = UtilTool.GetPosVector3InLine(V3(5, 5, 5), V3(5, 5, 5), 1, 1)
            near({ 5, 5, 5 }, still.x, still.y, still.z)
            near({ 0, 6, 8 }, UtilTool.GetPosVector3InLineEx(0, 0, 0, 0, 12, 16, 1, 2, nil, nil, nil))

            local q = UtilTool.GetPosVector2InLine(V2(0, 0), V2(0, 8), 1, 4)
            near({ 0, 2 }, q.x, q.y)
            near({ 6, 8 }, UtilTool.GetPosVector2InLineEx(0, 0, 6, 8, 7, 2, nil, nil))

            q = UtilTool.GetPosVector2InLineBeginOffset(V2(0, 0), V2(10, 0), 2)
            near({ 2, 0 }, q.x, q.y)
            q = UtilTool.GetPosVector2InLineEndOffset(V2(0, 0), V2(10, 0), 2)
            near({ 8, 0 }, q.x, q.y)
            q = UtilTool.GetPosVector2InLineEndOffset(V2(3, 4), V2(3, 4), 2)
            near({ 3, 4 }, q.x, q.y)
            near({ 3, 4 }, UtilTool.GetPosVector2InLineBeginOffsetEx(0, 0, 6, 8, 5, nil, nil))
            near({ 3, 4 }, UtilTool.GetPosVector2InLineEndOffsetEx(0, 0, 6, 8, 5, nil, nil))

            local first, last = UtilTool.GetPosVector2InLineBeginEndOffset(V2(0, 0), V2(0, 10), 1, 3, nil, nil)
            near({ 0, 1, 0, 7 }, first.x, first.y, last.x, last.y)
            near({ 0.6, 0.8, 4.8, 6.4 },
                UtilTool.GetPosVector2InLineBeginEndOffsetEx(0, 0, 6, 8, 1, 2, nil, nil, nil, nil))
            """);
    }

    [Fact]
    public void The_forms_on_plain_numbers_allocate_nothing()
    {
        _lua["ship"] = Placed("Ship", new Vector3(1, 2, 3), yaw: 90);
        // The line casts in the loop run along x towards this wall, whose face is at 4.5, so the
        // first four rounds miss and the later ones hit, and both outcomes are measured.
        Placed("Wall", new Vector3(5, 0, 0)).SceneObject.AddComponent<BoxCollider>();
        using var loop = _lua.Eval<LuaFunction>("""
            function(n)
                for i = 1, n do
                    UtilTool.GetLookAtAngleEx(0, 0, 0, i, 1, 2, nil, nil, nil)
                    UtilTool.GetRotatedPosition(ship, i, 0, 0, nil, nil, nil)
                    UtilTool.MoveForward(ship, 0.001, 0, 1, 0)
                    UtilTool.Vector3IsHittedEx(0, 0, 0, i, 0, 0, -1, nil, nil, nil, nil)
                    UtilTool.GetOrthoNormalize2(0, 1, 0, i, 0, 1, nil, nil, nil, nil, nil, nil)
                    UtilTool.GetPosVector3InLineEx(0, 0, 0, i, 0, 0, 1, 3, nil, nil, nil)
                    UtilTool.GetPosVector2InLineBeginEndOffsetEx(0, 0, i, 0, 1, 1, nil, nil, nil, nil)
                end
            end
            """);
        // A first run lets compilation and first-use allocations happen before the counting
        // begins.
        loop.Call(100);

        // The counter belongs to the current thread, so allocations on other threads do not
        // disturb the result. With 5,000 rounds, even one object of 24 bytes in each round would
        // add 120,000 bytes, far above the limit of 2000.
        long before = GC.GetAllocatedBytesForCurrentThread();
        loop.Call(5_000);

        // The runtime itself may take a few bytes when it compiles something anew.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
