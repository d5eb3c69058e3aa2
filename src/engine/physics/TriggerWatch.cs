namespace Pellovan.Engine.Physics;

/// <summary>A component on a character's or a trigger's node that is told when the one enters or leaves the other.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>
/// Notices characters entering and leaving triggers, however they got there. In a step, exits are told before entries.
/// A trigger that is switched off reports no exit, and a new entry when it is switched on again.
/// </summary>
sealed class TriggerWatch
{
    readonly List<Collider> triggers = [];
    readonly List<(CharacterMotor Visitor, Collider Trigger)> visits = [];
    readonly List<Collider> touched = [];
    readonly List<Collider> left = [];

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger)
    {
        triggers.Remove(trigger);
        visits.RemoveAll(visit => visit.Trigger == trigger);
    }

    public void Forget(CharacterMotor visitor) => visits.RemoveAll(visit => visit.Visitor == visitor);

    public void Check(CharacterMotor visitor)
    {
        Survey(visitor);
        foreach (var trigger in left)
        {
            if (visits.Remove((visitor, trigger)))
            {
                Tell(visitor.Capsule, trigger, entered: false);
                Tell(trigger, visitor.Capsule, entered: false);
            }
        }
        foreach (var trigger in touched)
        {
            if (trigger.IsRunning && visitor.IsRunning && !visits.Contains((visitor, trigger)))
            {
                visits.Add((visitor, trigger));
                Tell(visitor.Capsule, trigger, entered: true);
                Tell(trigger, visitor.Capsule, entered: true);
            }
        }
    }

    void Survey(CharacterMotor visitor)
    {
        var solid = visitor.Solid;
        var bounds = solid.Bounds;
        touched.Clear();
        foreach (var trigger in triggers)
        {
            if (trigger.MayTouch(bounds) && trigger.Touches(solid))
            {
                touched.Add(trigger);
            }
        }

        left.Clear();
        foreach (var visit in visits)
        {
            if (visit.Visitor == visitor && !touched.Contains(visit.Trigger))
            {
                left.Add(visit.Trigger);
            }
        }
    }

    static void Tell(Collider side, Collider other, bool entered)
    {
        foreach (var listener in side.Node.Components.OfType<ITriggerListener>().ToList())
        {
            Guard.Run(other, entered ? listener.OnTriggerEnter : listener.OnTriggerExit);
        }
    }
}
