/*
 * Covers the rocks the ship flies through: a RandomStone lays out one band of asteroid entities
 * from its seed, and a SpaceTool keeps a row of such bands along z. The constructor registers the
 * asteroid templates before it starts the entity base, so the rocks can be loaded. Since rocks and
 * bands appear over several frames, the tests step the host and wait until no rock is in use
 * before they compare poses.
 */
using Pelma.Game;

namespace Game.Tests;

public sealed class RandomStoneTests : EntityFixture
{
    public RandomStoneTests()
    {
        for (int n = 1; n <= 14; n++)
            Resources.Template($"Prefabs/Meteorite/Asteroid_{n:D2}.prefab");
        StartWith("EntityBase");
    }

    [Fact]
    public void A_band_is_laid_out_again_from_its_seed_and_hands_back_its_surplus_from_the_end()
    {
        var band = new SceneObject("band").AddComponent<RandomStone>();
        (band.Seed, band.Radius, band.ThicknessInner, band.ThicknessOuter) = (7, 10, 0, 0);
        // The band lays itself out when it starts.
        Host.Step();
        Assert.Equal(100, band.TestList.Count);
        Host.StepUntil(() => band.TestList.TrueForAll(rock => !rock.IsUsing));
        (string?, Vector3, Vector3)[] first = [.. band.TestList.Select(Pose)];
        // A copy, since GeneralTest changes TestList itself and the recycled rocks must still be
        // reachable.
        List<EntityBase> rocks = [.. band.TestList];

        // Without scatter, rocks of even index lie on one arm and odd ones on the arm opposite.
        float Angle(int i) => MathF.Atan2(first[i].Item2.X, first[i].Item2.Z) * 180 / MathF.PI;
        // The arms wind by one twistStep for each 10 units from the centre: a rock 25 units out is
        // turned by 2.5 steps. Taking that off leaves 0 or 180 degrees.
        float twist(int i) => first[i].Item2.Length() / 10 * band.twistStep;
        Assert.Equal(0, Maths.DeltaAngle(Angle(4) - twist(4), 0), 1);
        Assert.Equal(0, Maths.DeltaAngle(Angle(5) - twist(5), 180), 1);
        Assert.All(first, pose => Assert.Matches(@"(?i)^Prefabs/Meteorite/Asteroid_(0[1-9]|1[0-4])\.prefab$", pose.Item1));

        band.GeneralTest(60);
        Assert.Equal(rocks.Take(60), band.TestList);
        Assert.All(rocks.Skip(60), rock => Assert.True(rock.HasRecyle));
        band.GeneralTest(0);
        Assert.Empty(band.TestList);
        band.GeneralTest(100);
        Host.StepUntil(() => band.TestList.TrueForAll(rock => !rock.IsUsing));
        Assert.Equal(first, band.TestList.Select(Pose));

        static (string?, Vector3, Vector3) Pose(EntityBase rock) =>
            (rock.Path, rock.Transform.LocalPosition, rock.Transform.LocalScale);
    }

    [Fact]
    public void The_tool_grows_its_row_a_band_a_frame_then_takes_the_front_band_beyond_the_last_as_the_ship_moves()
    {
        SpaceTool tool = SpaceTool.Create();
        (tool.AllCount, tool.LineCount, tool.Space) = (3, 12, 20);
        Host.Step(3);
        Assert.Equal([0f, 20, 40], tool.RandStones.Select(band => band.Transform.Position.Z));
        Assert.All(tool.RandStones, band => Assert.InRange(band.TestList.Count, 10, 100));

        var ship = new SceneObject("ship");
        tool.ship = ship.Transform;
        // At 25 the ship is more than one Space of 20 past the start, so the front band moves from
        // 0 to 40 + 20 = 60. LastPos advances by a whole Space to 20, and the 5 left over move no
        // band in the next frame.
        ship.Transform.Position = new Vector3(0, 0, 25);
        RandomStone front = tool.RandStones[0];
        Host.Step();
        Assert.Equal((front, 60f), (tool.RandStones[^1], front.Transform.Position.Z));
        Assert.Equal(new Vector3(0, 0, 20), tool.LastPos);
        Host.Step();
        Assert.Same(front, tool.RandStones[^1]);
    }
}
