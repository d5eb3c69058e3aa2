namespace Pellovan.Game.Characters;

/// <summary>The side a target is on.</summary>
public enum TargetType
{
    Friendly = 0,
    Enemy = 1,
}
