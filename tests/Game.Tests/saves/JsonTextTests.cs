/*
 * Tests the JSON layer beneath the saved records in two steps: JsonTextWriter and JsonTextReader
 * on single strings, then whole records through SavedJson and the schema of JsonFixtureRecord.
 * Round trips show that nothing is lost, the tolerant texts show what a reader must accept, and
 * the refused ones show the reason it gives. A refusal comes back as an error text and not as an
 * exception.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Saves;

public class JsonTextTests
{
    /// <summary>
    /// Output stays within printable ASCII: other characters become a short escape or a u escape
    /// with upper-case digits, and those beyond 16 bits become two. The forward slash is written as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("a\"b", "\"a\\\"b\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("\n\r\t\f\b", "\"\\n\\r\\t\\f\\b\"")]
    [InlineData("\u0001\u001F", "\"\\u0001\\u001F\"")]
    [InlineData("caf\u00e9", "\"caf\\u00E9\"")]
    [InlineData("\ud83d\ude00", "\"\\uD83D\\uDE00\"")]
    [InlineData("\u007F", "\"\\u007F\"")]
    [InlineData("<&'/ ~", "\"<&'/ ~\"")]
    [InlineData("", "\"\"")]
    public void StringsAreEscapedAndReadBack(string value, string expected)
    {
        var writer = new JsonTextWriter();
        writer.String(value);
        Assert.Equal(expected, writer.ToString());

        // Reads the expected literal and not the writer's output, so a mistake shared by writer
        // and reader cannot hide itself.
        var reader = new JsonTextReader(expected);
        Assert.Equal(value, reader.ReadString());
        // Has to come before the check of Failed, because text left over after the string is only
        // looked for here.
        reader.EndOfText();
        Assert.False(reader.Failed, reader.Error);
    }

    [Fact]
    public void ALoneSurrogateSurvivesTheRoundTrip()
    {
        // Half of a surrogate pair is not valid Unicode, and an encoder would normally replace it.
        // Written as an escape it survives as plain ASCII.
        var writer = new JsonTextWriter();
        writer.String("x\ud800y");
        Assert.Equal("\"x\\uD800y\"", writer.ToString());
        Assert.Equal("x\ud800y", new JsonTextReader(writer.ToString()).ReadString());
    }

    [Fact]
    public void ARecordIsWrittenInMemberOrderWithoutWhiteSpace()
    {
        var record = new JsonFixtureRecord { Ticks = 638000000000000123, Name = null, Day = DayOfWeek.Friday };
        record.Ids!.Add(-5);
        // Added as b and then a, and expected in that order: tables are written as they are
        // enumerated, without sorting.
        record.Table!["b"] = 2;
        record.Table["a"] = -1;

        Assert.Equal(
            "{\"Derived\":14,\"prefsKey\":\"Fixture\",\"Count\":7,\"Ticks\":638000000000000123,\"Flag\":true," +
            "\"Name\":null,\"Slots\":[1,2],\"Ids\":[-5],\"Table\":{\"b\":2,\"a\":-1},\"Day\":5,\"Child\":null}",
            SavedJson.Write(record, JsonFixtureRecord.Json));
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(638000000000000123)]
    [InlineData(9007199254740993)] // the first integer a double cannot hold
    public void SixtyFourBitIntegersSurviveExactly(long ticks)
    {
        // The value 9007199254740993 would come back as 9007199254740992 if it passed through a
        // double on the way.
        var record = new JsonFixtureRecord { Ticks = ticks };
        string text = SavedJson.Write(record, JsonFixtureRecord.Json);
        Assert.Equal(ticks, JsonFixtureRecord.Parse(text, out string? error).Ticks);
        Assert.Null(error);
    }

    [Fact]
    public void NestedRecordsReadBackAndWriteTheSameText()
    {
        // The child's values differ from what the constructor sets, 7 and two slots, so a child
        // that was made but never filled would be noticed.
        var record = new JsonFixtureRecord { Child = new JsonFixtureRecord { Count = -3, Slots = null } };
        string text = SavedJson.Write(record, JsonFixtureRecord.Json);

        JsonFixtureRecord back = JsonFixtureRecord.Parse(text, out string? error);

        Assert.Null(error);
        Assert.Equal(-3, back.Child!.Count);
        Assert.Null(back.Child.Slots);
        Assert.Equal(text, SavedJson.Write(back, JsonFixtureRecord.Json));
    }

    /// <summary>
    /// Compare the second and third entries: a member that is missing keeps its initial value,
    /// while one given as null loses it. In the fourth, Derived is 8 because it is computed from
    /// the Count of 4, and the 99 is dropped.
    /// </summary>
    public static TheoryData<string, Action<JsonFixtureRecord>> TolerantTexts => new()
    {
        // An unknown member of any shape is passed over.
        { "{\"Gone\":{\"x\":[1,2.5e3,null,true,\"s\"]},\"Count\":3}", r => Assert.Equal(3, r.Count) },
        // A missing member keeps the constructor's value.
        { "{\"Ticks\":1}", r => { Assert.Equal(7, r.Count); Assert.Equal("start", r.Name); Assert.Equal(new[] { 1, 2 }, r.Slots); } },
        // null is accepted for texts, arrays, lists, tables and records.
        { "{\"Name\":null,\"Slots\":null,\"Ids\":null,\"Table\":null,\"Child\":null}", r => { Assert.Null(r.Name); Assert.Null(r.Slots); Assert.Null(r.Ids); Assert.Null(r.Table); } },
        // A read-only member is read over and dropped; the record's own key is accepted and changes nothing.
        { "{\"Derived\":99,\"prefsKey\":\"Other\",\"Count\":4}", r => Assert.Equal(8, r.Derived) },
        // Standard JSON with white space, escapes and a 32-bit number for a 64-bit member.
        { " {\r\n \"Name\" : \"a\\/b\\u0041\" ,\t\"Ticks\":-2 } ", r => { Assert.Equal("a/bA", r.Name); Assert.Equal(-2, r.Ticks); } },
        // Any 32-bit number is taken for an enumeration; a repeated key keeps its last value.
        { "{\"Day\":42,\"Table\":{\"k\":1,\"k\":2}}", r => { Assert.Equal((DayOfWeek)42, r.Day); Assert.Equal(2, r.Table!["k"]); } },
    };

    [Theory]
    [MemberData(nameof(TolerantTexts))]
    public void TheReaderTakesWhatTheRulesAllow(string text, Action<JsonFixtureRecord> check)
    {
        JsonFixtureRecord record = JsonFixtureRecord.Parse(text, out string? error);
        // Checked first, since a refused text could still leave defaults that satisfy the check.
        Assert.Null(error);
        check(record);
    }

    /// <summary>
    /// The two large numbers are one above the 32-bit and 64-bit maximum. 1e2 is refused although
    /// it equals 100, because an exponent is not accepted for an integer. In 01 the number ends
    /// after the zero, so the 1 stands where a comma or brace is due. A comma before the closing
    /// brace promises another key, hence the missing string.
    /// </summary>
    [Theory]
    [InlineData("", "Expected an object")]
    [InlineData("not json", "Expected an object")]
    [InlineData("[1]", "Expected an object")]
    [InlineData("null", "Expected an object")]
    [InlineData("{\"Count\":2147483648}", "Expected an integer from")]
    [InlineData("{\"Count\":1.5}", "Expected an integer from")]
    [InlineData("{\"Count\":1e2}", "Expected an integer from")]
    [InlineData("{\"Count\":null}", "Expected an integer")]
    [InlineData("{\"Count\":\"7\"}", "Expected an integer")]
    [InlineData("{\"Flag\":null}", "Expected true or false")]
    [InlineData("{\"Day\":null}", "Expected an integer")]
    [InlineData("{\"Ticks\":9223372036854775808}", "Expected an integer from")]
    [InlineData("{\"Name\":5}", "Expected a string")]
    [InlineData("{\"Slots\":[1,null]}", "Expected an integer")]
    [InlineData("{\"Child\":[]}", "Expected an object")]
    [InlineData("{\"Count\":1,}", "Expected a string")]
    [InlineData("{\"Count\":01}", "Expected ',' or '}'")]
    [InlineData("{\"Count\":1}x", "Unexpected text after the value")]
    [InlineData("{\"Name\":\"a\u0001\"}", "Unterminated string")]
    [InlineData("{\"Name\":\"\\x\"}", "Bad escape in string")]
    [InlineData("{\"Count\":1", "Expected ',' or '}'")]
    public void TextsTheRulesForbidAreRefusedWithAReason(string text, string reason)
    {
        JsonFixtureRecord.Parse(text, out string? error);
        Assert.NotNull(error);
        // Only the start is compared, so the message may go on with details such as the allowed
        // range.
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void DeepNestingIsRefusedWithoutExhaustingTheStack()
    {
        // The brackets sit in an unknown member, so the limit must hold for values that are only
        // skipped. Without it, a reader that calls itself for each level could overflow the stack,
        // which ends the whole process and cannot be caught.
        string deep = "{\"Gone\":" + new string('[', 100000) + new string(']', 100000) + "}";
        JsonFixtureRecord.Parse(deep, out string? error);
        Assert.StartsWith("Nesting deeper than 100 levels", error);

        // With the outer object this makes 91 levels, close to the limit of 100 but allowed.
        string fine = "{\"Gone\":" + new string('[', 90) + new string(']', 90) + "}";
        JsonFixtureRecord.Parse(fine, out error);
        Assert.Null(error);
    }
}
