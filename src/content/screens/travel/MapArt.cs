namespace Pellovan.Content.Screens;

/// <summary>The drawings of the world map, made from the plans of the land. All share one frame, in the world's x and z.</summary>
internal static class MapArt
{
    /// <summary>All the land, with its coast.</summary>
    public static readonly Area Frame = new(new Vector2(-160, -240), new Vector2(240, 210));

    const int CoastDetail = 400;

    static readonly Color Parchment = Color.Hex(0xF6E2B0);

    static readonly Dictionary<int, Sprite> Sights = WorldPlan.Zones.ToDictionary(
        plan => plan.Index, plan => Icons.Of(plan.Landmarks[0].Prop.Mesh, yaw: 200));

    public static Sprite Continent { get; } = DrawContinent();

    public static Sprite Wave { get; } = new ShapeSprite(new ShapeLayer(
        Shape.Line(7, [.. Enumerable.Range(-12, 25).Select(x => new Vector2(x * 3.6f, MathF.Abs(MathF.Sin(x * MathF.PI / 8)) * -12))]),
        Color.White.WithAlpha(0.5f)));

    public static Sprite PieceOf(LandPlan plan) => new Piece(plan);

    /// <summary>A picture of what the stage is known by.</summary>
    public static Sprite SightOf(LandPlan plan) => Sights.GetValueOrDefault(plan.Index, Icons.Campfire);

    static ShapeSprite DrawContinent()
    {
        var mass = WorldPlan.Stages.Select(plan => Shape.Box(plan.Centre.X, plan.Centre.Z, 134, 116, radius: 44))
            .Aggregate((a, b) => a + b);
        var coast = new Shape(mass.Bounds.Grown(4), point =>
            mass.DistanceTo(point) + MathF.Sin(point.X * 0.11f + point.Y * 0.05f) * 2
                + MathF.Sin(point.Y * 0.15f - point.X * 0.07f) * 1.6f);
        return new(new ShapeLayer(coast, Parchment, Color.White.WithAlpha(0.35f), 7), new ShapeLayer(coast, Parchment, Theme.Clay, 1.4f))
        {
            Frame = Frame,
            Detail = CoastDetail,
        };
    }

    /// <summary>A stage's picture in its place in the frame. It is solid by its outline, which needs no pixels baked.</summary>
    sealed record Piece(LandPlan Plan) : Sprite
    {
        /// <summary>How far outside the stage's floor its picture is still solid.</summary>
        const float Verge = 3;

        readonly TextureSprite picture = new(MapPiece.Of(Plan).Picture);
        readonly Shape floor = Shape.Polygon(Land.OutlineOf(Plan));

        public override bool Covers(Area area, Vector2 point) =>
            floor.DistanceTo(Frame.At((point - area.Min) / area.Size) - (Vector2)Plan.Centre) <= Verge;

        public override void Paint(Painter painter, Area area, Color tint)
        {
            var (piece, scale) = (MapPiece.Of(Plan), area.Size / Frame.Size);
            picture.Paint(painter, Area.Around(area.Min + (piece.Centre - Frame.Min) * scale, piece.Size * scale), tint);
        }
    }
}
