using Pellovan.Engine.Effects;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>Where a source stands in its life in the index. The list that it is in, if any, follows from this alone.</summary>
enum SightState
{
    /// <summary>Switched off: in no list, with nothing filed.</summary>
    Off,

    /// <summary>In the due list, with nothing filed: to be filed at the next sync, as new, remade or moved.</summary>
    Due,

    /// <summary>In the waiting list, with nothing filed: what it is drawn with has not been made yet.</summary>
    Waiting,

    /// <summary>Filed with a mesh that stands in for its own, and in the waiting list until its own is made.</summary>
    StandingIn,

    /// <summary>Filed, in no list.</summary>
    Filed,
}

/// <summary>
/// One renderer or emitter as the sight index knows it, through its life: switched on it is due; at the next sync it
/// is filed if it can be drawn, and waits if not; moved or remade it leaves its cells at once and is due again; switched
/// off it leaves everything. Each change of state is made by <see cref="Become"/>, which moves it between the lists.
/// </summary>
sealed class SightSource(SightIndex index, Drawable component)
{
    public SightIndex Index { get; } = index;
    public Drawable Component { get; } = component;

    public SightState State { get; private set; }

    /// <summary>Where it is in the list that its state puts it in.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>Its copies, or its one whole, filed by their boxes; empty unless it is filed.</summary>
    public List<SightEntry> Entries { get; } = [];

    /// <summary>The mesh that it is drawn with at the quality filed for; the shape of an emitter's first layer.</summary>
    public Mesh? Mesh { get; private set; }

    public ScatterCopies? Copies { get; private set; }

    /// <summary>It has moved once while filed in the cells, so it will again: from then on it is among the movers.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Whether it is left out whole, and what that was worked out from, as the lines' gathering last found it.</summary>
    public (int Arrangement, int Mask, Predicate<Component>? Ignores, bool IsLeftOut) LeftOut { get; set; }

    public bool IsFiled => State is SightState.Filed or SightState.StandingIn;

    /// <summary>A body bent by bones, or an emitter: it may look different in every frame without its node moving.</summary>
    public bool IsLive => Component is SkinnedMeshRenderer or ParticleEmitter;

    /// <summary>
    /// Filed in the cells of the ground rather than among the movers: neither a body that gives no box of its own,
    /// which is boxed by its first bone as its bones bend it, nor anything that has moved. An emitter's box stands while
    /// its node does, and so does that of a body that gives one to hold it in every pose.
    /// </summary>
    public bool IsKeptStill => Component is not SkinnedMeshRenderer { Extent: null } && !HasMoved;

    /// <summary>The box that it is found by: for a scattered mesh, that of each copy instead.</summary>
    public Extent Box => Component switch
    {
        ParticleEmitter emitter => emitter.WorldExtent,
        SkinnedMeshRenderer { Extent: { } given } skin => given.Transformed(skin.Node.WorldMatrix),
        Renderer renderer => renderer.WorldExtent(Mesh!),
        _ => default,
    };

    public void SwitchOn()
    {
        if (State == SightState.Off)
        {
            Become(SightState.Due);
        }
    }

    public void SwitchOff()
    {
        Unfile();
        Become(SightState.Off);
    }

    /// <summary>
    /// Its node has moved: a thing in the cells leaves them, is due, and is a mover from then on, but for a scattered
    /// mesh, which is laid out again. A mover's box follows its node at each sync.
    /// </summary>
    public void Moved()
    {
        if (IsFiled && IsKeptStill)
        {
            Unfile();
            HasMoved = Component is not ScatterRenderer;
            Become(SightState.Due);
        }
    }

    /// <summary>What it is drawn with has changed.</summary>
    public void Remade()
    {
        if (State != SightState.Off)
        {
            Unfile();
            Become(SightState.Due);
        }
    }

    /// <summary>Its materials have changed: what a line finds in it may count differently.</summary>
    public void Repainted()
    {
        foreach (var entry in Entries)
        {
            Index.Changed(entry.Box);
        }
    }

    /// <summary>Files it, if what it is drawn with has been made; else it waits for that.</summary>
    public void FileOrWait(QualityLevel quality) => Become(TryFile(quality));

    /// <summary>For one that waits, now that something has been made: files it with its own mesh if that is ready.</summary>
    public void FileIfMade(QualityLevel quality)
    {
        if (State == SightState.StandingIn && Graphics.Drawn.ReadyMeshOf((Renderer)Component, quality) != Mesh)
        {
            Unfile();
            Become(TryFile(quality));
        }
        else if (State == SightState.Waiting)
        {
            Become(TryFile(quality));
        }
    }

    /// <summary>Lets go of its entries, when the index has emptied its cells and lists at a new quality: it is due again.</summary>
    public void Refile()
    {
        Entries.Clear();
        Become(SightState.Due);
    }

    /// <summary>The one place where its state changes: it leaves the list of the old state and joins that of the new.</summary>
    void Become(SightState state)
    {
        var (from, to) = (Index.ListOf(State), Index.ListOf(state));
        if (from != to)
        {
            from?.Remove(this);
            to?.Add(this);
        }
        State = state;
    }

    SightState TryFile(QualityLevel quality)
    {
        switch (Component)
        {
            case ScatterRenderer scatter:
                if (Graphics.Drawn.ReadyMeshOf(scatter, quality) is not { } mesh || Graphics.Drawn.IfReady(scatter.Placements) is not { } placements)
                {
                    return SightState.Waiting;
                }
                (Mesh, Copies) = (mesh, ScatterCopies.Of(scatter, mesh, placements));
                for (var i = 0; i < Copies.Count; i++)
                {
                    if (scatter.Shows(i, quality))
                    {
                        File(new SightEntry(this, i, Copies.Extents[i]));
                    }
                }
                break;
            case Renderer renderer:
                if ((Mesh = Graphics.Drawn.ReadyMeshOf(renderer, quality)) is null)
                {
                    return SightState.Waiting;
                }
                File(new SightEntry(this, -1, Box));
                break;
            case ParticleEmitter emitter:
                foreach (var layer in emitter.Layers)
                {
                    if (Graphics.Drawn.IfReady(layer.Style.Shape.Mesh) is null)
                    {
                        return SightState.Waiting;
                    }
                }
                File(new SightEntry(this, -1, Box));
                break;
        }
        return Component is Renderer shown && !Graphics.Drawn.IsWanted(shown, quality, Mesh!) ? SightState.StandingIn : SightState.Filed;
    }

    void File(SightEntry entry)
    {
        Entries.Add(entry);
        Index.File(entry);
        Index.Changed(entry.Box);
    }

    void Unfile()
    {
        if (!IsFiled)
        {
            return;
        }
        if (IsKeptStill)
        {
            Index.TakeOut(this);
        }
        foreach (var entry in Entries)
        {
            Index.Changed(entry.Box);
            if (!IsKeptStill)
            {
                Index.RemoveMover(entry);
            }
        }
        Entries.Clear();
    }
}
