namespace Pellovan.Game.World;

/// <summary>Shows a label only while the player is in its zone, since it would be read through the cave's roof or the clouds.</summary>
public sealed class ZoneSign : Component
{
    /// <summary>0 for the home cave.</summary>
    public required int zoneIndex { get; init; }

    public required Label label { get; init; }

    protected override void OnAwake()
    {
        // A sign that wakes late belongs to a building that has just been bought, at home.
        ShowIn(0);
        GameEvents.OnNewZoneEntered.Add(ShowIn);
    }

    void ShowIn(int zone) => label.Node.SetActive(zone == zoneIndex);
}
