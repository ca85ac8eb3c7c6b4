namespace Pralix.Data;

/// <summary>
/// A row record of a data table. The record lists the attributes it reads (its <c>ColumnNames</c>, which its
/// table's <see cref="TableInfo.Columns"/> holds) and stores each cell by its position in that list: plain code
/// rather than members found by reflection or one delegate per column, so the first load of the game has next to
/// nothing to prepare per table.
/// </summary>
public interface ITableRow
{
    /// <summary>
    /// Stores the text of the attribute at position <paramref name="column"/> of the column names: text cells
    /// verbatim, integer, decimal, boolean and enumeration cells converted (see <see cref="TableCell"/>). Returns
    /// null, or what is wrong with the text (the member then keeps its default).
    /// </summary>
    string? Store(int column, ReadOnlySpan<char> text);
}
