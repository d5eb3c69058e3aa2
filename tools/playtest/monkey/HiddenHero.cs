namespace Pellovan.Playtest;

/// <summary>How long each thing drawn solid has covered the player's head or chest, seen from the camera.</summary>
sealed class HiddenHero
{
    const float LongestSeconds = 0.5f;

    readonly HeroCover cover = PlayerAgent.Instance.Node.Require<HeroCover>();
    readonly List<SightlineHit> hits = [];
    readonly Dictionary<(Renderer, int), float> hiding = [];
    readonly Dictionary<(Renderer, int), float> stillHiding = [];

    /// <summary>What has hidden him for too long, if anything; to be asked once a frame.</summary>
    public string? Fault()
    {
        cover.Find(hits);
        stillHiding.Clear();
        string? fault = null;
        foreach (var hit in hits)
        {
            var key = (hit.Renderer, hit.Copy);
            if (!HeroCover.Hides(hit) || stillHiding.ContainsKey(key))
            {
                continue;
            }

            // Counted from the frame in which it is first seen: a long frame may have brought it only at its end.
            var seconds = hiding.TryGetValue(key, out var before) ? before + Time.UnscaledDelta : 0;
            stillHiding[key] = seconds;
            if (seconds > LongestSeconds)
            {
                fault ??= $"{hit.Renderer.Node} (copy {hit.Copy}) has hidden him for {seconds:F1} s, at {hit.Opacity:F2} opacity";
            }
        }
        hiding.Clear();
        foreach (var (key, seconds) in stillHiding)
        {
            hiding[key] = seconds;
        }
        return fault;
    }
}
