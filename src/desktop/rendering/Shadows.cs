namespace Pellovan.Desktop.Rendering;

/// <summary>
/// Draws the sun mask: a half-size picture of the light on the ground. Shadows are meshes flattened onto
/// y = 0, and since the ground reads them from one mask, those that overlap do not darken each other.
/// </summary>
sealed class Shadows(Device device)
{
    const string MaskName = "sunMask";
    const int BlobSides = 16;
    const float BlobShare = 0.75f;

    static readonly Color Sunlit = new(1, 0, 0, 0);
    static readonly PixelTexture OpenSky = new(1, 1, Baked.From<byte[]>([255, 0, 0, 0]));
    static readonly Material ClosedCaster = new("Shadow", "Shadow");
    static readonly Mesh Blob = Disc();

    readonly StillShadows still = new(device);
    readonly BatchList moving = new(device, ShaderOptions.Flattened);
    RenderTexture? movingShadows;
    RenderTexture? mask;

    /// <summary>Where the shadow of something within the extent may fall. It leans as in mesh.vert.</summary>
    public static Extent Footprint(Extent caster)
    {
        var reach = new Vector3(0.5f, 0, 0.1f) * MathF.Max(caster.Max.Y, 0);
        return Extent.Between(caster.Min.Flat(), caster.Max.Flat() + reach);
    }

    /// <summary>The mesh that a renderer's shadow is made of; null while it has faded or is not baked.</summary>
    public static Mesh? CasterOf(Renderer renderer, AssetSupply assets) =>
        renderer.Mesh is null || renderer.SharedMaterial.Color.A < 0.5f
            ? null
            : assets.Fetch(renderer.ShadowMesh ?? renderer.LowDetailMesh ?? renderer.Mesh);

    /// <summary>Leaves all ground in the sun until the next <see cref="Draw"/>.</summary>
    public void Lift() => device.Textures.Globals[MaskName] = OpenSky;

    public void Draw(in View view, in ViewBlock block, Texture picture, QualityLevel quality)
    {
        if (movingShadows?.Width != picture.Width || movingShadows.Height != picture.Height || mask is null)
        {
            device.Textures.Release(movingShadows);
            device.Textures.Release(mask);
            movingShadows = new RenderTexture(picture.Width, picture.Height) { Format = PixelFormat.Red8 };
            mask = new RenderTexture((picture.Width + 1) / 2, (picture.Height + 1) / 2);
        }

        device.ResetState();
        still.Refresh(view, quality);
        GatherMoving(view, quality);
        device.SetView(block);

        // Drawn at full size, so that shrinking them into the mask smooths their edges.
        device.DrawTo(movingShadows);
        device.Clear(Color.White);
        moving.DrawOpaque();

        device.DrawTo(mask);
        device.Clear(Sunlit);
        still.Draw(movingShadows);
        device.Textures.Globals[MaskName] = mask;
    }

    static Mesh Disc()
    {
        var rim = Enumerable.Range(0, BlobSides)
            .Select(side => new Vertex(Vectors.FromYaw(side * 360f / BlobSides), Vector3.UnitY, Color.White));
        return new Mesh([.. rim], [.. Enumerable.Range(1, BlobSides - 2).SelectMany(side => new[] { 0, side, side + 1 })]);
    }

    void GatherMoving(in View view, QualityLevel quality)
    {
        var frustum = new Frustum(view.ViewProjection);
        moving.Clear();
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            if (renderer.Shadow != ShadowMode.Moving || !renderer.Node.IsOn(view.CullingMask)
                || (renderer.Extent is { } given && !frustum.Sees(Footprint(given.Transformed(renderer.Node.WorldMatrix))))
                || CasterOf(renderer, device.Assets) is not { } mesh || !frustum.Sees(Footprint(renderer.WorldExtent(mesh))))
            {
                continue;
            }

            if (quality.FullLook)
            {
                var caster = renderer.SharedMaterial.TwoSided ? StillShadows.OpenCaster : ClosedCaster;
                for (var part = 0; part < mesh.PartCount; part++)
                {
                    var key = new BatchKey(mesh, part, caster, renderer as SkinnedMeshRenderer);
                    moving.Add(key, [new(renderer.Node.WorldMatrix, Color.White)]);
                }
            }
            else
            {
                var blob = Matrix4x4.CreateScale(mesh.Extent.HalfSize * BlobShare);
                blob.Translation = mesh.Extent.Center * new Vector3(1, 0.4f, 1);
                moving.Add(new BatchKey(Blob, 0, StillShadows.OpenCaster), [new(blob * renderer.Node.WorldMatrix, Color.White)]);
            }
        }
    }
}
