namespace Pellovan.Engine.Navigation;

/// <summary>One game's navigation: its mesh, gates and agents. Without a mesh, all ground is open.</summary>
public sealed class NavSystem
{
    readonly List<string> closedGates = [];
    NavGround? ground;
    bool gatesChanged;

    public static NavSystem Current => Runtime.Current.Navigation;

    /// <summary>Goes up whenever the mesh or a gate changes, which makes earlier paths stale.</summary>
    internal int Revision { get; private set; }

    internal Pathfinder? Pathfinder { get; private set; }

    internal Crowd Crowd { get; } = new();

    internal NavGround? Ground
    {
        get
        {
            if (gatesChanged && ground is not null)
            {
                gatesChanged = false;
                ground.SetClosedGates(closedGates);
            }

            return ground;
        }
    }

    /// <summary>The nearest point that can be stood on, if there is one within range.</summary>
    public Vector3? Sample(Vector3 point, float range)
    {
        var flat = point.XZ();
        var spot = Ground?.Nearest(flat, range) ?? new NavSpot(0, flat);
        var nearest = spot.Point.OnGround();
        return spot.Exists && Vector3.Distance(nearest, point) <= range ? nearest : null;
    }

    /// <summary>Whether the straight line between two points leaves the open ground.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to) => Ground?.IsClear(from.XZ(), to.XZ()) == false;

    /// <summary>Fills in a short path. To ask for the same goal again and again, use a <see cref="NavGuide"/>.</summary>
    public void FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        if (Ground is null)
        {
            path.SetStraight(from.XZ(), to.XZ());
            path.Status = PathStatus.Complete;
        }
        else if (Ground.Nearest(from.XZ()) is { Exists: true } start)
        {
            Pathfinder!.Find(start, to.XZ(), path);
        }
        else
        {
            path.Clear();
        }
    }

    internal void Use(NavMesh? mesh)
    {
        ground = mesh is null ? null : new NavGround(mesh);
        Pathfinder = ground is null ? null : new Pathfinder(ground);
        NoteChange();
    }

    internal void Close(string gate)
    {
        closedGates.Add(gate);
        NoteChange();
    }

    internal void Open(string gate)
    {
        closedGates.Remove(gate);
        NoteChange();
    }

    void NoteChange()
    {
        gatesChanged = true;
        Revision++;
    }
}
