/*
 * Covers the star bursts and the drifting dust of the backdrop. Dust hangs on the static
 * Cosmos.On_CosmosReady notice: assigning a camera to SpaceCamera raises it, and the dust then
 * fills its particle system round that camera. Because that event outlives a test, it is cleared
 * both before and after each one. The Dust helper builds the cosmos, the dust and a camera but
 * leaves the assignment to the test, so that the state before the notice can be checked too.
 */
using Nebrix;

namespace Game.Tests;

public sealed class BurstAndDustTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// A handler left over from another test would be called by this one's notice, so the static
    /// event starts out empty.
    /// </summary>
    public BurstAndDustTests() => Cosmos.On_CosmosReady = null;

    public void Dispose()
    {
        // The errors are taken before the host goes, and asserted last, so that a failure here
        // cannot skip the clean-up.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Cosmos.On_CosmosReady = null;
        Assert.Empty(errors);
    }

    [Fact]
    public void A_burst_faces_away_from_the_origin_flat_without_breaking_its_inverse()
    {
        var burst = new SceneObject("burst").AddComponent<StarBurst>();
        (burst.SizeX, burst.SizeY, burst.Rotation) = (30, 20, 25);
        burst.Longitude = 0;
        burst.UpdatePosition();
        Assert.True(Vector3.Distance(new Vector3(0, 0, 1000), burst.Transform.Position) < 0.01f);
        // A Rotation of 25 shows up as a roll of -25 degrees, which reads back as 360 - 25 = 335.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 335), burst.Transform.EulerAngles) < 0.01f);
        Assert.Equal(new Vector3(30, 20, 0), burst.Transform.LocalScale);
        // With no depth, the way back from the world still gives numbers.
        Vector3 local = burst.Transform.InverseTransformPoint(new Vector3(3, 4, 5));
        Matrix4x4 back = burst.Transform.WorldToLocal;
        Assert.True(float.IsFinite(local.X + local.Y + local.Z) && float.IsFinite(back.GetDeterminant() + back.M11));

        (burst.Latitude, burst.Longitude) = (30, 90);
        // The position seen from the origin and the forward axis are the same direction, so the
        // burst looks outward. No UpdatePosition call is made here: setting the angles has to move
        // the burst by itself.
        Assert.True(Vector3.Distance(Vector3.Normalize(burst.Transform.Position), burst.Transform.Forward) < 0.001f);
        // A positive latitude raises a burst, whereas Helper.SphericalPosition sends a positive
        // latitude below the horizon.
        Assert.True(burst.Transform.Position.Y > 0);
    }

    [Fact]
    public void Random_burst_colours_stay_within_the_tints_and_an_unexported_material_goes_with_its_burst()
    {
        var cosmos = new SceneObject("cosmos").AddComponent<Cosmos>();
        var field = new SceneObject("field").AddComponent<StarburstField>();
        field.Transform.SetParent(cosmos.Transform);
        field.Init();
        var bursts = new StarBurst[20];
        for (int i = 0; i < bursts.Length; i++)
        {
            bursts[i] = new SceneObject($"burst {i}").AddComponent<StarBurst>();
            bursts[i].Transform.SetParent(field.Transform);
            bursts[i].material = BackdropShaders.Material("StarBurst");
        }
        field.RandomColor();
        foreach (StarBurst burst in bursts)
        {
            foreach (string name in new[] { "_Color1", "_Color2" })
            {
                Color c = burst.material!.GetColor(Shader.PropertyId(name));
                Assert.All(new[] { c.R, c.G, c.B }, part => Assert.InRange(part, 0.24f, 1));
                Assert.Equal(1, c.A);
            }
            Assert.InRange(burst.material!.GetFloat(Shader.PropertyId("_Mixing")), 0, 1);
        }

        Material kept = bursts[1].material!;
        // The flag decides who ends the material: burst 0 takes its own along when destroyed,
        // while the exported one of burst 1 must outlive its burst.
        bursts[1].isExported = true;
        bursts[0].SceneObject.DestroyNow();
        bursts[1].SceneObject.DestroyNow();
        Assert.True(bursts[0].material!.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        // Two of the 20 bursts are already gone, so this has to remove the other 18.
        field.ClearStarbursts();
        Assert.Equal(0, field.Transform.ChildCount);
    }

    private static (Cosmos Cosmos, CosmosParticle Dust, Camera Camera) Dust(int count = 200)
    {
        var cosmos = new SceneObject("cosmos").AddComponent<Cosmos>();
        var camera = new SceneObject("space").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(10, 0, 0);
        var owner = new SceneObject("dust");
        // The object stays inactive while its fields are set, so that the component is enabled
        // only once its cosmos, count and material are in place.
        owner.SetActive(false);
        var dust = owner.AddComponent<CosmosParticle>();
        (dust.cosmos, dust.maxParticle, dust.mat) = (cosmos, count, BackdropShaders.Material("Dust"));
        dust.color.SetKeys([new GradientColorKey(Color.Red, 0), new GradientColorKey(Color.Blue, 1)], []);
        owner.SetActive(true);
        return (cosmos, dust, camera);
    }

    [Fact]
    public void Dust_waits_for_the_ready_notice_then_fills_one_system_round_each_new_camera()
    {
        (Cosmos cosmos, CosmosParticle dust, Camera camera) = Dust();
        Assert.Null(dust.cacheCosmosParticle);
        // The setter raises the notice before it returns, which is why the system can be read on
        // the next line without a step.
        cosmos.SpaceCamera = camera;
        ParticleSystem system = dust.cacheCosmosParticle!;
        Assert.True(cosmos.isComosReady && dust.isReady);
        Assert.Equal(200, system.ParticleCount);
        var particles = new Particle[200];
        system.GetParticles(particles);
        Assert.All(particles, p => Assert.InRange(Vector3.Distance(p.Position, camera.Transform.Position), 0, 200));
        // With an endless lifetime and no velocity, specks neither expire nor move by themselves;
        // the large frame times further down rely on this.
        Assert.All(particles, p => Assert.True(float.IsPositiveInfinity(p.Lifetime) && p.Velocity == Vector3.Zero));

        // A second camera brings a second notice: the same system, filled round the new camera.
        var other = new SceneObject("other").AddComponent<Camera>();
        other.Transform.Position = new Vector3(0, 5000, 0);
        cosmos.SpaceCamera = other;
        Assert.Same(system, dust.cacheCosmosParticle);
        Assert.Single(dust.SceneObject.GetComponents<ParticleSystem>());
        Assert.Equal(200, system.ParticleCount);
        system.GetParticles(particles);
        // Y must lie within 200 of the new camera's 5000; specks left round the first camera, at
        // height 0, would fail.
        Assert.All(particles, p => Assert.InRange(p.Position.Y, 4800, 5200));

        // Ages never end them.
        _host.Step(5, frameTime: 1000);
        Assert.Equal(200, system.ParticleCount);

        // Disabling must take the handler off again. The event turns null only when its last
        // handler is removed, so this also shows that the second notice left no extra one behind.
        dust.Enabled = false;
        Assert.Null(Cosmos.On_CosmosReady);
    }

    /// <summary>
    /// Alpha falls in a line from 255 at 50 units to 0 at 200: at 125 it is (200 - 125) / 150 * 255
    /// = 127.5, hence 128 give or take 1. Exactly 200 still counts as inside; just beyond it the
    /// speck is put elsewhere at distance 200, where its alpha is 0.
    /// </summary>
    [Theory]
    [InlineData(200, false, 0)]
    [InlineData(200.01f, true, 0)]
    [InlineData(50, false, 255)]
    [InlineData(10, false, 255)]
    [InlineData(125, false, 128)]
    public void Specks_fade_from_50_to_200_units_and_come_back_on_the_200_unit_sphere(
        float distance, bool respawned, int alpha)
    {
        (Cosmos cosmos, CosmosParticle dust, Camera camera) = Dust(count: 1);
        cosmos.SpaceCamera = camera;
        ParticleSystem system = dust.cacheCosmosParticle!;
        Vector3 place = camera.Transform.Position + new Vector3(0, 0, distance);
        var particles = new Particle[1];
        system.GetParticles(particles);
        // Only the position is replaced, so the speck keeps the other values, such as its endless
        // lifetime, that the fill gave it.
        system.SetParticles([particles[0] with { Position = place }], 1);

        _host.Step();
        system.GetParticles(particles);
        Assert.Equal(respawned, particles[0].Position != place);
        Assert.Equal(respawned ? 200 : distance, Vector3.Distance(particles[0].Position, camera.Transform.Position), 2);
        Assert.InRange(particles[0].Color.A, alpha - 1, alpha + 1);
    }

    /// <summary>
    /// A count of 0 must still create the system, so that code reading cacheCosmosParticle does not
    /// meet null, and the steps must cope with an empty array.
    /// </summary>
    [Fact]
    public void Without_specks_the_system_is_set_up_and_stays_empty()
    {
        (Cosmos cosmos, CosmosParticle dust, Camera camera) = Dust(count: 0);
        cosmos.SpaceCamera = camera;
        _host.Step(3);
        Assert.Equal(0, dust.cacheCosmosParticle!.ParticleCount);
    }
}
