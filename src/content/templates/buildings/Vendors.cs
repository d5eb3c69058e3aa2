namespace Pellovan.Content.Templates;

/// <summary>The spear traders out in the zones, each at a stall that shows off a finer spear than the last.</summary>
public static class Vendors
{
    public const string Title = "Spear Trader";

    public static void AddTo(WorldStages stages)
    {
        foreach (var (index, zone) in WorldPlan.Zones.Where(zone => zone.Vendor is not null).Index())
        {
            var stall = Premises.Create(Title, zone.Vendor!.Value, Premises.South, ZonePlan.StallRadius);
            stall.AddChild(StallModel.Looks[index].Create());
            stall.AddChild(Villagers.Vendors[index].Create().Node);
            Premises.AddSign(stall, new(0, 4, -1.4f), zone.Index).Text = Title;
            stall.Add(new WorldVendor
            {
                _upgradeType = UpgradeType.WeaponTier_Damage,
                maxUpgradeLevel = UpgradePlans.VendorCap(zone.Index),
            });
            stages.Zone(zone.Index).Node.AddChild(stall);
        }
    }
}
