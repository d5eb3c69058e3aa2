/*
 * Describes villagers as data: each property is one shared Person with a skin tone, a physique, a
 * function that dresses the body, and optional size, bearing, held tool and habit. Does turns a
 * single clip into the clip set that a Person takes, and Vendor fills in what the spear sellers
 * have in common. Vendors and QuestGivers collect the people into lists, and a new villager must
 * be added to QuestGivers by hand. That list has to stay below the people it names, because static
 * initializers run from top to bottom and it would otherwise hold nulls.
 */
using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>The people of the world: quest givers, their families, and vendors.</summary>
public static class Villagers
{
    /// <summary>
    /// Shared by Boy, Girl and Cub, so that the three keep one scale, about two thirds of Mother's
    /// 0.97.
    /// </summary>
    const float ChildSize = 0.64f;

    /// <summary>
    /// LeanOnStaff needs something in the hand to lean on. Here it is the crook, and the others in
    /// this class with that habit are given a tool or a spear too.
    /// </summary>
    public static Person Elder { get; } = new("Elder", SkinTones.Tan, new(Skinny: 70), body => body
        .WithEyes(Snow, frown: -0.3f).Fringe(Snow).LongBeard(Snow).Robe(Color.Hex(0x4c84b8), belt: Sand).FurCollar(Chestnut))
    { Size = 0.95f, Bearing = Bearing.Elder, Holds = Tools.Crook, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// Has the same crook, bearing and habit as Elder; her 0.88 is the smallest size set for an
    /// adult here.
    /// </summary>
    public static Person Grandmother { get; } = new("Grandmother", SkinTones.Copper, new(Fat: 45, Slight: 60), body => body
        .WithEyes(Silver, frown: -0.2f, lashes: true).Smile().Blush().Bun(Silver).Robe(Plum, belt: Sand).Beads(Turquoise))
    { Size = 0.88f, Bearing = Bearing.Elder, Holds = Tools.Crook, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// Tier 2 is the obsidian spear. It is picked by place, so a new tier put in ahead of it would
    /// change what the Chief holds.
    /// </summary>
    public static Person Chief { get; } = new("Chief", SkinTones.Umber, new(Muscles: 60, Fat: 40), body => body
        .WithEyes(Silver, frown: 0.3f).FullBeard(Silver).BowlCut(Silver)
        .FeatherFan(Crimson, Gold).Tunic(Snow, spots: Raven).Cape(Leaf, fur: Sand))
    { Size = 1.12f, Holds = Spears.Tiers[2], Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// No Size is given, so Person's own default applies, as it does for the others who leave it
    /// out.
    /// </summary>
    public static Person Shaman { get; } = new("Shaman", SkinTones.Copper, new(Skinny: 90), body => body
        .WithEyes(Snow, frown: 0.1f).WarPaint(Snow).Grin().LongHair(Silver).Headband(Leather)
        .Antlers().GrassSkirt(Leaf).ToothNecklace(Ivory).Wristbands(Leaf))
    { Holds = Tools.Rattle, Clips = Does(Gestures.Dance) };

    /// <summary>
    /// Carries tier 0, the starting spear, which no vendor shows because theirs begin at tier 1.
    /// </summary>
    public static Person Huntress { get; } = new("Huntress", SkinTones.Peach, new(Slight: 85), body => body
        .WithEyes(Ginger, frown: 0.4f, lashes: true).Smile().WarPaint(Turquoise)
        .Ponytail(Ginger, tie: Leaf).Tunic(Leaf, spots: Pine).Quiver().Boots(Leather))
    { Holds = Spears.Tiers[0], Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// Holds nothing, which leaves both hands free for the talking gesture.
    /// </summary>
    public static Person Mother { get; } = new("Mother", SkinTones.Tan, new(Fat: 15, Slight: 100), body => body
        .WithEyes(Raven, frown: -0.5f, lashes: true).Smile().Blush()
        .LongHair(Raven).FlowerCrown(Rose).Robe(Rose, belt: Snow).Beads(Snow))
    { Size = 0.97f, Clips = Does(Gestures.Talk) };

    /// <summary>
    /// The harpoon's mesh includes the fish, so a change to it in Tools alters Diver's catch as
    /// well.
    /// </summary>
    public static Person Fisher { get; } = new("Fisher", SkinTones.Copper, new(Skinny: 45), body => body
        .WithEyes(Raven, frown: -0.1f).Moustache(Raven).BowlCut(Raven)
        .StrawHat().Loincloth(Turquoise, belt: Sand).Beads(Snow))
    { Holds = Tools.Harpoon, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// Snack belongs with the drumstick, the same pair as in a tribe member's Merchant_Idle_2 post,
    /// so change clip and tool together.
    /// </summary>
    public static Person Cook { get; } = new("Cook", SkinTones.Fair, new(Fat: 100), body => body
        .WithEyes(Ginger, frown: -0.15f).Blush().Moustache(Ginger).Fringe(Ginger).Tunic(Crimson).Apron(Snow))
    { Size = 1.04f, Holds = Tools.Drumstick, Clips = Does(WorkClips.Snack) };

    /// <summary>
    /// The mallet is only carried: his habit is Fret, while the Hammer clip goes with the tribe's
    /// hammering post.
    /// </summary>
    public static Person Builder { get; } = new("Builder", SkinTones.Tan, new(Muscles: 100, Fists: 60), body => body
        .WithEyes(Raven, frown: -0.55f).FullBeard(Raven).Curls(Raven).Headband(Crimson)
        .Loincloth(Leather, belt: Sand).Bandolier(Sand).Wristbands(Leather))
    { Size = 1.14f, Holds = Tools.Mallet, Clips = Does(Gestures.Fret) };

    public static Person Forager { get; } = new("Forager", SkinTones.Fair, new(Slight: 90, Skinny: 20), body => body
        .WithEyes(Plum, frown: -0.1f, lashes: true).Smile().Blush().Braids(Plum, tie: Snow)
        .MushroomCap(Crimson).Robe(Pine, belt: Gold).Pack(Turquoise))
    { Size = 0.93f, Clips = Does(Gestures.Talk) };

    /// <summary>
    /// Hood and robe repeat one colour by value, so a change to it must be made in both places to
    /// keep them matching.
    /// </summary>
    public static Person Trapper { get; } = new("Trapper", SkinTones.Peach, new(Fat: 50, Fists: 40), body => body
        .WithEyes(Chestnut, frown: -0.4f).Blush().Moustache(Chestnut).FurHood(Color.Hex(0x5a8cd8), fur: Snow)
        .Robe(Color.Hex(0x5a8cd8), belt: Snow).Boots(Snow).Wristbands(Snow))
    { Holds = Tools.Torch, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// The staff runs from -0.86 to 1.52 with the grip at 0, nearly the length of a spear, so the
    /// same leaning habit suits it.
    /// </summary>
    public static Person Seer { get; } = new("Seer", SkinTones.Umber, new(Slight: 100, Skinny: 30), body => body
        .WithEyes(Snow, frown: 0, lashes: true).Smile().LongHair(Snow).CrystalCrown(Turquoise)
        .Robe(Color.Hex(0x5a48c8), belt: Gold).Beads(Gold).Wristbands(Gold))
    { Size = 1.03f, Holds = Tools.CrystalStaff, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>A raider who has had enough of raiding.</summary>
    public static Person Turncoat { get; } = new("Turncoat", SkinTones.Ashen, new(Skinny: 80), body => body
        .WithEyes(Raven, frown: -0.8f).Smile().Crest(Rose).Loincloth(Slate, belt: Leaf).Beads(Rose))
    { Holds = Tools.Torch, Clips = Does(Gestures.Fret) };

    /// <summary>
    /// A plain Person in the raiders' ashen skin. Walking speed, running speed and swing time come
    /// from Raider, so nothing here sets them.
    /// </summary>
    public static Person Warlord { get; } = new("Warlord", SkinTones.Ashen, new(Muscles: 60, Slight: 50), body => body
        .WithEyes(Crimson, frown: 0.6f, lashes: true).Smile().WarPaint(Raven).Braids(Crimson, tie: Ivory)
        .HornedHelm(Slate).Tunic(Raven, spots: Crimson).Cape(Crimson, fur: Snow).Boots(Slate))
    { Size = 1.16f, Holds = Tools.Mallet, Clips = Does(Gestures.Talk) };

    /// <summary>A large raider in his first pair of socks.</summary>
    public static Person Deserter { get; } = new("Deserter", SkinTones.Ashen, new(Fat: 80, Fists: 70), body => body
        .WithEyes(Raven, frown: -0.6f).Blush().Tusks().Crest(Turquoise).Loincloth(Slate, belt: Sand).Boots(Rose))
    { Size = 1.15f, Clips = Does(Gestures.Fret) };

    /// <summary>
    /// Shares Elder's crook and habit, but with no Bearing given he or she stands in the default
    /// one and not as an old person.
    /// </summary>
    public static Person Herder { get; } = new("Herder", SkinTones.Umber, new(Slight: 75, Muscles: 25), body => body
        .WithEyes(Raven, frown: -0.2f, lashes: true).Smile().Braids(Raven, tie: Crimson)
        .StrawHat().Tunic(Snow, spots: Chestnut).Cape(Turquoise, fur: Snow).Boots(Leather))
    { Holds = Tools.Crook, Clips = Does(Gestures.LeanOnStaff) };

    public static Person Painter { get; } = new("Painter", SkinTones.Peach, new(Skinny: 80), body => body
        .WithEyes(Plum, frown: 0.3f).WarPaint(Gold).Moustache(Plum).Curls(Plum)
        .Tunic(Turquoise, spots: Gold).Apron(Snow).Wristbands(Crimson))
    { Clips = Does(Gestures.Talk) };

    public static Person Diver { get; } = new("Diver", SkinTones.Copper, new(Slight: 95), body => body
        .WithEyes(Pine, frown: 0, lashes: true).Grin().Ponytail(Turquoise, tie: Snow).Tunic(Gold, spots: Rose).Beads(Snow))
    { Holds = Tools.Harpoon, Clips = Does(Gestures.LeanOnStaff) };

    /// <summary>
    /// Tunic is called without spots, which are optional, as it is for Cook and the first vendor.
    /// </summary>
    public static Person Inventor { get; } = new("Inventor", SkinTones.Fair, new(Slight: 80, Skinny: 40), body => body
        .WithEyes(Ginger, frown: -0.4f, lashes: true).Grin().SpikyHair(Ginger).HairBone().Tunic(Turquoise).Apron(Leather).Boots(Raven))
    { Size = 0.94f, Holds = Tools.Mallet, Clips = Does(Gestures.Fret) };

    /// <summary>
    /// The three children all have Slight at 100 and differ in build only by Fat: 15 here, 10 for
    /// Girl and 25 for Cub.
    /// </summary>
    public static Person Boy { get; } = new("Boy", SkinTones.Tan, new(Slight: 100, Fat: 15), body => body
        .WithEyes(Raven, frown: -0.2f).Grin().Blush().SpikyHair(Raven).Tunic(Crimson, spots: Gold))
    { Size = ChildSize, Bearing = Bearing.Child, Holds = Tools.Rattle, Clips = Does(Gestures.Beckon) };

    public static Person Girl { get; } = new("Girl", SkinTones.Fair, new(Slight: 100, Fat: 10), body => body
        .WithEyes(Blond.Shaded(0.8f), frown: -0.2f, lashes: true).Smile()
        .Blush().Pigtails(Blond, tie: Rose).Tunic(Rose, spots: Snow))
    { Size = ChildSize, Bearing = Bearing.Child, Clips = Does(Gestures.Dance) };

    /// <summary>A child who would rather be a dinosaur.</summary>
    public static Person Cub { get; } = new("Cub", SkinTones.Umber, new(Slight: 100, Fat: 25), body => body
        .WithEyes(Raven, frown: 0.1f).Grin().BeastHood(Color.Hex(0x58c048), spines: Gold)
        .Tunic(Color.Hex(0x58c048), spots: Gold))
    { Size = ChildSize, Bearing = Bearing.Child, Clips = Does(Gestures.Talk) };

    /// <summary>The spear sellers, each showing off the tier that he or she sells.</summary>
    public static IReadOnlyList<Person> Vendors { get; } =
    [
        Vendor(1, SkinTones.Peach, new(Fat: 70), body => body
            .WithEyes(Chestnut, frown: -0.1f).FullBeard(Chestnut).BowlCut(Chestnut).Headband(Pine).Antlers().Tunic(Pine)),
        Vendor(2, SkinTones.Copper, new(Slight: 70, Muscles: 40), body => body
            .WithEyes(Raven, frown: 0.2f, lashes: true).Grin().Curls(Raven).Headband(Gold).Tunic(Gold, spots: Crimson)),
        Vendor(3, SkinTones.Tan, new(Fat: 40), body => body
            .WithEyes(Silver, frown: -0.2f).Moustache(Silver).Fringe(Silver)
            .FlowerCrown(Gold).GrassSkirt(Turquoise).Beads(Rose)),
        Vendor(4, SkinTones.Fair, new(Muscles: 70, Fat: 30), body => body
            .WithEyes(Ginger, frown: 0.2f).LongBeard(Ginger).HornedHelm(Sand).Robe(Snow, belt: Turquoise).Boots(Leather)),
        Vendor(5, SkinTones.Umber, new(Slight: 80, Muscles: 20), body => body
            .WithEyes(Raven, frown: 0.3f, lashes: true).Smile().WarPaint(Gold).Braids(Raven, tie: Gold)
            .FeatherFan(Color.Hex(0xff7a1f), Gold).Robe(Crimson, belt: Gold)),
    ];

    /// <summary>
    /// Names all the people declared singly above. The vendors are left out, as they have a list of
    /// their own.
    /// </summary>
    public static IReadOnlyList<Person> QuestGivers { get; } =
    [
        Elder, Grandmother, Chief, Shaman, Huntress, Mother, Fisher, Cook,
        Builder, Forager, Trapper, Seer, Turncoat, Boy, Girl, Cub,
        Warlord, Deserter, Herder, Painter, Diver, Inventor,
    ];

    /// <summary>
    /// Wraps one clip as a character's habit; the player's store preview gets its flexing the same
    /// way.
    /// </summary>
    static ClipSet Does(Clip habit) => HumanGraphs.Habit(habit);

    /// <summary>
    /// The tier sets both the name and the spear: 1 gives "Vendor 1" with the bone spear. It must
    /// be a place in Spears.Tiers, and the sellers use 1 to 5 because tier 0 is what everyone
    /// starts with. The quiver is added after the given clothes, so the functions passed in leave
    /// it out.
    /// </summary>
    static Person Vendor(int tier, Material skin, Physique build, Func<Body, Body> dress) =>
        new($"Vendor {tier}", skin, build, body => dress(body).Quiver())
        { Holds = Spears.Tiers[tier], Clips = Does(Gestures.Beckon) };
}
