/*
 * Builds a chick on a rounded Strider physique. The look depends on wearsShell rather than on
 * Form: the flag swaps the coat, widens the tail fan, and replaces the head's crest with an
 * eggshell cap. Wings are added either way.
 */
namespace Pellovan.Content.Models;

/// <summary>A fluffy chick with a fan for a tail. Those of the great nests still wear half their egg.</summary>
sealed class Struthiomimus(Form form, bool wearsShell = false) : Species(form)
{
    static readonly Color Shell = Color.Hex(0xfffaea);

    public override Coat Coat => wearsShell
        ? new(0x48a4ff, 0x2870e8, 0xd8f0ff, 0xf4fcff, (0xe8408c, 0xffd23e))
        : new(0xff86ac, 0xf0588c, 0xffd8e4, 0xfff2f0, (0xe83c78, 0xfff2f0));

    public override (float Back, float Skull) Headroom => (0, 0.6f);

    protected override Anatomy Physique => Physiques.Strider with
    {
        Hips = new(0, 2.45f, -0.15f, 1.15f),
        Chest = new(0, 2.55f, 0.5f, 1),
        Neck = [new(0, 2.8f, 0.8f, 0.5f), new(0, 3.6f, 1.2f, 0.3f), new(0, 4.4f, 1.2f, 0.27f)],
        Skull = new(0, 4.75f, 1.3f, 0.66f),
        Tail = [new(0, 2.6f, -0.5f, 0.8f), new(0, 2.9f, -1.5f, 0.5f), new(0, 3.3f, -2, 0.25f)],
        ForeLimb = [new(0.75f, 2.7f, 0.7f, 0.22f), new(1.15f, 2.5f, 0.7f, 0.16f), new(1.25f, 2.45f, 1, 0.13f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Beak(length: 0.85f, radius: 0.38f, (0xff9a1c, 0xffd23e));
        // With a shell the eyes move down by 0.15, away from the brim.
        body.Eyes(0.35f, inside: new(0, wearsShell ? -0.15f : 0, 0));
        if (!wearsShell)
        {
            body.Fan(body.OnSkull(0, 1, -0.1f), new(0, 0.8f, -0.15f), Vector3.UnitX, 3, 38, Coat.Accent);
            return;
        }

        // The cap and its jagged edge share this centre, so moving it keeps them together.
        var brim = new Vector3(0, 0.78f, -0.3f);
        body.Ball(body.At(body.Rig.Head, brim), new(0.82f, 0.82f, 0.72f), Shell, new(0, 1, -0.35f));
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var outward = Vectors.FromYaw(yaw);
            // Eight points ring the brim, slanting out and down. The outward.Z term raises the
            // front and lowers the back by 0.25 for every 0.66 of reach, a slope of about 0.38,
            // which nearly follows the cap's own tilt of 0.35.
            body.Horn(
                body.At(body.Rig.Head, brim + outward * 0.66f + new Vector3(0, outward.Z * 0.25f, 0)),
                outward * 0.3f - Vector3.UnitY * 0.32f, 0.22f, Shell);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        body.Wings(1.3f, Coat.Accent);
        body.Fan(
            body.TailEnd, new Vector3(0, 0.65f, -0.75f) * (wearsShell ? 2.2f : 1.5f), Vector3.UnitX,
            wearsShell ? 7 : 5, wearsShell ? 80 : 55, Coat.Accent);
    }
}
