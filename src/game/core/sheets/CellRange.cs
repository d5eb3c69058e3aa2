namespace Pellovan.Game.Core;

/// <summary>
/// The numbers that a kind of sheet cell may hold. A cell outside them spoils its sheet as an unreadable one does, so that
/// no price can pay the player and no stat can stop the game.
/// </summary>
/// <param name="Least">The smallest number allowed, or the one to stay above when <paramref name="AboveLeast"/>.</param>
/// <param name="Wanted">What the log says the cell should have held.</param>
public sealed record CellRange(double Least, double Most, bool AboveLeast, string Wanted)
{
    /// <summary>
    /// A crate throws out each crystal or skip-it as a pickup of its own: far more than the shipped few, and still few
    /// enough to throw out at once.
    /// </summary>
    const int MostPickups = 100;

    /// <summary>Prices, drops, times and values: every one of them is an amount.</summary>
    public static CellRange Amount { get; } = new(0, double.MaxValue, AboveLeast: false, "not negative");

    /// <summary>An amount that the game holds in single precision, where a larger one would become infinite.</summary>
    public static CellRange SingleAmount { get; } =
        new(0, float.MaxValue, AboveLeast: false, "not negative, and within single precision");

    /// <summary>Health, and the seconds between two coins: at 0 a mob is dead as it comes, or a mine pays every frame.</summary>
    public static CellRange Positive { get; } =
        new(0, float.MaxValue, AboveLeast: true, "above 0, and within single precision");

    /// <summary>How many pickups one crate throws out.</summary>
    public static CellRange Pickups { get; } = new(0, MostPickups, AboveLeast: false, $"from 0 to {MostPickups}");

    public bool Holds(double number) => (AboveLeast ? number > Least : number >= Least) && number <= Most;
}
