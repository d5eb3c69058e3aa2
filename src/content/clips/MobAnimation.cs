namespace Pellovan.Content.Clips;

/// <summary>The graph that every mob runs. A kind's <see cref="ClipSet"/> supplies the five clips by these names.</summary>
public static class MobAnimation
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Death = "Death";

    public static AnimatorGraph Graph { get; } = NumberedStates.Graph(
        (0, "Idle", Clip.Still(Idle)),
        (1, "Walk", Clip.Still(Walk)),
        (2, "Run", Clip.Still(Run)),
        (5, "Attack", Clip.Still(Attack) with { Loops = false }),
        (10, "Dead", Clip.Still(Death) with { Loops = false }));
}
