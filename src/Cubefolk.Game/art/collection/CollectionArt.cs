using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The collection's models and pictures by the resource paths its table names: each item's model
/// "Prefabs/Collection/&lt;Name&gt;" (a figure that stands on a face), its picture
/// "UI/Icon/Collection/&lt;Name&gt;" and the greyed picture "UI/Icon/Collection/&lt;Name&gt;_gray"
/// shown until it is bought.
/// </summary>
public static class CollectionArt
{
    public const string ModelRoot = "Prefabs/Collection/";
    public const string IconRoot = "UI/Icon/Collection/";
    public const string GraySuffix = "_gray";

    static readonly Color GrayDark = Color.FromHex("#7C879C");
    static readonly Color GrayLight = Color.FromHex("#D9DEE8");

    /// <summary>Every item by name, with its model and picture.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Transform?, GameObject> Model, Func<IconCanvas> Icon)> Items = All().ToList();

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (name, model, icon) in Items)
        {
            resources.RegisterPrefab(ModelRoot + name, model);
            resources.RegisterSprite(IconRoot + name, () => icon().ToSprite(name));
            resources.RegisterSprite(IconRoot + name + GraySuffix, () => Grayed(icon().ToSprite(name), name + GraySuffix));
        }
    }

    /// <summary>The same picture in cool greys, its light and dark kept, so it reads as not yet owned.</summary>
    public static Sprite Grayed(Sprite source, string name)
    {
        var pixels = (byte[])source.Pixels.Clone();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float lum = (0.3f * pixels[i] + 0.59f * pixels[i + 1] + 0.11f * pixels[i + 2]) / 255f;
            var (r, g, b, _) = Color.Lerp(GrayDark, GrayLight, lum).ToBytes();
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
        }
        return new Sprite(name, source.Width, source.Height, pixels);
    }

    static IEnumerable<(string, Func<Transform?, GameObject>, Func<IconCanvas>)> All()
    {
        foreach (var name in BeastArt.Names) yield return (name, p => BeastArt.Build(name, p), CollectionBeastIcons.Painters[name]);
        foreach (var name in FolkArt.Names) yield return (name, p => FolkArt.Build(name, p), CollectionFolkIcons.Painters[name]);
        foreach (var name in DecorArt.Names) yield return (name, p => DecorArt.Build(name, p), CollectionThingIcons.Painters[name]);
        foreach (var name in SurroundingArt.Names) yield return (name, p => SurroundingArt.Build(name, p), CollectionThingIcons.Painters[name]);
    }
}
