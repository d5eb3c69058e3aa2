namespace Pellovan.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutCubic,
    InOutCubic,
    OutQuint,
    OutExpo,
    OutBack,
    OutBounce,
}

public static class Eases
{
    const float BackOvershoot = 1.70158f;

    /// <summary>The progress at a share of the time: 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A fall and three bounces, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peakTime) * (time - peakTime);
    }
}
