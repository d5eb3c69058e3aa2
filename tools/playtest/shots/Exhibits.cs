namespace Pellovan.Playtest;

/// <summary>Every model that gets a place on the sheets, by collection.</summary>
static class Exhibits
{
    public static IEnumerable<(string Name, Func<IEnumerable<Exhibit>> List)> Collections =>
    [
        ("creatures", Creatures),
        ("people", PeopleExhibits.All),
    ];

    static IEnumerable<Exhibit> Creatures()
    {
        Baked.Prepare(Bestiary.All.Select(creature => creature.Meshes.Full));
        return Bestiary.All.Select(creature => new Exhibit(creature.Type.ToString(), creature.Model) { Clips = creature.Clips.Clips });
    }
}
