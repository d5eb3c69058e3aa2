namespace Pellovan.Content.Quests;

/// <summary>
/// The things and people that a quest changes. Points are measured from the middle of the scene; the camera looks on
/// from -z.
/// </summary>
public sealed class QuestScene(Node middle, Villager giver)
{
    /// <summary>A restart replays the acceptance last, so the end's gestures wait this long to have the last word.</summary>
    const float EndDelay = 0.3f;

    public Villager Giver => giver;

    public Script Accepted { get; } = new(middle.AddChild("When accepted"));

    public Script Finished { get; } = new(middle.AddChild("When finished"), EndDelay);

    public Piece Place(Prop prop, Vector3 at = default, float yaw = 0, float scale = 1) => Place(Piece.ModelOf(prop), at, yaw, scale);

    public Piece Place(Node model, Vector3 at = default, float yaw = 0, float scale = 1) => new(middle, model, at, yaw, scale);

    public Piece Fire(Vector3 at, float size = 1) =>
        Place(new Node("Fire").With(Particles.Fire(), new FireLight { Radius = 3.5f * size }), at, scale: size);

    /// <summary>Glints over the whole scene, to be shown for a while.</summary>
    public Piece Sparkles() => Place(new Node("Sparkles").With(Particles.Sparkles(Theme.Gold, QuestSite.SceneRadius)));

    /// <summary>Someone who stands about, facing the camera unless turned.</summary>
    public Villager Bystander(Person person, float x, float z, float yaw = 180) => new(middle, person, new Vector3(x, 0, z), yaw);
}

/// <summary>
/// A thing in a scene. Hiding it and showing it switch different nodes, so what is shown on acceptance and hidden at
/// the end stays hidden in whichever order the two are replayed.
/// </summary>
public sealed class Piece
{
    public Piece(Node parent, Node model, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Outer = parent.AddChild(new Node(model.Name) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw), LocalScale = new(scale) });
        Inner = Outer.AddChild("Shown");
        Model = Inner.AddChild(model);
    }

    public Node Outer { get; }

    public Node Inner { get; }

    public Node Model { get; }

    /// <summary>A prop whose shadow follows it.</summary>
    public static Node ModelOf(Prop prop) =>
        new Node(prop.Name).With(new MeshRenderer { Mesh = prop.Mesh, SharedMaterial = prop.Material, Shadow = ShadowMode.Moving });

    /// <summary>Tips it over, to be righted by <see cref="Script.Turn"/>.</summary>
    public Piece Tipped(float pitch = 0, float roll = 0)
    {
        Outer.LocalRotation *= Rotations.Euler(new Vector3(pitch, 0, roll));
        return this;
    }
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

    public Animator Animator { get; }
}
