namespace Pellovan.Content.Templates;

/// <summary>Builds the loot crate: a box that stands in the player's way, and hops when it is hit.</summary>
public static class CrateTemplate
{
    const float Half = CrateModel.Size / 2;

    public static DestructablePool Pool() => new() { poolsInfo = [new(DestructableType.Normal_Wood, Create)] };

    static Node Create()
    {
        var crate = new Node("Crate") { Layer = Layers.Crate };
        var model = crate.AddChild(CrateModel.Create());
        var body = crate.Add(new PhysicsBody());
        crate.With(
            new BoxCollider { Size = new Vector3(CrateModel.Size), Centre = Vector3.UnitY * Half },
            // It never walks, but mobs and helpers give way to it as to anyone who stands still.
            new NavAgent { Radius = Half * MathF.Sqrt(2) },
            new HealthManager(),
            new CrateDestructable { resourceSprites = CrateModel.LootSprites });

        // The body owns this ball too, so it must stay inside the box.
        crate.AddChild("Target", Vector3.UnitY * Half)
            .With(new SphereCollider { Radius = Half * 0.95f }, new Target { type = TargetType.Enemy })
            .Tag = Tags.Crate;
        return crate.WithCrateHitFeedback(model, body);
    }
}
