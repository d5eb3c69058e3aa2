namespace Pellovan.Engine.UI;

/// <summary>A puff of sprites that fly out from the node and then fall, or gather at a target. It runs on unscaled time.</summary>
public sealed class ParticleBurst : Graphic
{
    /// <summary>The share of the burst's time over which its particles set out.</summary>
    const float Stagger = 0.25f;

    int seed;
    double startedAt;
    Routine? running;

    public Sprite? Sprite { get; set; }

    public int Count { get; set; } = 16;

    public float Seconds { get; init; } = 1.2f;

    public float ParticleSize { get; init; } = 72;

    /// <summary>How far the particles fly, in UI units.</summary>
    public float Spread { get; init; } = 300;

    /// <summary>How far they have fallen by the end, when there is no target.</summary>
    public float Fall { get; init; } = 260;

    /// <summary>The most degrees that a particle turns.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>The particles take these colours in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A UI node that the particles fly into, such as a currency's counter.</summary>
    public Node? Target { get; set; }

    public Signal Finished { get; } = new();

    public bool IsPlaying => running is { IsRunning: true };

    /// <summary>Starts afresh; nothing happens while the node is inactive.</summary>
    public void Play()
    {
        if (IsRunning)
        {
            running?.Stop();
            (seed, startedAt) = (Chance.Effects.Integer(0, 10_000), Time.UnscaledNow);
            running = StartRoutine(AwaitEnd());
        }
    }

    public override void Paint(Painter painter, Area area)
    {
        if (!IsPlaying || Sprite is null)
        {
            return;
        }

        var before = painter.State;
        var progress = (float)(Time.UnscaledNow - startedAt) / Seconds;
        for (var index = 0; index < Count; index++)
        {
            var age = (progress - Stagger * Scatter(index, 0.7549f)) / (1 - Stagger);
            if (age is > 0.001f and < 0.999f)
            {
                painter.State = before with { Transform = Pose(index, age) * before.Transform };
                Sprite.Paint(painter, Area.Around(default, new(ParticleSize)), Color * Colors[index % Colors.Length]);
            }
        }

        painter.State = before;
    }

    IEnumerator<Wait> AwaitEnd()
    {
        yield return Wait.RealSeconds(Seconds);
        Finished.Raise();
    }

    Matrix3x2 Pose(int index, float age)
    {
        // Laid out like the seeds of a sunflower, which leave neither clumps nor gaps.
        var (x, y) = float.SinCosPi(2 * Scatter(index, 0.618f));
        var flown = 1 - MathF.Pow(1 - age, 5);
        var place = new Vector2(x, y) * Spread * MathF.Sqrt(0.1f + 0.9f * index / Count) * flown;
        place = Target.Exists()
            ? Vector2.Lerp(place, Node.ToLocal(Target.Position).AsVector2(), Maths.SmoothStep(0.35f, 1, age))
            : place - new Vector2(0, Fall * age * age);
        var scale = MathF.Min(1, MathF.Min(age, 1 - age) * 8) * (0.7f + 0.5f * Scatter(index, 0.4142f));
        var turn = (Scatter(index, 0.3247f) * 2 - 1) * Spin * age * Maths.DegToRad;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place);
    }

    /// <summary>Steps of an irrational stride spread evenly from 0 to 1, so a particle needs no state.</summary>
    float Scatter(int index, float stride) => (seed + index) * stride % 1;
}
