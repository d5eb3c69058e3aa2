/*
 * Builds the store and the skin offer from a single catalogue. Create makes the rows through
 * StoreRows, groups them into categories, and gives the StorePanel the same categories, labels and
 * catalogue lists that the card was built from. Rows and Tiles differ just in their layout, and
 * both end in Section, which adds the coloured heading. The offer is a separate sheet with its own
 * panel, built from the same skin pack.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The store, and the offer of the skin pack that leads into it.</summary>
public static class StoreScreen
{
    const float Gap = 14;

    /// <param name="removeAdsButton">The cave HUD's short cut to the remove-ads row.</param>
    public static Node[] Create(PushButton removeAdsButton)
    {
        var catalogue = new StoreCatalogue();
        // Kept in variables because they are needed beyond their section: the panel takes the skin
        // row, and the HUD's button clicks the remove-ads row.
        var (skin, noAds) = (StoreRows.Skin(catalogue.SkinPack), StoreRows.Pack(catalogue.RemoveAds, Theme.Sky));
        removeAdsButton.Clicked.Add(noAds.OnClick);
        // Sections appear in this order. Zip stops at the shorter list, so with three colours a
        // fourth bundle would get no row until a colour is added for it.
        Category[] sections =
        [
            Rows("Special Offers", Theme.Purple, skin, noAds),
            Tiles("Power-ups", Theme.Leaf, StoreRows.PowerUpHeight, catalogue.PowerUps.Select(StoreRows.PowerUp)),
            Rows("Bundles", Theme.Blue, catalogue.Bundles.Zip([Theme.Sky, Theme.Blue, Theme.Gold], StoreRows.Pack)),
            Tiles("Meat", Theme.Red, StoreRows.TileHeight, catalogue.MeatItems.Select(item => StoreRows.Goods(item, Theme.Gold))),
            Tiles(
                "Gold",
                Theme.Orange,
                StoreRows.TileHeight,
                catalogue.GoldItems.Select(item => StoreRows.Goods(item, Theme.Sky))),
            Tiles(
                "Skip-its: rewards without videos",
                Theme.Purple,
                StoreRows.TileHeight,
                catalogue.SkipItPacks.Select(StoreRows.SkipIts)),
        ];

        // The order of the icons below decides which currency each label stands for: meat,
        // crystal, skip-its, gold. The panel gets the bare array, so its reading order has to
        // match.
        Label[] amounts = [Caption(), Caption(), Caption(), Caption()];
        var header = Row(
            8,
            amounts.Zip([Icons.Meat, Icons.Crystal, Icons.SkipIt, Icons.Gold], (amount, icon) => Counter(icon, amount, 228)));
        var close = CloseButton();
        var card = Card(1010, header, ScrollList(30, sections).Grow()).Titled(Text("Store", TextStyle.Title))
            .Closable(close).Stretch(new Insets(0, 76, 0, 40));

        // As high as the screen allows, but no wider than the narrowest.
        var rect = card.RectOf();
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Anchor.Bottom, Anchor.Top, rect.Size with { X = 1010 });

        var store = Sheet("Store", Dim(), card).Hidden().With(new StorePanel
        {
            closeButton = close,
            categories = sections,
            currencyTexts = amounts,
            bundleItems = catalogue.Bundles,
            meatItems = catalogue.MeatItems,
            goldItems = catalogue.GoldItems,
            skinBundle = skin,
            animator = card.Add<CardAnimator>(),
        });

        // The offer comes first, so that it has let go of the preview when the store takes it.
        return [SkinOffer(catalogue.SkinPack), store];
    }

    static Node SkinOffer(IAPItemDataSO pack)
    {
        var (price, close, dim) = (Text("", TextStyle.Title), CloseButton(), Dim());
        var buy = BuyButton(price).Called("Buy").Sized(440, 120).WithFeedback();
        // The amounts are written here from the pack, unlike those of store rows, whose labels
        // start empty. The sequence is lazy, so its nodes are made when the row below reads it.
        var gifts = pack.rewards.OfType<CurrencyRewardData>()
            .Select(gift => StoreRows.Reward(gift.currencyType, Text(gift.GetFormatedAmount(), TextStyle.Heading)));
        // The showcase has no width of its own and takes the card's, while its height is fixed at
        // 600 because the picture is stretched and gives none.
        var card = Card(
            860,
            Showcase.Of(Picture(SkinPreview.Picture).Stretch(4), Theme.Purple, reach: 700).Sized(0, 600),
            Text(pack.description),
            Well(StoreRows.SkinPerks().Grow(), Row(24, gifts).Grow()),
            buy).Titled(Text(pack.itemName, TextStyle.Title), Theme.Purple).Closable(close);

        return Sheet("Skin offer", dim, card).Hidden().With(new SkinPopupPanel
        {
            dimmedBg = dim.Require<CanvasGroup>(),
            content = card,
            closeBtn = close,
            purchaseBtn = buy,
            priceText = price,
        });
    }

    static Category Rows(string title, Color color, params IEnumerable<UIItem> rows)
    {
        // Copied to an array because the items are read twice, by the layout and by the category.
        // A lazy sequence such as the zipped bundles would build a second set of rows, and the
        // category would hold ones that are not on screen.
        UIItem[] items = [.. rows];
        return Section(title, color, Column(Gap, items), items);
    }

    static Category Tiles(string title, Color color, float height, IEnumerable<UIItem> tiles)
    {
        // Fixed in an array for the same reason as in Rows: each pass over the Select would make
        // new tiles.
        UIItem[] items = [.. tiles];
        return Section(title, color, Grid(3, height, Gap, items), items);
    }

    /// <summary>
    /// Returns the category component, not its node, so that it can go both into the scroll list
    /// and into the panel's categories. The items must be the very ones laid out in the body.
    /// </summary>
    static Category Section(string title, Color color, Node body, UIItem[] items) =>
        Column(Gap, Row(0, Caption(title)).On(Theme.Outlined(color, 22)).Sized(0, 74), body).Called(title)
            .Add(new Category { items = items });
}
