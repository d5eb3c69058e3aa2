using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Effects;

/// <summary>A streak that runs once along a straight line. It moves and stretches its own node.</summary>
public sealed class Tracer : MeshRenderer, IUpdate
{
    static readonly Baked<Mesh> Streak = ParticleShape.Turned(5, glow: 1, (-1, 0), (-0.12f, 0.5f), (0, 0));
    static readonly Material Haze = new("Tracer") { Blending = Blending.Alpha, Color = new Color(1, 0.98f, 0.88f, 0.6f) };

    (Vector3 From, Vector3 To) line;
    float speed;
    float travelled;

    public Tracer()
    {
        SharedMaterial = Haze;
    }

    public float Length { get; init; } = 4;
    public float Width { get; init; } = 0.2f;

    /// <summary>Raised when the tail has reached the end of the line.</summary>
    public Signal Completed { get; } = new();

    /// <param name="unitsPerSecond">How fast the head runs.</param>
    /// <param name="strobeOffset">Seconds of its run that it has already made.</param>
    public void DrawLine(Vector3 from, Vector3 to, float unitsPerSecond, float strobeOffset = 0)
    {
        (line, speed, travelled) = ((from, to), unitsPerSecond, unitsPerSecond * strobeOffset);
        Mesh = Streak;
        Node.Rotation = Rotations.Look(to - from);
        Stretch();
    }

    public void OnUpdate()
    {
        if (Mesh is null)
        {
            return;
        }

        travelled += speed * Time.Delta;
        Stretch();
        if (travelled - Length >= Vector3.Distance(line.From, line.To))
        {
            Mesh = null;
            Completed.Raise();
        }
    }

    void Stretch()
    {
        var head = Maths.MoveTowards(line.From, line.To, travelled);
        var tail = Maths.MoveTowards(line.From, line.To, MathF.Max(travelled - Length, 0));
        Node.Position = head;
        Node.LocalScale = new Vector3(Width, Width, Vector3.Distance(head, tail));
    }
}
