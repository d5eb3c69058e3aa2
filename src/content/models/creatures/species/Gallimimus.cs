/*
 * Supplies the looks and build of one runner species through overrides. Form, held by the base
 * class, picks the coat and headroom, while the shared Strider physique serves each form.
 * SculptHead and SculptTrunk add parts to the body they are handed and read their colours from
 * Coat, so a palette change reaches the comb, wings and plates.
 */
namespace Pellovan.Content.Models;

/// <summary>A long-tailed runner with a cock's comb. The elder has glowing plumes and carries a lantern on a stalk.</summary>
sealed class Gallimimus(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0x74f0c0, 0x34c8a8, 0x188080, 0xf4ffe4, (0xffb81f, 0xfff8a0)) { Stripes = 1.5f }
        : new(0xffa42c, 0xf07418, 0x9c3c1c, 0xfff4d4, (0xd8283c, 0xff6a54)) { Stripes = 1.5f };

    public override (float Back, float Skull) Headroom => (0, Form == Form.Elder ? 1.6f : 0.6f);

    protected override Anatomy Physique => Physiques.Strider;

    protected override void SculptHead(CreatureBody body)
    {
        body.Beak(body.IsBaby ? 1 : 1.6f, radius: 0.46f, (0x4c5480, 0x8890c0), hook: 0.2f);
        body.Eyes(0.38f);
        if (Form == Form.Elder)
        {
            body.Tube(
                body.Rig.Head, Coat.Marking,
                [new(0, 0.7f, -0.2f, 0.16f), new(0, 1.8f, -0.2f, 0.11f), new(0, 2.4f, 0.5f, 0.09f), new(0, 2.3f, 1.3f, 0.08f)]);
            body.Ball(body.OnHead(0, 2.1f, 1.5f), new(0.45f), Coat.Accent.To, finish: Finish.Glowing);
            // Leaving here keeps the comb and the jaw ball below off the elder, whose lantern
            // takes their place.
            return;
        }

        for (var lobe = 0; lobe < (body.IsBaby ? 2 : 4); lobe++)
        {
            // The angle steps back from 0.3 by 0.5 radians, so four lobes sit at 0.3, -0.2, -0.7
            // and -1.2, running from just ahead of the crown to the back of the skull. A baby
            // stops after two.
            var (sin, cos) = MathF.SinCos(0.3f - lobe * 0.5f);
            var seat = body.OnSkull(0, cos, sin);
            body.Ball(
                seat.Moved(seat.Normal * 0.12f), new Vector3(0.19f, 0.3f, body.IsBaby ? 0.4f : 0.62f),
                Coat.Accent.At(0.5f));
        }

        if (!body.IsBaby)
        {
            body.Ball(body.At(body.Rig.Jaw, new(0, -1, 0.7f)), new(0.24f, 0.42f, 0.28f), Coat.Accent.From);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        if (Form == Form.Elder)
        {
            body.Wings(1.5f, Coat.Accent);
            body.Plates(
                body.Rows(2.4f, 3, 4, lean: 80), height: 1.1f, width: 0.3f, Coat.Accent, sweep: 0.8f, Finish.Glowing);
        }
        else if (!body.IsBaby)
        {
            // A baby matches neither branch, so its trunk stays bare.
            body.Plates(body.Row(2.5f, 3, 4), height: 0.7f, width: 0.26f, Coat.Accent, sweep: 0.8f);
        }
    }
}
