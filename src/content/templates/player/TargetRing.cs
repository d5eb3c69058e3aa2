/*
 * Bakes one flat ring mesh and hangs it under the player, wrapped in an ActiveTargetVisualManager
 * that holds its scale and spin settings. The recipe draws a quarter of the ring and repeats it at
 * each turn, with Arc laying each curved band.
 */
namespace Pellovan.Content.Templates;

/// <summary>The ring that marks the player's target: four red arcs on cream, with a tooth pointing in at each gap.</summary>
static class TargetRing
{
    const int Arcs = 4;
    /// <summary>
    /// Four arcs share 360 degrees, 90 each, so an arc of 62 leaves a gap of 28 for the tooth.
    /// </summary>
    const float ArcDegrees = 62;
    const int Segments = 6;

    static readonly Color Red = Color.Hex(0xf0402a);
    static readonly Color Cream = Color.Hex(0xfff6dc);
    static readonly Material Flat = new("Target ring", Material.Unlit) { Ink = 0 };

    static readonly Baked<Mesh> Shape = MeshBuilder.Bake(ink: 0, recipe: mesh =>
    {
        for (var arc = 0; arc < Arcs; arc++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: 360f * arc / Arcs);
            // The cream band is 5 degrees longer than the red, 0.055 wider on both edges and 0.02
            // lower, so it shows as a border without the two fighting for the same plane.
            Arc(mesh, Cream, height: 0, inner: 0.78f, outer: 1.08f, ArcDegrees + 5);
            Arc(mesh, Red, height: 0.02f, inner: 0.835f, outer: 1.025f, ArcDegrees);
            // Nested in the quarter's own turn: 45 degrees further on is the middle of the gap.
            using var between = mesh.At(Vector3.Zero, yaw: 180f / Arcs);
            mesh.Face(-Vector3.UnitY, Cream, new(0, 0, 0.74f), new(0.16f, 0, 1.15f), new(-0.16f, 0, 1.15f));
        }
    });

    public static ActiveTargetVisualManager Under(Node player)
    {
        var ring = player.AddChild("Target ring").With(new MeshRenderer { Mesh = Shape, SharedMaterial = Flat });
        // Zero across and along, so the ring has no visible size until it is scaled up.
        ring.LocalScale = Vector3.UnitY;
        return new ActiveTargetVisualManager
        {
            TargetOutline = ring,
            scaleUpInNSeconds = 0.16f,
            scaleDownInNSeconds = 0.14f,
            spinAnglePerSecond = 80,
            radiousMultiplier = 1.85f,
            Yoffset = 0.05f,
        };
    }

    static void Arc(MeshBuilder mesh, Color color, float height, float inner, float outer, float degrees)
    {
        for (var segment = 0; segment < Segments; segment++)
        {
            mesh.Face(
                -Vector3.UnitY, color, At(segment, inner), At(segment, outer), At(segment + 1, outer), At(segment + 1, inner));
        }

        // Centres the arc on its heading: for 62 degrees, step 0 lies at -31 and step 6 at 31. The
        // cast keeps the division from being done in whole numbers, which would fold the steps
        // together.
        Vector3 At(int step, float radius) =>
            MeshBuilder.Heading(degrees * ((float)step / Segments - 0.5f)) * radius + Vector3.UnitY * height;
    }
}
