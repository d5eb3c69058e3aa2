/*
 * Draws interface parts on a canvas and reads back pixels to see that they look right. Each test
 * builds its own stage and photographer, adds the canvas to the scene, and samples the picture at
 * positions taken from the laid-out rectangles.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Tests.Desktop;

public sealed class UiDrawingTests
{
    [Fact]
    public void Boxes_fills_masks_groups_letters_and_icons_reach_the_screen()
    {
        using var stage = new TestStage();
        using var photographer = VirtualDisplay.OpenPhotographer();
        var half = Icon(BoxSprite.Plain, 200);
        half.FillAmount = 0.5f;
        // The mask cuts a 200-unit icon down to 100 units. Its edge must fall between 20 and 30
        // pixels from the centre, which the two masked readings below straddle.
        var masked = Group("Mask", Icon(BoxSprite.Plain, 200)).With(new Mask()).Sized(100, 100);
        var faded = Icon(BoxSprite.Plain, 800).Node.With(new CanvasGroup { Alpha = 0.5f });
        var (letter, coin) = (Text("I", TextStyle.Banner), Icon(Icons.Gold, 200));
        Scene.Add(ScreenCanvas("Canvas", 0, Row(100, half, masked, faded, letter, coin)));

        var picture = photographer.Take();
        float Red(SceneObject part, float pixelsRight = 0) => picture.At(part.RectOf().ScreenPoint + new Vector2(pixelsRight, 0)).R;
        // Half-filled, the icon shows left of its centre and not right of it. The group's alpha of
        // 0.5 must hold both in the middle and far out.
        float[] seen = [Red(half, -10), Red(half, 10), Red(masked, 20), Red(masked, 30), Red(faded), Red(faded, 195), Red(letter)];
        Assert.Equal([1, 0, 1, 0, 0.5f, 0.5f, 1], seen, (expected, actual) => MathF.Abs(expected - actual) < 0.02f);
        Assert.InRange(Red(coin), 0.7f, 1);
    }

    [Fact]
    public void A_service_button_loses_its_colour_while_it_is_switched_off()
    {
        using var stage = new TestStage();
        using var photographer = VirtualDisplay.OpenPhotographer();
        var button = WideButton(Theme.Green).Sized(400, 100).WithFeedback();
        Scene.Add(ScreenCanvas("Canvas", 0, button));

        // The second true checks that the colour comes back.
        foreach (var isOn in (bool[])[true, false, true])
        {
            button.Interactable = isOn;
            stage.Run(0.2f);

            // Its look eases a little with each picture.
            for (var picture = 0; picture < 10; picture++)
            {
                photographer.Draw();
            }

            var face = photographer.Take().At(button.Rect.ScreenPoint);
            // A face without colour has about equal green and blue, so a lead of 0.2 tells green
            // from grey.
            Assert.Equal(isOn, face.G > face.B + 0.2f);
        }
    }
}
