using System.Runtime.InteropServices;
using Pellovan.Engine.Effects;

namespace Pellovan.Engine.Graphics;

/// <summary>One renderer or emitter as the sight index knows it.</summary>
sealed class SightSource(SightIndex index, Component component)
{
    public SightIndex Index { get; } = index;
    public Component Component { get; } = component;

    /// <summary>Its copies, or its one whole, filed by their boxes; empty until it can be drawn.</summary>
    public List<SightEntry> Entries { get; } = [];

    /// <summary>The mesh that it is drawn with at the quality filed for; the shape of an emitter's first layer.</summary>
    public Mesh? Mesh { get; set; }

    public ScatterCopies? Copies { get; set; }

    public bool IsFiled { get; set; }

    /// <summary>Filed with a mesh that stands in for its own while that is made: it is filed again once it is.</summary>
    public bool IsStandingIn { get; set; }

    /// <summary>Not drawn now: its renderer or emitter is switched off.</summary>
    public bool IsGone { get; set; }

    public bool HasMoved { get; set; }
    public bool IsWaiting { get; set; }
    public bool IsFresh { get; set; }
    public bool IsListed { get; set; }

    /// <summary>What its being left out whole was last worked out from, and the answer.</summary>
    public (int Arrangement, int Mask, Predicate<Component>? Ignores) Asked { get; set; }

    public bool IsLeftOut { get; set; }

    /// <summary>A body bent by bones, or an emitter: it may look different in every frame without its node moving.</summary>
    public bool IsLive => Component is SkinnedMeshRenderer or ParticleEmitter;

    /// <summary>It has moved once, so it will again.</summary>
    public bool IsMoving { get; set; }

    /// <summary>
    /// Filed in the squares of the ground rather than kept by its box in the short list: neither a body that gives no
    /// box of its own, which is boxed by its first bone as its bones bend it, nor anything that has moved. An emitter's
    /// box stays while its node does, and so does that of a body that gives one to hold it in every pose.
    /// </summary>
    public bool IsKeptStill => Component is not SkinnedMeshRenderer { Extent: null } && !IsMoving;
}

/// <summary>A box that a line may cross, and what is drawn in it.</summary>
sealed class SightEntry(SightSource source, int copy, Extent box)
{
    public SightSource Source { get; } = source;

    /// <summary>The copy of a scattered mesh, or -1 for the whole.</summary>
    public int Copy { get; } = copy;

    public Extent Box { get; set; } = box;

    /// <summary>For what is kept by its box, where it stands in the short list of those.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>For what is kept by its box, the node that the box follows.</summary>
    public Node Anchor => Source.Component is SkinnedMeshRenderer { Extent: null } skin ? skin.Bones[0] : Source.Component.Node;
}

/// <summary>
/// Whatever is drawn that could stand between a camera and what it looks at, filed so that a line finds what it
/// passes without visiting the scene. Still things are filed by the squares of the ground that their boxes reach,
/// and things too big for that in a short open list; what moves, and bodies and emitters, are kept by their boxes in
/// a short list of their own. What has nothing to be drawn with yet waits, and is looked at again only once an asset
/// has been made, as it is drawn only then.
/// </summary>
sealed class SightIndex
{
    const float CellSize = 8;

    /// <summary>A box that spans more squares than this in either way is kept in the open list.</summary>
    const int WidestInCells = 4;

    // Each is kept with its box beside it, so that a search reads only the boxes of those that it passes by. The boxes
    // of the still never change while they are filed, and they are taken out of the squares as soon as they are not;
    // those of the moving are brought up to date at each sync.
    readonly Dictionary<(int X, int Z), List<(Extent Box, SightEntry Entry)>> cells = [];
    readonly List<(Extent Box, SightEntry Entry)> open = [];
    readonly List<Mover> movers = [];
    readonly List<SightSource> fresh = [];
    readonly List<SightSource> waiting = [];
    readonly List<SightSource> moved = [];
    readonly List<SightSource> filed = [];
    int goneFromWaiting;
    int goneFromFiled;
    int madeCount = -1;
    int qualityIndex = -1;

    // More changes than this between two looks are not worth listing.
    const int MostChanges = 256;

    /// <summary>The boxes that came, went or moved since the changes were last cleared.</summary>
    public List<Extent> Changes { get; } = [];

    /// <summary>Whether anything may have changed anywhere since then, as when the quality changed.</summary>
    public bool HasChangedEverywhere { get; private set; }

    public void ClearChanges()
    {
        Changes.Clear();
        HasChangedEverywhere = false;
    }

    /// <summary>Takes in a renderer or emitter that has been switched on; it is filed at the next sync.</summary>
    public void Add(Component component)
    {
        if (SourceOf(component) is not { } source || source.Index != this)
        {
            SetSource(component, source = new SightSource(this, component));
        }
        source.IsGone = false;
        Freshen(source);
    }

    public void Remove(Component component)
    {
        if (SourceOf(component) is not { } source || source.Index != this)
        {
            return;
        }
        Unfile(source);
        source.IsGone = true;
        goneFromWaiting += source.IsWaiting ? 1 : 0;
        if (goneFromWaiting > waiting.Count / 2)
        {
            goneFromWaiting = 0;
            waiting.RemoveAll(static source => !(source.IsWaiting = IsToWaitFor(source)));
        }
    }

    /// <summary>
    /// Takes note that the node of something filed in the squares has moved; it is filed anew at the next sync. What
    /// is kept by its box already follows its node there.
    /// </summary>
    public void Moved(SightSource source)
    {
        if (source is { IsFiled: true, HasMoved: false, IsKeptStill: true })
        {
            source.HasMoved = true;
            moved.Add(source);
        }
    }

    /// <summary>Takes note that what a renderer is drawn with has changed.</summary>
    public void Remade(SightSource source)
    {
        if (source.IsGone)
        {
            return;
        }
        if (source.IsFiled)
        {
            Unfile(source);
        }
        Freshen(source);
    }

    /// <summary>Takes note that a renderer's materials have changed: what a line finds in it may count differently.</summary>
    public void Repainted(SightSource source)
    {
        if (!source.IsFiled)
        {
            return;
        }
        foreach (var entry in source.Entries)
        {
            Changes.Add(entry.Box);
        }
    }

    void Freshen(SightSource source)
    {
        if (!source.IsFresh)
        {
            source.IsFresh = true;
            fresh.Add(source);
        }
    }

    /// <summary>
    /// Does now for whatever has moved and is drawn by a camera of the mask what drawing does to every renderer and
    /// playing emitter in the frame before it knows whether it is in view: it brings the world matrix up to date, and
    /// where the renderer gives no box of its own, works out the box of its mesh, which the renderer keeps, so that
    /// drawing and the next sync find it done.
    /// </summary>
    public void PrepareAsDrawn(int mask)
    {
        foreach (var source in moved)
        {
            Prepare(source, mask);
        }
        foreach (ref readonly var mover in CollectionsMarshal.AsSpan(movers))
        {
            if (mover.Anchor.Moves != mover.Moves)
            {
                Prepare(mover.Entry.Source, mask);
            }
        }
    }

    static void Prepare(SightSource source, int mask)
    {
        if (source is { IsFiled: true, Component: Renderer and not ScatterRenderer } && source.Component.Node.IsOn(mask))
        {
            var renderer = (Renderer)source.Component;
            if (renderer.Extent is null)
            {
                renderer.WorldExtent(source.Mesh!);
            }
            else
            {
                _ = renderer.Node.WorldMatrix;
            }
        }
        else if (source is { IsFiled: true, Component: ParticleEmitter emitter } && emitter.IsPlaying && emitter.Node.IsOn(mask))
        {
            _ = emitter.Node.WorldMatrix;
        }
    }

    /// <summary>Brings the index up to date with the scene, noting in <see cref="Changes"/> what changed.</summary>
    public void Sync(int quality)
    {
        var level = QualityLevels.All[quality];
        if (quality != qualityIndex)
        {
            qualityIndex = quality;
            HasChangedEverywhere = true;
            cells.Clear();
            open.Clear();
            movers.Clear();
            foreach (var source in filed)
            {
                if (source.IsFiled)
                {
                    Unfile(source, isCleared: true);
                    Freshen(source);
                }
            }
        }
        if (goneFromFiled > filed.Count / 2)
        {
            goneFromFiled = 0;
            filed.RemoveAll(static source => !(source.IsListed = source.IsFiled));
        }

        foreach (var source in fresh)
        {
            source.IsFresh = false;
            FileOrWait(source, level);
        }
        fresh.Clear();

        // Only what has just been made can be drawn now and not before.
        if (Baked.MadeCount != madeCount)
        {
            madeCount = Baked.MadeCount;
            foreach (var source in waiting)
            {
                if (source is { IsGone: false, IsFiled: true, IsStandingIn: true } && Drawn.ReadyMeshOf((Renderer)source.Component, level) != source.Mesh)
                {
                    Unfile(source);
                }
                if (!source.IsGone && !source.IsFiled && TryFile(source, level))
                {
                    HasChangedEverywhere = true;
                }
            }
            waiting.RemoveAll(static source => !(source.IsWaiting = IsToWaitFor(source)));
            goneFromWaiting = 0;
        }

        foreach (var source in moved)
        {
            source.HasMoved = false;
            if (source.IsFiled)
            {
                Move(source);
            }
        }
        moved.Clear();

        // What is kept by its box is boxed anew only once the node that the box follows has moved.
        foreach (ref var mover in CollectionsMarshal.AsSpan(movers))
        {
            if (mover.Anchor.Moves != mover.Moves)
            {
                var box = BoxOf(mover.Entry.Source);
                mover.Moves = mover.Anchor.Moves;
                if (box != mover.Box)
                {
                    Changes.Add(mover.Box);
                    Changes.Add(mover.Box = mover.Entry.Box = box);
                }
            }
        }
        if (Changes.Count > MostChanges)
        {
            Changes.Clear();
            HasChangedEverywhere = true;
        }
    }

    /// <summary>Whether it is to be looked at again once an asset has been made: it has nothing to be drawn with, or a stand-in.</summary>
    static bool IsToWaitFor(SightSource source) => !source.IsGone && (!source.IsFiled || source.IsStandingIn);

    /// <summary>Adds to the list, once each, what is filed in a box that meets the given one.</summary>
    public void Find(Extent around, List<SightEntry> found)
    {
        var (low, high) = (CellOf(around.Min), CellOf(around.Max));
        if ((long)(high.X - low.X + 1) * (high.Z - low.Z + 1) > cells.Count)
        {
            foreach (var (cell, inCell) in cells)
            {
                Find(around, cell, low, inCell, found);
            }
        }
        else
        {
            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (cells.TryGetValue((x, z), out var inCell))
                    {
                        Find(around, (x, z), low, inCell, found);
                    }
                }
            }
        }
        foreach (var (box, entry) in open)
        {
            if (around.Overlaps(box))
            {
                found.Add(entry);
            }
        }
        foreach (ref readonly var mover in CollectionsMarshal.AsSpan(movers))
        {
            if (around.Overlaps(mover.Box))
            {
                found.Add(mover.Entry);
            }
        }
    }

    /// <summary>
    /// Adds what is filed in the square and meets the box, each in the first square of the search's that it is filed
    /// in: its own first, or the search's first where it reaches below that. So one filed in several squares is found
    /// once, by its box alone.
    /// </summary>
    static void Find(Extent around, (int X, int Z) cell, (int X, int Z) low, List<(Extent Box, SightEntry Entry)> entries, List<SightEntry> found)
    {
        foreach (var (box, entry) in CollectionsMarshal.AsSpan(entries))
        {
            if (around.Overlaps(box) && CellOf(box.Min) is var first && (Math.Max(first.X, low.X), Math.Max(first.Z, low.Z)) == cell)
            {
                found.Add(entry);
            }
        }
    }

    /// <summary>
    /// A box around the points, a little wider than they reach, so that rounding never leaves out of it a box that a
    /// line between them passes.
    /// </summary>
    public static Extent Around(Vector3 from, Vector3 to) =>
        Extent.Between(Vector3.Min(from, to), Vector3.Max(from, to)) is var box
            ? box with { HalfSize = box.HalfSize * 1.001f + new Vector3(1e-3f) }
            : default;

    /// <summary>Files what it is drawn with, if that has been made.</summary>
    bool TryFile(SightSource source, QualityLevel quality)
    {
        switch (source.Component)
        {
            case ScatterRenderer scatter:
                if (Drawn.ReadyMeshOf(scatter, quality) is not { } mesh || Drawn.IfReady(scatter.Placements) is not { } placements)
                {
                    return false;
                }
                (source.Mesh, source.Copies) = (mesh, ScatterCopies.Of(scatter, mesh, placements));
                source.IsStandingIn = !Drawn.IsWanted(scatter, quality, mesh);
                for (var i = 0; i < source.Copies.Count; i++)
                {
                    if (scatter.Shows(i, quality))
                    {
                        Place(source, new SightEntry(source, i, source.Copies.Extents[i]));
                    }
                }
                break;
            case Renderer renderer:
                if ((source.Mesh = Drawn.ReadyMeshOf(renderer, quality)) is null)
                {
                    return false;
                }
                source.IsStandingIn = !Drawn.IsWanted(renderer, quality, source.Mesh);
                Place(source, new SightEntry(source, -1, BoxOf(source)));
                break;
            case ParticleEmitter emitter:
                foreach (var layer in emitter.Layers)
                {
                    if (Drawn.IfReady(layer.Style.Shape.Mesh) is null)
                    {
                        return false;
                    }
                }
                Place(source, new SightEntry(source, -1, BoxOf(source)));
                break;
            default:
                return false;
        }
        source.IsFiled = true;
        if (!source.IsListed)
        {
            source.IsListed = true;
            filed.Add(source);
        }
        foreach (var entry in source.Entries)
        {
            Changes.Add(entry.Box);
        }
        return true;
    }

    void Place(SightSource source, SightEntry entry)
    {
        source.Entries.Add(entry);
        if (!source.IsKeptStill)
        {
            var anchor = entry.Anchor;
            entry.Slot = movers.Count;
            movers.Add(new Mover(entry.Box, entry, anchor, anchor.Moves));
            return;
        }
        var (low, high) = (CellOf(entry.Box.Min), CellOf(entry.Box.Max));
        if (high.X - low.X >= WidestInCells || high.Z - low.Z >= WidestInCells)
        {
            open.Add((entry.Box, entry));
            return;
        }
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                (cells.TryGetValue((x, z), out var inCell) ? inCell : cells[(x, z)] = []).Add((entry.Box, entry));
            }
        }
    }

    /// <summary>A still thing that moves is kept by its box from then on; a scattered one is laid out again.</summary>
    void Move(SightSource source)
    {
        Unfile(source);
        source.IsMoving = source.Component is not ScatterRenderer;
        FileOrWait(source, QualityLevels.All[qualityIndex]);
    }

    /// <summary>Files it if it can be drawn; else, or if it is filed with a stand-in, it waits for what is made.</summary>
    void FileOrWait(SightSource source, QualityLevel quality)
    {
        if (!source.IsGone && !source.IsFiled)
        {
            TryFile(source, quality);
        }
        if (IsToWaitFor(source) && !source.IsWaiting)
        {
            source.IsWaiting = true;
            waiting.Add(source);
        }
    }

    /// <param name="isCleared">Whether the squares and the lists have been emptied already.</param>
    void Unfile(SightSource source, bool isCleared = false)
    {
        if (source.IsKeptStill && !isCleared)
        {
            TakeOut(source);
        }
        foreach (var entry in source.Entries)
        {
            Changes.Add(entry.Box);
            if (!isCleared && !source.IsKeptStill)
            {
                // The last of the short list takes its place.
                var (at, last) = (entry.Slot, movers[^1]);
                (movers[at], last.Entry.Slot, entry.Slot) = (last, at, -1);
                movers.RemoveAt(movers.Count - 1);
            }
        }
        if (Changes.Count > MostChanges)
        {
            Changes.Clear();
            HasChangedEverywhere = true;
        }
        source.Entries.Clear();
        goneFromFiled += source.IsFiled ? 1 : 0;
        source.IsFiled = false;
    }

    /// <summary>
    /// Takes what is filed of a still thing out of the squares, or the open list, that its boxes reach: each square
    /// once, however many of its copies are in it.
    /// </summary>
    void TakeOut(SightSource source)
    {
        var (low, high, isWide) = ((X: int.MaxValue, Z: int.MaxValue), (X: int.MinValue, Z: int.MinValue), false);
        foreach (var entry in source.Entries)
        {
            var (first, last) = (CellOf(entry.Box.Min), CellOf(entry.Box.Max));
            if (last.X - first.X >= WidestInCells || last.Z - first.Z >= WidestInCells)
            {
                isWide = true;
                continue;
            }
            (low, high) = ((Math.Min(low.X, first.X), Math.Min(low.Z, first.Z)), (Math.Max(high.X, last.X), Math.Max(high.Z, last.Z)));
        }
        if (isWide)
        {
            Remove(open, source);
        }
        if (low.X > high.X)
        {
            return;
        }
        if ((long)(high.X - low.X + 1) * (high.Z - low.Z + 1) > cells.Count)
        {
            foreach (var inCell in cells.Values)
            {
                Remove(inCell, source);
            }
            return;
        }
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                if (cells.TryGetValue((x, z), out var inCell))
                {
                    Remove(inCell, source);
                }
            }
        }

        static void Remove(List<(Extent Box, SightEntry Entry)> entries, SightSource source)
        {
            var kept = 0;
            for (var at = 0; at < entries.Count; at++)
            {
                if (entries[at].Entry.Source != source)
                {
                    entries[kept++] = entries[at];
                }
            }
            entries.RemoveRange(kept, entries.Count - kept);
        }
    }

    static Extent BoxOf(SightSource source) => source.Component switch
    {
        ParticleEmitter emitter => new Extent(emitter.Node.Position, new Vector3(emitter.Reach)),
        SkinnedMeshRenderer { Extent: { } given } skin => given.Transformed(skin.Node.WorldMatrix),
        Renderer renderer => renderer.WorldExtent(source.Mesh!),
        _ => default,
    };

    static SightSource? SourceOf(Component component) => component switch
    {
        Renderer renderer => renderer.Sight,
        ParticleEmitter emitter => emitter.Sight,
        _ => null,
    };

    static void SetSource(Component component, SightSource? source)
    {
        switch (component)
        {
            case Renderer renderer:
                renderer.Sight = source;
                break;
            case ParticleEmitter emitter:
                emitter.Sight = source;
                break;
        }
    }

    /// <summary>
    /// One kept by its box, with the node that the box follows and how many times that node had moved when it was
    /// boxed; the box stands while the count does.
    /// </summary>
    record struct Mover(Extent Box, SightEntry Entry, Node Anchor, int Moves);

    static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
