/*
 * Draws the staked-out site and the three hall buildings into a MeshBuilder, with props from Wares
 * and timber parts from Carpentry. SpearMaker and HideTanner return early for grade 0, draw a body
 * that grades 1 and 2 share, return again for grade 1, and then add what only grade 2 has.
 * HuntersLodge instead hands grade 2 to LongHouse and varies its tents for the lower grades.
 * Workshops passes these methods on as delegates, with the grade as an index from 0.
 */
using static Pellovan.Content.Models.Carpentry;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Models;

/// <summary>The three buildings of the main hall, each at grades 0 to 2, and the ground staked out for any building.</summary>
static class WorkshopModels
{
    static readonly Paint Red = (0xd83428, 0xff6444);
    static readonly Paint Green = (0x2c8c48, 0x74d058);
    static readonly Paint Blue = (0x2478d8, 0x48b4f8);

    public static void Site(MeshBuilder mesh, Paint color)
    {
        const int Stakes = 8;
        foreach (var heading in mesh.Around(Stakes, start: 22.5f))
        {
            // Each stake ties a rope to its neighbour 45 degrees on. The step is a whole-number
            // division, so Stakes must divide 360: with 7 it would be 51 and the ropes would miss
            // the next stake. Starting at 22.5 leaves the front, heading 0, in the middle of a
            // gap.
            var (stake, next) = (Out(heading, 1.8f, 0.6f), Out(heading + 360 / Stakes, 1.8f, 0.6f));
            var sag = (stake + next) / 2 - Up(0.14f);
            mesh.Post(stake with { Y = 0 }, 0.85f).Tube(Rope, 4, new(stake, 0.035f), new(sag, 0.035f), new(next, 0.035f));
            // The pennant hangs at the rope's lowest point and faces outwards, half a step past
            // the stake. The 180f keeps the fraction, since 180 / 8 in whole numbers would give 22
            // instead of 22.5.
            using var hung = mesh.At(sag, yaw: heading + 180f / Stakes);
            mesh.Slab(Origin, 0.04f, color, (-0.2f, 0), (0.2f, 0), (0, -0.38f));
        }

        using (mesh.At(new(0.55f, 0, -0.2f), yaw: 25))
        {
            // Three logs lie 0.4 apart, twice their radius, so they touch. The upper two rest in
            // the hollows between them, and each log's front end varies by up to 0.2.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.4f, 0.2f), (0, 0.2f), (0.4f, 0.2f), (-0.2f, 0.53f), (0.2f, 0.53f)])
            {
                mesh.Pole(new(x, y, -0.8f), new(x, y, 0.7f + mesh.Between(0, 0.2f)), 0.2f);
            }
        }

        mesh.Rock(new(-0.85f, 0, -0.3f), new(0.5f, 0.65f, 0.45f), Stone).Rock(new(-0.8f, 0, 0.45f), new(0.33f, 0.38f, 0.3f), Stone)
            .Rod(new(-0.5f, 0.16f, 1.05f), new(0.5f, 0.16f, 1.2f), 0.16f, color, 8, ends: Cloth);
    }

    public static void SpearMaker(MeshBuilder mesh, int grade)
    {
        if (grade == 0)
        {
            mesh.Awning(new(0, 0, -0.6f), 2.7f, 1.6f, 2.3f, Red);
            mesh.Bench(new(-0.55f, 0, 0.9f), 1.5f, Plank);
            mesh.Rock(new(-0.2f, 0.74f, 0.9f), new(0.22f, 0.26f, 0.2f), Stone).Sack(new(-0.95f, 0.74f, 0.9f), 0.5f, Plank, Red);
            mesh.SpearRack(new(1, 0, 1.15f), 15, 0, 0, 0);
            return;
        }

        // The roof, the roof spears and the walls all take their height from wall, so a change
        // here moves them together.
        var (centre, wall) = (new Vector3(0, 0, -0.3f), grade == 1 ? 1.9f : 2.3f);
        mesh.LogWall(centre, 1.2f, wall);
        mesh.Doorway(new(0, 0, 1), 0.9f, 1.5f);
        mesh.Thatch(centre + Up(wall), 1.5f + grade * 0.12f, 1.4f, Red);
        mesh.Mirrored(() => mesh.SpearRack(new(1.25f, 0, 1.2f), 28, grade == 1 ? [0, 1] : [1, 2, 1]));
        if (grade == 1)
        {
            mesh.StandingSpear(centre + Up(wall + 0.1f), 0);
            return;
        }

        mesh.StoneRing(centre, 1.42f, 14, 0.34f).Mirrored(() =>
        {
            // Starts at x = -0.7 and leans inwards, so that the spear and its mirror image cross
            // over the middle, about 0.9 above their feet.
            mesh.StandingSpear(new(-0.7f, wall + 0.1f, 0.45f), 0, lean: -38, scale: 1.15f);
            mesh.Horn(new(0.55f, 0, 1.4f), new(0.4f, 1.7f, 0.2f), 0.17f, Ivory, bend: new(-0.75f, 0, 0));
            mesh.Banner(new(1.85f, 0, -0.75f), 3.6f, Red);
        });
    }

    public static void HideTanner(MeshBuilder mesh, int grade)
    {
        if (grade == 0)
        {
            mesh.HideFrame(new(0, 0, -0.2f), 0, 1.25f, 0xffa838, 0x7a3818);
            mesh.Vat(new(-1, 0, 0.85f), 0x58d048, 1.15f);
            mesh.Vat(new(0.05f, 0, 1.25f), 0xffc830, 0.8f);
            mesh.Roundel(new(1.1f, 0.55f, 0.8f), 0.55f, Plank, Green, yaw: 15);
            return;
        }

        // Shared with OnDome below, so the ribs, knobs and plates follow the dome as its height
        // grows from 2.15 at grade 1 to 2.7 at grade 2.
        var (centre, radii) = (new Vector3(0, 0, -0.4f), new Vector3(1.5f, 1.6f + grade * 0.55f, 1.45f));
        mesh.Dome(centre, radii, Green, 14).StoneRing(centre, 1.5f, 13, 0.26f);
        foreach (var heading in mesh.Around(6, start: 30))
        {
            // Seven points from latitude 0 to 90 run each rib from the ground to the top, where
            // all six meet.
            mesh.Tube(Ivory, 5, [.. Enumerable.Range(0, 7).Select(step => new TubePoint(OnDome(heading, step * 15), 0.08f))]);
            // Sits midway between two ribs and is drawn inwards and down, so that only part of the
            // ball shows above the hide.
            mesh.Sphere(OnDome(heading + 30, 42) - Out(heading + 30, 0.17f, 0.12f), 0.3f, 0xffd848);
        }

        mesh.Doorway(new(0, 0, 0.95f), 0.95f, 1.25f);
        mesh.HideFrame(new(1.35f, 0, 1.1f), 28, 0.7f, 0xffa838, 0x7a3818);
        mesh.Vat(new(-0.75f, 0, 1.5f), 0xe84858, 0.8f);
        if (grade == 1)
        {
            mesh.Vat(new(-1.4f, 0, 0.9f), 0x58d048, 1.1f);
            // Latitude 90 is the very top for any heading, so the ball covers the point where the
            // ribs join.
            mesh.Sphere(OnDome(0, 90), 0.22f, Ivory);
            return;
        }

        mesh.HideFrame(new(-1.45f, 0, 0.95f), -32, 0.7f, 0xb070e8, 0x582890);
        mesh.Roundel(new(0, 1.85f, 0.85f), 0.55f, Gold, Red);
        for (var plate = -3; plate <= 3; plate++)
        {
            // Latitudes past 90 carry on down the far side, so one heading serves the whole crest:
            // plate -3 sits at 147, plate 0 at the top and plate 3 at 33. The roll turns each
            // plate outwards, and the scale falls from 1.05 in the middle to 0.75 at the ends.
            using var seated = mesh.At(OnDome(90, 90 - plate * 19), roll: -plate * 25, scale: 1.05f - Math.Abs(plate) * 0.1f);
            mesh.Slab(Origin, 0.16f, (0xd8401c, 0xff8c2e), (-0.2f, -0.1f), (-0.38f, 0.45f), (0, 1), (0.38f, 0.45f), (0.2f, -0.1f));
        }

        Vector3 OnDome(float heading, float latitude)
        {
            // Finds a point on a unit sphere, with latitude 0 at the base and 90 at the top, then
            // stretches it by the dome's radius on each axis.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(latitude));
            return centre + Out(heading, cos, sin) * radii;
        }
    }

    public static void HuntersLodge(MeshBuilder mesh, int grade)
    {
        if (grade == 2)
        {
            LongHouse(mesh);
            return;
        }

        // Only grades 0 and 1 get here. Grade 1 moves the main tent 0.3 aside and enlarges it to
        // 1.2, which makes room for the second tent.
        mesh.Teepee(new(-0.3f * grade, 0, -0.3f), 1 + grade * 0.2f, Blue);
        mesh.Post(new(-1.3f, 0, 1), 1.1f).Roundel(new(-1.3f, 0.95f, 1.15f), 0.48f, Red, Straw);
        if (grade == 0)
        {
            mesh.SpearRack(new(1.3f, 0, 0.9f), 20, 0, 0);
        }
        else
        {
            mesh.Teepee(new(1.15f, 0, 0.6f), 0.68f, Red, yaw: 15);
            mesh.Banner(new(1.45f, 0, -0.9f), 3.3f, Blue);
        }
    }

    static void LongHouse(MeshBuilder mesh)
    {
        const float Ridge = 3.1f, Front = 1.1f;
        mesh.Slab(new(0, 0, -0.2f), 2.5f, (0xe8c890, Cloth), (-1.55f, 0), (0, Ridge - 0.15f), (1.55f, 0))
            .Pole(new(0, Ridge, -1.7f), new(0, Ridge, Front + 0.2f), 0.14f)
            .Doorway(new(0, 0, Front - 0.12f), 1, 1.4f);
        mesh.Mirrored(() =>
        {
            for (var course = 0; course < 4; course++)
            {
                // The courses climb 0.75 and move in 0.41 at a time, a slope of about 29 degrees
                // from upright. A roll of 34 tilts each board further than that, so its lower edge
                // juts out over the one below. Boards 1 long on steps of about 0.85 also overlap.
                using var laid = mesh.At(new(1.5f - course * 0.41f, 0.5f + course * 0.75f, -0.2f), roll: 34);
                mesh.Box(Origin, new(0.14f, 1, 2.7f), course % 2 == 0 ? Blue : Cloth);
            }

            // The poles run past the middle to x = -0.4, so each crosses its mirror image at x =
            // 0. That happens at a height of about 3.09, just where the ridge pole lies.
            mesh.Pole(new(1.75f, 0, Front + 0.1f), new(-0.4f, Ridge + 0.7f, Front + 0.1f), 0.13f)
                .Pole(new(1.75f, 0, -1.55f), new(-0.4f, Ridge + 0.7f, -1.55f), 0.13f)
                .Roundel(new(1, 0.55f, Front + 0.3f), 0.42f, Red, Straw);
            mesh.Banner(new(1.9f, 0, 0.3f), 3.4f, Blue);
        });
        mesh.HornedSkull(new(0, 2.05f, Front + 0.5f), 0.95f);
    }
}
