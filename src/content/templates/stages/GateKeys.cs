namespace Pellovan.Content.Templates;

/// <summary>What a sealed gate asks for: one of an item that a quest of its own zone gives as a reward.</summary>
public sealed class GateKey
{
    internal GateKey(int zone, NeckKind opens, string name, int color, Func<Color, Baked<Mesh>> model)
    {
        (Zone, Opens, Color) = (zone, opens, Color.Hex(color));
        Mesh = model(Color);
        var id = name.Replace(' ', '_').ToLowerInvariant();
        Item = new QuestCurrencyItemSO
        {
            ID = id,
            name = name,
            textGoal = $"<sprite name={id}>",
            textGoalInDetail = $"Bring X {name}",
            sprite = Icons.Of(Mesh, yaw: 12, roll: opens == NeckKind.Main ? 35 : 0),
        };
    }

    /// <summary>The zone that the gate stands in.</summary>
    public int Zone { get; }

    public NeckKind Opens { get; }

    public Color Color { get; }

    public Baked<Mesh> Mesh { get; }

    public QuestCurrencyItemSO Item { get; }
}

/// <summary>The keys of the four sealed main gates, and the tokens of the three sealed pockets.</summary>
public static class GateKeys
{
    public static IReadOnlyList<GateKey> All { get; } =
    [
        new(3, NeckKind.Main, "Amber Key", 0xffa820, gem => KeyModels.Key(gem, facets: 6)),
        new(7, NeckKind.Main, "Blossom Key", 0xff5ca8, gem => KeyModels.Key(gem, facets: 5)),
        new(11, NeckKind.Main, "Frost Key", 0x48d4ff, gem => KeyModels.Key(gem, facets: 4)),
        new(15, NeckKind.Main, "Ember Key", 0xff4420, gem => KeyModels.Key(gem, facets: 8)),
        new(5, NeckKind.Pocket, "Marsh Token", 0x98d030, KeyModels.Token),
        new(9, NeckKind.Pocket, "Coral Token", 0xff6c64, KeyModels.Token),
        new(15, NeckKind.Pocket, "Jade Token", 0x28d09c, KeyModels.Token),
    ];

    public static GateKey Of(int zone, NeckKind gate) => All.Single(key => key.Zone == zone && key.Opens == gate);

    /// <summary>The picture of the key with this id, if there is one.</summary>
    public static Sprite? SpriteNamed(string id) => All.FirstOrDefault(key => key.Item.ID == id)?.Item.sprite;
}
