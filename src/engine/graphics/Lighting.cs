namespace Pellovan.Engine.Graphics;

/// <summary>The light of a place: tints that multiply what is in the sun and what is in the shade.</summary>
public readonly record struct Mood(Color Sun, Color Shade)
{
    public static Mood Daylight { get; } = new(Color.White, Color.White);
}

/// <summary>The light that everything is drawn in. The sun always stands high, to the left and behind the camera.</summary>
public static class Lighting
{
    /// <summary>The picture eases to a new mood over about a second.</summary>
    public static Mood Mood
    {
        get => Runtime.Current.Graphics.Mood;
        set => Runtime.Current.Graphics.Mood = value;
    }
}

/// <summary>A pool of warm light around its node. The four nearest to the middle of the view are drawn.</summary>
public sealed class FireLight : Component
{
    public Color Color { get; set; } = new(1, 0.55f, 0.2f);

    public float Radius { get; set; } = 5;

    /// <summary>The pool grows and shrinks with its node, so a fire that has yet to spring up sheds no light.</summary>
    public float WorldRadius => Radius * Node.WorldScale.X;

    public float Intensity { get; set; } = 1;

    /// <summary>0 is steady, 1 a lively fire.</summary>
    public float Flicker { get; init; } = 1;

    protected override void OnEnable() => Runtime.Current.Graphics.FireLights.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.FireLights.Remove(this);
}
