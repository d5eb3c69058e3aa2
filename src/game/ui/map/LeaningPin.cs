namespace Pellovan.Game.UI;

/// <summary>A pin that turns about its point, the node's origin, so that its head hides as little as it can.</summary>
public sealed class LeaningPin : Component
{
    /// <summary>In degrees, the most upright first.</summary>
    static readonly float[] Leans = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>It stays upright.</summary>
    public required UiRect head { get; init; }

    /// <param name="writing">Areas of the screen.</param>
    public void LeanAwayFrom(IReadOnlyList<Area> writing) => Lean(Leans.MinBy(degrees =>
    {
        Lean(degrees);
        return writing.Select(head.ScreenArea.Overlap).Sum(hidden => hidden.IsEmpty ? 0 : hidden.Width * hidden.Height);
    }));

    void Lean(float degrees) => (Node.LocalEuler, head.Node.LocalEuler) = (new(0, 0, degrees), new(0, 0, -degrees));
}
