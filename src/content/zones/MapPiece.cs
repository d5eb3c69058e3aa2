namespace Pellovan.Content.Zones;

/// <summary>
/// A stage's picture for the world map, clear outside its rim. Its place and size are the world's x and z.
/// </summary>
public sealed record MapPiece(PixelTexture Picture, Vector2 Centre, Vector2 Size)
{
    const float TexelsPerUnit = 4;

    /// <summary>How far the picture reaches beyond the stage's floor.</summary>
    const float Margin = 3.4f;

    const float RimWidth = 0.9f;

    /// <summary>Pieces that meet in a neck overlap by this much.</summary>
    const float Seam = 0.6f;

    static readonly Color Rim = Color.Hex(0x3a2226);
    static readonly Dictionary<int, MapPiece> Pieces = WorldPlan.Stages.ToDictionary(plan => plan.Index, Paint);

    public static MapPiece Of(LandPlan plan) => Pieces[plan.Index];

    static MapPiece Paint(LandPlan plan)
    {
        var corners =
            plan.Clearings.SelectMany(clearing => clearing.Points).Concat(plan.Ways.Select(way => (Vector2)way.At));
        var bounds = Tract.Around([.. corners.Select(point => point + plan.Centre)]).Grown(Margin + 1, step: 1);
        var picture = GroundPicture.Of(bounds, TexelsPerUnit, () =>
        {
            var domain =
                new DistanceMap(bounds.Grown(1, step: 1), step: 1, reach: Margin + 2).WithArea(Areas.Domain(plan, 0));
            var survey = Survey.Of(plan).Value;
            return point => Texel(survey, point, domain[point] - Margin);
        });
        return new MapPiece(picture, (bounds.Min + bounds.Max) / 2, bounds.Size);
    }

    static Color Texel(Survey survey, Vector2 point, float beyondEdge)
    {
        var (soil, liquid) = (survey.Plan.Biome.Soil, survey.Plan.Biome.Liquid);
        var color = Color.Lerp(soil.Ground.From, soil.Ground.To, GroundNoise.Smooth(point * 0.15f));
        color = Color.Lerp(color, soil.Path.At(0.6f), Within(survey.Paths[point]));
        color = Color.Lerp(soil.Wild.From, color, Within(survey.Floor[point]));
        color = Color.Lerp(color, liquid.Body.At(-survey.Water[point] / 4), Within(survey.Water[point]));
        return Color.Lerp(Rim, color, Within(beyondEdge + RimWidth))
            .WithAlpha(Within(beyondEdge) * Within(-survey.Claim(point) - Seam));
    }

    /// <summary>1 where a distance is negative and 0 where it is positive, blended across a texel.</summary>
    static float Within(float distance) => Maths.Clamp01(0.5f - distance * TexelsPerUnit);
}
