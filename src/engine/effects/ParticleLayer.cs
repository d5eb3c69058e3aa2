using System.Runtime.InteropServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Effects;

/// <summary>The particles of one style of one emitter. Each particle's flight is a function of its age.</summary>
public sealed class ParticleLayer(ParticleStyle style)
{
    const int MostWaitingBursts = 6;
    const float GrowingShare = 0.14f;

    readonly Queue<Burst> waiting = new();
    readonly List<Particle> particles = [];
    readonly List<Placement> placed = [];
    (double Time, Matrix4x4 Emitter) placedFor = (double.NaN, default);
    double nextBirth;
    double streamEnd = double.NegativeInfinity;
    double lastBurst = double.NegativeInfinity;
    (double Time, Vector3 Position) lastSeen;

    public ParticleStyle Style => style;

    internal bool IsAlive => Time.Now < Math.Max(streamEnd, lastBurst) + style.Lifetime.Max;

    /// <summary>
    /// The place and colour of each living particle now, worked out once for everyone who looks in the same moment
    /// with the emitter where it is: drawing, each view that it draws, and the lines of sight.
    /// </summary>
    public ReadOnlySpan<Placement> Placed(in Matrix4x4 emitter)
    {
        if (placedFor != (Time.Now, emitter))
        {
            placed.Clear();
            Collect(emitter, placed);
            placedFor = (Time.Now, emitter);
        }
        return CollectionsMarshal.AsSpan(placed);
    }

    /// <summary>Adds the place and colour of each living particle to the list.</summary>
    void Collect(in Matrix4x4 emitter, List<Placement> placements)
    {
        BearDue(emitter);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            var age = (float)(Time.Now - particle.Birth);
            if (age < particle.Lifetime)
            {
                placements.Add(Place(particle, age, style.IsLeftBehind ? particle.Emitter : emitter));
            }
            else
            {
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
            }
        }
    }

    /// <summary>
    /// Widens the box to hold where the particles that stay where they were born may have been born: where those in
    /// the air and those waiting were, and the way that its stream has come since it was last placed.
    /// </summary>
    internal void AddBirthplaces(ref Vector3 low, ref Vector3 high)
    {
        if (!style.IsLeftBehind)
        {
            return;
        }
        foreach (var particle in particles)
        {
            (low, high) = (Vector3.Min(low, particle.Emitter.Translation), Vector3.Max(high, particle.Emitter.Translation));
        }
        foreach (var burst in waiting)
        {
            (low, high) = (Vector3.Min(low, burst.Emitter.Translation), Vector3.Max(high, burst.Emitter.Translation));
        }
        if (streamEnd > Time.Now - style.Lifetime.Max)
        {
            (low, high) = (Vector3.Min(low, lastSeen.Position), Vector3.Max(high, lastSeen.Position));
        }
    }

    internal void Emit(int count, in Matrix4x4 emitter)
    {
        if (count <= 0)
        {
            return;
        }
        Changed();
        if (waiting.Count == MostWaitingBursts)
        {
            waiting.Dequeue();
        }
        lastBurst = Time.Now;
        waiting.Enqueue(new Burst(Time.Now, count, emitter));
    }

    internal void StartStream(Vector3 position)
    {
        if (style.Rate > 0 && streamEnd <= Time.Now)
        {
            Changed();
            (nextBirth, streamEnd, lastSeen) = (Time.Now, double.PositiveInfinity, (Time.Now, position));
        }
    }

    internal void StopStream()
    {
        Changed();
        streamEnd = Math.Min(streamEnd, Time.Now);
    }

    internal void Clear()
    {
        Changed();
        waiting.Clear();
        particles.Clear();
        (nextBirth, lastBurst) = (Time.Now, double.NegativeInfinity);
        streamEnd = streamEnd > Time.Now ? streamEnd : double.NegativeInfinity;
    }

    /// <summary>What was placed no longer stands: particles are to be born, or stop being born, or are gone.</summary>
    void Changed() => placedFor.Time = double.NaN;

    static float Draw((float Min, float Max) range) => Chance.Effects.Range(range.Min, range.Max);

    void BearDue(Matrix4x4 emitter)
    {
        while (waiting.TryDequeue(out var burst))
        {
            for (var i = 0; i < burst.Count; i++)
            {
                Bear(burst.Time, burst.Emitter, (i + Chance.Effects.Value()) / burst.Count);
            }
        }

        var position = emitter.Translation;
        nextBirth = Math.Max(nextBirth, Time.Now - style.Lifetime.Max);
        for (; nextBirth < Math.Min(Time.Now, streamEnd); nextBirth += 1 / style.Rate)
        {
            // Births are spread along the way that the emitter has come, so a fast trail has no gaps.
            var along = (nextBirth - lastSeen.Time) / Math.Max(Time.Now - lastSeen.Time, 1e-6);
            emitter.Translation = Vector3.Lerp(lastSeen.Position, position, (float)along);
            Bear(nextBirth, emitter, Chance.Effects.Value());
        }
        lastSeen = (Time.Now, position);
    }

    /// <param name="around">Where on the circle about the direction it heads, from 0 to 1.</param>
    void Bear(double time, in Matrix4x4 emitter, float around)
    {
        var dice = Chance.Effects;
        var cone = Rotations.Look(style.Direction) * Rotations.Euler(0, 0, around * 360);
        var heading = cone * Rotations.Euler(0, Draw(style.Spread), 0);
        var start = cone.Rotate(Vector3.UnitX) * style.Radius * MathF.Sqrt(dice.Value());
        particles.Add(new Particle(
            time, Draw(style.Lifetime), emitter, start, heading, Draw(style.Speed), Draw(style.Size),
            dice.OnUnitSphere(), dice.Pick(style.Colors)));
    }

    Placement Place(in Particle particle, float age, in Matrix4x4 emitter)
    {
        var life = age / particle.Lifetime;
        var size = particle.Size * Maths.SmoothStep(-GrowingShare / 2, GrowingShare, life) * (1 - life * life);
        var travel = particle.Speed * (style.Drag > 0 ? Maths.Approach(style.Drag, age) / style.Drag : age);
        var turn = Rotations.About(particle.TumbleAxis, style.Tumble * age) * particle.Heading;

        var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        transform.Translation = particle.Start + particle.Heading.Rotate(Vector3.UnitZ) * travel;
        transform *= emitter;
        transform.M42 -= style.Gravity * age * age / 2;
        return new Placement(transform, Color.Lerp(particle.Color, style.EndColor ?? particle.Color, life));
    }

    readonly record struct Burst(double Time, int Count, Matrix4x4 Emitter);

    readonly record struct Particle(
        double Birth, float Lifetime, Matrix4x4 Emitter, Vector3 Start, Quaternion Heading, float Speed, float Size,
        Vector3 TumbleAxis, Color Color);
}
