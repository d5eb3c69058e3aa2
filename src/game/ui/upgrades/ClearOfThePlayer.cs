namespace Pellovan.Game.UI;

/// <summary>
/// Shrinks a card that is pinned by its bottom right corner until it lies beside or below the middle of the screen,
/// where the player stands. Only a nearly square window has room for neither at full size.
/// </summary>
public sealed class ClearOfThePlayer : UiComponent, IAfterCameras
{
    /// <summary>UI units kept free beside the middle of the screen, and below it (the card's tab takes some of those).</summary>
    static readonly Vector2 Clearance = new(90, 70);

    public void OnAfterCameras()
    {
        var room = App.ScreenSize / Canvas.Scale / 2 - Vector2.Abs(Rect.AnchoredPosition) - Clearance;
        var fit = room / Rect.Area.Size;
        Node.LocalScale = new Vector3(MathF.Min(1, MathF.Max(fit.X, fit.Y)));
    }
}
