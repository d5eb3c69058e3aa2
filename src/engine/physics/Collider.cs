namespace Pellovan.Engine.Physics;

/// <summary>A volume that follows its node. Its layer and its body are those it finds when it is switched on.</summary>
public abstract class Collider : Component, IMoveListener
{
    RoundedBox[] pieces = [];
    Aabb bounds;
    bool isStale = true;

    /// <summary>A trigger blocks nothing and is found by no query: it reports the character walking in and out.</summary>
    public bool IsTrigger { get; init; }

    internal int Layer { get; private set; }

    /// <summary>The body on the same node or the nearest one above it.</summary>
    internal PhysicsBody? Body { get; private set; }

    /// <summary>Set while it is filed as scenery, which it stops being when it moves.</summary>
    internal SceneryEntry? Scenery { get; set; }

    /// <summary>The solids it is made of, where they are in the world now.</summary>
    internal ReadOnlySpan<RoundedBox> Pieces
    {
        get
        {
            Freshen();
            return pieces;
        }
    }

    private protected virtual int PieceCount => 1;

    void IMoveListener.OnMoved() => Reshape();

    internal bool MayTouch(in Aabb area)
    {
        Freshen();
        return bounds.Overlaps(area);
    }

    internal virtual bool Touches(in RoundedBox probe)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Touches(probe))
            {
                return true;
            }
        }
        return false;
    }

    protected override void OnEnable()
    {
        Layer = Node.Layer;
        Body = IsTrigger ? null : Node.GetInParent<PhysicsBody>();
        PhysicsSystem.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);

    private protected abstract RoundedBox MakePiece(int index);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Reshape();
    }

    void Reshape()
    {
        isStale = true;
        if (Scenery is not null)
        {
            PhysicsSystem.Current.Solids.Unsettle(this);
        }
    }

    void Freshen()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        Array.Resize(ref pieces, PieceCount);
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = MakePiece(i);
            bounds = i == 0 ? pieces[i].Bounds : bounds.Including(pieces[i].Bounds);
        }
    }
}
