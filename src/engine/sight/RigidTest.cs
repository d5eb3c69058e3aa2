using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>The lines' test of a rigid mesh, or of one copy of a scattered one, by its triangle leaves.</summary>
static class RigidTest
{
    /// <param name="toLocal">From the world to the mesh's space, where it stands.</param>
    /// <param name="passing">The lines that pass its box, one bit a line.</param>
    public static void Cross(
        Renderer renderer, int copy, Mesh mesh, in Matrix4x4 toLocal, ReadOnlySpan<Segment> lines, int passing,
        Predicate<Material> counts, Sightline.Found found)
    {
        var (shape, materials) = (TriangleLeaves.Of(mesh), renderer.SharedMaterials);
        Span<Segment> local = stackalloc Segment[lines.Length];
        for (var mask = passing; mask != 0;)
        {
            var line = Sightline.Next(ref mask);
            local[line] = lines[line].Transformed(toLocal);
        }
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (!counts(hit.Material))
            {
                continue;
            }
            var crossing = 0;
            for (var mask = passing & ~found.Known(hit); mask != 0;)
            {
                var line = Sightline.Next(ref mask);
                crossing |= shape.Crosses(part, local[line]) ? 1 << line : 0;
            }
            found.Add(hit, crossing);
        }
    }
}
