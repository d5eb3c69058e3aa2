/*
 * Turns a bare tree into a lit one when the quest is handed in. Trunk is the only scenery placed
 * from the start; Blossom, lantern buds, petals and glow are added on scene.Finished. The tree's
 * boughs are modelled inside Trunk, while flowers and lanterns are separate pieces, so the scene
 * works out the same headings again to hang them in the right places. The Bud item is both the
 * hunting goal and the lantern model.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Giants' Grove: a bare tree flowers, and its lanterns are the beacon.</summary>
static class LateBloomer
{
    /// <summary>
    /// Shared by the Trunk mesh and the scene, so flowers and lanterns match the boughs in number.
    /// </summary>
    const int Boughs = 6;

    static readonly QuestItem Honeycomb = new("Honeycomb", "Gather X honeycombs", mesh =>
    {
        foreach (var heading in mesh.Around(6))
        {
            var cell = Out(heading, 0.36f);
            // The ring is found on the ground and then stood upright by using its Z as height,
            // with the cells running front to back.
            mesh.Rod(new(cell.X, cell.Z, -0.12f), new(cell.X, cell.Z, 0.12f), 0.19f, 0xC87018, 6, ends: 0xFFC82E);
        }
        // The middle cell sticks out 0.05 further in front than the others.
        mesh.Rod(new(0, 0, -0.12f), new(0, 0, 0.17f), 0.19f, 0xC87018, 6, ends: 0xFF9818);
    });

    static readonly QuestItem Bud = new("Lantern Bud", "Take X lantern buds from the longnecks", mesh =>
    {
        mesh.Rod(Up(0.3f), Up(0.62f), 0.05f, 0x388830).Dome(Up(0.24f), new(0.3f, 0.18f, 0.3f), (0x388830, 0x88D048));
        // Set after the stalk and cap are drawn, so that the glow is meant for the lantern alone.
        mesh.Glow = 1;
        mesh.Lathe(Up(-0.58f), (0xFF7828, 0xFFF08A), 8, (0, 0), (0.3f, 0.25f), (0.4f, 0.55f), (0.24f, 0.86f));
    });

    static readonly Prop Trunk = new(mesh =>
    {
        Paint bark = (0x584058, 0x987888);
        mesh.Tube(bark, 8, new(Origin, 0.85f), new(0.1f, 0.6f, 0, 0.5f), new(-0.1f, 1.9f, 0, 0.42f), new(0, 3.7f, 0.3f, 0));
        foreach (var heading in mesh.Around(Boughs, start: 30))
        {
            // A final radius of 0 brings the bough to a point, at distance 2 and height 3.1.
            mesh.Tube(bark, 6, new(Up(1.6f), 0.26f), new(Out(heading, 1.2f, 2.2f), 0.18f), new(Out(heading, 2, 3.1f), 0));
            // Roots lie 30 degrees off the boughs, halfway between them, and end below ground.
            mesh.Horn(Out(heading + 30, 0.4f, 0.25f), Out(heading + 30, 1, -0.3f), 0.28f, bark);
        }
    });

    static readonly Prop Blossom = new(mesh =>
    {
        mesh.Glow = 0.35f;
        Trees.Crown(mesh, Origin, 0.72f, (0xE85820, 0xFFC028), 0xFFF8C8);
    });

    /// <summary>
    /// At these speeds and lifetimes a petal travels between about 1.6 and 3.4, against a starting
    /// height of 3 in the scene.
    /// </summary>
    static readonly ParticleStyle Petals = new(ParticleShape.Flake, Color.Hex(0xFFE890), Color.White)
    {
        Rate = 12,
        Direction = -Vector3.UnitY,
        Radius = 2.8f,
        Size = (0.2f, 0.3f),
        Speed = (0.9f, 1.4f),
        Tumble = 240,
        Lifetime = (1.8f, 2.4f),
    };

    public static QuestPlan Plan { get; } = new(7, "Late Bloomer")
    {
        Giver = new("Posy the Forager", Villagers.Forager),
        Plea =
        [
            "Our beacon is a tree. It lights up every spring, but with the mountain "
                + "cold it has decided that it is still winter. I have tried shouting.",
            "Honey for the roots should change its mind. And it will want its buds back. The longnecks have had their heads in it.",
        ],
        Goals = [new Gather(Honeycomb, 5, MossPatch) { Height = 0.85f }, new Hunt(Bud, 3, MobType.Brontosaurus_Adult)],
        Key = GateKeys.Of(7, NeckKind.Main),
        Thanks =
        [
            "Oh, look at her! Four months late, and not a word of apology.",
            "The Blossom Key opens the way to the desert. Old Marrow lives there. "
                + "He knows all about Old Snuffer, and he will tell you, so take something to sit on.",
        ],
        SolidRadius = 0.9f,
        Scene = scene =>
        {
            // Has to agree with the start of 30 and the even spacing used in Trunk, or the flowers
            // would float beside the boughs. Six boughs give 30, 90 and so on to 330. Dividing
            // 360f keeps fractions for counts that do not divide evenly.
            var boughs = Enumerable.Range(0, Boughs).Select(bough => 30 + bough * 360f / Boughs).ToList();
            scene.Place(Trunk);
            // Six bough flowers and the crown open from 0.1 to 1.3, and lanterns, petals and light
            // follow at 1.4. Lanterns hang beyond each bough's tip, one per bough rather than one
            // per bud collected. Heading / 360 gives each a different point in its bobbing, from
            // 0.08 to 0.92, so they do not sway as one.
            scene.Finished
                .ShowInTurn(
                    0.1f,
                    0.2f,
                    [
                        .. boughs.Select(heading => scene.Place(Blossom, Out(heading, 1.6f, 3.1f), heading)),
                        scene.Place(Blossom, Up(3.8f), scale: 1.3f),
                    ])
                .ShowInTurn(
                    1.4f,
                    0.12f,
                    boughs.Select(heading => scene.Place(Bud.Model(), Out(heading, 2.5f, 2.1f), scale: 0.8f)
                        .Bobbing(0.1f, 2, heading / 360)))
                .ShowAfter(1.4f, scene.Stream(Up(3), Petals), scene.Glow(Origin, 0x987030, radius: 6))
                .Act(Gesture.Dance, scene.Giver)
                .ActAfter(4, Gesture.Habit, scene.Giver);
        },
    };
}
