/*
 * Defines a swimmer whose anatomy is written out in full rather than adapted from a shared
 * physique. Form reaches the sculpting only as the baby test: a baby gets a blunt muzzle, smaller
 * cheek fans and no back plates, while other forms get toothed jaws. Both hooks draw their fins in
 * the accent colour.
 */
namespace Pellovan.Content.Models;

/// <summary>A swan-necked swimmer that heaves itself along on four paddles. The adult has teeth and fins.</summary>
sealed class Plesiosaur(Form form) : Species(form)
{
    public override Coat Coat => new(0x7488f8, 0x5058d8, 0xc8f0ff, 0xe4f4ff, (0xe84c9c, 0xffb4dc));

    /// <summary>
    /// No preset stands behind these values, so a part left out here would fall back to the default
    /// of Anatomy. Each limb runs outward and down, ending near a height of 0.2.
    /// </summary>
    protected override Anatomy Physique => new()
    {
        Plan = BodyPlan.Swimmer,
        Hips = new(0, 1.2f, -0.75f, 0.92f),
        Chest = new(0, 1.3f, 0.5f, 1.02f),
        Neck =
        [
            new(0, 1.45f, 0.95f, 0.68f), new(0, 2.05f, 2, 0.46f), new(0, 3.1f, 2.1f, 0.36f), new(0, 4.1f, 2.35f, 0.33f),
        ],
        Skull = new(0, 4.4f, 2.6f, 0.62f),
        Tail = [new(0, 1.15f, -1.1f, 0.72f), new(0, 0.95f, -2.1f, 0.4f), new(0, 1.05f, -3, 0.15f)],
        HindLimb = [new(0.35f, 0.7f, -0.9f, 0.36f), new(0.9f, 0.66f, -0.95f, 0.27f), new(1.2f, 0.22f, -1, 0.2f)],
        ForeLimb = [new(0.4f, 0.75f, 0.7f, 0.4f), new(1, 0.7f, 0.75f, 0.3f), new(1.3f, 0.25f, 0.8f, 0.25f)],
    };

    protected override void SculptHead(CreatureBody body)
    {
        if (body.IsBaby)
        {
            body.Muzzle(length: 0.85f, width: 0.8f, depth: 0.55f);
        }
        else
        {
            body.Jaws(length: 0.95f, width: 0.66f, depth: 0.4f, teeth: 4, fang: 0.34f);
        }

        body.Eyes(0.36f);
        foreach (var side in Body.Sides)
        {
            // The side factor mirrors the fan, and the scale cuts a baby's to roughly half the
            // adult's.
            body.Fan(
                body.OnSkull(side, 0.3f, -0.5f), new Vector3(side, 0.4f, -0.6f) * (body.IsBaby ? 0.5f : 0.95f),
                Vector3.UnitY, 3, 35, Coat.Accent);
        }
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        body.Fan(body.TailEnd, body.TailEnd.Normal, Vector3.UnitX, 3, 40, Coat.Accent);
        if (!body.IsBaby)
        {
            body.Plates(body.Row(0.15f, 2.5f, 10), height: 0.55f, width: 0.3f, Coat.Accent, sweep: 0.4f);
        }
    }
}
