/*
 * Builds a tribe member with the whole wardrobe attached but hidden, and lists its nodes in an
 * NPCVisualItemEnabler, exposed as Looks. The static tables hold baked meshes that all members
 * share; the constructor turns each entry into nodes of this member through Wear and Hold. A row
 * of Posts serves twice: ToolsOf takes its tools and WorkAnimations its clip, which keeps the two
 * in step. Build must stay above the tables that Cut fills, and Posts above WorkAnimations,
 * because static initializers run from top to bottom.
 */
using static Pellovan.Content.Models.Dyes;
using static Pellovan.Game.Characters.NPCAnimationHandler;
using static Pellovan.Game.Characters.NPCAnimationHandler.NPCAnimationType;
using static Pellovan.Game.Characters.NPCVisualItemEnabler;

namespace Pellovan.Content.Models;

/// <summary>A tribe member, carrying every hairstyle, garment and tool, all hidden until the looks are chosen.</summary>
public sealed class TribeMemberModel : HumanModel
{
    const float Size = 0.9f;

    static readonly Physique Build = new(Slight: 45);
    /// <summary>
    /// Shaped by the same Build that Cut passes on for the clothes; a body with another physique
    /// would poke through them or leave gaps.
    /// </summary>
    static readonly BakedBody Figure = HumanBody.Bare.Reshaped(Build.Shape);

    // Saved games hold places in these two lists and in the skin tones, so add only at the end.
    static readonly BakedBody[] Hairstyles =
    [
        Cut(body => body.WithEyes(Raven, frown: 0).Grin().BowlCut(Raven)),
        Cut(body => body.WithEyes(Chestnut, frown: -0.1f, lashes: true).Smile().Blush().Bun(Chestnut.Shaded(0.8f))),
        Cut(body => body.WithEyes(Ginger, frown: 0.1f).FullBeard(Ginger).SpikyHair(Ginger)),
        Cut(body => body.WithEyes(Blond.Shaded(0.8f), frown: -0.1f, lashes: true).Smile().Braids(Blond, tie: Crimson)),
        Cut(body => body.WithEyes(Raven, frown: -0.1f).Smile().Curls(Raven)),
        Cut(body => body.WithEyes(Silver, frown: -0.2f).Moustache(Silver).Fringe(Silver)),
        Cut(body => body.WithEyes(Raven, frown: 0, lashes: true).Smile().Blush().LongHair(Raven).FlowerCrown(Snow)),
    ];

    static readonly BakedBody[] Clothes =
    [
        Cut(body => body.Tunic(Snow, spots: Raven)),
        Cut(body => body.Robe(Color.Hex(0xe8405c), belt: Snow)),
        Cut(body => body.GrassSkirt(Leaf).Beads(Rose)),
        Cut(body => body.Tunic(Turquoise, spots: Snow)),
        Cut(body => body.Robe(Plum, belt: Gold)),
    ];

    /// <summary>
    /// Each building maps to one garment, so a job with several pieces, such as a quiver and
    /// wristbands, has them cut as a single body.
    /// </summary>
    static readonly (UpgradeType Building, BakedBody Badge)[] Jobs =
    [
        (UpgradeType.B_EquipmentUpgrades, Cut(body => body.Apron(Leather))),
        (UpgradeType.B_HelperUpgrades, Cut(body => body.Quiver().Wristbands(Color.Hex(0x38a8f0)))),
        (UpgradeType.B_ArmorUpgrades, Cut(body => body.ShoulderPads(Pine, spikes: Ivory))),
        (UpgradeType.B_Mining_0, Cut(body => body.Pack(Gold))),
        (UpgradeType.B_MasterEquipmentUpgrades, Cut(body => body.Apron(Raven).Wristbands(Gold))),
        (UpgradeType.B_MasterArmorUpgrades, Cut(body => body.ShoulderPads(Gold, spikes: Crimson).Wristbands(Gold))),
    ];

    /// <summary>
    /// A row ties a post to its clip and to what the clip needs in the right hand, in the left and
    /// at the workpiece bone. Change clip and tools together, or the hands will mime work with the
    /// wrong thing.
    /// </summary>
    static readonly Post[] Posts =
    [
        new(Merchant_Idle_0, WorkClips.StandGuard, Right: Spears.Tiers[0]),
        new(Merchant_Idle_1, WorkClips.OfferBasket, Workpiece: Workpieces.FruitBasket),
        new(Merchant_Idle_2, WorkClips.Snack, Right: Tools.Drumstick),
        new(Merchant_StandingHandMotion, WorkClips.Hawk, Right: Tools.Rattle),
        new(Merchant_Hammering, WorkClips.Hammer, Right: Tools.Mallet, Workpiece: Workpieces.Anvil),
        new(Merchant_Sawing, WorkClips.Saw, Right: Tools.Saw, Workpiece: Workpieces.LogOnTrestles),
        new(Merchant_Pray, WorkClips.Pray, Workpiece: Workpieces.Idol),
        new(Miner, WorkClips.Mine, Right: Tools.Pick, Workpiece: Workpieces.Ore),
        new(Merchant_SharpeningSpear, WorkClips.Sharpen, Right: Tools.Whetstone, Left: Tools.BluntSpear),
    ];

    public TribeMemberModel()
        : base("Model", HumanGraphs.TribeMember, Figure, SkinTones.Peach)
    {
        // Scales the root, so clothes and tools shrink along with the body.
        Node.LocalScale = new Vector3(Size);
        // The initializer runs in full before Node.Add is called, so the component already has its
        // lists when it joins the node. The lists keep the order of the tables, which is what lets
        // a saved place find the same look again.
        Looks = Node.Add(new NPCVisualItemEnabler
        {
            _npcEmployeeItemsList = [.. Jobs.Select(job =>
                new NPCEmployeeItems(job.Building, [Wear("Badge", job.Badge, shown: false)]))],
            _npcEmployeePositionItemsList = [.. Posts.Select(post => new NPCEmployeePositionItems(post.Type, ToolsOf(post)))],
            hairItems = [.. Hairstyles.Select(hair => Wear("Hair", hair, shown: false))],
            clothingItems = [.. Clothes.Select(garment => Wear("Clothing", garment, shown: false))],
            skinMats = SkinTones.OfTheTribe,
            npcMesh = Body,
        });
    }

    /// <summary>The work clip of every kind of post, for the tribe's <see cref="NPCAnimationHandler"/>.</summary>
    public static IReadOnlyList<EmployeeAnimationOverride> WorkAnimations { get; } =
        [.. Posts.Select(post => new EmployeeAnimationOverride(post.Type, HumanGraphs.Job(post.Work)))];

    public NPCVisualItemEnabler Looks { get; }

    /// <summary>
    /// Cuts to Build, so a garment made here fits Figure and not the player's physiques.
    /// </summary>
    static BakedBody Cut(Func<Body, Body> dress) => HumanBody.Garb(Build, dress);

    /// <summary>
    /// Gives the hidden nodes for one post, between one and three with the rows above.
    /// </summary>
    Node[] ToolsOf(Post post)
    {
        (int Bone, Baked<Mesh>? Tool)[] places =
            [(HumanBones.Right.Hand, post.Right), (HumanBones.Left.Hand, post.Left), (HumanBones.Workpiece, post.Workpiece)];
        // Empty places are dropped, not kept as nulls: Merchant_Hammering yields the mallet and
        // the anvil, Merchant_SharpeningSpear the whetstone and the blunt spear.
        return [.. places.Where(place => place.Tool is not null).Select(place => Hold(place.Bone, place.Tool!, shown: false))];
    }

    sealed record Post(
        NPCAnimationType Type, Clip Work, Baked<Mesh>? Right = null, Baked<Mesh>? Left = null, Baked<Mesh>? Workpiece = null);
}
