/*
 * Adapts the Grazer physique to a plated species with a spiked tail. Form splits the trunk in two:
 * the elder carries rows of spikes and tufts of wool, other forms two rows of plates. The tail
 * spikes come last and are shared, with only their paint, number and length varying.
 */
namespace Pellovan.Content.Models;

/// <summary>Two rows of plates and a spiked tail. The elder is woolly and tusked, and its plates are icicles.</summary>
sealed class Stegosaurus(Form form) : Species(form)
{
    /// <summary>
    /// Its first colour equals the second one of the elder's coat, so change them together to keep
    /// the tufts matching the hide.
    /// </summary>
    static readonly Paint Wool = (0xa85428, 0xf4c088);

    public override Coat Coat => Form == Form.Elder
        ? new(0xd07838, 0xa85428, 0x642c1c, 0xf4d8b0, (0x2058d8, 0x9cf0ff)) { Stripes = 1.2f }
        : new(0xffc53d, 0xf09a28, 0xc8642a, 0xfff3cc, (0xc4283c, 0xff6a4a)) { Stripes = 1.5f };

    public override AttackStyle Attack => AttackStyle.TailSwipe;

    public override (float Back, float Skull) Headroom => (Form == Form.Elder ? 1.6f : 1.1f, 0);

    protected override Anatomy Physique => Physiques.Grazer with
    {
        Hips = new(0, 1.65f, -0.45f, 1.04f),
        Chest = new(0, 1.45f, 0.5f, 0.86f),
        Neck = [new(0, 1.4f, 0.85f, 0.6f), new(0, 1.3f, 1.5f, 0.42f), new(0, 1.4f, 1.95f, 0.36f)],
        Skull = new(0, 1.58f, 2.22f, 0.55f),
        Tail =
        [
            new(0, 1.65f, -1, 0.7f), new(0, 1.5f, -1.9f, 0.44f), new(0, 1.45f, -2.65f, 0.27f),
            new(0, 1.65f, -3.35f, 0.15f),
        ],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.85f, width: 0.78f);
        body.Eyes(0.37f);
        if (Form == Form.Elder)
        {
            body.Horns(new(0.8f, -0.5f, 0.8f), new(0.6f, -0.3f, 1.3f), 0.24f, Coat.Bone, bend: new(-0.3f, 1.1f, 0.2f));
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        if (Form == Form.Elder)
        {
            body.Spikes(body.Row(0.6f, 2.5f, 6), length: 1.8f, radius: 0.36f, Coat.Accent, sweep: 0);
            body.Spikes(body.Rows(0.8f, 2.3f, 4, lean: 28), length: 1.2f, radius: 0.3f, Coat.Accent, sweep: 0);
            // The wide lean of 68 puts the tufts low on the flanks, below the icicles, and the
            // downward bend makes them hang.
            foreach (var tuft in body.Rows(0.4f, 2.4f, 8, lean: 68))
            {
                body.Horn(tuft.Seat, tuft.Outward * 0.42f, 0.3f, Wool, bend: new(0, -0.6f, -0.1f));
            }
        }
        else
        {
            var (count, height) = body.IsBaby ? (4, 1.05f) : (6, 1.25f);
            // The two rows lean opposite ways, and the second starts further along, by 0.2 or for
            // a baby 0.3, so the plates alternate instead of standing side by side. Moving one
            // row's range alone changes that stagger.
            body.Plates(body.Row(body.IsBaby ? 0.9f : 0.4f, 2.4f, count, lean: -13), height, width: 0.52f, Coat.Accent);
            body.Plates(body.Row(body.IsBaby ? 1.2f : 0.6f, 2.55f, count, lean: 13), height, width: 0.52f, Coat.Accent);
        }

        var paint = Form == Form.Elder ? Coat.Accent : Coat.Bone;
        // The range close to 3 lies at the tail's end. A baby gets one step of spikes at 0.5,
        // other forms two at 0.95.
        body.Spikes(
            body.Rows(2.8f, 2.96f, body.IsBaby ? 1 : 2, lean: 60), body.IsBaby ? 0.5f : 0.95f, radius: 0.16f,
            paint, sweep: 0.4f);
    }
}
