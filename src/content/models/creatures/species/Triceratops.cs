/*
 * Builds a horned species on the Grazer physique, with Form setting the size and paint of its
 * horns and frill. SculptHead places the beak and horns, then calls Frill, which layers three
 * flattened balls and rims them with spikes. SculptTrunk adds to the elder and the boss alone,
 * leaving baby and adult backs bare.
 */
namespace Pellovan.Content.Models;

/// <summary>Three horns before a painted frill. The elder's frill bristles with crystal; the boss has a bull's horns.</summary>
sealed class Triceratops(Form form) : Species(form)
{
    /// <summary>
    /// FrillFacing and FrillUp are unit vectors at right angles, and with the x axis they form the
    /// frill's own frame. Tilting one means tilting the other to match, or the rim spikes leave the
    /// plane of the disc.
    /// </summary>
    static readonly Vector3 FrillFacing = Vector3.Normalize(new(0, 0.5f, 1));
    static readonly Vector3 FrillUp = Vector3.Normalize(new(0, 1, -0.5f));
    static readonly Paint Amethyst = (0x9a3ce0, 0xf4c8ff);

    public override Coat Coat => Form switch
    {
        Form.Elder => new(0xff9a6c, 0xf06a50, 0xa8344c, 0xfff0dc, (0x8a3cc8, 0xffc8f0)),
        Form.Boss => new(0xd8404c, 0x9c2440, 0x4a1430, 0xffdcb4, (0x38203c, 0xffc83c)) { Stripes = 1.3f },
        _ => new(0x6f9cf0, 0x4f72d8, 0x3a4aa8, 0xe6f0ff, (0xff9a3c, 0xffd25a)) { Stripes = 1.4f },
    };

    public override AttackStyle Attack => AttackStyle.Butt;

    public override (float Back, float Skull) Headroom =>
        (0, Form switch { Form.Baby => 0.8f, Form.Adult => 1.3f, _ => 2.1f });

    protected override Anatomy Physique => Physiques.Grazer;

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.85f, width: 0.68f);
        body.Eyes(0.29f, Form == Form.Boss ? Color.Hex(0xffc83c) : null);
        var nose = new Vector3(0, -0.3f, body.IsBaby ? 0.7f : 0.95f);
        body.Horn(
            body.Skin.Seat(nose, Vector3.UnitZ).Moved(new(0, 0, -0.12f)), new(0, -0.07f, 0.42f), 0.32f,
            (0xf0a83c, 0xffd25a), new(0, -0.28f, 0));

        // The elder has the reverse of the adult's balance, a great nose horn over small brow
        // horns. The boss takes the nose value from the last case, while its brow horns are set
        // apart below.
        var (noseHorn, browHorn) = Form switch { Form.Baby => (0.3f, 0.4f), Form.Elder => (1.5f, 0.55f), _ => (0.6f, 1.15f) };
        var paint = Form == Form.Elder ? Amethyst : Coat.Bone;
        // One factor drives length and girth: at 1.5 the elder's horn points along (0, 1.35,
        // 0.675) with a radius of 0.32, and at 0.3 a baby's radius is 0.2.
        body.Horn(
            body.Skin.Seat(nose, new(0, 1, 0.3f)), new Vector3(0, 0.9f, 0.45f) * noseHorn,
            0.17f + noseHorn * 0.1f, paint, new(0, 0.1f, -0.12f));
        if (Form == Form.Boss)
        {
            body.Horns(new(0.55f, 1, 0.15f), new(1.25f, 0.45f, 0.7f), 0.33f, Coat.Bone, bend: new(-0.7f, 0.55f, 1.1f));
        }
        else
        {
            body.Horns(
                new(0.42f, 1, 0.25f), new Vector3(0.22f, 0.6f, 1) * browHorn, 0.22f, paint,
                bend: new(0, 0.3f * browHorn, 0));
        }

        Frill(body, Form switch { Form.Baby => 1.5f, Form.Boss => 1.95f, _ => 1.7f });
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        if (Form == Form.Elder)
        {
            body.Spikes(body.Rows(1.6f, 2.5f, 3, lean: 20), length: 0.8f, radius: 0.26f, Amethyst, sweep: 0);
        }
        else if (Form == Form.Boss)
        {
            body.Plates(body.Row(1.5f, 2.8f, 6), height: 0.7f, width: 0.32f, (0xf09a1c, 0xffec7a));
            body.Spikes(body.Rows(1.4f, 2.4f, 4, lean: 50), length: 0.55f, radius: 0.22f, Coat.Bone, sweep: 0.4f);
        }
    }

    void Frill(CreatureBody body, float width)
    {
        // A wider frill is also lifted along its own plane, by 0.15 for a baby at 1.5 and by 0.6
        // for the boss at 1.95, so that the extra size goes up rather than down over the neck.
        var center = new Vector3(0, 0.4f, -0.55f) + FrillUp * (width - 1.35f);
        var radii = new Vector3(width, width * 0.88f, 0.23f);
        Seat At(Vector3 offset) => body.At(body.Rig.Head, center + offset);
        body.Ball(At(default), radii, Coat.Skin.Shaded(0.88f), FrillFacing);
        // Each painted layer is smaller but pushed further forward, so its face clears the one
        // behind: 0.23 for the base, then about 0.29 and 0.33. Smaller offsets would bury the
        // paint.
        body.Ball(At(FrillFacing * 0.1f), radii * 0.82f, Coat.Accent.From, FrillFacing, Finish.Painted);
        body.Ball(At(FrillFacing * 0.19f - FrillUp * 0.14f), radii * 0.62f, Coat.Accent.To, FrillFacing, Finish.Painted);
        for (var i = -4; i <= 4; i++)
        {
            // Nine spikes at steps of 0.44 radians reach 1.76 either way, about 101 degrees, so
            // the outermost point slightly below level.
            var (sin, cos) = MathF.SinCos(i * 0.44f);
            var outward = FrillUp * cos + Vector3.UnitX * sin;
            // The seat follows the ellipse of the disc, while outward stays a unit vector. The
            // factor 0.96 roots each spike just inside the edge.
            var rim = At((FrillUp * cos * radii.Y + Vector3.UnitX * sin * radii.X) * 0.96f);
            // The elder's spikes fall from 1.35 at the top to 0.35 at the ends. The boss's
            // alternate, and the test against 0 also holds for negative i, where an odd remainder
            // is -1.
            var length = Form switch
            {
                Form.Baby => 0.24f,
                Form.Elder => 1.35f - 0.25f * Math.Abs(i),
                Form.Boss => i % 2 == 0 ? 0.95f : 0.5f,
                _ => 0.45f,
            };
            body.Horn(rim, outward * length, 0.22f, Form == Form.Elder ? Amethyst : Coat.Bone);
        }
    }
}
