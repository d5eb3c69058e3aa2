/*
 * Decides what a view can see and sorts it into four batch lists: opaque, blended, overlay and
 * highlights. Begin must come first, since it stores the view, frustum, quality and outline filter
 * that the later steps read, and empties the lists. Each Add then culls its source, gathers the
 * surviving copies into two scratch lists, solid and faded, and hands them to AddInstances, which
 * picks the batch list by material and opacity. Easel draws the lists afterwards.
 */
using System.Runtime.InteropServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>The renderers and particles that a view sees, sorted into batches.</summary>
sealed class DrawList(Device device)
{
    /// <summary>
    /// Highlight widths are given for a picture this many units high and are divided by it.
    /// </summary>
    const float ReferenceHeight = 720;

    static readonly Material Rim = new("Highlight", "Highlight");

    /// <summary>
    /// Kept as a field because turning the method into a delegate anew for each renderer would
    /// allocate each time.
    /// </summary>
    readonly Func<Baked<Mesh>?, Mesh?> fetch = device.Assets.Fetch;
    /// <summary>
    /// Scratch lists shared by both Add methods. They are cleared before each renderer or particle
    /// layer, and BatchList copies out of them, so nothing may hold on to their content.
    /// </summary>
    readonly List<Instance> instances = [];
    readonly List<Instance> faded = [];
    View view;
    Frustum frustum;
    QualityLevel quality;
    RenderFilter inked;

    public BatchList Opaque { get; } = new(device);
    public BatchList Blended { get; } = new(device);
    public BatchList Overlay { get; } = new(device);
    public BatchList Highlights { get; } = new(device, ShaderOptions.Hull);

    public void Begin(in View newView, QualityLevel level, RenderFilter outlined)
    {
        (view, frustum, quality, inked) = (newView, new Frustum(newView.ViewProjection), level, outlined);
        Opaque.Clear();
        Blended.Clear();
        Overlay.Clear();
        Highlights.Clear();
    }

    public void AddScene()
    {
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            Add(renderer);
        }
        foreach (var emitter in Runtime.Current.Graphics.Emitters)
        {
            Add(emitter);
        }
    }

    public void Add(Renderer renderer)
    {
        // A renderer that states its own extent can be rejected here, before its mesh is looked
        // up. One without an extent passes on to the test against the mesh's bounds.
        if (!renderer.Node.IsOn(view.CullingMask)
            || (renderer.Extent is { } given && !frustum.Sees(given.Transformed(renderer.Node.WorldMatrix))))
        {
            return;
        }

        if (Drawn.MeshOf(renderer, quality, fetch) is not { } mesh)
        {
            return;
        }

        instances.Clear();
        faded.Clear();
        if (renderer is ScatterRenderer scatter)
        {
            GatherCopies(scatter, mesh);
        }
        else if (frustum.Sees(renderer.WorldExtent(mesh)))
        {
            Gather(new Instance(Placing(renderer), Color.White), Drawn.OpacityOf(renderer));
        }

        if (instances.Count > 0 || faded.Count > 0)
        {
            // Shaped is called only for a skin with copies left to draw. Its result goes into the
            // batch key, while the culling above used the mesh as fetched.
            AddParts(renderer, renderer is SkinnedMeshRenderer skin ? skin.Shaped(mesh) : mesh);
        }
    }

    public void Add(ParticleEmitter emitter)
    {
        if (!emitter.IsPlaying || !emitter.Node.IsOn(view.CullingMask)
            || !frustum.Sees(emitter.WorldExtent))
        {
            return;
        }

        foreach (var layer in emitter.Layers)
        {
            instances.Clear();
            faded.Clear();
            foreach (var particle in layer.Placed(emitter.Node.WorldMatrix))
            {
                Gather(new Instance(particle.Transform, particle.Tint), Drawn.OpacityOf(emitter));
            }
            // A layer whose copies have all vanished does not fetch its mesh, and one whose mesh
            // is not available is skipped.
            if ((instances.Count > 0 || faded.Count > 0) && device.Assets.Fetch(layer.Style.Shape.Mesh) is { } mesh)
            {
                AddInstances(emitter, mesh, 0, layer.Style.Shape.Material, instances, isFaded: false);
                AddInstances(emitter, mesh, 0, layer.Style.Shape.Material, faded, isFaded: true);
            }
        }
    }

    Matrix4x4 Placing(Renderer renderer)
    {
        if (renderer is not SpriteRenderer { FacesCamera: true })
        {
            return renderer.Node.WorldMatrix;
        }
        // The transpose of a rotation is its inverse, so this turns the view's rotation into the
        // camera's orientation in the world. The translation is zeroed first, or transposing would
        // move it into the matrix's last column. The node keeps its scale and position, but its
        // own rotation is not used.
        var facing = Matrix4x4.Transpose(view.WorldToView with { Translation = Vector3.Zero });
        return (Matrix4x4.CreateScale(renderer.Node.WorldScale) * facing) with { Translation = renderer.Node.Position };
    }

    void GatherCopies(ScatterRenderer scatter, Mesh mesh)
    {
        var layout = ScatterLayout.Of(scatter, mesh, device.Assets);
        if (layout is null || !frustum.Sees(layout.Extent))
        {
            return;
        }
        for (var i = 0; i < layout.Copies.Length; i++)
        {
            // Copies are culled one by one after the whole layout has passed, and the quality
            // level can leave out more of them.
            if (frustum.Sees(layout.Copies[i].Extent) && layout.Shows(i, quality))
            {
                Gather(layout.Copies[i].Instance, Drawn.OpacityOf(scatter, i));
            }
        }
    }

    /// <summary>Faded copies of a scattered mesh are sorted where they stand, not by the middle of the stage.</summary>
    float DistanceOf(Component source, Mesh mesh, ReadOnlySpan<Instance> copies, bool isFaded)
    {
        if (isFaded && source is ScatterRenderer)
        {
            // Transform stores the translation in the W of its three columns. The first copy's
            // position stands for the whole batch, as a batch has one distance.
            var (x, y, z) = (copies[0].Transform.X, copies[0].Transform.Y, copies[0].Transform.Z);
            return view.DistanceTo(new Vector3(x.W, y.W, z.W));
        }
        return view.DistanceTo(source.Node.ToWorld(mesh.Extent.Center));
    }

    /// <summary>A faded copy carries its opacity in its tint, and is drawn with the see-through things.</summary>
    void Gather(Instance copy, float opacity)
    {
        // Full opacity keeps a copy solid, and zero or less drops it. In between, opacity
        // multiplies the tint's alpha: 0.5 on a tint of 0.8 gives 0.4.
        if (opacity >= 1)
        {
            instances.Add(copy);
        }
        else if (opacity > 0)
        {
            faded.Add(copy with { Tint = copy.Tint with { W = copy.Tint.W * opacity } });
        }
    }

    void AddParts(Renderer renderer, Mesh mesh)
    {
        var materials = renderer.SharedMaterials;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            // Parts beyond the last material reuse it: three parts with two materials take 0, 1
            // and 1. The list must hold at least one material, or the index would be -1.
            var material = materials[Math.Min(part, materials.Count - 1)];
            AddInstances(renderer, mesh, part, material, instances, isFaded: false);
            AddInstances(renderer, mesh, part, material, faded, isFaded: true);
            if (renderer.Highlight is { } highlight && quality.FullLook && instances.Count > 0)
            {
                // The tint's alpha carries the rim's width instead of an opacity: a width of 3.6
                // becomes 0.005. Only the first solid copy gets a rim, so a fully faded renderer
                // has none.
                var rim = instances[0] with { Tint = highlight.Color.WithAlpha(highlight.Width / ReferenceHeight).ToVector4() };
                Highlights.Add(new BatchKey(mesh, part, Rim, renderer as SkinnedMeshRenderer), [rim]);
            }
        }
    }

    void AddInstances(Component source, Mesh mesh, int part, Material material, List<Instance> list, bool isFaded)
    {
        var opacity = material.Color.A;
        var copies = CollectionsMarshal.AsSpan(list);
        if (copies.IsEmpty)
        {
            return;
        }
        // Tested first, so an overlay material lands here whatever its blending or opacity.
        if (material.IsOverlay)
        {
            Overlay.Add(new BatchKey(mesh, part, material, source), copies, DistanceOf(source, mesh, copies, isFaded));
        }
        else if (material.Blending == Blending.Opaque && opacity >= 1 && !isFaded)
        {
            // The owner is null unless the source is skinned, so equal meshes from different
            // renderers share one draw call. Whether a copy is inked is part of the key, which
            // keeps outlined and plain copies apart.
            Opaque.Add(new BatchKey(mesh, part, material, source as SkinnedMeshRenderer, inked.Takes(source.Node, material)), copies);
        }
        else if (opacity > 0)
        {
            // The source as owner gives each one a batch of its own, which can be sorted by
            // distance. Solid materials that are fading come here too, and BatchList lays down
            // their depth first.
            Blended.Add(new BatchKey(mesh, part, material, source), copies, DistanceOf(source, mesh, copies, isFaded));
        }
    }
}
