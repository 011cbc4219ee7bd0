/*
 * Renders one planet lit by a directional sun and reads pixels back, to prove that the shading
 * follows the sun's latitude and longitude. The scene is built by hand, the host steps its frames,
 * and each screenshot is sampled on its middle row, 30 pixels to either side of the centre.
 */
using Nebrix;

namespace Game.Tests;

public sealed class PlanetPictureTests
{
    [Fact]
    public void A_planet_is_lit_on_the_side_of_its_sun()
    {
        using var host = TestHost.WithGraphics(200, 200);
        var camera = new SceneObject("camera").AddComponent<Camera>();
        (camera.FieldOfView, camera.ClearMode, camera.FarClipPlane) = (30, ClearMode.Color, 5000);
        var sun = new SceneObject("sun").AddComponent<Sun>();
        sun.directionalLight = new SceneObject("light").AddComponent<Light>();
        sun.directionalLight.Type = LightType.Directional;
        sun.directionalLight.Transform.SetParent(sun.Transform, keepWorldPose: false);
        // Straight to the right of the planet, as seen from the camera.
        (sun.Latitude, sun.Longitude) = (0, 90);

        var planet = new SceneObject("planet").AddComponent<Planet>();
        var body = new SceneObject("Body");
        body.Transform.SetParent(planet.Transform, keepWorldPose: false);
        MeshRenderer renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = Shapes.Sphere(24);
        planet.planet = body;
        planet.PlanetMat = BackdropShaders.Material("Planet");
        (planet.EnableAmbient, planet.Size) = (false, 20);
        (planet.Distance, planet.Latitude) = (100, 0);
        // Distance and latitude must have reached the transform before the camera is aimed at it,
        // or the planet would not sit in the middle of the picture.
        planet.UpdatePosition();
        camera.Transform.LookAt(planet.Transform.Position);

        host.Step(2);
        Picture picture = host.Screenshot();
        // The grey surface is half bright where the sun falls straight on it.
        float Brightness(int x) => ((Color)picture[x, 100]).R;
        Assert.True(Brightness(130) > 0.3f, $"{Brightness(130)}");
        Assert.True(Brightness(70) < 0.02f, $"{Brightness(70)}");

        // The sun round to the other side lights the other half.
        (sun.Longitude, sun.Latitude) = (-90, 0.001f);
        host.Step();
        // Brightness reads this variable rather than a copy, so assigning the new screenshot makes
        // the checks below sample the new frame.
        picture = host.Screenshot();
        Assert.True(Brightness(70) > 0.3f && Brightness(130) < 0.02f, $"{Brightness(70)} {Brightness(130)}");
        Assert.Empty(host.Errors);
    }
}
