namespace Pellovan.Engine;

// Space is left-handed: x right, y up, z forward. Angles are in degrees.
public sealed partial class Node
{
    IMoveListener[] moveListeners = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The heading from +z toward +x. Setting it stands the node upright.</summary>
    public float Yaw
    {
        get => Forward.Yaw();
        set => Rotation = Rotations.Yaw(value);
    }

    /// <summary>The scale with all ancestors' applied; exact unless one of them is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Counts the times that the node has moved, itself or with a parent, since its world matrix was last read: while
    /// the count stands, anything worked out from that matrix still holds.
    /// </summary>
    internal int Moves { get; private set; }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position);
        var scale = WorldScale;
        return new(Unscale(offset.X, scale.X), Unscale(offset.Y, scale.Y), Unscale(offset.Z, scale.Z));

        static float Unscale(float length, float by) => by == 0 ? 0 : length / by;
    }

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Rotations.Look(worldPoint - Position);
        }
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    void MarkMoved()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moves++;
        foreach (var listener in moveListeners)
        {
            listener.OnMoved();
        }
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    void Freshen()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
        }
    }
}
