using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The zone banner, the toast and the gift notice.</summary>
public static class Notices
{
    static readonly Color Unseen = Color.White.WithAlpha(0);

    // A strip of hide with swallow tails, and the darker one that lies askew behind it.
    static readonly Sprite Ribbon = Strip(Theme.Orange, halfLength: 45, tilt: 0);
    static readonly Sprite RibbonBack = Strip(Theme.Bark, halfLength: 49, tilt: 2.5f);

    public static Node ZoneHeader()
    {
        var (back, front) = (Half(RibbonBack), Half(Ribbon));
        var name = Text("", TextStyle.Banner with { Size = 66 }).OneLine().Sized(620, 160).Tinted(Unseen).Shields();

        // Low on the screen, under a vista's subject and the quest list, yet over the go-home button of a tall window.
        return Sheet("Zone header", Group("Banner", back, front, name).CentreOn(new Vector2(0.5f, 0.3f), y: -130)).With(
            new ZoneHeaderPanel
            {
                zoneHeaderText = name,
                bannerTop = front,
                bannerBot = back,
                disableAfterNSeconds = 1.4f,
                alwaysOpen = true,
            });

        static Node Half(Sprite strip) => Picture(strip).Sized(860, 258).Tinted(Unseen).Shields().Node;
    }

    public static Node Toast()
    {
        var (text, confetti) = (Text("", TextStyle.Banner with { Color = Theme.Gold }).Sized(1000, 320).Shields(), Burst());

        // Above the head of whoever a vista is showing.
        return Group("Toast", confetti.CentreOn(Anchor.Centre, y: 80), text).CentreOn(Anchor.Centre, y: 370)
            .With(new Achievement { text = text, particleBurst = confetti });
    }

    public static Node Compensation()
    {
        var (header, claimText) = (Text("Welcome Back", TextStyle.Title), Caption());
        var message = Text("The valley has changed since your last hunt. The tribe has put these aside for you.", TextStyle.Heading);
        var claim = WideButton(Theme.Green, claimText).Called("Claim").Sized(380, 160);
        return Sheet("Compensation", Dim(), Card(860, Icon(Icons.Crystal, 220), message, claim).Titled(header)).Hidden().With(
            new CompensationNotificationPanel
            {
                closeButton = claim,
                contentText = message,
                headerText = header,
                closeButtonText = claimText,
            });
    }

    static ShapeSprite Strip(Color color, float halfLength, float tilt)
    {
        const float HalfHeight = 8.4f, Notch = 4;
        var strip = Shape.Polygon(
            new(-halfLength, HalfHeight), new(halfLength, HalfHeight), new(halfLength - Notch, 0),
            new(halfLength, -HalfHeight), new(-halfLength, -HalfHeight), new(Notch - halfLength, 0));
        return new(new ShapeLayer(strip.Grown(0.6f).Turned(tilt), color, Theme.Ink, 0.7f))
        {
            Frame = Area.Around(Vector2.Zero, new Vector2(104, 31.2f)),
            Detail = 420,
        };
    }
}
