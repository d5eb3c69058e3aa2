/*
 * Draws a small lit scene and judges the renderer by the colour of single pixels. The constructor
 * sets up a camera 30 units up that looks straight down on a white ground with a red block at the
 * origin, and each test then changes one thing in that scene. Seen takes a fresh picture and reads
 * the pixel under a world point, so a change shows in the next reading without any other call.
 * HasOutline scans a picture already taken, which lets one picture serve several checks.
 */
using Pellovan.Desktop;
using Util;

namespace Pellovan.Tests.Desktop;

/// <summary>A red block on white ground, seen from straight above.</summary>
public sealed class RendererTests : IDisposable
{
    static readonly Baked<Mesh> Block = MeshBuilder.Bake(mesh => mesh.Box(new(0, 2, 0), new(2, 4, 2), 0xC02020));
    static readonly Baked<Mesh> Ground = MeshBuilder.Bake(mesh => mesh.Disc(default, 40, 0xFFFFFF));
    static readonly Baked<Mesh> Lid = MeshBuilder.Bake(mesh => mesh.Box(default, new(3, 0.5f, 3), 0x20C020));
    static readonly Vector3 Top = new(0, 4, 0);
    /// <summary>
    /// Ground 1.2 units beyond the block's side at x = 1, where its shadow falls while it stands at
    /// the origin. Adding the block's displacement gives the matching spot after a move.
    /// </summary>
    static readonly Vector3 Shaded = new(2.2f, 0, 0.3f);

    readonly TestStage stage = new();
    readonly Photographer photographer = VirtualDisplay.OpenPhotographer();
    readonly Camera camera;
    readonly MeshRenderer block;

    public RendererTests()
    {
        stage.Runtime.ScreenSize = new Vector2(320, 240);
        camera = stage.Add(new Camera(), new Vector3(0, 30, 0));
        camera.Node.Euler = new Vector3(90, 0, 0);
        stage.Add(new MeshRenderer { Mesh = Ground, SharedMaterial = new Material("Ground", Material.PlainGround) });
        block = stage.Add(new MeshRenderer { Mesh = Block });
    }

    public void Dispose()
    {
        photographer.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Every_quality_level_shows_the_block_and_only_the_first_outlines_it()
    {
        // Off centre on both axes, so a mirrored or flipped picture would show ground at the
        // expected pixel and fail.
        block.Node.Position = new Vector3(3, 0, 2);
        for (var level = 0; level < QualityLevels.All.Count; level++)
        {
            QualityLevels.Index = level;
            var picture = photographer.Take();
            var middle = ScreenPoint(block.Node.ToWorld(Top));
            // The block's own colour is about 0.75 red and 0.13 green, so these bounds leave room
            // for lighting but rule out the white ground.
            Assert.True(picture.At(middle) is { R: > 0.6f, G: < 0.3f });
            Assert.Equal(level == 0, HasOutline(picture, middle));
        }
    }

    [Theory]
    [InlineData("UniversalForward", true)]
    [InlineData("Other", false)]
    public void The_outline_passes_over_a_material_with_a_tag_that_it_does_not_list(string tag, bool isOutlined)
    {
        block.SharedMaterial = new Material { ShaderTag = tag };
        Assert.Equal(isOutlined, HasOutline(photographer.Take(), ScreenPoint(Top)));
    }

    [Theory]
    [InlineData(ShadowMode.Still)]
    [InlineData(ShadowMode.Moving)]
    public void A_shadow_follows_its_caster_and_goes_with_it(ShadowMode mode)
    {
        block.Shadow = mode;
        var away = new Vector3(-6, 0, -4);
        // Shaded ground must fall below 0.9 and lit ground must exceed 0.95; the gap keeps slight
        // shading from passing as either.
        Assert.True(Seen(Shaded).R < 0.9f);

        block.Node.Position = away;
        // The old spot must be lit again and the new one dark, so even the Still mode may not keep
        // a shadow drawn before the move.
        Assert.True(Seen(Shaded).R > 0.95f && Seen(Shaded + away).R < 0.9f);

        block.Enabled = false;
        Assert.True(Seen(Shaded + away).R > 0.95f);
    }

    [Fact]
    public void A_flash_and_a_fade_show_in_the_picture()
    {
        var plain = Seen(Top);
        block.Node.Add(new GradualColorLerp { _targetMaterialAndRenderers = GradualColorLerp.AllOf(block.Node) }).StartLerpingColor(false);
        Assert.True(Seen(Top).G > plain.G + 0.3f);
        stage.Run(1);
        // Exact equality: after a second the flash must have given back the very colour it started
        // from, not merely one near it.
        Assert.Equal(plain, Seen(Top));

        block.Node.Add(new MaterialFader { meshRenderer = block }).FadeTo(0.5f);
        stage.Run(1);
        // At half opacity the pixel is the mean of the block's green and the white ground's 1; a
        // plain green of 0.12 would give 0.56.
        Assert.Equal((plain.G + 1) / 2, Seen(Top).G, 0.03f);
    }

    [Fact]
    public void What_covers_the_block_shows_it_through_once_faded_and_an_overlay_shows_over_any_cover()
    {
        // The lid is 3 units wide and hangs above the block's top at y = 4, so it hides the 2-unit
        // block from the camera.
        var lid = stage.Add(new MeshRenderer { Mesh = Lid }, new Vector3(0, 6, 0));
        Assert.True(Seen(Top) is { R: < 0.3f, G: > 0.5f });

        lid.Opacity = 0.3f;
        // By the plain colours, 0.3 of the lid over 0.7 of the block gives about 0.56 red and 0.31
        // green.
        Assert.True(Seen(Top) is { R: > 0.5f, G: < 0.5f });

        lid.Opacity = 1;
        block.SharedMaterial = new Material("Guide") { IsOverlay = true };
        Assert.True(Seen(Top) is { R: > 0.6f, G: < 0.3f });
    }

    [Fact]
    public void Icons_and_cameras_draw_into_textures_with_a_clear_background()
    {
        const int StudioLayer = 9;
        var portrait = new RenderTexture(64, 64);
        // This camera draws just the studio layer. The block moves there and the main camera keeps
        // to layer 0, so any red in the main picture must come from the sprite's texture.
        stage.Add(new Camera { Target = portrait, Background = Color.Clear, CullingMask = 1 << StudioLayer }, new Vector3(0, 2, -15));
        (block.Node.Layer, camera.CullingMask) = (StudioLayer, 1);
        var sprite = stage.Add(new SpriteRenderer { FacesCamera = true }, Vector3.UnitY);
        sprite.Node.LocalScale = new Vector3(8);

        foreach (var texture in new Texture[]
        {
            portrait,
            new IconTexture(Block),
        })
        {
            sprite.Sprite = texture;
            Assert.True(Seen(Vector3.UnitY) is { R: > 0.4f, G: < 0.3f });
            // Near the corner of the 8-unit sprite, where the texture holds no block: the white
            // ground must show through its clear background.
            Assert.True(Seen(new Vector3(3.8f, 1, 3.8f)).G > 0.95f);
        }
    }

    [Fact]
    public void Drawing_a_still_scene_allocates_nothing()
    {
        block.Shadow = ShadowMode.Still;
        photographer.Take();
        stage.Runtime.Draw = photographer.Draw;
        // The picture above and these drawn steps get one-time work done before the allocations
        // are counted.
        stage.Step(30);
        Assert.Equal(0, stage.BytesAllocatedIn(10));
    }

    /// <summary>
    /// Walks 40 pixels to the right from the middle of the block, across its edge. Block and lit
    /// ground both have more red than 0.55, so a darker pixel on the way is the outline.
    /// </summary>
    static bool HasOutline(Snapshot picture, Vector2 middle) =>
        Enumerable.Range(0, 40).Any(step => picture.At(middle + new Vector2(step, 0)).R < 0.55f);

    Vector2 ScreenPoint(Vector3 point) => camera.WorldToScreen(point).AsVector2();

    Color Seen(Vector3 point) => photographer.Take().At(ScreenPoint(point));
}
