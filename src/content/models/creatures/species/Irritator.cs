/*
 * Defines a species that exists only as an adult, so nothing here branches on form. It adapts the
 * Sprinter physique, then hangs jaws, eyes, cheek fans and a row of back plates on the body.
 */
namespace Pellovan.Content.Models;

/// <summary>A cross, stooping fisher with a needle of a snout and a fan flared on each cheek.</summary>
sealed class Irritator() : Species(Form.Adult)
{
    public override Coat Coat => new(0xffe448, 0xf0b828, 0x5c2890, 0xfffce4, (0x7c30c0, 0xff6ad0));

    public override (float Back, float Skull) Headroom => (0.4f, 0.8f);

    /// <summary>
    /// Only the neck and skull are replaced, and the other measurements stay those of Sprinter, so
    /// edits there show here too.
    /// </summary>
    protected override Anatomy Physique => Physiques.Sprinter with
    {
        Neck = [new(0, 2.23f, 1.07f, 0.62f), new(0, 2.6f, 1.8f, 0.45f), new(0, 2.95f, 2.15f, 0.42f)],
        Skull = new(0, 3.25f, 2.4f, 0.68f),
    };

    protected override void SculptHead(CreatureBody body)
    {
        body.Jaws(length: 1.55f, width: 0.44f, depth: 0.32f, teeth: 5, fang: 0.3f);
        body.Eyes(0.38f);
        foreach (var side in Body.Sides)
        {
            // Multiplying x by side mirrors both the seat and the direction of the fan.
            body.Fan(body.OnSkull(side, 0.1f, -0.6f), new(side * 1.6f, 0.5f, -0.5f), new(0, 1, -0.5f), 4, 52, Coat.Accent);
        }
    }

    protected override void SculptTrunk(CreatureBody body) =>
        body.Plates(body.Row(1, 2.9f, 9), height: 0.5f, width: 0.24f, Coat.Accent, sweep: 0.4f);
}
