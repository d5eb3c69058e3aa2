namespace Pellovan.Content.Templates;

/// <summary>What buildings and stalls have alike: a solid middle, a trigger around it, and signs.</summary>
static class Premises
{
    /// <summary>The heading that faces the camera.</summary>
    public const float South = 180;

    /// <summary>Higher than any jump.</summary>
    const float Height = 12;

    /// <summary>How far the trigger reaches past the solid part, the same on every side.</summary>
    const float Reach = 0.85f;

    /// <param name="groundRadius">How far its rugs or floor reach: the card opens wherever he stands on them.</param>
    public static Node Create(string name, Spot at, float facing, float solidRadius, float groundRadius = 0)
    {
        var node = new Node(name) { LocalPosition = at.Local, LocalRotation = Rotations.Yaw(facing) };
        node.AddChild("Solid").Add(new CapsuleCollider { Radius = solidRadius, Height = Height * 2 });

        // Touching it is enough, so his middle may stand on the very edge of the ground.
        var reach = MathF.Max(solidRadius + Reach, groundRadius - Hunter.Radius);
        return node.With(new CapsuleCollider { IsTrigger = true, Radius = reach, Height = Height * 2 });
    }

    /// <summary>A label in the world, seen while the player is in its zone (0 for the cave).</summary>
    public static Label AddSign(Node parent, Vector3 place, int zone)
    {
        var label = Kit.WorldText("", TextStyle.Title with { Size = 52 });
        parent.AddChild("Sign", place).With(new ZoneSign { zoneIndex = zone, label = label }).AddChild(label.Node);
        return label;
    }
}
