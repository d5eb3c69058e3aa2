/*
 * Holds recipes that shape the gold mine, the master crafter's forge and the bone smith's hut,
 * along with the deck for the mine's coins. The three building recipes take a builder and a grade,
 * which sets the main height and switches pieces on, so a higher grade is both taller and richer.
 * Pieces that must ride on the main mass are placed from that height, while those on the ground
 * keep fixed places. ChimneyTop is shared, so that the forge's stack and the flame on it end at
 * the same point.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The three buildings of the side chambers, each at grades 0 to 2.</summary>
static class ChamberModels
{
    static readonly Paint Slate = (0x50506c, 0x9c9cb8);
    static readonly Paint Obsidian = (0x38206c, 0xa070f0);
    static readonly Paint Crimson = (0xa82034, 0xf04848);

    public static void GoldMine(MeshBuilder mesh, int grade)
    {
        var height = 2 + grade * 0.35f;
        mesh.Rock(new(0, 0, -0.45f), new(1.5f, height, 1.3f), Slate, 8)
            .Rock(new(1.25f, 0, 0), new(0.75f, height * 0.6f, 0.8f), Slate)
            .Rock(new(-1.25f, 0, 0.05f), new(0.7f, height * 0.48f, 0.75f), Slate)
            .Box(new(0, 1.6f, 0.75f), new(1.9f, 0.26f, 0.75f), Plank)
            .Mirrored(() => mesh.Post(new(0.68f, 0, 1), 1.55f, 0.15f).Pole(new(0.3f, 0.1f, 0.9f), new(0.3f, 0.1f, 2.2f), 0.05f))
            .Doorway(new(0, 0, 0.85f), 1.3f, 1.6f);
        for (var sleeper = 0; sleeper < 3; sleeper++)
        {
            mesh.Box(new(0, 0.04f, 1.2f + sleeper * 0.4f), new(1, 0.08f, 0.18f), Plank);
        }

        // The shards sit at 0.52 and 0.4 of the height, a little under the 0.6 and 0.48 of the
        // rocks that carry them, so they climb with the grade: from 1.04 to 1.4 on the right.
        mesh.Shards(new(1.25f, height * 0.52f, 0.2f), 0.7f + grade * 0.3f, Gold);
        mesh.Shards(new(-1.25f, height * 0.4f, 0.3f), 0.55f + grade * 0.3f, Gold);
        mesh.Shards(new(1.2f, 0, 1.1f), 0.6f, Gold);
        if (grade >= 1)
        {
            Cart(mesh, new(0, 0.1f, 1.55f));
        }
        // Below grade 2 a cluster of gold crowns the rock, and the return keeps the headframe,
        // which takes the same place, from being added as well.
        if (grade < 2)
        {
            mesh.Shards(new(0, height - 0.2f, -0.4f), 0.7f + grade * 0.7f, Gold);
            return;
        }

        Headframe(mesh, new(0, height + 0.9f, -0.35f));
        mesh.Brazier(new(-1.25f, 0, 1.25f), 1.1f);
    }

    public static void MasterCrafter(MeshBuilder mesh, int grade)
    {
        // The centre repeats the x and z of ChimneyTop, so the two must change together or the
        // flame leaves the stack. The top must stay above 2, since the level at top - 0.3 has to
        // lie over the one at 1.7.
        var (centre, top) = (new Vector3(0, 0, -0.35f), ChimneyTop(grade).Y);
        Paint trim = grade == 2 ? Gold : Obsidian;
        mesh.Prism(centre, 8, 0.02f, new(0, 1.35f, Slate), new(0.9f, 1.35f, trim), new(1.1f, 1.3f, Stone), new(1.7f, 0.7f, Slate),
                new(top - 0.3f, 0.5f, trim), new(top - 0.28f, 0.66f, trim), new(top, 0.66f, 0xff8a2a))
            .StoneRing(centre, 1.35f, 12, 0.28f)
            .Slab(new(0, 0, 0.85f), 0.5f, Stone, (-0.72f, 0), (-0.72f, 0.9f), (-0.35f, 1.35f), (0.35f, 1.35f), (0.72f, 0.9f), (0.72f, 0))
            .Doorway(new(0, 0.1f, 0.98f), 0.95f, 1, fire: 0xd8401c);
        mesh.Flame(new(0, 0.1f, 1.2f), 0.75f);
        mesh.Flame(ChimneyTop(grade), 0.9f);
        mesh.SpearRack(new(1.3f, 0, 1.15f), 25, grade == 0 ? [2] : [2, 2, 2]);
        mesh.Sack(new(-1.25f, 0, 1.15f), 0.75f, Obsidian, Gold);
        if (grade >= 1)
        {
            mesh.Mirrored(() => mesh.Shards(new(1.3f, 0, -0.4f), 1.3f + grade * 0.65f, Obsidian));
        }
        if (grade == 2)
        {
            // The horns start 0.5 out, within the stack's radius of about 0.6 at that height, so
            // their roots are hidden in it.
            mesh.Mirrored(() => mesh.Horn(new(0.5f, top - 0.9f, -0.35f), new(1.2f, 0.5f, 0), 0.22f, Gold, bend: new(-0.6f, 1.1f, 0)))
                .Roundel(new(0, 2.1f, 0.4f), 0.45f, Gold, Obsidian);
        }
    }

    public static Vector3 ChimneyTop(int grade) => new(0, 2.3f + grade * 0.45f, -0.35f);

    public static void BoneSmith(MeshBuilder mesh, int grade)
    {
        var (height, ribs) = (2 + grade * 0.25f, 3 + grade);
        for (var rib = 0; rib < ribs; rib++)
        {
            // The ribs always span z from 0.45 to -1.45, so more of them stand closer: 0.95 apart
            // for three and 0.475 for five. With at least three ribs the divisor is never 0.
            var z = float.Lerp(0.45f, -1.45f, rib / (ribs - 1f));
            // Steps 0 to 6 cover a quarter turn, from the ground at x = 1.45 up to the ridge, and
            // mirroring supplies the other half of the rib.
            mesh.Mirrored(() => mesh.Tube(
                Ivory,
                6,
                [.. Enumerable.Range(0, 7).Select(step => new TubePoint(Arch(step, z), 0.09f + step * 0.012f))]))
                .Sphere(new(0, height, z), 0.25f, Ivory)
                .Cone(new(0, height, z), new(0, height + 0.5f + grade * 0.2f, z - 0.15f), 0.17f, grade == 2 ? Gold : Ivory);
        }

        mesh.Rod(new(0, height, 0.5f), new(0, height, -1.7f), 0.14f, Ivory);
        if (grade == 0)
        {
            mesh.Bench(new(0, 0, -0.1f), 1.7f, Crimson);
        }
        else
        {
            // The hide takes all 13 steps, the whole arch, shrunk to 0.95 so that the ribs stand
            // proud of it. Its depth of 1.9 about z = -0.5 matches the span of the ribs.
            mesh.Slab(
                new(0, 0, -0.5f),
                1.9f,
                Crimson,
                [.. Enumerable.Range(0, 13).Select(step => Arch(step, 0) * 0.95f).Select(point => (point.X, point.Y))]);
            mesh.Doorway(new(0, 0, 0.35f), 1.1f, 1.45f);
            Dummy(new(-1.2f, 0, 1.2f));
        }

        // With no doorway at grade 0 the dummy stands nearer the middle; later it moves out to
        // pair with the one at -1.2.
        Dummy(new(grade == 0 ? 0.6f : 1.2f, 0, 1.2f));
        if (grade == 2)
        {
            mesh.ToothedSkull(new(0, 2.05f, 0.6f), 1.15f);
            mesh.Mirrored(() => mesh.Brazier(new(1.85f, 0, 0.1f), 1.7f));
        }

        Vector3 Arch(int step, float z) => new(MathF.Cos(step * MathF.PI / 12) * 1.45f, MathF.Sin(step * MathF.PI / 12) * height, z);

        void Dummy(Vector3 foot) => mesh.Post(foot, 1.5f).Sphere(foot + Up(1.6f), 0.22f, Straw)
            .BoneArmour(foot + Up(1), 0.8f, grade == 2 ? Gold : Stone);
    }

    /// <summary>The low deck that the mine's coins are stacked on.</summary>
    public static void CoinDeck(MeshBuilder mesh)
    {
        for (var plank = -2; plank <= 2; plank++)
        {
            // Planks 0.42 wide at steps of 0.46 leave gaps of 0.04. Their tops are at 0.1.
            mesh.Box(new(0, 0.05f, plank * 0.46f), new(3 + mesh.Between(0, 0.15f), 0.1f, 0.42f), Wood.Shaded(mesh.Between(0.85f, 1.05f)));
        }

        mesh.Mirrored(() => mesh.Post(new(1.5f, 0, -1.1f), 0.6f).Post(new(1.5f, 0, 1.1f), 0.45f));
    }

    static void Cart(MeshBuilder mesh, Vector3 foot)
    {
        using var placed = mesh.At(foot);
        mesh.Prism(Up(0.15f), 4, 0, new(0, 0.48f, Wood), new(0.4f, 0.64f, 0xd83428), new(0.52f, 0.68f, Dark))
            .Mirrored(() => mesh.Rod(new(0.38f, 0.22f, 0), new(0.52f, 0.22f, 0), 0.25f, Stone, 8))
            .StoneRing(Up(0.6f), 0.22f, 5, 0.2f, Gold)
            .Rock(Up(0.75f), new(0.2f, 0.28f, 0.2f), Gold);
    }

    static void Headframe(MeshBuilder mesh, Vector3 hub)
    {
        // The feet are 1.4 below the hub, which is 0.9 above the rock's height, so they end 0.5
        // down inside the rock.
        mesh.Mirrored(() => mesh.Pole(hub + new Vector3(0.8f, -1.4f, 0.3f), hub + new Vector3(0, 0.1f, 0.2f), 0.11f));
        using var upright = mesh.At(hub, pitch: 80);
        mesh.Torus(Origin, 0.75f, 0.11f, 0xd83428, 14).Rod(Up(-0.2f), Up(0.38f), 0.18f, Gold, 8);
        foreach (var heading in mesh.Around(8))
        {
            // The spokes reach 1, past the rim at 0.75, and so stick out like handles.
            mesh.Rod(Origin, Out(heading, 1), 0.06f, Plank);
        }
    }
}
