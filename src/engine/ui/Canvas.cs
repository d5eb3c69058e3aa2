namespace Pellovan.Engine.UI;

/// <summary>The root of a tree of UI that covers the screen. It shows at least 1080 by 1440 units at any window size.</summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 SafeSize = new(1080, 1440);

    /// <summary>Canvases with a higher order lie on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Screen pixels to a UI unit.</summary>
    public static float Scale => MathF.Min(Screen.X / SafeSize.X, Screen.Y / SafeSize.Y);

    static Vector2 Screen => Vector2.Max(App.ScreenSize, Vector2.One);

    internal void UpdateLayout()
    {
        Node.LocalPosition = new Vector3(Screen / 2, 0);
        Node.LocalScale = new Vector3(Scale);
        Rect.Size = Screen / Scale;
        Rect.UpdateLayout();
    }

    protected override void OnEnable()
    {
        Runtime.Current.Ui.Add(this);
        UpdateLayout();
    }

    protected override void OnDisable() => Runtime.Current.Ui.Remove(this);
}

/// <summary>
/// The root of a tree of UI that stands at its node's place in the world. It faces the camera, shrinks with distance
/// but does not grow past its size at the camera's <see cref="Camera.TextNearest"/>, lies over the world and under every
/// screen canvas, and takes no pointer events. It makes way for the shields and keeps inside the screen.
/// </summary>
public sealed class WorldCanvas : UiComponent
{
    /// <summary>UI units to a world unit.</summary>
    public float Density { get; init; } = 100;

    /// <summary>Where it stands on screen this frame, in pixels; empty while it is not on screen.</summary>
    public Area ScreenArea { get; private set; }

    /// <summary>How much of it shows there.</summary>
    public float Shown { get; private set; }

    /// <summary>From its own space to the screen, as it was placed.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    /// <param name="lens">The camera's, taken once for the whole pass.</param>
    internal void Place(Camera? camera, in CameraLens lens, UiSystem ui)
    {
        (ScreenArea, Shown) = (default, 0);
        if (camera is null || Project(camera, lens) is not { } transform)
        {
            return;
        }

        // Most of what stands in the world is off screen; its tree is walked for the outlines only once it is not.
        if (Rect.Area.Transformed(transform).Overlap(new Area(Vector2.Zero, App.ScreenSize)).IsEmpty)
        {
            return;
        }
        var own = Rect.Area.Grown(OverhangOf(Node)).Transformed(transform);
        if (ui.MakeWay(own) is not { } shift)
        {
            return;
        }

        transform.Translation += shift;
        (ToScreen, ScreenArea) = (transform, own.Moved(shift));
        Shown = Math.Clamp(ui.WayRule?.Shown(this, own, shift) ?? 1, 0, 1);
    }

    /// <summary>How far anything drawn in the tree reaches out of its rect, such as the outline of its letters.</summary>
    static float OverhangOf(Node node)
    {
        var overhang = node.Get<Graphic>()?.Overhang ?? 0;
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { IsActive: true } child)
            {
                overhang = MathF.Max(overhang, OverhangOf(child));
            }
        }
        return overhang;
    }

    Matrix3x2? Project(Camera camera, in CameraLens lens)
    {
        var place = Node.Position;
        var origin = lens.WorldToScreen(place);
        if (origin.Z <= 0)
        {
            return null;
        }

        var pixelsPerUnit = lens.WorldToScreen(place + lens.Up).Y - origin.Y;
        var scale = pixelsPerUnit * Node.WorldScale.Y / Density;
        if (origin.Z < camera.TextNearest)
        {
            scale *= origin.Z / camera.TextNearest;
        }

        return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
    }

    protected override void OnEnable() => Runtime.Current.Ui.WorldCanvases.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Ui.WorldCanvases.Remove(this);
        (ScreenArea, Shown) = (default, 0);
    }
}

/// <summary>
/// A part of the screen that world canvases and world-following badges keep clear of, such as a HUD's counters or a
/// panel: each moves aside as it comes near, and fades if it would have to go far.
/// </summary>
public sealed class WorldCanvasShield : UiComponent
{
    (int Arrangement, Graphic? Graphic) look = (-1, null);

    /// <summary>While it is shown; a graphic on its node counts only while it can be seen.</summary>
    public bool Shows => Node.IsActive && (Look?.Color.A ?? 1) > 0;

    /// <summary>The graphic on its node, looked for again only once the tree has changed at or above it.</summary>
    Graphic? Look
    {
        get
        {
            if (look.Arrangement != Node.Arrangement)
            {
                look = (Node.Arrangement, Node.IsUnchangedSince(look.Arrangement) ? look.Graphic : Node.Get<Graphic>());
            }
            return look.Graphic;
        }
    }

    /// <summary>Its rect with whatever of its children stands out of it, such as a card's title tab and close button.</summary>
    public Area ScreenArea
    {
        get
        {
            // Its layout is that of its children's rects too: it is brought up to date once, for all of them.
            Rect.UpdateLayout();
            var area = Rect.PlacedOnScreen;
            for (var index = 0; index < Node.Children.Count; index++)
            {
                if (Node.Children[index] is { IsActive: true } child && child.Get<UiRect>() is { } rect
                    && rect.PlacedOnScreen is { IsEmpty: false } part)
                {
                    area = area.Including(part.Min).Including(part.Max);
                }
            }
            return area;
        }
    }

    protected override void OnEnable() => Runtime.Current.Ui.Shields.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Shields.Remove(this);
}

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node?.GetAllInChildren<Control>().ForEach(static control => control.RefreshState());
            }
        }
    } = true;
}

/// <summary>Hides, from the eye and from the pointer, whatever below its node lies outside its rect.</summary>
public sealed class Mask : UiComponent;
