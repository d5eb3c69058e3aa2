/*
 * Turns a collection's exhibits into named sheets: a lineup, close-ups and clip strips. Of
 * measures every model first, since the spans decide the order of the lineup and the scale of each
 * cell. It is an iterator, so this work starts when the first sheet is asked for. Portrait and
 * Strip make cells whose models are built later, through a function.
 */
namespace Pellovan.Playtest;

/// <summary>The sheets of a collection of models: all at the game's scale, each close up, and every clip as a strip.</summary>
static class ModelSheets
{
    // What the game's camera shows of the player in a window 720 pixels high.
    const float GamePixelsPerUnit = 39.5f;
    const float SheetWidth = 1600;
    const float ThreeQuarterYaw = 232;
    const float SideYaw = 262;

    const int CloseUpsAcross = 4;
    const int CloseUpRows = 3;
    const int StripFrames = 10;
    const int StripsToASheet = 10;

    static readonly Vector2 SmallestCell = new(150, 80);
    static readonly Vector2 CloseUp = new(SheetWidth / CloseUpsAcross, 340);
    static readonly Vector2 StripFrame = new(SheetWidth / StripFrames, 130);

    /// <summary>Each sheet with the name of its file.</summary>
    public static IEnumerable<(string Name, Sheet Sheet)> Of(string collection, IReadOnlyList<Exhibit> exhibits)
    {
        var spans = exhibits.Select(exhibit => SpanOf(exhibit.Measure())).ToArray();
        var measured = exhibits.Zip(spans, (exhibit, span) => (Exhibit: exhibit, Span: span)).ToArray();

        var lineup = measured.OrderBy(each => each.Span.Y)
            .Select(each => Portrait(each.Exhibit, Vector2.Max(Vector2.Round(each.Span * GamePixelsPerUnit), SmallestCell), GamePixelsPerUnit));
        yield return ($"{collection}-lineup", new Sheet(Flow(lineup)));

        // Chunked twice, into rows of 4 and then pages of 3 rows, so 13 exhibits fill one sheet
        // and put a single cell on close-02.
        var closeUps = measured.Select(each => Portrait(each.Exhibit, CloseUp, Fit(each.Span, CloseUp))).Chunk(CloseUpsAcross);
        foreach (var (page, rows) in closeUps.Chunk(CloseUpRows).Index())
        {
            yield return ($"{collection}-close-{page + 1:00}", new Sheet(rows));
        }

        var strips = measured.SelectMany(each => each.Exhibit.Clips.Select(clip => Strip(each.Exhibit, clip, Fit(each.Span, StripFrame) * 0.85f)));
        foreach (var (page, rows) in strips.Chunk(StripsToASheet).Index())
        {
            yield return ($"{collection}-clips-{page + 1:00}", new Sheet(rows));
        }
    }

    /// <summary>Roughly the width and height that a box takes up in the picture, with a margin.</summary>
    static Vector2 SpanOf(Extent extent)
    {
        // Measured from the origin and not from the box's centre, because the model is turned
        // about its origin. A reach of 1 across and 2 up gives a span of 2.05 by 2.6.
        var reach = Vector3.Max(Vector3.Abs(extent.Min), Vector3.Abs(extent.Max));
        var across = MathF.Max(reach.X, reach.Z);
        return new Vector2(2.05f * across, 0.95f * reach.Y + 0.7f * across);
    }

    /// <summary>
    /// The tighter side decides: a span of 2.05 by 2.6 in a 400 by 340 cell gives 130.8 pixels per
    /// unit, set by the height.
    /// </summary>
    static float Fit(Vector2 span, Vector2 cell) => MathF.Min(cell.X / span.X, cell.Y / span.Y);

    static SheetCell Portrait(Exhibit exhibit, Vector2 size, float pixelsPerUnit) =>
        new(exhibit.Name, () => exhibit.Posed(ThreeQuarterYaw), exhibit.Ground, size, pixelsPerUnit);

    static SheetCell[] Strip(Exhibit exhibit, Clip clip, float pixelsPerUnit) => [.. Enumerable.Range(0, StripFrames).Select(frame =>
    {
        // A looping clip stops at phase 0.9, since 1 would repeat the first frame. Others divide
        // by 9, so that the last frame shows the end.
        var phase = frame / (clip.Loops ? StripFrames : StripFrames - 1f);
        var caption = frame switch { 0 => exhibit.Name, 1 => $"{clip.Name}, {clip.Seconds:0.00} s", _ => "" };
        return new SheetCell(caption, () => exhibit.Posed(SideYaw, clip, phase), exhibit.Ground, StripFrame, pixelsPerUnit);
    })];

    static List<SheetCell[]> Flow(IEnumerable<SheetCell> cells)
    {
        List<SheetCell[]> rows = [[]];
        foreach (var cell in cells)
        {
            // The length check lets a cell wider than the sheet have a row to itself without
            // leaving an empty one before it. Cells of 800 and 700 share a row; a further 150
            // would make 1650 and starts the next.
            if (rows[^1].Length > 0 && rows[^1].Sum(placed => placed.Size.X) + cell.Size.X > SheetWidth)
            {
                rows.Add([]);
            }

            rows[^1] = [.. rows[^1], cell];
        }

        return rows;
    }
}
