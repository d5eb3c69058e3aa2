namespace Pellovan.Game.World;

/// <summary>Something that the spawn grid switches on while the player is near.</summary>
public class GridItem : Component
{
    public bool isEnabled { get; private set; } = true;

    public GridCell? belongingCell { get; internal set; }

    /// <summary>Once set, the item is never enabled again.</summary>
    public bool IgnoreEnablingState { get; private set; }

    /// <summary>Its parent left it out, so the grid never manages it.</summary>
    public bool IGNORE { get; internal set; }

    public void Init()
    {
        isEnabled = false;
        Node.SetActive(false);
    }

    public void Enable()
    {
        if (!IgnoreEnablingState && !isEnabled)
        {
            isEnabled = true;
            Node.SetActive(true);
            OnSwitchedOn();
        }
    }

    public void Disable()
    {
        if (isEnabled)
        {
            Init();
            OnSwitchedOff();
        }
    }

    public void Remove() => IgnoreEnablingState = true;

    /// <summary>Switches it off and on, so that it spawns afresh.</summary>
    public void Restart()
    {
        Disable();
        Enable();
    }

    protected virtual void OnSwitchedOn()
    {
    }

    protected virtual void OnSwitchedOff()
    {
    }
}

/// <summary>A grid item that holds something spawned: a mob, a crate, or the countdown to the next one.</summary>
public abstract class SpawningGridItem : GridItem, IUpdate
{
    public Node? followT { get; protected set; }

    /// <summary>Keeps the item under what it holds, so that the grid goes by where that is now.</summary>
    public bool shouldFollow { get; init; }

    /// <summary>The countdown that it is showing; never more than one.</summary>
    public RealtimeTimer? realtimeTimer { get; private set; }

    public void OnUpdate()
    {
        if (shouldFollow && followT.Exists())
        {
            Node.Position = followT.Position;
        }
    }

    /// <summary>Takes the old countdown away, and keeps the one on this node if it has one.</summary>
    public void KeepCountdownOf(Node? spawned)
    {
        if (realtimeTimer is not null)
        {
            RealtimeTimerController.Instance.RemoveTimer(realtimeTimer);
        }
        realtimeTimer = spawned?.Get<RealtimeTimer>();
    }

    protected override void OnSwitchedOff()
    {
        followT = null;
        KeepCountdownOf(null);
    }
}
