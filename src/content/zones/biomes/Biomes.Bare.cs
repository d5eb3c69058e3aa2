/*
 * Sets out the biomes of sand, rock, tar and snow, each built once when the class is initialised.
 * Land takes a stage's mood from its plan's biome, and MapPiece paints the world map from the
 * biome's Soil and Liquid, so a ground colour changed here changes the map as well. Sand,
 * FernGreen, PalmGreen and the helpers Twice, Varied and Tinted are shared with the green lands.
 * What a biome leaves out falls back to the defaults in Biome.
 */
using static Pellovan.Content.Zones.Plants;
using static Pellovan.Content.Zones.Rocks;
using static Pellovan.Content.Zones.Trees;

namespace Pellovan.Content.Zones;

/// <summary>The lands of sand and rock.</summary>
static partial class Biomes
{
    /// <summary>
    /// Rockiness of 0.3 makes three tenths of the boundary cliff and leaves seven tenths to
    /// thicket. Trees has three entries, two of them the same PalmGreen palm, so that one comes up
    /// twice as often as the other. Mood and Clouds are not set, which leaves plain daylight and
    /// the default clouds.
    /// </summary>
    public static Biome Beach { get; } = new()
    {
        Soil = new(
            (0xecd08c, 0xfae8b0), 0xa8bc68, (0xd0a468, 0xe4c088), (0xd4b47c, 0xfff2c8), SoilPattern.Ripples,
            Color.Hex(0xd0ac68, 0.35f)),
        Liquid = new((0x7ff0dc, 0x1ca8d4), 0xffffff),
        Rockiness = 0.3f,
        Lushness = 0.85f,
        Cliffs = [.. Varied(seed => Cliff((0xc09060, 0xf4d49c), (0x68b044, 0x94cc54), seed))],
        Trees = [.. Twice(Palm(PalmGreen)), Palm((0x2c8438, 0xb0dc48))],
        Shrubs = [Bush((0x24844c, 0x74c84c), 0xff6a8a), Bush((0x1c7c50, 0x5cbc4c), seed: 2), Boulder((0x9c8c88, 0xecdcc4))],
        Undergrowth =
        [
            Broadleaves((0x14705c, 0x3cc08a)), Fern(FernGreen), TallGrass((0x7ca040, 0xd8e880)),
            Agave((0x2c8c60, 0x88dc90)),
        ],
        Cover =
        [
            .. Twice(Tuft((0x8ca848, 0xd0e478))), Starfish((0xf0602c, 0xff9850)), Shell((0xf098a0, 0xfff0ec)),
            Pebbles((0xb09c88, 0xfff4e0)),
        ],
        Shallows = [Boulder(Grey, 2)],
    };

    /// <summary>
    /// With Rockiness at 1 the whole boundary is cliff and no thicket is left. Twice(Pebbles, Tuft)
    /// and one Bone give Cover five entries, so a bone is one in five. Liquid and Shallows keep
    /// their defaults: a pond with nothing standing in it.
    /// </summary>
    public static Biome Canyon { get; } = new()
    {
        Soil = new(
            (0xe0945c, 0xf4b87c), 0xb86444, (0xecc090, 0xfce0b0), Sand, SoilPattern.Cracks, Color.Hex(0xb05c38, 0.45f)),
        Mood = Tinted(0xfff4e8, 0xffe8e8),
        Clouds = (0xecc0a8, 0xfff8ec),
        Rockiness = 1,
        Lushness = 0.5f,
        Cliffs = [.. Varied(seed => Cliff((0x8c3024, 0xf0a068), (0xa8442c, 0xc45c38), seed))],
        Trees = [.. Twice(Cactus((0x247c50, 0x68c068))), Hoodoo((0xa8442c, 0xf0a068))],
        Shrubs = [.. Twice(Boulder((0x983c2c, 0xe8945c))), Bush((0x6c6c34, 0xa8ac58))],
        Undergrowth = [Agave((0x2c7868, 0x8cd0a8)), BarrelCactus((0x247c50, 0x78c868)), TallGrass((0xa87438, 0xf0d488))],
        Cover = [.. Twice(Pebbles((0x983c2c, 0xf0ac78)), Tuft((0xa87438, 0xf0d488))), Bone()],
    };

    /// <summary>
    /// Dune counts twice among the Cliffs and rock once, so the cliffs are two parts dune to one
    /// part rock, and as Rockiness is 1 that holds for the whole boundary. Lushness of 0.45 is the
    /// lowest of the biomes, less than half the meadow's 1.
    /// </summary>
    public static Biome Desert { get; } = new()
    {
        Soil = new(
            (0xe0cca4, 0xf4e8c8), 0xc8a47c, (0xb89870, 0xd0b48c), (0x88b050, 0xb0cc68), SoilPattern.Ripples,
            Color.Hex(0xc8a878, 0.55f)),
        Mood = Tinted(0xfcfcff, 0xf0ecf8),
        Clouds = (0xe8d4b8, 0xfffcf4),
        Rockiness = 1,
        Lushness = 0.45f,
        Cliffs = [.. Twice(Dune((0xd4b484, 0xecd8ac))), Cliff((0x8c5c48, 0xdcb488), (0xb08860, 0xc8a074))],
        Trees = [Dead((0x947860, 0xe8d8c0)), Cactus((0x548458, 0xa0c480))],
        Shrubs = [.. Twice(Boulder((0x8c6c58, 0xd8b890))), BarrelCactus((0x447c58, 0x98c480))],
        Undergrowth = [TallGrass((0x8c6c40, 0xd8c080)), .. Twice(Agave((0x4c7c68, 0xa8cca0))), Ribs()],
        Cover = [Bone(), .. Twice(Pebbles((0x8c6c58, 0xe0c8a4)), Tuft((0x94743c, 0xd8c080)))],
        Shallows = [Spikes((0x4c8c38, 0xa8d858), 0x7c4826, 1.2f)],
    };

    /// <summary>
    /// The same red BranchCoral recipe stands in Shrubs and in Shallows. Dressing takes in
    /// undergrowth, cover and shallows but not shrubs, so lower quality levels may thin out the
    /// coral in the water but not the waist-high coral. Moving a prop from one list to another can
    /// therefore change more than where it grows.
    /// </summary>
    public static Biome Lagoon { get; } = new()
    {
        Soil = new(
            (0xf8ecdc, 0xfffef8), 0xa0dcc8, (0xe8c8b8, 0xf8e0d0), (0xc8e4d4, 0xffffff), SoilPattern.Specks,
            Color.Hex(0xf8b0a8, 0.5f)),
        Liquid = new((0x90fcec, 0x14b0dc), 0xffffff),
        Rockiness = 0.55f,
        Lushness = 0.85f,
        Cliffs = [.. Varied(seed => Cliff((0x6c8c9c, 0xc0d4d4), (0x2c9c68, 0x5cc07c), seed))],
        Trees = [Palm((0x0c7c64, 0x60e088)), Plantain((0x0c7c64, 0x78e488))],
        Shrubs =
        [
            BranchCoral((0xe03c68, 0xffa0a0)), PipeCoral((0x7848c8, 0xd0a0ff)), Bush((0xe86830, 0xffc070), 0xfff0d0),
            Boulder((0x7c98a4, 0xe0ece8)),
        ],
        Undergrowth =
        [
            BranchCoral((0xf06828, 0xffd070)), BranchCoral((0xd8409c, 0xffb8e0)), PipeCoral((0x1898b8, 0x88f0e8)),
            Agave((0x14907c, 0x78ecb0)),
        ],
        Cover =
        [
            Starfish((0xe83c68, 0xff88a0)), Starfish((0x4878e8, 0x90c0ff)), Shell((0xf0a860, 0xfff0d8)),
            .. Twice(Tuft((0x48b090, 0xa8f0c8))),
        ],
        Shallows = [BranchCoral((0xe03c68, 0xffa0a0)), PipeCoral((0xe8a020, 0xffe880)), Boulder((0x7c98a4, 0xe0ece8), 2)],
    };

    /// <summary>
    /// Twice inside Twice lists pebbles and tufts four times each. With the single Bone that makes
    /// nine entries, so a bone is one in nine here, where the canyon's is one in five.
    /// </summary>
    public static Biome Tar { get; } = new()
    {
        Soil = new(
            (0xbc8c3c, 0xdcb458), 0x745430, (0x8c6c48, 0xb09064), (0x3c3028, 0x6c5434), SoilPattern.Cracks,
            Color.Hex(0x5c4028, 0.55f)),
        Liquid = new((0x342c3c, 0x141018), 0x6c6088, Flow: 0.18f),
        Mood = Tinted(0xfff4dc, 0xf4e8dc),
        Clouds = (0xb8a888, 0xf8f0d8),
        Rockiness = 0.85f,
        Lushness = 0.5f,
        Cliffs = [.. Varied(seed => Cliff((0x3c3030, 0xa87c40), (0xb88c38, 0xdcb850), seed))],
        Trees = [.. Varied(seed => Dead((0x241c20, 0x5c4c44), seed))],
        Shrubs =
        [
            Boulder((0x3c3434, 0x94805c)), Bush((0x5c4824, 0xa08838)), Crystals((0xc89818, 0xfff890), 1.3f, glow: 0.2f),
        ],
        Undergrowth = [.. Twice(TallGrass((0x6c5428, 0xd8c070))), Agave((0x5c5c2c, 0xb8b458)), Ribs()],
        Cover = [.. Twice(Twice(Pebbles((0x241c20, 0x5c4c44)), Tuft((0x7c602c, 0xe0c878)))), Bone()],
        Shallows = [.. Twice(Bubbles((0x1c1824, 0x746890))), Ribs()],
    };

    /// <summary>
    /// The mood is built directly because Tinted takes hex colours, whose channels stop at 1, while
    /// this one needs 1.02 in green and 1.1 in blue. Cliffs holds one Cliff and two Crags of
    /// different seeds, so crags are two in three.
    /// </summary>
    public static Biome Snow { get; } = new()
    {
        Soil = new(
            (0xd8e8f8, 0xfafdff), 0xb8d0f0, (0xa8b8d4, 0xccd8ec), (0xb8d8f4, 0xffffff), SoilPattern.Ripples,
            Color.Hex(0xb4ccf0, 0.35f)),
        Liquid = new((0xd8f4ff, 0x98d0f4), 0xffffff, Flow: 0),
        Mood = new(new Color(0.99f, 1.02f, 1.1f), Color.Hex(0xe8f8ff)),
        Rockiness = 0.45f,
        Lushness = 0.6f,
        Cliffs =
        [
            Cliff((0x546890, 0x9cb4d4), (0xd0e4fc, 0xf0f8ff)),
            .. Varied(seed => Crag((0x4c5c84, 0x8ca4c8), (0xd8e8ff, 0xf0f8ff), seed)),
        ],
        Trees = [.. Varied(seed => Conifer((0x0c5450, 0xffffff), seed))],
        Shrubs =
        [
            Bush((0x407c84, 0xffffff), 0xf0303c), Boulder((0x5c6c94, 0xffffff)), Crystals((0x58b0e8, 0xe4faff), 1.7f),
        ],
        Undergrowth = [Crystals((0x78c4f0, 0xf0fcff), 0.8f), TallGrass((0x8c98a8, 0xf0f4f8)), Fern((0x3c7880, 0xe8f8ff))],
        Cover = [.. Twice(Tuft((0x8ca0b8, 0xe0ecf8))), Pebbles((0x5c6c94, 0xd8e4f4))],
    };
}
