using static Pellovan.Content.Models.Dyes;

namespace Pellovan.Content.Models;

/// <summary>One of the player's skins: the nodes shown while it is worn, and the build that its clothes are cut for.</summary>
public sealed record PlayerSkin(string Id, IReadOnlyList<Node> Parts, Physique Build);

/// <summary>The player's caveman, with both skins on him and the first one showing.</summary>
public sealed class PlayerModel : HumanModel
{
    public const string DefaultSkin = "skin_DefaultMale";
    public const string MasterSkin = "skin_MasterOfTheHunt";

    static readonly Physique Sturdy = new(Muscles: 25, Fat: 10);
    static readonly Physique Mighty = new(Muscles: 100, Skinny: 15, Fists: 55);

    static readonly BakedBody Caveman = Outfit(Sturdy, body => body
        .WithEyes(brows: Chestnut.Shaded(0.7f), frown: 0.2f)
        .SpikyHair(Chestnut).FullBeard(Chestnut).HairBone()
        .Tunic(Color.Hex(0xffa51f), spots: Color.Hex(0x6e3418))
        .Wristbands(Leather));

    static readonly BakedBody MasterOfTheHunt = Outfit(Mighty, body => body
        .WithEyes(brows: Raven, frown: 0.55f).WarPaint(Crimson)
        .FullBeard(Raven).BeastHood(Color.Hex(0xe8482c), spines: Gold)
        .Loincloth(Raven, belt: Gold).Cape(Crimson, fur: Snow)
        .ToothNecklace(Gold).Wristbands(Gold).Boots(Snow));

    public PlayerModel(string skinId = DefaultSkin)
        : base("Model", HumanGraphs.Player, HumanBody.Shapeable, SkinTones.Peach)
    {
        Skins =
        [
            new(DefaultSkin, [Wear("Caveman", Caveman, shown: skinId == DefaultSkin)], Sturdy),
            new(MasterSkin, [Wear("Master of the Hunt", MasterOfTheHunt, shown: skinId == MasterSkin)], Mighty),
        ];
        Skins.First(skin => skin.Id == skinId).Build.Weigh(Body);

        Grounder = Node.Add(new FootGrounder { Feet = [HumanBones.Left.Foot, HumanBones.Right.Foot] });
        Aim = Node.Add(new LookAtAim { Chain = [(HumanBones.Chest, 0.65f), (HumanBones.Head, 0.35f)] });
        Animator.Modifiers.AddRange([new Banking(), Grounder, Aim]);
    }

    public IReadOnlyList<PlayerSkin> Skins { get; }

    public LookAtAim Aim { get; }

    public FootGrounder Grounder { get; }

    /// <summary>A skin showing off with the finest spear, for the store; it keeps moving while the game is paused.</summary>
    public static HumanModel Preview(string skinId)
    {
        var model = new PlayerModel(skinId);
        model.Animator.Overrides = HumanGraphs.Habit(HunterClips.Flex);
        model.Animator.UsesUnscaledTime = true;
        model.Hold(HumanBones.Right.Hand, Spears.Tiers[^1]);
        return model;
    }

    static BakedBody Outfit(Physique build, Func<Body, Body> dress) => HumanBody.Garb(build, dress, HumanBody.CloseUpTrim);

    /// <summary>Leans a runner into a turn.</summary>
    sealed class Banking : IPoseModifier
    {
        const float Degrees = 9;

        public void Modify(Pose pose, Animator animator) =>
            pose.Turn(
                HumanBones.Root,
                roll: -Degrees * animator.GetFloat(HumanGraphs.Turn) * animator.GetFloat(HumanGraphs.Forward));
    }
}
