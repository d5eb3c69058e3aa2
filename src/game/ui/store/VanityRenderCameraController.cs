namespace Pellovan.Game.UI;

/// <summary>A skin's id, and the model that shows it off.</summary>
public sealed record VanityRenderCameraItem(string vanityRenderCameraItemID, Node model);

/// <summary>A rig out of sight that films one skin into a texture, and costs nothing while no screen shows it.</summary>
public sealed class VanityRenderCameraController : Singleton<VanityRenderCameraController>
{
    public required RenderTexture renderTexture { get; init; }
    public required IReadOnlyList<VanityRenderCameraItem> vanityItems { get; init; }

    public Camera renderCamera { get; private set; } = null!;

    public void Init()
    {
        RegisterInstance();
        renderCamera = Node.RequireInChildren<Camera>(includeInactive: true);
        renderTexture.Format = PixelFormat.Rgba32;
        StopRender();
    }

    public RenderTexture Render(string vanityRenderCameraItemID)
    {
        StopRender();
        renderCamera.Node.SetActive(true);
        vanityItems.FirstOrDefault(item => item.vanityRenderCameraItemID == vanityRenderCameraItemID)?.model.SetActive(true);
        return renderTexture;
    }

    public void StopRender()
    {
        renderCamera.Node.SetActive(false);
        foreach (var item in vanityItems)
        {
            item.model.SetActive(false);
        }
    }
}
