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

        sample.Click("Space/Back");
        sample.WaitFor("Title");
        sample.Host.Step(2);
        Assert.Null(Lighting.Skybox);
        Assert.Empty(sample.Boot.Errors);

        // Long frames, as on the map, so that the slow timers come due too; what recurs shows in both stretches.
        long IdleBytes()
        {
            sample.Host.Step(25, frameTime: 3);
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
