/*
 * Lists the exhibits of human figures and of spears: a name, a factory that makes the model's
 * node, and for people the clips to show it in. All puts them together, taking ready-made people
 * through Of, and dressing tribe members by number through Member and Worker. The spears come from
 * Floating, without clips. The factories run only when an exhibit's model is wanted.
 */
namespace Pellovan.Playtest;

/// <summary>Everyone who walks on two legs and wears clothes, and their spears.</summary>
static class PeopleExhibits
{
    static readonly Clip[] PlayerClips =
    [
        HunterClips.Idle,
        Strides.Walk,
        Strides.Jog,
        Strides.Sprint,
        Strides.Toward("Strafe", Vector2.UnitX, Strides.SprintSpeed),
        Strides.Toward("Back away", -Vector2.UnitY, Strides.SprintSpeed),
        HunterClips.Jump,
    ];

    /// <summary>
    /// The list is filled at once, so each tier's spear is created here just for its name, and
    /// again by its factory. A post's place in WorkAnimations is its looks number: the first worker
    /// gets looks 0, the next 1.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        new("Player", () => new PlayerModel().Node) { Clips = PlayerClips },
        new("Player, armed", ArmedPlayer) { Clips = [HunterClips.Throw] },
        new("Master of the Hunt", () => PlayerModel.Preview(PlayerModel.MasterSkin).Node) { Clips = [HunterClips.Flex] },
        .. HelperModels.All.Select(helper => Of(helper, [HunterClips.Idle])),
        .. new[] { Raider.Common, Raider.Brute }.Select(raider => Of(raider.Person, raider.Clips.Clips)),
        .. Villagers.QuestGivers.Concat(Villagers.Vendors).Select(villager => Of(villager, villager.Clips!.Clips)),
        new("Newcomer", () => Member(looks: 1).Node) { Clips = [Gestures.Rest, Gestures.Hired] },
        .. TribeMemberModel.WorkAnimations.Select((post, looks) => new Exhibit(
            post.type.ToString(), () => Worker(post.type, looks))
        {
            Clips = post.animatorOverrideController.Clips,
        }),
        .. Spears.Tiers.Select((_, tier) => new Exhibit(Spears.Create(tier).Name, () => Floating(Spears.Create(tier)))),
    ];

    static Exhibit Of(Person person, IReadOnlyCollection<Clip> clips) =>
        new(person.Name, () => person.Create().Node) { Clips = clips };

    static Node ArmedPlayer()
    {
        var player = new PlayerModel();
        // As a child of the hand bone, the spear follows the hand through the throw. The tilt is
        // relative to the hand.
        player.Animator.Bones[HumanBones.Right.Hand].AddChild(Spears.Create()).LocalEuler = new Vector3(-25, 0, 0);
        return player.Node;
    }

    static TribeMemberModel Member(int looks)
    {
        var member = new TribeMemberModel();
        // The remainder wraps looks round the list, so any number from zero up is valid: with four
        // hair items, looks 5 shows item 1.
        member.Looks.hairItems[looks % member.Looks.hairItems.Count].SetActive(true);
        member.Looks.EnableClothingItem(looks % member.Looks.clothingItems.Count);
        // Doubling makes skins change in another rhythm than clothes: with five materials, looks 3
        // takes 6 % 5 = 1.
        member.Looks.UpdateSkinMat(2 * looks % member.Looks.skinMats.Count);
        return member;
    }

    static Node Worker(NPCAnimationHandler.NPCAnimationType post, int looks)
    {
        var member = Member(looks);
        // The looks number also picks the job whose items the worker carries at this post.
        var jobs = member.Looks._npcEmployeeItemsList;
        member.Looks.EnableEmployeeSpecificItems(jobs[looks % jobs.Count].employmentType, post);
        return member.Node;
    }

    static Node Floating(Node spear)
    {
        spear.LocalPosition = Vector3.UnitY / 2;
        return spear;
    }
}
