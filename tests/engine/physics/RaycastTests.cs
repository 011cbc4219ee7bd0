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
        Box(new Vector3(0, 0, -10));
        var ray = new Ray(Vector3.Zero, new Vector3(0, 0, 2));

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        Assert.Equal(near, hit.Collider);
        Assert.Equal(4998, hit.Distance, 1e-2f);
        Same(new Vector3(0, 0, 4998), hit.Point);

        Assert.True(Physics.Raycast(ray, out hit, layerMask: 1));
        Assert.Equal(far, hit.Collider);
        Assert.False(Physics.Raycast(ray, out hit, maxDistance: 4000));
        Assert.Null(hit.Collider);
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
    }
}
