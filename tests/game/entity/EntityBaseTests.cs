/*
 * Follows entities and their bodies through loading, handing back, reuse and destruction. The
 * constructor registers the templates, starts the host, opens the pool and makes one entity as a
 * Lua global, which the tests drive by script. DeleteSelf hands an entity back for create to
 * return later and parks its body in the pool; RemoveMainBody parks the body too, or destroys it
 * when given false. TestResources.UsesOf shows whether the loads have been released, since a live
 * body, parked or not, holds one use of its prefab.
 */
using Core;
using Game.Framework;
using Pelma.Game;

namespace Game.Tests;

public sealed class EntityBaseTests : ResourceFixture
{
    private const string Shell = "Prefabs/BaseObjs/pref_EntityBase.prefab";
    private const string Hull = "prefabs/hull.prefab";
    private const string Rock = "Prefabs/Rock.prefab";

    public EntityBaseTests()
    {
        // The shell is the prefab from the game's content, so these tests also depend on that
        // file; the bodies are made up here.
        Resources.Template(Shell, File.ReadAllText(Repository.PathOf("content/assets/" + Shell)));
        Resources.Template(Hull, """{ "children": [{ "name": "Wing", "children": [{ "name": "Tip" }] }] }""");
        Resources.Template(Rock).Template("Prefabs/BaseObjs/pref_Hollow.prefab");
        Start();
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        // With note as the callback, a load adds its path and body to the notes, and a failed one
        // its path and nil.
        Lua.Run($"""
            hull, rock = '{Hull}', '{Rock}'
            function create() return Pelma.Game.EntityBase.Create('EntityBase') end
            entity = create()
            entity.OnLoadBodyCallback = note
            """);
    }

    private EntityBase Entity => Lua.Eval<EntityBase>("entity");

    [Fact]
    public void An_entity_and_its_body_are_reused_once_and_what_was_attached_is_destroyed()
    {
        Lua.Run("entity:LoadBodyAsync(hull)");
        AwaitNotes(1);
        // DeleteSelf is called twice, but the entity may return from create just once: the first
        // comparison is true and the second false. Its id is then one higher and its layer 0
        // again. The last load finds the parked body at once, and adds no entry of its own because
        // the callback was forgotten.
        Lua.Run("""
            id, body, marker = entity.OnlyId, entity.BodyObject, Engine.SceneObject('marker')
            marker.transform:SetParent(entity.CachedTransform)
            entity.transform.position = Engine.Vector3(1, 2, 3)
            entity:SetMaskLayer(9)
            note(entity:FindBone('Wing/Tip').sceneObject.layer)
            spare = Engine.SceneObject('spare')
            entity:RevertChildToBody(spare.transform)
            note(spare.transform.parent == body.transform, entity.CachedGameObject == entity.sceneObject)
            entity:DeleteSelf()
            entity:DeleteSelf()
            note(entity.OnlyId, entity.Path, entity.sceneObject.activeSelf)

            note(create() == entity, create() == entity, entity, entity.OnlyId - id, entity.sceneObject.layer)
            note(entity.sceneObject.name == Pelma.Game.EntityBase.EntityBaseTAG)
            entity:LoadBodyAsync(hull)
            note(entity.BodyObject == body)
            """);
        // The attached marker is gone after a frame has run.
        Host.Step();

        Assert.Equal($"{Hull} hull(Clone), 9, true true, -1 nil false, true false EntityBase 1 0, true, true", Notes);
        Assert.False(Lua.Eval<bool>("marker:Exists()"));
        // The entity had been moved to (1, 2, 3), so zero shows that both it and the reused body
        // went back to the origin.
        Assert.Equal((Vector3.Zero, null), (Entity.BodyObject!.Transform.Position, Entity.Transform.Parent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_from_the_pool_stands_where_its_new_entity_is(bool tiled)
    {
        // The pool is closed and opened again after the mode is set, so that it starts out in that
        // mode.
        CachePoolMgr.Destroy();
        Global.AddValue("IS_TILED_MODE", tiled ? "1" : "0");
        CachePoolMgr.InitPool(CachePoolMgr.CachePoolName);
        // The body is parked while it stands at (5, 6, 7). The assert makes sure that the second
        // entity received this body and not a new copy, which would prove nothing about its
        // position.
        Lua.Run("""
            entity.transform.position = Engine.Vector3(5, 6, 7)
            entity:LoadBody(hull)
            body = entity.BodyObject
            entity:RemoveMainBody()
            other = create()
            other.transform.position = Engine.Vector3(1, 0, 0)
            other:LoadBody(hull)
            assert(other.BodyObject == body)
            """);

        Assert.Equal(new Vector3(1, 0, 0), Lua.Eval<SceneObject>("body").Transform.Position);
    }

    [Fact]
    public void A_body_from_before_a_restart_is_neither_copied_nor_parked()
    {
        Lua.Run("entity:LoadBody(hull); old = entity.BodyObject");
        RestartResources();

        Lua.Run("entity:LoadBodyAsync(hull)");
        AwaitNotes(2);

        // The one use belongs to the new body, and the empty pool shows that the old one was not
        // kept for anybody.
        Assert.Equal((false, 1), (Lua.Eval<bool>("old:Exists()"), TestResources.UsesOf(Hull)));
        Assert.Null(CachePoolMgr.PopPool(Hull));
    }

    [Fact]
    public void An_entity_is_not_reused_until_all_its_loads_are_back_and_those_are_released()
    {
        // One at a time, so that the two bodies arrive in different frames.
        Core.AssetLoader.LoadRequestMgr.SetMaxLoadingCount(1);
        // Both loads are still under way when the entity is handed back.
        Lua.Run("entity:LoadBodyAsync(hull, 1); entity:LoadBodyAsync(rock); entity:DeleteSelf()");
        // With the hull in and the rock still to come, the entity must not be given out yet, or
        // the late body would reach its next user.
        Host.StepUntil(() => TestResources.Loaded.Contains("hull", StringComparison.Ordinal));
        Lua.Run("note(create() == entity)");
        Resources.Settle();
        Assert.Equal((null, 0, 0), (Entity.BodyObject, TestResources.UsesOf(Hull), TestResources.UsesOf(Rock)));

        Lua.Run("note(create() == entity)");
        Assert.Equal("false, true", Notes);
    }

    [Theory]
    [InlineData("LoadBody")]
    [InlineData("LoadBodyAsync")]
    public void A_load_on_a_handed_back_entity_leaves_its_next_user_bare_and_the_parked_body_to_others(string load)
    {
        // The load after DeleteSelf must neither attach a body nor use up the parked one, which is
        // still there for the other entity.
        Lua.Run($"""
            entity:LoadBody(hull)
            body = entity.BodyObject
            entity:DeleteSelf()
            entity:{load}(hull)
            note(entity.Path, entity.BodyObject)
            again = create()
            note(again == entity, again.Path, again.BodyObject)
            other = create()
            other:LoadBody(hull)
            note(other.BodyObject == body)
            """);
        Resources.Settle();

        Assert.Equal($"{Hull} hull(Clone), nil nil, true nil nil, true", Notes);
        // The single use is that of the reused body, so the late load kept none.
        Assert.Equal(1, TestResources.UsesOf(Hull));
    }

    [Fact]
    public void Every_body_has_one_use_which_goes_back_when_it_is_destroyed()
    {
        // The second load makes a new copy because the first body is still in use at that point;
        // the first is then parked, which makes two uses.
        Lua.Run("entity:LoadBody(hull); first = entity.BodyObject; entity:LoadBodyAsync(hull)");
        Assert.Equal((2, true), (TestResources.UsesOf(Hull), Lua.Eval<bool>("entity.BodyObject ~= first")));

        // Passing false destroys the second body and gives its use back. The one left belongs to
        // the parked first body, which the next load picks up.
        Lua.Run("entity:RemoveMainBody(false)");
        Assert.Equal(1, TestResources.UsesOf(Hull));
        Lua.Run("entity:LoadBody(hull); assert(entity.BodyObject == first); entity:RemoveMainBody(false)");
        Assert.Equal(0, TestResources.UsesOf(Hull));
    }

    [Fact]
    public void A_restart_abandons_the_loads_of_an_entity_which_can_then_be_reused()
    {
        Lua.Run("entity:LoadBodyAsync(rock)");
        // The restart drops the load, so the entity need not wait for it before it can be reused.
        RestartResources();
        Lua.Run("entity:DeleteSelf(); note(create() == entity)");

        Assert.Equal("true", Notes);
    }

    [Fact]
    public void An_entity_destroyed_with_its_body_gives_back_the_uses_of_both()
    {
        Lua.Run("entity:LoadBody(hull)");
        Assert.Equal((1, 1), (TestResources.UsesOf(Shell), TestResources.UsesOf(Hull)));

        // The scene object is destroyed directly, without DeleteSelf, and both uses must still be
        // given back.
        Entity.SceneObject.Destroy();
        Host.Step();
        Assert.Equal((0, 0), (TestResources.UsesOf(Shell), TestResources.UsesOf(Hull)));
    }

    [Fact]
    public void A_body_that_is_put_in_place_again_is_not_handed_to_another_entity()
    {
        // Putting the current body in place again must not park it. If it did, the second entity
        // would take it from the pool and there would be one use instead of two.
        Lua.Run("entity:LoadBody(hull); entity:ToChangeMainBody(hull, entity.BodyObject); create():LoadBody(hull)");

        Assert.Equal((Entity.Transform, 2), (Entity.BodyObject!.Transform.Parent, TestResources.UsesOf(Hull)));
    }

    [Fact]
    public void A_sound_is_tagged_once_and_forgotten_when_the_entity_is_handed_back()
    {
        Lua["sound"] = default(SoundInstance);
        // Adding the same sound twice answers false the second time. After a removal,
        // ClearSoundEvents or DeleteSelf it is accepted again, and removing '7' answers true as
        // well.
        Lua.Run("""
            note(entity:AddSoundEvent(sound), entity:AddSoundEvent(sound))
            note(entity:RemoveSoundEvent('7'), entity:RemoveSoundEvent('0'), entity:AddSoundEvent(sound))
            entity:OnSoundEventUpdate()
            entity:ClearSoundEvents()
            note(entity:AddSoundEvent(sound))
            entity:DeleteSelf()
            note(create():AddSoundEvent(sound))
            """);

        Assert.Equal("true false, true true true, true, true", Notes);
    }

    [Fact]
    public void Failures_leave_nothing_behind()
    {
        // Counted first, because neither the failed load nor the failed Create may leave an object
        // in the scene.
        int roots = Scene.Roots.Length;
        Lua.Run("entity:LoadBody('nowhere'); note(Pelma.Game.EntityBase.Create('Hollow'))");

        Assert.Equal("nowhere nil, nil", Notes);
        Assert.Equal(roots, Scene.Roots.Length);
        Assert.Contains("pref_Unknown.prefab", Lua.Error("Pelma.Game.EntityBase.Create('Unknown')"));

        // An entity that did not come from Create is destroyed by DeleteSelf and not kept for
        // reuse.
        EntityBase homemade = new SceneObject().AddComponent<EntityBase>();
        homemade.DeleteSelf();
        Assert.True(homemade.AwaitsDestruction);
    }
}
