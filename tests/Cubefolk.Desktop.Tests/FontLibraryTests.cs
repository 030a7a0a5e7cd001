namespace Cubefolk.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class FontLibraryTests
{
    readonly WindowFixture window;

    public FontLibraryTests(WindowFixture window) => this.window = window;

    [DisplayFact]
    public void Text_measures_the_same_in_the_first_frame_as_once_every_character_has_joined()
    {
        // The window gives the bakes their GL context; the library is a fresh one, in its first frame.
        _ = window.Host;
        using var fonts = new FontLibrary(FontFinder.FindTextFace(), FontFinder.FindFallbackFaces());
        string[] texts = { "Play", "Ærø – “café” ★ ½", "V0.1.0" };
        fonts.BeginFrame();
        var first = texts.Select(t => fonts.Measure(t, 23)).ToArray();

        for (int i = 0; i < 3; i++) fonts.BeginFrame();

        Assert.Equal(first, texts.Select(t => fonts.Measure(t, 23)).ToArray());
    }
}
