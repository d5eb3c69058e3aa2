namespace MobStates;

/// <summary>The end of a life: the mob vanishes in a puff and leaves its meat.</summary>
public sealed class IDead : MobState
{
    /// <summary>A boss is worth some minutes of the furthest zone's income, wherever it lives.</summary>
    int MeatAmount =>
        Loot.MinutesOfMeatIn(mobAgent._mobType) is > 0 and var minutes ? Loot.MinutesOfMeat(minutes) : (int)Properties.meatAmount;

    public override void OnEnter()
    {
        logicHolder.SetActiveLogics();
        Movement.Stop();
        mobAgent.OnDeath();
        DissapearAndDropLoot();
        mobAgent.MobAgentStateMachine.OnEnterDeathState.Raise();
    }

    void DissapearAndDropLoot()
    {
        Body.SetActive(false);
        Loot.DropMeat(MeatAmount, Loot.BurstAt(Node.Position));
    }
}
