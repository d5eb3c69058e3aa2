namespace Pellovan.Playtest;

/// <summary>A model for the sheets: any template that stands on its origin and faces +z.</summary>
sealed record Exhibit(string Name, Func<Node> Model)
{
    /// <summary>The colour of the ground that it is met on.</summary>
    public Color Ground { get; init; } = Color.Hex(0x86c94a);

    /// <summary>Each gets a strip of frames; the first is the pose for the other sheets.</summary>
    public IReadOnlyCollection<Clip> Clips { get; init; } = [];

    /// <summary>The box around all its meshes at rest.</summary>
    public Extent Measure() => Model().GetAllInChildren<Renderer>(includeInactive: true)
        .Where(renderer => renderer.Mesh is not null)
        .Select(renderer => renderer.Mesh!.Value.Extent.Transformed(renderer.Node.WorldMatrix))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The model turned to <paramref name="yaw"/>, held at a phase of a clip if it has any.</summary>
    public Node Posed(float yaw, Clip? clip = null, float phase = 0)
    {
        var turntable = new Node(Name) { LocalRotation = Rotations.Yaw(yaw) };
        var model = turntable.AddChild(Model());
        if ((clip ?? Clips.FirstOrDefault()) is { } held)
        {
            model.RequireInChildren<Animator>(includeInactive: true).Freeze(held, phase);
        }

        return turntable;
    }
}
