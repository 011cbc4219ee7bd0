/*
 * Checks Physics.Raycast for the box it meets, the distance it reports and its limits, and checks
 * how raycasts and linecasts treat triggers. Box makes a cube of a given layer and scale turned by
 * 45 degrees about z, which leaves its front face square to a ray along z, so distances stay easy
 * to work out. The trigger test changes a global switch, and disposing the host puts it back.
 */
using static Engine.Tests.Nearly;

namespace Engine.Tests;

public sealed class RaycastTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private static BoxCollider Box(Vector3 position, int layer = 0, float scale = 1)
    {
        var go = new SceneObject("box") { Layer = layer };
        (go.Transform.Position, go.Transform.LocalScale) = (position, Vector3.One * scale);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        return go.AddComponent<BoxCollider>();
    }

    [Fact]
    public void A_ray_meets_the_nearest_box_ahead_in_world_units_however_far()
    {
        BoxCollider near = Box(new Vector3(0, 0, 5000), layer: 3, scale: 4), far = Box(new Vector3(0, 0, 9000));
        // A box behind the origin, nearer than the others, which a ray must not meet.
        Box(new Vector3(0, 0, -10));
        // The direction has length 2 on purpose: distances have to come out in world units, not in
        // multiples of the direction.
        var ray = new Ray(Vector3.Zero, new Vector3(0, 0, 2));

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        Assert.Equal(near, hit.Collider);
        // The near box is 4 deep, so its face is at 5000 - 2 = 4998. Counted in lengths of the
        // direction it would be 2499.
        Assert.Equal(4998, hit.Distance, 1e-2f);
        Same(new Vector3(0, 0, 4998), hit.Point);

        Assert.True(Physics.Raycast(ray, out hit, layerMask: 1));
        Assert.Equal(far, hit.Collider);
        // The limit of 4000 ends before the face at 4998, and the failed cast has to empty the hit
        // from the call before.
        Assert.False(Physics.Raycast(ray, out hit, maxDistance: 4000));
        Assert.Null(hit.Collider);
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
    }

    [Fact]
    public void Triggers_are_met_only_by_casts_that_ask_for_them_or_while_the_global_switch_is_on()
    {
        BoxCollider trigger = Box(new Vector3(0, 0, 5)), solid = Box(new Vector3(0, 0, 10));
        trigger.IsTrigger = true;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Vector3 end = new(0, 0, 20);

        Assert.False(Physics.QueriesHitTriggers);
        // The trigger stands in front of the solid box, so the collider that is met tells whether
        // triggers counted. UseGlobal follows the switch, while Collide and Ignore overrule it in
        // either state.
        foreach ((bool global, TriggerHits asked, Collider wanted) in new (bool, TriggerHits, Collider)[]
        {
            (false, TriggerHits.UseGlobal, solid), (false, TriggerHits.Collide, trigger),
            (true, TriggerHits.UseGlobal, trigger), (true, TriggerHits.Ignore, solid),
        })
        {
            Physics.QueriesHitTriggers = global;
            Assert.True(Physics.Raycast(ray, out RaycastHit hit, triggers: asked));
            Assert.Equal(wanted, hit.Collider);
            Assert.True(Physics.Linecast(Vector3.Zero, end, out hit, triggers: asked));
            Assert.Equal(wanted, hit.Collider);
        }
        // The test class disposes the host once more afterwards, so disposing it twice has to be
        // allowed.
        _host.Dispose();
        Assert.False(Physics.QueriesHitTriggers);
    }
}
