namespace Pellovan.Game.World;

/// <summary>One square of the spawn grid, and the items that stand in it.</summary>
public sealed class GridCell
{
    readonly List<GridItem> itemsInCell = [];

    public enum GridCellState
    {
        NotActivated = 0,
        Activated = 1,
        ActivatedWithPlayer = 2,
    }

    public GridCellState gridCellStateType { get; private set; }

    public void AddToCell(GridItem item)
    {
        itemsInCell.Add(item);
        item.belongingCell = this;
    }

    public void RemoveFromCell(GridItem item)
    {
        itemsInCell.Remove(item);
        item.belongingCell = null;
    }

    /// <summary>Also brings in line the items that have moved in since the state was last set.</summary>
    public void SetState(GridCellState state)
    {
        gridCellStateType = state;
        foreach (var item in itemsInCell)
        {
            if (state == GridCellState.NotActivated)
            {
                item.Disable();
            }
            else
            {
                item.Enable();
            }
        }
    }
}
