namespace Engine;

/// <summary>
/// Resources by path: prefab factories, sprites and audio clips (built on first load, then cached)
/// and text assets, registered in memory or read from the content folder as "path.bytes" (or the
/// path itself when it has an extension). Paths are exact, case-sensitive keys; a path reaches the
/// file system only as a name inside the content folder. Every failed lookup is logged and gives null.
/// </summary>
public sealed class ResourceRegistry
{
    const string ContentExtension = ".bytes";

    readonly Dictionary<string, Prefab> prefabs = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<Sprite>> spriteFactories = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<AudioClip>> clipFactories = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextAsset> texts = new(StringComparer.Ordinal);
    readonly string? contentFolder;

    internal ResourceRegistry(string? contentRoot)
    {
        ContentRoot = contentRoot;
        if (contentRoot != null) contentFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentRoot));
    }

    public string? ContentRoot { get; }

    public void RegisterPrefab(string path, Func<Transform?, GameObject> build)
    {
        CheckKey(path);
        WarnIfTaken(path, prefabs.ContainsKey(path), nameof(Prefab));
        prefabs[path] = new Prefab(LastName(path), build);
    }

    public void RegisterSprite(string path, Func<Sprite> build)
    {
        CheckKey(path);
        WarnIfTaken(path, spriteFactories.ContainsKey(path), nameof(Sprite));
        spriteFactories[path] = build;
        sprites.Remove(path);
    }

    public void RegisterAudioClip(string path, Func<AudioClip> build)
    {
        CheckKey(path);
        WarnIfTaken(path, clipFactories.ContainsKey(path), nameof(AudioClip));
        clipFactories[path] = build;
        clips.Remove(path);
    }

    /// <summary>A text asset kept in memory; it hides a content file of the same path.</summary>
    public void RegisterText(string path, byte[] bytes)
    {
        CheckKey(path);
        WarnIfTaken(path, texts.ContainsKey(path), nameof(TextAsset));
        texts[path] = new TextAsset(LastName(path), bytes);
    }

    /// <summary>The resource at <paramref name="path"/> as a Prefab, Sprite, AudioClip or TextAsset (or a base type of one).</summary>
    public T? Load<T>(string path) where T : class => Find<T>(path, "Resources.Load");

    /// <summary>A fresh object tree from the prefab at <paramref name="path"/>, under <paramref name="parent"/>.</summary>
    public GameObject? Instantiate(string path, Transform? parent = null) =>
        Find<Prefab>(path, "Resources.Instantiate")?.Instantiate(parent);

    public bool Exists(string path)
    {
        if (Rejected(path, "Resources.Exists")) return false;
        if (KindAt(path) != null) return true;
        return contentFolder != null && ContentFile(path, "Resources.Exists") != null;
    }

    T? Find<T>(string path, string operation) where T : class
    {
        if (Rejected(path, operation)) return null;
        bool typeKnown = false;
        if (Admits<T, Prefab>(ref typeKnown) && prefabs.TryGetValue(path, out var prefab)) return (T)(object)prefab;
        if (Admits<T, Sprite>(ref typeKnown) && spriteFactories.TryGetValue(path, out var buildSprite))
            return (T)(object)Built(sprites, path, buildSprite);
        if (Admits<T, AudioClip>(ref typeKnown) && clipFactories.TryGetValue(path, out var buildClip))
            return (T)(object)Built(clips, path, buildClip);
        if (Admits<T, TextAsset>(ref typeKnown))
        {
            if (texts.TryGetValue(path, out var text)) return (T)(object)text;
            var file = ReadContentFile(path, operation, out bool refused);
            if (refused) return null;
            if (file != null) return (T)(object)file;
        }
        if (!typeKnown)
        {
            Log.Error($"{operation}: '{typeof(T).Name}' is not a resource type (Prefab, Sprite, AudioClip, TextAsset); path '{path}'");
            return null;
        }
        var kind = KindAt(path);
        Log.Error(kind == null
            ? $"{operation}: no resource at path '{path}'"
            : $"{operation}: the resource at path '{path}' is a {kind}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>The text asset read from the content folder (once; its bytes are kept), or null.</summary>
    TextAsset? ReadContentFile(string path, string operation, out bool refused)
    {
        refused = false;
        if (contentFolder == null) return null;
        var file = ContentFile(path, operation);
        if (file == null) return null;
        try
        {
            var asset = new TextAsset(LastName(path), File.ReadAllBytes(file));
            texts[path] = asset;
            return asset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{operation}: the content file for '{path}' could not be read: {e.Message}");
            refused = true;
            return null;
        }
    }

    /// <summary>The full path of the content file for <paramref name="path"/>; a way out of the folder is logged and refused.</summary>
    string? ContentFile(string path, string operation)
    {
        var candidates = Path.HasExtension(LastName(path)) ? new[] { path + ContentExtension, path } : new[] { path + ContentExtension };
        foreach (var candidate in candidates)
        {
            var found = ContentPath.FindFile(contentFolder!, candidate, out bool escapes);
            if (escapes)
            {
                Log.Error($"{operation}: path '{path}' leads out of the content folder; refused");
                return null;
            }
            if (found != null) return found;
        }
        return null;
    }

    static bool Rejected(string path, string operation)
    {
        var problem = ContentPath.Problem(path);
        if (problem == null) return false;
        Log.Error($"{operation}: path '{path}' is refused: {problem}");
        return true;
    }

    string? KindAt(string path)
    {
        if (prefabs.ContainsKey(path)) return nameof(Prefab);
        if (spriteFactories.ContainsKey(path)) return nameof(Sprite);
        if (clipFactories.ContainsKey(path)) return nameof(AudioClip);
        return texts.ContainsKey(path) ? nameof(TextAsset) : null;
    }

    static bool Admits<T, TKind>(ref bool typeKnown)
    {
        if (!typeof(T).IsAssignableFrom(typeof(TKind))) return false;
        typeKnown = true;
        return true;
    }

    /// <summary>Built on the first load; a factory that throws is tried again on the next.</summary>
    static TValue Built<TValue>(Dictionary<string, TValue> cache, string path, Func<TValue> build) where TValue : class
    {
        if (cache.TryGetValue(path, out var value)) return value;
        value = build() ?? throw new InvalidOperationException($"the factory of resource '{path}' built nothing");
        cache[path] = value;
        return value;
    }

    static void CheckKey(string path)
    {
        var problem = ContentPath.Problem(path);
        if (problem != null) throw new ArgumentException($"'{path}' is not a resource path: {problem}", nameof(path));
    }

    static void WarnIfTaken(string path, bool taken, string kind)
    {
        if (taken) Log.Warning($"Resources: a second {kind} was registered at path '{path}'; it replaces the first");
    }

    static string LastName(string path) => path[(path.LastIndexOf('/') + 1)..];
}
