namespace Pellovan.Game.Core;

/// <summary>Out hunting. This state also brings the player home after a death, and carries out fast travel.</summary>
public sealed class IWorldDay : Component, IGameFlowState
{
    public const string FurthestZoneKey = "FurthestZoneUnlocked";

    // (the two faders and returnToCaveAfterDeathInNSeconds go here)

    public void OnEnter()
    {
        // (the player's FetchDamageAndCapacity goes here)

        // (the PlayingPanel set goes here)

        PlayerInventoryController.Instance.ResetInstanceMaxCurrencyProperties();

        // (PlayingPanel.ForceUpdateUI goes here)

        // (fading the ceiling and the rocks goes here)

        // (the player's three listeners go here; OnExit removes them)
    }

    public void InitWorld(int index)
    {
        // (pointing the mob and crate spawners at the zone goes here)
        GameEvents.OnNewZoneEntered.Raise(index);
        if (index > App.Preferences.GetInt(FurthestZoneKey))
        {
            App.Preferences.SetInt(FurthestZoneKey, index);
            AdManager.ShowInterstitial("New_Zone_Unlocked");
            AnalyticsController.TrackZoneReached(index);
        }
    }
}
