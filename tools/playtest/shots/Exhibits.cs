/*
 * Names the collections of models and pairs each with a function that lists them. A collection
 * costs nothing until its function is called, and an exhibit builds its model only when it is
 * measured or posed.
 */
namespace Pellovan.Playtest;

/// <summary>Every model that gets a place on the sheets, by collection.</summary>
static class Exhibits
{
    public static IEnumerable<(string Name, Func<IEnumerable<Exhibit>> List)> Collections =>
    [
        ("creatures", Creatures),
        ("people", PeopleExhibits.All),
        ("buildings", BuildingsTour.Exhibits),
        ("scenery", Scenery),
        ("errands", QuestTours.Items),
        ("loot", LootExhibits.All),
        ("stands", BoostStands),
    ];

    static IEnumerable<Exhibit> BoostStands() => Boosts.All.Select(boost => new Exhibit(boost.type.ToString(), () => boost.rewardedBoostTemplate(boost)));

    /// <summary>
    /// Distinct works within one stage, so a prop that two stages share is shown once for each, on
    /// that stage's ground.
    /// </summary>
    static IEnumerable<Exhibit> Scenery() =>
        from plan in WorldPlan.Stages
        from prop in plan.Biome.Props.Concat(plan.Landmarks.Select(landmark => landmark.Prop)).Distinct()
        select new Exhibit(prop.Name, () => TurnedRound(prop.Model())) { Ground = plan.Biome.Soil.Ground.To };

    /// <summary>Scenery faces the camera, which is the other way from everything else.</summary>
    static Node TurnedRound(Node model)
    {
        // Exhibit.Posed turns a parent node, so the angles add up: 232 + 150 = 382, which is 22
        // past a full turn.
        model.LocalRotation = Rotations.Yaw(150);
        return model;
    }

    static IEnumerable<Exhibit> Creatures()
    {
        // Runs as soon as the list is asked for, ahead of any model being built.
        Baked.Prepare(Bestiary.Assets);
        return Bestiary.All.Select(creature => new Exhibit(creature.Type.ToString(), creature.Model)
        {
            Clips = creature.Clips.Clips,
            Ground = WorldPlan.Zones.First(zone => zone.Herds.Any(herd => herd.Type == creature.Type)).Biome.Soil.Ground.At(0.5f),
        });
    }
}
