namespace Pellovan.Playtest;

/// <summary>
/// What is laid over the world wrongly: a card that pops up over a point of the world lying over the player's body,
/// or one that leaves the window. It is judged by points of him from his feet to the top of his head, apart from the
/// box by which the game places the cards.
/// </summary>
static class WorldCards
{
    /// <summary>Above the middle of his head, to the top of his hair.</summary>
    const float HairAboveHead = 0.25f;

    static readonly Vector3[] points = new Vector3[5];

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
            foreach (var point in HisPoints())
            {
                var seen = camera.WorldToScreen(point);
                if (seen.Z > 0 && drawn.Contains(seen.AsVector2()))
                {
                    return $"{card.Node.Name} lies over him at {seen.AsVector2():F0}";
                }
            }
            if (drawn.Overlap(window) != drawn)
            {
                return $"{card.Node.Name} leaves the window at {drawn.Min:F0} to {drawn.Max:F0}";
            }
        }
        return null;
    }

    static Vector3[] HisPoints()
    {
        var cover = PlayerAgent.Instance.Node.Require<HeroCover>();
        (points[0], points[1], points[2], points[3]) =
            (PlayerAgent.Instance.Node.Position, cover.hips.Position, cover.chest.Position, cover.head.Position);
        points[4] = cover.head.Position + new Vector3(0, HairAboveHead, 0);
        return points;
    }
}
