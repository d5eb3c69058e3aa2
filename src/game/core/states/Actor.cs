namespace Pellovan.Game.Core;

/// <summary>A piece of the player's animation, which the animation manager initialises and ticks.</summary>
public abstract class Actor : Component
{
    public abstract void Init();

    public abstract void Tick();

    public virtual void OnRegisterActor()
    {
    }

    public virtual void OnUnregisterActor()
    {
    }
}
