/*
 * Adapts the Hunter physique to a sail-backed species. SculptTrunk chooses how many sails a form
 * has and where they run, and hands each row to Sail, which turns it into spines and a membrane.
 * The elder gets two leaning sails and a tail fin, other forms one upright sail.
 */
namespace Pellovan.Content.Models;

/// <summary>A crocodile's snout under a ribbed sail. The elder has two sails that smoulder, and a fin on its tail.</summary>
sealed class Spinosaurus(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0xffd040, 0xf0a020, 0x6c2c24, 0xfff8dc, (0xa81840, 0xff7a30)) { Stripes = 1.2f }
        : new(0x50a4fc, 0x3478e4, 0x1c3488, 0xe4f8ff, (0xe83c3c, 0xffb43c));

    public override (float Back, float Skull) Headroom => (Form == Form.Baby ? 1.9f : 2.3f, 0.3f);

    protected override Anatomy Physique => Physiques.Hunter with
    {
        Hips = new(0, 1.95f, -0.2f, 0.95f),
        Chest = new(0, 2.15f, 1, 0.85f),
        Neck = [new(0, 2.2f, 1.15f, 0.68f), new(0, 2.6f, 1.85f, 0.5f), new(0, 3, 2.15f, 0.45f)],
        Skull = new(0, 3.3f, 2.4f, 0.64f),
        ForeLimb = [new(0.65f, 2.05f, 1.25f, 0.3f), new(1, 1.6f, 1.5f, 0.21f), new(0.9f, 1.6f, 2.1f, 0.2f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Jaws(length: 1.5f, width: 0.52f, depth: 0.36f, teeth: 5, fang: 0.32f);
        body.Eyes(0.36f, Form == Form.Elder ? Color.Hex(0xff5a30) : null);
        if (!body.IsBaby)
        {
            body.Plate(
                body.OnSkull(0, 1, 0.2f), new(0, Form == Form.Elder ? 1 : 0.55f, -0.25f), new(0, 0, 0.45f), Coat.Accent);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        if (Form == Form.Elder)
        {
            // These two sails differ only in the sign of their lean, so keep their other values
            // alike for symmetry.
            Sail(body, body.Row(0.7f, 2.4f, 6, lean: -18), height: 2.2f, Finish.Glowing);
            Sail(body, body.Row(0.7f, 2.4f, 6, lean: 18), height: 2.2f, Finish.Glowing);
            Sail(body, body.Row(2.6f, 3, 4), height: 1, Finish.Glowing);
        }
        else
        {
            Sail(body, body.Row(0.75f, 2.5f, body.IsBaby ? 5 : 7), body.IsBaby ? 1.9f : 2.2f, Finish.Plain);
        }
    }

    /// <summary>
    /// Walks the row once, collecting a rib and drawing a spine at each place, then stretches one
    /// membrane over the ribs. The list is local, so each call yields a separate sail.
    /// </summary>
    void Sail(CreatureBody body, IEnumerable<RowSeat> row, float height, Finish finish)
    {
        List<(Seat, Seat)> ribs = [];
        foreach (var place in row)
        {
            // The rib count serves as the index, so this must run before the Add below. It fans
            // the ribs: -0.16 tailward for the first, 0 for the third, 0.32 for the seventh.
            var fanned = place.Outward + Vector3.UnitY * 0.4f + place.Tailward * (0.08f * (ribs.Count - 2));
            // Normalizing first keeps the fanning from changing a rib's length, which depends on
            // height and Size alone.
            var reach = fanned.Normalized() * height * place.Size(0.35f, 1);
            // The root is sunk 0.15 below the seat so that the membrane meets the hide without a
            // gap.
            ribs.Add((place.Seat.Moved(place.Outward * -0.15f), place.Seat.Moved(reach)));
            // At 1.14 times the rib, the spine's tip pokes out above the membrane.
            body.Horn(place.Seat, reach * 1.14f, 0.1f, (Coat.Accent.From.Shaded(0.8f), Coat.Ivory));
        }

        body.Membrane([.. ribs], Coat.Accent, finish);
    }
}
