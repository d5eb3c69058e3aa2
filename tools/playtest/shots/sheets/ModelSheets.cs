namespace Pellovan.Playtest;

/// <summary>The sheets of a collection of models: all at the game's scale, each close up, and every clip as a strip.</summary>
static class ModelSheets
{
    // The game's camera, in a window 720 pixels high.
    const float GamePitch = 48;
    const float GamePixelsPerUnit = 39.5f;

    // Faces and feet are judged from lower down.
    const float CloseUpPitch = 30;
    const float StripPitch = 20;
    const float ThreeQuarterYaw = 236;
    const float SideYaw = 258;

    const int StripFrames = 9;

    // Outlines thicken with a picture's height, so a sheet is no taller than a large window.
    static readonly Vector2 Page = new(1620, 900);
    static readonly Vector2 Margin = new(10, 30);
    static readonly Vector2 SmallestCell = new(160, 90);
    static readonly Vector2 CloseUp = Page / new Vector2(4, 3);
    static readonly Vector2 StripFrame = Page / new Vector2(StripFrames, 5);

    /// <summary>Each sheet with the name of its file.</summary>
    public static IEnumerable<(string Name, Sheet Sheet)> Of(string collection, IEnumerable<Exhibit> exhibits)
    {
        var measured = exhibits.Select(exhibit => (Exhibit: exhibit, Span: SpanOf(exhibit.Measure()))).ToArray();
        var lineup =
            from each in measured
            orderby each.Span.Y
            let size = Vector2.Max(Vector2.Round(each.Span * GamePixelsPerUnit) + Margin, SmallestCell)
            select Portrait(each.Exhibit, size, GamePixelsPerUnit);
        var closeUps = measured.Select(each => Portrait(each.Exhibit, CloseUp, Fit(each.Span, CloseUp)));
        var strips =
            from each in measured
            from clip in each.Exhibit.Clips
            from frame in Strip(each.Exhibit, clip, Fit(each.Span, StripFrame * 0.9f))
            select frame;

        return Paginate($"{collection}-lineup", lineup, GamePitch)
            .Concat(Paginate($"{collection}-close", closeUps, CloseUpPitch))
            .Concat(Paginate($"{collection}-clips", strips, StripPitch));
    }

    /// <summary>Roughly the width and height that a box takes up in the picture, with a margin.</summary>
    static Vector2 SpanOf(Extent extent)
    {
        var reach = Vector3.Max(Vector3.Abs(extent.Min), Vector3.Abs(extent.Max));
        var across = MathF.Max(reach.X, reach.Z);
        return new Vector2(2.05f * across, MathF.Max(1.3f * reach.Y, 0.9f * reach.Y + 0.65f * across));
    }

    static float Fit(Vector2 span, Vector2 cell) => MathF.Min(cell.X / span.X, cell.Y / span.Y);

    static SheetCell Portrait(Exhibit exhibit, Vector2 size, float pixelsPerUnit) =>
        new(exhibit.Name, () => exhibit.Posed(ThreeQuarterYaw), exhibit.Ground, size, pixelsPerUnit);

    static IEnumerable<SheetCell> Strip(Exhibit exhibit, Clip clip, float pixelsPerUnit) =>
        from frame in Enumerable.Range(0, StripFrames)
        let phase = frame / (clip.Loops ? StripFrames : StripFrames - 1f)
        let caption = frame switch { 0 => exhibit.Name, 1 => $"{clip.Name}, {clip.Seconds:0.00} s", _ => "" }
        select new SheetCell(caption, () => exhibit.Posed(SideYaw, clip, phase), exhibit.Ground, StripFrame, pixelsPerUnit);

    static IEnumerable<(string, Sheet)> Paginate(string name, IEnumerable<SheetCell> cells, float pitch) =>
        Pack(Pack(cells, cell => cell.Size.X, Page.X), Sheet.HeightOf, Page.Y)
            .Select((rows, page) => ($"{name}-{page + 1:00}", new Sheet(rows, pitch)));

    /// <summary>Splits items, in order, into runs whose lengths add up to no more than <paramref name="room"/>.</summary>
    static List<T[]> Pack<T>(IEnumerable<T> items, Func<T, float> lengthOf, float room)
    {
        List<T[]> runs = [];
        foreach (var item in items)
        {
            if (runs.Count > 0 && runs[^1].Sum(lengthOf) + lengthOf(item) <= room)
            {
                runs[^1] = [.. runs[^1], item];
            }
            else
            {
                runs.Add([item]);
            }
        }

        return runs;
    }
}
