using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>
/// The bare land of every stage: from the game's camera at its landmark and its post, and whole from high up.
/// </summary>
static class LandViews
{
    const string Prefix = "land";
    const float OverviewDistance = 4.3f;

    public static readonly Vector3 CameraOffset = new(0, 25.2f, -22.8f);

    /// <summary>Saves the views whose names start with <paramref name="only"/>, and gives each one's path.</summary>
    public static IEnumerable<string> Save(Photographer photographer, DirectoryInfo folder, string only)
    {
        var views = WorldPlan.Stages.SelectMany(ViewsOf)
            .Where(view => view.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (views.Count == 0)
        {
            yield break;
        }

        var scene = new SceneDefinition("Land", root => root.AddChild("Camera").Add(new Camera { Far = 250 }));
        using var session = new Session(scene);
        session.Step(2);
        var land = new Land(Scene.Add(new Node("World")));
        var camera = Scene.Require<Camera>().Node;
        var focus = Scene.Add(new Node("Focus"));
        land.FocusOn(focus);
        foreach (var (name, plan, spot, distance) in views)
        {
            focus.Position = plan.ToWorld(spot);
            camera.Position = focus.Position + CameraOffset * distance;
            camera.LookAt(focus.Position);
            land.CaveCeiling.FadeTo(plan is CavePlan ? 1 : 0);
            land.CaveCeilingRocks.FadeTo(plan is CavePlan ? 0 : 1);
            Lighting.Mood = plan.Biome.Mood;
            session.Run(seconds: 3);
            var path = Path.Combine(folder.FullName, $"{name}.png");
            photographer.Save(path);
            yield return path;
        }
    }

    static IEnumerable<(string Name, LandPlan Plan, Spot Spot, float Distance)> ViewsOf(LandPlan plan)
    {
        var zone = plan as ZonePlan;
        var name = $"{Prefix}-{zone?.Index ?? 0:00}";
        yield return ($"{name}-sight", plan, zone is null ? (0, 2) : zone.Landmarks[0].At - (0, 5), 1);
        yield return ($"{name}-start", plan, zone?.Arrival ?? (8, -16), 1);
        yield return ($"{name}-whole", plan, (0, -6), OverviewDistance);
    }
}
