using Pellovan.Engine.Sight;

namespace Pellovan.Engine.Graphics;

/// <summary>How something casts its shadow, flattened onto the ground at y = 0.</summary>
public enum ShadowMode
{
    None,

    /// <summary>Drawn anew each frame, so give it a low-detail mesh.</summary>
    Moving,

    /// <summary>Drawn once and kept while the renderer stays enabled: nearly free, for scenery.</summary>
    Still,
}

/// <summary>Draws a mesh at its node. The mesh is baked only when a window needs it.</summary>
public abstract class Renderer : Drawable
{
    Material[] materials = [Material.Default];
    bool ownsMaterials;
    (Mesh? Mesh, int Moves, Extent Extent) box;

    public Baked<Mesh>? Mesh
    {
        get;
        set
        {
            field = value;
            Sight?.Remade();
        }
    }

    /// <summary>A cheaper mesh for the lower quality levels, with the same parts and bones.</summary>
    public Baked<Mesh>? LowDetailMesh { get; init; }

    /// <summary>The outline that is flattened for the shadow; by default the lowest-detail mesh.</summary>
    public Baked<Mesh>? ShadowMesh { get; init; }

    public IEnumerable<IBaked> Meshes => new[] { Mesh, LowDetailMesh, ShadowMesh }.OfType<IBaked>();

    public ShadowMode Shadow { get; set; }

    /// <summary>Multiplies the opacity of its materials, for fading it out of the way; below 1 it is drawn see-through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The box in the node's space. When it is given, a mesh out of sight need not be baked to be culled.</summary>
    public Extent? Extent { get; init; }

    /// <summary>A rim around the model, set by <see cref="Effects.OutlineHighlight"/>.</summary>
    public Highlight? Highlight { get; set; }

    /// <summary>One material for each part of the mesh, as others may be using them too.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set
        {
            (materials, ownsMaterials) = ([.. value], false);
            Repainted();
        }
    }

    public Material SharedMaterial
    {
        get => materials[0];
        set => SetSharedMaterial(0, value);
    }

    /// <summary>This renderer's own copies of its materials, made on first use, to be changed freely.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            for (var i = 0; !ownsMaterials && i < materials.Length; i++)
            {
                materials[i] = materials[i].Instantiate();
            }

            if (!ownsMaterials)
            {
                ownsMaterials = true;
                Repainted();
            }
            return materials;
        }
    }

    public Material Material => Materials[0];

    /// <summary>Whether a camera has <see cref="Extent"/>, or else a unit cube, in view. The same with no window.</summary>
    public bool IsVisible
    {
        get
        {
            var box = (Extent ?? new(default, new Vector3(0.5f))).Transformed(Node.WorldMatrix);
            foreach (var camera in Camera.All)
            {
                if (IsRunning && Node.IsOn(camera.CullingMask) && camera.Sees(box.Center, box.HalfSize.Length()))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>
    /// The box in world space that a mesh of this renderer stays within. It is worked out again only once the node
    /// that it follows has moved, so that the lines of sight and drawing, which both ask for the box of the mesh drawn
    /// in a frame, work it out once.
    /// </summary>
    public Extent WorldExtent(Mesh mesh)
    {
        var anchor = BoxAnchor;
        if (box.Mesh != mesh || box.Moves != anchor.Moves)
        {
            // Working it out reads the anchor's world matrix, and any move after that counts.
            var worked = BoxOf(mesh);
            box = (mesh, anchor.Moves, worked);
        }
        return box.Extent;
    }

    /// <summary>The node whose world matrix places the box.</summary>
    private protected virtual Node BoxAnchor => Node;

    private protected virtual Extent BoxOf(Mesh mesh) => mesh.Extent.Transformed(Node.WorldMatrix);

    public void SetSharedMaterial(int part, Material material)
    {
        (materials[part], ownsMaterials) = (material, false);
        Repainted();
    }

    // What the lines of sight found in it may count differently now.
    void Repainted() => Sight?.Repainted();

    protected override void OnEnable()
    {
        Runtime.Current.Graphics.Renderers.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Graphics.Renderers.Remove(this);
        base.OnDisable();
    }
}

/// <summary>A coloured rim; its width is in pixels of a picture 720 high.</summary>
public readonly record struct Highlight(Color Color, float Width);

/// <summary>Draws a rigid mesh. Renderers that share a mesh and a material are drawn in one batch.</summary>
public class MeshRenderer : Renderer;
