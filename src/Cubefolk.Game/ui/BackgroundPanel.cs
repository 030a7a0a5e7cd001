using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// A strip of full-screen pictures that drifts to the left and wraps around without a seam: each
/// picture is one screen wide (and a unit more, to hide the join), and the one that leaves on the left
/// comes back at the right end of the strip. Screen sizes are in the units of the canvas.
/// </summary>
public class BackgroundPanel : Behaviour
{
    public Image[] Backgrounds = Array.Empty<Image>();

    /// <summary>Units moved each frame (not each second).</summary>
    public float moveSpeed = 0.5f;

    protected override void Start()
    {
        var screen = ScreenSize();
        for (int i = 0; i < Backgrounds.Length; i++)
        {
            if (Backgrounds[i].RectTransform is not { } rt) continue;
            rt.SetSize(screen.X + 1, screen.Y);
            var p = rt.LocalPosition;
            rt.LocalPosition = new Vector3(i * screen.X, p.Y, p.Z);
        }
    }

    protected override void Update()
    {
        float width = ScreenSize().X;
        foreach (var image in Backgrounds)
        {
            if (image.RectTransform is not { } rt) continue;
            var p = rt.LocalPosition;
            float x = p.X - moveSpeed;
            if (x <= -width) x = width * (Backgrounds.Length - 1);
            rt.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }

    /// <summary>The root canvas's rectangle: the screen in canvas units.</summary>
    Vector2 ScreenSize() => Transform.Root is RectTransform root ? root.Size : Vector2.Zero;
}
