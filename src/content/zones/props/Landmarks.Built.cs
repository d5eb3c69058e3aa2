/*
 * Builds the made landmarks, from a beached raft to a toppled idol, as shared props that pair a
 * drawing delegate with footprint circles. The drawing and the footprint are separate, so a change
 * to the size or place of one has to be carried over to the other. Fronts face -z, the camera's
 * side. Nested placements add up, and the mesh's sway and glow hold until they are changed. The
 * skull on the pole is drawn by the same method that crowns the cave's bone heap.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Zones;

/// <summary>The landmarks that people have made.</summary>
static partial class Landmarks
{
    /// <summary>
    /// Shared by the drawn stakes and their footprint, so that the wall seen and the wall walked
    /// into stay together.
    /// </summary>
    const float StockadeRadius = 10.5f;

    static readonly Paint Hide = (0xdcb884, 0xfae8c0);

    /// <summary>The headings of the stockade's stakes, which leave a way in to the south and one to the west.</summary>
    static readonly float[] Stakes =
        [.. Enumerable.Range(0, 90).Select(i => i * 4f).Where(heading => heading is (< 162 or > 198) and (< 250 or > 282))];

    public static Prop BeachedRaft { get; } = new(mesh =>
    {
        using var aground = mesh.At(Up(0.35f), pitch: 5, roll: 5);
        for (var log = -3; log <= 3; log++)
        {
            // The seven logs lie 0.62 apart with a radius of 0.34, so neighbours overlap by 0.06
            // and leave no gaps.
            var (x, half) = (log * 0.62f, mesh.Between(2.4f, 2.9f));
            mesh.Rod(new(x, 0, -half), new(x, 0, half), 0.34f, Trees.Bark.Shaded(mesh.Between(1, 1.2f)), 7, CutWood);
        }

        foreach (var z in new[] { -1.8f, 1.8f })
        {
            mesh.Rod(new(-2.3f, 0.38f, z), new(2.3f, 0.38f, z), 0.15f, 0xe8cc88, 5);
        }

        // Opened inside the raft's own placement, so the mast leans with the hull as well. Sway is
        // set only after the poles, which keeps them still while the sail moves.
        using var mast = mesh.At(new(0, 0, 0.6f), yaw: -30, pitch: 10);
        mesh.Rod(Origin, Up(4.8f), 0.14f, Trees.Bark).Rod(
            new(-1.9f, 4.2f, -0.2f), new(1.9f, 4.3f, -0.2f), 0.1f, Trees.Bark.To);
        (mesh.Sway, mesh.Glow) = (0.015f, 0.3f);
        mesh.Slab(
            new(0, 0, -0.25f), 0.05f, Hide, (0, 4.2f), (1.7f, 4.25f), (1.6f, 1.9f), (1, 2.3f), (0.6f, 1.4f),
            (-0.2f, 1.9f), (-0.9f, 1.3f), (-1.6f, 1.7f), (-1.7f, 4.15f));
        // The stripe's front lies at -0.315 and the sail's at -0.275, so the two surfaces do not
        // flicker through each other.
        mesh.Slab(new(0, 0, -0.29f), 0.05f, 0xe0503a, (-1.67f, 3), (-1.69f, 3.55f), (1.67f, 3.6f), (1.65f, 3.05f));
    })
    { Footprint = [((0, -1), 2.4f), ((0, 1), 2.4f)] };

    public static Prop StiltHut { get; } = new(mesh =>
    {
        const float Floor = 1.4f;
        // Starting at 30 puts the legs at 30, 90, 150 and so on, leaving heading 180 free for the
        // ladder and door.
        foreach (var heading in mesh.Around(6, start: 30))
        {
            mesh.Tube(
                (0x4c3a2a, 0x94643a), 5, new(Out(heading, 2.2f), 0.16f), new(Out(heading, 2.1f, Floor + 0.5f), 0.13f));
        }

        mesh.Prism(Up(Floor - 0.2f), 8, 0.02f, new(0, 2.45f, Trees.Bark), new(0.2f, 2.45f, 0xd09a58));
        mesh.Prism(Up(Floor), 8, 0.02f, new(0, 1.55f, (0xa87c4c, 0xd8b078)), new(1.7f, 1.5f, 0xd8b078));
        mesh.Slab(new(0, Floor, -1.47f), 0.1f, 0x3a2020, (-0.42f, 0), (-0.42f, 0.9f), (0, 1.2f), (0.42f, 0.9f), (0.42f, 0));
        for (var tier = 0; tier < 3; tier++)
        {
            // The eaves shrink from 2.1 to 1.55 to 1. Each tier starts 0.5 above the last but is
            // 0.95 tall, so it covers the open top below; only the third closes to a point.
            var eave = 2.1f - tier * 0.55f;
            mesh.Prism(
                Up(Floor + 1.55f + tier * 0.5f), 10, 0.05f, new(0, eave, (0xb88c38, 0xf0d070)),
                new(0.95f, tier == 2 ? 0 : eave * 0.45f, 0xf0d070));
        }

        mesh.Mirrored(() => mesh.Rod(new(0.4f, 0, -3.3f), new(0.4f, Floor + 0.2f, -2.2f), 0.07f, Trees.Bark, 4));
        for (var rung = 1; rung <= 3; rung++)
        {
            // Rungs sit at a quarter, half and three quarters of the way up. The ends repeat those
            // of the rails above, so both must change together.
            var middle = Vector3.Lerp(new(0, 0, -3.3f), new(0, Floor + 0.2f, -2.2f), rung / 4f);
            mesh.Rod(middle - Vector3.UnitX * 0.5f, middle + Vector3.UnitX * 0.5f, 0.06f, Trees.Bark.To, 4);
        }
    })
    { Footprint = [((0, 0), 2.5f), ((0, -2.4f), 1)] };

    public static Prop HideTent { get; } = new(mesh =>
    {
        mesh.Prism(
            Origin,
            sides: 8,
            roughness: 0.02f,
            new(0, 1.8f, 0x8c6c58),
            new(0.5f, 1.52f, 0xc8322a),
            new(0.85f, 1.32f, 0xb89474),
            new(1.9f, 0.65f, 0x4a3034),
            new(2.7f, 0.15f, 0x4a3034));
        // The doorway leans with the hide: at height 1.5 the tent's radius is about 0.905 and the
        // tip stands at 0.92, just outside it.
        mesh.Face(Up(1), 0x2a181c, new(-0.55f, 0, -1.74f), new(0.55f, 0, -1.74f), new(0, 1.5f, -0.92f));
        mesh.Mirrored(() => mesh.Horn(Up(2.4f), new(0.7f, 0.5f, 0), 0.14f, Rocks.Ivory, bend: new(-0.2f, 0.6f, 0), sides: 5));
    })
    { Footprint = [((0, 0), 1.8f)] };

    /// <summary>
    /// Its footprint is a single centred circle, the only form that LandPlan.StandBack moves, and
    /// then only while the scaled radius is below the hunter's.
    /// </summary>
    public static Prop SkullPole { get; } = new(mesh =>
    {
        mesh.Rod(Origin, Up(2.2f), 0.12f, Trees.Bark, 5);
        mesh.Slab(
            new(0, 0, -0.14f), 0.04f, 0xc8322a, (0, 1.9f), (0.45f, 1.9f), (0.45f, 0.7f), (0, 1), (-0.45f, 0.7f),
            (-0.45f, 1.9f));
        using var onTop = mesh.At(Up(2.05f), yaw: 180, pitch: 20, scale: 0.24f);
        Skull(mesh);
    })
    { Footprint = [((0, 0), 0.35f)] };

    /// <summary>The stakes toward the camera are the shortest.</summary>
    public static Prop PalisadeCamp { get; } = new(mesh =>
    {
        // Neighbouring stakes stand about 0.73 apart, so their footprint circles of 0.7 overlap
        // into a closed wall. The south way runs from 160 to 200 degrees, about 7.2 between stake
        // centres and 5.8 clear of the circles.
        foreach (var heading in Stakes)
        {
            // Heading 0 gives about 2.4 and the stakes beside the south way about 1.5, give or
            // take 0.2. The height must stay above 0.6, the length of the sharpened tip.
            var height = 1.95f + MeshBuilder.Heading(heading).Z * 0.45f + mesh.Between(-0.2f, 0.2f);
            // Yaw turns each stake to its own heading, so the pitch tips it along the radius
            // instead of tipping the whole ring one way.
            using var leaning = mesh.At(Out(heading, StockadeRadius), yaw: heading, pitch: mesh.Between(0, 9));
            var bark = Trees.Bark.Shaded(mesh.Between(0.85f, 1.1f));
            mesh.Prism(Origin, 5, 0.03f, new(0, 0.4f, bark), new(height - 0.6f, 0.38f, CutWood), new(height, 0, CutWood));
        }
    })
    { Footprint = [.. Stakes.Select(heading => (default(Spot).Toward(heading, StockadeRadius), 0.7f))] };

    /// <summary>A great stone head that has fallen backward and stares at the sky.</summary>
    public static Prop ToppledIdol { get; } = new(mesh =>
    {
        Paint stone = (0x6c7470, 0xb8bca8);
        Paint moss = (0x2c6c40, 0x64a858);
        mesh.Prism(
            new(3.9f, 0, -0.8f), 7, 0.1f, new(0, 1.4f, stone), new(0.6f, 1.35f, stone.From), new(0.65f, 1, stone),
            new(1.4f, 0.95f, stone.To));
        // The head is modelled upright with its face toward -z and laid down by this pitch, so y
        // below runs from chin to crown. The broken base is drawn before it and stays level.
        using var fallen = mesh.At(new(0, 0.6f, -2.2f), yaw: -22, pitch: 62, roll: 4);
        mesh.Slab(Origin, 2.4f, stone, (-1.3f, 0), (-1.75f, 1.2f), (-1.7f, 4.2f), (1.7f, 4.2f), (1.75f, 1.2f), (1.3f, 0));
        mesh.Box(new(0, 4.4f, 0), new(3.9f, 0.6f, 2.8f), (0xb07828, 0xf0c050));
        mesh.Box(new(0, 3.45f, -1.3f), new(3.2f, 0.4f, 0.5f), stone.To);
        mesh.Slab(new(0, 0, -1.45f), 0.6f, stone, (-0.55f, 1.8f), (-0.25f, 3.3f), (0.25f, 3.3f), (0.55f, 1.8f));
        mesh.Box(new(0, 1, -1.2f), new(2, 0.7f, 0.1f), 0x2c2830);
        mesh.Dome(new(-1.2f, 3.9f, -0.9f), new(0.9f, 0.7f, 0.7f), moss).Sphere(new(1.5f, 0.8f, -0.8f), 0.6f, moss);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(2, 2.5f, -0.3f), new(0.55f, 1.7f, 0.8f), stone);
            mesh.Box(new(0.62f, 1.14f, -1.28f), new(0.34f, 0.42f, 0.12f), Rocks.Ivory);
            mesh.Box(new(0.2f, 1.2f, -1.28f), new(0.32f, 0.3f, 0.12f), Rocks.Ivory);
            mesh.Cone(new(1.1f, 4.7f, 0), new(1.4f, 5.8f, 0), 0.55f, (0xb07828, 0xf0c050), 4);
            mesh.Glow = 0.8f;
            mesh.Ellipsoid(new(0.95f, 2.8f, -1.2f), new(0.46f, 0.36f, 0.2f), (0xe83c1c, 0xffb040));
            // Puts the glow back so that it lights the eyes alone; left on, it would carry over to
            // whatever is drawn next.
            mesh.Glow = 0;
        });
    })
    { Footprint = [((0, -1.4f), 2.3f), ((-0.9f, 1.2f), 2.4f), ((3.9f, -0.8f), 1.6f)] };
}
