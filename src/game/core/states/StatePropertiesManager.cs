namespace Pellovan.Game.Core;

/// <summary>
/// What a machine's conditions read, kept beside it. A <c>…Flag</c> lasts until something clears it; a
/// <c>…Trigger</c> is cleared by whatever acts on it.
/// </summary>
public class StatePropertiesManager : Component
{
    public virtual void ResetFlagsAndTriggers()
    {
    }

    /// <summary>Reads a trigger and clears it.</summary>
    public static bool Consume(ref bool trigger)
    {
        var wasSet = trigger;
        trigger = false;
        return wasSet;
    }
}
