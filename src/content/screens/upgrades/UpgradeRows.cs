/*
 * Each row is built with empty pictures and labels, which are then handed to a component on the
 * same node to be filled in. Frame gives all rows one layout: icon tile, lines of text, button.
 * The two public upgrade rows differ only in their details and share one private builder.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The rows of the upgrade cards: a picture, two lines of text and a price.</summary>
static class UpgradeRows
{
    /// <summary>
    /// The campfire card also reckons the height of its list from this.
    /// </summary>
    public const float Height = 140;

    const float ButtonWidth = 270;

    /// <param name="lockText">What a capped row says in place of its price.</param>
    public static Node Upgrade(string lockText)
    {
        var (level, gain) = (Detail(""), Text("", TextStyle.Gain));
        return Upgrade(Row(18, level, Left(gain).Grow()), level, gain, lockText);
    }

    /// <summary>Its value is its level, which the bar below it shows growing; at the last level it is locked, as the top.</summary>
    public static Node Campfire()
    {
        // There is no gain label here, so this row's upgradeDetailsText is null and its user must
        // allow for that.
        var level = Detail("");
        return Upgrade(Row(10, Detail("Level"), level.Grow()), level, gain: null, lockText: Numbers.MaxLevel);
    }

    /// <summary>
    /// The labels must already stand inside the details; here they are only passed on to the
    /// component.
    /// </summary>
    static Node Upgrade(Node details, Label level, Label? gain, string lockText)
    {
        var (icon, name, cost) = (Picture(null), Text("", TextStyle.Heading), Caption());
        var spinner = Icon(Glyphs.Gear, 64).Node.With(new Spin()).Hidden();
        // The video cover is a child of the buy button, while the locked cover is its sibling,
        // laid after it in the price group to lie on top.
        var video = Cover(Theme.Blue, Icon(Glyphs.Video, 64), spinner);
        var locked = Cover(Theme.Clay, Icon(Glyphs.Lock, 56), Text(lockText, TextStyle.Small).Grow()).Solid();
        var buy = BuyButton(cost, ButtonWidth).Holding(video);
        var lines = Column(0, Left(name), details);
        // The group takes the button's own height, so the stretched locked cover fits it exactly.
        return Frame(icon, Theme.Sky, lines, Group("Price", buy, locked).Sized(ButtonWidth, buy.Rect.Size.Y)).With(new UIUpgradeItem
        {
            icon = icon,
            upgradeName = name,
            costText = cost,
            buyButton = buy,
            upgradeDetailsText = gain,
            upgradeCurrLevelText = level,
            lockedParent = locked,
            watchAdObject = video,
            loadingAdSpinner = spinner,
        });
    }

    /// <summary>
    /// Starts hidden, unlike the upgrade rows, because the campfire's list makes a fixed stock of
    /// these before any level is known.
    /// </summary>
    public static Node BuildingLevel()
    {
        var (icon, name, cost) = (Picture(null), Text("", TextStyle.Heading with { Size = 38 }), Caption());
        var (description, buy) = (Text("", TextStyle.Caption).Aligned(Anchor.Left), BuyButton(cost, 170));
        return Frame(icon, Theme.Gold, Column(0, Left(name), description.Sized(0, 76)), buy).Hidden()
            .With(new UIUpgradeProgressionItem
            {
                icon = icon,
                upgradeName = name,
                costText = cost,
                buyButton = buy,
                descriptionText = description,
            });
    }

    static Node Frame(Image icon, Color tile, Node lines, SceneObject button) =>
        Well(IconTile(icon, Height - 20, tile), lines.Grow(), button).Padded(new Insets(10, 0, 18, 0)).Sized(0, Height);

    /// <summary>
    /// Stretches over its parent and starts hidden, so it needs a parent with a size of its own.
    /// </summary>
    static Node Cover(Color color, params IEnumerable<SceneObject> content) =>
        Row(6, content).On(Theme.Outlined(color, 30)).Padded(new Insets(16, 0)).Stretch().Hidden();

    static Label Detail(string text) => Left(Text(text, TextStyle.Caption with { Size = 38 }));

    static Label Left(Label label) => label.OneLine().Aligned(Anchor.Left);
}
