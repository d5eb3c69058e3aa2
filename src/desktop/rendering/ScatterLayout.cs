/*
 * Turns a scatter's copies into instances paired with their extents, so that users such as
 * StillShadows can cull and batch them one by one. Of fetches the placements, gets the engine's
 * copies and builds a layout only if those copies have none yet.
 */
using System.Runtime.CompilerServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>The copies of a scattered mesh as the graphics card takes them, made from the engine's layout of them.</summary>
sealed class ScatterLayout
{
    /// <summary>
    /// Keyed by the identity of the copies and held weakly, so a layout does not keep its copies
    /// alive by being cached here.
    /// </summary>
    static readonly ConditionalWeakTable<ScatterCopies, ScatterLayout> layouts = [];

    readonly ScatterRenderer scatter;

    ScatterLayout(ScatterRenderer scatter, ScatterCopies copies)
    {
        this.scatter = scatter;
        Extent = copies.Extent;
        Copies = new (Instance, Extent)[copies.Count];
        for (var i = 0; i < copies.Count; i++)
        {
            Copies[i] = (new Instance(copies.Transforms[i], copies.Placements[i].Tint), copies.Extents[i]);
        }
    }

    public Extent Extent { get; }

    public (Instance Instance, Extent Extent)[] Copies { get; }

    /// <summary>Null until the placements are baked.</summary>
    public static ScatterLayout? Of(ScatterRenderer scatter, Mesh mesh, AssetSupply assets)
    {
        if (assets.Fetch(scatter.Placements) is not { } placements)
        {
            return null;
        }
        var copies = ScatterCopies.Of(scatter, mesh, placements);
        if (!layouts.TryGetValue(copies, out var layout))
        {
            layout = new ScatterLayout(scatter, copies);
            layouts.AddOrUpdate(copies, layout);
        }
        return layout;
    }

    /// <summary>
    /// The copy is an index into Copies, which keeps the order of the engine's copies.
    /// </summary>
    public bool Shows(int copy, QualityLevel quality) => scatter.Shows(copy, quality);
}
