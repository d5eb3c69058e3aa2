/*
 * Defines the items of the deposit spots, each with a name, a request text and a recipe that
 * models it around the origin. QuestBook asks for them in Deposits and lists them by id in Items.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>The items that the deposit spots ask for. Each is the prize of a quest.</summary>
public static class DepositItems
{
    public static QuestItem Lever { get; } = new("Lever", "Bring X stout levers", mesh => mesh
        .Rod(new(-0.55f, -0.3f, 0), new(0.55f, 0.4f, 0), 0.12f, Trees.Bark, 8, ends: QuestProps.Cord)
        .Rock(new(0.05f, -0.5f, 0), new(0.3f, 0.42f, 0.26f), Rocks.Grey));

    /// <summary>
    /// The ring at 0.11 covers the seam where the lower sphere, which reaches up to 0.18, runs into
    /// the upper one, which starts at 0.03.
    /// </summary>
    public static QuestItem Gourd { get; } = new("Gourd", "Bring X gourds of water", mesh => mesh
        .Sphere(Up(-0.2f), 0.38f, (0xD08828, 0xF8C858), sides: 12)
        .Sphere(Up(0.26f), 0.23f, (0xE0A038, 0xF8C858), sides: 10)
        .Torus(Up(0.11f), 0.2f, 0.05f, 0x38A8F2)
        .Rod(Up(0.44f), Up(0.62f), 0.08f, Trees.Bark));

    public static QuestItem Puffball { get; } = new("Puffball", "Bring X blasting puffballs", mesh =>
    {
        mesh.Rod(Up(-0.55f), Up(-0.2f), 0.17f, Rocks.Ivory).Sphere(Up(0.1f), 0.42f, (0xA038C8, 0xF078E8), sides: 12);
        foreach (var heading in mesh.Around(7))
        {
            // The spikes start 0.35 from the cap's centre, inside its radius of 0.42, so their
            // roots stay hidden.
            mesh.Cone(Out(heading, 0.32f, 0.24f), Out(heading, 0.58f, 0.4f), 0.09f, 0xFFF08A);
        }
    });

    public static QuestItem Hammerstone { get; } = new("Hammerstone", "Bring X hammerstones", mesh =>
    {
        // Holds to the end of the recipe, so handle, stone and binding lean as one.
        using var leaning = mesh.At(Origin, roll: 30);
        mesh.Rod(Up(-0.6f), Up(0.5f), 0.075f, Trees.Bark).Ellipsoid(Up(0.28f), new(0.46f, 0.24f, 0.22f), (0x2C7888, 0x78E0D8), sides: 6);
        mesh.Ellipsoid(Up(0.28f), new(0.12f, 0.28f, 0.26f), QuestProps.Cord);
    });
}
