namespace Pellovan.Engine.UI;

/// <summary>
/// Finds where a box can stand on screen: the shortest shift that brings it inside a frame and off every area that is
/// taken. What follows the world on screen uses it to keep clear of the HUD and the panels, and of the screen's edges.
/// </summary>
public sealed class ClearPlace
{
    /// <summary>Enough for a box among a dozen areas; past it the box is taken to have no place.</summary>
    public const int MaxTries = 64;

    /// <summary>Pixels by which a box that was moved just clear may still seem to touch, from rounding.</summary>
    const float Slack = 0.01f;

    /// <summary>A frame that holds anything.</summary>
    public static readonly Area Anywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    readonly PriorityQueue<Vector2, float> tries = new();
    readonly HashSet<(int, int)> tried = [];
    readonly List<Area> single = [default];

    /// <summary>The areas that the box keeps off.</summary>
    public List<Area> Taken { get; } = [];

    /// <summary>The shortest shift found, or none. A box wider or taller than the frame is centred on it that way.</summary>
    public Vector2? Find(Area box, Area frame, float gap)
    {
        single[0] = box;
        return Find(single, frame, gap);
    }

    /// <summary>The same for boxes that move together, whose bounds keep inside the frame. No boxes need no shift.</summary>
    public Vector2? Find(IReadOnlyList<Area> boxes, Area frame, float gap, int maxTries = MaxTries)
    {
        if (boxes.Count == 0)
        {
            return Vector2.Zero;
        }

        tries.Clear();
        tried.Clear();
        tries.Enqueue(IntoFrame(Bounds(boxes, Vector2.Zero), frame), 0);
        for (var count = 0; count < maxTries && tries.TryDequeue(out var shift, out _); count++)
        {
            if (FirstTouch(boxes, shift, gap) is not var (box, taken))
            {
                return shift;
            }

            // Whatever place is clear lies off this area on one of its four sides.
            var (moved, area) = (boxes[box].Moved(shift), Taken[taken].Grown(gap));
            Try(shift + new Vector2(area.Max.X - moved.Min.X, 0));
            Try(shift + new Vector2(area.Min.X - moved.Max.X, 0));
            Try(shift + new Vector2(0, area.Max.Y - moved.Min.Y));
            Try(shift + new Vector2(0, area.Min.Y - moved.Max.Y));

            // A side that the frame pushes the box back from is shut.
            void Try(Vector2 next)
            {
                next += IntoFrame(Bounds(boxes, next), frame);

                // Ways round two areas in either order meet at one place, which is worth trying once.
                if (!Touches(Taken[taken], boxes[box].Moved(next), gap)
                    && tried.Add(((int)MathF.Round(next.X), (int)MathF.Round(next.Y))))
                {
                    tries.Enqueue(next, next.LengthSquared());
                }
            }
        }

        return null;
    }

    (int Box, int Taken)? FirstTouch(IReadOnlyList<Area> boxes, Vector2 shift, float gap)
    {
        for (var box = 0; box < boxes.Count; box++)
        {
            var moved = boxes[box].Moved(shift);
            for (var taken = 0; taken < Taken.Count; taken++)
            {
                if (Touches(Taken[taken], moved, gap))
                {
                    return (box, taken);
                }
            }
        }
        return null;
    }

    static bool Touches(Area area, Area box, float gap) => !area.Grown(gap - Slack).Overlap(box).IsEmpty;

    static Area Bounds(IReadOnlyList<Area> boxes, Vector2 shift)
    {
        var all = boxes[0];
        for (var box = 1; box < boxes.Count; box++)
        {
            all = all.Including(boxes[box].Min).Including(boxes[box].Max);
        }
        return all.Moved(shift);
    }

    static Vector2 IntoFrame(Area box, Area frame) => new(
        IntoSpan(box.Min.X, box.Max.X, frame.Min.X, frame.Max.X),
        IntoSpan(box.Min.Y, box.Max.Y, frame.Min.Y, frame.Max.Y));

    static float IntoSpan(float min, float max, float from, float to) =>
        max - min > to - from ? (from + to - min - max) / 2 : MathF.Max(from - min, 0) + MathF.Min(to - max, 0);
}
