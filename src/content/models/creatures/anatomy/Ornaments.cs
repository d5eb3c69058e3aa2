namespace Pellovan.Content.Models;

/// <summary>The spikes, plates and feathers that several species wear.</summary>
static class Ornaments
{
    /// <summary>A spike on each seat, swept toward the tail by <paramref name="sweep"/> of its length.</summary>
    public static void Spikes(
        this Body body, IEnumerable<RowSeat> row, float length, float radius, Paint paint,
        float sweep = 0.25f, Finish? finish = null)
    {
        foreach (var place in row)
        {
            var size = place.Size(0.5f, 1);
            body.Horn(
                place.Seat, place.Outward * length * size, radius * size, paint,
                place.Tailward * sweep * length * size, finish);
        }
    }

    /// <summary>A plate or feather on each seat, edge on to the head.</summary>
    public static void Plates(
        this Body body, IEnumerable<RowSeat> row, float height, float width, Paint paint, float sweep = 0, Finish? finish = null)
    {
        foreach (var place in row)
        {
            var size = place.Size(0.35f, 1);
            var reach = place.Outward + place.Tailward * sweep;
            body.Plate(place.Seat, reach * height * size, place.Tailward * width * size, paint, finish);
        }
    }

    /// <summary>Feathers that fan out from one seat, <paramref name="spread"/> degrees each way.</summary>
    public static void Fan(
        this Body body, Seat seat, Vector3 reach, Vector3 across, int count, float spread, Paint paint, Finish? finish = null)
    {
        var (length, along) = (reach.Length(), reach.Normalized());
        across = across.ProjectOnPlane(along).Normalized();
        var stacking = Vector3.Cross(along, across) * (0.05f * length);
        for (var i = 0; i < count; i++)
        {
            var fromMiddle = 2f * i / (count - 1) - 1;
            var (sin, cos) = MathF.SinCos(fromMiddle * spread * Maths.DegToRad);
            var size = length * (1 - 0.2f * fromMiddle * fromMiddle);

            // Neighbours are tilted apart, or they would flicker where they overlap.
            var feather = (along * cos + across * sin) * size + stacking * (i % 2);
            body.Plate(seat, feather, (across * cos - along * sin) * size * 0.21f, paint, finish);
        }
    }

    /// <summary>Feathers that trail from each forearm.</summary>
    public static void Wings(this CreatureBody body, float length, Paint paint)
    {
        foreach (var arm in body.Rig.ForeLimbs)
        {
            var seat = body.At(arm.Lower, Vector3.Lerp(arm.Knots[1].At, arm.Tip.At, 0.5f));
            body.Fan(seat, new Vector3(arm.Side * 0.75f, 0.1f, -0.65f) * length, Vector3.UnitZ, 3, 28, paint);
        }
    }

    /// <summary>A pair of horns on the skull: the right one's bearing from its middle, and where it reaches.</summary>
    public static void Horns(
        this CreatureBody body, Vector3 bearing, Vector3 reach, float radius, Paint paint,
        Vector3 bend = default, Finish? finish = null)
    {
        foreach (var side in Body.Sides)
        {
            var mirror = new Vector3(side, 1, 1);
            body.Horn(body.Skin.Seat(Vector3.Zero, bearing * mirror), reach * mirror, radius, paint, bend * mirror, finish);
        }
    }
}
