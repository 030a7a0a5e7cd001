namespace Cubefolk.Desktop.Tests;

/// <summary>A table of window tests; skipped, with the reason, where no display is available.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = Display.MissingReason;
}
