/*
 * Defines the six workshops: what each sells, how its site and finished grades look, and where its
 * workers stand. All is filled once by Make, which turns a drawing method, a colour and a list of
 * levels into Look objects. The drawing methods come from WorkshopModels and ChamberModels and are
 * held as delegates. Each workshop has one painted floor for its grades, while all sites share
 * SiteFloor.
 */
using static Pellovan.Game.Characters.NPCAnimationHandler;
using static Pellovan.Game.Characters.NPCAnimationHandler.NPCAnimationType;

namespace Pellovan.Content.Models;

/// <summary>How one of the six buildings looks as it grows, and the work that is done at it.</summary>
/// <param name="Plan">What it sells.</param>
/// <param name="Site">The ground staked out for it.</param>
/// <param name="Looks">From the humblest up.</param>
/// <param name="Posts">In the order of hiring; a heading is in degrees from the building's front.</param>
public sealed record Workshop(
    BuildingPlan Plan,
    Look Site,
    IReadOnlyList<Look> Looks,
    IReadOnlyList<(float Heading, NPCAnimationType Work)> Posts);

/// <summary>The six buildings around the campfire.</summary>
public static class Workshops
{
    /// <summary>How far a building's floor reaches from its middle.</summary>
    public const float FloorRadius = 2.92f;

    /// <summary>
    /// Must stay above All. Static initialisers run from top to bottom, and Make reads this field
    /// while All is being filled.
    /// </summary>
    static readonly Baked<Mesh> SiteFloor =
        Look.Bake(mesh => mesh.Disc(Sketch.Up(0.02f), 2.2f, 0x6e4434, 20).Disc(Sketch.Up(0.03f), 2.12f, 0xdcb888, 20));

    /// <summary>
    /// Posts start at least 50 degrees from the front on either side, which keeps the front clear,
    /// and later hires stand further round towards the back.
    /// </summary>
    public static IReadOnlyList<Workshop> All { get; } =
    [
        Make(BuildingPlans.Equipment, 0xe8483c, WorkshopModels.SpearMaker, fromLevels: [1, 2, 4],
        [
            (52, Merchant_SharpeningSpear), (-52, Merchant_Hammering), (80, Merchant_Sawing), (-80, Merchant_SharpeningSpear),
            (108, Merchant_Hammering), (-108, Merchant_StandingHandMotion), (136, Merchant_Idle_0), (-136, Merchant_Idle_2),
        ]),
        Make(BuildingPlans.Armor, 0x58b848, WorkshopModels.HideTanner, fromLevels: [1, 2, 4],
        [
            (-50, Merchant_Hammering), (50, Merchant_StandingHandMotion), (-80, Merchant_Idle_1), (80, Merchant_Sawing),
            (-116, Merchant_Idle_2), (116, Merchant_Hammering),
        ]),
        Make(BuildingPlans.Helpers, 0x38a0f0, WorkshopModels.HuntersLodge, fromLevels: [1, 2, 4],
        [
            (50, Merchant_Idle_0), (-50, Merchant_SharpeningSpear), (83, Merchant_Idle_2), (-80, Merchant_Pray),
            (116, Merchant_Idle_0), (-116, Merchant_Idle_1),
        ]),
        Make(BuildingPlans.Mine, 0xffc830, ChamberModels.GoldMine, fromLevels: [1, 2, 3],
            [(50, Miner), (80, Miner), (-100, Miner), (116, Merchant_Hammering)]),
        Make(BuildingPlans.MasterEquipment, 0x9c60e8, ChamberModels.MasterCrafter, fromLevels: [1, 2, 3],
            [(-50, Merchant_Hammering), (50, Merchant_SharpeningSpear), (-84, Merchant_Pray), (86, Merchant_Sawing)],
            chimney: ChamberModels.ChimneyTop),
        Make(BuildingPlans.MasterArmor, 0xd83048, ChamberModels.BoneSmith, fromLevels: [1, 2, 3],
            [(50, Merchant_Sawing), (-50, Merchant_Hammering), (90, Merchant_Pray)]),
    ];

    static Workshop Make(
        BuildingPlan plan,
        int color,
        Action<MeshBuilder, int> shape,
        int[] fromLevels,
        (float, NPCAnimationType)[] posts,
        Func<int, Vector3>? chimney = null)
    {
        var floor = Look.Bake(mesh => Floor(mesh, color));
        // The position in fromLevels becomes the grade, so [1, 2, 4] pairs level 4 with grade 2. A
        // fourth entry would pass grade 3, for which HuntersLodge, testing only for 2, would draw
        // tents again.
        var looks = fromLevels.Select((level, grade) => new Look(level, shape, grade)
        {
            Floor = floor,
            Fire = chimney is null ? null : (chimney(grade) + Vector3.UnitY * 0.2f, 0.8f, 4.5f),
        });
        // The spread runs the lazy Select once and stores its looks; otherwise each pass over them
        // would create new ones. The site ignores its grade argument.
        return new(plan, new Look(0, (mesh, _) => WorkshopModels.Site(mesh, color), 0) { Floor = SiteFloor }, [.. looks], posts);
    }

    /// <summary>Swept sand with a painted border.</summary>
    static void Floor(MeshBuilder mesh, int color)
    {
        const int Sides = 28;
        // The discs are stacked 0.01 apart so that they do not flicker through one another. What
        // shows is a dark edge from 2.84 to 2.92, a coloured band from 2.58 to 2.84 and sand
        // within.
        mesh.Disc(Sketch.Up(0.02f), FloorRadius, 0x6e4434, Sides)
            .Disc(Sketch.Up(0.03f), 2.84f, color, Sides)
            .Disc(Sketch.Up(0.04f), 2.58f, 0xecd0a0, Sides);
        foreach (var heading in mesh.Around(Sides))
        {
            // Centred in the coloured band, halfway between 2.58 and 2.84. The dots share the
            // sand's height but reach in only to 2.64, so the two never overlap.
            mesh.Disc(Sketch.Out(heading, 2.71f, 0.04f), 0.07f, Carpentry.Cloth, 6);
        }
    }
}
