/*
 * Parses JSON text by recursive descent, from the opening brace of the outermost object to its
 * closing one. NextToken classifies what comes next, and ParseByToken picks the method that builds
 * the value, calling back into ParseObject and ParseArray for nested ones. They share one cursor,
 * so each method must leave it exactly where the next expects it. Broken structure mostly gives
 * null for the object or array concerned, while a bad escape or too deep nesting throws
 * FormatException and ends the whole read.
 */
using System.Globalization;
using System.Text;

namespace Utils;

public static partial class MyMiniJSON
{
    /// <summary>A cursor over the text with one character of look-ahead.</summary>
    sealed class Reader
    {
        /// <summary>
        /// Lies outside the range of char, which is why Peek returns an int.
        /// </summary>
        const int End = -1;

        /// <summary>Each level of nesting is a call deeper; far past any real text, and far short of the stack's end.</summary>
        public const int MaxDepth = 512;

        // Year-month-day, with or without a time of day; the writer's own pattern among them.
        static readonly string[] DateFormats =
        {
            "yyyy-MM-dd", "yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm:ss.FFFFFFF",
            "yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss", "yyyy-MM-ddTHH:mm:ss.FFFFFFF",
            "yyyy-MM-ddTHH:mmK", "yyyy-MM-ddTHH:mm:ssK", "yyyy-MM-ddTHH:mm:ss.FFFFFFFK",
        };

        readonly string text;
        int position;
        /// <summary>
        /// Objects and arrays open at the moment; Nest raises it and disposing the Level lowers it.
        /// </summary>
        int depth;

        Reader(string text) => this.text = text;

        public static Dictionary<string, object?>? Read(string text)
        {
            var reader = new Reader(text);
            reader.EatWhitespace();
            if (reader.Peek() != '{') throw new FormatException("the JSON text does not start with an object");
            // Text after the object's closing brace is not looked at.
            return reader.ParseObject();
        }

        /// <summary>One level deeper until disposed; a stack overflow would end the process, so too deep is a format error.</summary>
        Level Nest()
        {
            // Counts first and checks afterwards: level 512 passes and level 513 throws.
            if (++depth > MaxDepth) throw new FormatException($"the JSON text nests deeper than {MaxDepth} levels");
            return new Level(this);
        }

        /// <summary>
        /// Holds the reader by reference, so a using declaration lowers the shared depth on every
        /// way out of the parsing method, early null returns included.
        /// </summary>
        readonly struct Level(Reader reader) : IDisposable
        {
            public void Dispose() => reader.depth--;
        }

        int Peek() => position < text.Length ? text[position] : End;

        char NextChar()
        {
            if (position >= text.Length) throw new FormatException("the JSON text ends inside an escape");
            return text[position++];
        }

        /// <summary>
        /// Does nothing at the end of the text, so the position never passes the text's length.
        /// </summary>
        void Skip()
        {
            if (position < text.Length) position++;
        }

        void EatWhitespace()
        {
            while (Peek() != End && char.IsWhiteSpace((char)Peek())) position++;
        }

        static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || WORD_BREAK.Contains(c);

        string NextWord()
        {
            var word = new StringBuilder();
            while (Peek() != End && !IsWordBreak((char)Peek())) word.Append(NextChar());
            return word.ToString();
        }

        /// <summary>
        /// Closers, commas and bare words are consumed here. Openers, quotes, colons and the first
        /// character of a number stay under the cursor, and the caller must skip or read them. NONE
        /// stands for both the end of the text and an unknown word.
        /// </summary>
        TOKEN NextToken()
        {
            EatWhitespace();
            if (Peek() == End) return TOKEN.NONE;
            switch ((char)Peek())
            {
                case '{': return TOKEN.CURLY_OPEN;
                case '}': Skip(); return TOKEN.CURLY_CLOSE;
                case '[': return TOKEN.SQUARED_OPEN;
                case ']': Skip(); return TOKEN.SQUARED_CLOSE;
                case ',': Skip(); return TOKEN.COMMA;
                case '"': return TOKEN.STRING;
                case ':': return TOKEN.COLON;
                case '-' or (>= '0' and <= '9'): return TOKEN.NUMBER;
            }
            // The match is case-sensitive, and the word is consumed even when it is unknown.
            return NextWord() switch
            {
                "false" => TOKEN.FALSE,
                "true" => TOKEN.TRUE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            };
        }

        /// <summary>A repeated key keeps the later value; a missing colon or an early end gives null.</summary>
        Dictionary<string, object?>? ParseObject()
        {
            using var level = Nest();
            var map = new Dictionary<string, object?>();
            // Steps over the opening brace, which NextToken and Read leave in place.
            Skip();
            while (true)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE: return null;
                    // Commas are only skipped, not required or counted, so repeated and trailing
                    // ones are accepted.
                    case TOKEN.COMMA: continue;
                    case TOKEN.CURLY_CLOSE: return map;
                    default:
                        var key = ParseString();
                        if (NextToken() != TOKEN.COLON) return null;
                        Skip();
                        // An unknown word as a value is stored as null and the object goes on:
                        // {"a":tru} gives a map with "a" set to null.
                        map[key] = ParseByToken(NextToken());
                        break;
                }
            }
        }

        List<object?>? ParseArray()
        {
            using var level = Nest();
            var list = new List<object?>();
            Skip();
            while (true)
            {
                var token = NextToken();
                switch (token)
                {
                    // Unlike in an object's value, an unknown word here drops the whole list:
                    // [1,tru] gives null.
                    case TOKEN.NONE: return null;
                    case TOKEN.COMMA: continue;
                    case TOKEN.SQUARED_CLOSE: return list;
                    default: list.Add(ParseByToken(token)); break;
                }
            }
        }

        object? ParseByToken(TOKEN token)
        {
            switch (token)
            {
                case TOKEN.CURLY_OPEN: return ParseObject();
                case TOKEN.SQUARED_OPEN: return ParseArray();
                case TOKEN.STRING:
                    var value = ParseString();
                    // A text that exactly matches one of the date patterns comes back as a
                    // DateTime, so callers can't count on a string. Keys don't pass through here
                    // and stay text. RoundtripKind keeps a UTC mark or offset from being lost
                    // silently.
                    return DateTime.TryParseExact(value, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                        ? date
                        : value;
                case TOKEN.NUMBER: return ParseNumber();
                case TOKEN.TRUE: return true;
                case TOKEN.FALSE: return false;
                case TOKEN.COLON:
                    // The one token that is not consumed when it is read; left there, an array would
                    // read it again for ever.
                    Skip();
                    return null;
                default: return null;
            }
        }

        /// <summary>Reads up to the closing quote or the end of the text; an unknown escape is dropped with its backslash.</summary>
        string ParseString()
        {
            var result = new StringBuilder();
            // Steps over the opening quote.
            Skip();
            while (Peek() != End)
            {
                char c = NextChar();
                if (c == '"') break;
                if (c != '\\')
                {
                    result.Append(c);
                    continue;
                }
                // A lone backslash at the very end closes the text without an exception.
                if (Peek() == End) break;
                c = NextChar();
                switch (c)
                {
                    case '"' or '\\' or '/': result.Append(c); break;
                    case 'b': result.Append('\b'); break;
                    case 'f': result.Append('\f'); break;
                    case 'n': result.Append('\n'); break;
                    case 'r': result.Append('\r'); break;
                    case 't': result.Append('\t'); break;
                    case 'u':
                        // Takes exactly four digits as one UTF-16 unit: 0041 is 65, the letter A.
                        // A character outside the basic plane arrives as two escapes, appended one
                        // after the other.
                        var hex = new string(new[] { NextChar(), NextChar(), NextChar(), NextChar() });
                        if (!int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int unit))
                            throw new FormatException($"\"\\u{hex}\" is not a hexadecimal escape");
                        result.Append((char)unit);
                        break;
                }
            }
            return result.ToString();
        }

        /// <summary>A word without '.' is a 64-bit integer, else a double; a word that does not parse is 0.</summary>
        object ParseNumber()
        {
            var word = NextWord();
            // The point alone decides the type: 5 becomes a long and 5.0 a double.
            if (word.IndexOf('.') < 0)
            {
                // The result of TryParse can be ignored because a failure, overflow of 64 bits
                // included, sets the out value to 0.
                long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out long integer);
                return integer;
            }
            // A comma ends the word in NextWord, so no group separator reaches this call.
            double.TryParse(word, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out double number);
            return number;
        }
    }
}
