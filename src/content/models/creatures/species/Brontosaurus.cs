namespace Pellovan.Content.Models;

/// <summary>A spotted hill with a tower for a neck. The baby has a curl on its head.</summary>
/// <remarks>
/// The adult's neck is long and stout and its head big, or from the game's camera it would be a hill with a stick.
/// </remarks>
sealed class Brontosaurus(Form form) : Species(form)
{
    public override Coat Coat => new(0xa284f4, 0x7858dc, 0x5236b0, 0xffe6ee, (0x7858dc, 0xffb4dc));

    public override AttackStyle Attack => AttackStyle.Stomp;

    protected override Anatomy Physique => Form == Form.Baby ? Physiques.Longneck : Physiques.Longneck with
    {
        Neck =
        [
            new(0, 2.25f, 1, 0.86f), new(0, 3.2f, 2, 0.62f), new(0, 4.4f, 2.45f, 0.5f),
            new(0, 5.5f, 2.65f, 0.44f), new(0, 6.35f, 2.95f, 0.41f),
        ],
        Skull = new(0, 6.7f, 3.2f, 0.72f),
    };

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
        // The adult's ridge runs from the nape to the tail, which the smooth baby lacks.
        foreach (var bump in body.IsBaby ? [] : body.Row(0.1f, 2.8f, 10))
        {
            body.Ball(bump.Seat, new Vector3(0.11f, 0.21f, 0.21f) * bump.Size(0.75f, 1.2f), Coat.Accent.To);
        }
    }
}
