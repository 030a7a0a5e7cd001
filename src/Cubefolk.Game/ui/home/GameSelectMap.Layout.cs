/*
 * Turns the chapter table into map pieces that are built on demand. RegisterPieces stores one
 * template per piece path, and placing a piece runs Build, which reads the chapter's levels, takes
 * this piece's share and lays out land, road, plaque, nodes and clouds from one plan. The chapter
 * and level tables are read through GameTableManager, so the chapter table must be loaded before
 * registration. The number of pieces is fixed at registration, while the levels are read at each
 * build.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk;

public partial class GameSelectMap
{
    /// <summary>
    /// Registers a template for every map piece the chapter rows name. Each piece is built when it is
    /// placed, from the level rows of its chapter at that moment, shared out over the chapter's pieces.
    /// </summary>
    public static void RegisterPieces(ResourceRegistry resources)
    {
        var chapters = GameTableManager.instance.GetTable<ChapterTable>();
        if (chapters == null) return;
        foreach (var chapter in chapters.configs)
        {
            int chapterId = chapter.id, count = chapter.MapPrefabsList.Count;
            for (int index = 0; index < count; index++)
            {
                string path = chapter.MapPrefabsList[index];
                // The template runs long after the loop has ended, and a for loop has a single
                // index variable that all its lambdas would share. The copy keeps each piece's own
                // position.
                int place = index;
                // A path that already exists keeps its first template, so a path named twice is
                // built for the chapter that came first.
                if (resources.Exists(path)) continue;
                try
                {
                    resources.RegisterPrefab(path, parent => Build(parent!, path, chapterId, place, count));
                }
                catch (ArgumentException e)
                {
                    // A path that is refused is logged and skipped, so the other pieces are still
                    // registered.
                    Log.Error($"Chapter {chapterId}: map piece '{path}' cannot be made: {e.Message}");
                }
            }
        }
    }

    /// <summary>The levels of a chapter in order, without the alternative boards.</summary>
    public static List<int> ChapterLevels(int chapterId)
    {
        // Repeated ids are dropped and the rest sorted, so each piece can take an unbroken run of
        // the list.
        var levels = GameTableManager.instance.GetTable<GameLevelTable>()?.GetChapterLevelList(chapterId);
        return levels == null ? new List<int>() : levels.Distinct().Order().ToList();
    }

    static GameObject Build(Transform parent, string path, int chapterId, int index, int count)
    {
        var levels = ChapterLevels(chapterId);
        var (first, held) = MapPiecePlan.Share(levels.Count, index, count);
        var plan = new MapPiecePlan(chapterId, index, levels.GetRange(first, held), first);
        var theme = MapThemes.For(chapterId);

        // The object is named after the last path segment: "A/B/Piece" gives "Piece". Without a
        // slash LastIndexOf gives -1, and the whole path is kept.
        var root = new GameObject(path[(path.LastIndexOf('/') + 1)..], ui: true, parent).RectTransform!;
        root.AnchorMin = new Vector2(0, 1);
        root.AnchorMax = new Vector2(1, 1);
        root.Pivot = new Vector2(0.5f, 1);
        root.SizeDelta = new Vector2(0, plan.Height);
        var map = root.GameObject.AddComponent<GameSelectMap>();

        // One generator serves the ground, top edge, decor and clouds in turn. An added draw or a
        // changed order shifts the numbers for everything after it.
        var random = MapScenery.RandomFor(plan);
        bool meetsNextLand = index == count - 1;
        MapScenery.Ground(root, theme, plan, random);
        if (meetsNextLand) MapScenery.TopEdge(root, theme, plan, random);
        MapScenery.Road(root, theme, plan, reachAbove: meetsNextLand);
        MapScenery.Decor(root, theme, plan, random);
        if (plan.HasPlaque) ChapterItem.Create(root, chapterId, theme, new Vector2(0, MapPiecePlan.PlaqueY));
        // The plan measures nodes up from the piece's bottom edge, and subtracting the height
        // makes that an offset from the top. In a piece 1000 high, y = 300 becomes -700.
        for (int i = 0; i < plan.Levels.Count; i++)
            LevelNodeItem.Create(root, plan.Levels[i], plan.Nodes[i] - new Vector2(0, plan.Height));
        map.LockCloudObj = MapScenery.Clouds(root, plan, random);
        return root.GameObject;
    }
}
