namespace Pellovan.Game.UI;

/// <summary>The world map: a piece for each stage, marks for quests and the player, and travel at a tap.</summary>
public sealed class WorldMapPanel : Panel
{
    /// <summary>Screen canvas units left between a zone's writing and the title or a mark that it is moved clear of.</summary>
    const float TitleGap = 12;

    /// <summary>The map has far more writing than the HUD has parts.</summary>
    const int MaxSlideTries = 4000;

    readonly List<WorldMapZoneItem> pieces = [];
    UIPlayingReturnHomeConfirmationWindowHandler returnHomeConfirmationWindowHandler = null!;
    WorldMapTravelWindow travelWindow = null!;

    public required PushButton closeButton { get; init; }
    public required Func<StageSO, WorldMapZoneItem> zonePieceTemplate { get; init; }

    /// <summary>The content of the scroll view above it.</summary>
    public required Node zonePieceParent { get; init; }

    public required WorldMapPlayerPositionItem playerPositionItem { get; init; }

    /// <summary>Kept out of the holder's list of zones, where it would count as one still to be reached.</summary>
    public required StageSO caveStage { get; init; }

    public required float worldMapSize { get; init; }
    public required float worldSize { get; init; }
    public float xOffset { get; init; }
    public float yOffset { get; init; }

    /// <summary>
    /// The title, the lines under it and the close button, which lie over the map: no zone's name, padlock or quest mark
    /// is left beneath them.
    /// </summary>
    public IReadOnlyList<UiRect> title { get; init; } = [];

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        travelWindow = Node.RequireInChildren<WorldMapTravelWindow>(includeInactive: true);
        returnHomeConfirmationWindowHandler = Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>();
        foreach (var stage in SOHolder.Instance.StageSos.Append(caveStage))
        {
            var piece = pieces.Added(zonePieceTemplate(stage));
            zonePieceParent.AddChild(piece.Node);
            piece.Init(stage);
        }

        // The names lie over all the land, so that one moved clear of a mark is never hidden under the next piece.
        pieces.ForEach(piece => zonePieceParent.AddChild(piece.zoneNameText.Node));
        playerPositionItem.Node.SiblingIndex = int.MaxValue;
    }

    public override void Open()
    {
        base.Open();
        pieces.ForEach(piece => piece.UpdateData());
        playerPositionItem.SetData();
        playerPositionItem.Node.Get<LeaningPin>()?.LeanAwayFrom([.. pieces.SelectMany(piece => piece.Writing())]);
        KeepNamesClearOfThePlayer();
        CenterOnPlayerPositionMark();
        ClearTheTitle();
        closeButton.Clicked.Add(ForceClose);
    }

    public override void Close()
    {
        closeButton.Clicked.Remove(ForceClose);
        base.Close();
    }

    public void ForceClose() => PanelController.Instance.CloseSinglePanel(this);

    public void CenterOnPlayerPositionMark() =>
        zonePieceParent.RequireInParent<ScrollView>().ScrollTo(playerPositionItem.Node.Require<UiRect>());

    /// <summary>Where the pin leans it still hides least; what writing it would still hide steps aside.</summary>
    void KeepNamesClearOfThePlayer()
    {
        var pin = playerPositionItem.Node.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea).ToList();
        pieces.ForEach(piece => piece.KeepNameClearOf(pin, TitleGap * Canvas.Scale));
    }

    /// <summary>Slides the map, by as little as it can, until the title and the close button hide no zone's writing.</summary>
    void ClearTheTitle()
    {
        // Each reaches up to the screen's top, so that no writing is left cut in half above it.
        var lines = title.Where(line => line.Node.IsActive)
            .Select(line => line.ScreenArea.Including(line.ScreenArea.Max with { Y = App.ScreenSize.Y * 2 })).ToList();
        if (lines.Count == 0)
        {
            return;
        }

        // Sliding the map under the title is the title sliding the other way over the map.
        var clear = new ClearPlace();
        clear.Taken.AddRange(pieces.SelectMany(piece => piece.Writing()));
        if (clear.Find(lines, ClearPlace.Anywhere, TitleGap * Canvas.Scale, MaxSlideTries) is { } shift)
        {
            zonePieceParent.RequireInParent<ScrollView>().ScrollBy(-shift);
        }
    }

    public Vector2 GetWorldMapAnchoredPosition(Vector3 world) => world.XZ() * (worldMapSize / worldSize) + new Vector2(xOffset, yOffset);

    public void OpenTravelWindow(StageSO stage)
    {
        closeButton.Node.SetActive(false);
        travelWindow.Node.SetActive(true);
        travelWindow.SetData(stage);
    }

    public void CloseTravelWindow()
    {
        travelWindow.Node.SetActive(false);
        closeButton.Node.SetActive(true);
    }

    public void FastTravelCompleted()
    {
        CloseTravelWindow();
        ForceClose();
    }

    public void OpenReturnHomeConfirmationWindow() => returnHomeConfirmationWindowHandler.Show();

    /// <summary>Takes the player home and closes the map.</summary>
    internal void TravelToCave()
    {
        if (!PlayerAgent.Instance.IsDead())
        {
            IWorldDay.OnPlayerFastTravelHome();
            FastTravelCompleted();
        }
    }

    /// <summary>Takes the player to a zone's post and closes the map. Answers false if he is dead, and so stays.</summary>
    internal bool TryTravelToZone(StageSO stage)
    {
        if (PlayerAgent.Instance.IsDead())
        {
            return false;
        }

        IWorldDay.TravelToZone(SOHolder.Instance.GetStageIndex(stage));
        FastTravelCompleted();
        return true;
    }
}
