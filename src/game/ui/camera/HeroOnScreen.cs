namespace Pellovan.Game.UI;

/// <summary>Where the player's body is drawn on screen: the upright bounds of his body's box, hair and all.</summary>
public static class HeroOnScreen
{
    /// <summary>His hair and raised arms stand a little out of the box that he collides with.</summary>
    const float Overreach = 0.15f;

    /// <summary>Empty without a player or a camera, or while he is behind it.</summary>
    public static Area Area(Camera? camera = null)
    {
        camera ??= Camera.Main;
        if (camera is null || PlayerAgent.InstanceOrNull is not { } player || player.Node.Get<CapsuleCollider>() is not { } body)
        {
            return default;
        }

        var centre = player.Node.Position + body.Centre;
        var half = new Vector3(body.Radius, body.Height / 2, body.Radius) + new Vector3(Overreach);
        var area = default(Area?);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = centre + half * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= 0)
            {
                return default;
            }
            area = area is { } some ? some.Including(seen.AsVector2()) : new Area(seen.AsVector2(), seen.AsVector2());
        }
        return area ?? default;
    }
}
