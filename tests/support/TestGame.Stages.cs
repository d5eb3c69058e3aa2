namespace Pellovan.Tests;

public sealed partial class TestGame
{
    /// <summary>The index of the stage that the player is in.</summary>
    public int Stage => StageSpawnController.Instance.currentStageIndex;

    public Passage Gate(string id) => Scene.FindAll<Passage>().Single(passage => passage.PassageID == id);

    /// <summary>Opens the main gates up to a zone, as if in an earlier sitting.</summary>
    public void OpenRoadTo(int zone)
    {
        for (var from = 1; from < zone; from++)
        {
            Save.UpdateUnlockedPassages(from, $"Main_{from}_{from + 1}");
            Gate($"Main_{from}_{from + 1}").ForceOpenAllreadyUnlockedDoors();
        }
    }

    /// <summary>Lets the camera finish whatever it is showing the player.</summary>
    public void WaitOutVistas()
    {
        RunUntil(() => !CameraController.Instance._cameraVistaHandler.IsPlaying);
        Step();
    }
}
