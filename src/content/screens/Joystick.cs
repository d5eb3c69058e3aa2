/*
 * Builds a full-screen group holding a ring and a knob, and wires both into the DynamicJoystick,
 * which sits on the group beside the input controller and the press area.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The floating stick, which takes a press anywhere on the screen.</summary>
public static class Joystick
{
    static readonly Color Cream = Color.Hex(0xfff6dc);

    static readonly BoxSprite Base = new(new Color(0.15f, 0.08f, 0.04f, 0.22f), BoxSprite.Round)
    {
        Border = Cream with { A = 0.7f },
        BorderWidth = 7,
    };

    static readonly BoxSprite Knob = new(Cream, BoxSprite.Round)
    {
        FillBottom = Color.Hex(0xf2d6a2),
        Border = Color.Hex(0x4a2a18),
        BorderWidth = 6,
        Shadow = new Color(0, 0, 0, 0.3f),
        ShadowDrop = 6,
        ShadowBlur = 10,
    };

    public static Node Create()
    {
        // Both pictures start hidden while the group around them stays shown, so it is still there
        // to take a press when no stick is visible.
        var outer = Icon(Base, 300).Node.Hidden();
        var inner = Icon(Knob, 130).Node.Hidden();
        return Group("Joystick", outer, inner).Stretch().With(
            new DynamicJoystick { joystickOuter = outer, joystickInner = inner, joystickOffset = 14 },
            new PlayerInputController(),
            new StickArea());
    }
}
