/*
 * Parks copies of a prefab in CachePoolMgr and checks when they are handed out again, expire or
 * are destroyed. Each copy from Body stands for one use of the prefab's bundle, so UsesOf shows
 * whether a destroyed copy gave its use back. The constructor registers the prefab and starts the
 * game first, as Body needs the running GameResMgr.
 */
using Core;
using Game.Framework;

namespace Game.Tests;

public sealed class CachePoolMgrTests : ResourceFixture
{
    private const string Hull = "Prefabs/Hull.prefab";

    public CachePoolMgrTests()
    {
        Resources.Template(Hull);
        Start();
    }

    [Fact]
    public void Objects_come_back_oldest_first_and_those_over_the_cap_are_destroyed_with_their_use()
    {
        CachePoolMgr.SetMaxPool(Hull, 2);
        SceneObject[] bodies = [Body(), Body(), Body()];
        bodies[0].Transform.LocalScale = new Vector3(3);
        // Select is lazy; ToArray makes each Recycle run just once and in order. The third finds
        // the cap of 2 reached and returns false.
        Assert.Equal(
            [true, true, false], bodies.Select(body => CachePoolMgr.Recycle(Hull, body, true, true)).ToArray());
        Assert.Equal((true, 2), (bodies[2].IsDestroyed, TestResources.UsesOf(Hull)));
        Assert.Equal((false, "CachePoolRoot"), (bodies[0].ActiveSelf, bodies[0].Transform.Parent!.Name));

        Assert.Same(bodies[0], CachePoolMgr.PopPool(Hull));
        // The scale of 3 set before parking is back to one.
        Assert.Equal((true, Vector3.One), (bodies[0].ActiveSelf, bodies[0].Transform.LocalScale));
        // Destroyed behind the pool's back while it is the last entry, so PopPool has nothing to
        // give and logs it.
        bodies[1].DestroyNow();
        Assert.Null(CachePoolMgr.PopPool(Hull));
        Assert.True(Resources.Logged("Object Has been illegally destroy!" + Hull));
    }

    [Fact]
    public void Entries_without_a_configured_cap_expire_one_for_each_run_of_the_timer()
    {
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        SceneObject[] parked = [Body(), Body(), new SceneObject("shell")];
        CachePoolMgr.Recycle(Hull, parked[0], true, true);
        CachePoolMgr.Recycle(Hull, parked[1], true, true);
        CachePoolMgr.Recycle("EntityBase", parked[2], true, true);

        // After 29 s both entries are still parked.
        Host.Step(29, frameTime: 1);
        Assert.Equal(2, TestResources.UsesOf(Hull));
        for (int run = 0; run < 2; run++)
        {
            Host.StepUntil(() => parked[run].IsDestroyed, frameTime: 1);
            // One use is left after the first run and none after the second, so a run takes a
            // single entry even if more are due.
            Assert.Equal(1 - run, TestResources.UsesOf(Hull));
        }

        // Parked as long as the others, yet the EntityBase entry goes only with the whole pool.
        Assert.False(parked[2].IsDestroyed);
        CachePoolMgr.Destroy();
        Host.Step();
        Assert.Equal((true, null), (parked[2].IsDestroyed, Scene.Find("CachePoolRoot")));
    }

    [Fact]
    public void Each_prepared_copy_has_a_use_of_its_own()
    {
        CachePoolMgr.PrepareGameObject(Hull, 3, 5);
        Resources.Settle();
        // Three copies are already parked, so asking for three again adds neither copies nor uses.
        CachePoolMgr.PrepareGameObject(Hull, 3, 5);
        Assert.Equal((3, 3), (CachePoolMgr.PoolRoot!.ChildCount, TestResources.UsesOf(Hull)));

        Lua.Run($"res:ForceRecycleAndUnloadAsset('{Hull}')");
        Assert.Equal((0, ""), (CachePoolMgr.PoolRoot.ChildCount, TestResources.Loaded));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_parked_object_goes_to_the_origin_and_in_tiled_mode_keeps_its_parent(bool tiled)
    {
        // Set before InitPool, so that the pool starts with the mode in place.
        Global.AddValue("IS_TILED_MODE", tiled ? "1" : "0");
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        Transform parent = new SceneObject("tile").Transform;
        (parent.Position, parent.EulerAngles) = (new Vector3(5, 6, 7), new Vector3(0, 90, 0));
        SceneObject[] bodies = [Body(), Body()];
        foreach (SceneObject body in bodies)
        {
            body.Transform.SetParent(parent);
            body.Transform.LocalPosition = new Vector3(1, 0, 0);
        }
        CachePoolMgr.Recycle(Hull, bodies[0], hidden: true, needRecycle: true);
        // With hidden false the body stays active and is put out of sight by its position instead.
        CachePoolMgr.Recycle(Hull, bodies[1], hidden: false, needRecycle: true);

        Transform where = tiled ? parent : CachePoolMgr.PoolRoot!;
        Assert.Equal((where, where, false, true), (bodies[0].Transform.Parent, bodies[1].Transform.Parent,
            bodies[0].ActiveSelf, bodies[1].ActiveSelf));
        Assert.Equal(0, bodies[0].Transform.Position.Length(), 1e-4f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, bodies[0].Transform.Rotation), 0.01f);
        // Floats a million units out are a unit apart.
        Assert.InRange(Vector3.Distance(CachePoolMgr.HiddenPosition, bodies[1].Transform.Position), 0, 4);
    }

    private static SceneObject Body() => GameResMgr.Ins!.LoadPrefabSync(Hull)!.Copy();
}
