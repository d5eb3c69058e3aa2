/*
 * Builds a card of posters, a card of films, a banner and a test card, and hands them all to one
 * HouseAdScreens on the root. Posters are still pictures, while each film gets a chase set of its
 * own under that root, drawn into a render texture that the films share. The screens start hidden,
 * and so do the posters and films inside the cards, so a card and one of its artworks both have to
 * be shown.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The house ads, which advertise the valley itself: posters, short films and a banner.</summary>
public static class AdScreens
{
    /// <summary>
    /// Comes to 50 + 10 = 60, above the purchase overlay at 51 and the purchase sheet at 52.
    /// </summary>
    const int SortOrder = ServiceNotices.SortOrder + 10;

    /// <summary>Under the panels, so that it can never cover one of their controls.</summary>
    const int BannerSortOrder = 1;

    /// <summary>
    /// Far below the origin, where the loading screen's own chase is built. The film sets all stand
    /// on this one spot, so two shown together would overlap.
    /// </summary>
    static readonly Vector3 Backstage = new(0, -600, 0);
    /// <summary>
    /// Has the same 4:3 shape as Screen (928 / 696 = 720 / 540). Change both together, or the films
    /// will look stretched.
    /// </summary>
    static readonly Vector2 PictureSize = new(928, 696);
    /// <summary>
    /// The single target of every film's camera, so only one set should be drawing at a time.
    /// </summary>
    static readonly RenderTexture Screen = new(720, 540);

    public static Node Create()
    {
        // Made before the cards because Film adds its set to it.
        var root = new Node("Ads");
        var interstitial = TimedCard(
            "Ad Break",
            barCloses: true,
            Poster(
                Portraits.Tyrant,
                Theme.Orange,
                "Visit Fire Mountain",
                "Warm all year. The landlord is dying to have you for dinner."),
            Poster(Portraits.Longneck, Theme.Green, "Eat Your Ferns", "Little longnecks do, and look how they turn out."),
            Poster(
                Portraits.Master,
                Theme.Purple,
                "Dress to Impress",
                "The Master of the Hunt's hood. One careless previous owner."),
            Poster(
                Portraits.Hornface,
                Theme.Gold,
                "The Amber Plains",
                "Wide skies, golden grass, and three good reasons to run."),
            Poster(Portraits.Sailback, Theme.Blue, "Sail Coral Lagoon", "White sand and clear water. That is not a boat."));
        var video = TimedCard(
            "Reward Video",
            barCloses: false,
            Film(root, Chase.Meadow, "Fast Food", "Everyone in Fern Meadow is on the go."),
            Film(root, Chase.Beach, "Run Along Palm Shore", "You will be surprised how fast you can."),
            Film(root, Chase.Grove, "Spring in Giants' Grove", "Please do not touch the eggs."));
        var banner = Banner();
        var (status, close) = (Text("").Aligned(Anchor.Left), CloseButton());
        var testCard = Card(900, Well(status.Grow())).Titled(Text("Ad Service", TextStyle.Title)).Closable(close);
        var testScreen = ScreenCanvas("Ad test", SortOrder, Dim(testCard)).Hidden();

        return root.Holding(interstitial, video, banner, testScreen).With(new HouseAdScreens
        {
            interstitial = interstitial,
            video = video,
            banner = banner,
            testScreen = testScreen,
            testScreenText = status,
            testScreenCloseButton = close,
        });
    }

    /// <param name="barCloses">Whether the bar that counts down becomes a button once the ad may be closed.</param>
    static TimedAdCard TimedCard(string title, bool barCloses, params Node[] artworks)
    {
        const float BarHeight = 68;
        var (countdown, close, bar) = (Caption(), CloseButton(), Bar(Theme.Blue, height: BarHeight));
        var strip = bar.Holding(countdown.Stretch());
        // Null when the bar must not close the ad, and the card then receives no close bar.
        // Otherwise the strip is wrapped in a group that carries the button; the strip stretches
        // to fill that group, so the group needs the explicit height.
        var closeBar = barCloses ? new PushButton() : null;
        var footer = closeBar is null ? strip.Node : Group("Close bar", strip.Stretch()).Sized(0, BarHeight).With(closeBar);
        // One button on the column serves whichever artwork is showing. It has no transition, so a
        // press doesn't alter the picture.
        var artwork = Column(0, artworks).Add(new PushButton { Transition = ControlTransition.None });
        // 928 + 68 = 996 wide, which leaves 68 units beside the picture.
        var card = Card(PictureSize.X + 68, artwork, footer)
            .Titled(Text(title, TextStyle.Title), Theme.Blue).Closable(close);
        return ScreenCanvas(title, SortOrder, Dim(Dim(card))).Hidden().Add(new TimedAdCard
        {
            artworks = artworks,
            artworkButton = artwork,
            closeButton = close,
            countdownText = countdown,
            progressBar = bar,
            closeBar = closeBar,
        });
    }

    static Node Poster(Sprite star, Color color, string slogan, string smallPrint) =>
        Artwork(Showcase.Of(Picture(star).Stretch(20), color, reach: 800), slogan, smallPrint);

    static Node Film(Node root, Chase chase, string slogan, string smallPrint)
    {
        // Hidden from the start, so a film that isn't playing draws nothing into the shared
        // texture. LivePicture is given the set along with the artwork.
        var set = root.AddChild(chase.Create(Screen).Hidden());
        set.LocalPosition = Backstage;
        // The fill is clear so that the film shows through, and the frame comes after the picture
        // in the group so that it lies on top. The negative inset pushes it 4 units outwards,
        // which leaves 6 of its 10-unit border over the picture's edge.
        var frame = Picture(Theme.Outlined(Color.Clear, 10) with { BorderWidth = 10 }).Stretch(-4);
        return Artwork(Group("Film", Picture(new TextureSprite(Screen)).Stretch(), frame), slogan, smallPrint)
            .With(new LivePicture(set));
    }

    /// <summary>
    /// The picture's size, the one-line slogan and the fixed 110 for the small print give every
    /// artwork the same height, so the card doesn't jump when another one is shown. The slogan also
    /// names the node.
    /// </summary>
    static Node Artwork(Node picture, string slogan, string smallPrint) => Column(
        8,
        picture.Sized(PictureSize.X, PictureSize.Y),
        Text(slogan, TextStyle.Heading with { Size = 62 }).OneLine(),
        Text(smallPrint, TextStyle.Body with { Size = 38 }).Sized(0, 110)).Called(slogan).Hidden();

    /// <summary>
    /// Unlike the cards' artworks, the strip itself is not hidden, only its canvas. The same node
    /// is both the artwork and the button.
    /// </summary>
    static AdCard Banner()
    {
        var words = Column(
            0,
            Text("Eat your ferns!", TextStyle.Small with { Size = 36, Color = Theme.Gold }).OneLine(),
            Text("Ad", TextStyle.Small).OneLine());
        var strip = Row(10, Icon(Portraits.Longneck, 96), words.Grow()).On(Theme.Outlined(Theme.Leaf, 22))
            .Padded(new Insets(16, 0))
            .Sized(440, 112).Pin(Anchor.Bottom, y: 10);
        return ScreenCanvas("Banner", BannerSortOrder, strip).Hidden()
            .Add(new AdCard { artworks = [strip], artworkButton = strip.Add<PushButton>() });
    }
}
