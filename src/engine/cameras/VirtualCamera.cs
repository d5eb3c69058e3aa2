using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Cameras;

/// <summary>
/// A shot that the real camera can take. It keeps its node's rotation, and trails its target at a distance along it.
/// The <see cref="CameraDirector"/> shows the shot with the highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    Vector3 velocity;

    /// <summary>False until it has a position to trail from.</summary>
    bool isPlaced;

    public int Priority { get; set; }

    public Node? Follow
    {
        get;
        set => (field, isPlaced) = (value, false);
    }

    /// <summary>When set, the camera turns to keep this in the middle.</summary>
    public Node? LookAt { get; set; }

    public float Distance { get; set; } = 30;

    /// <summary>The seconds by which it trails its target.</summary>
    public float Damping { get; set; }

    /// <summary>Where it looks: turned toward <see cref="LookAt"/> if there is one.</summary>
    internal Quaternion Aim => LookAt.Exists() ? Rotations.Look(LookAt.Position - Node.Position) : Node.Rotation;

    /// <summary>Puts the camera somewhere at once, with no trailing.</summary>
    public void Snap(Vector3 position, Quaternion rotation)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        (velocity, isPlaced) = (Vector3.Zero, true);
    }

    protected override void OnEnable() => Runtime.Current.Cameras.Shots.Add(this);

    protected override void OnDisable() => Runtime.Current.Cameras.Shots.Remove(this);

    internal void Track()
    {
        if (Follow.Exists())
        {
            var goal = Follow.Position - Node.Forward * Distance;
            goal = Node.Get<CameraConfiner>()?.Confine(goal) ?? goal;
            if (isPlaced && Damping > 0)
            {
                Node.Position = Maths.SmoothDamp(Node.Position, goal, ref velocity, Damping, Time.Delta);
            }
            else
            {
                Snap(goal, Node.Rotation);
            }
        }
    }
}

/// <summary>Keeps the virtual camera on its node inside a box.</summary>
public sealed class CameraConfiner : Component
{
    public Extent? Volume { get; set; }

    internal Vector3 Confine(Vector3 position) => Volume is { } box ? Vector3.Clamp(position, box.Min, box.Max) : position;
}
