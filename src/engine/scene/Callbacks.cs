namespace Pellovan.Engine;

/// <summary>A component that is called once a frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>A component that is called late in each frame, after everything has moved and before the cameras do.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}

/// <summary>
/// A component that is called once the cameras have moved and before anything is drawn, so that what it pins to a
/// world point on screen does not lag.
/// </summary>
public interface IAfterCameras
{
    void OnAfterCameras();
}

/// <summary>A component that is called before each physics step.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate();
}

/// <summary>A component that is told when the application goes to the background and when it comes back.</summary>
public interface IPauseListener
{
    void OnAppPause(bool paused);
}

/// <summary>A component that is told just before the application ends.</summary>
public interface IQuitListener
{
    void OnAppQuit();
}

/// <summary>
/// A component that is told when its node, or one above it, first moves after its world pose was last read.
/// It should only take note: the pose may be half changed.
/// </summary>
public interface IMoveListener
{
    void OnMoved();
}

/// <summary>A component that is told when its node's children come, go, change order or are switched on or off.</summary>
interface IChildrenListener
{
    void OnChildrenChanged();
}
