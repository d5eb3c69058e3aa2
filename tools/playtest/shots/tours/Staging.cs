namespace Pellovan.Playtest;

/// <summary>The short cuts by which tours set their scenes.</summary>
static class Staging
{
    const float LongestVistasSeconds = 120;

    // A beginner would not live to be photographed.
    const float SturdyHealth = 900;

    public static SaveDataController Save => SaveDataController.Instance;

    public static PanelController Panels => PanelController.Instance;

    public static void StandAt(this Session game, Vector3 point, float seconds)
    {
        PlayerAgent.Instance.OnFastTravelFinish(point);
        game.Run(seconds);
    }

    /// <summary>Stands near enough to a building or a stall for its card to open.</summary>
    public static void StandBefore(this Session game, Node premises, float seconds) =>
        game.StandAt(premises.ToWorld(new(0, 0, 3)), seconds);

    /// <summary>Puts the player on the free ground nearest to a spot, able to take some blows.</summary>
    public static void Brave(this Session game, ZonePlan zone, Spot spot)
    {
        game.StandAt(NavSystem.Current.Sample(zone.ToWorld(spot), range: 10)!.Value, seconds: 0.05f);
        PlayerAgent.Instance.HealthManager.Init(SturdyHealth);
    }

    /// <summary>Enters a zone at its post, and lets its banner and its vistas pass.</summary>
    public static void Enter(this Session game, ZonePlan zone)
    {
        game.StandAt(zone.ToWorld(zone.Arrival), seconds: 0.5f);
        game.CloseInterruptions();
        game.WaitOutVistas(thenSeconds: 4);
    }

    public static void WaitOutVistas(this Session game, float thenSeconds = 0)
    {
        game.TryRunUntil(() => !CameraController.Instance._cameraVistaHandler.IsPlaying, LongestVistasSeconds);
        game.Run(thenSeconds);
    }

    public static Node Premises(UpgradeType building) => BuildingController.Instance.GetBuildingOfUpgradeType(building)!.Node;

    public static void OpenChambers() =>
        Scene.FindAll<Passage>().FindAll(gate => gate.stageIndex == StageSO.HomeCaveIndex).ForEach(gate => gate.OnUnlock());
}
