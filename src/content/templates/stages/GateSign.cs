using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Templates;

/// <summary>The lock on a gate, and the plate that says where it leads and what it asks for.</summary>
internal sealed class GateSign
{
    public static readonly Color Met = Color.Hex(0x8cf05c);
    public static readonly Color Unmet = Color.Hex(0xff7868);

    const float LockSize = 1.4f;

    public GateSign(Node gate, LandPlan plan, Neck neck, GateKey? key)
    {
        Node = gate.AddChild("Sign", new(0, 2, 0));

        // Drawn a little toward the camera, so that it hangs clear of the barrier from whichever side that is seen.
        var toWorld = Quaternion.Conjugate(gate.LocalRotation);
        var padlock = Node.AddChild("Lock", toWorld.Rotate(Vector3.Normalize(CameraController.Offset) * 2.6f) - Vector3.UnitY * 0.7f);
        padlock.LocalScale = new Vector3(LockSize);
        padlock.Add(new SpriteRenderer { FacesCamera = true });

        var isShortcut = neck.Kind == NeckKind.Shortcut;
        var note = key?.Item.name;
        var title = Text(TitleOf(neck), TextStyle.Bold with { Color = Theme.Gold }).OneLine();
        var plate = Column(0, title, Row(18, State, Goal), Advice.OneLine())
            .On(Theme.Outlined(Theme.Bark, 30) with { Lip = 8 }).Padded(new Insets(28, 14, 28, 24)).With(new WorldCanvas());
        if (note is not null)
        {
            plate.Holding(Text(note, TextStyle.Small with { Size = 36, Color = Theme.Sand }).OneLine());
        }

        if (isShortcut)
        {
            FarSide = Text($"Opens only from {plan.Name}", TextStyle.Small with { Size = 36, Color = Unmet }).OneLine();
            plate.Holding(FarSide);
        }
        Advice.Node.SetActive(key is null);
        Goal.Node.SetActive(!isShortcut);
        Node.AddChild("Plate", PlateOffset(neck.Heading)).AddChild(plate);
    }

    public Node Node { get; }

    public Label State { get; } = Caption();

    public Label Goal { get; } = Text("", TextStyle.Bold with { Size = 56 }).OneLine();

    public Label Advice { get; } = Text("", TextStyle.Small with { Size = 36 });

    /// <summary>A shortcut's line for those on the side where it does not open.</summary>
    public Label? FarSide { get; }

    static string TitleOf(Neck neck) => neck.Kind switch
    {
        NeckKind.Main => WorldPlan.Stage(neck.LeadsTo!.Value).Name,
        NeckKind.Shortcut => "Shortcut",
        _ => neck.Building?.Name ?? "Hidden Glade",
    };

    /// <summary>The plate is drawn over everything, so it keeps off the gate and off the side that the player stands on.</summary>
    static Vector3 PlateOffset(float heading) => MeshBuilder.Heading(heading).Z switch
    {
        > 0.5f => new(0, 1.6f, 1.2f),
        < -0.5f => new(0, -2, 1.9f),
        _ => new(0, 4.9f, -1),
    };
}
