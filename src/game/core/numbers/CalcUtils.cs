using System.Globalization;

namespace Pellovan.Game.Core;

/// <summary>Short texts for amounts of any size: 999, 1.2K, 15.5M, 1aa.</summary>
public static class CalcUtils
{
    const double EndlessAbove = 500_000;
    const int charA = 'a';
    const int Letters = 26;

    static readonly string[] units = ["", "K", "M", "B", "T"];

    // Parsed, because a logarithm or repeated multiplication can land just beside a boundary such as 1e15.
    static readonly double[] PowersOfThousand =
        [.. Enumerable.Range(0, 103).Select(power => double.Parse($"1e{power * 3}", CultureInfo.InvariantCulture))];

    /// <param name="value">The amount; anything below 1 reads "0".</param>
    /// <param name="infinityCheck">Whether a huge amount stands for an endless supply, as skip-its do.</param>
    public static string FormatNumber(double value, bool infinityCheck = false)
    {
        if (double.IsPositiveInfinity(value) || (infinityCheck && value > EndlessAbove))
        {
            return "∞";
        }

        if (value < 1 || double.IsNaN(value))
        {
            return "0";
        }

        if (value < 1000)
        {
            return Math.Floor(value).ToString("F0", CultureInfo.InvariantCulture);
        }

        var power = Array.BinarySearch(PowersOfThousand, value);
        power = power >= 0 ? power : ~power - 1;
        var shortened = Math.Floor(value / PowersOfThousand[power] * 100) / 100;
        return shortened.ToString("0.#", CultureInfo.InvariantCulture) + Suffix(power);
    }

    static string Suffix(int power)
    {
        if (power < units.Length)
        {
            return units[power];
        }

        var (first, second) = Math.DivRem(power - units.Length, Letters);
        return $"{(char)(charA + first)}{(char)(charA + second)}";
    }
}
