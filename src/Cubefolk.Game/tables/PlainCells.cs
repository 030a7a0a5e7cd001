namespace Table;

/// <summary>
/// A quick look at an encoded level cell in the asset's bytes: whether it is written the plain way
/// the tables are written (integers of up to nine digits, each separator where it belongs). Such a
/// cell parses; any other one is checked by the full parser, which fails with its own message. A
/// false answer only costs that slower check, so each form is kept strict and short.
/// </summary>
/// <remarks>
/// A form is a few slots: a number (with a '-' where the form allows one) or a picture name, and
/// the separator after a slot says which slot comes next. One pass over the bytes, no calls.
/// </remarks>
internal static class PlainCells
{
    const int Fail = -1;

    /// <summary>Integers separated by <paramref name="separator"/> or <paramref name="recordSeparator"/>, each with an optional '-'.</summary>
    public static bool Ints(ReadOnlySpan<byte> cell, byte separator, byte recordSeparator) => Scan<IntList>(cell, separator, recordSeparator);

    /// <summary>Dialogues "type-id-id;speaker#text,speaker#text" separated by '|'.</summary>
    public static bool Dialogs(ReadOnlySpan<byte> cell) => Scan<DialogList>(cell, 0, 0);

    /// <summary>Hints "type;id#id,picture" separated by '|', the picture name without ',', ';' or '|'.</summary>
    public static bool Prompts(ReadOnlySpan<byte> cell) => Scan<PromptList>(cell, 0, 0);

    static bool Scan<TForm>(ReadOnlySpan<byte> cell, byte a, byte b) where TForm : struct, IForm
    {
        int slot = 0, digits = 0;
        bool signed = false;
        foreach (byte c in cell)
        {
            if (TForm.IsPicture(slot))
            {
                if (c is (byte)',' or (byte)';') return false;
                if (c == '|') slot = TForm.Next(slot, c, a, b);
                continue;
            }
            if ((uint)(c - '0') <= 9)
            {
                // Nine digits cannot overflow.
                if (++digits > 9) return false;
                continue;
            }
            if (c == '-' && digits == 0 && !signed && TForm.Signed(slot))
            {
                signed = true;
                continue;
            }
            // Anything else ends a number, which must have digits, and must be the separator of its place.
            if (digits == 0) return false;
            slot = TForm.Next(slot, c, a, b);
            if (slot == Fail) return false;
            digits = 0;
            signed = false;
        }
        return TForm.IsPicture(slot) || (digits > 0 && TForm.Last(slot));
    }

    interface IForm
    {
        /// <summary>The slot after <paramref name="slot"/> ends at <paramref name="c"/>, or <see cref="Fail"/>.</summary>
        static abstract int Next(int slot, byte c, byte a, byte b);

        static abstract bool Signed(int slot);

        static abstract bool IsPicture(int slot);

        /// <summary>Whether a cell may end with this slot.</summary>
        static abstract bool Last(int slot);
    }

    // One slot, an integer, after either separator.
    struct IntList : IForm
    {
        public static int Next(int slot, byte c, byte a, byte b) => c == a || c == b ? 0 : Fail;

        public static bool Signed(int slot) => true;

        public static bool IsPicture(int slot) => false;

        public static bool Last(int slot) => true;
    }

    // 0 the head's numbers (the '-' separates them), 1 a speaker, 2 a text id.
    struct DialogList : IForm
    {
        public static int Next(int slot, byte c, byte a, byte b) => (slot, c) switch
        {
            (0, (byte)'-') => 0,
            (0, (byte)';') => 1,
            (1, (byte)'#') => 2,
            (2, (byte)',') => 1,
            (2, (byte)'|') => 0,
            _ => Fail,
        };

        public static bool Signed(int slot) => slot != 0;

        public static bool IsPicture(int slot) => false;

        public static bool Last(int slot) => slot == 2;
    }

    // 0 the type, 1 an id, 2 the picture name.
    struct PromptList : IForm
    {
        public static int Next(int slot, byte c, byte a, byte b) => (slot, c) switch
        {
            (0, (byte)';') => 1,
            (1, (byte)'#') => 1,
            (1, (byte)',') => 2,
            (2, (byte)'|') => 0,
            _ => Fail,
        };

        public static bool Signed(int slot) => true;

        public static bool IsPicture(int slot) => slot == 2;

        public static bool Last(int slot) => false;
    }
}
