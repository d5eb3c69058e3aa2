/*
 * Bakes the prizes by chaining small builders: often a container or base such as Platter, Basket,
 * Sack or Trunk, then Pile or Put for the currency meshes. Prize sets the glow and hands the
 * builder to the recipe. The helpers return the builder so that calls chain, and Put ends its
 * transform before it returns, so the next call starts from the recipe's own frame. Pile knows
 * nothing of the container: the recipe must give it a foot that matches the container's height.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The prizes of the store and the boosts. Each stands on its origin, faces +z and is about two units across.</summary>
public static class Treasures
{
    static readonly Paint Wicker = (0xB8763A, 0xEDBE72);
    static readonly Paint Hide = (0xA8622E, 0xE0A058);
    static readonly Paint Gilt = (0xF5A31C, 0xFFDD4A);
    static readonly Paint Crimson = (0xD8302C, 0xFF6450);

    public static Baked<Mesh> Haunch { get; } = Prize(mesh => mesh.Platter(0.9f).Put(Meat, new(0, 0.6f, 0.1f), 1.7f, roll: 115));

    public static Baked<Mesh> MeatHeap { get; } = Prize(mesh => mesh.Platter(1.15f).Pile(Up(0.35f), rows: 2, size: 1.15f, Meat));

    public static Baked<Mesh> MeatMountain { get; } = Prize(mesh => mesh.Platter(1.3f).Pile(Up(0.3f), rows: 4, size: 0.8f, Meat));

    public static Baked<Mesh> GoldPouch { get; } = Prize(mesh => mesh.Sack(Hide, Crimson).Pile(Up(1.5f), rows: 2, size: 0.6f, Coin));

    public static Baked<Mesh> GoldBasket { get; } = Prize(mesh => mesh.Basket(0.85f).Pile(Up(1), rows: 3, size: 0.65f, Coin));

    /// <summary>
    /// The cone fills the inside of a pile of 39 coins (14, 11, 8, 5 and 1). Its tip at 1.5 stays
    /// just under the top coin's centre, at 0.25 + 4 * 0.336 = 1.594.
    /// </summary>
    public static Baked<Mesh> GoldHoard { get; } = Prize(mesh => mesh
        .Cone(Origin, Up(1.5f), 1.25f, Gilt, sides: 12).Pile(Up(0.25f), rows: 5, size: 0.6f, Coin).Tusks(1.15f));

    public static Baked<Mesh> CrystalCluster { get; } = Prize(mesh => mesh.Pile(Up(0.45f), rows: 2, size: 1.05f, Crystal));

    public static Baked<Mesh> SmallBundle { get; } = Prize(mesh => mesh.Basket(0.85f)
        .Pile(Up(1.1f), rows: 2, size: 0.95f, Meat, Coin, Crystal));

    public static Baked<Mesh> MediumBundle { get; } = Prize(mesh => mesh
        .Trunk((0x8F562C, 0xD0904A), Rocks.Ivory).Pile(Up(1.1f), rows: 3, size: 0.72f, Coin, Meat, Crystal, Coin));

    /// <summary>
    /// Naming a kind twice doubles its share: the 25 items of the pile come to 10 coins, 10
    /// crystals and 5 meats.
    /// </summary>
    public static Baked<Mesh> LargeBundle { get; } = Prize(mesh => mesh
        .Trunk(Crimson, Gilt).Pile(Up(1.05f), rows: 4, size: 0.62f, Coin, Crystal, Meat, Coin, Crystal).Tusks(1.15f)
        .Mirrored(() => mesh.Put(Coin, new(0.85f, 0.25f, 0.95f), 0.6f, roll: 20)));

    public static Baked<Mesh> FewSkipIts { get; } = Prize(mesh => mesh
        .Put(SkipIt, new(-0.5f, 0.6f, -0.2f), 1.1f, roll: 14)
        .Put(SkipIt, new(0, 1.35f, -0.4f), 1.1f, roll: -6)
        .Put(SkipIt, new(0.45f, 0.55f, 0.1f), 1.2f, roll: -12));

    public static Baked<Mesh> SkipItSack { get; } = Prize(mesh => mesh
        .Sack((0x6C3CB8, 0xB07CF0), Gilt)
        .Pile(Up(1.55f), rows: 2, size: 0.7f, SkipIt)
        .Put(SkipIt, new(0.65f, 0.4f, 0.8f), 0.8f, roll: -10));

    /// <summary>
    /// The band is a figure eight on its side. Its 33 points include both 0 and 360 degrees, so it
    /// closes; where it crosses itself the strands lie at z = 0.42 and 0.18, so one passes in
    /// front.
    /// </summary>
    public static Baked<Mesh> EndlessSkipIts { get; } = Prize(mesh => mesh
        .Put(SkipIt, new(0, 1.3f, -0.3f), 1.7f)
        .Tube(Gilt.To, 8, [.. Enumerable.Range(0, 33).Select(step => MathF.Tau * step / 32).Select(angle =>
            new TubePoint(MathF.Sin(angle) * 0.95f, 0.42f + MathF.Sin(2 * angle) * 0.32f, 0.3f + MathF.Cos(angle) * 0.12f, 0.14f))]));

    /// <summary>A stone screen, struck out.</summary>
    public static Baked<Mesh> NoAds { get; } = Prize(mesh =>
    {
        mesh.Box(Up(1), new(1.3f, 1, 0.25f), Rocks.Grey).Box(new(0, 1, 0.1f), new(1.08f, 0.78f, 0.1f), (0x2C94E0, 0x6CC8FF))
            .Slab(new(0, 1, 0.16f), 0.06f, 0xFFFFFF, (0.22f, 0.3f), (-0.34f, 0), (0.22f, -0.3f))
            .Rod(new(0.68f, 1.68f, 0.3f), new(-0.68f, 0.32f, 0.3f), 0.09f, Crimson.To, sides: 8);
        // Opened after the screen and the bar, so that only the ring is turned to face +z.
        using var upright = mesh.At(new(0, 1, 0.3f), pitch: 90);
        mesh.Torus(Origin, 0.98f, 0.13f, Crimson.To, sides: 24);
    });

    /// <summary>A shield of hide with a heart on it.</summary>
    public static Baked<Mesh> HeartShield { get; } = Prize(mesh =>
    {
        // In this frame y points at the viewer and z points down, so the heart's lobes at z =
        // -0.16 lie above its tip at 0.58.
        using var upright = mesh.At(Up(1), pitch: 90);
        mesh.Dome(Origin, new(0.85f, 0.2f, 0.85f), Hide, sides: 16).Torus(Origin, 0.85f, 0.1f, 0x7C4826, sides: 16)
            .Mirrored(() => mesh.Ellipsoid(new(0.22f, 0.2f, -0.16f), new(0.3f, 0.18f, 0.3f), Crimson, sides: 12));
        foreach (var heading in mesh.Around(8))
        {
            mesh.Cone(Out(heading, 0.88f), Out(heading, 1.2f), 0.13f, Rocks.Ivory);
        }
        // Scaling y by 0.4 flattens the cone and also moves it: 0.5 becomes 0.2, level with the
        // lobes.
        using var flattened = mesh.Scaled(new(1, 0.4f, 1));
        mesh.Cone(new(0, 0.5f, -0.02f), new(0, 0.5f, 0.58f), 0.47f, Crimson.At(0.6f), sides: 12);
    });

    public static Baked<Mesh> CrossedSpears { get; } = Prize(mesh => mesh.Mirrored(() =>
    {
        // The innermost transform acts first: the spear is thickened, then stood up from z, then
        // leaned by 32 degrees. Another order would act on other axes.
        using var leaning = mesh.At(new(0, 0.75f, 0), roll: 32);
        using var upright = mesh.At(Origin, pitch: -90);
        using var stout = mesh.Scaled(new(1.7f, 1.7f, 0.95f));
        mesh.Add(Spears.Tiers[^1].Value);
    }));

    /// <summary>A carrying basket, piled high.</summary>
    public static Baked<Mesh> Pack { get; } = Prize(mesh => mesh
        .Basket(1.3f).Pile(Up(1.5f), rows: 2, size: 0.9f, Meat)
        .Mirrored(() => mesh.Tube(
            Crimson, 6, new(0.4f, 1.25f, 0.85f, 0.09f), new(0.5f, 1, 1.15f, 0.12f), new(0.48f, 0.5f, 1.1f, 0.12f),
            new(0.35f, 0.2f, 0.6f, 0.09f))));

    /// <summary>Meat with a green arrow that points up.</summary>
    public static Baked<Mesh> RichMeat { get; } = Prize(mesh => mesh
        .Put(Meat, new(0.4f, 0.9f, 0), 1.8f, roll: -25)
        .Slab(new(-0.6f, 0.9f, 0.3f), 0.3f, (0x3CA82A, 0x7CEC4C), (0, 0.8f), (-0.55f, 0.1f), (0.55f, 0.1f))
        .Box(new(-0.6f, 0.65f, 0.3f), new(0.46f, 0.75f, 0.3f), (0x4CBC30, 0x7CEC4C)));

    /// <summary>
    /// Pile compares its items with this mesh to find the meat, so it relies on Value giving the
    /// same Mesh each time.
    /// </summary>
    static Mesh Meat => CurrencyModels.Meat.Value;
    static Mesh Coin => CurrencyModels.Coin.Value;
    static Mesh Crystal => CurrencyModels.Crystal.Value;
    static Mesh SkipIt => CurrencyModels.SkipIt.Value;

    static Baked<Mesh> Prize(Action<MeshBuilder> recipe) => MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.3f;
        recipe(mesh);
    });

    static MeshBuilder Put(this MeshBuilder mesh, Mesh item, Vector3 at, float size, float roll = 0, float yaw = 0)
    {
        using var placed = mesh.At(at, yaw, pitch: -12, roll, size);
        return mesh.Add(item);
    }

    /// <summary>Rings of items that face outward and narrow to one on top. The kinds take turns.</summary>
    static MeshBuilder Pile(this MeshBuilder mesh, Vector3 foot, int rows, float size, params Mesh[] kinds)
    {
        // Runs on across the rows, so the kinds keep taking turns from ring to ring. There must be
        // at least one kind, or the remainder below divides by zero.
        var count = 0;
        for (var row = 0; row < rows; row++)
        {
            // Ring 0 is the single item on top. Three rows at size 1 give radii of 0.9, 0.52 and
            // 0, with 8, 5 and 1 items.
            var ring = rows - 1 - row;
            var radius = ring == 0 ? 0 : size * (0.14f + 0.38f * ring);
            foreach (var heading in mesh.Around(ring == 0 ? 1 : 2 + 3 * ring, jitter: 6, start: ring * 36))
            {
                var at = foot + Out(heading, radius, row * size * 0.56f);
                var item = kinds[count++ % kinds.Length];

                // Meat is known by its bone, which must stick out of the pile.
                var roll = item == Meat ? 180 - MeshBuilder.Heading(heading).X * 65 + mesh.Between(-25, 25) : mesh.Between(-40, 40);
                // Halving the remainder keeps the yaw within 45 degrees of the front, so items at
                // the back don't turn away: heading 60 gives 30, 120 gives -30 and 180 gives 0.
                mesh.Put(item, at + Up(item == Meat ? size * 0.25f : 0), size, roll, yaw: MathF.IEEERemainder(heading, 180) / 2);
            }
        }
        return mesh;
    }

    /// <summary>
    /// The prism starts at -0.25 and is 0.25 high, so its green top lies at y = 0.
    /// </summary>
    static MeshBuilder Platter(this MeshBuilder mesh, float radius) =>
        mesh.Prism(
            Up(-0.25f), 9, 0.04f, new(0, radius * 0.9f, Rocks.Grey.From), new(0.2f, radius, Rocks.Grey),
            new(0.25f, radius * 0.9f, 0x6CC44C));

    static MeshBuilder Basket(this MeshBuilder mesh, float height)
    {
        const float Strand = 0.21f;
        // A height of 0.85 gives strands at 0.1, 0.31, 0.52 and 0.73. The square root makes the
        // basket widen quickly near its foot and slowly near the rim.
        for (var y = 0.1f; y < height; y += Strand)
        {
            mesh.Torus(Up(y), float.Lerp(0.6f, 0.88f, MathF.Sqrt(y / height)), 0.14f, Wicker, sides: 14);
        }
        // The disc just under the rim carries the pile and hides the hollow below.
        return mesh.Torus(Up(height), 0.9f, 0.14f, 0x8F562C, sides: 14).Disc(Up(height - 0.05f), 0.9f, 0x6B3F22, sides: 14);
    }

    /// <summary>
    /// The last profile point returns to radius 0 at 1.35, below the lip at 1.42, which closes the
    /// mouth.
    /// </summary>
    static MeshBuilder Sack(this MeshBuilder mesh, Paint cloth, Paint cord) => mesh
        .Lathe(Origin, cloth, 14, (0, 0), (0.6f, 0.06f), (0.88f, 0.42f), (0.8f, 0.85f), (0.46f, 1.15f), (0.7f, 1.42f), (0, 1.35f))
        .Torus(Up(1.14f), 0.5f, 0.09f, cord, sides: 14);

    /// <summary>
    /// The bands are 0.1 deeper than the planks, so they stand out by 0.05 at front and back.
    /// </summary>
    static MeshBuilder Trunk(this MeshBuilder mesh, Paint planks, Paint bands) => mesh
        .Box(Up(0.45f), new(1.9f, 0.9f, 1.4f), planks).Box(Up(0.9f), new(2.04f, 0.16f, 1.54f), bands)
        .Mirrored(() => mesh.Box(new(0.62f, 0.44f, 0), new(0.22f, 0.9f, 1.5f), bands))
        .Sphere(new(0, 0.56f, 0.7f), 0.2f, bands, sides: 10);

    static MeshBuilder Tusks(this MeshBuilder mesh, float apart) =>
        mesh.Mirrored(() => mesh.Horn(
            new(apart - 0.2f, 0.1f, -0.3f), new(1.2f, 1.2f, 0), 0.22f, Rocks.Ivory, bend: new(-1, 0.9f, 0), sides: 8));
}
