/*
 * Forwards static calls to the current host's registry, so registrations and cached resources last
 * only as long as that host.
 */
namespace Engine;

/// <summary>The running host's <see cref="ResourceRegistry"/>, read the way game code expects.</summary>
public static class Resources
{
    /// <summary>
    /// Looked up on each call, so a replacement host is picked up; throws when none is running.
    /// </summary>
    static ResourceRegistry Registry => GameHost.Require().Resources;

    public static T? Load<T>(string path) where T : class => Registry.Load<T>(path);

    public static GameObject? Instantiate(string path, Transform? parent = null) => Registry.Instantiate(path, parent);

    public static bool Exists(string path) => Registry.Exists(path);

    /// <summary>
    /// A malformed path throws here, whereas the lookups above log it and return null or false.
    /// </summary>
    public static void RegisterPrefab(string path, Func<Transform?, GameObject> build) => Registry.RegisterPrefab(path, build);

    public static void RegisterSprite(string path, Func<Sprite> build) => Registry.RegisterSprite(path, build);

    public static void RegisterAudioClip(string path, Func<AudioClip> build) => Registry.RegisterAudioClip(path, build);

    /// <summary>
    /// The array is copied, so later changes to it do not reach the asset.
    /// </summary>
    public static void RegisterText(string path, byte[] bytes) => Registry.RegisterText(path, bytes);
}
