/*
 * Checks how a space object reveals its far group, flies in its near group, fades lights and
 * materials, and finds planets. The constructor registers a station body, then makes a Lua obj
 * that loads it and is initialised, in that order; each test goes on from there. The Lua helpers
 * look parts up through obj.BodyObject, so they follow whichever object the global obj holds.
 * Tests that hand obj back must load a body and call Init again before using it further.
 */
using Pelma.Game;

namespace Game.Tests;

public sealed class SpaceObjTests : EntityFixture
{
    private const string Station = "prefabs/station.prefab";

    public SpaceObjTests()
    {
        Resources.Template(Station, StationBody());
        StartWith("SpaceObjBase");
        Lua["station"] = Station;
        // shown lists names in the order of the hierarchy, not of their reveal, and gives an empty
        // string when nothing in the group is shown.
        Lua.Run("""
            function create() return Pelma.Game.EntityBase.Create('SpaceObjBase') end
            function find(path) return obj.BodyObject.transform:Find(path) end
            function shown(group)
                local names = {}
                for _, t in ipairs(find(group):GetComponentsInChildren(Engine.MeshRenderer)) do
                    names[#names + 1] = t.name
                end
                return table.concat(names, ' ')
            end
            obj = create()
            obj:LoadBody(station)
            obj:Init()
            target = Engine.SceneObject('target').transform
            target.position = Engine.Vector3(0, 0, -10)
            """);
    }

    // Far: "Rings" and "Planet" among 18 rocks, whose depths are not in their order; near: a hull and a deck.
    private static string StationBody()
    {
        static string Part(string name, float z, string extra = "") =>
            $$"""
            { "name": "{{name}}", {{extra}}
              "components": { "Transform": { "position": [0, 0, {{z}}] }, "MeshRenderer": {} } }
            """;
        // 7 and 18 share no factor, so the rocks take each depth from 0 to 17 once and no two tie.
        // Rock 13, for example, stands at 91 mod 18 = 1.
        string rocks = string.Join(", ", Enumerable.Range(0, 18).Select(i => Part($"Rock{i}", (i * 7) % 18)));
        return $$"""
            { "name": "station", "children": [
              { "name": "Far", "children": [{{Part("Planet", 50)}}, {{rocks}}, {{Part("Rings", 60)}},
                {{Part("Gone", 0, "\"active\": false,")}}] },
              { "name": "Near", "children": [
                { "name": "Hull", "components": {
                  "Transform": { "position": [2, 3, 4], "scale": [2, 2, 2] }, "MeshRenderer": {} } },
                {{Part("Deck", 1)}}] },
              { "name": "Lamp", "components": { "Light": { "intensity": 2 } } },
              { "name": "Planets", "components": { "PlanetSystem": {} }, "children": [
                { "name": "A", "components": { "Transform": { "position": [10, 0, 0] } } },
                { "name": "B", "components": { "Transform": { "position": [-5, 0, 0] } } },
                { "name": "C", "active": false } ] } ] }
            """;
    }

    [Fact]
    public void The_far_group_is_revealed_a_few_a_frame_with_the_named_parts_first()
    {
        // shown('Far') is already empty here, before the reveal starts, which leaves the double
        // space in the expected text.
        Lua.Run("""
            note(obj:GetFarSceneObj().name, obj:GetNearSceneObj().name, shown('Far'), obj.maxActPerFrame)
            note(table.concat(Pelma.Game.SpaceObjBase.forwardObjName, ' '))
            obj:SetPosWithTarget(target, 1, 1, 0, 0, 0)
            """);
        // The first eight are the two named parts present, Rings and Planet, although they are the
        // deepest, and then six rocks by depth. No part is called Atmosphere, and that name takes
        // up no place.
        Host.Step();
        Lua.Run("note(shown('Far'))");
        Host.Step();
        // gsub's second result is the number of spaces, so adding 1 gives the number of names: 15
        // spaces mean 16 parts.
        Lua.Run("note(select(2, shown('Far'):gsub(' ', '')) + 1)");
        Host.Step();
        // The third frame ends at 20, the two named parts and 18 rocks: the gradual reveal passes
        // over Gone, which was inactive in the template. SetActiveObjs(true) does switch it on.
        Lua.Run("""
            note(select(2, shown('Far'):gsub(' ', '')) + 1)
            obj:SetActiveObjs(false)
            note(shown('Far'))
            obj:SetActiveObjs(true)
            note(find('Far/Gone').sceneObject.activeSelf)
            """);

        // Rock i stands at depth 7i mod 18: the shallowest six are rocks 0, 13, 8, 3, 16 and 11.
        Assert.Equal(
            "Far Near  8, Rings Planet Atmosphere, Planet Rock0 Rock3 Rock8 Rock11 Rock13 Rock16 Rings, 16, 20, , true",
            Notes);
    }

    [Fact]
    public void The_order_of_names_and_the_number_a_frame_can_be_changed()
    {
        // The names are set before the object is made and the body loaded. With one part a frame
        // only the first in line can show; by depth Rock17 would come twelfth, at 119 mod 18 = 11.
        Lua.Run("""
            Pelma.Game.SpaceObjBase.forwardObjName = { 'Rock17' }
            obj:DeleteSelf()
            obj = create()
            obj.maxActPerFrame = 1
            obj:LoadBody(station)
            obj:Init()
            obj:SetPosWithTarget(target, 1, 1, 0, 0, 0, 1)
            """);
        Host.Step();

        Assert.Equal("Rock17", Lua.Eval<string>("shown('Far')"));
    }

    [Theory]
    [InlineData(1f, "2 3 0 1", "2 3 4 2", "1")]
    [InlineData(0.5f, "1 1.5 0 0.25", "2 3 9 2", "0.25")]
    public void The_near_group_flies_in_from_a_scaled_place_and_the_far_group_grows_back(
        float scale, string start, string end, string farStart)
    {
        // For a scale of 0.5 the hull starts at half its x and y, 1 and 1.5, and both it and the
        // far group at a scale of 0.5 × 0.5 = 0.25. It ends at its own scale of 2 and at depth 9,
        // which is its local 4 plus 5 for the object itself.
        Lua.Run($"""
            function pose(path)
                local t = find(path)
                local p = t.position
                return p.x .. ' ' .. p.y .. ' ' .. p.z .. ' ' .. t.localScale.x
            end
            obj:SetPosWithTarget(target, 1, {scale}, 0, 0, 0, 2)
            note(pose('Near/Hull'), find('Far').localScale.x)
            """);
        // Steps a little past one second, so that both movements have ended and exact values can
        // be compared.
        Host.StepSeconds(1.1f);
        Lua.Run("note(pose('Near/Hull'), find('Far').localScale.x)");

        Assert.Equal($"{start} {farStart}, {end} 1", Notes);
    }

    [Fact]
    public void Handing_back_puts_the_groups_and_lights_back_and_refuses_fades_until_reuse()
    {
        // The awakening starts from 0 at once and climbs to the lamp's own intensity of 2, so half
        // a second later it is near 1.
        Lua.Run("""
            lamp = find('Lamp'):GetComponent(Engine.Light)
            obj:SetPosWithTarget(target, 1, 0.5, 0, 0, 0)
            obj:DoLightAwake(1)
            note(lamp.intensity)
            """);
        Host.StepSeconds(0.5f);
        // The hull is looked up before the hand-back because find needs obj's body. DeleteSelf
        // cuts the running fade short and restores the hull's place and scale and the lamp's 2;
        // the fade asked for afterwards leaves that 2 alone.
        Lua.Run("""
            note(lamp.intensity > 0.9 and lamp.intensity < 1.1)
            local hull = find('Near/Hull')
            obj:DeleteSelf()
            note(hull.localPosition.z, hull.localScale.x, lamp.intensity)
            obj:DoLightDisappear(1)
            note(lamp.intensity)
            """);
        Host.StepSeconds(1.1f);
        // create returns the same object from the pool, and once it has a body and Init has run,
        // fades work again. A finished fade leaves the lamp enabled at intensity 0; only
        // TurnOffLight disables it.
        Lua.Run("""
            note(lamp.intensity, create() == obj)
            obj:LoadBody(station)
            obj:Init()
            obj:DoLightDisappear(1, 1)
            """);
        Host.StepSeconds(1.1f);
        Lua.Run("""
            note(lamp.intensity, lamp.enabled)
            obj:TurnOffLight()
            note(lamp.enabled)
            """);

        Assert.Equal("0, true, 4 2 2, 2, 2 true, 0 true, false", Notes);
        // The station was loaded twice and given back once, so one use remains.
        Assert.Equal(1, TestResources.UsesOf(Station));
    }

    [Fact]
    public void The_nearest_active_planet_is_found_and_without_planets_the_object_itself()
    {
        // Planet A is at x 10 and B at -5. From 0, B wins with 5 against 10; the inactive C, at 0
        // itself, would be nearer but does not count. The bare object has no body, and its Init
        // must get through without one.
        Lua.Run("""
            local function nearest(x)
                target.position = Engine.Vector3(x, 0, 0)
                return obj:GetNearestPlanetTrans(target).name
            end
            note(nearest(8), nearest(-1), nearest(0))
            target.eulerAngles = Engine.Vector3(0, 0, 0)
            target.position = Engine.Vector3(20, 0, 0)
            note(obj:IsOnRightSide(target))
            bare = create()
            note(bare:GetNearestPlanetTrans(target) == bare.transform, bare:GetFarSceneObj())
            bare:Init()
            """);

        Assert.Equal("A B B, false, true nil", Notes);
    }

    [Fact]
    public void Dissolves_are_staggered_and_bad_arguments_are_errors()
    {
        Shader.Parse(File.ReadAllText(Repository.PathOf("content/assets/Shader/StandardDissolve.shader")), "dissolve");
        // Hull, Deck and 29 copies make 31 entries. The decks share depth 1 and the hull lies at
        // 4, so the hull sorts last, at index 30.
        Lua.Run("""
            local near = find('Near')
            for _ = 3, 31 do find('Near/Deck').sceneObject:Copy(near) end
            """);
        List<MeshRenderer> near =
            Lua.Eval<SceneObject>("find('Near').sceneObject").GetComponentsInChildren<MeshRenderer>();
        foreach (MeshRenderer renderer in near)
            renderer.SharedMaterial = new Material(Shader.Find(Shader.LitName)!);
        Lua.Run("obj:Init(); obj:DoFade(0, 1, 1)");
        // 15 frames of 0.02 make 0.3 seconds of a one-second fade from 0 to 1, so the first entry
        // is near 0.3. Entry 29 has not begun, while entry 30 keeps pace with entry 0: the stagger
        // starts over after 30 entries.
        Host.Step(15, frameTime: 0.02f);

        float[] amounts = [.. SpaceObjEntries(near).Select(m => m.GetFloat("_DissolveAmount"))];
        Assert.Equal(amounts[0], amounts[30], 3);
        Assert.InRange(amounts[0], 0.25f, 0.35f);
        Assert.Equal(0f, amounts[29]);
        Material first = SpaceObjEntries(near)[0];
        Assert.Equal(
            ("Custom/StandardDissolve", true, -1f, 1f),
            (first.Shader.Name, first.IsKeywordEnabled("_ENABLE_DISSOLVE_Y"), first.GetFloat("_MinBorder"),
                first.GetFloat("_FullDissolve")));
        // A maxCount of 0 and an unknown ease are refused with an error that names the argument.
        Assert.Contains("maxCount", Lua.Error("obj:DoFade(0, 1, 1, 0)"));
        Assert.Contains("ease", Lua.Error("obj:DoLightAwake(1, 999)"));
    }

    /// <summary>The near entries' own materials, nearest first: by depth, then in the order they were found.</summary>
    private static List<Material> SpaceObjEntries(List<MeshRenderer> near) =>
        [.. near.Select((r, i) => (r, i)).OrderBy(e => e.r.Transform.Position.Z).ThenBy(e => e.i)
            .Select(e => e.r.Material!)];
}
