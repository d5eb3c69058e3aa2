using static Pellovan.Content.Sounds.Accompaniment;
using static Pellovan.Content.Sounds.Instruments;

namespace Pellovan.Content.Sounds;

/// <summary>The game's music: here the cave's theme and the first eight zones.</summary>
static partial class Songbook
{
    /// <summary>The cave's theme, then each zone's piece in order.</summary>
    public static Piece[] Pieces =>
    [
        Hearth,
        FernMeadow, PalmShore, WhisperingWoods, AmberPlains, MudfootMarsh, RedCanyon, GiantsGrove, BoneDesert,
        CoralLagoon, RaiderRidge, GlowcapHollow, FrostfangPass, TarFlats, CrystalSteppe, AshfallJungle, FireMountain,
    ];

    // A lullaby by the fire.
    static Piece Hearth => new("Home", "F4", Mode.Major, Tempo: 80, Steps: 6)
    {
        A = new(Kalimba, "1 6 4 5 1 6 5 1", "3--215 6--53- 4-6-86 5---.. 3--215 6--89- 7-5-23 1---.."),
        B = new(Flute, "4 1 2 6 4 1 2 5", "8---68 5---3- 4-6-42 3---.. 8---98 5-3-5- 6--42- 2---.."),
        Reprise = Marimba,
        Band = [Bass(Harp, "1..... 1...5,."), Figure(Harp, ".15.3. .15.8."), Hum("1-----"), Taps("..o.o. ..o...")],
        RoomSeconds = 2.2f,
    };

    // A skipping walk on a bright morning.
    static Piece FernMeadow => new("Fern Meadow", "G4", Mode.Major, Tempo: 104, Steps: 8)
    {
        A = new(Marimba, "1 4 1 5 1 4 5 1", "1.35.3.5 6-.86-4. 5.31.3.5 2---.... 1.35.3.5 6-.89-8. 7.5.2.32 1---...."),
        B = new(Flute, "6 3 4 1 6 3 2 5", "6---8-6- 5-----3- 4--56-8- 5-----.. 6---8-9- 7---5-3- 4--32-6- 5-----.."),
        Reprise = Kalimba,
        Band =
        [
            Bass(LogDrum, "1...5... 1..15..."),
            Figure(Harp, "..3...5. ..3..53."),
            Taps("..x...xo ..x..ox."),
            Shake("o.xoo.xo"),
        ],
    };

    // Three, three and two, with sand between its toes.
    static Piece PalmShore => new("Palm Shore", "D5", Mode.Mixolydian, Tempo: 112, Steps: 8)
    {
        A = new(Kalimba, "1 7 4 1 1 7 4 1",
            "5,..1..3. 2..7,..4,. 4,.6,1.4.6 5--3-... 5,..1..3. 4..2..7,. 6,.14.3.2 1---...."),
        B = new(Marimba, "4 4 1 1 2 5 7 7", "..4.6.4. 1..6,.... ..3.5.3. 1..5,.... ..6,.2.4. 5..2..7,. 4..2..4. 2---...."),
        Reprise = Flute,
        Band = [Bass(Harp, "1..5..1."), Figure(Marimba, ".3.5.3.5 .3.5.8.."), Taps("x..o..x. x..o.oxo"), Shake("xoxoxoxo")],
        Swing = 0.12f,
    };

    // A slow waltz among tall trunks.
    static Piece WhisperingWoods => new("Whispering Woods", "E4", Mode.Dorian, Tempo: 84, Steps: 6)
    {
        A = new(Flute, "1 4 1 7 3 4 7 1", "1-3-5- 6---4- 5--31- 2---.. 3-5-7- 8--64- 4-2-7,- 1---.."),
        B = new(Kalimba, "3 7 4 1 3 7 5 5", "7.5.35 4.2... 6.4.68 5.3... 7.5.78 9.7.4. 5.7.2. 5-...."),
        Reprise = Harp,
        Band = [Bass(Harp, "1....."), Figure(Harp, ".158.5 .15.3."), Hum("1-----"), Shake("..o.x. ..o.oo")],
        RoomSeconds = 2.2f,
    };

    // A long call over the tread of the herds.
    static Piece AmberPlains => new("Amber Plains", "A4", Mode.Mixolydian, Tempo: 100, Steps: 8)
    {
        A = new(Flute, "1 1 7 4 1 5 7 1", "1--5,1-3- 5-----3- 4--24-7- 6-----.. 8--53-5- 7---5-2- 4-2-7,-2- 1-----.."),
        B = new(Marimba, "6 4 1 5 6 4 7 7", "3.6.6.8. 6.4.4... 3.5.5.8. 7.5.2... 3.6.6.8. 8.6.4.6. 7..4..2. 4---...."),
        Reprise = Harp,
        Band =
        [
            Bass(Harp, "1.....5,."),
            Figure(Marimba, "1.51.5.3"),
            Pulse("x..ox..."),
            Taps("..x...xo"),
            Shake(".o.o.o.x"),
        ],
    };

    // A lopsided wade, with drips.
    static Piece MudfootMarsh => new("Mudfoot Marsh", "C4", Mode.Dorian, Tempo: 98, Steps: 8)
    {
        A = new(Marimba, "1 1 4 4 1 7 4 1", "1..3.45. .5.31... 4..6.86. 4--..... 1..3.45. 7-.54.2. 4.6.4.32 1--....."),
        B = new(Flute, "3 4 3 7 3 4 5 5", "5---7-5- 6---4--- 3--45-3- 2-----.. 5---7-8- 8---6-4- 5--42-7,- 2-----.."),
        Reprise = Kalimba,
        Band =
        [
            Bass(LogDrum, "1..15... 1...5.31"),
            Sparkle(Kalimba, ".....5.. ..1....."),
            Taps("..x..ox."),
            Shake("x.ooo.oo"),
        ],
        Swing = 0.3f,
    };

    // Two, two and three, thrown back by the walls.
    static Piece RedCanyon => new("Red Canyon", "E4", Mode.Phrygian, Tempo: 108, Steps: 7)
    {
        A = new(Harp, "1 2 1 7 1 2 7 1", "1.3.5-. 6.4.2-. 3.5.8-5 4-2-... 1.3.5-. 6.8.9-8 7.4.2.2 1---..."),
        B = new(Flute, "4 4 3 3 6 7 2 1", "8---6-- 4----.. 7---5-- 3----.. 6-8-6-3 4---7-- 6-4-2-- 1----.."),
        Reprise = Marimba,
        Band = [Bass(LogDrum, "1...5.."), Figure(Harp, "..5..15"), Pulse("x...o.."), Taps("..x..oo ..x.xoo")],
        Form = "A_BR_",
        RoomSeconds = 2.4f,
    };

    // Blossom falls while something very large walks by.
    static Piece GiantsGrove => new("Giants' Grove", "Eb4", Mode.Lydian, Tempo: 76, Steps: 6)
    {
        A = new(Flute, "1 2 1 2 6 3 5 1", "1-5-8- 6---4- 5--35- 2---.. 3-6-8- 7---5- 9--75- 8---.."),
        B = new(GlassBell, "6 5 1 2 6 5 2 2", "8.6.3. 7.5.2. 3.5.89 6-.... 8.6.8. 9.7.5. 6.4.2. 4-...."),
        Reprise = Kalimba,
        Band = [Bass(Harp, "1....."), Figure(Harp, "15853. 158.5."), Hum("1-----"), Pulse("o.....")],
        RoomSeconds = 2,
    };

    // A caravan in five.
    static Piece BoneDesert => new("Bone Desert", "D4", Mode.PhrygianDominant, Tempo: 122, Steps: 10)
    {
        A = new(Flute, "1 1 2 1 4 7 2 1",
            "1---2-3-5- 3-2-1---.. 2---4-6-4- 5-------.. 8---6-4-6- 7---4-2-4- 6-4-2---32 1-------.."),
        B = new(Marimba, "4 4 1 1 7 7 2 2",
            "4..6..8.6. 4..1...... 3..5..8.5. 3..1...... 2..4..7.4. 9..7..4... 6..4..2.4. 2---......"),
        Reprise = Harp,
        Band = [Bass(Harp, "1.....5..."), Hum("1---------"), Pulse("x.....o..."), Taps("...x.o..xo"), Shake("o..o..x.o.")],
    };
}
