/*
 * Shapes an adult-only species on a reworked Hunter physique. SculptHead builds the bill from two
 * flat balls and the crest from one tube. SculptTrunk first spreads moss over the back, then
 * plants three capped stalks there. Apart from the fixed moss colour, the parts take their colours
 * from Coat.
 */
namespace Pellovan.Content.Models;

/// <summary>The shy, moss-grown wanderer of the woods, with a duck's bill and a trumpet swept back from its head.</summary>
sealed class Parasaurolophus() : Species(Form.Adult)
{
    static readonly Color Moss = Color.Hex(0x8cd03c);

    public override Coat Coat => new(0xfff0d0, 0xffd498, 0xe8843c, 0xffffff, (0xe83c3c, 0xffc83c)) { Stripes = 1 };

    public override AttackStyle Attack => AttackStyle.Butt;

    public override (float Back, float Skull) Headroom => (0, 1.2f);

    protected override Anatomy Physique => Physiques.Hunter with
    {
        Hips = new(0, 2, 0, 1.08f),
        Chest = new(0, 2.3f, 0.9f, 0.88f),
        Neck = [new(0, 2.4f, 1, 0.68f), new(0, 3.05f, 1.65f, 0.46f), new(0, 3.75f, 1.8f, 0.4f)],
        Skull = new(0, 4.1f, 1.98f, 0.63f),
        ForeLimb = [new(0.66f, 2.2f, 1.15f, 0.3f), new(0.95f, 1.7f, 1.4f, 0.21f), new(0.8f, 1.55f, 1.9f, 0.19f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.8f, width: 0.62f, depth: 0.55f);
        body.Eyes(0.37f);
        body.Ball(body.OnHead(0, -0.36f, 1.5f), new(0.74f, 0.66f, 0.2f), Coat.Accent.To, Vector3.UnitY);
        // The lower half of the bill is seated on the jaw bone rather than the head, and shaded to
        // 0.85 so that it stands out from the upper half.
        body.Ball(
            body.At(body.Rig.Jaw, new(0, -0.52f, 1.35f)), new(0.62f, 0.6f, 0.16f), Coat.Accent.To.Shaded(0.85f),
            Vector3.UnitY);
        // The fourth value swells to 0.48 near the far end, then falls through 0.3 to 0, which
        // closes the tube instead of leaving an open mouth.
        Knot[] trumpet =
        [
            new(0, 0.4f, 0.4f, 0.34f), new(0, 1.15f, -0.2f, 0.36f), new(0, 1.7f, -1.2f, 0.34f),
            new(0, 1.85f, -2.2f, 0.38f), new(0, 1.7f, -2.9f, 0.48f), new(0, 1.6f, -3.2f, 0.3f), new(0, 1.57f, -3.28f, 0),
        ];
        body.Tube(body.Rig.Head, Coat.Accent, trumpet);
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        // The clumps all go into this one piece of flesh, which has its own colour and triangle
        // budget.
        var moss = body.Flesh(Moss, triangles: 260);
        foreach (var clump in body.Row(1, 2.35f, 5).Concat(body.Rows(1.2f, 2.2f, 3, lean: 30)))
        {
            moss.Blob(
                clump.Seat.Bones.First, clump.Seat.Position, new Vector3(1, 0.6f, 1) * clump.Size(0.28f, 0.48f), 0.08f);
        }

        foreach (var (i, place) in body.Row(1.4f, 2.25f, 3, lean: 8).Index())
        {
            // The term i % 2 - 0.5 gives -0.5, 0.5, -0.5, so the stalks lean 0.35 to alternating
            // sides.
            var (stalk, size) = (place.Outward + Vector3.UnitX * (i % 2 - 0.5f) * 0.7f, place.Size(0.3f, 0.8f));
            // The stalk runs 1.15 times as far as the cap's centre, so it ends inside the cap and
            // leaves no gap.
            body.Horn(place.Seat, stalk * size * 1.15f, 0.2f * size, Coat.Ivory);
            body.Ball(place.Seat.Moved(stalk * size), new Vector3(0.52f, 0.52f, 0.28f) * size, Coat.Accent.From, stalk);
        }
    }
}
