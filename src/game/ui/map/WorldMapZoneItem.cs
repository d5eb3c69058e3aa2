namespace Pellovan.Game.UI;

/// <summary>One stage's piece of the world map, which is dark until the stage has been reached.</summary>
public sealed class WorldMapZoneItem : Component, IClickHandler
{
    /// <summary>The name by which the map knows the home cave.</summary>
    public const string CaveName = "Cave";

    public required Image zoneImage { get; init; }
    public required Label zoneNameText { get; init; }
    public required Image darkenedImage { get; init; }

    public StageSO stageData { get; private set; } = null!;

    public bool IsDarkened => darkenedImage.Node.ActiveSelf;

    WorldMapPanel Map => Node.RequireInParent<WorldMapPanel>();

    int StageIndex => SOHolder.Instance.GetStageIndex(stageData);

    public void Init(StageSO stage)
    {
        SetData(stage);
    }

    public void UpdateData() => SetData(stageData);

    public void SetData(StageSO stage)
    {
        stageData = stage;
        zoneImage.Sprite = darkenedImage.Sprite = stage.stageMapImage;
        zoneImage.HitsByShape = true;
        zoneNameText.Text = stage.stageName;
        zoneNameText.Rect.AnchoredPosition = stage.worldMapNamePosition;
        darkenedImage.Node.SetActive(SaveDataController.Instance.GetFurthestUnlockedStageIndex() < StageIndex);
    }

    public void OnPointerClick(PointerEvent pointerEvent)
    {
        if (IsDarkened)
        {
            return;
        }

        if (stageData.stageName == CaveName)
        {
            TravelToCave();
        }
        else
        {
            TravelToZone();
        }
    }

    public void TravelToCave()
    {
        if (PlayerInventoryController.Instance.instancedBaseCurrency > 0)
        {
            Map.OpenReturnHomeConfirmationWindow();
        }
        else
        {
            Map.TravelToCave();
        }
    }

    public void TravelToZone() => Map.TryTravelToZone(stageData);
}
