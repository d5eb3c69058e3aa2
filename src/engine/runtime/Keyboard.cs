namespace Pellovan.Engine;

/// <summary>The keys that the game reads by themselves; those that steer go to the joystick.</summary>
public enum Key
{
    Space,
}

/// <summary>Takes the host's key presses, and shows each for the length of the next frame.</summary>
public sealed class Keyboard
{
    int pending;
    int pressed;

    public void Press(Key key) => pending |= 1 << (int)key;

    public bool WentDown(Key key) => (pressed & 1 << (int)key) != 0;

    internal void BeginFrame() => (pressed, pending) = (pending, 0);
}
