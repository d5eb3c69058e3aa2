namespace Pellovan.Engine.Animation;

/// <summary>A bone as the game reads it: asking for it poses the skeleton, whether or not anything is drawn.</summary>
public sealed class Bone(Animator animator, Node node)
{
    public Node Node
    {
        get
        {
            if (animator.Enabled)
            {
                animator.PoseForPlay();
            }

            return node;
        }
    }

    public Vector3 Position => Node.Position;

    public Quaternion Rotation => Node.Rotation;
}
