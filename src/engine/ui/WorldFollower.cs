namespace Pellovan.Engine.UI;

/// <summary>
/// Keeps a part of a screen canvas over a point in the world, raised by a share of the screen's height, and moved
/// aside by as little as it can for the shields and the screen's edges. What says this much is worth moving never fades;
/// what only tells, such as a countdown, <see cref="Fades"/> by the game's way rule, as a world canvas does. One that is
/// a shield itself keeps off every other.
/// </summary>
public sealed class WorldFollower : UiComponent
{
    CanvasGroup? group;

    /// <summary>Nothing is placed while there is none, nor a <see cref="Point"/>.</summary>
    public Node? Target { get; set; }

    /// <summary>A point in the world to follow, while there is no <see cref="Target"/>.</summary>
    public Vector3? Point { get; set; }

    /// <summary>How far above the target's point it stands, as a share of the screen's height.</summary>
    public float Lift { get; set; }

    /// <summary>How far to the right of it, as a share of the screen's height.</summary>
    public float Aside { get; set; }

    /// <summary>Whether it fades by the way rule, and is not shown while it has no place.</summary>
    public bool Fades { get; init; }

    /// <summary>How much of it shows, as the way rule had it when it was last placed.</summary>
    public float Shown { get; private set; } = 1;

    internal void Place(Camera camera, UiSystem ui)
    {
        if ((Target.Exists() ? Target.Position : Point) is not { } point)
        {
            return;
        }

        var over = camera.ScreenPointAbove(point, Lift * App.ScreenSize.Y) + new Vector3(Aside * App.ScreenSize.Y, 0, 0);
        Node.Position = over with { Z = 0 };
        var own = Rect.ScreenArea;
        var shift = over.Z > 0 ? ui.MakeWay(own, Node.Get<WorldCanvasShield>()) : null;
        if (shift is { } way)
        {
            Node.Position += new Vector3(way, 0);
        }
        if (Fades)
        {
            Shown = shift is { } moved ? Math.Clamp(ui.WayRule?.Shown(this, own, moved) ?? 1, 0, 1) : 0;
            (group ??= Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>()).Alpha = Shown;
        }
    }

    protected override void OnEnable() => Runtime.Current.Ui.Followers.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Followers.Remove(this);
}
