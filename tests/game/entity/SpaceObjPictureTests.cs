/*
 * Renders a quad dissolved halfway and counts pixels in three bands of the screenshot: nothing in
 * the upper one, a dark grey edge near the middle and lit surface below.
 */
using Pelma.Game;

namespace Game.Tests;

public sealed class SpaceObjPictureTests
{
    [Fact]
    public void A_dissolve_takes_the_near_group_away_from_the_top_behind_a_dark_edge()
    {
        using var host = TestHost.WithGraphics(100, 100);
        using var lua = new TestLua();
        // The dissolve shader has to be registered before DoFade, which moves the near group's
        // materials to it.
        Shader.Parse(File.ReadAllText(Repository.PathOf("content/assets/Shader/StandardDissolve.shader")), "dissolve");
        // An orthographic size is half the view's height, so 100 units fill 100 pixels and the
        // rectangles below read as world positions. The quad, 80 wide about (50, 50), covers 10 to
        // 90.
        var camera = new SceneObject("camera").AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.Transform.Position) = (true, 50, new(50, 50, -100));
        new SceneObject("sun").AddComponent<Light>().Type = LightType.Directional;

        var body = new SceneObject("body");
        var near = new SceneObject("Near");
        near.Transform.SetParent(body.Transform);
        MeshRenderer hull = new SceneObject("Hull").AddComponent<MeshRenderer>();
        hull.Transform.SetParent(near.Transform);
        (hull.Mesh, hull.SharedMaterial) = (Shapes.Quad(), new Material(Shader.Find(Shader.LitName)!));
        (hull.Transform.Position, hull.Transform.LocalScale) = (new(50, 50, 0), new(80));
        var obj = new SceneObject("station").AddComponent<SpaceObjBase>();
        obj.ToChangeMainBody(null, body);
        lua["obj"] = obj;

        lua.Run("obj:Init(); obj:DoFade(0.5, 0.5, 0.1)");
        host.Step(5);
        Picture picture = host.Screenshot();

        static bool Lit(Color c) => c.R > 0.5f;
        static bool Edge(Color c) => c.R is > 0.05f and < 0.2f && Math.Abs(c.R - c.B) < 0.02f;
        Assert.Equal(0, picture.Count(c => c.R > 0.02f, new Rect(15, 55, 70, 30)));
        // This band holds 70 × 25 = 1750 pixels and the edge band 70 × 5 = 350, so both limits
        // tolerate some stray pixels.
        Assert.True(picture.Count(Lit, new Rect(15, 15, 70, 25)) > 1500);
        Assert.True(picture.Count(Edge, new Rect(15, 44, 70, 5)) > 250);
        Assert.Empty(host.Errors);
    }
}
