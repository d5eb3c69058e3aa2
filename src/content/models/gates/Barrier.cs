namespace Pellovan.Content.Models;

/// <summary>One moving piece of a barrier: its shape around its pivot, and its pose at each phase of the opening.</summary>
internal sealed record BarrierPiece(Vector3 Pivot, Action<MeshBuilder> Shape, Action<Pose, int, float> Opening);

/// <summary>What stands across a way and gets out of it. It spans x, and the player comes from -z.</summary>
internal sealed class Barrier
{
    /// <summary>Short, because the way is open from the first moment and the player is running at it.</summary>
    const float OpeningSeconds = 1.1f;

    const string HitEvent = "OnAnimationDoDamageKeyFrame";

    static readonly Material Look = new("Barrier");
    static readonly Extent Reach = Extent.Between(new(-6, 0, -3), new(6, 6, 6));

    readonly Skeleton skeleton = new();
    readonly AnimatorGraph graph = new(Parameter.Trigger(Passage.OpenTrigger), Parameter.Flag(Passage.IsOpenFlag));
    readonly SoundController.SoundType hitSound;

    /// <param name="hits">The phases at which it takes a blow.</param>
    public Barrier(IReadOnlyList<BarrierPiece> pieces, SoundController.SoundType hitSound, params float[] hits)
    {
        this.hitSound = hitSound;
        var root = skeleton.Add("Root", Skeleton.NoParent, Vector3.Zero);
        var bones = pieces.Select((piece, index) => (Piece: piece, Bone: skeleton.Add($"Piece {index}", root, piece.Pivot))).ToArray();
        Mesh = MeshBuilder.Bake(ink: 0.85f, recipe: mesh =>
        {
            foreach (var (piece, bone) in bones)
            {
                using var placed = mesh.At(piece.Pivot);
                mesh.Bone = bone;
                piece.Shape(mesh);
            }
        });

        Opening = new Clip("Opening", OpeningSeconds, PoseAt)
        {
            Loops = false,
            Events = [.. hits.Select(phase => new ClipEvent(HitEvent, phase))],
        };
        var shut = graph.Body.State(Clip.Still("Shut"));
        var opening = graph.Body.State(Opening);
        var open = graph.Body.State(new Clip("Open", 1, (pose, _) => PoseAt(pose, 1)));
        shut.To(open, 0, Condition.On(Passage.IsOpenFlag));
        shut.To(opening, 0, Condition.On(Passage.OpenTrigger));

        void PoseAt(Pose pose, float phase)
        {
            foreach (var (piece, bone) in bones)
            {
                piece.Opening(pose, bone, phase);
            }
        }
    }

    public Baked<Mesh> Mesh { get; }

    public Clip Opening { get; }

    public Node Create()
    {
        var node = new Node("Barrier");
        var animator = node.Animate(skeleton, graph);
        node.Add(new SkinnedMeshRenderer
        {
            Mesh = Mesh,
            SharedMaterial = Look,
            Shadow = ShadowMode.Moving,
            Extent = Reach,
            Bones = animator.Bones,
            BindPoses = [.. animator.Bones.Select((_, bone) => Matrix4x4.CreateTranslation(-skeleton.RestPosition(bone)))],
        });
        node.Add(new Util.GradualColorLerp { _targetMaterialAndRenderers = Util.GradualColorLerp.AllOf(node) });
        var blows = node.Add(new PassageBarrierEffectManager
        {
            particleEmissionOrigin = node.AddChild("Dust", new(0, 1, -0.5f)),
            soundTypeOnHit = hitSound,
            ScaleTargetTransform = node,
        });
        animator.Listen(HitEvent, blows.OnAnimationDoDamageKeyFrame);
        return node;
    }
}
