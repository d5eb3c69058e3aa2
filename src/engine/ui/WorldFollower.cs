namespace Pellovan.Engine.UI;

/// <summary>
/// Keeps a part of a screen canvas over a point in the world, raised by a share of the screen's height, and moved
/// aside by as little as it can for the shields and the screen's edges. It never fades: whatever says this much is
/// worth moving.
/// </summary>
public sealed class WorldFollower : UiComponent
{
    /// <summary>Nothing is placed while there is none.</summary>
    public Node? Target { get; set; }

    /// <summary>How far above the target's point it stands, as a share of the screen's height.</summary>
    public float Lift { get; set; }

    internal void Place(Camera camera, UiSystem ui)
    {
        if (!Target.Exists())
        {
            return;
        }

        var over = camera.ScreenPointAbove(Target.Position, Lift * App.ScreenSize.Y) with { Z = 0 };
        Node.Position = over;
        if (ui.MakeWay(Rect.ScreenArea) is { } shift)
        {
            Node.Position = over + new Vector3(shift, 0);
        }
    }

    protected override void OnEnable() => Runtime.Current.Ui.Followers.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Followers.Remove(this);
}
