/*
 * Turns the physics engine's contacts into the enter, stay and exit calls of IContactListener2D.
 * PhysicsWorld2D.Step calls Gather and then Deliver, once the engine has stepped and the bodies
 * have had their AfterStep. Gather stamps the pairs that still touch with its step number, so a
 * pair left with an older stamp has parted. What it finds goes through Hear into a queue, one
 * entry for each side, and Deliver empties that queue into the listeners.
 */
using Aether = nkast.Aether.Physics2D;

namespace Engine;

/// <summary>
/// Which pairs of colliders touch from one step to the next, and what each side hears of it. All that is heard in a
/// step is gathered before any of it is told, so a hook may change the world while the rest waits.
/// </summary>
internal sealed class ContactLedger2D
{
    /// <summary>
    /// Keyed by the two EnableOrders, lower first. A collider switched off and on again gets a new
    /// number, so its old pair exits and a new one enters.
    /// </summary>
    private readonly Dictionary<(long, long), Pair> _pairs = [];
    private readonly List<Heard> _heard = [];
    private int _step;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Gather(Aether.Dynamics.Contacts.ContactListHead contacts)
    {
        _step++;
        for (Aether.Dynamics.Contacts.Contact contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (!contact.IsTouching || contact.FixtureA.Tag is not Collider2D a
                || contact.FixtureB.Tag is not Collider2D b)
                continue;
            // The engine may list either fixture first; sorting gives a pair one key whichever way
            // it comes. Orders 7 and 3 make the key (3, 7).
            if (a.EnableOrder > b.EnableOrder)
                (a, b) = (b, a);
            var key = (a.EnableOrder, b.EnableOrder);
            bool trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            // The ref points into the dictionary's own storage, so nothing may add to or remove
            // from _pairs while it is in use, Hear included.
            ref Pair pair = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(
                _pairs, key, out bool known);
            // Bodies at rest go on touching without a word.
            if (known && !contact.FixtureA.Body.Awake && !contact.FixtureB.Body.Awake)
            {
                // Only the stamp is renewed; without that the loop below would take the resting
                // pair for parted and send an exit.
                pair = pair with { Step = _step };
                continue;
            }
            Vector2 point = default, normal = default;
            if (!trigger)
                Touch(contact, a, out point, out normal);
            pair = new Pair(a, b, _step, trigger, point, normal);
            Hear(pair, known ? Phase.Stay : Phase.Enter);
        }

        foreach ((var key, Pair pair) in _pairs)
        {
            if (pair.Step == _step)
                continue;
            // The pair still holds the trigger flag, point and normal from when it was last heard,
            // which the exit reuses.
            Hear(pair, Phase.Exit);
            // Dictionary.Remove leaves a running enumeration valid, so no second pass is needed.
            _pairs.Remove(key);
        }
    }

    public void Deliver()
    {
        // A hook may end up stepping nothing, but never sees its own list change under it.
        for (int i = 0; i < _heard.Count; i++)
        {
            Heard heard = _heard[i];
            Tell(heard, heard.Self.SceneObject);
            // When body and collider share an object, its listeners were told just above and must
            // not hear it twice.
            if (heard.Self.AttachedRigidbody is { } body && body.SceneObject != heard.Self.SceneObject)
                Tell(heard, body.SceneObject);
        }
        _heard.Clear();
    }

    /// <summary>Where the two touch, with the normal pointing from b to a.</summary>
    private static void Touch(
        Aether.Dynamics.Contacts.Contact contact, Collider2D a, out Vector2 point, out Vector2 normal)
    {
        contact.GetWorldManifold(out Aether.Common.Vector2 towardsB, out var points);
        int count = contact.Manifold.PointCount;
        Aether.Common.Vector2 middle = count > 1 ? (points[0] + points[1]) * 0.5f : points[0];
        point = new Vector2(middle.X, middle.Y);
        // The manifold's normal goes from its fixture A to its B.
        float sign = contact.FixtureA.Tag == a ? -1 : 1;
        // If a is fixture A, a normal of (1, 0) runs from a to b and is flipped to (-1, 0);
        // otherwise it already runs from b to a.
        normal = new Vector2(towardsB.X, towardsB.Y) * sign;
    }

    /// <summary>
    /// Uses the velocity from before the step, as solving the contact may have changed it since;
    /// without a running body the collider counts as still.
    /// </summary>
    private static Vector2 VelocityOf(Collider2D collider) =>
        collider.AttachedRigidbody is { IsRunning: true } body ? body.VelocityBeforeStep : Vector2.Zero;

    private static void Tell(Heard heard, SceneObject receiver)
    {
        foreach (Component component in receiver.Components)
        {
            // Tested right before the call, since an earlier hook may have destroyed the
            // component.
            if (component is IContactListener2D && !component.IsDestroyed)
                Guard.Run(static told => told.Heard.TellTo((IContactListener2D)told.Component),
                    (Heard: heard, Component: component));
        }
    }

    private void Hear(in Pair pair, Phase phase)
    {
        // The other side's velocity less the hearer's: if A falls at (0, -5) onto a still B, A
        // hears (0, 5) and B hears (0, -5).
        Vector2 relative = pair.Trigger ? default : VelocityOf(pair.B) - VelocityOf(pair.A);
        _heard.Add(new Heard(pair.A, pair.B, phase, pair.Trigger, pair.Point, pair.Normal, relative));
        _heard.Add(new Heard(pair.B, pair.A, phase, pair.Trigger, pair.Point, -pair.Normal, -relative));
    }

    private readonly record struct Pair(
        Collider2D A, Collider2D B, int Step, bool Trigger, Vector2 Point, Vector2 Normal);

    private readonly record struct Heard(
        Collider2D Self, Collider2D Other, Phase Phase, bool Trigger, Vector2 Point, Vector2 Normal, Vector2 Relative)
    {
        public void TellTo(IContactListener2D listener)
        {
            if (Trigger)
            {
                switch (Phase)
                {
                    case Phase.Enter: listener.OnTriggerEnter2D(Other); break;
                    case Phase.Stay: listener.OnTriggerStay2D(Other); break;
                    default: listener.OnTriggerExit2D(Other); break;
                }
                return;
            }
            var collision = new Collision2D(Other, Self, Point, Normal, Relative);
            switch (Phase)
            {
                case Phase.Enter: listener.OnCollisionEnter2D(collision); break;
                case Phase.Stay: listener.OnCollisionStay2D(collision); break;
                default: listener.OnCollisionExit2D(collision); break;
            }
        }
    }
}
