/*
 * Tests how Resources turns a path into a prefab, sprite, clip or text, either from a registered
 * factory or from a file below the content folder. For each test case the constructor makes a
 * fresh temporary sandbox with the content folder inside it, starts a headless host on that folder
 * and attaches a log sink. Tests then register or write something, load it by path and compare the
 * result with the errors the sink caught. Dispose undoes these steps, which matters because Log is
 * static and would keep the sink.
 */
using System.Text;
using Engine;

namespace Cubefolk.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    // Every escaping path of the table would, if followed, find one of these files outside the content folder.
    const string Secret = "outside the content folder";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name gives each case a folder
    /// of its own.
    /// </summary>
    readonly string sandbox = Path.Combine(Path.GetTempPath(), "cubefolk-resources-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Lies one level below the sandbox, so files can be placed outside the content folder and
    /// still be removed with the sandbox.
    /// </summary>
    readonly string content;
    readonly HeadlessHost host;
    readonly CapturedLog log = new();

    public ResourcesTests()
    {
        content = Path.Combine(sandbox, "content");
        Directory.CreateDirectory(Path.Combine(content, "Tables"));
        // The host is what points Resources at this folder, so it must exist before a test loads
        // or registers anything.
        host = new HeadlessHost(new HostOptions { ContentRoot = content });
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        // The host goes before the folder it was given as its content root.
        host.Dispose();
        if (Directory.Exists(sandbox)) Directory.Delete(sandbox, recursive: true);
    }

    [Fact]
    public void A_registered_prefab_builds_a_fresh_tree_under_the_parent_each_time()
    {
        // Counts runs of the panel factory alone; the spark has no counter.
        int builds = 0;
        Resources.RegisterPrefab("UI/Panels/Win", parent =>
        {
            builds++;
            var root = new GameObject("WinPanel", parent: parent);
            new GameObject("Title", parent: root.Transform).AddComponent<Marker>();
            return root;
        });
        // A factory that ignores the parent still lands under it.
        Resources.RegisterPrefab("Fx/Spark", _ => new GameObject("Spark"));
        var canvas = new GameObject("Canvas");

        var first = Resources.Instantiate("UI/Panels/Win", canvas.Transform);
        // The second route to an instance: load the prefab, then instantiate it.
        var second = Resources.Load<Prefab>("UI/Panels/Win")!.Instantiate(canvas.Transform);
        var spark = Resources.Instantiate("Fx/Spark", canvas.Transform);

        // One build for each instance. Loading the prefab must not run the factory, or this would
        // be 3.
        Assert.Equal(2, builds);
        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.NotSame(first.Transform.Find("Title"), second.Transform.Find("Title"));
        Assert.NotNull(second.Transform.Find("Title")!.GetComponent<Marker>());
        Assert.Equal(["WinPanel", "WinPanel", "Spark"], canvas.Transform.Children.Select(c => c.GameObject.Name));
        Assert.Same(canvas.Transform, spark!.Transform.Parent);
    }

    [Fact]
    public void Sprite_and_clip_factories_run_once_on_first_load()
    {
        int spriteBuilds = 0, clipBuilds = 0;
        Resources.RegisterSprite("Icons/Star", () =>
        {
            spriteBuilds++;
            return Sprite.FromFunction("Star", 2, 2, (_, _) => Color.Yellow);
        });
        Resources.RegisterAudioClip("Sfx/Click", () =>
        {
            clipBuilds++;
            return new AudioClip("Click", new float[100]);
        });
        // Registering only stores the factory; nothing has been built yet.
        Assert.Equal((0, 0), (spriteBuilds, clipBuilds));
        Assert.True(Resources.Exists("Icons/Star"));

        var star = Resources.Load<Sprite>("Icons/Star");
        Assert.Same(star, Resources.Load<Sprite>("Icons/Star"));
        Assert.Same(Resources.Load<AudioClip>("Sfx/Click"), Resources.Load<AudioClip>("Sfx/Click"));

        // Two loads of each path but one build, so the result is kept and the Exists call added no
        // build either.
        Assert.Equal((1, 1), (spriteBuilds, clipBuilds));
    }

    [Fact]
    public void A_text_asset_is_read_once_from_the_content_folder()
    {
        // Starts with the UTF-8 byte order mark. Bytes must return it unchanged while Text must
        // leave it out, and the umlauts show that the rest is decoded as UTF-8.
        var level = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("id\tname\n1\tÜberwürfel")).ToArray();
        File.WriteAllBytes(Path.Combine(content, "Tables", "Level.bytes"), level);
        File.WriteAllText(Path.Combine(content, "notes.txt"), "plain");

        // The path omits the .bytes extension of the file, while notes.txt below is asked for by
        // its full name.
        var asset = Resources.Load<TextAsset>("Tables/Level");
        Assert.NotNull(asset);
        Assert.Equal(level, asset.Bytes);
        Assert.Equal("id\tname\n1\tÜberwürfel", asset.Text);
        Assert.Equal("plain", Resources.Load<TextAsset>("notes.txt")?.Text);
        // Paths are case-sensitive even where the file system is not, so a wrong spelling fails
        // alike on all platforms.
        Assert.Null(Resources.Load<TextAsset>("tables/Level"));

        // The bytes are kept, and a reader that changes its copy does not change them.
        File.Delete(Path.Combine(content, "Tables", "Level.bytes"));
        // Overwrites the first byte of the array the caller received; the next load must still
        // return the original bytes, though the file is gone.
        asset.Bytes[0] = 0;
        Assert.Equal(level, Resources.Load<TextAsset>("Tables/Level")?.Bytes);

        // Registered text hides a file of the same path.
        Resources.RegisterText("notes.txt", Encoding.UTF8.GetBytes("registered"));
        Assert.Equal("registered", Resources.Load<TextAsset>("notes.txt")?.Text);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("../content/../x")]
    [InlineData("a/../../b")]
    [InlineData("<sandbox>/x")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("..\\x")]
    [InlineData("C:/x")]
    [InlineData("C:x")]
    [InlineData("")]
    [InlineData("a//b")]
    [InlineData("./a/b")]
    [InlineData("a/b/")]
    [InlineData("a/./b")]
    [InlineData(" a/b")]
    [InlineData("a/*")]
    [InlineData("NUL")]
    public void An_escaping_or_malformed_path_gives_null_with_an_error_and_reads_nothing(string path)
    {
        // Attribute arguments must be constants, so the absolute path of the sandbox is filled in
        // here.
        path = path.Replace("<sandbox>", sandbox);
        // These two are where the escaping paths lead: content/../x ends at x.bytes in the
        // sandbox, and a/../../b at b.bytes. A load that followed them would return text instead
        // of null.
        File.WriteAllText(Path.Combine(sandbox, "x.bytes"), Secret);
        File.WriteAllText(Path.Combine(sandbox, "b.bytes"), Secret);
        Directory.CreateDirectory(Path.Combine(content, "a"));
        // Inside, but named with the wrong separator or spelling: still refused, so no platform reads it.
        File.WriteAllText(Path.Combine(content, "a", "b.bytes"), Secret);

        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.False(Resources.Exists(path));

        // Two loads and one Exists, each logging its own refusal.
        Assert.Equal(3, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.Contains($"path '{path}' is refused", e));
        // Registering under a bad path throws, whereas loading from one only logs and returns
        // null.
        Assert.Throws<ArgumentException>(() => Resources.RegisterText(path, Array.Empty<byte>()));
    }

    [Fact]
    public void Links_are_followed_only_while_they_stay_inside_the_content_folder()
    {
        var outside = Path.Combine(sandbox, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "x.bytes"), Secret);
        File.WriteAllText(Path.Combine(content, "Tables", "Real.bytes"), "real");
        Directory.CreateSymbolicLink(Path.Combine(content, "Out"), outside);
        // A relative link target is resolved from the folder of the link, here content/Tables, so
        // two steps up reach the sandbox.
        File.CreateSymbolicLink(Path.Combine(content, "Tables", "Sneaky.bytes"), Path.Combine("..", "..", "outside", "x.bytes"));
        // Its target stays below the content folder, so this link must work. It shows that links
        // as such are not refused.
        File.CreateSymbolicLink(Path.Combine(content, "Alias.bytes"), Path.Combine("Tables", "Real.bytes"));
        // A link inside that points at a link going out.
        Directory.CreateSymbolicLink(Path.Combine(content, "Hop"), "Out");

        Assert.Null(Resources.Load<TextAsset>("Out/x"));
        Assert.Null(Resources.Load<TextAsset>("Tables/Sneaky"));
        Assert.Null(Resources.Load<TextAsset>("Hop/x"));
        // One error for each refused link: a linked folder, a linked file and a link to a link.
        Assert.Equal(3, log.Errors.Count(e => e.Contains("leads out of the content folder")));
        Assert.Equal("real", Resources.Load<TextAsset>("Alias")?.Text);
    }

    [Theory]
    [InlineData("Icons/Missing", "no resource at path 'Icons/Missing'")]
    [InlineData("icons/star", "no resource at path 'icons/star'")]
    [InlineData("Tables/level", "no resource at path 'Tables/level'")]
    [InlineData("Icons/Star", "the resource at path 'Icons/Star' is a Sprite, not a Prefab")]
    public void An_unknown_or_mistyped_path_gives_null_with_an_error(string path, string error)
    {
        Resources.RegisterSprite("Icons/Star", () => Sprite.FromFunction("Star", 1, 1, (_, _) => Color.White));
        // The file exists as Level, so the row asking for level fails on its case alone.
        File.WriteAllText(Path.Combine(content, "Tables", "Level.bytes"), "rows");

        Assert.Null(Resources.Load<Prefab>(path));
        Assert.Null(Resources.Instantiate(path));

        // Compares the whole list, so Instantiate must report once and under its own name, without
        // a second error from Load.
        Assert.Equal(new[] { "Resources.Load: " + error, "Resources.Instantiate: " + error }, log.Errors);
    }

    /// <summary>
    /// Has no behaviour; finding it on the child proves that the factory's components are part of
    /// the instance.
    /// </summary>
    sealed class Marker : Behaviour
    {
    }

    sealed class CapturedLog : ILogSink
    {
        public List<string> Errors { get; } = new();

        /// <summary>
        /// Keeps errors only, so that counting them is not disturbed by messages of other levels.
        /// </summary>
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error) Errors.Add(message);
        }
    }
}
