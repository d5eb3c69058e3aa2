/*
 * Builds the settings card and passes its controls to a SettingPanel, which holds their behaviour.
 * Each control is made first, then used twice: once in a Line for its place on the card, once in
 * the panel's fields. The sheet starts hidden.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The card of volumes and switches.</summary>
public static class SettingsScreen
{
    public static Node Create()
    {
        var (music, sounds) = (DragSlider(Theme.Orange, 470), DragSlider(Theme.Orange, 470));
        var (haptics, reminders, performance) = (Toggler(), Toggler(), Toggler());
        var (privacy, close) = (WideButton(Theme.Blue, "Privacy Policy"), CloseButton());
        var card = Card(
            920,
            Line(Glyphs.Music, Theme.Orange, "Music", music),
            Line(Glyphs.Speaker, Theme.Orange, "Sounds", sounds),
            Line(Glyphs.Vibration, Theme.Sky, "Vibration", haptics, "On devices that can"),
            Line(Glyphs.Bell, Theme.Gold, "Reminders", reminders, "When you have been away"),
            Line(Glyphs.Bolt, Theme.Green, "Performance", performance, "A plainer picture, drawn faster"),
            privacy).Titled(Text("Settings", TextStyle.Title)).Closable(close);

        return Sheet("Settings", Dim(), card).Hidden().With(new SettingPanel
        {
            musicSlider = music,
            soundsSlider = sounds,
            hapticToggle = haptics,
            notificationToggle = reminders,
            performanceToggle = performance,
            privacyPolicyButton = privacy,
            closeButton = close,
        });
    }

    /// <summary>
    /// Switch yields the part that shows the on state, and the toggler keeps hold of it. Add
    /// returns the toggler, which can stand in a Line because layout accepts components as well as
    /// nodes.
    /// </summary>
    static UITogglerItem Toggler() => Switch(out var onLook).Node.Add(new UITogglerItem { isOnIndicator = onLook });

    /// <summary>
    /// A line is 136 high with or without a note, so the rows stay even.
    /// </summary>
    static Node Line(Sprite glyph, Color color, string name, SceneObject control, string? note = null)
    {
        var words = Column(0, Text(name, TextStyle.Heading).OneLine().Aligned(Anchor.Left));
        if (note is not null)
        {
            words.Holding(Text(note, TextStyle.Caption).OneLine().Aligned(Anchor.Left));
        }
        // The words take the width that is left, which pushes the control to the right end.
        return Well(Icon(glyph, 84).Tinted(color), words.Grow(), control).Sized(0, 136);
    }
}
