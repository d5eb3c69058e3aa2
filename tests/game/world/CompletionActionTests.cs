/*
 * Runs the actions that follow a finished quest on a bare test stage, both as watched and as
 * skipped to the end. Trigger hangs each action on its own child node and starts them together;
 * stage.Run then moves time to just before and just after each delay. Machine and Walker build the
 * animators and agents that the actions work on, made so that the clip or position shows what was
 * done to them.
 */
using static Pellovan.Game.World.StartAnimationAction;

namespace Pellovan.Tests.Game;

public sealed class CompletionActionTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_shown_hidden_and_turned_in_order_whether_skipping_or_not(bool skipToEnd)
    {
        var (lasting, fleeting, gone) = (Thing(isActive: false), Thing(isActive: false), Thing(isActive: false));
        Trigger(
            skipToEnd,
            new ObjectEnableAction { objectsToEnable = [lasting, gone] },
            new ObjectEnableAction { objectsToEnable = [fleeting], disableAfterSeconds = 5 },
            new ObjectDisableAction { objectsToDisable = [gone] },
            new RotateObjectAction { objects = [lasting], localEulerAngles = [new(0, 90, 0)] });
        // The two runs end at 4.9 and 5.1 seconds, either side of the 5 after which the fleeting
        // thing is hidden again, also when skipping.
        stage.Run(4.9f);
        Assert.Equal((true, true, false), (lasting.IsActive, fleeting.IsActive, gone.IsActive));
        // A turn of 90 degrees about the upright axis brings forward from Z round to X.
        Near.Equal(Vector3.UnitX, lasting.Forward);

        stage.Run(0.2f);
        Assert.Equal((true, false), (lasting.IsActive, fleeting.IsActive));
    }

    [Fact]
    public void Each_villager_takes_up_a_gesture_after_a_delay_of_their_own()
    {
        var (late, early) = (
            Scene.Add(Villagers.Elder.Create().Node).Require<Animator>(),
            Scene.Add(Villagers.Boy.Create().Node).Require<Animator>());
        Trigger(
            false,
            new NPCAnimationPlayerCompleteAction
            {
                _npcAnimationPlayerItems = [new(late, (int)Gesture.Dance, 2), new(early, (int)Gesture.Sit, 0.5f)],
            });
        stage.Run(1.5f);
        // The Sit gesture plays the clip Gestures.Rest. At 1.5 seconds the delay of 0.5 is over
        // and the one of 2 is not.
        Assert.Equal(Gestures.Rest, early.CurrentClip);
        Assert.NotEqual(Gestures.Dance, late.CurrentClip);

        stage.Run(1.5f);
        Assert.Equal(Gestures.Dance, late.CurrentClip);
    }

    [Theory]
    [InlineData(false, false, "Playing", 1)]
    [InlineData(false, true, "Playing", 1)]
    [InlineData(true, false, "Playing", 100)]
    [InlineData(true, true, "Skipped", 1)]
    public void An_animation_is_played_rushed_or_skipped_after_its_delay(bool skipToEnd, bool staysActive, string clip, float speed)
    {
        var machine = Machine();
        Trigger(skipToEnd, new StartAnimationAction { animators = [machine], delay = 1, staysActive = staysActive });
        stage.Run(0.9f);
        Assert.Equal("Waiting", machine.CurrentClip?.Name);

        stage.Run(1);
        Assert.Equal((clip, speed, clip == "Playing"), (machine.CurrentClip?.Name, machine.Speed, machine.GetBool(SecondLayerFlag)));
    }

    [Fact]
    public void Animators_take_turns_and_the_single_clips_come_last()
    {
        var (first, second, single) = (Machine(), Machine(), Machine());
        // Switched off beforehand, so that being enabled shows that its turn has come.
        single.Enabled = false;
        Trigger(false, new StartAnimationAction { animators = [first, second], animations = [single], secondTriggerTime = 1 });
        stage.Run(1.5f);
        // After 1 second the first animator gets its second trigger and the next one starts. A
        // second later that one gets its own, and only then is the single clip switched on.
        Assert.Equal(("Second", "Playing", false), (first.CurrentClip?.Name, second.CurrentClip?.Name, single.Enabled));

        stage.Run(1);
        Assert.Equal(("Second", true), (second.CurrentClip?.Name, single.Enabled));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_walker_ends_up_the_same_whether_watched_or_put_back_after_a_restart(bool skipToEnd, bool vanishes)
    {
        var (walker, goal) = (Walker(), new Vector3(0, 0, 18));
        var animator = walker.Node.RequireInChildren<Animator>();
        Trigger(skipToEnd, new MoveNavMeshObject { agents = [walker], positions = [goal], delay = 1, onTargetReachDisable = vanishes });
        stage.Run(0.9f);
        // When skipping, the walker is at the goal before the delay is over; when watched, it has
        // not left yet.
        Near.Equal(skipToEnd ? goal : Vector3.Zero, walker.Node.Position);

        stage.Run(1);
        Assert.Equal(2, animator.GetInteger("State"));

        stage.Run(6);
        Assert.Equal(!vanishes, walker.Node.IsActive);
        // A walker that vanishes may be switched off a little short of the goal, so up to 5 units
        // are allowed.
        Near.Equal(goal, walker.Node.Position, vanishes ? 5 : 0.1f);
        Assert.True(vanishes || animator.GetInteger("State") == 0);
    }

    [Theory]
    [InlineData(30, 20)]
    [InlineData(50, 50)]
    public void A_walker_sent_off_the_ground_goes_as_far_as_it_reaches(float z, float aimedAt)
    {
        var walker = Walker();
        var action = new MoveNavMeshObject { agents = [walker], positions = [new(0, 0, z)] };
        Trigger(false, action);
        stage.Run(8);
        Near.Equal(new Vector3(0, 0, aimedAt), action.goalPosition, 1);
        Near.Equal(new Vector3(0, 0, 20), walker.Node.Position, 1);
    }

    static Node Thing(bool isActive) => Scene.Add(new Node("Thing") { ActiveSelf = isActive });

    static void Trigger(bool skipToEnd, params OnQuestCompleteAction[] actions)
    {
        var parent = Thing(isActive: true);
        // Children are added in the order of the arguments, which is the order the first test
        // depends on.
        Array.ForEach(actions, action => parent.AddChild("Action").Add(action));
        OnQuestCompleteAction.TriggerAllUnder(parent, skipToEnd);
    }

    /// <summary>
    /// Builds an animator that rests in "Waiting" and can go from any state to a clip named after
    /// the parameter that was set, so the current clip tells which one the action used.
    /// </summary>
    static Animator Machine()
    {
        var graph = new AnimatorGraph(
            Parameter.Trigger(PlayTrigger), Parameter.Trigger(SecondTrigger),
            Parameter.Flag(SecondLayerFlag), Parameter.Flag(SkipToEndFlag));
        graph.Body.State(Clip.Still("Waiting"));
        foreach (var (clip, parameter) in new[] { ("Playing", PlayTrigger), ("Second", SecondTrigger), ("Skipped", SkipToEndFlag) })
        {
            graph.Body.FromAny(graph.Body.State(Clip.Still(clip)), 0, Condition.On(parameter));
        }
        return Thing(isActive: true).Animate(new Skeleton(), graph);
    }

    NavAgent Walker()
    {
        stage.Add(new NavSurface(new NavPlan().Floor(NavPlan.Rectangle(Vector2.Zero, new Vector2(40), 0)).Bake()));
        // The agent starts disabled and no test enables it, so a walk happens only if the action
        // switches it on. The villager added below it brings the Animator that the tests look up.
        var walker = stage.Add(new NavAgent { Enabled = false });
        walker.Node.AddChild(Villagers.Mother.Create().Node);
        return walker;
    }
}
