namespace Pellovan.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Initialize();

    void Vibrate(int milliseconds);

    /// <summary>The device's own short, crisp pulse.</summary>
    void Peek();
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Initialize() { }

    public void Vibrate(int milliseconds) { }

    public void Peek() { }
}
