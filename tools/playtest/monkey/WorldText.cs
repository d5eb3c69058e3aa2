namespace Pellovan.Playtest;

/// <summary>
/// What is wrong with the world text, every sign, name, plate, countdown and quest mark over the world: unfaded, it is to lie
/// off whatever the HUD draws and whole inside the window, and over the player it is to fade. It is judged by what the
/// HUD draws and by points of him from his feet to the top of his hair, apart from the shields and the box by which the
/// game makes way.
/// </summary>
public sealed class WorldText
{
    /// <summary>How long a fault may last, while the text eases out of the way.</summary>
    const float LongestSeconds = 0.5f;

    /// <summary>Above the middle of his head, to the top of his hair.</summary>
    const float HairAboveHead = 0.25f;

    readonly Dictionary<(Node, string), float> lasting = [];
    readonly HashSet<(Node, string)> now = [];

    /// <summary>The first fault that has lasted too long, if any; to be asked once a frame.</summary>
    public string? Fault()
    {
        now.Clear();
        string? found = null;
        foreach (var (text, fault) in Faults())
        {
            var key = (text, fault);
            now.Add(key);
            var seconds = lasting[key] = lasting.GetValueOrDefault(key, -Time.UnscaledDelta) + Time.UnscaledDelta;
            found ??= seconds > LongestSeconds ? $"{fault} for {seconds:F1} s" : null;
        }
        foreach (var key in lasting.Keys.Where(key => !now.Contains(key)).ToList())
        {
            lasting.Remove(key);
        }
        return found;
    }

    /// <summary>Each world text that shows over a part of the HUD, is cut by the window's edge, or stands unfaded over him, now.</summary>
    public static IEnumerable<(Node Text, string Fault)> Faults()
    {
        if (Camera.Main is not { } camera)
        {
            yield break;
        }
        var window = new Area(Vector2.Zero, App.ScreenSize);

        // Under a sheet across the window, a dim behind a dialog, the world is set aside.
        if (IsSetAside(window))
        {
            yield break;
        }
        var hud = HudParts(window).ToList();
        var him = HisPoints(camera).ToList();
        var texts = Scene.FindAll<WorldCanvas>().Select(canvas => (canvas.Node, Area: canvas.ScreenArea, canvas.Shown))
            .Concat(Scene.FindAll<WorldFollower>().Where(follower => follower.Fades)
                .Select(follower => (follower.Node, Area: follower.Rect.ScreenArea, follower.Shown)))
            .Concat(QuestIndicatorWorld.Showing.ToArray().Where(mark => mark.ShownSign is { IsVisible: true })
                .Select(mark => (mark.Node, Area: mark.ScreenArea(camera).Overlap(window) is { IsEmpty: false } ? mark.ScreenArea(camera) : default,
                    mark.ShownSign!.Opacity)));
        foreach (var (node, area, shown) in texts)
        {
            if (area.IsEmpty || shown <= 0.05f)
            {
                continue;
            }
            var name = node.GetAllInChildren<Label>().FirstOrDefault() is { } label ? $"\"{label.Text.ReplaceLineEndings(" ")}\"" : $"{node.Parent?.Name}'s {node.Name}";
            if (shown > 0.5f && hud.Find(part => !part.Area.Overlap(area).IsEmpty) is { Node: { } part })
            {
                yield return (node, $"{name} under {part.Name} of {part.Parent?.Name}");
            }
            if (shown > 0.5f && area.Overlap(window) != area)
            {
                yield return (node, $"{name} cut by the window's edge");
            }
            if (shown > CoverFade.FadedOpacity + 0.05f && him.Exists(area.Contains))
            {
                yield return (node, $"{name} unfaded over him");
            }
        }
    }

    static bool IsSetAside(Area window) => PanelController.Instance.Node.GetAllInChildren<Graphic>()
        .Exists(graphic => IsAcross(graphic.Rect.ScreenArea.Overlap(window), window) && Alpha(graphic) > 0.05f);

    static bool IsAcross(Area area, Area window) => !area.IsEmpty && area.Width * area.Height >= window.Width * window.Height / 3;

    /// <summary>Whatever the panels draw, short of a sheet across the whole window.</summary>
    static IEnumerable<(Node Node, Area Area)> HudParts(Area window)
    {
        foreach (var graphic in PanelController.Instance.Node.GetAllInChildren<Graphic>())
        {
            var area = graphic.Rect.ScreenArea.Overlap(window);
            if (!area.IsEmpty && !IsAcross(area, window) && Alpha(graphic) > 0.05f)
            {
                yield return (graphic.Node, area);
            }
        }
    }

    static float Alpha(Graphic graphic)
    {
        var alpha = graphic.IsRunning && graphic.Node.IsActive ? graphic.Color.A : 0;
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            alpha *= (node.Get<CanvasGroup>()?.Alpha ?? 1) * (node.LocalScale.X == 0 ? 0 : 1);
        }
        return alpha;
    }

    /// <summary>Where points of him from his feet to the top of his hair are on screen, those in front of the camera.</summary>
    internal static IEnumerable<Vector2> HisPoints(Camera camera)
    {
        var cover = PlayerAgent.Instance.Node.Require<HeroCover>();
        var (feet, head) = (PlayerAgent.Instance.Node.Position, cover.head.Position);
        return from point in (Vector3[])[feet, cover.hips.Position, cover.chest.Position, head, head + new Vector3(0, HairAboveHead, 0)]
               let seen = camera.WorldToScreen(point)
               where seen.Z > 0
               select seen.AsVector2();
    }
}
