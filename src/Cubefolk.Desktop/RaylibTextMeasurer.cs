using System.Numerics;
using Engine;

namespace Cubefolk.Desktop;

/// <summary>Measures text with the very glyphs the renderer draws, so UI layout matches the picture.</summary>
public sealed class RaylibTextMeasurer : ITextMeasurer, IGlyphCache, IGlyphCoverage
{
    readonly FontLibrary fonts;

    internal RaylibTextMeasurer(FontLibrary fonts) => this.fonts = fonts;

    public Vector2 Measure(string text, float fontSize) => fonts.Measure(text, fontSize);

    public void AddCharacters(string text) => fonts.AddCharacters(text);

    public bool CanShow(string text) => fonts.CanShow(text);
}
