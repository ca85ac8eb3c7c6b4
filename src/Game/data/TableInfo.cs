namespace Pralix.Data;

/// <summary>Where a data table lives and how its document is shaped: resource path, root and row element.</summary>
/// <param name="Path">The resource path, e.g. "Data/BatterDataList"; problems name the table by it.</param>
/// <param name="Root">The name of the document element.</param>
/// <param name="Row">The name of each row element.</param>
public sealed record TableInfo(string Path, string Root, string Row)
{
    /// <summary>The attributes its rows read, in ordinal order: the row type's column names (see <see cref="ITableRow"/>; at most 64).</summary>
    internal string[] Columns { get; init; } = Array.Empty<string>();

    /// <summary>The attributes a row may leave out; the loader wants every other column on every row.</summary>
    public IReadOnlyList<string> Optional { get; init; } = Array.Empty<string>();

    /// <summary>The problem line for a whole-table fault (missing resource, bad document, wrong root).</summary>
    public string TableProblem(string detail) => Path + ": " + detail;

    /// <summary>The problem line for one cell; <paramref name="rowNumber"/> counts rows from 1 in document order.</summary>
    public string CellProblem(int rowNumber, string attribute, string detail) =>
        Path + " row " + rowNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)
        + ", attribute \"" + attribute + "\": " + detail;
}
