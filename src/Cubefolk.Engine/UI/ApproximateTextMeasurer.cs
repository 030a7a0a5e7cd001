using System.Numerics;

namespace Engine;

/// <summary>Headless text metrics: a fixed advance per character, wide characters (CJK) twice as wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        float width = 0;
        foreach (var ch in text) width += ch > 0x2E80 ? fontSize : fontSize * 0.55f;
        return new Vector2(width, fontSize * 1.2f);
    }
}
