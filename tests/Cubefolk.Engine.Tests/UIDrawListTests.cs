/*
 * Checks the list of draw commands that UIDrawList.Build makes from a UI tree: their kind, order,
 * screen rectangle, texture part, colour and text. A test lays out elements in canvas units with
 * UIFixture, calls Build and compares the commands with screen pixels, which are half the canvas
 * units on the default screen. Box and Label place their element where BoxOnScreen expects it, so
 * the three must change together. Most tests build without stepping a frame, so the layout has to
 * be current as soon as it is set.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Engine.Tests;

public class UIDrawListTests
{
    // A 400 x 200 box at canvas (100, 200): screen pixels (50, 100, 200, 100) on the default screen.
    static readonly Rect BoxOnScreen = new(50, 100, 200, 100);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(600, 2000)]
    public void A_stretched_image_covers_the_whole_screen(int width, int height)
    {
        // The sizes range from tall to wide, so the canvas has to fill the screen at aspect ratios
        // other than its own 1080 x 1920.
        using var host = new HeadlessHost(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = UIFixture.Canvas();
        new GameObject("Full", ui: true, canvas).AddComponent<Image>().RectTransform!.Stretch();
        host.Step();

        var cmd = Assert.Single(Build(host));

        Assert.Equal(UIDrawKind.Rect, cmd.Kind);
        AssertRect(new Rect(0, 0, width, height), cmd.ScreenRect);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.5f, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Horizontal, 0, 1f, 0f, 0f, 1f, 1f)]
    public void A_bar_fill_cuts_the_rect_and_its_texture_from_its_origin(FillMethod method, int origin, float amount,
        float x, float y, float w, float h)
    {
        // x, y, w and h are fractions of the box and serve twice, for the screen rectangle and for
        // the texture part, so a half-full bar shows half its picture and does not squeeze it.
        using var host = new HeadlessHost();
        var image = Box(UIFixture.Canvas());
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var cmd = Assert.Single(Build(host));

        Assert.Equal(UIDrawKind.Rect, cmd.Kind);
        var b = BoxOnScreen;
        // Origin 0 fills from the left or bottom, 1 from the right or top. Vertical with origin 1
        // and amount 0.25 starts at 100 + 0.75 * 100 = 175 and is 25 high.
        AssertRect(new Rect(b.X + x * b.Width, b.Y + y * b.Height, w * b.Width, h * b.Height), cmd.ScreenRect);
        AssertRect(new Rect(x, y, w, h), cmd.Uv);
    }

    [Theory]
    [InlineData(0.3f, 2, 1)]
    [InlineData(1f, 0, 1)]
    [InlineData(0f, 0, 0)]
    public void A_radial_fill_is_a_pie_over_the_whole_rect_until_it_is_full(float amount, int origin, int commands)
    {
        using var host = new HeadlessHost();
        var image = Box(UIFixture.Canvas());
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var list = Build(host);

        Assert.Equal(commands, list.Count);
        // An empty pie draws nothing, so there is no command to look at.
        if (commands == 0) return;
        AssertRect(BoxOnScreen, list[0].ScreenRect);
        // At amount 1 a plain rectangle is enough, so the command changes kind. The rectangle is
        // the full box either way; a partly filled pie is cut by its amount and start angle
        // instead.
        Assert.Equal(amount < 1 ? UIDrawKind.Radial : UIDrawKind.Rect, list[0].Kind);
        Assert.Equal(amount, list[0].FillAmount);
        // Only the 0.3 case gets here, and its origin 2 means a start at 90 degrees.
        if (amount < 1) Assert.Equal(90f, list[0].FillStartDegrees);
    }

    [Theory]
    [InlineData(new[] { 0.5f }, 0.5f)]
    [InlineData(new[] { 0.5f, 0.5f }, 0.25f)]
    [InlineData(new[] { 1f, 0f }, 0f)]
    public void Canvas_group_alphas_multiply_into_the_colour(float[] groupAlphas, float alpha)
    {
        using var host = new HeadlessHost();
        Transform parent = UIFixture.Canvas();
        foreach (var a in groupAlphas)
        {
            // Each group goes inside the one before and covers the whole canvas from its corner,
            // so the box at the end still lies at its usual place.
            parent = UIFixture.Element(parent, "Group", 0, 0, 1080, 1920);
            parent.GameObject.AddComponent<CanvasGroup>().Alpha = a;
        }
        Box(parent).Color = new Color(1, 0.5f, 0.25f, 0.8f);

        var list = Build(host);

        // A product of 0 leaves nothing to see, and the element then gets no command at all rather
        // than a transparent one.
        if (alpha == 0)
        {
            Assert.Empty(list);
            return;
        }
        // Only alpha is scaled: two groups of 0.5 turn 0.8 into 0.2 and leave red, green and blue
        // as they were.
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.8f * alpha), Assert.Single(list).Color);
    }

    [Theory]
    [InlineData("the quick brown fox jumps over the lazy dog", true, "the quick brown|fox jumps over the|lazy dog")]
    [InlineData("日本語のテキストを折り返す", true, "日本語のテキストを折|り返す")]
    [InlineData("Level 12 クリア！次へ", true, "Level 12 クリア！次|へ")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaa", true, "aaaaaaaaaaaaaaaaaa|aaaaaaa")]
    [InlineData("one\ntwo\n\nfour", true, "one|two||four")]
    [InlineData("no wrap keeps this one long line", false, "no wrap keeps this one long line")]
    public void Text_is_laid_out_in_lines_from_the_top_of_its_rect(string content, bool wrap, string expected)
    {
        using var host = new HeadlessHost();
        // Headless glyphs at 20 px are 11 px wide (20 px for CJK), so 18 Latin or 10 CJK fit in 200 px.
        var text = Label(content, TextAnchor.UpperLeft);
        // Latin text breaks at spaces, and the space at the break is dropped: "the quick brown" is
        // 165 px and " fox" would make it 209. A word too long for a line is cut, and CJK may
        // break between any two of the characters used here: "Level 12 " is 99 px, five wide
        // glyphs make 199, and the sixth goes to the next line.
        text.Wrap = wrap;
        var lineHeight = host.TextMeasurer.Measure("Ag", 20).Y;

        var list = Build(host);

        var lines = expected.Split('|');
        // An empty line gives no command, so it is left out of the expected texts.
        Assert.Equal(lines.Where(l => l.Length > 0), list.Select(c => c.Text));
        Assert.All(list, c => Assert.Equal(UIDrawKind.Text, c.Kind));
        Assert.All(list, c => Assert.Equal(20f, c.FontSize));
        // Counts commands, while row counts lines. They drift apart after an empty line: "four" is
        // command 2 but row 3, and must still sit three line heights below the top.
        int at = 0;
        for (int row = 0; row < lines.Length; row++)
        {
            if (lines[row].Length == 0) continue;
            var box = list[at++].ScreenRect;
            Assert.Equal(BoxOnScreen.X, box.X, 0.01f);
            // Screen Y grows upwards, so lines step down from YMax.
            Assert.Equal(BoxOnScreen.YMax - row * lineHeight, box.YMax, 0.01f);
            // Without wrapping a line may run out of the rectangle, so its width is checked only
            // when wrap is on.
            if (wrap) Assert.True(box.XMax <= BoxOnScreen.XMax + 0.01f, $"line {row} is {box.Width} px wide");
        }
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 50f, 176f)]
    [InlineData(TextAnchor.MiddleCenter, 139f, 138f)]
    [InlineData(TextAnchor.LowerRight, 228f, 100f)]
    public void Text_sits_where_its_alignment_puts_it(TextAnchor alignment, float x, float y)
    {
        using var host = new HeadlessHost();
        Label("ab", alignment);

        var box = Assert.Single(Build(host)).ScreenRect;

        // "ab" at 20 px: 22 px wide, one 24 px line.
        AssertRect(new Rect(x, y, 22, 24), box);
    }

    [Fact]
    public void Nested_anchors_pivots_and_scales_draw_where_the_rect_transforms_say()
    {
        using var host = new HeadlessHost();
        var panel = UIFixture.Box(UIFixture.Canvas(), "Panel", 0, 0, 100, 100).RectTransform!;
        panel.Stretch(left: 60, bottom: 300, right: 140, top: 20);
        var bar = UIFixture.Box(panel, "Bar", 0, 0, 100, 100).RectTransform!;
        bar.AnchorMin = new Vector2(0.25f, 0.5f);
        bar.AnchorMax = new Vector2(1f, 0.5f);
        bar.Pivot = new Vector2(1, 0);
        bar.SizeDelta = new Vector2(-30, 120);
        bar.AnchoredPosition = new Vector2(-10, 40);
        bar.LocalScale = new Vector3(0.5f, 2f, 1);
        var dot = UIFixture.Box(bar, "Dot", 0, 0, 100, 100).RectTransform!;
        dot.Place(new Vector2(1, 1), new Vector2(-5, -5), new Vector2(24, 16), new Vector2(0.3f, 0.7f));

        var list = Build(host);

        Assert.Equal(3, list.Count);
        // The expected values come from the transforms themselves, so this checks that drawing and
        // layout agree, not that the layout is right. A parent comes before its child in the list.
        AssertRect(panel.ScreenRect, list[0].ScreenRect);
        AssertRect(bar.ScreenRect, list[1].ScreenRect);
        AssertRect(dot.ScreenRect, list[2].ScreenRect);
    }

    [Fact]
    public void Commands_run_back_to_front_with_a_clip_around_masked_children()
    {
        using var host = new HeadlessHost();
        // Made first but with the higher sort order, so its box must come last in the list.
        var top = UIFixture.Canvas(1, "Top");
        var bottom = UIFixture.Canvas(0, "Bottom");
        UIFixture.Box(top, "Over", 0, 0, 100, 100).Color = new Color(0.5f, 0, 0);
        var frame = UIFixture.Box(bottom, "Frame", 100, 100, 400, 400);
        frame.Color = new Color(0.1f, 0, 0);
        frame.GameObject.AddComponent<RectMask>();
        UIFixture.Box(frame.Transform, "Inside", 100, 100, 100, 100).Color = new Color(0.2f, 0, 0);
        // Lies 500 to the right in a frame 400 wide, fully outside the mask, so it gets no command
        // and 0.3 is missing from the expected order.
        UIFixture.Box(frame.Transform, "Outside", 500, 0, 100, 100).Color = new Color(0.3f, 0, 0);
        UIFixture.Box(bottom, "After", 0, 0, 100, 100).Color = new Color(0.4f, 0, 0);

        var list = Build(host);

        // Red serves as a name tag for each box. The frame itself comes before the clip, since its
        // mask applies to its children, and the clip ends before the next sibling. The invariant
        // culture keeps the decimal point on every machine.
        Assert.Equal("0.1 clip 0.2 end 0.4 0.5", string.Join(" ", list.Select(c => c.Kind switch
        {
            UIDrawKind.PushClip => "clip",
            UIDrawKind.PopClip => "end",
            _ => c.Color.R.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture),
        })));
        AssertRect(new Rect(50, 50, 200, 200), list[1].ScreenRect);
    }

    static Image Box(Transform parent) => UIFixture.Box(parent, "Box", 100, 200, 400, 200);

    static Text Label(string content, TextAnchor alignment)
    {
        var text = UIFixture.Element(UIFixture.Canvas(), "Label", 100, 200, 400, 200).GameObject.AddComponent<Text>();
        text.Content = content;
        // 40 canvas units come out as 20 px on the default screen.
        text.FontSize = 40;
        text.Alignment = alignment;
        return text;
    }

    static List<UIDrawCommand> Build(GameHost host)
    {
        var list = new List<UIDrawCommand>();
        UIDrawList.Build(host, list);
        return list;
    }

    static void AssertRect(Rect expected, Rect actual)
    {
        // The four numbers are compared as one vector, so the limit holds for their joint error.
        // For texture parts, which run from 0 to 1, 0.01 is a hundredth of the texture.
        var e = new Vector4(expected.X, expected.Y, expected.Width, expected.Height);
        var a = new Vector4(actual.X, actual.Y, actual.Width, actual.Height);
        Assert.True(Vector4.Distance(e, a) < 0.01f, $"expected {expected}, got {actual}");
    }
}
