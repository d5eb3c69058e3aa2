/*
 * Runs a table of layouts through one ClearPlace and compares the shift it finds for a group of
 * boxes with the expected one. A null shift means that no place was found, while zero means that
 * the boxes may stay. Faults are gathered over the whole table, so one run reports each case that
 * fails.
 */
namespace Pellovan.Tests.Engine;

public sealed class ClearPlaceTests
{
    /// <summary>
    /// The frame used by the cases that don't need a taller one; with corners at 0 and 100, its
    /// centre is at 50.
    /// </summary>
    static readonly Area Screen = Box(0, 0, 100, 100);

    /// <summary>Each: what is taken, the boxes that move together, the frame, the gap, the tries allowed, the shift.</summary>
    static readonly (string Case, Area[] Taken, Area[] Boxes, Area Frame, float Gap, int Tries, Vector2? Shift)[] Cases =
    [
        ("nothing to move", [Box(0, 0, 50, 50)], [], Screen, 2, ClearPlace.MaxTries, Vector2.Zero),
        ("already clear", [Box(0, 0, 10, 10)], [Box(40, 40, 50, 50)], Screen, 2, ClearPlace.MaxTries, Vector2.Zero),
        ("into the gap between two areas, a gap from each", [Box(0, 40, 20, 60), Box(32, 40, 60, 60)], [Box(19, 45, 29, 55)],
            Screen, 1, ClearPlace.MaxTries, new(2, 0)),
        ("over two areas that leave too narrow a gap", [Box(0, 0, 22, 10), Box(28, 0, 60, 10)], [Box(20, 0, 30, 10)],
            Screen, 0, ClearPlace.MaxTries, new(0, 10)),
        ("wider than the frame: centred across it", [], [Box(-50, 10, 110, 20)], Screen, 0, ClearPlace.MaxTries, new(20, 0)),
        ("wider than the frame, and off an area above it", [Box(0, 15, 100, 100)], [Box(-50, 10, 110, 20)], Screen, 0,
            ClearPlace.MaxTries, new(20, -5)),
        ("boxed in by areas and the frame", [Box(0, 0, 100, 40), Box(0, 60, 100, 100), Box(0, 40, 40, 60), Box(60, 40, 100, 60)],
            [Box(42, 42, 58, 58)], Screen, 4, ClearPlace.MaxTries, null),
        ("two boxes whose bounds must stay inside", [Box(0, 0, 100, 30)], [Box(10, 20, 20, 30), Box(80, 90, 90, 98)], Screen, 0,
            ClearPlace.MaxTries, null),
        ("up through a stack of bands, within the tries", Bands(6), [Box(40, 0, 50, 10)], Box(0, 0, 100, 1000), 0,
            ClearPlace.MaxTries, new(0, 60)),
        ("the same stack, past the tries", Bands(6), [Box(40, 0, 50, 10)], Box(0, 0, 100, 1000), 0, 3, null),
    ];

    /// <summary>
    /// In the gap case, areas ending at 20 and starting at 32 leave 21 to 31 once a gap of 1 is
    /// kept, exactly the width of the box at 19 to 29, hence the shift of 2. In the boxed-in case a
    /// gap of 4 cuts the 20-wide hole to 12, too little for a 16-wide box.
    /// </summary>
    [Fact]
    public void A_box_takes_the_shortest_way_clear_of_what_is_taken_and_inside_its_frame_or_none()
    {
        var place = new ClearPlace();
        var faults = new List<string>();
        foreach (var (name, taken, boxes, frame, gap, tries, expected) in Cases)
        {
            // Taken keeps its areas from one Find to the next, so without this a case would also
            // have to avoid those of the cases before it.
            place.Taken.Clear();
            place.Taken.AddRange(taken);
            // A box wider than the frame can't fit, so it is centred: -50 to 110 has its middle at
            // 30 and moves 20 to reach 50. Boxes move as one: the pair spanning 20 to 98 in height
            // must rise 10 to clear the area but has only 2 left above.
            var shift = place.Find(boxes, frame, gap, tries);
            // The first test catches a shift where none was expected and the reverse, so both
            // values exist by the time the distance is taken.
            if (shift.HasValue != expected.HasValue || (shift is { } found && Vector2.Distance(found, expected!.Value) > 0.05f))
            {
                faults.Add($"{name}: {shift?.ToString() ?? "none"}, not {expected?.ToString() ?? "none"}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Takes edges rather than a size, with Y growing upwards.
    /// </summary>
    static Area Box(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));

    /// <summary>Bands across the frame, one on another, which a box can only climb one try at a time.</summary>
    static Area[] Bands(int count) => [.. Enumerable.Range(0, count).Select(band => Box(0, band * 10, 100, band * 10 + 10))];
}
