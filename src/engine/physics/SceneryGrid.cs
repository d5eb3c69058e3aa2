/*
 * Finds still solids near a box without looking through the whole scenery. An entry takes a
 * snapshot of its collider's pieces, and the grid lists each piece in every cell that its bounds
 * cover, seen from above. Find visits the cells under an area and returns each overlapping piece
 * once. Remove relies on the bounds kept from filing, so it reaches the same cells as Add even if
 * the node has moved since.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Pellovan.Engine.Physics;

/// <summary>A collider that stands still, as it stood when it was filed.</summary>
sealed class SceneryEntry(Collider collider)
{
    public SceneryPiece[] Pieces { get; } =
        [.. collider.Pieces.ToArray().Select(solid => new SceneryPiece(new ColliderPiece(collider, solid)))];

    /// <summary>What stands for it among the simulated bodies.</summary>
    public RigidBody? Obstacle { get; set; }
}

/// <summary>One solid of the scenery, which may lie in several cells of the grid.</summary>
sealed class SceneryPiece(ColliderPiece piece)
{
    public ColliderPiece Piece { get; } = piece;
    public Aabb Bounds { get; } = piece.Solid.Bounds;
    public long LastSearch { get; set; }
}

/// <summary>The scenery by square cells of ground. The grid wraps around, so the world can be any size.</summary>
sealed class SceneryGrid
{
    const float CellSize = 4;
    const int CellsAcross = 128;

    readonly List<SceneryPiece>?[] cells = new List<SceneryPiece>?[CellsAcross * CellsAcross];
    long search;

    public void Add(SceneryEntry entry)
    {
        foreach (var piece in entry.Pieces)
        {
            foreach (var cell in new CellsUnder(piece.Bounds))
            {
                (cells[cell] ??= []).Add(piece);
            }
        }
    }

    public void Remove(SceneryEntry entry)
    {
        foreach (var piece in entry.Pieces)
        {
            foreach (var cell in new CellsUnder(piece.Bounds))
            {
                cells[cell]!.Remove(piece);
            }
        }
    }

    public void Find(in Aabb area, List<ColliderPiece> found)
    {
        search++;
        foreach (var cell in new CellsUnder(area))
        {
            foreach (var piece in CollectionsMarshal.AsSpan(cells[cell]))
            {
                // Places 512 units apart share a cell, so the bounds must decide. The search
                // number keeps a piece that spans several cells from being found twice.
                if (piece.LastSearch != search && piece.Bounds.Overlaps(area))
                {
                    piece.LastSearch = search;
                    found.Add(piece.Piece);
                }
            }
        }
    }

    struct CellsUnder(Aabb area)
    {
        readonly (int First, int Count) columns = Between(area.Min.X, area.Max.X);
        readonly (int First, int Count) rows = Between(area.Min.Z, area.Max.Z);
        int step = -1;

        public readonly int Current =>
            Wrap(rows.First + step / columns.Count) * CellsAcross + Wrap(columns.First + step % columns.Count);

        public readonly CellsUnder GetEnumerator() => this;

        public bool MoveNext() => ++step < columns.Count * rows.Count;

        /// <summary>
        /// The mask works because CellsAcross is a power of two, and it brings negative cells into
        /// range: -1 becomes 127.
        /// </summary>
        static int Wrap(int cell) => cell & (CellsAcross - 1);

        static (int First, int Count) Between(float from, float to)
        {
            // From -5 to 3 gives first -2 and count 3, which wrap to 126, 127 and 0. The cap at
            // CellsAcross keeps a very wide area from visiting a cell twice.
            var first = MathF.Floor(from / CellSize);
            return ((int)first, (int)Math.Min(CellsAcross, MathF.Floor(to / CellSize) - first + 1));
        }
    }
}
