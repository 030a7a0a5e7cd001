/*
 * Checks how a change in the scene is graded against the picture last shown, which decides whether
 * a frame is skipped, drawn at a lower rate or drawn at once. A test builds a fixed scene, looks
 * once and calls Shown to make that state the reference, then alters one thing and looks again.
 * Amounts are given in screen pixels or display steps and turned into world or canvas units, so
 * the rows hold at any window height. No frame is run: the scene is judged as it stands.
 */
using System.Numerics;
using Engine;

namespace Cubefolk.Desktop.Tests;

/// <summary>
/// What a frame changed on screen since the last picture shown: nothing visible, slow change (drawn at
/// a lower rate), or change that must be shown at once. A cube stands 5 units in front of the camera.
/// </summary>
[Collection(WindowCollection.Name)]
public class ScreenChangeTests
{
    /// <summary>
    /// The scene places the cube at this depth and PixelsPerUnit works out its scale from it, so
    /// both must use the same value.
    /// </summary>
    const float Distance = 5f;

    readonly WindowFixture window;

    public ScreenChangeTests(WindowFixture window) => this.window = window;

    /// <summary>
    /// The rows bracket the limits: half a pixel is nothing, two are slow and ten are fast; one
    /// colour step is nothing, six are slow and forty are fast. Things that appear, vanish or are
    /// rebuilt are fast whatever their size.
    /// </summary>
    [DisplayTheory]
    [InlineData("still", "None")]
    [InlineData("moved half a pixel", "None")]
    [InlineData("moved two pixels", "Slow")]
    [InlineData("moved ten pixels", "Fast")]
    [InlineData("turned on the spot by a few pixels at its edge", "Slow")]
    [InlineData("camera moved two pixels' worth", "Slow")]
    [InlineData("redder by one display step", "None")]
    [InlineData("redder by six display steps", "Slow")]
    [InlineData("redder by forty display steps", "Fast")]
    [InlineData("mesh rebuilt", "Fast")]
    [InlineData("a second cube appears", "Fast")]
    [InlineData("the cube is hidden", "Fast")]
    [InlineData("light turned", "Fast")]
    [InlineData("background changed", "Fast")]
    [InlineData("label moved two pixels", "Slow")]
    [InlineData("label text changed", "Fast")]
    [InlineData("label faded by six display steps", "Slow")]
    [InlineData("label removed", "Fast")]
    [InlineData("icon repainted", "Fast")]
    [InlineData("icon still", "None")]
    public void A_change_is_judged_by_how_far_it_shows(string change, string expected)
    {
        var host = window.Fresh();
        var scene = Scene.Build();
        var change1 = new ScreenChange();
        // With no picture shown before, there is nothing to compare with, so the first look must
        // ask for drawing at once.
        Assert.Equal(ScreenChange.Amount.Fast, Look(host, change1));
        change1.Shown();

        scene.Apply(change, PixelsPerUnit(host));

        // The table names the grades as text; a name that is no member of the enum makes Parse
        // throw and the row fail.
        Assert.Equal(Enum.Parse<ScreenChange.Amount>(expected), Look(host, change1));
    }

    [DisplayFact]
    public void Slow_motion_is_judged_against_the_picture_shown_so_it_adds_up_until_drawn()
    {
        var host = window.Fresh();
        var scene = Scene.Build();
        var change = new ScreenChange();
        Look(host, change);
        change.Shown();
        // One step of 0.6 pixels is too little to show, but two make 1.2 and count as slow.
        float step = 0.6f / PixelsPerUnit(host);

        scene.Cube.Transform.Position += new Vector3(step, 0, 0);
        // Shown is not called after this look, so the reference stays at the start. Were it to
        // move with each look, steady slow motion would never add up to a drawn frame.
        Assert.Equal(ScreenChange.Amount.None, Look(host, change));
        scene.Cube.Transform.Position += new Vector3(step, 0, 0);
        Assert.Equal(ScreenChange.Amount.Slow, Look(host, change));
        change.Shown();
        scene.Cube.Transform.Position += new Vector3(step, 0, 0);
        // Shown has just moved the reference to 1.2 pixels, so only the last 0.6 counts.
        Assert.Equal(ScreenChange.Amount.None, Look(host, change));
    }

    /// <summary>
    /// Compares without accepting: the reference changes only when the test itself calls Shown. The
    /// UI commands are rebuilt each time, or a changed label would go unseen.
    /// </summary>
    static ScreenChange.Amount Look(GameHost host, ScreenChange change)
    {
        var commands = new List<UIDrawCommand>();
        UIDrawList.Build(host, commands);
        return change.Differs(host, commands);
    }

    /// <summary>
    /// Half the view's height at the cube's depth is 5 x tan(22.5°), about 2.07 units, and covers
    /// half the screen: a height of 1000 pixels gives about 241 pixels a unit. The 45 must match
    /// the scene camera's field of view.
    /// </summary>
    static float PixelsPerUnit(GameHost host) => 0.5f * host.ScreenHeight / (Distance * MathF.Tan(45f * MathF.PI / 360f));

    sealed record Scene(Camera Camera, Light Light, MeshRenderer Cube, Text Label, Image Icon)
    {
        /// <summary>
        /// Needs a current host, so the tests call Fresh first.
        /// </summary>
        public static Scene Build()
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            camera.FieldOfView = 45;
            camera.BackgroundColor = new Color(0.1f, 0.1f, 0.1f);
            var light = new GameObject("Sun").AddComponent<Light>();
            light.Transform.Forward = new Vector3(0.2f, -1f, 0.5f);
            var cube = new GameObject("Cube").AddComponent<MeshRenderer>();
            cube.Mesh = MeshBuilder.Box(new Vector3(1f));
            // Mid grey, like the label's half opacity below, leaves room to add up to 40 / 255
            // without passing 1.
            cube.Color = new Color(0.5f, 0.5f, 0.5f);
            cube.Transform.Position = new Vector3(0, 0, Distance);
            var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
            var obj = new GameObject("Label", ui: true, parent: canvas.Transform);
            obj.RectTransform!.Place(new Vector2(0.5f, 0.1f), Vector2.Zero, new Vector2(600, 120));
            var label = obj.AddComponent<Text>();
            label.Content = "Level 12";
            label.FontSize = 80;
            label.Color = new Color(1f, 1f, 1f, 0.5f);
            var iconObject = new GameObject("Icon", ui: true, parent: canvas.Transform);
            iconObject.RectTransform!.Place(new Vector2(0.5f, 0.9f), Vector2.Zero, new Vector2(100, 100));
            var icon = iconObject.AddComponent<Image>();
            icon.Sprite = Sprite.FromFunction("dot", 4, 4, (_, _) => Color.White);
            return new Scene(camera, light, cube, label, icon);
        }

        /// <summary>
        /// Makes the one change a row names. An unknown name throws, since doing nothing would let
        /// a misspelt row that expects None pass.
        /// </summary>
        public void Apply(string change, float pixelsPerUnit)
        {
            float px = 1f / pixelsPerUnit;
            var step = 1f / 255f;
            // The label's own pixels per canvas unit: the canvas scales a 1080 x 1920 layout to the window.
            float canvasPx = 1920f / GameHost.Current!.ScreenHeight;
            switch (change)
            {
                case "still": break;
                case "moved half a pixel": Cube.Transform.Position += new Vector3(0.5f * px, 0, 0); break;
                case "moved two pixels": Cube.Transform.Position += new Vector3(2f * px, 0, 0); break;
                case "moved ten pixels": Cube.Transform.Position += new Vector3(0, 10f * px, 0); break;
                // Its outline reaches about 0.87 units out: a turn of 2 px / 0.87 units at that distance.
                case "turned on the spot by a few pixels at its edge": Cube.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * px / 0.87f); break;
                case "camera moved two pixels' worth": Camera.Transform.Position += new Vector3(2f * px, 0, 0); break;
                case "redder by one display step": Cube.Color = Cube.Color with { R = Cube.Color.R + step }; break;
                case "redder by six display steps": Cube.Color = Cube.Color with { R = Cube.Color.R + 6 * step }; break;
                case "redder by forty display steps": Cube.Color = Cube.Color with { R = Cube.Color.R + 40 * step }; break;
                // The geometry stays the same here; the mark alone must count as a change, as it
                // must for the icon's sprite below.
                case "mesh rebuilt": Cube.Mesh!.MarkChanged(); break;
                case "a second cube appears":
                    var other = new GameObject("Other").AddComponent<MeshRenderer>();
                    other.Mesh = MeshBuilder.Box(new Vector3(0.2f));
                    other.Transform.Position = new Vector3(1, 1, Distance);
                    break;
                case "the cube is hidden": Cube.GameObject.SetActive(false); break;
                case "light turned": Light.Transform.Forward = new Vector3(0.3f, -1f, 0.5f); break;
                case "background changed": Camera.BackgroundColor = new Color(0.1f, 0.2f, 0.1f); break;
                // Canvas units differ from pixels: in a window 960 high one pixel is 2 units, so
                // the label moves by 4.
                case "label moved two pixels": Label.RectTransform!.AnchoredPosition += new Vector2(2f * canvasPx, 0); break;
                case "label text changed": Label.Content = "Level 13"; break;
                case "label faded by six display steps": Label.Color = Label.Color with { A = Label.Color.A + 6 * step }; break;
                case "label removed": Label.GameObject.SetActive(false); break;
                case "icon repainted": Icon.Sprite!.MarkChanged(); break;
                case "icon still": break;
                default: throw new ArgumentException(change);
            }
        }
    }
}
