/*
 * Sorts colliders by IsTrigger: triggers go to the watch, solids to the index and to their body,
 * if they have one. Each fixed step files scenery, runs the motors, steps the bodies and then
 * checks each motor against the triggers. Interpolate then shows motors and bodies at a fraction
 * between steps.
 */
namespace Pellovan.Engine.Physics;

/// <summary>One game's physics: its colliders, motors, bodies and triggers.</summary>
sealed class PhysicsSystem : IDisposable
{
    static PhysicsSystem() => Simulation.WarmUp();

    /// <summary>
    /// Property initialisers run before this body, so the simulation already exists when the index
    /// takes it.
    /// </summary>
    public PhysicsSystem() => Solids = new ColliderIndex(Simulation);

    public static PhysicsSystem Current => Runtime.Current.Physics;

    public Simulation Simulation { get; } = new();
    public ColliderIndex Solids { get; }
    public TriggerWatch Triggers { get; } = new();
    public CallList<CharacterMotor> Motors { get; } = new();

    public void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
            return;
        }
        Solids.Add(collider);
        collider.Body?.Attach(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Remove(collider);
            return;
        }
        Solids.Remove(collider);
        collider.Body?.Detach(collider);
    }

    public void Step()
    {
        Solids.FileScenery();
        Motors.Call(static motor => motor.Step(Time.FixedDelta));
        Simulation.Step();
        // Triggers come last, so they are judged by where this step has left the motors.
        foreach (var motor in Motors)
        {
            Triggers.Check(motor);
        }
    }

    public void Interpolate()
    {
        foreach (var motor in Motors)
        {
            motor.Show(Time.FixedStepFraction);
        }
        Simulation.Interpolate(Time.FixedStepFraction);
    }

    public void Dispose() => Simulation.Dispose();
}
