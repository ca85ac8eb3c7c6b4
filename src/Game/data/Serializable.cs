using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// Gives a record XML conversion to and from bytes and text, in the shape of the data tables (root named
/// after <typeparamref name="T"/>, members as declared). A document that cannot be read logs an error and
/// gives null.
/// </summary>
public abstract class Serializable<T>
    where T : Serializable<T>, new()
{
    private static readonly XmlSerializer DefaultSerializer = new(typeof(T));

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>Reads one record from XML bytes; the encoding comes from a byte-order mark or the declaration, else UTF-8.</summary>
    public static T? FromBytes(byte[] bytes)
    {
        using XmlReader reader = XmlReader.Create(new MemoryStream(bytes, writable: false), ReaderSettings);
        return Read(reader);
    }

    /// <summary>Reads one record from XML text.</summary>
    public static T? FromXML(string text)
    {
        using XmlReader reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        return Read(reader);
    }

    /// <summary>This record as an indented UTF-8 XML document with a declaration.</summary>
    public byte[] ToBytes()
    {
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using var stream = new MemoryStream();
        using (XmlWriter writer = XmlWriter.Create(stream, settings))
        {
            DefaultSerializer.Serialize(writer, this);
        }

        return stream.ToArray();
    }

    /// <summary>This record as XML text without indentation, line breaks inside values left as they are.</summary>
    public string ToXML() => ToXML(DefaultSerializer);

    /// <summary>The same as <see cref="ToXML()"/> with the given converter.</summary>
    public string ToXML(XmlSerializer serializer)
    {
        var settings = new XmlWriterSettings { Indent = false, NewLineHandling = NewLineHandling.None };
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (XmlWriter writer = XmlWriter.Create(text, settings))
        {
            serializer.Serialize(writer, this);
        }

        return text.ToString();
    }

    private static T? Read(XmlReader reader)
    {
        try
        {
            return (T?)DefaultSerializer.Deserialize(reader);
        }
        catch (InvalidOperationException e)
        {
            Log.Error(typeof(T).Name + ": the XML could not be read: " + (e.InnerException?.Message ?? e.Message));
            return null;
        }
    }
}
