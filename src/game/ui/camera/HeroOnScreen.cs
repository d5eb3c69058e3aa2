namespace Pellovan.Game.UI;

/// <summary>
/// Where the player's body is drawn on screen: the upright bounds of a box from his feet to the top of his hair, as
/// wide as his shoulders, or as his middle for what is only to keep off the middle of him.
/// </summary>
public static class HeroOnScreen
{
    /// <summary>World units from the middle of his head to the top of his hair.</summary>
    public const float HairAboveHead = 0.3f;

    /// <summary>World units to either side of his middle that his body and his raised arms reach.</summary>
    public const float Shoulders = 0.6f;

    /// <summary>World units to either side of his middle: his trunk, his head and his legs.</summary>
    public const float Middle = 0.25f;

    /// <summary>The player's, with the main camera; empty without either, or while he is behind it.</summary>
    public static Area Area(float reach = Shoulders) =>
        PlayerAgent.InstanceOrNull?.Node.Get<HeroCover>() is { } cover && Camera.Main is { } camera ? Of(cover, camera, reach) : default;

    /// <param name="reach">World units to either side of his middle.</param>
    public static Area Of(HeroCover cover, Camera camera, float reach)
    {
        var (feet, top) = (cover.Node.Position, cover.head.Position + new Vector3(0, HairAboveHead, 0));
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var end = (corner & 1) == 0 ? feet : top;
            corners[corner] = end + reach * new Vector3((corner & 2) - 1, 0, (corner & 4) / 2 - 1);
        }
        return Engine.UI.Area.OnScreen(camera.Lens, corners);
    }
}
