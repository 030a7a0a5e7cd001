/*
 * Checks the pictures on a hint card from two sides. The first two tests walk the shipped tables
 * and the figure catalogue and gather each gap, without entering a level. The other two enter
 * level 11, hand made-up prompt entries straight to the HUD's ShowPromptHandler, and read the
 * result back from the shown children of the hint frame. Those children are told apart by name
 * prefix, so figures and plus signs can be counted and placed separately.
 */
using Cubefolk.Art;
using Engine;
using Table;

namespace Cubefolk.Game.Tests.Panels;

/// <summary>The hint card's picture: a picture for every figure a hint names, and a plus between them.</summary>
public sealed class HintPictureTests : IDisposable
{
    readonly GameFixture game = new();

    public HintPictureTests() => game.Host.Step();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up afresh on each use, so a level must have been entered first; with no HUD open the
    /// null would surface at the first member used.
    /// </summary>
    static GamePanel Hud => PanelSteps.Find<GamePanel>()!;

    [Fact]
    public void Every_figure_of_every_shipped_hint_has_a_picture_of_its_own()
    {
        var npcs = GameTableManager.instance.GetTable<NpcTable>()!;
        // Faults are gathered and compared at the end, so one failing run lists them together
        // instead of stopping at the first.
        var faults = new List<string>();
        foreach (var level in GameTableManager.instance.GetTable<GameLevelTable>()!.configs)
            for (int k = 0; k < level.GetPromptListCount(); k++)
                foreach (int id in level.GetPromptData(k)!.npcList)
                {
                    string? picture = HintPicture.OwnPictureOf(id);
                    if (picture == null || Resources.Load<Sprite>(picture) == null)
                        faults.Add($"level {level.id} hint {k + 1}: NPC {id} ({npcs.getConfig(id)?.Model ?? "no row"}) has no picture");
                }
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_figure_model_has_a_picture_no_other_model_shares()
    {
        var pictures = FigureCatalog.Entries.ToDictionary(e => e.Path, e => HintFigureIcons.PathOf(e.Path));
        // Missing pictures are ruled out first, because entries without one would otherwise form a
        // shared null group in the next check.
        Assert.Empty(pictures.Where(p => p.Value == null || !Resources.Exists(p.Value)).Select(p => p.Key));
        Assert.Empty(pictures.GroupBy(p => p.Value).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(p => p.Key))));
    }

    [Theory]
    [InlineData(new[] { 100 }, 1)]
    [InlineData(new[] { 100, 411 }, 2)]
    [InlineData(new[] { 100, 411, 401 }, 3)]
    // Longer entries keep their first three figures.
    [InlineData(new[] { 461, 462, 463, 464 }, 3)]
    public void A_plus_stands_between_each_two_figures_of_a_hint(int[] ids, int figures)
    {
        game.EnterLevel(11);
        // The name matches no picture, which makes the card fall back to the figures in npcList.
        var entry = new PromptData { imgName = "Nowhere" };
        entry.npcList.AddRange(ids);

        Hud.ShowPromptHandler(entry);

        var shown = Shown(HintPicture.FigurePrefix);
        var joins = Shown(HintPicture.JoinPrefix);
        Assert.Equal(figures, shown.Length);
        Assert.Equal(figures - 1, joins.Length);
        for (int i = 0; i < joins.Length; i++)
        {
            // Positions come in name order, so plus i has to lie strictly between figures i and i
            // + 1: three figures give pluses 0 and 1.
            Assert.True(joins[i] > shown[i] && joins[i] < shown[i + 1], $"plus {i} at {joins[i]} is not between the figures at {shown[i]} and {shown[i + 1]}");
        }
    }

    [Fact]
    public void A_hint_with_its_own_picture_shows_it_alone_and_the_next_one_shows_its_figures_again()
    {
        game.EnterLevel(11);
        var figures = new PromptData { imgName = "Nowhere" };
        figures.npcList.AddRange([100, 411, 401]);
        var own = new PromptData { imgName = "Placeholder" };
        own.npcList.AddRange([100, 411, 401]);

        Hud.ShowPromptHandler(figures);
        Hud.ShowPromptHandler(own);
        Assert.Same(Resources.Load<Sprite>(GamePanel.PromptPlaceholderPath), Hud.TipsFrameImg!.Sprite);
        Assert.Empty(Shown(HintPicture.FigurePrefix));
        Assert.Empty(Shown(HintPicture.JoinPrefix));

        // Going back to the first entry shows that the frame's own sprite is cleared again and the
        // hidden figures return.
        Hud.ShowPromptHandler(figures);
        Assert.Null(Hud.TipsFrameImg!.Sprite);
        Assert.Equal(3, Shown(HintPicture.FigurePrefix).Length);
        Assert.Equal(2, Shown(HintPicture.JoinPrefix).Length);
    }

    /// <summary>The x of each shown child of the hint picture whose name starts with <paramref name="prefix"/>, in name order.</summary>
    static float[] Shown(string prefix) => Hud.TipsFrameImg!.Transform.Children
        .Where(c => c.GameObject.ActiveSelf && c.GameObject.Name.StartsWith(prefix, StringComparison.Ordinal))
        .OrderBy(c => c.GameObject.Name, StringComparer.Ordinal)
        .Select(c => c.GameObject.RectTransform!.AnchoredPosition.X).ToArray();
}
