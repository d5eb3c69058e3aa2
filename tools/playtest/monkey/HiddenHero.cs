namespace Pellovan.Playtest;

/// <summary>How long the player's head or chest has been covered, seen from the camera, by something drawn solid.</summary>
sealed class HiddenHero
{
    const float LongestSeconds = 0.5f;

    readonly HeroCover cover = PlayerAgent.Instance.Node.Require<HeroCover>();
    readonly List<SightlineHit> hits = [];
    float? seconds;

    /// <summary>What has hidden him for too long, if anything; to be asked once a frame.</summary>
    public string? Fault()
    {
        cover.Find(hits);
        var hider = hits.FindIndex(HeroCover.Hides);

        // Counted from the frame in which it is first seen: a long frame may have brought it only at its end.
        seconds = hider < 0 ? null : seconds + Time.UnscaledDelta ?? 0;
        return seconds > LongestSeconds
            ? $"{hits[hider].Source.Node} (copy {hits[hider].Copy}) has hidden him for {seconds:F1} s, at {hits[hider].Opacity:F2} opacity"
            : null;
    }
}
