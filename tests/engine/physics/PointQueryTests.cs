/*
 * Checks Physics2D.OverlapPoint: which 2D box covers a point when several do, and how the box
 * follows its object. Box puts a unit square at x = y = 0 and a chosen depth, so depth and layer
 * alone decide between overlapping ones. Points just inside and just outside an edge pin down its
 * place.
 */
namespace Engine.Tests;

public sealed class PointQueryTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private static BoxCollider2D Box(string name, float z, int layer = 0)
    {
        var owner = new SceneObject(name) { Layer = layer };
        owner.Transform.Position = new Vector3(0, 0, z);
        return owner.AddComponent<BoxCollider2D>();
    }

    [Fact]
    public void A_point_finds_the_nearest_running_box_of_the_layers_asked_for()
    {
        BoxCollider2D near = Box("Near", -1, layer: 3), far = Box("Far", 4);
        // The corner itself still counts as covered, while 0.51 is already outside. Both boxes
        // cover this point, and the one at z = -1 wins over the one at z = 4.
        Assert.Equal(near, Physics2D.OverlapPoint(new Vector2(0.5f, -0.5f)));
        // Mask 1 admits layer 0 alone, which leaves out the near box on layer 3.
        Assert.Equal(far, Physics2D.OverlapPoint(Vector2.Zero, layerMask: 1));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.51f, 0)));

        near.Enabled = false;
        Assert.Equal(far, Physics2D.OverlapPoint(Vector2.Zero));
        far.SceneObject.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_box_turns_and_stretches_with_its_object_and_its_offset()
    {
        BoxCollider2D box = Box("Box", 3);
        (box.Size, box.Offset) = (new Vector2(2, 1), new Vector2(1, 0));
        // The depth scale of 5 differs from the other two so that it would show if it leaked into
        // the flat size.
        box.Transform.LocalScale = new Vector3(2, 2, 5);
        box.Transform.Rotation = Quaternion.Euler(0, 0, 90);

        // Offset (2, 0) and half size (2, 1) after scaling, then a quarter turn: x from -1 to 1, y from 0 to 4.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.9f, 3.9f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-0.9f, 0.1f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.1f, 2)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, -0.1f)));

        // Seen edge on, it covers nothing.
        box.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, 0)));
    }
}
