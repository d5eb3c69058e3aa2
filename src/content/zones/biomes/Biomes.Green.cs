/*
 * Defines the looks of the greener stages, along with the paints and list helpers that the bare
 * lands use too. A biome is built once, when the class is initialised, and reads no other biome,
 * so its own numbers can be changed without touching the rest. A shared paint reaches further,
 * since several biomes may read it. The prop lists carry weights by repetition, which is what
 * Twice is for, while Varied adds one recipe under two seeds.
 */
using static Pellovan.Content.Zones.Plants;
using static Pellovan.Content.Zones.Rocks;
using static Pellovan.Content.Zones.Trees;

namespace Pellovan.Content.Zones;

/// <summary>The look of each stage. These are the green lands.</summary>
static partial class Biomes
{
    /// <summary>
    /// This and the paints below are worked out on each read, not stored. C# leaves open the order
    /// in which static initialisers run across the parts of a partial class, so a stored paint
    /// could still be unset when Beach or Canyon reads it.
    /// </summary>
    static Paint Dirt => (0xd6a468, 0xf2d49a);

    /// <summary>
    /// Meadow, Blossom, Heath and Canyon read this, so a change recolours the soil of all four.
    /// </summary>
    static Paint Sand => (0xdcc088, 0xf8e6b0);

    /// <summary>
    /// Blossom's flowers use this as well as the meadow's, though Blossom's tufts have a paint of
    /// their own.
    /// </summary>
    static Paint Grass => (0x44983c, 0x9cdc58);

    static Paint FernGreen => (0x1c7a4c, 0x5cc44a);

    static Paint PalmGreen => (0x0f6a48, 0x78cc44);

    /// <summary>
    /// Cover has six entries, four of them the same tuft, so the two kinds of flowers are one in
    /// six each. The second Bush names its seed because a bare 2 would be taken for the colour that
    /// comes before it. Lushness stays at 1, the measure for the other biomes.
    /// </summary>
    public static Biome Meadow { get; } = new()
    {
        Soil = new((0x7cc24c, 0xa2d85a), 0x489c54, Dirt, Sand, SoilPattern.Specks, Color.Hex(0x58a040, 0.3f)),
        Rockiness = 0.62f,
        Cliffs = [.. Varied(seed => Cliff((0xb87850, 0xecba82), (0x58ac40, 0x7cc44c), seed))],
        Trees = [TreeFern((0x14704c, 0x7cd048)), Palm(PalmGreen), Broadleaf((0x1c7c50, 0x7cd04c), 0xffa030)],
        Shrubs = [Bush((0x1c7c50, 0x5cbc4c), 0xff4a5a), Bush((0x24844c, 0x74c84c), seed: 2), Boulder(Grey)],
        Undergrowth =
        [
            .. Twice(Fern(FernGreen)), Fern((0x2c8c3c, 0x98dc48)), Broadleaves((0x14705c, 0x3cc08a)),
            Broadleaves((0x8c2a6c, 0xff7a6a)),
        ],
        Cover = [.. Twice(Twice(Tuft(Grass))), Flowers(Grass, 0xffffff), Flowers(Grass, 0xff8ab4)],
        Shallows = [Boulder(Grey, 2), .. Twice(LilyPads((0x6cc850, 0x3c9c48), (0xff8ab4, 0xffffff)))],
    };

    /// <summary>
    /// Rockiness of 0.15 leaves 85 hundredths of the boundary to thicket. Tuft and Flowers are
    /// given the same greens, so change both together to keep them matched.
    /// </summary>
    public static Biome Woods { get; } = new()
    {
        Soil = new(
            (0x489850, 0x6cb85c), 0x1f5c48, (0x94683c, 0xc09860), (0x7c6c48, 0xa89468), SoilPattern.Specks,
            Color.Hex(0xa88440, 0.5f)),
        Liquid = new((0x58c0b4, 0x1c6890), 0xdcf8f0),
        Mood = Tinted(0xf0faf0, 0xdcf0f8),
        Rockiness = 0.15f,
        Lushness = 1.25f,
        Cliffs = [.. Varied(seed => Cliff((0x606878, 0xa4a8ac), (0x2c7c44, 0x4ca04c), seed))],
        Trees = [.. Twice(Conifer((0x0c4c40, 0x3ca45c))), Conifer((0x14584c, 0x58b880), 2)],
        Shrubs = [.. Twice(Bush((0x125c44, 0x3c9c50), 0x6a78f0)), Boulder((0x646c7c, 0x8cb878)), Stump()],
        Undergrowth = [.. Twice(Fern((0x14603c, 0x6cc04c))), Fern((0x7c5c24, 0xd8a840)), Toadstools((0xc8281e, 0xff5a3c))],
        Cover = [.. Twice(Twice(Tuft((0x2c7040, 0x78c45c)))), Flowers((0x2c7040, 0x78c45c), 0x98a8ff), Pebbles(Grey)],
        Shallows = [Boulder((0x646c7c, 0x8cb878), 2), LilyPads((0x58b050, 0x2c8048), 0xffffff)],
    };

    /// <summary>
    /// Tall grass is listed under Undergrowth and under Cover, so it both fringes the open ground
    /// and grows all over it. Two of the three acacias are the green one, which makes the orange
    /// one a third of the trees.
    /// </summary>
    public static Biome Plains { get; } = new()
    {
        Soil = new(
            (0xdcb040, 0xf2d264), 0xb88434, (0xc08048, 0xe0ac70), (0xa87c48, 0xd0a868), SoilPattern.Specks,
            Color.Hex(0xb88428, 0.35f)),
        Mood = Tinted(0xfff8e8, 0xfff0e0),
        Clouds = (0xf0d8c0, 0xfffcf0),
        Rockiness = 0.4f,
        Cliffs = [.. Varied(seed => Cliff((0x9c6844, 0xd8a470), (0xc89c34, 0xe8c454), seed))],
        Trees = [.. Twice(Acacia((0x4c7c2c, 0xa8c040))), Acacia((0xb85820, 0xf8a838))],
        Shrubs = [Bush((0x6c7c28, 0xb8bc44)), Bush((0xa85c20, 0xe8a038), seed: 2), Boulder((0x94806c, 0xe0d0b4))],
        Undergrowth =
        [
            .. Twice(TallGrass((0x94601c, 0xfff4b0))), TallGrass((0x5c7424, 0xd0dc60)), Agave((0x4c7c2c, 0xb0cc50)),
            Spikes((0xb88428, 0xf0d870), (0xd85820, 0xffa040), 0.9f),
        ],
        Cover =
        [
            .. Twice(Tuft((0x9c6c20, 0xfff0a0))), TallGrass((0xa87420, 0xfff0a8)),
            Flowers((0xa08c30, 0xe0d060), 0xf0502c),
        ],
        Shallows = [Spikes((0x6c8c30, 0xb8c850), 0x7c4826, 1.3f)],
    };

    /// <summary>
    /// Rockiness of 0 means that the boundary has no cliff, yet Cliffs must be set because Biome
    /// requires it, and its prop still counts in Props. Only this biome and Jungle set Decking;
    /// elsewhere it is null, and OfType drops it from Props.
    /// </summary>
    public static Biome Marsh { get; } = new()
    {
        Soil = new(
            (0x7c9840, 0xa8bc54), 0x48643c, (0x7c5c3c, 0xa88458), (0x5c4c34, 0x84704a), SoilPattern.Specks,
            Color.Hex(0x54642c, 0.45f)),
        Liquid = new((0x88ac68, 0x346c5c), 0xc8dc98, Flow: 0.45f),
        Mood = Tinted(0xf4f8e4, 0xe4f0e0),
        Clouds = (0xb4c8b8, 0xf4faec),
        Rockiness = 0,
        Lushness = 1.15f,
        Cliffs = [Cliff((0x5c4c34, 0x94784c), (0x5c7c34, 0x84a044))],
        Trees = [.. Twice(Mangrove((0x2c6038, 0x90b848))), Dead((0x4c3a2a, 0x94805c))],
        Shrubs = [Bush((0x305c34, 0x7ca040)), Bush((0x446030, 0x98a848), 0xf0e060, 2), Stump()],
        Undergrowth =
        [
            .. Twice(Spikes((0x4c7030, 0xb0c858), 0x7c4826, 1.3f)), Broadleaves((0x245c40, 0x68b058)),
            TallGrass((0x4c7030, 0xc0cc68)),
        ],
        Cover =
        [
            .. Twice(Twice(Tuft((0x54702c, 0xb8cc60)))), Flowers((0x54702c, 0xb8cc60), 0xffe860),
            TallGrass((0x3c6428, 0xc0d468)),
        ],
        Shallows =
        [
            .. Twice(LilyPads((0x98d058, 0x58a044), (0xff8ab4, 0xffffff))),
            Spikes((0x4c7030, 0xb0c858), 0x7c4826, 1.4f),
        ],
        Decking = Planks(),
    };

    /// <summary>
    /// The broadleaf listed twice and the one with seed 2 share a trunk paint and differ in their
    /// crowns, two to one.
    /// </summary>
    public static Biome Blossom { get; } = new()
    {
        Soil = new(
            (0x84cc78, 0xb0e490), 0x58a078, (0xe4b49c, 0xfadcc4), Sand, SoilPattern.Specks, Color.Hex(0xffb4d4, 0.95f)),
        Mood = Tinted(0xfff8fa, 0xffecff),
        Clouds = (0xf4c8e4, 0xffffff),
        Rockiness = 0.2f,
        Cliffs = [.. Varied(seed => Cliff((0xa88c9c, 0xecd8d4), (0x68b468, 0x94d47c), seed))],
        Trees =
        [
            .. Twice(Broadleaf((0xd8508c, 0xffc0dc), 0xffffff, (0x5c3434, 0x94604c))),
            Broadleaf((0xe898c0, 0xfff4f8), 0xff6aa0, (0x5c3434, 0x94604c), seed: 2),
        ],
        Shrubs =
        [
            Bush((0x2c8c5c, 0x74cc78), 0xffb4d4), Bush((0xc04888, 0xffa0c8), 0xffffff, 2),
            Boulder((0xa094b0, 0xece0e4)),
        ],
        Undergrowth =
        [
            Broadleaves((0x2c8c5c, 0x88dc88)), Fern((0x2c8c5c, 0x98e078)),
            Spikes((0x3c9458, 0x98e078), (0x8860e0, 0xe0b8ff), 0.9f),
        ],
        Cover = [.. Twice(Tuft((0x54a860, 0xc0f098))), Flowers(Grass, 0xffffff), Flowers(Grass, 0xff8ab4)],
        Shallows = [LilyPads((0x88dc78, 0x48a860), (0xff6aa0, 0xffffff))],
    };

    /// <summary>
    /// The same spikes appear at 0.7 twice in Undergrowth and at 0.45 once in Cover, so their
    /// colours need changing in both places.
    /// </summary>
    public static Biome Heath { get; } = new()
    {
        Soil = new(
            (0x84907c, 0xa8b094), 0x5c6468, (0x94806c, 0xbca88c), Sand, SoilPattern.Specks, Color.Hex(0x9868b0, 0.55f)),
        Mood = Tinted(0xf0f4fc, 0xe8ecf8),
        Clouds = (0x98a0b8, 0xecf0f8),
        Rockiness = 0.8f,
        Lushness = 0.8f,
        Cliffs =
        [
            .. Varied(seed => Crag((0x585c70, 0x9498a4), (0xa4a8b0, 0xc8c8c8), seed)),
            Cliff((0x585c70, 0xa0a4ac), (0x6c7c64, 0x94a080)),
        ],
        Trees = [Conifer((0x28443c, 0x5c8468)), Dead((0x4c4448, 0xa09490))],
        Shrubs =
        [
            .. Twice(Bush((0x54386c, 0xb078c8))), Bush((0x3c5438, 0x74884c), 0xffd83a, 2),
            Boulder((0x686c80, 0xc0c0c4)),
        ],
        Undergrowth =
        [
            .. Twice(Spikes((0x4c5c48, 0x8c9c70), (0x8040a8, 0xe098f0), 0.7f)), Fern((0x74482c, 0xc88848)),
            TallGrass((0x747858, 0xd0d0a8)),
        ],
        Cover =
        [
            .. Twice(Tuft((0x64705c, 0xc4c8a4))), Pebbles(Grey),
            Spikes((0x4c5c48, 0x8c9c70), (0x8040a8, 0xe098f0), 0.45f),
        ],
    };

    /// <summary>
    /// Lushness of 1.35 is the highest of the biomes. Broadleaves fill three of the four
    /// Undergrowth entries, two green and one red, and leave one in four to the fern.
    /// </summary>
    public static Biome Jungle { get; } = new()
    {
        Soil = new(
            (0x38784c, 0x7c947c), 0x285048, (0x6c6468, 0x9c9494), (0x484448, 0x747074), SoilPattern.Specks,
            Color.Hex(0xc8c8c4, 0.6f)),
        Liquid = new((0x78a4a4, 0x305468), 0xd0d8d4, Flow: 0.8f),
        Mood = Tinted(0xfff8f0, 0xf0f0f4),
        Clouds = (0x78747c, 0xc8c4c4),
        Rockiness = 0.12f,
        Lushness = 1.35f,
        Cliffs = [.. Varied(seed => Cliff((0x3c3c48, 0x74707c), (0x6c7c74, 0xa4aca4), seed))],
        Trees =
        [
            .. Twice(Plantain((0x0c4c38, 0x68b078))), Palm((0x0c4434, 0xa0b8a4), (0x3c3030, 0x7c6c60)),
            TreeFern((0x0c5040, 0x58a868)),
        ],
        Shrubs = [Bush((0x0c4434, 0x7c9c84), 0xff6a2a), Bush((0x104c3c, 0x3c9058), seed: 2), Boulder((0x44444c, 0xb0b0b0))],
        Undergrowth =
        [
            .. Twice(Broadleaves((0x0c4c3c, 0x48ac74))), Fern((0x14503c, 0xa8c0ac)), Broadleaves((0x701c2c, 0xf05838)),
        ],
        Cover =
        [
            .. Twice(Twice(Tuft((0x1c5438, 0x8cb490)))), Flowers((0x1c5438, 0x8cb490), 0xff6a2a),
            Pebbles((0x44444c, 0xb0b0b0)),
        ],
        Shallows = [Boulder((0x44444c, 0xb0b0b0), 2), LilyPads((0x58a068, 0x246848), 0xff8a4a)],
        Decking = Planks(),
    };

    /// <summary>
    /// Each hex channel ends up between 0 and 1, so a mood that must go above 1, like the one in
    /// Snow, cannot be made here.
    /// </summary>
    static Mood Tinted(int sun, int shade) => new(Color.Hex(sun), Color.Hex(shade));

    /// <summary>
    /// Twice(a, b) gives a, b, a, b, and Twice(Twice(a)) gives a four times, because the inner
    /// array is passed on as the params array itself. The repeats are the same objects, so they
    /// weigh in the scattering, but Distinct leaves each just once in Props.
    /// </summary>
    static Prop[] Twice(params Prop[] props) => [.. props, .. props];

    /// <summary>
    /// Runs the recipe with seeds 1 and 2 and lists each result once. Unlike Twice, this makes two
    /// separate props with equal shares, and both have to be built.
    /// </summary>
    static Prop[] Varied(Func<int, Prop> recipe) => [recipe(1), recipe(2)];
}
