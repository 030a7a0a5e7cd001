/*
 * Exercises the design mode, in which the player puts bought figures on the faces of the showcase
 * cubes. A test selects a face on the input controller and clicks a figure in the strip; the
 * result is then checked in the live record, on the showcase face and in the saved record. The hen
 * and the sheep already stand on the showcase when a test begins. The game runs on a data folder
 * owned by the test class, so a second game can be started on the same save.
 */
using Cubefolk.Game.Tests.Panels;
using Cubefolk.Game.Tests.Progress;
using Engine;
using Home;

namespace Cubefolk.Game.Tests.Home;

/// <summary>The design mode: which figures it lists, placing and taking off figures by face, the save, and the camera.</summary>
public sealed class DesignModeTests : IDisposable
{
    const int Hen = 1, Sheep = 2, Piglet = 3, Fox = 9, Windmill = 7;

    readonly SaveFolder folder = new();
    /// <summary>
    /// Not read-only, because the restart test replaces the game and the showcase. The panel then
    /// still belongs to the disposed game, so Item, Tap and Listed need a newly opened one.
    /// </summary>
    GameFixture game;
    RecallBigCube showcase;
    DesignPanel panel;

    public DesignModeTests()
    {
        game = new GameFixture(dataFolder: folder.Path);
        CollectionSteps.Unlock(bought: true, Hen, Sheep, Piglet, Fox, Windmill);
        // Figure 4 is unlocked but not bought, which makes it the one that the strip has to leave
        // out.
        CollectionSteps.Unlock(bought: false, 4);
        showcase = game.EnterHome();
        // Must come before the design panel is opened, since it deletes whatever the UI layers
        // hold.
        game.ClearScreens();
        panel = OpenDesign();
    }

    public void Dispose()
    {
        // The game goes first because its host works on the folder that is disposed after it.
        game.Dispose();
        folder.Dispose();
    }

    static GamePlayer Player => GameManager.Player;

    DesignPanel OpenDesign()
    {
        var design = DesignPanel.CreatePanel()!;
        game.Host.Step(2);
        return design;
    }

    /// <summary>
    /// Finds only figures of the sort now shown and throws for others, so the windmill needs
    /// OnShowCubePanel first.
    /// </summary>
    SelectNpcItem Item(int id) => panel.ScrollContent!.GetComponentsInChildren<SelectNpcItem>().Single(i => i.config!.id == id);

    /// <summary>Selects a face of the showcase and taps a figure of the strip.</summary>
    void Tap(int id, Cubelet? face)
    {
        // Sets the selection directly, without a pointer press. It has to be in place before the
        // click, which acts on the face selected at that moment; null stands for no selection.
        CollectionSteps.Controller.SelectCubelet = face;
        Item(id).OnClick();
        game.Host.Step();
    }

    [Fact]
    public void The_strip_lists_the_bought_figures_of_a_sort_in_table_order_and_a_sort_without_any_is_empty()
    {
        Assert.Equal("Character", panel.NameText!.Content);
        Assert.Equal(new[] { Hen, Sheep, Piglet, Fox }, Listed());
        // StateObj marks figures that are placed somewhere: the hen and the sheep from the start,
        // but not the piglet.
        Assert.True(CollectionSteps.Shown(Item(Hen).StateObj) && CollectionSteps.Shown(Item(Sheep).StateObj));
        Assert.False(CollectionSteps.Shown(Item(Piglet).StateObj));
        Assert.False(CollectionSteps.Shown(panel.EmptyTipsObj));

        panel.OnShowPlantPanel();
        game.Host.Step();
        Assert.Equal("Decorate", panel.NameText.Content);
        Assert.Empty(Listed());
        Assert.True(CollectionSteps.Shown(panel.EmptyTipsObj));

        panel.OnShowCubePanel();
        game.Host.Step();
        Assert.Equal("Surrounding", panel.NameText.Content);
        Assert.Equal(new[] { Windmill }, Listed());
    }

    [Fact]
    public void A_tap_on_a_figure_with_no_face_selected_does_nothing()
    {
        var before = PlacementKeys();

        Tap(Piglet, null);

        Assert.Equal(before, PlacementKeys());
        // The key is absent altogether, so neither the set-up nor the ignored tap has saved the
        // record.
        Assert.False(game.Host.Settings.HasKey(PlayerStorage.PLAYER_INFO_KEY));
    }

    [Fact]
    public void A_figure_goes_on_the_selected_face_under_its_key_and_is_saved()
    {
        var face = showcase.Face(0, 0, 0, CubeletDirection.South);

        Tap(Piglet, face);

        // The keys in these tests follow x * 100000 + y * 1000 + z * 10 + direction, with Top as
        // 0, North as 2 and South as 3. Cube (0, 0, 0) facing South therefore gives 3, and the hen
        // on top of (0, 1, 0) gives 1000.
        var placement = Player.GetNpcCubeInfo(NpcCubeInfo.GetKey(0, 0, 0, (int)CubeletDirection.South))!;
        Assert.Equal(3, placement.Key);
        Assert.Equal((Piglet, 0, 0, 0, 3), (placement.id, placement.x, placement.y, placement.z, placement.dir));
        Assert.Equal(Piglet, face.FigureId());
        Assert.True(CollectionSteps.Shown(Item(Piglet).StateObj));
        // Reads the text in the settings store back, so it proves that the tap itself saved and
        // not just that the live record changed.
        Assert.Equal(Piglet, game.SavedRecord().GetNpcCubeInfo(3)!.id);
    }

    [Fact]
    public void A_face_holding_a_figure_refuses_another_until_its_own_figure_is_taken_off()
    {
        var henFace = showcase.Face(0, 1, 0, CubeletDirection.Top);

        Tap(Piglet, henFace);
        Assert.Equal(Hen, Player.GetNpcCubeInfo(1000)!.id);
        Assert.Null(Player.GetNpcCubeInfoById(Piglet));
        Assert.Equal(Hen, henFace.FigureId());

        // Tapping the figure that stands on the selected face takes it off, and only then does the
        // same face accept the piglet.
        Tap(Hen, henFace);
        Assert.Null(Player.GetNpcCubeInfo(1000));
        Assert.Null(henFace.FigureId());
        Assert.False(CollectionSteps.Shown(Item(Hen).StateObj));
        Assert.Null(game.SavedRecord().GetNpcCubeInfo(1000));

        Tap(Piglet, henFace);
        Assert.Equal(Piglet, Player.GetNpcCubeInfo(1000)!.id);
        Assert.Equal(Piglet, henFace.FigureId());
        Assert.Equal(Piglet, game.SavedRecord().GetNpcCubeInfo(1000)!.id);
    }

    [Fact]
    public void A_figure_placed_elsewhere_stays_where_it_is()
    {
        var other = showcase.Face(1, 0, 0, CubeletDirection.East);

        Tap(Sheep, other);

        // The sheep keeps its place on top of cube (1, 1, 0), key 101000. Tapping it with another
        // free face selected neither moves nor copies it.
        Assert.Equal(Sheep, Player.GetNpcCubeInfo(101000)!.id);
        Assert.Null(Player.GetNpcCubeInfo(NpcCubeInfo.GetKey(1, 0, 0, (int)CubeletDirection.East)));
        Assert.Null(other.FigureId());
        Assert.Equal(Sheep, showcase.Face(1, 1, 0, CubeletDirection.Top).FigureId());
    }

    [Fact]
    public void Placements_and_removals_survive_a_restart_and_the_showcase_is_built_from_them()
    {
        // This tap removes the hen, as it stands on that very face; the next ones add the fox and
        // the windmill.
        Tap(Hen, showcase.Face(0, 1, 0, CubeletDirection.Top));
        Tap(Fox, showcase.Face(1, 0, 1, CubeletDirection.North));
        panel.OnShowCubePanel();
        game.Host.Step();
        Tap(Windmill, showcase.Face(0, 1, 1, CubeletDirection.Top));

        // The first game must be disposed before the second starts, because disposing resets the
        // run-wide registries and would wipe those of a running game. The new game can know the
        // placements only from the folder.
        game.Dispose();
        game = new GameFixture(dataFolder: folder.Path);
        showcase = game.EnterHome();

        // Sorted, as the order of the keys in the record doesn't matter here: 1010 is the
        // windmill, 100012 the fox and 101000 the sheep.
        Assert.Equal([1010, 100012, 101000], PlacementKeys().Order());
        Assert.Null(showcase.Face(0, 1, 0, CubeletDirection.Top).FigureId());
        Assert.Equal(Sheep, showcase.Face(1, 1, 0, CubeletDirection.Top).FigureId());
        Assert.Equal(Fox, showcase.Face(1, 0, 1, CubeletDirection.North).FigureId());
        Assert.Equal(Windmill, showcase.Face(0, 1, 1, CubeletDirection.Top).FigureId());
    }

    [Fact]
    public void The_camera_drops_while_the_design_mode_is_open_and_is_back_at_its_height_after_Back()
    {
        // Closes the panel opened by the constructor, so that the camera is measured outside the
        // design mode.
        panel.OnBackClick();
        game.Host.Step();
        float height = Camera.Main!.Transform.Position.Y;
        var home = game.OpenChapterHome();
        game.Host.Step();
        // Measured with the chapter home open, since this is the view that Back has to return to.
        height = Camera.Main.Transform.Position.Y;

        var design = OpenDesign();
        Assert.True(Camera.Main.Transform.Position.Y < height - 1f, "the camera dropped");
        Assert.False(home.GameObject.ActiveSelf);
        Assert.True(CollectionSteps.Controller.SelectEnabled);
        game.Host.RunFor(2);
        // Leaves a face selected on purpose, so the null check below shows that Back clears the
        // selection.
        CollectionSteps.Controller.SelectCubelet = showcase.Face(0, 0, 0, CubeletDirection.West);
        game.ClickIn(design, "BackButton");

        Assert.Equal(height, Camera.Main.Transform.Position.Y, 3);
        Assert.True(home.GameObject.ActiveSelf);
        Assert.False(CollectionSteps.Controller.SelectEnabled);
        Assert.Null(CollectionSteps.Controller.SelectCubelet);
        game.Host.Step();
        Assert.Null(CollectionSteps.Find<DesignPanel>());
    }

    IEnumerable<int> Listed() =>
        panel.ScrollContent!.Children.Where(c => !c.GameObject.IsDestroyed).Select(c => c.GameObject.GetComponent<SelectNpcItem>()!.config!.id);

    /// <summary>
    /// Copies the keys, so a list taken before a tap doesn't change with the record.
    /// </summary>
    static int[] PlacementKeys() => Player.NpcCubeInfoDic.Keys.ToArray();
}
