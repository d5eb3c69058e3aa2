using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>One side of a gate's frame, which stays when the gate has opened. The way lies toward -x.</summary>
internal static class GateFrames
{
    /// <summary>Where a pillar's fire burns.</summary>
    public const float BrazierHeight = 3.05f;

    /// <summary>Stacked stones with a pair of tusks and a fire bowl.</summary>
    public static void Pillar(MeshBuilder mesh, GateStyle style, Color paint)
    {
        var stone = style.Stone;
        mesh.Prism(Origin, 6, 0.07f, new(0, 0.95f, (stone.From, stone.At(0.5f))), new(0.8f, 0.92f, stone.To), new(0.95f, 0.7f, style.Cap))
            .Prism(
                Up(0.85f), 6, 0.04f, new(0, 0.68f, stone.At(0.4f)), new(0.55f, 0.68f, paint),
                new(0.95f, 0.66f, stone.At(0.7f)), new(1.35f, 0.62f, stone.To))
            .Prism(
                Up(2.15f), 6, 0.05f, new(0, 0.7f, stone.At(0.3f)), new(0.15f, 0.88f, stone.To),
                new(0.45f, 0.84f, style.Cap), new(0.56f, 0.6f, style.Cap))
            .Lathe(Up(2.65f), (0x7c4830, 0x3c2424), 8, (0.25f, 0), (0.5f, 0.22f), (0.54f, 0.44f), (0.42f, 0.44f), (0, 0.3f));
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Horn(
                new(0.1f, 1.3f, z * 0.5f), new(0.1f, 0.9f, z * 1.7f), 0.25f, Rocks.Ivory,
                bend: new(-0.5f, 1.2f, -z * 0.8f), sides: 7);
            style.Plant(mesh, new(0.2f, 0, z * 1.3f), kind: z < 0 ? 0 : 2);
        }
    }

    /// <summary>A pole with a pennant, wedged in stones.</summary>
    public static void Flagpole(MeshBuilder mesh, GateStyle style, Color paint)
    {
        style.Boulder(mesh, Origin, 0.7f, 0.8f);
        style.Plant(mesh, new(0.1f, 0, -1), kind: 0);
        mesh.Rod(Origin, Up(3), 0.17f, style.Timber)
            .Cone(Up(3), Up(3.5f), 0.2f, Rocks.Ivory)
            .Rod(Up(1.5f), Up(1.8f), 0.22f, GateStyle.Rope);
        mesh.Sway = 0.03f;
        using var turned = mesh.At(Up(2.5f), yaw: 40);
        mesh.Slab(Origin, 0.06f, paint, (0, -0.4f), (-1.3f, -0.1f), (0, 0.4f));
    }

    /// <summary>A pile of stones.</summary>
    public static void Cairn(MeshBuilder mesh, GateStyle style)
    {
        style.Boulder(mesh, Origin, 0.9f, 1.1f);
        style.Boulder(mesh, Up(0.95f), 0.62f, 0.75f);
        style.Boulder(mesh, Up(1.6f), 0.38f, 0.55f);
        style.Plant(mesh, new(0.1f, 0, -1.1f), kind: 1);
    }
}
