using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Cameras;

/// <summary>A view of the world along its node's +z, drawn to the window or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Every running camera.</summary>
    public static CallList<Camera> All => Runtime.Current.Cameras.Running;

    /// <summary>The camera that draws to the window.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.Target is null)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>In a narrow window the view widens until it spans this many degrees from side to side.</summary>
    public float MinHorizontalFieldOfView { get; set; }

    /// <summary>World text nearer than this many units is drawn at its size at this depth; 0 lets it grow.</summary>
    public float TextNearest { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 150;

    /// <summary>A bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where it draws; the window when there is none.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Vector2.Max(App.ScreenSize, Vector2.One) : new(Target.Width, Target.Height);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Left-handed, with w as the depth and clip z from -w to w.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAtUnitDepth;
            return new(
                1 / half.X, 0, 0, 0,
                0, 1 / half.Y, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfViewAtUnitDepth
    {
        get
        {
            var size = PixelSize;
            var aspect = size.X / size.Y;
            var height = MathF.Max(HalfTangent(FieldOfView), HalfTangent(MinHorizontalFieldOfView) / aspect);
            return new(height * aspect, height);
        }
    }

    /// <summary>Pixels from the bottom left, with z as the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Lens.WorldToScreen(point);

    /// <summary>How it takes the world to the screen as it stands now: taken once, it places many points for less.</summary>
    public CameraLens Lens => new(Quaternion.Conjugate(Node.Rotation), Node.Position, Node.Up, HalfViewAtUnitDepth, PixelSize);

    /// <summary>A point's place on screen, raised by some pixels: fewer where a narrow window has made things smaller.</summary>
    public Vector3 ScreenPointAbove(Vector3 point, float pixels) =>
        WorldToScreen(point) + Vector3.UnitY * (pixels * HalfTangent(FieldOfView) / HalfViewAtUnitDepth.Y);

    /// <summary>Whether any of a sphere is in view. It is geometry alone, so a headless game gets the same answer.</summary>
    public bool Sees(Vector3 centre, float radius = 0) => Sees(ToViewSpace(centre), HalfViewAtUnitDepth, radius);

    /// <summary>The same, through the lens that it has now: taken once, it tests many spheres for less.</summary>
    public bool Sees(in CameraLens lens, Vector3 centre, float radius = 0) =>
        Sees(lens.ToView.Rotate(centre - lens.Eye), lens.HalfViewAtUnitDepth, radius);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    static float HalfTangent(float degrees) => MathF.Tan(degrees * Maths.DegToRad / 2);

    /// <param name="seen">The sphere's centre in the camera's own space.</param>
    bool Sees(Vector3 seen, Vector2 half, float radius)
    {
        return seen.Z > Near - radius && seen.Z < Far + radius && IsWithin(seen.X, half.X) && IsWithin(seen.Y, half.Y);

        bool IsWithin(float offset, float slope) => MathF.Abs(offset) - seen.Z * slope <= radius * MathF.Sqrt(1 + slope * slope);
    }

    Vector3 ToViewSpace(Vector3 point) => Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
}

/// <summary>A camera's way from the world to the screen at one moment.</summary>
/// <param name="ToView">Turns a direction in the world into the camera's own, whose z looks ahead.</param>
/// <param name="Eye">Where the camera stands.</param>
/// <param name="Up">The camera's up, in the world.</param>
/// <param name="HalfViewAtUnitDepth">Half the width and height of what is seen one unit ahead.</param>
/// <param name="PixelSize">The size of the picture in pixels.</param>
public readonly record struct CameraLens(Quaternion ToView, Vector3 Eye, Vector3 Up, Vector2 HalfViewAtUnitDepth, Vector2 PixelSize)
{
    /// <summary>Pixels from the bottom left, with z as the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = ToView.Rotate(point - Eye);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-4f), seen.Z);
        var fromCentre = seen.AsVector2() / (HalfViewAtUnitDepth * depth);
        return new((fromCentre + Vector2.One) / 2 * PixelSize, seen.Z);
    }
}
