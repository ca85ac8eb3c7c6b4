using System.Xml;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// Reads the rows of one data table document. The document element must carry the table's root name in no
/// namespace; each child element with the row name (in no namespace) is a row, in document order; each
/// attribute in no namespace that the row type declares is a cell. Other attributes, elements and text
/// are ignored. Problems are added to the list given, each naming the table, the row and the attribute.
/// </summary>
internal static class TableReader
{
    /// <summary>The detail of the problem of a row without a required attribute.</summary>
    public const string MissingAttribute = "the attribute is missing";

    private static readonly XmlReaderSettings Settings = new()
    {
        // Tables are plain documents: no DTD, so no entity expansion and nothing fetched from outside.
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    /// <summary>
    /// Reads the rows from XML text. With a <paramref name="missing"/> list, each column of its type that a row
    /// lacks and the table does not list as optional is added there.
    /// </summary>
    public static List<TRow> Read<TRow>(TableInfo info, TextReader text, List<string> problems, List<string>? missing = null)
        where TRow : class, ITableRow<TRow>, new()
    {
        using XmlReader reader = XmlReader.Create(text, Settings);
        return Read<TRow>(info, reader, problems, missing);
    }

    /// <summary>Reads the rows from XML bytes; the encoding comes from a byte-order mark or the declaration, else UTF-8.</summary>
    public static List<TRow> Read<TRow>(TableInfo info, byte[] bytes, List<string> problems)
        where TRow : class, ITableRow<TRow>, new()
    {
        using XmlReader reader = XmlReader.Create(new MemoryStream(bytes, writable: false), Settings);
        return Read<TRow>(info, reader, problems, missing: null);
    }

    private static List<TRow> Read<TRow>(TableInfo info, XmlReader reader, List<string> problems, List<string>? missing)
        where TRow : class, ITableRow<TRow>, new()
    {
        var rows = new List<TRow>();
        try
        {
            reader.MoveToContent();
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != info.Root)
            {
                problems.Add(info.TableProblem("the root element is \"" + reader.Name + "\", expected \"" + info.Root + "\""));
                return rows;
            }

            if (reader.NamespaceURI.Length != 0)
            {
                problems.Add(info.TableProblem("the root element \"" + reader.Name + "\" is in the namespace \"" + reader.NamespaceURI
                    + "\"; tables use no namespace"));
                return rows;
            }

            var found = new RowProblems(problems, missing, missing != null ? RequiredColumns<TRow>(info) : 0);
            ReadRows(info, reader, rows, found);

            // Reading to the end reports a fault after the last row too.
            while (reader.Read())
            {
            }
        }
        catch (XmlException e)
        {
            problems.Add(info.TableProblem("the document is not well-formed: " + e.Message));
            rows.Clear();
        }

        return rows;
    }

    private static ulong RequiredColumns<TRow>(TableInfo info)
        where TRow : class, ITableRow<TRow>, new()
    {
        string[] names = TableSchema<TRow>.Names;
        ulong required = 0;
        for (int i = 0; i < names.Length; i++)
        {
            if (!info.Optional.Contains(names[i]))
            {
                required |= 1UL << i;
            }
        }

        return required;
    }

    private static void ReadRows<TRow>(TableInfo info, XmlReader reader, List<TRow> rows, RowProblems problems)
        where TRow : class, ITableRow<TRow>, new()
    {
        if (reader.IsEmptyElement)
        {
            return;
        }

        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement && !reader.EOF)
        {
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName == info.Row && reader.NamespaceURI.Length == 0)
            {
                rows.Add(ReadRow<TRow>(info, reader, rows.Count + 1, problems));
            }

            reader.Skip();
        }
    }

    private static TRow ReadRow<TRow>(TableInfo info, XmlReader reader, int rowNumber, RowProblems problems)
        where TRow : class, ITableRow<TRow>, new()
    {
        var row = new TRow();
        IReadOnlyDictionary<string, TableSchema<TRow>.Slot> columns = TableSchema<TRow>.Columns;
        ulong seen = 0;
        for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            if (reader.NamespaceURI.Length != 0 || !columns.TryGetValue(reader.LocalName, out var column))
            {
                continue;
            }

            seen |= 1UL << column.Position;
            string? detail = column.Store(row, reader.Value);
            if (detail != null)
            {
                problems.Cells.Add(info.CellProblem(rowNumber, reader.LocalName, detail));
            }
        }

        reader.MoveToElement();
        ulong missing = problems.Required & ~seen;
        for (int i = 0; missing != 0; i++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                problems.Missing!.Add(info.CellProblem(rowNumber, TableSchema<TRow>.Names[i], MissingAttribute));
            }
        }

        return row;
    }

    /// <summary>Where a row's problems go: bad cells, and absent required columns (bits in the schema's order).</summary>
    private readonly record struct RowProblems(List<string> Cells, List<string>? Missing, ulong Required);
}
