/*
 * Turns catalogue items into rows and tiles of the store. Each method makes a Parts, which holds
 * the labels, picture and buy button for one item, lays out those it needs, then calls Bind to
 * give them to a row component and attach that to the layout. Things bought with money pass
 * through ForMoney, which picks a one-time row for bundles; Skin goes straight to OneTime. The
 * prices and titles start empty, for the row to fill.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The store's rows: wide ones for packs, and tiles that stand three abreast.</summary>
static class StoreRows
{
    public const float TileHeight = 440;
    public const float PowerUpHeight = 520;

    static readonly TextStyle Name = TextStyle.Body with { Size = 32 };
    static readonly TextStyle Amount = TextStyle.Heading with { Size = 38 };

    public static NoneConsumableIAPUIItem Skin(IAPItemDataSO item)
    {
        var parts = new Parts(item, TextStyle.Heading);
        var preview = Showcase.Of(Picture(SkinPreview.Picture).Stretch(4), Theme.Purple, reach: 380).Sized(380, 380);
        var details = Column(10, parts.Title.OneLine(), SkinPerks(), Row(24, parts.Rewards), parts.Buy.Sized(320, 100)).Grow();
        return OneTime(Well(preview, details), parts);
    }

    public static Node SkinPerks() => Column(
        0,
        Text($"+{HunterSkins.MasterDamage}% damage", TextStyle.Gain),
        Text($"+{HunterSkins.MasterCapacity}% carried meat", TextStyle.Gain));

    public static IAPUIItem Pack(IAPItemDataSO item, Color color)
    {
        var parts = new Parts(item, TextStyle.Heading);
        var words = Column(0, parts.Title.OneLine().Aligned(Anchor.Left), parts.Description.Aligned(Anchor.Left)).Grow();
        var details = Column(12, Row(10, words, parts.Buy.Sized(220, 100)));
        // Rewards holds nodes for currency rewards alone, so a pack without any gets no empty row
        // and no extra gap.
        if (parts.Rewards.Count > 0)
        {
            details.Holding(Row(26, parts.Rewards).Aligned(Anchor.Left));
        }
        return ForMoney(Well(IconTile(parts.Picture, 200, color), details.Grow()), parts);
    }

    public static IAPUIItem SkipIts(IAPItemDataSO item)
    {
        var parts = new Parts(item, Name);
        // An endless pack shows a fixed text. The others show their first currency reward, so they
        // must have at least one, or the index throws.
        var isEndless = item.rewards.OfType<EndlessSkipItsRewardData>().Any();
        return ForMoney(Tile(parts, Theme.Purple, isEndless ? Text("∞ + No Ads", Amount).OneLine() : parts.Rewards[0]), parts);
    }

    /// <summary>
    /// The item needs at least one currency reward, since the first is shown in the tile.
    /// </summary>
    public static HardCurrencyUIItem Goods(HardCurrencyItemDataSO item, Color color)
    {
        var parts = new Parts(item, Name);
        return parts.Bind(Tile(parts, color, parts.Rewards[0]), new HardCurrencyUIItem());
    }

    public static PowerUpUIItem PowerUp(HardCurrencyItemDataSO item)
    {
        var parts = new Parts(item, Name);
        var (level, percentage) = (Text("", Name).OneLine(), Text("", TextStyle.Bold with { Size = 40 }).OneLine());
        var tile = Tile(parts, Theme.Green, Column(2, parts.Description.Sized(0, 84), level));
        // Has to follow Tile, which gives the picture its parent. The percentage goes on that
        // backing, at its bottom right corner, and not on the picture itself.
        parts.Picture.Node.Parent!.Holding(percentage.Pin(Anchor.BottomRight, -14, 4));
        return parts.Bind(tile, new PowerUpUIItem { levelText = level, currentPercentageText = percentage });
    }

    public static Node Reward(CurrencyType currency, Label amount) => Row(6, Icon(IconOf(currency), 56), amount.OneLine());

    /// <summary>
    /// Skip-its have no case of their own: they, and any currency added later, fall through to the
    /// last line.
    /// </summary>
    static Sprite IconOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Meat => Icons.Meat,
        CurrencyType.Gold => Icons.Gold,
        CurrencyType.Crystal => Icons.Crystal,
        _ => Icons.SkipIt,
    };

    /// <summary>
    /// The picture takes the height that is left. In a cell of 440, the padding takes 28, the title
    /// 48, the button 96 and the three gaps 24, which leaves 244 for picture and middle together.
    /// </summary>
    static Node Tile(Parts parts, Color color, SceneObject middle) => Column(
        8,
        parts.Title.OneLine().Sized(0, 48),
        Group("Tile", parts.Picture.Stretch(8)).On(Theme.Tile(color)).Grow(),
        middle,
        parts.Buy.Sized(0, 96)).Called(parts.Item.itemName).On(Theme.Well).Padded(14);

    /// <summary>
    /// A bundle reward marks a pack that can be owned, so it gets the row with the OWNED overlay.
    /// </summary>
    static IAPUIItem ForMoney(Node row, Parts parts) =>
        parts.Item.rewards.OfType<BundleRewardData>().Any() ? OneTime(row, parts) : parts.Bind(row, new IAPUIItem());

    static NoneConsumableIAPUIItem OneTime(Node row, Parts parts)
    {
        var owned = Row(6, Icon(Glyphs.Tick, 44).Tinted(Theme.Green), Text("OWNED", TextStyle.Small).OneLine())
            .Called("Owned").On(Theme.Outlined(Theme.Clay, 30)).Stretch().Hidden();
        // Held by the buy button and stretched over it, so once shown it covers the price in
        // place.
        parts.Buy.Holding(owned);
        return parts.Bind(row, new NoneConsumableIAPUIItem { alreadyPurchasedOverlay = owned });
    }

    /// <summary>What rows are made of; each kind of row lays out those that it needs.</summary>
    sealed class Parts
    {
        public Parts(ItemDataSO item, TextStyle titleStyle)
        {
            // Amounts and Rewards follow the order of this list, so the label at an index belongs
            // to the reward at that index. ConvertAll builds the labels at once, and the same ones
            // go into the reward nodes and to the row.
            var currencies = item.rewards.OfType<CurrencyRewardData>().ToList();
            (Item, Title) = (item, Text("", titleStyle));
            // Price is ready by now, because property initialisers run before the constructor's
            // body.
            Buy = BuyButton(Price).Called("Buy").WithFeedback();
            Amounts = currencies.ConvertAll(_ => Text("", Amount));
            Rewards = [.. currencies.Zip(Amounts, (reward, amount) => Reward(reward.currencyType, amount))];
        }

        public ItemDataSO Item { get; }
        public Label Title { get; }
        public Label Description { get; } = Text("", TextStyle.Caption);
        public Label Price { get; } = Caption();
        /// <summary>
        /// Kit is named because the property hides the imported method of the same name.
        /// </summary>
        public Image Picture { get; } = Kit.Picture(null);
        public Bralvik.Button Buy { get; }
        public List<Label> Amounts { get; }
        public List<Node> Rewards { get; }

        /// <summary>
        /// Sets the shared fields before the row joins its node. Parts that were not laid out are
        /// handed over as well, such as the description of a Goods tile, so those fields are not
        /// null.
        /// </summary>
        public T Bind<T>(Node layout, T row) where T : UIItem
        {
            (row.itemDataSO, row.titleText, row.descriptionText, row.sprite) = (Item, Title, Description, Picture);
            (row.purchaseButton, row.purchasePriceText, row.rewardsAmountText) = (Buy, Price, Amounts);
            return layout.Add(row);
        }
    }
}
