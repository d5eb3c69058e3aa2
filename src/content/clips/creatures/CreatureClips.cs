/*
 * Builds the clip set of one creature: Gait supplies walk and run, CreatureAttacks the blow, and
 * idle and death are posed here. The clips hold on to the rig and call Idle or Die with a pose and
 * a phase that runs from 0 to 1. Idle poses the trunk first and plants the feet last, because foot
 * placement reads where the trunk has carried the legs.
 */
using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>The five clips of a creature, fitted to its rig, size and speeds.</summary>
static class CreatureClips
{
    const float DeathSeconds = 1.2f;

    /// <summary>
    /// Size stretches idle and attack but not death: at size 2 they take 5.6 and 1.6 seconds, while
    /// death stays at 1.2.
    /// </summary>
    public static ClipSet For(CreatureRig rig, float size, float walkSpeed, float runSpeed, AttackStyle attack) => new(
        new Clip(MobAnimation.Idle, 2.4f + 1.6f * size, (pose, phase) => Idle(rig, pose, phase)),
        Gait.Clip(MobAnimation.Walk, rig, size, walkSpeed, isRun: false),
        Gait.Clip(MobAnimation.Run, rig, size, runSpeed, isRun: true),
        CreatureAttacks.Clip(rig, attack, seconds: 0.8f + 0.4f * size),
        new Clip(MobAnimation.Death, DeathSeconds, (pose, phase) => Die(rig, pose, phase))
        {
            Loops = false,
            Events = [new(ClipEvents.DeathFinished, 1)],
        });

    /// <summary>Breathes twice, and looks to one side and then the other.</summary>
    static void Idle(CreatureRig rig, Pose pose, float phase)
    {
        var breath = Wave(phase, cycles: 2);
        // The two windows do not overlap, so glance goes to 1, back to 0, then to -1.
        var glance = Hold(phase, 0.1f, 0.42f, ease: 0.1f) - Hold(phase, 0.55f, 0.9f, ease: 0.1f);
        pose.Move(rig.Hips, y: (breath - 1) * 0.03f);
        pose.Turn(rig.Chest, pitch: -1.5f * breath);
        rig.BendNeck(pose, pitch: 3 * Wave(phase, 2, lag: 0.15f), yaw: 12 * glance);
        rig.HoldHead(pose, yaw: 26 * glance, roll: 7 * glance, gape: 0.15f + 0.15f * breath);
        rig.SwayTail(pose, phase * 2, degrees: 8);
        rig.SwingArms(pose, 5 * breath, 5 * breath);
        rig.Flap(pose, phase * 6);
        rig.PlantFeet(pose);
    }

    /// <summary>Rears with a cry, topples onto its side, and kicks.</summary>
    static void Die(CreatureRig rig, Pose pose, float phase)
    {
        var cry = Pulse(phase, 0, 0.2f, 0.55f);
        var fall = Rise(phase, 0.2f, 0.58f);
        var hips = rig.Anatomy.Hips;
        rig.BendNeck(pose, pitch: -18 * cry + 12 * fall);
        rig.HoldHead(pose, pitch: -25 * cry, gape: cry + 0.5f * fall);
        rig.CurlTail(pose, pitch: 10 * cry, yaw: -5 * fall);
        foreach (var leg in rig.HindLimbs)
        {
            pose.Turn(leg.Upper, pitch: 25 * leg.Side * Wave(phase, cycles: 4) * Pulse(phase, 0.45f, 0.65f, 1));
        }

        // Wings and paddles fold under the body, or they would stand in the ground.
        var fold = rig.Anatomy.Plan is BodyPlan.Flyer or BodyPlan.Swimmer ? 65 * fall : 0;
        foreach (var limb in rig.ForeLimbs)
        {
            pose.Turn(limb.Upper, roll: -limb.Side * fold);
        }

        var bounce = Hop(phase, 0.05f, 0.58f) * 0.6f + Hop(phase, 0.58f, 0.76f) * 0.15f;
        pose.Turn(rig.Hips, roll: 86 * fall);
        // Brings the hips down to 1.15 radii above the ground: with radius 0.3 and rest height 1,
        // y ends at -0.655, which leaves them at 0.345.
        pose.Move(rig.Hips, x: -0.4f * fall, y: (hips.Radius * 1.15f - hips.At.Y) * fall + bounce);
    }
}
