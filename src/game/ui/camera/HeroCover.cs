namespace Pellovan.Game.UI;

/// <summary>
/// Points on the player's body from his head to his knees, and what is drawn between them and the camera. He is out
/// of sight when the middle of his head, chest or hips is, or a fair share of his body: a cliff over his legs hides
/// him though his head and chest show over its edge, and a hut over him from the chest down hides him though the
/// middles show through a gap. The fading of whatever stands in his way looks through this, and so do the signs laid
/// over the world and the checks that he is never lost from view.
/// </summary>
public sealed class HeroCover : Component
{
    /// <summary>A solid part drawn at more than this opacity still hides him.</summary>
    public const float MostOpacityThatShowsHim = 0.5f;

    /// <summary>
    /// The share of all his points that, hidden, hide him, whichever they are: a fifth, as much as one leg, as his legs
    /// are short beside his head and body.
    /// </summary>
    public const float FairShare = 0.2f;

    const int MiddleCount = 3;

    Vector3[] points = [];
    int[] ofEnds = [];
    Predicate<Component>? ignores;
    Node[]? parts;

    public required Node head { get; init; }
    public required Node chest { get; init; }
    public required Node hips { get; init; }

    /// <summary>Points on the rest of his body, down to his knees: his arms, thighs and knees.</summary>
    public Node[] body { get; init; } = [];

    /// <summary>The points that must stay in sight: the middles of his head, chest and hips, then the rest of his body.</summary>
    public ReadOnlySpan<Node> Parts => parts ??= [head, chest, hips, .. body];

    /// <summary>Whether the hit, as it is drawn now, keeps him out of sight.</summary>
    public static bool Hides(SightlineHit hit) => hit.Opacity > MostOpacityThatShowsHim;

    /// <summary>The ground under him cannot stand in his way, and a guide drawn over everything hides nothing.</summary>
    public static bool Counts(Material material) => material.Order < 1 && !material.IsOverlay;

    /// <summary>
    /// Whether hiding these of his parts, one bit a part in the order of <see cref="Parts"/>, hides him: any of the
    /// middles, or a fair share of all his points.
    /// </summary>
    public bool IsHiddenBy(ulong hidden) =>
        (hidden & ((1UL << MiddleCount) - 1)) != 0 || System.Numerics.BitOperations.PopCount(hidden) >= MathF.Ceiling(FairShare * Parts.Length);

    /// <summary>
    /// Whether it is drawn as a part of him, of what he holds, or of loot, which lies for him to take or flies into
    /// him. The lines run right to his points, so that a rock or gate that he stands against hides him as it is drawn.
    /// </summary>
    public bool IsHis(Component drawn) => drawn.Node.IsWithin(Node) || drawn.Node.GetInParent<PickupItem>() is not null;

    /// <summary>Where the lines to him end, those of his parts that the camera has in view; none without a camera.</summary>
    public ReadOnlySpan<Vector3> Ends(out Camera? camera)
    {
        if ((camera = Camera.Main) is null)
        {
            return [];
        }
        if (points.Length < Parts.Length)
        {
            (points, ofEnds) = (new Vector3[Parts.Length], new int[Parts.Length]);
        }
        var (lens, count) = (camera.Lens, 0);
        for (var part = 0; part < Parts.Length; part++)
        {
            if (Parts[part].Position is var point && camera.Sees(lens, point))
            {
                (points[count], ofEnds[count]) = (point, part);
                count++;
            }
        }
        return points.AsSpan(0, count);
    }

    /// <summary>The parts, one bit a part in the order of <see cref="Parts"/>, that the last ends of these bits lead to.</summary>
    public ulong PartsOf(ulong ends)
    {
        var parts = 0UL;
        for (; ends != 0; ends &= ends - 1)
        {
            parts |= 1UL << ofEnds[System.Numerics.BitOperations.TrailingZeroCount(ends)];
        }
        return parts;
    }

    /// <summary>
    /// The time spent in the searches for what covers him so far, in ticks of <see cref="System.Diagnostics.Stopwatch"/>,
    /// each timed whole: what it works out that drawing then finds done counts as the search's.
    /// </summary>
    public static long SearchTicks { get; private set; }

    /// <summary>
    /// Fills the list with every part drawn across the lines from the camera to his points, while he is in view, each
    /// with the lines that cross it: see <see cref="PartsOf"/>.
    /// </summary>
    public void Find(List<SightlineHit> hits)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        hits.Clear();
        var ends = Ends(out var camera);
        if (camera is not null)
        {
            Sightline.Cross(camera.Node.Position, ends, camera.CullingMask, ignores ??= IsHis, Counts, hits);
        }
        SearchTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }
}
