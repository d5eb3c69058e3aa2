/*
 * Builds the palettes that give a stage its looks: colours for soil, liquid and light, rates that
 * steer the planting, and lists of props sorted by role. Each biome is a static property with an
 * initializer, so it is made once and the same instance serves whatever refers to it. Gardener
 * draws from the lists with its dice, so the list a prop stands in decides where it can grow and
 * how much room it gets. What a biome leaves unset keeps the default of Biome.
 */
using static Pellovan.Content.Zones.Plants;
using static Pellovan.Content.Zones.Rocks;
using static Pellovan.Content.Zones.Trees;

namespace Pellovan.Content.Zones;

/// <summary>The places that glow.</summary>
static partial class Biomes
{
    /// <summary>
    /// A Rockiness of 1 lets Gardener.IsRocky pass for noise up to 1, since 0.98 of it stays below
    /// 1, so cliffs may rise anywhere outside the groves. The crag's first paint is also that of
    /// Covers.RoofRock; change both together, or the roof no longer matches these walls.
    /// </summary>
    public static Biome Cave { get; } = new()
    {
        Soil = new(
            (0x8c7474, 0xac9080), 0x484058, (0xc8a074, 0xe8c898), (0x544450, 0x74606c), SoilPattern.Cracks,
            Color.Hex(0x54445c, 0.45f)),
        Liquid = new((0x58d8d8, 0x2060a8), 0xc8fcff, Flow: 0.4f, Glow: 0.6f),
        Mood = Tinted(0xd4c0c4, 0xbcacd8),
        Rockiness = 1,
        Lushness = 0.8f,
        Cliffs =
        [
            .. Varied(seed => Crag((0x54486c, 0xa48c94), (0x84748c, 0x988898), seed)),
            Cliff((0x54486c, 0xb49890), (0x6c607c, 0x88788c)),
        ],
        Shrubs = [Stalagmites((0x6c5058, 0xc0a08c)), .. Twice(Boulder((0x6a5458, 0xb8988c)))],
        Undergrowth =
        [
            Toadstools((0x1898b8, 0x78f4e8)), Crystals((0xd87020, 0xffe090), 0.8f, glow: 0.7f),
            Fern((0x285c48, 0x68a860)),
        ],
        Cover = [.. Twice(Twice(Pebbles((0x6a5458, 0xc0a494)))), Tuft((0x305c48, 0x68a070))],
    };

    /// <summary>
    /// With a Rockiness of 0.25, ground outside ridges and groves is rocky only where the noise is
    /// below about 0.255 (0.25 / 0.98). Flow has to stay above 0, because at 0 Liquid.IsSolid would
    /// make the water something to walk on.
    /// </summary>
    public static Biome Hollow { get; } = new()
    {
        Soil = new(
            (0x6450a4, 0x8870c4), 0x383070, (0x8c74b0, 0xb49cd0), (0x3c3878, 0x5868a8), SoilPattern.Specks,
            Color.Hex(0x78f0e8, 0.55f)),
        Liquid = new((0x78fce8, 0x2078d8), 0xe8ffff, Flow: 0.4f, Glow: 0.9f),
        Mood = Tinted(0xe8e0fc, 0xd8d0fc),
        Clouds = (0x7860b8, 0xd8c8f8),
        Rockiness = 0.25f,
        Cliffs = [.. Varied(seed => Cliff((0x302858, 0x6c5c98), (0x4c3c94, 0x705cb8), seed))],
        Trees = [Glowcap((0xb8289c, 0xff7ad0)), Glowcap((0x1888c8, 0x68f0f0)), Glowcap((0x6038d0, 0xb898ff))],
        Shrubs =
        [
            Bush((0x24246c, 0x5860c0), 0x90fff0), Bush((0x40206c, 0x9050b8), 0xffd060, 2),
            Boulder((0x3c3468, 0x9488c0)),
        ],
        Undergrowth =
        [
            Fern((0x1c4878, 0x48d0c8)), Broadleaves((0x48207c, 0xd068d8)), Toadstools((0x1888c8, 0x68f0f0)),
            Toadstools((0xe06820, 0xffd060)),
        ],
        Cover =
        [
            .. Twice(Twice(Tuft((0x40348c, 0x9c8ce8)))), Flowers((0x40348c, 0x9c8ce8), 0x90fff0, glow: 1),
            Toadstools((0xb8289c, 0xff7ad0)),
        ],
        Shallows = [LilyPads((0x6860d0, 0x4038a0), 0xffb8f0)],
    };

    /// <summary>
    /// One crystal builder serves four roles, its number falling from 3.8 among the trees to 0.42
    /// in the cover. Gardener.Tree shrinks a tree to its headroom and drops it at a scale of 0.7 or
    /// less, so taller props in Trees are dropped more often.
    /// </summary>
    public static Biome Steppe { get; } = new()
    {
        Soil = new(
            (0x38a89c, 0x68ccb4), 0x24707c, (0x98b4c8, 0xd0e0e8), Sand, SoilPattern.Specks, Color.Hex(0xd8c8ff, 0.6f)),
        Mood = Tinted(0xf4fcff, 0xe8ecff),
        Clouds = (0xb0d8e8, 0xf8ffff),
        Rockiness = 0.55f,
        Lushness = 0.8f,
        Cliffs = [.. Varied(seed => Columns((0x404878, 0x8890b8), (0x6874a8, 0x98a4d0), seed))],
        Trees = [Crystals((0x7048d8, 0xf0c8ff), 3.8f), Crystals((0x2088e0, 0xc8fcff), 3.2f)],
        Shrubs =
        [
            Crystals((0xd048b0, 0xffd0f0), 1.6f), Boulder((0x505888, 0xb8c0dc)), Bush((0x146068, 0x48b8a8), 0xf0c8ff),
        ],
        Undergrowth =
        [
            .. Twice(TallGrass((0x248884, 0xc8fcec))), Crystals((0x2088e0, 0xc8fcff), 0.8f),
            Agave((0x4850a8, 0xb0b8f8)),
        ],
        Cover =
        [
            .. Twice(Twice(Tuft((0x248884, 0xa8f0dc)))), Crystals((0x9060e8, 0xf8e0ff), 0.42f),
            Pebbles((0x505888, 0xc8d0e8)),
        ],
    };

    /// <summary>
    /// A Lushness of 0.45 thins the growth: undergrowth passes its roll with a chance of 0.62 *
    /// 0.45, about 0.28. Trees are spaced as if it were 0.8, the least that Gardener.Tree reckons
    /// with. A biome whose plan has bridges must set Decking, since Gardener.Deck relies on it.
    /// </summary>
    public static Biome Volcano { get; } = new()
    {
        Soil = new(
            (0x504858, 0x706474), 0x281c28, (0x786060, 0x9c8078), (0xb83818, 0x30202c), SoilPattern.Cracks,
            Color.Hex(0xff6a1c, 0.85f)),
        Liquid = new((0xffb028, 0xe83814), 0xfff070, Flow: 0.3f, Glow: 1),
        Mood = Tinted(0xffece4, 0xf0d8e8),
        Clouds = (0x583c44, 0xa89090),
        Rockiness = 1,
        Lushness = 0.45f,
        Cliffs =
        [
            .. Varied(seed => Columns((0x241c2c, 0x584450), (0x54444c, 0x746068), seed)),
            Crag((0x241c2c, 0x584450), (0x6c4c4c, 0x8c5848)),
        ],
        Trees = [Dead((0x181418, 0x544040))],
        Shrubs =
        [
            Boulder((0x3c3444, 0xa08c94)), Stalagmites((0x342c3c, 0x94808c)),
            Crystals((0xb82014, 0xffa040), 1.4f, glow: 0.8f),
        ],
        Undergrowth = [.. Twice(Embers((0x2c2430, 0x645058))), Agave((0x481c24, 0xd8482c))],
        Cover =
        [
            .. Twice(Pebbles((0x241c2c, 0x847078))), Tuft((0x382c30, 0xc87848)),
            Crystals((0xb82014, 0xffa040), 0.4f, glow: 0.8f),
        ],
        Shallows = [Boulder((0x241c2c, 0x584450), 2)],
        Decking = Slab((0x382c38, 0x8c787c)),
    };
}
