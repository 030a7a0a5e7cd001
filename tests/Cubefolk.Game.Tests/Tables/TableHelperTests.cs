/*
 * Pins down how the table parsers turn cell text into records, script values and XML entries. Each
 * test hands a literal text straight to TableHelper or GameTable and compares the parsed result,
 * so no table asset or running game is involved. The tests share no state and can run in any
 * order.
 */
using System.Text;
using System.Xml;
using Table;
using Utils;

namespace Cubefolk.Game.Tests.Tables;

public class TableHelperTests
{
    [Fact]
    public void Records_of_integers_and_minus_one_for_none()
    {
        // Records split at '#' and fields at ','. The fourth number of the first record, 9, is
        // dropped because Property3 takes three.
        Assert.Equal(new[] { new Property3(1, 2, 3), new Property3(4, 5, 6) }, TableHelper.GetProperties3("1,2,3,9#4,5,6"));
        Assert.Equal(new[] { new Property2(7, -8) }, TableHelper.GetProperties2("7,-8"));
        Assert.Equal(new Property5(1, 2, 3, 4, 5), Assert.Single(TableHelper.GetProperties5("1,2,3,4,5")!));
        // A cell of just "-1" means no list and gives null, not an empty array.
        Assert.Null(TableHelper.GetProperties2("-1"));
        Assert.Null(TableHelper.ParseIntArrayArguments("-1"));
        Assert.Null(TableHelper.ParseStringArrayArguments("-1"));
        Assert.Equal(["a", "b"], TableHelper.ParseStringArrayArguments("a,b")!);
        // Here -1 is an ordinary element, since this parser splits at '|' and has no "none" case
        // for it.
        Assert.Equal(new[] { -1, 2 }, GameTable.ParseStringValuesToIntArray("-1|2"));
        GameTable.ParseAreaArguments("3,4", out int x, out int z);
        Assert.Equal((3, 4), (x, z));
    }

    [Fact]
    public void Script_values_are_floats_when_they_have_a_point()
    {
        GameTable.ParseScriptArguments("7|2.5|-0.0015", out var values);

        Assert.Equal(new[] { ScriptValue.Type.INT, ScriptValue.Type.FLOAT, ScriptValue.Type.FLOAT }, values.Select(v => v.valueType));
        // fValue counts in thousandths: 7 gives 7000 and 2.5 gives 2500, while nValue keeps the
        // whole part, 2.
        Assert.Equal((7, 7000), (values[0].nValue, values[0].fValue.numerator));
        Assert.Equal((2, 2500), (values[1].nValue, values[1].fValue.numerator));
        // -0.0015 is -1.5 thousandths and must come out as -2, so the parser may not simply cut
        // toward zero.
        Assert.Equal(-2, values[2].fValue.numerator);
        var copy = values[1].Clone();
        Assert.Equal((ScriptValue.Type.FLOAT, 2500), (copy.valueType, copy.fValue.numerator));
        Assert.Equal("word", new ScriptValue("word").Clone().strValue);
    }

    [Fact]
    public void Xml_entries_hold_their_type_and_values()
    {
        const string xml = "<root><e name=\"a\" type=\"3\"><v type=\"int\">4</v><v>1.5</v></e><e name=\"b\" type=\"1\"/></root>";

        GameTable.ParseXml(new MemoryStream(Encoding.UTF8.GetBytes(xml)), out var map);

        Assert.Equal(3, map["a"][0]);
        var values = Assert.IsType<ScriptValue[]>(map["a"][1]);
        Assert.Equal((ScriptValue.Type.INT, 4), (values[0].valueType, values[0].nValue));
        Assert.Equal((ScriptValue.Type.FLOAT, 1500), (values[1].valueType, values[1].fValue.numerator));
        // An entry without value children holds null in its second slot, not an empty array.
        Assert.Null(map["b"][1]);
        Assert.Throws<ArgumentException>(() =>
            GameTable.ParseXml(new MemoryStream(Encoding.UTF8.GetBytes("<root><e name=\"a\" type=\"1\"/><e name=\"a\" type=\"2\"/></root>")), out _));
    }
}
