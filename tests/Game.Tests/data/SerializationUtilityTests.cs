/*
 * Checks XML conversion of records to and from bytes and text, and the reader that fills objects
 * from comma-separated lines. Two nested record types serve as samples: SampleRecord inherits its
 * conversions from Serializable, and CsvRecord is filled by ParseData through its member names.
 * Unreadable input is expected in the log, with null or a default value as the result.
 */
using System.Text;
using System.Xml.Serialization;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The two utilities of the table family: XML records and the comma-separated reader.</summary>
public sealed class SerializationUtilityTests
{
    [Fact]
    public void A_record_round_trips_through_bytes_and_text()
    {
        // The line break inside Note shows that text content survives and is not confused with the
        // indentation between elements.
        var record = new SampleRecord { Count = 3, Note = "two\nlines" };

        byte[] bytes = record.ToBytes();
        string text = record.ToXML();

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        Assert.Contains("\n  <Note>", Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        Assert.Contains("<Note>two\nlines</Note>", text, StringComparison.Ordinal);
        Assert.Equal((3, "two\nlines"), (SampleRecord.FromBytes(bytes)!.Count, SampleRecord.FromXML(text)!.Note));
    }

    [Fact]
    public void Bytes_in_utf16_with_a_byte_order_mark_read()
    {
        // The declaration names utf-16 and the preamble puts the byte order mark in front, so
        // decoding these bytes as UTF-8 would fail.
        string xml = "<?xml version=\"1.0\" encoding=\"utf-16\"?><SampleRecord Count=\"9\" />";
        byte[] bytes = Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(xml)).ToArray();

        Assert.Equal(9, SampleRecord.FromBytes(bytes)!.Count);
    }

    [Fact]
    public void Text_that_is_not_the_record_logs_and_gives_null()
    {
        using LogCapture log = Log.Capture();

        // Count is an integer attribute, so "many" can't be converted; the failure is logged and
        // does not reach the caller as an exception.
        Assert.Null(SampleRecord.FromXML("<SampleRecord Count=\"many\" />"));
        Assert.StartsWith("SampleRecord: the XML could not be read: ", Assert.Single(log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Parse_objects_reads_every_header_column_but_the_last()
    {
        // The header is at index 1 and two records follow, matching the arguments 1 and 2. Flag is
        // the last column and is not read, so the first record has false although its cell says
        // True.
        string[] lines = { "ignored", "Count,Note,Ratio,Flag", "4,hello,0.5,True", "5,world,1.5,false" };

        object[] records = ParseData.ParseObjects(typeof(CsvRecord), lines, 1, 2);

        Assert.Equal(
            new (int, string?, float, bool)[] { (4, "hello", 0.5f, false), (5, "world", 1.5f, false) },
            records.Cast<CsvRecord>().Select(r => (r.Count, r.Note, r.Ratio, r.Flag)));
    }

    [Fact]
    public void Parse_objects_skips_names_that_are_not_members_and_converts_by_member_type()
    {
        // The header is now at index 0, again with two records. End takes the unread last place,
        // which lets Flag and Count be read.
        string[] lines = { "Unknown,Flag,Count,End", "x,TRUE,7,", "y,no,8," };
        using LogCapture log = Log.Capture();

        CsvRecord[] records = ParseData.ParseObjects(typeof(CsvRecord), lines, 0, 2).Cast<CsvRecord>().ToArray();

        Assert.Equal((true, 7), (records[0].Flag, records[0].Count));
        Assert.Equal((false, 8), (records[1].Flag, records[1].Count));
        // The unknown column adds no error. "TRUE" is accepted in capitals, while "no" is logged,
        // leaves Flag false and does not stop Count from being read.
        Assert.Equal(new[] { "ParseData: \"no\" is not a Boolean" }, log.Errors);
    }

    /// <summary>A record with XML conversion.</summary>
    public sealed class SampleRecord : Serializable<SampleRecord>
    {
        [XmlAttribute]
        public int Count { get; set; }

        public string? Note { get; set; }
    }

    /// <summary>A record for the comma-separated reader, with a field and properties.</summary>
    public sealed class CsvRecord
    {
        /// <summary>
        /// A field among properties, so the reader has to find and set both kinds of member.
        /// </summary>
        public int Count;

        public string? Note { get; set; }

        public float Ratio { get; set; }

        public bool Flag { get; set; }
    }
}
