namespace Pellovan.Game.Core;

/// <summary>Counts the game time played over all runs, and saves progress when the application is put away.</summary>
public sealed class PlayTimeTracker : Singleton<PlayTimeTracker>, IUpdate, IPauseListener, IQuitListener
{
    internal const string Key = "TotalPlaytimeInSeconds";

    // After some hours a float is too coarse to add one frame to.
    double total;

    public float totalPlaytimeInSeconds => (float)total;

    public float GetCurrentTotalPlaytimeInSeconds() => totalPlaytimeInSeconds;

    public void ResetCurrentPlaytime()
    {
        total = 0;
        Write();
    }

    /// <summary>Sets the total without writing it.</summary>
    public void ForceSetCurrentTotalPlaytimeInSeconds(float f) => total = f;

    public void OnUpdate() => total += Time.Delta;

    public void OnAppPause(bool paused)
    {
        if (paused)
        {
            Write();
        }

        SaveDataController.InstanceOrNull?.ForceSave();
    }

    public void OnAppQuit() => Write();

    protected override void OnAwake()
    {
        RegisterInstance();
        var repair = new SaveRepair(SaveStore.DefaultFile);
        total = repair.Amount(Key, App.Saves.Load(Key, 0f));
        if (repair.Changed)
        {
            Write();
        }
    }

    void Write() => App.Saves.Save(Key, totalPlaytimeInSeconds);
}
