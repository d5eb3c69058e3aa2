/*
 * Builds a zone's travel post from a totem mesh baked in that zone's gate style. Create puts the
 * mesh and a solid core on the root, then adds a wider trigger and a set of offerings beneath it.
 * AddTotem is the recipe that the static Totems array runs once per zone, and Assets lists those
 * meshes with the offerings' own for baking.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Templates;

/// <summary>A zone's fast-travel post: a winged totem in a ring of glowing stones.</summary>
public static class TravelPost
{
    /// <summary>What nobody walks through: the stone that the totem stands on, which his feet would otherwise be in.</summary>
    public const float SolidRadius = 0.8f;

    /// <summary>A traveller is put down just outside it, so that the card does not pop up under the zone's banner.</summary>
    const float CardRange = 2.2f;

    /// <summary>
    /// Lies between the solid core of 0.8 and the card's range of 2.2, so a traveller can stand on
    /// the paving and is within range there.
    /// </summary>
    const float PavingRadius = 1.9f;

    static readonly Color Magic = Color.Hex(0x58e0ff);
    static readonly Material Look = new("Post") { TwoSided = true };

    /// <summary>
    /// Held in the order of WorldPlan.Zones and looked up by plan.Index - 1, so zone indexes must
    /// start at 1 and follow that order; otherwise a post wears another zone's style.
    /// </summary>
    static readonly Baked<Mesh>[] Totems =
    [
        .. WorldPlan.Zones.Select(zone => MeshBuilder.Bake(mesh => AddTotem(mesh, GateStyle.Of(zone)), ink: 0.8f)),
    ];

    /// <summary>What travellers leave at its foot. Each post shows one.</summary>
    static readonly Prop[] Offerings = [Rocks.Bone(), Plants.Shell((0xf0b8a0, 0xfff0dc)), Plants.Flowers(0x58a838, 0xffd84c)];

    public static IEnumerable<IBaked> Assets => [.. Totems, .. Offerings.Select(offering => offering.Mesh)];

    public static Node Create(ZonePlan plan)
    {
        var post = new Node("Post") { LocalPosition = plan.Post.Local }.With(
            new WorldFastTravelPlatform(),
            new MeshRenderer { Mesh = Totems[plan.Index - 1], SharedMaterial = Look, Shadow = ShadowMode.Still },
            CapsuleCollider.Between(Origin, Up(10), SolidRadius));
        // A trigger on a child with its own tag, so that coming near can be told apart from
        // bumping into the solid core, and does not stop anyone.
        post.AddChild(new Node("Range") { Tag = Tags.FastTravelPostCollider })
            .Add(new CapsuleCollider { IsTrigger = true, Radius = CardRange, Height = 20 });
        var offerings = post.AddChild("Offerings", new Vector3(0.75f, 0.08f, -0.6f)).With(new RandomEnable());
        Array.ForEach(Offerings, offering => offerings.AddChild(offering.Model()));
        return post;
    }

    static void AddTotem(MeshBuilder mesh, GateStyle style)
    {
        const int Blue = 0x2c94e0, Teal = 0x38d0d8;
        Paint wood = (0x94542c, 0xd89c54);
        mesh.Prism(Origin, 8, 0.03f, new(0, PavingRadius, style.Stone.From), new(0.07f, PavingRadius - 0.08f, style.Stone.To))
            .Prism(Origin, 6, 0.06f, new(0, SolidRadius, style.Stone), new(0.36f, 0.66f, style.Cap))
            .Lathe(Up(0.3f), wood, 9, (0.46f, 0), (0.4f, 0.5f), (0.46f, 0.95f), (0.38f, 1.4f), (0.4f, 1.9f))
            .Torus(Up(0.75f), 0.42f, 0.09f, Theme.Red)
            .Torus(Up(1), 0.42f, 0.07f, Rocks.Ivory)
            .Sphere(Up(2.5f), 0.56f, (Blue, 0x6cc8ff), sides: 12)
            .Horn(new(0, 2.45f, -0.38f), new(0, 0, -0.95f), 0.26f, (0xff9c28, 0xffd84c), bend: new(0, -0.3f, 0.1f), sides: 7)
            .Horn(new(0, 2.85f, 0.05f), new(0, 0.75f, 0.2f), 0.24f, (0xe03c30, 0xff8048), bend: new(0, -0.1f, 0.4f));
        // Only the side with positive X is written out, an eye and a wing; Mirrored supplies its
        // twin.
        mesh.Mirrored(() =>
        {
            mesh.Sphere(new(0.27f, 2.74f, -0.36f), 0.19f, Color.White).Sphere(new(0.27f, 2.81f, -0.49f), 0.09f, Theme.Ink);
            // Each feather sits lower, is shorter and rolls further down than the last: lengths
            // 1.45, 1.2 and 0.95 at rolls of 28, 2 and -24. The middle one is teal.
            for (var feather = 0; feather < 3; feather++)
            {
                using var spread = mesh.At(new(0.3f, 1.85f - feather * 0.16f, feather * -0.05f), pitch: 25, roll: 28 - feather * 26);
                var length = 1.45f - feather * 0.25f;
                mesh.Slab(
                    Origin, 0.12f, feather == 1 ? Teal : Blue, (0, -0.15f), (length * 0.8f, -0.22f), (length, 0),
                    (length * 0.8f, 0.2f), (0, 0.15f));
            }
        });

        (mesh.Glow, mesh.Ink) = (1, 0.2f);
        // Glow and ink were changed just above, after the totem was drawn, so that only these
        // marks shine. Shapes added after that point would glow too.
        foreach (var heading in mesh.Around(8))
        {
            // At 0.08 the marks clear the paving's top at 0.07. Tipped flat, each runs from 1.0 to
            // 1.6 out, between the core and the paving's edge.
            using var mark = mesh.At(Out(heading, 1.3f, 0.08f), yaw: heading, pitch: 90);
            mesh.Slab(Origin, 0.03f, Magic, (0, -0.3f), (0.19f, 0), (0, 0.3f), (-0.19f, 0));
        }
    }
}
