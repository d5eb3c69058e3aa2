using Pellovan.Engine.Effects;
using Pellovan.Engine.Sight;

namespace Pellovan.Engine.Graphics;

/// <summary>Everything that there is to draw. It does no work of its own: a host with a window reads it.</summary>
public sealed class GraphicsSystem
{
    public GraphicsSystem() => Sight = new(this);

    public CallList<Renderer> Renderers { get; } = new();
    public CallList<ParticleEmitter> Emitters { get; } = new();
    public CallList<FireLight> FireLights { get; } = new();

    /// <summary>The renderers and emitters filed by where they are, for the lines of sight.</summary>
    internal SightIndex Sight { get; }

    internal Mood Mood { get; set; } = Mood.Daylight;
    internal int QualityIndex { get; set; }
}
