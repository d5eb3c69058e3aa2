/*
 * Builds the plan of the home cave as plain data, and builds it anew on each read because the
 * property has an expression body. Three of the sites stand inside the ovals of the expansion
 * necks, such as the mine at (28, 6.2) in the oval around (27, 4.5), so a chamber and its site
 * must move together. CavePlan.Reserved is worked out from the campfire, sites and boost points
 * given here, so moving one of them also moves the ground it reserves.
 */
namespace Pellovan.Content.Zones;

public static partial class WorldPlan
{
    /// <summary>A round hall with the fire in the middle, three chambers, and a tunnel to either side.</summary>
    static CavePlan HomeCave => new(Biomes.Cave)
    {
        Centre = (0, 0),
        Outline = Plot.Through(
            (0, 10), (7, 11), (13, 8.5f), (15.5f, 2), (15, -6), (11, -11), (0, -12.5f),
            (-11, -11), (-16, -7), (-18, 0), (-14, 8), (-7, 11)),
        Waters = [Plot.Oval((0, -13.4f), 3.4f, 2.2f)],
        Necks =
        [
            new(NeckKind.Mouth, LeadsTo: 1, At: (0, 15), Neck.North) { Behind = 8, Ahead = 9 },
            Neck.Expansion(BuildingPlans.Mine, (18, 2), Neck.East, Plot.Oval((27, 4.5f), 6.5f, 6)),
            Neck.Expansion(BuildingPlans.MasterEquipment, (-8, -14.5f), Neck.South, Plot.Oval((-12, -23.5f), 8.5f, 6)),
            Neck.Expansion(BuildingPlans.MasterArmor, (8, -14.5f), Neck.South, Plot.Oval((12, -23.5f), 8.5f, 6)),
        ],
        Paths = [new(3.6f, (0, -2), (0.6f, 4), (0, 9))],
        Yards = [Plot.Oval((0, -3), 6.4f, 5.8f)],
        Landmarks =
        [
            CaveProps.Torch.At(-4.1f, 10.6f), CaveProps.Torch.At(4.1f, 10.6f),
            CaveProps.Torch.At(-14.6f, 6.6f), CaveProps.Torch.At(14.4f, 6),
            CaveProps.Torch.At(22.6f, 8.4f), CaveProps.Torch.At(-19.6f, -21), CaveProps.Torch.At(19.6f, -21),
            CaveProps.Torch.At(-26, -4.8f), CaveProps.Torch.At(26, -4.8f),
            CaveProps.PaintedStone.At(-12.6f, 9.6f, yaw: -35), CaveProps.BoneHeap.At(13, 9.2f, yaw: 25),
            CampProps.Tent.At(13.2f, -3.4f, yaw: 205), CaveProps.Pelt.At(10.6f, -4.6f, yaw: -70),
            CampProps.MeatRack.At(-7.9f, -3.9f, yaw: 165), CampProps.Drums.At(7.6f, -2.6f, yaw: 190),
        ],
        Campfire = (0, -3),

        // No spot is used twice in one sitting, so there is one for every member: two loose rings, then the gaps in them.
        RestingSpots =
        [
            .. Ring(3.4f, 60, 300, 100, 260, 140, 220, 180), .. Ring(5.2f, 45, 315, 80, 280, 120, 240, 160, 200),
            .. Ring(3.4f, 80, 280, 120, 240, 160, 200, 40, 320), .. Ring(5.2f, 62, 298, 100, 260, 140, 220, 180, 330),
        ],
        NewcomerSpot = (0, 11),
        Sites =
        [
            new(UpgradeType.B_EquipmentUpgrades, (-8.5f, 6.8f), Facing: 165),
            new(UpgradeType.B_ArmorUpgrades, (8.5f, 6.8f), Facing: 195),
            new(UpgradeType.B_HelperUpgrades, (-13.4f, -0.6f), Facing: 155),
            new(UpgradeType.B_Mining_0, (28, 6.2f), Facing: 195),
            new(UpgradeType.B_MasterEquipmentUpgrades, (-14.8f, -22.2f), Facing: 155),
            new(UpgradeType.B_MasterArmorUpgrades, (14.8f, -22.2f), Facing: 205),
        ],
        BoostPoints = [(3.5f, 4.5f), (8.5f, -7), (-9, -6.5f)],
    };

    /// <summary>
    /// Turns each heading, in degrees, into a spot at the given radius from (0, -3). That centre
    /// repeats the Campfire value, so both must change together or the tribe will sit around an
    /// empty place. The order of the headings is kept, and it decides which seats fill first. Both
    /// radii in use, 3.4 and 5.2, lie outside CampfireRadius (2) and within the 6 reserved around
    /// the fire.
    /// </summary>
    static IEnumerable<Spot> Ring(float radius, params float[] headings) =>
        headings.Select(heading => new Spot(0, -3).Toward(heading, radius));
}
