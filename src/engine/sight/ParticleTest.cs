using Pellovan.Engine.Effects;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>The lines' test of an emitter: each particle in the air, as it is drawn now.</summary>
static class ParticleTest
{
    /// <param name="passing">The lines that pass its box, one bit a line.</param>
    public static void Cross(ParticleEmitter emitter, ReadOnlySpan<Segment> lines, int passing, Predicate<Material> counts, Sightline.Found found)
    {
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            var hit = new SightlineHit(emitter, -1, shape.Material);
            var unknown = passing & ~found.Known(hit);
            if (!counts(hit.Material) || unknown == 0 || Drawn.IfReady(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            // Placed once a moment, for the lines and for drawing alike.
            found.Add(hit, Crossing(mesh, layer.Placed(emitter.Node.WorldMatrix), lines, unknown));
        }
    }

    /// <summary>Which of the lines cross any of the particles.</summary>
    static int Crossing(Mesh mesh, ReadOnlySpan<Placement> placements, ReadOnlySpan<Segment> lines, int passing)
    {
        var crossing = 0;
        var shape = TriangleLeaves.Of(mesh);
        var reach = mesh.Extent.Center.Length() + mesh.Extent.HalfSize.Length();
        foreach (ref readonly var placement in placements)
        {
            // A particle lies within its reach, stretched as far as its placing can stretch, of where it is placed.
            var place = placement.Transform;
            var stretch = place.X.AsVector3().LengthSquared() + place.Y.AsVector3().LengthSquared() + place.Z.AsVector3().LengthSquared();
            var (box, toLocal, isPlaced) = (default(Extent), default(Matrix4x4), false);
            for (var mask = passing & ~crossing; mask != 0;)
            {
                var at = Sightline.Next(ref mask);
                var line = lines[at];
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
                        crossing |= 1 << at;
                        break;
                    }
                }
            }
            if (crossing == passing)
            {
                break;
            }
        }
        return crossing;
    }
}
