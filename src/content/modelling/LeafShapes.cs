namespace Pellovan.Content.Modelling;

/// <summary>The form of a leaf. It climbs by <c>Rise</c> and sags by <c>Droop</c>, both as shares of its length.</summary>
/// <param name="Notch">How deeply the edge is cut between segments: 0 is smooth, 0.5 a fern.</param>
public readonly record struct LeafForm(
    float Length, float Width, float Rise = 0.8f, float Droop = 0.7f, float Notch = 0, int Segments = 4);

/// <summary>Thin shapes that have only an upper side: draw them with a two-sided material.</summary>
public static class LeafShapes
{
    /// <summary>A leaf folded along its rib, that grows from a root toward a heading in degrees.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Vector3 root, float heading, LeafForm form, Paint paint)
    {
        var (forward, right) = (MeshBuilder.Heading(heading), MeshBuilder.Heading(heading + 90));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var half = paint.Shaded(side < 0 ? 1 : 0.93f);
            var rib = half.Shaded(0.92f);
            for (var i = 0; i < form.Segments; i++)
            {
                var (start, end) = ((float)i / form.Segments, (i + 1f) / form.Segments);
                var step = Rib(end) - Rib(start);
                var up = Vector3.Normalize(Vector3.Cross(step, right));
                var edge = right * side - up * 0.3f;
                var normal = up + right * side * 0.35f + Vector3.UnitY * 0.5f;
                var sweep = step * form.Notch * 0.4f;
                var endWidth = HalfWidth(form.Notch > 0 ? (start + end) / 2 : end);
                mesh.Quad(
                    mesh.Corner(Rib(start), normal, rib.At(start)),
                    mesh.Corner(Rib(start) + edge * HalfWidth(start) * (1 - form.Notch) + sweep, normal, half.At(start)),
                    mesh.Corner(Rib(end) + edge * endWidth + sweep, normal, half.At(end)),
                    mesh.Corner(Rib(end), normal, rib.At(end)));
            }
        }

        return mesh;

        Vector3 Rib(float share) =>
            root + (forward * share + Vector3.UnitY * (form.Rise - form.Droop * share) * share) * form.Length;

        float HalfWidth(float share) =>
            form.Width / 2 * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * float.Lerp(0.06f, 1, share))), 0.7f);
    }

    /// <summary>Leaves all round one root, each a little different.</summary>
    public static MeshBuilder Rosette(this MeshBuilder mesh, Vector3 root, int leaves, LeafForm form, Paint paint)
    {
        foreach (var heading in mesh.Around(leaves, jitter: 10, start: mesh.Between(0, 360)))
        {
            mesh.Leaf(root, heading, form with { Length = form.Length * mesh.Between(0.88f, 1.1f) }, paint);
        }

        return mesh;
    }

    /// <summary>A blade of grass: one triangle, lit like the ground it grows from.</summary>
    public static MeshBuilder Blade(this MeshBuilder mesh, Vector3 root, Vector3 tip, float width, Paint paint)
    {
        var across = Vector3.Cross(Vector3.UnitY, tip - root);
        across = (across == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(across)) * width / 2;
        return mesh.Triangle(
            mesh.Corner(root - across, Vector3.UnitY, paint.From),
            mesh.Corner(root + across, Vector3.UnitY, paint.From),
            mesh.Corner(tip, Vector3.UnitY, paint.To));
    }
}
