namespace Pellovan.Game.World;

/// <summary>The home cave, whose side chambers can be opened as soon as the campfire has grown enough.</summary>
public sealed class HomeCaveStage : Stage
{
    public override void Init()
    {
        base.Init();
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    void OnUpgradeBought(UpgradeType type)
    {
        if (type == UpgradeType.B_Campfire)
        {
            passages.ForEach(passage => passage.OnEnterBelongingZone());
        }
    }
}
