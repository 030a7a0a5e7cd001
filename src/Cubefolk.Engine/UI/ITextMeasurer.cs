using System.Numerics;

namespace Engine;

/// <summary>Measures a single line of text in pixels at a font size; the backend that draws text provides it.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}
