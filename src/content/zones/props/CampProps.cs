/*
 * Builds the tent, meat rack and drums of the first camp as props made once and shared. Each pairs
 * a delegate that draws into a mesh with footprint circles, which a land plan counts among its
 * obstacles once the prop is placed. Glow is set first because it holds for the parts drawn after
 * it.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>The hunter's own things, which stand by the fire before anything is built. Each faces +z.</summary>
static class CampProps
{
    const float Glow = 0.2f;

    public static Prop Tent { get; } = new(mesh =>
    {
        mesh.Glow = Glow;
        mesh.Teepee(Origin, 1.1f, (0xe86018, 0xff9838));
        mesh.Vat(new(-1.25f, 0, 1), 0x58d8d8, 0.8f);
    })
    { Footprint = [((0, 0), 1.5f)] };

    public static Prop MeatRack { get; } = new(mesh =>
    {
        mesh.Glow = Glow;
        mesh.Mirrored(() => mesh.Post(new(1.1f, 0, 0), 2.1f, 0.11f)).Pole(new(-1.4f, 1.87f, 0), new(1.4f, 1.87f, 0), 0.08f);
        mesh.Sack(new(1.05f, 0, 0.5f), 0.75f, Plank, 0xe8402e);
        for (var joint = -1; joint <= 1; joint++)
        {
            // The joints hang at x -0.66, 0 and 0.66, rolled 174, 180 and 186 degrees. The
            // placement ends with each pass, so the next joint is measured from the rack and not
            // from the last joint.
            using var hung = mesh.At(new(joint * 0.66f, 1.35f, 0.1f), roll: 180 + joint * 6, scale: 0.9f);
            mesh.Add(CurrencyModels.Meat.Value);
        }
    })
    { Footprint = [((-0.6f, 0), 0.65f), ((0.6f, 0.15f), 0.8f)] };

    public static Prop Drums { get; } = new(mesh =>
    {
        mesh.Glow = Glow;
        Drum(new(0.35f, 0, -0.2f), 1.15f, 0xd8402c);
        Drum(new(-0.5f, 0, 0.25f), 0.8f, 0x20a0a8);

        void Drum(Vector3 foot, float scale, Paint paint)
        {
            using var placed = mesh.At(foot, scale: scale);
            mesh.Lathe(Origin, paint, 10, (0.3f, 0), (0.42f, 0.35f), (0.46f, 0.8f))
                .Torus(Up(0.8f), 0.44f, 0.06f, Rope)
                .Disc(Up(0.84f), 0.43f, Cloth, 10);
            // The headings lie 60 degrees apart and each lace spans 30 to either side, so one V
            // ends where the next begins and the zigzag closes.
            foreach (var heading in mesh.Around(6))
            {
                mesh.Tube(
                    Rope, 4, new(Out(heading - 30, 0.48f, 0.78f), 0.03f), new(Out(heading, 0.44f, 0.3f), 0.03f),
                    new(Out(heading + 30, 0.48f, 0.78f), 0.03f));
            }
        }
    })
    { Footprint = [((0, 0), 0.9f)] };
}
