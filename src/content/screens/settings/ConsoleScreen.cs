/*
 * Builds the console as two siblings under one sheet: an unseen unlock button, and a hidden view
 * with the card of cheats and its toggle. The isEnabled flag goes to both the unlock button and
 * the controller. Each cheat is a component attached to its own button, so adding one means adding
 * a button with its action here.
 */
using BralDeveloperConsole;
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The developer console. While it is enabled, its unseen button takes the bottom left corner.</summary>
public static class ConsoleScreen
{
    public static Node Create(bool isEnabled)
    {
        // A bare group with no image, so nothing is drawn, yet it takes presses in a square of 150
        // in the corner.
        var unlocker = Group("Unlocker").Sized(150, 150).Pin(Anchor.BottomLeft).Add<PushButton>();
        unlocker.Node.SetActive(isEnabled);
        // At a height of 170 the toggle stands 20 clear of the unlock button, which ends at 150.
        var (toggle, close) = (RoundButton(Glyphs.Bolt, Theme.Purple).Pin(Anchor.BottomLeft, Margin, 170), CloseButton());
        var card = Card(
            920,
            Grid(
                3, 100, 14,
                Money(1_000, CurrencyType.Meat), Money(100, CurrencyType.Gold), Money(100, CurrencyType.Crystal),
                Money(10_000_000, CurrencyType.Meat), Money(100_000, CurrencyType.Gold), Money(10_000, CurrencyType.Crystal)),
            Well(Text("God mode", TextStyle.Heading).Aligned(Anchor.Left).Grow(), CheckBox(80))
                .With(new ToggleGodModeButtonAction()),
            Grid(
                2, 100, 14,
                WideButton(Theme.Blue, "Test ad service").Node.With(new OpenMediationDebugger()),
                WideButton(Theme.Blue, "Test creatives").Node.With(new OpenCreativeDebugger())),
            WideButton(Theme.Red, "Clear the save and quit").Node.With(new ClearSaveDataButtonAction()))
            .Titled(Text("Console", TextStyle.Title), Theme.Purple).Closable(close);
        var view = Sheet("View", card, toggle).Hidden()
            .With(new BralDeveloperConsolePanelView { toggleButton = toggle, closeButton = close, content = card });

        // The unlock button stays outside the view, because inside it would be hidden along with
        // it.
        return Sheet("Console", unlocker, view).With(
            new BralDeveloperConsoleUnlocker { unlockerButton = unlocker },
            new BralDeveloperConsolePanel(),
            new BralDeveloperActionHolder(),
            new BralDeveloperConsoleController { ENABLED = isEnabled });
    }

    /// <summary>
    /// The caption is left empty here; the action is given just the amount and the currency.
    /// </summary>
    static Node Money(int amount, CurrencyType currency) =>
        WideButton(Theme.Green, Caption()).Node.With(new AddMoneyButtonAction { val = amount, _currencyType = currency });
}
