/*
 * Describes a quest whose reward scene lifts a house that was modelled standing at its full
 * height. FloorHeight and ChimneyTop are shared by the house recipe and the scene, so that the
 * father and the beacon fire land on the model. Plan reads Mud, Stilt and Creeper as it is
 * initialised, so they must be declared above it. The scene's timings hang on the two seconds that
 * the house takes to rise.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Mudfoot Marsh: a house comes back up out of the mud, with its beacon on top.</summary>
static class SinkingFeeling
{
    /// <summary>
    /// Fixes the tops of the legs, the floor, the walls, the ladder, the doorway and the father's
    /// feet. Change it here and they move together, but the roof has its own fixed height of 3.05.
    /// </summary>
    const float FloorHeight = 1.4f;
    const float ChimneyTop = 4.3f;

    static readonly Paint Mud = (0x4C3820, 0x806038);

    static readonly QuestItem Stilt = new("Bog Oak", "Gather X stilts of bog oak", mesh =>
    {
        // The tilt lasts until the using variable is disposed at the end of the recipe, so it
        // covers the trunk and its forks alike.
        using var leaning = mesh.At(Origin, roll: -35);
        mesh.Rod(Up(-0.65f), Up(0.3f), 0.17f, (0x503020, 0x98643C), 8, ends: Cord).Torus(Up(-0.1f), 0.17f, 0.06f, 0xA0D858);
        mesh.Mirrored(() => mesh.Rod(Up(0.2f), new(0.26f, 0.65f, 0), 0.12f, 0x98643C, ends: Cord));
    });

    static readonly QuestItem Creeper = new("Creeper", "Untangle X creepers from the spikebacks", mesh =>
    {
        using var upright = mesh.At(Origin, pitch: 70);
        mesh.Torus(Origin, 0.42f, 0.09f, (0x388830, 0x88D048), sides: 12).Torus(Up(0.13f), 0.34f, 0.09f, (0x58B038, 0xB0E868), sides: 12);
        foreach (var heading in mesh.Around(3))
        {
            mesh.Sphere(Out(heading, 0.45f, 0.14f), 0.13f, 0xFFE45C);
        }
    });

    static readonly Prop House = new(mesh =>
    {
        // Starting at 30 puts the legs at 30, 90, 150, 210, 270 and 330, which leaves headings 0
        // and 180 clear. They lean inwards, from 1.5 out at the foot to 1.3 at the floor.
        foreach (var heading in mesh.Around(6, start: 30))
        {
            mesh.Rod(Out(heading, 1.5f), Out(heading, 1.3f, FloorHeight), 0.14f, (0x503020, 0x98643C));
        }
        mesh.Rod(Up(FloorHeight), Up(FloorHeight + 0.16f), 1.85f, Trees.Bark, 12, ends: Cord);
        mesh.Rod(Up(FloorHeight), Up(3.2f), 1.2f, (0x2C9890, 0x78D8C0), 12);
        mesh.Lathe(Up(3.05f), Straw, 12, (0, 0), (1.55f, 0), (1.1f, 0.5f), (0.35f, 1)).Torus(Up(3.5f), 1.15f, 0.07f, Ochre, sides: 12);
        // Lathe points are radius then height, the reverse of Prism rings. This profile is 0.4
        // tall and starts 0.4 below ChimneyTop, so the rim ends exactly there.
        mesh.Lathe(Up(ChimneyTop - 0.4f), Ochre, 8, (0.3f, 0), (0.55f, 0.4f), (0.42f, 0.4f)).Disc(Up(ChimneyTop - 0.06f), 0.45f, Soot);
        mesh.Mirrored(() => mesh.Rod(new(0.35f, 0, -2.4f), new(0.35f, FloorHeight + 0.2f, -1.75f), 0.06f, Cord));
        // The rungs follow the slope of the rails. Rung 3 is at height 1.2 and z = -1.92, where
        // the rail is at about -1.91.
        for (var rung = 1; rung <= 3; rung++)
        {
            mesh.Rod(new(-0.35f, rung * 0.4f, rung * 0.16f - 2.4f), new(0.35f, rung * 0.4f, rung * 0.16f - 2.4f), 0.05f, Cord);
        }
        // Set this late so that the walls and roof are drawn without glow; the doorway and windows
        // follow it.
        mesh.Glow = 1;
        mesh.Ellipsoid(new(0, FloorHeight + 0.5f, -1.1f), new(0.4f, 0.7f, 0.16f), (0xFF9828, 0xFFE870));
        mesh.Mirrored(() => mesh.Sphere(Out(132, 1.08f, 2.3f), 0.24f, 0xFFE870));
    });

    public static QuestPlan Plan { get; } = new(5, "A Sinking Feeling")
    {
        Giver = new("Dunk the Builder", Villagers.Builder),
        Plea =
        [
            "Do you like my house? You are looking at the roof. "
                + "When I built it, it was the tallest beacon in the marsh. That was this morning.",
            "Fetch bog oak for stilts, and creepers to haul with. No great hurry, except that my father is still inside.",
        ],
        Goals = [new Gather(Stilt, 4, Mound(Mud)) { Height = 0.8f }, new Hunt(Creeper, 6, MobType.Agustinia_Baby)],
        Prizes = [new(DepositItems.Lever, 2)],
        Thanks =
        [
            "Up she comes! Father says it was the best sleep he has had in years, apart from the snoring.",
            "Not his. It came through the ground, all the way from Fire Mountain. Whatever put that fire out has dozed off on it.",
            "Keep the levers. There is a rockfall south of here that has been asking for them.",
        ],
        SolidRadius = 1.7f,
        Scene = scene =>
        {
            scene.Place(Pool(2.2f, Mud, (0x585830, 0x889048)));
            // Stands on top of the floor, which is 0.16 thick. He is about 1.61 from the centre,
            // between the wall at 1.2 and the floor's edge at 1.85.
            var father = scene.Place(Villagers.Elder.Create().Node, new(-0.95f, FloorHeight + 0.16f, -1.3f), yaw: 190, scale: 0.8f);
            // The eaves are at 3.05, so a house sunk by that depth shows its roof and chimney
            // above the mud. The spray lasts as long as the rise. The fire and the father wait for
            // it to end, because they are placed at their final heights and would otherwise hang
            // in the air.
            scene.Finished
                .Raise(scene.Place(House), depth: 3.05f, seconds: 2)
                .ShowFor(
                    2,
                    scene.Stream(Origin, Steam with
                    {
                        Colors = [Mud.From, Mud.To],
                        Rate = 30,
                        Radius = 2,
                        Speed = (4, 6),
                        Gravity = 12,
                        Size = (0.25f, 0.5f),
                    }))
                .ShowAfter(2, scene.Fire(Up(ChimneyTop), size: 1.2f), father)
                .Act(Gesture.Cheer, scene.Giver)
                .ActAfter(4, Gesture.Talk, scene.Giver);
        },
    };
}
