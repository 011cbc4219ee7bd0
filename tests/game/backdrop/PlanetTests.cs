/*
 * Checks how properties of planets and suns reach transforms, shader values and the lifetime of
 * materials. Add builds the common hierarchy, a test sets properties or steps frames, and the
 * result is read back from the scene objects and materials instead of from the planet alone. The
 * test framework makes a new instance for each test, so each has its own host, and Dispose fails a
 * test whose host recorded errors.
 */
using Nebrix;

namespace Game.Tests;

public sealed class PlanetTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // The errors are taken while the host still exists but asserted after it is disposed, so a
        // failing assertion cannot leave the host behind.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Builds a planet with a Body and a Ring child. The materials go in through planetMat and
    /// ringMat, not through PlanetMat, whose setter also changes the body's renderer and can
    /// destroy the material it replaces.
    /// </summary>
    private static T Add<T>(string name = "planet") where T : Planet
    {
        var planet = new SceneObject(name).AddComponent<T>();
        var body = new SceneObject("Body");
        body.Transform.SetParent(planet.Transform, keepWorldPose: false);
        body.AddComponent<MeshRenderer>();
        var ring = new SceneObject("Ring");
        ring.Transform.SetParent(planet.Transform, keepWorldPose: false);
        (planet.planet, planet.ring) = (body, ring);
        (planet.planetMat, planet.ringMat) = (BackdropShaders.Material("Planet"), BackdropShaders.Material("PlanetRing"));
        return planet;
    }

    /// <summary>
    /// Compares by distance, so it serves positions, scales and angles alike, but it does not wrap
    /// angles: 359.99 is far from 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// The position is distance * (cos lat * sin lon, sin lat, cos lat * cos lon). In the last row
    /// that is 10 * (0, -0.5, -0.866): longitude 180 turns z negative and latitude -30 puts the
    /// planet below the plane.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 100, 0, 100, 0)]
    [InlineData(0, 90, 100, 100, 0, 0)]
    [InlineData(0, 0, 100, 0, 0, 100)]
    [InlineData(-30, 180, 10, 0, -5, -8.660254f)]
    public void A_planet_stands_on_its_sphere_above_the_plane_for_a_positive_latitude(
        float latitude, float longitude, float distance, float x, float y, float z)
    {
        Planet planet = Add<Planet>();
        (planet.Distance, planet.Latitude, planet.Longitude) = (distance, latitude, longitude);
        AssertNear(new Vector3(x, y, z), planet.Transform.Position);

        // A sun stands 1000 units out whatever came before, and faces the origin.
        var sun = new SceneObject("sun").AddComponent<Sun>();
        sun.Transform.Position = new Vector3(5, 5, 5);
        (sun.Latitude, sun.Longitude) = (latitude + 1, longitude);
        Assert.Equal(1000, sun.Transform.Position.Length(), 2);
        AssertNear(-Vector3.Normalize(sun.Transform.Position), sun.Transform.Forward);
    }

    [Fact]
    public void Tilts_sizes_and_switches_reach_the_body_ring_and_atmosphere()
    {
        Planet planet = Add<Planet>();
        (planet.Size, planet.XAngle, planet.YAngle) = (7, 30, 40);
        (planet.RingSize, planet.RingXAngle, planet.RingYAngle) = (2.5f, 20, 35);
        // Size scales the planet's own object, and with it the children, while the tilt goes to
        // the body alone and leaves the ring's angles to their own properties.
        Assert.Equal(new Vector3(7), planet.Transform.LocalScale);
        AssertNear(new Vector3(30, 40, 0), planet.planet!.Transform.LocalEulerAngles);
        AssertNear(new Vector3(2.5f), planet.ring!.Transform.LocalScale);
        // The ring's second angle turns it about its own z axis.
        AssertNear(new Vector3(20, 0, 35), planet.ring.Transform.LocalEulerAngles);

        planet.EnableRing = false;
        Assert.False(planet.ring.ActiveSelf);

        // Without an atmosphere its switches and values read as defaults and writes go nowhere.
        (planet.EnableEAtm, planet.EAtmSize, planet.EAtmColor, planet.EAtmFullBright) = (true, 3, Color.Red, true);
        Assert.Equal((false, 0f, Color.White, false),
            (planet.EnableEAtm, planet.EAtmSize, planet.EAtmColor, planet.EAtmFullBright));

        (planet.atmosphere, planet.atmosphereMat) = (new SceneObject("Air"), BackdropShaders.Material("PlanetAtmosphere"));
        (planet.EnableEAtm, planet.EAtmSize, planet.EAtmFullBright) = (false, 3, true);
        Assert.Equal((false, 3f, true), (planet.atmosphere.ActiveSelf, planet.EAtmSize, planet.EAtmFullBright));
        Assert.Equal(1, planet.atmosphereMat.GetFloat(Shader.PropertyId("_FullBright")));

        (planet.EnableAtm, planet.AtmPower, planet.AtmColor) = (true, 4, Color.Green);
        Assert.Equal((1f, 4f, Color.Green), (planet.planetMat!.GetFloat(Shader.PropertyId("_EnableAtm")),
            planet.planetMat.GetFloat(Shader.PropertyId("_AtmPower")), planet.AtmColor));
    }

    [Fact]
    public void The_second_ring_kind_keeps_fifty_times_its_size_and_an_atmosphere_flag_of_its_own()
    {
        PlanetEx planet = Add<PlanetEx>();
        planet.RingSize = 0.3f;
        Assert.Equal(15, planet.ring!.Transform.LocalScale.X, 4);
        Assert.Equal(0.3f, planet.RingSize);
        // The scale is changed behind the property's back: writing 0.3 again must leave it at 1,
        // because a size equal to the stored one is ignored. A new size of 15 then gives 15 * 50 =
        // 750.
        planet.ring.Transform.LocalScale = Vector3.One;
        planet.RingSize = 0.3f;
        Assert.Equal(1, planet.ring.Transform.LocalScale.X);
        planet.RingSize = 15;
        Assert.Equal(750, planet.ring.Transform.LocalScale.X, 3);

        planet.ringMat = BackdropShaders.Material("PlanetRingEx");
        (planet.RingColor, planet.MoreRingColor) = (Color.Red, Color.Blue);
        Assert.Equal((Color.Red, Color.Blue), (planet.ringMat.GetColor(Shader.PropertyId("_BaseColoRing")),
            planet.ringMat.GetColor(Shader.PropertyId("_Color1"))));

        // This kind keeps the switch in the planet itself, so the material's _EnableAtm stays 0,
        // where a plain Planet would write 1.
        planet.EnableAtm = true;
        Assert.True(planet.EnableAtm);
        Assert.Equal(0, planet.planetMat!.GetFloat(Shader.PropertyId("_EnableAtm")));
    }

    [Fact]
    public void Random_air_colours_reach_only_planets_whose_atmosphere_is_on()
    {
        var cosmos = new SceneObject("cosmos").AddComponent<Cosmos>();
        cosmos.color = new Color(1, 0, 0);
        var system = new SceneObject("system").AddComponent<PlanetSystem>();
        system.Transform.SetParent(cosmos.Transform);
        system.Init();
        Planet[] planets = [Add<Planet>("on"), Add<Planet>("off"), Add<PlanetEx>("ex on"), Add<PlanetEx>("ex off")];
        // The planets join after Init has run, so RandomColor has to find them at the time of its
        // call.
        foreach (Planet planet in planets)
            planet.Transform.SetParent(system.Transform);
        (planets[0].EnableAtm, planets[1].EnableAtm, planets[2].EnableAtm) = (true, false, true);
        // The shader value says on while the planet's own switch is off. The colour must stay
        // untouched, which shows that the switch decides for this kind.
        planets[3].planetMat!.SetFloat(Shader.PropertyId("_EnableAtm"), 1);
        Color untouched = planets[1].AtmColor;

        system.RandomColor();
        // The object was created as "system", so by now Init or RandomColor has renamed it.
        Assert.Equal("PlanetSystem", system.Name);
        Assert.Equal(untouched, planets[1].AtmColor);
        Assert.Equal(untouched, planets[3].AtmColor);
        foreach (Planet planet in new[] { planets[0], planets[2] })
        {
            // Either tint: white, or the red one, which takes green and blue away; scaled by 0.4 to 1.
            Color color = planet.AtmColor;
            Assert.InRange(color.R, 0.24f, 1);
            // The red tint leaves green at exactly 0, and the white one keeps it within the same
            // lower bound as red. Alpha is not scaled.
            Assert.True(color.G == 0 || color.G >= 0.24f, $"{color}");
            Assert.Equal(1, color.A);
        }
    }

    [Fact]
    public void A_replaced_material_of_the_planets_own_kind_is_destroyed_and_unexported_materials_go_with_it()
    {
        Planet planet = Add<Planet>();
        Material own = planet.planetMat!, shared = new(Shader.Find(Shader.LitName)!) { Name = "Shared" };
        planet.PlanetMat = shared;
        Assert.True(own.IsDestroyed);
        Assert.Same(shared, planet.planet!.GetComponent<MeshRenderer>()!.SharedMaterial);
        // The shared material has another shader and is not the planet's to destroy, so it
        // outlives its replacement, unlike the first one.
        planet.PlanetMat = own = BackdropShaders.Material("Planet");
        Assert.False(shared.IsDestroyed);

        Material ring = planet.ringMat!;
        planet.SceneObject.DestroyNow();
        Assert.True(own.IsDestroyed && ring.IsDestroyed);

        Planet exported = Add<Planet>();
        // An exported planet leaves its materials alive when it is destroyed. The PlanetEx does so
        // without the flag being set here.
        exported.isExported = true;
        PlanetEx ex = Add<PlanetEx>();
        exported.SceneObject.DestroyNow();
        ex.SceneObject.DestroyNow();
        Assert.False(exported.planetMat!.IsDestroyed || ex.planetMat!.IsDestroyed || ex.ringMat!.IsDestroyed);
    }

    [Fact]
    public void A_planet_spins_its_body_and_orbits_its_centre_each_frame()
    {
        Planet planet = Add<Planet>();
        planet.Transform.Position = new Vector3(10, 0, 0);
        var centre = new SceneObject("centre");
        centre.Transform.Position = new Vector3(0, 0, 0);
        (planet.enableRotation, planet.rotationSpeed) = (true, new Vector3(0, 10, 0));
        (planet.enableOrbitalRotation, planet.orbitalParent, planet.orbitalSpeed) = (true, centre.Transform, 9);
        // Ten frames of 0.1 make one second, so the speeds in degrees a second can be read as
        // angles: 9 for the orbit and 10 for the spin.
        _host.Step(10, frameTime: 0.1f);
        Assert.Same(planet.planet!.Transform, planet.cacheTransformPlanet);
        // Nine degrees a second about the up axis, which turns the planet too, and ten more for the body's spin.
        AssertNear(new Vector3(MathF.Cos(9 * MathF.PI / 180), 0, -MathF.Sin(9 * MathF.PI / 180)) * 10,
            planet.Transform.Position);
        Assert.Equal(19, planet.planet.Transform.EulerAngles.Y, 1);
    }
}
