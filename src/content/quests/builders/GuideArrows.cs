/*
 * Builds one controller with a manager for each arrow. Mesh and label both hang from a pointer
 * node, set off from its origin by the arrow's reach, so a turn of the pointer swings the two
 * round together.
 */
namespace Pellovan.Content.Quests;

/// <summary>The two arrows at the player's feet. The side quest's lies further out, so that they never cover each other.</summary>
static class GuideArrows
{
    const float Hover = 0.45f;

    /// <summary>
    /// The outline runs from the tip at 0.9 to the tail at -0.7, and the pitch lays it flat. Both
    /// arrows share the mesh and get their colours from their materials.
    /// </summary>
    static readonly Baked<Mesh> Arrow = MeshBuilder.Bake(mesh =>
    {
        mesh.Glow = 0.8f;
        using var flat = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Slab(
            Vector3.Zero, 0.22f, (0xB8A088, 0xFFFFFF),
            (0, 0.9f), (0.66f, 0), (0.24f, 0), (0.24f, -0.7f), (-0.24f, -0.7f), (-0.24f, 0), (-0.66f, 0));
    });

    // Drawn over the people and the scenery around him, so that his followers never hide the way.
    static readonly Material MainArrow = new("Main quest arrow") { Color = QuestMarks.MainColor, IsOverlay = true };
    static readonly Material SideArrow = new("Side quest arrow") { Color = QuestMarks.SideColor, IsOverlay = true };

    public static Node Create()
    {
        var node = new Node("Quest arrows");
        // Measured along the reach, the main arrow covers 1.5 to 3.1 and the side arrow 3.2 to
        // 4.8. A longer mesh or closer reaches would make them overlap.
        return node.With(new ArrowPointersController
        {
            mainQuestArrow = Add(node, QuestType.MAIN_QUEST, QuestMarks.MainColor, reach: 2.2f, labelSide: 1),
            sideQuestArrow = Add(node, QuestType.SIDE_QUEST, QuestMarks.SideColor, reach: 3.9f, labelSide: -1),
        });
    }

    static ArrowPointerManager Add(Node parent, QuestType type, Color color, float reach, float labelSide)
    {
        var node = parent.AddChild($"{type} arrow");
        var pointer = node.AddChild("Pointer");
        pointer.AddChild("Arrow", new Vector3(0, Hover, reach))
            .Add(new MeshRenderer { Mesh = Arrow, SharedMaterial = type == QuestType.SIDE_QUEST ? SideArrow : MainArrow });
        var label = pointer.AddChild("Distance", new Vector3(labelSide * 1.4f, 0.8f, reach));
        // Looking against the camera's offset sets the text square to the view while the pointer
        // is unturned.
        label.LocalRotation = Rotations.Look(-CameraController.Offset);
        label.AddChild(Kit.WorldText("", TextStyle.Bold with { Size = 56 }).OneLine().Node);
        return node.Add(new ArrowPointerManager { questType = type, arrowObject = pointer, distanceTextObj = label, color = color });
    }
}
