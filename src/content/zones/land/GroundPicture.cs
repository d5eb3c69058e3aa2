/*
 * Turns a function of position into the RGBA bytes of a texture, four to a texel, sized by the
 * tract and its texel density and wrapped in a Baked.
 */
namespace Pellovan.Content.Zones;

/// <summary>Paints textures of the ground.</summary>
static class GroundPicture
{
    /// <param name="painter">Gives the function that colours a point; it is not called until the texture is drawn.</param>
    public static PixelTexture Of(Tract tract, float texelsPerUnit, Func<Func<Vector2, Color>> painter, bool repeats = false)
    {
        var (width, height) = (
            (int)MathF.Round(tract.Size.X * texelsPerUnit), (int)MathF.Round(tract.Size.Y * texelsPerUnit));
        return new PixelTexture(width, height, new Baked<byte[]>(Paint)) { Repeats = repeats };

        byte[] Paint()
        {
            var (colorAt, pixels) = (painter(), new byte[width * height * 4]);
            for (var texel = 0; texel < width * height; texel++)
            {
                // Samples at texel centres, row by row from Min. At 3 texels per unit, the first
                // point lies a sixth of a unit in from both edges.
                var point = tract.Min + new Vector2(texel % width + 0.5f, texel / width + 0.5f) / texelsPerUnit;
                var channels = Vector4.Clamp(colorAt(point).ToVector4(), Vector4.Zero, Vector4.One) * byte.MaxValue;
                for (var channel = 0; channel < 4; channel++)
                {
                    // The cast truncates, so the added half rounds to the nearest. The clamp above
                    // keeps the sum within 255.5, which still fits a byte.
                    pixels[texel * 4 + channel] = (byte)(channels[channel] + 0.5f);
                }
            }

            return pixels;
        }
    }
}
