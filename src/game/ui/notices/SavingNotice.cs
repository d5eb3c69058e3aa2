namespace Pellovan.Game.UI;

/// <summary>Stays on screen while the disk refuses the saves, and names the folder that the player has to free.</summary>
public sealed class SavingNotice : Component, IUpdate
{
    public required Node notice { get; init; }
    public required Label folderText { get; init; }

    public void OnUpdate()
    {
        if (notice.ActiveSelf != App.Saves.IsFailing)
        {
            notice.SetActive(App.Saves.IsFailing);
        }
    }

    protected override void OnStart() => folderText.Text = $"Pellovan cannot write to {App.DataFolder.Location}";
}
