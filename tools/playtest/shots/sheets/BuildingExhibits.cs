namespace Pellovan.Playtest;

/// <summary>The campfire, every building and the vendors' stall, in each look they have as they grow.</summary>
static class BuildingExhibits
{
    public static IEnumerable<Exhibit> All()
    {
        var sets = Workshops.All.Select(workshop => (workshop.Plan.Name, Looks: workshop.Looks.Prepend(workshop.Site)))
            .Prepend(("Campfire", CampfireModel.Looks))
            .Append(("Stall", StallModel.Looks));
        return sets.SelectMany(set => set.Looks.Select((look, index) =>
            new Exhibit($"{set.Name} {index}", look.Create) { Ground = Color.Hex(0xa8846c) }));
    }
}
