/*
 * Builds the tribe from the save in Init, then grows it and puts it to work as upgrades are
 * bought. SpawnNPC serves both saved members and newcomers, and EmployNPCSTo sends free members to
 * posts. The save decides who is employed, while spawnedNPCs holds the live members, whose ids are
 * their places in that list. Posts and campfire spots are handed out as they are asked for, and
 * OnUpdate ticks the members.
 */
using NPCStates;
using static Pellovan.Game.Core.SaveDataController;

namespace Pellovan.Game.Characters;

/// <summary>Owns the tribe: rebuilds it from the save, welcomes the campfire's newcomers and hires for the buildings.</summary>
public sealed class NPCController : Component, IUpdate
{
    const int NoClothingMaterial = -1;

    NPCAnimationHandler npcAnimationHandler = null!;
    Queue<Node> campfirePoints = [];

    public required Func<Node> Npc_Template { get; init; }

    public required Node newComerSpawn { get; init; }

    /// <summary>Its first child is the fire; the others are the resting spots, in the order in which they are taken.</summary>
    public required Node npcSpawnPointParent { get; init; }

    public List<NPCAgent> spawnedNPCs { get; } = [];

    /// <summary>All the looks that a member can have, from a template that never joins the scene.</summary>
    public NPCVisualItemEnabler Wardrobe => field ??= Npc_Template().RequireInChildren<NPCVisualItemEnabler>(includeInactive: true);

    static SaveDataController Save => SaveDataController.Instance;

    public void Init()
    {
        // The campfire queue must be filled before members spawn, since resting ones take their
        // spots from it.
        FindReferences();
        SpawnNPCSFromSave(Save.GetAllNPCCount());
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public void OnUpdate() => spawnedNPCs.ForEach(static member => member.Tick());

    public void SpawnNPCSFromSave(int npcAmount)
    {
        for (var index = 0; index < npcAmount; index++)
        {
            // SpawnNPC numbers members by their place in the list, so the saved ids must run 0, 1,
            // 2 in this order for each member to match its record.
            var id = Save.GetNPCIDWithIndex(index);
            SpawnNPC(isNew: false, Save.IsNPCEmployed(id), Save.GetNPCEmployment(id), Save.GetNPCVanity(id));
        }
    }

    /// <param name="looks">None for a newcomer, who draws them.</param>
    public void SpawnNPC(bool isNew, bool isEmployed, UpgradeType employment, NPCVanityDetails? looks)
    {
        // An employed member whose post can't be had falls back to a campfire spot and rests
        // there.
        var post = !isNew && isEmployed ? TakePost(employment) : null;
        var destination = post?.Node ?? TakeCampfirePoint();
        var place = isNew ? newComerSpawn : destination;

        var member = Node.AddChild(Npc_Template()).Require<NPCAgent>();
        member.Init();
        // The id is the count before the member is added, so the fourth member gets 3.
        // EnrolWithNewLooks saves under that id.
        member.OnSpawn(spawnedNPCs.Count, isNew, place.Position, place.Euler, destination);
        if (isNew)
        {
            member.stateMachine.SetState<IMoveToDestination>();
        }
        else if (post is not null)
        {
            Equip(member, employment, post);
            member.stateMachine.SetState<IWorking>();
        }
        else
        {
            member.stateMachine.SetState<IRestingAtCampfire>();
        }

        Dress(member.NpcVisualItemEnabler, looks ?? EnrolWithNewLooks(member));
        spawnedNPCs.Add(member);
    }

    /// <summary>A newcomer and the unit that stands for him, or the members hired and their posts, are one write.</summary>
    public void OnUpgradeBought(UpgradeType type) => ChangeProgressTogether(() =>
    {
        if (type == UpgradeType.B_Campfire)
        {
            SpawnNPC(isNew: true, isEmployed: false, type, looks: null);
            Save.UpdatePlayerCurrency(1, CurrencyType.UnemployedNPC, save: true);
        }
        else if (SOHolder.Instance.GetUpgradeSOfType(type) is BuildingUpgradeSO building
            && building.GetCostForLevel(Save.GetLevelOfUpgrade(type)) is { CurrencyType: CurrencyType.UnemployedNPC } paid)
        {
            // Rounds to the nearest whole number, with halves going to the even one: 2.6 hires 3,
            // and 2.5 hires 2.
            EmployNPCSTo(type, (int)MathF.Round((float)paid.amount));
        }
    });

    /// <summary>With too few members or posts, it hires those there are and logs an error.</summary>
    public void EmployNPCSTo(UpgradeType upgradeType, int npcCost)
    {
        for (var hired = 0; hired < npcCost; hired++)
        {
            // The member is looked for first, because TakePost counts an employee as it hands out
            // a post, which must not happen with nobody to fill it.
            if (GetRandomUnemployedNPC() is not { } member)
            {
                Log.Error($"No tribe member is free to work at {upgradeType}.");
                return;
            }
            if (TakePost(upgradeType) is not { } post)
            {
                return;
            }

            member.MobAgentStateMachine.npcSPM.SendToWork(post.Node);
            member.MovementManager.RunTo(post.Node.Position);
            member.npcAnimationManager.StartOnEmployedAnimation();
            Equip(member, upgradeType, post);
            // The next pass picks from those whom the save calls unemployed, so without this write
            // the same member could be hired twice.
            Save.SaveNPCEmployment(member.NPC_ID, upgradeType);
        }
    }

    public NPCAgent? GetRandomUnemployedNPC()
    {
        var free = spawnedNPCs.FindAll(member => !Save.IsNPCEmployed(member.NPC_ID));
        return free.Count > 0 ? free[Chance.Play.Integer(0, free.Count)] : null;
    }

    static BuildingEmployeePosition? TakePost(UpgradeType building)
    {
        // A missing building and a full one both give null, and the error is logged here, so
        // callers just stop or fall back.
        var post = BuildingController.Instance.GetBuildingOfUpgradeType(building)?.GetFreeEmployeePositionAndAddToEmployeeCount();
        if (post is null)
        {
            Log.Error($"There is no free post at {building}.");
        }
        return post;
    }

    static NPCVanityDetails EnrolWithNewLooks(NPCAgent newcomer)
    {
        var wardrobe = newcomer.NpcVisualItemEnabler;
        var looks = new NPCVanityDetails(
            wardrobe.GetRandomClothingItemIndex(), wardrobe.GetRandomHairItemIndex(), wardrobe.GetRandomSkinMatIndex(), NoClothingMaterial);
        Save.SaveNewNPC(newcomer.NPC_ID, looks);
        return looks;
    }

    static void Dress(NPCVisualItemEnabler wardrobe, NPCVanityDetails looks)
    {
        wardrobe.EnableClothingItem(looks.clothingIndex);
        wardrobe.EnableHairItem(looks.hairIndex);
        wardrobe.UpdateSkinMat(looks.skinIndex);
    }

    /// <summary>Every active node below, depth first, but for first children.</summary>
    static IEnumerable<Node> SpotsUnder(Node parent) => parent.Children
        .SelectMany((child, index) => !child.ActiveSelf ? [] : index == 0 ? SpotsUnder(child) : SpotsUnder(child).Prepend(child));

    void FindReferences()
    {
        npcAnimationHandler = Node.Require<NPCAnimationHandler>();
        // With a childless fire followed by A and B, the queue holds A, then the spots under A,
        // then B. An inactive node leaves out all that is below it.
        campfirePoints = new(SpotsUnder(npcSpawnPointParent));
    }

    /// <summary>
    /// Once the queue is empty, further members share the first child after the fire.
    /// </summary>
    Node TakeCampfirePoint() => campfirePoints.TryDequeue(out var point) ? point : npcSpawnPointParent.Children[1];

    /// <summary>
    /// The post's animation type picks both the clips and a set of items, and the building picks
    /// another set.
    /// </summary>
    void Equip(NPCAgent member, UpgradeType building, BuildingEmployeePosition post)
    {
        member.npcAnimationManager.UpdateAnimationOverride(npcAnimationHandler.GetAnimatorOverrideForEmployeeType(post.animationType));
        member.NpcVisualItemEnabler.EnableEmployeeSpecificItems(building, post.animationType);
    }
}
