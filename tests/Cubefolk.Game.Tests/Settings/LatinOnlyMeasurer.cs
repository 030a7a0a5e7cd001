using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests.Settings;

/// <summary>The text backend of a machine with a Latin font and no CJK one.</summary>
public sealed class LatinOnlyMeasurer : ITextMeasurer, IGlyphCoverage
{
    readonly ApproximateTextMeasurer inner = new();

    public Vector2 Measure(string text, float fontSize) => inner.Measure(text, fontSize);

    public bool CanShow(string text) => text.All(c => c < 0x2E80);
}
