namespace Pellovan.Engine.Physics;

/// <summary>A node's pose at the last two fixed steps, so that frames can show it moving smoothly between them.</summary>
struct StepPose
{
    Vector3 earlierPosition;
    Quaternion earlierRotation;
    Vector3 shownPosition;
    Quaternion shownRotation;
    bool isSettled;

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>Whether something else has moved the node since it was last shown.</summary>
    public readonly bool WasMoved(Node node) => node.LocalPosition != shownPosition || node.LocalRotation != shownRotation;

    public void Reset(Node node)
    {
        (earlierPosition, earlierRotation) = (Position, Rotation) = (node.Position, node.Rotation);
        (shownPosition, shownRotation, isSettled) = (node.LocalPosition, node.LocalRotation, true);
    }

    public void Advance(Vector3 position, Quaternion rotation)
    {
        (earlierPosition, earlierRotation, Position, Rotation) = (Position, Rotation, position, rotation);
        isSettled &= earlierPosition == position && earlierRotation == rotation;
    }

    public void Show(Node node, float fraction)
    {
        if (isSettled || WasMoved(node))
        {
            return;
        }

        isSettled = earlierPosition == Position && earlierRotation == Rotation;
        node.Position = isSettled ? Position : Vector3.Lerp(earlierPosition, Position, fraction);
        node.Rotation = Quaternion.Lerp(earlierRotation, Rotation, fraction);
        (shownPosition, shownRotation) = (node.LocalPosition, node.LocalRotation);
    }
}
