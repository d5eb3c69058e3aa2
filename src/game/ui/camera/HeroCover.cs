namespace Pellovan.Game.UI;

/// <summary>
/// The middle of the player's head and of his chest, and what is drawn between them and the camera. The fading of
/// whatever stands in his way, and the checks that he is never lost from view, both look through this.
/// </summary>
public sealed class HeroCover : Component
{
    /// <summary>A solid part drawn at more than this opacity still hides him.</summary>
    public const float MostOpacityThatShowsHim = 0.5f;

    public required Node head { get; init; }
    public required Node chest { get; init; }

    /// <summary>Whether the hit, as it is drawn now, keeps him out of sight.</summary>
    public static bool Hides(SightlineHit hit) => hit.Opacity > MostOpacityThatShowsHim;

    /// <summary>Fills the list with every part drawn across the lines from the camera to his head and chest, while he is in view.</summary>
    public void Find(List<SightlineHit> hits)
    {
        hits.Clear();
        if (Camera.Main is not { } camera)
        {
            return;
        }
        Look(camera, head.Position, hits);
        Look(camera, chest.Position, hits);
    }

    void Look(Camera camera, Vector3 point, List<SightlineHit> hits)
    {
        if (camera.Sees(point))
        {
            Sightline.Cross(camera.Node.Position, point, camera.CullingMask, Counts, hits);
        }
    }

    // Neither he nor the ground under him can stand in his way, and a guide drawn over everything hides nothing.
    bool Counts(Renderer renderer, Material material) =>
        !renderer.Node.IsWithin(Node) && material.Order < 1 && !material.IsOverlay;
}
