/*
 * Gathers what is needed to show one stage: its ground, scattered props, landmarks, and clouds or
 * a cave roof. The constructor only sets up bakes that feed one another: the survey gives the
 * planting, and the planting gives each prop's placements. Assets lists them for baking, while
 * Build and BuildCover pass the same holders to renderers without reading their values.
 */
namespace Pellovan.Content.Zones;

/// <summary>All that is drawn of one stage's land. It is baked once a process, and only for a window.</summary>
sealed class StageScenery
{
    /// <summary>
    /// The top of the box that each scattered prop's renderer declares; copies that rise higher
    /// would stick out of it.
    /// </summary>
    const float TallestScenery = 12;

    readonly LandPlan plan;
    readonly StageGround ground;
    readonly Baked<Planting> planting;
    readonly (Prop Prop, Baked<Placement[]> Placements)[] scattered;

    public StageScenery(LandPlan plan)
    {
        this.plan = plan;
        // Kept in a local, not a field: Survey's own cache holds it weakly, so a field here would
        // pin its megabytes for as long as this object lives.
        var survey = Survey.Of(plan);
        ground = new StageGround(plan, survey);
        planting = new(() => Gardener.Plant(survey.Value));
        // Whichever prop is baked first triggers the one shared planting. A prop that was never
        // planted gets an empty array.
        scattered = [.. plan.Biome.Props.Select(prop => (prop, new Baked<Placement[]>(() => planting.Value.Of(prop))))];
        Cover = plan is CavePlan ? Covers.RoofRock : Covers.Cloud(plan.Biome.Clouds);
        CoverPlacements = new(() => plan is CavePlan ? Covers.Roof(survey.Value) : Covers.Clouds(survey.Value, Cover));
    }

    /// <summary>Everything that must be baked before the stage is drawn whole.</summary>
    public IEnumerable<IBaked> Assets =>
    [
        planting,
        ground.Fields.Pixels,
        ground.Tiles,
        SoilTile.Of(plan.Biome.Soil.Pattern).Pixels,
        Cover.Mesh,
        CoverPlacements,
        MapPiece.Of(plan).Picture.Pixels,
        .. plan.Landmarks.Select(landmark => landmark.Prop.Mesh),
        .. scattered.SelectMany(kind => new IBaked[] { kind.Prop.Mesh, kind.Placements }),
    ];

    Prop Cover { get; }

    Baked<Placement[]> CoverPlacements { get; }

    public Node Build()
    {
        var node = new Node(plan.Name).With(ground.CreateRenderer());
        var extent = Survey.BoundsOf(plan).Upward(TallestScenery);
        var dressing = plan.Biome.Dressing.ToHashSet();
        foreach (var (prop, placements) in scattered)
        {
            node.Add(new ScatterRenderer
            {
                Mesh = prop.Mesh,
                Placements = placements,
                SharedMaterial = prop.Material,
                Shadow = prop.Shadow,
                IsDressing = dressing.Contains(prop),
                Extent = extent,
            });
        }

        foreach (var (prop, at, yaw, scale) in plan.Landmarks)
        {
            var landmark = node.AddChild(prop.Model());
            // The stage's node is given no position of its own, so its children are placed in
            // world coordinates.
            landmark.LocalPosition = plan.ToWorld(at);
            (landmark.LocalEuler, landmark.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(scale));
            // The pattern does not match null, so a prop without a light gets no child for one.
            if (prop.Light is var (color, radius))
            {
                landmark.AddChild("Light", Vector3.UnitY)
                    .Add(new FireLight { Color = color, Radius = radius, Intensity = 0.8f });
            }

            foreach (var (from, style) in prop.Fumes)
            {
                landmark.AddChild("Fumes", from).Add(new ParticleEmitter(style) { PlayOnEnable = true });
            }
        }

        return node;
    }

    /// <summary>
    /// The clouds over a zone or the roof over the cave, around the stage's centre, with the fader for them.
    /// </summary>
    public Node BuildCover()
    {
        var bounds = Survey.BoundsOf(plan);
        // Made anew on each call and shared by the renderer and the fader, so that fading changes
        // this cover alone.
        var material = new Material(Cover.Name);
        return new Node(Cover.Name).With(
            new ScatterRenderer
            {
                Mesh = Cover.Mesh,
                Placements = CoverPlacements,
                SharedMaterial = material,
                Extent = new Tract(bounds.Min - plan.Centre, bounds.Max - plan.Centre).Upward(Covers.Top),
            },
            new MaterialFader { material = material, durationInSeconds = 0.6f });
    }
}
