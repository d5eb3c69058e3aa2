/*
 * Lists the models by collection and adds their sheets to an album. AddTo picks the collections,
 * has ModelSheets lay out each one and saves the sheets whose names fit. The listing methods give
 * exhibits that hold a function for the model, because a model is built afresh each time it is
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
        ("buildings", BuildingExhibits.All),
        ("scenery", Scenery),
        ("barriers", Barriers),
        ("keys", Keys),
        ("errands", QuestItems),
        ("loot", LootExhibits.All),
        ("stands", BoostStands),
    ];

    public static void AddTo(Album album)
    {
        // Filters twice: here by collection, to avoid measuring models for nothing, and below by
        // sheet. With "creatures-close", only creatures is listed, and of its sheets only the
        // close-ups are saved.
        var sheets = Collections.Where(collection => album.WantsAnyOf(collection.Name))
            .SelectMany(collection => ModelSheets.Of(collection.Name, collection.List()));
        foreach (var (name, sheet) in sheets.Where(each => album.Wants(each.Name)))
        {
            sheet.AddTo(album, name);
        }
    }

    static IEnumerable<Exhibit> Barriers() =>
        from plan in WorldPlan.Stages
        from neck in plan.Necks
        where neck.Kind != NeckKind.Mouth
        select new Exhibit(neck.GateId(plan.Index), () => TurnedRound(Gates.Model(plan, neck)))
        {
            // Portraits use the first clip at phase 0, so they show the gate as its opening
            // begins.
            Clips = [Gates.OpeningOf(plan, neck)],
            Ground = plan.Biome.Soil.Ground.To,
        };

    /// <summary>
    /// A key is a bare mesh, raised one unit off the ground.
    /// </summary>
    static IEnumerable<Exhibit> Keys() => GateKeys.All.Select(key =>
        new Exhibit(key.Item.name, () => new Node("Key") { LocalPosition = Vector3.UnitY }.With(new MeshRenderer { Mesh = key.Mesh })));

    static IEnumerable<Exhibit> QuestItems() => QuestBook.Items.Values.Select(item =>
        new Exhibit(item.Asset.name, () => new Piece(new Node("Stand"), item.Model(), Vector3.UnitY * 0.7f).Outer));

    static IEnumerable<Exhibit> BoostStands() =>
        Boosts.All.Select(boost => new Exhibit(boost.type.ToString(), () => boost.rewardedBoostTemplate(boost)));

    /// <summary>
    /// Distinct applies to one stage at a time, so a shared prop appears again on each stage's
    /// ground.
    /// </summary>
    static IEnumerable<Exhibit> Scenery() =>
        from plan in WorldPlan.Stages
        from prop in plan.Biome.Props.Concat(plan.Landmarks.Select(landmark => landmark.Prop)).Distinct()
        select new Exhibit(prop.Name, () => TurnedRound(prop.Model())) { Ground = plan.Biome.Soil.Ground.To };

    /// <summary>Scenery and gates face the camera, which is the other way from everything else.</summary>
    static Node TurnedRound(Node model)
    {
        // Adds to the turn that Exhibit.Posed gives the parent node: 236 + 150 = 386, or 26 past a
        // full turn.
        model.LocalRotation = Rotations.Yaw(150);
        return model;
    }

    static IEnumerable<Exhibit> Creatures()
    {
        // Happens on the call itself, before the returned sequence builds anything.
        Baked.Prepare(Bestiary.Assets);
        return Bestiary.All.Select(creature => new Exhibit(creature.Type.ToString(), creature.Model)
        {
            Clips = creature.Clips.Clips,
            Ground = WorldPlan.Zones.First(zone => zone.Herds.Any(herd => herd.Type == creature.Type)).Biome.Soil.Ground.At(0.5f),
        });
    }
}
