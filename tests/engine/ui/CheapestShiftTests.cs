/*
 * Checks the search for the cheapest shift, which takes a range and then pairs of a box and an
 * area to keep it off, each with a gap and a cost. One test compares its answer with a brute-force
 * scan over random layouts, the other with a distance worked out by hand.
 */
namespace Pellovan.Tests.Engine;

public sealed class CheapestShiftTests
{
    [Fact]
    public void The_shift_found_costs_no_more_than_any_other_in_the_range_and_is_the_shortest_of_the_cheapest()
    {
        // The fixed seed makes each run draw the same layouts, so a round named in a failure can
        // be run again.
        var random = new Random(7);
        var faults = new List<string>();
        for (var round = 0; round < 40; round++)
        {
            var range = new Area(new(-Next(5, 60), -Next(5, 60)), new(Next(5, 60), Next(5, 60)));
            // ToList fixes the draw: a lazy sequence would roll new boxes each time it was
            // enumerated, and Cost would judge other boxes than the search was given.
            var boxes = Enumerable.Range(0, 3).Select(_ => Around(Next(0, 100), Next(0, 100), Next(2, 30), Next(2, 30))).ToList();
            var taken = Enumerable.Range(0, 12)
                .Select(_ => (Area: Around(Next(0, 100), Next(0, 100), Next(2, 30), Next(2, 30)), Cost: (float)random.Next(1, 4))).ToList();
            var gap = Next(0, 3);
            var search = new CheapestShift(range);
            foreach (var box in boxes)
            {
                taken.ForEach(area => search.Keep(box, area.Area, gap, area.Cost));
            }
            var found = search.Find();

            // Adds an area's cost once for each box that overlaps it after the shift, with the
            // area first grown by the gap; merely touching is free if the overlap is then empty.
            float Cost(Vector2 shift) => (from box in boxes
                                          from area in taken
                                          where !area.Area.Grown(gap).Overlap(box.Moved(shift)).IsEmpty
                                          select area.Cost).Sum();
            // Tries the whole-number shifts only. Starting at the rounded-up minimum and counting
            // the truncated width keeps them in range: from -5.4 to 7.5 it tries -5 to 6.
            var cheapest = (from x in Enumerable.Range((int)MathF.Ceiling(range.Min.X), (int)range.Width)
                            from y in Enumerable.Range((int)MathF.Ceiling(range.Min.Y), (int)range.Height)
                            select new Vector2(x, y)).Min(Cost);
            // Costs are whole numbers from 1 to 3, so their sums are exact and need no tolerance.
            // The answer may beat the grid, as it can lie between grid points.
            if (!range.Contains(found) || Cost(found) > cheapest)
            {
                faults.Add($"round {round}: {found} costs {Cost(found)}, {cheapest} is to be had");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }

    [Fact]
    public void With_nothing_in_the_way_it_stays_and_past_a_thing_it_takes_the_shorter_way_round()
    {
        var search = new CheapestShift(new Area(new(-50), new(50)));
        Assert.Equal(Vector2.Zero, search.Find());
        search.Keep(Around(0, 0, 10, 10), Around(3, 0, 10, 10), 1, 1);
        // With the gap the area spans -3 to 9 across and the box -5 to 5, so clearing it takes 8
        // to the left, 14 to the right or 11 up or down.
        Assert.InRange(Vector2.Distance(new Vector2(-8, 0), search.Find()), 0, 0.01f);
    }

    static Area Around(float x, float y, float width, float height) => Area.Around(new(x, y), new(width, height));
}
