/*
 * Looks up gates, quests, vendors, panels and spawn points once, as the object is built, and keeps
 * the lists for reuse. They belong to the runtime of that moment, so a holder asks IsCurrent and
 * builds a new object once it turns false.
 */
namespace Pellovan.Playtest;

/// <summary>The things that stay where they are, looked up once for each start of the game.</summary>
sealed class Whereabouts
{
    readonly Runtime runtime = Runtime.Current;

    public bool IsCurrent => runtime == Runtime.Current;

    public List<Passage> Gates { get; } = Scene.FindAll<Passage>();
    public List<Quest> Quests { get; } = Scene.FindAll<Quest>();
    public List<ItemsDepositSpot> Deposits { get; } = Scene.FindAll<ItemsDepositSpot>();
    public List<WorldVendor> Vendors { get; } = Scene.FindAll<WorldVendor>();
    public List<QuestDialog> Dialogs { get; } = Panels<QuestDialog>();
    public List<UpgradeSellingPanel> Shops { get; } = Panels<UpgradeSellingPanel>();
    public ILookup<int, MobSpawnPoint> Homes { get; } = ByZone<MobSpawnPoint>();
    public ILookup<int, DestructableGridItem> CrateSpots { get; } = ByZone<DestructableGridItem>();
    public ILookup<int, GatherableItem> Gatherables { get; } = ByZone<GatherableItem>();

    /// <summary>
    /// Needs a Stage above the thing in the node tree; its index is the key of the lookups by zone.
    /// </summary>
    public static int ZoneOf(Component thing) => thing.Node.RequireInParent<Stage>().StageIndex;

    static List<T> Panels<T>() where T : Panel => PanelController.Instance.Node.GetAllInChildren<T>(includeInactive: true);

    /// <summary>
    /// A zone with nothing in it gives an empty sequence, not an error.
    /// </summary>
    static ILookup<int, T> ByZone<T>() where T : Component =>
        StageSpawnController.Instance.Node.GetAllInChildren<T>(includeInactive: true).ToLookup(ZoneOf);
}
