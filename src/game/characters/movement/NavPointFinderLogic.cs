/*
 * Picks a random direction, casts a ray down at the given distance and snaps the hit to the
 * navigation mesh, giving null when every try fails.
 */
namespace Pellovan.Game.Characters;

/// <summary>Finds a free spot on the navigation mesh at some distance from a point, between +x and +z of it.</summary>
public sealed class NavPointFinderLogic : Logic
{
    const int Tries = 5;
    const float SampleRange = 1;

    public LayerMask raycastLayer = LayerMask.Of(Layers.Ground, Layers.Mob);
    public float raycastOriginYOffset = 10;

    public Vector3? GetPointOnNavmesh(Vector3 origin, float radious) =>
        GetValidPointOnNavmesh(Tries, origin + Vector3.UnitY * raycastOriginYOffset, radious);

    /// <summary>
    /// Expects an origin already raised above the ground, as GetPointOnNavmesh does.
    /// </summary>
    public Vector3? GetValidPointOnNavmesh(int numOfIterations, Vector3 raycastOrigin, float maxOffsetRadious)
    {
        for (var attempt = 0; attempt < numOfIterations; attempt++)
        {
            var direction = new Vector3(Chance.Play.Range(0.2f, 1), 0, Chance.Play.Range(0.2f, 1)).Normalized();
            // Mobs are in the mask so that one standing on the spot is hit first and spoils the
            // try.
            if (PhysicsQuery.Raycast(raycastOrigin + direction * maxOffsetRadious, -Vector3.UnitY, raycastLayer) is { } hit
                && hit.Collider?.Node.Tag != Tags.Mob
                && NavSystem.Current.Sample(hit.Point, SampleRange) is { } point)
            {
                return point;
            }
        }
        return null;
    }
}
