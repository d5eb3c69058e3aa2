/*
 * Builds the campfire's five looks and the single floor of rugs that they share. Looks pairs each
 * entry of FirstLevels with its index, the grade, and Shape builds the mesh for that grade, adding
 * or swapping pieces as it rises. HearthHeight and FireSize feed both the mesh and the Fire
 * settings of a look, so the modelled flame and the live one rise and grow together. LayRugs and
 * RugReach both draw on Rugged, so the measured reach matches the rugs laid.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The campfire, from a ring of stones to a golden hearth between tusks, and the rugs around it.</summary>
public static class CampfireModel
{
    const int RugCount = 7;
    const float RugDepth = 1;

    static readonly int[] FirstLevels = [1, 2, 5, 11, 19];
    static readonly int[] RugColors = [0xb83c30, 0x208c94, 0x784898];
    static readonly Baked<Mesh> Rugs = Look.Bake(LayRugs);

    /// <summary>How far from the middle of the fire its rugs reach.</summary>
    public static float RugReach { get; } =
        Rugged.Max(spot => (spot - WorldPlan.Cave.Campfire).Local.Length()) + RugDepth / 2;

    /// <summary>
    /// FirstLevels and Rugs must stay declared above this, because static initialisers run from top
    /// to bottom and Rugs would still be null here. Grade 4 gets its fire at 0.45 + 0.45 = 0.9 up,
    /// with a light radius of 8.5 + 4 * 0.6 = 10.9.
    /// </summary>
    public static IReadOnlyList<Look> Looks { get; } = [.. FirstLevels.Select((level, grade) => new Look(level, Shape, grade)
    {
        Fire = (Up(HearthHeight(grade) + 0.45f), FireSize(grade) * 0.72f, LightRadius: 8.5f + grade * 0.6f),
        Floor = Rugs,
    })];

    /// <summary>The resting spots that have a rug; latecomers sit on the sand.</summary>
    static IEnumerable<Spot> Rugged => WorldPlan.Cave.RestingSpots.Take(RugCount);

    static float HearthHeight(int grade) => grade < 2 ? 0 : 0.45f;

    static float FireSize(int grade) => 1.75f + grade * 0.14f;

    static void Shape(MeshBuilder mesh, int grade)
    {
        var hearth = Up(HearthHeight(grade));
        mesh.StoneRing(Origin, grade < 2 ? 1.2f : 1.32f, grade < 2 ? 11 : 13, 0.33f, (0x48506c, 0x8c98b4));
        if (grade >= 2)
        {
            mesh.StoneRing(Up(0.3f), 1.06f, 11, 0.3f, grade < 4 ? (0xa85038, 0xf0a068) : Gold);
        }

        using (mesh.At(hearth))
        {
            mesh.Glow = 1;
            mesh.Disc(Up(0.06f), 1, (0xffc040, 0x70201c), 12);
        }
        foreach (var heading in mesh.Around(6, jitter: 8, start: 30))
        {
            mesh.Rod(hearth + Out(heading, 0.82f, 0.16f), hearth + Out(heading, 0.15f, 0.62f), 0.14f, (0x8a4c28, 0x3c2020), ends: 0xf0cc90);
        }

        mesh.Flame(hearth + Up(0.25f), FireSize(grade));
        if (grade is 1 or 2)
        {
            // Adding the hearth's height keeps the meat 1.5 above the hearth: the bar is at 1.5
            // for grade 1 and at 1.95 for grade 2.
            Spit(mesh, height: 1.5f + hearth.Y);
        }
        if (grade >= 3)
        {
            mesh.Mirrored(() => Tusk(mesh, heading: 100, height: 2.5f, grade == 4 ? Gold : 0xe0503c));
        }
        if (grade == 4)
        {
            mesh.Mirrored(() => Tusk(mesh, heading: 150, height: 3.1f, Gold)).HornedSkull(new(0, 0.55f, 1.4f), 0.62f);
        }
    }

    static void Spit(MeshBuilder mesh, float height)
    {
        mesh.Pole(new(-1.7f, height, -0.1f), new(1.7f, height, -0.1f), 0.06f).Mirrored(() =>
        {
            // The two uprights cross at z = -0.1, the bar's own z, at 7/9 of their height, so the
            // bar rests in the fork just above.
            mesh.Pole(new(1.4f, 0, -0.45f), new(1.4f, height + 0.3f, 0)).Pole(new(1.4f, 0, 0.25f), new(1.4f, height + 0.3f, -0.2f));
            using var skewered = mesh.At(new(0.95f, height, -0.1f), roll: 90, scale: 0.85f);
            mesh.Add(CurrencyModels.Meat.Value);
        });
    }

    static void Tusk(MeshBuilder mesh, float heading, float height, Paint band) => mesh
        .Horn(Out(heading, 1.3f), Out(heading, 1.3f, height), 0.27f, Ivory, bend: Out(heading, -1.6f), sides: 8)
        .Rod(Out(heading, 1.46f, 0.5f), Out(heading, 1.52f, 0.74f), 0.29f, band, 8);

    /// <summary>A fringed rug on each of the first resting spots; latecomers sit on the sand.</summary>
    static void LayRugs(MeshBuilder mesh)
    {
        var cave = WorldPlan.Cave;
        foreach (var (index, spot) in Rugged.Index())
        {
            // The campfire's node faces south.
            using var laid = mesh.At(Up(0.04f) - (spot - cave.Campfire).Local, yaw: spot.HeadingTo(cave.Campfire));
            var color = RugColors[index % RugColors.Length];
            mesh.Box(Origin, new(1.35f, 0.05f, RugDepth), 0x5c3428).Box(Up(0.01f), new(1.25f, 0.05f, 0.9f), color);
            for (var step = -1; step <= 1; step++)
            {
                mesh.Disc(new(step * 0.38f, 0.045f, 0), step == 0 ? 0.26f : 0.13f, Rope, sides: 4);
            }
            for (var tassel = -2; tassel <= 2; tassel++)
            {
                // One strip runs under the whole rug and is longer than it, so it shows as a
                // tassel of (1.62 - 1.35) / 2 = 0.135 at both ends.
                mesh.Box(new(0, -0.01f, tassel * 0.19f), new(1.62f, 0.02f, 0.08f), 0x7c4830);
            }
        }
    }
}
