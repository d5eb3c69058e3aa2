/*
 * Checks how a button answers a click and shows that it is disabled, with the time scale at zero
 * throughout. The test class installs itself as the haptics service, so a vibration or peek is
 * appended to one string. The click test adds what it reads from the node's scale and rotation,
 * then compares the whole string.
 */
using Bralvik;
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Tests.Game;

public sealed class ServiceButtonTests : IDisposable, IHaptics
{
    readonly TestGame game = TestGame.Start();
    readonly Label caption = Caption("GO");
    readonly Button button;
    string felt = "";
    int clicks;

    public ServiceButtonTests()
    {
        PlatformServices.Current.Haptics = this;
        button = WideButton(Theme.Green, caption).WithFeedback().OnClick(() => clicks++);
        Scene.Add(ScreenCanvas("Test", 1000, button));
        Time.Scale = 0;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, "15 ms, squeeze", 1)]
    [InlineData(true, true, "", 1)]
    [InlineData(false, false, "peek, shake", 0)]
    [InlineData(false, true, "peek, shake", 0)]
    public void A_click_is_answered_even_while_the_game_stands_still(bool interactable, bool custom, string feedback, int heard)
    {
        (button.Interactable, button.customButtonFeedbackTrigger) = (interactable, custom);
        game.Runtime.Ui.Pointers.Click(button.Rect.ScreenPoint);
        game.Step(2);
        // The haptic word is already in the string, so an enabled click reads "15 ms" and then ",
        // squeeze"; with a custom trigger only the disabled button still answers.
        felt += button.Node.LocalScale.X > 1 ? ", squeeze" : "";
        felt += button.Node.LocalRotation.IsIdentity ? "" : ", shake";
        Assert.Equal((feedback, heard), (felt, clicks));

        // The node has to come back to rest although scaled time has not moved.
        game.Run(1);
        Near.Equal(Vector3.One, button.Node.LocalScale);
        Near.Equal(Vector3.UnitX, button.Node.Right);
    }

    [Fact]
    public void A_disabled_button_is_tinted_or_swaps_its_sprite()
    {
        var face = button.Node.Require<Image>();
        button.SetButtonTransition(new() { transition = ButtonTransition.Transition.ColorTintOnly });
        button.Interactable = false;
        game.Run(0.2f);
        Assert.Equal((new Color(0.9f, 0.1f, 0.1f), new Color(1, 1, 1, 0.6f)), (caption.Tint, face.Tint));

        // The first half's tint has to fade out before the swap, or the white checked at the end
        // could not hold.
        button.Interactable = true;
        game.Run(0.2f);
        button.SetButtonTransition(new() { spriteSwap = new(Theme.Pill) });
        button.Interactable = false;
        game.Run(0.2f);
        Assert.Equal((Color.White, Theme.Pill), (face.Tint, face.OverrideSprite));
    }

    void IHaptics.Initialize()
    {
    }

    void IHaptics.Vibrate(int milliseconds) => felt += $"{milliseconds} ms";

    void IHaptics.Peek() => felt += "peek";
}
