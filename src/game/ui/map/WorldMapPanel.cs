namespace Pellovan.Game.UI;

/// <summary>The world map: a piece for each stage, marks for quests and the player, and travel at a tap.</summary>
public sealed class WorldMapPanel : Panel
{
    /// <summary>Screen canvas units left between a zone's name and the title that it is moved clear of.</summary>
    const float TitleGap = 12;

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

    /// <summary>The title and the lines under it, which lie over the map: no zone's name is left beneath them.</summary>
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
        playerPositionItem.Node.SiblingIndex = int.MaxValue;
    }

    public override void Open()
    {
        base.Open();
        pieces.ForEach(piece => piece.UpdateData());
        playerPositionItem.SetData();
        playerPositionItem.Node.Get<LeaningPin>()?.LeanAwayFrom([.. pieces.SelectMany(piece => piece.Writing())]);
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

    /// <summary>Slides the map up or down, by as little as it can, until the title hides no zone's name.</summary>
    void ClearTheTitle()
    {
        var lines = title.Where(line => line.Node.IsActive).Select(line => line.ScreenArea).ToList();
        if (lines.Count == 0)
        {
            return;
        }

        var scroll = zonePieceParent.RequireInParent<ScrollView>();
        var over = lines.Aggregate((all, line) => all.Including(line.Min).Including(line.Max));
        var gap = TitleGap * Canvas.Scale;
        for (var attempt = 0; attempt < pieces.Count; attempt++)
        {
            var hidden = pieces.Select(piece => piece.NameArea()).Where(name => !name.Overlap(over).IsEmpty).ToList();
            if (hidden.Count == 0)
            {
                return;
            }

            // Down brings a name out under the title; up takes it above, which may be off the screen.
            var (down, up) = (hidden.Max(name => name.Max.Y) - over.Min.Y + gap, over.Max.Y - hidden.Min(name => name.Min.Y) + gap);
            scroll.ScrollBy(new Vector2(0, down <= up ? -down : up));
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
