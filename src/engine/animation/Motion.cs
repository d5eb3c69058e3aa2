namespace Pellovan.Engine.Animation;

/// <summary>What a state plays: one clip, or several in step, mixed by one or two float parameters.</summary>
public sealed class Motion
{
    readonly Vector2[] points;
    readonly string? x;
    readonly string? y;

    Motion(Clip[] clips, Vector2[] points, string? x, string? y)
    {
        Clips = clips;
        this.points = points;
        this.x = x;
        this.y = y;
    }

    /// <summary>Plays nothing, so the layers below show.</summary>
    public static Motion None { get; } = new([], [], null, null);

    internal Clip[] Clips { get; }

    public static implicit operator Motion(Clip clip) => new([clip], [Vector2.Zero], null, null);

    /// <summary>Mixes clips that are laid out along one parameter.</summary>
    public static Motion Blend(string parameter, params (float At, Clip Clip)[] clips) =>
        new([.. clips.Select(each => each.Clip)], [.. clips.Select(each => new Vector2(each.At, 0))], parameter, null);

    /// <summary>Mixes clips that are laid out on the plane of two parameters.</summary>
    public static Motion Blend(string x, string y, params (Vector2 At, Clip Clip)[] clips) =>
        new([.. clips.Select(each => each.Clip)], [.. clips.Select(each => each.At)], x, y);

    /// <summary>Each clip's share, adding up to 1: it fades out on the way to whichever neighbour is nearest.</summary>
    internal void Weigh(ParameterValues values, Span<float> weights)
    {
        if (x is null)
        {
            weights.Fill(1);
            return;
        }

        var at = new Vector2(values[x], y is null ? 0 : values[y]);
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var weight = 1f;
            for (var other = 0; other < points.Length && weight > 0; other++)
            {
                if (other != i)
                {
                    var gap = points[other] - points[i];
                    weight = MathF.Min(weight, 1 - Vector2.Dot(at - points[i], gap) / gap.LengthSquared());
                }
            }

            weights[i] = MathF.Max(weight, 0);
            total += weights[i];
        }

        for (var i = 0; i < points.Length; i++)
        {
            weights[i] /= total;
        }
    }
}
