/*
 * Checks Physics.Linecast against 3D boxes: which box a line meets, where, and when it meets none.
 * Box places a unit cube on a chosen layer, and the tests compare the reported hit with faces
 * worked out from position, scale and turn. The host is created before the boxes and disposed
 * after each test.
 */
using static Engine.Tests.Nearly;

namespace Engine.Tests;

public sealed class LinecastTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private static BoxCollider Box(string name, Vector3 position, int layer = 0)
    {
        var go = new SceneObject(name) { Layer = layer };
        go.Transform.Position = position;
        return go.AddComponent<BoxCollider>();
    }

    [Fact]
    public void A_line_meets_the_nearest_box_of_the_layers_asked_for()
    {
        BoxCollider near = Box("Near", new Vector3(0, 0, 5), layer: 3), far = Box("Far", new Vector3(0, 0, 10));

        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 20), out RaycastHit hit));
        Assert.Equal(near, hit.Collider);
        Same(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(4.5f, hit.Distance, 1e-4f);

        // Mask 1 has only bit 0 set, so the near box on layer 3 is passed over and the far one is
        // met at 10 - 0.5 = 9.5.
        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 20), out hit, layerMask: 1));
        Assert.Equal((far, 9.5f), (hit.Collider, hit.Distance));

        // The line ends at 4, short of the face at 4.5. A miss also has to clear the hit left by
        // the call before.
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4), out hit));
        Assert.Null(hit.Collider);
        // Both ways of switching a collider off are covered: the component itself and its whole
        // object.
        near.Enabled = false;
        far.SceneObject.SetActive(false);
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 20), out _));
    }

    [Fact]
    public void A_box_turns_and_stretches_with_its_object_and_holds_a_line_that_starts_inside()
    {
        BoxCollider box = Box("Wall", new Vector3(0, 0, 10));
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        box.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        box.Center = new Vector3(0, 0, 0.25f);

        // Turned, the long side lies along x and the centre moved to x = 1; seen from the side it is 1 deep.
        Assert.True(Physics.Linecast(new Vector3(2.5f, 0, 0), new Vector3(2.5f, 0, 20), out RaycastHit hit));
        // The box spans x from -1 to 3. Were the centre moved the other way it would span -3 to 1,
        // and this line would miss.
        Same(new Vector3(2.5f, 0, 9.5f), hit.Point);
        Assert.False(Physics.Linecast(new Vector3(3.5f, 0, 0), new Vector3(3.5f, 0, 20), out _));

        // A line that starts inside is met at once, at distance 0, rather than at the face where
        // it leaves. The next line shows that one of no length counts too.
        Assert.True(Physics.Linecast(new Vector3(0, 0, 10), new Vector3(0, 0, 30), out hit));
        Assert.Equal(0, hit.Distance);
        Assert.True(Physics.Linecast(new Vector3(0, 0, 10), new Vector3(0, 0, 10), out _));
    }
}
