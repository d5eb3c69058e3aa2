/*
 * Holds the stick forward until the player has a spear in hand, photographs wind-up and throw,
 * then lets go and fells him.
 */
namespace Pellovan.Playtest;

/// <summary>The player with the stick held: his wind-up, a spear in flight, and his fall.</summary>
static class HunterTour
{
    public static IEnumerable<string> Walk(Session game)
    {
        var (meadow, player, pointers) = (WorldPlan.Zone(1), PlayerAgent.Instance, game.Runtime.Ui.Pointers);
        var attack = player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>();
        game.StandAt(meadow.ToWorld(meadow.Herds[0].At - (0, 13)), seconds: 6);

        pointers.Steer(Vector2.UnitY);
        // The wait ends at the wind-up's start, so the throw is pictured 0.35 seconds into it.
        game.TryRunUntil(() => attack.currentSpear is not null, seconds: 5);
        game.Run(0.2f);
        yield return "wind-up";

        game.Run(0.15f);
        yield return "throw";

        pointers.Steer(Vector2.Zero);
        PlayerInventoryController.Instance.UpdateInstancedBaseCurrency(17);
        // One blow of his full health, whatever his maximum is.
        player.TakeDamage((float)player.HealthManager.maxHealth);
        game.Run(1.5f);
        yield return "fallen";
    }
}
