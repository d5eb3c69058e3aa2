/*
 * Builds a big-jawed species on the plain Hunter physique, with Form choosing the ornaments.
 * SculptHead gives each form jaws and eyes, then adds horns for the elder or a crown, gem, nose
 * horn and cheek horns for the boss. SculptTrunk covers the back to suit: glowing plates, three
 * sets of spikes, or a single row. Neither hook relies on the other having run.
 */
namespace Pellovan.Content.Models;

/// <summary>All head and teeth. The elder is an ash-white horned devil; the boss wears a crown and armour of bone.</summary>
sealed class Tyrannosaur(Form form) : Species(form)
{
    public override Coat Coat => Form switch
    {
        Form.Elder => new(0xece4dc, 0xb8acb4, 0xe0402a, 0xffc27a, (0xff4a1a, 0xffe04a)) { Stripes = 1.1f },
        Form.Boss => new(0xa050dc, 0x6e30b4, 0x3c1870, 0xffd9a0, (0xf09a1c, 0xffec7a)) { Stripes = 1.2f },
        _ => new(0xf9703c, 0xe4482c, 0x8c2230, 0xffe2a6, (0x9c2a34, 0xffc24a)) { Stripes = 1.35f },
    };

    /// <summary>
    /// The comparison goes by the order of the Form values, here and for the eye colour, so
    /// reordering that enum would change which forms get the larger skull room.
    /// </summary>
    public override (float Back, float Skull) Headroom => (0.4f, Form >= Form.Elder ? 0.7f : 0.1f);

    protected override Anatomy Physique => Physiques.Hunter;

    protected override void SculptHead(CreatureBody body)
    {
        // Jaws returns a point on the snout, which the boss's nose horn needs further down, so the
        // jaws must be built first.
        var snout = body.Jaws(length: 0.98f, width: 0.78f, depth: 0.51f, teeth: 4, fang: Form == Form.Boss ? 0.44f : 0.36f);
        // The brow ridges are blobs added to the skin itself rather than separate balls, and a
        // baby goes without them.
        foreach (var side in body.IsBaby ? [] : Body.Sides)
        {
            body.Skin.Blob(body.Rig.Head, new(side * 0.5f, 0.6f, 0.3f), new(0.34f, 0.32f, 0.42f), 0.2f);
        }

        body.Eyes(0.31f, Form >= Form.Elder ? Color.Hex(0xffb81f) : null);
        if (Form == Form.Elder)
        {
            body.Horns(
                new(0.7f, 0.8f, -0.25f), new(1, 0.2f, -0.1f), 0.3f, (0x3a2c38, 0x8a6470), bend: new(-0.3f, 0.85f, 0.7f));
        }
        else if (Form == Form.Boss)
        {
            // A flared crown over the brow, apart from the back's spikes, so that it reads as a crown.
            for (var point = 0; point < 8; point++)
            {
                var outward = Vectors.FromYaw(point * 45);
                var height = point % 2 == 0 ? 0.85f : 0.5f;
                // Eight points stand 45 degrees apart, with even ones 0.85 high and odd ones 0.5.
                // The factor 0.55 draws their seats in around the top of the skull, and the 0.4
                // outward part makes the crown flare.
                body.Horn(
                    body.OnSkull(outward.X * 0.55f, 1, outward.Z * 0.55f + 0.1f),
                    outward * 0.4f + new Vector3(0, height, 0), 0.2f, Coat.Accent, finish: Finish.Glowing);
            }

            body.Ball(
                body.OnSkull(0, 0.7f, 0.8f), new(0.17f, 0.17f, 0.1f), Color.Hex(0xe8203c), finish: Finish.Glowing);

            // The horn is seated on the skin's upper side, 0.15 ahead of the snout point, so it
            // moves with any change to the jaws.
            body.Horn(
                body.Skin.Seat(snout + new Vector3(0, 0, 0.15f), Vector3.UnitY), new(0, 0.6f, 0.15f), 0.22f,
                Coat.Bone, new(0, 0, -0.2f));
            body.Horns(new(1, -0.2f, -0.3f), new(0.6f, 0, -0.35f), 0.2f, Coat.Bone);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        switch (Form)
        {
            case Form.Elder:
                body.Plates(
                    body.Row(0.3f, 2.85f, 8), height: 1.05f, width: 0.36f, Coat.Accent, sweep: 0.35f, Finish.Glowing);
                body.Fan(body.TailEnd, body.TailEnd.Normal * 1.1f, Vector3.UnitX, 3, 30, Coat.Accent, Finish.Glowing);
                break;
            case Form.Boss:
                // The middle row carries the largest spikes. The next set leans 42 to cover the
                // flanks, and the last, at 2.8 to 2.95 with a lean of 85, juts almost sideways
                // from the tail's end.
                body.Spikes(body.Row(0.8f, 2.85f, 8), length: 0.95f, radius: 0.32f, Coat.Accent);
                body.Spikes(body.Rows(0.8f, 2.6f, 6, lean: 42), length: 0.6f, radius: 0.22f, Coat.Bone, sweep: 0.5f);
                body.Spikes(body.Rows(2.8f, 2.95f, 2, lean: 85), length: 0.9f, radius: 0.17f, Coat.Bone, sweep: 0.5f);
                break;
            // Baby and adult share this case, the baby with 6 shorter spikes over the same stretch
            // that holds the adult's 10.
            default:
                body.Spikes(
                    body.Row(0.3f, 2.85f, body.IsBaby ? 6 : 10), body.IsBaby ? 0.5f : 0.62f, radius: 0.23f, Coat.Accent);
                break;
        }
    }
}
