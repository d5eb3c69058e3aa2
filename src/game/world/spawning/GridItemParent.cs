namespace Pellovan.Game.World;

/// <summary>Hands the grid items under it to the grid, leaving out a random share for the whole run.</summary>
public sealed class GridItemParent : Component
{
    public float spawnNPercentOfChildren { get; init; } = 100;

    public void Init()
    {
        var items = Node.GetAllInChildren<GridItem>();
        var kept = items.Count - (int)((100 - spawnNPercentOfChildren) * items.Count / 100);
        while (items.Count > kept)
        {
            var leftOut = Chance.Play.Pick(items);
            leftOut.IGNORE = true;
            items.Remove(leftOut);
        }
    }
}
