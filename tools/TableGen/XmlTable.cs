using System.Globalization;
using System.Text;

namespace Pralix.TableGen;

/// <summary>
/// Writes one table document: a declaration, the root element and one row element per row, each cell an
/// attribute in the order given. Output is UTF-8 without a byte-order mark and with "\n" line ends, so the
/// bytes are the same on every machine.
/// </summary>
internal sealed class XmlTable
{
    private readonly string root;
    private readonly string row;
    private readonly StringBuilder text = new();

    public XmlTable(string root, string row)
    {
        this.root = root;
        this.row = row;
    }

    public int RowCount { get; private set; }

    /// <summary>Adds a row; null values leave the attribute out.</summary>
    public void Add(params (string Name, object? Value)[] cells)
    {
        text.Append("  <").Append(row);
        foreach ((string name, object? value) in cells)
        {
            if (value != null)
            {
                text.Append(' ').Append(name).Append("=\"").Append(Escape(Format(value))).Append('"');
            }
        }

        text.Append(" />\n");
        RowCount++;
    }

    public void Save(string directory)
    {
        string document = "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<" + root + ">\n" + text + "</" + root + ">\n";
        File.WriteAllBytes(Path.Combine(directory, root + ".xml"), new UTF8Encoding(false).GetBytes(document));
    }

    /// <summary>Numbers in the invariant culture; floats in their shortest exact form.</summary>
    public static string Format(object value) => value switch
    {
        string s => s,
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private static string Escape(string value) => value
        .Replace("&", "&amp;", StringComparison.Ordinal)
        .Replace("<", "&lt;", StringComparison.Ordinal)
        .Replace(">", "&gt;", StringComparison.Ordinal)
        .Replace("\"", "&quot;", StringComparison.Ordinal);
}
