using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk;

/// <summary>
/// The picture of a hint entry whose level brings none of its own: the figures the entry names, side
/// by side on the hint card with a plus between them, each drawn as its figure, its item icon, or a
/// head by its kind.
/// </summary>
public static class HintPicture
{
    public const string FigurePrefix = "HintFigure";
    public const string JoinPrefix = "HintJoin";
    // Entries name the figure that acts and the ones it meets first, and longer lists repeat one kind
    // (a ring of standing stones): three figures already tell the step, and more would not be
    // recognisable at the card's size.
    const int MostFigures = 3;

    /// <summary>Shows the entry in <paramref name="frame"/>: its own picture when it has one, else its figures.</summary>
    public static void Show(Image frame, PromptData entry)
    {
        foreach (var child in frame.Transform.Children.ToList())
        {
            string name = child.GameObject.Name;
            if (!name.StartsWith(FigurePrefix, StringComparison.Ordinal) && !name.StartsWith(JoinPrefix, StringComparison.Ordinal)) continue;
            // Hidden at once: destruction waits for the end of the frame.
            child.GameObject.SetActive(false);
            GameObject.Destroy(child.GameObject);
        }
        string own = "UI/Prompt/" + entry.imgName;
        if (Resources.Exists(own))
        {
            frame.Sprite = Resources.Load<Sprite>(own);
            return;
        }
        frame.Sprite = null;
        var ids = entry.npcList.Take(MostFigures).ToList();
        if (ids.Count == 0) return;
        // As large as a row fits in the card: the figures' clear margins may touch, and each plus
        // sits over the seam between two of them, drawn last on its paper disc so no figure hides it.
        var (size, step, join) = ids.Count switch { 1 => (150f, 0f, 0f), 2 => (100f, 100f, 30f), _ => (72f, 68f, 24f) };
        float first = -step * (ids.Count - 1) / 2;
        for (int i = 0; i < ids.Count; i++)
        {
            var (sprite, tint) = PictureOf(ids[i]);
            UiKit.Icon(frame.Transform, FigurePrefix + i, sprite, new Vector2(first + i * step, 0), size, tint);
        }
        for (int i = 0; i < ids.Count - 1; i++)
            UiKit.Icon(frame.Transform, JoinPrefix + i, HintFigureIcons.Join, new Vector2(first + (i + 0.5f) * step, 0), join, Color.White);
    }

    /// <summary>
    /// The figure's own picture: the one drawn for its model, else its row's item icon; null when the
    /// figure has neither and the card falls back to a head or a thing by its kind.
    /// </summary>
    public static string? OwnPictureOf(int id)
    {
        var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        if (row == null) return null;
        string? model = HintFigureIcons.PathOf(row.Model);
        if (model != null && Resources.Exists(model)) return model;
        return row.Icon != "-1" && Resources.Exists(row.Icon) ? row.Icon : null;
    }

    /// <summary>The figure's own picture, else a head or a thing by the figure's kind, with its tint.</summary>
    static (string Sprite, Color Tint) PictureOf(int id)
    {
        if (OwnPictureOf(id) is { } own) return (own, Color.White);
        var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        if (row == null) return (GuideSprites.Check, Color.White);
        return row.NpcType switch
        {
            NpcType.PLAYER => (GuideSprites.Hero, Color.White),
            NpcType.ENEMY_LONG_RANGE => (GuideSprites.Archer, Color.White),
            NpcType.BUCKET => (GuideSprites.Barrel, Color.White),
            NpcType.DISGUISER => (GuideSprites.Grass, Color.White),
            NpcType.STACK_SLOT => (GuideSprites.Pedestal, Color.White),
            NpcType.SAME_SIDE_ACTIVATED_LISTENER or NpcType.SAME_SIDE_EXIST_LISTENER => (GuideSprites.Totem, Color.White),
            NpcType.STACK_SLOT_FILLER or NpcType.COMPOSE_KEY or NpcType.COMPOSE => (GuideSprites.EyeStone, Color.White),
            NpcType.BOX or NpcType.MACHINE_NEED_HOLD or NpcType.MACHINE_SWITCH_NEED_HOLD or NpcType.TREE => (GuideSprites.Pedestal, Palette.Gold),
            _ when IsFoe(row.NpcType) => (GuideSprites.Soldier, Color.White),
            // Villagers of every kind: the hero's head in the green of the fields.
            _ => (GuideSprites.Hero, Color.FromHex("#B8F0C0")),
        };
    }

    static bool IsFoe(NpcType type) => type.ToString().Contains("ENEMY", StringComparison.Ordinal) || type.ToString().StartsWith("INFECTED", StringComparison.Ordinal);
}
