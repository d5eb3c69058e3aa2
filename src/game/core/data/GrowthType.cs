namespace Pellovan.Game.Core;

/// <summary>The formula by which a value or a price follows a level.</summary>
public enum GrowthType
{
    Linear = 0,
    Exponential = 1,
    Polynomial = 2,

    /// <summary>A sum whose step itself grows with each level.</summary>
    Tormelik = 3,

    /// <summary>A list of whole numbers.</summary>
    SheetsHardovsky = 4,

    /// <summary>A list of fractional numbers; for values only.</summary>
    SheetFlotovsky = 5,
}
