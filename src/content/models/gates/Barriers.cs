/*
 * Builds the barriers that close a way, each as a list of pieces handed to one Barrier with a hit
 * sound and the phases of its blows. A piece has a pivot, a recipe that shapes it around that
 * pivot, and a function that poses its bone at a phase from 0 to 1. The recipes only run when the
 * mesh is baked, while the pose functions are kept and drive the opening clip. Blow phases and
 * pose curves are separate numbers, so a change in timing has to be made to both.
 */
using static Pellovan.Content.Modelling.Sketch;
using static Pellovan.Game.Services.SoundController;

namespace Pellovan.Content.Models;

/// <summary>The four kinds of barrier. A span is the room between the two sides of the frame.</summary>
internal static class Barriers
{
    /// <summary>Shut doors meet at an angle, so that a gate seen from its end still shows a face.</summary>
    const float Mitre = 24;

    /// <summary>Two doors of sharpened logs, painted in the colour of the land beyond, that swing open.</summary>
    public static Barrier Doors(GateStyle style, float span, Color paint)
    {
        // A door is the slanted side of a triangle whose base is half the span, so dividing by the
        // cosine lets the two tips meet in the middle. A span of 6 gives 3 / 0.9135, about 3.28.
        var length = span / 2 / MathF.Cos(float.DegreesToRadians(Mitre));
        return new([Door(side: -1), Door(side: 1)], SoundType.DestructableWoodDestroyed, 0.03f);

        // Only the mesh is mirrored, so the pose takes its sign from side. The yaw overshoots to
        // 76 degrees and rocks through 60 and 68 before it settles at 66.
        BarrierPiece Door(float side) => new(
            new(side * span / 2, 0, -0.4f),
            mesh =>
            {
                // AddDoor builds from x = 0 toward +x, so the door hinged at +x is flipped to run
                // back toward the middle. The flip is applied outside the turn, which mirrors the
                // slant as well.
                using var mirrored = mesh.Scaled(new(-side, 1, 1));
                using var turned = mesh.At(Origin, yaw: -Mitre);
                AddDoor(mesh, style, length, paint);
            },
            (pose, bone, phase) => pose.Turn(
                bone, yaw: side * Curves.Keys(phase, (0.02f, 0), (0.4f, 76), (0.62f, 60), (0.82f, 68), (1, 66))));
    }

    /// <summary>Standing stones with glowing marks that sink, from the middle outward, until they pave the way.</summary>
    public static Barrier Seal(GateStyle style, float span, Color glow)
    {
        var width = span / 5;
        return new([.. Enumerable.Range(-2, 5).Select(Stone)], SoundType.GatherableHit, 0.03f, 0.23f, 0.43f);

        BarrierPiece Stone(int place)
        {
            // The middle stone is 3.3 high and starts at 0.03, its neighbours are 2.75 and start
            // at 0.23, and the outer pair are 2.2 and start at 0.43: the same phases as the three
            // blows. Each is down 0.34 later, so the last comes to rest at 0.77, inside the clip.
            var (height, starts) = (3.3f - Math.Abs(place) * 0.55f, 0.03f + Math.Abs(place) * 0.2f);
            // The pivot is at the foot, so shrinking y lowers the top and leaves the base on the
            // ground. The final 0.025 keeps about 0.08 of the tallest stone as paving.
            return new(
                new(place * width, 0, 0),
                mesh => AddSealStone(mesh, style, width, height, glow),
                (pose, bone, phase) => pose.Scale(
                    bone, new Vector3(1, Curves.Keys(phase, (starts, 1), (starts + 0.06f, 1.08f), (starts + 0.34f, 0.025f)), 1)));
        }
    }

    /// <summary>A heap of boulders that bursts at the third blow, leaving rubble at the sides.</summary>
    public static Barrier Rockfall(GateStyle style, float span)
    {
        const float BurstsAt = 0.33f;
        // Four large boulders on the ground, three resting above them, and four small ones before
        // and behind. The first argument is a share of the span, so the heap widens with the gate,
        // while height and depth offsets stay fixed.
        BarrierPiece[] boulders =
        [
            .. Enumerable.Range(0, 4).Select(i => Boulder((i - 1.5f) / 4, 0, i % 2 * 0.4f - 0.2f, span / 5.4f)),
            .. Enumerable.Range(0, 3).Select(i => Boulder((i - 0.9f) / 4, 1.05f + i % 2 * 0.3f, 0.1f, span / 6.6f)),
            .. Enumerable.Range(0, 4).Select(i => Boulder((i - 1.4f) / 4.6f, 0, i % 2 == 0 ? 0.8f : -0.8f, span / 12)),
        ];
        return new(boulders, SoundType.GatherableHit, 0.02f, 0.17f, BurstsAt);

        BarrierPiece Boulder(float across, float up, float along, float radius)
        {
            // Whatever its start, a boulder ends on the ground at 0.52 of the span on its own
            // side: with a span of 6, across -0.375 starts at -2.25 and flies -0.87 to -3.12. The
            // remainder scatters z without randomness and keeps the sign of its dividend, here
            // -13.875 % 2.2 = -0.675.
            var flight = new Vector3(MathF.CopySign(span * 0.52f, across) - across * span, -up, (across * 37 + up * 3) % 2.2f);
            return new(
                new(across * span, up, along),
                mesh => style.Boulder(mesh, Origin, radius, radius * 1.6f),
                (pose, bone, phase) =>
                {
                    // Stays 0 until the burst, so the first two blows leave the heap standing, and
                    // reaches 1 at 0.78, where the first hop ends and the small second one begins.
                    var flown = Maths.Clamp01((phase - BurstsAt) / 0.45f);
                    var bounce = Curves.Hop(phase, BurstsAt, 0.78f) * 1.8f + Curves.Hop(phase, 0.78f, 0.95f) * 0.25f;
                    pose.Move(bone, flight * Ease.OutQuad.At(flown) + Up(bounce));
                    pose.Turn(bone, yaw: flown * 90, roll: flown * MathF.CopySign(360, -across));
                    pose.Scale(bone, float.Lerp(1, 0.36f, Ease.OutQuad.At(flown)));
                });
        }
    }

    /// <summary>Two trestles of crossed stakes that are knocked aside.</summary>
    public static Barrier Barricade(GateStyle style, float span)
    {
        return new([Trestle(side: -1), Trestle(side: 1)], SoundType.SpearHitWood, 0.02f, 0.2f);

        BarrierPiece Trestle(float side) => new(
            new(side * span / 2, 0, 0),
            mesh =>
            {
                using var mirrored = mesh.Scaled(new(-side, 1, 1));
                AddTrestle(mesh, style, span / 2);
            },
            (pose, bone, phase) =>
            {
                // The first blow, at 0.02, moves nothing; the swing starts at 0.18, just ahead of
                // the second blow at 0.2. One curve drives slide, turn and shrink, so they finish
                // together at 0.55.
                var swung = Curves.Rise(phase, 0.18f, 0.55f);
                pose.Move(bone, x: side * swung * 0.2f, y: Curves.Hop(phase, 0.18f, 0.55f) + Curves.Hop(phase, 0.55f, 0.75f) * 0.2f);
                pose.Turn(bone, yaw: side * swung * 90);
                pose.Scale(bone, 1 - swung * 0.25f);
            });
    }

    static void AddDoor(MeshBuilder mesh, GateStyle style, float length, Color paint)
    {
        const int Logs = 5;
        // Five logs side by side fill the length, with centres at 1, 3, 5, 7 and 9 radii. They are
        // drawn 1.04 radii thick so that neighbours overlap and leave no gap.
        var radius = length / Logs / 2;
        for (var log = 0; log < Logs; log++)
        {
            var (foot, height) = (new Vector3((log * 2 + 1) * radius, 0, 0), 1.85f + log * 0.17f);
            mesh.Tube(style.Timber.Shaded(log % 2 == 0 ? 1 : 0.9f), 7, new(foot, radius * 1.04f), new(foot + Up(height), radius * 1.04f))
                .Cone(
                    foot + Up(height), foot + Up(height + 0.6f), radius * 1.04f,
                    Color.Lerp(style.Timber.To, Color.White, 0.45f), sides: 7)
                .Rod(foot + Up(height - 0.5f), foot + Up(height - 0.14f), radius * 1.12f, paint, sides: 7);
        }

        foreach (var z in (ReadOnlySpan<float>)[-radius * 1.2f, radius * 1.2f])
        {
            foreach (var y in (ReadOnlySpan<float>)[0.42f, 1.12f])
            {
                mesh.Rod(new(0.1f, y, z), new(length - 0.08f, y, z), 0.13f, style.Timber.From.Shaded(0.85f), ends: style.Timber.To)
                    .Rod(new(0.55f, y, z), new(0.8f, y, z), 0.17f, GateStyle.Rope)
                    .Rod(new(length - 0.8f, y, z), new(length - 0.55f, y, z), 0.17f, GateStyle.Rope);
            }
        }
    }

    static void AddSealStone(MeshBuilder mesh, GateStyle style, float width, float height, Color glow)
    {
        const float Depth = 1.2f;
        // The boxes split the height at 0.86, so body and cap meet without a gap at any height.
        mesh.Box(Up(height * 0.43f), new(width * 0.95f, height * 0.86f, Depth), style.Stone)
            .Box(Up(height * 0.93f), new(width * 0.99f, height * 0.14f, Depth + 0.2f), (style.Stone.At(0.5f), style.Stone.To));
        (mesh.Glow, mesh.Ink) = (1, 0.2f);
        // The marks are slightly deeper than the stone, which keeps their faces out of its plane.
        mesh.Slab(Up(height * 0.55f), Depth + 0.06f, glow, (0, -0.45f), (0.3f, 0), (0, 0.45f), (-0.3f, 0))
            .Box(Up(height * 0.18f), new(width * 0.97f, 0.13f, Depth + 0.05f), glow)
            .Prism(Up(height), 4, 0, new(0, 0.34f, glow), new(0.3f, 0, glow));
    }

    static void AddTrestle(MeshBuilder mesh, GateStyle style, float length)
    {
        const float Axle = 0.9f;
        mesh.Rod(new(0, Axle, 0), new(length - 0.04f, Axle, 0), 0.25f, style.Timber, sides: 7, ends: GateStyle.Rope);
        for (var cross = 0; cross < 3; cross++)
        {
            var x = (cross + 0.55f) * length / 3.1f;
            mesh.Rod(new(x - 0.2f, Axle, 0), new(x + 0.2f, Axle, 0), 0.33f, GateStyle.Rope, sides: 7);
            foreach (var lean in (ReadOnlySpan<float>)[-1, 1])
            {
                // The two stakes are one stake turned half round. Each passes z = 0 at 0.7 / 1.36
                // of the way to its neck, at a height of about 0.9, so they cross at the axle;
                // moving Axle alone would part them from it.
                var (foot, neck) = (new Vector3(x + lean * 0.12f, 0, -lean * 0.7f), new Vector3(x - lean * 0.2f, 1.75f, lean * 0.66f));
                mesh.Rod(foot, neck, 0.16f, style.Timber).Cone(neck, neck + (neck - foot) * 0.2f, 0.16f, Rocks.Ivory);
            }
        }
    }
}
