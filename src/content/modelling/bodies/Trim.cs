namespace Pellovan.Content.Modelling;

/// <summary>The crisp pieces fixed to a body: balls, tubes, horns, plates and membranes.</summary>
public static class Trim
{
    // Half of a plate's edge, from its buried root to its point: (half-width, height) as shares of each.
    static readonly Vector2[] PlateEdge = [new(0.55f, -0.25f), new(1, 0.4f), new(0.62f, 0.76f), new(0, 1)];

    /// <summary>An ellipsoid whose third radius lies along <paramref name="facing"/>, by default the seat's normal.</summary>
    public static void Ball(
        this Body body, Seat seat, Vector3 radii, Color color, Vector3? facing = null, Finish? finish = null)
    {
        radii *= body.Frame.Scale;
        var forward = Vector3.Normalize(facing ?? seat.Normal);
        var right = Across(forward);
        var up = Vector3.Cross(forward, right);
        Vector3 Turned(Vector3 local) => right * local.X + up * local.Y + forward * local.Z;

        var girth = MathF.Max(radii.X, radii.Y);
        body.AddTrim(finish, 2 * MathF.Max(girth, radii.Z), mesher =>
        {
            var sides = Math.Max(5, mesher.Sides(girth));
            var bands = Math.Clamp(sides * 3 / 5, 2, radii.Z < 0.6f * girth ? 4 : 7);
            mesher.Grid(bands + 1, sides, closed: true, (band, side) =>
            {
                var (ring, depth) = MathF.SinCos(MathF.PI * band / bands);
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var unit = new Vector3(cos * ring, sin * ring, depth);
                return (seat.Moved(Turned(unit * radii)) with { Normal = Turned(unit / radii) }, color);
            });
        });
    }

    /// <summary>A tube through knots, on one bone. Start or end it with a radius of 0 to close it.</summary>
    public static void Tube(this Body body, int bone, Paint paint, Knot[] knots, Finish? finish = null) =>
        body.Sweep(new BoneWeights(bone), paint, Array.ConvertAll(knots, body.Frame.Place), finish);

    /// <summary>A horn, tooth, claw or quill; its tip is pushed aside by <paramref name="bend"/>.</summary>
    public static void Horn(
        this Body body, Seat seat, Vector3 reach, float radius, Paint paint, Vector3 bend = default, Finish? finish = null)
    {
        var scale = body.Frame.Scale;
        Knot At(float along, float girth) =>
            new(seat.Position + (reach * along + bend * along * MathF.Abs(along)) * scale, radius * girth * scale);

        Knot[] curved = [At(-0.2f, 1.05f), At(0.35f, 0.85f), At(0.72f, 0.48f), At(1, 0)];
        Knot[] stubby = [At(-0.2f, 1.05f), At(0.55f, 0.65f), At(1, 0)];
        Knot[] plain = [At(-0.2f, 1.25f), At(1, 0)];
        body.AddTrim(finish, (reach + bend).Length() * scale, mesher =>
        {
            var sides = mesher.Sides(radius * scale * 0.75f);
            Sweep(mesher, seat.Bones, paint, sides switch { > 6 => curved, > 4 => stubby, _ => plain }, Math.Max(4, sides));
        });
    }

    /// <summary>A pointed leaf shape, such as a back plate or a feather.</summary>
    public static void Plate(this Body body, Seat seat, Vector3 reach, Vector3 breadth, Paint paint, Finish? finish = null)
    {
        (reach, breadth) = (reach * body.Frame.Scale, breadth * body.Frame.Scale);
        var face = Vector3.Normalize(Vector3.Cross(reach, breadth));
        var (up, along) = (Vector3.Normalize(reach), Vector3.Normalize(breadth));
        Vector2[] edge = [.. PlateEdge, .. PlateEdge[..^1].Reverse().Select(point => point with { X = -point.X })];
        foreach (var side in Body.Sides)
        {
            var boss = seat.Moved(reach * 0.25f + face * (side * 0.28f * breadth.Length())) with { Normal = face * side };
            body.AddTrim(finish, reach.Length(), mesher => mesher.Grid(2, edge.Length, closed: true, (row, i) =>
            {
                var normal = face * (0.9f * side) + along * (0.6f * edge[i].X) + up * (edge[i].Y - 0.2f);
                var rim = seat.Moved(breadth * edge[i].X + reach * edge[i].Y) with { Normal = normal };
                return row == 0 ? (boss, paint.From) : (rim, paint.At(Math.Clamp(edge[i].Y * 1.3f, 0, 1)));
            }));
        }
    }

    /// <summary>A two-sided skin, such as a sail or a wing, stretched from each rib to the next.</summary>
    public static void Membrane(this Body body, (Seat Root, Seat Tip)[] ribs, Paint paint, Finish? finish = null)
    {
        Vector3 Middle(int rib) =>
            ribs[Math.Clamp(rib, 0, ribs.Length - 1)] is var (root, tip) ? root.Position + tip.Position : default;
        foreach (var side in Body.Sides)
        {
            body.AddTrim(finish, float.MaxValue, mesher => mesher.Grid(ribs.Length, 2, closed: false, (rib, end) =>
            {
                var (root, tip) = ribs[rib];
                var outward = Vector3.Normalize(tip.Position - root.Position);
                var face = Vector3.Normalize(Vector3.Cross(Middle(rib + 1) - Middle(rib - 1), outward));
                return ((end == 0 ? root : tip) with { Normal = face * side + outward * 0.45f }, paint.At(end));
            }));
        }
    }

    /// <summary>As <see cref="Tube"/>, through knots in model space.</summary>
    internal static void Sweep(this Body body, BoneWeights bones, Paint paint, Knot[] knots, Finish? finish)
    {
        var girth = knots.Max(knot => knot.Radius);
        var length = knots.Zip(knots[1..], (from, to) => Vector3.Distance(from.At, to.At)).Sum();
        body.AddTrim(finish, length, mesher => Sweep(mesher, bones, paint, knots, mesher.Sides(girth)));
    }

    /// <summary>A level direction square to the given one.</summary>
    internal static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(direction.Y) > 0.98f ? Vector3.UnitZ : Vector3.UnitY, direction));

    static void Sweep(BodyMesher mesher, BoneWeights bones, Paint paint, Knot[] knots, int sides)
    {
        var rings = new (Vector3 Along, Vector3 Right, float Taper)[knots.Length];
        for (var i = 0; i < knots.Length; i++)
        {
            var (before, after) = (knots[Math.Max(i - 1, 0)], knots[Math.Min(i + 1, knots.Length - 1)]);
            var along = Vector3.Normalize(after.At - before.At);

            // Each ring keeps as close to the last one's turn as it can, so that the tube does not twist.
            var right = i == 0 ? Across(along) : rings[i - 1].Right;
            var taper = (before.Radius - after.Radius) / Vector3.Distance(before.At, after.At);
            rings[i] = (along, Vector3.Normalize(right - along * Vector3.Dot(right, along)), taper);
        }

        mesher.Grid(knots.Length, sides, closed: true, (i, side) =>
        {
            var (along, right, taper) = rings[i];
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = right * cos + Vector3.Cross(along, right) * sin;
            var seat = new Seat(knots[i].At + outward * knots[i].Radius, outward + along * taper, bones);
            return (seat, paint.At(i / (knots.Length - 1f)));
        });
    }
}
