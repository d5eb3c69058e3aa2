/*
 * Stages the finale in three parts that share one clock. The Scene callback finds the crater, then
 * FlingEmber throws the ember from a spoon, WakeMountain swaps the snow for lava, and Celebrate
 * brings in fires, banners and the guests. All three hang their pieces on scene.Finished, so they
 * run side by side, and Ignition is the moment they agree on. Plan reads the items and Guests
 * while it is initialised, so those stay declared above it.
 */
using static Pellovan.Content.Quests.QuestProps;
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>Fire Mountain: the ember is flung into the crater, the mountain wakes, and everyone comes to see it.</summary>
static class OldSnuffer
{
    /// <summary>Seconds from the hand-in until the ember lands.</summary>
    const float Ignition = 1.8f;

    /// <summary>
    /// Height of the crater's mouth above its foot; it sets the ember's target, the snow and the
    /// fire alike.
    /// </summary>
    const float RimHeight = 4.6f;

    /// <summary>
    /// Height of the trestle's axle. The spoon is modelled round its own origin and placed here, so
    /// it turns about the axle.
    /// </summary>
    static readonly Vector3 Pivot = Up(1.3f);
    static readonly Paint Lava = (0xFFD83A, 0xF8541A);

    static readonly QuestItem Brimstone = new("Brimstone", "Gather X lumps of brimstone", mesh =>
    {
        mesh.Glow = 0.6f;
        mesh.Rock(Up(-0.5f), new(0.42f, 0.95f, 0.36f), (0xD8A818, 0xFFF870))
            .Rock(new(0.36f, -0.5f, 0.15f), new(0.25f, 0.5f, 0.22f), (0xD8A818, 0xFFF870));
    });

    static readonly QuestItem Nightcap = new("Nightcap", "Beat Old Snuffer and take his nightcap", mesh => mesh
        .Tube(
            (0x3858C8, 0x68A8F8), 8, new(-0.1f, -0.35f, 0, 0.42f), new(-0.08f, 0.15f, 0, 0.28f),
            new(0.2f, 0.45f, 0, 0.15f), new(0.5f, 0.25f, 0, 0.05f))
        .Torus(new(-0.1f, -0.38f, 0), 0.4f, 0.13f, 0xFFFAEA)
        .Sphere(new(0.54f, 0.16f, 0), 0.16f, 0xFFFAEA));

    static readonly Prop Trestle = new(mesh =>
    {
        foreach (var z in new[] { -0.5f, 0.5f })
        {
            // Mirroring turns one leg into a pair leaning together at the axle, once for each end.
            mesh.Mirrored(() => mesh.Rod(new(0.9f, 0, z), Pivot with { Z = z }, 0.14f, Trees.Bark, ends: Cord));
        }
        mesh.Rod(Pivot with { Z = -0.7f }, Pivot with { Z = 0.7f }, 0.17f, Ochre, ends: Cord);
    });

    /// <summary>A great spoon with a stone on its handle, lying along x about its pivot.</summary>
    static readonly Prop Spoon = new(mesh => mesh
        .Rod(new(-1.7f, 0, 0), new(0.9f, 0, 0), 0.13f, Cord)
        .Lathe(new(-2.1f, -0.2f, 0), Cord, 10, (0, 0), (0.45f, 0.1f), (0.6f, 0.4f), (0.48f, 0.4f), (0, 0.2f))
        .Rock(new(0.9f, -0.35f, 0), new(0.42f, 0.75f, 0.4f), Rocks.Grey));

    static readonly Prop Snowcap = new(mesh =>
    {
        Paint snow = (0xB8D0F0, 0xF8FCFF);
        mesh.Glow = 0.4f;
        mesh.Torus(Origin, 2.5f, 0.55f, snow, sides: 13).Dome(Up(-0.1f), new(2.3f, 0.2f, 2.3f), (0x88A8D8, 0x485888), sides: 13);
        foreach (var heading in mesh.Around(16, jitter: 5))
        {
            var drift = mesh.Between(0.5f, 1.1f);
            // A longer drift hangs lower and further out, yet still laps over the rim: a drift of
            // 1 is centred 0.65 down and tops out 0.35 above.
            mesh.Ellipsoid(Out(heading, 2.7f + drift * 0.3f, -drift * 0.65f), new(0.66f, drift, 0.66f), snow);
        }
    });

    static readonly Prop Overflow = new(mesh =>
    {
        (mesh.Glow, mesh.Ink) = (1, 0);
        mesh.Dome(Up(4.5f), new(2.4f, 0.5f, 2.4f), (0xFF5A14, 0xFFF070), 12);
        foreach (var heading in new[] { 85, 128, 178, 226, 272 })
        {
            // Each stream starts inside the rim, rises over it at radius 2.8, widens on the way
            // down and ends just under the ground, so its tip is not left hanging.
            mesh.Tube(
                Lava,
                6,
                new(Out(heading, 2, 4.5f), 0.4f),
                new(Out(heading, 2.8f, 4.7f), 0.42f),
                new(Out(heading + 6, 3.65f, 3), 0.4f),
                new(Out(heading - 4, 4.8f, 1.3f), 0.5f),
                new(Out(heading + 3, 6, -0.15f), 0.65f));
        }
    });

    /// <summary>
    /// At a speed of about 11 against a gravity of 14, a bomb climbs for some 0.8 seconds and is
    /// back at the mouth after 1.6, so its lifetime lets the fall be seen as well.
    /// </summary>
    static readonly ParticleStyle Bombs = new(ParticleShape.Flame, Lava.From, Color.Hex(0xFFA52E))
    {
        Rate = 16,
        Direction = Vector3.UnitY,
        Radius = 1,
        Size = (0.35f, 0.7f),
        Speed = (9, 13),
        Spread = (10, 32),
        Gravity = 14,
        Tumble = 200,
        EndColor = Lava.To,
        Lifetime = (1.4f, 1.9f),
    };

    static readonly ParticleStyle Confetti = new(
        ParticleShape.Flake, Color.Hex(0xFF5A5A), Color.Hex(0xFFD93C), Color.Hex(0x4CD964), Color.Hex(0x3CC4F0))
    {
        Rate = 40,
        Direction = -Vector3.UnitY,
        Radius = 9,
        Size = (0.25f, 0.38f),
        Speed = (1.8f, 2.8f),
        Tumble = 400,
        Lifetime = (2, 2.8f),
    };

    /// <summary>The friends made on the way, and where each stands.</summary>
    static readonly Bystander[] Guests =
    [
        new(Villagers.Cook, -2.8f, -1.6f, Yaw: 150), new(Villagers.Girl, -1.2f, -2.8f, Yaw: 150),
        new(Villagers.Huntress, -4.4f, -2.6f, Yaw: 150), new(Villagers.Warlord, -3.6f, -5, Yaw: 150),
        new(Villagers.Turncoat, -1.6f, -5.6f, Yaw: 150), new(Villagers.Cub, 0.4f, -6.6f, Yaw: 150),
        new(Villagers.Fisher, 2.6f, 0.6f, Yaw: 150), new(Villagers.Seer, 4.6f, 1.2f, Yaw: 150),
        new(Villagers.Inventor, 6.4f, 1.8f, Yaw: 150),
    ];

    public static QuestPlan Plan { get; } = new(16, "Old Snuffer")
    {
        Giver = new("Granny Umma", Villagers.Grandmother),
        Plea =
        [
            "There you are. I took the short cut. Look at the poor mountain: "
                + "snow on its head, and the last of its warmth running out at its feet.",
            "Old Snuffer has slid off to the far bank, but he will be back on top the moment it is lit. "
                + "Go and explain that he is moving out. Bring me his nightcap as proof.",
            "Then brimstone, and that ember. Bubbo has finally invented the spoon, and Tink has made it dangerous.",
        ],
        Goals =
        [
            new Gather(Brimstone, 5, Mound((0x302838, 0x685868))),
            new Hunt(Nightcap, 1, MobType.TRex_Adult_Boss),
            new Bring(SeeingThings.Ember),
        ],
        Thanks =
        [
            "One small ember from our own fire, carried the whole way round the world by "
                + "someone who only went out for meat. I am proud of you. Do not tell anyone.",
            "Every beacon lit, every one of us found, and a good many more than we lost. Stand clear of the spoon, everybody. Let it fly!",
            "And I shall say this now, while you can still hear me: it is going to be far too hot.",
        ],
        Bystanders = Guests,
        Scene = scene =>
        {
            // The crater's place relative to this quest's scene, as pieces are placed in scene
            // coordinates. Single throws unless zone 16 has exactly one Crater landmark. The
            // lookup runs when the scene is built, not while the static fields are being set.
            var crater = (WorldPlan.Zone(16).Landmarks.Single(landmark => landmark.Prop == Landmarks.Crater).At
                - WorldPlan.Zone(16).MainQuest.Scene).Local;
            FlingEmber(scene, crater + Up(RimHeight));
            WakeMountain(scene, crater);
            Celebrate(scene);
        },
    };

    static void FlingEmber(QuestScene scene, Vector3 mouth)
    {
        // Share of the flight time for which the ember stays in the bowl: 0.2 * 1.8 = 0.36
        // seconds, just after the spoon starts its upswing at 0.3.
        const float Release = 0.2f;
        // Fits the spoon's first roll of 24 degrees, which brings the middle of its bowl down to
        // about (-1.9, 0.45); the ember rests a little above that. Changing the first key or Pivot
        // means changing this too.
        var bowl = new Vector3(-1.9f, 0.8f, 0);
        scene.Place(Trestle);
        // The spoon dips to 30, whips over to -95 between 0.3 and 0.5 seconds, then rocks to rest
        // at -80. It has its own 1 second clock, while the ember's runs for Ignition.
        scene.Finished
            .Play(
                scene.Place(Spoon, Pivot),
                1,
                (pose, phase) => pose.Turn(0, roll: Curves.Keys(phase, (0, 24), (0.3f, 30), (0.5f, -95), (0.75f, -70), (1, -80))))
            .Play(scene.Place(SeeingThings.Ember.Model(), bowl), Ignition, (pose, phase) =>
            {
                // Stretches what is left after the release to 0 to 1: phase 0.2 gives 0, 0.6 gives
                // 0.5 and 1 gives 1. Max holds it at 0 until then.
                var flown = MathF.Max(0, phase - Release) / (1 - Release);
                // The move is an offset from the bowl, so it ends exactly on the mouth, with the
                // hop adding an arc on the way.
                pose.Move(0, (mouth - bowl) * flown + Up(4.5f * Curves.Hop(flown, 0, 1)));
                // Grows from almost nothing in the first tenth and shrinks back as it drops into
                // the crater.
                pose.Scale(0, Curves.Keys(phase, (0, 0.01f), (0.1f, 1.6f), (0.95f, 1.6f), (1, 0.01f)));
            });
    }

    static void WakeMountain(QuestScene scene, Vector3 foot)
    {
        // Runs one second past Ignition, to leave room for the change after the ember lands.
        const float Seconds = Ignition + 1;
        // Ignition as a share of this longer clip, 1.8 / 2.8 or about 0.64, because the keys are
        // given in phases and not in seconds.
        const float Start = Ignition / Seconds;
        var mouth = foot + Up(RimHeight);
        // The snow swells for 0.14 seconds, then shrinks away by 0.42 after Ignition while the
        // lava grows to full size. Scaling is from the foot, so at 0.6 the lava's top is about 3
        // high, below the 4.6 rim, until its moment comes.
        scene.Finished
            .Play(
                scene.Place(Snowcap, mouth + Up(0.2f)),
                Seconds,
                (pose, phase) => pose.Scale(0, Curves.Keys(phase, (Start, 1), (Start + 0.05f, 1.15f), (Start + 0.15f, 0.01f))))
            .Play(
                scene.Place(Overflow, foot),
                Seconds,
                (pose, phase) => pose.Scale(0, Curves.Keys(phase, (Start, 0.6f), (Start + 0.15f, 1))))
            .ShowAfter(Ignition, scene.Fire(mouth, size: 4), scene.Stream(mouth, Bombs));
    }

    static void Celebrate(QuestScene scene)
    {
        var guests = scene.Bystanders;
        Vector3[] torches = [new(-5.6f, 0, -0.8f), new(-5.2f, 0, -6.4f), new(8, 0, 2.6f)];
        // Torches stand unlit from the start; their fires come only with the finish.
        Array.ForEach(torches, torch => scene.Place(Torch, torch));
        scene.Accepted.Act(Gesture.Fret, guests);
        // Fires, banners and confetti begin 0.3 seconds after the ember lands. Everyone cheers at
        // 1.8, and 3 seconds later the guests go on to dance while the giver frets, which is why
        // her last gesture is set apart from theirs.
        scene.Finished
            .ShowInTurn(Ignition + 0.3f, 0.2f, torches.Select(torch => scene.Fire(torch + TorchTop, size: 0.8f)))
            .ShowInTurn(Ignition + 0.3f, 0.2f, new[] { -3.2f, 1.6f, 5.4f }.Select(x => scene.Place(Banner, new(x, 0, 2.4f))))
            .ShowAfter(Ignition + 0.3f, scene.Stream(new(2, 7, -3), Confetti))
            .ActAfter(Ignition, Gesture.Cheer, [scene.Giver, .. guests])
            .ActAfter(Ignition + 3, Gesture.Dance, guests)
            .ActAfter(Ignition + 3, Gesture.Fret, scene.Giver);
    }
}
