/*
 * Loads fonts installed on this machine through FontFinder and checks which characters
 * TrueTypeFile says they cover, so results depend on the fonts found.
 */
namespace Cubefolk.Desktop.Tests;

public class TrueTypeFileTests
{
    [SystemFontFact]
    public void The_text_face_reports_the_characters_it_has()
    {
        var face = TrueTypeFile.Load(FontFinder.FindTextFace()!);
        Assert.NotNull(face);
        Assert.All("Aaz09é€", c => Assert.True(face.Covers(c), $"'{c}' is missing"));
        Assert.False(face.Covers(0x10FFFD), "a private-use character beyond the basic plane");
        Assert.InRange(face.Baseline, 0.6f, 0.95f);
    }

    [SystemFontFact]
    public void A_fallback_face_has_the_chinese_the_text_face_lacks()
    {
        // Load can give null for a face, so the first one that loads is tested and the others are
        // passed over.
        var fallback = FontFinder.FindFallbackFaces().Select(TrueTypeFile.Load).FirstOrDefault(f => f != null);
        if (fallback == null) return; // Nothing to check on a machine without CJK fonts.
        Assert.All("中文方块", c => Assert.True(fallback.Covers(c), $"'{c}' is missing from {fallback.Path}"));
    }
}
