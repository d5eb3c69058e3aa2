/*
 * Photographs each stage's land in a session of its own that holds little more than a camera.
 * AddTo opens the session only if the album wants a picture of the series, and the album then
 * draws the names out of FlyOver one by one. FlyOver moves a single focus and camera from stage to
 * stage.
 */
namespace Pellovan.Playtest;

/// <summary>The bare land of every stage, whole and from high up.</summary>
static class LandViews
{
    const string Series = "land";
    const float OverviewDistance = 4.3f;

    /// <summary>
    /// About 34 units long; times OverviewDistance that makes some 146, well within the camera's
    /// far limit of 250.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0, 25.2f, -22.8f);

    public static void AddTo(Album album, Vector2 screenSize)
    {
        if (album.WantsAnyOf(Series))
        {
            var scene = new SceneDefinition("Land", root => root.AddChild("Camera").Add(new Camera { Far = 250 }));
            using var game = new Session(scene, configure: options => options with { ScreenSize = screenSize });
            album.Add(game, FlyOver(game));
        }
    }

    static IEnumerable<string> FlyOver(Session game)
    {
        game.Step(2);
        var land = new Land(Scene.Add(new Node("World")));
        var camera = Scene.Require<Camera>().Node;
        var focus = Scene.Add(new Node("Focus"));
        land.FocusOn(focus);
        foreach (var plan in WorldPlan.Stages)
        {
            focus.Position = plan.ToWorld((0, -6));
            camera.Position = focus.Position + CameraOffset * OverviewDistance;
            // Must follow both moves, since the direction depends on the two positions.
            camera.LookAt(focus.Position);
            land.CaveCeiling.FadeTo(plan is CavePlan ? 1 : 0);
            land.CaveCeilingRocks.FadeTo(plan is CavePlan ? 0 : 1);
            Lighting.Mood = plan.Biome.Mood;
            game.Run(seconds: 3);
            yield return plan is ZonePlan zone ? $"{Series}-{zone.Index:00}" : $"{Series}-cave";
        }
    }
}
