namespace Pellovan.Engine.Animation;

/// <summary>An animation: a function that, given a pose at rest and a phase from 0 to 1, poses it.</summary>
public sealed record Clip(string Name, float Seconds, Action<Pose, float> Animate)
{
    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>In order of phase.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>A clip that leaves the skeleton at rest.</summary>
    public static Clip Still(string name) => new(name, 1, static (_, _) => { });

    public void Sample(Pose pose, float phase)
    {
        pose.Reset();
        Animate(pose, phase);
    }
}

/// <summary>A named moment of a clip, at a phase from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float Phase);

/// <summary>Clips that an animator plays in place of its graph's own, keyed by the name of the clip they replace.</summary>
public sealed class ClipSet
{
    readonly Dictionary<string, Clip> replacements = [];

    /// <summary>Each of <paramref name="clips"/> replaces the graph's clip of the same name.</summary>
    public ClipSet(params ReadOnlySpan<Clip> clips)
    {
        foreach (var clip in clips)
        {
            replacements.Add(clip.Name, clip);
        }
    }

    public IReadOnlyCollection<Clip> Clips => replacements.Values;

    public Clip this[string replaced]
    {
        get => replacements[replaced];
        init => replacements[replaced] = value;
    }

    public Clip Resolve(Clip original) => replacements.TryGetValue(original.Name, out var clip) ? clip : original;
}
