/*
 * Stands in for the platform's haptics once Install has run, and keeps each vibration as text in
 * call order.
 */
namespace Pellovan.Tests;

/// <summary>A vibration motor that notes its pulses.</summary>
public sealed class Motor : IHaptics
{
    public List<string> Pulses { get; } = [];

    public static Motor Install() => (Motor)(PlatformServices.Current.Haptics = new Motor());

    public void Initialize() { }

    public void Vibrate(int milliseconds) => Pulses.Add($"{milliseconds} ms");

    public void Peek() => Pulses.Add("peek");
}
