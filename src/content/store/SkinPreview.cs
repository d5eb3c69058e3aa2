/*
 * Sets up a camera and a hidden model that share one render texture, which the store shows as
 * Picture. CreateRig builds the nodes and hands texture and model to the controller.
 */
namespace Pellovan.Content.Store;

/// <summary>The rig, far under the ground, that films the skins for the store and the offer.</summary>
public static class SkinPreview
{
    static readonly Vector3 Backstage = new(0, -300, 0);
    /// <summary>
    /// Must stay above Picture: static initialisers run in textual order, so Picture would
    /// otherwise wrap null.
    /// </summary>
    static readonly RenderTexture Film = new(448, 448);

    public static Sprite Picture { get; } = new TextureSprite(Film);

    public static Node CreateRig()
    {
        var rig = new Node("Skin preview") { LocalPosition = Backstage };
        // Starts inactive, so it films nothing until something switches it on.
        rig.AddChild(new Node("Camera") { LocalPosition = new(0, 4.3f, -24), LocalRotation = Rotations.Euler(7, 0, 0), ActiveSelf = false })
            .Add(new Camera { Target = Film, Background = Color.Clear, FieldOfView = 7.6f, Far = 40 });
        return rig.With(new VanityRenderCameraController { renderTexture = Film, vanityItems = [Pose(rig, PlayerModel.MasterSkin)] });
    }

    static VanityRenderCameraItem Pose(Node rig, string skinId)
    {
        var model = rig.AddChild(PlayerModel.Preview(skinId).Node.Hidden());
        model.LocalRotation = Rotations.Yaw(195);
        return new(skinId, model);
    }
}
