namespace Pellovan.Content.Quests;

/// <summary>So many of an item that a quest asks for. Its kind says where they come from.</summary>
public abstract record Goal(QuestItem Item, int Count);

/// <summary>Picked up about the zone, where one more than is needed stands on open ground.</summary>
/// <param name="Patch">What the item lies on or grows from.</param>
public sealed record Gather(QuestItem Item, int Count, Prop Patch) : Goal(Item, Count)
{
    /// <summary>How high above the ground the middle of the item is.</summary>
    public float Height { get; init; } = 0.75f;
}

/// <summary>Carried by every mob of a kind in the zone, one each. The zone's roaming beast lives only once.</summary>
public sealed record Hunt(QuestItem Item, int Count, MobType Carrier) : Goal(Item, Count);

/// <summary>A gift or prize of another quest, to whose giver the arrow leads.</summary>
public sealed record Bring(QuestItem Item, int Count = 1) : Goal(Item, Count);
