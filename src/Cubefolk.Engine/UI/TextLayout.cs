using System.Text;

namespace Engine;

/// <summary>
/// Breaks a text into lines and places them in the element's rectangle. The result is kept until the
/// content, the font size, the rectangle, the scale or the measurer changes, so a still label costs
/// nothing per frame.
/// </summary>
internal sealed class TextLayout
{
    // Closing marks that may not start a line; they stay on the line of the character before them.
    const string NoLineStart = "、。，．！？：；）」』】〉》〕…ー・,.!?:;)";

    readonly List<TextLine> lines = new();
    readonly List<string> broken = new();
    string? content;
    float fontSize, pixelsPerUnit, lineSpacing;
    bool wrap;
    TextAnchor alignment;
    Rect rect;
    ITextMeasurer? measurer;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Lays the text out in <paramref name="area"/> (local units) for a scale of <paramref name="scale"/> pixels per unit.</summary>
    public void Update(Text text, Rect area, float scale, ITextMeasurer textMeasurer)
    {
        if (ReferenceEquals(content, text.Content) && fontSize == text.FontSize && rect == area && pixelsPerUnit == scale &&
            wrap == text.Wrap && lineSpacing == text.LineSpacing && alignment == text.Alignment && measurer == textMeasurer)
            return;
        content = text.Content;
        fontSize = text.FontSize;
        rect = area;
        pixelsPerUnit = scale;
        wrap = text.Wrap;
        lineSpacing = text.LineSpacing;
        alignment = text.Alignment;
        measurer = textMeasurer;

        lines.Clear();
        if (content.Length == 0 || fontSize <= 0 || scale <= 0) return;
        float px = fontSize * scale;
        float Width(string s) => textMeasurer.Measure(s, px).X / scale;
        broken.Clear();
        BreakLines(content, wrap, area.Width, Width, broken);

        float lineHeight = textMeasurer.Measure("Ag", px).Y / scale;
        float step = lineHeight * lineSpacing;
        float block = lineHeight + step * (broken.Count - 1);
        int column = (int)alignment % 3, row = (int)alignment / 3;
        float top = row switch
        {
            0 => area.YMax,
            1 => area.Center.Y + block / 2,
            _ => area.Y + block,
        };
        for (int i = 0; i < broken.Count; i++)
        {
            var line = broken[i];
            float w = line.Length == 0 ? 0 : Width(line);
            float x = column switch
            {
                0 => area.X,
                1 => area.Center.X - w / 2,
                _ => area.XMax - w,
            };
            lines.Add(new TextLine(line, new Rect(x, top - i * step - lineHeight, w, lineHeight)));
        }
    }

    /// <summary>
    /// Splits at every '\n' and, when <paramref name="wrap"/>, wherever a line would grow wider than
    /// <paramref name="maxWidth"/>: between words, between CJK characters, and inside a word that is
    /// wider than a whole line on its own.
    /// </summary>
    internal static void BreakLines(string content, bool wrap, float maxWidth, Func<string, float> width, List<string> into)
    {
        int start = 0;
        while (true)
        {
            int end = content.IndexOf('\n', start);
            var paragraph = (end < 0 ? content[start..] : content[start..end]).TrimEnd('\r');
            if (wrap) WrapParagraph(paragraph, maxWidth, width, into);
            else into.Add(paragraph);
            if (end < 0) break;
            start = end + 1;
        }
    }

    static void WrapParagraph(string paragraph, float maxWidth, Func<string, float> width, List<string> into)
    {
        if (paragraph.Length == 0 || width(paragraph) <= maxWidth)
        {
            into.Add(paragraph);
            return;
        }
        int before = into.Count;
        var line = new StringBuilder();
        for (int i = 0; i < paragraph.Length;)
        {
            int end = TokenEnd(paragraph, i);
            var token = paragraph[i..end];
            i = end;
            if (token[0] == ' ')
            {
                if (line.Length > 0) line.Append(token);
                continue;
            }
            if (line.Length == 0)
            {
                line.Append(SplitLongWord(token, maxWidth, width, into));
                continue;
            }
            bool sticks = token.Length == 1 && NoLineStart.Contains(token[0]) && line[^1] != ' ';
            if (sticks || width(line + token) <= maxWidth)
            {
                line.Append(token);
                continue;
            }
            into.Add(line.ToString().TrimEnd(' '));
            line.Clear();
            line.Append(SplitLongWord(token, maxWidth, width, into));
        }
        if (line.Length > 0 || into.Count == before) into.Add(line.ToString().TrimEnd(' '));
    }

    /// <summary>Emits the full-width pieces of a word too wide for a line and returns the rest.</summary>
    static string SplitLongWord(string word, float maxWidth, Func<string, float> width, List<string> into)
    {
        while (word.Length > 1 && width(word) > maxWidth)
        {
            int fit = StepChar(word, 0);
            for (int next = StepChar(word, fit); next < word.Length && width(word[..next]) <= maxWidth; next = StepChar(word, next))
                fit = next;
            into.Add(word[..fit]);
            word = word[fit..];
        }
        return word;
    }

    /// <summary>End of the token at <paramref name="i"/>: a run of spaces, one wide character, or a run of other characters.</summary>
    static int TokenEnd(string s, int i)
    {
        if (s[i] == ' ')
        {
            while (i < s.Length && s[i] == ' ') i++;
            return i;
        }
        if (IsWide(s[i])) return StepChar(s, i);
        while (i < s.Length && s[i] != ' ' && !IsWide(s[i])) i++;
        return i;
    }

    static int StepChar(string s, int i) => i + (char.IsHighSurrogate(s[i]) && i + 1 < s.Length ? 2 : 1);

    /// <summary>Characters a line may break before and after: CJK scripts, full-width forms, and astral characters.</summary>
    static bool IsWide(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' ||
        char.IsHighSurrogate(c);
}
