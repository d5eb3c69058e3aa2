/*
 * From its start, a routine eases the target toward the followed node plus an offset, once a
 * frame, and writes the target's position into each zone material. Quitting writes zero instead.
 */
namespace Pellovan.Game.UI;

/// <summary>Tells the zones' shaders where the camera is looking, smoothed.</summary>
public sealed class ProcShaderCameraPosUpdater : Component, IQuitListener
{
    public const string OffsetProperty = "_GlobalParam_SpitalOffset";

    /// <summary>
    /// SmoothDamp keeps its speed here between frames; resetting it would make the motion jerk.
    /// </summary>
    Vector3 velocity;

    public required List<Material> zoneMats { get; init; }
    public required Node target { get; init; }
    public required Node camFollowTarget { get; init; }
    public Vector3 followOffset { get; init; }
    public float time { get; init; } = 0.1f;

    public void OnAppQuit() => Write(Vector3.Zero);

    protected override void OnStart() => StartRoutine(Follow());

    IEnumerator<Wait> Follow()
    {
        while (true)
        {
            // Waits first, so the followed node is read after the frame's updates.
            yield return Wait.EndOfFrame;
            target.Position = Maths.SmoothDamp(target.Position, camFollowTarget.Position + followOffset, ref velocity, time, Time.Delta);
            Write(target.Position);
        }
    }

    void Write(Vector3 position)
    {
        foreach (var material in zoneMats)
        {
            material.SetVector(OffsetProperty, new Vector4(position, 0));
        }
    }
}
