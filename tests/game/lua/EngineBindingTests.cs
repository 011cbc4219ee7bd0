/*
 * Runs Lua snippets against the engine's bindings: scene objects, components, value types such as
 * vectors and colours, and the wording of errors. Each test runs with its own TestHost and
 * TestLua. Objects are made in Lua and checked from C#, or made in C# and handed over as globals.
 * Where destruction matters, the host is stepped, because a destroyed object lives on until then.
 */
namespace Game.Tests;

public sealed class EngineBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        // The machine goes first, while the host that its objects belong to is still there.
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Scripts_build_find_and_copy_scene_objects()
    {
        // Both ways to construct an object are used, and a plain table serves as a vector. The gun
        // sits 2 ahead of the ship, and turning the ship by 90 degrees about y carries it to (2,
        // 0, 0). The copy takes the child and the rotation along, so wing/gun must be at the same
        // place.
        _lua.Run("""
            ship = Engine.SceneObject.New('ship')
            gun = Engine.SceneObject('gun')
            gun.transform:SetParent(ship.transform)
            gun.transform.localPosition = { x = 0, y = 0, z = 2 }
            ship.transform.rotation = Engine.Quaternion.Euler(0, 90, 0)
            copy = ship:Copy()
            copy.name = 'wing'
            """);

        // The rotation leaves small rounding errors, so the distance is compared and not the exact
        // position.
        Assert.True(Vector3.Distance(new(2, 0, 0), Scene.Find("wing/gun")!.Transform.Position) < 1e-5f);
        Assert.Equal("true true 1 nil", _lua.Show(
            "Engine.Scene.Find('ship/gun') == gun, gun.transform.parent.sceneObject == ship, "
            + "#ship.transform.children, Engine.Scene.Find('nothing')"));
    }

    [Fact]
    public void A_copy_is_named_after_its_original_and_an_inactive_one_is_not_found_until_it_is_active()
    {
        // The copy is made under the ship and takes over its inactive state.
        _lua.Run("""
            ship = Engine.SceneObject.New('ship')
            ship:SetActive(false)
            wing = ship:Copy(ship.transform)
            """);

        Assert.Equal("ship(Clone) nil false", _lua.Show(
            "wing.name, Engine.Scene.Find('ship/ship(Clone)'), wing.activeSelf"));
        _lua.Run("ship:SetActive(true)");
        // The ship is active now, but its copy has its own flag, which is still off, so it stays
        // hidden from Find until it is switched on itself.
        Assert.Equal("nil", _lua.Show("Engine.Scene.Find('ship/ship(Clone)')"));
        _lua.Run("wing:SetActive(true)");
        Assert.Equal("true", _lua.Show("Engine.Scene.Find('ship/ship(Clone)') == wing"));
    }

    [Fact]
    public void Components_are_named_by_class_table_or_string_and_arrive_as_their_nearest_bound_class()
    {
        _lua.Run("obj = Engine.SceneObject.New('obj') added = obj:AddComponent('LuaLooper') added.enabled = false");

        Assert.False(Scene.Find("obj")!.GetComponent<Lua.LuaLooper>()!.Enabled);
        // LuaLooper has no binding of its own, so the script gets it as Engine.Component, the
        // nearest bound base. The count of 2 is the transform and the looper. Transform cannot be
        // constructed, so its class table has no New.
        Assert.Equal("Engine.Component true true 2 nil", _lua.Show("""
            getmetatable(added), obj.transform:GetComponent('LuaLooper') == added,
            added:GetComponent(Engine.Transform) == obj.transform, #obj:GetComponents(Engine.Component),
            Engine.Transform.New
            """));
        // Asking for a base class gives the first component that fits, here the transform. A real
        // class that the object lacks gives nil, unlike an unknown name, which is an error.
        Assert.Equal("true nil", _lua.Show(
            "obj:GetComponent('Component') == obj.transform, obj:GetComponent('Engine.RichLabel')"));
    }

    /// <summary>
    /// The last column is part of a regular expression. A near miss is offered one name, while
    /// "Xyzzy", which resembles none, is offered three that the pattern leaves open.
    /// </summary>
    [Theory]
    [InlineData("obj:GetComponent('RichLable')", "SceneObject.GetComponent", "RichLable'; the nearest: RichLabel")]
    [InlineData(
        "obj.transform:GetComponent('RichLable')", "Component.GetComponent", "RichLable'; the nearest: RichLabel")]
    [InlineData("obj:AddComponent('RichLable')", "SceneObject.AddComponent", "RichLable'; the nearest: RichLabel")]
    [InlineData("obj:GetComponent('Xyzzy')", "SceneObject.GetComponent", @"Xyzzy'; the nearest: \w+, \w+, \w+")]
    public void A_name_that_is_no_component_class_is_an_error_that_offers_the_nearest(
        string code, string member, string rest)
    {
        _lua.Run("obj = Engine.SceneObject.New('obj')");

        Assert.Matches($"^test.lua:1: Engine.{member}: there is no component class '{rest}$", _lua.Error(code));
        // One component, the transform, is left, so the failed AddComponent added nothing.
        Assert.Equal(1, _lua.Eval<int>("#obj:GetComponents(Engine.Component)"));
    }

    [Fact]
    public void A_colour_may_be_written_as_templates_write_it()
    {
        _lua.Run("label = Engine.SceneObject.New('obj'):AddComponent(Engine.RichLabel) label.color = '#FF000080'");

        // The alpha byte 80 is 128 in decimal, and 128 / 255 rounds to 0.502.
        Assert.Equal(
            "1 0 0 0.502", _lua.Show("label.color.r, label.color.g, label.color.b, ('%.3f'):format(label.color.a)"));
        Assert.Equal(
            "test.lua:1: Engine.Graphic.color: expected \"#RRGGBB\" or \"#RRGGBBAA\", got \"red\"",
            _lua.Error("label.color = 'red'"));
    }

    [Fact]
    public void A_destroyed_object_arrives_as_nil_and_a_kept_one_says_what_became_of_it()
    {
        var doomed = new SceneObject("doomed");
        _lua["kept"] = doomed;
        // Destroy takes effect at the next host step, so Exists still answers true right after it.
        _lua.Run("part = kept.transform kept:Destroy()");
        Assert.True(_lua.Eval<bool>("kept:Exists()"));

        _host.Step();
        // Handing over the dead object now gives nil, while the reference that the script already
        // held stays a value and can still be asked Exists. Its other members raise an error that
        // names the class. The transform ends together with its object.
        _lua["again"] = doomed;

        Assert.Equal("nil false false", _lua.Show("again, kept:Exists(), part:Exists()"));
        Assert.Equal(
            "test.lua:1: Engine.SceneObject.SetActive: called on destroyed Engine.SceneObject",
            _lua.Error("kept:SetActive(true)"));
        Assert.Contains("destroyed Engine.Transform", _lua.Error("print(part.position)"));
    }

    /// <summary>
    /// The first case works out as (1, 2, 3) + (2, 2, 2) - (0, 0.5, 0) = (3, 3.5, 5), so numbers
    /// may stand on either side of a vector. Turns of 30 and 60 degrees about y add up to 90 and
    /// carry forward to x = 1, rounded before the comparison. A colour given without alpha has 1,
    /// which scaling halves too. 2024 is a leap year, so two days after 28 February is 1 March.
    /// </summary>
    [Theory]
    [InlineData("V(1, 2, 3) + V.one * 2 - 2 * V.up / 4", "(3, 3.5, 5)")]
    [InlineData("-V.New(), V(1, 2, 3) == V(1, 2, 3), V.one == V.zero, type(V.one)", "(-0, -0, -0) true false table")]
    [InlineData("V(3, 0, 4):Length(), V(0, 0, 9).normalized, V.zero.normalized", "5 (0, 0, 1) (0, 0, 0)")]
    [InlineData("V.Cross(V.right, V.up), V.Dot(V.one, { x = 1, y = 2, z = 3 })", "(0, 0, 1) 6")]
    [InlineData("math.floor((Q.Euler(0, 30, 0) * Q.AngleAxis(60, V.up)):Rotate(V.forward).x + 0.5)", "1")]
    [InlineData("Engine.Color(1, 0.5, 0) * 0.5, Engine.Color.TryParse('#ff0000', nil)",
        "(0.5, 0.25, 0, 0.5) true (1, 0, 0, 1)")]
    [InlineData("Engine.Bounds(V.one, V.one * 2).max, Engine.Rect(0, 0, 2, 2):Contains(Engine.Vector2.one)",
        "(2, 2, 2) true")]
    [InlineData("Engine.Space.Self, Engine.Clock.frame, Engine.Screen.width", "1 0 750")]
    [InlineData("Day(2024, 2, 28):AddDays(2):ToString('MM/dd'), (Day(2024, 1, 2) - Day(2024, 1, 1)).TotalHours",
        "03/01 24")]
    [InlineData("Day(2024, 1, 1) == Day(2024, 1, 1), Day(2024, 1, 1) < Day(2023, 1, 1), Day(2024, 1, 1)",
        "true false 2024-01-01 00:00:00")]
    public void Values_calculate(string expression, string expected)
    {
        _lua.Run("V, Q, Day = Engine.Vector3, Engine.Quaternion, System.DateTime");

        Assert.Equal(expected, _lua.Show(expression));
    }

    /// <summary>
    /// Vectors are plain Lua tables, so v.x = {} is accepted, and the mistake shows at the next
    /// calculation as Lua's own error. Members of bound objects are checked at once, and a misspelt
    /// one is answered with the nearest name. Mixing up "." and ":" shows in the arguments: a class
    /// table too many in one case, a missing self in the other.
    /// </summary>
    [Theory]
    [InlineData("t.position = Engine.Vector2.one",
        "Engine.Transform.position: expected Engine.Vector3, got Engine.Vector2")]
    [InlineData("t.position = { x = 1, y = 'two', z = 3 }", "Engine.Transform.position: expected number, got string")]
    [InlineData("local _ = t.position + 1", "Engine.Vector3: cannot calculate with (0, 0, 0) and 1")]
    [InlineData("local v = t.position v.x = {} v = -v", "attempt to perform arithmetic on field 'x' (a table value)")]
    [InlineData("t.childCount = 1", "Engine.Transform.childCount is read-only")]
    [InlineData("t.postion = 1", "Engine.Transform.postion does not exist; did you mean position?")]
    [InlineData("local _ = t.postion", "Engine.Transform.postion does not exist; did you mean position?")]
    [InlineData("t:Fnd('x')", "Engine.Transform.Fnd does not exist; did you mean Find?")]
    [InlineData("Engine.Scene.Fnid('t')", "Engine.Scene.Fnid does not exist; did you mean Find?")]
    [InlineData("Engine.Transform()", "Engine.Transform cannot be constructed")]
    [InlineData("Engine.Scene:Find('t')",
        "Engine.Scene.Find: takes (path: string), got (table, string); was it called with ':' in place of '.'?")]
    [InlineData("t.Find('x')",
        "Engine.Transform.Find: takes (self, path: string), got (string); was it called with '.' in place of ':'?")]
    [InlineData("Engine.Transform:Find('x')",
        "Engine.Transform.Find: called on table; call it on an object, not on a class table")]
    public void Mistakes_name_the_member_and_the_line(string code, string expected)
    {
        _lua["t"] = new SceneObject().Transform;

        // The whole message is compared, so a change to its wording, the member's name or the
        // reported line fails the case.
        Assert.Equal("test.lua:1: " + expected, _lua.Error(code));
    }
}
