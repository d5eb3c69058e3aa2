/*
 * Works out values and prices from a level, where level 1 is normally the first.
 */
namespace Pellovan.Game.Core;

/// <summary>The growth formulas behind upgrade values and prices. Those that round do so half to even.</summary>
public static class MathUtility
{
    public static double GetLinearValue(double coefficient, int level) => (level - 1) * coefficient;

    public static double GetPolynomialValue(double coefficient, int level) =>
        coefficient * level + coefficient * level * level;

    /// <summary>
    /// Level 1 gives the base itself; base 10 and coefficient 1.5 at level 3 make 22.5, which
    /// rounds to 22.
    /// </summary>
    public static double GetExponentialValue(double baseValue, double coefficient, int level) =>
        Math.Round(baseValue * Math.Pow(coefficient, level - 1));

    /// <summary>
    /// The increment itself grows: start 10, increment 5 and step 2 give 10, 15, 22, 31.
    /// </summary>
    public static double GetTormelikPrice(int level, double startValue, float startIncrement, float incrementStep)
    {
        var value = startValue;
        var increment = startIncrement;
        for (var step = 2; step <= level; step++)
        {
            value += increment;
            increment += incrementStep;
        }

        return Math.Round(value);
    }
}
