namespace Cubefolk.Desktop.Tests;

/// <summary>A test that opens a window; skipped, with the reason, where no display is available.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = Display.MissingReason;
}
