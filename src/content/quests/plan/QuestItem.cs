namespace Pellovan.Content.Quests;

/// <summary>A kind of quest item. Its model is about one unit across, centred on its origin, with its front toward +z.</summary>
public sealed class QuestItem
{
    /// <param name="name">Also its key in the save, so never changed.</param>
    /// <param name="errand">The goal as the giver's dialog words it; "X" stands for the amount.</param>
    public QuestItem(string name, string errand, Action<MeshBuilder> recipe)
    {
        var id = name.ToLowerInvariant().Replace(' ', '_');
        Mesh = MeshBuilder.Bake(mesh =>
        {
            mesh.Glow = 0.2f;
            recipe(mesh);
        });
        Asset = new QuestCurrencyItemSO
        {
            ID = id,
            name = name,
            textGoal = $"<sprite name={id}>",
            textGoalInDetail = $"<sprite name={id}> {errand}",
            sprite = Icons.Of(Mesh, yaw: 15),
        };
    }

    public static QuestCurrencyItemSO Meat { get; } = new() { ID = QuestCurrencyItemSO.MeatID, textGoal = "<sprite name=meat>" };

    public static QuestCurrencyItemSO Crystals { get; } = new() { ID = QuestCurrencyItemSO.GemsID, textGoal = "<sprite name=crystal>" };

    public Baked<Mesh> Mesh { get; }

    public QuestCurrencyItemSO Asset { get; }

    public Node Model() => new Node(Asset.name).With(new MeshRenderer
    {
        Mesh = Mesh,
        Shadow = ShadowMode.Moving,
        Extent = new Extent(Vector3.Zero, Vector3.One),
    });
}

/// <summary>So many of an item. An item by itself is a bundle of one.</summary>
public sealed record Bundle(QuestItem Item, int Count = 1)
{
    public QuestCurrencyItem Asset => new(Item.Asset, Count);

    public static implicit operator Bundle(QuestItem item) => new(item);
}
