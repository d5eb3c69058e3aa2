/*
 * Dresses the Sprinter physique as a crested raptor, with Form setting how much is added. The baby
 * has a short crest and no claws, the adult gains both in full, and the elder adds wings, plates,
 * a larger tail fan and its own coat and eye colour.
 */
namespace Pellovan.Content.Models;

/// <summary>A crested sprinter with a sickle claw. The elder is feathered all over, with wings and a ruff.</summary>
sealed class Raptor(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0xf04aa8, 0xc02890, 0x5c1460, 0xffe8f0, (0x30a8f0, 0xb4fff0)) { Stripes = 1.3f }
        : new(0x35c4d8, 0x1f95c8, 0x1d4f9c, 0xf2fbdc, (0xff5a3c, 0xffd23e)) { Stripes = 1.3f };

    public override (float Back, float Skull) Headroom => (0, Form == Form.Elder ? 1.2f : 0.7f);

    protected override Anatomy Physique => Physiques.Sprinter;

    protected override void SculptHead(CreatureBody body)
    {
        body.Jaws(length: 1.1f, width: 0.6f, depth: 0.42f, teeth: 4, fang: 0.32f);
        body.Eyes(0.39f, Form == Form.Elder ? Color.Hex(0xffd23e) : null);
        var (quills, length) = Form switch { Form.Baby => (2, 0.7f), Form.Elder => (4, 1.6f), _ => (4, 1.1f) };
        for (var i = 0; i < quills; i++)
        {
            // Each quill sits lower and further back than the one before: the first at height 1
            // and depth 0.1, the fourth at 0.25 and -1.25.
            var seat = body.OnSkull(0, 1 - i * 0.25f, 0.1f - i * 0.45f);
            // Quills shrink by 0.12 a step, so the fourth has 0.64 of the first one's scale.
            body.Horn(
                seat, (seat.Normal + new Vector3(0, 0.2f, -0.5f)) * length * (1 - i * 0.12f), 0.3f, Coat.Accent,
                new(0, 0, -0.35f));
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        var isElder = Form == Form.Elder;
        body.Fan(
            body.TailEnd, body.TailEnd.Normal * (isElder ? 1.6f : 1.1f), Vector3.UnitX, isElder ? 5 : 3,
            isElder ? 58 : 30, Coat.Accent);
        foreach (var leg in body.IsBaby ? [] : body.Rig.HindLimbs)
        {
            // The negative Side factor moves the claw to the inner side of each foot.
            var toe = body.At(leg.End, leg.Tip.At + new Vector3(-0.16f * leg.Side, -0.28f, 0.35f));
            body.Horn(toe, new(0, 0.6f, 0.1f), 0.13f, Coat.Ivory, new(0, -0.15f, 0.45f));
        }

        if (isElder)
        {
            body.Wings(1.7f, Coat.Accent);
            body.Plates(body.Rows(0.2f, 0.7f, 3, lean: 75), height: 0.9f, width: 0.28f, Coat.Accent, sweep: 0.6f);
        }
    }
}
