/*
 * Keeps the list of stages and the index of the current one. Init registers the singleton and
 * prepares the stages; OnNewStageEnter then runs the hooks of the stages entered and left. Lookups
 * go through FindStage, which matches a stage's own StageIndex and not its place in the list.
 */
namespace Pellovan.Game.World;

/// <summary>The registry of all stages, which knows the one that the player is in.</summary>
public sealed class StageSpawnController : Singleton<StageSpawnController>
{
    public const int NoStage = -1;

    const int CaveMusic = 0;

    /// <summary>From a post to where a traveller is put down.</summary>
    static readonly Vector3 ArrivalOffset = new(-2, 0, -2);

    public List<Stage> _stages { get; init; } = [];

    public int currentStageIndex { get; private set; } = NoStage;

    public void Init()
    {
        RegisterInstance();
        _stages.ForEach(stage => stage.Init());
    }

    public void OnNewStageEnter(int newStage, int prevStage)
    {
        // A zone's index doubles as its music number, so zone 3 asks for music 3.
        SoundController.SwitchMusic(newStage == StageSO.HomeCaveIndex ? CaveMusic : newStage);
        if (newStage != NoStage)
        {
            StageAt(newStage).OnEnter();
        }
        if (prevStage != NoStage)
        {
            StageAt(prevStage).OnExit();
        }

        // Set after both hooks, so OnEnter and OnExit still see the previous index here. An
        // unknown stage throws before this and leaves it unchanged.
        currentStageIndex = newStage;
        AdManager.ShowInterstitial("Enter_Zone");
    }

    public Node GetStageMobSpawnParent(int index) => ZoneAt(index).mobSpawnPointParent;

    public Node GetDestructablesSpawnParent(int index) => ZoneAt(index).destructablesSpawnPointParent;

    public Node GetFastTravelTransformForStage(int stageIndex) => ZoneAt(stageIndex).fastTravelPostT;

    /// <summary>None in the cave.</summary>
    public Node? GetCurrentStageFastTravelTransform() => (FindStage(currentStageIndex) as ZoneStage)?.fastTravelPostT;

    public Vector3 GetArrivalPoint(int stageIndex) => GetFastTravelTransformForStage(stageIndex).Position + ArrivalOffset;

    public int GetCurrentStageIndex() => currentStageIndex;

    /// <summary>
    /// Throws both for an unknown index and for a stage of another kind.
    /// </summary>
    public ZoneStage ZoneAt(int index) =>
        StageAt(index) as ZoneStage ?? throw new InvalidOperationException($"Stage {index} is not a zone.");

    Stage StageAt(int index) => FindStage(index) ?? throw new InvalidOperationException($"There is no stage {index}.");

    Stage? FindStage(int index) => _stages.FindBy(index, stage => stage.StageIndex);
}
