using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>A row record of a data table; it declares its columns beside its members.</summary>
/// <typeparam name="TRow">The row record itself.</typeparam>
public interface ITableRow<TRow>
    where TRow : class, ITableRow<TRow>, new()
{
    /// <summary>Each attribute the row reads and the member its text goes to.</summary>
    static abstract TableColumns<TRow> Columns { get; }
}
