/*
 * Builds a mark as one node with three signs, each on its own bone of a shared skeleton, and
 * varies it for givers and for items. The bob moves every bone alike, so it suits whichever sign
 * is active. A new mark shows nothing: its signs are inactive and its animator is off.
 * QuestIndicatorWorld is handed both materials, as the renderers get none here.
 */
namespace Pellovan.Content.Quests;

/// <summary>The marks that float over givers and over whatever yields a quest item.</summary>
public static class QuestMarks
{
    const float Glow = 0.55f;
    const float ItemMarkScale = 0.78f;

    /// <summary>Degrees that a giver's mark leans back, toward the camera's gaze.</summary>
    const float Lean = 32;

    public static readonly Color MainColor = Color.Hex(0xFFD23C);
    public static readonly Color SideColor = Color.Hex(0x5CD2FF);

    /// <summary>
    /// Static fields are set in the order they are written, so the materials must stay below the
    /// colours they read.
    /// </summary>
    static readonly Material Main = new("Main quest") { Color = MainColor };
    static readonly Material Side = new("Side quest") { Color = SideColor };
    static readonly Paint Pale = (0xE8D8C8, 0xFFFFFF);

    /// <summary>
    /// Mark pairs these with the bones by place, so the order must match the names in
    /// OneBoneForEachSign. Zip stops at the shorter list, and a sign without a bone would be
    /// dropped without an error.
    /// </summary>
    static readonly Baked<Mesh>[] Signs = [MeshBuilder.Bake(Exclamation), MeshBuilder.Bake(Question), MeshBuilder.Bake(Lock)];
    static readonly Skeleton Bones = OneBoneForEachSign();
    static readonly AnimatorGraph Bobbing = AnimatorGraph.Playing(new Clip("Bob", 1.3f, Bob));

    public static IEnumerable<IBaked> Meshes => Signs;

    /// <summary>
    /// Any type but the side quest gets the main material.
    /// </summary>
    public static Material MaterialOf(QuestType type) => type == QuestType.SIDE_QUEST ? Side : Main;

    public static QuestIndicatorWorld OverGiver(float height)
    {
        var mark = Mark(height);
        mark.Node.LocalEuler = new Vector3(Lean, 0, 0);
        return mark;
    }

    /// <summary>The marker of a mob or a gatherable that is this tall.</summary>
    public static Node ItemMarker(float height, QuestCurrencyItemSO? item = null)
    {
        // The scale below shrinks the signs but not this height: a gatherable whose top is at
        // 1.325 has its mark's foot at 1.575.
        var mark = Mark(height + 0.25f);
        mark.Node.LocalScale = new Vector3(ItemMarkScale);
        return mark.Node.With(new QuestItemOfInterest { questIndicatorWorld = mark, questCurrencyItem = item });
    }

    static QuestIndicatorWorld Mark(float height)
    {
        var node = new Node("Quest mark") { LocalPosition = Vector3.UnitY * height };
        var animator = node.Animate(Bones, Bobbing);
        animator.Enabled = false;
        foreach (var (bone, sign) in animator.Bones.Zip(Signs))
        {
            bone.With(new MeshRenderer { Mesh = sign }).SetActive(false);
        }
        return node.Add(new QuestIndicatorWorld { indicatorMaterialMain = Main, indicatorMaterialSide = Side });
    }

    static Skeleton OneBoneForEachSign()
    {
        var skeleton = new Skeleton();
        foreach (var name in new[] { "Exclamation", "Question", "Lock" })
        {
            skeleton.Add(name, Skeleton.NoParent, Vector3.Zero);
        }
        return skeleton;
    }

    /// <summary>
    /// For a wave between -1 and 1, the sign rises from 0 to 0.32 and never sinks below its resting
    /// place. Height and width stretch in opposite ways, 1.06 tall against 0.94 wide at a stretch
    /// of 0.06, and the lag keeps this out of step with the rise.
    /// </summary>
    static void Bob(Pose pose, float phase)
    {
        for (var sign = 0; sign < pose.Skeleton.Count; sign++)
        {
            var stretch = 0.06f * Curves.Wave(phase, lag: -0.2f);
            pose.Move(sign, y: 0.16f + 0.16f * Curves.Wave(phase));
            pose.Scale(sign, new Vector3(1 - stretch, 1 + stretch, 1 - stretch));
        }
    }

    static void Exclamation(MeshBuilder mesh)
    {
        mesh.Glow = Glow;
        mesh.Sphere(new(0, 0.2f, 0), 0.22f, Pale, sides: 10);
        // The profile starts and ends at radius 0, which closes the bar at both ends. It begins at
        // 0.62, clear of the dot's top at 0.42.
        mesh.Lathe(new(0, 0.62f, 0), Pale, 10, (0, 0), (0.13f, 0.06f), (0.3f, 0.84f), (0.22f, 1.02f), (0, 1.08f));
    }

    static void Question(MeshBuilder mesh)
    {
        const float Girth = 0.17f;
        mesh.Glow = Glow;
        TubePoint[] hook =
        [
            new(0, 0.66f, 0, Girth), new(0.04f, 0.86f, 0, Girth), new(0.26f, 1.03f, 0, Girth), new(0.37f, 1.26f, 0, Girth),
            new(0.26f, 1.5f, 0, Girth), new(0, 1.59f, 0, Girth), new(-0.25f, 1.5f, 0, Girth), new(-0.36f, 1.28f, 0, Girth),
        ];
        // Spheres of the tube's own girth round off its two ends, in the lower and the upper shade
        // of the paint.
        mesh.Tube(Pale, 8, hook).Sphere(hook[0].Position, Girth, Pale.From).Sphere(hook[^1].Position, Girth, Pale.To);
        mesh.Sphere(new(0, 0.2f, 0), 0.21f, Pale, sides: 10);
    }

    static void Lock(MeshBuilder mesh)
    {
        mesh.Glow = 0.3f;
        // Half of the shackle is drawn and mirrored. Its last point lies just past the middle, at
        // -0.02, so the halves overlap, and its foot at 0.7 is sunk into the body, which reaches
        // 0.8.
        mesh.Mirrored(() => mesh.Tube(
            0xE4E8F0, 8, new(0.3f, 0.7f, 0, 0.1f), new(0.3f, 1.02f, 0, 0.1f), new(0.21f, 1.22f, 0, 0.1f), new(-0.02f, 1.31f, 0, 0.1f)));
        mesh.Slab(
            Vector3.Zero, 0.36f, (0x6C7488, 0xA4AEC4),
            (-0.38f, 0), (0.38f, 0), (0.5f, 0.12f), (0.5f, 0.68f), (0.38f, 0.8f), (-0.38f, 0.8f), (-0.5f, 0.68f), (-0.5f, 0.12f));
        // The keyhole sits at -0.18, half of the body's depth of 0.36, on the side toward the
        // camera.
        mesh.Ellipsoid(new(0, 0.48f, -0.18f), new(0.13f, 0.13f, 0.03f), 0x35201E)
            .Box(new(0, 0.3f, -0.18f), new(0.1f, 0.26f, 0.04f), 0x35201E);
    }
}
