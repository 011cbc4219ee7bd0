using Aether = nkast.Aether.Physics2D;

namespace Bench;

/// <summary>
/// 500 boxes churned in a bin by a turning paddle, so that they keep touching: a fixed step of the engine's world,
/// with its objects and contacts, should take at most twice a bare world's of the same bodies, and allocate nothing.
/// </summary>
public class PhysicsBenchmarks
{
    public const int Bodies = 500;

    private TestHost _host = null!;
    private Aether.Dynamics.World _bare = null!;

    [GlobalSetup(Target = nameof(Engine))]
    public void BuildEngine()
    {
        _host = new TestHost();
        Wall(new Vector2(0, -16), new Vector2(34, 2));
        Wall(new Vector2(0, 16), new Vector2(34, 2));
        Wall(new Vector2(-16, 0), new Vector2(2, 34));
        Wall(new Vector2(16, 0), new Vector2(2, 34));
        var paddle = new SceneObject("Paddle");
        paddle.AddComponent<BoxCollider2D>().Size = new Vector2(26, 1);
        Rigidbody2D turning = paddle.AddComponent<Rigidbody2D>();
        (turning.BodyType, turning.AngularVelocity) = (RigidbodyType2D.Kinematic, 60);
        foreach (Vector2 at in Places())
        {
            var box = new SceneObject("Box");
            box.Transform.Position = at.WithZ(0);
            box.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
            box.AddComponent<Rigidbody2D>();
            box.AddComponent<Listener>();
        }
        Settle(Engine);
    }

    [GlobalSetup(Target = nameof(Bare))]
    public void BuildBare()
    {
        _host = new TestHost();
        // Discrete steps, as the engine's world takes them.
        Aether.Settings.ContinuousPhysics = false;
        _bare = new Aether.Dynamics.World(new Aether.Common.Vector2(0, -9.81f));
        foreach ((Vector2 at, Vector2 size) in new[]
                 {
                     (new Vector2(0, -16), new Vector2(34, 2)), (new Vector2(0, 16), new Vector2(34, 2)),
                     (new Vector2(-16, 0), new Vector2(2, 34)), (new Vector2(16, 0), new Vector2(2, 34)),
                 })
            _bare.CreateRectangle(size.X, size.Y, 1, new(at.X, at.Y), 0, Aether.Dynamics.BodyType.Static);
        Aether.Dynamics.Body paddle = _bare.CreateRectangle(26, 1, 1, default, 0, Aether.Dynamics.BodyType.Kinematic);
        paddle.AngularVelocity = 60 * Maths.DegToRad;
        foreach (Vector2 at in Places())
            _bare.CreateRectangle(0.9f, 0.9f, 1, new(at.X, at.Y), 0, Aether.Dynamics.BodyType.Dynamic);
        Settle(Bare);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Bare() => _bare.Step(Clock.FixedDelta);

    [Benchmark]
    public void Engine() => Physics2D.World.Step(Clock.FixedDelta);

    /// <summary>How many pairs touch after the set-up, which should be most of them.</summary>
    public int Touching()
    {
        int count = 0;
        foreach (Aether.Dynamics.Contacts.Contact contact in _bare?.ContactList ?? Physics2D.World.Contacts)
            count += contact.IsTouching ? 1 : 0;
        return count;
    }

    private static IEnumerable<Vector2> Places()
    {
        for (int i = 0; i < Bodies; i++)
            yield return new Vector2(-14 + i % 28, -14.5f + i / 28 * 1.2f + (i / 28 % 2) * 0.1f);
    }

    private static void Wall(Vector2 at, Vector2 size)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = at.WithZ(0);
        wall.AddComponent<BoxCollider2D>().Size = size;
    }

    private static void Settle(Action step)
    {
        for (int i = 0; i < 200; i++)
            step();
    }

    /// <summary>Hears every contact, as a window's trigger adapter would.</summary>
    private sealed class Listener : Component, IContactListener2D
    {
        private int _heard;

        void IContactListener2D.OnCollisionStay2D(Collision2D collision) => _heard++;
    }
}
