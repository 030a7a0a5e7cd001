/*
 * Draws small scenes in a real window and checks the pixels read back against what each scene
 * should show: placement, facing, light, fog, blending, window size and screenshots. A test first
 * takes a host from the shared fixture, since the objects it then creates join the engine's
 * current scene without naming a host. It builds a camera, suns and meshes with the helpers at the
 * end, draws, and then looks at single pixels or counts those that differ from the background.
 * Pixel rows count upward from the bottom, as projected screen points do.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class RenderTests
{
    /// <summary>
    /// In bytes this is 26, 28, 34; what a test draws must differ from it by more than 3 in some
    /// channel to count as drawn.
    /// </summary>
    static readonly Color Background = Color.FromHex("#1A1C22");

    readonly WindowFixture window;

    public RenderTests(WindowFixture window) => this.window = window;

    [DisplayFact]
    public void A_lit_cube_and_a_label_stand_out_from_the_background()
    {
        var host = window.Fresh();
        var camera = CameraAt(new Vector3(0, 0, -4));
        Sun(new Vector3(0.3f, -0.5f, 1f));
        Cube(Vector3.Zero, Color.FromHex("#E08040"), 1.2f);
        // The low anchor keeps the label near the bottom edge, away from the cube in the middle
        // whose pixels would otherwise be counted as text.
        var label = Label("Cubefolk", anchorY: 0.1f);

        var pixels = Draw(host);

        var cube = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.False(IsBackground(pixels[(int)cube.X, (int)cube.Y]), "the cube's centre shows the background");
        var box = label.ScreenRect;
        int drawn = CountDrawn(pixels, (int)box.X, (int)box.Y, (int)box.XMax, (int)box.YMax);
        Assert.True(drawn > 150, $"only {drawn} pixels of the label differ from the background");
        // The count above accepts a pixel of any colour but the background's, so this asks for
        // near-white ones too, as the label is white.
        Assert.True(AnyPixel(pixels, box, p => p.R > 200 && p.G > 200 && p.B > 200), "no white glyph pixels in the label's box");
    }

    /// <summary>Camera yaw; cube position; the part of the screen it must appear in (and only there).</summary>
    [DisplayTheory]
    [InlineData(0f, -2f, 0f, 5f, "left")]
    [InlineData(0f, 2f, 0f, 5f, "right")]
    [InlineData(0f, 0f, 2f, 5f, "top")]
    [InlineData(0f, 0f, -2f, 5f, "bottom")]
    [InlineData(90f, 5f, 0f, 2f, "left")]
    [InlineData(90f, 5f, 0f, -2f, "right")]
    public void A_cube_appears_on_the_side_of_the_view_it_stands_on(float yaw, float x, float y, float z, string side)
    {
        var host = window.Fresh();
        // At yaw 0 the camera looks along +Z with +X on its right; at yaw 90 it looks along +X
        // with -Z on its right, so a cube at z = 2 then belongs on the left.
        var camera = CameraAt(Vector3.Zero, Quat.Euler(0, yaw, 0));
        Sun(new Vector3(0.2f, -1f, 0.5f));
        var at = new Vector3(x, y, z);
        Cube(at, Color.White, 1f);

        var pixels = Draw(host);

        int w = pixels.Width, h = pixels.Height;
        // Each pair splits the picture into two halves that meet at the middle without
        // overlapping, as the end bounds are exclusive. The top half is the one with the higher y.
        var (inside, outside) = side switch
        {
            "left" => (CountDrawn(pixels, 0, 0, w / 2, h), CountDrawn(pixels, w / 2, 0, w, h)),
            "right" => (CountDrawn(pixels, w / 2, 0, w, h), CountDrawn(pixels, 0, 0, w / 2, h)),
            "top" => (CountDrawn(pixels, 0, h / 2, w, h), CountDrawn(pixels, 0, 0, w, h / 2)),
            _ => (CountDrawn(pixels, 0, 0, w, h / 2), CountDrawn(pixels, 0, h / 2, w, h)),
        };
        // Zero pixels outside is a strict demand: the cube must stand far enough off the axis that
        // its near edges do not cross the middle either.
        Assert.True(inside > 200 && outside == 0, $"{inside} cube pixels on the {side}, {outside} on the other side");
        // The engine's own projection (which its ray casts share) must agree with the picture.
        var p = camera.WorldToScreenPoint(at);
        Assert.False(IsBackground(pixels[(int)p.X, (int)p.Y]), $"nothing drawn where the engine projects the cube ({p.X:0}, {p.Y:0})");
    }

    /// <summary>
    /// Unturned, the quad shows the camera its front. Half a turn shows the back, which is drawn
    /// only when the quad is double-sided.
    /// </summary>
    [DisplayTheory]
    [InlineData(0f, false, true)]
    [InlineData(180f, false, false)]
    [InlineData(180f, true, true)]
    public void Only_the_front_of_a_single_sided_quad_is_drawn(float yaw, bool doubleSided, bool visible)
    {
        var host = window.Fresh();
        CameraAt(Vector3.Zero);
        Sun(new Vector3(0, 0, 1));
        var quad = Renderer(MeshBuilder.Quad(2, 2), new Vector3(0, 0, 5), Color.White);
        quad.Transform.Rotation = Quat.Euler(0, yaw, 0);
        quad.DoubleSided = doubleSided;

        var pixels = Draw(host);

        Assert.Equal(visible, !IsBackground(pixels[pixels.Width / 2, pixels.Height / 2]));
    }

    [DisplayFact]
    public void A_face_is_bright_when_the_light_falls_on_it_and_dim_when_the_light_comes_from_behind()
    {
        // The quad faces the camera, so light travelling away from the camera (+Z) lands on its front.
        int lit = CardBrightness(Vector3.UnitZ, showsBack: false), dim = CardBrightness(-Vector3.UnitZ, showsBack: false);
        // The sums run from 0 to 765, so a gap of 150 is an average of 50 steps a channel.
        Assert.True(lit > dim + 150, $"lit {lit}, from behind {dim}");
    }

    [DisplayFact]
    public void The_back_of_a_double_sided_face_is_lit_by_the_light_that_falls_on_it()
    {
        // The card shows the camera its back, so light travelling away from the camera lands on the side seen.
        int lit = CardBrightness(Vector3.UnitZ, showsBack: true), dim = CardBrightness(-Vector3.UnitZ, showsBack: true);
        Assert.True(lit > dim + 150, $"lit {lit}, from behind {dim}");
    }

    /// <summary>The summed colour at the centre of a grey card ahead of the camera, lit by one sun; turned round (and double-sided) when it <paramref name="showsBack"/>.</summary>
    int CardBrightness(Vector3 lightTravels, bool showsBack)
    {
        var host = window.Fresh();
        CameraAt(Vector3.Zero);
        Sun(lightTravels);
        var card = Renderer(MeshBuilder.Quad(2, 2), new Vector3(0, 0, 5), Color.FromHex("#C0C0C0"));
        if (showsBack)
        {
            // The half turn alone would make the card vanish, as its back is not drawn unless it
            // is double-sided too.
            card.Transform.Rotation = Quat.Euler(0, 180, 0);
            card.DoubleSided = true;
        }
        // The card is centred on the camera's axis, so the middle pixel lies on it.
        var p = Draw(host)[WindowFixture.Width / 2, WindowFixture.Height / 2];
        return p.R + p.G + p.B;
    }

    [DisplayFact]
    public void Each_light_adds_its_own_colour_to_a_face_it_falls_on()
    {
        (byte R, byte G, byte B) Lit(params Color[] suns)
        {
            // A fresh scene for each call keeps the suns of the previous call from adding to this
            // one.
            var host = window.Fresh();
            CameraAt(Vector3.Zero);
            foreach (var colour in suns)
            {
                var light = new GameObject("Sun").AddComponent<Light>();
                light.Transform.Forward = Vector3.UnitZ;
                light.Color = colour;
            }
            Renderer(MeshBuilder.Quad(2, 2), new Vector3(0, 0, 5), Color.FromHex("#C0C0C0"));
            return Draw(host)[WindowFixture.Width / 2, WindowFixture.Height / 2];
        }

        var red = Lit(Color.Red);
        var both = Lit(Color.Red, Color.Blue);
        // The blue sun must raise blue clearly and leave red where it was, within 8 steps. If only
        // one light counted, or the second replaced the first, one half of this would fail.
        Assert.True(both.B > red.B + 40 && Math.Abs(both.R - red.R) <= 8, $"red sun alone {red}, red and blue suns {both}");
    }

    [DisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fog_turns_what_lies_beyond_its_end_to_the_fog_colour_only_while_it_is_on(bool fog)
    {
        var host = window.Fresh();
        CameraAt(Vector3.Zero);
        Sun(new Vector3(0, 0, 1));
        RenderSettings.FogEnabled = fog;
        RenderSettings.FogColor = Color.FromHex("#20E020");
        // The wall stands at depth 5, past the end at 3, so the fog hides it wholly and the exact
        // fog colour can be expected.
        RenderSettings.FogStart = 1f;
        RenderSettings.FogEnd = 3f;
        Renderer(MeshBuilder.Quad(4, 4), new Vector3(0, 0, 5), Color.FromHex("#E02020"));

        var p = Draw(host)[WindowFixture.Width / 2, WindowFixture.Height / 2];

        // With fog the pixel must match 0x20 red and 0xE0 green within 3 steps; without it the
        // wall's own red must win, its shade depending on the light.
        if (fog) Assert.True(Math.Abs(p.R - 0x20) <= 3 && Math.Abs(p.G - 0xE0) <= 3, $"the far wall shows {p} in full fog");
        else Assert.True(p.R > 150 && p.G < 100, $"the wall shows {p} without fog");
    }

    [DisplayFact]
    public void Transparent_objects_blend_over_opaque_ones_farthest_first()
    {
        var host = window.Fresh();
        CameraAt(Vector3.Zero);
        Sun(new Vector3(0, 0, 1));
        // Made nearest first and before the opaque wall, so drawing in creation order would show.
        Renderer(MeshBuilder.Quad(1, 1), new Vector3(-0.5f, 0, 4), new Color(0, 1, 0, 0.5f));
        Renderer(MeshBuilder.Quad(2, 2), new Vector3(0, 0, 5), new Color(0, 0, 1, 0.5f));
        Renderer(MeshBuilder.Quad(4, 4), new Vector3(0, 0, 6), Color.Red);
        var camera = Camera.Main!;

        var pixels = Draw(host);

        // At this point the sight line passes the green quad, crossing its depth at x = 0.4 while
        // the quad ends at x = 0, so only blue over red is seen.
        var behindBlue = camera.WorldToScreenPoint(new Vector3(0.5f, 0, 5));
        var blue = pixels[(int)behindBlue.X, (int)behindBlue.Y];
        Assert.True(blue.R > 40 && blue.B > 40, $"blue over red shows {blue}");
        // Here the sight line meets all three: green at x = -0.5, blue at -0.625 and red at -0.75.
        var nearest = camera.WorldToScreenPoint(new Vector3(-0.5f, 0, 4));
        var green = pixels[(int)nearest.X, (int)nearest.Y];
        // Drawn farthest first at half opacity, green weighs a half and blue and red a quarter
        // each. Drawn nearest first, blue would cover the green and outweigh it.
        Assert.True(green.G > green.B && green.G > green.R, $"the nearest (green) layer is not on top: {green}");
    }

    [DisplayFact]
    public void The_screen_size_follows_the_window()
    {
        var host = window.Fresh();
        try
        {
            Raylib_cs.Raylib.SetWindowSize(420, 520);
            host.RunFrame();
            host.RunFrame();
            Assert.Equal((420, 520), (host.ScreenWidth, host.ScreenHeight));
        }
        finally
        {
            // The window is shared with other tests, which read pixels at places worked out from
            // the fixture's size, so that size must return even when the check fails.
            Raylib_cs.Raylib.SetWindowSize(WindowFixture.Width, WindowFixture.Height);
            host.RunFrame();
            host.RunFrame();
        }
    }

    [DisplayFact]
    public void A_screenshot_is_written_as_a_png()
    {
        var host = window.Fresh();
        CameraAt(Vector3.Zero);
        host.RunFrame();
        // The folder does not exist yet, so saving has to create it; the random name keeps runs
        // apart.
        var path = Path.Combine(Path.GetTempPath(), $"cubefolk-shot-{Guid.NewGuid():N}", "shot.png");
        try
        {
            host.SaveScreenshot(path);
            var bytes = File.ReadAllBytes(path);
            // These four bytes begin the PNG signature, so a file in another format fails even if
            // its name ends in .png.
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>
    /// Without a rotation the camera looks along +Z, which is why the scenes put their objects at
    /// positive z. The blending test gets this camera back through Camera.Main.
    /// </summary>
    static Camera CameraAt(Vector3 position, Quaternion? rotation = null)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Background;
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation ?? Quaternion.Identity;
        return camera;
    }

    /// <summary>
    /// Takes the direction in which the light travels, not where it comes from: +Z lights the side
    /// of an object that a camera looking along +Z sees.
    /// </summary>
    static void Sun(Vector3 travels)
    {
        var light = new GameObject("Sun").AddComponent<Light>();
        light.Transform.Forward = travels;
    }

    static MeshRenderer Cube(Vector3 at, Color color, float size) => Renderer(MeshBuilder.Box(new Vector3(size)), at, color);

    static MeshRenderer Renderer(Mesh mesh, Vector3 at, Color color)
    {
        var r = new GameObject(mesh.Name).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Color = color;
        r.Transform.Position = at;
        return r;
    }

    /// <summary>
    /// Returns the label's rectangle, whose ScreenRect gives the tests the pixel box to search. The
    /// text needs a canvas above it and an object made for UI, or there is no RectTransform to
    /// place.
    /// </summary>
    static RectTransform Label(string content, float anchorY)
    {
        var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
        var obj = new GameObject("Label", ui: true, parent: canvas.Transform);
        obj.RectTransform!.Place(new Vector2(0.5f, anchorY), Vector2.Zero, new Vector2(900, 160));
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 120;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        return obj.RectTransform;
    }

    /// <summary>Two frames: the first starts the new objects, the second is the picture read back.</summary>
    static ScreenPixels Draw(DesktopHost host)
    {
        host.RunFrame();
        host.RunFrame();
        return host.ReadPixels();
    }

    /// <summary>
    /// The margin of 3 steps a channel absorbs rounding; a pixel is background only when all three
    /// channels are within it.
    /// </summary>
    static bool IsBackground((byte R, byte G, byte B) p)
    {
        var (r, g, b, _) = Background.ToBytes();
        return Math.Abs(p.R - r) <= 3 && Math.Abs(p.G - g) <= 3 && Math.Abs(p.B - b) <= 3;
    }

    /// <summary>
    /// The start is included and the end is not. Bounds beyond the picture are clipped, so a label
    /// that reaches past the edge is counted as far as it shows, and an empty box gives 0.
    /// </summary>
    static int CountDrawn(ScreenPixels pixels, int x0, int y0, int x1, int y1)
    {
        int count = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(pixels.Height, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(pixels.Width, x1); x++)
                if (!IsBackground(pixels[x, y])) count++;
        return count;
    }

    /// <summary>
    /// Stops at the first match, with the box cut to whole pixels and clipped to the picture.
    /// </summary>
    static bool AnyPixel(ScreenPixels pixels, Rect box, Func<(byte R, byte G, byte B), bool> test)
    {
        for (int y = Math.Max(0, (int)box.Y); y < Math.Min(pixels.Height, (int)box.YMax); y++)
            for (int x = Math.Max(0, (int)box.X); x < Math.Min(pixels.Width, (int)box.XMax); x++)
                if (test(pixels[x, y])) return true;
        return false;
    }
}
