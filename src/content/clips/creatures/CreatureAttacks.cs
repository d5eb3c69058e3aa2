using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

public enum AttackStyle
{
    Bite,
    Butt,
    Claw,
    Stomp,
    TailSwipe,
}

/// <summary>The blows that creatures strike: each a slow wind-up, a quick strike and a recovery.</summary>
static class CreatureAttacks
{
    // Phases.
    const float WoundUp = 0.38f;
    const float Impact = 0.54f;

    public static Clip Clip(CreatureRig rig, AttackStyle style, float seconds)
    {
        Action<CreatureRig, Pose, Swing> animate = style switch
        {
            AttackStyle.Bite => Bite,
            AttackStyle.Butt => Butt,
            AttackStyle.Claw => Claw,
            AttackStyle.Stomp => Stomp,
            _ => TailSwipe,
        };
        return new Clip(MobAnimation.Attack, seconds, (pose, phase) => animate(rig, pose, new Swing(phase)))
        {
            Loops = false,
            Events = [new(ClipEvents.Blow, Impact), new(ClipEvents.SwingFinished, 1)],
        };
    }

    static void Bite(CreatureRig rig, Pose pose, Swing swing)
    {
        // The higher the head is carried, the further the neck must come down.
        var (skull, chest) = (rig.Anatomy.Skull.At, rig.Anatomy.Chest.At);
        var stoop = Math.Clamp((skull.Y - chest.Y) * 22, 10, 62);
        var gape = Keys(
            swing.Phase, (0, 0), (WoundUp, 0.85f), (Impact - 0.05f, 1), (Impact, -0.25f), (0.8f, -0.25f), (1, 0));
        Lunge(rig, pose, swing);
        rig.BendNeck(pose, pitch: swing.Between(-16, stoop));
        rig.HoldHead(
            pose, pitch: swing.Between(-24, 26),
            roll: 10 * Wave(swing.Phase, 6) * Pulse(swing.Phase, Impact, 0.64f, 0.85f), gape: gape);
        rig.SwingArms(pose, swing.Between(-40, 20), swing.Between(-40, 20));
        rig.Flap(pose, swing.Phase * 3);
        rig.PlantFeet(pose);
    }

    /// <summary>
    /// Four legs lower the horns and toss them up through the blow; two legs rear back and drive the crown of the
    /// head in, as a ram does.
    /// </summary>
    static void Butt(CreatureRig rig, Pose pose, Swing swing)
    {
        if (rig.Anatomy.Plan == BodyPlan.Biped)
        {
            var shake = Wave(swing.Phase, 5) * Pulse(swing.Phase, Impact, Impact + 0.08f, 0.85f);
            Lunge(rig, pose, swing, rear: 16);
            rig.BendNeck(pose, pitch: swing.Between(-18, 28));
            rig.HoldHead(pose, pitch: swing.Between(-26, 66), roll: 8 * shake, gape: swing.Between(0.7f, 0));
            rig.SwingArms(pose, swing.Between(-35, 30), swing.Between(-35, 30), spread: swing.Between(20, -10));
        }
        else
        {
            var toss = Pulse(swing.Phase, Impact - 0.04f, Impact + 0.1f, 0.95f);
            Lunge(rig, pose, swing, rear: -3);
            rig.BendNeck(pose, pitch: swing.Between(12, 16) - 22 * toss);
            rig.HoldHead(pose, pitch: swing.Between(28, 32) - 58 * toss, roll: 12 * toss, gape: toss);
        }

        foreach (var leg in rig.Legs)
        {
            // The last leg, a fore foot if there is one, paws the ground.
            var paw = leg == rig.Legs[^1] ? Hop(swing.Phase, 0.04f, 0.2f) + Hop(swing.Phase, 0.2f, WoundUp) : 0;
            leg.PlaceFoot(pose, new Vector3(0, 0.25f, -0.3f) * paw * leg.Length, toesDown: 20 * paw);
        }
    }

    static void Claw(CreatureRig rig, Pose pose, Swing swing)
    {
        Lunge(rig, pose, swing);
        pose.Turn(rig.Chest, pitch: swing.Between(-8, 14));
        rig.HoldHead(pose, pitch: swing.Between(-15, 18), gape: swing.Between(1, 0.4f));
        rig.SwingArms(pose, swing.Between(-85, 15), swing.Between(-85, 15), spread: swing.Between(35, -32));
        rig.PlantFeet(pose);
    }

    static void Stomp(CreatureRig rig, Pose pose, Swing swing)
    {
        pose.Move(rig.Hips, y: swing.Between(-0.12f, -0.22f), z: swing.Between(-0.15f, 0.3f));
        pose.Turn(rig.Hips, pitch: swing.Between(-38, 4));
        rig.BendNeck(pose, pitch: swing.Between(22, 30));
        rig.HoldHead(pose, pitch: swing.Between(-20, 22));
        rig.CurlTail(pose, pitch: swing.Between(16, 6));
        foreach (var leg in rig.Legs)
        {
            var reared = leg.IsFore ? swing.WindUp : 0;
            leg.PlaceFoot(pose, new Vector3(0, 1.05f, 0.2f) * reared * leg.Length, toesDown: -25 * reared);
        }
    }

    /// <summary>Coils one way, then leaps right round the other, so that the tail passes in front at the impact.</summary>
    static void TailSwipe(CreatureRig rig, Pose pose, Swing swing)
    {
        const float landing = 2 * Impact - WoundUp + 0.06f;
        var whip = Pulse(swing.Phase, WoundUp, Impact, 0.9f);
        pose.Move(rig.Hips, y: -0.2f * (swing.WindUp + Pulse(swing.Phase, landing - 0.04f, landing + 0.05f, 1)));
        pose.Turn(rig.Hips, yaw: -14 * swing.WindUp);
        rig.BendNeck(pose, yaw: -22 * swing.WindUp + 25 * whip);
        rig.HoldHead(pose, yaw: -25 * swing.WindUp + 30 * whip);
        rig.CurlTail(pose, pitch: 13 * swing.WindUp, yaw: 20 * swing.WindUp - 8 * whip);
        rig.PlantFeet(pose);
        pose.Turn(rig.Root, yaw: 360 * Rise(swing.Phase, WoundUp - 0.04f, landing));
        pose.Move(rig.Root, y: 0.5f * Hop(swing.Phase, WoundUp - 0.04f, landing));
    }

    /// <summary>Rocks the trunk back and throws it forward over the feet.</summary>
    static void Lunge(CreatureRig rig, Pose pose, Swing swing, float rear = 12)
    {
        var lean = rig.Anatomy.Plan is BodyPlan.Biped or BodyPlan.Flyer ? 1 : 0.25f;
        var shift = new Vector3(0, swing.Between(-0.14f, -0.16f), swing.Between(-0.42f, 0.5f));
        pose.Move(rig.Hips, shift * rig.LegLength);
        pose.Turn(rig.Hips, pitch: swing.Between(-rear, 15) * lean);
        rig.CurlTail(pose, pitch: swing.Between(8, 2));
    }

    readonly record struct Swing(float Phase)
    {
        public float WindUp => Keys(Phase, (0, 0), (WoundUp - 0.06f, 1), (WoundUp + 0.03f, 1), (Impact, 0));

        /// <summary>0 at the start and end, the first value when wound up and the second as the blow lands.</summary>
        public float Between(float woundUp, float struck) =>
            woundUp * WindUp + struck * Keys(Phase, (WoundUp + 0.03f, 0), (Impact, 1), (Impact + 0.1f, 1), (1, 0));
    }
}
