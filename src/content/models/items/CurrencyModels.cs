/*
 * Bakes the meat, coin, crystal and skip-it meshes, which pickups and store prizes add to their
 * own meshes through Value. Coin and SkipIt start from AddToken, a rimmed disc, and set a thicker
 * sign into it; Meat and Crystal are built directly.
 */
namespace Pellovan.Content.Models;

/// <summary>The four currencies, for pickups and icons. Each is about one unit across, centred, and faces +z.</summary>
public static class CurrencyModels
{
    public static readonly Baked<Mesh> Meat = MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.4f;
        // A radius of 0 at both ends closes the flesh. The bone starts at -0.12, inside the flesh
        // that ends at -0.2, so no gap shows.
        mesh.Tube((0xFF9654, 0xD04426), 20, new(0, 0.56f, 0, 0), new(0, 0.54f, 0, 0.11f), new(0, 0.48f, 0, 0.22f), new(0, 0.39f, 0, 0.3f),
                new(0, 0.27f, 0, 0.34f), new(0, 0.14f, 0, 0.325f), new(0, 0.01f, 0, 0.26f), new(0, -0.17f, 0, 0.13f), new(0, -0.2f, 0, 0))
            .Ellipsoid(new(0.1f, 0.4f, 0.25f), new(0.09f, 0.06f, 0.05f), 0xFFD2A8, sides: 12)
            .Rod(new(0, -0.12f, 0), new(0, -0.4f, 0), 0.08f, 0xFFF1D8, sides: 12)
            .Mirrored(() => mesh.Sphere(new(0.09f, -0.43f, 0), 0.12f, 0xFFF6E4, sides: 14));
    });

    public static readonly Baked<Mesh> Coin = MeshBuilder.Bake(mesh =>
    {
        AddToken(mesh, rim: 0xFFD43A, face: 0xF5A31C);
        // The outline starts at the centre and goes round; corner 10 lies at 360 degrees, on
        // corner 0, which closes the star.
        mesh.Slab(default, 0.2f, 0xFFEA80, [(0, 0), .. Enumerable.Range(0, 11).Select(StarCorner)]);

        static (float, float) StarCorner(int index)
        {
            var corner = MeshBuilder.Heading(index * 36) * (index % 2 == 0 ? 0.3f : 0.14f);
            return (corner.X, corner.Z);
        }
    });

    public static readonly Baked<Mesh> Crystal = MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.45f;
        mesh.Prism(new(0, -0.48f, 0), 6, 0, new(0, 0.01f, 0x1E9BF5), new(0.6f, 0.52f, 0x55DDFF), new(0.88f, 0.3f, 0xD2F8FF));
    });

    /// <summary>A violet token with a double arrow.</summary>
    public static readonly Baked<Mesh> SkipIt = MeshBuilder.Bake(mesh =>
    {
        AddToken(mesh, rim: 0xC58BFF, face: 0x8443DC);
        foreach (var x in new[] { 0.22f, -0.02f })
        {
            // The first arrow's tip at -0.06 passes the second's base at -0.02, so the two join.
            mesh.Slab(new(x, 0, 0), 0.2f, 0xFFFFFF, (0, 0.2f), (-0.28f, 0), (0, -0.2f));
        }
    });

    static void AddToken(MeshBuilder mesh, Paint rim, Paint face)
    {
        mesh.Glow = 0.35f;
        // Rod and ring are laid out around y; the turn brings their flat face to z.
        using (mesh.At(default, pitch: 90))
        {
            mesh.Rod(new(0, -0.04f, 0), new(0, 0.04f, 0), 0.43f, face, sides: 14).Torus(default, 0.43f, 0.08f, rim, sides: 14);
        }
    }
}
