namespace Pellovan.Engine.Graphics;

/// <summary>What the renderer spends on a frame. The UI stays sharp at every level.</summary>
/// <param name="FullLook">Outlines, smoothed edges, full meshes and shaped shadows; without it, blob shadows.</param>
/// <param name="Dressing">The share of the small scenery that is drawn.</param>
/// <param name="Resolution">Size of the 3D picture as a share of the window's.</param>
public readonly record struct QualityLevel(bool FullLook, float Dressing, float Resolution);

/// <summary>The eight quality levels, each cheaper to draw than the one before.</summary>
public static class QualityLevels
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new(FullLook: true, Dressing: 1, Resolution: 1),
        new(FullLook: false, Dressing: 0.75f, Resolution: 1),
        new(FullLook: false, Dressing: 0.55f, Resolution: 1),
        new(FullLook: false, Dressing: 0.45f, Resolution: 0.85f),
        new(FullLook: false, Dressing: 0.35f, Resolution: 0.75f),
        new(FullLook: false, Dressing: 0.25f, Resolution: 0.66f),
        new(FullLook: false, Dressing: 0.15f, Resolution: 0.58f),
        new(FullLook: false, Dressing: 0.05f, Resolution: 0.5f),
    ];

    /// <summary>The level in force; one outside the list counts as the nearest.</summary>
    public static int Index
    {
        get => Runtime.Current.Graphics.QualityIndex;
        set => Runtime.Current.Graphics.QualityIndex = Math.Clamp(value, 0, All.Count - 1);
    }

    public static QualityLevel Current => All[Index];
}
