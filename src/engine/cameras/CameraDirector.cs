namespace Pellovan.Engine.Cameras;

/// <summary>Moves its node, which carries the real camera, to the virtual camera of the highest priority.</summary>
public sealed class CameraDirector : Component
{
    Vector3 blendFromPosition;
    Quaternion blendFromRotation;
    float blendLeft;
    bool cutsNext;

    /// <summary>The seconds of game time that a change of shot takes.</summary>
    public float BlendSeconds { get; init; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendLeft > 0;

    /// <summary>Makes a change of shot within this frame a cut rather than a blend.</summary>
    public void CutToNextShot() => cutsNext = true;

    protected override void OnEnable() => Runtime.Current.Cameras.Directors.Add(this);

    protected override void OnDisable() => Runtime.Current.Cameras.Directors.Remove(this);

    internal void Show(VirtualCamera shot)
    {
        if (shot != Live)
        {
            // Blending from wherever the camera is keeps an interrupted blend smooth.
            (blendFromPosition, blendFromRotation) = (Node.Position, Node.Rotation);
            blendLeft = Live is null || cutsNext ? 0 : BlendSeconds;
            Live = shot;
        }
        cutsNext = false;

        blendLeft = MathF.Max(0, blendLeft - Time.Delta);
        var (position, rotation) = (shot.Node.Position, shot.Aim);
        if (IsBlending)
        {
            var progress = Ease.InOutSine.At(1 - blendLeft / BlendSeconds);
            position = Vector3.Lerp(blendFromPosition, position, progress);
            rotation = Quaternion.Slerp(blendFromRotation, rotation, progress);
        }
        (Node.Position, Node.Rotation) = (position, rotation);
    }
}

/// <summary>The running cameras of a game.</summary>
sealed class CameraSystem
{
    public CallList<Camera> Running { get; } = new();
    public CallList<VirtualCamera> Shots { get; } = new();
    public CallList<CameraDirector> Directors { get; } = new();

    public void Advance()
    {
        VirtualCamera? best = null;
        foreach (var shot in Shots)
        {
            shot.Track();
            best = best is null || shot.Priority > best.Priority ? shot : best;
        }
        if (best is null)
        {
            return;
        }
        foreach (var director in Directors)
        {
            director.Show(best);
        }
    }
}
