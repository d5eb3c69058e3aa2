/*
 * Reduces the running game to a short string by serializing chosen state to JSON and hashing the
 * bytes. The singletons it reads must belong to a started game.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Pellovan.Playtest;

/// <summary>A fingerprint of the running game: two games that went the same way have the same one.</summary>
public static class StateHash
{
    const int Digits = 16;

    public static string OfCurrentGame()
    {
        var save = SaveDataController.Instance;
        // The order is part of the fingerprint: the same mobs listed differently give another
        // hash.
        Agent[] agents = [PlayerAgent.Instance, .. HelperSpawnController.Instance.spawnedHelpers, .. MobSpawnController.Instance.spawnedMobs];
        var state = new
        {
            Time.Frame,
            Carried = PlayerInventoryController.Instance.GetBaseCurrency(),
            Currencies = Enum.GetValues<CurrencyType>().Select(save.GetPlayerCurrencyAmount),
            Levels = Enum.GetValues<UpgradeType>().Select(save.GetLevelOfUpgrade),
            Gates = Scene.FindAll<Passage>().Select(gate => gate.IsOpen),
            Quests = save._currentQuestsProgressList,
            Agents = agents.Select(agent => new { agent.Node.Position.X, agent.Node.Position.Z, agent.HealthManager.currHealth }),
        };
        // Property names are hashed too, so renaming one changes the result. Sixteen hex digits
        // keep the first 8 of the 32 bytes.
        return Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(state)))[..Digits];
    }
}
