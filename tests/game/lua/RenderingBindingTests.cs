/*
 * Tests the rendering API as scripts see it, mostly through Lua snippets run against a camera, a
 * material, a line, a trail and a light that the constructor leaves in Lua globals. A typical test
 * changes something in one snippet, steps the host so that tweens can run, and compares the result
 * of a second snippet as text. The helpers defined in Lua turn colours and vectors into plain
 * numbers and round them. The expected numbers depend on the screen size set in the constructor.
 */
using Core;

namespace Game.Tests;

public sealed class RenderingBindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public RenderingBindingTests()
    {
        // The expected values rest on this size: x = 50 is 50 / 200 = 0.25 of the width. In world
        // units the view reaches 10 to each side and 5 up and down, so that point lies at -10 +
        // 0.25 * 20 = -5.
        Screen.Resize(200, 100);
        // Each component gets a scene object of its own. The near plane at 1 is where the expected
        // rays start. The function rounded keeps three decimals, so a small float error does not
        // show; ipairs stops at the first nil, so a missing result shortens the text. As rgba and
        // xy return several values, they must come last in a query, or Lua cuts them to one.
        _lua.Run("""
            local function add(class) return Engine.SceneObject("it"):AddComponent(class) end
            c, line = add(Engine.Camera), add(Engine.LineRenderer)
            trail, light = add(Engine.TrailRenderer), add(Engine.Light)
            c.orthographic, c.nearClipPlane = true, 1
            m, glow = Engine.Material(Engine.Shader.Find("Engine/Lit")), Engine.Shader.PropertyId("_EmissionColor")

            function rounded(...)
                local texts = {}
                for i, value in ipairs({ ... }) do texts[i] = tostring(math.floor(value * 1000 + 0.5) / 1000) end
                return table.concat(texts, " ")
            end
            function rgba(color) return color.r, color.g, color.b, color.a end
            function xy(vector) return vector.x, vector.y, vector.z, vector.w end
            """);
    }

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Each case is a change, a query and the rounded text. The zeros passed to the getters only
    /// fill the places of the results. Rectangles are set as x, y, width and height but read as
    /// left, right, bottom and top: 50, 10, 100, 20 gives 50 150 10 30. A texture's placement holds
    /// the scale before the offset. Blendable tweens add their changes: from white, one towards (0,
    /// 1, 1) takes away red and one towards (1, 0, 1) takes away green, which leaves 0 0 1 1.
    /// </summary>
    [Theory]
    [InlineData("c:SetBackgroundColorEx(1, 0.5, 0.25, 0)", "c:GetBackgroundColorEx(0, 0, 0, 0)", "1 0.5 0.25 0")]
    [InlineData("c:SetTransparencySortAxisEx(1, 2, 3)", "c:GetTransparencySortAxisEx(0, 0, 0)", "1 2 3")]
    [InlineData("c:SetSensorSizeEx(10, 20)", "c:GetSensorSizeEx(0, 0)", "10 20")]
    [InlineData("c:SetLensShiftEx(1, 3)", "c:GetLensShiftEx(0, 0)", "1 3")]
    [InlineData("c:SetLensShiftEx(1, 3)", "c:GetGateFittedLensShiftEx(0, 0)", "1 4")]
    [InlineData("c:SetFarClipPlaneEx(50)", "c:GetFarClipPlaneEx(0)", "50")]
    [InlineData("c:SetRectEx(0.25, 0, 0.5, 1)", "c:GetRectEx(0, 0, 0, 0)", "0.25 0.75 0 1")]
    [InlineData("c:SetPixelRectEx(50, 10, 100, 20)", "c:GetPixelRectEx(0, 0, 0, 0)", "50 150 10 30")]
    [InlineData("c:DOColorEx(1, 0.5, 0.25, 0, 0.5)", "rgba(c.backgroundColor)", "1 0.5 0.25 0")]
    [InlineData("c:DORectEx(0.25, 0, 0.5, 1, 0.5)", "c:GetPixelRectEx(0, 0, 0, 0)", "50 150 0 100")]
    [InlineData("c:DOPixelRectEx(50, 10, 100, 20, 0.5)", "c:GetRectEx(0, 0, 0, 0)", "0.25 0.75 0.1 0.3")]
    [InlineData("m:SetColorEx('_EmissionColor', 1, 2, 3, 4)", "rgba(m:GetColor(glow))", "1 2 3 4")]
    [InlineData("m:SetColorEx(glow, 1, 2, 3, 4)", "rgba(m:GetColor('_EmissionColor'))", "1 2 3 4")]
    [InlineData("m:SetVectorEx('7', 1, 2, 3, 4) m:SetVectorEx(7, 0, 0, 0, 0)", "xy(m:GetVector('7'))", "1 2 3 4")]
    [InlineData(
        "m:SetTextureOffsetEx('_MainTex', 1, 2) m:SetTextureScaleEx(m.mainTextureId, 3, 4)",
        "xy(m:GetVector('_MainTex_Placement'))", "3 4 1 2")]
    [InlineData(
        "m:SetTextureScaleEx('_MainTex', 3, 4) m:SetTextureOffsetEx(m.mainTextureId, 1, 2)",
        "xy(m:GetVector('_MainTex_Placement'))", "3 4 1 2")]
    [InlineData("m:DOColorEx(1, 1, 1, 0, 0.5)", "rgba(m.color)", "1 1 1 0")]
    [InlineData("m:DOColorEx(1, 0, 1, 0, '_EmissionColor', 0.5)", "m.color.a, rgba(m:GetColor(glow))", "1 1 0 1 0")]
    [InlineData("m:DOColorEx(1, 0, 1, 0, glow, 0.5)", "m.color.a, rgba(m:GetColor(glow))", "1 1 0 1 0")]
    [InlineData(
        "m:DOBlendableColorEx(0, 1, 1, 1, 0.5) m:DOBlendableColorEx(1, 0, 1, 1, '_Color', 0.3)",
        "rgba(m.color)", "0 0 1 1")]
    [InlineData("m:DOBlendableColorEx(1, 0, 0, 1, glow, 0.5)", "rgba(m:GetColor(glow))", "1 0 0 1")]
    [InlineData("m:DOOffsetEx(1, 2, 0.5) m:DOTilingEx(3, 4, 0.5)", "xy(m:GetVector('_MainTex_Placement'))", "3 4 1 2")]
    [InlineData(
        "m:DOOffsetEx(1, 2, '_B', 0.5) m:DOTilingEx(3, 4, '_B', 0.5)",
        "xy(m:GetVector('_B_Placement'))", "3 4 1 2")]
    [InlineData("m:DOVectorEx(1, 2, 3, 4, '_V', 0.5)", "xy(m:GetVector('_V'))", "1 2 3 4")]
    [InlineData("m:DOVectorEx(1, 2, 3, 4, glow, 0.5)", "xy(m:GetVector('_EmissionColor'))", "1 2 3 4")]
    [InlineData(
        "line:SetColorsEx(7, 1, 0, 0, 1, 0, 0, 1, 1)",
        "line.startColor.r, line:GetEndColorEx(0, 0, 0, 0)", "1 0 0 1 1")]
    [InlineData(
        "line:SetStartColorEx(1, 2, 3, 4) line:SetEndColorEx(5, 0, 0, 0)",
        "line.endColor.r, line:GetStartColorEx(0, 0, 0, 0)", "5 1 2 3 4")]
    [InlineData("line:SetPositionEx(1, 4, 5, 6)", "line:GetPositionEx(1, 0, 0, 0)", "4 5 6")]
    [InlineData("trail:SetStartColorEx(1, 2, 3, 4)", "trail:GetStartColorEx(0, 0, 0, 0)", "1 2 3 4")]
    [InlineData("trail:SetEndColorEx(1, 2, 3, 4)", "trail.startColor.g, trail:GetEndColorEx(0, 0, 0, 0)", "1 1 2 3 4")]
    [InlineData(
        "trail.emitting = false trail:AddPositionEx(0, 0, 0) trail:AddPositionEx(1, 2, 3) "
            + "trail:SetPositionEx(0, 9, 9, 9)",
        "trail:GetPosition(0).x, trail:GetPositionEx(1, 0, 0, 0)", "9 1 2 3")]
    [InlineData("light:SetColorEx(1, 2, 3, 4)", "light:GetColorEx(0, 0, 0, 0)", "1 2 3 4")]
    [InlineData("light:DOColor(0, 0.5, 0, 1, 0.5)", "rgba(light.color)", "0 0.5 0 1")]
    [InlineData(
        "light:DOBlendableColorEx(0, 1, 1, 1, 0.5) light:DOBlendableColorEx(1, 1, 0, 1, 0.5)",
        "rgba(light.color)", "0 1 0 1")]
    public void Setters_and_tweens_reach_what_the_getters_read(string change, string query, string expected)
    {
        _lua.Run(change);
        // The longest tween in the cases lasts 0.5 seconds, so all have ended after 0.6 and the
        // query sees final values. For plain setters the wait changes nothing.
        _host.StepSeconds(0.6f);
        Assert.Equal(expected, _lua.Eval<string>($"rounded({query})"));
    }

    /// <summary>
    /// The call is given without its closing bracket, so that the eye and the placeholders can be
    /// added to its arguments.
    /// </summary>
    [Theory]
    [InlineData("ScreenToViewportPointEx(50, 100, 7", 3, false, "0.25 1 7")]
    [InlineData("ViewportToScreenPointEx(0.25, 1, 7", 3, false, "50 100 7")]
    [InlineData("ScreenToWorldPointEx(50, 100, 7", 3, true, "-5 5 7")]
    [InlineData("ViewportToWorldPointEx(0.25, 1, 7", 3, true, "-5 5 7")]
    [InlineData("WorldToScreenPointEx(-5, 5, 7", 3, true, "50 100 7")]
    [InlineData("WorldToViewportPointEx(-5, 5, 7", 3, true, "0.25 1 7")]
    [InlineData("ScreenPointToRayEx(50, 100, 7", 6, true, "-5 5 1 0 0 1")]
    [InlineData("ViewportPointToRayEx(0.25, 1, 7", 6, true, "-5 5 1 0 0 1")]
    public void Conversions_give_the_same_for_every_eye(string call, int results, bool takesEye, string expected)
    {
        // One zero for each expected result. With three results and eye 1, the Lua text becomes
        // "rounded(c:ScreenToWorldPointEx(50, 100, 7, 1, 0, 0, 0))".
        string placeholders = string.Concat(Enumerable.Repeat(", 0", results));
        // The empty entry calls the form without an eye, which must give the same as the forms
        // with eye 0, 1 and 2. Conversions between screen and viewport are tried in that form
        // alone.
        foreach (string eye in takesEye ? (string[])["", ", 0", ", 1", ", 2"] : [""])
            Assert.Equal(expected, _lua.Eval<string>($"rounded(c:{call}{eye}{placeholders}))"));
    }

    [Fact]
    public void Shakes_keep_to_their_axes_and_end_where_they_began()
    {
        Transform camera = _lua.Eval<Transform>("c.transform");
        _lua.Run("c:DOShakeRotationEx(0.3, 0, 0, 5) c:DOShakePositionEx(0.3, 2, 0, 0, 10, 90, false)");
        // Two steps stop in the middle of both shakes. The strengths are zero on the other axes,
        // so only the Z angle and the X position may have moved.
        _host.Step(2);
        Assert.True(camera.EulerAngles is { X: 0, Y: 0, Z: not 0 } && camera.Position is { X: not 0, Y: 0, Z: 0 });
        // The comparison uses only the first result, the speed along X; select(2, ...) then gives
        // the other two, which must stay at zero.
        Assert.Equal("true 0 0", _lua.Show("c:GetVelocityEx(0, 0, 0) ~= 0, select(2, c:GetVelocityEx(0, 0, 0))"));

        // Together with the two steps this passes the 0.3 seconds of the shakes. The comparison is
        // exact, so the camera must return to zero and not merely come close.
        _host.StepSeconds(0.4f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (camera.Position, camera.EulerAngles));
    }

    /// <summary>
    /// Covers destroyed and nil targets as well as values out of range. Sphere is tried with 1 and
    /// 181, just outside the limits named in its message.
    /// </summary>
    [Theory]
    [InlineData("c.sceneObject:DestroyNow() c:SetRectEx(0, 0, 1, 1)", "SetRectEx")]
    [InlineData("m:DestroyNow() m:DOColorEx(1, 1, 1, 1, 1)", "DOColorEx")]
    [InlineData("Engine.Light.SetColorEx(nil, 1, 1, 1, 1)", "SetColorEx")]
    [InlineData("line:SetPositionEx(2, 0, 0, 0)", "no point 2")]
    [InlineData("Engine.Texture.Decode('rubbish')", "neither a PNG nor a JPEG")]
    [InlineData("Engine.Shapes.Sphere(1)", "A sphere has from 2 to 180 rings")]
    [InlineData("Engine.Shapes.Sphere(181)", "A sphere has from 2 to 180 rings")]
    public void A_missing_target_or_bad_input_is_a_script_error(string script, string message) =>
        Assert.Contains(message, _lua.Error(script));

    [Fact]
    public void A_script_builds_a_mesh_a_texture_and_a_sprite()
    {
        // Triangle indices count from 0, while the normals are read in Lua from 1. The corners run
        // from the origin to (0, 2, 0) and then (4, 0, 0), and that order makes the normal point
        // to -Z; the reverse order would turn it round. The texture goes through PNG and back
        // before the sprite uses it.
        _lua.Run("""
            mesh = Engine.Mesh()
            mesh:SetVertices({ Engine.Vector3(0, 0, 0), Engine.Vector3(0, 2, 0), Engine.Vector3(4, 0, 0) })
            mesh:SetTriangles({ 0, 1, 2 })
            mesh:RecalculateNormals()
            renderer = Engine.SceneObject():AddComponent(Engine.MeshRenderer)
            renderer.mesh, renderer.sharedMaterials = mesh, { m }
            local texture = Engine.Texture(2, 1)
            texture:SetPixel(1, 0, Engine.Color.green)
            sprite = Engine.Sprite(Engine.Texture.Decode(texture:EncodeToPng()))
            """);
        // The values are the normal's z, the width of 4 from the third corner, proof that reading
        // material gives something other than the shared m, and the green pixel after its trip
        // through PNG.
        Assert.Equal(
            "-1 4 true 1",
            _lua.Show(
                "mesh.normals[1].z, renderer.bounds.size.x, renderer.material ~= m, sprite.texture:GetPixel(1, 0).g"));
        // The finest sphere, a band to each degree.
        Assert.Equal(181 * 361, _lua.Eval<int>("Engine.Shapes.Sphere(180).vertexCount"));
    }

    [Fact]
    public void The_lightmap_extensions_take_a_missing_record()
    {
        LightmapData? missing = null, record = new();
        // An extension method can be called on null because the target is just its first argument.
        // For the missing record the setters must do nothing, without an exception.
        foreach (LightmapData? target in (LightmapData?[])[missing, record])
        {
            target.SetLightmapColorEx(Texture.White);
            target.SetLightmapDirEx(Texture.Gray);
        }
        // With no record the getters answer null, while the real record gives back the same
        // textures that the loop stored.
        Assert.Equal((null, null), (missing.GetLightmapColorEx(), missing.GetLightmapDirEx()));
        Assert.Equal((Texture.White, Texture.Gray), (record.GetLightmapColorEx(), record.GetLightmapDirEx()));
    }
}
