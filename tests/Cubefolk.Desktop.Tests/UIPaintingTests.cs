using Engine;

namespace Cubefolk.Desktop.Tests;

/// <summary>Hand-made UI command lists (engine pixels, origin bottom-left) drawn over an empty world, which clears to black.</summary>
[Collection(WindowCollection.Name)]
public class UIPaintingTests
{
    readonly WindowFixture window;

    public UIPaintingTests(WindowFixture window) => this.window = window;

    [DisplayFact]
    public void Rectangles_clips_and_pies_land_where_the_engine_puts_them()
    {
        var pixels = Paint(
            Rect(new Rect(0, 0, 100, 100), Color.Green, radius: 30),
            Clip(new Rect(200, 300, 50, 50)),
            Rect(new Rect(150, 250, 200, 200), Color.Blue),
            Unclip(),
            // A quarter turn counter-clockwise from straight up: the top-left quarter of its box.
            new UIDrawCommand
            {
                Kind = UIDrawKind.Radial, ScreenRect = new Rect(200, 100, 100, 100), Color = Color.Red,
                FillAmount = 0.25f, FillStartDegrees = 90f, FillClockwise = false,
            });

        Assert.Equal(Green, pixels[50, 50]);
        // Inside the square but outside its rounding: (2, 2) is about 39.6 from the corner's
        // centre at (30, 30), more than the radius of 30.
        Assert.Equal(Black, pixels[2, 2]);
        Assert.Equal(Blue, pixels[225, 325]);
        // This point and the next lie in the blue rectangle but outside the clip, which spans x
        // 200 to 250 and y 300 to 350.
        Assert.Equal(Black, pixels[160, 260]);
        Assert.Equal(Black, pixels[300, 420]);
        // The pie's centre is (250, 150). This point is up and left of it, in the filled quarter;
        // the next two, up right and down left, must stay empty.
        Assert.Equal(Red, pixels[225, 175]);
        Assert.Equal(Black, pixels[275, 175]);
        Assert.Equal(Black, pixels[225, 125]);
    }

    [DisplayFact]
    public void A_sprite_shows_its_top_row_at_the_top_and_a_uv_rectangle_picks_its_part()
    {
        // Row 0 is the top: red, green over blue, white.
        var sprite = Sprite.FromFunction("quarters", 2, 2, (x, y) => (x, y) switch
        {
            (0, 0) => Color.Red,
            (1, 0) => Color.Green,
            (0, 1) => Color.Blue,
            _ => Color.White,
        });
        var whole = Rect(new Rect(100, 100, 100, 100), Color.White);
        whole.Sprite = sprite;
        var topLeftTexel = Rect(new Rect(250, 100, 50, 50), Color.White);
        topLeftTexel.Sprite = sprite;
        // Uv counts from the bottom left, so y = 0.5 with height 0.5 takes the sprite's upper
        // half, and this part is the red texel alone.
        topLeftTexel.Uv = new Rect(0, 0.5f, 0.5f, 0.5f);
        var rounded = Rect(new Rect(100, 250, 100, 100), Color.White, radius: 20);
        rounded.Sprite = sprite;

        var pixels = Paint(whole, topLeftTexel, rounded);

        // Near the outer corners, where filtering has nothing of the other texels to blend in.
        Assert.Equal(Red, pixels[105, 195]);
        Assert.Equal(Green, pixels[195, 195]);
        Assert.Equal(Blue, pixels[105, 105]);
        Assert.Equal(White, pixels[195, 105]);
        Assert.Equal(Red, pixels[255, 145]);
        // The corner's centre is (120, 330), about 17.7 away and so within the radius of 20. The
        // last point, (101, 349), is about 26.9 away and is cut off.
        Assert.Equal(Red, pixels[103, 335]);
        Assert.Equal(White, pixels[197, 265]);
        Assert.Equal(Black, pixels[101, 349]);
    }

    [DisplayFact]
    public void A_sprite_drawn_far_smaller_than_its_pixels_shows_their_blend()
    {
        // Red and blue stripes one pixel wide, drawn at an eighth of their size: only the smaller
        // levels can show this without shimmering, and a texture missing them would draw black.
        var stripes = Sprite.FromFunction("stripes", 64, 64, (x, _) => x % 2 == 0 ? Color.Red : Color.Blue);
        var small = Rect(new Rect(100, 100, 8, 8), Color.White);
        small.Sprite = stripes;

        var (r, g, b) = Paint(small)[104, 104];

        Assert.InRange(r, 100, 155);
        Assert.InRange(b, 100, 155);
        Assert.True(g < 10, $"green {g}");
    }

    static readonly (byte, byte, byte) Black = (0, 0, 0), Red = (255, 0, 0), Green = (0, 255, 0), Blue = (0, 0, 255), White = (255, 255, 255);

    ScreenPixels Paint(params UIDrawCommand[] commands)
    {
        var host = window.Fresh();
        // The frame clears the window first; the commands then go on top and are read back before
        // another frame can paint over them.
        host.RunFrame();
        host.WindowRenderer.DrawUI(commands, host.ScreenHeight);
        return host.ReadPixels();
    }

    /// <summary>
    /// Uv covers the whole sprite and FillAmount is full, so a test changes only the fields it is
    /// about.
    /// </summary>
    static UIDrawCommand Rect(Rect r, Color color, float radius = 0) =>
        new() { Kind = UIDrawKind.Rect, ScreenRect = r, Color = color, CornerRadius = radius, Uv = new Rect(0, 0, 1, 1), FillAmount = 1 };

    /// <summary>
    /// Limits the commands after it until the matching Unclip, so the two belong in pairs.
    /// </summary>
    static UIDrawCommand Clip(Rect r) => new() { Kind = UIDrawKind.PushClip, ScreenRect = r };

    static UIDrawCommand Unclip() => new() { Kind = UIDrawKind.PopClip };
}
