namespace Pellovan.Content.Quests;

/// <summary>One quest, whole: who asks for what, what it pays, and how the world changes.</summary>
public sealed record QuestPlan(int Zone, string Title, QuestType Type = QuestType.MAIN_QUEST)
{
    const float MinutesOfMeat = 1.5f;
    const int MainCrystals = 10;
    const int SideCrystals = 20;

    public required Giver Giver { get; init; }

    /// <summary>The pages that the giver says before the quest is accepted.</summary>
    public required string[] Plea { get; init; }

    /// <summary>The pages that the giver says when it is handed in.</summary>
    public required string[] Thanks { get; init; }

    /// <summary>In the order in which the arrow leads to them.</summary>
    public required Goal[] Goals { get; init; }

    /// <summary>Handed over on acceptance.</summary>
    public Bundle[] Gifts { get; init; } = [];

    /// <summary>Handed over at the end, with the meat and crystals that every quest pays.</summary>
    public Bundle[] Prizes { get; init; } = [];

    /// <summary>A prize that opens a gate.</summary>
    public GateKey? Key { get; init; }

    /// <summary>The radius of the solid thing in the middle of the scene.</summary>
    public float SolidRadius { get; init; } = 1.2f;

    /// <summary>People who stand about the scene, in the player's way like the giver.</summary>
    public Bystander[] Bystanders { get; init; } = [];

    /// <summary>
    /// Gaps too narrow for the hunter, between the scene's middle and its bystanders, which are filled lest they wedge
    /// him: each as the two ends and the half width of a solid between them, and the bystanders at its ends, by their
    /// places in <see cref="Bystanders"/>, whose going takes the solid with them.
    /// </summary>
    public IEnumerable<(Spot From, Spot To, float HalfWidth, int[] People)> NarrowGaps
    {
        get
        {
            // The middle is -1: it never goes anywhere.
            (Spot At, float Radius, int Person)[] solids =
                [(default, SolidRadius, -1), .. Bystanders.Select((each, place) => (each.At, each.SolidRadius, place))];
            foreach (var (index, one) in solids.Index())
            {
                foreach (var other in solids.Skip(index + 1))
                {
                    if (one.At.DistanceTo(other.At) - one.Radius - other.Radius < 2 * Hunter.Radius)
                    {
                        int[] people = [.. new[] { one.Person, other.Person }.Where(person => person >= 0)];
                        yield return (one.At, other.At, MathF.Min(one.Radius, other.Radius), people);
                    }
                }
            }
        }
    }

    /// <summary>Sets out the things and people around the quest, and scripts what becomes of them.</summary>
    public required Action<QuestScene> Scene { get; init; }

    /// <summary>The quest's key in the save.</summary>
    public string Id => $"{(IsMain ? "Main" : "Side")}_{Zone}";

    public ZonePlan Land => WorldPlan.Zone(Zone);

    public QuestSite Site => IsMain ? Land.MainQuest : Land.SideQuest!;

    /// <summary>A quest for the key to the next zone stands in for that gate's campfire level, and so does the last of all.</summary>
    public int CampfireLevel => Key?.Opens == NeckKind.Main || Zone == Pace.Zones ? Pace.CampfireLevelToLeave(Zone) : 1;

    public QuestSO Asset => field ??= new QuestSO
    {
        ID = Id,
        questName = Title,
        questType = Type,
        giverName = Giver.Name,
        giverPortrait = Giver.Portrait(),
        dialogParts = [.. Plea],
        dialogPartsOnComplete = [.. Thanks],
        requiredItems = [.. Goals.Select(goal => new Bundle(goal.Item, goal.Count).Asset)],
        rewards_OnStarted = [.. Gifts.Select(gift => gift.Asset)],
        rewards_OnCompleted = [.. Keys(), .. Prizes.Select(prize => prize.Asset), .. Pay()],
    };

    bool IsMain => Type == QuestType.MAIN_QUEST;

    QuestCurrencyItem[] Keys() => Key is null ? [] : [new(Key.Item, 1)];

    QuestCurrencyItem[] Pay()
    {
        var meat = Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(Zone, MinutesOfMeat);
        var roundTo = Math.Pow(10, Math.Floor(Math.Log10(meat)) - 1);
        return [new(QuestItem.Meat, Math.Round(meat / roundTo) * roundTo), new(QuestItem.Crystals, IsMain ? MainCrystals : SideCrystals)];
    }
}

/// <summary>Who gives a quest.</summary>
public sealed record Giver(string Name, Person Person)
{
    public const float SolidRadius = 0.45f;

    public Sprite Portrait() => new TextureSprite(new IconTexture(() => Person.Create().Node, size: 256)
    {
        Yaw = 20,
        Pitch = 5,
        Focus = new Extent(new Vector3(0, 1.62f, 0) * Person.Size, new Vector3(0.5f, 0.6f, 0.3f) * Person.Size),
    });
}

/// <summary>What the deposit spot of a zone asks for clearing the rockfall behind it.</summary>
public sealed record DepositPlan(int Zone, params Bundle[] Asks)
{
    public Neck Neck => WorldPlan.Zone(Zone).Necks.Single(neck => neck.Kind == NeckKind.Deposit);

    public string Id => Neck.GateId(Zone);
}
