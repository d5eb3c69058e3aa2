/*
 * Shapes a low four-legged creature from the Grazer physique, keeping that anatomy's legs and so
 * its padded feet. SculptTrunk lays a shell over the finished body, searches the shell's surface
 * for stud seats, and ends with the tail's club.
 */
namespace Pellovan.Content.Models;

/// <summary>Low and wide under a studded shell, with a club on its tail.</summary>
sealed class Ankylosaurus(Form form) : Species(form)
{
    public override Coat Coat => new(0x3cc8a0, 0x24a090, 0x14606c, 0xeafcd8, (0x7c4428, 0xb46c38));

    public override AttackStyle Attack => AttackStyle.TailSwipe;

    protected override Anatomy Physique => Physiques.Grazer with
    {
        Hips = new(0, 1.35f, -0.6f, 0.9f),
        Chest = new(0, 1.3f, 0.5f, 0.85f),
        Neck = [new(0, 1.25f, 0.8f, 0.6f), new(0, 1.25f, 1.5f, 0.48f)],
        Skull = new(0, 1.36f, 1.85f, 0.55f),
        Tail = [new(0, 1.3f, -1, 0.6f), new(0, 1.2f, -2.2f, 0.34f), new(0, 1.25f, -3.2f, 0.22f), new(0, 1.5f, -4, 0.18f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.8f, width: 0.9f, depth: 0.55f);
        body.Eyes(0.33f);
        body.Horns(new(0.7f, 0.7f, -0.4f), new(0.4f, 0.3f, -0.25f), 0.24f, Coat.Bone);
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        var center = new Vector3(0, 1.65f, -0.3f);
        // The shell is its own flesh, bound wholly to the hips: it stays rigid and does not follow
        // the chest bone, though it reaches over the chest.
        var shell = body.Flesh(Coat.Accent.To, triangles: 260);
        shell.Blob(body.Rig.Hips, center, new(1.3f, 0.9f, 1.42f), 0.1f);
        shell.Blob(body.Rig.Hips, center - Vector3.UnitY * 0.15f, new(1.5f, 0.3f, 1.55f), 0.1f).Colored(Coat.Accent.From);
        foreach (var (count, rise, length) in new[] { (10, -0.05f, 0.5f), (7, 0.6f, 0.34f), (3, 2.2f, 0.34f) })
        {
            for (var i = 0; i < count; i++)
            {
                // The half step keeps studs off the line straight ahead: a ring of ten starts at
                // 18 degrees, a ring of three at 60. A larger rise aims higher up the shell, and
                // both blobs must be in place before the search.
                var seat = shell.Seat(center, Vectors.FromYaw((i + 0.5f) * 360 / count) + Vector3.UnitY * rise);
                body.Horn(seat, seat.Normal * length, 0.22f, Coat.Bone);
            }
        }

        body.Ball(body.TailEnd, new(0.62f, 0.42f, 0.48f), Coat.Accent.To);
        foreach (var side in Body.Sides)
        {
            body.Horn(body.TailEnd.Moved(new(side * 0.55f, 0, 0)), new(side * 0.4f, 0, 0), 0.2f, Coat.Bone);
        }
    }
}
