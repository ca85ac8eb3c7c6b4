using System.Xml;

namespace Pralix.Data;

/// <summary>
/// Reads the rows of one data table document. The document element must carry the table's root name in no
/// namespace; each child element with the row name (in no namespace) is a row, in document order; each
/// attribute in no namespace that the table lists among its columns is a cell. Other attributes, elements and text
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
        where TRow : class, ITableRow, new()
    {
        using XmlReader reader = XmlReader.Create(text, Settings);
        return Read<TRow>(info, reader, problems, missing);
    }

    /// <summary>
    /// Reads the rows from XML text, as <see cref="Read{TRow}(TableInfo, TextReader, List{string}, List{string}?)"/> does.
    /// A document in the tables' plain form (<see cref="PlainTableText"/>) is read by a light scanner, which
    /// spares the first start the full XML reader; any other document goes to the full reader.
    /// </summary>
    public static List<TRow> Read<TRow>(TableInfo info, string text, List<string> problems, List<string>? missing = null)
        where TRow : class, ITableRow, new()
    {
        List<TRow>? rows = TryReadPlain<TRow>(info, text, problems, missing);
        if (rows != null)
        {
            return rows;
        }

        using var reader = new StringReader(text);
        return Read<TRow>(info, reader, problems, missing);
    }

    /// <summary>
    /// The rows of a document in the plain form, with their problems added; null, with nothing added, when the
    /// document is not in that form.
    /// </summary>
    internal static List<TRow>? TryReadPlain<TRow>(TableInfo info, string text, List<string> problems, List<string>? missing)
        where TRow : class, ITableRow, new()
    {
        var scan = new PlainTableText(text);
        if (!scan.ReadProlog() || !scan.ReadStartTag() || !scan.NameIs(info.Root) || !SkipAttributes(scan, out bool empty))
        {
            return null;
        }

        var rows = new List<TRow>();
        var found = new RowProblems(new List<string>(), missing != null ? new List<string>() : null, missing != null ? RequiredColumns(info) : 0);
        if (!empty)
        {
            // Where the k-th attribute of the last row went: rows list their attributes in the same order.
            var order = new int[64];
            while (true)
            {
                if (!scan.SkipMisc())
                {
                    return null;
                }

                if (scan.AtEndTag)
                {
                    if (!scan.ReadEndTag() || !scan.NameIs(info.Root))
                    {
                        return null;
                    }

                    break;
                }

                if (!scan.ReadStartTag())
                {
                    return null;
                }

                bool emptyRow;
                if (scan.NameIs(info.Row))
                {
                    TRow? row = ReadPlainRow<TRow>(info, scan, rows.Count + 1, found, order, out emptyRow);
                    if (row == null)
                    {
                        return null;
                    }

                    rows.Add(row);
                }
                else if (!SkipAttributes(scan, out emptyRow))
                {
                    return null;
                }

                // A row with content is left to the full reader.
                if (!emptyRow)
                {
                    return null;
                }
            }
        }

        if (!scan.SkipMisc() || !scan.AtEnd)
        {
            return null;
        }

        problems.AddRange(found.Cells);
        missing?.AddRange(found.Missing!);
        return rows;
    }

    private static TRow? ReadPlainRow<TRow>(TableInfo info, PlainTableText scan, int rowNumber, RowProblems problems, int[] order, out bool empty)
        where TRow : class, ITableRow, new()
    {
        empty = false;
        string[] names = info.Columns;
        var row = new TRow();
        ulong seen = 0;
        for (int k = 0; ; k++)
        {
            if (!scan.ReadAttribute(out ReadOnlySpan<char> value, out bool failed))
            {
                if (failed || !scan.ReadTagEnd(out empty))
                {
                    return null;
                }

                break;
            }

            int position = k < order.Length ? FindColumn(scan, names, order[k]) : FindColumn(scan, names, 0);
            if (position < 0)
            {
                if (!scan.AddOtherName())
                {
                    return null;
                }

                continue;
            }

            if ((seen & (1UL << position)) != 0)
            {
                return null;
            }

            if (k < order.Length)
            {
                order[k] = position;
            }

            seen |= 1UL << position;
            string? detail = row.Store(position, value);
            if (detail != null)
            {
                problems.Cells.Add(info.CellProblem(rowNumber, names[position], detail));
            }
        }

        AddMissing(info, rowNumber, problems, seen);
        return row;
    }

    /// <summary>The position of the attribute just read among the names, trying <paramref name="hint"/> first; −1 for none.</summary>
    private static int FindColumn(PlainTableText scan, string[] names, int hint)
    {
        if (hint < names.Length && scan.NameIs(names[hint]))
        {
            return hint;
        }

        for (int i = 0; i < names.Length; i++)
        {
            if (scan.NameIs(names[i]))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool SkipAttributes(PlainTableText scan, out bool empty)
    {
        empty = false;
        bool failed;
        while (scan.ReadAttribute(out _, out failed))
        {
            if (!scan.AddOtherName())
            {
                return false;
            }
        }

        return !failed && scan.ReadTagEnd(out empty);
    }

    /// <summary>Reads the rows from XML bytes; the encoding comes from a byte-order mark or the declaration, else UTF-8.</summary>
    public static List<TRow> Read<TRow>(TableInfo info, byte[] bytes, List<string> problems)
        where TRow : class, ITableRow, new()
    {
        using XmlReader reader = XmlReader.Create(new MemoryStream(bytes, writable: false), Settings);
        return Read<TRow>(info, reader, problems, missing: null);
    }

    private static List<TRow> Read<TRow>(TableInfo info, XmlReader reader, List<string> problems, List<string>? missing)
        where TRow : class, ITableRow, new()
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

            var found = new RowProblems(problems, missing, missing != null ? RequiredColumns(info) : 0);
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

    private static ulong RequiredColumns(TableInfo info)
    {
        string[] names = info.Columns;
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
        where TRow : class, ITableRow, new()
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
        where TRow : class, ITableRow, new()
    {
        var row = new TRow();
        string[] names = info.Columns;
        ulong seen = 0;
        for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            int position = reader.NamespaceURI.Length == 0 ? Array.IndexOf(names, reader.LocalName) : -1;
            if (position < 0)
            {
                continue;
            }

            seen |= 1UL << position;
            string? detail = row.Store(position, reader.Value);
            if (detail != null)
            {
                problems.Cells.Add(info.CellProblem(rowNumber, reader.LocalName, detail));
            }
        }

        reader.MoveToElement();
        AddMissing(info, rowNumber, problems, seen);
        return row;
    }

    private static void AddMissing(TableInfo info, int rowNumber, RowProblems problems, ulong seen)
    {
        ulong missing = problems.Required & ~seen;
        for (int i = 0; missing != 0; i++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                problems.Missing!.Add(info.CellProblem(rowNumber, info.Columns[i], MissingAttribute));
            }
        }
    }

    /// <summary>Where a row's problems go: bad cells, and absent required columns (bits in the order of the table's columns).</summary>
    private readonly record struct RowProblems(List<string> Cells, List<string>? Missing, ulong Required);
}
