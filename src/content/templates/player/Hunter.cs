/*
 * Builds the player: a root node with the body's components, the visible model under it, a target
 * for others to aim at, and a "States" node that holds his states and selectors. Create makes one
 * PlayerModel and passes it to the skins, the cover points, the ragdoll and the throwing hand, so
 * that they act on the same bones. The public ranges and sizes are also read elsewhere:
 * MobTemplate derives how far a roused mob sees from TargetRange.
 */
using Managers;
using PlayerAgentStates;

namespace Pellovan.Content.Templates;

/// <summary>The player's caveman, standing in the cave.</summary>
public static class Hunter
{
    /// <summary>As far as he can throw with the target still on screen, whichever way it lies.</summary>
    public const float TargetRange = 7.5f;

    public const float PickupRange = 4.5f;
    public const float Speed = 6;
    public const float Radius = 0.5f;

    /// <summary>
    /// Used twice, for the target sphere and for the selectors in AddBrain, so he is aimed at from
    /// the same height that he looks from.
    /// </summary>
    static readonly Vector3 Chest = new(0, 0.9f, 0);

    /// <summary>What to bake behind the loading bar: both his skins and the spears.</summary>
    public static IEnumerable<IBaked> Assets =>
    [
        .. new PlayerModel().Node.Meshes(),
        .. Spears.Tiers,
    ];

    public static Node Create()
    {
        var player = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player, LocalPosition = PlayerAgent.HomePosition };
        // Centred at half its height, so that it stands on the node's origin instead of sinking
        // through the ground. It is kept in a variable because the ragdoll needs it as well.
        var capsule = player.Add(new CapsuleCollider { Radius = Radius, Height = 2, Centre = Vector3.UnitY });
        // Keep to this one instance below: parts taken from a second PlayerModel would belong to a
        // body that is not under this player.
        var model = new PlayerModel();
        player.With(
            new CharacterMotor(),
            Movement(),
            new AgentCollisionManager(),
            new HealthManager(),
            new PowerUpManager(),
            new PlayerActiveEffectManager(),
            HunterSkins.For(model),
            TargetRing.Under(player),
            new PlayerAgent(),
            new HeroCover
            {
                head = CentreOf(model, HumanBones.Head),
                chest = CentreOf(model, HumanBones.Chest),
                hips = CentreOf(model, HumanBones.Hips),
                body = [.. HumanBones.Sides.SelectMany(side => (Node[])
                [
                    CentreOf(model, side.Arm),
                    CentreOf(model, side.Thigh),
                    model.Animator.Bones[side.Shin].AddChild("Sight"),
                ])],
            },
            new CoverFader(),
            new WorldLabelRule());

        // The animation components and the ragdoll sit on the model's node, not on the root, which
        // carries movement and health.
        player.AddChild(model.Node).With(
            new PlayerAnimationActorManager(),
            new PlayerAnimationMoverActor { moveDamping = 0.06f },
            new PlayerAnimationFallingActor { secondsInAirToTrigger = 0.04f },
            new PlayerAnimationIStateEventTriggerer(),
            Ragdoll(model, capsule));

        var target = player.AddChild("Target", Chest)
            .With(new SphereCollider { Radius = 0.5f }, new Target { type = TargetType.Friendly });
        // Tags.Player is among the prey tags in MobTemplate, which is what lets a mob's eyes and
        // blows pick this target.
        target.Tag = Tags.Player;
        AddBrain(player, model);
        return player.WithPlayerHitFeedback(model.Node);
    }

    /// <summary>A point that rides with the bone, in the middle of the part of him that it carries.</summary>
    static Node CentreOf(PlayerModel model, int bone) =>
        model.Animator.Bones[bone].AddChild("Sight", HumanBones.RagdollParts.First(part => part.Bone == bone).Centre);

    // A jump is for fun: it gains no ground on a run.
    static PlayerHumanMovementController Movement() => new()
    {
        playerSpeed = Speed,
        maxAirMoveSpeed = Speed,
        airAccelerationSpeed = 30,
        jumpUpSpeed = 9,
        jumpScalableForwardSpeed = 0,
        jumpPreGroundingGraceTime = 0.12f,
    };

    /// <summary>
    /// Keeps the states on one node and the logics on a child at chest height. He selects mobs and
    /// crates to throw at within 7.5, and pickups in a full circle within 4.5.
    /// </summary>
    static void AddBrain(Node player, PlayerModel model)
    {
        var states = player.AddChild("States").With(
            new PlayerAgentStateMachine(), new PlayerAgentStatePropertiesManager(), new IIdle(), new IAttack(), new IDead());
        states.AddChild("Logics", Chest).With(
            new LogicHolder(),
            new TargetSelectorLogic
            {
                sphereCastLayer = LayerMask.Of(Layers.Mob, Layers.Crate),
                selectedTags = [Tags.Mob, Tags.Crate],
                range = TargetRange,
            },
            new PickupSelectorLogic
            {
                sphereCastLayer = LayerMask.Of(Layers.Pickup),
                selectedTags = [Tags.Pickup],
                range = PickupRange,
                fieldOfViewAngle = 360,
            },
            new PlayerAgentRangeAttackLogic { playerHandTransform = model.Hand });
    }

    /// <summary>
    /// Fits each ragdoll part's bone with a collider and a RagdollBone, then lists the push that
    /// each limb gets. The capsule goes along as additionalCollider.
    /// </summary>
    static RagdollManager Ragdoll(PlayerModel model, Collider capsule)
    {
        var bones = model.Animator.Bones;
        foreach (var part in HumanBones.RagdollParts)
        {
            bones[part.Bone].Layer = Layers.Ragdoll;
            // The trunk is three times as heavy as a limb and swings less, 20 against 45, so that
            // the body stays stiffer than the arms and legs.
            var isTrunk = part.Bone == HumanBones.Hips || part.Bone == HumanBones.Chest || part.Bone == HumanBones.Head;
            // The bone colliders start disabled, since the capsule stands for his body while he is
            // on his feet; enabled from the start, they would overlap it.
            bones[part.Bone].With(
                new SphereCollider { Radius = part.Radius, Centre = part.Centre, Enabled = false },
                new RagdollBone { Mass = isTrunk ? 3 : 1, Swing = isTrunk ? 20 : 45, AngularDamping = 0.15f });
        }

        // Knocked off his feet and onto his back, arms flung wide.
        return new RagdollManager
        {
            additionalCollider = [capsule],
            Shoves =
            [
                (Limb(HumanBones.Head), new(40, 450, -520)),
                (Limb(HumanBones.Chest), new(0, 750, -380)),
                (Limb(HumanBones.Hips), new(0, 600, -100)),
                .. HumanBones.Sides.Select(side => (Limb(side.Forearm), side.Point(250, 250, 0))),
                .. HumanBones.Sides.Select(side => (Limb(side.Shin), side.Point(90, 100, 60))),
            ],
        };

        // Called while the Shoves list is being filled, after the loop above has fitted the bones.
        // Keep that order, because it asks for the bone's PhysicsBody at once.
        PhysicsBody Limb(int bone) => bones[bone].Require<PhysicsBody>();
    }
}
