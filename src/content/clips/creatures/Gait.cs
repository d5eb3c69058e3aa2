using static Pellovan.Engine.Animation.Curves;

namespace Pellovan.Content.Clips;

/// <summary>A walk or run whose planted feet move back at just the speed that the creature moves on.</summary>
sealed class Gait
{
    // Strides a second for legs one unit long; longer legs swing slower, as a pendulum does.
    const float WalkCadence = 1.45f;
    const float RunCadence = 1.9f;

    // In leg lengths.
    const float LongestStep = 1.2f;
    const float StepHeight = 0.26f;
    const float Bob = 0.05f;

    readonly CreatureRig rig;
    readonly bool isRun;
    readonly float cadence;

    // The share of a stride that a foot is down, and how far it travels in that time.
    readonly float stance;
    readonly float step;

    // How far the hips sink for the legs to reach both ends of a step.
    readonly float crouch;

    Gait(CreatureRig rig, float size, float speed, bool isRun)
    {
        (this.rig, this.isRun) = (rig, isRun);
        var (pace, longest) = (speed / size, LongestStep * rig.LegLength);
        var natural = (isRun ? RunCadence : WalkCadence) / MathF.Sqrt(rig.LegLength * size);
        stance = Math.Clamp(longest * natural / pace, isRun ? 0.28f : 0.38f, 0.56f);
        cadence = rig.Legs.Length == 0 ? natural : MathF.Max(natural, pace * stance / longest);
        step = pace * stance / cadence;
        crouch = rig.Legs.Select(CrouchFor).Append(0).Max();
    }

    bool Bounds => rig.Anatomy.Plan == BodyPlan.Swimmer || (rig.Anatomy.Plan == BodyPlan.Quadruped && isRun);

    public static Clip Clip(string name, CreatureRig rig, float size, float speed, bool isRun)
    {
        var gait = new Gait(rig, size, speed, isRun);
        return new Clip(name, 1 / gait.cadence, gait.Animate);
    }

    float CrouchFor(CreatureLimb leg)
    {
        var rest = leg.Knots[0].At - leg.Tip.At;
        var (reach, ahead) = (leg.Length * 0.95f, step / 2 * (1 - CreaturePosing.HipGlide) + MathF.Abs(rest.Z));
        return rest.Y - MathF.Sqrt(MathF.Max(0, reach * reach - ahead * ahead - rest.X * rest.X));
    }

    void Animate(Pose pose, float phase)
    {
        var effort = isRun ? 1.5f : 1;
        var sway = Wave(phase, lag: stance / 2 - 0.25f);
        var (footfalls, rocking, waddle) = Bounds ? (1, 3.5f, 0) : (2, 0, 1);
        var heave = Wave(phase, footfalls, lag: stance + 0.25f);
        var lean = rig.Anatomy.Plan is BodyPlan.Biped or BodyPlan.Flyer ? 6 * effort * effort : 0;
        pose.Move(rig.Hips, y: -crouch + (heave - 1) * Bob * rig.LegLength * (Bounds ? 0.6f : 1));
        pose.Turn(rig.Hips, pitch: lean + rocking * Wave(phase, lag: 0.4f));
        pose.Turn(rig.Hips, yaw: 4 * waddle * Wave(phase, lag: -0.25f), roll: 2.5f * waddle * sway);
        rig.BendNeck(pose, pitch: 4 * effort + 5 * Wave(phase, footfalls, lag: 0.1f));
        rig.HoldHead(pose, pitch: 2.5f * heave, yaw: 3 * sway, gape: 0.25f * effort + 0.1f * heave);
        rig.SwayTail(pose, phase, degrees: 9 / effort);
        rig.CurlTail(pose, pitch: -lean / 5 - 2.5f * heave);
        rig.SwingArms(pose, 22 * sway, -22 * sway);
        rig.Flap(pose, phase);
        foreach (var leg in rig.Legs)
        {
            Step(leg, pose, Wrap(phase + LeadOf(leg)));
        }
    }

    /// <summary>A trot moves diagonal pairs together; a bound moves the hind pair, then the fore pair.</summary>
    float LeadOf(CreatureLimb leg) => Bounds
        ? (leg.IsFore ? 0.5f : 0) + (leg.Side > 0 ? 0.08f : 0)
        : leg.IsFore == leg.Side > 0 ? 0 : 0.5f;

    void Step(CreatureLimb leg, Pose pose, float phase)
    {
        var forward = phase < stance ? 0.5f - phase / stance : Rise(phase, stance, 1) - 0.5f;
        var lift = Hop(phase, stance, 1);
        var toesDown = 24 * lift * (1 - Rise(phase, stance + 0.15f, 0.95f));
        leg.PlaceFoot(pose, new Vector3(0, lift * StepHeight * leg.Length, forward * step), toesDown);
    }
}
