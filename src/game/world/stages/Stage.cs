namespace Pellovan.Game.World;

/// <summary>A part of the world: the home cave or a zone. It owns the passages and quests under its node.</summary>
public abstract class Stage : Component
{
    protected List<Passage> passages = [];
    List<Quest> quests = [];

    /// <summary>The zone's number from 1, or <see cref="StageSO.HomeCaveIndex"/>.</summary>
    public required int StageIndex { get; init; }

    /// <summary>Every active node below it is a place where a boost may appear.</summary>
    public required Node limitedTimedEventPointParent { get; init; }

    public virtual void Init()
    {
        passages = Node.GetAllInChildren<Passage>();
        quests = Node.GetAllInChildren<Quest>();
        passages.ForEach(passage => passage.Init(StageIndex));
        passages.ForEach(passage => passage.ForceOpenAllreadyUnlockedDoors());
        passages.ForEach(passage => passage.UpdateRequirementVisuals());
    }

    public virtual void OnEnter()
    {
        passages.ForEach(passage => passage.OnEnterBelongingZone());
        quests.ForEach(quest => quest.OnEnterBelongingZone());
    }

    public virtual void OnExit() => passages.ForEach(passage => passage.OnExitBelongingZone());

    protected void SpawnBoosts(int maxAtOnce) =>
        RewardedBoostController.InstanceOrNull?.SpawnAvailableLimitedTimedEvents(
            [.. ActiveBelow(limitedTimedEventPointParent)], StageIndex, maxAtOnce);

    static IEnumerable<Node> ActiveBelow(Node parent) =>
        parent.Children.Where(child => child.ActiveSelf).SelectMany(child => ActiveBelow(child).Prepend(child));
}
