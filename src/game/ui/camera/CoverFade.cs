namespace Pellovan.Game.UI;

/// <summary>
/// The one rule by which whatever stands between the camera and the player gives way: scenery, figures, flames and
/// the signs and labels laid over the world alike fade at one pace while they cover him, and come back after.
/// </summary>
public static class CoverFade
{
    /// <summary>What is left of a cover's opacity while he is behind it.</summary>
    public const float FadedOpacity = 0.3f;

    /// <summary>A cover stays faded this long after the line to him clears, so that its edges never blink.</summary>
    public const float HoldSeconds = 0.3f;

    const float FadeSeconds = 0.18f;
    const float ReturnSeconds = 0.45f;

    /// <summary>The opacity a cover has after the seconds, on its way down while it is held and back up after.</summary>
    public static float Next(float now, bool isHeld, float seconds)
    {
        var goal = isHeld ? FadedOpacity : 1;
        var rate = (1 - FadedOpacity) / (goal < now ? FadeSeconds : ReturnSeconds);
        return Maths.MoveTowards(now, goal, rate * seconds);
    }
}
