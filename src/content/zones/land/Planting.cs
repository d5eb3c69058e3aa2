namespace Pellovan.Content.Zones;

/// <summary>The copies of each prop that have been put on the land so far.</summary>
sealed class Planting(int seed)
{
    readonly Dictionary<Prop, List<Placement>> placements = [];

    public Dice Dice { get; } = new(seed);

    public Placement[] Of(Prop prop) => [.. placements.GetValueOrDefault(prop) ?? []];

    /// <summary>Adds a copy, with a slight tint of its own and by default facing any way.</summary>
    public void Add(Prop prop, Vector3 position, Vector3 scale, float? yaw = null)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw ?? Dice.Range(0, 360)));
        var tint = Color.White.Shaded(Dice.Range(0.93f, 1.03f));
        placements.TryAdd(prop, []);
        placements[prop].Add(new Placement(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position), tint));
    }
}
