/*
 * Turns a value graph into compact JSON text by recursion. Write makes a new instance for each
 * call, WriteValue chooses the form from the runtime type, and WriteList and WriteMap call back
 * into it for what they hold. They all append to one builder, so the order of calls is the order
 * of the text and each method must close what it opens before it returns.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Utils;

public static partial class MyMiniJSON
{
    sealed class Writer
    {
        const string DateTimePattern = "yyyy-MM-dd HH:mm:ss.fff";

        readonly StringBuilder builder = new();
        readonly Func<DateTime, string>? func;

        Writer(Func<DateTime, string>? func) => this.func = func;

        public static string Write(object? value, Func<DateTime, string>? func)
        {
            var writer = new Writer(func);
            writer.WriteValue(value);
            return writer.builder.ToString();
        }

        void WriteValue(object? value)
        {
            // The first matching case wins, so a type that is both a list and a map is written as
            // a list. A boxed enum does not match the integer types and falls to the default,
            // which writes its name in quotes.
            switch (value)
            {
                case null: builder.Append("null"); break;
                case string text: WriteString(text); break;
                case bool flag: builder.Append(flag ? "true" : "false"); break;
                case IList list: WriteList(list); break;
                case IDictionary map: WriteMap(map); break;
                case char c: WriteString(c.ToString()); break;
                // Formatted as a float, not widened first: 0.1f gives 0.1, while the same value as
                // a double would give 0.10000000149011612.
                case float single: builder.Append(single.ToString("R", CultureInfo.InvariantCulture)); break;
                case sbyte or byte or short or ushort or int or uint or long or ulong:
                    builder.Append(((IFormattable)value).ToString(null, CultureInfo.InvariantCulture));
                    break;
                case double number: builder.Append(number.ToString("R", CultureInfo.InvariantCulture)); break;
                // Going through double drops trailing zeros and digits beyond double precision:
                // 1.10m is written as 1.1.
                case decimal number: builder.Append(((double)number).ToString("R", CultureInfo.InvariantCulture)); break;
                // The date text goes between the quotes as it is.
                case DateTime date:
                    builder.Append('"').Append(func != null ? func(date) : date.ToString(DateTimePattern, CultureInfo.InvariantCulture)).Append('"');
                    break;
                default: WriteString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""); break;
            }
        }

        void WriteList(IList list)
        {
            builder.Append('[');
            bool first = true;
            foreach (var element in list)
            {
                // The comma goes before each element but the first, so an empty list gives [] and
                // no comma trails.
                if (!first) builder.Append(',');
                WriteValue(element);
                first = false;
            }
            builder.Append(']');
        }

        void WriteMap(IDictionary map)
        {
            builder.Append('{');
            bool first = true;
            // Enumerating through IDictionary yields DictionaryEntry whatever the key and value
            // types, in the map's own order; nothing is sorted.
            foreach (DictionaryEntry entry in map)
            {
                if (!first) builder.Append(',');
                // Keys skip WriteValue because a JSON name must be quoted: the integer key 5
                // becomes "5".
                WriteString(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                builder.Append(':');
                WriteValue(entry.Value);
                first = false;
            }
            builder.Append('}');
        }

        /// <summary>Every code unit outside printable ASCII becomes a four-digit lower-case \u escape.</summary>
        void WriteString(string text)
        {
            builder.Append('"');
            foreach (char c in text)
            {
                switch (c)
                {
                    case '"': builder.Append("\\\""); break;
                    case '\\': builder.Append("\\\\"); break;
                    case '\b': builder.Append("\\b"); break;
                    case '\f': builder.Append("\\f"); break;
                    case '\n': builder.Append("\\n"); break;
                    case '\r': builder.Append("\\r"); break;
                    case '\t': builder.Append("\\t"); break;
                    default:
                        if (c >= 32 && c <= 126) builder.Append(c);
                        else builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                        break;
                }
            }
            builder.Append('"');
        }
    }
}
