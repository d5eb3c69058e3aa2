namespace Pellovan.Content.Models;

/// <summary>What a creature does about a hunter.</summary>
public enum Temper
{
    Flees,
    FightsThenFlees,
    Fights,
}

/// <summary>One kind of creature: its model, and the measures that play needs, in world units and seconds.</summary>
public sealed class Creature : IMobModel
{
    // From the middle of the skull to the tip of a usual snout, in skull radii.
    const float SnoutLength = 1.8f;

    // A blow lands this far beyond the creature's front: about the victim's own radius.
    const float Overreach = 0.5f;

    readonly Material material;

    internal Creature(MobType type, Species species, float size, float walk, float run)
    {
        (Type, Size, WalkSpeed, RunSpeed) = (type, size, walk, run);
        var anatomy = species.Anatomy;
        var (hips, chest, skull) = (anatomy.Hips, anatomy.Chest, anatomy.Skull);
        var front = species.Attack is AttackStyle.Stomp or AttackStyle.Claw
            ? chest.At.Z + chest.Radius + 1
            : skull.At.Z + skull.Radius * SnoutLength;

        Radius = size * (hips.Radius + (chest.At.Z - hips.At.Z) / 4);
        Height = size * MathF.Max(
            skull.At.Y + skull.Radius * (1 + species.Headroom.Skull), hips.At.Y + hips.Radius + species.Headroom.Back);
        CenterHeight = size * chest.At.Y;
        Reach = size * front + Overreach;
        Rig = new CreatureRig(anatomy);
        Clips = CreatureClips.For(Rig, size, walk, run, species.Attack);
        material = species.Coat.MakeMaterial(type.ToString());

        var frown = Temper switch { Temper.Fights => 0.75f, Temper.FightsThenFlees => 0.4f, _ => 0 };
        Meshes = new BakedBody(() => species.Sculpt(Rig, species.Form == Form.Baby ? frown * 0.6f : frown));
    }

    public MobType Type { get; }

    /// <summary>The scale at which the rig and the meshes stand in the world.</summary>
    public float Size { get; }

    public Temper Temper => MobKinds.Of(Type) switch
    {
        { isAttacker: false } => Temper.Flees,
        { runawayAtHpFactor: > 0 } => Temper.FightsThenFlees,
        _ => Temper.Fights,
    };

    public float WalkSpeed { get; }

    public float RunSpeed { get; }

    public float Radius { get; }

    public float Height { get; }

    public float CenterHeight { get; }

    public float Reach { get; }

    public CreatureRig Rig { get; }

    public ClipSet Clips { get; }

    public BakedBody Meshes { get; }

    public Node Model()
    {
        var model = new Node("Model");
        var body = model.AddChild(new Node(Type.ToString()) { LocalScale = new Vector3(Size) });
        var animator = body.Animate(Rig.Skeleton, MobAnimation.Graph);
        animator.Overrides = Clips;
        var span = MathF.Max(Reach / Size, -Rig.Anatomy.Tail[^1].At.Z) + 1.5f;
        body.Add(
            Meshes.Renderer(animator, material, Extent.Between(new(-span, 0, -span), new(span, Height / Size + 1.5f, span))));
        return model;
    }
}
