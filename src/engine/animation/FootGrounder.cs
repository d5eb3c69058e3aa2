namespace Pellovan.Engine.Animation;

/// <summary>Keeps feet out of the ground, which mixing clips pushes them into. Add it to the animator's modifiers.</summary>
public sealed class FootGrounder : Component, IPoseModifier
{
    /// <summary>The ankles. At rest they stand on the ground, which is flat and level with the model's origin.</summary>
    public required int[] Feet { get; init; }

    public void Modify(Pose pose, Animator animator)
    {
        foreach (var foot in Feet)
        {
            var ankle = pose.PositionOf(foot);
            var lowest = pose.Skeleton.RestPosition(foot).Y;
            if (ankle.Y < lowest - 1e-3f)
            {
                var sole = pose.RotationOf(foot);
                pose.Reach(foot, ankle with { Y = lowest }, Vector3.UnitZ);
                pose.Orient(foot, sole);
            }
        }
    }
}
