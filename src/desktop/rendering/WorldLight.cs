namespace Pellovan.Desktop.Rendering;

/// <summary>The light of the world's picture: the mood as it eases, and the fires nearest the middle of the view.</summary>
sealed class WorldLight
{
    const float MoodSharpness = 3;
    const float FarthestFire = 34;

    readonly List<(float Distance, FireLight Fire)> near = [];
    double lastTime = double.PositiveInfinity;

    public Mood Mood { get; private set; } = Mood.Daylight;

    public void EaseMood()
    {
        var share = Time.UnscaledNow < lastTime ? 1 : Maths.Approach(MoodSharpness, (float)(Time.UnscaledNow - lastTime));
        Mood = new Mood(Color.Lerp(Mood.Sun, Lighting.Mood.Sun, share), Color.Lerp(Mood.Shade, Lighting.Mood.Shade, share));
        lastTime = Time.UnscaledNow;
    }

    public void AddFires(in View view, ref ViewBlock block)
    {
        var middle = view.GroundUnder(0, 0, farthest: 100);
        var frustum = new Frustum(view.ViewProjection);
        near.Clear();
        foreach (var fire in Runtime.Current.Graphics.FireLights)
        {
            var distance = Vector2.Distance(fire.Node.Position.XZ(), middle);
            var radius = fire.WorldRadius;
            if (distance < FarthestFire && radius > 0 && frustum.Sees(new Extent(fire.Node.Position, new Vector3(radius))))
            {
                near.Add((distance, fire));
            }
        }
        near.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // The lights fade as they come level with the first one left out, so that none pops when they change places.
        var limit = near.Count > ViewBlock.MaxFires ? near[ViewBlock.MaxFires].Distance : FarthestFire;
        for (var i = 0; i < Math.Min(near.Count, ViewBlock.MaxFires); i++)
        {
            var (distance, fire) = near[i];
            var position = fire.Node.Position;
            var phase = block.Clock.X + position.X + position.Z;
            var flicker = 1 + fire.Flicker * (MathF.Sin(phase * 9.1f) * 0.06f + MathF.Sin(phase * 15.7f) * 0.04f);
            block.FirePlaces[i] = new Vector4(position, 1 / (fire.WorldRadius * fire.WorldRadius * flicker));
            block.FireColors[i] = fire.Color.Shaded(fire.Intensity * flicker * Maths.Clamp01(limit - distance));
        }
    }
}
