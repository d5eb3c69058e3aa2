/*
 * Assembles a mob's node tree from two lookups by MobType: a MobSO that sets its temper and an
 * IMobModel that gives its measures. Pool hands one factory per type to the MobAgentPool, and each
 * factory calls Create. Create puts the body's components on the root, then hangs the target, the
 * quest marker and the "Mind" beneath it; AddStates fills the Mind and AddLogics its "Logics"
 * child. Sight, reach and turning are all worked out from the model's own size, so a change to a
 * model's radius or reach changes how the mob behaves.
 */
using MobStates;

namespace Pellovan.Content.Templates;

/// <summary>Builds a mob of any kind from its model's measures and its temper.</summary>
public static class MobTemplate
{
    // How far beyond its own trunk a calm mob notices a hunter.
    const float TimidSight = 2.5f;
    const float BlufferSight = 3.5f;
    const float FighterSight = 4.5f;
    const float BossSight = 6;

    /// <summary>Further than a spear is thrown, so that no mob stands still to be hit.</summary>
    const float RousedSight = Hunter.TargetRange + 1;

    /// <summary>Leaves a player who sees the wind-up a good third of a second to start running.</summary>
    const float SwingPace = 0.8f;

    const float EyeHeight = 0.9f;
    const float SwingAngle = 15;
    /// <summary>
    /// Floor for the radius of the sphere that is aimed at: a mob of radius 0.3 gets 0.5, while one
    /// of 1.2 keeps 1.2.
    /// </summary>
    const float SmallestTarget = 0.5f;

    /// <summary>
    /// Shared, with PreyTags, by the eyes and the blow, so that a mob can strike the same things
    /// that it can notice. Change both users together.
    /// </summary>
    static readonly LayerMask PreyLayers = LayerMask.Of(Layers.Player, Layers.Helper);
    static readonly string[] PreyTags = [Tags.Player, Tags.Helper];

    public static MobAgentPool Pool() => new()
    {
        poolsInfo = [.. Enum.GetValues<MobType>().Select(type => new MobAgentPool.PoolInfo(type, () => Create(type), initialSize: 1))],
    };

    public static Node Create(MobType type)
    {
        var (kind, build) = (MobKinds.Of(type), MobModels.Of(type));
        var mob = new Node(kind.name) { Layer = Layers.Mob };
        var model = mob.AddChild(build.Model());
        // The look-rotation time is what a turn of 60 degrees takes at the mob's own turn speed:
        // about 0.11 seconds at 540 degrees a second, and 0.3 at 200.
        mob.With(
            new MobAgent { _mobSo = kind },
            new HealthManager(),
            new NavAgent { Speed = build.WalkSpeed, Radius = build.Radius, TurnSpeed = TurnSpeedOf(build) },
            new NavmeshAgentMovementManager { forceLookRotationTime = 60 / TurnSpeedOf(build) },
            new MobAnimationManager { _animatorOverrideController = build.Clips, attackSpeedMultiplier = SwingPace },
            new MobAnimationIStateEventTriggerer());

        mob.AddChild("Target", Vector3.UnitY * build.CenterHeight)
            .With(new SphereCollider { Radius = MathF.Max(build.Radius, SmallestTarget) }, new Target { type = TargetType.Enemy })
            .Tag = Tags.Mob;

        mob.AddChild(QuestMarks.ItemMarker(build.Height));

        // This one flag sets the state machine's roaming and also decides whether an IRoaming
        // state exists, so the two cannot disagree.
        var mind = AddStates(mob.AddChild("Mind"), build, roams: type is MobType.Roaming_Dino_1 or MobType.Roaming_Dino_2);
        AddLogics(mind.AddChild("Logics"), build, kind);
        return mob.WithMobHitFeedback(model, build.Height, isBoss: kind is BossMobSO);
    }

    /// <summary>Degrees a second: small ones whip round, and giants can be outflanked.</summary>
    static float TurnSpeedOf(IMobModel build) => Maths.Lerp(540, 200, Maths.InverseLerp(0.5f, 2, build.Radius));

    /// <summary>
    /// The first match wins, so a boss gets BossSight whatever its other settings, and a mob that
    /// does not attack is timid even with a runawayAtHpFactor above zero. An attacker with a factor
    /// of 0.3 gets 3.5, and one with 0 gets 4.5.
    /// </summary>
    static float SightOf(MobSO kind) => kind switch
    {
        BossMobSO => BossSight,
        { isAttacker: false } => TimidSight,
        { runawayAtHpFactor: > 0 } => BlufferSight,
        _ => FighterSight,
    };

    static Node AddStates(Node mind, IMobModel build, bool roams)
    {
        // Measured from the mob's centre, hence the added radius: a mob of radius 1 gets 9.5 here,
        // against 5.5 for the calm eyes of a fighter of that size.
        var rousedSight = build.Radius + RousedSight;
        mind.With(
            new MobAgentStateMachine { roaming = roams },
            new MobAgentStatePropertiesManager(),
            new IIdle(),
            new IAttack
            {
                minimumRangeToAttack = build.Reach,
                minimumAngleToAttack = SwingAngle,
                targetSelectorRange = rousedSight,
            },
            new IRunFromTransform { targetSelectorRange = rousedSight },
            new IGoToForceTarget(),
            new IReturnToSpawn { runSpeed = build.RunSpeed },
            new IDead());
        return roams ? mind.With(new IRoaming { moveSpeed = build.WalkSpeed, rotationSpeed = 3 }) : mind;
    }

    static void AddLogics(Node logics, IMobModel build, MobSO kind)
    {
        logics.Add(new LogicHolder());
        logics.AddChild("Eyes", Vector3.UnitY * EyeHeight).Add(new TargetSelectorLogic
        {
            sphereCastLayer = PreyLayers,
            selectedTags = PreyTags,
            range = build.Radius + SightOf(kind),
            fieldOfViewAngle = 360,
        });

        // The centre lies at 0.65 of the reach and the range is 0.35 of it plus 0.15, so the blow
        // ends 0.15 beyond build.Reach, the distance given to IAttack. With a reach of 2 it covers
        // 0.45 to 2.15 ahead.
        var blow = logics.AddChild("Blow", new Vector3(0, EyeHeight, build.Reach * 0.65f));
        blow.Add(new MobMeleeAttackLogic
        {
            sphereCastLayer = PreyLayers,
            selectedTags = PreyTags,
            range = build.Reach * 0.35f + 0.15f,
            attackOrigin = blow,
        });
    }
}
