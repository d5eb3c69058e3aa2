namespace Pellovan.Engine.Animation;

/// <summary>The shapes over phase that clips are written with.</summary>
public static class Curves
{
    /// <summary>A sine that runs <paramref name="cycles"/> times a loop, <paramref name="lag"/> of a cycle late.</summary>
    public static float Wave(float phase, float cycles = 1, float lag = 0) =>
        MathF.Sin((phase * cycles - lag) * MathF.Tau);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Rise(float phase, float from, float to)
    {
        var progress = Math.Clamp((phase - from) / (to - from), 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>Eases from 0 up to 1 at <paramref name="peak"/> and back.</summary>
    public static float Pulse(float phase, float from, float peak, float to) =>
        Rise(phase, from, peak) - Rise(phase, peak, to);

    /// <summary>Eases up to 1, holds, and eases back, taking <paramref name="ease"/> of the clip at each end.</summary>
    public static float Hold(float phase, float from, float to, float ease) =>
        Rise(phase, from, from + ease) - Rise(phase, to - ease, to);

    /// <summary>A thrown thing's height between two phases: 0 at both ends and outside, 1 at the top.</summary>
    public static float Hop(float phase, float from, float to)
    {
        var progress = Math.Clamp((phase - from) / (to - from), 0, 1);
        return 4 * progress * (1 - progress);
    }

    /// <summary>Wraps a phase into 0 to 1.</summary>
    public static float Wrap(float phase) => Maths.Repeat(phase, 1);

    /// <summary>Eases from key to key, holding the first before it and the last after it.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            value += (keys[i].Value - keys[i - 1].Value) * Rise(phase, keys[i - 1].Phase, keys[i].Phase);
        }

        return value;
    }

    /// <summary>As <see cref="Keys"/>, for a point that moves.</summary>
    public static Vector3 Track(float phase, params ReadOnlySpan<(float Phase, Vector3 Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            value += (keys[i].Value - keys[i - 1].Value) * Rise(phase, keys[i - 1].Phase, keys[i].Phase);
        }

        return value;
    }
}
