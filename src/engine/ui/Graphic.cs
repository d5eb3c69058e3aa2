namespace Pellovan.Engine.UI;

/// <summary>Something that is painted in its node's rect, under the node's children.</summary>
public abstract class Graphic : UiComponent
{
    Color tintFrom = Color.White;
    Color tintTo = Color.White;
    double fadeEnd;
    float fadeSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>A second colour that <see cref="Color"/> is multiplied by, for a control's states.</summary>
    public Color Tint => fadeSeconds > 0 && Time.UnscaledNow < fadeEnd
        ? Color.Lerp(tintTo, tintFrom, (float)(fadeEnd - Time.UnscaledNow) / fadeSeconds)
        : tintTo;

    /// <summary>Changes the tint over that much unscaled time.</summary>
    public void CrossFade(Color tint, float seconds) =>
        (tintFrom, tintTo, fadeSeconds, fadeEnd) = (Tint, tint, seconds, Time.UnscaledNow + seconds);

    /// <summary>How far its paint may reach out of its rect, in its own units, as an outline does.</summary>
    public virtual float Overhang => 0;

    public abstract void Paint(Painter painter, Area area);
}
