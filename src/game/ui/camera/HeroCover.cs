namespace Pellovan.Game.UI;

/// <summary>
/// The middles of the player's head, chest and hips, and what is drawn between them and the camera. He is out of sight
/// when any of them is: a cliff over his body hides him though his head shows over its edge. The fading of whatever
/// stands in his way looks through this, and so do the signs laid over the world and the checks that he is never lost
/// from view.
/// </summary>
public sealed class HeroCover : Component
{
    /// <summary>A solid part drawn at more than this opacity still hides him.</summary>
    public const float MostOpacityThatShowsHim = 0.5f;

    readonly Vector3[] points = new Vector3[3];
    Predicate<Component>? ignores;
    Node[]? parts;

    public required Node head { get; init; }
    public required Node chest { get; init; }
    public required Node hips { get; init; }

    /// <summary>The middles that must stay in sight, head first.</summary>
    public ReadOnlySpan<Node> Parts => parts ??= [head, chest, hips];

    /// <summary>Whether the hit, as it is drawn now, keeps him out of sight.</summary>
    public static bool Hides(SightlineHit hit) => hit.Opacity > MostOpacityThatShowsHim;

    /// <summary>The ground under him cannot stand in his way, and a guide drawn over everything hides nothing.</summary>
    public static bool Counts(Material material) => material.Order < 1 && !material.IsOverlay;

    /// <summary>
    /// Whether it is drawn as a part of him, of what he holds, or of loot, which lies for him to take or flies into
    /// him. The lines run right to his middles, so that a rock or gate that he stands against hides him as it is drawn.
    /// </summary>
    public bool IsHis(Component drawn) => drawn.Node.IsWithin(Node) || drawn.Node.GetInParent<PickupItem>() is not null;

    /// <summary>Where the lines to him end, those of his parts that the camera has in view; none without a camera.</summary>
    public ReadOnlySpan<Vector3> Ends(out Camera? camera)
    {
        if ((camera = Camera.Main) is null)
        {
            return [];
        }
        var count = 0;
        foreach (var part in Parts)
        {
            if (camera.Sees(part.Position))
            {
                points[count++] = part.Position;
            }
        }
        return points.AsSpan(0, count);
    }

    /// <summary>
    /// The time spent in the searches for what covers him so far, in ticks of <see cref="System.Diagnostics.Stopwatch"/>,
    /// each timed whole: what it works out that drawing then finds done counts as the search's.
    /// </summary>
    public static long SearchTicks { get; private set; }

    /// <summary>Fills the list with every part drawn across the lines from the camera to his parts, while he is in view.</summary>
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
