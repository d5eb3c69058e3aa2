namespace Pellovan.Game.World;

/// <summary>Gives the picture the light of whichever stage the player is in.</summary>
public sealed class StageMoods : Component
{
    /// <summary>The cave's, then each zone's.</summary>
    public required IReadOnlyList<Mood> moods { get; init; }

    protected override void OnAwake()
    {
        Light(zone: 0);
        GameEvents.OnNewZoneEntered.Add(Light);
    }

    void Light(int zone) => Lighting.Mood = moods[zone];
}
