using System.Numerics;
using Cubefolk.Art;
using Engine;
using Table;
using Utils;
using War;

namespace Cubefolk;

/// <summary>
/// The level map: a tall scrolling strip of the map pieces of every open chapter, the lock piece on
/// top and chapter 1 at the bottom, which scrolls to the level to play next.
/// </summary>
public partial class HomeMapPanel : Behaviour
{
    public const string ResPath = "Prefabs/Home/HomeMapPanel";
    public const float ScrollTime = 1.8f;

    /// <summary>The screen height the map's first position is reckoned from.</summary>
    public const float ReferenceHeight = 1920;

    public RectTransform? LevelContent;
    public Animator? animator;
    public Tween? scrollTween;
    public float curLevelHeight;

    /// <summary>The list the content scrolls in.</summary>
    public ScrollRect? scrollRect;

    public static HomeMapPanel? CreatePanel() => PanelLoader.Create<HomeMapPanel>(ResPath, 1);

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        // A home screen left in the frame it opened (the forced first level) builds no map: its nodes
        // would make their level the current one on the way out.
        if (GameManager.instance?.currentGameState is not HomeSystem || LevelContent == null) return;
        BuildMap(LevelContent);
        if (scrollRect != null) EventTriggerLister.Get(scrollRect.GameObject).onInitializePotentialDrag = _ => scrollTween?.Kill();
        OnScorllToCurLevel();
    }

    void BuildMap(RectTransform content)
    {
        var lockPiece = Resources.Load<Prefab>(LockMapArt.ResPath)?.Instantiate(content);
        var player = GameManager.Player;
        var next = LevelRow.Of(player.gameLevel + 1);
        int stars = player.GetTotalStar();
        float height = 0;
        bool first = true;
        var chapters = GameTableManager.instance.GetTable<ChapterTable>()?.configs ?? new List<ChapterConfig>();
        bool allOpen = chapters.Count > 0;
        for (int c = chapters.Count - 1; c >= 0; c--)
        {
            var chapter = chapters[c];
            if (stars < chapter.UnlockNum || (next != null && chapter.id > next.Chapter))
            {
                allOpen = false;
                continue;
            }
            for (int p = chapter.MapPrefabsList.Count - 1; p >= 0; p--)
            {
                var piece = Resources.Load<Prefab>(chapter.MapPrefabsList[p])?.Instantiate(content);
                if (piece?.Transform is not RectTransform rt) continue;
                rt.AnchoredPosition = new Vector2(0, -(LockMapArt.Height + height));
                if (first) piece.GetComponent<GameSelectMap>()?.LockCloudObj?.SetActive(true);
                ComputeCurrentLevelPosition(piece.GetComponentsInChildren<LevelNodeItem>(includeInactive: true).ToArray(), height);
                height += rt.Size.Y;
                first = false;
            }
        }
        if (allOpen && lockPiece != null) LockMapArt.ShowAllLandsOpen(lockPiece, everyLevelWon: next == null);
        LogUtil.LogInfo("=============" + (height - ReferenceHeight));
        content.SizeDelta = new Vector2(content.SizeDelta.X, LockMapArt.Height + height);
        content.LocalPosition = new Vector3(0, ClampScroll(height - (ReferenceHeight - Home.HomeLayout.TopBarHeight)), 0);
    }

    /// <summary>
    /// The scroll that brings the first node of the next level to the middle of the screen; the view
    /// starts under the top bar, so it scrolls that much further.
    /// </summary>
    public void ComputeCurrentLevelPosition(LevelNodeItem[] items, float height)
    {
        int next = GameManager.Player.gameLevel + 1;
        foreach (var item in items)
        {
            if (item.gameLevel != next) continue;
            curLevelHeight = MathF.Max(0, height - item.Transform.LocalPosition.Y + Home.HomeLayout.TopBarHeight);
            return;
        }
    }

    /// <summary>Scrolls to the next level over <see cref="ScrollTime"/>; the end of the map stops it short rather than overshooting.</summary>
    public void OnScorllToCurLevel()
    {
        if (LevelContent == null) return;
        scrollTween?.Kill();
        scrollTween = Tween.AnchoredPosition(LevelContent, new Vector2(0, ClampScroll(curLevelHeight)), ScrollTime).SetEase(Ease.InOutCubic);
        scrollTween.OnComplete(() => scrollTween?.Kill());
    }

    /// <summary>The end of the map's entrance: the home background behind it need not be drawn.</summary>
    public void RightMoveEnd()
    {
        var background = GameManager.instance?.bgCanvas;
        SceneGraphUtil.FindObjectByName(background, "HomeBGPanel")?.SetActive(false);
    }

    /// <summary>A scroll position kept within the map, so the list never has to spring back from past an end.</summary>
    float ClampScroll(float y)
    {
        if (LevelContent?.Parent is not RectTransform view) return y;
        float most = MathF.Max(0, LevelContent.Size.Y - view.Size.Y);
        return Math.Clamp(y, 0, most);
    }
}
