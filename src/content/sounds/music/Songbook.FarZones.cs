using static Pellovan.Content.Sounds.Accompaniment;
using static Pellovan.Content.Sounds.Instruments;

namespace Pellovan.Content.Sounds;

static partial class Songbook
{
    // A boat song that rocks in six.
    static Piece CoralLagoon => new("Coral Lagoon", "Bb4", Mode.Major, Tempo: 92, Steps: 6)
    {
        A = new(Kalimba, "1 3 4 1 2 6 5 1", "5.35.8 7--5.. 6.46.8 5--... 4.24.6 8--6.3 5.32.7, 1--..."),
        B = new(Flute, "4 5 3 6 4 5 2 5", "6----8 7--5-- 5----7 6--3-- 4--6-8 9--7-5 6--4-- 5---.."),
        Reprise = GlassBell,
        Band = [Bass(Marimba, "1..5.."), Figure(Marimba, ".35.85 .35.5."), Taps("...x.o"), Shake("x.ox.o")],
        Form = "A_BR_",
        RoomSeconds = 1.8f,
    };

    // The other tribe's drums.
    static Piece RaiderRidge => new("Raider Ridge", "F#4", Mode.Minor, Tempo: 120, Steps: 8)
    {
        A = new(Marimba, "1 1 6 7 1 3 7 1", "1.11.35. 5.43.1.. 6.66.86. 7-4-2... 1.11.35. 7.75.35. 4.42.7,2. 1---...."),
        B = new(Flute, "4 1 4 5 6 3 7 5", "4---6-8- 5-----3- 4--46-4- 5-----.. 8---6-8- 7---5-3- 4--42-4- 5-----.."),
        Reprise = Harp,
        Band = [Bass(LogDrum, "1..1..5."), Figure(Harp, "..5.1..5"), Pulse("x...x..o"), Taps("..xo..x. ..xo.oxx")],
        Form = "AB_R_",
    };

    // Lights that come and go, in a sleepy five.
    static Piece GlowcapHollow => new("Glowcap Hollow", "C#5", Mode.Dorian, Tempo: 72, Steps: 5)
    {
        A = new(GlassBell, "1 3 4 1 1 3 7 1", "5,..1. 3..5. 6.4.1 3.... 1..3. 7,..5. 4.2.7, 1...."),
        B = new(Flute, "4 7 3 1 4 7 2 5", "1--6,- 7,--2- 3--5- 3---. 4--1- 2--7,- 6,-2-4 2---."),
        Reprise = Kalimba,
        Band = [Bass(Marimba, "1...."), Figure(Kalimba, ".5.83 .5.8."), Hum("1----"), Shake("...o.")],
        RoomSeconds = 2.8f,
    };

    // Few notes, in thin cold air.
    static Piece FrostfangPass => new("Frostfang Pass", "B4", Mode.Minor, Tempo: 74, Steps: 6)
    {
        A = new(GlassBell, "1 6 3 7 1 4 5 1", "5...3. 8...6. 7.5.3. 2..... 5...8. 6..54. 2...7,. 1....."),
        B = new(Flute, "6 7 3 1 4 6 5 5", "3---6- 4---2- 3--57- 5---.. 6---4- 8--63- 5--42- 2---.."),
        Reprise = Harp,
        Band = [Bass(Harp, "1....."), Figure(Harp, "..5.8. ..5.3."), Sparkle(GlassBell, "...... ...5.."), Hum("1-----")],
        RoomSeconds = 3,
    };

    // On tiptoe between the pits.
    static Piece TarFlats => new("Tar Flats", "G4", Mode.Minor, Tempo: 100, Steps: 8)
    {
        A = new(LogDrum, "1 1 4 1 6 4 5 1", "1.5,.1.23 1..5,.... 4.1.4.56 5..3.... 6.3.6.8. 6.4..1.. 2.5.4.2. 1--....."),
        B = new(Flute, "3 7 4 1 3 7 6 5", "..3-5-7- 7---4--- ..4-6-8- 5-----.. ..7-5-3- 4---2--- 3--1--3- 2-----.."),
        Reprise = Harp,
        Band = [Bass(Harp, "1...5... 1...5..3"), Figure(Marimba, "..3...5."), Pulse("x....o.."), Shake("..xo..xo")],
        Swing = 0.24f,
    };

    // A canter in nine.
    static Piece CrystalSteppe => new("Crystal Steppe", "Ab4", Mode.Lydian, Tempo: 116, Steps: 9)
    {
        A = new(Kalimba, "1 2 5 1 6 2 5 1",
            "1.35.38.. 6.42.46.. 7.52.57.9 8..5..... 6.31.36.. 4.69.64.. 5.75.23.2 1........"),
        B = new(Flute, "3 6 3 2 3 6 2 5", "7-----5-- 6-----3-- 5--7--9-- 6------.. 7-----5-- 8-----6-- 4--6--4-- 5------.."),
        Reprise = GlassBell,
        Band =
        [
            Bass(Marimba, "1.....5.."),
            Figure(Harp, ".5.8.5.3."),
            Sparkle(GlassBell, "......... ...5..1.."),
            Shake("x.oo.oo.o"),
        ],
        RoomSeconds = 2.2f,
    };

    // Crossed rhythms under a grey canopy.
    static Piece AshfallJungle => new("Ashfall Jungle", "F4", Mode.Phrygian, Tempo: 108, Steps: 8)
    {
        A = new(Marimba, "1 1 7 1 4 3 2 1", "5..5.31. 3..1.... 4..4.27,. 1--..... 4..6.86. 7..5.35. 6..4.2.2 1--....."),
        B = new(Flute, "6 7 1 1 6 7 2 2", "8-----6- 7---4--- 5--35-8- 5-----.. 6---8-6- 7---9-7- 6--4--6- 2-----.."),
        Reprise = Kalimba,
        Band =
        [
            Bass(LogDrum, "1..5..1. ..1.5..."),
            Hum("1-------"),
            Pulse("x.....o."),
            Taps(".ox.o.xo .ox.xo.o"),
            Shake("ooxoooxo"),
        ],
    };

    // The last climb, in a rolling twelve.
    static Piece FireMountain => new("Fire Mountain", "C4", Mode.HarmonicMinor, Tempo: 150, Steps: 12)
    {
        A = new(Harp, "1 1 6 5 1 4 5 1",
            "1.11.35--3.1 5.55.68--... 6.66.53--1.3 2--7,--5,--... 1.11.35--8.5 6.66.54--6.8 7--5.42--3.2 1-----......"),
        B = new(Flute, "6 4 1 5 6 4 5 5",
            "8-----6--8-- 6-----4----- 5--3--5--8-- 7--------... 8-----6--3-- 4--6--8--6-- 5-----7--9-- 5--------..."),
        Reprise = Marimba,
        Band =
        [
            Bass(LogDrum, "1..1..5..1.."),
            Sparkle(GlassBell, "1........... ............"),
            Hum("1-----------"),
            Pulse("x....ox..o.."),
            Taps("...x.o...xoo"),
        ],
        RoomSeconds = 2,
    };
}
