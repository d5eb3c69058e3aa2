namespace Pellovan.Content.Modelling;

/// <summary>The signed distance to lumps that are melted together in order; negative inside.</summary>
internal sealed class DistanceField(Lump[] lumps)
{
    const float Far = 1000;

    public ReadOnlySpan<Lump> Lumps => lumps;

    public Extent Extent => lumps.Select(lump => lump.Extent).Aggregate((all, next) => all.Union(next));

    public float WidestBlend { get; } = lumps.Max(lump => lump.Blend);

    public float Distance(Vector3 point)
    {
        var distance = Far;
        foreach (var lump in lumps)
        {
            var next = lump.Distance(point);
            var overlap = lump.Blend - MathF.Abs(distance - next);
            distance = distance < next ? distance : next;
            if (overlap > 0)
            {
                distance -= overlap * overlap / (4 * lump.Blend);
            }
        }

        return distance;
    }

    /// <summary>The outward direction, averaged over <paramref name="span"/> from four corners of a tetrahedron.</summary>
    public Vector3 Normal(Vector3 point, float span)
    {
        var slope = new Vector3(1e-9f);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            slope += corner * Distance(point + corner * span);
        }

        return Vector3.Normalize(slope);
    }

    /// <summary>The nearest point that lies <paramref name="height"/> above the surface.</summary>
    public Vector3 Settle(Vector3 point, float span, float height = 0) =>
        point - Normal(point, span) * (Distance(point) - height);

    /// <summary>The field of just those lumps that matter within <paramref name="radius"/> of a point.</summary>
    public DistanceField Near(Vector3 point, float radius)
    {
        var limit = MathF.Max(Distance(point), 0) + 2 * (radius + WidestBlend);
        return new DistanceField(Array.FindAll(lumps, lump => lump.Distance(point) <= limit));
    }
}
