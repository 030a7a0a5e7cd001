using System.Globalization;
using System.Xml;
using Utils;

namespace Table;

/// <summary>The table library's parsing helpers; the row classes parse their own columns instead.</summary>
public partial class GameTable
{
    public static void ParseAreaArguments(string text, out int rangeX, out int rangeZ)
    {
        var pieces = text.Split(',');
        rangeX = ParseInt(pieces[0]);
        rangeZ = ParseInt(pieces[1]);
    }

    public static void ParseAreaArguments(string text, out float rangeX, out float rangeZ)
    {
        var pieces = text.Split(',');
        rangeX = ParseFloat(pieces[0]);
        rangeZ = ParseFloat(pieces[1]);
    }

    /// <summary>The ','-separated integers of <paramref name="text"/>; "-1" gives null.</summary>
    public static int[]? ParseIntArrayArguments(string text) =>
        text == "-1" ? null : Array.ConvertAll(text.Split(','), ParseInt);

    /// <summary>The '|'-separated integers of <paramref name="text"/> (no "-1" rule).</summary>
    public static int[] ParseStringValuesToIntArray(string text) => Array.ConvertAll(text.Split('|'), ParseInt);

    /// <summary>The '|'-separated values of <paramref name="text"/>: a piece with a '.' is a float, any other an integer.</summary>
    public static void ParseScriptArguments(string text, out ScriptValue[] values)
    {
        var pieces = text.Split('|');
        values = new ScriptValue[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            values[i] = pieces[i].Contains('.') ? new ScriptValue(ParseFloat(pieces[i])) : new ScriptValue(ParseInt(pieces[i]));
    }

    /// <summary>
    /// Reads the children of the element "root": each is stored under its attribute "name" as the list
    /// (its "type" attribute as an integer, its children's values or null). A repeated name throws.
    /// </summary>
    public static void ParseXml(Stream stream, out Dictionary<string, List<object?>> map)
    {
        var document = new XmlDocument();
        document.Load(stream);
        map = new Dictionary<string, List<object?>>();
        var root = document.SelectSingleNode("root") ?? throw new XmlException("the document has no element \"root\"");
        foreach (XmlNode node in root.ChildNodes)
        {
            if (node is not XmlElement element) continue;
            int type = ParseInt(element.GetAttribute("type"));
            ScriptValue[]? values = null;
            var children = element.ChildNodes.OfType<XmlElement>().ToList();
            if (children.Count > 0)
            {
                values = new ScriptValue[children.Count];
                for (int i = 0; i < children.Count; i++)
                    values[i] = children[i].GetAttribute("type") == "int"
                        ? new ScriptValue(ParseInt(children[i].InnerText))
                        : new ScriptValue(ParseFloat(children[i].InnerText));
            }
            map.Add(element.GetAttribute("name"), new List<object?> { type, values });
        }
    }

    internal static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    internal static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
