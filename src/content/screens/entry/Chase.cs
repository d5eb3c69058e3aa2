/*
 * Builds a chase in which the runners stay in place and the ground turns. Each instance bakes one
 * sector of land from its biome; Create hangs four copies of it on a drum turned by a Treadmill,
 * in front of a backdrop that stays still, and adds a camera and three runners. The backdrop and
 * shadow meshes are shared by all chases. Every call to Create makes new nodes, so the same chase
 * can be used for the loading screen and for a film.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Screens;

/// <summary>
/// A beast chases the hunter, who chases his dinner, on a drum of land that rolls under them: the loading screen's
/// scene and the films of the video ads.
/// </summary>
public sealed class Chase(Biome biome, MobType beast, MobType dinner)
{
    /// <summary>
    /// Large enough for the ground to look nearly flat: the drum drops only about 0.26 at the
    /// runner furthest from the middle.
    /// </summary>
    const float DrumRadius = 60;
    /// <summary>
    /// Must divide the drum into pieces that meet exactly. At radius 60 one sector is about 31.4
    /// units of ground, and its 12 strips are 2.5 degrees, or about 2.6 units, each.
    /// </summary>
    const float SectorDegrees = 30;
    const int StripsPerSector = 12;

    static readonly Material Scenery = new("Chase") { TwoSided = true };
    static readonly Baked<Mesh> Backdrop = MeshBuilder.Bake(AddBackdrop, ink: 0);
    static readonly Baked<Mesh> Shadow = MeshBuilder.Bake(mesh => mesh.Disc(Up(0.04f), 1, 0x402818, sides: 20), ink: 0);
    static readonly Material Faint = new("Chase shadow", Material.Unlit) { Blending = Blending.Alpha, Color = Color.White.WithAlpha(0.3f) };

    readonly Baked<Mesh> sector = MeshBuilder.Bake(mesh => AddSector(mesh, biome), ink: 0);

    public static Chase Meadow { get; } = new(Biomes.Meadow, MobType.TRex_Adult, MobType.Triceratop_Baby);
    public static Chase Beach { get; } = new(Biomes.Beach, MobType.Spinosaurus_Adult, MobType.Galimimus_Baby);
    public static Chase Grove { get; } = new(Biomes.Blossom, MobType.Triceratop_Adult, MobType.Struthiomimus_Baby_ver2);

    /// <param name="target">What its camera draws into; the window when there is none.</param>
    public Node Create(RenderTexture? target = null)
    {
        var set = new Node("Chase").With(new MeshRenderer { Mesh = Backdrop, SharedMaterial = Scenery });
        set.AddChild(new Node("Camera") { LocalPosition = new(0, 6.6f, -23), LocalRotation = Rotations.Euler(9, 0, 0) })
            .Add(new Camera { Target = target, MinHorizontalFieldOfView = 39, Background = Theme.Sky });

        // The centre lies one radius down, so the top of the drum passes through the set's origin.
        // Speed divided by radius gives radians per second, so the ground under the runners moves
        // at sprint speed: a speed of 6 would give 0.1 radians, or about 5.7 degrees, per second.
        var drum = set.AddChild("Drum", Up(-DrumRadius))
            .With(new Treadmill { DegreesPerSecond = Strides.SprintSpeed / DrumRadius * Maths.RadToDeg, SectorDegrees = SectorDegrees });
        // Sector index covers the 30 degrees from index * 30, so the four reach from -60 to 60.
        // They share one mesh, so a turn of a whole sector looks the same as no turn, and even
        // then the 30 degrees on either side of the top stay covered.
        for (var index = -2; index <= 1; index++)
        {
            drum.AddChild(new Node("Sector") { LocalRotation = Rotations.Euler(0, 0, index * SectorDegrees) })
                .Add(new MeshRenderer { Mesh = sector, SharedMaterial = Scenery });
        }

        var hunter = new PlayerModel();
        hunter.Hold(HumanBones.Right.Hand, Spears.Tiers[0]);
        hunter.Node.LocalScale = new(1.3f);
        AddRunner(set, hunter.Node, HumanGraphs.Habit(Strides.Sprint), x: 2, length: 0.8f);
        AddRunner(set, Bestiary.Of(beast), x: -3.4f);
        AddRunner(set, Bestiary.Of(dinner), x: 5.6f);
        return set;
    }

    /// <summary>
    /// The run clip goes into the idle slot, so the creature runs wherever its animator would idle.
    /// </summary>
    static void AddRunner(Node set, Creature creature, float x) =>
        AddRunner(
            set,
            creature.Model(),
            new() { [MobAnimation.Idle] = creature.Clips[MobAnimation.Run] },
            x,
            creature.Radius * 1.9f);

    static void AddRunner(Node set, Node model, ClipSet running, float x, float length)
    {
        // Unscaled time keeps the legs moving while the time scale is zero.
        var animator = model.RequireInChildren<Animator>();
        (animator.Overrides, animator.UsesUnscaledTime) = (running, true);
        // Treats x as a distance along the drum and turns it into an angle. For x = 5.6 that is
        // about -5.3 degrees, which puts the runner at about (5.59, -0.26), upright on the curve.
        var tilt = Rotations.Euler(0, 0, -x / DrumRadius * Maths.RadToDeg);
        var place = set.AddChild(new Node("Runner") { LocalPosition = tilt.Rotate(Up(DrumRadius)) - Up(DrumRadius), LocalRotation = tilt });
        place.AddChild(model).LocalRotation = Rotations.Yaw(108);
        // Hangs from the place and not from the model, so it takes the tilt of the ground but not
        // the model's yaw or scale.
        place.AddChild(new Node("Shadow") { LocalScale = new(length, 1, length * 0.6f) })
            .Add(new MeshRenderer { Mesh = Shadow, SharedMaterial = Faint });
        // The disc does the work of a cast shadow. Only the model is searched, and its inactive
        // parts are included in case they are shown later.
        model.GetAllInChildren<Renderer>(includeInactive: true).ForEach(part => part.Shadow = ShadowMode.None);
    }

    static void AddSector(MeshBuilder mesh, Biome biome)
    {
        var (grass, path) = (biome.Soil.Ground, biome.Soil.Path);
        mesh.Glow = 1;
        // The bands run from near to far and share their edges, so moving one edge means moving
        // its neighbour's too, or a gap opens. This one begins at -24, just behind the camera at
        // -23, so the near edge of the land stays out of view.
        AddBand(-24, -1.9f, (grass.From, grass.To));
        AddBand(-1.9f, -1.7f, path.From);
        AddBand(-1.7f, 1.7f, path.To);
        AddBand(1.7f, 1.9f, path.From);
        AddBand(1.9f, 9, (grass.To, grass.From));
        Plant(biome.Trees, count: 6, (6, 8.5f), scale: 0.9f);
        Plant(biome.Shrubs, count: 9, (4.5f, 8), scale: 1);
        Plant(biome.Undergrowth, count: 12, (2.8f, 6), scale: 1);
        Plant(biome.Undergrowth, count: 16, (-15, -6), scale: 0.75f);
        Plant(biome.Cover, count: 110, (-17, -2.3f), scale: 1);

        void AddBand(float near, float far, Paint paint)
        {
            for (var strip = 0; strip < StripsPerSector; strip++)
            {
                var (left, right) = (Radial(strip), Radial(strip + 1));
                mesh.Quad(
                    Corner(left, near, paint.From),
                    Corner(right, near, paint.From),
                    Corner(right, far, paint.To),
                    Corner(left, far, paint.To));
            }
        }

        // All corners get the same upward normal instead of the radial one, so strips and sectors
        // are shaded alike and the joins don't show.
        int Corner(Vector3 radial, float z, Color color) =>
            mesh.Corner(radial * DrumRadius + Vector3.UnitZ * z, Vector3.UnitY, color);

        // Strip 12 ends at exactly 30 degrees, where the next sector's strip 0 begins.
        static Vector3 Radial(int strip) => Rotations.Euler(0, 0, SectorDegrees * strip / StripsPerSector).Rotate(Vector3.UnitY);

        void Plant(Prop[] kinds, int count, (float Near, float Far) depth, float scale)
        {
            for (var index = 0; index < count; index++)
            {
                // Gives each plant a slot and shifts it by up to 0.7 of the slot's width. With a
                // count of 6, index 2 lands between 10 and 13.5 degrees, and the last one at 28.5
                // at most, so no plant is rooted outside the sector.
                using var round = mesh.At(Origin, roll: SectorDegrees * (index + mesh.Between(0, 0.7f)) / count);
                // Nested inside the roll, so moving up by the radius reaches the surface at that
                // angle, with the plant pointing away from the drum's centre.
                using var placed = mesh.At(
                    new(0, DrumRadius, mesh.Between(depth.Near, depth.Far)),
                    mesh.Between(0, 360),
                    scale: scale * mesh.Between(0.8f, 1.15f));
                // Takes the kinds in turn. The array must not be empty, since the remainder by
                // zero would throw.
                mesh.Add(kinds[index % kinds.Length].Mesh.Value);
            }
        }
    }

    static void AddBackdrop(MeshBuilder mesh)
    {
        mesh.Glow = 1;
        // Each band of sky starts with the colour in which the one below it ends, so the joins are
        // invisible.
        AddSky(-40, -3, 0xFFEFC0);
        AddSky(-3, 9, (0xFFEFC0, 0x9ADCF8));
        AddSky(9, 60, (0x9ADCF8, 0x2C8CE8));
        AddSky(60, 120, 0x2C8CE8);
        foreach (var (x, y, size) in new[] { (-33f, 9f, 1f), (-13, 5, 0.6f), (36, 11, 1.1f), (-20, 33, 1.3f), (22, 40, 1), (-56, 6, 0.9f), (58, 5, 0.8f) })
        {
            using var cloud = mesh.At(new(x, y, 70), scale: size);
            mesh.Ellipsoid(Origin, new(7.5f, 1.6f, 1), (0xDCEEFC, 0xFFFFFF), sides: 18)
                .Ellipsoid(new(-2, 1.4f, 0), new(3, 2.5f, 1), 0xFFFFFF, sides: 18)
                .Ellipsoid(new(2.2f, 1, 0), new(2.6f, 1.9f, 1), 0xFFFFFF, sides: 18);
        }

        mesh.Glow = 0.6f;
        mesh.Prism(
            new(19, -12, 52),
            11,
            0.05f,
            new(0, 21, (0x7C80B8, 0x9480B4)),
            new(10, 8, (0x9480B4, 0xA87CA4)),
            new(15.5f, 3.8f, (0xF0583C, 0xFFB03C)),
            new(17, 3, 0xFFD84A));
        // The bases lie at -12 to stay hidden. From the camera at height 6.6, the line of sight
        // over the land's far edge at z = 9 has fallen to about -8.9 by z = 52, near the middle of
        // the view.
        foreach (var (x, z, width, height) in new[] { (-26f, 50f, 17f, 13f), (-8, 56, 14, 10.5f), (44, 54, 18, 11), (-52, 52, 19, 10) })
        {
            mesh.Prism(
                new(x, -12, z),
                7,
                0.1f,
                new(0, width, (0x78A8C4, 0x8CB4D4)),
                new(height * 0.75f, width * 0.28f, (0xB4D0E8, 0xFFFFFF)),
                new(height * 1.1f, 0, 0xFFFFFF));
        }
        foreach (var x in new[] { -40, -24, -7, 9, 27, 43 })
        {
            // The tops come out between -3.5 and -2, just high enough to show over the land's far
            // edge.
            mesh.Dome(new(x, -14, mesh.Between(26, 34)), new(16, mesh.Between(10.5f, 12), 5), (0x3C9C78, 0x74C490), sides: 24);
        }

        void AddSky(float bottom, float top, Paint paint) =>
            mesh.Face(new(0, 0, 100), paint, new(-150, bottom, 80), new(150, bottom, 80), new(150, top, 80), new(-150, top, 80));
    }
}
