/*
 * Models trees, logs, a nest, mushrooms and bones as shared static Props, each a recipe for the
 * mesh with a footprint beside it. The recipe waits until the mesh is needed; the footprint is
 * built with the class and, but for the rib cage's, repeats the recipe's positions as plain
 * numbers, so the two must be changed together. Bark, crowns and small mushrooms come from Trees,
 * and ivory from Rocks. A placement made with "using" lasts to the end of its block, which is what
 * returns later shapes to the outer space.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>The sights that give each zone its name. Their fronts face -z, toward the camera. These have grown.</summary>
static partial class Landmarks
{
    /// <summary>
    /// Read only inside recipes, which run after the class is initialized, so its place among the
    /// static members does not matter.
    /// </summary>
    static readonly Paint CutWood = (0xc8965a, 0xf0cc90);

    public static Prop GiantTree { get; } = new(mesh =>
    {
        Paint leaves = (0x1c7c50, 0x8cd850);
        mesh.Lathe(Origin, Trees.Bark, 10, (2, 0), (1.45f, 0.9f), (1.2f, 2.6f), (1.35f, 4.4f), (1.7f, 5.4f));
        // Roots start 1.1 up the trunk and reach 1.7 down, to the ground. The bend is turned 25
        // degrees from the heading, so they all curl the same way round.
        foreach (var heading in mesh.Around(7, jitter: 12))
        {
            mesh.Horn(
                Out(heading, 0.9f, 1.1f), Out(heading, 1.3f, -1.7f), 0.7f, Trees.Bark.At(0.3f),
                bend: Out(heading + 25, 1.1f, 0.6f));
        }

        // A dark hollow on the camera's side. The trunk is about 1.25 thick at this height and the
        // ellipsoid reaches to z = -1.36, so only a shallow bulge shows.
        mesh.Ellipsoid(new(0.1f, 2, -1.16f), new(0.48f, 0.68f, 0.2f), 0x3a1c16);
        // Set after trunk and roots, so that only boughs and crowns move.
        mesh.Sway = 0.008f;
        foreach (var heading in mesh.Around(5, jitter: 10, start: 0))
        {
            // The 0.8 shifts the canopy back, away from the camera. Crowns reach some 4.7 from the
            // trunk, but the footprint of 2.6 blocks only the foot, so one can walk beneath them.
            var bough = Out(heading, 3.1f, mesh.Between(5.4f, 6)) + new Vector3(0, 0, 0.8f);
            mesh.Tube(Trees.Bark.To, 6, new(Up(3.4f), 0.65f), new(bough - Up(1), 0.42f), new(bough, 0.3f));
            Trees.Crown(mesh, bough, radius: 1.6f, leaves, 0xffa030, sides: 10);
        }

        Trees.Crown(mesh, new(0, 7, 0.8f), radius: 2.2f, leaves.Shaded(1.06f), 0xffa030, sides: 12);
    })
    { Footprint = [((0, 0), 2.6f)] };

    public static Prop FallenLog { get; } = new(mesh =>
    {
        // The axis is at 0.45 and the radius 0.55, which sinks the log 0.1 into the ground. Three
        // circles in a row follow its length, where a single one would block as much in front and
        // behind.
        mesh.Rod(new(-1.9f, 0.45f, 0), new(1.9f, 0.45f, 0), 0.55f, Trees.Bark, 8, CutWood);
        mesh.Rod(new(0.5f, 0.7f, 0), new(0.9f, 1.35f, -0.2f), 0.17f, Trees.Bark.To, 5, CutWood);
        mesh.Dome(new(-0.7f, 0.78f, 0), new(0.8f, 0.3f, 0.45f), (0x3f8c3c, 0x78c24c));
    })
    { Footprint = [((-1.2f, 0), 0.85f), ((0, 0), 0.85f), ((1.2f, 0), 0.85f)] };

    public static Prop HollowLog { get; } = new(mesh =>
    {
        // The pitch lays the profile's height along +z: height 0 is the mouth at z = -3 and height
        // 7 the far end at z = 4. The block ends the tilt before branch, moss and mushrooms are
        // added in upright space.
        using (mesh.At(new(0, 1.5f, -3), pitch: 90))
        {
            mesh.Lathe(Origin, (0x94592e, 0x6e4022), 11, (1.85f, 0), (1.75f, 2), (1.85f, 4.5f), (1.7f, 7), (0, 7));
            mesh.Lathe(Origin, CutWood, 11, (1.35f, -0.12f), (1.85f, 0));
            // The bore is listed from its back wall out to the mouth, opposite to the bark, so
            // that its faces look inward. It is only 2.6 deep; the rest of the log needs no
            // inside.
            mesh.Lathe(Origin, (0x1c1014, 0x5a341c), 11, (0, 2.6f), (1.3f, 2.5f), (1.35f, -0.12f));
        }

        mesh.Rod(new(0.8f, 2.6f, 1.5f), new(2, 4.1f, 1.9f), 0.42f, Trees.Bark, 7, CutWood);
        foreach (var (x, z, size) in new[] { (-0.2f, -1.4f, 1.15f), (0.3f, 0.2f, 0.8f), (-0.3f, 2.4f, 1.2f) })
        {
            mesh.Dome(new(x, 2.85f, z), new(size, 0.62f, size * 1.2f), (0x2c7c3c, 0x78c24c));
        }

        // At (1.3, 2.5) a foot is 1.64 from the log's axis, just under the bark's radius of 1.75
        // or more, so no gap shows beneath the stalk.
        foreach (var z in new[] { -2.2f, -0.6f, 0.9f })
        {
            Trees.Mushroom(
                mesh, new(1.3f, 2.5f, z), mesh.Between(0.5f, 0.9f), mesh.Between(0.4f, 0.6f), (0xc8281e, 0xff5a3c),
                spots: 4);
        }
    })
    { Footprint = [((0, -1.6f), 2), ((0, 0.6f), 2), ((0, 2.8f), 2)] };

    public static Prop GiantNest { get; } = new(mesh =>
    {
        mesh.Torus(Up(0.5f), 2.3f, 0.72f, (0x7c4826, 0xd8a860), 14);
        mesh.Disc(Up(0.45f), 2, (0x8a5c2c, 0xe8c878), 12);
        foreach (var heading in mesh.Around(26, jitter: 6))
        {
            var from = Out(heading, mesh.Between(2.1f, 2.9f), mesh.Between(0.7f, 1.25f));
            // Turning 75 to 115 degrees from the heading lays each twig along the rim, not across
            // it.
            var to = from + Out(heading + mesh.Between(75, 115), 1.7f, mesh.Between(-0.3f, 0.3f));
            mesh.Tube(Trees.Bark.Shaded(mesh.Between(0.9f, 1.3f)), 4, new(from, 0.1f), new(to, 0.05f));
        }

        Paint[] shells = [(0x78c8e0, 0xdcf8ff), (0xf0d8a8, 0xfffaea), (0x98dcb0, 0xe8ffe8)];
        // Zip pairs each heading with a shell, so the array's length sets the number of eggs.
        // Three at 0.9 from the middle are 1.56 apart and 1.6 wide, so they just touch; a fourth
        // would cut into its neighbours.
        foreach (var (heading, shell) in mesh.Around(shells.Length).Zip(shells))
        {
            using var egg = mesh.At(Out(heading, 0.9f, 1.3f), yaw: heading, pitch: 14);
            using var stretched = mesh.Scaled(new(0.8f, 1.1f, 0.8f));
            mesh.Sphere(Origin, 1, shell, 12);
            mesh.Ink = 0;
            for (var spot = 0; spot < 9; spot++)
            {
                // Each spot is turned 137.5 degrees from the last, which keeps them from lining
                // up, and tips from 20 to 92 degrees off the top. Up(1) lies on the shell because
                // the sphere has radius 1 in the same stretched space.
                using var onShell = mesh.At(Origin, yaw: spot * 137.5f, pitch: 20 + spot * 9);
                mesh.Disc(Up(1), mesh.Between(0.1f, 0.18f), shell.Shaded(0.72f).From, 6);
            }
        }
    })
    { Footprint = [((0, 0), 3.1f)] };

    public static Prop GiantMushroom { get; } = new(mesh =>
    {
        Trees.Mushroom(mesh, Origin, height: 5, radius: 3.4f, (0xb8289c, 0xff7ad0), spots: 14);
        Trees.Mushroom(mesh, new(2.9f, 0, -0.6f), height: 2.6f, radius: 1.7f, (0x1888c8, 0x68f0f0), spots: 7);
        Trees.Mushroom(mesh, new(-2.4f, 0, -0.8f), height: 1.7f, radius: 1.2f, (0xe06820, 0xffd060), spots: 5);
    })
    { Footprint = [((0, 0), 1.5f), ((2.6f, -0.5f), 1.3f), ((-2.2f, -0.7f), 1.2f)], Light = (Color.Hex(0xe870ff), 9) };

    /// <summary>Pairs of ribs that arch over a road running along z.</summary>
    public static Prop RibCage { get; } = new(mesh =>
    {
        for (var rib = 0; rib < 6; rib++)
        {
            // Sizes peak between the two middle ribs: 0.825, 0.895, 0.965 and back. The foot at x
            // = 3.6 is not scaled, so all feet stand in line with the footprint, and the mirrored
            // halves meet at x = 0.
            var (z, size) = (RibAt(rib), 1 - MathF.Abs(rib - 2.5f) * 0.07f);
            mesh.Mirrored(() => mesh.Tube(
                Rocks.Ivory,
                6,
                new(3.6f, 0, z, 0.2f),
                new(4.1f * size, 1.5f * size, z, 0.3f),
                new(3.5f * size, 3.3f * size, z, 0.32f),
                new(1.9f * size, 4.6f * size, z, 0.28f),
                new(0, 4.9f * size, z, 0.24f)));
            mesh.Ellipsoid(new(0, 4.9f * size, z), new(0.55f, 0.48f, 0.7f), Rocks.Ivory);
            // A smaller vertebra halfway to the next rib, as ribs are 2.2 apart.
            mesh.Ellipsoid(new(0, 4.8f * size, z + 1.1f), new(0.36f, 0.34f, 0.6f), Rocks.Ivory, 6);
            mesh.Horn(new(0, 5.1f * size, z), new(0, 0.9f, -0.3f), 0.26f, Rocks.Ivory.To, sides: 5);
        }
    })
    { Footprint = [.. Enumerable.Range(0, 12).Select(i => (new Spot(i % 2 == 0 ? 3.7f : -3.7f, RibAt(i / 2)), 1.25f))] };

    public static Prop GiantSkull { get; } = new(Skull) { Footprint = [((0, 0), 1.8f), ((0, 2.2f), 1.5f)] };

    /// <summary>Half sunk in the ground, with its snout toward +z.</summary>
    public static void Skull(MeshBuilder mesh)
    {
        const int Hollow = 0x4a3030;
        using var tilted = mesh.At(Up(0.5f), pitch: -10, roll: 8);
        mesh.Ellipsoid(Up(0.5f), new(1.6f, 1.5f, 1.7f), Rocks.Ivory, 12);
        mesh.Ellipsoid(new(0, 0.45f, 2), new(1.15f, 0.85f, 1.8f), Rocks.Ivory, 10);
        mesh.Mirrored(() =>
        {
            mesh.Ellipsoid(new(0.92f, 1.2f, 0.72f), new(0.5f, 0.52f, 0.52f), Hollow);
            mesh.Ellipsoid(new(0.36f, 0.93f, 3), new(0.18f, 0.18f, 0.3f), Hollow, 6);
            mesh.Horn(new(0.9f, 1.6f, -0.1f), new(0.6f, 0.9f, -0.3f), 0.36f, Rocks.Ivory, bend: new(0, 0.3f, 0.7f));
            for (var tooth = 0; tooth < 4; tooth++)
            {
                // The square draws the tooth row in toward the tip of the snout: x goes 1.02,
                // 0.95, 0.74, 0.39 while z advances evenly.
                var gum = new Vector3(1.02f - tooth * tooth * 0.07f, 0.25f, 1.7f + tooth * 0.58f);
                mesh.Cone(gum, gum - Up(1), 0.2f, Rocks.Ivory.To, 5);
            }
        });
    }

    /// <summary>
    /// Centres six ribs on the origin, from -5.5 to 5.5. Mesh and footprint both use it; with
    /// another number of ribs, the 5.5 here, the 2.5 in the sizes and the footprint's 12, two for
    /// each rib, must change as well.
    /// </summary>
    static float RibAt(int rib) => rib * 2.2f - 5.5f;
}
