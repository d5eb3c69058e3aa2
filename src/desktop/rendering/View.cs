using System.Runtime.CompilerServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>Where a picture is seen from, and what belongs in it.</summary>
readonly record struct View(Matrix4x4 WorldToView, Matrix4x4 Projection, Color Background, int CullingMask = ~0)
{
    public Matrix4x4 ViewProjection { get; } = WorldToView * Projection;

    public Vector3 Forward => new(WorldToView.M13, WorldToView.M23, WorldToView.M33);

    public float DistanceTo(Vector3 point) => Vector3.Transform(point, WorldToView).Z;

    /// <summary>The point of the ground plan under a point of the picture (-1 to 1 each way), at most that far off.</summary>
    public Vector2 GroundUnder(float x, float y, float farthest)
    {
        Matrix4x4.Invert(WorldToView, out var viewToWorld);
        var eye = viewToWorld.Translation;
        var ray = Vector3.TransformNormal(new Vector3(x / Projection.M11, y / Projection.M22, 1), viewToWorld);
        return (eye + ray * (ray.Y < 0 ? Math.Clamp(eye.Y / -ray.Y, 0, farthest) : farthest)).XZ();
    }
}

/// <summary>The uniform block of view.glsl.</summary>
struct ViewBlock
{
    public const int MaxFires = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToView;
    public Vector4 ToCamera;
    public Color SunTint;
    public Color ShadeTint;
    public InlineArray4<Vector4> FirePlaces;
    public InlineArray4<Color> FireColors;
    public Vector2 PixelSize;

    /// <summary>Seconds in x; y only fills the block to a whole number of vectors.</summary>
    public Vector2 Clock;

    public ViewBlock(in View view, Texture target, Mood mood)
    {
        (ViewProjection, WorldToView, ToCamera) = (view.ViewProjection, view.WorldToView, new Vector4(-view.Forward, 0));
        (SunTint, ShadeTint) = (mood.Sun, mood.Shade);
        PixelSize = new Vector2(1f / target.Width, 1f / target.Height);

        // Wrapped, since a float's steps grow too coarse for smooth motion after some hours.
        Clock.X = (float)(Time.Now % 3600);
    }
}
