namespace MobStates;

/// <summary>Going after the player with the rest of its pack, whether it can see him or not.</summary>
public sealed class IGoToForceTarget : MobState
{
    public override void OnEnter()
    {
        KeepWatch();
        Animation.StartWalking();
        Movement.RunTo(Properties.spawnPoint);
    }

    public override void Tick()
    {
        CheckLeash();
        if (Properties.forceToTarget.Exists())
        {
            Movement.RunTo(Properties.forceToTarget.Position);
        }
    }
}
