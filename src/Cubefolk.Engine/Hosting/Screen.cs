namespace Engine;

/// <summary>The running host's screen (window) size in pixels.</summary>
public static class Screen
{
    public static int Width => GameHost.Require().ScreenWidth;

    public static int Height => GameHost.Require().ScreenHeight;
}
