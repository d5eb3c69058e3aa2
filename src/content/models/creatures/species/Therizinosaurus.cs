/*
 * Defines an adult-only species on a Hunter physique with a heavy belly, a raised chest and long
 * arms. SculptHead adds a hooked beak and a crest. SculptTrunk reads the arms from the rig to
 * place the claws, then covers the back with tufts and finishes with wings and a tail fan.
 */
namespace Pellovan.Content.Models;

/// <summary>The shaggy, pot-bellied wanderer of the hollow, with scythes for fingers.</summary>
sealed class Therizinosaurus() : Species(Form.Adult)
{
    public override Coat Coat => new(0xb4e444, 0x74bc34, 0x2c6c3c, 0xfcffd0, (0x58a830, 0xf0ff8c)) { Stripes = 1.2f };

    public override AttackStyle Attack => AttackStyle.Claw;

    public override (float Back, float Skull) Headroom => (0, 0.9f);

    protected override Anatomy Physique => Physiques.Hunter with
    {
        Hips = new(0, 2.05f, 0.1f, 1.3f),
        Chest = new(0, 3, 0.6f, 0.95f),
        Neck = [new(0, 3.2f, 0.7f, 0.6f), new(0, 4.05f, 1.15f, 0.37f), new(0, 4.75f, 1.25f, 0.31f)],
        Skull = new(0, 5.05f, 1.42f, 0.58f),
        Tail = [new(0, 1.9f, -0.4f, 0.9f), new(0, 1.6f, -1.5f, 0.55f), new(0, 1.7f, -2.3f, 0.25f)],
        ForeLimb = [new(0.75f, 3.15f, 0.7f, 0.38f), new(1.55f, 2.75f, 0.95f, 0.27f), new(1.55f, 2.8f, 1.75f, 0.26f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Beak(length: 1.15f, radius: 0.52f, (0xf06428, 0xffb43c), hook: 0.4f);
        body.Eyes(0.38f);
        body.Fan(body.OnSkull(0, 1, -0.3f), new(0, 1.1f, -0.6f), Vector3.UnitX, 5, 60, Coat.Accent);
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        foreach (var arm in body.Rig.ForeLimbs)
        {
            // The values -1, 0 and 1 give three claws an arm. They shift the root by 0.16 and the
            // direction by 0.42, so the claws spread as they reach forward.
            for (var finger = -1; finger <= 1; finger++)
            {
                // The claws sit at the limb's tip but are bound to the lower arm bone, so they
                // move with the forearm.
                var knuckle = body.At(arm.Lower, arm.Tip.At + new Vector3(finger * 0.16f, 0.04f, 0.12f));
                body.Horn(knuckle, new(finger * 0.42f, 0.2f, 1.5f), 0.14f, Coat.Bone, bend: new(0, -0.85f, 0));
            }
        }

        // The middle row and the leaning rows are joined so that both get the same tuft, bent
        // towards the tail.
        foreach (var tuft in body.Row(0.7f, 2.6f, 6).Concat(body.Rows(0.8f, 2.4f, 5, lean: 42)))
        {
            body.Horn(tuft.Seat, tuft.Outward * 0.45f, 0.3f, Coat.Accent, bend: tuft.Tailward * 0.6f);
        }

        body.Wings(1.3f, Coat.Accent);
        body.Fan(body.TailEnd, body.TailEnd.Normal * 1.5f, Vector3.UnitX, 5, 55, Coat.Accent);
    }
}
