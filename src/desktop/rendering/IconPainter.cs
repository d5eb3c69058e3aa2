/*
 * Paints icon textures over as many frames as their meshes need. PaintWanted moves queued icons
 * into the waiting list, each beside a node that holds its posed model, then tries them all.
 * TryPaint measures, scales and centres the model, draws it on an easel at twice the icon's width,
 * and blits the result into the icon with a rim. Easels are shared by icons of equal size until
 * WorkAhead finds no announced icon left.
 */
namespace Pellovan.Desktop.Rendering;

/// <summary>Draws the portraits of models into their icon textures.</summary>
sealed class IconPainter(Device device)
{
    // Every model is scaled to the same size and distance, for which the outline's thresholds are tuned.
    const float FrameUnits = 5;
    const float Distance = 34;
    const float RimWidth = 0.028f;
    /// <summary>
    /// The share of the frame that the model's longer side takes: 1 - 0.056 - 0.04 = 0.904, which
    /// leaves room for the rim on both sides.
    /// </summary>
    const float Filled = 1 - 2 * RimWidth - 0.04f;
    const int Oversampling = 2;

    readonly Material rim = CreateRim();
    readonly Dictionary<int, Easel> easels = [];
    readonly List<(IconTexture Icon, Node Stand)> waiting = [];

    public bool IsBusy => waiting.Count + device.Textures.WantedIcons.Count > 0;

    /// <summary>Draws each wanted icon whose meshes are baked.</summary>
    public void PaintWanted()
    {
        while (device.Textures.WantedIcons.TryDequeue(out var icon))
        {
            Guard.Run((waiting, icon), static wanted => wanted.waiting.Add((wanted.icon, Stand(wanted.icon))));
        }
        // Runs backwards, so that removing an entry does not shift those still to be tried.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (TryPaint(waiting[i].Icon, waiting[i].Stand))
            {
                waiting.RemoveAt(i);
            }
        }
    }

    /// <summary>Asks for the next icon that is not drawn yet. After the last, the easels' memory is given back.</summary>
    public void WorkAhead()
    {
        if (IconTexture.Announced.TryDequeue(out var icon))
        {
            device.Textures.Handle(icon);
            return;
        }
        foreach (var (_, easel) in easels)
        {
            easel.Discard();
        }
        // Without this, EaselFor would hand out discarded easels when a later icon is wanted.
        easels.Clear();
    }

    static Material CreateRim()
    {
        var material = new Material("Icon rim", "IconRim") { Color = Color.Hex(0x2A1618) };
        material.SetFloat("_Width", RimWidth);
        return material;
    }

    /// <summary>The model on a node that turns it toward a viewer who looks along +z.</summary>
    static Node Stand(IconTexture icon)
    {
        var stand = new Node("Stand");
        stand.LocalRotation = Rotations.Euler(0, 0, icon.Roll) * Rotations.Euler(-icon.Pitch, 0, 0) * Rotations.Yaw(180 + icon.Yaw);
        stand.AddChild(icon.Model());
        return stand;
    }

    /// <summary>
    /// Measures the posed vertices themselves, in a copy so that the mesh stays unchanged. A
    /// skinned vertex follows its first bone alone.
    /// </summary>
    static Extent Silhouette(Renderer renderer)
    {
        var vertices = renderer.Mesh!.Value.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var world = renderer is SkinnedMeshRenderer skin ? skin.MeshToWorld(vertex.Bones.First) : renderer.Node.WorldMatrix;
            vertex.Position = Vector3.Transform(vertex.Position, world);
        }
        return Extent.Around(vertices);
    }

    /// <summary>
    /// True takes the icon off the waiting list: it is painted, has nothing to draw, or one of its
    /// meshes has failed. False tries it again at the next call.
    /// </summary>
    bool TryPaint(IconTexture icon, Node stand)
    {
        var renderers = stand.GetAllInChildren<Renderer>().FindAll(renderer => renderer is { Enabled: true, Mesh: not null });
        var fetched = renderers.ConvertAll(renderer => device.Assets.Fetch(renderer.Mesh));
        if (fetched.Count == 0 || fetched.Contains(null))
        {
            return fetched.Count == 0 || renderers.Exists(renderer => renderer.Mesh!.HasFailed);
        }

        var framed = icon.Focus is { } focus
            ? focus with { Center = stand.ToWorld(focus.Center) }
            : renderers.Select(Silhouette).Aggregate((all, next) => all.Union(next));
        // The extent was measured with the stand still unscaled at the origin, so scaling its
        // centre and negating it brings the model's middle to the origin. A larger half size of 1
        // gives a scale of 5 * 0.904 / 2 = 2.26.
        var scale = FrameUnits * Filled / (2 * MathF.Max(framed.HalfSize.X, framed.HalfSize.Y));
        (stand.LocalScale, stand.LocalPosition) = (new Vector3(scale), -framed.Center * scale);

        // The frame is 5 / 34 wide at the near plane of 1, hence 5 units wide at distance 34,
        // where the model stands.
        var view = new View(
            Matrix4x4.CreateTranslation(0, 0, Distance),
            Matrix4x4.CreatePerspectiveLeftHanded(FrameUnits / Distance, FrameUnits / Distance, 1, Distance * 2),
            Color.Clear);
        var easel = EaselFor(icon.Width * Oversampling);
        easel.Begin(view, QualityLevels.All[0]);
        renderers.ForEach(easel.Contents.Add);
        easel.Draw(new ViewBlock(view, easel.CameraColor, Mood.Daylight), view.Background);
        device.Blit(easel.CameraColor, icon, rim);
        device.Textures.BuildMipmaps(icon);
        return true;
    }

    Easel EaselFor(int size) =>
        easels.GetValueOrDefault(size) ?? (easels[size] = new Easel(device, new RenderTexture(size, size)));
}
