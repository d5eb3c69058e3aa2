/*
 * Shows the stage it is given and routes its buttons to the WorldMapPanel above it, which does the
 * travelling and closing. SetData must come before a click, since the handlers are bound there and
 * read stageData.
 */
namespace Pellovan.Game.UI;

/// <summary>The map's window that names one stage and offers to go there.</summary>
public sealed class WorldMapTravelWindow : Component
{
    public required Label stageNameText { get; init; }
    public required Bralvik.Button closeButton { get; init; }
    public required Bralvik.Button travelButton { get; init; }

    public StageSO stageData { get; private set; } = null!;

    WorldMapPanel Map => Node.RequireInParent<WorldMapPanel>();

    public void SetData(StageSO stage)
    {
        stageData = stage;
        SetInfoProperties();
        SetButtonProperties();
    }

    public void SetInfoProperties() => (stageNameText.Text, stageNameText.Color) = (stageData.stageName, stageData.worldMapColor);

    public void SetButtonProperties()
    {
        // SetData runs for each stage offered; without clearing, a cave handler would stay beside
        // a later zone's.
        closeButton.Clicked.Clear();
        closeButton.Clicked.Add(CloseWindow);
        travelButton.Clicked.Clear();
        travelButton.Clicked.Add(stageData.stageName == WorldMapZoneItem.CaveName ? TravelToCave : TravelToZone);
    }

    public void CloseWindow() => Map.CloseTravelWindow();

    public void TravelToCave() => Map.TravelToCave();

    public void TravelToZone()
    {
        // A dead player stays where he is, so the window remains open and no ad is shown.
        if (Map.TryTravelToZone(stageData))
        {
            AdManager.ShowInterstitial("Travel_To_Zone");
        }
    }
}
