/*
 * Fills an empty pond with a choir of frogs once the player has brought them back. Sculpt draws
 * the frog for both the item to catch and the coloured Voices, so the two keep the same shape. The
 * Scene callback lays the pool and one lily pad for each seat, and at the hand-in Singer puts a
 * frog on each pad and sets it hopping in its turn.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Mudfoot Marsh, on the side: an empty pond gets its choir back.</summary>
static class FrogChorus
{
    /// <summary>
    /// Sets the number to catch, the number of seats and the delay between singers, so changing it
    /// keeps those in step; the 55 degree seat spacing is separate.
    /// </summary>
    const int Singers = 6;

    static readonly QuestItem Frog = new("Frog", "Catch X runaway frogs", mesh => Sculpt(mesh, (0xE8F070, 0x38B838)));

    static readonly Paint[] Skins = [(0xE8F070, 0x38B838), (0xFFE8A0, 0xFF7828), (0xC8F8FF, 0x3888F0)];

    /// <summary>
    /// Read at initialisation, so Skins has to be declared first.
    /// </summary>
    static readonly Prop[] Voices = [.. Skins.Select(skin => new Prop(mesh => Sculpt(mesh, skin), name: "Frog"))];

    static readonly Prop Pad = new(mesh => mesh
        .Rod(Up(0.08f), Up(0.16f), 0.62f, 0x288848, 10, ends: 0x68C858)
        .Sphere(new(0.45f, 0.24f, -0.3f), 0.14f, (0xFFFFFF, 0xFF78B0)));

    public static QuestPlan Plan { get; } = new(5, "Frog Chorus", QuestType.SIDE_QUEST)
    {
        Giver = new("Nib the Conductor", Villagers.Boy),
        Plea =
        [
            "I have been teaching the frogs to sing. "
                + "We had a small disagreement about the second verse, and I ate a fly to show who was in charge.",
            "Now they are all sulking about the marsh. Please bring them back. The concert is tonight, and I have already invited my mum.",
        ],
        Goals = [new Gather(Frog, Singers, Pad) { Height = 0.62f }],
        Key = GateKeys.Of(5, NeckKind.Pocket),
        Thanks =
        [
            "From the top, everyone! And this time, croak it like you mean it.",
            "The big one coughed this up. It fits the little gate to the south. I would wipe it first.",
        ],
        SolidRadius = 2.2f,
        Scene = scene =>
        {
            scene.Place(Pool(2.5f, (0x208888, 0x58C8A8), Rocks.Grey));
            // Five seats run from -110 to 110 degrees, then one in the middle is appended last,
            // which makes it the place that Singer enlarges. The list is needed because the seats
            // are walked twice, for pads and for frogs.
            var seats = Enumerable.Range(0, Singers - 1).Select(seat => Out(seat * 55 - 110, 1.6f)).Append(new(0, 0, -0.6f)).ToList();
            seats.ForEach(seat => scene.Place(Pad, seat, yaw: seat.X * 60));
            scene.Accepted.Act(Gesture.Fret, scene.Giver);
            scene.Finished
                .ShowInTurn(0.2f, 0.3f, seats.Select((seat, place) => Singer(scene, seat, place)))
                .ShowAfter(2, scene.Stream(Up(1.2f), Motes(2, 0xF0FF78, 0xFFFFFF)))
                .Act(Gesture.Dance, scene.Giver);
        },
    };

    static Piece Singer(QuestScene scene, Vector3 seat, int place)
    {
        // The last place is the lead singer.
        var size = place == Singers - 1 ? 1.6f : 1;
        // Pads are 0.16 high and a frog's feet reach about 0.42 below its middle, scaled with its
        // size: the small ones sit at 0.58 and the big one at 0.83. Skins repeat every three
        // places.
        return scene.Place(Voices[place % Voices.Length], seat + Up(0.16f + 0.42f * size), yaw: 180 + seat.X * 12, size)
            .Looping(1.8f, (pose, phase) =>
            {
                // The cast matters: whole-number division would give 0 for every place and the
                // frogs would hop together. With it each is a sixth of the 1.8 second loop, 0.3
                // seconds, behind the one before. A hop fills 0.3 of the loop, 0.54 seconds, so
                // neighbours overlap.
                var note = Curves.Hop(Curves.Wrap(phase - (float)place / Singers), 0, 0.3f);
                pose.Move(0, y: 0.4f * note);
                pose.Scale(0, 1 + 0.2f * note);
            });
    }

    static void Sculpt(MeshBuilder mesh, Paint skin)
    {
        mesh.Ellipsoid(Up(-0.05f), new(0.46f, 0.36f, 0.42f), skin, sides: 10).Eyes(new(0.22f, 0.32f, 0.14f), 0.16f);
        mesh.Ellipsoid(new(0, 0.04f, 0.36f), new(0.22f, 0.09f, 0.08f), 0xB82848);
        mesh.Mirrored(() => mesh
            .Ellipsoid(new(0.42f, -0.22f, -0.08f), new(0.18f, 0.2f, 0.3f), skin.To)
            .Ellipsoid(new(0.26f, -0.36f, 0.32f), new(0.15f, 0.07f, 0.16f), skin.To));
    }
}
