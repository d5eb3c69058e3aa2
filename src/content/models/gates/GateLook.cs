/*
 * Prepares one look for each neck that is not a mouth and keeps it by gate id, so gates are looked
 * up rather than rebuilt. The constructor picks paint, barrier and frame from the neck's kind, and
 * Create puts them into a new node. Nodes from the same look share its meshes, while each gets a
 * barrier node of its own.
 */
namespace Pellovan.Content.Models;

/// <summary>The frame and the barrier of one gate, in the materials of its stage.</summary>
internal sealed class GateLook
{
    /// <summary>From a wall of the neck to the end of the barrier.</summary>
    const float FrameRoom = 0.55f;

    static readonly Material Look = new("Gate") { TwoSided = true };

    /// <summary>
    /// Gate ids must be unique across all stages, since ToDictionary throws on a duplicate.
    /// </summary>
    static readonly Dictionary<string, GateLook> ById = WorldPlan.Stages
        .SelectMany(plan => plan.Necks.Where(neck => neck.Kind != NeckKind.Mouth), (plan, neck) => (plan, neck))
        .ToDictionary(gate => gate.neck.GateId(gate.plan.Index), gate => new GateLook(gate.plan, gate.neck));

    readonly Baked<Mesh> frame;

    GateLook(LandPlan plan, Neck neck)
    {
        var (style, span) = (GateStyle.Of(plan), neck.Width - FrameRoom * 2);
        // A key's colour wins over this one. Orange is left for necks that lead nowhere or to the
        // home cave.
        var beyond = neck.LeadsTo is { } zone and not StageSO.HomeCaveIndex ? Color.Hex(StagePlans.Of(zone).MapColor) : Theme.Orange;
        var paint = Gates.KeyOf(plan, neck)?.Color ?? beyond;
        // The order matters: a main neck that needs items must meet the seal before the doors. A
        // pocket without items falls through to the rockfall, and a shortcut gets its barricade
        // even if it needs items.
        Barrier = neck.Kind switch
        {
            NeckKind.Main or NeckKind.Pocket when neck.NeedsItems => Barriers.Seal(style, span, paint),
            NeckKind.Main => Barriers.Doors(style, span, paint),
            NeckKind.Shortcut => Barriers.Barricade(style, span),
            _ => Barriers.Rockfall(style, span),
        };
        frame = MeshBuilder.Bake(ink: 0.75f, recipe: mesh => mesh.Mirrored(() =>
        {
            using var side = mesh.At(new Vector3(neck.Width / 2, 0, 0));
            switch (neck.Kind)
            {
                case NeckKind.Main:
                    GateFrames.Pillar(mesh, style, paint);
                    break;
                case NeckKind.Shortcut:
                    GateFrames.Flagpole(mesh, style, paint);
                    break;
                default:
                    GateFrames.Cairn(mesh, style);
                    break;
            }
        }));
    }

    public static IEnumerable<IBaked> Assets => ById.Values.SelectMany(look => new IBaked[] { look.frame, look.Barrier.Mesh });

    public Barrier Barrier { get; }

    /// <summary>
    /// Throws for a mouth, which has no entry.
    /// </summary>
    public static GateLook Of(LandPlan plan, Neck neck) => ById[neck.GateId(plan.Index)];

    public Node Create()
    {
        var node = new Node("Gate").With(new MeshRenderer { Mesh = frame, SharedMaterial = Look, Shadow = ShadowMode.Still });
        node.AddChild(Barrier.Create());
        return node;
    }
}
