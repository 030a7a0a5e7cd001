namespace Cubefolk.Desktop.Tests;

/// <summary>A test that reads the machine's text font; skipped, with the reason, where there is none.</summary>
public sealed class SystemFontFactAttribute : FactAttribute
{
    public SystemFontFactAttribute()
    {
        if (FontFinder.FindTextFace() == null) Skip = "no TrueType text font is installed (DejaVu Sans, Liberation Sans, Noto Sans...)";
    }
}
