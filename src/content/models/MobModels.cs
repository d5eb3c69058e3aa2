namespace Pellovan.Content.Models;

/// <summary>The model of a kind of mob, beast or raider, and its measures in world units and seconds.</summary>
public interface IMobModel
{
    /// <summary>The speed at which the walk clip keeps its footing: for roaming, chasing and fleeing alike.</summary>
    float WalkSpeed { get; }

    /// <summary>The speed at which the run clip keeps its footing.</summary>
    float RunSpeed { get; }

    /// <summary>Of the trunk, without head and tail.</summary>
    float Radius { get; }

    /// <summary>To the top of the head or back, trim included.</summary>
    float Height { get; }

    /// <summary>The height of the chest, where a spear should strike.</summary>
    float CenterHeight { get; }

    /// <summary>From its middle to the middle of a victim that its blow just lands on.</summary>
    float Reach { get; }

    ClipSet Clips { get; }

    /// <summary>The animated model, standing on its origin and facing +z. The top node is unscaled, free to be squashed.</summary>
    Node Model();
}

public static class MobModels
{
    public static IMobModel Of(MobType type) => type switch
    {
        MobType.Human_Melee_Normal => Raider.Common,
        MobType.Human_Melee_Tanky => Raider.Brute,
        _ => Bestiary.Of(type),
    };
}
