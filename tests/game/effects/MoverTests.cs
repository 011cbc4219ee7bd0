/*
 * Checks components that move, spin, scale or pull things over time, along with two that take a
 * mesh or line points from elsewhere. Most tests parse a small JSON template, copy it into the
 * scene, step a TestHost by a chosen frame time and compare the result with numbers worked out by
 * hand. Some set fields and call methods through Lua, which also shows that scripts can reach
 * those members. Dispose fails a test that leaves a logged error behind, so silence is part of
 * what each test checks.
 */
namespace Game.Tests;

public sealed class MoverTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Goes through the template parser instead of AddComponent, so the JSON names and values of
    /// the component fields are tested as well.
    /// </summary>
    private static SceneObject Parse(string json) => Template.Parse(json, "test.prefab").Copy();

    [Fact]
    public void A_forward_mover_travels_its_own_axes_until_the_squared_steps_pass_its_reach_then_starts_over()
    {
        // Each physics step of 0.02 s moves 0.8 along x, the object's own forward; 40 steps pass 25 in squares.
        SceneObject drifter = Parse("""
            { "components": { "MoveForward": { "UpSpeed": 0, "ForwardSpeed": 40, "MaxDistance": 5 } } }
            """);
        // Placed after the copy was made, yet the mover later returns here, so it must take its
        // starting point no earlier than its first step.
        drifter.Transform.Position = new Vector3(1, 2, 3);
        drifter.Transform.EulerAngles = new Vector3(0, 90, 0);
        var mover = drifter.GetComponent<MoveForward>()!;
        _host.Step(1, frameTime: 0.02f);
        // The configured 5 has been replaced by its square once the mover has run, so a later
        // reader of the field sees 25.
        Assert.Equal(25, mover.MaxDistance);

        float Travelled() => drifter.Transform.Position.X - 1;
        _host.Step(38, frameTime: 0.02f);
        // After 39 steps the squares add up to 39 * 0.64 = 24.96, still under 25, and the object
        // is 39 * 0.8 = 31.2 along.
        Assert.Equal(31.2f, Travelled(), 3);
        _host.Step(1, frameTime: 0.02f);
        // The 40th step takes the sum to 25.6, past the limit, but the object still shows at 32;
        // only the next step puts it back. The sum of squares is not the distance squared, so a
        // reach of 5 allows 32 units of travel.
        Assert.Equal(32, Travelled(), 3);
        _host.Step(1, frameTime: 0.02f);
        Assert.Equal(
            (new Vector3(1, 2, 3), 0f, false), (drifter.Transform.Position, mover.moveDistance, mover.isReset));
        _host.Step(1, frameTime: 0.02f);
        // The step that resets does not move the object as well, so the new run begins with a full
        // 0.8 here.
        Assert.Equal(0.8f, Travelled(), 3);
        Assert.Equal(2, drifter.Transform.Position.Y, 3);
    }

    [Fact]
    public void Spinners_turn_about_their_own_or_the_world_axes_by_their_speeds()
    {
        SceneObject tilted = Parse("""
            {
              "children": [
                { "name": "spin", "components": { "XK_rotateThis": { "x": 0, "y": 0, "z": 30 } } },
                { "name": "turn", "components": { "Rotate": {} } },
                { "name": "xyz", "components": { "RotationXYZ": { "Speed": [0, 0, 60] } } }
              ]
            }
            """);
        // The parent's quarter turn and the children's tilt pull the local and world axes apart,
        // so a spinner using the wrong ones ends at different angles.
        tilted.Transform.EulerAngles = new Vector3(0, 90, 0);
        foreach (Transform child in tilted.Transform.Children)
            child.LocalEulerAngles = new Vector3(20, 0, 0);
        Transform Child(string name) => tilted.Transform.Find(name)!;

        // Ten frames of 0.1 s make one second, so each speed in degrees per second can be read
        // straight off as an angle.
        _host.Step(10, frameTime: 0.1f);
        Assert.Equal(new Vector3(0, 0, 30), Child("spin").GetComponent<XK_rotateThis>()!.rotation);
        AssertAngles(new Vector3(20, 0, 30), Child("spin").LocalEulerAngles);
        // The world angles were (20, 90, 0) at the start: only y moves, by 100 a second.
        AssertAngles(new Vector3(20, 190, 0), Child("turn").EulerAngles);
        AssertAngles(new Vector3(20, 0, 60), Child("xyz").LocalEulerAngles);
    }

    [Fact]
    public void A_failing_spin_is_logged_and_tried_again_the_next_frame()
    {
        var spinner = new SceneObject().AddComponent<RotationXYZ>();
        _host.Step();
        // Losing its transform makes each Update fail. Two frames must log two errors, which shows
        // that the component is neither disabled nor stopped by the first failure.
        spinner.thisTransform = null;
        _host.Step(2);
        const string Logged = "[RotationXYZ.Update]Exception=";
        Assert.Equal(2, _host.Errors.Count(line => line.Contains(Logged, StringComparison.Ordinal)));
        // These errors are expected; left in the console they would fail the test in Dispose.
        _host.Console.Clear();
    }

    [Fact]
    public void Particle_scaling_reaches_only_the_active_systems_under_it()
    {
        SceneObject effect = Parse("""
            {
              "components": { "PSScale": { "psScaleFloat": 0.25 } },
              "children": [
                { "name": "on", "components": { "ParticleSystem": {} } },
                { "name": "off", "active": false, "components": { "ParticleSystem": {} } }
              ]
            }
            """);
        _host.Step();
        ParticleSystem On(string name) => effect.Transform.Find(name)!.GetComponent<ParticleSystem>()!;
        (ParticleScalingMode, Vector3) Scaling(string name) => (On(name).ScalingMode, On(name).Transform.LocalScale);
        Assert.Equal((ParticleScalingMode.Local, new Vector3(0.25f)), Scaling("on"));
        // The inactive child is passed over and keeps the Shape mode and unit scale it had.
        Assert.Equal((ParticleScalingMode.Shape, Vector3.One), Scaling("off"));
    }

    [Fact]
    public void A_particle_renderer_takes_the_mesh_of_a_built_in_template_and_keeps_its_own_otherwise()
    {
        TestBundles.InstallBuiltIn(new BundleWriter().AddTemplate("Shapes/Spark.prefab", """
            { "components": { "MeshRenderer": {} } }
            """));
        Mesh cube = Shapes.Cube();
        // The mesh is set on the loaded template object itself, so the test relies on a later load
        // of the same path returning that very object.
        BuiltIn.Load<SceneObject>("Shapes/Spark")!.GetComponent<MeshRenderer>()!.Mesh = cube;
        Mesh? MeshFor(string path) =>
            Parse($$"""{ "components": { "ParticleSystem": {}, "FixParticleMesh": { "mMeshPath": "{{path}}" } } }""")
                .GetComponent<ParticleRenderer>()!.Mesh;

        Assert.Same(cube, MeshFor("Shapes/Spark"));
        // An empty path and an unknown one both leave the renderer's mesh null, and Dispose
        // confirms that neither logs an error.
        Assert.Null(MeshFor(""));
        Assert.Null(MeshFor("Shapes/Nothing"));
    }

    [Fact]
    public void A_particle_pull_waits_out_its_delay_then_draws_later_particles_in_sooner()
    {
        // One particle a frame of a quarter second, standing still where it is born, 5 above the world's origin.
        SceneObject stream = Parse("""
            { "components": {
                "ParticleSystem": { "rate": 4, "startSpeed": 0, "lifetime": 100, "maxParticles": 3 },
                "ParticleMove": {} } }
            """);
        stream.Transform.Position = new Vector3(0, 5, 0);
        var system = stream.GetComponent<ParticleSystem>()!;
        var goal = new SceneObject("Goal", typeof(RectTransform)).Transform;
        goal.Position = new Vector3(10, 5, 0);
        using var lua = new TestLua();
        (lua["mover"], lua["goal"]) = (stream.GetComponent<ParticleMove>(), goal);
        lua.Run("mover.target = goal; mover.delayTime = 0.5; mover.moveTimeRate = 1; mover.addSpeedRate = 2");
        Assert.Equal("0.5 1 2 true", lua.Show("mover.delayTime, mover.moveTimeRate, mover.addSpeedRate, " +
            "mover.target == goal"));

        float[] Pulled()
        {
            var particles = new Particle[3];
            return [.. particles[..system.GetParticles(particles)].Select(particle => particle.Position.X)];
        }
        _host.Step(2, frameTime: 0.25f);
        // Two frames reach 0.5 s, exactly the delay, and nothing has moved yet.
        Assert.Equal([0, 0], Pulled());
        // At 0.25 s past the delay the pull is 0.0625 for the first particle, twice that for the second and so on.
        _host.Step(1, frameTime: 0.25f);
        // The first pull is 0.25 squared, 0.0625, of the 10 units to the goal: 0.625. The second
        // and third particles go two and three times as far.
        Assert.Equal([0.625f, 1.25f, 1.875f], Pulled());
        // Particle positions are relative to the stream: y is 0 although the stream stands at 5,
        // so the goal has to be brought into that space too.
        Assert.Equal(new Vector3(1.875f, 0, 0), stream.GetComponent<ParticleRenderer>()!.Particles[2].Position);
        _host.Step(3, frameTime: 0.25f);
        // One second past the delay the first particle's pull is 1. The others would be at 2 and 3
        // but are held at the goal instead of overshooting it.
        Assert.Equal([10, 10, 10], Pulled());

        // Enabled again, it starts its stopped system and waits out the delay once more.
        system.Stop();
        lua.Run("mover:Play()");
        Assert.True(system.IsPlaying);
        system.Stop();
        stream.SetActive(false);
        stream.SetActive(true);
        _host.Step(2, frameTime: 0.25f);
        // Just two particles after two frames means the earlier three were cleared when the object
        // was enabled again.
        Assert.Equal((true, 2), (system.IsPlaying, system.ParticleCount));
        Assert.Equal([0, 0], Pulled());
    }

    [Fact]
    public void A_line_takes_its_two_points_from_transforms_and_stops_at_a_missing_one()
    {
        SceneObject holder = Parse("""{ "components": { "StarLine": {} } }""");
        using var lua = new TestLua();
        lua["holder"] = holder.GetComponent<StarLine>();
        (Transform from, Transform to) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        (from.Position, to.Position) = (new Vector3(1, 2, 3), new Vector3(4, 5, 6));
        (lua["from"], lua["to"]) = (from, to);
        LineRenderer line = Parse("""{ "components": { "LineRenderer": {}, "LinePos": {} } }""")
            .GetComponent<LineRenderer>()!;
        // Filled with 9s so that a point the component leaves alone can be told from one it
        // writes.
        line.SetPositions([new Vector3(9), new Vector3(9)]);
        lua["line"] = line.GetComponent<LinePos>();
        (Vector3, Vector3) Points() => (line.GetPosition(0), line.GetPosition(1));

        lua.Run("line.trans = { from }; line:ResetLinePos()");
        // With only one transform in the list neither point is touched, not even the first.
        Assert.Equal((new Vector3(9), new Vector3(9)), Points());
        lua.Run("line.trans = { from, to }; holder.lines = { line }; holder.lines[1]:ResetLinePos()");
        Assert.Equal((from.Position, to.Position), Points());
        Assert.Equal("1 true", lua.Show("#holder.lines, line.trans[2] == to"));

        (from.Position, to.Position) = (new Vector3(7), new Vector3(8));
        to.SceneObject.DestroyNow();
        lua.Run("line:ResetLinePos()");
        Assert.Equal((new Vector3(7), new Vector3(4, 5, 6)), Points());
    }

    /// <summary>
    /// Compares axis by axis on the circle, so 190 matches -170, and 359.995 is only 0.005 from 0.
    /// Two different angle triples for one orientation still count as unequal.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            float difference = MathF.Abs(expected[axis] - actual[axis]) % 360;
            Assert.True(MathF.Min(difference, 360 - difference) < 0.01f, $"{expected} against {actual}");
        }
    }
}
