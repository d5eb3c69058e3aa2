namespace Pellovan.Game.Core;

/// <summary>What moves the game between the home cave and the world.</summary>
public sealed class GameflowStatePropertiesManager : StatePropertiesManager
{
    public bool OnEnterWorldTrigger;
    public bool OnEnterCaveTrigger;

    /// <summary>The stage whose set-up ran last; -1 for none.</summary>
    public int currentInitedZone { get; set; } = StageSO.HomeCaveIndex;
}
