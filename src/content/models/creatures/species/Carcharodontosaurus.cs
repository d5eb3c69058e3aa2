namespace Pellovan.Content.Models;

/// <summary>A shark on legs, with a fin on its back and flukes on its tail. The elder is a pale hammerhead.</summary>
sealed class Carcharodontosaurus(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0xdce8f4, 0x9cb4d4, 0xd02c48, 0xffffff, (0xa01c3c, 0xff6470)) { Stripes = 1.6f }
        : new(0x64a4c8, 0x38709c, 0x24446c, 0xffffff, (0x38709c, 0x1c3050)) { Stripes = 0.9f };

    public override (float Back, float Skull) Headroom => (Form == Form.Baby ? 1.1f : 1.7f, 0);

    protected override Anatomy Physique => Physiques.Hunter with
    {
        Chest = new(0, 2.2f, 0.9f, 0.98f),
        Neck = [new(0, 2.25f, 1, 0.9f), new(0, 2.65f, 1.65f, 0.72f)],
        Skull = new(0, 2.98f, 2.05f, 0.8f),
    };

    protected override void SculptHead(CreatureBody body)
    {
        var snout = body.Jaws(length: 0.95f, width: 0.74f, depth: 0.4f, teeth: 5, fang: 0.33f);
        if (Form == Form.Elder)
        {
            var hammer = new Knot(1.3f, 0.3f, 1.15f, 0.46f);
            body.Skin.Limb(body.Rig.Head, hammer.OnSide(-1), hammer, 0.3f);
            body.Eyes(0.3f, Color.Hex(0xffd23e), inside: hammer.At);
            return;
        }

        body.Skin.Limb(body.Rig.Head, new Knot(0, 0.25f, 0.5f, 0.62f), new Knot(0, 0.2f, snout.Z * 2.1f, 0.2f), 0.3f);
        body.Eyes(0.29f, inside: new(0.1f, -0.05f, 0));
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        var size = body.IsBaby ? 0.75f : 1;
        foreach (var fin in body.Row(1.7f, 2.45f, body.IsBaby ? 1 : 2).Select((place, i) => (place.Seat, Size: size / (1 + 1.2f * i))))
        {
            body.Plate(fin.Seat, new Vector3(0, 1.75f, -0.8f) * fin.Size, new Vector3(0, 0, 0.68f) * fin.Size, Coat.Accent);
        }

        // The flukes lie on a slant, so that they show from above as well as from the side.
        foreach (var side in Body.Sides)
        {
            body.Plate(body.TailEnd, new Vector3(side * 1.1f, 0.3f, -0.75f) * size, new Vector3(0, 0, 0.36f) * size, Coat.Accent);
        }

        body.Plates(body.Rows(1.2f, 1.2f, 1, lean: 70), height: 1.1f * size, width: 0.42f * size, Coat.Accent, sweep: 0.7f);
    }
}
