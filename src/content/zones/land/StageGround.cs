/*
 * Lays a stage's ground as a mesh of square tiles and paints a coarse texture of distances and
 * noise over the same bounds. Both are baked from one survey, which is read only inside their
 * bakes, so constructing this needs just the plan. The mesh keeps dry and wet triangles in
 * separate index lists, and CreateRenderer lists the Soil and Shore materials in that same order;
 * the two orders must change together.
 */
namespace Pellovan.Content.Zones;

/// <summary>A stage's ground: flat tiles, and the coarse fields from which the shaders paint them.</summary>
sealed class StageGround
{
    const float TexelsPerUnit = 3;

    // The distances at which the fields' channels are full; soil.glsl has the same.
    const float PathRange = 1.5f;
    const float WaterRange = 3;

    /// <summary>Neighbours' grounds overlap a little, each lying this much under the one before.</summary>
    const float LayerGap = 0.003f;

    /// <summary>
    /// A tile is laid if the claim at any of its corners is above minus this, so that both stages
    /// cover the ground along their border.
    /// </summary>
    const float Overlap = 3;
    const float WidestShore = 2;

    readonly LandPlan plan;
    readonly Tract bounds;

    public StageGround(LandPlan plan, Baked<Survey> survey)
    {
        (this.plan, bounds) = (plan, Survey.BoundsOf(plan));
        Tiles = new(() => LayTiles(survey.Value));
        Fields = GroundPicture.Of(bounds, TexelsPerUnit, () => point => Texel(survey.Value, point));
    }

    /// <summary>The first part is dry land; the second, which costs more to draw, has liquid in it.</summary>
    public Baked<Mesh> Tiles { get; }

    public PixelTexture Fields { get; }

    public MeshRenderer CreateRenderer() =>
        new() { Mesh = Tiles, Extent = bounds.Upward(0), SharedMaterials = [CreateMaterial("Soil"), CreateMaterial("Shore")] };

    static Color Texel(Survey survey, Vector2 point)
    {
        // A skewed, shrunken copy of the point, which stretches the noise into slanting patches
        // about four to five units across.
        var slanted = new Vector2(point.X * 0.2f + point.Y * 0.1f, point.Y * 0.24f - point.X * 0.08f);
        var wobble = GroundNoise.Smooth(point * 0.8f) - 0.5f;
        // The weights sum to one, so patches stay within a half either way and shift the edge of
        // the wild ground by at most 1.5 units.
        var patches = (GroundNoise.Smooth(slanted) - 0.5f) * 0.76f + wobble * 0.24f;
        var wildness = Maths.SmoothStep(-4.5f, 2.5f, survey.Floor[point] + patches * 3);
        var water = survey.Water[point];
        // Distances are stored around a half: with a PathRange of 1.5, a distance of 0 gives 0.5,
        // 1.5 gives 1 and -1.5 gives 0. GroundPicture clamps whatever goes beyond. Alpha fades the
        // wildness to nothing at the water's edge.
        return new Color(
            0.5f + (survey.Paths[point] + wobble * 0.55f) / PathRange / 2,
            0.5f + (water + wobble * 0.3f) / WaterRange / 2,
            0.5f + patches * 1.5f,
            wildness * Maths.SmoothStep(0, 5, water));
    }

    Mesh LayTiles(Survey survey)
    {
        // In zones the index sets the depth, so stage 4 lies at -0.012; other plans stay at 0.
        var height = -LayerGap * (plan is ZonePlan ? plan.Index : 0);
        var (vertices, indexOf) = (new List<Vertex>(), new Dictionary<Vector2, int>());
        var (dry, wet) = (new List<int>(), new List<int>());
        foreach (var corner in bounds.Lattice(Survey.TileSize))
        {
            var tile = new Tract(corner, corner + new Vector2(Survey.TileSize));
            Vector2[] corners = [tile.Min, new(tile.Min.X, tile.Max.Y), tile.Max, new(tile.Max.X, tile.Min.Y)];
            if (corners.Any(point => survey.Claim(point) > -Overlap))
            {
                // Samples the centres of the tile's sixteen unit squares, as water can cross a
                // tile without coming near its corners.
                var isWet = tile.Lattice(1).Any(point => survey.Water[point + new Vector2(0.5f)] < WidestShore);
                (isWet ? wet : dry).AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(i => Corner(corners[i])));
            }
        }

        return new Mesh([.. vertices], [.. dry], [.. wet]);

        int Corner(Vector2 point)
        {
            // The index is taken before the vertex is added, so it is the place the vertex is
            // about to fill. Exact floats work as keys because the bounds are whole multiples of
            // the tile size, so neighbouring tiles compute identical corners.
            if (indexOf.TryAdd(point, vertices.Count))
            {
                var vertex = new Vertex(point.OnGround(height), Vector3.UnitY, survey.CommonGround(point));
                // Uv carries the claim on the ground, not a texture coordinate.
                vertices.Add(vertex with { Uv = new(survey.Claim(point), 0) });
            }

            return indexOf[point];
        }
    }

    Material CreateMaterial(string shader)
    {
        var (soil, liquid) = (plan.Biome.Soil, plan.Biome.Liquid);
        var material = new Material($"{plan.Name} {shader}", shader) { Order = 1 };
        material.SetTexture("_Fields", Fields);
        material.SetTexture("_Detail", SoilTile.Of(soil.Pattern));
        // The corner and the inverse size: subtracting the first from a world point and
        // multiplying by the second gives 0 to 1 across the fields.
        material.SetVector("_FieldsPlace", new Vector4(bounds.Min, 1 / bounds.Size.X, 1 / bounds.Size.Y));
        material.SetFloat("_DetailScale", 1f / SoilTile.Span);
        material.SetColor("_Wild", soil.Wild.From);
        material.SetColor("_Marks", soil.Marks);
        material.SetColor("_Foam", liquid.Foam.From);
        material.SetFloat("_Flow", liquid.Flow);
        material.SetFloat("_Glow", liquid.Glow);
        SetEnds("_Ground", soil.Ground);
        SetEnds("_Path", soil.Path);
        SetEnds("_Shore", soil.Shore);
        SetEnds("_Liquid", liquid.Body);
        return material;

        void SetEnds(string property, Paint paint)
        {
            material.SetColor(property + "From", paint.From);
            material.SetColor(property + "To", paint.To);
        }
    }
}
