namespace Cubefolk.Desktop;

/// <summary>Conversions of engine values into raylib's.</summary>
internal static class ToRaylib
{
    public static Raylib_cs.Color Color(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
