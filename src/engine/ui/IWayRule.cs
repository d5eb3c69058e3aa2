namespace Pellovan.Engine.UI;

/// <summary>
/// The game's say in how much of a world canvas, or of a follower that fades, shows once it has been moved to make way:
/// how far it may go before it misleads, and whatever else it gives way to. Without one, whatever finds a place shows
/// whole.
/// </summary>
public interface IWayRule
{
    /// <summary>From 0 to 1. It is asked once a frame for each world canvas, or fading follower, that stands on screen.</summary>
    /// <param name="placed">The world canvas or the follower.</param>
    /// <param name="own">Where it would stand on screen unmoved, in pixels.</param>
    /// <param name="shift">How far it was moved, in pixels, to keep inside the screen and off every shield.</param>
    float Shown(UiComponent placed, Area own, Vector2 shift);
}
