namespace Pellovan.Content.Quests;

/// <summary>
/// The things and people that a quest changes. Points are measured from the middle of the scene; the camera looks on
/// from -z.
/// </summary>
public sealed class QuestScene(Node middle, Villager giver, IEnumerable<Bystander> bystanders)
{
    /// <summary>A restart replays the acceptance last, so the end's gestures wait this long to have the last word.</summary>
    const float EndDelay = 0.3f;

    public Villager Giver => giver;

    /// <summary>In the order of the plan's <see cref="QuestPlan.Bystanders"/>, each as solid as the giver.</summary>
    public Villager[] Bystanders { get; } =
    [
        .. bystanders.Select(bystander => new Villager(middle, bystander.Person, new Vector3(bystander.X, 0, bystander.Z), bystander.Yaw)
            .WithSolid(bystander.SolidRadius)),
    ];

    public Script Accepted { get; } = new(middle.AddChild("When accepted"));

    public Script Finished { get; } = new(middle.AddChild("When finished"), EndDelay);

    public Piece Place(Prop prop, Vector3 at = default, float yaw = 0, float scale = 1) => Place(Piece.ModelOf(prop), at, yaw, scale);

    public Piece Place(Node model, Vector3 at = default, float yaw = 0, float scale = 1) => new(middle, model, at, yaw, scale);

    public Piece Fire(Vector3 at, float size = 1) =>
        Place(new Node("Fire").With(Particles.Fire(), new FireLight { Radius = 3.5f }), at, scale: size);

    /// <summary>Glints over the whole scene, to be shown for a while.</summary>
    public Piece Sparkles() => Place(new Node("Sparkles").With(Particles.Sparkles(Theme.Gold, QuestSite.SceneRadius)));

    /// <summary>Steam, spray, petals: particles that flow for as long as the piece is shown.</summary>
    public Piece Stream(Vector3 at, params ParticleStyle[] styles) =>
        Place(new Node("Stream").With(new ParticleEmitter(styles) { PlayOnEnable = true, Reach = 12 }), at);

    /// <summary>A steady pool of light.</summary>
    public Piece Glow(Vector3 at, int color, float radius) =>
        Place(new Node("Glow").With(new FireLight { Color = Color.Hex(color), Radius = radius, Flicker = 0.2f }), at);

    /// <summary>A creature that is only there to be looked at.</summary>
    public Piece Beast(MobType type, Vector3 at, float yaw, float scale = 1) => Place(Bestiary.Of(type).Model(), at, yaw, scale);
}

/// <summary>A person in a scene.</summary>
public sealed class Villager
{
    public Villager(Node parent, Person person, Vector3 at, float yaw)
    {
        var model = person.Create();
        Node = parent.AddChild(new Node(person.Name) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) });
        Node.AddChild(model.Node);
        Animator = model.Animator;
    }

    public Node Node { get; }

    /// <summary>Makes the person stand in the player's way.</summary>
    public Villager WithSolid(float radius)
    {
        Node.Add(QuestBuilder.Pillar(radius));
        return this;
    }

    public Animator Animator { get; }

    /// <summary>The solids that fill the narrow gaps beside the person, which go when the person goes.</summary>
    public List<Node> Gaps { get; } = [];
}
