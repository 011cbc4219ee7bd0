/*
 * Drives ActorBase, EffectBase, FrameEvent and the Animator from Lua. The constructor registers a
 * ship body with four animator states, starts the host and leaves helpers and a listening actor as
 * Lua globals, which later Lua.Run calls share. A test runs a script, steps the host and runs more
 * script; callbacks and scripts write through note, and the joined Notes are compared at the end.
 * The order of the entries is therefore part of what is checked.
 */
using Pelma.Game;

namespace Game.Tests;

public sealed class ActorTests : EntityFixture
{
    private const string Ship = "prefabs/ship.prefab";

    // Each pass of "Idle" takes four frames of a quarter second; "Fire" stays for one pass, then goes back.
    private const string Body = """
        {
          "components": {
            "Animator": {
              "states": [
                { "name": "Idle", "length": 1, "loop": true },
                { "name": "Fire", "length": 1, "next": "Idle" },
                { "name": "Attack", "length": 1 },
                { "name": "Hide", "length": 1 }
              ],
              "transitions": [{ "to": "Fire", "parameter": "shoot", "value": 1 }]
            },
            "ParticleSystem": { "simulationSpeed": 0.5 }
          }
        }
        """;

    public ActorTests()
    {
        Resources.Template(Ship, Body);
        StartWith("ActorBase", "EffectBase");
        // nameOf turns a hash back into a name by searching this list. For a state missing from it
        // the result is nil, and joining that to 'enter ' is a Lua error, so tests that play other
        // states must extend the list first.
        Lua.Run("names = { 'Idle', 'Fire' }");
        // The event given to AddFrameEvent lies at 0.5, halfway through states of length 1. The
        // notes also record whether the actor was playing and whether the callback received the
        // actor's own animator.
        Lua.Run($"""
            ship = '{Ship}'
            Actor, Effect = Pelma.Game.ActorBase, Pelma.Game.EffectBase
            function create(type) return Pelma.Game.EntityBase.Create(type) end
            function hashOf(name) return Engine.Animator.StringToHash(name) end
            function nameOf(hash)
                for _, name in ipairs(names) do if hashOf(name) == hash then return name end end
            end
            function listen(actor)
                actor.AnimtionEvent:AddFrameEvent(0.5, 7, 'half')
                actor.AnimtionEvent.OnFrameEventCallback = function(args) note(args, actor.IsPlaying) end
                actor.OnStateEnterCallback = function(animator, hash)
                    note('enter ' .. nameOf(hash), animator == actor.mAnimator)
                end
                actor.OnStateLeaveCallback = function(_, hash) note('leave ' .. nameOf(hash)) end
            end
            actor = create('ActorBase')
            listen(actor)
            """);
    }

    private void Frames(int count) => Host.Step(count, frameTime: 0.25f);

    [Fact]
    public void A_state_is_entered_fires_its_events_on_both_edges_of_a_window_and_is_left_once_while_it_loops()
    {
        // The name is given with blanks around it, and must still produce the hash of 'Idle'.
        Lua.Run("actor:LoadBody(ship); actor:Play(' Idle  '); note(actor.AnimHash == hashOf('Idle'))");
        // Twelve quarter seconds are three passes of Idle, so a repeated enter, leave or event
        // would show in the notes.
        Frames(12);
        Lua.Run("note(actor.IsPlaying); note('again'); actor:Replay()");
        Frames(6);

        // Time 0.5 ends one frame's window and starts the next, so 'half' comes twice in the first
        // pass. After the single leave the actor no longer plays, and Replay followed by six
        // frames adds nothing.
        Assert.Equal("true, enter Idle true, half true, half true, leave Idle, false, again", Notes);
    }

    [Fact]
    public void A_new_state_fires_only_the_events_of_the_time_it_has_played_itself()
    {
        Lua.Run("names[#names + 1] = 'Attack' actor:LoadBody(ship) actor:Play('Idle')");
        // Three frames reach the first edge of the window at 0.5. Another frame in Idle would note
        // 'half' a second time, but Attack takes over before that.
        Frames(3);
        Lua.Run("note('attack') actor:Play('Attack')");
        // If the time played in Idle counted for Attack, 'half' would appear between 'attack' and
        // 'next'.
        Frames(1);
        Lua.Run("note('next')");
        Frames(2);

        Assert.Equal("enter Idle true, half true, attack, leave Idle, enter Attack true, next, half true", Notes);
    }

    // The underlying hash of "Attack" and "Hide" has its top bit set, that of "Idle" not.
    [Theory]
    [InlineData("Attack")]
    [InlineData("Hide")]
    [InlineData("Idle")]
    public void A_state_of_any_name_plays_replays_and_follows_the_actor_to_a_new_body(string name)
    {
        // The list now covers all the states of the body, and the callbacks are removed so that
        // the calls to note in the scripts alone fill Notes.
        Lua.Run("""
            names = { 'Idle', 'Fire', 'Attack', 'Hide' }
            actor.OnStateEnterCallback, actor.OnStateLeaveCallback = nil, nil
            actor.AnimtionEvent.OnFrameEventCallback = nil
            function state()
                local info = actor.mAnimator:GetCurrentAnimatorStateInfo(0)
                note(nameOf(info.shortNameHash), info.normalizedTime)
            end
            actor:LoadBody(ship)
            """);
        Lua.Run($"actor:Play('{name}')");
        Frames(2);
        // Two frames of 0.25 bring the state to 0.5; Replay must set it back to 0 at once, without
        // waiting for a frame.
        Lua.Run("state(); actor:Replay(); state()");
        Frames(1);
        // The old body had moved on to 0.25, so a time of 0 shows that the new body plays the same
        // state from its start.
        Lua.Run("local old = actor.BodyObject; actor:LoadBody(ship); note(actor.BodyObject ~= old); state()");

        Assert.Equal($"{name} 0.5, {name} 0, true, {name} 0", Notes);
    }

    [Fact]
    public void A_new_state_leaves_the_old_one_and_the_next_use_starts_afresh()
    {
        // A speed set before there is a body must be passed on to the animator when one is loaded.
        // Play takes a hash here, not a name.
        Lua.Run("""
            actor:SetSpeed(2)
            actor:LoadBody(ship)
            note(actor.mAnimator.speed)
            actor:Play(hashOf('Idle'))
            """);
        Host.Step(frameTime: 0.125f);
        Lua.Run("note('shoot'); actor:SetInteger('shoot', 1)");
        Host.Step(frameTime: 0.125f);
        Lua.Run("note(actor.mAnimator:GetCurrentAnimatorStateInfo(0).shortNameHash == hashOf('Fire'))");
        // The animator is already in Fire, but the actor's leave and enter callbacks follow a
        // frame later, so this step must come before Stop.
        Host.Step(frameTime: 0.125f);
        // Handing the actor back resets its hash to -1, ends playing and clears the event
        // callback, yet keeps the event itself and condition. The 4 read after create shows that
        // the same actor returned, with its animator gone and its speed back at 1. Play(-1) and
        // SetInteger are called while it has no body and must do no harm.
        Lua.Run("""
            actor:Stop()
            note(actor.mAnimator.enabled)
            actor.condition = 4
            events = actor.AnimtionEvent
            actor:DeleteSelf()
            note(actor.AnimHash, actor.IsPlaying, #events.FrameEventList, events.OnFrameEventCallback)
            actor = create('ActorBase')
            note(actor.condition, actor.mAnimator)
            actor:Play(-1)
            actor:SetInteger('shoot', 1)
            actor:LoadBody(ship)
            -- Stopped before it was parked, the body's animator stays so until a state is played.
            note(actor.mAnimator.speed, actor.mAnimator.enabled)
            """);
        Frames(3);

        Assert.Equal(
            "2, enter Idle true, shoot, true, leave Idle, enter Fire true, false, -1 false 1 nil, 4 nil, 1 false",
            Notes);
    }

    [Fact]
    public void Frame_events_are_kept_in_order_and_bad_uses_are_errors()
    {
        // RemoveAt counts from 0 and takes out 'b', whereas the list as Lua sees it counts from 1,
        // so 'a' and 'c' are at 1 and 2.
        Lua.Run("""
            events = Pelma.Game.FrameEvent()
            events:AddFrameEvent(0.25, 1, 'a')
            events:AddFrameEvent(0.75, 2, 'b')
            events:AddFrameEvent(1, 3, 'c')
            events:RemoveAt(1)
            local list = events.FrameEventList
            note(#list, list[1].execTime, list[1].execType, list[1].args, list[2].args)
            events:RemoveAlEvent()
            note(#events.FrameEventList)
            """);
        Assert.Contains("There are 0 frame events", Lua.Error("events:RemoveAt(0)"));
        Lua.Run("events:Dispose()");
        Assert.Contains("disposed", Lua.Error("events:AddFrameEvent(0, 0, 'x')"));

        Assert.Equal("2 0.25 1 a c, 0", Notes);
    }

    [Fact]
    public void Scripts_drive_an_animator_of_their_own_and_hand_it_to_an_actor()
    {
        // No frame runs here, so Fire is still at time 0 and the parameter has started no
        // transition. The spare animator has no states, hence false for Fire, and the new
        // FrameEvent replaces a list that held one event. A body put in place without a path
        // leaves Path nil.
        Lua.Run("""
            body = Engine.SceneObject('spare')
            spare = body:AddComponent(Engine.Animator)
            actor:LoadBody(ship)
            actor.mAnimator, actor.AnimtionEvent = spare, Pelma.Game.FrameEvent()
            animator = actor.BodyObject:GetComponent(Engine.Animator)
            animator:Play('Fire')
            animator:SetInteger('shoot', 1)
            local state = animator:GetCurrentAnimatorStateInfo(0)
            note(animator:GetInteger('shoot'), animator:IsInTransition(0), animator:HasState(hashOf('Fire')))
            note(state.fullPathHash == hashOf('Base Layer.Fire'), state.normalizedTime, state.length)
            note(actor.mAnimator == spare, #actor.AnimtionEvent.FrameEventList, spare:HasState(hashOf('Fire')))
            effect = create('EffectBase')
            effect.LifeTime = 3
            effect:ToChangeMainBody(nil, body)
            note(effect.LifeTime, effect.BodyObject == body, effect.Path)
            """);

        Assert.Equal("1 false true, true 0 1, true 0 false, 3 true nil", Notes);
    }

    [Fact]
    public void An_effect_ends_once_after_its_lifetime_at_the_speed_of_the_moment()
    {
        // Speed 2 multiplies what the prefab sets: the particles go from 0.5 to 1 and the animator
        // from 1 to 2. Before Play the lifetime is -1.
        Lua.Run("""
            effect = create('EffectBase')
            effect.mOnPlayEndCallback = function(e) note('end', e == effect) end
            effect:SetSpeed(2)
            effect:LoadBody(ship)
            animator = effect.BodyObject:GetComponent(Engine.Animator)
            sparks = effect.BodyObject:GetComponent(Engine.ParticleSystem)
            note(animator.speed, sparks.simulationSpeed, effect.LifeTime)
            effect:Play(4)
            """);
        // A lifetime of 4 at speed 2 lasts 2 seconds, so the effect still plays at 1.9 and has
        // ended at 2.1. The longer wait after that would reveal a second 'end'.
        Host.StepSeconds(1.9f);
        Assert.True(Effect.IsPlaying);
        Host.StepSeconds(0.2f);
        Assert.False(Effect.IsPlaying);
        Host.StepSeconds(3);
        // A lifetime of 0 means no end, so the effect must outlast the 5 seconds.
        Lua.Run("effect:Play(0); note(effect.LifeTime)");
        Host.StepSeconds(5);
        Assert.True(Effect.IsPlaying);
        // Once removed, the body must not follow the effect's speed. Its particles are back at the
        // prefab's 0.5 and its animator stays at 2.
        Lua.Run("""
            local count = sparks.particleCount
            effect:RemoveMainBody()
            effect:SetSpeed(3)
            note(animator.speed, sparks.simulationSpeed, count > 0)
            """);

        Assert.Equal("2 1 -1, end true, 0, 2 0.5 true", Notes);
    }

    [Fact]
    public void A_reused_effect_forgets_its_lifetime_and_speed_and_a_disabled_one_does_not_end()
    {
        Lua.Run("""
            effect = create('EffectBase')
            effect:LoadBody(ship)
            effect:SetSpeed(4)
            effect.mOnPlayEndCallback = function() note('end') end
            effect:Play(1)
            effect.enabled = false
            """);
        // At speed 4 a lifetime of 1 would be over after a quarter second, so these 2 seconds pass
        // it by far while the effect is disabled.
        Host.StepSeconds(2);
        Assert.True(Effect.IsPlaying);
        Lua.Run("""
            effect:DeleteSelf()
            note(effect.mOnPlayEndCallback)
            """);
        Assert.False(Effect.IsPlaying);
        Lua.Run("""
            effect = create('EffectBase')
            effect:LoadBody(ship)
            note(effect.LifeTime, effect.BodyObject:GetComponent(Engine.Animator).speed)
            """);

        Assert.Equal("nil, -1 1", Notes);
    }

    /// <summary>
    /// Looks the global up at each use, so after a script assigns effect again this gives the new
    /// one.
    /// </summary>
    private EffectBase Effect => Lua.Eval<EffectBase>("effect");
}
