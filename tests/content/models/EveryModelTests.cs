/*
 * Bakes the meshes of the exhibits and of a started game's scene, then samples the exhibits' clips
 * on their own skeletons. Problems are gathered as names, so a failure lists them together. Plays
 * judges a clip and IsFinite guards both vertices and bones.
 */
using Pellovan.Playtest;

namespace Pellovan.Tests.Content;

/// <summary>A headless game bakes nothing that is only drawn, so no other test would meet a broken recipe.</summary>
public class EveryModelTests
{
    const int Phases = 12;

    [Fact]
    public void Every_model_can_be_built_and_every_clip_moves_its_bones_without_breaking_them()
    {
        using var game = TestGame.Start();
        var exhibits = Exhibits.Collections.SelectMany(collection => collection.List())
            .Select(exhibit => (exhibit.Name, exhibit.Clips, Model: exhibit.Model())).ToArray();
        // Adds the scene root to take in what the running game has placed, hidden nodes included.
        // Meshes shared by several renderers are kept once, so none is baked or checked twice.
        var renderers = exhibits.Select(exhibit => exhibit.Model).Append(Scene.Root)
            .SelectMany(model => model.GetAllInChildren<Renderer>(includeInactive: true))
            .Where(renderer => renderer.Mesh is not null).DistinctBy(renderer => renderer.Mesh).ToArray();
        Parallel.ForEach(renderers, renderer => renderer.Mesh!.Bake());

        Assert.Empty(
            from renderer in renderers
            let mesh = renderer.Mesh!.Value
            where mesh.TriangleCount == 0 || mesh.Vertices.ToArray().Any(vertex => !IsFinite(vertex.Position + vertex.Normal))
            select renderer.Node.Name);
        Assert.Empty(
            from exhibit in exhibits
            from clip in exhibit.Clips
            where !Plays(clip, exhibit.Model.RequireInChildren<Animator>(includeInactive: true).Skeleton)
            select $"{exhibit.Name}: {clip.Name}");
    }

    static bool Plays(Clip clip, Skeleton skeleton)
    {
        var pose = new Pose(skeleton);
        // Thirteen frames cover phases 0 to 1 with both ends. The pose is reused, so the bones are
        // read out before the next sample overwrites them.
        var frames = Enumerable.Range(0, Phases + 1).Select(frame =>
        {
            clip.Sample(pose, (float)frame / Phases);
            return Enumerable.Range(0, skeleton.Count).Select(bone => pose[bone]).ToArray();
        }).ToArray();
        // A clip counts as moving if one frame differs from the first; comparing only the two ends
        // would fail a loop.
        return frames.Any(frame => !frame.SequenceEqual(frames[0]))
            && frames.SelectMany(frame => frame).All(bone => IsFinite(bone.Position + bone.Rotation.Rotate(bone.Scale)));
    }

    /// <summary>
    /// A NaN or infinity in one component carries through to the squared length, so one test covers
    /// all three.
    /// </summary>
    static bool IsFinite(Vector3 vector) => float.IsFinite(vector.LengthSquared());
}
