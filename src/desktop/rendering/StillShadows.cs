using System.Runtime.CompilerServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>
/// Keeps the shadows of the scenery around the view in tiles of one wrapping texture. A tile is drawn again only when
/// the fingerprint of what casts onto it has changed.
/// </summary>
sealed class StillShadows
{
    const int TileUnits = 12;
    const int TilePixels = 192;
    const int TilesAcross = 10;
    const float FarthestGround = 110;
    const int EnlargedPixels = TilePixels * 2;

    /// <summary>The most tiles that the view covers from side to side: the atlas less the ring about it.</summary>
    const int ViewTiles = TilesAcross - 2;

    public static readonly Material OpenCaster = new("Shadow", "Shadow") { TwoSided = true };

    readonly Device device;
    readonly BatchList batches;
    readonly RenderTexture atlas = new(TilePixels * TilesAcross, TilePixels * TilesAcross) { Format = PixelFormat.Red8, Repeats = true };
    readonly RenderTexture enlarged = new(EnlargedPixels * ViewTiles, EnlargedPixels * ViewTiles) { Format = PixelFormat.Red8 };
    readonly Surface atlasSurface;
    readonly Material reader = new("Sun mask", "SunMask") { TwoSided = true };
    readonly int?[,] fingerprints = new int?[TilesAcross, TilesAcross];
    readonly List<Caster> casters = [];
    Extent covered;

    public StillShadows(Device device)
    {
        (this.device, batches) = (device, new BatchList(device, ShaderOptions.Flattened));
        atlasSurface = device.CreateSurface(atlas);
        reader.Texture = atlas;
        reader.SetFloat("_Span", TileUnits * TilesAcross);
    }

    public void Refresh(in View view, QualityLevel quality)
    {
        var (near, nearRight) = (view.GroundUnder(-1, -1, FarthestGround), view.GroundUnder(1, -1, FarthestGround));
        var (far, farRight) = (view.GroundUnder(-1, 1, FarthestGround), view.GroundUnder(1, 1, FarthestGround));
        var middle = Tile(view.GroundUnder(0, 0, FarthestGround));
        var spare = new Vector2(TilesAcross / 2 - 1);
        var first = Vector2.Max(Tile(Vector2.Min(Vector2.Min(near, nearRight), Vector2.Min(far, farRight))), middle - spare);
        var last = Vector2.Min(Tile(Vector2.Max(Vector2.Max(near, nearRight), Vector2.Max(far, farRight))), middle + spare - Vector2.One);
        covered = Area(first, last);
        GatherCasters(Area(first - Vector2.One, last + Vector2.One), view.CullingMask);

        // The ring of tiles about to come into view is prepared one a frame, so that walking causes no stutter.
        var hasLookedAhead = false;
        var frustum = new Frustum(view.ViewProjection);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var x = first.X - 1; x <= last.X + 1; x++)
        {
            for (var z = first.Y - 1; z <= last.Y + 1; z++)
            {
                var tile = new Vector2(x, z);
                var isInView = x >= first.X && x <= last.X && z >= first.Y && z <= last.Y && frustum.Sees(Area(tile, tile));
                if (isInView && IsStale(tile, quality))
                {
                    (low, high) = (Vector2.Min(low, tile), Vector2.Max(high, tile));
                }
                else if (!isInView && !hasLookedAhead && IsStale(tile, quality))
                {
                    DrawTiles(tile, tile, quality);
                    hasLookedAhead = true;
                }
            }
        }

        // After a jump most of the view is new, and its tiles are drawn in one pass, each caster only once.
        if (low.X <= high.X)
        {
            DrawTiles(low, high, quality);
        }
    }

    /// <summary>Lights the ground of the current view, with the kept shadows and the given ones on it.</summary>
    public void Draw(Texture movingShadows)
    {
        reader.SetTexture("_MovingShadows", movingShadows);
        var ground = Matrix4x4.CreateScale(covered.HalfSize.X * 2, covered.HalfSize.Z * 2, 1) * Matrix4x4.CreateRotationX(MathF.PI / 2);
        device.Switch(EnableCap.CullFace, false);
        device.Shaders.Get("Mesh", reader.Shader).Use(reader, device.Textures);
        device.Meshes.Get(Mesh.Quad.Value).Draw(0, [new Instance(ground with { Translation = covered.Center }, Color.White)]);
    }

    static Vector2 Tile(Vector2 point) => Vector2.Round(point / TileUnits, MidpointRounding.ToNegativeInfinity);

    static Extent Area(Vector2 firstTile, Vector2 lastTile) =>
        Extent.Between((firstTile * TileUnits).OnGround(), ((lastTile + Vector2.One) * TileUnits).OnGround());

    void GatherCasters(Extent area, int cullingMask)
    {
        casters.Clear();
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            if (renderer.Shadow != ShadowMode.Still || !renderer.Node.IsOn(cullingMask)
                || (renderer.Extent is { } given && !Shadows.Footprint(given.Transformed(renderer.Node.WorldMatrix)).Overlaps(area))
                || Shadows.CasterOf(renderer, device.Assets) is not { } mesh)
            {
                continue;
            }

            var layout = renderer is ScatterRenderer scatter ? ScatterLayout.Of(scatter, mesh, device.Assets) : null;
            var footprint = Shadows.Footprint(layout?.Extent ?? renderer.WorldExtent(mesh));
            if (footprint.Overlaps(area) && (layout is not null || renderer is not ScatterRenderer))
            {
                var fingerprint = HashCode.Combine(RuntimeHelpers.GetHashCode(renderer), mesh, renderer.Node.WorldMatrix);
                casters.Add(new Caster(renderer, mesh, layout, footprint, fingerprint));
            }
        }
    }

    /// <summary>Answers whether what casts onto the tile has changed since it was drawn, and takes note of the change.</summary>
    bool IsStale(Vector2 tile, QualityLevel quality)
    {
        var area = Area(tile, tile);
        var fingerprint = HashCode.Combine(tile, quality.Dressing);
        foreach (var caster in casters)
        {
            fingerprint += caster.Footprint.Overlaps(area) ? caster.Fingerprint : 0;
        }

        var (column, row) = Slot(tile);
        if (fingerprints[column, row] == fingerprint)
        {
            return false;
        }
        fingerprints[column, row] = fingerprint;
        return true;
    }

    static (int Column, int Row) Slot(Vector2 tile) => ((int)Maths.Repeat(tile.X, TilesAcross), (int)Maths.Repeat(tile.Y, TilesAcross));

    void BatchCasters(Extent area, QualityLevel quality)
    {
        batches.Clear();
        foreach (var (renderer, mesh, layout, footprint, _) in casters)
        {
            for (var part = 0; part < mesh.PartCount && footprint.Overlaps(area); part++)
            {
                var key = new BatchKey(mesh, part, OpenCaster, renderer as SkinnedMeshRenderer);
                if (layout is null)
                {
                    batches.Add(key, [new(renderer.Node.WorldMatrix, Color.White)]);
                }
                for (var i = 0; i < layout?.Copies.Length; i++)
                {
                    if (Shadows.Footprint(layout.Copies[i].Extent).Overlaps(area) && layout.Shows(i, quality))
                    {
                        batches.Add(key, [layout.Copies[i].Instance]);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Draws the block of tiles from the first to the last at twice the size, and shrinks it into its place; shrinking
    /// smooths the shadows' edges.
    /// </summary>
    void DrawTiles(Vector2 firstTile, Vector2 lastTile, QualityLevel quality)
    {
        var area = Area(firstTile, lastTile);
        var (across, along) = ((int)(lastTile.X - firstTile.X) + 1, (int)(lastTile.Y - firstTile.Y) + 1);
        BatchCasters(area, quality);
        var fromAbove = Matrix4x4.CreateTranslation(-area.Center) * Matrix4x4.CreateRotationX(-MathF.PI / 2)
            * Matrix4x4.CreateScale(2f / (across * TileUnits), 2f / (along * TileUnits), 2f / TileUnits);
        device.SetView(new ViewBlock { ViewProjection = fromAbove });
        device.DrawTo(enlarged);
        var (width, height) = ((uint)(across * EnlargedPixels), (uint)(along * EnlargedPixels));
        device.Gl.Viewport(0, 0, width, height);
        device.Gl.Enable(EnableCap.ScissorTest);
        device.Gl.Scissor(0, 0, width, height);
        device.Clear(Color.White);
        batches.DrawOpaque();
        device.Gl.Disable(EnableCap.ScissorTest);

        // The block lands in the wrapping atlas in at most four pieces. Those of its tiles that were not stale come out as
        // they were.
        var (column, row) = Slot(firstTile);
        for (int x = 0, wide = 0; x < across; x += wide)
        {
            wide = Math.Min(across - x, TilesAcross - (column + x) % TilesAcross);
            for (int z = 0, tall = 0; z < along; z += tall)
            {
                tall = Math.Min(along - z, TilesAcross - (row + z) % TilesAcross);
                var from = new Rectangle(x * EnlargedPixels, z * EnlargedPixels, wide * EnlargedPixels, tall * EnlargedPixels);
                var to = new Rectangle(
                    (column + x) % TilesAcross * TilePixels, (row + z) % TilesAcross * TilePixels, wide * TilePixels, tall * TilePixels);
                device.Copy(enlarged, from, atlasSurface, to);
            }
        }
    }

    readonly record struct Caster(Renderer Renderer, Mesh Mesh, ScatterLayout? Layout, Extent Footprint, int Fingerprint);
}
