namespace Pellovan.Content.Zones;

/// <summary>Open ground kept for a quest: where its giver waits, and where the world changes when it is done.</summary>
public sealed record QuestSite(string Name, Spot Giver, Spot Scene)
{
    public const float SceneRadius = 3;
}
