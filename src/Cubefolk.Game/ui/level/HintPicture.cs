using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;

/// <summary>
/// The picture of a hint entry whose level brings none of its own: the figures the entry names, side
/// by side on the hint card, each drawn as its item icon or the figure's head.
/// </summary>
public static class HintPicture
{
    const string FigurePrefix = "HintFigure";
    const int MostFigures = 3;

    /// <summary>Shows the entry in <paramref name="frame"/>: its own picture when it has one, else its figures.</summary>
    public static void Show(Image frame, PromptData entry)
    {
        foreach (var child in frame.Transform.Children.ToList())
        {
            if (!child.GameObject.Name.StartsWith(FigurePrefix, StringComparison.Ordinal)) continue;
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
        float size = ids.Count switch { 1 => 150, 2 => 96, _ => 64 };
        for (int i = 0; i < ids.Count; i++)
        {
            float x = (i - (ids.Count - 1) / 2f) * (size + 8);
            var (sprite, tint) = PictureOf(ids[i]);
            UiKit.Icon(frame.Transform, FigurePrefix + i, sprite, new Vector2(x, 0), size, tint);
        }
    }

    /// <summary>The item icon of a figure's row when it has one, else a head or a thing by the figure's kind, with its tint.</summary>
    static (string Sprite, Color Tint) PictureOf(int id)
    {
        var row = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(id);
        if (row == null) return (GuideSprites.Check, Color.White);
        if (row.Icon != "-1" && Resources.Exists(row.Icon)) return (row.Icon, Color.White);
        return row.NpcType switch
        {
            NpcType.PLAYER => (GuideSprites.Hero, Color.White),
            NpcType.ENEMY_LONG_RANGE => (GuideSprites.Archer, Color.White),
            NpcType.BUCKET => (GuideSprites.Barrel, Color.White),
            NpcType.DISGUISER => (GuideSprites.Grass, Color.White),
            NpcType.STACK_SLOT => (GuideSprites.Pedestal, Color.White),
            NpcType.SAME_SIDE_ACTIVATED_LISTENER or NpcType.SAME_SIDE_EXIST_LISTENER => (GuideSprites.Totem, Color.White),
            NpcType.STACK_SLOT_FILLER or NpcType.COMPOSE_KEY or NpcType.COMPOSE => (GuideSprites.EyeStone, Color.White),
            NpcType.NPC when row.Model.EndsWith("SlabStone", StringComparison.Ordinal) => (GuideSprites.Slab, Color.White),
            NpcType.BOX or NpcType.MACHINE_NEED_HOLD or NpcType.MACHINE_SWITCH_NEED_HOLD or NpcType.TREE => (GuideSprites.Pedestal, Palette.Gold),
            _ when IsFoe(row.NpcType) => (GuideSprites.Soldier, Color.White),
            // Villagers of every kind: the hero's head in the green of the fields.
            _ => (GuideSprites.Hero, Color.FromHex("#B8F0C0")),
        };
    }

    static bool IsFoe(NpcType type) => type.ToString().Contains("ENEMY", StringComparison.Ordinal) || type.ToString().StartsWith("INFECTED", StringComparison.Ordinal);
}
