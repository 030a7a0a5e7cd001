/*
 * Checks that the font library knows which texts it can draw, on whichever system fonts the
 * machine has, so expected answers are read from the font files wherever they vary.
 */
namespace Cubefolk.Desktop.Tests;

public class FontCoverageTests
{
    [SystemFontFact]
    public void The_fonts_tell_whether_they_can_draw_a_text_before_drawing_it()
    {
        var facePath = FontFinder.FindTextFace()!;
        using var fonts = new FontLibrary(facePath, FontFinder.FindFallbackFaces());
        Assert.True(fonts.CanShow("Settings: Esc / F11\n  é €"));
        Assert.False(fonts.CanShow("A\U0010FFFD"), "a private-use character beyond the basic plane");

        // Without fallbacks a Latin text face has no Chinese, so the game must offer the language greyed out.
        bool faceHasChinese = TrueTypeFile.Load(facePath)!.Covers('设');
        using var latinOnly = new FontLibrary(facePath, Array.Empty<string>());
        // The text face may itself hold Chinese on some machines, so the file's own coverage
        // decides the expected answer.
        Assert.Equal(faceHasChinese, latinOnly.CanShow("设置"));

        // One fallback face must cover both characters.
        bool fallbackHasChinese = FontFinder.FindFallbackFaces().Select(TrueTypeFile.Load).Any(f => f != null && f.Covers('设') && f.Covers('體'));
        if (fallbackHasChinese || faceHasChinese) Assert.True(fonts.CanShow("设置 繁體中文"));
    }
}
