/*
 * Turns the JSON answer of a spreadsheet service into rows of cell texts and reads checked numbers
 * out of them. ParseData builds a Sheet; its callers then find a row by any cell's text, or a
 * column by its header. Both ways end in SheetRow's Parse, which rejects a cell that is unreadable
 * or outside its CellRange. Bad content surfaces as MalformedSheetException, so an importer can
 * catch that one type.
 */
using System.Globalization;
using System.Text.Json;

namespace Pellovan.Game.Core;

/// <summary>Says what is wrong with a sheet, and where. Rows and cells count from 0.</summary>
public sealed class MalformedSheetException(string message) : Exception(message);

/// <summary>One row of a sheet. Cells missing at its end count as empty.</summary>
public sealed class SheetRow(int index, string[] cells)
{
    public int Index => index;

    public string this[int cell] => cell < cells.Length ? cells[cell] : "";

    /// <summary>
    /// Matches a whole cell, case included, and gives -1 when none does.
    /// </summary>
    public int LastIndexOf(string text) => Array.LastIndexOf(cells, text);

    public int Integer(int cell, CellRange range) => Parse<int>(cell, range, NumberStyles.Integer, "a whole number");

    public T Number<T>(int cell, CellRange range) where T : INumber<T> =>
        Parse<T>(cell, range, NumberStyles.Float, "a number");

    T Parse<T>(int cell, CellRange range, NumberStyles style, string wanted) where T : INumber<T>
    {
        // Parsing a float too large, such as "1e400", succeeds with infinity, and "NaN" parses
        // too, so finiteness is checked apart. An empty cell fails to parse.
        if (!T.TryParse(this[cell], style, CultureInfo.InvariantCulture, out var value) || !T.IsFinite(value))
        {
            throw new MalformedSheetException($"row {index}, cell {cell} is not {wanted}");
        }
        return range.Holds(double.CreateChecked(value))
            ? value
            : throw new MalformedSheetException(string.Create(CultureInfo.InvariantCulture,
                $"row {index}, cell {cell} holds {value}, where it takes a number {range.Wanted}"));
    }
}

/// <summary>The rows of cell texts that the spreadsheet service answers with.</summary>
public sealed class Sheet
{
    const int HeaderRow = 1;
    /// <summary>
    /// Rows 2 to 159 are read, and each needs a valid number: a shorter column fails, since its
    /// missing cells read as empty.
    /// </summary>
    const int ColumnLength = 158;

    readonly SheetRow[] rows;

    Sheet(SheetRow[] rows) => this.rows = rows;

    public static Sheet ParseData(string json)
    {
        try
        {
            using var answer = JsonDocument.Parse(json);
            // ToString gives the same text for 5 and "5". The texts are copied into arrays here,
            // before the document is disposed.
            return new([.. answer.RootElement.GetProperty("values").EnumerateArray()
                .Select((row, index) => new SheetRow(index, [.. row.EnumerateArray().Select(cell => cell.ToString())]))]);
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new MalformedSheetException("the answer has no rows of \"values\"");
        }
    }

    /// <summary>The first row that has the key in any cell.</summary>
    public SheetRow GetRow(string key) =>
        Array.Find(rows, row => row.LastIndexOf(key) >= 0) ?? throw new MalformedSheetException($"no row has a cell \"{key}\"");

    public List<int> GetColumnOfInts(string key, CellRange range) => GetColumn(key, (row, cell) => row.Integer(cell, range));

    public List<float> GetColumnOfFloats(string key, CellRange range) =>
        GetColumn(key, (row, cell) => row.Number<float>(cell, range));

    /// <summary>The cells below the last header cell that holds the key.</summary>
    List<T> GetColumn<T>(string key, Func<SheetRow, int, T> read)
    {
        var cell = RowAt(HeaderRow).LastIndexOf(key);
        return cell < 0
            ? throw new MalformedSheetException($"row {HeaderRow} has no cell \"{key}\"")
            : [.. Enumerable.Range(HeaderRow + 1, ColumnLength).Select(index => read(RowAt(index), cell))];
    }

    SheetRow RowAt(int index) => index < rows.Length ? rows[index] : new SheetRow(index, []);
}
