/*
 * Builds garments as soft masses round the hips and chest, with horns or plates for a torn or
 * leafy edge. The four garments start from Wrap, which covers the hips; three go on to RaggedHem,
 * while GrassSkirt makes its edge of leaves. Belts are cords laid along Waist, a hoop in the same
 * coordinates as the shapes. The public methods return the body they were given, so a garment can
 * be chained with other wear.
 */
using static Pellovan.Content.Clips.HumanBones;

namespace Pellovan.Content.Models;

/// <summary>The garments; everyone wears one.</summary>
internal static class Clothing
{
    static readonly Hoop Waist = new(new(0, 0.72f, 0), Across: 0.335f, Deep: 0.305f);

    /// <summary>A hide slung over the left shoulder, leaving the throwing arm free.</summary>
    public static Body Tunic(this Body body, Color color, Color? spots = null)
    {
        var hide = body.Wrap(color, triangles: 260);
        hide.Blob(Chest, new(0, 0.84f, 0), new(0.355f, 0.2f, 0.315f), blend: 0.05f);
        hide.Blob(Chest, new(-0.13f, 1, 0), new(0.2f, 0.28f, 0.305f), blend: 0.06f);
        // Null spots end the loop at once. Otherwise 15 steps of 24 degrees make one full turn,
        // while the height cycles through 0.57, 0.705 and 0.84 and the size through 0.048, 0.075,
        // 0.066 and 0.057. The hide's shapes come first because the seats are found on its
        // surface.
        for (var spot = 0; spots is { } spotColor && spot < 15; spot++)
        {
            var seat = hide.Seat(new(0, 0.57f + 0.135f * (spot % 3), 0), Vectors.FromYaw(spot * 24 + 10));
            body.Spot(hide, seat, 0.048f + 0.009f * (spot * 7 % 4), spotColor);
        }

        return body.RaggedHem(color, length: 0.22f);
    }

    /// <summary>Over both shoulders, with short sleeves, and down to the knees.</summary>
    public static Body Robe(this Body body, Color color, Color belt)
    {
        var hide = body.Wrap(color, triangles: 320);
        hide.Blob(Chest, new(0, 0.95f, 0), new(0.365f, 0.3f, 0.31f), blend: 0.06f);
        foreach (var side in Sides)
        {
            hide.Limb(
                side.Arm,
                new(At(side.Arm), 0.175f),
                new(Vector3.Lerp(At(side.Arm), At(side.Forearm), 0.35f), 0.165f),
                blend: 0.03f);
        }

        // The belt goes round a bulkier garment, so a copy of Waist is widened by 0.025 across and
        // 0.02 deep; Waist itself stays as it is.
        return body.RaggedHem(color, length: 0.3f).Band(Hips, Waist with { Across = 0.36f, Deep = 0.325f }, 0.04f, belt);
    }

    public static Body Loincloth(this Body body, Color color, Color belt)
    {
        body.Wrap(color, triangles: 110);
        body.Ball(body.At(Hips, Waist.At(0) + Vector3.UnitZ * 0.04f), new(0.085f, 0.075f, 0.04f), Dyes.Ivory);
        return body.RaggedHem(color, length: 0.22f).Band(Hips, Waist, 0.05f, belt);
    }

    /// <summary>A skirt of leaves, and a band of the same round the chest.</summary>
    public static Body GrassSkirt(this Body body, Color color)
    {
        body.Wrap(color.Shaded(0.7f), triangles: 70);
        body.Flesh(color, triangles: 90).Blob(Chest, new(0, 0.92f, 0), new(0.35f, 0.13f, 0.32f), blend: 0);
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            // Leaves at multiples of 60 degrees drop 0.42 and those between drop 0.34, six of
            // each.
            var reach = Vectors.FromYaw(yaw) * 0.15f - Vector3.UnitY * (yaw % 60 == 0 ? 0.42f : 0.34f);
            body.Plate(
                body.At(Hips, Waist.At(yaw) - Vector3.UnitY * 0.04f),
                reach,
                Vectors.FromYaw(yaw + 90) * 0.115f,
                color.Tipped(),
                new(Ink: 0.6f, Glow: 0));
        }

        return body.Band(Hips, Waist, 0.04f, Dyes.Sand);
    }

    static Flesh Wrap(this Body body, Color color, int triangles)
    {
        var hide = body.Flesh(color, triangles);
        hide.Blob(Hips, new(0, 0.61f, 0), new(0.36f, 0.21f, 0.325f), blend: 0);
        return hide;
    }

    static Body RaggedHem(this Body body, Color color, float length)
    {
        var hem = new Hoop(new(0, 0.56f, 0), Across: 0.27f, Deep: 0.24f);
        // Ten points, 36 degrees apart. Those at 0 and 180 lie between the legs and get weight 0,
        // so the thigh named for them has no effect; the rest take 0.4 from the thigh on their own
        // side.
        for (var yaw = 0; yaw < 360; yaw += 36)
        {
            // Each point follows the thigh beside it a little, so that a stride does not poke through.
            var bones = new BoneWeights(Hips, yaw < 180 ? Right.Thigh : Left.Thigh, yaw % 180 == 0 ? 0 : 0.4f);
            var outward = Vectors.FromYaw(yaw);
            body.Horn(
                new Seat(hem.At(yaw), outward, bones),
                outward * 0.12f - Vector3.UnitY * length,
                0.1f,
                new Paint(color, color.Shaded(0.88f)));
        }

        return body;
    }
}
