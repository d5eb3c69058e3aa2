namespace Pellovan.Engine.Graphics;

/// <summary>Shows an icon on a square of side 1 in the world, as on a crate. It reads rightly from -z.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    /// <summary>The material's property for the picture's corners in its texture: u min, v min, u max, v max.</summary>
    public const string UvOffset = "_UVOffset";

    public SpriteRenderer()
    {
        Mesh = Graphics.Mesh.Quad;
        SharedMaterial = new Material("Sprite", "Sprite") { Blending = Blending.Alpha, TwoSided = true };
        SharedMaterial.SetVector(UvOffset, new Vector4(0, 0, 1, 1));
    }

    public Texture? Sprite { get => SharedMaterial.Texture; set => SharedMaterial.Texture = value; }

    /// <summary>Whether it turns to face the camera, whatever its node's rotation.</summary>
    public bool FacesCamera { get; init; }
}
