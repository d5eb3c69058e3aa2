/*
 * Builds the two heads-up displays as hidden sheets and wires their parts to the panel components
 * that run them. Each label and button is made first, placed in the tree, and then handed to the
 * panel as the same object, so the panel and the screen share one instance. The world's sheet also
 * carries the handler of the return-home window, whose own node lives under the screens' windows
 * instead. Shields is chained onto the visible parts and hands each one back unchanged in type.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The two HUDs: counters at the top left, buttons at the top right, the way home at the bottom right.</summary>
public static class Huds
{
    /// <summary>How far down the screen the counters reach; other things at the left start below.</summary>
    public const float CountersBottom = 226;

    /// <summary>The same for the buttons at the right.</summary>
    public const float ButtonsBottom = 160;

    const float Gap = 14;

    public static Node Cave()
    {
        var (meat, gold, tribe, crystals, skipIts) = (Caption(), Caption(), Caption(), Caption(), Caption());
        var settings = RoundButton(Glyphs.Gear, Theme.Blue).Called("Settings");
        var store = RoundButton(Glyphs.Shop, Theme.Orange).Called("Store");
        var removeAds = NoAdsButton();
        // Two rows of 88 with 6 between them, starting 28 down, end at 210. That fits
        // CountersBottom's 226, which must grow if the rows do.
        var counters = Column(
            6,
            Row(Gap, Counter(Icons.Meat, meat, 280), Counter(Icons.Gold, gold, 280)).Aligned(Anchor.Left),
            Row(Gap, Counter(Icons.Tribe, tribe, 215), Counter(Icons.Crystal, crystals, 220), Counter(Icons.SkipIt, skipIts, 190))
                .Aligned(Anchor.Left));
        // Offsets run right and up, so both are negative here. The buttons end at 28 + 116 = 144,
        // within ButtonsBottom.
        var buttons = Row(Gap, removeAds, store, settings).Pin(Anchor.TopRight, -Margin, -Margin).Shields();

        return Sheet("Cave HUD", counters.Pin(Anchor.TopLeft, Margin, -Margin).Shields(), buttons)
            .Hidden()
            .With(new CavePanel
            {
                baseCurrencyText = meat,
                baseGoldCurrencyText = gold,
                baseCrystalCurrencyText = crystals,
                baseSkipItsCurrencyText = skipIts,
                baseNPCurrencyText = tribe,
                IAPButton = store,
                SettingButton = settings,
                IAPRemoveAds = removeAds,
            });
    }

    public static Node World(GameScreens screens)
    {
        var load = Caption();
        // 58 is half of the default button size of 116, so a centre 86 units in leaves the usual
        // margin of 28.
        var map = RoundButton(Glyphs.Map, Theme.Blue).Called("Map").WithFeedback()
            .CentreOn(Anchor.TopRight, -Margin - 58, -Margin - 58).Shields();
        var goHome = GoHomeButton().CentreOn(Anchor.BottomRight, -170, 190).Hidden().Shields();
        var badge = FullBadge().Hidden();
        var counter = Counter(Icons.Meat, load, 420).Pin(Anchor.TopLeft, Margin, -Margin).Shields();

        // The badge comes first so that the fixed counter and buttons draw over it.
        return Sheet("World HUD", badge, counter, map, goHome).Hidden().With(
            new PlayingPanel { baseCurrencyText = load, returnHomeButton = goHome, worldMapButton = map },
            new UIPlayingStoragetFulIndicatorHandler
            {
                ContentParent = badge,
                screenPercentYOffset = 0.19f,
                scaleUpInNSeconds = 1.3f,
                scaleDownInNSeconds = 0.2f,
            },
            ReturnHomeWindow.Create(screens, useHomeIndicatorButton: true));
    }

    /// <summary>Signs and labels in the world fade before they would pass under it.</summary>
    internal static T Shields<T>(this T part) where T : SceneObject
    {
        // Accepts a node or a component on one. Returning T keeps a button a button, so the result
        // can still be assigned to a panel's field.
        part.NodeOf().Add<WorldCanvasShield>();
        return part;
    }

    static Bralvik.Button NoAdsButton() => RoundButton(Glyphs.Video, Theme.Purple).Called("Remove ads")
        .Holding(Icon(Glyphs.Cross, 62).Tinted(Theme.Red).CentreOn(Anchor.Centre, 28, -26));

    static Bralvik.Button GoHomeButton() => RoundButton(Glyphs.Home, Theme.Orange, 230).Called("Go home")
        .Holding(Text("GO HOME", TextStyle.Title).OneLine().CentreOn(Anchor.Bottom, y: 8));

    static Node FullBadge() =>
        Row(4, Icon(Icons.Meat, 84), Text("FULL", TextStyle.Title with { Size = 56, Color = Theme.Red }).OneLine())
            .Called("Full").On(Theme.Raised(Theme.Cream, BoxSprite.Round)).Padded(new Insets(20, 0, 34, 8)).Sized(0, 106)
            .With(new WorldFollower()).Shields();
}
