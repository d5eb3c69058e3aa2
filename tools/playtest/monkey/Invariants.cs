/*
 * Tests a running game, frame by frame, against rules that no way of playing may break. Check gets
 * a fault for each rule it covers, null while the rule holds and otherwise a phrase saying what is
 * wrong, and passes the phrases on to the caller. The scene's objects are looked up at
 * construction, so an instance is made once the scene is there and replaced after a restart. Call
 * Check once a frame, since the watch for a hidden hero adds up time and counts frames at each
 * call.
 */
namespace Pellovan.Playtest;

/// <summary>What must hold in every frame, whatever the player does.</summary>
public enum Invariant
{
    TimeStandsOnlyUnderAModalScreen,
    HudMatchesTheGameFlow,
    PlayerIsInTheOpenedWorld,
    PlayerCanMove,
    PlayerIsNeverStuck,
    CurrenciesAreSound,
    NothingPooledIsHeldTwice,
    ProgressSurvivesARestart,
    TheBotCanPlayOn,
    HeroIsNeverHidden,
    WorldCardsKeepOffTheHero,
    WorldTextKeepsClear,
}

/// <summary>Watches one start of the game, from the moment that the player stands in the cave.</summary>
public sealed class Invariants
{
    static readonly CurrencyType[] Currencies = Enum.GetValues<CurrencyType>();

    readonly GameFlowStateMachine flow = Scene.Require<GameFlowStateMachine>();
    readonly List<QuestDialog> dialogs = Scene.FindAll<QuestDialog>(includeInactive: true);
    readonly List<UIPlayingReturnHomeConfirmationWindowHandler> homeWindows =
        Scene.FindAll<UIPlayingReturnHomeConfirmationWindowHandler>(includeInactive: true);
    readonly List<BasePoolManager> pools = Scene.FindAll<BasePoolManager>();
    readonly OpenedWorld world = new();
    readonly HiddenHero hidden = new();
    readonly WorldText worldText = new();
    readonly List<Component> pooled = [];
    readonly HashSet<Component> seen = [];

    static PlayerAgent Player => PlayerAgent.Instance;

    /// <summary>Reports each invariant that is broken in this frame, with what is wrong.</summary>
    public void Check(Action<Invariant, string> report)
    {
        Report(Invariant.TimeStandsOnlyUnderAModalScreen, TimeFault());
        Report(Invariant.HudMatchesTheGameFlow, HudFault());
        Report(Invariant.PlayerIsInTheOpenedWorld, world.Contains(Player.Node.Position) ? null : $"he is at {Player.Node.Position:F1}");
        // The lock alone is no fault: death, a camera vista or the open store explains it.
        Report(Invariant.PlayerCanMove, Player.playerInputController.lockMovementInput && !MayBeHeld() ? "nothing holds him" : null);
        Report(Invariant.PlayerIsNeverStuck, Snags.Fault());
        Report(Invariant.CurrenciesAreSound, CurrencyFault());
        Report(Invariant.NothingPooledIsHeldTwice, PoolFault());
        Report(Invariant.HeroIsNeverHidden, hidden.Fault());
        Report(Invariant.WorldCardsKeepOffTheHero, WorldCards.Fault());
        Report(Invariant.WorldTextKeepsClear, worldText.Fault());

        void Report(Invariant invariant, string? fault)
        {
            if (fault is not null)
            {
                report(invariant, fault);
            }
        }
    }

    static bool IsOpen<T>() where T : Panel => PanelController.Instance.GetPanel<T>().IsOpen();

    static bool MayBeHeld() => Player.IsDead() || CameraController.Instance._cameraVistaHandler.IsPlaying || IsOpen<StorePanel>();

    /// <summary>
    /// Zero passes; -0.5, NaN and infinity fail.
    /// </summary>
    static bool IsSound(double amount) => double.IsFinite(amount) && amount >= 0;

    static string? CurrencyFault()
    {
        foreach (var currency in Currencies)
        {
            if (SaveDataController.Instance.GetPlayerCurrencyAmount(currency) is var amount && !IsSound(amount))
            {
                return $"{currency} is {amount}";
            }
        }
        return PlayerInventoryController.Instance.GetBaseCurrency() is var load && !IsSound(load) ? $"the load is {load}" : null;
    }

    string? TimeFault()
    {
        // An ad excuses held time only: with one showing, the time scale is still checked below.
        if (Time.IsHeld && Scene.Find<TimedAdCard>() is null)
        {
            return "time is held with no ad showing";
        }
        var isModal = dialogs.Exists(static dialog => dialog.IsOpen()) || homeWindows.Exists(static window => window.content.IsActive);
        // A scale of 1 passes whatever is open; 0 or 0.5 passes only with a dialog open or a home
        // window's content active.
        return Time.Scale != 1 && !isModal ? $"the time scale is {Time.Scale} with no dialog open" : null;
    }

    string? HudFault()
    {
        // A vendor's card borrows the cave's counters.
        var showsCave = (IsOpen<CavePanel>() && !IsOpen<WorldTierUpgradesPanel>());
        var showsWorld = IsOpen<PlayingPanel>() || IsOpen<WorldTierUpgradesPanel>() || IsOpen<WorldMapPanel>();
        var isAtHome = flow.CurrentState is ICave;
        // Away from the cave, with CavePanel and a vendor's card both open, showsCave is false and
        // showsWorld true, which is right. In the cave the same two panels are a fault, as the
        // card counts for the world.
        var (showsOwn, showsOther) = isAtHome ? (showsCave, showsWorld) : (showsWorld, showsCave);
        // The store or the settings may stand in for the state's own panels, but never excuse the
        // other side's.
        var isRight = !showsOther && (showsOwn || IsOpen<StorePanel>() || IsOpen<SettingPanel>());
        return isRight ? null : $"{flow.CurrentState?.GetType().Name} shows {OpenPanels()}";

        static string OpenPanels() => string.Join(", ", PanelController.Instance.Node.GetAllInChildren<Panel>()
            .Where(panel => panel.IsOpen() && !panel.ShouldBeAlwaysOpen()).Select(panel => panel.GetType().Name));
    }

    string? PoolFault()
    {
        pooled.Clear();
        seen.Clear();
        foreach (var pool in pools)
        {
            // The pools all add to one list, so an item waiting in two different pools is caught
            // as well as one waiting twice in the same pool.
            pool.CollectWaiting(pooled);
        }
        foreach (var item in pooled)
        {
            // Add answers false for an item already seen. An item that is both active and repeated
            // is reported as in use.
            if (!seen.Add(item) || item.Node.IsActive)
            {
                return $"{item.Node} waits in its pool {(item.Node.IsActive ? "while it is in use" : "twice")}";
            }
        }
        return null;
    }
}
