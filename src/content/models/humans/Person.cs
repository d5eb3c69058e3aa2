namespace Pellovan.Content.Models;

/// <summary>A recipe for someone whose looks never change: a helper, a raider, a quest giver or a vendor.</summary>
public sealed class Person
{
    readonly BakedBody body;
    readonly BakedBody outfit;

    internal Person(string name, Material skin, Physique build, Func<Body, Body> dress)
    {
        Name = name;
        Skin = skin;
        body = HumanBody.Bare.Reshaped(build.Shape);
        outfit = HumanBody.Garb(build, dress);
    }

    public string Name { get; }

    /// <summary>1 is as tall as the player, two units.</summary>
    public float Size { get; internal init; } = 1;

    /// <summary>The clips that replace the graph's own.</summary>
    public ClipSet? Clips { get; internal init; }

    internal Material Skin { get; }

    internal AnimatorGraph Graph { get; init; } = HumanGraphs.Villager;

    internal Bearing? Bearing { get; init; }

    /// <summary>What the right hand holds.</summary>
    internal Baked<Mesh>? Holds { get; init; }

    public HumanModel Create()
    {
        var model = new HumanModel(Name, Graph, body, Skin);
        model.Node.LocalScale = new Vector3(Size);
        model.Animator.Overrides = Clips;
        model.Wear("Outfit", outfit);
        if (Holds is not null)
        {
            model.Hold(HumanBones.Right.Hand, Holds);
        }

        if (Bearing is not null)
        {
            model.Animator.Modifiers.Add(Bearing);
        }

        return model;
    }
}

/// <summary>How someone carries themselves in every clip: a child's big head, an elder's stoop (in degrees).</summary>
internal sealed record Bearing(float HeadSize = 1, float Stoop = 0) : IPoseModifier
{
    public static Bearing Child { get; } = new(HeadSize: 1.22f);

    public static Bearing Elder { get; } = new(Stoop: 11);

    public static Bearing Hulking { get; } = new(HeadSize: 0.86f, Stoop: 5);

    public void Modify(Pose pose, Animator animator)
    {
        var grip = pose.RotationOf(HumanBones.Right.Hand);
        pose.Scale(HumanBones.Head, HeadSize);
        pose.Turn(HumanBones.Chest, pitch: Stoop);
        pose.Turn(HumanBones.Head, pitch: -Stoop);
        pose.Orient(HumanBones.Right.Hand, grip);
    }
}
