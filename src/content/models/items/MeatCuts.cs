/*
 * Recipes that each add one cut of meat to a MeshBuilder, in three parts that take separate
 * materials. Flesh, Skin and Bony switch the builder's current part and return the builder, so a
 * switch holds for the shapes after it until the next one. CutFace and Knuckle add the shared
 * endings, and both leave the builder on the bone part. PickupModels scales and bakes these
 * recipes.
 */
namespace Pellovan.Content.Models;

/// <summary>The seven cuts of meat, each about one unit long. Flesh and skin are grey here: their materials colour them.</summary>
static class MeatCuts
{
    /// <summary>
    /// These index the material list in PickupModels.Meat, which gives flesh, skin and default in
    /// this order; change both together.
    /// </summary>
    const int FleshPart = 0, SkinPart = 1, BonePart = 2;
    const int Ivory = 0xFFF4DE;

    static readonly Paint Lean = 0xFFFFFF;
    static readonly Paint Browned = (0xFFFFFF, 0xC8B4B0);

    public static void Drumstick(MeshBuilder mesh) => mesh
        .Flesh().Tube(Lean, 8, new(-0.1f, 0, 0, 0.2f), new(0.15f, 0, 0, 0.12f), new(0.18f, 0, 0, 0))
        .Skin().Tube(Browned, 8, new(-0.54f, 0, 0, 0), new(-0.48f, 0, 0, 0.18f), new(-0.31f, 0, 0, 0.29f),
            new(-0.12f, 0, 0, 0.26f), new(0.06f, 0, 0, 0.14f))
        .Knuckle(new(0.1f, 0, 0), new(0.45f, 0, 0), 0.07f);

    public static void Steak(MeshBuilder mesh)
    {
        // Each inner layer is narrower but taller, so the outer one shows as a ring: for radius
        // 0.36, skin reaches 0.36 at height 0.09, fat 0.33 at 0.1 and flesh 0.285 at 0.125. Both
        // lobes use the same heights, so flesh covers the fat where they overlap.
        foreach (var (x, z, radius) in new[] { (-0.16f, 0f, 0.36f), (0.24f, -0.07f, 0.27f) })
        {
            mesh.Skin().Rod(new(x, -0.09f, z), new(x, 0.09f, z), radius, Browned, sides: 11)
                .Bony().Rod(new(x, -0.1f, z), new(x, 0.1f, z), radius - 0.03f, Ivory, sides: 11)
                .Flesh().Rod(new(x, -0.125f, z), new(x, 0.125f, z), radius - 0.075f, Lean, sides: 11);
        }

        mesh.Bony().Rod(new(-0.17f, -0.15f, 0.02f), new(-0.17f, 0.15f, 0.02f), 0.095f, Ivory, sides: 7);
    }

    /// <summary>
    /// CutFace repeats the x and radius of the tube's first point; change them together, or the end
    /// no longer fits.
    /// </summary>
    public static void Ham(MeshBuilder mesh) => mesh
        .Skin().Tube(Browned, 10, new(-0.42f, 0, 0, 0.31f), new(-0.24f, 0, 0, 0.37f), new(0.02f, 0, 0, 0.29f),
            new(0.24f, 0, 0, 0.11f), new(0.26f, 0, 0, 0))
        .CutFace(-0.42f, -1, 0.31f)
        .Knuckle(new(0.2f, 0, 0), new(0.44f, 0, 0), 0.065f);

    /// <summary>
    /// Only half is described. The halves meet at x = 0, where the tube is widest.
    /// </summary>
    public static void Roast(MeshBuilder mesh) => mesh.Mirrored(() => mesh
        .Skin().Tube(Browned, 10, new(0, 0, 0, 0.3f), new(0.15f, 0, 0, 0.285f), new(0.26f, 0, 0, 0.23f))
        .CutFace(0.26f, 1, 0.23f)
        .Knuckle(new(0.26f, 0, 0), new(0.47f, 0, 0), 0.055f));

    public static void Ribs(MeshBuilder mesh)
    {
        // Steps of 0.22 are less than the width of a rib's meat, 0.32 and more, so neighbours
        // merge into one slab.
        foreach (var x in new[] { -0.33f, -0.11f, 0.11f, 0.33f })
        {
            // The bones run from z = -0.5 to 0.44, past the flesh at 0.33, so both ends stick out.
            mesh.Skin().Ellipsoid(new(x, 0.05f, 0), new(0.16f, 0.13f, 0.3f), (0xC8B4B0, 0xFFFFFF))
                .Flesh().Ellipsoid(new(x, -0.02f, 0), new(0.18f, 0.12f, 0.33f), Lean, sides: 6)
                .Bony().Tube(Ivory, 5, new(x, -0.13f, -0.5f, 0), new(x, -0.1f, -0.46f, 0.06f), new(x, 0, -0.25f, 0.045f),
                    new(x, 0, 0.25f, 0.045f), new(x, -0.07f, 0.4f, 0.055f), new(x, -0.09f, 0.44f, 0));
        }
    }

    public static void Tail(MeshBuilder mesh)
    {
        mesh.Skin().Tube(Browned, 10, new(-0.38f, 0, 0, 0.27f), new(-0.2f, 0, 0, 0.27f), new(0.08f, 0, 0.02f, 0.21f),
                new(0.33f, 0, 0.12f, 0.13f), new(0.5f, 0, 0.32f, 0))
            .CutFace(-0.38f, -1, 0.27f);
        // The spikes follow the tube's bend and start about 0.03 under its skin, smaller as it
        // thins.
        foreach (var (x, y, z, size) in new[] { (-0.22f, 0.24f, 0f, 1f), (0.03f, 0.19f, 0.02f, 0.85f), (0.25f, 0.12f, 0.09f, 0.65f) })
        {
            mesh.Bony().Horn(new(x, y, z), new Vector3(0, 0.2f, 0) * size, 0.095f * size, Ivory, bend: new(0.06f, 0, 0), sides: 5);
        }
    }

    public static void Haunch(MeshBuilder mesh)
    {
        mesh.Skin().Tube(Browned, 10, new(-0.4f, 0, 0, 0.26f), new(-0.24f, 0, 0, 0.32f), new(-0.02f, 0, 0, 0.26f),
                new(0.17f, 0, 0, 0.12f), new(0.32f, 0, 0, 0.1f))
            .Ellipsoid(new(0.34f, 0, 0), new(0.11f, 0.1f, 0.16f), 0xD8C8C4)
            .CutFace(-0.4f, -1, 0.26f)
            .Knuckle(new(-0.4f, 0, 0), new(-0.55f, 0, 0), 0.05f);
        foreach (var side in new[] { -1, 0, 1 })
        {
            // This needs no Bony call, because Knuckle has left the builder on the bone part.
            mesh.Horn(new(0.39f, 0.01f, side * 0.09f), new(0.19f, 0.03f, side * 0.07f), 0.055f, Ivory, bend: new(0, -0.08f, 0), sides: 5);
        }
    }

    static MeshBuilder Flesh(this MeshBuilder mesh) => mesh.In(FleshPart);

    static MeshBuilder Skin(this MeshBuilder mesh) => mesh.In(SkinPart);

    static MeshBuilder Bony(this MeshBuilder mesh) => mesh.In(BonePart);

    static MeshBuilder In(this MeshBuilder mesh, int part)
    {
        mesh.Part = part;
        return mesh;
    }

    /// <summary>Closes a tube along x with flesh, a rim of fat and the end of the bone.</summary>
    static MeshBuilder CutFace(this MeshBuilder mesh, float x, float outward, float radius) => mesh
        .Bony().Tube(Ivory, 10, new(x, 0, 0, radius), new(x + outward * 0.025f, 0, 0, radius * 0.8f))
        .Flesh().Tube(Lean, 10, new(x + outward * 0.02f, 0, 0, radius * 0.86f), new(x + outward * 0.06f, 0, 0, 0))
        .Bony().Ellipsoid(new(x + outward * 0.05f, 0, 0), new(0.03f, radius * 0.26f, radius * 0.26f), Ivory, sides: 6);

    /// <summary>A shaft of bone with a double knob on its far end.</summary>
    static MeshBuilder Knuckle(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius) => mesh
        .Bony().Tube(Ivory, 6, new(from, radius), new(to, radius))
        .Sphere(to + Vector3.UnitZ * radius, radius * 1.45f, Ivory, sides: 6)
        .Sphere(to - Vector3.UnitZ * radius, radius * 1.45f, Ivory, sides: 6);
}
