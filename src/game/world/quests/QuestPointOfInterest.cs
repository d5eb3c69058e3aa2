namespace Pellovan.Game.World;

/// <summary>Where the arrows and vistas point for one item of one quest. It moves from source to source.</summary>
public sealed class QuestPointOfInterest : Component
{
    const float MoveDelay = 0.3f;
    const float CloseRange = 5;
    const float AnyRange = 100_000;

    readonly List<Collider> nearby = [];

    public required QuestSO questSO { get; init; }
    public required QuestCurrencyItemSO questCurrencyItem { get; init; }

    /// <summary>The parent of the gatherables or spawn points, or the roaming beast's spawn point itself.</summary>
    public Node? itemsOfInterestParent { get; init; }

    /// <summary>The point stays while something with this tag is near, provided that its own node has a tag.</summary>
    public string tagToCheck { get; init; } = "";

    /// <summary>Whether the sources are spawn points.</summary>
    public bool isRespawnable { get; init; }

    /// <summary>Whether it rides on the roaming beast.</summary>
    public bool shouldFollowSingleTarget { get; init; }

    public void InitForRoaming()
    {
        if (shouldFollowSingleTarget && itemsOfInterestParent?.Require<RoamingMobSpawn>().followT is { } beast)
        {
            Node.SetParent(beast);
            Node.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnStart() => StartRoutine(Listen());

    /// <summary>The first that has a mob or a countdown, or else the last.</summary>
    static Node OccupiedSpawnPoint(Node sources)
    {
        var points = sources.GetAllInChildren<MobGridItem>(includeInactive: true);
        return (points.Find(point => point.followT.Exists()) ?? points[^1]).Node;
    }

    IEnumerator<Wait> Listen()
    {
        yield return Wait.EndOfFrame;
        GameEvents.OnQuestItemsChanged.Add(MoveToNewGatherable);
    }

    void MoveToNewGatherable()
    {
        if (!shouldFollowSingleTarget && itemsOfInterestParent is not null)
        {
            StartRoutine(MoveWithDelay(itemsOfInterestParent));
        }
    }

    IEnumerator<Wait> MoveWithDelay(Node sources)
    {
        yield return Wait.Seconds(MoveDelay);
        if (sources.Children.Count == 0 || IsAnyItemOfInterestClose())
        {
            yield break;
        }

        var source = isRespawnable ? OccupiedSpawnPoint(sources) : sources.Children[0];
        Node.Position = NavSystem.Current.Sample(source.Position, AnyRange) ?? Node.Position;
    }

    bool IsAnyItemOfInterestClose()
    {
        if (Node.Tag == "")
        {
            return false;
        }

        nearby.Clear();
        PhysicsQuery.OverlapSphere(Node.Position, CloseRange, LayerMask.All, nearby);
        var isClose = nearby.Exists(collider => collider.Node.Tag != "" && collider.Node.Tag == tagToCheck);
        if (isClose && isRespawnable)
        {
            Log.Info($"Detected an object with tag: {tagToCheck}");
        }
        return isClose;
    }
}

/// <summary>Knows every point of interest.</summary>
public sealed class QuestPointsOfInterestsController : Singleton<QuestPointsOfInterestsController>
{
    List<QuestPointOfInterest> questPointsOfInterest = [];

    public void Init()
    {
        RegisterInstance();
        questPointsOfInterest = Scene.FindAll<QuestPointOfInterest>();
    }

    public Node? GetPointOfInterest(string questID, string itemID) =>
        questPointsOfInterest.FindBy((questID, itemID), point => (point.questSO.ID, point.questCurrencyItem.ID))?.Node;
}
