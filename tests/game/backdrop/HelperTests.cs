/*
 * Pins down the small helpers the backdrop is built on: placing by angles, random choices and the
 * sizes behind the quality settings. Placing works through a temporary scene object named Axis, so
 * it has a side effect that depends on whether the game is running.
 */
using Nebrix;

namespace Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Angles are in degrees. Latitude -30 with longitude 180 at distance 2 gives y = 2 * sin 30 =
    /// 1 and z = -2 * cos 30 = -1.732.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 10, 10, 0, 0)]
    [InlineData(90, 0, 10, 0, -10, 0)]
    [InlineData(0, 0, 5, 0, 0, 5)]
    [InlineData(-30, 180, 2, 0, 1, -1.7320508f)]
    public void A_spherical_position_turns_the_forward_axis_down_by_latitude_and_right_by_longitude(
        float latitude, float longitude, float distance, float x, float y, float z)
    {
        Vector3 position = Helper.SphericalPosition(latitude, longitude, distance);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), position) < 1e-4f, $"{position}");
    }

    [Fact]
    public void The_placement_object_goes_at_the_end_of_the_frame_in_the_game_and_at_once_outside_it()
    {
        Helper.SphericalPosition(10, 20, 30);
        Assert.NotNull(Scene.Find("Axis"));
        // In play the object outlives the call and is removed by the step.
        _host.Step();
        Assert.Null(Scene.Find("Axis"));

        App.IsPlaying = false;
        Helper.SphericalPosition(10, 20, 30);
        Assert.Null(Scene.Find("Axis"));
    }

    [Fact]
    public void Random_booleans_and_enumeration_values_take_every_value_and_no_other()
    {
        SharedRandom.Seed(4);
        // The many draws let every value appear; Distinct and Order then compare the set of
        // values, not their sequence.
        int[] signs = [.. Enumerable.Range(0, 400).Select(_ => Helper.RandomBoolean2Int())];
        Assert.Equal([-1, 1], signs.Distinct().Order());
        Assert.Equal([false, true], Enumerable.Range(0, 400).Select(_ => Helper.RandomBoolean()).Distinct().Order());
        Assert.Equal(
            Enum.GetValues<NebulaQuality>(),
            Enumerable.Range(0, 400).Select(_ => Helper.GetRandomEnum<NebulaQuality>()).Distinct().Order());
    }

    [Fact]
    public void Face_sizes_follow_the_qualities()
    {
        var cosmos = new SceneObject().AddComponent<Cosmos>();
        var box = new SceneObject().AddComponent<SpaceBox>();
        (int, int) Sizes(SkyboxQuality sky, NebulaQuality nebula)
        {
            (cosmos.skyQuality, box.quality) = (sky, nebula);
            return (cosmos.GetSkySize(), box.GetNebulaQuality2Int());
        }
        Assert.Equal((512, 128), Sizes(SkyboxQuality.Low, NebulaQuality.Draft));
        Assert.Equal((4096, 2048), Sizes(SkyboxQuality.Ultra, NebulaQuality.Ultra));
        Assert.Equal((2048, 1024), Sizes(SkyboxQuality.High, NebulaQuality.High));
        // Values outside the enumerations give size 0 rather than an exception.
        Assert.Equal((0, 0), Sizes((SkyboxQuality)4, (NebulaQuality)5));
        Assert.Equal(
            Shader.PropertyId("_RightNebula"), SkyBoxFaces.Nebula[3]);
        Assert.Equal(Shader.PropertyId("_LeftSky"), SkyBoxFaces.Sky[2]);
    }
}
