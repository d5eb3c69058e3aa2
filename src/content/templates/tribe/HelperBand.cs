using HelperStates;

namespace Pellovan.Content.Templates;

/// <summary>The fighting helpers: their template, their formation, and the lodge door that they come out of.</summary>
public static class HelperBand
{
    static readonly Vector3 Chest = new(0, 0.8f, 0);

    public static IEnumerable<IBaked> Assets => HelperModels.All.SelectMany(person => person.Create().Node.Meshes());

    public static HelperAgentPool Pool()
    {
        var made = 0;
        return new() { poolsInfo = [new(HelperType.Melee, () => Helper(HelperModels.All[made++ % HelperModels.All.Count]))] };
    }

    public static Node Create()
    {
        var band = new Node("Helpers");
        var lodge = WorldPlan.Cave.Sites.Single(site => site.Building == UpgradeType.B_HelperUpgrades);
        var door = band.AddChild("Lodge door", lodge.At.Toward(lodge.Facing, BuildingSite.SolidRadius + 0.8f).Local);
        door.Euler = new(0, lodge.Facing, 0);

        // The inner ring holds a whole band. The outer takes those who are bought in place of the fallen.
        return band.With(
            new HelperSpawnController
            {
                spawnPoint = door.Add(new HelperSpawnPoint { helperType = HelperType.Melee }),
                spawnRadiusPerSegment = [2.4f, 3.7f],
                numberOfUnitsPerSegment = [7, 12],
            },
            new HelperActionController());
    }

    static Node Helper(Person person)
    {
        var model = person.Create();
        var helper = new Node("Helper") { Layer = Layers.Helper }.With(
            new NavAgent { Acceleration = 60, TurnSpeed = 720, Enabled = false },
            new NavmeshAgentMovementManager(),
            new HealthManager(),
            new HelperAgent { helperSkin = model.Body, skinVariations = [.. SkinTones.OfTheTribe.Select(skin => skin.Color)] });
        helper.AddChild(model.Node).With(new HelperAnimationManager(), new HelperAnimationIStateEventTriggerer());
        helper.AddChild("Target", Chest).With(
            new SphereCollider { Radius = 0.45f }, new Target { type = TargetType.Friendly }).Tag = Tags.Helper;

        // It borrows the player's logics, so its own holder has nothing to run.
        helper.AddChild("States").With(
            new HelperAgentStateMachine(),
            new HelperStatePropertiesManager(),
            new LogicHolder { Enabled = false },
            new IIdle(),
            new IAttack { handTransform = model.Hand },
            new IDead());
        return helper.WithHelperHitFeedback(model.Node);
    }
}
