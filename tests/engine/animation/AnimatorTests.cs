/*
 * Tests the Animator by stepping a host through frames of chosen length, so that every expected
 * time can be worked out by hand. Animators come from JSON templates or are built in code. The
 * tests cover poses, transitions and blends, name hashes, and events that call methods on a
 * neighbouring component.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Key times are fractions of the state's length, not seconds: the key at 1 is reached after
    /// the 2 s of "Idle".
    /// </summary>
    private const string Body = """
        {
          "components": {
            "Animator": {
              "defaultState": "Idle",
              "states": [
                { "name": "Idle", "length": 2, "loop": true,
                  "keys": [
                    { "time": 0 },
                    { "time": 1, "position": [4, 0, 0], "euler": [0, 90, 0], "scale": [3, 3, 3] }
                  ] },
                { "name": "Fire", "length": 1, "next": "Idle", "nextDuration": 0.5 }
              ],
              "transitions": [{ "to": "Fire", "parameter": "shoot", "value": 1 }]
            }
          }
        }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void States_move_the_pose_loop_and_follow_their_transitions()
    {
        _host.Step(); // the first frame of all has no length
        Animator animator = Template.Parse(Body, "ship.prefab").Copy().GetComponent<Animator>()!;
        _host.Step(frames: 6, frameTime: 0.25f);

        AnimatorStateInfo idle = animator.GetCurrentAnimatorStateInfo(0);
        // Six frames of 0.25 s are 1.5 s of 2 s, or 0.75 of the pass. The pose lies as far between
        // the keys: x = 4 × 0.75 = 3.
        Assert.Equal((Animator.StringToHash("Idle"), 0.75f), (idle.ShortNameHash, idle.NormalizedTime));
        Assert.True(idle.IsName("Idle") && idle.FullPathHash == Animator.StringToHash("Base Layer.Idle"));
        Assert.Equal(3, animator.Transform.LocalPosition.X, 4);
        Assert.Equal(90 * 0.75f, animator.Transform.LocalEulerAngles.Y, 2);
        _host.Step(frames: 4, frameTime: 0.25f);
        // 2.5 s of 2 s give 1.25. The time keeps counting whole passes, while the pose uses the
        // rest: 4 × 0.25 = 1.
        Assert.Equal((1.25f, 1), (animator.GetCurrentAnimatorStateInfo(0).NormalizedTime,
            animator.Transform.LocalPosition.X));

        animator.SetInteger("shoot", 1);
        animator.Speed = 2;
        _host.Step(frameTime: 0.125f);
        AnimatorStateInfo fire = animator.GetCurrentAnimatorStateInfo(0);
        // The frame that takes the transition does not yet advance the new state, so it stands at
        // 0.
        Assert.Equal((true, 0f), (fire.IsName("Fire"), fire.NormalizedTime));

        // A pass that ends goes on to its next state through a blend, during which the state stays the old one.
        animator.SetInteger("shoot", 0);
        // The parameter is back at 0, or "Fire" would be entered again. At speed 2 each frame
        // counts 0.25 s, so four make up its length of 1 s.
        _host.Step(frames: 4, frameTime: 0.125f);
        Assert.True(animator.IsInTransition(0) && animator.GetCurrentAnimatorStateInfo(0).IsName("Fire"));
        // Two more frames count 0.5 s, the whole of nextDuration, and the blend is over.
        _host.Step(frames: 2, frameTime: 0.125f);
        Assert.True(!animator.IsInTransition(0) && animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.Play("Fire");
        // Play has taken effect at once, but a disabled animator does not advance, so the time
        // stays at 0.
        animator.Enabled = false;
        _host.Step();
        Assert.Equal(0, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        // There is a single layer, number 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.IsInTransition(1));
    }

    [Fact]
    public void An_animator_without_states_reports_nothing_and_unknown_states_are_not_played()
    {
        Animator animator = new SceneObject().AddComponent<Animator>();
        // Playing an unknown name is passed over without an exception.
        animator.Play("Nowhere");
        _host.Step();

        Assert.Equal(default, animator.GetCurrentAnimatorStateInfo(0));
        Assert.False(animator.HasState(Animator.StringToHash("Nowhere")));
    }

    // Names on both sides of the top bit of the underlying 32-bit hash: the first two kept their values, the rest
    // used to come out negative.
    [Theory]
    [InlineData("Idle", 1168775091)]
    [InlineData("Fire", 248996601)]
    [InlineData("Attack", 195638045)]
    [InlineData("Run", 223864426)]
    [InlineData("Close", 1300671683)]
    [InlineData("Hide", 1628208077)]
    [InlineData("idle", 1124192147)]
    public void Name_hashes_are_fixed_never_negative_and_play_their_state(string name, int hash)
    {
        // The named state is added second, so that Play has to find it: without a default, an
        // animator starts in its first state. No frame is stepped before the check.
        Animator animator = new SceneObject().AddComponent<Animator>();
        animator.AddState(new AnimatorState { Name = "Other" });
        animator.AddState(new AnimatorState { Name = name });
        animator.Play(name);

        Assert.Equal(hash, Animator.StringToHash(name));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(name));
    }

    [Fact]
    public void A_states_events_call_their_methods_by_name_each_pass_and_a_missing_one_is_told()
    {
        const string Spinner = """
            {
              "components": {
                "Animator": {
                  "states": [
                    { "name": "Spin", "length": 1, "loop": true, "events": [
                      { "time": 0, "method": "Hear", "argument": "start" },
                      { "time": 0.5, "method": "Hear", "argument": "half" },
                      { "time": 0.75, "method": "Tick" } ] },
                    { "name": "Once", "length": 1, "events": [
                      { "time": 1, "method": "Hear", "argument": "end" }, { "time": 0.2, "method": "Nobody" } ] }
                  ]
                },
                "Engine.Tests.AnimatorTests+Listener": {}
              }
            }
            """;
        _host.Step();
        SceneObject spinner = Template.Parse(Spinner, "spinner.prefab").Copy();
        Listener listener = spinner.GetComponent<Listener>()!;
        _host.Step(frames: 5, frameTime: 0.25f);
        // 1.25 s pass the events at 0, 0.5 and 0.75, and the one at 0 again as the second pass
        // begins.
        Assert.Equal(["start", "half", "tick", "start"], listener.Heard);

        // Another 0.9 s lead to 2.15 s, in frames that end at 1.55, 1.85 and 2.15. Events that
        // fall between two frames must still be called.
        _host.Step(frames: 3, frameTime: 0.3f);
        Assert.Equal(["start", "half", "tick", "start", "half", "tick", "start"], listener.Heard);

        listener.Heard.Clear();
        spinner.GetComponent<Animator>()!.Play("Once");
        _host.Step(frames: 8, frameTime: 0.25f);
        // Two seconds are twice the length, but "Once" does not loop, so its event at the very end
        // is heard a single time.
        Assert.Equal(["end"], listener.Heard);
        // The missing method is reported once and does not keep the later event from being called.
        // Copy adds "(Clone)" to the name.
        Assert.Equal(["The event 'Nobody' of the state 'Once' found no receiver on 'spinner(Clone)'."], _host.Errors);
    }

    /// <summary>
    /// The template above names this type in its reflection form, with a plus sign for nesting, so
    /// renaming or moving it breaks that text.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Takes the event's "argument", while Tick below serves events that have none.
        /// </summary>
        public void Hear(string what) => Heard.Add(what);

        public void Tick() => Heard.Add("tick");
    }
}
