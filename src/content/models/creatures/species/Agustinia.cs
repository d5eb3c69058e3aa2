/*
 * Shapes a four-legged creature from the Longneck physique, with a shorter and lower neck, and
 * varies its colours and trim by form. Both sculpt methods receive a body whose skin, limbs and
 * feet are already built, and add the face and the quills to it.
 */
namespace Pellovan.Content.Models;

/// <summary>A low longneck under a hedge of quills. The elder adds antlers and a morning star on its tail.</summary>
sealed class Agustinia(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0x30b8c8, 0x1c84ac, 0x164880, 0xe4fff4, (0xe8dcc0, 0xffffff)) { Stripes = 1.1f }
        : new(0xffa088, 0xf47468, 0xb8405c, 0xfff0e0, (0x18a0b0, 0x8cf4dc)) { Stripes = 1.1f };

    public override AttackStyle Attack => AttackStyle.TailSwipe;

    public override (float Back, float Skull) Headroom =>
        (Form == Form.Baby ? 0.7f : 1.4f, Form == Form.Elder ? 1.2f : 0.3f);

    /// <summary>
    /// Four neck knots replace five, leaving three neck bones, as the last knot carries the head.
    /// The skull must come down with them, from 6.2 to 3.72.
    /// </summary>
    protected override Anatomy Physique => Physiques.Longneck with
    {
        Neck =
        [
            new(0, 2.15f, 1, 0.76f), new(0, 2.45f, 1.9f, 0.54f), new(0, 2.95f, 2.55f, 0.42f), new(0, 3.45f, 2.9f, 0.36f),
        ],
        Skull = new(0, 3.72f, 3.12f, 0.6f),
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.95f, width: 0.74f, depth: 0.56f);
        body.Eyes(0.36f);
        if (Form == Form.Elder)
        {
            body.Horns(new(0.45f, 1, -0.4f), new(0.7f, 1.2f, -0.5f), 0.24f, Coat.Accent, bend: new(-0.2f, 0.3f, 0.5f));
            body.Horns(new(0.9f, 0.4f, -0.5f), new(1, 0.2f, -0.4f), 0.2f, Coat.Accent, bend: new(0, 0.5f, 0));
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        // The count is per side, so a baby wears ten quills here and the others sixteen. An
        // adult's run from about 1.0 long at the row's ends to 1.7 near its middle.
        var (count, length) = body.IsBaby ? (5, 0.85f) : (8, 1.7f);
        body.Spikes(
            body.Rows(body.IsBaby ? 0.6f : 0.2f, 2.6f, count, lean: 18), length,
            radius: body.IsBaby ? 0.27f : 0.24f, Coat.Accent, sweep: 0.3f);
        if (Form == Form.Elder)
        {
            body.Spikes(body.Rows(0.9f, 2.2f, 4, lean: 68), length: 1.1f, radius: 0.24f, Coat.Accent, sweep: 0.5f);
            body.Ball(body.TailEnd, new(0.5f), Coat.Marking);
            // Each spike starts 0.45 out, inside the ball's 0.5, so no gap shows at its base.
            foreach (var outward in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ])
            {
                body.Horn(body.TailEnd.Moved(outward * 0.45f), outward * 0.55f, 0.2f, Coat.Accent);
            }
        }
    }
}
