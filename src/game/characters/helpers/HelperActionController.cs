namespace Pellovan.Game.Characters;

/// <summary>Answers questions about the helpers of the spawner beside it.</summary>
public sealed class HelperActionController : Component
{
    HelperSpawnController spawner = null!;

    /// <summary>Of equals, the earlier.</summary>
    public HelperAgent? FindClosestHelper(Vector3 position) =>
        spawner.spawnedHelpers.MinBy(helper => Vector3.DistanceSquared(helper.Node.Position, position));

    protected override void OnStart() => spawner = Node.Require<HelperSpawnController>();
}
