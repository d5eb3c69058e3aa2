using Bralvik;

namespace Pellovan.Content.Screens;

public static partial class Kit
{
    const float ButtonHeight = 100;

    static readonly ButtonFeedback Springy = new()
    {
        interactableAnimation = new(ButtonFeedback.AnimationType.Squeeze, force: 0.14f, duration: 0.25f)
        {
            squeezeData = new(ButtonFeedback.SqueezeDirection.Horizontal, ratio: 0.7f),
        },
        nonInteractableAnimation = new(ButtonFeedback.AnimationType.Shake, force: 6, duration: 0.3f, vibrato: 20),
    };

    static readonly ButtonTransition Fading = new()
    {
        transition = ButtonTransition.Transition.ColorTintOnly,
        colorTint = new() { disabledColor = Color.White.WithAlpha(0.85f), disabledColorText = new Color(0.85f, 0.85f, 0.85f) },
    };

    /// <summary>A button that holds a row of things. It clicks, lightens, sinks, and turns grey when switched off.</summary>
    public static Button WideButton(Color color, params IEnumerable<SceneObject> content) =>
        Row(12, content).Called("Button").On(Theme.Raised(color)).Padded(new Insets(30, 0, 30, 9)).Sized(0, ButtonHeight).Add<Button>();

    public static Button WideButton(Color color, string caption) => WideButton(color, Caption(caption)).Called(caption);

    /// <summary>The label for a button or a counter.</summary>
    public static Label Caption(string text = "") => Text(text, TextStyle.Bold).OneLine();

    /// <summary>A green button with a price, such as "&lt;sprite name=meat&gt; 250".</summary>
    public static Button BuyButton(Label price, float width = 260) => WideButton(Theme.Green, price.OneLine()).Sized(width, ButtonHeight);

    public static Button RoundButton(Sprite icon, Color color, float size = 116) =>
        Group("RoundButton", Icon(icon, size * 0.62f).CentreOn(Anchor.Centre, y: 3))
            .On(Theme.Raised(color, BoxSprite.Round) with { Gloss = 0, Lip = 7 }).Sized(size, size).Add<Button>();

    public static Button CloseButton() => RoundButton(Glyphs.Cross, Theme.Red, 92).Called("Close");

    /// <summary>Adds a haptic pulse and a squeeze to a click, or a shake while the button cannot be used.</summary>
    public static Button WithFeedback(this Button button)
    {
        button.SetButtonFeedback(Springy);
        button.SetButtonTransition(Fading);
        button.UpdateImageArray();
        button.UpdateTextArray();
        return button;
    }

    public static T OnClick<T>(this T button, Action action) where T : PushButton
    {
        button.Clicked.Add(action);
        return button;
    }

    public static Toggle CheckBox(float size = 64, Sprite? mark = null)
    {
        var tick = Icon(mark ?? Glyphs.Tick, size * 1.05f).Tinted(Theme.Green).CentreOn(Anchor.Centre, size * 0.08f, size * 0.08f).Hidden();
        return Group("CheckBox", tick).On(Theme.Outlined(Theme.Cream, size / 4)).Sized(size, size).Add(new Toggle(tick.Node));
    }

    /// <summary>A button that looks like a switch: on while <paramref name="onLook"/> is active, which it is not at first.</summary>
    public static Button Switch(out Node onLook)
    {
        onLook = Side(Theme.Green, Anchor.Right, "ON").Hidden();
        return Group("Switch", Side(Theme.Clay, Anchor.Left, "OFF"), onLook).Sized(176, 80).Add<Button>();

        static Node Side(Color color, Vector2 end, string word) => Group(
            word,
            Text(word, TextStyle.Small).CentreOn(Anchor.Centre, (0.5f - end.X) * 66),
            Knob(80).Pin(end)).On(Theme.Outlined(color, BoxSprite.Round)).Stretch();
    }

    static Image Knob(float size) => Icon(Theme.Raised(Theme.Cream, BoxSprite.Round) with { Gloss = 0, Lip = 6 }, size);
}
