namespace Engine.Tests;

public sealed class ParticleSystemTests : Stage
{
    [Fact]
    public void A_stream_rises_from_its_object_and_its_speed_scales_all_of_its_time()
    {
        ParticleSystem slow = Stream(x: 25);
        ParticleSystem fast = Stream(x: 75);
        fast.SimulationSpeed = 2;
        Host.Step(15);
        Picture picture = Draw();

        static bool Lit(Color c) => c.R > 0.5f;
        int Reach(int x) => Enumerable.Range(0, 100).Last(y => y == 0 || Lit(picture[x, y]));
        Assert.Equal((16, 32), (slow.ParticleCount, fast.ParticleCount));
        Assert.InRange(Reach(25), 38, 46);
        Assert.InRange(Reach(75), 70, 78);
        Assert.False(Lit(picture[50, 30]));

        // Each particle lives two seconds, and the stream keeps no more than its cap.
        fast.MaxParticles = 5;
        Host.Step(60);
        int steady = slow.ParticleCount;
        Assert.Equal((true, 5), (steady is 60 or 61, fast.ParticleCount));
        slow.SimulationSpeed = 0;
        Host.Step();
        Assert.Equal(steady, slow.ParticleCount);
    }

    private static ParticleSystem Stream(float x)
    {
        var system = Add<ParticleSystem>(x, 10);
        system.GetComponent<ParticleRenderer>()!.Material!.MainTexture = Texture.White;
        (system.Rate, system.Lifetime, system.StartSpeed, system.StartSize) = (30, 2, 60, 4);
        return system;
    }
}
