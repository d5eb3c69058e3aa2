namespace Pellovan.Content.Modelling;

/// <summary>A figure being modelled: smooth <see cref="Flesh"/> on bones, and crisp trim seated on it.</summary>
public class Body
{
    const float LowDetailShare = 0.42f;
    const float ShadowShare = 0.16f;
    const int FewestTriangles = 24;

    readonly List<Flesh> fleshes = [];
    readonly List<(Finish Finish, float Length, Action<BodyMesher> Mesh)> trim = [];

    /// <summary>For modelling both halves: <c>foreach (var side in Body.Sides)</c>.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    /// <summary>What every place and length given from now on is measured in.</summary>
    public Frame Frame { get; set; } = Frame.Model;

    /// <summary>The length against which trim counts as large or small; by default the flesh's longest side.</summary>
    public float? Size { get; init; }

    /// <summary>How round the trim is: below 1 for a figure that is only ever seen small.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Starts a surface that does not melt into the others.</summary>
    public Flesh Flesh(Color color, int triangles)
    {
        fleshes.Add(new Flesh(this, color, triangles));
        return fleshes[^1];
    }

    /// <summary>A seat that is not on any surface and moves with one bone.</summary>
    public Seat At(int bone, Vector3 point) => new(Frame.Place(point), Vector3.UnitZ, new BoneWeights(bone));

    public BodyMeshes Build()
    {
        var everything = fleshes.Count == 0 ? null : new DistanceField([.. fleshes.SelectMany(flesh => flesh.Lumps)]);
        var half = everything?.Extent.HalfSize ?? Vector3.One;
        var size = Size ?? 2 * MathF.Max(half.X, MathF.Max(half.Y, half.Z));
        BodyMesher full = new(size, Detail, 0), low = new(size, 0.68f * Detail, 0.018f), shadow = new(size, 0.4f, 0.085f);
        foreach (var flesh in fleshes)
        {
            var painter = flesh.Painter;
            var net = new SurfaceNet(painter.Field, painter.Cell);
            var collapser = new EdgeCollapser(net.Points, net.Corners);
            Dictionary<int, Vertex> painted = [];
            Vertex VertexOf(int point) => painted.TryGetValue(point, out var vertex)
                ? vertex
                : painted[point] = painter.Paint(painter.Field.Settle(net.Points[point], painter.Cell / 4), everything);

            foreach (var (mesher, share) in new[] { (full, 1), (low, LowDetailShare), (shadow, ShadowShare) })
            {
                mesher.Surface(collapser.CollapseTo(Math.Max(FewestTriangles, (int)(flesh.Triangles * share))), VertexOf);
            }
        }

        foreach (var (finish, length, mesh) in trim)
        {
            // What has no full outline is paint or fine detail, and adds nothing to a shadow.
            foreach (var mesher in finish.Ink < 1 ? [full, low] : new[] { full, low, shadow })
            {
                if (mesher.Shows(length))
                {
                    mesher.Finish = finish;
                    mesh(mesher);
                }
            }
        }

        return new BodyMeshes(full.ToMesh(), low.ToMesh(), shadow.ToMesh());
    }

    internal void AddTrim(Finish? finish, float length, Action<BodyMesher> mesh) =>
        trim.Add((finish ?? Finish.Plain, length, mesh));
}

/// <summary>One body at three levels of detail, all on the same bones.</summary>
public sealed record BodyMeshes(Mesh Full, Mesh Low, Mesh Shadow);
