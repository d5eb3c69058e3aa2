namespace Pellovan.Game.Core;

/// <summary>
/// What the content lets a saved value be, read from the data assets and the scene. A part that the scene lacks is
/// null, and the values that it would bound are kept as they are.
/// </summary>
public sealed class SaveLimits
{
    public required SOHolder Assets { get; init; }
    public required UpgradeCaps Caps { get; init; }

    /// <summary>The passages of each stage, by stage index.</summary>
    public IReadOnlyDictionary<int, HashSet<string>>? Passages { get; init; }

    /// <summary>How many clothes, hairstyles and skin tones a tribe member may wear.</summary>
    public (int Clothing, int Hair, int Skin)? Wardrobe { get; init; }

    /// <summary>The ids of the skins that the player can wear.</summary>
    public IReadOnlySet<string>? Skins { get; init; }

    /// <summary>
    /// The ids of the kinds of quest item that the content has: what the quests ask for and give, and what the world
    /// drops, yields and takes.
    /// </summary>
    public IReadOnlySet<string>? QuestItems { get; init; }

    /// <summary>The ids of the spots where quest items are handed in.</summary>
    public IReadOnlySet<string>? Deposits { get; init; }

    /// <summary>The places around the fire where members out of work rest.</summary>
    public int? FirePlaces { get; init; }

    public int Zones => Assets.StageSos.Count;

    /// <summary>As many members as the buildings have posts, and the fire places for those out of work.</summary>
    public int? TribeSize => FirePlaces is { } places
        ? places + Assets.buildingSos.Select(building => building.type).Distinct().Where(IsHiring).Sum(Posts)
        : null;

    /// <summary>The home cave and the zones.</summary>
    public bool IsStage(int index) => index == StageSO.HomeCaveIndex || index >= 1 && index <= Zones;

    /// <summary>A building that tribe members are paid for, and so work at.</summary>
    public bool IsHiring(UpgradeType type) => Assets.GetUpgradeSOfType(type) is BuildingUpgradeSO building
        && building._costItems.Exists(cost => cost._currencyType == CurrencyType.UnemployedNPC);

    /// <summary>How many members can work at a building: one for each level that it can be raised by.</summary>
    public int Posts(UpgradeType building) => Caps.Of(building) - 1;

    public static SaveLimits Read(SOHolder assets)
    {
        var vendors = Scene.FindAll<WorldVendor>(includeInactive: true);
        var tribe = Scene.Find<NPCController>(includeInactive: true);
        var wardrobe = tribe?.Wardrobe;
        var stages = Scene.Find<StageSpawnController>(includeInactive: true)?._stages;
        var skins = Scene.Find<SkinEquipManager>(includeInactive: true)?.skinItems;
        return new()
        {
            Assets = assets,
            Caps = new(assets, vendors.Select(vendor => (vendor._upgradeType, vendor.maxUpgradeLevel))),
            Passages = stages?.ToDictionary(
                stage => stage.StageIndex,
                stage => stage.Node.GetAllInChildren<Passage>(includeInactive: true).Select(passage => passage.PassageID).ToHashSet()),
            Wardrobe = wardrobe is null ? null : (wardrobe.clothingItems.Count, wardrobe.hairItems.Count, wardrobe.skinMats.Count),
            Skins = skins?.Select(skin => skin.skinID).ToHashSet(),
            QuestItems = stages is null ? null : QuestItemsOf(assets),
            Deposits = stages?.SelectMany(stage => stage.Node.GetAllInChildren<ItemsDepositSpot>(includeInactive: true)).Select(spot => spot.ID).ToHashSet(),

            // The first child is the fire itself.
            FirePlaces = tribe is null ? null : tribe.npcSpawnPointParent.Children.Count - 1,
        };
    }

    static HashSet<string> QuestItemsOf(SOHolder assets)
    {
        IEnumerable<QuestCurrencyItemSO?> items =
        [
            .. assets.questSOs.SelectMany(quest => quest.requiredItems.Concat(quest.rewards_OnStarted).Concat(quest.rewards_OnCompleted)).Select(item => item.itemSO),
            .. Scene.FindAll<PassageItems>(includeInactive: true).SelectMany(passage => passage.questCurrencyItems).Select(item => item.itemSO),
            .. Scene.FindAll<ItemsDepositSpot>(includeInactive: true).SelectMany(spot => spot.questCurrencyItems).Select(item => item.itemSO),
            .. Scene.FindAll<MobSpawnPoint>(includeInactive: true).Select(point => point.questCurrencyItemSO),
            .. Scene.FindAll<QuestPointOfInterest>(includeInactive: true).Select(point => point.questCurrencyItem),
            .. Scene.FindAll<QuestItemOfInterest>(includeInactive: true).Select(item => item.questCurrencyItem),
        ];
        return [.. items.OfType<QuestCurrencyItemSO>().Select(item => item.ID)];
    }
}
