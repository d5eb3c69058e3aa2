/*
 * Defines a flyer with its own anatomy and wings of stretched membrane. SculptTrunk takes the fore
 * limbs from the finished rig, so the wings follow the joints given in Physique: it derives a
 * fingertip beyond each wrist, draws a finger to it, and hangs the membrane on ribs between joints
 * and trailing points. Form is not consulted here.
 */
namespace Pellovan.Content.Models;

/// <summary>A beak and a crest between two leather wings; it never lands.</summary>
sealed class Pteranodon(Form form) : Species(form)
{
    public override Coat Coat => new(0xf04c50, 0xc82c48, 0x781c3c, 0xffe8d0, (0xff7a50, 0xffc468)) { Stripes = 1.8f };

    public override (float Back, float Skull) Headroom => (0, 0.6f);

    protected override Anatomy Physique => new()
    {
        Plan = BodyPlan.Flyer,
        Hips = new(0, 2.6f, -0.45f, 0.6f),
        Chest = new(0, 2.9f, 0.35f, 0.68f),
        Neck = [new(0, 3, 0.5f, 0.45f), new(0, 3.5f, 0.95f, 0.33f)],
        Skull = new(0, 3.78f, 1.15f, 0.56f),
        Tail = [new(0, 2.55f, -0.7f, 0.4f), new(0, 2.45f, -1.7f, 0.16f), new(0, 2.6f, -2.6f, 0.1f)],
        HindLimb = [new(0.35f, 2.35f, -0.45f, 0.26f), new(0.45f, 1.9f, -0.4f, 0.16f), new(0.45f, 1.6f, -0.6f, 0.14f)],
        ForeLimb = [new(0.5f, 3.1f, 0.5f, 0.24f), new(1.4f, 3.2f, 0.55f, 0.15f), new(2.2f, 3.25f, 0.95f, 0.13f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Beak(length: 1.7f, radius: 0.42f, (0xffb02c, 0xffe46a));
        body.Eyes(0.35f);
        body.Horn(
            body.OnSkull(0, 0.8f, -0.6f), new(0, 0.6f, -1.2f), 0.42f, (Coat.Skin, Coat.Accent.To), bend: new(0, 0.3f, 0));
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        foreach (var wing in body.Rig.ForeLimbs)
        {
            var (shoulder, elbow, wrist) = (wing.Knots[0].At, wing.Knots[1].At, wing.Tip.At);
            // Finds a point on the wing's trailing edge. Side mirrors the outward shift, and the
            // point drops by 0.12 of its distance back. For the fingertip, 1.7 outward and 0.9
            // back also means 0.108 down.
            Seat From(int bone, Vector3 joint, float outward, float back) =>
                body.At(bone, joint + new Vector3(wing.Side * outward, -0.12f * back, -back));
            var fingertip = From(wing.End, wrist, 1.7f, 0.9f);
            // The horn's direction is the exact difference between fingertip and wrist, so the
            // finger ends where the last rib does.
            body.Horn(body.At(wing.End, wrist), fingertip.Position - wrist, 0.14f, Coat.Skin);
            (Seat, Seat)[] ribs =
            [
                (body.At(body.Rig.Chest, shoulder), From(body.Rig.Hips, shoulder, -0.2f, 1.45f)),
                (body.At(wing.Upper, elbow), From(wing.Upper, elbow, -0.3f, 1.1f)),
                (body.At(wing.Lower, elbow), From(wing.Lower, elbow, 0.5f, 1.55f)),
                (body.At(wing.End, wrist), From(wing.End, wrist, 0.5f, 1.15f)),
                (body.At(wing.End, wrist), fingertip),
            ];
            body.Membrane(ribs, Coat.Accent);
        }

        body.Plate(body.TailEnd, body.TailEnd.Normal * 0.7f, new(0.3f, 0, 0), Coat.Accent);
    }
}
