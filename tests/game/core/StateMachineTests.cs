/*
 * Checks how states and logics are switched and how the event hub is emptied between games. The
 * states and logics built here append each callback to the shared calls list, and most tests
 * compare that whole list, so a missing, extra or misplaced callback fails them. xUnit makes a new
 * instance of the class for each test, so calls starts empty.
 */
namespace Pellovan.Tests.Game;

public class StateMachineTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_step_takes_one_transition_and_ticks_the_new_state()
    {
        var (machine, resting, running) = (new StateMachine(), new Resting(calls), new Running(calls));
        new Node("Machine").With(machine).AddChild("States").With(resting, running);
        // The source is another Resting than the one attached to the machine, yet the transition
        // must fire from the attached one, so a source is matched by type and not by reference.
        machine.AddTransition(new Resting([]), running, () => true);
        machine.AddTransition(running, resting, () => true);

        // No state is set yet, so this tick must record nothing.
        machine.Tick();
        machine.SetState<Resting>();
        machine.SetState<Resting>();
        machine.Tick();

        Assert.Equal(["enter Resting", "exit Resting", "enter Running", "tick Running"], calls);
    }

    [Fact]
    public void The_first_any_transition_wins_and_leaves_later_triggers_set()
    {
        var (machine, resting, running) = (new StateMachine(), new Resting(calls), new Running(calls));
        var trigger = true;
        // Any-transitions are tried before the current state's own, and the first that holds ends
        // the search. So neither Consume condition may use up trigger, which is why it is still
        // true at the end.
        machine.AddTransition(resting, resting, () => StatePropertiesManager.Consume(ref trigger));
        machine.AddAnyTransition(running, () => true);
        machine.AddAnyTransition(resting, () => StatePropertiesManager.Consume(ref trigger));
        machine.SetState(resting);

        machine.Tick();

        Assert.Same(running, machine.GetState());
        Assert.True(trigger);
    }

    [Fact]
    public void Only_the_logics_of_the_exact_classes_asked_for_run()
    {
        using var stage = new TestStage();
        var holder = stage.Add(new LogicHolder());
        holder.Node.AddChild("Logics").With(new Aiming(calls), new AimingHigh(calls));
        holder.Init(new Agent());

        holder.SetActiveLogics(typeof(Aiming));
        // Asking again for the same set must not register Aiming a second time.
        holder.SetActiveLogics(typeof(Aiming));
        stage.Step();
        holder.SetActiveLogics();
        stage.Step();

        Assert.Equal(["on Aiming", "tick Aiming", "late Aiming", "off Aiming"], calls);
    }

    [Fact]
    public void A_new_game_starts_with_no_listeners_on_the_hub()
    {
        using var stage = new TestStage();
        GameEvents.OnNewZoneEntered.Add(zone => calls.Add($"zone {zone}"));
        GameEvents.OnNewZoneEntered.Raise(1);
        stage.Restart();
        GameEvents.OnNewZoneEntered.Raise(2);

        Assert.Equal(["zone 1"], calls);
    }

    abstract class RecordingState(List<string> calls) : Component, IState
    {
        public void Tick() => calls.Add($"tick {GetType().Name}");

        public void OnEnter() => calls.Add($"enter {GetType().Name}");

        public void OnExit() => calls.Add($"exit {GetType().Name}");
    }

    sealed class Resting(List<string> calls) : RecordingState(calls);

    sealed class Running(List<string> calls) : RecordingState(calls);

    class Aiming(List<string> calls) : Logic
    {
        public override void OnRegisterLogic() => calls.Add($"on {GetType().Name}");

        public override void OnUnregisterLogic() => calls.Add($"off {GetType().Name}");

        public override void Tick() => calls.Add($"tick {GetType().Name}");

        public override void LateTick() => calls.Add($"late {GetType().Name}");
    }

    /// <summary>
    /// Derives from Aiming so that a lookup which also accepted subclasses would run it and add
    /// lines of its own.
    /// </summary>
    sealed class AimingHigh(List<string> calls) : Aiming(calls);
}
