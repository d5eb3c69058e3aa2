namespace Pellovan.Game.World;

/// <summary>The home cave, whose side chambers can be opened as soon as the campfire has grown enough.</summary>
public sealed class HomeCaveStage : Stage
{
    const int MaxBoosts = 3;

    public override void Init()
    {
        base.Init();
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        SpawnBoosts(MaxBoosts);
    }

    void OnUpgradeBought(UpgradeType type)
    {
        if (type == UpgradeType.B_Campfire)
        {
            passages.ForEach(passage => passage.OnCampfireGrown());
        }
    }
}
