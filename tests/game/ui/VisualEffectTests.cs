/*
 * Checks visual components one at a time: colour flashes, material fades, texture offsets, random
 * offerings, zone materials and particles. Most tests build a bare stage, add the component with
 * materials of their own, let time run, and read the values back from the material. Two need the
 * objects of the full game scene and start a whole game instead. Components act as the stage or
 * game is stepped, so results are mostly read after a step or a run.
 */
using Util;

namespace Pellovan.Tests.Game;

public class VisualEffectTests
{
    [Fact]
    public void A_flash_touches_one_body_only_and_does_not_stick_to_a_pooled_one()
    {
        using var stage = new TestStage();
        var skin = new Material("Skin");
        var body = stage.Add(new MeshRenderer { SharedMaterials = [new Material("Horns"), skin] });
        var flash = body.Node.Add(new GradualColorLerp
        {
            _targetMaterialAndRenderers = [new() { targetMeshRenderer = body, UseMatNameInsteadOfIndex = true, nameOfTargetMat = "Skin" }],
        });

        flash.StartLerpingColor(false);
        // The three colours are the body's horns, the body's own skin, and the shared skin
        // appended last. Only the middle one may change: a tint on the shared material would show
        // on other bodies using it.
        Assert.Equal([Color.White, flash.maxColor, Color.White], body.Materials.Append(skin).Select(Multiplier));

        // The first flash is cut short by switching the body off, and a second is asked for while
        // it is off. Neither may be running, or leave its tint, when the body comes back.
        body.Node.SetActive(false);
        flash.StartLerpingColor(false);
        body.Node.SetActive(true);
        Assert.False(flash.inProgres);
        Assert.Equal(Color.White, Multiplier(body.Materials[1]));

        static Color Multiplier(Material material) => material.GetColor(Material.MultiplierColor);
    }

    [Fact]
    public void The_later_of_two_fades_wins()
    {
        using var stage = new TestStage();
        var fader = stage.Add(new MaterialFader { material = new Material() });
        fader.FadeTo(0);
        stage.Run(0.2f);
        // The first fade is still under way here. If it kept running beside the second, the alpha
        // would not settle at exactly 1.
        fader.FadeTo(1);
        stage.Run(1);
        Assert.Equal(1, fader.material!.Color.A);
    }

    [Fact]
    public void A_sprite_and_an_image_tell_their_materials_where_they_lie_in_their_texture()
    {
        using var stage = new TestStage();
        // The area is given by its corners, in pixels. Divided by the 200 by 100 texture, (50, 25)
        // becomes (0.25, 0.25) and (100, 75) becomes (0.5, 0.75).
        var (texture, rect) = (new RenderTexture(200, 100), new Area(new(50, 25), new(100, 75)));
        var sprite = stage.Add(new SpriteRenderer { Sprite = texture });
        var image = new Image(new TextureSprite(texture)) { Material = new Material() };
        Scene.Add(Kit.Group("Image").With(image, new SpriteUVOffset { spriteRect = rect }));
        sprite.Node.Add(new SpriteUVOffset { isRadial = true, spriteRect = rect });
        stage.Step();

        Assert.Equal(new Vector4(0.25f, 0.25f, 0.5f, 0.75f), sprite.Material.GetVector("_UVOffset"));
        // The radial sprite has its pivot at the centre of the area: 75 / 200 = 0.375 and 50 / 100
        // = 0.5. The image is not radial, so its pivot lies on the left edge at mid-height: 50 /
        // 200 = 0.25 and 0.5.
        Assert.Equal(new Vector4(0.375f, 0.5f, 0, 0), sprite.Material.GetVector("_Pivot"));
        Assert.Equal(new Vector4(0.25f, 0.5f, 0, 0), image.Material.GetVector("_Pivot"));
    }

    [Fact]
    public void Each_travel_post_has_one_offering_and_not_all_have_the_same()
    {
        using var game = TestGame.Start();
        // ToList makes the nodes join the scene now. Left lazy, the query would add them only when
        // read, after the step in which they choose.
        var shown = Scene.FindAll<RandomEnable>(includeInactive: true)
            .Select(choice => Scene.Add(choice.Node)).ToList();
        game.Step();

        Assert.True(shown.Select(node => Assert.Single(node.Children, child => child.ActiveSelf).Name).Distinct().Count() > 1);
    }

    [Fact]
    public void Zone_materials_follow_the_camera_target_and_are_cleared_on_quitting()
    {
        using var stage = new TestStage();
        var ground = new Material();
        stage.Add(new ProcShaderCameraPosUpdater
        {
            zoneMats = [ground],
            target = new Node("Smoothed"),
            camFollowTarget = new Node("Camera target") { LocalPosition = new(5, 0, 0) },
            followOffset = new(0, 0, 2),
        });

        stage.Run(2);
        // The expected offset is the camera target (5, 0, 0) plus the follow offset (0, 0, 2). A
        // small distance is allowed because the value is approached over time.
        Assert.True(Vector4.Distance(new(5, 0, 2, 0), ground.GetVector(ProcShaderCameraPosUpdater.OffsetProperty)) < 0.01f);
        stage.Restart();
        // The material outlives the restart, so an offset left in it would carry over into the
        // next run.
        Assert.Equal(Vector4.Zero, ground.GetVector(ProcShaderCameraPosUpdater.OffsetProperty));
    }

    [Fact]
    public void The_game_scene_plays_every_particle_kind_and_a_reward_burst_while_time_stands_still()
    {
        using var game = TestGame.Start();
        foreach (var type in Enum.GetValues<TypeOfParticleToEmit>())
        {
            ParticlesController.Instance.PlayAt(type, Vector3.One, default);
        }
        Assert.All(ParticlesController.Instance._particleItems, item => Assert.True(item.ps.IsPlaying));

        var finished = false;
        // With the time scale at zero, the burst can finish only if it runs on unscaled time.
        Time.Scale = 0;
        Scene.Require<ParticleBurstPanel>().PlayGoldAnimation(default).Add(() => finished = true);
        game.RunUntil(() => finished);
    }
}
