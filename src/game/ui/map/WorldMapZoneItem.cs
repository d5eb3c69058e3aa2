namespace Pellovan.Game.UI;

/// <summary>One stage's piece of the world map, which is dark until the stage has been reached.</summary>
public sealed class WorldMapZoneItem : Component, IClickHandler
{
    /// <summary>The name by which the map knows the home cave.</summary>
    public const string CaveName = "Cave";

    readonly List<QuestGiverElement> questGiverElements = [];
    readonly ClearPlace clearOfMarks = new();

    public required Image zoneImage { get; init; }
    public required Label zoneNameText { get; init; }
    public required Image darkenedImage { get; init; }
    public required Func<QuestGiverElement> questGiverTemplate { get; init; }

    /// <summary>The padlock on the dark piece. It tells what the gate into the stage tells: whether it can be opened yet.</summary>
    public Image? lockIcon { get; init; }

    public (Sprite Sprite, Color Color) locked { get; init; }
    public (Sprite Sprite, Color Color) openable { get; init; }

    public StageSO stageData { get; private set; } = null!;

    public bool IsDarkened => darkenedImage.Node.ActiveSelf;

    WorldMapPanel Map => Node.RequireInParent<WorldMapPanel>();

    internal int StageIndex => SOHolder.Instance.GetStageIndex(stageData);

    public void Init(StageSO stage)
    {
        SetData(stage);
        PrepareQuestGiverElements();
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
        if (lockIcon is not null)
        {
            (lockIcon.Sprite, lockIcon.Color) = IsGateOpenable() ? openable : locked;
        }
        UpdateQuestGiverElements();
    }

    /// <summary>Whether the main gate into the stage may be walked through, as its own sign says.</summary>
    public bool IsGateOpenable() => Scene.FindAll<Passage>().Find(gate => gate.IsMainGateInto(StageIndex)) is { } gate
        && (gate.isUnlocked || gate.IsUnlockable());

    public void PrepareQuestGiverElements()
    {
        var zone = Scene.FindAll<ZoneStage>().Find(stage => stage.StageIndex == StageIndex);
        foreach (var quest in zone?.Node.GetAllInChildren<Quest>() ?? [])
        {
            var mark = questGiverElements.Added(questGiverTemplate());
            Node.AddChild(mark.Node).SiblingIndex = 0;
            mark.SetData(quest, isZoneUnlocked: !IsDarkened);
        }
    }

    public void UpdateQuestGiverElements() => questGiverElements.ForEach(mark => mark.UpdateData(isZoneUnlocked: !IsDarkened));

    /// <summary>
    /// Where its name lies on screen, and every sign drawn on it that is showing: its landmark, its padlock, its quest
    /// marks. Only the land's own pictures are left out.
    /// </summary>
    public IEnumerable<Area> Writing() => Signs().Append(NameArea());

    /// <summary>Moves its name, by as little as it can, off the marks that lie over the map and off its own signs.</summary>
    /// <param name="marks">Areas of the screen.</param>
    public void KeepNameClearOf(IEnumerable<Area> marks, float gap)
    {
        clearOfMarks.Taken.Clear();
        clearOfMarks.Taken.AddRange(marks.Concat(Signs()));
        if (clearOfMarks.Find(NameArea(), ClearPlace.Anywhere, gap) is { } shift)
        {
            zoneNameText.Node.Position += new Vector3(shift, 0);
        }
    }

    IEnumerable<Area> Signs() => Node.GetAllInChildren<Image>().Where(sign => sign != zoneImage && sign != darkenedImage)
        .Select(sign => sign.Rect.ScreenArea);

    /// <summary>Where the letters of its name lie on screen.</summary>
    public Area NameArea()
    {
        var box = zoneNameText.Rect.Area;
        var letters = Vector2.Min(box.Size, new(zoneNameText.MeasureWidth(), zoneNameText.MeasureHeight(box.Width)));
        return Area.Around(zoneNameText.Rect.ScreenPoint, letters * Canvas.Scale);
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
