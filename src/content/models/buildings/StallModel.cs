/*
 * Shapes one stall per entry in Colors, using the grade that Look passes to its recipe as the
 * trader's index, not as a stage of growth. The same index picks the cloth's colour and the spear
 * tier on show, so the order of Colors matters.
 */
using static Pellovan.Content.Models.Carpentry;

namespace Pellovan.Content.Models;

/// <summary>The stalls of the five spear traders. The trader stands at the origin, clear of the awning.</summary>
public static class StallModel
{
    static readonly int[] Colors = [0x58b840, 0x8c50dc, 0xf8608c, 0x38a0f0, 0xf8681c];

    public static IReadOnlyList<Look> Looks { get; } = [.. Colors.Select((_, index) => new Look(1, Shape, index))];

    static void Shape(MeshBuilder mesh, int index)
    {
        var (color, tier) = (Colors[index], index + 1);
        mesh.Awning(new(0, 0, -1.15f), 3, 1.3f, 2.75f, color);
        mesh.Box(new(0, 1.5f, -1.75f), new(2.9f, 2.6f, 0.06f), ((Paint)color).Shaded(0.7f))
            .Mirrored(() => mesh.SpearRack(new(1.35f, 0, -0.1f), 22, tier, tier))
            .Bench(new(0, 0, 1.05f), 2.2f, Plank);
        // Slightly deeper and higher than the bench top, so it wraps over it like a cloth.
        mesh.Box(new(0, 0.6f, 1.05f), new(1.1f, 0.34f, 0.76f), color);
        using (mesh.At(new(0.85f, 0.85f, 1.05f), pitch: -90, scale: 0.78f))
        {
            mesh.StandingSpear(Vector3.Zero, tier, lean: 90);
        }

        mesh.Vat(new(-1.45f, 0, 0.95f), 0xffd43a, 0.75f);
        mesh.StoneRing(new(-1.45f, 0.42f, 0.95f), 0.13f, 4, 0.13f, Gold);
    }
}
