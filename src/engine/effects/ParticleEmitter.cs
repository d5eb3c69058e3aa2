using Pellovan.Engine.Graphics;
using Pellovan.Engine.Sight;

namespace Pellovan.Engine.Effects;

/// <summary>
/// Plays particles of one or more styles at its node. It only notes when it was played; the particles are worked out
/// when they are drawn, or when a line of sight passes near, so an emitter that nobody sees costs nothing.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Drawable
{
    readonly ParticleLayer[] layers = Array.ConvertAll(styles, style => new ParticleLayer(style));
    (int Moves, Extent Extent)? box;

    public bool PlayOnEnable { get; init; }

    /// <summary>How far from the node the particles may be seen, for culling.</summary>
    public float Reach { get; init; } = 5;

    public ReadOnlySpan<ParticleLayer> Layers => layers;

    /// <summary>
    /// The box in the world that holds every particle that it draws: those within <see cref="Reach"/> of where it is,
    /// and those left where they were born. Drawing culls it by this box and the lines of sight find it by it. It is
    /// worked out again only once its node has moved, as no particle is born away from where the node has been since.
    /// </summary>
    public Extent WorldExtent
    {
        get
        {
            var moves = Node.Moves;
            if (box?.Moves != moves)
            {
                var (low, high) = (Node.Position, Node.Position);
                foreach (var layer in layers)
                {
                    layer.AddBirthplaces(ref low, ref high);
                }
                var reach = new Vector3(Reach);
                box = (moves, Extent.Between(low - reach, high + reach));
            }
            return box.Value.Extent;
        }
    }

    /// <summary>Multiplies the opacity of its particles, for fading them out of the way; below 1 they are drawn see-through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>True while particles are being born or may still be alive.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var layer in layers)
            {
                if (layer.IsAlive)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Sends out each style's burst and starts its stream.</summary>
    public void Play()
    {
        foreach (var layer in layers)
        {
            layer.Emit(layer.Style.Burst, Node.WorldMatrix);
            layer.StartStream(Node.Position);
        }
    }

    /// <summary>Sends out that many particles of the first style.</summary>
    public void Emit(int count) => layers[0].Emit(count, Node.WorldMatrix);

    /// <summary>Ends the streams; the particles in the air live out their time.</summary>
    public void Stop() => Array.ForEach(layers, static layer => layer.StopStream());

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => Array.ForEach(layers, static layer => layer.Clear());

    protected override void OnEnable()
    {
        Runtime.Current.Graphics.Emitters.Add(this);
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Runtime.Current.Graphics.Emitters.Remove(this);
        base.OnDisable();
        Stop();
        Clear();
    }
}
