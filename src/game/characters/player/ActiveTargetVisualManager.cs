/*
 * Shows, spins and moves the ring that marks the current target. Init detaches the ring and
 * listens for target changes, which grow it from nothing or shrink it away. followTarget links the
 * two halves: while it is null, OnUpdate and OnLateUpdate leave the ring alone.
 */
namespace Pellovan.Game.Characters;

/// <summary>The spinning ring on the ground under the player's target.</summary>
public sealed class ActiveTargetVisualManager : Component, IUpdate, ILateUpdate
{
    Node? followTarget;

    public required Node TargetOutline { get; init; }
    public required float scaleUpInNSeconds { get; init; }
    public required float scaleDownInNSeconds { get; init; }
    public required float spinAnglePerSecond { get; init; }
    public float Yoffset { get; init; } = 0.1f;

    /// <summary>The ring's scale for each unit of the target's radius.</summary>
    public float radiousMultiplier { get; init; } = 1;

    public void Init(PlayerAgent playerAgent)
    {
        // Under the scene root the ring is not carried along when the player moves or turns.
        TargetOutline.SetParent(Scene.Root, keepWorldPose: true);
        playerAgent.logicHolder.RequireLogic<TargetSelectorLogic>().onTargetChanged.Add(OnTargetChanged);
    }

    public void OnTargetChanged(Target? target)
    {
        if (target.Exists())
        {
            EnableTargetOutline(target.Node.Require<SphereCollider>().Radius, target.Node);
        }
        else
        {
            DisableTargetOutline();
        }
    }

    public void EnableTargetOutline(float radious, Node target)
    {
        // Growth starts from nothing even when one target directly replaces another.
        TargetOutline.LocalScale = ScaleOf(0);
        TargetOutline.KillTweens();
        TargetOutline.TweenScale(ScaleOf(radiousMultiplier * radious), scaleUpInNSeconds);
        followTarget = target.Require<Target>().GetTargetOwnerTransform();
        // Places the ring now, so that it does not appear for a moment at the last target's spot.
        OnLateUpdate();
    }

    public void DisableTargetOutline()
    {
        // A plain null test, so the ring still shrinks when its target has been destroyed, and a
        // second call does not restart the shrinking.
        if (followTarget is not null)
        {
            TargetOutline.KillTweens();
            TargetOutline.TweenScale(ScaleOf(0), scaleDownInNSeconds);
            followTarget = null;
        }
    }

    public void OnUpdate()
    {
        if (followTarget.Exists())
        {
            TargetOutline.Yaw += spinAnglePerSecond * Time.Delta;
        }
    }

    public void OnLateUpdate()
    {
        if (followTarget.Exists())
        {
            TargetOutline.Position = followTarget.Position + Vector3.UnitY * Yoffset;
        }
    }

    /// <summary>
    /// Y is kept, so the ring grows and shrinks in width without changing thickness.
    /// </summary>
    Vector3 ScaleOf(float radius) => new(radius, TargetOutline.LocalScale.Y, radius);
}
