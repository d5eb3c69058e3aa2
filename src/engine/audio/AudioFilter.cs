namespace Pellovan.Engine.Audio;

/// <summary>While it is enabled, takes part of the spectrum out of the source on the same node.</summary>
public abstract class AudioFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 1000;
}

/// <summary>Keeps what lies below the cutoff.</summary>
public sealed class LowPassFilter : AudioFilter;

/// <summary>Keeps what lies above the cutoff.</summary>
public sealed class HighPassFilter : AudioFilter;

/// <summary>
/// What one voice remembers for one filter: a two-pole state-variable filter, which stays stable while it is swept.
/// </summary>
struct FilterState
{
    // The damping that gives the flattest pass band.
    const float Damping = 1.4142135f;

    // A filter blends in and out over this many blocks, so that switching it does not click.
    const float BlendBlocks = 8;

    Vector2 bandMemory;
    Vector2 lowMemory;
    float blend;

    public void Apply(AudioFilter? filter, Span<Vector2> block)
    {
        var nextBlend = Maths.MoveTowards(blend, filter is { IsRunning: true } ? 1 : 0, 1 / BlendBlocks);
        if (filter is null || (blend == 0 && nextBlend == 0))
        {
            this = default;
            return;
        }

        var tuning = MathF.Tan(MathF.PI * Math.Clamp(filter.Cutoff / AudioOutput.SampleRate, 0.0001f, 0.45f));
        var feedback = 1 / (1 + tuning * (tuning + Damping));
        var keepsLow = filter is LowPassFilter;
        var blendStep = (nextBlend - blend) / block.Length;
        foreach (ref var frame in block)
        {
            var band = (bandMemory + (frame - lowMemory) * tuning) * feedback;
            var low = lowMemory + band * tuning;
            (bandMemory, lowMemory) = (2 * band - bandMemory, 2 * low - lowMemory);
            frame = Vector2.Lerp(frame, keepsLow ? low : frame - band * Damping - low, blend += blendStep);
        }
        blend = nextBlend;
    }
}
