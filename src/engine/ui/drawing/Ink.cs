namespace Pellovan.Engine.UI;

/// <summary>How a box or a figure is coloured. Lengths are in UI units.</summary>
public readonly record struct Ink(Color Top)
{
    public Color Bottom { get; init; } = Top;

    /// <summary>The colour of a band just inside the edge.</summary>
    public Color? Edge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>How far the edge is pushed outward.</summary>
    public float Swell { get; init; }

    public float Blur { get; init; }
}

/// <summary>What a node's ancestors do to whatever it paints.</summary>
/// <param name="Transform">From the node's own units to screen pixels.</param>
/// <param name="Clip">In screen pixels.</param>
public record struct PaintState(Matrix3x2 Transform, Area Clip)
{
    public float Alpha { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    public float Saturation { get; set; } = 1;

    /// <summary>Paints only this part of the node's own plane.</summary>
    public Area? Window { get; set; }

    /// <summary>Paints only this share of a full turn about each figure's centre, clockwise from the top.</summary>
    public float Sweep { get; set; } = 1;

    public readonly uint Pack(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var grey = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f)));
        var shown = new Vector4(Vector3.Lerp(grey, rgb, Saturation) * Brightness, 1);
        var bytes = Vector4.Clamp(shown, Vector4.Zero, Vector4.One) * (Math.Clamp(color.A * Alpha, 0, 1) * 255);
        return (uint)(bytes.X + 0.5f) | (uint)(bytes.Y + 0.5f) << 8 | (uint)(bytes.Z + 0.5f) << 16 | (uint)(bytes.W + 0.5f) << 24;
    }
}
