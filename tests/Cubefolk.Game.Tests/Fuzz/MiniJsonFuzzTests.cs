using Utils;

namespace Cubefolk.Game.Tests.Fuzz;

/// <summary>
/// Mutated JSON texts for the game's own reader: each gives a map, nothing (a malformed object or
/// array) or the reader's <see cref="FormatException"/>, never another failure or a hang; and every
/// map it gives, the writer can write.
/// </summary>
public class MiniJsonFuzzTests
{
    static readonly string[] Seeds =
    {
        "{\"a\":[1,2.5,\"x\"],\"b\":true}",
        "{\"#event_name\":\"关卡-012\",\"level\":12,\"stars\":3,\"steps\":[{\"type\":1,\"dir\":-1,\"index\":2}],\"ok\":false,\"none\":null}",
        "{\"when\":\"2024-05-06 07:08:09.010\",\"day\":\"2024-05-06\",\"text\":\"tab\\tquote\\\"slash/\\u661f\",\"n\":-12.5e3}",
        "{ \"nested\" : { \"list\" : [ [ ], { }, [ 1 , [ 2 , [ 3 ] ] ] ] } , \"big\" : 9223372036854775807 }",
    };

    static readonly string[] Tokens =
    {
        "{", "}", "[", "]", ",", ":", "\"", "\\", "\\u", "\\u00e9", "\\uD800", "\\x", "true", "false", "null", "nul",
        "-", ".", "e", "1e5", "-0.0", "9223372036854775808", "1.7976931348623157E+309", "\"2024-01-31\"",
        "\"2024-02-30 25:61:00\"", " ", "\n", "\t", "\u00a0", "[[[[[[[[", "{\"k\":{\"k\":{\"k\":",
    };

    [Fact]
    public void Mutated_json_reads_as_a_map_nothing_or_the_readers_format_error()
    {
        FuzzRun.Check(2, Mutator.Inputs(Seeds.Length), input => Mutator.Show(Mutator.Apply(Seeds, Tokens, input.Seed, input.Edits)), input =>
        {
            var text = Mutator.Apply(Seeds, Tokens, input.Seed, input.Edits);
            Dictionary<string, object?>? map;
            try
            {
                map = MyMiniJSON.Deserialize(text);
            }
            catch (FormatException)
            {
                return;
            }
            if (map != null) MyMiniJSON.Serialize(map);
        });
    }

    [Theory]
    // Found by the fuzzer: a colon where an array expects a value was never consumed, so the array
    // read it again and grew until memory ran out. Like any other stray token it reads as null.
    [InlineData("{\"a\":[:]}", "{\"a\":[null]}")]
    [InlineData("{\"a\":[1,:2],\"b\":true}", "{\"a\":[1,null,2],\"b\":true}")]
    [InlineData("{ \"list\" : [ 1 , [ 2 , [:[ 3 ] ] ] ], \"b\":1}", "{\"list\":[1,[2,[null,[3]]]],\"b\":1}")]
    public void A_colon_where_an_array_expects_a_value_reads_as_null_and_the_reading_goes_on(string text, string written)
    {
        Assert.Equal(written, MyMiniJSON.Serialize(MyMiniJSON.Deserialize(text)));
    }

    [Theory]
    // Found by the fuzzer: nesting this deep overflowed the stack, which ends the process.
    [InlineData("[")]
    [InlineData("{\"k\":")]
    public void Nesting_deeper_than_the_reader_allows_is_its_format_error_not_a_stack_overflow(string opening)
    {
        var text = "{\"a\":" + string.Concat(Enumerable.Repeat(opening, 100_000));
        var error = Assert.Throws<FormatException>(() => MyMiniJSON.Deserialize(text));
        Assert.Contains("deeper", error.Message);
    }
}
