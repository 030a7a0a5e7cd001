/*
 * Holds one value in the field its read-only tag selects; the numeric constructors also fill the
 * other number field, while a text leaves both numbers at their defaults.
 */
namespace Utils;

/// <summary>A value that is a fixed-point number, an integer or a text, tagged with which.</summary>
public sealed class ScriptValue
{
    public enum Type
    {
        FLOAT = 0,
        INT = 1,
        STRING = 2,
    }

    /// <summary>
    /// Setting one of these fields updates neither the others nor the tag, and Clone and ToString
    /// read only the field the tag selects.
    /// </summary>
    public int nValue;
    public FFloat fValue;
    public string? strValue;

    public ScriptValue(float value)
    {
        valueType = Type.FLOAT;
        fValue = new FFloat(value);
        nValue = fValue.toInt();
    }

    public ScriptValue(int value)
    {
        valueType = Type.INT;
        nValue = value;
        fValue = new FFloat(value);
    }

    public ScriptValue(FFloat value)
    {
        valueType = Type.FLOAT;
        fValue = value;
        nValue = value.toInt();
    }

    public ScriptValue(string value)
    {
        valueType = Type.STRING;
        strValue = value;
    }

    public Type valueType { get; }

    /// <summary>
    /// The last arm copies the fixed-point value directly, with no trip through float.
    /// </summary>
    public ScriptValue Clone() => valueType switch
    {
        Type.STRING => new ScriptValue(strValue!),
        Type.INT => new ScriptValue(nValue),
        _ => new ScriptValue(fValue),
    };

    public override string ToString() => valueType switch
    {
        Type.STRING => strValue!,
        Type.INT => nValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => fValue.ToString(),
    };
}
