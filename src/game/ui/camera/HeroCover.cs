namespace Pellovan.Game.UI;

/// <summary>
/// The middle of the player's head and of his chest, and what is drawn between them and the camera. The fading of
/// whatever stands in his way looks through this, and the checks that he is never lost from view ask it where to look.
/// </summary>
public sealed class HeroCover : Component
{
    /// <summary>A solid part drawn at more than this opacity still hides him.</summary>
    public const float MostOpacityThatShowsHim = 0.5f;

    /// <summary>
    /// The lines end this far short of each middle, about where his body's surface is: loot that he is taking in is
    /// within him, not in front of him.
    /// </summary>
    const float Depth = 0.4f;

    readonly Vector3[] points = new Vector3[2];
    Predicate<Component>? ignores;

    public required Node head { get; init; }
    public required Node chest { get; init; }

    /// <summary>Whether the hit, as it is drawn now, keeps him out of sight.</summary>
    public static bool Hides(SightlineHit hit) => hit.Opacity > MostOpacityThatShowsHim;

    /// <summary>The ground under him cannot stand in his way, and a guide drawn over everything hides nothing.</summary>
    public static bool Counts(Material material) => material.Order < 1 && !material.IsOverlay;

    /// <summary>Whether it is drawn as a part of him, or of what he holds.</summary>
    public bool IsHis(Component drawn) => drawn.Node.IsWithin(Node);

    /// <summary>Where the lines to him end, those of his head and chest that the camera has in view; none without a camera.</summary>
    public ReadOnlySpan<Vector3> Ends(out Camera? camera)
    {
        if ((camera = Camera.Main) is null)
        {
            return [];
        }
        var (eye, count) = (camera.Node.Position, 0);
        foreach (var part in (ReadOnlySpan<Node>)[head, chest])
        {
            if (camera.Sees(part.Position))
            {
                points[count++] = part.Position + Vector3.Normalize(eye - part.Position) * Depth;
            }
        }
        return points.AsSpan(0, count);
    }

    /// <summary>Fills the list with every part drawn across the lines from the camera to his head and chest, while he is in view.</summary>
    public void Find(List<SightlineHit> hits)
    {
        hits.Clear();
        var ends = Ends(out var camera);
        if (camera is not null)
        {
            Sightline.Cross(camera.Node.Position, ends, camera.CullingMask, ignores ??= IsHis, Counts, hits);
        }
    }
}
