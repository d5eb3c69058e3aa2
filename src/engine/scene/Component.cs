namespace Pellovan.Engine;

/// <summary>
/// Behaviour attached to a node. It wakes once, when its node is first active, and starts once, before its first frame.
/// For calls in every frame, implement <see cref="IUpdate"/>, <see cref="ILateUpdate"/> or <see cref="IFixedUpdate"/>.
/// </summary>
public abstract class Component : SceneObject
{
    List<Routine>? routines;
    bool isAwake;
    bool hasStarted;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs the steps up to their first wait. The routine ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActive || IsDestroyed)
        {
            Log.Error($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public override string ToString() => $"{GetType().Name} on '{Node}'";

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Makes whatever calls bring the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (!Node.IsActive)
        {
            StopAllRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Guard.Run(this, static self => self.OnAwake());
        }

        var shouldRun = Enabled && Node.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        var lifecycle = Runtime.Current.Lifecycle;
        if (!shouldRun)
        {
            lifecycle.Withdraw(this);
            Guard.Run(this, static self => self.OnDisable());
            return;
        }

        if (hasStarted)
        {
            lifecycle.Enlist(this);
        }
        else
        {
            lifecycle.StartLater(this);
        }
        Guard.Run(this, static self => self.OnEnable());
    }

    internal void StartIfDue()
    {
        if (IsRunning && !hasStarted)
        {
            hasStarted = true;
            Runtime.Current.Lifecycle.Enlist(this);
            Guard.Run(this, static self => self.OnStart());
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (isAwake)
        {
            Guard.Run(this, static self => self.OnDestroy());
        }
        Node.Detach(this);
    }
}
