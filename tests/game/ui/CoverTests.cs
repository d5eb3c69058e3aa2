/*
 * Checks that what stands between the camera and the player fades to CoverFade.FadedOpacity and
 * returns to full opacity once it no longer covers him. A test builds a PlayerStage or a whole
 * TestGame, puts a wall, scattered copies, smoke or a figure in the way, runs some game time and
 * reads the opacities. HeroCover.Find supplies the sightline hits behind that result, and
 * HeroCover.Hides tells which of them still conceal him. The stage must exist before Chest or
 * InHisWay is read, as both go through the live player, and meshes are baked by hand, as a window
 * would do before drawing.
 */
namespace Pellovan.Tests.Game;

public sealed class CoverTests
{

    /// <summary>
    /// Looked up anew at each read, so it follows the player and needs a running stage. InHisWay
    /// builds on it and moves along with player and camera.
    /// </summary>
    static Vector3 Chest => PlayerAgent.Instance.Node.Require<HeroCover>().chest.Position;

    /// <summary>Halfway along the camera's line to his chest: a cover of side 4 there hides him.</summary>
    static Vector3 InHisWay => Vector3.Lerp(Camera.Main!.Node.Position, Chest, 0.5f);

    [Fact]
    public void What_stands_between_him_and_the_camera_fades_while_it_covers_him_and_comes_back_after()
    {
        using var stage = new PlayerStage();
        // The wall and copy 0 share the point in his way, while copy 1 stands 20 to the side, so
        // one renderer holds both a copy that must fade and one that must not.
        var (wall, scatter) = (AddWall(InHisWay), AddScattered(InHisWay, InHisWay + new Vector3(20, 0, 0)));
        // Also in his way, but alpha blended: he can be seen through it already, so it is expected
        // to keep its full opacity.
        var glass = AddWall(InHisWay + new Vector3(0, 0, 0.5f), new Material("Glass") { Blending = Blending.Alpha });

        stage.Run(0.5f);
        Assert.Equal(CoverFade.FadedOpacity, wall.Opacity, 0.01f);
        Assert.Equal(CoverFade.FadedOpacity, scatter.OpacityOf(0), 0.01f);
        Assert.Equal(1, scatter.OpacityOf(1));
        Assert.Equal(1, glass.Opacity);

        // A hitch of a whole second is no reason to let go of what still covers him.
        stage.Runtime.Step(1);
        Assert.Equal(CoverFade.FadedOpacity, wall.Opacity, 0.01f);

        // Travel takes the player away and leaves the covers where they were, so nothing placed
        // above is in his way any longer.
        stage.Player.OnFastTravelFinish(new(30, 0, 30));
        stage.Run(1.5f);
        Assert.Equal(1, wall.Opacity);
        // It is not enough that the copies are back at 1: the scatter must have dropped its record
        // of separate opacities altogether.
        Assert.Empty(scatter.CopyOpacities);
    }

    [Fact]
    public void Particles_in_his_way_fade_by_the_same_rule_and_those_beside_him_do_not()
    {
        using var stage = new PlayerStage();
        var (smoke, aside) = (AddSmoke(InHisWay), AddSmoke(InHisWay + new Vector3(20, 0, 0)));
        var hits = new List<SightlineHit>();

        stage.Run(0.5f);
        Assert.Equal(CoverFade.FadedOpacity, smoke.Opacity, 0.01f);
        Assert.Equal(1, aside.Opacity);
        stage.Player.Node.Require<HeroCover>().Find(hits);
        // The faded smoke is still reported as a hit, yet no hit satisfies Hides any more. Being
        // on the sightline and concealing him are separate questions, and fading changes only the
        // second.
        Assert.Contains(hits, hit => hit.Source == smoke);
        Assert.DoesNotContain(hits, HeroCover.Hides);

        stage.Player.OnFastTravelFinish(new(30, 0, 30));
        stage.Run(1.5f);
        Assert.Equal(1, smoke.Opacity);
    }

    [Fact]
    public void A_figure_in_his_way_fades_whole_and_he_himself_never_does()
    {
        using var stage = new PlayerStage();
        var helper = AddFigure(InHisWay);
        var parts = helper.GetAllInChildren<Renderer>();
        // With a single part the test could not tell a figure that fades whole from one that fades
        // only where the sightline crosses it.
        Assert.True(parts.Count > 1);

        stage.Run(0.5f);
        Assert.All(parts, part => Assert.Equal(CoverFade.FadedOpacity, part.Opacity, 0.01f));
        Assert.All(stage.Player.Node.GetAllInChildren<Renderer>(), part => Assert.Equal(1, part.Opacity));
    }

    [Fact]
    public void A_figure_that_walks_out_of_his_way_comes_back_while_another_still_covers_him()
    {
        using var stage = new PlayerStage();
        // The second figure stands 1 further along Z, so both cover him at first and the fade of
        // one must not depend on the other.
        var (leaving, staying) = (AddFigure(InHisWay), AddFigure(InHisWay + new Vector3(0, 0, 1)));
        stage.Run(0.5f);
        Assert.All(leaving.GetAllInChildren<Renderer>(), part => Assert.Equal(CoverFade.FadedOpacity, part.Opacity, 0.01f));

        leaving.Position += new Vector3(200, 0, 0);
        stage.Run(2);
        Assert.All(leaving.GetAllInChildren<Renderer>(), part => Assert.Equal(1, part.Opacity));
        Assert.All(staying.GetAllInChildren<Renderer>(), part => Assert.Equal(CoverFade.FadedOpacity, part.Opacity, 0.01f));
    }

    /// <param name="before">How far the cliff's face stands before him, toward the camera: far off, or right against
    /// him, as a rock drawn a little wider than its solid is.</param>
    [Theory]
    [InlineData(4)]
    [InlineData(0.15f)]
    public void A_cliff_that_hides_his_body_fades_though_his_head_and_chest_show_over_its_edge(float before)
    {
        using var stage = new PlayerStage();
        var (eye, feet) = (Camera.Main!.Node.Position, stage.Player.Node.Position);

        // An upright face whose top edge is where he is 0.75 tall as seen from there: his legs and hips are behind it.
        var across = feet.Z + MathF.Sign(eye.Z - feet.Z) * before;
        // The fraction picks the point of the line from eye to target that lies at depth across.
        // With the eye at Z 10, the feet at 0 and the face 4 before him, across is 4 and the
        // fraction (4 - 10) / (0 - 10) = 0.6.
        var edge = Vector3.Lerp(eye, feet + new Vector3(0, 0.75f, 0), (across - eye.Z) / (feet.Z - eye.Z));
        // AddWall centres a square of side 4 on the point it gets, so going down by half of that
        // puts the top side on the edge.
        var cliff = AddWall(edge - new Vector3(0, 2, 0));
        stage.Run(0.5f);
        // Guards the premise: screen Y grows upward here, so a larger value means that the chest
        // is seen above the cliff. Without this the cliff might fade merely for covering his
        // chest.
        Assert.True(Camera.Main.WorldToScreen(Chest).Y > Camera.Main.WorldToScreen(edge).Y, "His chest should show over the edge.");
        Assert.Equal(CoverFade.FadedOpacity, cliff.Opacity, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_wall_over_his_legs_fades_though_the_middles_of_his_head_chest_and_hips_show_and_a_stone_over_a_knee_does_not(int width, int height)
    {
        using var stage = new PlayerStage();
        stage.Runtime.ScreenSize = new(width, height);
        // The new window size has to reach the camera before its position is read, since the wall
        // and the stone are placed along lines from the eye.
        stage.Step();
        var cover = stage.Player.Node.Require<HeroCover>();
        var (eye, feet) = (Camera.Main!.Node.Position, stage.Player.Node.Position);

        // An upright face 2 before him whose top edge is seen between his hips and his thighs.
        var thigh = cover.body.Where(point => point.Position.Y < cover.hips.Position.Y).Max(point => point.Position.Y);
        var tall = (cover.hips.Position.Y + thigh) / 2 - feet.Y;
        var across = feet.Z + MathF.Sign(eye.Z - feet.Z) * 2;
        var edge = Vector3.Lerp(eye, feet + new Vector3(0, tall, 0), (across - eye.Z) / (feet.Z - eye.Z));
        var wall = AddWall(edge - new Vector3(0, 2, 0));

        // A pebble right before one knee.
        var knee = cover.body[^1].Position;
        // At 0.97 of the way from the eye, the stone is just short of the knee and on the line to
        // it.
        var stone = AddWall(Vector3.Lerp(eye, knee, 0.97f));
        // Replaces the side of 4 that AddWall gave it with 0.05.
        stone.Node.LocalScale = new Vector3(0.05f);
        stage.Run(0.5f);

        var hits = new List<SightlineHit>();
        // Shows that the lines to the three middles are clear, so the wall can only have faded
        // because of the other body points.
        Sightline.Cross(eye, [cover.head.Position, cover.chest.Position, cover.hips.Position], ~0, cover.IsHis, HeroCover.Counts, hits);
        Assert.Empty(hits);
        Assert.Equal(CoverFade.FadedOpacity, wall.Opacity, 0.01f);

        // With the wall gone the stone is judged by itself. It must still be found as a hit and
        // yet be solid, which shows that one covered point is too little for a fade.
        wall.Enabled = false;
        stage.Run(1.5f);
        cover.Find(hits);
        Assert.Contains(hits, hit => hit.Source == stone);
        Assert.Equal(1, stone.Opacity);
    }

    [Fact]
    public void A_cover_fades_in_the_very_picture_in_which_it_first_stands_in_his_way()
    {
        using var stage = new PlayerStage();
        var wall = AddWall(InHisWay + new Vector3(0, 0, 30));
        var drawnAt = new List<float>();
        // Samples the opacity at the moment of drawing, not after the step. The test reads entry 0
        // as the picture before the wall moves and entry 1 as the one after, so it relies on one
        // draw for each step.
        stage.Runtime.Draw = () => drawnAt.Add(wall.Opacity);
        stage.Step();

        // InHisWay is worked out again here, after the first step, and so fits the camera as it
        // stands now.
        wall.Node.Position = InHisWay;
        stage.Step();
        Assert.Equal(1, drawnAt[0]);
        Assert.True(drawnAt[1] < 1, "The picture showed the wall that had just come into his way solid.");
    }

    [Fact]
    public void A_mesh_that_cannot_be_made_is_left_out_and_every_later_cover_still_fades()
    {
        using var stage = new PlayerStage();
        var broken = new Baked<Mesh>(() => throw new InvalidOperationException("no such mesh")) { IsQuick = true };
        var node = Scene.Root.AddChild("Broken", InHisWay);
        node.Add(new MeshRenderer { Mesh = broken, SharedMaterial = new Material("Rock") });
        // The broken mesh is in his way before anything has tried to bake it, so the search for
        // covers first meets it unmade and later, after the bake below, as failed.
        stage.Run(0.5f);

        // A window tries to make it for drawing.
        Guard.Run(broken.Bake);
        // The text has to match the message of the exception thrown by the mesh's factory above.
        stage.ExpectError("no such mesh");
        stage.Run(0.5f);

        // Half a unit from the broken one, so the search has to get past that to find this wall.
        var wall = AddWall(InHisWay + new Vector3(0, 0, 0.5f));
        stage.Run(0.5f);
        Assert.Equal(CoverFade.FadedOpacity, wall.Opacity, 0.01f);
    }

    [Fact]
    public void A_gate_pillar_in_front_of_him_fades_until_he_is_seen_through_it()
    {
        using var game = TestGame.Start();
        game.OpenRoadTo(2);
        var gate = game.Gate("Main_1_2").Node;
        foreach (var mesh in gate.GetAllInChildren<Renderer>().SelectMany(renderer => renderer.Meshes))
        {
            mesh.Bake();
        }
        // The fire's place gives the pillar's X and Z. Its height is dropped to 0 because the
        // point serves as a place for the player to stand.
        var pillar = gate.Named("Fires").Children[0].Position with { Y = 0 };
        var hits = new List<SightlineHit>();

        game.Player.OnFastTravelFinish(pillar + new Vector3(0, 0, 1.2f));
        game.Step();
        game.Player.Node.Require<HeroCover>().Find(hits);
        // Asked after a single step, to prove that the gate really is in the way. Otherwise the
        // last assertion would also pass for a player standing in the open.
        Assert.Contains(hits, hit => hit.Source.Node.IsWithin(gate));

        game.Run(0.5f);
        game.Player.Node.Require<HeroCover>().Find(hits);
        Assert.DoesNotContain(hits, HeroCover.Hides);
    }

    /// <summary>
    /// Places where the narrow window showed him hidden from the chest or the hips down while the middles of his head,
    /// chest and hips were clear: behind the Hide Tanner's hut in the cave, by a bush south of the fifth zone's post,
    /// and under the cliff at the meadow's side of the cave's mouth.
    /// </summary>
    [Theory]
    [InlineData("hut", 0, 9.0f, 9.3f)]
    [InlineData("bush", 5, 33.5f, -92.5f)]
    [InlineData("cliff", 1, -4.9f, 11.5f)]
    public void What_hid_his_body_in_the_narrow_window_with_his_middles_clear_fades(string place, int zone, float x, float z)
    {
        using var game = TestGame.Start();
        game.Runtime.ScreenSize = new(540, 960);
        if (zone == 0)
        {
            game.SetLevel(UpgradeType.B_Campfire, 8);
            game.SetLevel(UpgradeType.B_ArmorUpgrades, 2);
        }
        else
        {
            game.OpenRoadTo(zone);
        }
        var at = new Vector3(x, 0, z);
        game.PutPlayerAt(at);
        // What a window would make to draw it, from the distant ground to what stands around him.
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            // Scattered copies have their own placements, so the position of their node says
            // nothing about how near they are. They are baked at any distance, other renderers
            // only within 40.
            if (renderer is not ScatterRenderer && Vector3.Distance(renderer.Node.Position, at) > 40)
            {
                continue;
            }
            foreach (var mesh in renderer.Meshes)
            {
                // Guarded one by one, so that a mesh that fails to bake does not keep the rest
                // from being made.
                Guard.Run(mesh, static mesh => mesh.Bake());
            }
            if (renderer is ScatterRenderer { Placements: { } placements })
            {
                Guard.Run(placements, static placements => placements.Bake());
            }
        }
        game.PutPlayerAt(at);
        var (cover, eye, hits) = (game.Player.Node.Require<HeroCover>(), Camera.Main!.Node.Position, new List<SightlineHit>());
        Sightline.Cross(eye, [cover.head.Position, cover.chest.Position, cover.hips.Position], ~0, cover.IsHis, HeroCover.Counts, hits);
        // Confirms the premise of the case: no solid thing crosses the lines to his three middles.
        // Hits on materials that are not solid are allowed.
        Assert.DoesNotContain(hits, hit => hit.Material.IsSolid);

        game.Run(0.5f);
        cover.Find(hits);
        var covers = hits.Where(hit => hit.Material.IsSolid).ToList();
        // An assertion over an empty list passes, so without this the case would succeed at a
        // place where nothing covers him.
        Assert.True(covers.Count > 0, place);
        // The opacity is asked for by source and copy, because one scatter may have a faded copy
        // among solid ones.
        Assert.All(covers, hit => Assert.Equal(CoverFade.FadedOpacity, Drawn.OpacityOf(hit.Source, hit.Copy), 0.01f));
    }

    /// <summary>A helper three times his size, whose parts are made as a window makes them before it draws them.</summary>
    static Node AddFigure(Vector3 at)
    {
        var helper = Scene.Add(HelperModels.All[0].Create().Node);
        foreach (var mesh in helper.Meshes())
        {
            mesh.Bake();
        }
        helper.Position = at + new Vector3(0, -1, 0);
        helper.LocalScale = new Vector3(6);
        return helper;
    }

    static MeshRenderer AddWall(Vector3 at, Material? material = null)
    {
        // The quad is one mesh shared by the walls and the scatter, and it must be made before a
        // sightline can be tested against it.
        Mesh.Quad.Bake();
        var node = Scene.Root.AddChild("Wall", at);
        node.LocalScale = new Vector3(4);
        return node.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = material ?? new Material("Rock") });
    }

    /// <summary>A steady cloud that stays where it is born, about two across.</summary>
    static ParticleEmitter AddSmoke(Vector3 at)
    {
        ParticleShape.Puff.Mesh.Bake();
        // At 30 births a second and a life of 1 second, about 15 puffs are alive when a test looks
        // after 0.5 seconds, and about 30 from the first second on. Zero speed keeps them in
        // place.
        return Scene.Root.AddChild("Smoke", at).Add(new ParticleEmitter(
            new ParticleStyle(ParticleShape.Puff, Color.White) { Rate = 30, Lifetime = (1, 1), Speed = (0, 0), Size = (2, 2) })
        { PlayOnEnable = true });
    }

    /// <summary>
    /// Copies are numbered in the order of the points given, which is what OpacityOf counts on: the
    /// first point is copy 0. Each has a side of 4, like a wall.
    /// </summary>
    static ScatterRenderer AddScattered(params Vector3[] at)
    {
        Mesh.Quad.Bake();
        return Scene.Root.AddChild("Copses").Add(new ScatterRenderer
        {
            Mesh = Mesh.Quad,
            Placements = Baked.From(Array.ConvertAll(at, point => new Placement(point, scale: 4))),
            SharedMaterial = new Material("Canopy"),
        });
    }
}
