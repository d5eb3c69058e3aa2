namespace Pellovan.Content.Templates;

/// <summary>Builds the gates of the plans. A gate's node stands in the middle of its neck and looks through it.</summary>
public static class Gates
{
    /// <summary>Far above any jump.</summary>
    const float WallHeight = 20;

    const float WallDepth = 1;

    /// <summary>How far before a gate it opens: time enough for it to be out of a runner's way.</summary>
    const float OpeningRange = 4.6f;

    /// <summary>A gate's frame and its shut barrier, whose animator has a passage's two parameters.</summary>
    public static Node Model(LandPlan plan, Neck neck)
    {
        var model = GateLook.Of(plan, neck).Create();
        model.LocalRotation = Rotations.Yaw(neck.Slant);
        return model;
    }

    public static Clip OpeningOf(LandPlan plan, Neck neck) => GateLook.Of(plan, neck).Barrier.Opening;

    /// <summary>An empty node in a gate's place under its stage.</summary>
    public static Node Site(LandPlan plan, Neck neck) =>
        new(neck.GateId(plan.Index)) { LocalPosition = neck.At.Local, LocalRotation = Rotations.Yaw(neck.Heading) };

    /// <summary>For a <see cref="Site"/>: while it is active, nobody gets through.</summary>
    public static Node Wall(LandPlan plan, Neck neck) => new Node("Wall").With(
        new BoxCollider { Size = new(neck.Width + 2, WallHeight, WallDepth), Centre = new(0, WallHeight / 2, 0) },
        new NavGate(neck.GateId(plan.Index)));

    internal static void AddPassages(Node stage, LandPlan plan)
    {
        foreach (var neck in plan.Necks.Where(neck => neck.Kind is not (NeckKind.Mouth or NeckKind.Deposit)))
        {
            stage.AddChild(CreatePassage(plan, neck));
        }
    }

    internal static GateKey? KeyOf(LandPlan plan, Neck neck) =>
        neck is { NeedsItems: true, Kind: not NeckKind.Deposit } ? GateKeys.Of(plan.Index, neck.Kind) : null;

    static Node CreatePassage(LandPlan plan, Neck neck)
    {
        var node = Site(plan, neck);
        node.Tag = Tags.OpenPassageCollider;
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Enabled = false,
            Size = new(neck.Width, WallHeight, OpeningRange - WallDepth),
            Centre = new(0, WallHeight / 2, -(OpeningRange + WallDepth) / 2),
        });
        node.AddChild(Model(plan, neck));

        var key = KeyOf(plan, neck);
        var sign = new GateSign(node, plan, neck, key);
        return node.With(new Passage
        {
            PassageID = neck.GateId(plan.Index),
            requiredTypeLevel = neck.CampfireLevel ?? 0,
            passageItems = key is null ? null : node.Add(new PassageItems { questCurrencyItems = [new(key.Item, 1)] }),
            blockingCollider = node.AddChild(Wall(plan, neck)),
            onOpenActionParent = neck.Kind == NeckKind.Main ? AddBraziers(node, neck) : null,
            requirementParent = sign.Node,
            lockedIcon = Padlocks.Shut,
            unlockedIcon = Padlocks.Sprung,
            lockedText = sign.State,
            goalText = sign.Goal,
            descriptionText = sign.Advice,
            farSideText = sign.FarSide,
            goalFullfiledColor = GateSign.Met,
            goalNotFullfiledColor = GateSign.Unmet,
        });
    }

    /// <summary>Puts an unlit fire on each pillar, and gives the parent of the action that lights them.</summary>
    static Node AddBraziers(Node gate, Neck neck)
    {
        var fires = gate.AddChild(new Node("Fires") { ActiveSelf = false, LocalRotation = Rotations.Yaw(neck.Slant) });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            fires.AddChild("Fire", new(side * neck.Width / 2, GateFrames.BrazierHeight, 0)).Add(Particles.Fire());
        }

        var actions = gate.AddChild("On opening");
        actions.AddChild("Light the fires").Add(new ObjectEnableAction { objectsToEnable = [fires] });
        return actions;
    }
}
