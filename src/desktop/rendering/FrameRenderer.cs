namespace Pellovan.Desktop.Rendering;

/// <summary>Draws the running game: wanted icons, the cameras that draw into textures, the world, and the UI over it.</summary>
sealed class FrameRenderer(Device device)
{
    readonly Shadows shadows = new(device);
    readonly IconPainter icons = new(device);
    readonly UiPass ui = new(device);
    readonly WorldShaders shaders = new(device.Shaders);
    readonly WorldLight light = new();
    readonly Dictionary<RenderTexture, Easel> textureEasels = [];
    Easel? worldEasel;

    /// <summary>False when the last frame left out something that is still being baked or painted.</summary>
    public bool IsComplete => !device.Assets.HasLeftOut && !icons.IsBusy;

    public void Draw(Surface surface)
    {
        device.Assets.HasLeftOut = false;
        Runtime.Current.Animation.PoseForDrawing();
        light.EaseMood();
        shadows.Lift();
        icons.PaintWanted();
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target)
            {
                DrawIntoTexture(ViewOf(camera), target);
            }
        }

        if (Camera.Main is { } main)
        {
            DrawWorld(ViewOf(main), surface);
        }
        else
        {
            device.ResetState();
            device.DrawTo(surface);
            device.Clear(Color.Black);
        }

        ui.Draw(surface);
        device.Meshes.EndFrame();
    }

    /// <summary>Prepares one shader or icon that nothing shows yet, so that no later frame has to prepare many at once.</summary>
    public void WorkAhead()
    {
        if (!shaders.CompileNext() && !icons.IsBusy)
        {
            icons.WorkAhead();
        }
    }

    static View ViewOf(Camera camera) => new(camera.View, camera.Projection, camera.Background, camera.CullingMask);

    /// <summary>Such a picture is a portrait: always in the full look and in daylight, with no ground for shadows.</summary>
    void DrawIntoTexture(in View view, RenderTexture target)
    {
        var easel = textureEasels.GetValueOrDefault(target) ?? (textureEasels[target] = new Easel(device, target));
        easel.Begin(view, QualityLevels.All[0]);
        easel.Contents.AddScene();
        easel.Draw(new ViewBlock(view, target, Mood.Daylight), view.Background);
    }

    void DrawWorld(in View view, Surface surface)
    {
        var quality = QualityLevels.Current;
        var width = Math.Max((int)(surface.Width * quality.Resolution), 1);
        var height = Math.Max((int)(surface.Height * quality.Resolution), 1);
        if (worldEasel?.CameraColor.Width != width || worldEasel.CameraColor.Height != height)
        {
            worldEasel?.Discard();
            worldEasel = new Easel(device, new RenderTexture(width, height));
        }

        var block = new ViewBlock(view, worldEasel.CameraColor, light.Mood);
        light.AddFires(view, ref block);
        worldEasel.Begin(view, quality);
        worldEasel.Contents.AddScene();
        shadows.Draw(view, block, worldEasel.CameraColor, quality);
        worldEasel.Draw(block, view.Background);
        device.Copy(worldEasel.CameraColor, surface);
    }
}
