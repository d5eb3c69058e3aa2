/*
 * Defines a side quest in which soaproot is gathered and a dry tub then fills with water, steam
 * and uninvited company. The empty tub is placed at once; the rest hangs on the finished cue, with
 * delays that let the water arrive before anything floats in it. Water, steam and duck share one
 * surface height, so they move together when it changes.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Tar Flats, on the side: a dry tub fills, and the wrong bather gets in first.</summary>
static class BathDay
{
    /// <summary>
    /// Must stay below the lowest stave top, 0.9, or the water would stand above the rim.
    /// </summary>
    const float WaterLevel = 0.75f;

    static readonly QuestItem Soaproot = new("Soaproot", "Gather X soaproots", mesh => mesh
        .Ellipsoid(Up(-0.2f), new(0.52f, 0.28f, 0.32f), (0xF870A8, 0xFFC8E0), sides: 10)
        .Sphere(new(-0.18f, 0.16f, 0), 0.22f, (0xB8E8FF, 0xFFFFFF))
        .Sphere(new(0.18f, 0.2f, 0), 0.16f, (0xB8E8FF, 0xFFFFFF))
        .Sphere(new(0.05f, 0.52f, 0), 0.11f, (0xB8E8FF, 0xFFFFFF)));

    static readonly Prop Tub = new(mesh =>
    {
        foreach (var heading in mesh.Around(18))
        {
            // Eighteen staves on a circle of radius 2 are about 0.70 apart, and each is 0.68
            // thick, so they nearly touch. Fewer staves or a wider ring would open gaps unless the
            // thickness grows too.
            mesh.Rod(Out(heading, 1.95f), Out(heading, 2.05f, mesh.Between(0.9f, 1.05f)), 0.34f, Trees.Bark, ends: Cord);
        }
        mesh.Torus(Up(0.5f), 2.3f, 0.07f, Cord, sides: 18).Disc(Up(0.05f), 1.9f, (0x383040, 0x887058), sides: 12);
    });

    static readonly Prop Bathwater = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (0.5f, 0.2f);
        mesh.Disc(Origin, 1.9f, Water, sides: 16);
        foreach (var heading in mesh.Around(16, jitter: 10))
        {
            mesh.Dome(Out(heading, mesh.Between(1.3f, 1.6f)), new Vector3(mesh.Between(0.15f, 0.4f)), (0xFFE0F0, 0xFFFFFF));
        }
    });

    static readonly Prop Duck = new(mesh => mesh
        .Ellipsoid(Up(0.1f), new(0.3f, 0.24f, 0.4f), 0xFFD23C)
        .Sphere(new(0, 0.45f, 0.2f), 0.22f, 0xFFD23C)
        .Cone(new(0, 0.42f, 0.36f), new(0, 0.4f, 0.62f), 0.11f, 0xFF7828)
        .Eyes(new(0.11f, 0.54f, 0.34f), 0.06f));

    public static QuestPlan Plan { get; } = new(13, "Bath Day", QuestType.SIDE_QUEST)
    {
        Giver = new("Chief Grumbold", Villagers.Chief),
        Plea =
        [
            "I am the chief of this tribe. You may not have noticed, because Granny Umma does the deciding. "
                + "She has decided that I am not coming home until I have washed.",
            "I only sat in the tar once. There is a hot spring under this tub; bring me soaproot, and I shall face it like a warrior.",
        ],
        Goals = [new Gather(Soaproot, 7, Mound((0x584030, 0x987048))) { Height = 0.7f }],
        Thanks =
        [
            "Pull the plug and let it fill! Now, a chief must enter the water slowly, with dignity, and...",
            "There is somebody in my bath. No, do not spear him. He has my duck.",
        ],
        SolidRadius = 2.2f,
        Scene = scene =>
        {
            scene.Place(Tub);
            // The water starts 1.3 below its final height, at -0.55. Even the tallest foam, 0.4,
            // is then under the tub floor at 0.05, so nothing shows early. It takes 1.2 seconds to
            // rise, hence the duck at 1.3 and the bather at 1.8, the moment the chief starts to
            // fret.
            scene.Finished
                .Raise(scene.Place(Bathwater, Up(WaterLevel)), depth: 1.3f, seconds: 1.2f)
                .ShowAfter(1, scene.Stream(Up(WaterLevel), Steam with { Radius = 1.7f, Size = (0.25f, 0.5f), Rate = 7 }))
                .ShowAfter(1.3f, scene.Place(Duck, new(-0.8f, WaterLevel, -0.7f), yaw: 130, scale: 1.3f).Bobbing(0.05f, 1.6f))
                .ShowAfter(1.8f, scene.Beast(MobType.TRex_Baby, new(0.45f, 0.1f, 0.35f), yaw: 215, scale: 1.1f))
                .ActAfter(1.8f, Gesture.Fret, scene.Giver);
        },
    };
}
