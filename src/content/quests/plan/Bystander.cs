namespace Pellovan.Content.Quests;

/// <summary>Someone who stands about a quest's scene, facing the camera unless turned. Points are from its middle.</summary>
public sealed record Bystander(Person Person, float X, float Z, float Yaw = 180)
{
    /// <summary>What nobody walks through.</summary>
    public float SolidRadius => Giver.SolidRadius * Person.Size;

    public Spot At => new(X, Z);
}
