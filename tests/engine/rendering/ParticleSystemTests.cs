/*
 * Checks particle systems by their counts, by the particles handed out or given back, and by the
 * pixels they light. Stream sets up the steady upward emission that most tests start from and then
 * adjust, while the last test emits by hand. Sizes and distances are chosen so that travel,
 * stretch and turn can be read from single pixels or from counts of lit ones. Drawing a picture
 * also runs a frame, so tests slow or stop the motion where it would disturb what they measure.
 */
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
        // The highest lit pixel of a column. Row 0 always passes, so a dark column gives 0 instead
        // of an exception.
        int Reach(int x) => Enumerable.Range(0, 100).Last(y => y == 0 || Lit(picture[x, y]));
        // At a rate of 30 a step brings one particle, so the fifteen steps and the frame of the
        // picture make 16. Double speed makes 32.
        Assert.Equal((16, 32), (slow.ParticleCount, fast.ParticleCount));
        // 16 frames of a thirtieth of a second at speed 60 are 32 units, from y = 10 up to 42. The
        // fast stream covers 64 and reaches 74.
        Assert.InRange(Reach(25), 38, 46);
        Assert.InRange(Reach(75), 70, 78);
        Assert.False(Lit(picture[50, 30]));

        // Each particle lives two seconds, and the stream keeps no more than its cap.
        fast.MaxParticles = 5;
        Host.Step(60);
        int steady = slow.ParticleCount;
        // 30 a second for two seconds are 60, give or take the one at the edge of its life.
        Assert.Equal((true, 5), (steady is 60 or 61, fast.ParticleCount));
        // At speed 0 nothing is born and nothing ages, so the count stands still.
        slow.SimulationSpeed = 0;
        Host.Step();
        Assert.Equal(steady, slow.ParticleCount);
    }

    [Fact]
    public void Particles_read_and_written_by_hand_keep_their_ages_and_a_stopped_system_holds_none()
    {
        ParticleSystem system = Stream(x: 50);
        (system.StartSpeed, system.Lifetime) = (0, 10);
        Host.Step(3);
        var buffer = new Particle[2];
        // The buffer limits what is copied: it takes 2 of the 3 living particles.
        Assert.Equal((2, 3), (system.GetParticles(buffer), system.ParticleCount));

        buffer[0].Position = new Vector3(5, 0, 0);
        // Replaces the whole set with the first entry of the buffer, and the renderer holds it
        // without another step.
        system.SetParticles(buffer, 1);
        Particle drawn = Assert.Single(system.GetComponent<ParticleRenderer>()!.Particles);
        Assert.Equal(new Vector3(5, 0, 0), drawn.Position);
        // Three are more than the buffer has. The call must fail without touching the one particle
        // that lives.
        Assert.Throws<ArgumentOutOfRangeException>(() => system.SetParticles(buffer, 3));
        Assert.Equal(1, system.ParticleCount);

        ParticleSystem child = Stream(x: 0);
        child.Transform.SetParent(system.Transform);
        Host.Step();
        // Stops the child as well. The lifetimes are far longer than three steps, so the empty
        // counts come from stopping and not from age.
        system.Stop();
        Host.Step(3);
        Assert.Equal((false, false), (system.IsPlaying, child.IsPlaying));
        Assert.Equal((0, 0), (system.ParticleCount, child.ParticleCount));
        Assert.Empty(system.GetComponent<ParticleRenderer>()!.Particles);
        system.Play(withChildren: false);
        Host.Step();
        Assert.Equal((true, false), (system.ParticleCount > 0, child.IsPlaying));
    }

    [Fact]
    public void Local_scaling_sizes_particles_by_their_own_scale_and_a_mesh_turns_with_its_object()
    {
        ParticleSystem shrunk = Stream(x: 20);
        shrunk.Transform.LocalScale = new Vector3(0.5f);
        Host.Step();
        Assert.Equal(4, shrunk.GetComponent<ParticleRenderer>()!.Particles[0].Size);
        // In the mode before this the object's scale left the size at 4; Local multiplies it by
        // 0.5.
        shrunk.ScalingMode = ParticleScalingMode.Local;
        Host.Step();
        Assert.Equal(2, shrunk.GetComponent<ParticleRenderer>()!.Particles[0].Size);
        // Stopped so that its particles stay out of the picture below.
        shrunk.Stop();

        // A quad turned by 45 degrees is a diamond, which leaves the corners of its upright square dark.
        ParticleSystem diamond = Stream(x: 50);
        (diamond.StartSpeed, diamond.StartSize, diamond.Lifetime) = (0, 40, 10);
        diamond.Transform.Position = new Vector3(50, 50, 0);
        diamond.Transform.EulerAngles = new Vector3(0, 0, 45);
        diamond.GetComponent<ParticleRenderer>()!.Mesh = Shapes.Quad();
        Host.Step();
        Picture picture = Draw();
        Assert.True(picture[50, 50].R > 0.5f);
        // Half the diagonal of a square of 40 is about 28, so the diamond reaches 25 above the
        // centre, where an upright one would end at 20.
        Assert.True(picture[50, 75].R > 0.5f);
        // 16 across and 16 up add to 32, beyond the diamond's 28, though an upright square would
        // cover this point.
        Assert.False(picture[66, 66].R > 0.5f);
    }

    [Fact]
    public void Particles_stretch_by_their_height_multiplier_length_scale_and_speed()
    {
        ParticleSystem system = Stream(x: 50);
        (system.StartSize, system.Lifetime) = (10, 100);
        system.Transform.Position = new Vector3(50, 20, 0);
        ParticleRenderer renderer = system.GetComponent<ParticleRenderer>()!;
        Host.Step();
        // One particle has been emitted. This almost stops it, so the frames drawn while measuring
        // neither move it nor add another.
        system.SimulationSpeed = 0.0001f;
        int Height() => Draw().Count(color => color.R > 0.5f, new Rect(50, 0, 1, 100));

        // Counts a column one pixel wide, so the number of lit pixels is the height.
        Assert.InRange(Height(), 9, 11);
        system.StartSizeYMultiplier = 2;
        renderer.LengthScale = 1.5f;
        // 10 × 2 × 1.5 = 30, which also shows that the multiplier reaches a particle already
        // alive.
        Assert.InRange(Height(), 29, 31);
        // 60 units a second at a ten-thousandth of the speed.
        renderer.VelocityScale = 1000;
        // Adds 60 × 0.0001 × 1000 = 6 to the 30. The row measured next shows that the width stays
        // at 10.
        Assert.InRange(Height(), 34, 37);
        Assert.InRange(Draw().Count(color => color.R > 0.5f, new Rect(0, 20, 100, 1)), 9, 11);
    }

    /// <summary>
    /// The stream starts at (x, 10) and rises. The white texture lights the whole square of a
    /// particle, so lit pixels give its true size.
    /// </summary>
    private static ParticleSystem Stream(float x)
    {
        var system = Add<ParticleSystem>(x, 10);
        system.GetComponent<ParticleRenderer>()!.Material!.MainTexture = Texture.White;
        (system.Rate, system.Lifetime, system.StartSpeed, system.StartSize) = (30, 2, 60, 4);
        return system;
    }

    [Fact]
    public void Particles_emitted_by_hand_live_for_ever_move_by_their_own_velocity_and_turn_by_their_rotation()
    {
        var system = Add<ParticleSystem>(0, 0);
        system.GetComponent<ParticleRenderer>()!.Material!.MainTexture = Texture.White;
        (system.Rate, system.Lifetime, system.StartSize, system.StartSpeed) = (0, float.PositiveInfinity, 30, 0);
        system.StartRotation = MathF.PI / 4;
        system.Stop();
        // No rotation is given here, so the start rotation applies. The second particle asks for
        // 0, which has to count as a value and not as a missing one.
        system.Emit(new EmitParams { Position = new Vector3(25, 50, 0), Color = new Color32(255, 0, 0, 255) });
        system.Emit(new EmitParams
        {
            Position = new Vector3(75, 20, 0),
            Velocity = new Vector3(0, 30, 0),
            Rotation = 0,
            Color = new Color32(0, 255, 0, 128),
        });
        // Emitting sets a stopped system going again. With a rate of 0 it adds nothing by itself.
        Assert.True(system.IsPlaying);

        Host.StepSeconds(20);
        var live = new Particle[4];
        Assert.Equal(2, system.GetParticles(live));
        // The start rotation is set in radians and read back from a particle in degrees.
        Assert.Equal((45f, float.PositiveInfinity), (live[0].Rotation, live[0].Lifetime));
        Assert.Equal(new Vector3(75, 20 + 30 * 20, 0), live[1].Position, (a, b) => Vector3.Distance(a, b) < 1);

        // The start rotation turns the first into a diamond; the second, brought back, stays upright.
        live[1] = live[1] with { Position = new Vector3(75, 50, 0), Velocity = Vector3.Zero };
        system.SetParticles(live, 2);
        Picture picture = Draw();
        // Half the diagonal of 30 is about 21, so the diamond reaches 18 above its centre; an
        // upright square would end at 15.
        Assert.True(picture.Shows(25, 50, Color.Red) && picture.Shows(25, 68, Color.Red));
        // 12 across and 12 up add to 24, outside the diamond but inside an upright square, as the
        // next check finds for the second particle.
        Assert.False(picture.Shows(37, 62, Color.Red));
        Assert.True(picture.Shows(87, 62, new Color(0, 128 / 255f, 0)));
        Assert.False(picture.Shows(75, 68, new Color(0, 128 / 255f, 0)));

        // The cap holds for emission by hand too.
        system.MaxParticles = 3;
        // Two are alive, so only one of the five fits under the cap.
        system.Emit(5);
        Assert.Equal(3, system.ParticleCount);
    }
}
