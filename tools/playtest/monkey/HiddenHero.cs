namespace Pellovan.Playtest;

/// <summary>
/// How long the player has been hidden, seen from the camera, by things drawn solid: the middle of his head, chest or
/// hips, or a fair share of his body, by the rule of <see cref="HeroCover"/>. It is judged apart from the game's own
/// search for covers: every renderer and emitter that the window would draw, and every triangle of each whose box a
/// line reaches, is tested plainly. What a window would bake to draw is baked for it.
/// </summary>
sealed class HiddenHero
{
    const float LongestSeconds = 0.5f;

    /// <summary>It looks in one frame of so many, so that the plain test of everything keeps the monkey's pace.</summary>
    const int FramesBetweenLooks = 3;

    readonly HeroCover cover = PlayerAgent.Instance.Node.Require<HeroCover>();
    Vector3[] placed = [];
    int frame;
    float sinceLook;
    float? seconds;
    string? hider;

    /// <summary>What has hidden him for too long, if anything; to be asked once a frame.</summary>
    public string? Fault()
    {
        sinceLook += Time.UnscaledDelta;
        if (frame++ % FramesBetweenLooks == 0)
        {
            // Counted from the look in which it is first seen: a long frame may have brought it only at its end.
            hider = Hider();
            seconds = hider is null ? null : seconds + sinceLook ?? 0;
            sinceLook = 0;
        }
        return seconds > LongestSeconds ? $"{hider} has hidden him for {seconds:F1} s" : null;
    }

    string? Hider()
    {
        var ends = cover.Ends(out var camera);
        if (camera is null)
        {
            return null;
        }
        var (eye, quality) = (camera.Node.Position, QualityLevels.Current);
        var (hidden, first) = (0UL, (string?)null);
        for (var i = 0; i < ends.Length; i++)
        {
            if (Hider(eye, ends[i], camera.CullingMask, quality) is { } found)
            {
                (hidden, first) = (hidden | 1UL << i, first ?? found);
            }
        }
        return cover.IsHiddenBy(cover.PartsOf(hidden)) ? first : null;
    }

    /// <summary>The first thing found that hides the end of the line from the eye.</summary>
    string? Hider(Vector3 eye, Vector3 end, int mask, QualityLevel quality)
    {
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            if (renderer.Node.IsOn(mask) && !cover.IsHis(renderer) && Hider(renderer, eye, end, quality) is { } found)
            {
                return found;
            }
        }
        foreach (var emitter in Runtime.Current.Graphics.Emitters)
        {
            if (emitter.IsPlaying && emitter.Node.IsOn(mask) && !cover.IsHis(emitter) && Hides(emitter, eye, end))
            {
                return $"{emitter.Node} (its particles)";
            }
        }
        return null;
    }

    string? Hider(Renderer renderer, Vector3 eye, Vector3 end, QualityLevel quality)
    {
        if (renderer.Extent is { } given && !Crosses(eye, end, given.Transformed(renderer.Node.WorldMatrix)))
        {
            return null;
        }
        if (Drawn.MeshOf(renderer, quality, Fetch) is not { } mesh)
        {
            return null;
        }
        switch (renderer)
        {
            case ScatterRenderer scatter:
                if (Fetch(scatter.Placements) is not { } placements)
                {
                    return null;
                }
                var copies = ScatterCopies.Of(scatter, mesh, placements);
                for (var i = 0; i < copies.Count && Crosses(eye, end, copies.Extent); i++)
                {
                    if (scatter.Shows(i, quality) && Crosses(eye, end, copies.Extents[i])
                        && HidesAny(scatter, i, mesh, Positions(mesh, copies.Transforms[i]), eye, end))
                    {
                        return $"{scatter.Node} (copy {i})";
                    }
                }
                return null;
            case SkinnedMeshRenderer skin:
                mesh = skin.Shaped(mesh);
                skin.Node.GetInParent<Animator>()?.PoseForDrawing();
                return Crosses(eye, end, skin.WorldExtent(mesh)) && HidesAny(skin, -1, mesh, Skinned(skin, mesh), eye, end)
                    ? $"{skin.Node}"
                    : null;
            default:
                return Crosses(eye, end, renderer.WorldExtent(mesh))
                    && HidesAny(renderer, -1, mesh, Positions(mesh, renderer.Node.WorldMatrix), eye, end)
                    ? $"{renderer.Node}"
                    : null;
        }
    }

    bool Hides(ParticleEmitter emitter, Vector3 eye, Vector3 end)
    {
        if (!Crosses(eye, end, emitter.WorldExtent))
        {
            return false;
        }
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            if (!HeroCover.Counts(shape.Material) || !HeroCover.Hides(new SightlineHit(emitter, -1, shape.Material))
                || Fetch(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            foreach (var particle in layer.Placed(emitter.Node.WorldMatrix))
            {
                if (Crosses(eye, end, Positions(mesh, particle.Transform), mesh.Indices()))
                {
                    return true;
                }
            }
        }
        return false;
    }

    static bool HidesAny(Renderer renderer, int copy, Mesh mesh, ReadOnlySpan<Vector3> positions, Vector3 eye, Vector3 end)
    {
        var materials = renderer.SharedMaterials;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (HeroCover.Counts(hit.Material) && HeroCover.Hides(hit) && Crosses(eye, end, positions, mesh.Indices(part)))
            {
                return true;
            }
        }
        return false;
    }

    ReadOnlySpan<Vector3> Positions(Mesh mesh, in Matrix4x4 world)
    {
        var vertices = Room(mesh);
        for (var i = 0; i < vertices.Length; i++)
        {
            placed[i] = Vector3.Transform(vertices[i].Position, world);
        }
        return placed.AsSpan(0, vertices.Length);
    }

    ReadOnlySpan<Vertex> Room(Mesh mesh)
    {
        if (placed.Length < mesh.Vertices.Length)
        {
            placed = new Vector3[mesh.Vertices.Length];
        }
        return mesh.Vertices;
    }

    ReadOnlySpan<Vector3> Skinned(SkinnedMeshRenderer skin, Mesh mesh)
    {
        var vertices = Room(mesh);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, bones) = (vertices[i].Position, vertices[i].Bones);
            var first = Vector3.Transform(position, skin.MeshToWorld(bones.First));
            placed[i] = bones.SecondWeight <= 0
                ? first
                : Vector3.Lerp(first, Vector3.Transform(position, skin.MeshToWorld(bones.Second)), bones.SecondWeight);
        }
        return placed.AsSpan(0, vertices.Length);
    }

    /// <summary>As a window fetches what it draws: made at once if that is quick, otherwise started and left out until it is there.</summary>
    static T? Fetch<T>(Baked<T>? asset) where T : class
    {
        if (asset is { IsReady: false, IsQuick: true })
        {
            Guard.Run(asset, static quick => quick.Bake());
        }
        asset?.Prepare();
        return Drawn.IfReady(asset);
    }

    /// <summary>Whether the segment passes through the box, by sampling nothing: the overlap of its spans on each axis.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Extent box)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], to[axis] - from[axis]);
            var (low, high) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-8f)
            {
                if (start < low || start > high)
                {
                    return false;
                }
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether the segment passes through any of the triangles, each tested against its plane and edges in turn.</summary>
    static bool Crosses(Vector3 from, Vector3 to, ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            var (above, below) = (Vector3.Dot(from - a, normal), Vector3.Dot(to - a, normal));
            if (above * below >= 0)
            {
                continue;
            }
            var meets = from + (to - from) * (above / (above - below));
            if (Vector3.Dot(Vector3.Cross(b - a, meets - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, meets - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, meets - c), normal) >= 0)
            {
                return true;
            }
        }
        return false;
    }
}
