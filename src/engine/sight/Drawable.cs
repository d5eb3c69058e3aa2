namespace Pellovan.Engine.Sight;

/// <summary>
/// Something drawn in the world, a renderer or an emitter. While it is switched on, the lines of sight know it: it is
/// filed in the sight index, which follows it as it moves.
/// </summary>
public abstract class Drawable : Component, IMoveListener
{
    /// <summary>How the lines of sight know it, once it has been switched on.</summary>
    internal SightSource? Sight { get; set; }

    void IMoveListener.OnMoved() => Sight?.Moved();

    protected override void OnEnable() => Runtime.Current.Graphics.Sight.SwitchOn(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Sight.SwitchOff(this);
}
