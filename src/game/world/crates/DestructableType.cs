namespace Pellovan.Game.World;

/// <summary>The kinds of crate; the key of the crate pool.</summary>
public enum DestructableType
{
    Normal_Wood = 0,
}
