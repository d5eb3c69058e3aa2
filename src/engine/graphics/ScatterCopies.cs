using System.Runtime.CompilerServices;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// The copies of a scattered mesh in world space, worked out once for each mesh that it is drawn with, and again only
/// when its node moves. Drawing, shadows and the lines of sight all read the copies from here.
/// </summary>
public sealed class ScatterCopies
{
    static readonly ConditionalWeakTable<ScatterRenderer, List<ScatterCopies>> made = [];

    // Made once for each scattered mesh in view, in a frame, over every copy: compiled fully at once, so that its first
    // runs do not stop a frame to be compiled again halfway through the loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ScatterCopies(in Matrix4x4 world, Mesh mesh, Placement[] placements)
    {
        (World, Mesh, Placements) = (world, mesh, placements);
        Transforms = new Matrix4x4[placements.Length];
        Extents = new Extent[placements.Length];
        for (var i = 0; i < placements.Length; i++)
        {
            Transforms[i] = placements[i].Transform * world;
            Extents[i] = mesh.Extent.Transformed(Transforms[i]);
            Extent = i == 0 ? Extents[0] : Extent.Union(Extents[i]);
        }
    }

    public Matrix4x4 World { get; }
    public Mesh Mesh { get; }
    public Placement[] Placements { get; }

    /// <summary>From each copy's space to the world.</summary>
    public Matrix4x4[] Transforms { get; }

    public Extent[] Extents { get; }

    /// <summary>The box around them all.</summary>
    public Extent Extent { get; }

    public int Count => Transforms.Length;

    /// <summary>The copies of the scattered mesh, placed as given.</summary>
    public static ScatterCopies Of(ScatterRenderer scatter, Mesh mesh, Placement[] placements)
    {
        var kept = made.GetOrCreateValue(scatter);
        ref readonly var world = ref scatter.Node.WorldMatrix;
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].World != world || kept[i].Placements != placements)
            {
                kept.RemoveAt(i);
            }
            else if (kept[i].Mesh == mesh)
            {
                return kept[i];
            }
        }
        var laid = new ScatterCopies(world, mesh, placements);
        kept.Add(laid);
        return laid;
    }
}
