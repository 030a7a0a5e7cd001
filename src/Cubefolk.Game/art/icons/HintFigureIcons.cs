using Engine;
using static Cubefolk.Art.IconCanvas;

namespace Cubefolk.Art;

/// <summary>
/// A small picture of every board figure by its model, for the hint card: the figure drawn as it
/// stands on the board. Figures that already have a picture (the tutorial's heads and things, the
/// carried items' icons) keep it, so one figure never has two faces.
/// </summary>
public static class HintFigureIcons
{
    public const string Root = "UI/Figure/";
    /// <summary>The mark between two figures of a hint: these go together.</summary>
    public const string Join = Root + "Join";

    // Pixels per icon unit: the card shows a lone figure 150 wide.
    internal const float Scale = 1.5f;

    static readonly Dictionary<string, string> existing = new()
    {
        ["Hero"] = GuideSprites.Hero, ["Archer"] = GuideSprites.Archer, ["Soldier"] = GuideSprites.Soldier,
        ["Barrel"] = GuideSprites.Barrel, ["TallGrass"] = GuideSprites.Grass, ["RuneStone"] = GuideSprites.EyeStone,
        ["SlabStone"] = GuideSprites.Slab,
        ["Key"] = ItemIcons.Root + "Key", ["Sword"] = ItemIcons.Root + "Sword", ["Bow"] = ItemIcons.Root + "Bow",
        ["Cog"] = ItemIcons.Root + "Cog", ["Potion"] = ItemIcons.Root + "Potion", ["TotemHead"] = ItemIcons.Root + "TotemHead",
    };

    /// <summary>The sprite path of a figure model ("Prefabs/Role/Chest" or "Chest"), or null when it has no picture.</summary>
    public static string? PathOf(string model)
    {
        string name = model[(model.LastIndexOf('/') + 1)..];
        if (existing.TryGetValue(name, out var path)) return path;
        return HintFolkIcons.Painters.ContainsKey(name) || HintThingIcons.Painters.ContainsKey(name) ? Root + name : null;
    }

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (name, paint) in HintFolkIcons.Painters.Concat(HintThingIcons.Painters)) resources.RegisterSprite(Root + name, () => paint().ToSprite(name));
        // A disc of the card's paper behind the plus keeps it clear where it overlaps a figure's edge.
        resources.RegisterSprite(Join, () => new IconCanvas(Scale)
            .Fill(Circle(48, 48, 46), Palette.Paper, outlined: false)
            .Fill(Union(Box(48, 48, 56, 18, 9), Box(48, 48, 18, 56, 9)), Palette.Accent)
            .ToSprite("Join"));
    }
}
