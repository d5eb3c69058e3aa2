using Pellovan.Engine.Effects;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>The lines' test of an emitter: each particle in the air, as it is drawn now.</summary>
static class ParticleTest
{
    /// <param name="passing">The lines that pass its box, one bit a line.</param>
    public static void Cross(ParticleEmitter emitter, ReadOnlySpan<Segment> lines, int passing, Predicate<Material> counts, List<SightlineHit> hits)
    {
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            var hit = new SightlineHit(emitter, -1, shape.Material);
            if (!counts(hit.Material) || hits.Contains(hit) || Drawn.IfReady(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            // Placed once a moment, for the lines and for drawing alike.
            if (CrossesAny(mesh, layer.Placed(emitter.Node.WorldMatrix), lines, passing))
            {
                hits.Add(hit);
            }
        }
    }

    static bool CrossesAny(Mesh mesh, ReadOnlySpan<Placement> placements, ReadOnlySpan<Segment> lines, int passing)
    {
        var shape = TriangleLeaves.Of(mesh);
        var reach = mesh.Extent.Center.Length() + mesh.Extent.HalfSize.Length();
        foreach (ref readonly var placement in placements)
        {
            // A particle lies within its reach, stretched as far as its placing can stretch, of where it is placed.
            var place = placement.Transform;
            var stretch = place.X.AsVector3().LengthSquared() + place.Y.AsVector3().LengthSquared() + place.Z.AsVector3().LengthSquared();
            var (box, toLocal, isPlaced) = (default(Extent), default(Matrix4x4), false);
            for (var mask = passing; mask != 0;)
            {
                var line = lines[Sightline.Next(ref mask)];
                if (line.DistanceSquaredTo(place.Translation) > reach * reach * stretch)
                {
                    continue;
                }
                if (!isPlaced)
                {
                    (box, isPlaced) = (mesh.Extent.Transformed(place), true);
                    if (!Matrix4x4.Invert(place, out toLocal))
                    {
                        break;
                    }
                }
                if (!line.Crosses(box))
                {
                    continue;
                }
                var local = line.Transformed(toLocal);
                foreach (var (triangles, _) in shape.Parts)
                {
                    if (local.CrossesAny(shape.Positions, triangles))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }
}
