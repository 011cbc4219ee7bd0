/*
 * Exercises the pool of scene object copies made from a template path. A copy is taken with
 * GetGameObject, given back at once or after a delay, and parked inactive under the GameObjPool
 * scene object until it is handed out again. UpdateFrame drives whatever is postponed, namely
 * delayed returns and Clear, so a test has to call it before expecting either. PoolListener
 * records the notices that reach a component.
 */
using Core.Pool;

namespace Core.Tests;

public sealed class GameObjPoolTests : LoaderFixture
{
    private const string Ship = "Prefabs/Ship.prefab";

    /// <summary>
    /// The template's rotation and scale differ from the defaults so that a pose reset is visible,
    /// and the listener sits on an inactive child to show that notices reach those too.
    /// </summary>
    public GameObjPoolTests() => Resources.Template(Ship, """
        { "components": { "Transform": { "rotation": [0, 90, 0], "scale": [2, 2, 2] } },
          "children": [{ "name": "Hidden", "active": false, "components": { "PoolListener": {} } }] }
        """).Start();

    private static GameObjPool Pool => GameObjPool.Ins;

    private static int ParkedCount => Scene.Find("GameObjPool")!.Transform.ChildCount;

    [Fact]
    public void A_copy_given_back_is_handed_out_once_more_with_its_pose_reset()
    {
        bool isFresh = false;
        SceneObject ship = Pool.GetGameObject(Ship, Vector3.One, ref isFresh)!;
        Assert.Equal(
            (true, Vector3.One, 90), (isFresh, ship.Transform.Position, MathF.Round(ship.Transform.EulerAngles.Y)));

        ship.Transform.LocalScale = Vector3.One;
        Pool.Recycle(ship);
        Pool.Recycle(ship);
        Assert.Equal((false, 1), (ship.ActiveSelf, ParkedCount));

        // The upper-case path finds the parked copy, so the lookup ignores case.
        Assert.Same(ship, Pool.GetGameObject(Ship.ToUpperInvariant(), ref isFresh));
        Assert.Equal((false, true, null), (isFresh, ship.ActiveSelf, ship.Transform.Parent));
        // The two resets differ: rotation goes to identity rather than the template's 90 degrees,
        // while scale returns to the template's 2.
        Assert.Equal((Quaternion.Identity, new Vector3(2)), (ship.Transform.Rotation, ship.Transform.LocalScale));
        // The second Recycle left no notice, so a repeated return is ignored completely.
        Assert.Equal("create get recycle get ", ship.GetComponentInChildren<PoolListener>(true)!.Notices);
        Assert.NotSame(ship, Pool.GetGameObject(Ship));

        Assert.Null(Pool.GetGameObject("nowhere", ref isFresh));
    }

    [Fact]
    public void Prepared_copies_are_fresh_and_destroyed_ones_are_passed_over()
    {
        SceneObject first = Pool.GetGameObject(Ship)!;
        Pool.RecyclePrepared(first);
        Pool.PrepareGameObject(Ship, 3);
        // Preparing tops up to the requested number: one copy was parked already, so two more are
        // made.
        Assert.Equal(3, ParkedCount);

        first.DestroyNow();
        bool isFresh = false;
        Assert.True(Pool.GetGameObject(Ship, ref isFresh).Exists());
        // Three parked, less the destroyed one and the one handed out, leaves one. A prepared copy
        // still counts as fresh.
        Assert.Equal((true, 1), (isFresh, ParkedCount));
    }

    [Fact]
    public void A_delayed_give_back_comes_when_due_unless_an_earlier_one_cancels_it()
    {
        (SceneObject due, SceneObject early) = (Pool.GetGameObject(Ship)!, Pool.GetGameObject(Ship)!);
        Pool.RecycleDelay(early, 500, _ => Heard.Add("early"));
        Pool.RecycleDelay(due, 500, _ => Heard.Add("due"));
        // An immediate return cancels the pending one. Otherwise the copy taken out again on the
        // next line would be pulled from its new user at 500.
        Pool.Recycle(early);
        Assert.Same(early, Pool.GetGameObject(Ship));
        Pool.UpdateFrame(200);
        Pool.UpdateFrame(200);
        Assert.Empty(Heard);

        // The frames add up to 600, past the 500 asked for; 400 was not enough.
        Pool.UpdateFrame(200);
        Assert.Equal(["due"], Heard);
        Assert.Equal((false, true), (due.ActiveSelf, early.ActiveSelf));
    }

    [Fact]
    public void A_clear_waits_for_the_next_frame_and_what_returns_after_it_is_destroyed()
    {
        // Four situations at the time of Clear: parked, waiting for a delayed return, still in
        // use, and not made by the pool.
        SceneObject[] ships =
            [.. Enumerable.Range(0, 3).Select(_ => Pool.GetGameObject(Ship)!), new SceneObject("stranger")];
        Pool.Recycle(ships[0]);
        Pool.RecycleDelay(ships[1], 9000, _ => Heard.Add("due"));
        Pool.Clear();
        Assert.DoesNotContain(ships, ship => ship.AwaitsDestruction);

        Pool.UpdateFrame(1);
        Pool.Recycle(ships[2]);
        Pool.Recycle(ships[3]);
        Assert.All(ships, ship => Assert.True(ship.AwaitsDestruction));
        Assert.Empty(Heard);
    }

    private sealed class PoolListener : Component, IPooledComponent
    {
        public string Notices { get; private set; } = "";

        public void OnCreate() => Notices += "create ";

        public void OnGet() => Notices += "get ";

        public void OnRecycle() => Notices += "recycle ";
    }
}
