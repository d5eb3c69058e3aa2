namespace Pellovan.Game.Characters;

/// <summary>The kinds of fighting helper; the key of the helper pool.</summary>
public enum HelperType
{
    Melee = 0,
}
