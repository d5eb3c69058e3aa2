namespace Pellovan.Content.Models;

/// <summary>One person's nodes: the animator, the bones and the body. What they wear and hold is added to it.</summary>
public class HumanModel
{
    static readonly Extent Reach = new(new Vector3(0, 1.3f, 0), new Vector3(1.4f, 1.6f, 1.4f));

    internal HumanModel(string name, AnimatorGraph graph, BakedBody body, Material skin)
    {
        Node = new Node(name);
        Animator = Node.Animate(HumanBones.Skeleton, graph);
        Hand = BoneOf(HumanBones.Right.Hand);
        Body = Node.AddChild("Body").Add(body.Renderer(Animator, skin, Reach));
    }

    /// <summary>Stands on its origin, faces +z and carries the animator.</summary>
    public Node Node { get; }

    public Animator Animator { get; }

    /// <summary>The bare body, which takes the skin material and the blend shapes.</summary>
    public SkinnedMeshRenderer Body { get; }

    /// <summary>The throwing hand.</summary>
    public Bone Hand { get; }

    /// <summary>A bone by its number in <see cref="HumanBones"/>.</summary>
    public Bone BoneOf(int bone) => Animator.Bone(HumanBones.Skeleton.NameOf(bone));

    internal Node Wear(string name, BakedBody garb, bool shown = true)
    {
        var renderer = garb.Renderer(Animator, Material.Default, Reach);
        renderer.Shadow = ShadowMode.None;
        return Node.AddChild(new Node(name) { ActiveSelf = shown }.With(renderer));
    }

    internal Node Hold(int bone, Baked<Mesh> tool, bool shown = true) => Animator.Bones[bone].AddChild(
        new Node("Tool") { ActiveSelf = shown }.With(
            new MeshRenderer { Mesh = tool, Shadow = ShadowMode.Moving, Extent = Tools.Reach }));
}
