using System.Runtime.CompilerServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>The copies of a scattered mesh in world space, worked out once and again only if their node moves.</summary>
sealed class ScatterLayout
{
    // Its multiples, less their whole parts, spread evenly, so that thinning leaves no bald patches.
    const float GoldenRatio = 0.618034f;

    static readonly ConditionalWeakTable<ScatterRenderer, ScatterLayout> layouts = [];

    readonly Matrix4x4 world;
    readonly bool isDressing;

    ScatterLayout(ScatterRenderer scatter, Placement[] placements, Mesh mesh)
    {
        (world, isDressing) = (scatter.Node.WorldMatrix, scatter.IsDressing);
        Copies = Array.ConvertAll(placements, placement =>
        {
            var transform = placement.Transform * world;
            return (new Instance(transform, placement.Tint), mesh.Extent.Transformed(transform));
        });
        Extent = Copies.Select(copy => copy.Extent).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));
    }

    public Extent Extent { get; }

    public (Instance Instance, Extent Extent)[] Copies { get; }

    /// <summary>Null until the placements are baked.</summary>
    public static ScatterLayout? Of(ScatterRenderer scatter, Mesh mesh, AssetSupply assets)
    {
        if (layouts.TryGetValue(scatter, out var layout) && layout.world == scatter.Node.WorldMatrix)
        {
            return layout;
        }
        if (assets.Fetch(scatter.Placements) is not { } placements)
        {
            return null;
        }
        layout = new ScatterLayout(scatter, placements, mesh);
        layouts.AddOrUpdate(scatter, layout);
        return layout;
    }

    public bool Shows(int copy, QualityLevel quality) => !isDressing || copy * GoldenRatio % 1 < quality.Dressing;
}
