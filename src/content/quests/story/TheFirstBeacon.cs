/*
 * Describes the opening quest: one hunt, then a beacon that is lit in two steps. Accepting it lays
 * kindling on the beacon, and finishing it adds the fire, the banners and the cheering. Fluff must
 * be declared above Plan, which reads it during initialisation.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Fern Meadow: the story begins, and the player learns to hunt, carry home and buy.</summary>
static class TheFirstBeacon
{
    static readonly QuestItem Fluff = new("Tinder Fluff", "Hunt X marked chicks for their fluff", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: 30);
        mesh.Rod(Up(-0.7f), Origin, 0.04f, Rocks.Ivory).Ellipsoid(Up(0.25f), new(0.2f, 0.45f, 0.1f), (0xFFC8A0, 0xFF7858));
        // Barb pairs start at heights -0.38, -0.14 and 0.1 along the quill. Each sweeps up by 0.46
        // and narrows to a radius of 0, so the top pair ends at 0.56, level with the middle of the
        // plume.
        for (var barb = 0; barb < 3; barb++)
        {
            var y = barb * 0.24f - 0.38f;
            mesh.Mirrored(() => mesh.Tube(
                (0xFFFFFF, 0xFFC090), 6, new(0, y, 0, 0.04f), new(0.2f, y + 0.22f, 0, 0.15f),
                new(0.36f, y + 0.46f, 0, 0)));
        }
    });

    /// <summary>
    /// No Key or Prizes are set here, which is why the thanks send the player to the campfire to
    /// open the gate.
    /// </summary>
    public static QuestPlan Plan { get; } = new(1, "The First Beacon")
    {
        Giver = new("Granny Umma", Villagers.Grandmother),
        Plea =
        [
            "Fire Mountain has gone dark, child. Every beacon from here to there went out with it, and half our tribe is lost in the cold.",
            "We light them again, starting with this one. I need tinder, and the meadow chicks are wearing it. "
                + "Stand still near one: your arm knows the rest.",
            "Keep the <sprite name=meat> they drop, and carry it into the cave when your arms are full. Meat is only ours once it is home.",
        ],
        Goals = [new Hunt(Fluff, 5, MobType.Struthiomimus_Baby)],
        Thanks =
        [
            "Ah, warm knees! Now take your <sprite name=meat> home and feed the <sprite name=campfire> campfire. "
                + "It draws newcomers, and they build a place to sharpen that spear.",
            "When the fire is big enough, follow the path east: the gate to the shore will open. "
                + "One beacon lit, and only a whole world to go.",
        ],
        Bystanders = [new(Villagers.Cub, 2.2f, -1.6f, Yaw: 205)],
        Scene = scene =>
        {
            scene.Place(Beacon);
            // Depends on the cub being first in the Bystanders list above.
            var cub = scene.Bystanders[0];
            // Laid 0.2 below BeaconTop, so that the fire, placed at BeaconTop itself, burns from
            // the top of the wood.
            scene.Accepted.Show(scene.Place(Kindling, BeaconTop - Up(0.2f))).Act(Gesture.Fret, cub);
            // Giver and cub cheer together, then go their own ways after 4, the same figure as the
            // length of the sparkles.
            scene.Finished
                .Show(scene.Fire(BeaconTop, size: 2))
                .ShowAfter(0.6f, scene.Place(Banner, new(-2.3f, 0, 0.4f)), scene.Place(Banner, new(2.3f, 0, 0.8f)))
                .ShowFor(4, scene.Sparkles())
                .Act(Gesture.Cheer, scene.Giver, cub)
                .ActAfter(4, Gesture.Habit, scene.Giver)
                .ActAfter(4, Gesture.Dance, cub);
        },
    };
}
