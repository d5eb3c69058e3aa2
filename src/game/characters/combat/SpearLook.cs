namespace Pellovan.Game.Characters;

/// <summary>Gives the spear on its node the shape of the best tier that the tribe has bought.</summary>
public sealed class SpearLook(Func<int, Baked<Mesh>> meshOfLevel) : Component
{
    protected override void OnEnable() =>
        Node.Require<MeshRenderer>().Mesh =
            meshOfLevel(SaveDataController.Instance.GetLevelOfUpgrade(UpgradeType.WeaponTier_Damage));
}
