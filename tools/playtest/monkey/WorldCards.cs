namespace Pellovan.Playtest;

/// <summary>
/// What is laid over the world wrongly: a card that pops up over a point of the world lying over the player's body,
/// or one that leaves the window. It is judged by points of him from his feet to the top of his head, apart from the
/// box by which the game places the cards.
/// </summary>
static class WorldCards
{
    public static string? Fault()
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }
        var window = new Area(Vector2.Zero, App.ScreenSize);
        foreach (var card in PanelController.Instance.Node.GetAllInChildren<WorldPopUpPanel>())
        {
            if (!card.isShown || card.ContentParent.Get<WorldCanvasShield>() is not { } shield)
            {
                continue;
            }
            var drawn = shield.ScreenArea;
            if (drawn.IsEmpty)
            {
                continue;
            }
            foreach (var seen in WorldText.HisPoints(camera))
            {
                if (drawn.Contains(seen))
                {
                    return $"{card.Node.Name} lies over him at {seen:F0}";
                }
            }
            if (drawn.Overlap(window) != drawn)
            {
                return $"{card.Node.Name} leaves the window at {drawn.Min:F0} to {drawn.Max:F0}";
            }
        }
        return null;
    }
}
