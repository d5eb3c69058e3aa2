namespace Pellovan.Game.UI;

/// <summary>
/// The covers over the player that are faded, fading or coming back, each by its key with its opacity and how much
/// longer it is held: the scenery and figures of <see cref="CoverFader"/>, and the signs of <see cref="WorldLabelRule"/>.
/// A cover is held while it is over him and for <see cref="CoverFade.HoldSeconds"/> after, goes down toward faded
/// while it is held and back up after, and is let go once it is whole again.
/// </summary>
public sealed class CoverHolds<TKey> where TKey : notnull
{
    readonly Dictionary<TKey, (float Opacity, float HoldLeft, long Frame)> held = [];
    readonly List<TKey> stale = [];

    /// <summary>The covers that are not whole, or are still held.</summary>
    public IReadOnlyCollection<TKey> Keys => held.Keys;

    /// <summary>
    /// Moves the cover on to this frame, once a frame, and gives its opacity: held anew while it is over him, its hold
    /// running down while it is not. One that was not moved on in the last frame was not shown then, and starts whole.
    /// </summary>
    public float Step(TKey key, bool isOverHim, float seconds)
    {
        var (opacity, holdLeft, frame) = held.GetValueOrDefault(key, (1, 0, Time.Frame));
        if (frame < Time.Frame - 1)
        {
            (opacity, holdLeft) = (1, 0);
        }
        holdLeft = isOverHim ? CoverFade.HoldSeconds : holdLeft - seconds;
        opacity = CoverFade.Next(opacity, holdLeft > 0, seconds);
        if (holdLeft > 0 || opacity < 1)
        {
            held[key] = (opacity, holdLeft, Time.Frame);
        }
        else
        {
            held.Remove(key);
        }
        return opacity;
    }

    public bool IsHeld(TKey key) => held.ContainsKey(key);

    public void LetGo(TKey key) => held.Remove(key);

    /// <summary>Lets go of each cover that was not moved on in this frame or the last: it would start whole anyway.</summary>
    public void LetGoOfStale()
    {
        stale.Clear();
        foreach (var (key, (_, _, frame)) in held)
        {
            if (frame < Time.Frame - 1)
            {
                stale.Add(key);
            }
        }
        foreach (var key in stale)
        {
            held.Remove(key);
        }
    }

    public void Clear() => held.Clear();
}
