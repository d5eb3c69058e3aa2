namespace Pellovan.Game.World;

/// <summary>Describes the spawn point on its node in a few short lines.</summary>
public sealed class SpawnPointVisualizerAttribute : Component
{
    public List<string> GetAttributeValues()
    {
        List<string> lines = [];
        if (Node.Get<MobSpawnPoint>() is { } mob)
        {
            lines.AddRange($"{mob._mobType}", $"T:{(int)mob.tierType}", $"Z:{mob.stageIndex}");
        }
        if (Node.Get<DestructableSpawnPoint>() is { } crate)
        {
            lines.AddRange($"{crate.destructableTierType}", $"Z:{crate.stageIndex}", $"<color=black>ID:{crate.id}</color>");
        }
        return lines;
    }
}
