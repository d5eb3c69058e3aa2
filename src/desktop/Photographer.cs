using Pellovan.Desktop.Rendering;
using Pellovan.Desktop.Window;
using StbImageWriteSharp;

namespace Pellovan.Desktop;

/// <summary>
/// Draws whichever game is running, at its screen size, in a hidden window: for screenshots, benchmarks and tests.
/// It needs a display, and must be used from the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window = new(64, 64, isHidden: true);
    readonly Device device;
    readonly FrameRenderer renderer;
    readonly Dictionary<Vector2, Surface> surfaces = [];

    public Photographer()
    {
        device = new Device(window.Gl);
        renderer = new FrameRenderer(device);
    }

    /// <summary>Draws the frame as the game's window would, and returns when the last pixel is done.</summary>
    public void Draw()
    {
        renderer.Draw(CurrentSurface());
        device.Gl.Finish();
    }

    /// <summary>Prepares one thing that nothing shows yet, as the game's window does after each frame.</summary>
    public void WorkAhead() => renderer.WorkAhead();

    /// <summary>Draws the frame, waiting for everything in it to be baked.</summary>
    public Snapshot Take()
    {
        for (Draw(); !renderer.IsComplete; Draw())
        {
            Thread.Sleep(30);
        }

        var surface = CurrentSurface();
        var pixels = new byte[surface.Width * surface.Height * 3];
        device.DrawTo(surface);
        device.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        device.Gl.ReadPixels<byte>(0, 0, (uint)surface.Width, (uint)surface.Height, GLEnum.Rgb, GLEnum.UnsignedByte, pixels);
        return new Snapshot(surface.Width, surface.Height, pixels);
    }

    public void Save(string pngPath) => Take().Save(pngPath);

    public void Dispose() => window.Dispose();

    Surface CurrentSurface()
    {
        var size = App.ScreenSize;
        return surfaces.TryGetValue(size, out var surface)
            ? surface
            : surfaces[size] = device.CreateSurface(new RenderTexture((int)size.X, (int)size.Y));
    }
}

/// <summary>A drawn frame: red, green and blue bytes, from the bottom left as screen points are.</summary>
public sealed record Snapshot(int Width, int Height, byte[] Pixels)
{
    public Color At(Vector2 point)
    {
        var first = ((int)point.Y * Width + (int)point.X) * 3;
        return Color.Hex(Pixels[first] << 16 | Pixels[first + 1] << 8 | Pixels[first + 2]);
    }

    public void Save(string pngPath)
    {
        byte[] topFirst = [.. Pixels.Chunk(Width * 3).Reverse().SelectMany(row => row)];
        using var file = File.Create(pngPath);
        new ImageWriter().WritePng(topFirst, Width, Height, ColorComponents.RedGreenBlue, file);
    }
}
