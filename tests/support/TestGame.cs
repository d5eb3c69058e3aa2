namespace Pellovan.Tests;

/// <summary>The real game scene, headless, started in the cave.</summary>
public sealed partial class TestGame : TestStage
{
    TestGame(int seed) : base(GameScene.Definition, seed)
    {
    }

    public SaveDataController Save => SaveDataController.Instance;

    public bool IsInCave => Scene.Require<GameFlowStateMachine>().CurrentState is ICave;

    public static TestGame Start(int seed = 1)
    {
        var game = new TestGame(seed);
        game.Step();
        return game;
    }

    public override void Restart(TimeSpan away = default)
    {
        base.Restart(away);
        Step();
    }

    public double Saved(CurrencyType currency) => Save.GetPlayerCurrencyAmount(currency);

    public void Give(CurrencyType currency, double amount) => Save.UpdatePlayerCurrency(amount, currency, save: true);
}
