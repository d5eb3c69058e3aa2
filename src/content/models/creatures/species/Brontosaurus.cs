namespace Pellovan.Content.Models;

/// <summary>A spotted hill with a tower for a neck. The baby has a curl on its head.</summary>
sealed class Brontosaurus(Form form) : Species(form)
{
    public override Coat Coat => new(0xa284f4, 0x7858dc, 0x5236b0, 0xffe6ee, (0x7858dc, 0xffb4dc));

    public override AttackStyle Attack => AttackStyle.Stomp;

    protected override Anatomy Physique => Physiques.Longneck;

    protected override void SculptHead(CreatureBody body)
    {
        if (body.IsBaby)
        {
            body.Horn(body.OnSkull(0, 1, -0.1f), new(0, 0.55f, -0.15f), 0.2f, Coat.Accent, bend: new(0, -0.1f, 0.45f));
        }
        else
        {
            body.Skin.Blob(body.Rig.Head, new(0, 0.8f, 0), new(0.36f, 0.45f, 0.6f), 0.35f);
        }

        body.Muzzle(length: 0.85f, width: 0.86f);
        body.Eyes(0.36f);
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        foreach (var bump in body.IsBaby ? [] : body.Row(0.1f, 0.75f, 6))
        {
            body.Ball(bump.Seat, new Vector3(0.11f, 0.2f, 0.2f), Coat.Accent.To);
        }
    }
}
