using System.Runtime.InteropServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// Whatever is drawn that could stand between a camera and what it looks at, filed so that a line finds what it
/// passes without visiting the scene. Still things are filed in the cells of the ground that their boxes reach, and
/// those too wide for that in the open list; what has moved, and bodies that give no box of their own, are the movers,
/// whose boxes follow their nodes. A source due to be filed is in the due list, and one whose mesh has not been made
/// in the waiting list, looked at again only once an asset has been made, as it is drawn only then.
/// </summary>
sealed class SightIndex(GraphicsSystem graphics)
{
    const float CellSize = 8;

    /// <summary>A box that spans more cells than this in either way is kept in the open list.</summary>
    const int WidestInCells = 4;

    /// <summary>More changes than this between two searches are not worth listing: anything may have changed.</summary>
    internal const int MostChanges = 256;

    // Each is kept with its box beside it, so that a search reads only the boxes of those that it passes by. The boxes
    // in the cells and the open list never change while they are filed; those of the movers follow at each sync.
    readonly Dictionary<(int X, int Z), List<(Extent Box, SightEntry Entry)>> cells = [];
    readonly List<(Extent Box, SightEntry Entry)> open = [];
    readonly List<Mover> movers = [];
    readonly SourceList due = new();
    readonly SourceList waiting = new();
    int madeCount = -1;
    int qualityIndex = -1;

    /// <summary>The boxes that came, went or moved since the changes were last cleared.</summary>
    public List<Extent> Changes { get; } = [];

    /// <summary>Whether anything may have changed anywhere since then, as when the quality changed.</summary>
    public bool HasChangedEverywhere { get; private set; }

    public void ClearChanges()
    {
        Changes.Clear();
        HasChangedEverywhere = false;
    }

    /// <summary>Notes that what a line finds in the box may have changed.</summary>
    public void Changed(Extent box)
    {
        if (HasChangedEverywhere)
        {
            return;
        }
        if (Changes.Count == MostChanges)
        {
            Changes.Clear();
            HasChangedEverywhere = true;
            return;
        }
        Changes.Add(box);
    }

    /// <summary>Takes in a renderer or emitter that has been switched on; it is filed at the next sync.</summary>
    public void SwitchOn(Drawable drawn)
    {
        if (drawn.Sight is not { } source || source.Index != this)
        {
            drawn.Sight = source = new SightSource(this, drawn);
        }
        source.SwitchOn();
    }

    public void SwitchOff(Drawable drawn)
    {
        if (drawn.Sight is { } source && source.Index == this)
        {
            source.SwitchOff();
        }
    }

    /// <summary>The list that a source in the state is in.</summary>
    public SourceList? ListOf(SightState state) => state switch
    {
        SightState.Due => due,
        SightState.Waiting or SightState.StandingIn => waiting,
        _ => null,
    };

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
            Refile(graphics.Renderers);
            Refile(graphics.Emitters);
        }

        // Each leaves the due list as it is filed or set to wait.
        while (due.Count > 0)
        {
            due[due.Count - 1].FileOrWait(level);
        }

        // Only what has just been made can be drawn now and not before. One that is filed leaves the list, and the
        // last, which has been looked at, takes its place.
        if (Baked.MadeCount != madeCount)
        {
            madeCount = Baked.MadeCount;
            for (var i = waiting.Count - 1; i >= 0; i--)
            {
                waiting[i].FileIfMade(level);
            }
        }

        // A mover is boxed anew only once the node that its box follows has moved.
        foreach (ref var mover in CollectionsMarshal.AsSpan(movers))
        {
            if (mover.Anchor.Moves != mover.Moves)
            {
                var box = mover.Entry.Source.Box;
                mover.Moves = mover.Anchor.Moves;
                if (box != mover.Box)
                {
                    Changed(mover.Box);
                    Changed(mover.Box = mover.Entry.Box = box);
                }
            }
        }
    }

    void Refile<T>(CallList<T> switchedOn) where T : Drawable
    {
        foreach (var drawn in switchedOn)
        {
            if (drawn.Sight is { State: not SightState.Off } source && source.Index == this)
            {
                source.Refile();
            }
        }
    }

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
    /// Adds what is filed in the cell and meets the box, each in the first cell of the search's that it is filed
    /// in: its own first, or the search's first where it reaches below that. So one filed in several cells is found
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

    /// <summary>Files the entry: in the cells that its box reaches, in the open list, or among the movers.</summary>
    public void File(SightEntry entry)
    {
        if (!entry.Source.IsKeptStill)
        {
            var anchor = entry.Anchor;
            entry.MoverSlot = movers.Count;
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

    /// <summary>Takes a mover out of the movers; the last takes its place.</summary>
    public void RemoveMover(SightEntry entry)
    {
        var (at, last) = (entry.MoverSlot, movers[^1]);
        (movers[at], last.Entry.MoverSlot, entry.MoverSlot) = (last, at, -1);
        movers.RemoveAt(movers.Count - 1);
    }

    /// <summary>
    /// Takes what is filed of a still thing out of the cells, or the open list, that its boxes reach: each cell
    /// once, however many of its copies are in it.
    /// </summary>
    public void TakeOut(SightSource source)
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

    /// <summary>
    /// A mover, with the node that its box follows and how many times that node had moved when it was boxed; the box
    /// stands while the count does.
    /// </summary>
    record struct Mover(Extent Box, SightEntry Entry, Node Anchor, int Moves);

    static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
