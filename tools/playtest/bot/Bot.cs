namespace Pellovan.Playtest;

/// <summary>
/// Plays the game as a sensible person would. It may read the game's state, but it acts only through the stick and the
/// buttons on screen. It chooses every errand afresh from what it sees, so it goes on from any save.
/// </summary>
/// <param name="playFrame">Plays one frame of the running game.</param>
public sealed partial class Bot(Action playFrame)
{
    /// <summary>The share of its health at which it gives up a hunt.</summary>
    const double HurtAt = 0.35;

    Func<bool>? isDone;

    /// <summary>What it is busy with.</summary>
    public Errand Errand { get; private set; }

    /// <summary>The seconds in which it was free to act: ads and the camera's shots do not count.</summary>
    double Now { get; set; }

    static PlayerAgent Player => PlayerAgent.Instance;
    static SaveDataController Save => SaveDataController.Instance;
    static PlayerInventoryController Load => PlayerInventoryController.Instance;
    static Vector3 Here => Player.Node.Position;
    static int Stage => StageSpawnController.Instance.currentStageIndex;
    static int FurthestZone => Save.GetFurthestUnlockedStageIndex();
    static bool IsInCave => Stage == StageSO.HomeCaveIndex;
    static bool IsHurt => Player.HealthManager.GetHealthFactor() < HurtAt;
    static bool IsDueHome => Load.IsFull() || IsHurt;

    Whereabouts Known => field = field?.IsCurrent == true ? field : new Whereabouts();

    /// <summary>Runs errands until the condition, which is asked after every frame, holds. It may stop in mid-stride.</summary>
    /// <exception cref="BotStuckException">Something that a player should be able to do could not be done.</exception>
    public void PlayUntil(Func<bool> condition)
    {
        isDone = condition;
        while (!condition())
        {
            try
            {
                Frame();
                RunNextErrand();
            }
            catch (OperationCanceledException)
            {
                // A death or the end of play cuts any errand short.
                LetGo();
            }
        }
        isDone = null;
    }

    void RunNextErrand()
    {
        CloseDialogs();
        if (!IsInCave && IsDueHome)
        {
            GoHome();
        }
        else if (IsInCave ? Shop() : TryLoot())
        {
            return;
        }
        else if (!TryQuest() && !TryDeposit() && !TryGate() && !TryVendor())
        {
            TravelTo(FurthestZone);
            HuntOnce();
        }
    }

    /// <summary>Plays on to the next frame in which the player is free to act.</summary>
    void Frame()
    {
        PlainFrame();
        while (DismissPopUp() || (Time.Scale > 0 && CameraController.Instance._cameraVistaHandler.IsPlaying))
        {
            PlainFrame();
        }
        Now += Time.UnscaledDelta;
        if (Player.IsDead())
        {
            throw new OperationCanceledException("The player fell.");
        }
    }

    void PlainFrame()
    {
        playFrame();
        if (isDone?.Invoke() == true)
        {
            throw new OperationCanceledException("Play is over.");
        }
    }

    void Pause(float seconds) => TryUntil(() => false, seconds);

    /// <summary>Does something in every frame until the condition holds, and answers whether it came to in time.</summary>
    bool TryUntil(Func<bool> condition, float seconds, Action? meanwhile = null)
    {
        var deadline = Now + seconds;
        while (!condition() && Now < deadline)
        {
            meanwhile?.Invoke();
            Frame();
        }
        return condition();
    }

    void Until(Func<bool> condition, float seconds, string what, Action? meanwhile = null)
    {
        if (!TryUntil(condition, seconds, meanwhile))
        {
            throw Stuck($"{what} within {seconds} s");
        }
    }

    static BotStuckException Stuck(string what) => new($"At {Here:F1} in stage {Stage}, the bot could not {what}.");
}

/// <summary>What the bot may be busy with.</summary>
public enum Errand
{
    Travelling,
    Hunting,
    Questing,
    Shopping,
}

/// <summary>The bot could not do something that a player should be able to do.</summary>
public sealed class BotStuckException(string message) : Exception(message);
