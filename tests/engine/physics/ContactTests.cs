/*
 * Checks the contact messages of 2D physics: who hears an enter, stay or exit, in what order and
 * with what contact data. The tests build a scene with Mover and Listen, step the host, then read
 * the log that the nested Ear component writes when the engine calls its hooks. Ear can also run
 * an action inside the trigger enter hook, which lets a test destroy objects while messages are
 * still going out. xUnit makes a new instance for each test, so the host exists and gravity is
 * zero before a test adds its objects.
 */
namespace Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Without gravity a body keeps the velocity it was given until it hits something, so the times
    /// and distances in the tests can be worked out by hand.
    /// </summary>
    public ContactTests() => Physics2D.Gravity = Vector2.Zero;

    public void Dispose() => _host.Dispose();

    private static Rigidbody2D Mover(string name, Vector2 at, Vector2 velocity)
    {
        var owner = new SceneObject(name);
        owner.Transform.Position = at.WithZ(0);
        owner.AddComponent<BoxCollider2D>();
        Rigidbody2D body = owner.AddComponent<Rigidbody2D>();
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// Takes the box the object already has and adds one only if there is none, because a second
    /// box would report contacts of its own.
    /// </summary>
    private static Ear Listen(SceneObject owner, bool trigger = false)
    {
        BoxCollider2D box = owner.GetComponent<BoxCollider2D>() ?? owner.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        return owner.AddComponent<Ear>();
    }

    [Fact]
    public void A_trigger_hears_a_body_enter_stay_and_leave_and_the_body_hears_it_too()
    {
        Ear gate = Listen(new SceneObject("Gate"), trigger: true);
        Rigidbody2D runner = Mover("Runner", new Vector2(-3, 0), new Vector2(5, 0));
        Ear runnerEar = runner.SceneObject.AddComponent<Ear>();
        // Two seconds at 5 a second carry the runner 10 units, from x = -3 to 7, so the log holds
        // the whole passage through the gate.
        _host.StepSeconds(2);

        Assert.Equal("trigger enter Runner", gate.Heard[0]);
        Assert.Equal("trigger exit Runner", gate.Heard[^1]);
        // The slice drops the first and last entries, so this also rules out a second enter or
        // exit in between.
        Assert.All(gate.Heard[1..^1], heard => Assert.Equal("trigger stay Runner", heard));
        // Two widths at 5 a second are 0.4 s, 20 steps; the first touch is an enter, not a stay.
        Assert.InRange(gate.Heard.Count - 2, 17, 21);
        Assert.Equal(["trigger enter Gate", "trigger exit Gate"], runnerEar.Heard.Where(h => !h.Contains("stay")));
        // It went through.
        Assert.True(runner.Transform.Position.X > 3);
    }

    [Fact]
    public void Solid_bodies_hear_collisions_with_where_and_how_fast_and_a_childs_collider_reaches_its_body()
    {
        Rigidbody2D left = Mover("Left", new Vector2(-2, 0), new Vector2(4, 0));
        var arm = new SceneObject("Arm");
        // The arm rides 5 above the left body, at (-2, 5) in the world. It has no body of its own,
        // so its contacts have to reach the ear on its parent.
        arm.Transform.SetParent(left.Transform, keepWorldPose: false);
        arm.Transform.LocalPosition = new Vector3(0, 5, 0);
        arm.AddComponent<BoxCollider2D>();
        Ear leftEar = left.SceneObject.AddComponent<Ear>();
        Rigidbody2D right = Mover("Right", new Vector2(2, 0), Vector2.Zero);
        Ear rightEar = right.SceneObject.AddComponent<Ear>();
        var post = new SceneObject("Post");
        post.Transform.Position = new Vector3(5, 5, 0);
        post.AddComponent<BoxCollider2D>();

        // The boxes are 1 wide, so Left has 3 units to go to Right, 0.75 s at speed 4. The arm has
        // 6 to go to the post, and four seconds leave time for that even though Right slows Left
        // down.
        _host.StepSeconds(4);
        Assert.Equal("collision enter Left", rightEar.Heard[0]);
        // As Right hears it, the velocity is the other's 4 less its own 0, the normal points from
        // Left towards Right, and the point lies on Right's near face at 2 - 0.5 = 1.5.
        Assert.Equal(4, rightEar.First.RelativeVelocity.X, 0.01f);
        Assert.Equal(1, rightEar.First.Normal.X, 0.01f);
        Assert.Equal(1.5f, rightEar.First.Point.X, 0.1f);
        // The left body hears its own box meet the right one and its arm meet the post.
        Assert.Contains("collision enter Right", leftEar.Heard);
        Assert.Contains("collision enter Post", leftEar.Heard);
        Assert.Equal(left.Transform, rightEar.First.Transform);
    }

    [Fact]
    public void A_hook_that_destroys_its_own_object_or_the_other_breaks_nothing()
    {
        Ear gate = Listen(new SceneObject("Gate"), trigger: true);
        // The two bodies overlap opposite corners of the gate. First covers x from -1.1 to -0.1
        // and Second from 0.1 to 1.1, so they do not touch each other and the gate takes part in
        // every contact.
        Rigidbody2D first = Mover("First", new Vector2(-0.6f, 0.6f), Vector2.Zero);
        Rigidbody2D second = Mover("Second", new Vector2(0.6f, -0.6f), Vector2.Zero);
        Ear firstEar = first.SceneObject.AddComponent<Ear>();
        // A second ear on the same object is still due a message when the object is destroyed, so
        // the delivery has to cope with a receiver that goes away halfway.
        first.SceneObject.AddComponent<Ear>();
        gate.OnEnter = other => other.SceneObject.DestroyNow();
        firstEar.OnEnter = _ => firstEar.SceneObject.DestroyNow();

        _host.Step();
        Assert.True(first.IsDestroyed);
        Assert.True(second.IsDestroyed);
        Assert.Empty(_host.Errors);
        // Sorted, because the order in which the gate meets the two bodies is not promised.
        Assert.Equal(["trigger enter First", "trigger enter Second"], gate.Heard.Order());
        _host.Step(3);
        // Being destroyed ends a contact as leaving does: the gate hears one exit for each body.
        Assert.Equal(2, gate.Heard.Count(heard => heard.StartsWith("trigger exit")));
        Assert.Empty(_host.Errors);

        // Destroyed at the end of the frame, the same.
        Rigidbody2D third = Mover("Third", Vector2.Zero, Vector2.Zero);
        gate.OnEnter = other => other.SceneObject.Destroy();
        _host.Step(3);
        Assert.True(third.IsDestroyed);
        Assert.Empty(_host.Errors);
    }

    private sealed class Ear : Component, IContactListener2D
    {
        public List<string> Heard { get; } = [];

        public Collision2D First { get; private set; }

        /// <summary>
        /// Runs after the message is logged, so the entry is kept even when the action destroys
        /// this ear's own object.
        /// </summary>
        public Action<Collider2D>? OnEnter { get; set; }

        void IContactListener2D.OnTriggerEnter2D(Collider2D other)
        {
            Heard.Add($"trigger enter {other.Name}");
            OnEnter?.Invoke(other);
        }

        void IContactListener2D.OnTriggerStay2D(Collider2D other) => Heard.Add($"trigger stay {other.Name}");

        void IContactListener2D.OnTriggerExit2D(Collider2D other) => Heard.Add($"trigger exit {other.Name}");

        void IContactListener2D.OnCollisionEnter2D(Collision2D collision)
        {
            // This has to come before the entry is added, or the count would no longer be zero.
            // First stays unset if another message was heard earlier.
            if (Heard.Count == 0)
                First = collision;
            Heard.Add($"collision enter {collision.Collider.Name}");
        }

        void IContactListener2D.OnCollisionStay2D(Collision2D collision) =>
            Heard.Add($"collision stay {collision.Collider.Name}");

        void IContactListener2D.OnCollisionExit2D(Collision2D collision) =>
            Heard.Add($"collision exit {collision.Collider.Name}");
    }
}
