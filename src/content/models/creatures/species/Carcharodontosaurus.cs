namespace Pellovan.Content.Models;

/// <summary>A shark on legs, with a fin on its back and flukes on its tail. The elder is a pink hammerhead.</summary>
sealed class Carcharodontosaurus(Form form) : Species(form)
{
    public override Coat Coat => Form == Form.Elder
        ? new(0xffa4c0, 0xf4709c, 0x8c1c54, 0xffffff, (0xc02c6c, 0x6c1450)) { Stripes = 1.6f }
        : new(0x8cc4e4, 0x5090c4, 0x2c5488, 0xffffff, (0x5090c4, 0x2c5488)) { Stripes = 0.9f };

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
            // A flat, broad wing, so that the hammer reads from above as well as from the side.
            var hammer = new Vector3(0, 0.4f, 1.15f);
            body.Skin.Box(body.Rig.Head, hammer, new Vector3(1.6f, 0.25f, 0.6f), rounding: 0.23f, blend: 0.15f)
                .Colored(Coat.Accent.From);
            body.Eyes(0.3f, Color.Hex(0xffd23e), inside: hammer with { X = 1.25f });
            return;
        }

        body.Skin.Limb(body.Rig.Head, new Knot(0, 0.25f, 0.5f, 0.62f), new Knot(0, 0.2f, snout.Z * 2.1f, 0.2f), 0.3f);
        body.Eyes(0.29f, inside: new(0.1f, -0.05f, 0));
    }

    protected override void SculptTrunk(CreatureBody body)
    {
        var size = body.IsBaby ? 0.75f : 1;
        Fin(body, 1.6f, size);
        if (!body.IsBaby)
        {
            Fin(body, 2.55f, 0.45f);
        }

        // The flukes lie flat, so that they show from above.
        foreach (var side in Body.Sides)
        {
            body.Plate(
                body.TailEnd, new Vector3(side * 1.1f, 0.3f, -0.75f) * size, new Vector3(0, 0, 0.36f) * size,
                Coat.Accent);
        }
    }

    void Fin(CreatureBody body, float station, float size)
    {
        var seat = body.Row(station, station, 1).Single().Seat;
        var fin = body.Flesh(Coat.Accent.To, triangles: 110);
        Knot At(float up, float back, float radius) => new(seat.Position + new Vector3(0, up, -back) * size, radius * size);
        foreach (var back in (ReadOnlySpan<float>)[-0.65f, -0.3f, 0.05f, 0.4f])
        {
            fin.Limb(seat.Bones.First, At(-0.2f, back, 0.24f), At(1.6f, 0.6f, 0.07f), 0.12f * size);
        }
    }
}
