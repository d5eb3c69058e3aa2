namespace Pellovan.Game.UI;

/// <summary>The mark on the world map that shows where the player stands.</summary>
public sealed class WorldMapPlayerPositionItem : UiComponent
{
    public void SetData() =>
        Rect.AnchoredPosition = Node.RequireInParent<WorldMapPanel>().GetWorldMapAnchoredPosition(PlayerAgent.Instance.Node.Position);
}
