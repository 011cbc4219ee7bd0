using Nebrix;

namespace Game.Tests;

public sealed class SpaceSampleTests
{
    [Fact]
    public void Deep_space_shows_a_painted_sky_lit_planets_and_dust_and_leads_back_to_the_title()
    {
        using TestSample sample = new TestSample(draws: true).EnterSpace();
        var cosmos = Scene.FindComponent<Cosmos>()!;
        Assert.True(cosmos.isComosReady);
        Assert.Same(cosmos.spaceBox!.cosmosMaterial, Lighting.Skybox);
        Assert.InRange(Scene.FindComponent<CosmosParticle>()!.cacheCosmosParticle!.ParticleCount, 200, 200);
        Assert.True(Scene.FindComponent<Asteroid>()!.Transform.ChildCount > 100);
        Assert.Equal(0, IdleBytes());

        Picture picture = sample.Host.Screenshot();
        // Stars all over, and the nebula's glow between them.
        Assert.True(picture.Count(c => c.R + c.G + c.B > 1.2f) > 2000, "stars");
        Assert.True(picture.Count(c => c.R + c.G + c.B is > 0.06f and < 0.6f) > 100_000, "nebula");

        // Turned towards the sun, the player sees its flare, with ghosts across the screen; without it, none.
        Sun sun = Scene.FindComponent<Sun>()!;
        Camera eye = Camera.Main!;
        eye.Transform.LookAt(sun.Transform.Position);
        eye.Transform.Rotate(new Vector3(0, 10, 0));
        sample.Host.Step(20, frameTime: 0.05f);
        var lens = eye.GetComponent<ScreenLensFlare>()!;
        Assert.Same(sun.SunFlare, lens.lightSource.Single().asset);
        Assert.Equal(1, lens.flareDatas![0].fadeoutScale);
        sample.Host.Step(1, frameTime: 0.0001f);
        Picture flared = sample.Host.Screenshot();
        sun.noFlare = true;
        sample.Host.Step(1, frameTime: 0.0001f);
        Picture plain = sample.Host.Screenshot();
        flared.Save(Repository.PathOf("artifacts/pictures/space-sun-flare.png"));
        int lit = 0;
        for (int y = 0; y < flared.Height; y++)
        {
            for (int x = 0; x < flared.Width; x++)
                lit += ((Color)flared[x, y]).R - ((Color)plain[x, y]).R > 0.1f ? 1 : 0;
        }
        Assert.True(lit > 2000, $"{lit} pixels lit by the flare");
        sun.noFlare = false;

        sample.Click("Space/Back");
        sample.WaitFor("Title");
        sample.Host.Step(2);
        Assert.Null(Lighting.Skybox);
        Assert.Empty(sample.Boot.Errors);

        // Long frames, as on the map, so that the slow timers come due too; what recurs shows in both stretches. The
        // camera turns once round first, so that the sun's flare has been drawn before. The runtime's first few hundred
        // frames of new code allocate now and then as it compiles them again, which a fresh process shows and no frame
        // of the game's own does: the stretches come after those.
        long IdleBytes()
        {
            sample.Host.Step(800, frameTime: 3);
            return Math.Min(BytesOfStretch(), BytesOfStretch());
        }

        long BytesOfStretch()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sample.Host.Step(10, frameTime: 3);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
