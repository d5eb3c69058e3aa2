/*
 * Builds a butting species whose forms share one coat and one set of parts, as no override here
 * reads Form. SculptHead lays a dome on the head and rings it with short horns, and SculptTrunk
 * sets balls along the back.
 */
namespace Pellovan.Content.Models;

/// <summary>A stocky little ram with a shiny dome in a wreath of knobs.</summary>
sealed class Pachycephalosaurus(Form form) : Species(form)
{
    public override Coat Coat => new(0xff7460, 0xe04848, 0x8c2440, 0xffecd0, (0xffb84c, 0xffe9b0));

    public override AttackStyle Attack => AttackStyle.Butt;

    public override (float Back, float Skull) Headroom => (0, 0.45f);

    protected override Anatomy Physique => Physiques.Hunter with { Skull = new(0, 3.55f, 1.55f, 0.72f) };

    protected override void SculptHead(CreatureBody body)
    {
        body.Muzzle(length: 0.9f, width: 0.62f, depth: 0.52f);
        body.Eyes(0.28f, inside: new(0, -0.25f, 0));
        var dome = body.OnHead(0, 0.68f, -0.2f);
        body.Ball(dome, new(0.86f, 0.86f, 0.8f), Coat.Accent.To, Vector3.UnitY);
        // Steps of 36 from 70 give seven knobs, the last at 286, and leave the arc from there
        // round to 70 open.
        for (var yaw = 70; yaw <= 290; yaw += 36)
        {
            var outward = Vectors.FromYaw(yaw);
            // Scaling outward by 0.8 seats each knob on a circle about one centre, and the small
            // upward part tilts it.
            body.Horn(
                body.At(body.Rig.Head, new Vector3(0, 0.55f, -0.2f) + outward * 0.8f),
                outward * 0.42f + Vector3.UnitY * 0.12f, 0.2f, Coat.Accent);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        foreach (var knob in body.Row(1.6f, 2.75f, 4))
        {
            body.Ball(knob.Seat, new Vector3(knob.Size(0.14f, 0.24f)), Coat.Accent.From);
        }
    }
}
