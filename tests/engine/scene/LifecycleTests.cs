/*
 * Checks the order in which components are woken, started, updated and destroyed, along with
 * posted work, routines, scene loading, per-game state and signals. Probes write what they are
 * told into one shared list, and TakeCalls joins that list into a single string and empties it, so
 * a test compares everything since its last call. Time passes only when a test steps or runs its
 * stage or session.
 */
using Pellovan.Playtest;

namespace Pellovan.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the log starts empty. The probes
    /// of a test share it, which gives one order across nodes.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void In_a_loaded_scene_all_wake_before_any_starts_and_they_start_in_scene_order()
    {
        using var stage = new TestStage(root =>
        {
            var first = root.AddChild(NewProbe("a"));
            // This node is made before b, yet b comes ahead of it in the expected log: the order
            // follows the tree, depth first, and not the order of creation. The child that is
            // switched off must not appear at all.
            root.AddChild(NewProbe("c"));
            first.AddChild(NewProbe("b"));
            first.AddChild(NewProbe("off")).SetActive(false);
        });
        stage.Step();

        Assert.Equal(
            "a wakes, a on, b wakes, b on, c wakes, c on, a starts, b starts, c starts, a updates, b updates, c updates",
            TakeCalls());
    }

    [Fact]
    public void Switching_a_parent_off_and_on_tells_its_children_but_does_not_wake_or_start_them_again()
    {
        using var stage = new TestStage(root => root.AddChild("parent").AddChild(NewProbe("a")));
        stage.Step();
        // Drops the first frame's waking and starting, so that the comparison below covers the
        // switching alone. The frame spent inactive must add no update to it.
        TakeCalls();

        Scene.Root.Named("parent").SetActive(false);
        stage.Step();
        Scene.Root.Named("parent").SetActive(true);
        stage.Step();

        Assert.Equal("a off, a on, a updates", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        using var stage = new TestStage(root => root.AddChild("parent").AddChild(NewProbe("a")));
        var probe = Scene.Require<Probe>();
        stage.Step();
        TakeCalls();

        Scene.Root.Named("parent").Destroy();
        // Destroy takes nothing away at once. The probe must still exist here and get one more
        // update in the step below before it is switched off and destroyed.
        Assert.True(probe.Exists());
        stage.Step();

        Assert.Equal("a updates, a off, a destroyed", TakeCalls());
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        // The thrower sits on the root, ahead of its child in scene order, so the exception comes
        // before the update that must still happen.
        using var stage = new TestStage(root => root.With(new Thrower()).AddChild(NewProbe("a")));
        stage.Step();

        stage.ExpectError(nameof(Thrower));
        Assert.Contains("a updates", calls);
    }

    [Fact]
    public void Answers_posted_from_other_threads_run_through_in_one_frame_and_an_endless_chain_goes_on_in_the_next()
    {
        using var stage = new TestStage();
        var (chain, endless) = (0, 0);
        stage.Runtime.Post(() => stage.Runtime.Post(() => stage.Runtime.Post(() => chain++)));
        stage.Runtime.Post(Again);

        stage.Step();
        var (answered, delivered) = (chain, endless);
        stage.Step();

        Assert.Equal(1, answered);
        // One frame has to cut the endless chain off somewhere between 100 and 300 calls. The
        // chain of three is far below that and must finish within the same step.
        Assert.InRange(delivered, 100, 300);
        Assert.True(endless > delivered, "An endless chain stopped.");

        void Again()
        {
            endless++;
            stage.Runtime.Post(Again);
        }
    }

    [Fact]
    public void A_routine_runs_at_once_waits_in_game_time_and_ends_with_its_node()
    {
        using var stage = new TestStage();
        var host = stage.Add(new Idle());
        var count = 0;
        var routine = host.StartRoutine(CountSeconds());
        Assert.Equal(1, count);

        Time.Scale = 0;
        stage.Run(3);
        Time.Scale = 1;
        stage.Run(2.5f);
        // One count comes at the start, none in the 3 seconds at scale 0, then one each after 1
        // and 2 of the 2.5 seconds: 3 in all.
        Assert.Equal(3, count);

        host.Node.SetActive(false);
        host.Node.SetActive(true);
        stage.Run(3);
        // Switching the node off ends the routine for good. Had it only paused, the 3 seconds
        // after switching on again would have raised the count.
        Assert.Equal((3, false), (count, routine.IsRunning));

        IEnumerator<Wait> CountSeconds()
        {
            while (true)
            {
                count++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_held_scene_takes_over_only_when_allowed_and_leaves_persistent_nodes_alive()
    {
        using var stage = new TestStage();
        var (kept, dropped) = (stage.Add(new Idle()), stage.Add(new Idle()));
        Scene.Persist(kept.Node);

        var load = Scene.LoadInBackground(new SceneDefinition("Next", _ => { }), allowActivation: false);
        stage.Run(2);
        // Two seconds are ample for an empty scene, so the load stands still only because it is
        // held, with the old scene still in charge.
        Assert.Equal(("Test", SceneLoad.HeldProgress), (Scene.Name, load.Progress));

        load.AllowActivation = true;
        stage.Step();
        Assert.Equal(("Next", true, false), (Scene.Name, kept.Exists(), dropped.Exists()));
    }

    [Fact]
    public void For_a_window_a_scene_waits_for_its_first_meshes_but_not_for_the_later_ones()
    {
        var release = new TaskCompletionSource();
        Baked<Mesh> listed = new(() => Mesh.Quad.Value), found = new(() => Mesh.Quad.Value);
        // Blocks whatever bakes it until the test lets go. The limit of a minute keeps a failed
        // test from holding that thread for ever.
        var later = new Baked<bool>(() => release.Task.Wait(TimeSpan.FromMinutes(1)));
        var next = new SceneDefinition("Next", root => root.Add(new MeshRenderer { Mesh = found }))
        {
            Preload = () => [listed],
            Later = () => [later],
        };
        using var game = new Session(new("First", _ => { }), configure: options => options with { IsHeadless = false });

        var load = Scene.LoadInBackground(next, allowActivation: true);
        Assert.True(SpinWait.SpinUntil(StepAndAsk, TimeSpan.FromMinutes(1)));
        // One mesh is named in Preload, while the other is known only from the renderer that the
        // scene's own building adds. Both must be ready on arrival, and the blocked one must not
        // have held the scene up.
        Assert.Equal(("Next", true, true, false), (Scene.Name, listed.IsReady, found.IsReady, later.IsReady));

        release.SetResult();
        Assert.True(SpinWait.SpinUntil(() => later.IsReady, TimeSpan.FromMinutes(1)));

        bool StepAndAsk()
        {
            game.Step();
            return load.IsDone;
        }
    }

    [Fact]
    public void A_new_game_resets_statics_and_the_time_scale()
    {
        using var stage = new TestStage();
        var shared = new PerGame<int>(() => 7) { Value = 1 };
        Time.Scale = 0;

        stage.Restart();

        Assert.Equal((7, 1), (shared.Value, Time.Scale));
    }

    [Fact]
    public void A_signal_may_gain_and_lose_listeners_while_it_is_raised()
    {
        var signal = new Signal();
        signal.Add(First);
        signal.Add(() => calls.Add("second"));

        signal.Raise();
        signal.Raise();

        // The first raise calls both listeners although the first removes itself meanwhile, and
        // the one it adds must wait for the second raise. Removal works with a fresh delegate
        // because two delegates for the same method and target are equal.
        Assert.Equal("first, second, second, late", TakeCalls());

        void First()
        {
            calls.Add("first");
            signal.Remove(First);
            signal.Add(() => calls.Add("late"));
        }
    }

    [Fact]
    public void Idle_nodes_are_on_no_per_frame_list_and_a_still_scene_allocates_nothing()
    {
        using var stage = new TestStage();
        for (var i = 0; i < 5000; i++)
        {
            stage.Add(new Idle());
        }
        stage.Run(1);

        var lifecycle = stage.Runtime.Lifecycle;
        // Idle implements none of the per-frame interfaces, so even 5000 of them must cost a frame
        // nothing. The counts can be summed because none can be negative.
        Assert.Equal(0, lifecycle.Updates.Count + lifecycle.LateUpdates.Count + lifecycle.FixedUpdates.Count);
        Assert.Equal(0, stage.BytesAllocatedIn(frames: 120));
    }

    Node NewProbe(string name) => new Node(name).With(new Probe(calls));

    string TakeCalls()
    {
        // The text is built before the list is emptied, since the list itself is shared with the
        // probes and is not replaced.
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class Idle : Component;

    sealed class Thrower : Component, IUpdate
    {
        public void OnUpdate() => throw new InvalidOperationException();
    }

    sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public void OnUpdate() => Note("updates");

        protected override void OnAwake() => Note("wakes");
        protected override void OnStart() => Note("starts");
        protected override void OnEnable() => Note("on");
        protected override void OnDisable() => Note("off");
        protected override void OnDestroy() => Note("destroyed");

        void Note(string what) => calls.Add($"{Node.Name} {what}");
    }
}
