/*
 * Sets up a quest whose reward scene is an organ of seven crystal pipes under a rainbow. Spectrum
 * drives the whole display: one pipe, one rainbow band and one mote colour come from each entry.
 * The Scene callback places the stage at once, then hangs the pipes, rainbow and dance on
 * scene.Finished. Pipe height, angle, depth and timing are each worked out from the pipe's index.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Crystal Steppe: peace with the raiders' queen, played on an organ of crystals under a rainbow.</summary>
static class FacingTheMusic
{
    /// <summary>
    /// Must stay above Pipes, whose initialiser reads it straight away and would meet null
    /// otherwise. The pipe sums treat index 3 as the middle, so a different number of colours would
    /// upset the symmetry.
    /// </summary>
    static readonly int[] Spectrum = [0xFF5A5A, 0xFF9C38, 0xFFE04A, 0x58D868, 0x3CC4F0, 0x5878F0, 0xC77DFF];

    static readonly QuestItem Chime = new("Chime", "Gather X singing crystals", mesh =>
    {
        mesh.Glow = 0.6f;
        Rocks.Shard(mesh, new(0.05f, -0.6f, 0), 90, 10, 1.25f, (0xFF9C38, 0xFFF08A));
        Rocks.Shard(mesh, new(-0.1f, -0.6f, 0), 270, 30, 0.8f, (0xFF5A5A, 0xFFC0A0));
    });

    static readonly QuestItem Club = new("War Club", "Take X war clubs from the brutes", mesh =>
    {
        using var leaning = mesh.At(Origin, roll: -35);
        mesh.Lathe(Up(-0.65f), Trees.Bark, 8, (0, 0), (0.1f, 0.03f), (0.1f, 0.45f), (0.28f, 1), (0.2f, 1.22f), (0, 1.3f));
        foreach (var heading in mesh.Around(5))
        {
            // Spikes start at radius 0.2, inside the club's 0.28 head, so their bases are buried.
            mesh.Cone(Out(heading, 0.2f, 0.32f), Out(heading, 0.46f, 0.38f), 0.09f, Rocks.Ivory);
        }
    });

    static readonly Prop Stage = new(mesh => mesh.Prism(Origin, 9, 0.03f, new(0, 2.5f, (0x384868, 0x6880A0)), new(0.25f, 2.35f, 0x98B0C8)));

    static readonly Prop[] Pipes = [.. Spectrum.Select((color, note) => new Prop(
        mesh =>
        {
            mesh.Glow = 0.65f;
            // The middle pipe is tallest: note 3 gives 3.3, while notes 0 and 6 give 3.3 - 3 *
            // 0.55 = 1.65.
            var (hue, height) = (Color.Hex(color), 3.3f - MathF.Abs(note - 3) * 0.55f);
            mesh.Prism(
                Origin, 5, 0.03f, new(0, 0.26f, (hue.Shaded(0.7f), hue)),
                new(height - 0.5f, 0.36f, Color.Lerp(hue, Color.White, 0.5f)), new(height, 0, hue));
        },
        name: "Pipe"))];

    static readonly Prop Rainbow = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (1, 0);
        foreach (var (band, color) in Spectrum.Index())
        {
            // Bands step inwards by 0.14 while each tube is 0.2 thick, so neighbours touch without
            // a gap.
            var radius = 4.1f - band * 0.14f;
            // Nineteen points at 10 degree steps cover -90 to 90, a half circle laid out on the
            // ground.
            var arc = Enumerable.Range(0, 19).Select(step => Out(step * 10 - 90, radius));
            // The ground Z becomes height, which stands the arch up, narrower and taller than a
            // true circle: the outer band reaches 4.1 * 1.1 = 4.51 high and 4.1 * 0.85 = 3.49 to
            // each side.
            mesh.Tube(color, 5, [.. arc.Select(point => new TubePoint(point.X * 0.85f, point.Z * 1.1f, 0, 0.1f))]);
        }
    });

    public static QuestPlan Plan { get; } = new(14, "Facing the Music")
    {
        Giver = new("Queen Skarra", Villagers.Warlord),
        Plea =
        [
            "So you are the one who put my army in socks. I ought to flatten you. "
                + "But I have been sent a pair, and I find that I cannot stay angry.",
            "Raiders make peace with a song, and my last brutes have smashed the instrument. "
                + "Gather the crystals, and take away their clubs. Tell them it is for art.",
        ],
        Goals = [new Gather(Chime, 5, Mound((0x384868, 0x6880A0))) { Height = 0.8f }, new Hunt(Club, 4, MobType.Human_Melee_Tanky)],
        Prizes = [new(DepositItems.Hammerstone, 2)],
        Thanks =
        [
            "This one is called 'Sorry About Your Beacons'. It has ninety verses, one for each.",
            "Our peoples are one tribe now. When you face Old Snuffer we shall be right behind you. A long way right behind you.",
            "Take my hammerstones. There is a rockfall to the east, and I have given up hitting things.",
        ],
        SolidRadius = 2.2f,
        Bystanders = [new(Villagers.Deserter, -2.7f, -1.7f, Yaw: 150), new(Villagers.Turncoat, 2.5f, -1.9f, Yaw: 205)],
        Scene = scene =>
        {
            var choir = scene.Bystanders;
            scene.Place(Stage);
            foreach (var (note, pipe) in Pipes.Index())
            {
                // Depth shrinks with the pipe's height, so it is 0.7 less than the height for each
                // of the seven. The pipes fan from -78 to 78 degrees and finish one after another,
                // from 0.5 seconds for note 0 to 1.7 for note 6.
                scene.Finished.Raise(
                    scene.Place(pipe, Out((note - 3) * 26, 1.9f) - Vector3.UnitZ * 0.6f),
                    depth: 2.6f - MathF.Abs(note - 3) * 0.55f,
                    seconds: 0.5f + note * 0.2f);
            }
            // Starts at 1.8, just after the slowest pipe has settled at 1.7.
            scene.Finished
                .ShowAfter(1.8f, scene.Place(Rainbow, new(0, 0, 1.5f)).Tipped(pitch: 12), scene.Stream(Up(0.5f), Motes(2, Spectrum)))
                .Act(Gesture.Dance, [scene.Giver, .. choir]);
        },
    };
}
