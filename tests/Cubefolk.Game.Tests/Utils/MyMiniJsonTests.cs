/*
 * Pins down the exact text MyMiniJSON writes and the values it reads back. The writer tests
 * compare whole strings under a deliberately odd culture. The reader tests turn the result into a
 * short typed text with Describe, so a wrong number type fails as well as a wrong value. Bad input
 * has two outcomes that callers must tell apart: a null result or a FormatException.
 */
using System.Collections;
using System.Globalization;
using Utils;

namespace Cubefolk.Game.Tests;

public class MyMiniJsonTests
{
    public static TheoryData<object?, string> Written { get; } = new()
    {
        { Map(("level", 7), ("name", '星')), """{"level":7,"name":"\u661f"}""" },
        { Map(("f", 2.5f), ("d", 0.1), ("neg", -3), ("m", 1.25m)), """{"f":2.5,"d":0.1,"neg":-3,"m":1.25}""" },
        { new List<object?> { true, null, "a/b", false }, """[true,null,"a/b",false]""" },
        { "\t\"", "\"\\t\\\"\"" },
        { "\b\f\n\r\\ ~", "\"\\b\\f\\n\\r\\\\ ~\"" },
        { "\u001f\u007fé😀", "\"\\u001f\\u007f\\u00e9\\ud83d\\ude00\"" },
        { new object[] { 0.1f, 1e20f, 1.5e-10f, 1.0 / 3, 100.0, -0.5 }, "[0.1,1E+20,1.5E-10,0.3333333333333333,100,-0.5]" },
        { new object[] { (sbyte)-8, (byte)255, (short)-300, (ushort)60000, uint.MaxValue, long.MinValue, ulong.MaxValue }, "[-8,255,-300,60000,4294967295,-9223372036854775808,18446744073709551615]" },
        { new DateTime(2024, 3, 9, 7, 5, 3, 42), "\"2024-03-09 07:05:03.042\"" },
        { Map((1, CubeletDirection.East), (2.5, Array.Empty<int>())), """{"1":"East","2.5":[]}""" },
        { Map(("outer", Map(("inner", new List<int> { 1, 2 })))), """{"outer":{"inner":[1,2]}}""" },
        { null, "null" },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void The_writer_escapes_to_printable_ascii_and_writes_numbers_the_same_in_every_culture(object? value, string json)
    {
        // A culture with a comma for decimals and its own minus sign.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // If the writer used the current culture, 2.5 would come out as 2,5 and -3 as ~3.
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "~";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(json, MyMiniJSON.Serialize(value));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_date_time_writer_gives_the_text_between_the_quotes_as_it_is()
    {
        // The custom writer's text is neither escaped nor checked, so its inner quotes and the ä
        // go out unchanged, and valid JSON is up to the caller.
        Assert.Equal("[\"9 März \"x\"\"]", MyMiniJSON.Serialize(new[] { new DateTime(2024, 3, 9) }, d => $"{d.Day} März \"x\""));
    }

    /// <summary>
    /// Quirks that callers may rely on: a trailing comma is accepted, the last of two equal keys
    /// wins, and an unknown escape such as \q is dropped. A number with a point is read as a
    /// double, so 1.5e3 gives 1500, while 1e5 has none, is read as a long and gives 0. A bad word
    /// is null as an object's value, but inside a list it makes the whole result null.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1,2.5,"x"],"b":true}""", "{a:[1L,2.5D,'x'],b:True}")]
    [InlineData("""{"a":1,}""", "{a:1L}")]
    [InlineData(""" { "a" : -7 , "a" : 8 , "n" : null , "f" : false } """, "{a:8L,n:null,f:False}")]
    [InlineData("""{"a":1e5,"b":1.5e3,"c":-,"d":12abc}""", "{a:0L,b:1500D,c:0L,d:0L}")]
    [InlineData("""{"s":"\u661f\/\"\\\q\n"}""", "{s:'星/\"\\\n'}")]
    [InlineData("""{"s":"open""", "null")]
    [InlineData("""{"d":"2024-03-09","t":"2024-03-09 07:05:03.042","u":"2024-03-09T07:05:03Z","x":"3/9"}""",
        "{d:2024-03-09T00:00:00.000,t:2024-03-09T07:05:03.042,u:2024-03-09T07:05:03.000,x:'3/9'}")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("""{"a":1""", "null")]
    [InlineData("""{"a":[1,2}""", "null")]
    [InlineData("""{"a":tru,"b":1}""", "{a:null,b:1L}")]
    [InlineData("""{"a":[nope]}""", "null")]
    [InlineData("""{"a":{"b":{}},"c":[[],{}]}""", "{a:{b:{}},c:[[],{}]}")]
    public void The_reader_gives_generic_values_and_keeps_its_quirks(string json, string expected)
    {
        // Describe throws on a type it does not list, so a reader that began to return int or
        // float would fail here.
        Assert.Equal(expected, Describe(MyMiniJSON.Deserialize(json)));
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("\"x\"")]
    [InlineData("")]
    [InlineData("""{"s":"\u66""")]
    [InlineData("""{"s":"\uzzzz"}""")]
    public void Text_that_does_not_start_with_an_object_or_ends_inside_an_escape_is_an_error(string json)
    {
        Assert.Throws<FormatException>(() => MyMiniJSON.Deserialize(json));
    }

    [Fact]
    public void No_text_reads_as_nothing()
    {
        // Null is accepted and gives null, unlike the empty string, which throws.
        Assert.Null(MyMiniJSON.Deserialize(null));
    }

    static Dictionary<object, object?> Map(params (object Key, object? Value)[] entries)
    {
        // Keys are objects so that a row can use numbers as keys. The expected texts rely on
        // entries being written in the order they are added here.
        var map = new Dictionary<object, object?>();
        foreach (var (key, value) in entries) map.Add(key, value);
        return map;
    }

    /// <summary>A reader result with its types: L a 64-bit integer, D a double, quoted texts, ISO date-times.</summary>
    static string Describe(object? value) => value switch
    {
        null => "null",
        string s => $"'{s}'",
        long l => l.ToString(CultureInfo.InvariantCulture) + "L",
        double d => d.ToString(CultureInfo.InvariantCulture) + "D",
        bool b => b.ToString(),
        DateTime t => t.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture),
        Dictionary<string, object?> map => "{" + string.Join(",", map.Select(e => e.Key + ":" + Describe(e.Value))) + "}",
        List<object?> list => "[" + string.Join(",", list.Select(Describe)) + "]",
        _ => throw new InvalidOperationException($"the reader gave a {value.GetType()}"),
    };
}
