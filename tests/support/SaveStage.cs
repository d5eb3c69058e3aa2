namespace Pellovan.Tests;

/// <summary>A stage with the game's balance and a loaded save, and nothing else.</summary>
public sealed class SaveStage(params QuestSO[] quests) : TestStage(root => root.With(
    BalanceAssets.CreateHolder(quests), new SaveDataController(), new PlayTimeTracker(), new Loader()))
{
    public SaveDataController Save => SaveDataController.Instance;

    public string ReadFile(string baseName) => File.ReadAllText(Folder.PathOf($"{baseName}.json"));

    /// <summary>Starts again from a file with this content, without the writes that quitting makes.</summary>
    public void RestartWithFile(string baseName, string json)
    {
        Runtime.Dispose();
        File.WriteAllText(Folder.PathOf($"{baseName}.json"), json);
        Restart();
    }

    sealed class Loader : Component
    {
        protected override void OnAwake()
        {
            Node.Require<SOHolder>().Init();
            Node.Require<SaveDataController>().Init();
        }
    }
}
