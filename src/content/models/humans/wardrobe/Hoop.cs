namespace Pellovan.Content.Models;

/// <summary>An oval round some part of the figure, which may ride higher in front or on the right.</summary>
internal readonly record struct Hoop(Vector3 Centre, float Across, float Deep, float FrontLift = 0, float RightLift = 0)
{
    /// <summary>The point so many degrees round from the front, toward the right.</summary>
    public Vector3 At(float yaw)
    {
        var round = Vectors.FromYaw(yaw);
        return Centre + new Vector3(round.X * Across, round.Z * FrontLift + round.X * RightLift, round.Z * Deep);
    }
}

internal static class Bands
{
    const int Links = 12;

    /// <summary>A cord all the way round a hoop, with its join at the back.</summary>
    public static Body Band(this Body body, int bone, Hoop hoop, float thickness, Color color)
    {
        Knot[] knots =
            [.. Enumerable.Range(0, Links + 1).Select(link => new Knot(hoop.At(178 + link * 364f / Links), thickness))];
        body.Tube(bone, color, knots, new Finish(Ink: 0.5f, Glow: 0));
        return body;
    }
}
