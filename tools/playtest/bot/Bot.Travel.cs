namespace Pellovan.Playtest;

public sealed partial class Bot
{
    /// <summary>Nearer than this, a post is handier than the map.</summary>
    const float PostAtHand = 15;

    /// <summary>Takes the quickest way home: the button that a full load brings up, the map, or its own legs.</summary>
    public void GoHome()
    {
        Errand = Errand.Travelling;
        BackOff();
        if (Load.IsFull())
        {
            Tap(Hud().returnHomeButton);
            ConfirmReturn(Panel<PlayingPanel>());
        }
        else if (FurthestZone > 1)
        {
            TapOnMap(Panel<WorldMapPanel>().caveStage);
            ConfirmReturn(Panel<WorldMapPanel>());
        }
        WalkHome();
    }

    /// <summary>Leaves the cave on foot, and goes on by a post or the map.</summary>
    public void TravelTo(int zone)
    {
        Errand = Errand.Travelling;
        if (IsInCave)
        {
            WalkUntil(StageSpawnController.Instance.GetArrivalPoint(1), () => !IsInCave, "leave the cave");
            Frame();
        }
        if (Stage == zone)
        {
            return;
        }

        var post = StageSpawnController.Instance.GetFastTravelTransformForStage(Stage).Position;
        if (zone == FurthestZone && DistanceTo(post) < PostAtHand)
        {
            var card = Panel<FastTravelPanel>();
            WalkUntil(post, () => card.isShown, "walk to the post");
            Tap(card.travelOnwardButton.Node);
        }
        else
        {
            TapOnMap(SOHolder.Instance.GetStageSO(zone));
        }
        Until(() => Stage == zone, 1, $"travel to zone {zone}");
        Pause(TapSeconds);
    }

    /// <summary>Opens a gate that is ready to be opened; the way on comes last, and it walks through that one.</summary>
    bool TryGate()
    {
        if (Known.Gates.Where(gate => gate.stageIndex <= FurthestZone && IsReady(gate)).MinBy(LeadsOn) is not { } gate)
        {
            return false;
        }

        TravelTo(gate.stageIndex);
        Open(gate);
        if (LeadsOn(gate))
        {
            WalkUntil(StageSpawnController.Instance.GetArrivalPoint(FurthestZone), () => Stage == FurthestZone, "walk into the new zone");
        }
        return true;
    }

    static bool IsReady(Passage gate) => !gate.IsOpen && gate.IsUnlockable();

    static bool LeadsOn(Passage gate) => Passage.GetFirstPart(gate.PassageID) == nameof(NeckKind.Main);

    void Open(Passage gate) => WalkUntil(gate.Node.Position - gate.Node.Forward * 2, () => gate.IsOpen, $"open {gate.PassageID}");

    /// <summary>The world's HUD, which a vendor's card replaces while the player stands at the stall.</summary>
    PlayingPanel Hud()
    {
        LetGo();
        Pause(TapSeconds);
        if (Panel<WorldTierUpgradesPanel>() is var stall && stall.IsOpen())
        {
            Tap(stall.closeButton);
        }
        return Panel<PlayingPanel>();
    }

    void TapOnMap(StageSO stage)
    {
        var map = Panel<WorldMapPanel>();
        if (!map.IsOpen())
        {
            Tap(Hud().worldMapButton);
        }
        var piece = map.zonePieceParent.GetAllInChildren<WorldMapZoneItem>().First(each => each.stageData == stage);
        Tap(piece.Node, piece.zoneNameText.Rect);
    }

    /// <summary>Takes the plain way home, where the window offers the doubled load too.</summary>
    void ConfirmReturn(Panel panel)
    {
        if (panel.Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>() is { isShown: true } window)
        {
            Tap(window.confirmButton);
        }
    }
}
