/*
 * Gives each limb its foot, hand or flipper, chosen by the body plan and by whether the limb is a
 * fore one. CreatureBody's constructor calls AddExtremity once per limb, just after chaining that
 * limb into the skin, so the shapes added here blend into a leg that is already there. Feet take
 * their size from the ankle's radius and their height from the ground at Y = 0.
 */
namespace Pellovan.Content.Models;

/// <summary>What limbs end in: talons, hands, stumpy feet and paddles.</summary>
static class Extremities
{
    public static void AddExtremity(this CreatureBody body, CreatureLimb limb)
    {
        switch (body.Rig.Anatomy.Plan)
        {
            case BodyPlan.Quadruped:
                Pad(body, limb);
                break;
            case BodyPlan.Swimmer:
                Paddle(body, limb);
                break;
            case BodyPlan.Biped when !limb.IsFore:
                Talons(body, limb);
                break;
            // Takes a biped's arms and, since no case names it, a flyer's hind and fore limbs
            // alike.
            default:
                Hand(body, limb);
                break;
        }
    }

    static void Talons(CreatureBody body, CreatureLimb limb)
    {
        // The lower limit keeps thin ankles from ending in tiny feet: the Strider's 0.16 is built
        // as 0.21.
        var size = MathF.Max(limb.Tip.Radius, 0.21f);
        var heel = new Knot(limb.Tip.At.X, size * 0.85f, limb.Tip.At.Z + size * 0.6f, size * 0.9f);
        body.Skin.Limb(limb.End, limb.Tip, heel, 0.05f);
        foreach (var splay in (ReadOnlySpan<float>)[-32, 0, 32])
        {
            var heading = Vectors.FromYaw(splay);
            // Height and radius are equal, so the toe just touches the ground.
            var toe = new Knot((heel.At + heading * size * 1.75f) with { Y = size * 0.6f }, size * 0.6f);
            body.Skin.Limb(limb.End, heel with { Radius = size * 0.7f }, toe, 0.07f);
            var claw = body.At(limb.End, toe.At + heading * size * 0.35f);
            body.Horn(
                claw, heading * size * (body.IsBaby ? 0.7f : 1.1f), size * 0.42f, Coat.Ivory,
                new(0, -0.35f * size, 0), Finish.Enamel);
        }
    }

    static void Hand(CreatureBody body, CreatureLimb limb)
    {
        var size = limb.Tip.Radius;
        var along = (limb.Tip.At - limb.Knots[1].At).Normalized();
        foreach (var finger in Body.Sides)
        {
            var spread = Vector3.UnitX * (finger * size * 0.42f);
            // Hung from the lower bone, not the end one, so turning the wrist alone does not move
            // the claws.
            var seat = body.At(limb.Lower, limb.Tip.At + along * size * 0.6f + spread);
            body.Horn(
                seat, along * size * 1.4f + spread * 0.6f, size * 0.42f, Coat.Ivory, new(0, -0.8f * size, 0),
                Finish.Enamel);
        }
    }

    static void Pad(CreatureBody body, CreatureLimb limb)
    {
        var size = limb.Tip.Radius * 1.15f;
        var sole = limb.Tip.At with { Y = 0.17f, Z = limb.Tip.At.Z + 0.05f };
        body.Skin.Box(limb.End, sole, new Vector3(size, 0.17f, size * 1.08f), rounding: 0.16f, blend: 0.1f);
        foreach (var splay in (ReadOnlySpan<float>)[-36, 0, 36])
        {
            // The box must be in the skin before this looks for the surface. Overriding the bones
            // ties the nail to the foot alone.
            var nail = body.Skin.Seat(sole with { Y = 0.13f }, Vectors.FromYaw(splay)) with { Bones = new(limb.End) };
            body.Ball(nail, new Vector3(0.3f, 0.3f, 0.24f) * size, Coat.Ivory, finish: Finish.Enamel);
        }
    }

    static void Paddle(CreatureBody body, CreatureLimb limb)
    {
        var size = limb.Tip.Radius;
        // Reach and breadth lie flat and almost at right angles, and Side mirrors both.
        var reach = new Vector3(limb.Side * 6.2f, 0, -3.2f) * size;
        var breadth = new Vector3(limb.Side * 0.95f, 0, 1.85f) * size;
        body.Plate(body.At(limb.End, limb.Tip.At - reach * 0.08f), reach, breadth, (body.Coat.Skin, body.Coat.Accent.To));
    }
}
