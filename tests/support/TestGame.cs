using Pellovan.Playtest;

namespace Pellovan.Tests;

/// <summary>
/// The real game, headless, started through the entry scene and stepped until it stands in the cave, the skin offer
/// declined.
/// </summary>
public sealed partial class TestGame : TestStage
{
    TestGame(int seed, Func<RuntimeOptions, RuntimeOptions>? configure) : base(EntryScene.Definition, seed, configure)
    {
    }

    public Bot Bot => field ??= new Bot(() => Step());

    public SaveDataController Save => SaveDataController.Instance;

    public bool IsInCave => Scene.Require<GameFlowStateMachine>().CurrentState is ICave;

    /// <param name="configure">Changes the options before the game starts, and may prepare files in their folder.</param>
    public static TestGame Start(int seed = 1, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var game = new TestGame(seed, configure);
        game.Arrive();
        return game;
    }

    public override void Restart(TimeSpan away = default)
    {
        base.Restart(away);
        Arrive();
    }

    public double Saved(CurrencyType currency) => Save.GetPlayerCurrencyAmount(currency);

    public void Give(CurrencyType currency, double amount) => Save.UpdatePlayerCurrency(amount, currency, save: true);

    void Arrive()
    {
        WaitForCave();
        Assert.True(KeepsSkinOffer || this.CloseInterruptions(), "The skin offer would not close.");
    }
}
