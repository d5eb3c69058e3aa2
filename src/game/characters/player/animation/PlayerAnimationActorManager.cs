namespace Pellovan.Game.Characters;

/// <summary>Ticks the actors on and under the player's model, which turn his movement into animator parameters.</summary>
public sealed class PlayerAnimationActorManager : Component, IUpdate
{
    const string Default = "Default";

    readonly List<Actor> animationActors = [];

    public HumanMovementController HumanMovementController => field ??= Node.RequireInParent<HumanMovementController>();

    public Animator animator => field ??= Node.RequireInChildren<Animator>();

    public void OnUpdate()
    {
        foreach (var actor in animationActors)
        {
            actor.Tick();
        }
    }

    public void SetDefaultAnimation() => animator.SetTrigger(Default);

    public T? GetActor<T>() where T : Actor => animationActors.OfType<T>().FirstOrDefault();

    protected override void OnStart()
    {
        Node.GetAllInChildren(animationActors);
        animationActors.ForEach(static actor => actor.Init());
    }
}

/// <summary>An actor that reads the player's movement and writes to his animator.</summary>
public abstract class PlayerAnimationActor : Actor
{
    protected PlayerHumanMovementController _humanMovementController { get; private set; } = null!;
    protected Animator animator { get; private set; } = null!;

    public override void Init()
    {
        var manager = Node.RequireInParent<PlayerAnimationActorManager>();
        (_humanMovementController, animator) = ((PlayerHumanMovementController)manager.HumanMovementController, manager.animator);
    }
}
