namespace Pellovan.Game.Core;

/// <summary>A piece of a character's behaviour that runs only while its current state wants it.</summary>
public abstract class Logic : Component
{
    /// <summary>Runs whenever the character is initialised: for a pooled one, at every spawn.</summary>
    public virtual void Init()
    {
    }

    public virtual void OnRegisterLogic()
    {
    }

    public virtual void OnUnregisterLogic()
    {
    }

    public virtual void Tick()
    {
    }

    public virtual void FixedTick()
    {
    }

    public virtual void LateTick()
    {
    }
}
