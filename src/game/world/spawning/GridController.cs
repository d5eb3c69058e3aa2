using static Pellovan.Game.World.GridCell;

namespace Pellovan.Game.World;

/// <summary>Streams the world's spawn points: only those in the cells around the player are switched on.</summary>
public sealed class GridController : Component
{
    readonly List<GridItem> allGridItems = [];
    Node[] agentTransforms = [];
    GridCell[,] gridCells = new GridCell[0, 0];

    public int rowColumnCount { get; init; } = 50;

    public float totalGridSize { get; init; } = 250;

    /// <summary>Seconds of game time between samples.</summary>
    public float tickRateInSeconds { get; init; } = 1;

    /// <summary>From world space to the grid's, whose first cell has its corner at the origin.</summary>
    public Vector3 offset { get; init; }

    /// <summary>Around whom the cells are switched on.</summary>
    public required IReadOnlyList<Node> debugPlayerTransform { get; init; }

    /// <summary>Shifts the switched-on area along z.</summary>
    public float debugPlayerTransformZOffset { get; init; }

    public float cellSize => totalGridSize / rowColumnCount;

    public bool inited { get; private set; }

    /// <param name="isTutorial">Builds the grid but never switches anything on.</param>
    public void Init(bool isTutorial = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tickRateInSeconds);
        agentTransforms = [.. debugPlayerTransform];
        GenerateGrid();
        // Every parent leaves its share out before any is collected, so that a nested parent's choice holds for all.
        var parents = Scene.FindAll<GridItemParent>();
        parents.ForEach(static parent => parent.Init());
        foreach (var parent in parents)
        {
            allGridItems.AddRange(parent.Node.GetAllInChildren<GridItem>(includeInactive: true).Where(item => !item.IGNORE));
        }
        BucketItems();
        if (!isTutorial)
        {
            StartRoutine(SampleGridRoutine());
            inited = true;
        }
    }

    public GridCell? GetCellOnPos(Vector3 position)
    {
        var (x, z) = IndexOf(position);
        return x >= 0 && z >= 0 && x < rowColumnCount && z < rowColumnCount ? gridCells[x, z] : null;
    }

    /// <summary>An agent outside the grid counts as standing in the nearest cell.</summary>
    public GridCell GetPlayerOcuppiedGrid(Node agent)
    {
        var (x, z) = IndexOfAgent(agent);
        return gridCells[x, z];
    }

    /// <summary>One cell to each side and behind, and two ahead, which is where the camera looks.</summary>
    public bool IsGridCellAdjacentToPlayer(int x, int z)
    {
        foreach (var agent in agentTransforms)
        {
            var (agentX, agentZ) = IndexOfAgent(agent);
            if ((x - agentX, z - agentZ) is ( >= -1 and <= 1, >= -1 and <= 2) and not (0, 0))
            {
                return true;
            }
        }
        return false;
    }

    (int X, int Z) IndexOf(Vector3 position)
    {
        var place = (position + offset) / cellSize;
        return ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
    }

    (int X, int Z) IndexOfAgent(Node agent)
    {
        var (x, z) = IndexOf(agent.Position + Vector3.UnitZ * debugPlayerTransformZOffset);
        return (Math.Clamp(x, 0, rowColumnCount - 1), Math.Clamp(z, 0, rowColumnCount - 1));
    }

    void GenerateGrid()
    {
        gridCells = new GridCell[rowColumnCount, rowColumnCount];
        for (var i = 0; i < gridCells.Length; i++)
        {
            gridCells[i / rowColumnCount, i % rowColumnCount] = new GridCell();
        }
    }

    void BucketItems()
    {
        for (var i = allGridItems.Count - 1; i >= 0; i--)
        {
            var item = allGridItems[i];
            if (GetCellOnPos(item.Node.Position) is { } cell)
            {
                cell.AddToCell(item);
                item.Init();
            }
            else
            {
                item.Disable();
                allGridItems.RemoveAt(i);
            }
        }
    }

    IEnumerator<Wait> SampleGridRoutine()
    {
        while (true)
        {
            SampleGridItemCells();
            SampleGridStates();
            yield return Wait.Seconds(tickRateInSeconds);
        }
    }

    /// <summary>An item that has left the grid stays in its last cell.</summary>
    void SampleGridItemCells()
    {
        foreach (var item in allGridItems)
        {
            if (GetCellOnPos(item.Node.Position) is { } cell && cell != item.belongingCell)
            {
                item.belongingCell?.RemoveFromCell(item);
                cell.AddToCell(item);
            }
        }
    }

    void SampleGridStates()
    {
        for (var x = 0; x < rowColumnCount; x++)
        {
            for (var z = 0; z < rowColumnCount; z++)
            {
                gridCells[x, z].SetState(StateOf(x, z));
            }
        }
    }

    GridCellState StateOf(int x, int z)
    {
        foreach (var agent in agentTransforms)
        {
            if (GetPlayerOcuppiedGrid(agent) == gridCells[x, z])
            {
                return GridCellState.ActivatedWithPlayer;
            }
        }
        return IsGridCellAdjacentToPlayer(x, z) ? GridCellState.Activated : GridCellState.NotActivated;
    }
}
