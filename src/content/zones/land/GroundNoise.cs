namespace Pellovan.Content.Zones;

/// <summary>Fixed randomness over the ground, from 0 to 1.</summary>
static class GroundNoise
{
    /// <summary>
    /// Rolling hills about one unit across, which repeat every <paramref name="period"/> units (a power of two).
    /// </summary>
    public static float Smooth(Vector2 point, int period = 1 << 16)
    {
        var (x, y, wrap) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), period - 1);
        var (across, up) = (Maths.SmoothStep(0, 1, point.X - x), Maths.SmoothStep(0, 1, point.Y - y));
        return float.Lerp(Row(y), Row(y + 1), up);

        float Row(int row) => float.Lerp(OfCell(x & wrap, row & wrap), OfCell((x + 1) & wrap, row & wrap), across);
    }

    public static float OfCell(int x, int y, int salt = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(salt + 1) * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
