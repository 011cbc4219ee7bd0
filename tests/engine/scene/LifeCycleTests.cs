/*
 * Checks when component hooks run and in which order, through waking, frames, pausing, scene
 * loads, destruction and stopping. Tests build trees of Probe components, which write each hook
 * into a static journal, then step the host and compare what Probe.Take returns. Take also empties
 * the journal, so each comparison covers only what happened since the previous one. The last test
 * replaces fixed scenarios with random changes made from inside the hooks and checks the shape of
 * each probe's life.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// The journal is static and may still hold entries of an earlier test.
    /// </summary>
    public LifeCycleTests() => Probe.Take();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_run_in_order_from_wake_to_destruction()
    {
        Probe a = Probe.Add("a"), b = Probe.Add("b", a);
        Assert.Equal("a.wake a.enable b.wake b.enable", Probe.Take());

        _host.Step(frameTime: 0.05f);
        // A frame of 0.05 holds two fixed steps, and the starts come before them. This reads the
        // journal directly because Take leaves fixed steps out and empties it.
        Assert.Equal(["a.start", "b.start", "a.fixed", "b.fixed", "a.fixed", "b.fixed"], Probe.Journal.Take(6));
        Assert.Equal("a.start b.start a.frame b.frame a.late b.late", Probe.Take());

        // While the child's last hook runs, both it and its parent must still count as existing.
        Probe.Reactions["b.destroy"] = self => Assert.True(self.Exists() && a.Exists());
        a.SceneObject.Destroy();
        // Destroy only marks the tree. Both probes still get their frame and late hooks in the
        // next step, before they go.
        Assert.True(b.Exists() && b.AwaitsDestruction);
        _host.Step();
        Assert.Equal("a.frame b.frame a.late b.late a.disable a.destroy b.disable b.destroy", Probe.Take());
        Assert.Null(b.OrNull());
        Assert.Null(Scene.Find("a"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void An_inactive_object_wakes_on_activation_and_starts_only_once()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // Below an inactive parent not even the wake hook runs, although the child itself is set
        // active.
        Probe child = Probe.Add("child", parent.Transform);
        _host.Step();
        Assert.Equal("", Probe.Take());
        Assert.True(child.SceneObject is { ActiveSelf: true, ActiveInHierarchy: false });

        parent.SetActive(true);
        _host.Step();
        // Enabling it again must repeat neither wake nor start, only enable.
        child.Enabled = false;
        _host.Step();
        child.Enabled = true;
        _host.Step();
        Assert.Equal(
            "child.wake child.enable child.start child.frame child.late "
            + "child.disable child.enable child.frame child.late",
            Probe.Take());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        // The probe writes its entry before it calls the reaction, so "a.frame" is in the journal
        // although the hook throws.
        Probe.Reactions["a.frame"] = _ => throw new InvalidOperationException("broken");
        Probe.Add("a");
        Probe.Add("b");
        _host.Step();
        Assert.EndsWith("a.frame b.frame a.late b.late", Probe.Take());
        Assert.Equal(["InvalidOperationException: broken"], _host.Errors);
    }

    [Fact]
    public void Quit_hooks_all_come_before_destroy_hooks()
    {
        Probe.Add("a");
        Probe.Add("b");
        Probe.Take();
        App.SetPaused(true);
        // Pausing while already paused calls no hook, so the journal shows one pause for each
        // probe.
        App.SetPaused(true);
        App.SetPaused(false);
        App.Stop();
        Assert.Equal(
            "a.pause b.pause a.resume b.resume a.quit b.quit a.disable a.destroy b.disable b.destroy", Probe.Take());
    }

    [Fact]
    public void A_scene_load_keeps_survivors_and_enables_everything_before_any_start()
    {
        Probe.Add("old");
        Probe kept = Probe.Add("kept");
        kept.SceneObject.SurvivesSceneLoads = true;
        // Disabled, the survivor adds no entries of its own to the journal compared below.
        kept.Enabled = false;
        Probe.Take();
        // The first probe to wake can already find the second root, so the objects must all be in
        // the scene before any wake.
        Probe.Reactions["a.wake"] = _ => Assert.NotNull(Scene.Find("/b"));

        Scene.Load(Template.Parse("""
            { "children": [ { "name": "a", "components": { "Probe": {} } },
                            { "name": "b", "components": { "Probe": {} } } ] }
            """, "Map.scene"));
        _host.Step();

        Assert.StartsWith("old.disable old.destroy a.wake a.enable b.wake b.enable a.start b.start", Probe.Take());
        Assert.Equal(["kept", "a", "b"], Scene.Roots.ToArray().Select(root => root.Name));
        Assert.Equal("Map", Scene.Name);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_scene_from_a_bundle_enables_its_deepest_objects_before_its_first_start()
    {
        Assert.NotNull(Bundle.Load(TestBundles.Scene("Scenes/Space.scene", """
            { "children": [
                { "name": "root", "components": { "Probe": {} } },
                { "name": "far", "children": [ { "name": "deep", "components": { "Probe": {} },
                                                 "children": [ { "name": "deeper", "components": { "Probe": {} } } ] } ] } ] }
            """)));
        Probe.Take();
        SceneLoad.Start("Space");
        _host.Step(3);
        string hooks = Probe.Take();
        // The probe at the root is ready long before "deeper", three levels down, yet its start
        // has to wait until that one is enabled.
        Assert.StartsWith("root.wake root.enable deep.wake deep.enable deeper.wake deeper.enable root.start", hooks);
    }

    [Fact]
    public void Searches_go_depth_first_and_skip_inactive_objects_unless_asked()
    {
        // Two branches have the same path, root/x/leaf. The first gets hidden, so a search that
        // skips inactive objects must back out of it and go on to the second.
        Probe root = Probe.Add("root"), hidden = Probe.Add("x", root), deep = Probe.Add("leaf", hidden);
        Probe shown = Probe.Add("x", root), leaf = Probe.Add("leaf", shown);
        hidden.SceneObject.SetActive(false);
        deep.SceneObject.Tag = leaf.SceneObject.Tag = "Leaf";

        Assert.Equal([root, shown, leaf], Scene.FindComponents<Probe>());
        Assert.Equal([root, hidden, deep, shown, leaf], root.GetComponentsInChildren<Probe>(includeInactive: true));
        Assert.All([Scene.Find("leaf"), Scene.Find("x/leaf"), Scene.Find("/root/x/leaf"), Scene.FindWithTag("Leaf")],
            found => Assert.Same(leaf.SceneObject, found));
        // A leading slash ties the path to a root of the scene, and leaf is not one.
        Assert.Null(Scene.Find("/leaf"));
        // Find on a transform also takes inactive objects, so here the first branch wins.
        Assert.Same(deep.Transform, root.Transform.Find("x/leaf"));
        // The probes on the leaf and on x are inactive and passed over; the first active one
        // upwards is the root's.
        Assert.Same(root, deep.GetComponentInParent<Probe>());
    }

    [Fact]
    public void A_message_reaches_a_private_method_by_name()
    {
        Mailbox mailbox = new SceneObject("Post").AddComponent<Mailbox>();
        Scene.Send("Post", "Receive", "hello");
        // A method that does not exist is logged as an error and does not throw.
        Scene.Send("Post", "Missing", "hello");
        Assert.Equal("hello", mailbox.Letter);
        Assert.Contains("Missing", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// Each sample seeds its own random generator, so a failing seed repeats the same moves. The
    /// samples share the static journal, reactions and scene, which is why they run on one thread.
    /// </summary>
    [Fact]
    public void Whatever_hooks_do_to_the_scene_their_calls_stay_paired() => Gen.Int.Sample(seed =>
    {
        using var host = new TestHost();
        var random = new Random(seed);
        List<Probe> all = [];
        // Moves set off hooks, and hooks make more moves, so this limit is what ends the
        // recursion.
        int budget = 200;
        Probe.Take();
        while (all.Count < 6)
            Spawn(null);
        for (int frame = 0; frame < 6; frame++)
        {
            Meddle();
            host.Step();
        }
        // From here on the hooks change nothing, so the state compared below stays still and
        // App.Stop meets no new probes.
        budget = 0;
        foreach (Probe probe in all.Where(probe => probe.Exists()))
            Assert.Equal(probe.Enabled && IsActive(probe.Transform), probe.IsRunning);
        App.Stop();

        Assert.Empty(host.Errors);
        Assert.All(all, probe => Assert.False(probe.Exists()));
        foreach (IGrouping<string, string[]> life in Probe.Journal.Select(entry => entry.Split('.')).GroupBy(e => e[0]))
        {
            // A life is one wake, any number of enable and disable pairs, then one destroy. Start
            // is optional because a probe can be disabled before its first step: "wake enable
            // disable destroy" is valid, and so is "wake destroy". Quit can fall inside a pair or,
            // for a probe that is not running, just before destroy.
            Assert.Matches(
                "^wake (enable (start )?(fixed |frame |late )*(quit )?disable )*(quit )?destroy $",
                string.Concat(life.Select(entry => entry[1] + " ")));
        }

        static bool IsActive(Transform? node) => node is null || (node.SceneObject.ActiveSelf && IsActive(node.Parent));

        void Spawn(Probe? parent)
        {
            // Each spawn registers eight reactions, so names run n0, n8, n16 and stay unique
            // within a sample. They are registered before the probe is added because adding it can
            // already run wake and enable.
            string name = $"n{Probe.Reactions.Count}";
            foreach (string hook in "wake enable start fixed frame late disable destroy".Split(' '))
                Probe.Reactions[$"{name}.{hook}"] = _ => Meddle();
            all.Add(Probe.Add(name, parent));
        }

        void Meddle()
        {
            // The list is still empty while the first probe wakes. Otherwise about one call in
            // three goes on, and only those use up the budget.
            if (all.Count == 0 || random.Next(3) > 0 || budget-- <= 0)
                return;
            // Nothing leaves the list, so either pick may be destroyed already, and both may be
            // the same probe.
            Probe one = all[random.Next(all.Count)], other = all[random.Next(all.Count)];
            // Only one entry is run. The reparenting move detaches the object when the other lies
            // below it, since SetParent throws on a cycle and that would end up among the errors.
            Action[] moves =
            [
                () => Spawn(one),
                () => Spawn(null),
                () => one.SceneObject.SetActive(!one.SceneObject.ActiveSelf),
                () => one.Enabled = !one.Enabled,
                () => one.Transform.SetParent(other.Transform.IsWithin(one.Transform) ? null : other.Transform),
                random.Next(2) == 0 ? one.Destroy : one.DestroyNow,
                random.Next(2) == 0 ? one.SceneObject.Destroy : one.SceneObject.DestroyNow,
            ];
            moves[random.Next(moves.Length)]();
        }
    }, iter: 500, threads: 1);

    private sealed class Mailbox : Component
    {
        public string? Letter { get; private set; }

        /// <summary>
        /// Nothing here calls it directly; Scene.Send finds it from the string "Receive", so
        /// renaming it breaks the test.
        /// </summary>
        private void Receive(string letter) => Letter = letter;
    }
}
